using Scribomat.Engine.Core;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Online.Presence;

/// <summary>The short notice naming the emote the player just made; it removes itself.</summary>
public sealed class emoteState : Component
{
    public const string TemplateName = "EmoteState";
    public const float Seconds = 2f;

    public ScreenText? CanvasText;

    public void YouGreet() => NaytaState("You greet");

    public void YouPoint() => NaytaState("You point forward");

    public void YouLaugh() => NaytaState("You laugh");

    public void YouCry() => NaytaState("You cry");

    public void YouShrug() => NaytaState("You shrug");

    public void NaytaState(string text)
    {
        if (CanvasText is not null) CanvasText.Text = text;
        Invoke(nameof(PoistaEmoji), Seconds);
    }

    public void PoistaEmoji() => World.Destroy(SceneObject);
}
