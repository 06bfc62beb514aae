using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Core.Menus;

/// <summary>Opens the game's page in the app store, as the start-up stored it.</summary>
public sealed class reviewButton : Component
{
    public void ReviewNappi() => UrlOpener.Open(World.DeviceStore.GetString(LinkKeys.REVIEW_url));
}
