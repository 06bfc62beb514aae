/*
 * Shows a line of text, with a picture above it for an emote, and destroys its own object after
 * Seconds. The emote methods go through the private overload, which sets the picture and then the
 * text; the public NaytaState leaves Emoji as it is, so called alone on a new notice it gives text
 * without a picture.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Drawing;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Player.Emotes;

namespace Scribomat.Game.Online.Presence;

/// <summary>The short notice naming the emote the player just made; it removes itself.</summary>
public sealed class emoteState : Component
{
    public const string TemplateName = "EmoteState";
    public const float Seconds = 2f;

    public ScreenText? CanvasText;

    /// <summary>The emote's picture over the text; none for a bubble's echo.</summary>
    public string Emoji = "";

    public void YouGreet() => NaytaState("You greet", Emojis.Greet);

    public void YouPoint() => NaytaState("You point forward", Emojis.Point);

    public void YouLaugh() => NaytaState("You laugh", Emojis.Laugh);

    public void YouCry() => NaytaState("You cry", Emojis.Cry);

    public void YouShrug() => NaytaState("You shrug", Emojis.Shrug);

    public void NaytaState(string text)
    {
        if (CanvasText is not null) CanvasText.Text = text;
        Invoke(nameof(PoistaEmoji), Seconds);
    }

    public void PoistaEmoji() => World.Destroy(SceneObject);

    protected override void OnGui()
    {
        if (Emoji.Length == 0 || CanvasText is null) return;
        float h = Gui.ScreenHeight, side = h * 0.09f;
        var area = CanvasText.Area;
        // The picture is centred on the text area and sits on its top edge: with area (0.3, 0.78,
        // 0.4, 0.07) on a 1600 by 1000 screen the side is 90, the left 755 and the top 690.
        Gui.DrawTexture(new Rect(((area.X + (area.Width / 2)) * Gui.ScreenWidth) - (side / 2), (area.Y * h) - side, side, side), Emoji, ImageScaleMode.ScaleToFit);
    }

    private void NaytaState(string text, string emoji)
    {
        Emoji = emoji;
        NaytaState(text);
    }
}
