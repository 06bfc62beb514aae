/*
 * Builds a small showroom for looking at one inventory item at a time. Build makes seven item
 * models on a shared turntable, the letter's text, two promotion sheets and a Back button, and
 * stores them in the fields of the examineScene component. Nothing here chooses an item: the
 * models are left as built, and only the promotion sheets are hidden. The component is made before
 * the items because they are assigned to it as they are built, and the Back button calls it.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Effects.Motion;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Examine;

namespace Scribomat.Game.Scenes.Story;

/// <summary>An item of the inventory large on the screen, turning slowly on dark velvet under a warm light, with Back.</summary>
public sealed class ExamineScene : SceneDefinition
{
    public const string SceneName = "Examine";

    private static readonly Color Velvet = new(0.16f, 0.03f, 0.07f);
    private static readonly Color Wood = new(0.4f, 0.24f, 0.12f);
    private static readonly Color Brass = new(0.8f, 0.64f, 0.3f);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.RunServices();
        b.EnsureTelemetry();
        var doors = b.Object("TheDoors").AddComponent<TheDoors>();
        // The camera looks along positive Z at the height of the turntable, 1.1. The side of an
        // item that first faces the viewer is therefore its negative Z side, which is where the
        // clasp and the seal are put.
        b.Camera("Main Camera", new Vector3(0, 1.3f, -3.2f), new Vector3(0, 1.1f, 0), new Color(0.06f, 0.01f, 0.03f), 45f);
        b.Box("Velvet", new Vector3(0, 1.5f, 1.6f), new Vector3(8f, 5f, 0.1f), Velvet);
        b.Box("Velvet Floor", new Vector3(0, 0.2f, 0), new Vector3(8f, 0.1f, 5f), Velvet.Times(0.8f));
        b.Light("Key Light", new Vector3(40, -30, 0), new Color(1f, 0.9f, 0.75f), 1.1f);
        b.Object("Warm Glow").At(0.8f, 2.2f, -1.6f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.85f, 0.6f);
            l.Intensity = 1.5f;
            l.Range = 6f;
        });
        // Only the items hang under the turntable. The velvet and the lights stay outside it, so
        // the light stands still and plays over the item as it turns.
        var turntable = b.Object("Turntable").At(0, 1.1f, 0);
        turntable.With<Rotate>(r => r.speed = 25);

        var screen = b.Object("examineScene").AddComponent<examineScene>();
        screen.doors = doors;
        screen.Magicwand = Item(b, turntable, "Magicwand", o =>
        {
            b.Primitive("Shaft", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.06f, 0.9f, 0.06f), Wood, o).Turned(0, 0, 70);
            b.Sphere("Tip", new Vector3(0.42f, 0.16f, 0), 0.07f, new Color(0.75f, 0.9f, 1f), o);
        });
        screen.Broomstick = Item(b, turntable, "Broomstick", o =>
        {
            b.Primitive("Handle", PrimitiveShape.Cylinder, new Vector3(-0.2f, 0, 0), new Vector3(0.06f, 0.8f, 0.06f), Wood, o).Turned(0, 0, 80);
            b.Primitive("Bristles", PrimitiveShape.Cylinder, new Vector3(0.55f, -0.05f, 0), new Vector3(0.28f, 0.3f, 0.28f), new Color(0.75f, 0.6f, 0.3f), o).Turned(0, 0, 80);
        });
        screen.BookOfSpells = Item(b, turntable, "BookOfSpells", o =>
        {
            b.Box("Cover", Vector3.Zero, new Vector3(0.8f, 1f, 0.2f), new Color(0.3f, 0.08f, 0.35f), o);
            // The cover is 0.2 deep, so its front face lies at -0.1. The clasp, 0.02 thick and
            // centred at -0.11, sits exactly on that face. A change in the cover's depth must move
            // the clasp too.
            b.Box("Clasp", new Vector3(0, 0, -0.11f), new Vector3(0.2f, 0.2f, 0.02f), Brass, o);
        });
        screen.KirjeLappu = Item(b, turntable, "KirjeLappu", o =>
        {
            b.Box("Sheet", Vector3.Zero, new Vector3(0.9f, 1.2f, 0.02f), new Color(0.94f, 0.88f, 0.72f), o);
            b.Sphere("Seal", new Vector3(0.3f, -0.45f, -0.02f), 0.08f, new Color(0.6f, 0.08f, 0.1f), o);
        });
        screen.Avain = Item(b, turntable, "Avain", o => Key(b, o, Brass));
        screen.AvainForest = Item(b, turntable, "AvainForest", o => Key(b, o, new Color(0.35f, 0.55f, 0.3f)));
        screen.Permaroot = Item(b, turntable, "Permaroot", o =>
        {
            b.Sphere("Root", Vector3.Zero, 0.3f, new Color(0.4f, 0.6f, 0.85f), o);
            b.Primitive("Stem", PrimitiveShape.Cylinder, new Vector3(0, 0.35f, 0), new Vector3(0.06f, 0.3f, 0.06f), new Color(0.3f, 0.6f, 0.3f), o);
        });

        var canvas = b.ScreenCanvas("ExamineCanvas", 10);
        // The label is made under the letter model, which must therefore exist already, and is
        // then moved to the canvas. There it neither turns with the turntable nor depends on the
        // model being active. It is placed only after the move, because its anchors are measured
        // from the parent. The text is empty until examineScene is given something to show in it.
        var letter = b.Label("KIRJE", screen.KirjeLappu!, "", 20, TextAnchor.UpperLeft, new Color(0.22f, 0.13f, 0.06f));
        letter.SceneObject.Transform.SetParent(canvas.Transform, keepWorld: false);
        // Anchored to the middle of the right edge and set 40 units in, which leaves the centre of
        // the screen to the item.
        letter.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(420, 560));
        letter.WordWrap = true;
        screen.KIRJE = letter;
        // The parts of each sheet are found by object name after it is built, and these names must
        // match the ones the sheet uses. A name that is not found gives null in the field, with no
        // error here.
        var duels = PromotionSheet(b, canvas, PromoLetterSheets.Duels);
        (screen.DuelsLetter, screen.ButtonEnterDuels, screen.ImageDuels) = (duels, Child(duels, "ButtonEnterDuels"), Child(duels, "ImageStaffbout"));
        var brooms = PromotionSheet(b, canvas, PromoLetterSheets.Brooms);
        (screen.BroomsLetter, screen.ButtonEnterBroom, screen.ImageBroom) = (brooms, Child(brooms, "ButtonEnterSkydash"), Child(brooms, "ImageSkydash"));
        var back = b.Button("Back", canvas, "BACK", screen.SceneObject, nameof(examineScene.palaaTakas), new Vector2(200, 52));
        back.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(200, 52));
        back.GetComponent<UiImage>()!.Color = new Color(0.3f, 0.16f, 0.07f, 0.95f);
    }

    /// <summary>A promotion letter's own sheet over the screen, hidden until its letter is examined.</summary>
    private static SceneObject PromotionSheet(SceneBuilder b, SceneObject canvas, LetterSheets.Sheet sheet)
    {
        // The sheet's root is as large as the reference screen. It is hidden only when its
        // contents are complete, so the search for its parts afterwards runs on an inactive tree.
        var root = b.Rect(sheet.Name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize);
        sheet.Build(b, root);
        return root.Inactive();
    }

    /// <summary>
    /// Searches below root, depth first, and gives the first object with that exact name, or null.
    /// A child's whole branch is searched before its next sibling, so with duplicate names the one
    /// in the earlier branch wins. The root itself is not compared.
    /// </summary>
    private static SceneObject? Child(SceneObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.SceneObject.Name == name) return child.SceneObject;
            if (Child(child.SceneObject, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Makes an empty object on the turntable and lets shape add the parts to it. The items share
    /// the turntable's centre, so two shown together would overlap. The object returned is the
    /// parent, so switching it off hides the parts with it.
    /// </summary>
    private static SceneObject Item(SceneBuilder b, SceneObject turntable, string name, Action<SceneObject> shape)
    {
        var o = b.Object(name, turntable);
        shape(o);
        return o;
    }

    /// <summary>
    /// Both keys come from here and differ only in their metal. The shank runs from x -0.25 to
    /// 0.45, and the bit, from 0.33 to 0.43, hangs just inside its far end. The bow is a flat disc,
    /// turned by 90 degrees to show its round face to the viewer.
    /// </summary>
    private static void Key(SceneBuilder b, SceneObject o, Color metal)
    {
        b.Primitive("Bow", PrimitiveShape.Cylinder, new Vector3(-0.35f, 0, 0), new Vector3(0.3f, 0.04f, 0.3f), metal, o).Turned(90, 0, 0);
        b.Box("Shank", new Vector3(0.1f, 0, 0), new Vector3(0.7f, 0.07f, 0.05f), metal, o);
        b.Box("Bit", new Vector3(0.38f, -0.1f, 0), new Vector3(0.1f, 0.2f, 0.05f), metal, o);
    }
}
