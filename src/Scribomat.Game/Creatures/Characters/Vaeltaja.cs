using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>A wanderer of the forest (the giant is one too): scared, it bolts; the giant can be taken away.</summary>
public sealed class Vaeltaja : Component
{
    public const string ObjectName = "Vaeltaja";

    public void juoksuun()
    {
        if (GetComponentInChildren<Animator>() is { } animator) animator.Speed = 10f;
        if (GetComponent<NavMeshAgent>() is not { } agent) return;
        agent.Speed = 40f;
        agent.AngularSpeed = 40f;
        agent.Acceleration = 100f;
    }

    public void piilotaGiantti() => Destroy(SceneObject);
}
