/*
 * Runs the advert's countdown and close button, and reports how it ended through
 * AdvertService.Finish. The service creates the component, then sets Service and CloseEarly on it.
 * Update ends the advert by time and OnGui ends it by pointer; both rely on Finish, which destroys
 * the screen's object and ignores calls once no advert is showing.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Engine.Platform;

/// <summary>The stand-in's full-screen advert: a countdown, then the reward; the close button ends it early.</summary>
public sealed class AdvertScreen : Component
{
    /// <summary>The control id the advert holds presses with.</summary>
    internal const int PressOwner = int.MaxValue - 1;

    private float shownAt;
    /// <summary>
    /// True from a press that began on the close button until the next release.
    /// </summary>
    private bool closePressed;
    private readonly GuiStyle title = new() { FontSize = 40, Alignment = TextAnchor.MiddleCenter, TextColor = new Color(1f, 0.85f, 0.45f) };
    private readonly GuiStyle body = new() { FontSize = 24, Alignment = TextAnchor.MiddleCenter, WordWrap = true };
    private readonly GuiStyle cover = new() { Background = new Color(0.03f, 0.02f, 0.06f, 1f) };
    private readonly GuiStyle closeStyle = new() { FontSize = 24, Alignment = TextAnchor.MiddleCenter, Background = new Color(0.3f, 0.3f, 0.36f, 1f) };

    internal AdvertService? Service { get; set; }

    internal bool CloseEarly { get; set; }

    /// <summary>Seconds left until the reward.</summary>
    public float SecondsLeft => Service == null ? 0 : Math.Max(0f, Service.LengthSeconds - (Time.RealtimeSinceStartup - shownAt));

    protected internal override void Awake() => shownAt = Time.RealtimeSinceStartup;

    protected internal override void Update()
    {
        // SecondsLeft reads 0 without a service, so the time checks below mean something only once
        // Service is set.
        if (Service == null) return;
        // With the default 5 s length, CloseEarly ends the advert just after 0.5 s, well before
        // the reward is due.
        if (CloseEarly && Time.RealtimeSinceStartup - shownAt > 0.5f) Service.Finish(AdvertOutcome.Closed);
        else if (SecondsLeft <= 0f) Service.Finish(AdvertOutcome.Watched);
    }

    protected internal override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        // Drawn first, so the text and button land on top of the opaque cover.
        Gui.Box(new Rect(0, 0, w, h), "", cover);
        Gui.Label(new Rect(0, h * 0.2f, w, h * 0.15f), "The Magical Scribomat", title);
        Gui.Label(new Rect(w * 0.1f, h * 0.38f, w * 0.8f, h * 0.2f), "Our friends' games are worth a look.\nThe reward comes when the advert ends.", body);
        // Rounded up: 4.2 s left shows 5, and 0 appears only when the time is up.
        int left = (int)MathF.Ceiling(SecondsLeft);
        Gui.Label(new Rect(0, h * 0.6f, w, h * 0.08f), "Reward in " + left + " s", body);
        // The close button reads the pointer itself: the advert owns every press while it is up.
        var close = new Rect(w - 170, 20, 150, 50);
        var input = World.Input;
        bool inside = close.Contains(input.MousePosition);
        if (input.GetMouseButtonDown(0)) closePressed = inside;
        Gui.Box(close, "Close", closeStyle);
        if (input.GetMouseButtonUp(0))
        {
            // Press and release must both fall on the button, so dragging on or off it does not
            // close the advert.
            if (closePressed && inside) Service?.Finish(AdvertOutcome.Closed);
            closePressed = false;
        }
    }
}
