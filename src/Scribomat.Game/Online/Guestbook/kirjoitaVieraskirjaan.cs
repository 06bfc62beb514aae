using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The room questbook's writer: a name and a message, sent to the service's default book; the Send button shows once
/// the message has a character. A sent message goes back to the questbook; one not sent stays, saying so.
/// </summary>
public sealed class kirjoitaVieraskirjaan : Component
{
    public const string DefaultName = "Name";

    public SceneObject? ContinueNappi;
    public string tekstiviesti = "";
    public string pelaajanNimi = "";

    /// <summary>Says what became of a send.</summary>
    public UiText? Ilmoitus;

    public bool sending;

    protected override void Start()
    {
        ContinueNappi?.SetActive(false);
        var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        pelaajanNimi = name.Length > 0 ? name : DefaultName;
    }

    public void CharacterField(string text) => tekstiviesti = text ?? "";

    public void CharacterFieldNimelle(string text) => pelaajanNimi = text ?? "";

    public void paivitaContinueNappi() => ContinueNappi?.SetActive(tekstiviesti.Length >= 1);

    public void ConfirmName()
    {
        if (sending) return;
        if (tekstiviesti.Trim().Length == 0)
        {
            Debug.Log("Liian lyhyt teksti");
            Say(Vieraskirja.EmptyText);
            return;
        }
        Debug.Log("Teksti tarpeeksi pitkä");
        StartRoutine(Send());
    }

    private IEnumerator Send()
    {
        sending = true;
        Say("");
        using var request = MessageRequests.Send(World, World.DeviceStore.GetString(OnlineKeys.Uid), pelaajanNimi, tekstiviesti, null);
        yield return request;
        sending = false;
        if (!MessageRequests.Sent(request))
        {
            Debug.Log("Virhe: " + (request.Error ?? request.Text));
            Say(Vieraskirja.NotSentText);
            yield break;
        }
        Debug.Log("WWW Ok!: " + request.Text);
        World.Scenes.LoadScene(CastleScenes.Questbook);
    }

    private void Say(string text)
    {
        if (Ilmoitus == null) return;
        Ilmoitus.RichText = false;
        Ilmoitus.Text = text;
    }
}
