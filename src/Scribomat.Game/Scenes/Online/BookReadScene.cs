/*
 * Builds the page-turning screen of a guestbook for the BookChoice a subclass supplies. Build sets
 * up the place and door hub, then a canvas with one full-screen layer, and Reader fills that layer
 * with the spread, the turn buttons and the selaaVieraskirjaa component that drives them. Write
 * and Exit go to a shared takaisinNappi instead, through handler names chosen by the book's flags.
 * Cover runs after the reader is fully wired, so a subclass can put something in front of it.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>
/// A questbook's reading scene: the spread over the book's place, the turn buttons and arrow keys, a hint, Write and
/// Exit. The room's questbook opens on a cover that leads to the notes and the gameplay pages.
/// </summary>
public abstract class BookReadScene : SceneDefinition
{
    public const string InfoText = "Turn the pages with the arrows, the arrow keys or a swipe.";

    protected abstract BookChoice Book { get; }

    public override void Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var doors = BookPlace.Open(b, Book, BookMoment.Reading);

        // Positions and font sizes below are in units of the 640 by 360 reference, so body text of
        // 9 shows at about 18 on a 1280 by 720 screen.
        var canvas = BookUi.Canvas(b, "BookCanvas", 10, BookUi.QuestbookReference);
        var buttons = b.Object("Buttons");
        var back = buttons.AddComponent<takaisinNappi>();
        back.TheDoors = doors;
        var aukeama = b.Rect("vieraskirjaAukeama", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // The rect is created with zero size; stretching it over the canvas gives the
        // edge-anchored children real edges to hold on to.
        aukeama.GetComponent<RectTransform>()!.Stretch();
        var reader = Reader(b, aukeama, back);
        // Does nothing unless a subclass overrides it. The reader must come first because it is
        // passed in complete.
        Cover(b, canvas, aukeama, reader, back);
        // Every visit to the room's book and the painting's counts towards the guestbooks' advert.
        if (!Book.CAVE) b.Object(nameof(adGeneral)).AddComponent<adGeneral>();
    }

    /// <summary>
    /// Creates the views first, then the component, then the buttons that call it, and last hands
    /// the views over through its fields. The takaisinNappi passed in only serves Write and Exit.
    /// </summary>
    private selaaVieraskirjaa Reader(SceneBuilder b, SceneObject aukeama, takaisinNappi back)
    {
        var naytaKirja = b.Rect("NaytaKirja", aukeama, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        naytaKirja.GetComponent<RectTransform>()!.Stretch();
        var (_, left, right) = BookUi.Spread(b, naytaKirja, new Vector2(560, 270), 9, new Vector2(0, 14));
        var loading = BookUi.Text(b, "loading", aukeama, "Opening the book...", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 40), 14, BookUi.Gold).SceneObject;
        var hint = BookUi.Text(b, "swipeOhjeTeksti", aukeama, "", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(600, 24), 9, new Color(1f, 0.95f, 0.84f));
        var info = b.Panel("infoPanel", aukeama, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(330, 24), new Color(0.1f, 0.07f, 0.13f, 0.85f));
        b.Label("InfoText", info, InfoText, 9, TextAnchor.MiddleCenter, new Color(1f, 0.95f, 0.84f)).GetComponent<RectTransform>()!.Stretch(4, 2, 4, 2);

        // Has to exist before the turn buttons, which take this object as the target for their
        // named methods.
        var readerObject = b.Object("selaaVieraskirjaa", aukeama);
        var reader = readerObject.AddComponent<selaaVieraskirjaa>();
        reader.CAVE = Book.CAVE;
        reader.PAINTING = Book.PAINTING;
        // The button at the right edge is the forward one, although its name and handler say
        // Vasemmalle; the left one carries Oikealle. Keep button, handler and reader field paired
        // this way when moving them.
        var forward = BookUi.Button(b, "nappiVasemmalle", aukeama, ">", new Vector2(1, 0.5f), new Vector2(-6, 14), new Vector2(26, 60), 14, readerObject, nameof(selaaVieraskirjaa.KaannaVasemmalle));
        var backward = BookUi.Button(b, "nappiOikealle", aukeama, "<", new Vector2(0, 0.5f), new Vector2(6, 14), new Vector2(26, 60), 14, readerObject, nameof(selaaVieraskirjaa.KaannaOikealle));
        reader.vasenSivu = left;
        reader.oikeaSivu = right;
        reader.loading = loading;
        reader.NaytaKirja = naytaKirja;
        reader.nappiOikealle = backward;
        reader.nappiVasemmalle = forward;
        reader.swipeOhjeTeksti = hint;
        reader.infoPanel = info;
        // Fills the reader's four sound fields and also adds an AudioSource to its object, so
        // don't add another one here.
        BookUi.GivePageSounds(reader);

        var write = BookUi.Button(b, "Write", aukeama, "Write", new Vector2(0, 0), new Vector2(12, 8), new Vector2(90, 26), 11, back.SceneObject, WriteHandler);
        var exit = BookUi.Button(b, "Exit", aukeama, "Exit", new Vector2(1, 0), new Vector2(-12, 8), new Vector2(90, 26), 11, back.SceneObject, ExitHandler);
        _ = write;
        back.continueTeksti = exit.GetComponentInChildren<UiText>()!.SceneObject;
        return reader;
    }

    /// <summary>
    /// Shares its order of tests with ExitHandler: cave, then painting, then the room. nameof keeps
    /// the strings in step if a handler is renamed.
    /// </summary>
    private string WriteHandler => Book.CAVE ? nameof(takaisinNappi.CAVElataaKirjoitus)
        : Book.PAINTING ? nameof(takaisinNappi.PAINTINGlataaKirjoitus) : nameof(takaisinNappi.lataaKirjoitus);

    private string ExitHandler => Book.CAVE ? nameof(takaisinNappi.CAVElataaHuone)
        : Book.PAINTING ? nameof(takaisinNappi.PAINTINGlataaHuone) : nameof(takaisinNappi.lataaHuone);

    /// <summary>The book's cover before the notes; the cave's and the painting's open at once.</summary>
    protected virtual void Cover(SceneBuilder b, SceneObject canvas, SceneObject aukeama, selaaVieraskirjaa reader, takaisinNappi back)
    {
    }
}
