using System.Numerics;
using Scribomat.Engine.Animation;

namespace Scribomat.Game.Story.Cast;

/// <summary>
/// The state machine of a story character, built in code: breathing at rest, walking by "MoveState" or from a
/// script's walk trigger until a stop trigger, sitting while "istuu", and the one-shot gestures and poses it is given.
/// Every clip moves the figure's "Rig" child, so scripts and agents are free to move and turn the figure itself.
/// </summary>
public static class CastAnimator
{
    public const string RigPath = "Rig";
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Walking = "Walking";
    public const string Sit = "Sit";

    /// <summary>How far the rig, and so the head, comes down while the figure sits.</summary>
    public const float SitDrop = 0.45f;

    /// <summary>The motions one-shot triggers play, by trigger; a figure takes those its part needs.</summary>
    private static readonly Dictionary<string, (float Length, Action<TransformCurve> Motion)> Gestures = new()
    {
        [CastTriggers.Saikahtaa] = (0.8f, c => c.PositionKey(0f, Vector3.Zero).PositionKey(0.15f, new Vector3(0, 0.25f, -0.15f)).PositionKey(0.8f, Vector3.Zero)
            .RotationKey(0f, Vector3.Zero).RotationKey(0.15f, new Vector3(-12, 0, 0)).RotationKey(0.8f, Vector3.Zero)),
        [CastTriggers.Selittaa] = (2f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(0.5f, new Vector3(0, 12, 4)).RotationKey(1f, new Vector3(0, -12, -4))
            .RotationKey(1.5f, new Vector3(0, 8, 2)).RotationKey(2f, Vector3.Zero)),
        [CastTriggers.SauvaJuu] = (1f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(0.3f, new Vector3(-10, 0, 0)).RotationKey(0.45f, new Vector3(18, 0, 0))
            .RotationKey(1f, Vector3.Zero)),
        [CastTriggers.Hyokkaa] = (1.2f, c => c.PositionKey(0f, Vector3.Zero).PositionKey(0.3f, new Vector3(0, 0.1f, -0.3f)).PositionKey(0.5f, new Vector3(0, 0, 0.5f))
            .PositionKey(1.2f, Vector3.Zero).RotationKey(0f, Vector3.Zero).RotationKey(0.5f, new Vector3(15, 0, 0)).RotationKey(1.2f, Vector3.Zero)),
        [CastTriggers.Ugh] = (1.4f, c => c.PositionKey(0f, Vector3.Zero).PositionKey(0.25f, new Vector3(0, -0.1f, -0.4f)).PositionKey(1.4f, Vector3.Zero)
            .RotationKey(0f, Vector3.Zero).RotationKey(0.25f, new Vector3(-20, 0, 6)).RotationKey(1.4f, Vector3.Zero)),
        [CastTriggers.Shake] = (1.2f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(0.2f, new Vector3(0, 14, 0)).RotationKey(0.5f, new Vector3(0, -14, 0))
            .RotationKey(0.8f, new Vector3(0, 10, 0)).RotationKey(1.2f, Vector3.Zero)),
        [CastTriggers.Puhu] = (1.6f, NodCurve),
        [CastTriggers.PuhuPuffille] = (1.6f, NodCurve),
    };

    private static void NodCurve(TransformCurve c) =>
        c.RotationKey(0f, Vector3.Zero).RotationKey(0.4f, new Vector3(8, 0, 0)).RotationKey(0.8f, Vector3.Zero).RotationKey(1.2f, new Vector3(8, 0, 0))
            .RotationKey(1.6f, Vector3.Zero);

    /// <summary>A controller with the named one-shot gestures; <paramref name="poses"/> may add the lying and rising poses.</summary>
    public static AnimatorController Create(string name, IEnumerable<string> gestures, params string[] poses)
    {
        ArgumentNullException.ThrowIfNull(gestures);
        var c = new AnimatorController(name).Float(CastTriggers.MoveState).Bool(CastTriggers.Istuu);
        var layer = c.Layer();
        layer.DefaultState = Idle;

        var breathe = new AnimationClip(Idle, 3f, loop: true);
        breathe.Curve(RigPath).ScaleKey(0f, Vector3.One).ScaleKey(1.5f, new Vector3(1f, 1.02f, 1f)).ScaleKey(3f, Vector3.One);
        var idle = layer.State(Idle, breathe);
        idle.To(Walk).WhenGreater(CastTriggers.MoveState, 0.1f);
        idle.To(Sit).WhenBool(CastTriggers.Istuu, true);

        layer.State(Walk, WalkClip(Walk)).To(Idle).WhenLess(CastTriggers.MoveState, 0.1f);
        var walking = layer.State(Walking, WalkClip(Walking));
        foreach (var start in CastTriggers.Starts)
        {
            c.Trigger(start);
            layer.FromAnyState(Walking).OnTrigger(start);
        }
        foreach (var stop in CastTriggers.Stops)
        {
            c.Trigger(stop);
            walking.To(Idle).OnTrigger(stop);
        }

        var sit = new AnimationClip(Sit, 1f, loop: true);
        sit.Curve(RigPath).PositionKey(0f, new Vector3(0, -SitDrop, 0)).PositionKey(1f, new Vector3(0, -SitDrop, 0));
        layer.State(Sit, sit).To(Idle).WhenBool(CastTriggers.Istuu, false);

        foreach (var g in gestures)
        {
            var (length, motion) = Gestures[g];
            var clip = new AnimationClip(g, length);
            motion(clip.Curve(RigPath));
            c.Trigger(g);
            layer.State(g, clip).ToAtEnd(Idle);
            layer.FromAnyState(g).OnTrigger(g);
        }

        foreach (var pose in poses) AddPose(c, layer, pose);
        return c;
    }

    /// <summary>Adds a flag that sits the figure down while set, as "istuu" does, in a state named after the flag.</summary>
    public static void SitsOn(AnimatorController controller, string flag)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.Bool(flag);
        var layer = controller.Layer();
        // A sitting of its own, so that only its own flag gets the figure up again.
        layer.Find(Idle)!.To(flag).WhenBool(flag, true);
        layer.State(flag, layer.Find(Sit)!.Clip).To(Idle).WhenBool(flag, false);
    }

    /// <summary>Adds a trigger that plays one of the known gestures.</summary>
    public static void Gesture(AnimatorController controller, string trigger, string motion)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var (length, keys) = Gestures[motion];
        var clip = new AnimationClip(trigger, length);
        keys(clip.Curve(RigPath));
        controller.Trigger(trigger);
        var layer = controller.Layer();
        layer.State(trigger, clip).ToAtEnd(Idle);
        layer.FromAnyState(trigger).OnTrigger(trigger);
    }

    /// <summary>Adds a trigger that sets the figure walking until a stop, as the story's own starts do.</summary>
    public static void StartsWalking(AnimatorController controller, string trigger)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.Trigger(trigger);
        controller.Layer().FromAnyState(Walking).OnTrigger(trigger);
    }

    private static AnimationClip WalkClip(string name)
    {
        var walk = new AnimationClip(name, 0.7f, loop: true);
        walk.Curve(RigPath).PositionKey(0f, Vector3.Zero).PositionKey(0.175f, new Vector3(0, 0.07f, 0)).PositionKey(0.35f, Vector3.Zero)
            .PositionKey(0.525f, new Vector3(0, 0.07f, 0)).PositionKey(0.7f, Vector3.Zero)
            .RotationKey(0f, new Vector3(0, 0, 3)).RotationKey(0.35f, new Vector3(0, 0, -3)).RotationKey(0.7f, new Vector3(0, 0, 3));
        return walk;
    }

    private static void AddPose(AnimatorController c, AnimatorLayer layer, string pose)
    {
        c.Trigger(pose);
        switch (pose)
        {
            case CastTriggers.OnTheGround:
            {
                // Lying on its side, breathing slowly; only the story's stop triggers get it up.
                var lie = new AnimationClip(pose, 4f, loop: true);
                lie.Curve(RigPath).RotationKey(0f, new Vector3(0, 0, 80)).RotationKey(2f, new Vector3(0, 0, 78)).RotationKey(4f, new Vector3(0, 0, 80))
                    .PositionKey(0f, new Vector3(0, 0.4f, 0)).PositionKey(4f, new Vector3(0, 0.4f, 0));
                var state = layer.State(pose, lie);
                foreach (var stop in CastTriggers.Stops) state.To(Idle).OnTrigger(stop);
                layer.FromAnyState(pose).OnTrigger(pose);
                break;
            }
            case CastTriggers.NouseHitaasti:
            {
                // Up from under the ground over four seconds, then standing.
                var rise = new AnimationClip(pose, 4f);
                rise.Curve(RigPath).PositionKey(0f, new Vector3(0, -2.5f, 0)).PositionKey(4f, Vector3.Zero);
                layer.State(pose, rise).ToAtEnd(Idle);
                layer.FromAnyState(pose).OnTrigger(pose);
                break;
            }
            case CastTriggers.Fly:
            {
                // Up in the air, rising and sinking with the wing beats, until a stop brings it down.
                var fly = new AnimationClip(pose, 1.2f, loop: true);
                fly.Curve(RigPath).PositionKey(0f, new Vector3(0, 1.6f, 0)).PositionKey(0.6f, new Vector3(0, 1.9f, 0)).PositionKey(1.2f, new Vector3(0, 1.6f, 0))
                    .RotationKey(0f, new Vector3(-8, 0, 0)).RotationKey(0.6f, new Vector3(-4, 0, 0)).RotationKey(1.2f, new Vector3(-8, 0, 0));
                var state = layer.State(pose, fly);
                foreach (var stop in CastTriggers.Stops) state.To(Idle).OnTrigger(stop);
                layer.FromAnyState(pose).OnTrigger(pose);
                break;
            }
            default:
                throw new ArgumentException("No pose " + pose, nameof(pose));
        }
    }
}
