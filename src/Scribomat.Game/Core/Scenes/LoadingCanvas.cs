
/*
 * Draws an opaque cover, eight dots on a circle, a title and an optional progress text, all laid
 * out again from the current screen size in each OnGui call.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;

namespace Scribomat.Game.Core.Scenes;

/// <summary>A full-screen loading view with a turning ring of dots and a progress text.</summary>
public sealed class LoadingCanvas : Component
{
    public string Title = "Loading...";
    public string ProgressText = "";
    public float SpinAngle;
    public Color Background = new(0.04f, 0.03f, 0.07f, 1f);

    private readonly GuiStyle cover = new();
    private readonly GuiStyle dot = new();
    private readonly GuiStyle text = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = true, TextColor = new Color(0.95f, 0.88f, 0.7f) };
    private float shownAt;

    /// <summary>Starts the view's animation again.</summary>
    public void Restart() => shownAt = Time.Time;

    protected override void OnEnable() => Restart();

    protected override void OnGui()
    {
        int w = Gui.ScreenWidth, h = Gui.ScreenHeight;
        cover.Background = Background;
        Gui.Box(new Rect(0, 0, w, h), "", cover);
        // A SpinAngle other than 0 wins. At exactly 0 the angle comes from the time since shownAt,
        // at 44 degrees a second: 2 s after Restart it is 88.
        float angle = SpinAngle != 0 ? SpinAngle : (Time.Time - shownAt) * 44f % 360f;
        float cx = w / 2f, cy = h * 0.42f, r = h * 0.07f, size = Math.Max(4f, h * 0.018f);
        for (int i = 0; i < 8; i++)
        {
            float a = (angle + i * 45f) * MathF.PI / 180f;
            // Opacity climbs from 0.25 at dot 0 to 1 at dot 7, so the brightest dot leads the
            // turn.
            dot.Background = new Color(0.95f, 0.75f, 0.35f, 0.25f + 0.75f * i / 7f);
            Gui.Box(new Rect(cx + MathF.Cos(a) * r - size / 2, cy + MathF.Sin(a) * r - size / 2, size, size), "", dot);
        }
        // Both labels share one style, so the size must be set again before each; h = 660 gives
        // 30, then 22.
        text.FontSize = Math.Max(12, h / 22);
        Gui.Label(new Rect(0, h * 0.58f, w, h * 0.08f), Title, text);
        text.FontSize = Math.Max(10, h / 30);
        if (ProgressText.Length > 0) Gui.Label(new Rect(0, h * 0.67f, w, h * 0.14f), ProgressText, text);
    }
}
