using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>
/// The owl keeps company with its interest point: strolls round it when near, walks to it from a middle distance
/// and flies to it from far away.
/// </summary>
public sealed class BehaviourOwlFollowInterest : OwlMove
{
    public const string InterestTemplate = OI.ObjectName;
    public const float Near = 5f;
    public const float WalkBand = 10f;
    public const float WalkSpeed = 0.5f;
    public const float FlySpeed = 5f;
    public const float RingInner = 2f;
    public const float RingOuter = 5f;

    public Transform? OwlIntrest;
    public float Etaisyys;
    public float MinPauseDuration = 3f;
    public float MaxPauseDuration = 8f;
    public Vector3 KohdeOn;
    public float NextMove;

    private bool approaching;

    protected override void Start()
    {
        if (OwlIntrest == null && World.Templates.Contains(InterestTemplate)) OwlIntrest = World.Instantiate(InterestTemplate).Transform;
    }

    protected override void Update()
    {
        if (!Active || OwlIntrest == null || OwlIntrest.SceneObject.IsDestroyed) return;
        var interest = OwlIntrest.Position;
        Etaisyys = Vector3.Distance(Here, interest);
        if (Etaisyys < Near)
        {
            // A walk or flight to the point itself ends at the stroll ring, not under the player's feet.
            if (approaching && Etaisyys < RingInner)
            {
                navAgent?.Stop();
                approaching = false;
            }
            if (Time.Time <= NextMove) return;
            approaching = false;
            NextMove = Time.Time + World.Random.Range(MinPauseDuration, MaxPauseDuration);
            KohdeOn = MeshPoints.Ring(World.Random, interest, RingInner, RingOuter);
            Go(KohdeOn, WalkSpeed);
            return;
        }
        approaching = true;
        if (Etaisyys < WalkBand)
        {
            Go(interest, WalkSpeed);
            Owl?.Kavelyyn();
        }
        else
        {
            Go(interest, FlySpeed);
            Owl?.Lentoon();
        }
    }
}
