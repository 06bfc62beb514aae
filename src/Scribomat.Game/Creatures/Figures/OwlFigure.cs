/*
 * Builds the owl's jointed model and the controller that animates it. Build sets six moving
 * joints, the body, head, two wings and two legs, and puts the Animator on the root; Controller
 * then declares the flags and triggers, makes each state through Clip and links the states. The
 * clips reach the joints by path from the root, so the names in Build and the path constants must
 * agree. Every clip keys all six joints, directly or through Rest, Legs and Wings, so no pose
 * depends on what the state before it left behind; a new clip should do the same.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Figures;

/// <summary>
/// An owl of rounded parts on jointed pivots (body, head, wings, legs) and its animator: standing, walking,
/// flying, pecking seeds, dancing, lifting a letter and three perch poses, switched by the owl's flags and triggers.
/// </summary>
public static class OwlFigure
{
    /// <summary>
    /// State names, used for the clips too. The dance state "HipHop" and its trigger "hiphop"
    /// differ only in case, so use the constants rather than typed strings.
    /// </summary>
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Fly = "Fly";
    public const string Eat = "Eat";
    public const string Dance = "HipHop";
    public const string Letter = "VieKirje";
    public const string Perch1 = "Orrella1";
    public const string Perch2 = "Orrella2";
    public const string Perch3 = "Orrella3";

    public const string HipHopTrigger = "hiphop";
    public const string LetterTrigger = "vieKirje";
    public const string IdleTrigger = "Idle";
    /// <summary>
    /// The order matters: entry i starts perch state i, and the turn at the same index shapes its
    /// clip.
    /// </summary>
    public static readonly string[] PerchTriggers = ["idleOrrella1", "idleOrrella2", "idleOrrella3"];

    private const string BodyPath = "Body";
    private const string HeadPath = "Body/Head";
    private const string LeftWingPath = "Body/Wing L";
    private const string RightWingPath = "Body/Wing R";
    private const string LeftLegPath = "Leg L";
    private const string RightLegPath = "Leg R";

    /// <summary>
    /// Shared by Build and the clips. Position keys replace the local position, so each clip starts
    /// from this value and adds its hop to it.
    /// </summary>
    private static readonly Vector3 BodyRest = new(0f, 0.34f, 0f);

    /// <summary>Builds the model under a parent; its root carries the animator.</summary>
    public static SceneObject Build(SceneBuilder b, string name, OwlLook look, SceneObject? parent, float size = 1f)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(look);
        var root = b.Object(name, parent);
        // Scaling the root sizes the joints' offsets and the keyed movements along with the parts.
        root.Transform.LocalScale = new Vector3(size);
        var body = b.Object("Body", root).At(BodyRest);
        b.Primitive("Torso", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.42f, 0.52f, 0.38f), look.Feathers, body);
        b.Primitive("Breast", PrimitiveShape.Sphere, new Vector3(0f, -0.02f, 0.1f), new Vector3(0.3f, 0.38f, 0.22f), look.Face, body);
        b.Primitive("Tail", PrimitiveShape.Box, new Vector3(0f, -0.2f, -0.17f), new Vector3(0.16f, 0.04f, 0.16f), look.Wing, body).Turned(-30f, 0f, 0f);
        // Five speckles in slanting rows: x runs -0.08, 0, 0.08, -0.08, 0 while y falls from 0.05
        // to -0.15 in steps of 0.05.
        for (int i = 0; i < 5; i++)
            b.Sphere("Speckle", new Vector3((i % 3 - 1) * 0.08f, 0.05f - i * 0.05f, 0.19f), 0.035f, look.Speckle, body);

        var head = b.Object("Head", body).At(0f, 0.3f, 0.02f);
        b.Primitive("Skull", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.36f, 0.32f, 0.32f), look.Feathers, head);
        b.Primitive("Face", PrimitiveShape.Sphere, new Vector3(0f, -0.01f, 0.09f), new Vector3(0.3f, 0.24f, 0.16f), look.Face, head);
        for (int side = -1; side <= 1; side += 2)
        {
            var eye = b.Sphere("Eye", new Vector3(side * 0.065f, 0.02f, 0.16f), 0.085f, OwlLook.Eye, head);
            // The eye gives off a quarter of its own colour, so it still shows in the dark.
            eye.GetComponent<MeshRenderer>()!.Material.Emission = OwlLook.Eye.Times(0.25f);
            b.Sphere("Pupil", new Vector3(side * 0.065f, 0.02f, 0.2f), 0.045f, OwlLook.Pupil, head);
            if (look.Tufts)
                b.Primitive("Tuft", PrimitiveShape.Box, new Vector3(side * 0.11f, 0.17f, 0f), new Vector3(0.05f, 0.12f, 0.05f), look.Wing, head).Turned(0f, 0f, -side * 20f);
        }
        b.Primitive("Beak", PrimitiveShape.Box, new Vector3(0f, -0.04f, 0.18f), new Vector3(0.04f, 0.06f, 0.05f), OwlLook.Beak, head).Turned(20f, 0f, 45f);

        for (int side = -1; side <= 1; side += 2)
        {
            // The pivot sits at the shoulder and the feathers hang 0.16 below it, so a turn about
            // z swings the wing out from the side. The legs work likewise from the hip, but hang
            // on the root and so don't follow the body's sway.
            var wing = b.Object(side < 0 ? "Wing L" : "Wing R", body).At(side * 0.19f, 0.14f, -0.02f);
            b.Primitive("Feathers", PrimitiveShape.Sphere, new Vector3(side * 0.03f, -0.16f, -0.02f), new Vector3(0.08f, 0.36f, 0.26f), look.Wing, wing);
            var leg = b.Object(side < 0 ? "Leg L" : "Leg R", root).At(side * 0.08f, 0.12f, 0.02f);
            b.Primitive("Shin", PrimitiveShape.Cylinder, new Vector3(0f, -0.06f, 0f), new Vector3(0.05f, 0.12f, 0.05f), look.Face, leg);
            b.Primitive("Foot", PrimitiveShape.Box, new Vector3(0f, -0.115f, 0.03f), new Vector3(0.08f, 0.02f, 0.09f), OwlLook.Claw, leg);
        }

        // Each call to Controller makes a new one with the same states, so owls don't share an
        // instance.
        root.With<Animator>(a => a.Controller = Controller());
        return root;
    }

    /// <summary>The owl's states and the flags and triggers that switch them; every owl (and its mirrors) shares it.</summary>
    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Owl");
        c.Bool(Owl.PolloAnimDetector.Lenna).Bool(Owl.PolloAnimDetector.Kavele).Bool(Owl.PolloAnimDetector.SyoJyviaFlag);
        c.Trigger(HipHopTrigger).Trigger(LetterTrigger).Trigger(IdleTrigger);
        foreach (var t in PerchTriggers) c.Trigger(t);
        var layer = c.Layer();
        layer.DefaultState = Idle;

        Clip(layer, Idle, 4f, true, k =>
        {
            // The head turns 35 degrees, holds from 1.2 to 2 seconds, looks 30 the other way and
            // is straight again at 4, where the loop starts over.
            k(HeadPath).RotationKey(0f, Vector3.Zero).RotationKey(1.2f, new Vector3(0f, 35f, 0f)).RotationKey(2f, new Vector3(0f, 35f, 0f))
                .RotationKey(3.2f, new Vector3(0f, -30f, 0f)).RotationKey(4f, Vector3.Zero);
            Rest(k);
        });
        Clip(layer, Walk, 0.6f, true, k =>
        {
            // Two small rises per loop, one for each step, with a roll from side to side. The legs
            // below swing in opposite phase, 30 against -30 degrees.
            k(BodyPath).PositionKey(0f, BodyRest).PositionKey(0.15f, BodyRest + new Vector3(0f, 0.03f, 0f)).PositionKey(0.3f, BodyRest).PositionKey(0.45f, BodyRest + new Vector3(0f, 0.03f, 0f))
                .PositionKey(0.6f, BodyRest).RotationKey(0f, new Vector3(0f, 0f, 8f)).RotationKey(0.3f, new Vector3(0f, 0f, -8f)).RotationKey(0.6f, new Vector3(0f, 0f, 8f));
            k(LeftLegPath).RotationKey(0f, new Vector3(30f, 0f, 0f)).RotationKey(0.3f, new Vector3(-30f, 0f, 0f)).RotationKey(0.6f, new Vector3(30f, 0f, 0f));
            k(RightLegPath).RotationKey(0f, new Vector3(-30f, 0f, 0f)).RotationKey(0.3f, new Vector3(30f, 0f, 0f)).RotationKey(0.6f, new Vector3(-30f, 0f, 0f));
            k(HeadPath).RotationKey(0f, Vector3.Zero);
            // Fold and raise are both zero, which keeps the wings at the sides during the walk.
            Wings(k, 0f, 0f, 0.6f);
        });
        Clip(layer, Fly, 0.45f, true, k =>
        {
            // The body pitches 35 degrees forward and the head 30 back, so the owl looks almost
            // straight ahead in flight, at a net 5 degrees.
            k(BodyPath).PositionKey(0f, BodyRest).RotationKey(0f, new Vector3(35f, 0f, 0f));
            k(HeadPath).RotationKey(0f, new Vector3(-30f, 0f, 0f));
            k(LeftWingPath).RotationKey(0f, new Vector3(0f, 0f, -100f)).RotationKey(0.22f, new Vector3(0f, 0f, -20f)).RotationKey(0.45f, new Vector3(0f, 0f, -100f));
            k(RightWingPath).RotationKey(0f, new Vector3(0f, 0f, 100f)).RotationKey(0.22f, new Vector3(0f, 0f, 20f)).RotationKey(0.45f, new Vector3(0f, 0f, 100f));
            k(LeftLegPath).RotationKey(0f, new Vector3(-60f, 0f, 0f));
            k(RightLegPath).RotationKey(0f, new Vector3(-60f, 0f, 0f));
        });
        // Pecking loops, so it has no exit at its end: the owl eats until the seed flag goes down.
        Clip(layer, Eat, 0.8f, true, k =>
        {
            k(BodyPath).PositionKey(0f, BodyRest).RotationKey(0f, new Vector3(10f, 0f, 0f)).RotationKey(0.4f, new Vector3(40f, 0f, 0f)).RotationKey(0.8f, new Vector3(10f, 0f, 0f));
            k(HeadPath).RotationKey(0f, new Vector3(10f, 0f, 0f)).RotationKey(0.4f, new Vector3(45f, 0f, 0f)).RotationKey(0.8f, new Vector3(10f, 0f, 0f));
            Wings(k, 0f, 0f, 0.8f);
            Legs(k);
        });
        Clip(layer, Dance, 1.6f, false, k =>
        {
            // Two hops with a sway to each side, then a higher one with a full turn. The last key
            // of 360 degrees is the same facing as 0, so the step to Idle shows no twist.
            k(BodyPath).PositionKey(0f, BodyRest).PositionKey(0.2f, BodyRest + new Vector3(0f, 0.12f, 0f)).PositionKey(0.4f, BodyRest).PositionKey(0.6f, BodyRest + new Vector3(0f, 0.12f, 0f))
                .PositionKey(0.8f, BodyRest).PositionKey(1.2f, BodyRest + new Vector3(0f, 0.15f, 0f)).PositionKey(1.6f, BodyRest)
                .RotationKey(0f, Vector3.Zero).RotationKey(0.4f, new Vector3(0f, 0f, 15f)).RotationKey(0.8f, new Vector3(0f, 0f, -15f)).RotationKey(1.2f, new Vector3(0f, 180f, 0f))
                .RotationKey(1.6f, new Vector3(0f, 360f, 0f));
            k(HeadPath).RotationKey(0f, Vector3.Zero).RotationKey(0.4f, new Vector3(0f, 0f, -20f)).RotationKey(0.8f, new Vector3(0f, 0f, 20f)).RotationKey(1.6f, Vector3.Zero);
            Wings(k, 0f, -70f, 1.6f);
            Legs(k);
        }).ToAtEnd(Idle);
        Clip(layer, Letter, 1.4f, false, k =>
        {
            k(BodyPath).PositionKey(0f, BodyRest).RotationKey(0f, Vector3.Zero).RotationKey(0.7f, new Vector3(-10f, 0f, 0f)).RotationKey(1.4f, Vector3.Zero);
            k(HeadPath).RotationKey(0f, Vector3.Zero).RotationKey(0.7f, new Vector3(-20f, 0f, 0f)).RotationKey(1.4f, Vector3.Zero);
            // The wings are highest at 0.7 seconds, half the length, together with the backward
            // lean of body and head.
            Wings(k, 0f, -80f, 1.4f);
            Legs(k);
        }).ToAtEnd(Idle);
        // The first two perch poses turn the head left or right; the third tilts it sideways
        // instead.
        var perchTurns = new[] { new Vector3(0f, 70f, 0f), new Vector3(0f, -70f, 0f), new Vector3(0f, 0f, 35f) };
        string[] perches = [Perch1, Perch2, Perch3];
        for (int i = 0; i < perches.Length; i++)
        {
            var turn = perchTurns[i];
            Clip(layer, perches[i], 2f, false, k =>
            {
                // The head reaches its turn at 0.6 seconds, holds it until 1.4 and is straight
                // again at 2, when the state ends.
                k(HeadPath).RotationKey(0f, Vector3.Zero).RotationKey(0.6f, turn).RotationKey(1.4f, turn).RotationKey(2f, Vector3.Zero);
                Rest(k);
            }).ToAtEnd(Idle);
        }

        layer.FromAnyState(Dance).OnTrigger(HipHopTrigger);
        layer.FromAnyState(Letter).OnTrigger(LetterTrigger);
        // Pairs states and triggers by index, so both arrays must keep the same length and order.
        for (int i = 0; i < perches.Length; i++) layer.FromAnyState(perches[i]).OnTrigger(PerchTriggers[i]);
        layer.FromAnyState(Idle).OnTrigger(IdleTrigger);
        layer.FromAnyState(Eat).WhenBool(Owl.PolloAnimDetector.SyoJyviaFlag, true);
        // This link holds from any state for as long as the flag is set, so a dance or perch pose
        // started in flight gives way to Fly again.
        layer.FromAnyState(Fly).WhenBool(Owl.PolloAnimDetector.Lenna, true);
        layer.Find(Fly)!.To(Idle).WhenBool(Owl.PolloAnimDetector.Lenna, false);
        layer.Find(Eat)!.To(Idle).WhenBool(Owl.PolloAnimDetector.SyoJyviaFlag, false);
        // Walking starts from Idle only. An owl that lands with its walking flag set goes from Fly
        // to Idle and then to Walk.
        layer.Find(Idle)!.To(Walk).WhenBool(Owl.PolloAnimDetector.Kavele, true);
        layer.Find(Walk)!.To(Idle).WhenBool(Owl.PolloAnimDetector.Kavele, false);
        return c;
    }

    /// <summary>
    /// Makes a clip, lets the callback key it, then adds it to the layer as a state, which is
    /// returned so that the caller can chain an exit such as ToAtEnd.
    /// </summary>
    private static AnimatorState Clip(AnimatorLayer layer, string name, float length, bool loop, Action<Func<string, TransformCurve>> keys)
    {
        var clip = new AnimationClip(name, length, loop);
        var curves = new Dictionary<string, TransformCurve>(StringComparer.Ordinal);
        keys(path =>
        {
            // Each path gets one curve per clip; asking for it again returns the same curve, so
            // keys from the callback and its helpers add up.
            if (!curves.TryGetValue(path, out var curve)) curves[path] = curve = clip.Curve(path);
            return curve;
        });
        return layer.State(name, clip);
    }

    /// <summary>
    /// Holds all joints but the head at rest; the caller must key the head itself. The wing length
    /// of 1 has no visible effect here, as both angles are zero.
    /// </summary>
    private static void Rest(Func<string, TransformCurve> k)
    {
        k(BodyPath).PositionKey(0f, BodyRest).RotationKey(0f, Vector3.Zero);
        Wings(k, 0f, 0f, 1f);
        Legs(k);
    }

    private static void Legs(Func<string, TransformCurve> k)
    {
        k(LeftLegPath).RotationKey(0f, Vector3.Zero);
        k(RightLegPath).RotationKey(0f, Vector3.Zero);
    }

    /// <summary>Both wings from a fold to a raise and back over the length.</summary>
    private static void Wings(Func<string, TransformCurve> k, float fold, float raise, float length)
    {
        // Angles are given for the left wing and negated for the right. The dance's raise of -70
        // over 1.6 seconds puts the left at -70 and the right at 70 at 0.8, both outward.
        k(LeftWingPath).RotationKey(0f, new Vector3(0f, 0f, fold)).RotationKey(length / 2f, new Vector3(0f, 0f, raise)).RotationKey(length, new Vector3(0f, 0f, fold));
        k(RightWingPath).RotationKey(0f, new Vector3(0f, 0f, -fold)).RotationKey(length / 2f, new Vector3(0f, 0f, -raise)).RotationKey(length, new Vector3(0f, 0f, -fold));
    }
}
