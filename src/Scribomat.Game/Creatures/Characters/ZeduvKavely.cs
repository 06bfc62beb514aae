using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>Zeduv, his first talk done, walks out ahead of the player on the Grim journey.</summary>
public sealed class ZeduvKavely : Component
{
    public NavMeshAgent? AshAgent;
    public Transform? KaveleTanne;
    public Animator? ZeduvAnimator;

    public void KaveleUlos()
    {
        if (AshAgent != null && KaveleTanne != null && AshAgent.IsOnNavMesh) AshAgent.SetDestination(KaveleTanne.Position);
        Debug.Log("Joo kävele tänne!");
        ZeduvAnimator?.SetTrigger(CastTriggers.KaveleIso);
    }
}
