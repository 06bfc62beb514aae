using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Player.Wardrobe;

/// <summary>Marks that a wardrobe was opened.</summary>
public sealed class DrobeInt : Component
{
    protected override void Start() => World.DeviceStore.SetInt(LookKeys.DrobeInt, 1);
}
