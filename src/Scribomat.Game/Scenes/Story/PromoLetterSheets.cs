/*
 * Builds the letter sheets that advertise other games. Each Sheet record pairs a letter's text
 * with a private builder, and nothing is made until that builder is called with a parent. A
 * builder draws the common parchment with Page, adds the letter's component to it and then ties
 * buttons to that component's methods by name. Page and Button are public because the owl's
 * pop-ups are put together from them too.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The sheets of the letters the owl brings about the maker's other games: a picture of the game, a few lines and a
/// button to its page.
/// </summary>
public static class PromoLetterSheets
{
    public const string DuelsText = "Attention Hexfolk!";
    public const string BroomsText = "Attention Skydash!";
    public const string SproutvaultText = "Attention Sproutvault!";

    public static readonly LetterSheets.Sheet Duels = new("DuelsLetter", DuelsText, BuildDuels);
    public static readonly LetterSheets.Sheet Brooms = new("BroomsLetter", BroomsText, BuildBrooms);
    public static readonly LetterSheets.Sheet Sproutvault = new("SPVLetterSheet", SproutvaultText, BuildSproutvault);

    private static void BuildDuels(SceneBuilder b, SceneObject parent)
    {
        var sheet = Page(b, parent, "Staffbout",
            "Wizards of the castle! The staff duels have begun in a land far from here. Raise your staff, learn the moves and face other players in quick duels of magic.",
            new Color(0.35f, 0.12f, 0.5f), new Color(0.95f, 0.62f, 0.2f));
        var letter = sheet.AddComponent<DuelsLetter>();
        var enter = Button(b, sheet, "ButtonEnterDuels", "Enter the duels", letter.SceneObject, nameof(DuelsLetter.EnterDuel), 0, 24);
        // The question is a panel on the same sheet, built with its own two buttons. It starts
        // hidden, and DuelsLetter holds it together with the enter button so that it can switch
        // between them.
        var get = b.Panel("LataaStaffbout", sheet, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(560, 150), new Color(0.2f, 0.1f, 0.28f, 0.97f));
        b.Label("Text", get, "Staffbout is a game of its own. Open its page?", 22, TextAnchor.UpperCenter, new Color(1f, 0.93f, 0.78f));
        Button(b, get, "LataaStaffbout Button", "Get Staffbout", letter.SceneObject, nameof(DuelsLetter.LataaStaffboutPeli), 150, 16);
        Button(b, get, "SuljeEnterDuel Button", "Not now", letter.SceneObject, nameof(DuelsLetter.SuljeEnterDuel), -150, 16);
        get.SetActive(false);
        letter.ButtonEnterDuels = enter;
        letter.LataaStaffbout = get;
    }

    private static void BuildBrooms(SceneBuilder b, SceneObject parent)
    {
        var sheet = Page(b, parent, "Skydash",
            "Broom riders! A race through the clouds is waiting: dash between the towers, gather stars and beat the best times of riders everywhere.",
            new Color(0.2f, 0.45f, 0.75f), new Color(0.95f, 0.85f, 0.35f));
        // There is no question in between here: the button calls the component's own handler
        // directly, so the component needs no references filled in.
        var letter = sheet.AddComponent<BroomsLetter>();
        Button(b, sheet, "ButtonEnterSkydash", "Race on a broom", letter.SceneObject, nameof(BroomsLetter.LataaSkydashPeli), 0, 24);
    }

    private static void BuildSproutvault(SceneBuilder b, SceneObject parent)
    {
        var sheet = Page(b, parent, "Sproutvault",
            "Green-fingered friends! Deep under an old greenhouse lies a vault of magical seeds. Grow them, cross them and see what wonders sprout.",
            new Color(0.2f, 0.5f, 0.25f), new Color(0.85f, 0.95f, 0.5f));
        var letter = sheet.AddComponent<SPVLetter>();
        Button(b, sheet, "ButtonStartSPV", "Visit the vault", letter.SceneObject, nameof(SPVLetter.LataaSPV), 0, 24);
    }

    /// <summary>A sheet's parchment with the game's picture across its top and the lines under it.</summary>
    public static SceneObject Page(SceneBuilder b, SceneObject parent, string game, string lines, Color sky, Color glow)
    {
        var sheet = LetterScene.Sheet(b, parent, "Sheet", LetterScene.SheetColor);
        // Positions count down from the sheet's top edge: the picture runs from 26 to 226 and the
        // lines start at 240, which leaves 14 between them. A taller picture means moving the
        // lines as well.
        var picture = b.Panel("Image" + game, sheet, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -26), new Vector2(700, 200), sky);
        // The backdrop is decoration, so its image is kept from catching the pointer.
        picture.GetComponent<UiImage>()!.RaycastTarget = false;
        // A sun, hills and the game's name: the picture is drawn, not loaded.
        b.Panel("Glow", picture, new Vector2(0.8f, 0.7f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90, 90), glow);
        // The hills take their colour from the sky, so a new game needs only two colours. For the
        // duels' sky (0.35, 0.12, 0.5), this hill becomes (0.21, 0.072, 0.3) and the next one is
        // darker still.
        b.Panel("Hill", picture, new Vector2(0.3f, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(400, 60), Shade(sky, 0.6f));
        b.Panel("Hill 2", picture, new Vector2(0.75f, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(330, 40), Shade(sky, 0.45f));
        b.Label("Name", picture, game, 56, TextAnchor.MiddleCenter, new Color(1f, 0.97f, 0.88f)).Bold = true;
        var text = b.Rect("Lines", sheet, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(680, 180));
        b.Label("Text", text, lines, 24, TextAnchor.UpperLeft, LetterScene.Ink).WordWrap = true;
        return sheet;
    }

    /// <summary>
    /// Places a button by its lower middle, with x counted from the parent's centre and y up from
    /// its lower edge. At a width of 280, a pair at x -150 and 150 spans -290 to -10 and 10 to 290,
    /// so they sit side by side with 20 between them.
    /// </summary>
    public static SceneObject Button(SceneBuilder b, SceneObject parent, string name, string label, SceneObject target, string method, float x, float y)
    {
        var button = b.Button(name, parent, label, target, method, new Vector2(280, 58));
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(x, y), new Vector2(280, 58));
        button.GetComponent<UiImage>()!.Color = new Color(0.3f, 0.16f, 0.07f, 0.95f);
        return button;
    }

    /// <summary>
    /// Scales the three colour parts by f, where a value below 1 darkens; the alpha of c is not
    /// carried over.
    /// </summary>
    private static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f);
}
