using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.UI.Drawing;

/// <summary>
/// Everything the UI drew in one frame, in painting order: retained canvases first (by sort order), then
/// the immediate-mode pass. A host walks <see cref="Items"/> from first to last: Fill, Image and Text
/// items paint over what came before; PushClip/PopClip bracket items drawn inside a clip rectangle.
/// Text items refer to a slice of <see cref="Runs"/>. The arrays are reused from frame to frame, so read
/// them before the next frame is stepped.
/// </summary>
public sealed class UiDrawList
{
    private static readonly Rect WholeImage = new(0, 0, 1, 1);

    private UiDrawItem[] items = new UiDrawItem[256];
    private UiTextRun[] runs = new UiTextRun[512];
    private int itemCount;
    private int runCount;
    private int clipDepth;

    public ReadOnlySpan<UiDrawItem> Items => items.AsSpan(0, itemCount);

    public ReadOnlySpan<UiTextRun> Runs => runs.AsSpan(0, runCount);

    /// <summary>The runs of one text item.</summary>
    public ReadOnlySpan<UiTextRun> RunsOf(in UiDrawItem item) => runs.AsSpan(item.FirstRun, item.RunCount);

    public void Clear()
    {
        itemCount = 0;
        runCount = 0;
        clipDepth = 0;
    }

    public void AddFill(Rect r, Color color)
    {
        if (color.A <= 0f || r.Width <= 0 || r.Height <= 0) return;
        Push(new UiDrawItem { Kind = UiDrawKind.Fill, Rect = r, Color = color, Source = WholeImage });
    }

    public void AddImage(Rect r, string image, Color tint, ImageScaleMode mode = ImageScaleMode.StretchToFill, float imageAspect = 0f)
    {
        if (tint.A <= 0f || r.Width <= 0 || r.Height <= 0) return;
        Push(new UiDrawItem { Kind = UiDrawKind.Image, Rect = r, Color = tint, Image = image, ScaleMode = mode, ImageAspect = imageAspect, Source = WholeImage });
    }

    /// <summary>An image showing only its fill amount. Horizontal and vertical fills become a smaller rectangle and source.</summary>
    public void AddFilledImage(Rect r, string? image, Color tint, ImageFillMethod fill, float amount, bool flipOrigin)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (fill == ImageFillMethod.None || amount >= 1f)
        {
            if (image == null) AddFill(r, tint);
            else AddImage(r, image, tint);
            return;
        }
        if (amount <= 0f || tint.A <= 0f) return;
        var kind = image == null ? UiDrawKind.Fill : UiDrawKind.Image;
        switch (fill)
        {
            case ImageFillMethod.Horizontal:
            {
                float w = r.Width * amount;
                var dest = flipOrigin ? new Rect(r.XMax - w, r.Y, w, r.Height) : new Rect(r.X, r.Y, w, r.Height);
                var src = flipOrigin ? new Rect(1f - amount, 0, amount, 1) : new Rect(0, 0, amount, 1);
                Push(new UiDrawItem { Kind = kind, Rect = dest, Color = tint, Image = image, Source = src });
                break;
            }
            case ImageFillMethod.Vertical:
            {
                float h = r.Height * amount;
                // The origin is the bottom edge unless flipped.
                var dest = flipOrigin ? new Rect(r.X, r.Y, r.Width, h) : new Rect(r.X, r.YMax - h, r.Width, h);
                var src = flipOrigin ? new Rect(0, 0, 1, amount) : new Rect(0, 1f - amount, 1, amount);
                Push(new UiDrawItem { Kind = kind, Rect = dest, Color = tint, Image = image, Source = src });
                break;
            }
            default:
                Push(new UiDrawItem
                {
                    Kind = kind, Rect = r, Color = tint, Image = image, Source = WholeImage,
                    Fill = ImageFillMethod.Radial360, FillAmount = amount, FillClockwise = !flipOrigin,
                });
                break;
        }
    }

    /// <summary>Laid-out text placed with its box's top left at the given point.</summary>
    public void AddText(TextLayout layout, float x, float y, Color tint)
    {
        var src = layout.Runs;
        if (src.Length == 0 || tint.A <= 0f) return;
        int first = runCount;
        EnsureRuns(runCount + src.Length);
        for (int i = 0; i < src.Length; i++) runs[runCount++] = src[i].Offset(x, y, tint);
        Push(new UiDrawItem { Kind = UiDrawKind.Text, Rect = new Rect(x, y, layout.BoxWidth, layout.BoxHeight), Color = tint, FirstRun = first, RunCount = src.Length });
    }

    public void PushClip(Rect r)
    {
        clipDepth++;
        Push(new UiDrawItem { Kind = UiDrawKind.PushClip, Rect = r });
    }

    public void PopClip()
    {
        if (clipDepth == 0) return;
        clipDepth--;
        Push(new UiDrawItem { Kind = UiDrawKind.PopClip });
    }

    /// <summary>Closes clips left open (a control that threw halfway).</summary>
    internal void CloseOpenClips()
    {
        while (clipDepth > 0) PopClip();
    }

    private void Push(in UiDrawItem item)
    {
        if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
        items[itemCount++] = item;
    }

    private void EnsureRuns(int needed)
    {
        if (needed <= runs.Length) return;
        int size = runs.Length;
        while (size < needed) size *= 2;
        Array.Resize(ref runs, size);
    }
}
