/*
 * Shows and hides the scene objects of a book panel through button handlers, and sends what the
 * player writes there. AvaaVieraskirja toggles the panel and the player's hold together and leaves
 * the pages to selaaVieraskirjaa2. Writing runs Kirjoita, KirjoitaViesti, ViestiValmis and then
 * the Send routine, which takes the reader back to the first spread on success. The steps share no
 * state machine: each one switches on what it needs and switches off what the step before left
 * showing.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Platform;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The guestbook at the Scribomat room's lectern: opened over the room with the player standing still, read spread
/// by spread, and written in two steps, a name and then a message. A message counts as sent only when the service
/// took it; until then the texts stay, and a failed send says so.
/// </summary>
public sealed class Vieraskirja : Component
{
    public const string SentText = "Thank you! Your message is in the guestbook.";
    public const string NotSentText = "Not sent, try again.";
    public const string EmptyText = "Write a message first: an empty page is not sent.";
    /// <summary>
    /// Compared with the count as read before it is raised: from a stored 0, closings one to three
    /// read 0, 1 and 2, and the fourth reads 3 and shows WriteReview.
    /// </summary>
    public const int ReviewClosing = 3;
    /// <summary>
    /// Once the stored count is 20, a closing returns before writing, so the count stops there.
    /// </summary>
    public const int ReviewCountLimit = 20;

    private static readonly WorldSlot<Vieraskirja> Slot = new();

    public SceneObject? VieraskirjaPaneeli;
    public SceneObject? EiNettiaPaneeli;
    public SceneObject? TutorialButtonissa;
    public SceneObject? VieraskirjaWriteNappi;
    public SceneObject? VieraskirjaSendNappi;
    public SceneObject? KirjoitaNimi;
    public UiInputField? PelaajanNimiValmiina;
    public UiInputField? InputFieldName;
    public SceneObject? KirjoitusPaneeli;
    public UiInputField? InputField;
    public SceneObject? PanelLahetetty;
    public SceneObject? SelaaOikealleNappi;
    public SceneObject? SelaaVasemmalleNappi;
    public SceneObject? SuljeNappi;
    public SceneObject? WriteReview;
    public selaaVieraskirjaa2? selaaVieraskirjaa2;

    /// <summary>Says what became of a send: not sent, or nothing to send.</summary>
    public UiText? Ilmoitus;

    /// <summary>
    /// Flipped only by AvaaVieraskirja; selaaVieraskirjaa2 reads it through its Kirja field to
    /// decide whether the arrow keys turn pages.
    /// </summary>
    public bool panelOpen;

    /// <summary>A message is on its way; another press waits for its answer.</summary>
    public bool sending;

    public static Vieraskirja? instance => Slot.Current;

    protected override void Awake() => Slot.Claim(this);

    protected override void Update()
    {
        // Escape only closes, since it needs an open panel, and it waits while a send is under way
        // so that the answer finds the panel still open.
        if (panelOpen && !sending && Input.GetKeyDown(Key.Escape)) AvaaVieraskirja();
    }

    /// <summary>
    /// One handler both opens and closes. Without a network it returns before panelOpen flips, so
    /// the panel and the player's hold stay as they were.
    /// </summary>
    public void AvaaVieraskirja()
    {
        if (!NetworkCheck.IsOnline(World))
        {
            EiNettiaPaneeli?.SetActive(true);
            return;
        }
        TutorialButtonissa?.SetActive(false);
        panelOpen = !panelOpen;
        VieraskirjaPaneeli?.SetActive(panelOpen);
        World.DeviceStore.SetInt(GuestbookKeys.ReadTheBook, 1);
        VieraskirjaWriteNappi?.SetActive(true);
        // The hold follows panelOpen under this component as its key; OnDestroy gives it up with
        // the same key.
        PlayerHold.Set(World, this, panelOpen);
        if (panelOpen)
        {
            selaaVieraskirjaa2?.NuoliTarkistus();
            // Does nothing unless the last load of a spread failed, so an ordinary reopening keeps
            // the spread that was showing.
            selaaVieraskirjaa2?.Retry();
            return;
        }
        // A writing left half-way waits in its fields for the next opening.
        SetNotice("");
        // Both writing steps are put away and the close button, hidden by Kirjoita, returns, so
        // the next opening starts at the pages.
        KirjoitaNimi?.SetActive(false);
        KirjoitusPaneeli?.SetActive(false);
        VieraskirjaSendNappi?.SetActive(false);
        PanelLahetetty?.SetActive(false);
        SuljeNappi?.SetActive(true);
        int closings = World.DeviceStore.GetInt(GuestbookKeys.onkoReview);
        if (closings > ReviewCountLimit - 1) return;
        World.DeviceStore.SetInt(GuestbookKeys.onkoReview, closings + 1);
        if (closings == ReviewClosing) WriteReview?.SetActive(true);
    }

    /// <summary>
    /// First writing step: only the name is asked for. The close button goes too, and comes back
    /// after a successful send or when AvaaVieraskirja closes the panel.
    /// </summary>
    public void Kirjoita()
    {
        SuljeNappi?.SetActive(false);
        SetArrows(false);
        KirjoitaNimi?.SetActive(true);
        KirjoitusPaneeli?.SetActive(false);
        VieraskirjaSendNappi?.SetActive(false);
        VieraskirjaWriteNappi?.SetActive(false);
        // Send stores the name after a success, so a returning writer finds it filled in, cut to
        // PlayerText.NameLength.
        if (PelaajanNimiValmiina != null) PelaajanNimiValmiina.Text = TextCut.Head(World.DeviceStore.GetString(GuestbookKeys.Nickname), PlayerText.NameLength);
        PelaajanNimiValmiina?.ActivateInputField();
    }

    public void KirjoitaViesti()
    {
        KirjoitaNimi?.SetActive(false);
        KirjoitusPaneeli?.SetActive(true);
        VieraskirjaSendNappi?.SetActive(true);
        VieraskirjaWriteNappi?.SetActive(false);
        InputField?.ActivateInputField();
    }

    /// <summary>
    /// Checks the message before any request is made. A missing field counts as empty, and so does
    /// "   ", but a message that passes is sent untrimmed.
    /// </summary>
    public void ViestiValmis()
    {
        if (sending) return;
        var message = InputField?.Text ?? "";
        if (message.Trim().Length == 0)
        {
            SetNotice(EmptyText);
            return;
        }
        StartRoutine(Send(InputFieldName?.Text ?? "", message));
    }

    private IEnumerator Send(string name, string message)
    {
        // Set before the request and cleared as soon as it is answered, ahead of the success
        // check, so a failed send can be tried again at once.
        sending = true;
        SetNotice("");
        using var request = MessageRequests.Send(World, World.DeviceStore.GetString(OnlineKeys.Uid), name, message, MessageBook.Guestbook);
        yield return request;
        sending = false;
        if (!MessageRequests.Sent(request))
        {
            // Leaving here keeps the name, the message and the open writing panel, so the player
            // can press send again without retyping.
            SetNotice(NotSentText);
            yield break;
        }
        World.DeviceStore.SetString(GuestbookKeys.Nickname, name);
        // Only the message is cleared, so a second press cannot send it twice; the name stays for
        // the next one.
        if (InputField != null) InputField.Text = "";
        selaaVieraskirjaa2?.NuoliTarkistus();
        SuljeNappi?.SetActive(true);
        KirjoitaNimi?.SetActive(false);
        KirjoitusPaneeli?.SetActive(false);
        VieraskirjaSendNappi?.SetActive(false);
        // The write button stays hidden behind the thanks until SuljePanelLahetetty shows it
        // again.
        VieraskirjaWriteNappi?.SetActive(false);
        PanelLahetetty?.SetActive(true);
        // The new message is the newest: the book opens on it.
        selaaVieraskirjaa2?.AloitusJutut();
    }

    public void SuljePanelLahetetty()
    {
        PanelLahetetty?.SetActive(false);
        VieraskirjaWriteNappi?.SetActive(true);
    }

    public void SuljeEiNettiaPaneeli() => EiNettiaPaneeli?.SetActive(false);

    public void SuljeReviewButton() => WriteReview?.SetActive(false);

    public void WriteReviewButton()
    {
        WriteReview?.SetActive(false);
        UrlOpener.Open(World.DeviceStore.GetString(LinkKeys.REVIEW_url));
    }

    public void PiilotaVieraskirjaNapit()
    {
        SetArrows(false);
        KirjoitusPaneeli?.SetActive(false);
        VieraskirjaSendNappi?.SetActive(false);
        VieraskirjaWriteNappi?.SetActive(false);
    }

    public void LahetaViesti()
    {
    }

    public void PalautaVieraskirjaNappi()
    {
    }

    /// <summary>
    /// Here the arrows are only hidden; the reader's NuoliTarkistus sets its own arrow objects on
    /// opening and after a send.
    /// </summary>
    private void SetArrows(bool shown)
    {
        SelaaOikealleNappi?.SetActive(shown);
        SelaaVasemmalleNappi?.SetActive(shown);
    }

    private void SetNotice(string text)
    {
        if (Ilmoitus == null) return;
        Ilmoitus.RichText = false;
        Ilmoitus.Text = text;
    }

    /// <summary>
    /// Releases the player if the component goes away while the book is open, when no closing would
    /// do it.
    /// </summary>
    protected override void OnDestroy() => PlayerHold.Set(World, this, false);
}
