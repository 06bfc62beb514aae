/*
 * Builds the screen on which letters are read: a dimmed night view, a candle, a plain sheet, a
 * goblin's sheet, and one hidden sheet for each special letter. The reader component receives the
 * plain sheet, its empty text, the doors and the special sheets keyed by letter, and the Back
 * button calls it. Story letter components sit together on an object of their own. The plain sheet
 * starts visible and the alternatives start inactive, so showing another letter is a matter of
 * switching objects, not building them.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Story.Letters;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// Where every letter is read: a sheet of parchment over the castle at night with the letter on it, Back to the
/// place the player came from. The story letters move their quests on here; letters with a sheet of their own
/// (<see cref="LetterSheets"/>) show it instead of the plain sheet.
/// </summary>
public sealed class LetterScene : SceneDefinition
{
    public const string SceneName = "Letter";
    public const string CaretakerText =
        "Prepare this potion. Then come to the Storage Room, drink the potion and climb inside the Barrel Town. I will be waiting you there. We need to talk.\n\nCARETAKER";

    public const string CandleImage = "letter-candle";

    public static readonly Color Ink = new(0.22f, 0.13f, 0.06f);
    public static readonly Color SheetColor = new(0.94f, 0.88f, 0.72f, 1f);
    /// <summary>
    /// Size of the paper alone; the edge panel behind it is 12 larger each way, which leaves a rim
    /// of 6 on every side.
    /// </summary>
    public static readonly Vector2 SheetSize = new(760, 560);

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        b.MenuScreen("");
        var doors = b.Object("TheDoors").AddComponent<TheDoors>();
        b.NoticeCanvas();

        var canvas = b.ScreenCanvas("LetterCanvas", 8);
        b.Panel("Dim", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize, new Color(0.03f, 0.02f, 0.06f, 0.55f));
        // A candle beside the sheet, the letter read by its light.
        var candle = b.Rect("Candle", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-520, -60), new Vector2(154, 307));
        candle.With<UiImage>(i =>
        {
            i.Sprite = CandleImage;
            // Keeps the candle from catching pointer input, as it is only decoration.
            i.RaycastTarget = false;
        });
        var basic = Sheet(b, canvas, "KirjeLappu", SheetColor);
        // The text starts empty and is handed to the reader below, while the goblin's sheet gets
        // its fixed text at build time.
        var kirje = SheetText(b, basic, "KIRJE", "");
        Seal(b, basic);

        var reader = b.Object(NaytaViesti.ObjectName).AddComponent<NaytaViesti>();
        reader.KIRJE = kirje;
        reader.BasicSheet = basic;
        reader.doors = doors;

        var goblin = Sheet(b, canvas, "GoblinLetter", new Color(0.78f, 0.72f, 0.52f, 1f)).Inactive();
        var scrawl = SheetText(b, goblin, "KIRJEII", CaretakerText);
        scrawl.Italic = true;
        b.Panel("Smudge", goblin, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(70, 46), new Color(0.35f, 0.42f, 0.2f, 0.6f));

        foreach (var sheet in LetterSheets.All)
        {
            // Gives the special sheet a full-screen area to build in, and hides it once it is
            // filled. The entry is stored by letter, so a second sheet for the same letter would
            // take the first one's entry.
            var o = b.Rect(sheet.Name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize);
            sheet.Build(b, o);
            o.Inactive();
            reader.sheets[sheet.Letter] = o;
        }

        var letters = b.Object("StoryLetters");
        letters.AddComponent<JANEletter>();
        letters.AddComponent<AREANAletter>();
        letters.AddComponent<WIZARDletter>();
        letters.AddComponent<PuffWokeLetter>();
        // This letter is given both sheets and the scrawled text, so the plain and goblin sheets
        // must exist before this point.
        letters.With<ThePaintingLetter>(p =>
        {
            p.KIRJEII = scrawl;
            p.BasicLetter = basic;
            p.GoblinLetter = goblin;
        });

        // The button calls the reader by method name, so the reader's object has to be made first.
        var back = b.Button("BackButton", canvas, "BACK", reader.SceneObject, nameof(NaytaViesti.TakasHuoneeseen), new Vector2(220, 56));
        back.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 28), new Vector2(220, 56));
        back.GetComponent<UiImage>()!.Color = new Color(0.3f, 0.16f, 0.07f, 0.95f);
        // A full-screen black panel that starts hidden and is left to the reader.
        var black = b.Panel("BlackCanvas", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, UiKit.ReferenceSize, Color.Black).Inactive();
        reader.BlackCanvas = black;
    }

    /// <summary>A sheet of the letter's paper in the middle of the screen, a little above the Back button.</summary>
    public static SceneObject Sheet(SceneBuilder b, SceneObject canvas, string name, Color paper)
    {
        ArgumentNullException.ThrowIfNull(b);
        // The edge is the parent of the paper and is what callers get back, so hiding it hides the
        // whole sheet. Text and seal are attached to it after the paper.
        var edge = b.Panel(name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 36), SheetSize + new Vector2(12, 12), new Color(0.55f, 0.4f, 0.22f, 1f));
        var paperPanel = b.Panel("Paper", edge, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, SheetSize, paper);
        paperPanel.GetComponent<UiImage>()!.RaycastTarget = false;
        return edge;
    }

    /// <summary>The writing on a sheet: dark ink, wrapped within the margins.</summary>
    public static UiText SheetText(SceneBuilder b, SceneObject sheet, string name, string text)
    {
        ArgumentNullException.ThrowIfNull(b);
        var t = b.Label(name, sheet, text, 26, TextAnchor.UpperLeft, Ink);
        // Margins count from the edge panel, 772 by 572, leaving 664 by 476 for the writing.
        // Longer lines wrap at that width.
        t.GetComponent<RectTransform>()!.Stretch(54, 48, 54, 48);
        t.WordWrap = true;
        return t;
    }

    private static void Seal(SceneBuilder b, SceneObject sheet)
    {
        // Anchored to the sheet's lower right corner by its own centre: it covers 38 to 102 in
        // from the right and 30 to 94 up from the bottom.
        var seal = b.Panel("Seal", sheet, new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(-70, 62), new Vector2(64, 64), new Color(0.55f, 0.08f, 0.1f, 1f));
        b.Label("Mark", seal, "S", 34, TextAnchor.MiddleCenter, new Color(0.85f, 0.45f, 0.4f)).Bold = true;
    }
}
