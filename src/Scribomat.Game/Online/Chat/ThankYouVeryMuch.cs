using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Online.Chat;

/// <summary>
/// The in-room chat panel on "CHAT1M": a rolling text of the player's own lines, the bubbles of others and a
/// trickle of guestbook messages fetched one at a time at random intervals. Enter opens the send box while the
/// chat button shows; Enter sends and Escape closes it. Everything shows as plain text.
/// </summary>
public sealed class ThankYouVeryMuch : Component, IInRoomChat
{
    public const string ObjectName = "CHAT1M";
    public const string ChatButtonName = "ICONchat (1)";
    public const int MemoryLength = 500;
    public const float MinFetchSeconds = 0.5f;
    public const float MaxFetchSeconds = 7f;

    /// <summary>Offsets past this are a damaged key: the trickle starts again from the newest message.</summary>
    public const int MaxOffset = 10_000_000;

    public UiText? Messages;
    public int messageOffset;
    public float nextFetchTime;
    public string MessageInMemory = "";
    public SceneObject? MessageBox;
    public bool messageBoxOpen;
    public SceneObject? Viestit;
    public bool messagesHidden;
    public SceneObject? SendMessageBox;
    public bool sendBoxOpen;
    public UiInputField? InputFieldSendMessage;

    /// <summary>The chat button; Enter opens the send box only while it shows.</summary>
    public SceneObject? ChatButton;

    /// <summary>The overlay switch that takes the scene's input while the send box is open.</summary>
    public ChatActivityToggle? Overlay;

    /// <summary>In the chat scene the chat controller sends the line (and logs it); elsewhere the panel does.</summary>
    public chatForType? ChatScene;

    /// <summary>A guestbook fetch is under way; the next waits for it.</summary>
    public bool fetching;

    private bool focusNext;

    protected override void Awake()
    {
        if (InputFieldSendMessage != null) InputFieldSendMessage.Submitted += _ => Send();
    }

    protected override void Start()
    {
        int stored = World.DeviceStore.GetInt(ChatKeys.VKOffset);
        messageOffset = stored is >= 0 and <= MaxOffset ? stored : 0;
        SendMessageBox?.SetActive(sendBoxOpen);
        MessageBox?.SetActive(messageBoxOpen);
        Viestit?.SetActive(!messagesHidden);
        Show();
    }

    protected override void Update()
    {
        if (focusNext)
        {
            // The Enter that opened the box must not also send from it: the field takes the keyboard a frame later.
            focusNext = false;
            if (sendBoxOpen) InputFieldSendMessage?.ActivateInputField();
        }
        else if (sendBoxOpen && Input.GetKeyDownRaw(Key.Escape))
        {
            OpenSendMessageBox();
        }
        else if (!sendBoxOpen && ChatButton is { ActiveInHierarchy: true } && Input.GetKeyDown(Key.Enter))
        {
            OpenSendMessageBox();
        }

        if (!fetching && Time.Time > nextFetchTime)
        {
            nextFetchTime = Time.Time + World.Random.Range(MinFetchSeconds, MaxFetchSeconds);
            StartRoutine(FetchOne());
        }
    }

    private IEnumerator FetchOne()
    {
        fetching = true;
        using var request = MessageRequests.Page(World, messageOffset, MessageBook.Guestbook);
        yield return request;
        fetching = false;
        var reply = MessageReply.Of(request);
        if (reply.Failed) yield break;
        if (reply.IsEnd)
        {
            Debug.Log("NOLLATTU!");
            messageOffset = 0;
            World.DeviceStore.SetInt(ChatKeys.VKOffset, 0);
        }
        Append(Block(reply.IsEnd ? reply.Text : PlayerText.Shown(World, reply.Text, PlayerText.ReplyLength)));
        messageOffset += 1;
        World.DeviceStore.SetInt(ChatKeys.VKOffset, messageOffset);
    }

    /// <summary>A message of the book ends with an empty line, as a bubble does.</summary>
    private static string Block(string text) => text.TrimEnd('\n') + "\n\n";

    /// <summary>The one way in: the text goes on the end and only the last 500 characters stay.</summary>
    public void Append(string text)
    {
        MessageInMemory = TextCut.Tail(MessageInMemory + text, MemoryLength);
        Show();
    }

    private void Show()
    {
        if (Messages == null) return;
        Messages.RichText = false;
        Messages.Text = MessageInMemory;
    }

    /// <summary>The send button and Enter in the field: in the chat scene through its controller, elsewhere at once.</summary>
    public void Send()
    {
        if (ChatScene != null) ChatScene.Laheta();
        else SendMessage();
    }

    public void SendMessage()
    {
        var text = InputFieldSendMessage?.Text ?? "";
        if (text.Trim().Length == 0) return;
        Append(World.DeviceStore.GetString(PlayerKeys.PlayerName) + "\n" + text + "\n\n");
        nextFetchTime = Time.Time + World.Random.Range(MinFetchSeconds, MaxFetchSeconds);
        if (sendBoxOpen) OpenSendMessageBox();
        SetMessageBox(false);
        PalautaChatNyt();
        World.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>()?.Puhekupla(text);
        if (InputFieldSendMessage != null) InputFieldSendMessage.Text = "";
    }

    public void UusiPuhekupla(string text)
    {
        Append(text);
        nextFetchTime = Time.Time + World.Random.Range(MinFetchSeconds, MaxFetchSeconds);
    }

    public void OpenSendMessageBox()
    {
        sendBoxOpen = !sendBoxOpen;
        SendMessageBox?.SetActive(sendBoxOpen);
        SetMessageBox(false);
        if (sendBoxOpen) focusNext = true;
        else InputFieldSendMessage?.DeactivateInputField();
        if (Overlay != null && Overlay.toggleState != sendBoxOpen) Overlay.BlockRaycast();
    }

    public void OpenMessageBox() => SetMessageBox(!messageBoxOpen);

    public void HideMessages()
    {
        messagesHidden = !messagesHidden;
        Viestit?.SetActive(!messagesHidden);
    }

    public void PiilotaChatNyt()
    {
        messagesHidden = true;
        Viestit?.SetActive(false);
    }

    public void PalautaChatNyt()
    {
        messagesHidden = false;
        Viestit?.SetActive(true);
    }

    private void SetMessageBox(bool open)
    {
        messageBoxOpen = open;
        MessageBox?.SetActive(open);
    }
}
