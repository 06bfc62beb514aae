/*
 * Builds the level chooser's scene: a camera, a canvas of texts and buttons, and the components
 * that run them. Build first makes the camera, coin texts and free-coins button, because the
 * chooseLife component takes references to them, and then gives that component its page buttons
 * and instructions panel. Buttons are bound to a component and a method name, so each target has
 * to exist before its button. FirstHints adds two tutorial panels on the same canvas at the end.
 * Only the wiring is done here; presses are handled by the bound components.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Economy.FreeCoins;
using Scribomat.Game.Promo;
using Scribomat.Game.Story.Tutorials;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The level chooser: the sentence rows drawn by the chooser, page buttons, the coin balance and the menu.</summary>
public sealed class SelectSentenceScene : SceneDefinition
{
    public const string SceneName = "selectSentence";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        var camera = b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, new Color(0.1f, 0.07f, 0.16f));
        var canvas = b.Canvas("Chooser Canvas");
        b.Text("Title", canvas, new Vector2(0.05f, 0.86f), new Vector2(0.7f, 0.98f), "Choose a sentence", 46, TextAnchor.MiddleLeft, WritingUi.Gold);
        // Starts inactive and is handed to the chooser as massitTXT, which leaves showing it to
        // that component.
        var caption = b.Text("massitTXT", canvas, new Vector2(0.62f, 0.87f), new Vector2(0.97f, 0.97f), "", 30, TextAnchor.MiddleRight,
            WritingUi.Cream).Inactive();
        // A child that fills the caption's whole rectangle, so the balance is placed and shown
        // together with it.
        var balance = b.Text("rahaTeksti", caption, Vector2.Zero, Vector2.One, "", 34, TextAnchor.MiddleRight, WritingUi.Cream);
        var coinStore = b.Object("freeCoins").AddComponent<freeCoins>();
        // Bound to the coin store but also given to the chooser below, since the button starts
        // inactive and something has to show it.
        var freeCoinsButton = b.Button("FreeCoins", canvas, new Vector2(0.3f, 0.02f), new Vector2(0.7f, 0.1f),
            "Not enough coins? <color=#ffc240>Free coins!</color>", coinStore, nameof(freeCoins.FreeCoins)).Inactive();

        var chooserObject = b.Object("chooseLife").With<AudioSource>();
        // Filled in by the callback below. The later uses with "!" rely on With running that
        // callback before it returns.
        chooseLife? chooser = null;
        chooserObject.With<chooseLife>(c =>
        {
            c.kamera = camera.GetComponent<Camera>();
            c.rahaTeksti = balance.GetComponent<UiText>();
            c.massitTXT = caption;
            c.freeCoins = freeCoinsButton;
            c.GUIskinQVR = RowSkin();
            c.GUIskinQVRclear = new GuiSkin();
            c.sivunVaihto = AudioGenerator.Sweep("sivunVaihto", 900f, 300f, 0.18f, 0.3f);
            chooser = c;
        });
        // The five buttons of this row share the heights 0.11 to 0.2 and are 0.17 wide each: Exit,
        // Highscores, Quotes, Previous, then Next ending at 0.97. A wider one would run into its
        // neighbour.
        var next = b.Button("NextNappi", canvas, new Vector2(0.8f, 0.11f), new Vector2(0.97f, 0.2f), "Next >", chooser!,
            nameof(chooseLife.NextNappiaPainettu));
        var previous = b.Button("PreviousNappi", canvas, new Vector2(0.6f, 0.11f), new Vector2(0.77f, 0.2f), "< Previous", chooser!,
            nameof(chooseLife.PreviousNappiaPainettu));
        // Chooser and page buttons refer to each other: the buttons need the component as their
        // target, so the component gets the buttons only now, after both exist.
        chooser!.NextNappi = next;
        chooser.PreviousNappi = previous;

        // Every return to the chooser counts towards its advert.
        b.Object(nameof(chooseSentenceMainos)).AddComponent<chooseSentenceMainos>();
        // The menu holds the chooser as well, so it has to be made after the chooser is assigned.
        var menu = b.Object("TypeMenu").With<TypeMenu>(m => m.chooseLife = chooser);
        var typeMenu = menu.GetComponent<TypeMenu>()!;
        b.Button("Exit", canvas, new Vector2(0.03f, 0.11f), new Vector2(0.2f, 0.2f), "Exit", typeMenu, nameof(TypeMenu.Exit));
        b.Button("Highscores", canvas, new Vector2(0.22f, 0.11f), new Vector2(0.39f, 0.2f), "Highscores", typeMenu, nameof(TypeMenu.Highscores));
        b.Button("Quotes", canvas, new Vector2(0.41f, 0.11f), new Vector2(0.58f, 0.2f), "Quotes", typeMenu, nameof(TypeMenu.Quotes));

        // The instructions, opened and closed with their buttons.
        var help = b.Object("Typeohje");
        // A canvas of its own with sort order 30, against the default 0 of the chooser's canvas,
        // so that the instructions are layered apart from the buttons.
        var panel = b.Canvas("How To Write", 30);
        b.Fill("Panel Shade", panel, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.55f));
        var card = b.Fill("Panel", panel, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), BookKit.Parchment);
        b.Text("Panel Title", card, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.96f), "How to write", 38, TextAnchor.MiddleCenter, BookKit.GoldInk);
        b.Text("Panel Text", card, new Vector2(0.07f, 0.25f), new Vector2(0.93f, 0.8f), HowToWrite, 23, TextAnchor.UpperLeft, BookKit.Ink);
        var closer = help.AddComponent<piilotaTypeohje>();
        // The closer and the chooser get the same panel object, so both see one open or closed
        // state rather than keeping flags of their own.
        closer.ohje = panel;
        chooser.ohje = panel;
        b.Button("Close", card, new Vector2(0.35f, 0.05f), new Vector2(0.65f, 0.19f), "Got it!", closer, nameof(piilotaTypeohje.piilotaOhje));
        // Closed at the start; the closer's naytaOhje and piilotaOhje are bound to the buttons
        // that open and close it.
        panel.SetActive(false);
        b.Button("How To Write", canvas, new Vector2(0.03f, 0.02f), new Vector2(0.2f, 0.09f), "How to write", closer, nameof(piilotaTypeohje.naytaOhje));
        FirstHints(b, canvas);
    }

    /// <summary>The new writer's hint in the text language in use, and the coin levels' hint.</summary>
    private static void FirstHints(SceneBuilder b, SceneObject canvas)
    {
        // The component is made first and its four references are set together below, once the
        // panel and its texts exist.
        var first = b.Object(nameof(tutoriaaliSelectSentence)).AddComponent<tutoriaaliSelectSentence>();
        // Spans 0.6 to 0.97 across, from the left edge of Previous to the right edge of Next, and
        // starts at 0.21, just above their top at 0.2.
        var panel = b.Fill("tutoriaaliPaneeli", canvas, new Vector2(0.6f, 0.21f), new Vector2(0.97f, 0.36f), new Color(0.16f, 0.1f, 0.22f, 0.94f));
        // Each call adds another text over the same area of the panel, so the three languages lie
        // on top of one another and only one is meant to be read at a time.
        SceneObject Hint(string name, string text) =>
            b.Text(name, panel, new Vector2(0.04f, 0.06f), new Vector2(0.96f, 0.94f), text, 21, TextAnchor.MiddleCenter, WritingUi.Cream);
        (first.tutoriaaliPaneeli, first.tutoriaaliTekstiENG, first.tutoriaaliTekstiESP, first.tutoriaaliTekstiITA) =
            (panel, Hint("tutoriaaliTekstiENG", FirstHintEnglish), Hint("tutoriaaliTekstiESP", FirstHintSpanish), Hint("tutoriaaliTekstiITA", FirstHintItalian));

        var magica = b.Object(nameof(tutoriaaliMagicaLevels)).AddComponent<tutoriaaliMagicaLevels>();
        // Takes the same rectangle as the first hint's panel, so a change to the place of one
        // should be matched in the other.
        var coins = b.Fill("tutoriaaliMagicaLevels2", canvas, new Vector2(0.6f, 0.21f), new Vector2(0.97f, 0.36f), new Color(0.16f, 0.1f, 0.22f, 0.94f));
        b.Text("MagicaHint", coins, new Vector2(0.04f, 0.3f), new Vector2(0.96f, 0.94f), MagicaHint, 20, TextAnchor.MiddleCenter, WritingUi.Cream);
        // The button needs only the component as its target, so it can be bound before the
        // component learns its panel on the next line.
        b.Button("MagicaHintClose", coins, new Vector2(0.35f, 0.05f), new Vector2(0.65f, 0.3f), "OK", magica, nameof(tutoriaaliMagicaLevels.Sulje));
        magica.tutoriaaliMagicaLevels2 = coins;
    }

    public const string FirstHintEnglish = "Your first writing! Click or tap a sentence to write it on the Scribomat.";
    public const string FirstHintSpanish = "¡Tu primera escritura! Haz clic o toca una frase para escribirla en el Scribomat.";
    public const string FirstHintItalian = "La tua prima scrittura! Fai clic o tocca una frase per scriverla sullo Scribomat.";
    public const string MagicaHint = "The Magica levels: special quotes that cost coins. Write all 22 to win the card of the Scribomat's room.";

    public const string HowToWrite =
        "Choose a sentence and the Scribomat opens it for you.\n\n" +
        "Tap the letters of each word on the machine's keys, or type them on your keyboard. " +
        "Spaces and most punctuation write themselves.\n\n" +
        "A wrong letter ends the level, and on some levels the keys leap about while you write. " +
        "The faster you finish, the higher you rank, and the more coins you win.";

    /// <summary>Row buttons: a dark panel with the quote in gold or grey, wrapped.</summary>
    public static GuiSkin RowSkin()
    {
        // A new skin is made on each call, so a caller can change its copy without touching
        // another's rows.
        var skin = new GuiSkin();
        skin.Button = new GuiStyle
        {
            Background = new Color(0.2f, 0.13f, 0.3f, 0.9f),
            TextColor = WritingUi.Cream,
            Alignment = TextAnchor.MiddleLeft,
            WordWrap = true,
            RichText = true,
            Padding = 10,
        };
        // Labels set no text colour of their own; with rich text on, colour tags in the string can
        // supply it.
        skin.Label = new GuiStyle { Alignment = TextAnchor.MiddleCenter, RichText = true, Bold = true };
        return skin;
    }
}
