/*
 * Furnishes the magic wardrobe's room; the menu, figures, cameras and screens come from
 * WardrobeScene. The base Build calls Room after making the menu's host and before placing the
 * figures, so the props here must leave the spots in Places free. Room sets the shell, the open
 * wardrobe and the dais itself and hands the rail, hats, mirror and mannequin to helpers, each of
 * which parents its parts to one root and places them in that root's space. Cloaks, hats and
 * outfits take their colours from LookModels.CloakColours, so a change to that palette reaches all
 * three.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Rendering.Geometry;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Player.Appearance;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Story.Tutorials;
using ShopStage = Scribomat.Game.Scenes.Shops.ShopStage;

namespace Scribomat.Game.Scenes.Wardrobe;

/// <summary>The magic wardrobe behind the bedroom: the open wardrobe, a rail of cloaks in its colours, hats, a mirror and the lit dais.</summary>
public sealed class MagicWardrobeScene : WardrobeScene
{
    public const string SceneName = CastleScenes.MagicWardrobe;

    public override string Name => SceneName;

    protected override string Title => "The magic wardrobe: who will you be?";

    protected override void Room(SceneBuilder b, PropKit kit)
    {
        ShopStage.Room(b, Width, Depth, Height, new Color(0.42f, 0.3f, 0.5f), new Color(0.3f, 0.2f, 0.14f));
        var wardrobe = kit.Wardrobe(new Vector3(-4.2f, 0, 3.9f), 200f, 2.2f, 3.2f);
        // The doors swing about their own vertical axes by opposite angles, so they open away from
        // each other. A hinge that is not found under the wardrobe is skipped and its door stays
        // as built.
        foreach (var (hinge, turn) in new[] { (PropNames.HingeLeft, -110f), (PropNames.HingeRight, 110f) })
            wardrobe.Transform.Find(hinge)?.Rotate(Vector3.UnitY, turn, Space.Self);
        b.Box("Wardrobe Inside", new Vector3(-4.2f, 1.65f, 3.55f), new Vector3(2f, 2.9f, 0.05f), new Color(0.16f, 0.08f, 0.2f));
        Glow(b.Sphere("Wardrobe Glow", new Vector3(-4.2f, 2.8f, 3.5f), 0.25f, new Color(0.8f, 0.6f, 1f)), new Color(0.6f, 0.35f, 1f));
        b.Object("Wardrobe Light").At(-4.1f, 2.5f, 2.8f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(0.75f, 0.55f, 1f);
            l.Intensity = 1.2f;
            l.Range = 4f;
        });

        CloakRail(b, kit, new Vector3(-3.6f, 0, -0.6f));
        HatShelf(b, new Vector3(0, 3.3f, 4.85f));
        Mirror(b, new Vector3(4.2f, 0, 3.6f), -25f);
        Mannequin(b, kit, new Vector3(4.3f, 0, 0.2f));
        kit.Rug(new Vector3(0, 0.01f, 0.6f), 0, 6f, 4f, new Color(0.45f, 0.15f, 0.4f));
        // Shares its x and z with the wizard's place. Its top is at 0.12, so the wizard's plinth,
        // 0.3 high, still shows above it.
        b.Primitive("Dais", PrimitiveShape.Cylinder, new Vector3(0, 0.06f, 1f), new Vector3(3.4f, 0.12f, 3.4f), ShopStage.Brass);
        kit.Candle(new Vector3(-1.6f, 0.12f, 2.4f), 0.3f, lit: true);
        kit.Candle(new Vector3(1.6f, 0.12f, 2.4f), 0.3f, lit: true);

        // The tutorial must exist before its sheet: the sheet's button is given the tutorial's
        // object and the name of the method to call, and the finished sheet is then stored on the
        // tutorial.
        var tutorial = b.Object(nameof(ClothesTutorial)).AddComponent<ClothesTutorial>();
        tutorial.ClothesWand = Story.HelpSheets.Build(b, "ClothesWand", "THE CLOTHES WAND", ClothesHelp, tutorial.SceneObject, nameof(ClothesTutorial.ClothesYmmarretty));
    }

    /// <summary>
    /// The text promises the F key and a button for the mannequin, so it has to change together
    /// with the action panel built in Mannequin.
    /// </summary>
    public const string ClothesHelp =
        "The wardrobe's clothes wand dresses you anew: every wave puts the next clothes on.\n\nChoose who you will be, then pick your clothes, hair " +
        "and colours with the arrows (or tap them). The mannequin by the mirror shows more outfits: press F, or its button, to dress it anew.";

    /// <summary>A rail of cloaks, one in each of the wardrobe's cloak colours.</summary>
    private static void CloakRail(SceneBuilder b, PropKit kit, Vector3 at)
    {
        var rail = b.Object("Cloak Rail").At(at).Turned(0, 70, 0);
        var n = LookModels.CloakColours.Length;
        // Each cloak takes 0.34 of the bar, so half the bar is 0.17 for each cloak. Eight colours
        // would give a half length of 1.36.
        float half = n * 0.17f;
        for (var side = -1; side <= 1; side += 2)
            b.Primitive("Rail Post " + side, PrimitiveShape.Cylinder, new Vector3(side * half, 1.1f, 0), new Vector3(0.08f, 2.2f, 0.08f), ShopStage.DarkBrass, rail);
        // The cylinder's length runs along its Y axis, so half * 2 goes into Y and the quarter
        // turn about Z lays it across the posts.
        b.Primitive("Rail Bar", PrimitiveShape.Cylinder, new Vector3(0, 2.15f, 0), new Vector3(0.05f, half * 2, 0.05f), ShopStage.Brass, rail).Turned(0, 0, 90);
        for (var i = 0; i < n; i++)
        {
            // Starts half a slot in from the left post, which leaves equal gaps at both ends: with
            // eight colours, x runs from -1.19 to 1.19.
            var x = -half + 0.17f + i * 0.34f;
            var c = LookModels.CloakColours[i];
            b.Primitive("Cloak Body " + (i + 1), PrimitiveShape.Capsule, new Vector3(x, 1.35f, 0), new Vector3(0.3f, 1.5f, 0.5f), c, rail);
            b.Primitive("Cloak Hood " + (i + 1), PrimitiveShape.Sphere, new Vector3(x, 2.02f, -0.05f), new Vector3(0.26f, 0.24f, 0.26f), c.Times(0.85f), rail);
        }

        _ = kit;
    }

    /// <summary>Four pointed hats on a shelf over the dais.</summary>
    private static void HatShelf(SceneBuilder b, Vector3 at)
    {
        var shelf = b.Object("Hat Shelf").At(at);
        b.Box("Shelf Board", new Vector3(0, 0, -0.2f), new Vector3(3.6f, 0.08f, 0.45f), ShopStage.DarkWood, shelf);
        for (var i = 0; i < 4; i++)
        {
            // Takes the colours at 0, 2, 4 and 6, so the palette must hold at least seven or the
            // index fails.
            var c = LookModels.CloakColours[i * 2];
            // The hats stand at -1.35, -0.45, 0.45 and 1.35, centred on the board. The height of
            // 0.06 puts the brim's underside at 0.045, just clear of the board's top at 0.04.
            var hat = b.Object("Hat " + (i + 1), shelf).At(-1.35f + i * 0.9f, 0.06f, -0.2f);
            b.Primitive("Hat Brim " + (i + 1), PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.6f, 0.03f, 0.6f), c, hat);
            // The crown gets its cone mesh and material by hand, unlike the parts made through
            // Primitive. Its height grows with the index, from 0.55 to 0.85.
            b.Object("Hat Crown " + (i + 1), hat).At(0, 0.02f, 0).With<MeshRenderer>(r =>
            {
                r.Mesh = ShapeMeshes.Cone;
                r.Material = new Material { Color = c };
            }).Transform.LocalScale = new Vector3(0.32f, 0.55f + 0.1f * i, 0.32f);
        }
    }

    private static void Mirror(SceneBuilder b, Vector3 at, float heading)
    {
        var mirror = b.Object("Mirror").At(at).Turned(0, heading, 0);
        b.Box("Mirror Frame", new Vector3(0, 1.5f, 0), new Vector3(1.3f, 2.6f, 0.1f), ShopStage.Brass, mirror);
        // The glass is centred 0.06 in front of the frame's middle, so its back rests on the
        // frame's front face at -0.05 and is not buried in the brass.
        Glow(b.Box("Mirror Glass", new Vector3(0, 1.5f, -0.06f), new Vector3(1.1f, 2.4f, 0.02f), new Color(0.7f, 0.8f, 0.9f), mirror),
            new Color(0.18f, 0.22f, 0.3f));
        b.Box("Mirror Foot", new Vector3(0, 0.1f, 0), new Vector3(1.1f, 0.2f, 0.5f), ShopStage.DarkWood, mirror);
    }

    /// <summary>A mannequin that wears one outfit after another.</summary>
    private static void Mannequin(SceneBuilder b, PropKit kit, Vector3 at)
    {
        var stand = b.Object("Mannequin").At(at).Turned(0, -120, 0);
        b.Primitive("Mannequin Pole", PrimitiveShape.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(0.08f, 1.6f, 0.08f), ShopStage.DarkWood, stand);
        b.Primitive("Mannequin Foot", PrimitiveShape.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.6f, 0.06f, 0.6f), ShopStage.DarkWood, stand);
        b.Primitive("Mannequin Head", PrimitiveShape.Sphere, new Vector3(0, 2.05f, 0), new Vector3(0.3f, 0.36f, 0.3f), new Color(0.85f, 0.78f, 0.62f), stand);
        var outfits = new SceneObject[3];
        for (var i = 0; i < outfits.Length; i++)
        {
            // Steps through the palette by three, giving 0, 3 and 6; the remainder wraps the index
            // when there are fewer colours, so with five the last outfit takes colour 1.
            var c = LookModels.CloakColours[i * 3 % LookModels.CloakColours.Length];
            // The outfits share one place on the pole and differ in colour and width (0.6, 0.65,
            // 0.7). They go to NewLook as one array, in this order.
            outfits[i] = b.Primitive("Outfit " + (i + 1), PrimitiveShape.Capsule, new Vector3(0, 1.3f, 0), new Vector3(0.6f + 0.05f * i, 1.2f, 0.4f), c, stand);
        }

        var look = stand.AddComponent<NewLook>();
        look.Ulkoasu = outfits;
        var canvas = b.ScreenCanvas("MannequinCanvas", 11);
        // The mannequin's button is the panel's only one, so F presses it as at any action panel.
        var panel = b.Area("ActionPanel", canvas, new Vector2(0.02f, 0.88f), new Vector2(0.2f, 0.97f)).With<ActionPanelKeys>();
        // The button fills its panel and the label fills the button, so the whole panel can be
        // clicked.
        var next = b.Area("Next Outfit", panel, Vector2.Zero, Vector2.One, ChessUi.ButtonColor);
        next.With<Scribomat.Engine.UI.Retained.UiButton>(btn => btn.AddHandler(look, nameof(NewLook.Seuraava)));
        b.Label("Next Outfit Text", next, Vector2.Zero, Vector2.One, "[F] Next outfit", 20, TextAnchor.MiddleCenter);
        _ = kit;
    }

    private static SceneObject Glow(SceneObject o, Color emission) => ShopStage.Glow(o, emission);
}
