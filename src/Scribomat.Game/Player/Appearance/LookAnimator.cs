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

    public static AnimatorController Create()
    {
        var c = new AnimatorController("Avatar").Float(MoveState);
        foreach (var t in Triggers) c.Trigger(t);
        var layer = c.Layer();
        layer.DefaultState = "Idle";
        layer.State("Idle", 2f, loop: true).To("Walk").WhenGreater(MoveState, 0.1f);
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

    private static void OneShot(AnimatorLayer layer, string trigger, float length, Action<TransformCurve> motion)
    {
        var clip = new AnimationClip(trigger, length);
        motion(clip.Curve());
        layer.State(trigger, clip).ToAtEnd("Idle");
        layer.FromAnyState(trigger).OnTrigger(trigger);
    }
}
