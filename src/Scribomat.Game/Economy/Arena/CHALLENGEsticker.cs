using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Economy.Arena;

/// <summary>Rides the moving platforms: while on one ("ARENA") the rider hangs under it, and off it under its own controls again.</summary>
public sealed class CHALLENGEsticker : Component
{
    public const string PlatformTag = "ARENA";

    public Transform? Kontrollit;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag == PlatformTag && Transform.Parent != other.Transform) Transform.SetParent(other.Transform, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == PlatformTag) Transform.SetParent(Kontrollit, true);
    }
}
