using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Physics;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Where the wizard leaves the scene: his watch reaching this volume takes him away.</summary>
public sealed class TriggerVelhonPoistaja : Component
{
    public SceneObject? VelhoSetti;

    protected override void OnTriggerStay(Collider other)
    {
        Debug.Log(other.SceneObject.Name);
        if (other.SceneObject.Name != pelaajanTunnistin.ObjectName) return;
        Destroy(VelhoSetti);
        VelhoSetti = null;
    }
}
