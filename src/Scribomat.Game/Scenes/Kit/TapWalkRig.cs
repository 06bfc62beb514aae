using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player;
using Scribomat.Game.Player.TapWalk;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// Tap-to-walk on a walking player: its navigation agent (off until a walk), the stop button, and the two touch looks
/// (the body turns, the head nods) that the walk freezes. The desktop keeps its own mouse look.
/// </summary>
public static class TapWalkRig
{
    public const float Speed = 4.5f;

    public static T TapWalk<T>(this SceneBuilder b, WalkRig rig) where T : TapWalker, new()
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(rig);
        var player = rig.Player;
        player.With<NavMeshAgent>(a =>
        {
            a.BaseOffset = PlayerRig.CapsuleHeight * 0.5f;
            a.Speed = Speed;
            a.Acceleration = 20f;
            a.AngularSpeed = 360f;
            a.StoppingDistance = 0.3f;
            a.PlaceDistance = 3f;
            a.Enabled = false;
        });
        var desktop = !(player.GetComponent<FP_Input>()?.UseMobileInput ?? false);
        var body = player.AddComponent<TWRoomLookScript>();
        body.axes = 1;
        body.aktiivinen = desktop;
        var head = rig.Head.AddComponent<TWRoomLookScript>();
        head.axes = 2;
        head.aktiivinen = desktop;
        var walker = player.AddComponent<T>();
        walker.looks = [body, head];
        var canvas = b.ScreenCanvas("NavigointiCanvas", 12);
        var stop = b.Button("StopButton", canvas, "Stop", player, nameof(TapWalker.pysahdy), new Vector2(160, 52));
        stop.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(160, 52));
        walker.stopButton = stop.Inactive();
        return walker;
    }

    /// <summary>A volume a tap walks to the point in front of, rather than into.</summary>
    public static Transform TapTarget(this SceneBuilder b, string name, Vector3 centre, Vector3 size, Vector3 standAt)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.TriggerBox(name, centre, size);
        return b.Object(name + " Point").At(standAt).Transform;
    }

    /// <summary>A volume where a tap walk stops, in front of something the player came to use.</summary>
    public static void StopVolume(this SceneBuilder b, TapWalker walker, Vector3 centre, Vector3 size) =>
        b.TriggerBox("triggerPysaytaPelaaja", centre, size).With<triggerPysaytaPelaaja>(t => t.Navigointi = walker);
}
