using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Story.Cast;

namespace Scribomat.Game.Creatures.Characters;

/// <summary>The troll of the dark forest walks off into the trees; ten seconds on, the forest starts again from its gate.</summary>
public sealed class TrollLiike : Component
{
    public const float LeaveSeconds = 10f;

    public Animator? animController;
    public NavMeshAgent? agent;
    public Transform? Kohta;
    public Transform? Kohta2;

    public void GO() => Walk(Kohta);

    public void GO2() => Walk(Kohta2);

    private void Walk(Transform? to)
    {
        animController?.SetTrigger(CastTriggers.KaveleIso);
        if (agent != null && to != null && agent.IsOnNavMesh) agent.SetDestination(to.Position);
        CancelInvoke(nameof(LeaveScene));
        Invoke(nameof(LeaveScene), LeaveSeconds);
    }

    public void LeaveScene() => Find(DoorTable.Hub)?.GetComponent<TheDoors>()?.LataaUuudestaanOutsideDeadwood();
}
