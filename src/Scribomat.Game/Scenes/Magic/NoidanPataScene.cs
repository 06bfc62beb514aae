/*
 * Builds the witch's hut, where potions are brewed through a screen panel instead of by walking
 * about. Build sets up the doors hub and the light, has Hut make the room, and then adds three
 * cameras and the canvas with its buttons, counters and panels. An object named "Kattila" is made
 * before the canvas so that buttons can point at it, and it receives the Kattila component at the
 * end, when the cameras, panels and texts it drives exist. The room's objects are merged as the
 * last step.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Economy.Potions;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Magic;

/// <summary>
/// The witch's hut: a black cauldron over a fire glowing green with steam, jars on the shelves and the recipe board.
/// The player arrives facing the cauldron; one camera looks at the board, another at the cauldron while it brews.
/// </summary>
public sealed class NoidanPataScene : SceneDefinition
{
    public const string SceneName = "NoidanPata";

    /// <summary>
    /// The pot, the second camera and the aim of the main camera are all worked out from this
    /// point, so moving it moves them together. The main camera's own position is fixed and would
    /// merely turn.
    /// </summary>
    public static readonly Vector3 CauldronAt = new(0f, 0f, 2f);
    /// <summary>
    /// Serves both as the board's place and as the aim of VCAM1. The inner face of the west wall is
    /// at x -4.35, so the board hangs a little in front of it.
    /// </summary>
    public static readonly Vector3 BoardAt = new(-3.9f, 1.9f, 1f);

    /// <summary>
    /// One colour for the brew, its steam and the light above it, so that they agree.
    /// </summary>
    private static readonly Color Brew = new(0.3f, 1f, 0.3f);
    private static readonly Color Night = new(0.03f, 0.04f, 0.05f);
    private static readonly Color Ink = new(1f, 0.93f, 0.78f);
    private static readonly Color Card = new(0.14f, 0.1f, 0.16f, 0.95f);

    public override string Name => SceneName;

    /// <summary>
    /// The order matters in three places: the object count is read before Hut, the button target is
    /// made before the buttons, and the merge comes after everything else.
    /// </summary>
    public override void Build(SceneBuilder b)
    {
        b.RunServices();
        // The hub is kept in a variable because Kattila is given it further down.
        var hubObject = b.Object("TheDoors");
        var hub = hubObject.AddComponent<TheDoors>();
        hubObject.AddComponent<MinneTakasMerkki>();
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = new Color(0.25f, 0.3f, 0.25f);
        settings.SkyColor = Night;
        SurfaceTextures.Register(b.World.Resources);
        var kit = new PropKit(b, Palettes.Hut, 58);
        // Remembers how many objects exist before the room is built. The merge skips that many,
        // which leaves the hub out and relies on new objects being added at the end of the list.
        int first = b.World.Objects.Count;
        Hut(b, kit);

        // Aims one unit above the cauldron's foot, at the pot and not at the floor. This is the
        // camera that is left on at the start.
        var main = b.Camera("Main Camera", new Vector3(0f, 2.1f, -3.2f), CauldronAt + new Vector3(0f, 1f, 0f), Night, 60f);
        main.AddComponent<Scribomat.Engine.Audio.AudioListener>();
        var vcam1 = b.Camera("VCAM1", new Vector3(-1.2f, 2f, 0.4f), BoardAt, Night, 50f);
        var vcam2 = b.Camera("VCAM2", CauldronAt + new Vector3(0.6f, 2.6f, -1.6f), CauldronAt + new Vector3(0f, 1f, 0f), Night, 55f);
        // Both close views start switched off and go to Kattila. Their depth of 2 is meant to lay
        // them over the main view once on, and without a tag they are not taken for the main
        // camera.
        foreach (var c in new[] { vcam1, vcam2 })
        {
            c.Tag = "Untagged";
            c.GetComponent<Camera>()!.Depth = 2f;
            c.SetActive(false);
        }

        // This is the object that holds the behaviour and sound; the pot that is seen is "Black
        // Cauldron", made in Hut. Buttons send their calls here.
        var cauldron = b.Object("Kattila");
        cauldron.AddComponent<KattilaSoundFX>();
        var ui = b.ScreenCanvas("KattilaCanvas", 20);
        // The panel's name comes from ActionButtonTrigger, so the two stay in step if it is
        // changed there. Six buttons of 190 with five gaps of 8 need 1180, which fits the width of
        // 1200.
        var actions = b.Rect(Game.Castle.Triggers.ActionButtonTrigger.PanelName, ui, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 16), new Vector2(1200, 60));
        actions.With<GridLayout>(g =>
        {
            g.CellSize = new Vector2(190, 54);
            g.Spacing = new Vector2(8, 8);
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        // The label is used both as the object's name and as the text shown. The method is passed
        // by name, so it must be one of Kattila's, which nameof lets the compiler check.
        void Action(string label, string method) => b.Button(label, actions, label, cauldron, method, new Vector2(190, 54));
        Action("RECIPES", nameof(Kattila.AvaaReseptit));
        Action("CAT FORM", nameof(Kattila.AvaaCatPanel));
        Action("SHRINKING", nameof(Kattila.AvaaShrinkingPanel));
        Action("SPEED", nameof(Kattila.AvaaSpeedPotionPanel));
        Action("PAINTING", nameof(Kattila.AvaaPaintingPanel));
        Action("BACK", nameof(Kattila.PalaaPeliin));

        // The corner serves as anchor and pivot alike, so the offset runs inwards from it: 16 and
        // -16 at the top left, -16 and -16 at the top right.
        var left = Counter(b, ui, "UILeft", new Vector2(0f, 1f), new Vector2(16, -16));
        var right = Counter(b, ui, "UIRight", new Vector2(1f, 1f), new Vector2(-16, -16));

        var recipes = b.Panel("PanelReseptit", ui, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(760, 380), Card);
        b.Label("Title", recipes, "RECIPES", 28, TextAnchor.UpperCenter, new Color(0.95f, 0.66f, 0.23f)).GetComponent<RectTransform>()!.Stretch(10, 330, 10, 10);
        // Four cards fill the grid as two by two: 350 + 12 + 350 is 712 of 720 across, and 140 +
        // 12 + 140 is 292 of 300 down. A fifth recipe would need more height or smaller cells.
        var grid = b.Rect("Recipes", recipes, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(720, 300));
        grid.With<GridLayout>(g =>
        {
            g.CellSize = new Vector2(350, 140);
            g.Spacing = new Vector2(12, 12);
        });
        // Label returns the text, which sits inside the card, so the parent is taken to get the
        // card itself. Hiding the result then hides the paper together with its words.
        SceneObject Picture(string name, string text) => b.Label(name, b.Panel(name, grid, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(350, 140), new Color(0.93f, 0.86f, 0.7f)), text, 20, TextAnchor.MiddleCenter, new Color(0.25f, 0.12f, 0.05f)).SceneObject.Transform.Parent!.SceneObject;
        // The amounts on these cards are plain text and do not set what a brew costs. The notes
        // placed by MagicPlaces repeat those for the cat, shrinking and speed potions, so a
        // changed recipe has to be reworded in both.
        var catRecipe = Picture("KissaResepti", "POTION OF CAT FORM\n1 blue potion");
        var shrinkRecipe = Picture("KutistusResepti", "SHRINKING POTION\n1 blue and 3 orange potions");
        var speedRecipe = Picture("NopeusResepti", "POTION OF SPEED\n1 orange potion");
        var paintingRecipe = Picture("Tauluresepti", "PAINTING POTION\n7 blue and 9 orange potions");
        // Placed on the panel and not in the grid, so that it takes up no cell and lies in the
        // middle.
        var none = b.Label("NoRecipesResepti", recipes, "You have found no recipes yet.\nLook for them in the castle.", 24, TextAnchor.MiddleCenter, Ink).SceneObject;

        // The four brewing panels differ in name, title and the method their button calls. Their
        // parts come back as a tuple that is unpacked into the matching fields below.
        var (catPanel, catInventory, catStatus) = BrewPanel(b, ui, "CatPanel", "THE POTION OF CAT FORM", cauldron, nameof(Kattila.BrewPotionOfCat));
        var (shrinkPanel, shrinkInventory, shrinkStatus) = BrewPanel(b, ui, "ShrinkingPanel", "THE SHRINKING POTION", cauldron, nameof(Kattila.BrewShrinkingPotion));
        var (speedPanel, speedInventory, speedStatus) = BrewPanel(b, ui, "SpeedPanel", "THE POTION OF SPEED", cauldron, nameof(Kattila.BrewPotionOfSpeed));
        var (paintPanel, paintInventory, paintStatus) = BrewPanel(b, ui, "PaintingPanel", "THE PAINTING POTION", cauldron, nameof(Kattila.BrewPotionOfPainting));
        // The text starts empty, and Kattila gets it along with its panel.
        var done = b.Panel("BrewingIsDonePanel", ui, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(520, 160), Card);
        var doneText = b.Label("BrewingIsDone", done, "", 34, TextAnchor.MiddleCenter, new Color(0.6f, 1f, 0.55f));

        // Added last because its fields take the objects built above. A new panel or button needs
        // its field filled here as well as being built.
        cauldron.With<Kattila>(k =>
        {
            k.BrewingIsDone = doneText;
            k.BrewingIsDonePanel = done;
            k.ActionPanel = actions;
            k.TheDoors = hub;
            k.UILeft = left;
            k.UIRight = right;
            k.VCAM1 = vcam1;
            k.VCAM2 = vcam2;
            k.PanelReseptit = recipes;
            (k.CatPanel, k.CatInventory, k.CatStatus) = (catPanel, catInventory, catStatus);
            (k.ShrinkingPanel, k.ShrinkingInventory, k.ShrinkingStatus) = (shrinkPanel, shrinkInventory, shrinkStatus);
            (k.SpeedPanel, k.SpeedInventory, k.SpeedStatus) = (speedPanel, speedInventory, speedStatus);
            (k.PaintingPanel, k.PaintingInventory, k.PaintingStatus) = (paintPanel, paintInventory, paintStatus);
            k.KissaResepti = catRecipe;
            k.KutistusResepti = shrinkRecipe;
            k.NopeusResepti = speedRecipe;
            k.Tauluresepti = paintingRecipe;
            k.NoRecipesResepti = none;
        });
        // Runs when the room is complete, since an object made later would not be merged. ToList
        // takes a copy first, so the world's own list can change during the merge without
        // disturbing the walk over it.
        Scribomat.Engine.Rendering.Geometry.StaticBatcher.Combine(b.World, b.World.Objects.Skip(first).ToList(), kit.Baked());
    }

    /// <summary>
    /// Makes a box in a corner and returns the empty text inside it, as the text is what changes
    /// during play.
    /// </summary>
    private static UiText Counter(SceneBuilder b, SceneObject ui, string name, Vector2 corner, Vector2 at)
    {
        var box = b.Panel(name + " Box", ui, corner, corner, at, new Vector2(220, 120), Card);
        return b.Label(name, box, "", 22, TextAnchor.MiddleCenter, Ink);
    }

    /// <summary>
    /// Builds one potion's panel. The brew argument names a method that the button calls on the
    /// cauldron object, and the two returned texts are left empty for Kattila to fill.
    /// </summary>
    private static (SceneObject Panel, UiText Inventory, UiText Status) BrewPanel(SceneBuilder b, SceneObject ui, string name, string title, SceneObject cauldron, string brew)
    {
        var panel = b.Panel(name, ui, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(620, 360), Card);
        b.Label("Title", panel, title, 28, TextAnchor.UpperCenter, new Color(0.95f, 0.66f, 0.23f)).GetComponent<RectTransform>()!.Stretch(10, 310, 10, 12);
        var inventory = b.Label("Inventory", panel, "", 24, TextAnchor.MiddleCenter, new Color(0.6f, 1f, 0.55f));
        inventory.GetComponent<RectTransform>()!.Stretch(16, 230, 16, 70);
        var status = b.Label("Status", panel, "", 22, TextAnchor.MiddleCenter, Ink);
        // The insets keep the rows apart in a panel 360 high: the status stops 90 above the bottom
        // edge, while the button starts at 20 and is 56 high, reaching 76.
        status.GetComponent<RectTransform>()!.Stretch(16, 90, 16, 140);
        b.Button("Brew", panel, "BREW", cauldron, brew, new Vector2(200, 56)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(200, 56));
        return (panel, inventory, status);
    }

    /// <summary>The hut: plank floor, log walls, a thatched ceiling, shelves of jars, the board, candles, and the cauldron over its fire.</summary>
    private static void Hut(SceneBuilder b, PropKit kit)
    {
        // Materials come from the kit's palette, so choosing another palette in Build recolours
        // the floor, walls, ceiling and wood.
        var palette = kit.Palette;
        // The slab is 0.2 thick and centred at -0.1, which puts its top at height 0, where the
        // props stand. Of floor, walls and roof, the floor alone is given a collider.
        var floor = b.Object("Floor").At(0f, -0.1f, 0f).Static();
        floor.With<MeshRenderer>(r =>
        {
            r.Shape = PrimitiveShape.Box;
            r.Material = palette.Floor.ToMaterial();
        }).Sized(new Vector3(9f, 0.2f, 9f)).With<BoxCollider>();
        void Wall(string name, Vector3 at, Vector3 size) => b.Object(name).At(at).Sized(size).Static()
            .With<MeshRenderer>(r =>
            {
                r.Shape = PrimitiveShape.Box;
                r.Material = palette.Wall.ToMaterial();
            });
        // A wall 4 high centred at 2 reaches from the floor to height 4. Being 0.3 thick and
        // centred at 4.5, its inner face is at 4.35, which limits how far out shelves can go.
        Wall("Wall North", new Vector3(0f, 2f, 4.5f), new Vector3(9f, 4f, 0.3f));
        Wall("Wall South", new Vector3(0f, 2f, -4.5f), new Vector3(9f, 4f, 0.3f));
        Wall("Wall East", new Vector3(4.5f, 2f, 0f), new Vector3(0.3f, 4f, 9f));
        Wall("Wall West", new Vector3(-4.5f, 2f, 0f), new Vector3(0.3f, 4f, 9f));
        // The underside is at 3.95, slightly below the tops of the walls, and the half width of
        // 4.7 passes their outer faces at 4.65, so no gap shows at the edges.
        b.Object("Roof").At(0f, 4.1f, 0f).Sized(new Vector3(9.4f, 0.3f, 9.4f)).Static().With<MeshRenderer>(r =>
        {
            r.Shape = PrimitiveShape.Box;
            r.Material = palette.Ceiling.ToMaterial();
        });
        // Three beams run at x -2.8, 0 and 2.8, just under the ceiling.
        for (int i = -1; i <= 1; i++) kit.Beam(new Vector3(i * 2.8f, 3.7f, 0f), 0f, 9f);

        // The size of 1.6 is given again to Steam, which works out its height and width from it,
        // so the two numbers must change together.
        var pot = kit.Cauldron(CauldronAt, Brew, 1.6f);
        pot.Name = "Black Cauldron";
        PotionProps.Steam(b, pot, 1.6f, Brew);
        StructureProps.Fire(kit, pot, new Vector3(0f, 0.05f, 0f), 0.9f, 8f);
        // The light is a child of the pot, so its height of 1.8 is measured from the pot and it
        // follows if CauldronAt moves.
        b.Object("Cauldron Glow", pot).At(0f, 1.8f, 0f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = Brew;
            l.Range = 7f;
            l.Intensity = 2f;
        });

        // Jars along the shelves on the north and east walls.
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // The three shelves come out at heights 0.9, 1.65 and 2.4.
            float y = 0.9f + shelf * 0.75f;
            kit.Box(kit.Root("Shelf", new Vector3(1.5f, y, 4.1f)), "Board", Vector3.Zero, new Vector3(4f, 0.06f, 0.5f), palette.Wood);
            // A board is 0.06 thick and centred on y, so adding 0.03 sets the jars on its top
            // face.
            kit.Bottles(new Vector3(1.5f, y + 0.03f, 4.1f), 0f, 3.6f, 9);
            // The same shelf turned by 90 degrees to lie along the east wall, and a unit shorter.
            kit.Box(kit.Root("Shelf", new Vector3(4.1f, y, -1.5f), 90f), "Board", Vector3.Zero, new Vector3(3f, 0.06f, 0.5f), palette.Wood);
            kit.Bottles(new Vector3(4.1f, y + 0.03f, -1.5f), 90f, 2.6f, 7);
        }

        // The recipe board on the west wall, with pinned papers.
        var board = kit.Root("Recipe Board", BoardAt, 90f);
        // Board and papers are placed relative to the board's root, so they turn with it towards
        // the room.
        kit.Box(board, "Board", Vector3.Zero, new Vector3(2.4f, 1.6f, 0.08f), palette.Wood.Times(0.8f));
        // i % 2 picks the column and i / 2 the row: paper 3 lands at x 0.6, y -0.35. The papers
        // start at 0.05 in depth and the board ends at 0.04, so the faces do not share a plane and
        // flicker.
        for (int i = 0; i < 4; i++)
            kit.Box(board, "Paper", new Vector3(-0.6f + (i % 2) * 1.2f, 0.35f - (i / 2) * 0.7f, 0.06f), new Vector3(0.9f, 0.55f, 0.02f), Surface.Plain(new Color(0.92f, 0.85f, 0.66f)));
        kit.Table(new Vector3(-2.8f, 0f, -2.5f), 90f, 1.6f, 0.9f);
        kit.Candle(new Vector3(-2.8f, 0.8f, -2.2f), 0.3f, lit: true);
        kit.Candle(new Vector3(3.6f, 0f, 3.6f), 0.5f, lit: true);
        kit.Bookshelf(new Vector3(-2.2f, 0f, 4.1f), 180f, 1.8f, 2.6f);
    }
}
