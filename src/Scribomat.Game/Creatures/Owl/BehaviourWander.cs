/*
 * Alternates between walking to a random point and waiting, one step of the state machine per
 * update while the behaviour is active. Pick chooses the point through MeshPoints.Ring, sends the
 * agent there and leaves the state at Walking.
 */
using System.Numerics;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>The owl strolls round its own spot: walk, stand a while, walk again.</summary>
public sealed class BehaviourWander : OwlMove
{
    public const int Idle = 0;
    public const int Pausing = 1;
    public const int Walking = 2;
    public const float ArriveDistance = 2f;

    public int State;
    public float MinWanderDistance = 2f;
    public float MaxWanderDistance = 6f;
    public float MinPauseDuration = 2f;
    public float MaxPauseDuration = 6f;
    public float Speed = 0.5f;
    public Vector3 KohdeOn;
    public float NextMove;

    protected override void Update()
    {
        if (!Active || navAgent == null) return;
        switch (State)
        {
            // NextMove is drawn as a walk begins, not as it ends. With a draw of 4 s at time 10,
            // an owl arriving at 12 waits until 14, while one arriving at 20 sets off again on the
            // next update.
            case Idle when Time.Time > NextMove:
                navAgent.Stop();
                NextMove = Time.Time + World.Random.Range(MinPauseDuration, MaxPauseDuration);
                State = Pausing;
                Pick();
                break;
            case Pausing when Time.Time > NextMove:
                Pick();
                break;
            case Walking when Vector3.Distance(Here, KohdeOn) < ArriveDistance:
                State = Idle;
                break;
        }
    }

    private void Pick()
    {
        KohdeOn = MeshPoints.Ring(World.Random, Here, MinWanderDistance, MaxWanderDistance);
        Go(KohdeOn, navAgent!.Speed);
        State = Walking;
    }
}
