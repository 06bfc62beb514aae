using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player.Emotes;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// The emotes of a social scene: the bubble button among the action panel's buttons, the emote menu just above the
/// panel, and the player's "EmoteTrigger" that opens them on meeting a figure.
/// </summary>
public static class EmoteRig
{
    public const string TriggerName = "EmoteTrigger";
    public const float Reach = 2.5f;

    private static readonly (string Caption, string Handler, string Emoji)[] Emotes =
    [
        ("Greet", nameof(emoteButtons.Greet), Emojis.Greet), ("Point", nameof(emoteButtons.Point), Emojis.Point),
        ("Laugh", nameof(emoteButtons.Laugh), Emojis.Laugh), ("Cry", nameof(emoteButtons.Cry), Emojis.Cry),
        ("Shrug", nameof(emoteButtons.Shrug), Emojis.Shrug),
    ];

    private const float EmojiSide = 40f;
    private const float MenuShift = 160f;

    /// <summary>The player's "EmoteTrigger" volume alone: avatars nearby hide their bodies as it comes close.</summary>
    public static SceneObject MeetingTrigger(this SceneBuilder b, SceneObject player)
    {
        ArgumentNullException.ThrowIfNull(b);
        return b.Object(TriggerName, player).With<SphereCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = Reach;
        });
    }

    public static emoteMenuTrigger EmoteMenu(this SceneBuilder b, SceneObject actionPanel, SceneObject player)
    {
        ArgumentNullException.ThrowIfNull(b);
        ArgumentNullException.ThrowIfNull(actionPanel);
        ArgumentNullException.ThrowIfNull(player);
        var buttons = b.Object("EmoteButtons").AddComponent<emoteButtons>();
        var bubble = b.Button("SpeechBubble", actionPanel, "Write a bubble", buttons.SceneObject, nameof(emoteButtons.KirjoitaPuhekupla), new Vector2(300, 56)).Inactive();
        var canvas = actionPanel.Transform.Parent!.SceneObject;
        // Right of the middle, clear of the chat panel at the bottom left.
        var menu = b.Rect("EmoteMenu", canvas, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(MenuShift, 152), new Vector2(660, 52));
        menu.With<GridLayout>(g =>
        {
            g.CellSize = new Vector2(124, 48);
            g.Spacing = new Vector2(8, 4);
            g.ChildAlignment = TextAnchor.MiddleCenter;
        });
        foreach (var (caption, handler, emoji) in Emotes)
        {
            var button = b.Button(caption, menu, caption, buttons.SceneObject, handler, new Vector2(124, 48));
            // The picture at the button's left, the caption beside it.
            var picture = b.Rect("Emoji", button, new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(6 + (EmojiSide / 2), 0), new Vector2(EmojiSide, EmojiSide)).AddComponent<UiImage>();
            picture.Sprite = emoji;
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            button.Transform.Find("Text")?.SceneObject.GetComponent<RectTransform>()?.Stretch(EmojiSide + 8, 6, 6, 6);
        }
        menu.Inactive();

        var trigger = b.MeetingTrigger(player);
        // The older trigger rides along; it answers to one body only.
        trigger.With<emoteMenuTriggerOrig>(t =>
        {
            t.ActionPanel = actionPanel;
            t.SpeechBubble = bubble;
            t.EmoteMenu = menu;
        });
        return trigger.With<emoteMenuTrigger>(t =>
        {
            t.ActionPanel = actionPanel;
            t.SpeechBubble = bubble;
            t.EmoteMenu = menu;
        }).GetComponent<emoteMenuTrigger>()!;
    }
}
