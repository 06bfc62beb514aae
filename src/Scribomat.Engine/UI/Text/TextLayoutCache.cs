namespace Scribomat.Engine.UI.Text;

/// <summary>
/// Layouts by key, kept while they are used, so an unchanged text costs one lookup a frame and no
/// allocation. Layouts unused for a few seconds of frames are dropped.
/// </summary>
public sealed class TextLayoutCache
{
    private const int KeepFrames = 180;

    private readonly Dictionary<TextLayoutKey, TextLayout> layouts = new();
    private ITextMeasurer measurer;
    private int frame;

    public TextLayoutCache(ITextMeasurer measurer) => this.measurer = measurer;

    public ITextMeasurer Measurer
    {
        get => measurer;
        set
        {
            if (ReferenceEquals(measurer, value)) return;
            measurer = value;
            layouts.Clear();
        }
    }

    public int Count => layouts.Count;

    public TextLayout Get(in TextLayoutKey key)
    {
        if (!layouts.TryGetValue(key, out var layout))
        {
            layout = TextLayout.Create(key, measurer);
            layouts[key] = layout;
        }
        layout.LastUsedFrame = frame;
        return layout;
    }

    /// <summary>Called once a frame.</summary>
    public void NextFrame()
    {
        frame++;
        if (frame % KeepFrames != 0) return;
        foreach (var (key, layout) in layouts)
            if (frame - layout.LastUsedFrame > KeepFrames) layouts.Remove(key);
    }
}
