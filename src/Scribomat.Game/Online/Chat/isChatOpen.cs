using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Chat;

/// <summary>A scene marker that writes 2 under "CIO" where it starts.</summary>
public sealed class isChatOpen : Component
{
    protected override void Start() => World.DeviceStore.SetInt(ChatKeys.CIO, 2);
}
