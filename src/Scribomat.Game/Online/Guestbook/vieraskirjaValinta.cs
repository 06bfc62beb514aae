/*
 * Switches the panels of a book menu and opens its outside links. Start hides each link button
 * whose setting gives no address. The link methods go through Open, which posts a telemetry event
 * and then opens the address. avaaGameplay and avaaNotes swap the active panels and share
 * notesOpened, which decides whether the message view is started again.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The room questbook's opening panel: the notes (the book of messages), the gameplay pages with their videos, and
/// the game's social pages. Buttons whose page is not set are hidden.
/// </summary>
public sealed class vieraskirjaValinta : Component
{
    public SceneObject? infoPanel;
    public SceneObject? GamePlay;
    public SceneObject? GamePlayMenu;
    public SceneObject? vieraskirjaAukeama;
    public selaaVieraskirjaa? selausSkripti;
    public bool notesOpened;

    /// <summary>The link buttons, each hidden while its page is not set.</summary>
    public SceneObject? Video1Nappi;
    public SceneObject? Video2Nappi;
    public SceneObject? Video3Nappi;
    public SceneObject? FacebookNappi;
    public SceneObject? InstagramNappi;

    protected override void Start()
    {
        notesOpened = false;
        foreach (var (button, setting) in new[]
        {
            (Video1Nappi, BookLinks.Video1), (Video2Nappi, BookLinks.Video2), (Video3Nappi, BookLinks.Video3),
            (FacebookNappi, BookLinks.Social), (InstagramNappi, BookLinks.Photos),
        })
        {
            // The setting is read once here for the button, while Open reads it again at each
            // press.
            button?.SetActive(BookLinks.Of(World, setting) != null);
        }
    }

    public void lataaVideo() => Open(121, BookLinks.Video1);

    public void lataaVideo2() => Open(122, BookLinks.Video2);

    public void lataaVideo3() => Open(123, BookLinks.Video3);

    public void LataaFacebook() => Open(131, BookLinks.Social);

    public void LataaInstagram() => Open(132, BookLinks.Photos);

    public void avaaGameplay()
    {
        Gamevents.Find(World)?.postEventID(124);
        infoPanel?.SetActive(false);
        notesOpened = false;
        GamePlay?.SetActive(true);
        GamePlayMenu?.SetActive(true);
    }

    public void avaaNotes()
    {
        infoPanel?.SetActive(false);
        GamePlay?.SetActive(false);
        GamePlayMenu?.SetActive(false);
        vieraskirjaAukeama?.SetActive(true);
        // AloitusJutut runs only when the notes are opened again with no avaaGameplay in between,
        // since that clears the flag; the first opening just activates the object.
        if (notesOpened) selausSkripti?.AloitusJutut();
        notesOpened = true;
    }

    public void poistaOhje() => infoPanel?.SetActive(false);

    private void Open(int eventId, string setting)
    {
        Gamevents.Find(World)?.postEventID(eventId);
        // The event has been posted by now, so a press is reported even when the setting gives
        // null and nothing opens.
        if (BookLinks.Of(World, setting) is { } url) UrlOpener.Open(url);
    }
}
