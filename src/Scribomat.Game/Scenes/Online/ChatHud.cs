using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Story;

namespace Scribomat.Game.Scenes.Online;

/// <summary>The chat's screen furniture: the in-room panel "CHAT1M" with its send box, and the chat icon that opens the chat scene.</summary>
public static class ChatHud
{
    public const string HowTo =
        "Press Enter (or the chat button), type a line and press Enter again: everyone in the room reads it over your head " +
        "and here. Escape closes the box. Be kind: lines pass a word filter and are logged.";

    private static readonly Color Ink = new(1f, 0.95f, 0.84f);
    private static readonly Color Night = new(0.07f, 0.05f, 0.1f, 0.78f);
    private static readonly Color Ember = new(0.42f, 0.2f, 0.08f, 0.92f);

    /// <summary>
    /// "CHAT1M": the lines at the bottom left (or, on the chat scene's notice board, large in the middle), the chat
    /// button with hide and help, the how-to box, and the send box over an overlay that takes the scene's input.
    /// </summary>
    public static ThankYouVeryMuch ChatPanel(this SceneBuilder b, bool onBoard = false)
    {
        ArgumentNullException.ThrowIfNull(b);
        // Under the story's talk bands, captions and fades, over the walking HUD.
        var canvas = b.ScreenCanvas(ThankYouVeryMuch.ObjectName, TalkPanel.SortOrder - 2);

        var viewAnchor = onBoard ? new Vector2(0.5f, 0.5f) : Vector2.Zero;
        if (onBoard)
        {
            // The notice board's wooden frame around the lines pinned on it.
            var frame = b.Panel("Notice Board Frame", canvas, viewAnchor, viewAnchor, new Vector2(0, 10), new Vector2(650, 430), new Color(0.33f, 0.2f, 0.1f, 1f));
            frame.GetComponent<UiImage>()!.RaycastTarget = false;
        }
        var view = b.Panel("Viestit", canvas, viewAnchor, onBoard ? new Vector2(0.5f, 0.5f) : Vector2.Zero,
            onBoard ? new Vector2(0, 10) : new Vector2(16, 70), onBoard ? new Vector2(620, 400) : new Vector2(440, 280),
            onBoard ? new Color(0.93f, 0.87f, 0.72f, 1f) : Night);
        view.GetComponent<UiImage>()!.RaycastTarget = false;
        // The newest lines sit at the bottom; older ones that no longer fit are cut at the panel's top edge.
        view.AddComponent<RectMask>();
        var messages = b.Label("Messages", view, "", onBoard ? 20 : 16, TextAnchor.LowerLeft, onBoard ? new Color(0.2f, 0.12f, 0.06f) : Ink);
        messages.RichText = false;

        var buttonsAt = onBoard ? new Vector2(-310, -225) : new Vector2(16, 16);
        var buttonAnchor = onBoard ? new Vector2(0.5f, 0.5f) : Vector2.Zero;
        var chatButton = b.Button(ThankYouVeryMuch.ChatButtonName, canvas, "CHAT [Enter]", canvas, nameof(ThankYouVeryMuch.OpenSendMessageBox), new Vector2(180, 44));
        chatButton.GetComponent<RectTransform>()!.Place(buttonAnchor, Vector2.Zero, buttonsAt, new Vector2(180, 44));
        chatButton.GetComponent<UiImage>()!.Color = Ember;
        var hide = b.Button("HideMessages", canvas, "Hide", canvas, nameof(ThankYouVeryMuch.HideMessages), new Vector2(90, 44));
        hide.GetComponent<RectTransform>()!.Place(buttonAnchor, Vector2.Zero, buttonsAt + new Vector2(190, 0), new Vector2(90, 44));
        var help = b.Button("OpenMessageBox", canvas, "?", canvas, nameof(ThankYouVeryMuch.OpenMessageBox), new Vector2(44, 44));
        help.GetComponent<RectTransform>()!.Place(buttonAnchor, Vector2.Zero, buttonsAt + new Vector2(290, 0), new Vector2(44, 44));

        var howTo = b.Panel("MessageBox", canvas, buttonAnchor, Vector2.Zero, buttonsAt + new Vector2(0, 54), new Vector2(440, 130), new Color(0.12f, 0.08f, 0.14f, 0.95f));
        b.Label("HowTo", howTo, HowTo, 16, TextAnchor.MiddleLeft, Ink);
        howTo.Inactive();

        // The overlay covers the screen while the send box is open, so clicks stay off the scene behind.
        var overlay = b.Rect("ChatOverlay", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        overlay.GetComponent<RectTransform>()!.Stretch();
        var group = overlay.AddComponent<CanvasGroup>();
        var toggle = overlay.AddComponent<ChatActivityToggle>();
        toggle.Group = group;
        var box = b.Panel("SendMessageBox", overlay, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, onBoard ? 24 : 150), new Vector2(760, 120),
            new Color(0.1f, 0.07f, 0.13f, 0.96f));
        var title = b.Label("Title", box, "Say something to everyone here (Enter sends, Escape closes)", 16, TextAnchor.UpperLeft, new Color(0.95f, 0.66f, 0.23f));
        title.GetComponent<RectTransform>()!.Stretch(12, 80, 12, 8);
        var field = b.InputField("InputFieldSendMessage", box, "Write here...", PlayerText.LineLength, 20);
        field.GetComponent<RectTransform>()!.Place(new Vector2(0, 0), Vector2.Zero, new Vector2(12, 14), new Vector2(560, 56));
        var send = b.Button("Send", box, "Send", canvas, nameof(ThankYouVeryMuch.Send), new Vector2(120, 56));
        send.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-60, 14), new Vector2(116, 56));
        send.GetComponent<UiImage>()!.Color = Ember;
        var close = b.Button("Close", box, "x", canvas, nameof(ThankYouVeryMuch.OpenSendMessageBox), new Vector2(44, 56));
        close.GetComponent<RectTransform>()!.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-10, 14), new Vector2(44, 56));
        box.Inactive();

        var panel = canvas.AddComponent<ThankYouVeryMuch>();
        panel.Messages = messages;
        panel.Viestit = view;
        panel.MessageBox = howTo;
        panel.SendMessageBox = box;
        panel.InputFieldSendMessage = field;
        panel.ChatButton = chatButton;
        panel.Overlay = toggle;
        return panel;
    }

    /// <summary>"ICONchat": the button that opens the chat scene, at the top right under the leaderboards.</summary>
    public static SceneObject ChatIcon(this SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        var canvas = b.ScreenCanvas("ChatIconCanvas", 12);
        var icon = b.Button(OpenChatButton.ObjectName, canvas, "CHAT ROOM", canvas, nameof(OpenChatButton.LataaChat), new Vector2(262, 44));
        icon.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-16, -64), new Vector2(262, 44));
        icon.GetComponent<UiImage>()!.Color = Ember;
        canvas.AddComponent<OpenChatButton>();
        return icon;
    }
}
