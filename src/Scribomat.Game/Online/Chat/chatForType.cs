using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Online.Chat;

/// <summary>
/// The chat scene's controller: the ban check at the start and every 30 s, the server's switch that opens or
/// closes the chat, the maintainer's notice, the player's chat name, and each line posted to the chat log.
/// </summary>
public sealed class chatForType : Component
{
    public const string BanPath = "QVR/checkForChatBan.php";
    public const string LogPath = "QVR/addLog.php";
    public const string IssueFile = "mainissue.txt";
    public const string ChatSwitch = "chat";
    public const string Banned = "BANNED";
    public const float RecheckSeconds = 30f;
    public const string NotSentNote = "(Your line was not sent: you cannot chat right now.)\n\n";

    public UiInputField? PelaajanInputFieldText;
    public SceneObject? NimiField;
    public string UID = "";
    public UiText? IssueField;
    public SceneObject? ChatC;
    public string tekstiOn = "";

    /// <summary>The room's panel: its field is the chat line, and it shows what was sent.</summary>
    public ThankYouVeryMuch? Paneeli;

    /// <summary>A ban check is under way; a re-check waits for it rather than piling up on a slow service.</summary>
    public bool checking;

    private UiInputField? NameInput => NimiField?.GetComponent<UiInputField>();

    private Engine.Storage.KeyValueStore Store => World.DeviceStore;

    protected override void Awake()
    {
        if (NameInput is { } name) name.EndEdit += _ => NameEdited();
    }

    protected override void Start()
    {
        var playerName = Store.GetString(PlayerKeys.PlayerName);
        if (playerName.Length > 0 && NameInput is { } name) name.Text = TextCut.Head(playerName, PlayerText.ChatNameLength);
        StartRoutine(FetchMainIssue());
        int state = Store.GetInt(OnlineKeys.TSATTI);
        Debug.Log("TSATTI ON " + state);
        if (state > 1)
        {
            StartRoutine(FetchMainIssue());
            ChatC?.SetActive(true);
        }
        else
        {
            ChatC?.SetActive(false);
        }
        UID = Store.GetString(OnlineKeys.Uid);
        StartRoutine(BanCheck(recheck: false));
        InvokeRepeating(nameof(BanReCheck), RecheckSeconds, RecheckSeconds);
    }

    protected override void Update() => tekstiOn = PelaajanInputFieldText?.Text ?? "";

    /// <summary>The send button and Enter: the line goes to the log, and to the room only while the player is not banned.</summary>
    public void Laheta()
    {
        lisaaUusiChat();
        if (Store.GetInt(ChatKeys.PB) == 0) Paneeli?.SendMessage();
        else if ((PelaajanInputFieldText?.Text ?? "").Trim().Length > 0) Paneeli?.Append(NotSentNote);
    }

    public void lisaaUusiChat()
    {
        // The field is read now: a line typed and sent in one frame is not in last frame's copy.
        tekstiOn = PelaajanInputFieldText?.Text ?? tekstiOn;
        Debug.Log("Lisää uusi chat!");
        Debug.Log(tekstiOn);
        if (tekstiOn.Length == 0) return;
        var line = Store.GetString(PlayerKeys.ChatName) + ": " + tekstiOn;
        if (Store.GetInt(ChatKeys.PB) > 0) line = "BANNED MESSAGE " + line;
        Debug.Log(line);
        addChatLog(line);
    }

    public void TallennaPelaajanNimi()
    {
        var text = NameInput?.Text ?? "";
        if (text.Length > 0) Store.SetString(PlayerKeys.PlayerName, text);
    }

    public void ChatKehiin()
    {
        if (Store.GetString(PlayerKeys.ChatName).Length == 0) Store.SetString(PlayerKeys.ChatName, "Unknown");
    }

    /// <summary>The name field's edit: the name goes into the chat lines as typed, and is the player's name too.</summary>
    private void NameEdited()
    {
        var text = PlayerText.Lines(NameInput?.Text ?? "").Trim();
        if (text.Length > 0) Store.SetString(PlayerKeys.ChatName, TextCut.Head(text, PlayerText.ChatNameLength));
        TallennaPelaajanNimi();
        ChatKehiin();
    }

    public void chatKayntiinJoinedTeksti()
    {
        if (Store.GetInt(OnlineKeys.JoinedIlmo) == 0) Store.SetInt(OnlineKeys.JoinedIlmo, 1);
    }

    public void UserFiltered(string name) => addChatLog("USER FILTERED: " + name);

    public void UserReported(string name) => addChatLog("USER REPORTED: " + name);

    public void addChatLog(string text) => StartRoutine(PostLog(text, withUid: true));

    public void addChatLogAlussa(string text) => StartRoutine(PostLog(text, withUid: false));

    public void chatPoisPaalta()
    {
    }

    public void pelaajaKehissa()
    {
    }

    private IEnumerator PostLog(string text, bool withUid)
    {
        var query = LogPath + "?type=chat" + (withUid ? "&uid=" + WebText.Escape(UID) : "") + "&msg=" + WebText.EscapeForm(text);
        using var request = WebRequest.Get(World, WebSystem.Of(World).Address(query));
        yield return request;
        if (withUid && request.Error == null) Debug.Log("Chat viesti tallennettu: " + request.Text);
    }

    public void BanReCheck()
    {
        if (!checking) StartRoutine(BanCheck(recheck: true));
    }

    private IEnumerator BanCheck(bool recheck)
    {
        checking = true;
        var url = WebSystem.Of(World).Address(BanPath + "?uid=" + WebText.Escape(Store.GetString(OnlineKeys.Uid)));
        Debug.Log(url);
        using var request = WebRequest.Get(World, url);
        yield return request;
        checking = false;
        // A transport error or the service's refusal is no answer: the state keeps its last value.
        if (request.Error != null || request.Text == "ERROR") yield break;
        Debug.Log((recheck ? "Status CHECK: " : "Status: ") + request.Text);
        if (request.Text == Banned)
        {
            Debug.Log("Bannattu");
            Store.SetInt(ChatKeys.PB, 1);
            if (recheck)
            {
                World.Scenes.LoadScene(Scenes.Online.ChatScene.SceneName);
                yield break;
            }
        }
        else
        {
            Debug.Log("Normipäivä");
            Store.SetInt(ChatKeys.PB, 0);
        }
        yield return ReadChatState();
    }

    private IEnumerator ReadChatState()
    {
        using var request = ServerVariable.Get(ChatSwitch);
        yield return request;
        if (request.Error != null) yield break;
        Debug.Log("OK! Chat open state on: " + request.Text);
        if (request.Text == "1")
        {
            Debug.Log("Eli auki");
            Store.SetInt(OnlineKeys.TSATTI, 1);
            ChatC?.SetActive(false);
        }
        else if (request.Text == "2")
        {
            Debug.Log("Eli kiinni");
            Store.SetInt(OnlineKeys.TSATTI, 2);
            ChatC?.SetActive(true);
            yield return FetchMainIssue();
        }
    }

    private IEnumerator FetchMainIssue()
    {
        var web = WebSystem.Of(World);
        // The notice lies at the root of the service's host, whatever path the game's pages are under.
        var url = new Uri(new Uri(web.BaseAddress), "/" + IssueFile).ToString();
        using var request = WebRequest.Get(World, url);
        yield return request;
        if (request.Error != null) yield break;
        Debug.Log(request.Text);
        if (IssueField == null) yield break;
        IssueField.RichText = false;
        IssueField.Text = TextCut.Head(PlayerText.Lines(request.Text), PlayerText.ReplyLength);
    }
}
