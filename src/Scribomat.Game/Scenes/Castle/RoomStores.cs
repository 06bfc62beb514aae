/*
 * Builds two coin stores, each from a store component, a hidden panel, a display stand, a help
 * sheet, an action-panel button and a trigger volume. The component comes first, because the
 * panel's buttons call it; Panel then makes the UI and Wire fills the fields that both stores
 * inherit from CoinStore. The action button must exist before the volume that refers to it. The
 * broom side also has a second volume for flying and a broomstickState object that holds both
 * volumes and the broom's meshes.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Economy.Stores;
using Scribomat.Game.Player;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Shops;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Tutorials;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The Scribomat room's two stores: the wand stand by the south wall, a wand under a glass dome, and the broom stand
/// at "LuutaRoot" with the broom leaning on it; each opens its store's panel from the action panel.
/// </summary>
public static class RoomStores
{
    public const string FlyTrigger = "FlyBroomstickTrigger";
    public const string StandBroom = "LuutaMeshit";

    /// <summary>
    /// The price goes both to the store component and into the Buy button's text, so changing the
    /// constant keeps the two equal.
    /// </summary>
    public const int WandPrice = 800;
    public const int BroomPrice = 1600;

    /// <summary>
    /// The stand, its sign and its trigger volume are all placed relative to this point, so they
    /// move together when it changes.
    /// </summary>
    public static readonly Vector3 WandStand = new(37.8f, TheScribomatRoom.FloorY, -3.1f);
    public static readonly Vector3 BroomStand = new(41.4f, TheScribomatRoom.FloorY, 3f);

    /// <summary>
    /// WandDisplay gives this name to the wand's holder and Build looks the holder up by it, so
    /// both must use the constant.
    /// </summary>
    public const string WandInItsBox = "Wand Holder";

    public const string WandHelp =
        "Keyboard: Z, X, C and V cast the four spells of your spell bar where you look.\nTouch: tap a spell on the bar.\n\n" +
        "Open your book (Tab, or the BOOK button) at its SPELLS page to choose which spells sit on the bar. The wizard teaches new ones.";

    public const string BroomHelp =
        "Walk up to the broom's stand and press F, or tap its button, to fly.\n\nKeyboard: W, A, S and D steer, E rises, Q sinks, Shift speeds up, " +
        "Space brakes and R lands.\nTouch: the joystick steers; the buttons rise, sink, speed up, brake and land.";

    public static void Build(SceneBuilder b, WalkRig rig)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(rig);
        // Both stores share this one controller of the rig's player.
        var controller = rig.Player.GetComponent<FP_Controller>();

        var wandHost = b.Object(nameof(Taikasauvakauppa));
        var wand = wandHost.AddComponent<Taikasauvakauppa>();
        wand.taikasauvaHinta = WandPrice;
        wand.pelaaja = controller;
        // The handler named here goes on the panel's Close button, and the action-panel button
        // below calls the same one, so a single method receives both the request to open and the
        // request to close.
        var wandPanel = Panel(b, "MagicWandOMatic", "The wand store", "A wand of oak and brass, ready for its first spell.", WandPrice, wand,
            nameof(Taikasauvakauppa.AvaaMagicWandOMatic), "The magic wand is yours!\nThe wizard can teach you its spells.");
        wand.MagicWandOMatic = wandPanel.Root;
        wand.WandStore = wandPanel.Goods;
        wand.YouGotWand = wandPanel.YouGot;
        Wire(wand, wandPanel, rig);
        // Must run before the search for WandInItsBox below, which finds the holder created here.
        WandDisplay(b);
        var wandButton = b.ActionButton(rig.ActionPanel, "Wand store", wandHost, nameof(Taikasauvakauppa.AvaaMagicWandOMatic));
        // The volume is centred 1.6 in front of the stand along z: -3.1 + 1.6 = -1.5, so with a
        // depth of 2.2 it reaches from -2.6 to -0.4. Its centre at 1.3 and height of 2.6 make it
        // start at the floor.
        var wandTrigger = b.TriggerBox("triggerTaikasauva", WandStand + new Vector3(0, 1.3f, 1.6f), new Vector3(2.6f, 2.6f, 2.2f))
            .With<triggerTaikasauva>(t => { t.ActionPanel = rig.ActionPanel; t.taikasauvaNappiCanvasUI = wandButton; });
        // The store and its volume are linked both ways: the volume has the store's button, and
        // the store has the volume's component.
        wand.triggerTaikasauva = wandTrigger.GetComponent<triggerTaikasauva>();
        var wandHelp = wandHost.AddComponent<TaikasauvanOhjeTutoriaali>();
        wandHelp.NaytaTaikasauvaLaatikossa = b.World.FindIncludingInactive(WandInItsBox);
        wandHelp.MagicWandTutorial = HelpSheets.Build(b, "MagicWandTutorial", "YOUR MAGIC WAND", WandHelp, wandHost, nameof(TaikasauvanOhjeTutoriaali.TutoriaaliNahty));
        wand.taikasauvanOhje = wandHelp;

        var broomHost = b.Object(nameof(Lentavaluutakauppa));
        var broom = broomHost.AddComponent<Lentavaluutakauppa>();
        broom.lentavanluudanHinta = BroomPrice;
        broom.pelaaja = controller;
        var broomPanel = Panel(b, "BroomOMatic", "The broom store", "A broomstick of ash, bound in brass. It flies!", BroomPrice, broom,
            nameof(Lentavaluutakauppa.AvaaVavorirariDErize), "The broomstick is yours!\nIt waits for you on its stand.");
        broom.BroomOMatic = broomPanel.Root;
        broom.BroomStore = broomPanel.Goods;
        broom.YouGotBroomstick = broomPanel.YouGot;
        Wire(broom, broomPanel, rig);
        var meshes = BroomDisplay(b);
        var broomHelp = broomHost.AddComponent<BroomstickOhjeTutoriaali>();
        broomHelp.BroomstickTutorial = HelpSheets.Build(b, "BroomstickTutorial", "YOUR BROOMSTICK", BroomHelp, broomHost, nameof(BroomstickOhjeTutoriaali.TutoriaaliNahty));
        broom.luudanOhje = broomHelp;
        var broomButton = b.ActionButton(rig.ActionPanel, "Broom store", broomHost, nameof(Lentavaluutakauppa.AvaaVavorirariDErize));
        // Unlike the wand's volume, this one is centred on the stand itself, and the fly volume
        // below has the same centre and size. Both cover x from 40.1 to 42.7 and z from 1.7 to
        // 4.3.
        var buy = b.TriggerBox("BuyBroomstickTrigger", BroomStand + new Vector3(0, 1.3f, 0), new Vector3(2.6f, 2.6f, 2.6f))
            .With<triggerLukittuOvi>(t => { t.ActionPanel = rig.ActionPanel; t.lukittuOviNappiCanvasUI = broomButton; });
        // The broom's own flight puts its [F] button on this volume.
        var fly = b.TriggerBox(FlyTrigger, BroomStand + new Vector3(0, 1.3f, 0), new Vector3(2.6f, 2.6f, 2.6f));
        // Comes after both volumes and the display, since the state object takes references to all
        // three. The meshes it gets are the whole stand, post included.
        var stateObject = b.Object("broomstickState").With<broomstickState>(s =>
        {
            s.BuyBroomstickTrigger = buy;
            s.FlyBroomstickTrigger = fly;
            s.LuutaMeshit = meshes;
        });
        broom.broomstickState = stateObject.GetComponent<broomstickState>();
        broom.OstaBroomNappi = broomButton;
    }

    /// <summary>
    /// Carries the parts out of Panel. Build assigns Root, Goods and YouGot itself, because the two
    /// stores keep them in differently named fields or set them apart; Wire assigns the rest.
    /// </summary>
    private sealed record StorePanel(SceneObject Root, SceneObject Goods, SceneObject YouGot, SceneObject Advert, SceneObject Notice, UiText NoticeText,
        SceneObject Cover, UiText Balance);

    /// <summary>
    /// Fills the fields declared on CoinStore, so the same code serves either store.
    /// </summary>
    private static void Wire(CoinStore store, StorePanel panel, WalkRig rig)
    {
        store.InfoPanel = panel.Notice;
        store.InfoPanelSisalto = panel.NoticeText;
        store.CanvasPeitto = panel.Cover;
        store.ButtonKatsoMainos = panel.Advert;
        store.BuyButtonTxt = panel.Balance;
        store.Piilota = [rig.ActionPanel];
    }

    /// <summary>A store's panel, hidden: the goods with the buy button and balance, the advert button, the notice and the cover.</summary>
    private static StorePanel Panel(SceneBuilder b, string name, string title, string description, int price, CoinStore store, string toggle,
        string announcement)
    {
        // The canvas stays active and only the root panel starts hidden. The notice hangs on the
        // canvas, not on the root, so it can show while the panel is closed.
        var canvas = b.Canvas(name + " Canvas", 30);
        var root = b.Panel(name, canvas, new Vector2(0.28f, 0.16f), new Vector2(0.72f, 0.86f), ShopUi.PanelColor).Inactive();
        b.Text("Title", root, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), title, 36, TextAnchor.MiddleCenter, ShopStage.Gold);
        var goods = b.Object("Goods", root);
        // Stretches the group over the whole root, so the fractions used by its children measure
        // the full panel. Grouping them lets the goods be hidden in one step.
        goods.With<RectTransform>(r => { r.AnchorMin = Vector2.Zero; r.AnchorMax = Vector2.One; r.SizeDelta = Vector2.Zero; });
        b.Text("Description", goods, new Vector2(0.06f, 0.64f), new Vector2(0.94f, 0.83f), description, 24, TextAnchor.MiddleCenter);
        // Starts empty; Wire hands it to the store as BuyButtonTxt.
        var balance = b.Text("BuyButtonTxt", goods, new Vector2(0.06f, 0.52f), new Vector2(0.94f, 0.63f), "", 24, TextAnchor.MiddleCenter);
        b.Button("BuyButton", goods, new Vector2(0.15f, 0.36f), new Vector2(0.85f, 0.5f), "Buy: <color=#ffc240>" + price + "</color> coins", store,
            nameof(CoinStore.PainaBuyButton), 28);
        // Covers the same band as the goods, 0.36 to 0.83 of the height, and leaves the advert
        // strip and the Close button below it free.
        var youGot = b.Panel("YouGot", root, new Vector2(0.06f, 0.36f), new Vector2(0.94f, 0.83f), new Color(0.16f, 0.1f, 0.05f, 0.95f)).Inactive();
        b.Text("Announcement", youGot, Vector2.Zero, Vector2.One, announcement, 28, TextAnchor.MiddleCenter, ShopStage.Gold);
        var (advert, _) = b.Button("ButtonKatsoMainos", root, new Vector2(0.1f, 0.19f), new Vector2(0.9f, 0.32f),
            "Watch a video: <color=#ffc240>+400</color> coins", store, nameof(CoinStore.KatsoMainos), 24);
        advert.Inactive();
        b.Button("Close", root, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.15f), "Close", store, toggle, 26);
        // Starts at 0.87 of the canvas height, just above the root panel's top at 0.86, so the two
        // don't overlap.
        var notice = b.Panel("InfoPanel", canvas, new Vector2(0.25f, 0.87f), new Vector2(0.75f, 0.98f), new Color(0.12f, 0.06f, 0.1f, 0.95f)).Inactive();
        var noticeText = b.Text("InfoPanelSisalto", notice, Vector2.Zero, Vector2.One, "", 24, TextAnchor.MiddleCenter);
        // Spans the whole root and is added after the buttons, so that it lies over them when
        // shown.
        var cover = b.Panel("CanvasPeitto", root, Vector2.Zero, Vector2.One, new Color(0.02f, 0.01f, 0.03f, 0.7f)).Inactive();
        b.Text("Waiting", cover, Vector2.Zero, Vector2.One, "...", 40, TextAnchor.MiddleCenter);
        return new StorePanel(root, goods, youGot, advert, notice, noticeText, cover, balance);
    }

    /// <summary>The wand stand: a brass-ringed pedestal with the wand under a glass dome.</summary>
    private static void WandDisplay(SceneBuilder b)
    {
        // The parts below use heights local to the stand: the column fills 0 to 1, the brass top
        // 1.00 to 1.08, and the wand's holder sits at 1.1. Only the column is given a collider
        // here.
        var stand = b.Object("Wand Stand").At(WandStand);
        b.Primitive("Wand Stand Column", PrimitiveShape.Cylinder, new Vector3(0, 0.5f, 0), new Vector3(0.7f, 1f, 0.7f), ShopStage.DarkWood, stand)
            .AddComponent<CapsuleCollider>();
        b.Primitive("Wand Stand Top", PrimitiveShape.Cylinder, new Vector3(0, 1.04f, 0), new Vector3(0.9f, 0.08f, 0.9f), ShopStage.Brass, stand);
        var holder = b.Object(WandInItsBox, stand).At(0, 1.1f, 0);
        ShopStage.Wand(b, holder);
        var dome = b.Sphere("Wand Dome", new Vector3(0, 1.3f, 0), 0.95f, ShopStage.Glass, stand);
        // Transparent materials are drawn after opaque ones, which lets the wand show through the
        // glass.
        dome.GetComponent<MeshRenderer>()!.Material.RenderQueue = Material.TransparentQueue;
        b.Object("Wand Stand Sign", stand).At(0, 2.1f, 0.3f).Turned(0, 180, 0).With<WorldText>(t =>
        {
            t.Text = "Wands";
            t.Color = new Color(1f, 0.85f, 0.45f);
            t.CharacterSize = 0.2f;
        });
    }

    /// <summary>The broom leaning on its stand at "LuutaRoot"; returns the broom's meshes.</summary>
    private static SceneObject BroomDisplay(SceneBuilder b)
    {
        var meshes = b.Object(StandBroom).At(BroomStand + new Vector3(0, 0.1f, 0));
        b.Primitive("Stand Post", PrimitiveShape.Cylinder, new Vector3(0, 0.8f, 0.45f), new Vector3(0.08f, 1.6f, 0.08f), ShopStage.DarkWood, meshes);
        // Handle, bristles and binding are children of this object, so the tilt of -12 degrees and
        // the bobbing move them as one.
        var broom = b.Object("Standing Broom", meshes).At(0, 1f, 0.3f).Turned(-12, 0, 0);
        b.Primitive("Broom Handle", PrimitiveShape.Cylinder, new Vector3(0, 0.35f, 0), new Vector3(0.07f, 1.5f, 0.07f), ShopStage.Wood, broom);
        b.Primitive("Broom Bristles", PrimitiveShape.Capsule, new Vector3(0, -0.6f, 0), new Vector3(0.3f, 0.6f, 0.3f), new Color(0.72f, 0.56f, 0.28f), broom);
        b.Primitive("Broom Binding", PrimitiveShape.Cylinder, new Vector3(0, -0.35f, 0), new Vector3(0.17f, 0.06f, 0.17f), ShopStage.Brass, broom);
        // It hangs a little off the post and bobs there.
        var anchor = b.Object("BroomKohta", meshes).At(0, 1f + BroomPosition.Hang, 0.3f);
        // The anchor is a child of the meshes root, not of the broom, so it stays still while the
        // broom moves.
        broom.With<BroomPosition>(p => p.kohta = anchor);
        return meshes;
    }
}
