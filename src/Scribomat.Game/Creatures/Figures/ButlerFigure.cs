/*
 * Builds the butler from primitives in a standing or a sleeping form and gives either one the same
 * animator. The body, with head and arms below it, is placed by the sitting offset, while the legs
 * hang on the root. The controller rests in Stand; the talk trigger plays Bow once and returns.
 * The Animator sits on the root, so the bow's curve path must match the name of the body object.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Creatures.Figures;

/// <summary>The butler: tail coat, white shirt and bow tie; standing to greet (he bows when he talks) or asleep in his chair.</summary>
public static class ButlerFigure
{
    public const string Stand = "Stand";
    public const string Bow = "Bow";

    private static readonly Color Coat = new(0.08f, 0.08f, 0.1f);
    private static readonly Color Shirt = new(0.95f, 0.95f, 0.93f);
    private static readonly Color Skin = new(0.92f, 0.76f, 0.64f);
    private static readonly Color Hair = new(0.75f, 0.75f, 0.78f);

    public static SceneObject Build(SceneBuilder b, string name, Vector3 feet, float heading, bool asleep)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(name).At(feet).Turned(0f, heading, 0f);
        // Asleep, the offset lowers the body from 1.05 to 0.6 and the text above the head from 1.9
        // to 1.45.
        float sit = asleep ? -0.45f : 0f;
        var body = b.Object("Body", root).At(0f, 1.05f + sit, 0f);
        b.Primitive("Coat", PrimitiveShape.Capsule, Vector3.Zero, new Vector3(0.5f, 0.75f, 0.36f), Coat, body);
        b.Primitive("Shirt", PrimitiveShape.Box, new Vector3(0f, 0.15f, 0.15f), new Vector3(0.18f, 0.4f, 0.08f), Shirt, body);
        b.Primitive("Bow Tie", PrimitiveShape.Box, new Vector3(0f, 0.36f, 0.19f), new Vector3(0.14f, 0.05f, 0.04f), Coat, body);
        var head = b.Object("Head", body).At(0f, 0.62f, 0f);
        b.Sphere("Face", Vector3.Zero, 0.3f, Skin, head);
        b.Primitive("Hair", PrimitiveShape.Sphere, new Vector3(0f, 0.02f, -0.05f), new Vector3(0.31f, 0.24f, 0.26f), Hair, head);
        for (int side = -1; side <= 1; side += 2)
        {
            // Asleep, the eyes take a darker skin tone in place of the dark coat colour, so they
            // look closed.
            b.Sphere("Eye", new Vector3(side * 0.06f, 0.03f, 0.14f), 0.04f, asleep ? Skin.Times(0.8f) : Coat, head);
            // For the sleeper the legs are shorter, moved forward and turned by 90 degrees, so
            // they lie level as on a seat.
            b.Primitive("Leg", PrimitiveShape.Cylinder, new Vector3(side * 0.12f, asleep ? 0.45f : 0.35f, asleep ? 0.25f : 0f), new Vector3(0.13f, asleep ? 0.2f : 0.7f, 0.13f), Coat, root)
                .Turned(asleep ? 90f : 0f, 0f, 0f);
            b.Primitive("Arm", PrimitiveShape.Capsule, new Vector3(side * 0.3f, 0f, 0f), new Vector3(0.11f, 0.3f, 0.11f), Coat, body);
        }
        if (asleep)
        {
            b.Object("Zzz", root).At(0.3f, 1.9f + sit, 0f).With<WorldText>(t =>
            {
                t.Text = "z z Z";
                t.CharacterSize = 0.25f;
                t.Color = Shirt;
            });
            head.Transform.LocalEulerAngles = new Vector3(25f, 0f, 10f);
        }
        var c = new AnimatorController("Butler");
        c.Trigger(Characters.JeevesAI.Talk);
        var layer = c.Layer();
        layer.DefaultState = Stand;
        layer.State(Stand, 3f, loop: true);
        var bow = new AnimationClip(Bow, 1.6f);
        // Only the body is keyed, so head and arms bow with it while the legs stay still; it leans
        // 30 degrees by 0.6 seconds and is upright at 1.6.
        bow.Curve("Body").RotationKey(0f, Vector3.Zero).RotationKey(0.6f, new Vector3(30f, 0f, 0f)).RotationKey(1.6f, Vector3.Zero);
        layer.State(Bow, bow).ToAtEnd(Stand);
        layer.FromAnyState(Bow).OnTrigger(Characters.JeevesAI.Talk);
        root.With<Animator>(a => a.Controller = c);
        return root;
    }
}
