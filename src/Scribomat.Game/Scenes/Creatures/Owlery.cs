/*
 * Builds the owlery in front of the player's arrival: the furnished room, the owls on their
 * perches and the screens for naming the owl and writing letters. Dress lays the room out from the
 * start and heading, then wires it: a trigger around the big perch works with a button in the
 * player's action panel, and that button calls OwlQuest, as do the buttons of the screen made by
 * Canvas. The quest object must exist before those buttons, while its component is filled last,
 * since it refers to nearly everything built before it. LetterPoll can also be used on its own for
 * another place.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Creatures.Figures;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Online.OwlPost;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Props;

namespace Scribomat.Game.Scenes.Creatures;

/// <summary>
/// The owlery: a round stone room with straw on the floor, perches, a desk and a bright window. The player's owl
/// sits on the big perch under its name; by it the owl post names the owl and takes letters to the makers.
/// </summary>
public static class Owlery
{
    /// <summary>
    /// Also the stem of the names of the owl's model and its look target, which Sitting forms by
    /// adding " Model" and " Target".
    /// </summary>
    public const string PerchedOwl = "GREAT_HORNED_OWL";
    /// <summary>
    /// The info page hands the label with this text to owlNameGiver through stringToReplace, so
    /// check that component before changing the word POLLO here.
    /// </summary>
    public const string InfoText = "Owls carry the castle's letters. POLLO brings the letters that come for you, and takes yours to the makers of the castle: write one and POLLO flies it out of the window.";

    private static readonly Color Straw = new(0.58f, 0.48f, 0.26f);
    private static readonly Color Wood = new(0.45f, 0.3f, 0.17f);
    private static readonly Color Ink = new(1f, 0.93f, 0.78f);
    private static readonly Color Parchment = new(0.16f, 0.1f, 0.2f, 0.94f);

    /// <summary>
    /// Expects a context whose rig already has its camera and action panel, since both are wired
    /// into the owl's parts.
    /// </summary>
    public static void Dress(SceneBuilder b, BlockoutContext c)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(c);
        var kit = new PropKit(b, c.Dressing.Palette, 4242);
        // Degrees become a forward and a right direction on the ground. At heading 0 forward is +Z
        // and right is +X, so the room's centre lies 6 along +Z from the arrival.
        float h = c.Layout.StartHeading * MathF.PI / 180f;
        var fwd = new Vector3(MathF.Sin(h), 0f, MathF.Cos(h));
        var right = new Vector3(fwd.Z, 0f, -fwd.X);
        var start = c.Layout.Start with { Y = 0f };
        var centre = start + fwd * 6f;
        float heading = c.Layout.StartHeading;

        // The round wall: stone columns on a ring, straw on the floor.
        for (int i = 0; i < 14; i++)
        {
            // The 14 columns are about 25.7 degrees apart, measured from the world's +Z and not
            // from the heading.
            float a = i * MathF.Tau / 14f;
            var at = centre + new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * 6.6f;
            // The arrival is only 0.6 inside the ring, so columns near it are left out. At heading
            // 0 the column straight behind it is 0.6 away and goes, while its neighbours, about
            // 2.9 away, stay; at headings that put the arrival between two columns, both go.
            if (Vector3.Distance(at, start) < 2.6f) continue;
            kit.Column(at, 6.8f, 0.8f);
        }
        kit.Rug(centre, heading, 9f, 9f, Straw.Times(0.7f), round: true);
        for (int i = 0; i < 9; i++)
        {
            // A step of 2.1 radians is close to a third of a turn, and the distance repeats every
            // three pieces, so the straw gathers in three heaps at 2, 3 and 4 from the centre.
            // Each piece is turned 37 degrees further than the last, which makes those in a heap
            // cross.
            float a = i * 2.1f;
            b.Box("Straw", centre + new Vector3(MathF.Sin(a) * (2f + i % 3), 0.04f, MathF.Cos(a) * (2f + i % 3)), new Vector3(0.9f, 0.06f, 0.5f), Straw.Times(0.9f + (i % 3) * 0.05f)).Turned(0f, i * 37f, 0f).IsStatic = true;
        }

        // The bright window behind the perch, and what the posted letter flies to beyond it.
        var windowAt = centre + fwd * 6.2f + new Vector3(0f, 2.6f, 0f);
        // The window stands 6.2 from the centre, inside the columns' 6.6, and is turned half round
        // to face back towards the arrival.
        kit.Window(windowAt, heading + 180f, 2.2f, 2.6f, new Color(0.85f, 0.93f, 1f), lights: true);
        // Set 1.5 into the room from the window, so the light does not start in the wall.
        b.Object("Window Light").At(windowAt - fwd * 1.5f).With<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Color = new Color(1f, 0.96f, 0.88f);
            l.Range = 14f;
            l.Intensity = 0.8f;
        });
        // Lies 40 beyond the window and 12 above it, outside the room; OwlQuest receives it under
        // the same name.
        var kirjeTanne = b.Object("KirjeTanne").At(windowAt + fwd * 40f + new Vector3(0f, 12f, 0f));

        // The big perch with the player's owl, and a smaller one by the window for the owl that carries letters.
        var perchAt = centre + fwd * 1.5f;
        Perch(b, perchAt, heading, 1.5f);
        // The owl's feet are 0.06 above the middle of the perch's bar, and the carrier below keeps
        // the same gap with 1.96 over 1.9. Changing a perch's height means changing the owl's too.
        // It faces the arrival, and its target is there at a height of 1.6.
        var owl = Sitting(b, PerchedOwl, perchAt + new Vector3(0f, 1.56f, 0f), heading + 180f, OwlLook.Snowy, out var owlTarget, start + new Vector3(0f, 1.6f, 0f));
        var carrierAt = centre + fwd * 4.2f + right * 2.2f;
        Perch(b, carrierAt, heading, 1.9f);
        // The carrier's target is dropped because nothing here needs it again; it stays in the
        // world at the room's centre.
        var carrier = Sitting(b, "AnimoituPollo", carrierAt + new Vector3(0f, 1.96f, 0f), heading + 180f, OwlLook.GreatHorned, out _, centre);
        // A child of the carrier, so it moves with that owl.
        var letterSprite = b.Box("LetterSprite", new Vector3(0f, 0.5f, 0.3f), new Vector3(0.25f, 0.03f, 0.18f), new Color(0.97f, 0.94f, 0.84f), carrier);
        // The side perches stand 4 to the left and right, 0.5 short of the centre, with heights 1
        // and 1.8. The middle one, 1.4 high, is pushed to 3 beyond the centre, so it stands behind
        // the big perch and not between it and the arrival.
        for (int i = 0; i < 3; i++) Perch(b, centre - fwd * 0.5f + right * (i - 1) * 4f + fwd * (i == 1 ? 3.5f : 0f), heading + 90f, 1f + i * 0.4f);

        // The desk where letters are written and where the letter owl brings the post.
        var deskAt = centre - right * 3.6f + fwd * 1f;
        kit.Table(deskAt, heading + 90f, 1.8f, 0.9f);
        kit.Chair(deskAt + right * 1.1f, heading - 90f);
        // The offset follows the world's axes, not the desk's. It is about 0.447 long, just within
        // half the desk's smaller side of 0.9, so the candle's middle stays over the top at any
        // heading.
        kit.Candle(deskAt + new Vector3(0.4f, 0.8f, 0.2f), lit: true);
        b.Box("Parchment", deskAt + new Vector3(0f, 0.81f, 0f), new Vector3(0.5f, 0.01f, 0.35f), new Color(0.95f, 0.9f, 0.75f));
        var letterPlace = b.Object("LetterOwlPlace").At(deskAt + right * 1.2f - fwd * 1.2f);

        // The name over the owl.
        var nameCanvas = b.Object("OwlNameCanvas").At(perchAt + new Vector3(0f, 2.55f, 0f));
        // The name is given the player's camera from the rig, not the owl's own camera made below.
        nameCanvas.With<OwlNameCanvas>(n => n.ActiveCamera = c.Rig.Camera);
        var nameLabel = b.Object("OwlNameCanvasName", nameCanvas).With<WorldText>(t =>
        {
            // Empty until a name is put in through OwlQuest, which holds this label. With RichText
            // off, any tags in a name show as plain characters.
            t.Text = "";
            t.RichText = false;
            t.CharacterSize = 0.3f;
            t.Color = Ink;
            t.Bold = true;
        }).GetComponent<WorldText>()!;

        // Made early without its component because the buttons below need a target, while OwlQuest
        // in turn needs those buttons and panels.
        var quest = b.Object("OwlQuest").At(perchAt);
        // Looks at the owl from 2.4 before the perch and slightly to the side. It starts inactive
        // and is passed to OwlQuest as OwlCamera.
        var camera = b.Camera("OwlCamera", perchAt - fwd * 2.4f + new Vector3(0.6f, 2f, 0f), perchAt + new Vector3(0f, 1.7f, 0f), c.Dressing.Light.Sky, 50f);
        camera.GetComponent<Camera>()!.Depth = 5f;
        camera.Inactive();
        var canvasLook = b.Object("CanvasKatse").At(perchAt - fwd * 2f + new Vector3(0f, 1.6f, 0f));
        // Relies on Sitting having added OwlMovement to the owl; without it this line would fail.
        owl.GetComponent<OwlMovement>()!.CanvasKatse = canvasLook;

        // Starts hidden in the action panel. Both the trigger and OwlQuest get a reference to it,
        // so a change to when it shows has to consider the two.
        var button = b.Button("OwlButton", c.Rig.ActionPanel, "[F] " + OwlPostTrigger.ButtonLabel, quest, nameof(OwlQuest.OpenOwlCanvas), new Vector2(300, 56));
        button.Inactive();
        // The box reaches 2.5 from the perch on each axis, and from just below the floor to 2.5
        // up. The arrival is 7.5 away, so the player starts outside it.
        var trigger = b.Object("OwlTrigger").At(perchAt + new Vector3(0f, 1.2f, 0f)).With<Engine.Physics.BoxCollider>(x =>
        {
            x.IsTrigger = true;
            x.Size = new Vector3(5f, 2.6f, 5f);
        });
        trigger.With<OwlPostTrigger>(t =>
        {
            t.ActionPanel = c.Rig.ActionPanel;
            t.OwlButton = button;
        });

        var ui = Canvas(b, quest);
        quest.With<OwlQuest>(q =>
        {
            q.OwlNameCanvas = nameCanvas;
            q.OwlNameCanvasName = nameLabel;
            q.OwlCamera = camera;
            q.OwlCanvas = ui.Canvas;
            // Null when the scene has no such canvas at this point, so the controls have to be in
            // the world before Dress runs.
            q.Kontrollit = b.World.Find("CanvasKontrollit");
            q.PanelOwlName = ui.Name;
            q.PanelOwlInfo = ui.Info;
            q.PanelLetter = ui.Letter;
            q.NameTab = ui.NameTab;
            q.InfoTab = ui.InfoTab;
            q.LetterTab = ui.LetterTab;
            q.Tausta = ui.Background;
            // Not the same as PanelLetter above: that is the page behind the LETTER tab, and this
            // is the separate sheet where the text is typed.
            q.LetterPanel = ui.Writing;
            q.OwlNameField = ui.NameField;
            q.OwlLetterField = ui.LetterField;
            q.AnimoituPollo = carrier;
            q.KirjeTanne = kirjeTanne;
            q.OwlTrigger = trigger;
            q.OwlButton = button;
            q.LetterSprite = letterSprite;
            // The owl on the big perch, built with the Snowy look; the one with the GreatHorned
            // look is the carrier.
            q.GreatHornedOwl = owl;
        });
        LetterPoll(b, letterPlace, deskAt - fwd * 3f);
    }

    /// <summary>The letter poll of a scene and the owl it shows, which walks to its place with the letter.</summary>
    public static SceneObject LetterPoll(SceneBuilder b, SceneObject place, Vector3 owlAt)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(place);
        OwlTemplates.Register(b.World.Templates);
        var owl = OwlTemplates.LetterOwl(b, "kirjePollo", seeksPlayer: false);
        owl.Transform.Position = owlAt;
        owl.GetComponent<letterOwlLetter>()!.LetterOwlPlace = place;
        owl.Inactive();
        // The poll has an object of its own because the owl it refers to starts inactive. It is
        // returned so that a caller can add to it, though Dress has no need of it.
        var poll = b.Object("Owlogic");
        poll.With<Owlogic>(o =>
        {
            o.kirjePollo = owl;
            o.ArmAtStart = true;
        });
        return poll;
    }

    /// <summary>
    /// The root stands on the floor and the parts are placed relative to it. The post is centred at
    /// half the height, and the bar is a cylinder tipped by 90 degrees to lie across its top, so
    /// the heading decides which way the bar runs.
    /// </summary>
    private static void Perch(SceneBuilder b, Vector3 at, float heading, float height)
    {
        var root = b.Object("Perch").At(at).Turned(0f, heading, 0f);
        b.Primitive("Post", PrimitiveShape.Cylinder, new Vector3(0f, height / 2f, 0f), new Vector3(0.12f, height, 0.12f), Wood, root);
        b.Primitive("Bar", PrimitiveShape.Cylinder, new Vector3(0f, height, 0f), new Vector3(0.07f, 0.9f, 0.07f), Wood, root).Turned(0f, 0f, 90f);
        b.Primitive("Foot", PrimitiveShape.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.6f, 0.08f, 0.6f), Wood.Times(0.8f), root);
    }

    /// <summary>
    /// Builds an owl whose animator and OwlMovement are on the root, with a model that mirrors that
    /// animator. The target is a separate object and not a child, so it stays put when the owl
    /// moves or turns.
    /// </summary>
    private static SceneObject Sitting(SceneBuilder b, string name, Vector3 at, float heading, OwlLook look, out SceneObject target, Vector3 lookAt)
    {
        var root = b.Object(name).At(at).Turned(0f, heading, 0f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = OwlFigure.Controller();
        animator.ApplyCurves = false;
        var model = OwlFigure.Build(b, name + " Model", look, root, OwlTemplates.OwlSize);
        model.With<AnimatorMirror>(m => m.source = animator);
        target = b.Object(name + " Target").At(lookAt);
        // C# does not let a lambda capture an out parameter, so the target is copied to a local
        // first.
        var t = target;
        root.With<OwlMovement>(m =>
        {
            m.animator = animator;
            m.OWLTARGET = t;
        });
        return root;
    }

    /// <summary>
    /// Carries the parts of the screen that OwlQuest needs from Canvas back to Dress. The three tab
    /// images are the marks under the tabs, not the tabs themselves.
    /// </summary>
    private sealed record Ui(SceneObject Canvas, SceneObject Background, SceneObject Name, SceneObject Info, SceneObject Letter, SceneObject Writing,
        UiImage NameTab, UiImage InfoTab, UiImage LetterTab, UiInputField NameField, UiInputField LetterField);

    private static Ui Canvas(SceneBuilder b, SceneObject quest)
    {
        var canvas = b.ScreenCanvas("OwlCanvas", 45);
        // Centred 20 below the middle and 420 high, the panel spans -230 to 190. The tabs fill 195
        // to 245 above it and the close button -284 to -236 below, so a change in its height has
        // to move both.
        var back = b.Panel("Tausta", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(720, 420), Parchment);
        b.Panel("Gold Edge", back, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(720, 6), new Color(0.85f, 0.65f, 0.25f));
        UiImage Tab(string name, string label, float x, string handler)
        {
            var tab = b.Button(name + " Tab", canvas, label, quest, handler, new Vector2(200, 50));
            tab.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 220), new Vector2(200, 50));
            var mark = b.Panel(name, tab, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(200, 6), new Color(0.95f, 0.75f, 0.3f));
            var image = mark.GetComponent<UiImage>()!;
            // The mark lies over the lower edge of its tab, so it must not catch clicks meant for
            // the button. It starts switched off, and OwlQuest gets it to show which tab is open.
            image.RaycastTarget = false;
            image.Enabled = false;
            return image;
        }
        var nameTab = Tab("Name", "NAME", -220, nameof(OwlQuest.OpenOwlNameTab));
        var infoTab = Tab("Info", "INFO", 0, nameof(OwlQuest.OpenOwlInfo));
        // This tab's handler is SendLetter, although it belongs to the tab; the SEND button on the
        // writing sheet calls another method.
        var letterTab = Tab("Letter", "LETTER", 220, nameof(OwlQuest.SendLetter));

        // Pages are children of the background, share one place and start hidden, so OwlQuest must
        // show one at a time. At 680 by 380 they leave a margin of 20 on each side.
        SceneObject Page(string name)
        {
            var page = b.Rect(name, back, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 380));
            page.Inactive();
            return page;
        }
        var namePage = Page("PanelOwlName");
        b.Label("Title", namePage, "Give your owl a name", 26, TextAnchor.UpperCenter, Ink).GetComponent<RectTransform>()!.Stretch(16, 20, 16, 300);
        // The limit comes from OwlNames, so the field and the rules for names share one number.
        var nameField = b.InputField("OwlNameField", namePage, "Name", OwlNames.MaxLength, 24);
        nameField.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(360, 50));
        b.Button("Save", namePage, "SAVE NAME", quest, nameof(OwlQuest.TallennaPollonNimi), new Vector2(220, 52)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(220, 52));

        var infoPage = Page("PanelOwlInfo");
        var info = b.Label("Info Text", infoPage, InfoText, 22, TextAnchor.UpperLeft, Ink);
        info.WordWrap = true;
        info.GetComponent<RectTransform>()!.Stretch(30, 30, 30, 60);
        infoPage.With<owlNameGiver>(g => g.stringToReplace.Add(info.SceneObject));

        var letterPage = Page("PanelLetter");
        var intro = b.Label("Letter Intro", letterPage, "Write to the makers of the castle. Your owl takes the letter out of the window.", 22, TextAnchor.UpperCenter, Ink);
        intro.WordWrap = true;
        intro.GetComponent<RectTransform>()!.Stretch(30, 30, 30, 200);
        b.Button("Write", letterPage, "WRITE A LETTER", quest, nameof(OwlQuest.WriteLetter), new Vector2(260, 52)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(260, 52));

        // A child of the canvas and not of the background, with the same place and size, so it can
        // be shown while the background and its pages are hidden.
        var writing = b.Panel("LetterPanel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(720, 420), Parchment);
        var letterField = b.InputField("OwlLetterField", writing, "Dear makers...", Game.Online.PlayerText.MessageLength, 22, multiLine: true);
        letterField.SceneObject.GetComponent<RectTransform>()!.Stretch(24, 24, 24, 90);
        b.Button("Send", writing, "SEND", quest, nameof(OwlQuest.SendLetterToToveloStudios), new Vector2(200, 52)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(200, 52));
        writing.Inactive();

        // Also directly on the canvas, so it remains whichever of the two panels is showing.
        b.Button("Close", canvas, "CLOSE", quest, nameof(OwlQuest.CloseOwlCanvas), new Vector2(160, 48)).GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(280, -260), new Vector2(160, 48));
        // The whole screen starts hidden, and the player reaches it through the button that calls
        // OpenOwlCanvas.
        canvas.Inactive();
        return new Ui(canvas, back, namePage, infoPage, letterPage, writing, nameTab, infoTab, letterTab, nameField, letterField);
    }
}
