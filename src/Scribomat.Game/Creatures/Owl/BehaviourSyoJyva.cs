using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Creatures.Owl;

/// <summary>The owl goes to its seed (walking when near, flying when far), stops at it and eats it a second later.</summary>
public sealed class BehaviourSyoJyva : OwlMove
{
    public const float ReachDistance = 0.5f;
    public const float WalkBand = 3f;

    public SceneObject? JyvaLoytyi;
    public float Etaisyys;

    public void EtsiHyvaJyva()
    {
        Debug.Log("Etsi hyva jyva");
        JyvaLoytyi = Find(PolloAnimDetector.SeedPrefix);
        Active = true;
    }

    protected override void Update()
    {
        if (!Active || !IsLive(JyvaLoytyi)) return;
        var seed = JyvaLoytyi.Transform.Position;
        Etaisyys = Vector3.Distance(Flat(Here), Flat(seed));
        if (Etaisyys >= ReachDistance)
        {
            if (Etaisyys < WalkBand)
            {
                Go(seed, BehaviourOwlFollowInterest.WalkSpeed);
                Owl?.Kavelyyn();
            }
            else
            {
                Go(seed, BehaviourOwlFollowInterest.FlySpeed);
                Owl?.Lentoon();
            }
            return;
        }
        navAgent?.Stop();
        Active = false;
        JyvaLoytyi = null;
        Invoke(nameof(EatSeed), 1f);
    }

    public void EatSeed()
    {
        Owl?.SyoJyvia();
        var second = World.SecondStore;
        int eaten = second.GetInt(SecondStoreKeys.LBOValue) + 1;
        second.SetInt(SecondStoreKeys.LBOValue, eaten);
        Debug.Log("Pöllö syönyt jyviä " + eaten);
    }

    // The seed lies on the floor and the owl walks on the mesh below its flight height: the distance that counts is across the ground.
    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
