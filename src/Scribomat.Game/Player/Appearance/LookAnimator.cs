using System.Numerics;
using Scribomat.Engine.Animation;

namespace Scribomat.Game.Player.Appearance;

/// <summary>The state machine every look model plays: standing, walking by "MoveState", and the one-shot emotes, cast and jump.</summary>
public static class LookAnimator
{
    public const string MoveState = "MoveState";
    public const string Itke = "itke";
    public const string Tervehdi = "tervehdi";
    public const string Naura = "naura";
    public const string Osoita = "osoita";
    public const string Olankohautus = "olankohautus";
    public const string Loitsu = "loitsu";
    public const string Hyppy = "hyppy";

    public static readonly string[] Triggers = [Itke, Tervehdi, Naura, Osoita, Olankohautus, Loitsu, Hyppy];

    /// <summary>How many ways of standing there are (`Elekieli` picks one per figure).</summary>
    public const int IdleSetCount = 11;

    /// <summary>The machine with a still stand, or with the idle set's own way of standing (0 to 10).</summary>
    public static AnimatorController Create(int idleSet = -1)
    {
        var c = new AnimatorController("Avatar").Float(MoveState);
        foreach (var t in Triggers) c.Trigger(t);
        var layer = c.Layer();
        layer.DefaultState = "Idle";
        var idle = idleSet < 0 ? layer.State("Idle", 2f, loop: true) : layer.State("Idle", IdleClip(idleSet));
        idle.To("Walk").WhenGreater(MoveState, 0.1f);
        var walk = new AnimationClip("Walk", 0.6f, loop: true);
        walk.Curve().PositionKey(0f, Vector3.Zero).PositionKey(0.15f, new Vector3(0, 0.06f, 0)).PositionKey(0.3f, Vector3.Zero)
            .PositionKey(0.45f, new Vector3(0, 0.06f, 0)).PositionKey(0.6f, Vector3.Zero);
        layer.State("Walk", walk).To("Idle").WhenLess(MoveState, 0.1f);

        OneShot(layer, Itke, 2f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(1f, new Vector3(20, 0, 0)).RotationKey(2f, Vector3.Zero));
        OneShot(layer, Tervehdi, 1.5f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(0.5f, new Vector3(-10, 0, 0)).RotationKey(1.5f, Vector3.Zero));
        OneShot(layer, Naura, 1.6f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(0.4f, new Vector3(-12, 0, 0)).RotationKey(0.8f, Vector3.Zero)
            .RotationKey(1.2f, new Vector3(-12, 0, 0)).RotationKey(1.6f, Vector3.Zero));
        OneShot(layer, Osoita, 1.2f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(0.4f, new Vector3(8, 0, 0)).RotationKey(1.2f, Vector3.Zero));
        OneShot(layer, Olankohautus, 1.2f, c => c.PositionKey(0f, Vector3.Zero).PositionKey(0.4f, new Vector3(0, 0.08f, 0)).PositionKey(1.2f, Vector3.Zero));
        OneShot(layer, Loitsu, 1.4f, c => c.RotationKey(0f, Vector3.Zero).RotationKey(0.7f, new Vector3(0, 180, 0)).RotationKey(1.4f, new Vector3(0, 359, 0)));
        OneShot(layer, Hyppy, 0.8f, c => c.PositionKey(0f, Vector3.Zero).PositionKey(0.4f, new Vector3(0, 0.7f, 0)).PositionKey(0.8f, Vector3.Zero));
        return c;
    }

    /// <summary>All the idle sets, one machine each.</summary>
    public static AnimatorController[] IdleSets() => Enumerable.Range(0, IdleSetCount).Select(i => Create(i)).ToArray();

    /// <summary>
    /// A way of standing: breathing up and down, with a lean from side to side and a look about that differ from set
    /// to set, over a period of its own; it starts and ends where the figure stands, so it loops without a jump.
    /// </summary>
    private static AnimationClip IdleClip(int set)
    {
        float period = 2f + 0.35f * set;
        float rise = 0.012f + 0.005f * (set % 4);
        float lean = 1.5f * (set % 3);
        float look = 7f * (set % 5);
        var clip = new AnimationClip("Idle " + set, period, loop: true);
        clip.Curve()
            .PositionKey(0f, Vector3.Zero).PositionKey(period / 4, new Vector3(0, rise, 0)).PositionKey(period / 2, Vector3.Zero)
            .PositionKey(period * 3 / 4, new Vector3(0, rise, 0)).PositionKey(period, Vector3.Zero)
            .RotationKey(0f, Vector3.Zero).RotationKey(period / 4, new Vector3(0, look, lean)).RotationKey(period / 2, Vector3.Zero)
            .RotationKey(period * 3 / 4, new Vector3(0, -look, -lean)).RotationKey(period, Vector3.Zero);
        return clip;
    }

    private static void OneShot(AnimatorLayer layer, string trigger, float length, Action<TransformCurve> motion)
    {
        var clip = new AnimationClip(trigger, length);
        motion(clip.Curve());
        layer.State(trigger, clip).ToAtEnd("Idle");
        layer.FromAnyState(trigger).OnTrigger(trigger);
    }
}
