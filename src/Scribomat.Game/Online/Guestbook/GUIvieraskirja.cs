using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// The writer of the cave's and the painting's books, drawn every frame: a name field across the top and a large
/// message field under it. A sent message leads to the book's thanks; the untouched "Write here" or an empty
/// message is not sent, and a message the service did not take stays, saying so.
/// </summary>
public sealed class GUIvieraskirja : Component
{
    public const string DefaultName = "Name";
    public const string StartText = "Write here";

    public string pelaajanNimi = "Write your name here";
    public string pelaajanViesti = "Write your message here";
    public GuiStyle GUIanna = new() { Background = new Color(0.12f, 0.08f, 0.05f, 0.9f), TextColor = new Color(1f, 0.94f, 0.8f), RichText = false, Alignment = TextAnchor.MiddleLeft };
    public GuiStyle GUIkirja = new() { Background = new Color(0.93f, 0.87f, 0.72f, 0.95f), TextColor = new Color(0.2f, 0.12f, 0.06f), RichText = false, WordWrap = true, Padding = 12 };
    public TheDoors? TheDoors;
    public bool CAVE;
    public bool PAINTING;

    /// <summary>What became of a send, shown under the fields.</summary>
    public string ilmoitus = "";

    public bool sending;

    private readonly GuiStyle notice = new() { Alignment = TextAnchor.MiddleCenter, TextColor = new Color(1f, 0.7f, 0.35f), RichText = false, WordWrap = true };

    private BookChoice Choice => new(CAVE, PAINTING);

    protected override void Start()
    {
        var name = World.DeviceStore.GetString(PlayerKeys.PlayerName);
        pelaajanNimi = name.Length > 0 ? name : DefaultName;
        pelaajanViesti = StartText;
    }

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        GUIanna.FontSize = w / 15;
        pelaajanNimi = Gui.TextField(new Rect(0, 0, w, h / 6.4f), pelaajanNimi, PlayerText.NameLength, GUIanna);
        GUIkirja.FontSize = w / 34;
        pelaajanViesti = Gui.TextArea(new Rect(0, h / 5.9f, w, h / 1.8f), pelaajanViesti, PlayerText.MessageLength, GUIkirja);
        if (ilmoitus.Length == 0) return;
        notice.FontSize = Math.Max(12, h / 28);
        Gui.Label(new Rect(0, h / 5.9f + h / 1.8f, w, h / 14f), ilmoitus, notice);
    }

    public void LahetaViestiNy()
    {
        if (sending) return;
        if (pelaajanViesti.Trim().Length == 0 || pelaajanViesti == StartText)
        {
            ilmoitus = Vieraskirja.EmptyText;
            return;
        }
        StartRoutine(Send());
    }

    private IEnumerator Send()
    {
        sending = true;
        ilmoitus = "";
        using var request = MessageRequests.Send(World, World.DeviceStore.GetString(OnlineKeys.Uid), pelaajanNimi, pelaajanViesti, Choice.WriterBook);
        yield return request;
        sending = false;
        if (!MessageRequests.Sent(request))
        {
            Debug.Log("Virhe: " + (request.Error ?? request.Text));
            ilmoitus = Vieraskirja.NotSentText;
            yield break;
        }
        (TheDoors ?? Core.Doors.TheDoors.instance)?.LataaRoom(BookScenes.InfoOf(Choice));
    }
}
