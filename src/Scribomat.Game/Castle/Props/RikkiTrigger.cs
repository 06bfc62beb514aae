using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Castle.Props;

/// <summary>A volume that breaks the breakable object ("HajoavaEsine") that enters it.</summary>
public sealed class RikkiTrigger : Component
{
    public const string BreakableName = "HajoavaEsine";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name == BreakableName) other.SceneObject.GetComponent<RikkiFrak>()?.hajota();
    }
}
