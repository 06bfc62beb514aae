/*
 * Assembles the typewriter and wires it into a TypingMachine component of the type the caller
 * names. That type selects the typing rules, whose letters decide how many keys are made, and
 * SlotPosition turns each letter's index into a place. Build makes the camera, the lights and the
 * body, then the keys with their slots, markers and arms, then the canvas texts. The machine
 * component comes last because it takes references to all of these. Index i means the same letter
 * in each array it receives.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>
/// Builds the 3D Scribomat in front of its camera: 26 keys in three QWERTY rows with their slots, target markers
/// and typebar arms, the platen and paper, the clock, the hint arrows, the sounds and the writing component.
/// The camera looks towards -Z and glides in along it, so the player's left is world +X.
/// </summary>
public static class ScribomatMachine
{
    /// <summary>
    /// Distance between key centres, used both along a row and from one row to the next.
    /// </summary>
    public const float KeyPitch = 2f;
    public static readonly Vector3 CameraStart = new(0f, 13f, 15f);
    public static readonly Vector3 CameraLookAt = new(0f, 0f, -3.5f);
    /// <summary>
    /// The camera's target has the start's x and height and differs only in z, so the approach is a
    /// straight glide of 3 units, from 15 to 12.
    /// </summary>
    public const float ApproachEndZ = 12f;

    private static readonly Color Brass = new(0.78f, 0.6f, 0.28f);
    private static readonly Color KeyCap = new(0.93f, 0.9f, 0.82f);
    private static readonly Color Ink = new(0.12f, 0.1f, 0.14f);
    private static readonly Color EnyeTint = new(0.95f, 0.72f, 0.3f);

    /// <summary>
    /// The slot position of a key index: rows of 10, 9 and 7 keys, staggered, the far row higher; the Spanish 27th key
    /// ends the middle row.
    /// </summary>
    public static Vector3 SlotPosition(int index)
    {
        // Indexes 0 to 9 are the far row, 10 to 18 the middle and 19 to 25 the near one. Index 26
        // must be named in the middle test, or it would fall through to the near row.
        int row = index < 10 ? 0 : index < 19 || index == 26 ? 1 : 2;
        int column = index == 26 ? 9 : row switch { 0 => index, 1 => index - 10, _ => index - 19 };
        float stagger = row switch { 0 => 0f, 1 => 0.5f, _ => 1.5f };
        // X falls as the column grows, because the player's left is +X. Index 0 lands at (9, 1,
        // -4) and index 19 at (7.5, 0, 0). Index 18 is at x 8.5 - 16 = -7.5, and index 26, column
        // 9, at -9.5, one pitch further along the same row.
        float x = 9f - stagger - KeyPitch * column;
        float y = 1f - 0.5f * row;
        float z = -4f + KeyPitch * row;
        return new Vector3(x, y, z);
    }

    /// <summary>
    /// The cast holds because Build&lt;OS&gt; creates an OS and returns that same component.
    /// </summary>
    public static OS Build(SceneBuilder b, bool tutorial) => (OS)Build<OS>(b, tutorial);

    /// <summary>The machine with the keys of its rules; the Spanish "ñ" is tinted.</summary>
    public static TypingMachine Build<T>(SceneBuilder b, bool tutorial) where T : TypingMachine, new()
    {
        // The test is for the exact type, so a class derived from OSSpanish would get the
        // Scribomat rules and no 27th key.
        var rules = typeof(T) == typeof(OSSpanish) ? TypingRules.Spanish : TypingRules.Scribomat;
        int keyCount = rules.KeyCount;
        b.World.GetSystem<RenderSettings>().AmbientLight = new Color(0.36f, 0.32f, 0.4f);
        var camera = b.Camera("Main Camera", CameraStart, CameraLookAt, new Color(0.07f, 0.05f, 0.1f), 60f).With<AudioListener>();
        var target = b.Object("kohdepaikka").At(0f, CameraStart.Y, ApproachEndZ);
        b.Light("Lamp", new Vector3(60, 200, 0), new Color(1f, 0.9f, 0.75f), 0.9f);
        b.Object("Desk Light").At(0f, 9f, 4f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.75f, 0.45f);
            l.Intensity = 1.4f;
            l.Range = 26f;
        });

        b.Box("Desk", new Vector3(0f, -2.2f, -2f), new Vector3(40f, 1f, 24f), new Color(0.32f, 0.2f, 0.13f));
        b.Box("Scribomat Body", new Vector3(0f, -0.9f, -2.5f), new Vector3(23f, 1.6f, 9.5f), Ink);
        b.Box("Scribomat Front", new Vector3(0f, -0.6f, 2.1f), new Vector3(23.4f, 0.5f, 0.3f), Brass);
        b.Box("Carriage", new Vector3(0f, 1.6f, -8f), new Vector3(21f, 3f, 2.5f), Ink);
        // The cylinder's long axis is Y; the quarter turn about Z lays it across the machine,
        // between the two knobs.
        b.Primitive("Platen", PrimitiveShape.Cylinder, new Vector3(0f, 3.4f, -8f), new Vector3(1.8f, 12f, 1.8f), new Color(0.08f, 0.08f, 0.08f))
            .Turned(0f, 0f, 90f);
        b.Primitive("Platen Knob Left", PrimitiveShape.Sphere, new Vector3(12.3f, 3.4f, -8f), new Vector3(1.4f), Brass);
        b.Primitive("Platen Knob Right", PrimitiveShape.Sphere, new Vector3(-12.3f, 3.4f, -8f), new Vector3(1.4f), Brass);
        b.Box("Paper", new Vector3(0f, 6.4f, -8.6f), new Vector3(10f, 6f, 0.08f), new Color(0.97f, 0.95f, 0.88f)).Turned(-12f, 0f, 0f);

        var clock = b.Object("aika").At(0f, 7.5f, -8f).With<WorldText>(t =>
        {
            t.CharacterSize = 1.6f;
            t.Color = new Color(0.25f, 0.12f, 0.05f);
            t.Bold = true;
        });

        // Five arrays run in parallel: entry i is the key, slot, marker, arm and cap of
        // rules.Letters[i].
        var keys = new SceneObject[keyCount];
        var slots = new Transform[keyCount];
        var markers = new Transform[keyCount];
        var arms = new Transform[keyCount];
        var caps = new MeshRenderer[keyCount];
        var slotRoot = b.Object("nappaintenPaikat");
        var markerRoot = b.Object("nappaintenPaikatKohde");
        var armRoot = b.Object("varret");
        for (int i = 0; i < keyCount; i++)
        {
            string letter = rules.Letters[i].ToString();
            var p = SlotPosition(i);
            // Slot and marker start at the same point but are separate transforms, so moving one
            // leaves the other in place.
            slots[i] = b.Object("paikka " + letter, slotRoot).At(p).Transform;
            markers[i] = b.Object("kohde " + letter, markerRoot).At(p).Transform;
            var arm = b.Object("varsi " + letter, armRoot).At(p);
            // The rod is a child set back from the arm's origin, so turning the arm swings the rod
            // about the key's slot.
            b.Box("varren tanko " + letter, new Vector3(0f, -0.1f, -1.05f), new Vector3(0.12f, 0.12f, 0.7f), Brass, arm).Turned(-20f, 0f, 0f);
            arms[i] = arm.Transform;

            // The tag and the collider sit on the key itself, and the cap, stem and letter are its
            // children, so they move with it. A collider 1.7 wide on a pitch of 2 leaves 0.3
            // between neighbours, so their boxes do not overlap.
            var key = b.Object(letter).At(p).Tagged(TypingMachine.KeyTag).With<BoxCollider>(c => c.Size = new Vector3(1.7f, 0.8f, 1.7f));
            var cap = b.Primitive("kansi " + letter, PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(1.6f, 0.3f, 1.6f), KeyCap, key);
            b.Primitive("varsi alla " + letter, PrimitiveShape.Cylinder, new Vector3(0f, -0.5f, 0f), new Vector3(0.35f, 0.7f, 0.35f), Brass, key);
            b.Object("kirjain " + letter, key).At(0f, 0.45f, 0f).With<WorldText>(t =>
            {
                // The invariant form keeps "i" as "I" in cultures, such as Turkish, that would
                // write a dotted capital.
                t.Text = letter.ToUpperInvariant();
                t.CharacterSize = 0.95f;
                t.Color = Ink;
                t.Bold = true;
            });
            keys[i] = key;
            caps[i] = cap.GetComponent<MeshRenderer>()!;
            // The tint is tied to the letter and not to an index, so it appears wherever the rules
            // hold "ñ".
            if (letter == KeyOrder.Enye) key.With<varitaKirjain>(v => { v.kirjain = cap; v.varita = EnyeTint; });
        }

        var canvas = b.Canvas("Scribomat Canvas");
        var hintColor = new Color(1f, 0.85f, 0.45f);
        // The three hints fill the same rectangle and would cover one another if shown together;
        // each has its own field on the machine.
        var arrow1 = b.Text("nuoliTutoriaaliUI", canvas, new Vector2(0.1f, 0.62f), new Vector2(0.9f, 0.78f),
            "^  Write this word: tap its letters on the keys below, or type them.", 30, TextAnchor.UpperCenter, hintColor);
        var arrow2 = b.Text("nuoliTutoriaaliUI2", canvas, new Vector2(0.1f, 0.62f), new Vector2(0.9f, 0.78f),
            "^  Well done! Each letter appears here. A wrong key ends the game.", 30, TextAnchor.UpperCenter, hintColor);
        var arrow3 = b.Text("nuoliTutoriaaliUI3", canvas, new Vector2(0.1f, 0.62f), new Vector2(0.9f, 0.78f),
            "^  Scrivi questa parola: tocca le sue lettere sui tasti.", 30, TextAnchor.UpperCenter, hintColor);

        var sounds = WritingSounds.Create();
        TypingMachine? made = null;
        // The callback fills the component and also keeps it in made, which is used right after,
        // so With has to run the callback before it returns.
        b.Object("Scribomat").With<AudioSource>().With<T>(os =>
        {
            os.nappaimet = keys;
            os.nappaintenPaikat = slots;
            os.nappaintenPaikatKohde = markers;
            os.varret = arms;
            os.nappaimetTekstuurit = caps;
            os.kamera = camera;
            os.kohdepaikka = target;
            os.nuoliTutoriaaliUI = arrow1;
            os.nuoliTutoriaaliUI2 = arrow2;
            os.nuoliTutoriaaliUI3 = arrow3;
            os.aika = clock.GetComponent<WorldText>();
            os.painallus = sounds.Keys;
            os.spacebar = sounds.Space;
            os.spacebar2 = sounds.Space2;
            os.gameOverSound = sounds.Bell;
            os.GUIskinScribomat = WordSkin();
            os.tutoriaaliScene = tutorial;
            made = os;
        });
        // The field is reached through OS, so a machine of a type that is not an OS skips this
        // skin.
        if (made is OS message) message.GUIskinQVRclear = WritingUi.ButtonSkin(new Color(0.12f, 0.08f, 0.18f, 0.85f), new Color(1f, 0.82f, 0.4f));
        return made!;
    }

    /// <summary>Dark boxes with cream letters for the word and the part of it already written.</summary>
    public static GuiSkin WordSkin()
    {
        var skin = new GuiSkin();
        // Rich text is off so that signs such as "<" in a word appear as written and are not read
        // as markup.
        skin.Box = new GuiStyle
        {
            Background = new Color(0.08f, 0.05f, 0.12f, 0.82f),
            TextColor = new Color(0.98f, 0.92f, 0.75f),
            Alignment = TextAnchor.MiddleCenter,
            RichText = false,
            Bold = true,
        };
        return skin;
    }
}
