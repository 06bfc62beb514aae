/*
 * Assembles the chat scene: a 3D room, and over it a stack of canvases for the chat, the rules,
 * the closed notice and a black screen. Build creates the objects first and joins them at the end,
 * when the controller chatForType, the chat panel and UusiChat are given the fields and canvases
 * they work with. ReportBox and RulesScroll build their own pieces and return what Build still has
 * to connect. The canvases' sort orders decide what covers what: 20 for the controls, 52 for the
 * rules, 55 for the closed notice and 60 for black.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Effects.Lights;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>
/// The chat scene: a candle-lit round room with the room's lines on a notice board, the rules on a scroll, the
/// player's chat name, a way to report a player, the cover while the chat is closed, and a door back.
/// </summary>
public sealed class ChatScene : SceneDefinition
{
    public const string SceneName = "CHAT";

    public const string Rules =
        "Rules of the chat room\n\n" +
        "1. Be kind: everyone here is a wizard in training.\n" +
        "2. Keep your name and your words clean; a filter stars out bad words.\n" +
        "3. Never tell anyone your address, your phone number or a password.\n" +
        "4. No spam, no selling, no links.\n" +
        "5. Lines are kept in a log; whoever breaks the rules loses the chat.\n\n" +
        "Report a player who spoils the chat for others.";

    public const string ClosedText = "The chat room is closed for now.\nThe makers are sweeping the floor: come back soon!";
    public const string NoteText = "A note from the makers: the chat may be slow today. Thank you for your patience!";

    private static readonly Color Ink = new(1f, 0.95f, 0.84f);
    private static readonly Color Gold = new(0.95f, 0.66f, 0.23f);
    private static readonly Color Stone = new(0.36f, 0.31f, 0.3f);
    private static readonly Color Wood = new(0.36f, 0.22f, 0.11f);
    private static readonly Color Ember = new(0.42f, 0.2f, 0.08f, 0.92f);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.RunServices();
        Room(b);

        // The way back is kept before the controller reads the names, so the return point is the first one of the visit.
        var back = b.Object("UusiChat").AddComponent<UusiChat>();
        // Brings its own canvas, send box and overlay; onBoard moves the lines to the middle in a
        // wooden frame. The returned component is linked with the controller at the end of Build.
        var panel = b.ChatPanel(onBoard: true);
        var ui = b.ScreenCanvas("ChatCanvas", 20);

        var banner = b.Panel("IssueBanner", ui, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(900, 70), new Color(0.08f, 0.05f, 0.1f, 0.85f));
        // The banner is wide and lies over the top of the view, so it is kept from catching clicks
        // meant for what is under it.
        banner.GetComponent<UiImage>()!.RaycastTarget = false;
        var issue = b.Label("IssueField", banner, "", 18, TextAnchor.MiddleCenter, Ink);
        // The text is filled in at run time, so tags in it are shown as plain characters instead
        // of being read as markup.
        issue.RichText = false;

        var nameBox = b.Panel("NameBox", ui, new Vector2(0, 1), new Vector2(0, 1), new Vector2(16, -90), new Vector2(300, 96), new Color(0.1f, 0.07f, 0.13f, 0.9f));
        b.Label("NameTitle", nameBox, "Your name in the chat", 16, TextAnchor.UpperLeft, Gold);
        // The limit comes from PlayerText, which also holds the limits for chat lines and reported
        // names, so the lengths are kept in one place.
        var name = b.InputField("NimiField", nameBox, "Name", PlayerText.ChatNameLength, 20);
        name.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(280, 44));

        var backButton = b.Button("Back", ui, "< Back", back.SceneObject, nameof(UusiChat.palaaTakas), new Vector2(160, 52));
        backButton.GetComponent<RectTransform>()!.Place(new Vector2(0, 0), Vector2.Zero, new Vector2(16, 16), new Vector2(160, 52));
        backButton.GetComponent<UiImage>()!.Color = Ember;

        // Made before the report box, whose send button calls UserReported on it. Its own fields
        // stay unset until the end of Build.
        var chat = b.Object("chatForType").AddComponent<chatForType>();
        var report = ReportBox(b, ui, chat);
        var reportButton = b.Button("ReportButton", ui, "Report a player", null, null, new Vector2(200, 44));
        reportButton.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-16, -90), new Vector2(200, 44));
        // Flips the box on each click, so the same button opens it and closes it without sending.
        // This handler is code, which is why the button was given no target or method name.
        reportButton.GetComponent<UiButton>()!.Clicked += () => report.SetActive(!report.ActiveSelf);

        var note = b.Panel("ChatNote", ui, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-16, -146), new Vector2(300, 150), new Color(0.3f, 0.2f, 0.08f, 0.95f));
        // The 50 units kept free at the bottom leave room for the OK button, which reaches up to 8
        // + 36 = 44.
        b.Label("NoteText", note, NoteText, 16, TextAnchor.UpperLeft, Ink).GetComponent<RectTransform>()!.Stretch(10, 50, 10, 8);
        var issueNote = b.Object("ChatIssue").AddComponent<ChatIssue>();
        issueNote.ChatNote = note;
        var closeNote = b.Button("CloseChatNote", note, "OK", issueNote.SceneObject, nameof(ChatIssue.CloseChatNote), new Vector2(90, 36));
        closeNote.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(90, 36));
        // Hidden only after its button is wired; ChatIssue keeps the reference it needs to handle
        // the note later.
        note.Inactive();

        // Sorted above the controls at 20 and the rules at 52, so while it shows, neither can be
        // seen or used through it.
        var cover = b.ScreenCanvas("ChatC", 55);
        var coverPanel = b.Panel("Cover", cover, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Color(0.04f, 0.03f, 0.06f, 0.97f));
        coverPanel.GetComponent<RectTransform>()!.Stretch();
        b.Label("ClosedText", coverPanel, ClosedText, 30, TextAnchor.MiddleCenter, Ink);
        // The cover hides the ordinary Back button, so it needs one of its own; both call the same
        // method on the same object.
        var coverBack = b.Button("CoverBack", coverPanel, "< Back", back.SceneObject, nameof(UusiChat.palaaTakas), new Vector2(200, 56));
        coverBack.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(200, 56));
        cover.Inactive();

        var rules = RulesScroll(b);
        var readMore = b.Object("ReadMore").AddComponent<ReadMore>();
        // Receives the whole canvas, not just the parchment panel, so switching CR off takes the
        // scroll and its buttons away together.
        readMore.CR = rules.scroll;
        // The two buttons come back without handlers because ReadMore doesn't exist yet when the
        // scroll is built.
        rules.agree.GetComponent<UiButton>()!.AddHandler(readMore, nameof(ReadMore.SuljeChatRules));
        rules.more.GetComponent<UiButton>()!.AddHandler(readMore, nameof(ReadMore.ReadMoreL));

        // Sorted above the closed notice as well, since UusiChat can be triggered from the
        // notice's Back button too and its black screen must cover that.
        var black = b.ScreenCanvas("BlackCanvas", 60);
        b.Panel("Black", black, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 1)).GetComponent<RectTransform>()!.Stretch();
        black.Inactive();

        // From here on the parts are joined. These fields refer to objects made in different steps
        // above, so a new part has to be created before this point.
        back.BlackCanvas = black;
        back.pelaajanNimiText = name.SceneObject;
        // The controller reads the very input field the chat panel shows, so there is one send box
        // and no text to copy between them.
        chat.PelaajanInputFieldText = panel.InputFieldSendMessage;
        chat.NimiField = name.SceneObject;
        chat.IssueField = issue;
        chat.ChatC = cover;
        chat.Paneeli = panel;
        // Closes the link in both directions: the controller knows the panel through Paneeli, and
        // the panel knows the controller. Setting only one side would leave the other without its
        // partner.
        panel.ChatScene = chat;
    }

    /// <summary>
    /// Builds the hidden form for naming a player and returns it so that the caller's button can
    /// show it. The click handler captures the field, the box and the controller.
    /// </summary>
    private static SceneObject ReportBox(SceneBuilder b, SceneObject ui, chatForType chat)
    {
        var box = b.Panel("ReportBox", ui, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-16, -140), new Vector2(340, 150), new Color(0.1f, 0.07f, 0.13f, 0.96f));
        b.Label("ReportTitle", box, "Who spoils the chat?", 16, TextAnchor.UpperLeft, Gold);
        var field = b.InputField("ReportName", box, "Their name", PlayerText.NameLength, 18);
        field.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(316, 44));
        var send = b.Button("UserReported", box, "Report", null, null, new Vector2(140, 40));
        send.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(140, 40));
        send.GetComponent<UiButton>()!.Clicked += () =>
        {
            // The typed name goes through PlayerText.Lines and loses the blanks at its ends. If
            // nothing is left the handler returns early: no report is made and the box stays open
            // for another try.
            var who = PlayerText.Lines(field.Text).Trim();
            if (who.Length == 0) return;
            chat.UserReported(who);
            // Cleared after the name has been passed on, so the box is empty when it is next
            // opened.
            field.Text = "";
            box.SetActive(false);
        };
        box.Inactive();
        return box;
    }

    /// <summary>
    /// Returns the canvas as scroll, together with the two buttons, which the caller still has to
    /// connect. The canvas is left active here, unlike the cover and the black screen.
    /// </summary>
    private static (SceneObject scroll, SceneObject agree, SceneObject more) RulesScroll(SceneBuilder b)
    {
        var canvas = b.ScreenCanvas("CR", 52);
        var scroll = b.Panel("Scroll", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 470), new Color(0.93f, 0.86f, 0.68f, 1f));
        // The rolls are centred on the parchment's top and bottom edges. At 680 against 640 wide
        // they stick out 20 on either side, like the rods of a scroll.
        b.Panel("RollTop", scroll, new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 26), new Color(0.55f, 0.38f, 0.2f));
        b.Panel("RollBottom", scroll, new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 26), new Color(0.55f, 0.38f, 0.2f));
        // Keeps 80 free at the bottom, because the buttons start at 24 and are 48 high, which
        // takes them up to 72.
        b.Label("RulesText", scroll, Rules, 20, TextAnchor.UpperLeft, new Color(0.22f, 0.13f, 0.06f)).GetComponent<RectTransform>()!.Stretch(30, 80, 30, 30);
        var agree = b.Button("SuljeChatRules", scroll, "I agree", null, null, new Vector2(180, 48));
        // Offsets of 100 and -100 with a width of 180 put the buttons side by side with a gap of
        // 20 in the middle.
        agree.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(100, 24), new Vector2(180, 48));
        var more = b.Button("ReadMoreL", scroll, "Read more", null, null, new Vector2(180, 48));
        more.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(-100, 24), new Vector2(180, 48));
        return (canvas, agree, more);
    }

    /// <summary>The round room behind the interface: stone walls, a notice board, candles, a table with the scroll and a door.</summary>
    private static void Room(SceneBuilder b)
    {
        // These settings belong to the world, not to this class, so both colours are set here for
        // this scene. The camera below gets the same sky colour; change the two together.
        var settings = b.World.GetSystem<RenderSettings>();
        settings.AmbientLight = new Color(0.16f, 0.12f, 0.1f);
        settings.SkyColor = new Color(0.03f, 0.02f, 0.03f);
        b.Camera("Main Camera", new Vector3(0, 1.7f, -3.5f), new Vector3(0, 1.9f, 6f), new Color(0.03f, 0.02f, 0.03f), 62f);
        // With a diameter of 17 the floor reaches 8.5 from the centre, past the wall ring at 8, so
        // no gap opens at its foot.
        b.Primitive("Floor", PrimitiveShape.Cylinder, new Vector3(0, -0.05f, 0), new Vector3(17f, 0.1f, 17f), new Color(0.3f, 0.24f, 0.2f));
        b.Primitive("Rug", PrimitiveShape.Cylinder, new Vector3(0, 0.01f, 0), new Vector3(7f, 0.02f, 7f), new Color(0.45f, 0.12f, 0.12f));
        // Eighteen walls stand 20 degrees apart. At a radius of 8 a side needs about 2.82, so the
        // width of 2.9 just closes the ring; fewer segments would need wider walls. The count is
        // even, so the two alternating shades also meet properly where the ring closes.
        const int segments = 18;
        for (int i = 0; i < segments; i++)
        {
            // Zero points straight ahead along z, which puts the first wall behind the notice
            // board. The angle is in radians for Sin and Cos and is turned into degrees for
            // Turned.
            float a = i * MathF.PI * 2f / segments;
            var at = new Vector3(MathF.Sin(a) * 8f, 3f, MathF.Cos(a) * 8f);
            b.Box("Wall " + (i + 1), at, new Vector3(2.9f, 6f, 0.5f), i % 2 == 0 ? Stone : Stone.Times(0.9f)).Turned(0, a * 180f / MathF.PI, 0);
        }
        b.Primitive("Ceiling", PrimitiveShape.Cylinder, new Vector3(0, 6.05f, 0), new Vector3(17f, 0.1f, 17f), new Color(0.18f, 0.12f, 0.08f));

        b.Box("Notice Board", new Vector3(0, 2.1f, 7.55f), new Vector3(4.6f, 3f, 0.2f), Wood);
        // The board's front face is at z = 7.45 and the paper spans 7.41 to 7.45, so it lies flat
        // on the board on the camera's side.
        b.Box("Notice Paper", new Vector3(0, 2.1f, 7.43f), new Vector3(4.2f, 2.6f, 0.04f), new Color(0.9f, 0.84f, 0.7f));
        b.Box("Table", new Vector3(3.2f, 0.8f, 4.8f), new Vector3(1.8f, 0.1f, 1.1f), Wood);
        b.Box("Table Leg", new Vector3(3.2f, 0.4f, 4.8f), new Vector3(0.25f, 0.8f, 0.25f), Wood.Times(0.8f));
        // Turned 90 degrees the cylinder lies on its side. The table's top is at 0.85 and the
        // scroll's radius is 0.07, so a centre at 0.93 rests it just above the wood.
        b.Primitive("Rules Scroll", PrimitiveShape.Cylinder, new Vector3(3.2f, 0.93f, 4.8f), new Vector3(0.14f, 0.9f, 0.14f), new Color(0.93f, 0.86f, 0.68f)).Turned(0, 0, 90);
        b.Box("Back Door", new Vector3(-4.9f, 1.4f, 6.2f), new Vector3(1.6f, 2.8f, 0.2f), Wood.Times(0.8f)).Turned(0, -38f, 0);
        b.Sphere("Door Knob", new Vector3(-4.45f, 1.35f, 5.75f), 0.14f, new Color(0.8f, 0.62f, 0.3f));

        int n = 0;
        // Two candles flank the notice board, two stand further out at the sides, and the last
        // shares the table with the scroll.
        foreach (var (x, z) in new[] { (-2.8f, 7f), (2.8f, 7f), (-5.5f, 4.5f), (5.5f, 4.5f), (3.0f, 4.6f) })
        {
            n++;
            // Only the pair at z = 7 passes the test and hangs at 2.6, level with the board; the
            // others burn at 1, about table height.
            float y = z > 6 ? 2.6f : 1f;
            b.Primitive("Candle " + n, PrimitiveShape.Cylinder, new Vector3(x, y, z), new Vector3(0.12f, 0.35f, 0.12f), new Color(0.95f, 0.92f, 0.82f));
            var flame = b.Sphere("Flame " + n, new Vector3(x, y + 0.25f, z), 0.1f, new Color(1f, 0.75f, 0.3f));
            flame.GetComponent<MeshRenderer>()!.Material.Emission = new Color(1f, 0.6f, 0.2f);
            // The light sits above the flame and 0.3 towards the camera, so it falls on the sides
            // the player sees.
            b.Object("Candle Light " + n).At(x, y + 0.4f, z - 0.3f).With<Light>(l =>
            {
                l.Type = LightType.Point;
                l.Color = new Color(1f, 0.7f, 0.35f);
                l.Intensity = 1.6f;
                l.Range = 7f;
            }).With<FlickerLight>(f =>
            {
                // The flicker swings evenly around the light's starting values: 1.2 to 2 around
                // 1.6 for intensity, and 6 to 8 around 7 for range. Move both ends when changing
                // the start.
                f.minIntens = 1.2f;
                f.maxIntens = 2f;
                f.minRange = 6f;
                f.maxRange = 8f;
                f.col_Main = new Color(1f, 0.7f, 0.35f);
                f.col_Blend1 = new Color(1f, 0.8f, 0.4f);
                f.col_Blend2 = new Color(1f, 0.55f, 0.25f);
            });
        }
    }
}
