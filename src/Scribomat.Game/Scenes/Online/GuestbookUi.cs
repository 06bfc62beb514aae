/*
 * Builds the guestbook's whole interface in code and returns the Vieraskirja component that drives
 * it. That component and the page reader sit on one root object, and the buttons call them by
 * handler name on that root. The widgets hang under a separate canvas: the book panel with its
 * entry panels, and beside it the no-connection and review panels. Parts that must not show at
 * first are made inactive as soon as they are filled. The last block hands the finished widgets to
 * the two components, which share the arrow buttons.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Scenes.Online;

/// <summary>
/// The guestbook over the Scribomat room: the reader's spread with its arrows, the name and the message entry, the
/// thanks, the no-connection panel and the review prompt; on "Vieraskirja", with the reader beside it.
/// </summary>
public static class GuestbookUi
{
    public const string ObjectName = "Vieraskirja";
    public const string InfoText = "Turn the pages with the arrows or the arrow keys. Escape closes the book.";
    public const string NoConnectionText = "The guestbook needs a connection to the castle's library.\nCheck your connection and try again.";
    public const string ReviewText = "Do you like the Magical Scribomat?\nA few kind words in the store help other wizards find it.";

    /// <summary>
    /// Text colour for the dark panels; the same values are set separately in ComposerTemplate, so
    /// a change here does not carry over.
    /// </summary>
    private static readonly Color Ink = new(1f, 0.95f, 0.84f);
    private static readonly Color Dark = new(0.1f, 0.07f, 0.13f, 0.96f);

    /// <summary>
    /// Throws on a null builder and otherwise returns the book with its references set. A new
    /// widget that the book or the reader has to drive needs both its creation here and an
    /// assignment in the block at the end.
    /// </summary>
    public static Vieraskirja Build(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var root = b.Object(ObjectName);
        var book = root.AddComponent<Vieraskirja>();
        var reader = root.AddComponent<selaaVieraskirjaa2>();
        // The link runs both ways: the reader gets the book here, and the book gets the reader
        // among the assignments at the end.
        reader.Kirja = book;
        BookUi.GivePageSounds(reader);
        var canvas = b.ScreenCanvas("GuestbookCanvas", 46);

        var panel = b.Rect("VieraskirjaPaneeli", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Stretch makes the panel fill the canvas, which is why it can be created with a zero
        // size. Its black image at 0.35 opacity then dims the room behind the book.
        panel.GetComponent<RectTransform>()!.Stretch();
        var shade = panel.AddComponent<UiImage>();
        shade.Color = new Color(0, 0, 0, 0.35f);
        var (_, left, right) = BookUi.Spread(b, panel, new Vector2(1160, 560), 20, new Vector2(0, 30));
        // The ">" arrow on the right edge calls KaannaVasemmalle, and the "<" arrow on the left
        // edge calls KaannaOikealle. The fields filled at the end follow the handler names and not
        // the screen sides, so this arrow goes into SelaaVasemmalleNappi and
        // KaannaVasemmalleNappi. Swapping one without the others would mix up the arrows.
        var forward = BookUi.Button(b, "KaannaVasemmalleNappi", panel, ">", new Vector2(1, 0.5f), new Vector2(-10, 30), new Vector2(44, 120), 30, root, nameof(selaaVieraskirjaa2.KaannaVasemmalle));
        var backward = BookUi.Button(b, "KaannaOikealleNappi", panel, "<", new Vector2(0, 0.5f), new Vector2(10, 30), new Vector2(44, 120), 30, root, nameof(selaaVieraskirjaa2.KaannaOikealle));
        var info = b.Panel("infoPanel", panel, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(760, 34), Dark);
        b.Label("InfoText", info, InfoText, 18, TextAnchor.MiddleCenter, Ink).GetComponent<RectTransform>()!.Stretch(6, 2, 6, 2);

        var write = BookUi.Button(b, "VieraskirjaWriteNappi", panel, "Write", new Vector2(0.5f, 0), new Vector2(-170, 30), new Vector2(200, 52), 24, root, nameof(Vieraskirja.Kirjoita));
        var send = BookUi.Button(b, "VieraskirjaSendNappi", panel, "Send", new Vector2(0.5f, 0), new Vector2(-170, 30), new Vector2(200, 52), 24, root, nameof(Vieraskirja.ViestiValmis));
        // Send has the same position and size as Write, so only one of the two may be active at a
        // time; Write is the one shown first.
        send.Inactive();
        var close = BookUi.Button(b, "SuljeNappi", panel, "Close", new Vector2(0.5f, 0), new Vector2(170, 30), new Vector2(200, 52), 24, root, nameof(Vieraskirja.AvaaVieraskirja));
        var notice = BookUi.Text(b, "Ilmoitus", panel, "", new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(900, 30), 20, new Color(1f, 0.6f, 0.3f));
        // Tags in a notice are shown as typed instead of being read as formatting.
        notice.RichText = false;

        var nameEntry = b.Panel("KirjoitaNimi", panel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(640, 220), Dark);
        b.Label("NameTitle", nameEntry, "Who is writing? Your name in the guestbook:", 22, TextAnchor.UpperLeft, Ink).GetComponent<RectTransform>()!.Stretch(20, 150, 20, 18);
        var nameField = b.InputField("InputFieldName", nameEntry, "Name", PlayerText.NameLength, 26);
        nameField.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(600, 56));
        var next = BookUi.Button(b, "Next", nameEntry, "Next", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(180, 48), 22, root, nameof(Vieraskirja.KirjoitaViesti));
        _ = next;
        // Submitting the field does the same as the Next button. The submitted text is ignored
        // here; the book holds the field itself, through both PelaajanNimiValmiina and
        // InputFieldName.
        nameField.Submitted += _ => book.KirjoitaViesti();
        nameEntry.Inactive();

        var messageEntry = b.Panel("KirjoitusPaneeli", panel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(900, 420), Dark);
        // The 1000 in this title is typed by hand, while the field's limit comes from
        // PlayerText.MessageLength, so the two have to be changed together.
        b.Label("MessageTitle", messageEntry, "Your message (up to 1000 letters):", 22, TextAnchor.UpperLeft, Ink).GetComponent<RectTransform>()!.Stretch(20, 370, 20, 14);
        var messageField = b.InputField("InputField", messageEntry, "Write here...", PlayerText.MessageLength, 22, multiLine: true);
        // Measured from the bottom edge, the field covers 20 to 360 of the panel's 420, and the
        // title's inset of 370 keeps it 10 above that.
        messageField.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(860, 340));
        messageEntry.Inactive();

        var sent = b.Panel("PanelLahetetty", panel, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(640, 200), Dark);
        b.Label("SentText", sent, Vieraskirja.SentText, 26, TextAnchor.MiddleCenter, Ink).GetComponent<RectTransform>()!.Stretch(20, 70, 20, 20);
        BookUi.Button(b, "SuljePanelLahetetty", sent, "OK", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(160, 48), 22, root, nameof(Vieraskirja.SuljePanelLahetetty));
        sent.Inactive();
        // Hiding the panel hides everything under it, whatever the state of the children. The
        // name, message and thanks panels are also inactive on their own, so showing this panel
        // brings up just the book.
        panel.Inactive();

        // This panel and the review prompt are children of the canvas and not of the book panel,
        // so they can be shown while the book is hidden.
        var noConnection = b.Panel("EiNettiaPaneeli", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 220), Dark);
        b.Label("NoConnectionText", noConnection, NoConnectionText, 22, TextAnchor.MiddleCenter, Ink).GetComponent<RectTransform>()!.Stretch(20, 70, 20, 20);
        BookUi.Button(b, "SuljeEiNettiaPaneeli", noConnection, "OK", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(160, 48), 22, root, nameof(Vieraskirja.SuljeEiNettiaPaneeli));
        noConnection.Inactive();

        var review = b.Panel("WriteReview", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 240), Dark);
        b.Label("ReviewText", review, ReviewText, 22, TextAnchor.MiddleCenter, Ink).GetComponent<RectTransform>()!.Stretch(20, 80, 20, 20);
        BookUi.Button(b, "WriteReviewButton", review, "Write a review", new Vector2(0.5f, 0), new Vector2(-130, 20), new Vector2(240, 48), 22, root, nameof(Vieraskirja.WriteReviewButton));
        BookUi.Button(b, "SuljeReviewButton", review, "Not now", new Vector2(0.5f, 0), new Vector2(130, 20), new Vector2(240, 48), 22, root, nameof(Vieraskirja.SuljeReviewButton));
        review.Inactive();

        book.VieraskirjaPaneeli = panel;
        book.EiNettiaPaneeli = noConnection;
        book.VieraskirjaWriteNappi = write;
        book.VieraskirjaSendNappi = send;
        book.KirjoitaNimi = nameEntry;
        book.PelaajanNimiValmiina = nameField;
        book.InputFieldName = nameField;
        book.KirjoitusPaneeli = messageEntry;
        book.InputField = messageField;
        book.PanelLahetetty = sent;
        book.SelaaOikealleNappi = backward;
        book.SelaaVasemmalleNappi = forward;
        book.SuljeNappi = close;
        book.WriteReview = review;
        book.selaaVieraskirjaa2 = reader;
        book.Ilmoitus = notice;
        reader.vasenSivu = left;
        reader.oikeaSivu = right;
        reader.KaannaOikealleNappi = backward;
        reader.KaannaVasemmalleNappi = forward;
        reader.infoPanel = info;
        return book;
    }
}
