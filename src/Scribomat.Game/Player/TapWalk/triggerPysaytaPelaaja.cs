using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Player.TapWalk;

/// <summary>A volume that stops a tap walk where the player enters it (at the machine, so the walk ends in front of it).</summary>
public sealed class triggerPysaytaPelaaja : Component
{
    /// <summary>How near the volume a walk must be going for the volume to end it.</summary>
    public const float Reach = 2.5f;

    public TapWalker? Navigointi;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name != PlayerRig.PlayerName) return;
        var walker = Navigointi ?? other.SceneObject.GetComponent<TapWalker>();
        // A walk that only passes the volume on its way elsewhere (the guestbook lies behind the machine) goes on.
        if (walker?.GetComponent<NavMeshAgent>() is { Enabled: true } agent && Flat(agent.Destination - Transform.Position).Length() > Reach) return;
        World.Log.Write("OK");
        walker?.pysahdy();
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}
