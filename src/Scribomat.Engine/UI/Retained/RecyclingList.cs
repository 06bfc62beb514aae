using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// A vertical list in a <see cref="ScrollView"/> that keeps only as many cell objects as are visible,
/// cloned from <see cref="CellTemplate"/> and refilled as they scroll in. Looping repeats the rows endlessly.
/// Sits on the scroll view's object.
/// </summary>
public sealed class RecyclingList : UiElement
{
    private readonly List<(SceneObject Cell, int Index)> active = new();
    private readonly Stack<SceneObject> spare = new();
    private readonly List<(SceneObject Cell, int Index)> previous = new();
    private readonly List<(int Index, float Top)> wanted = new();
    private float[] starts = [];
    private float total;
    private int count;
    private bool dirty = true;
    private bool loop;

    public IRecyclingListSource? Source { get; set; }

    /// <summary>The object cloned for each cell (usually kept inactive).</summary>
    public SceneObject? CellTemplate { get; set; }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            var s = SceneObject.GetComponent<ScrollView>();
            if (s != null) s.Unbounded = value;
        }
    }

    /// <summary>Cells shown now, with their row index.</summary>
    public IReadOnlyList<(SceneObject Cell, int Index)> VisibleCells => active;

    public int CellCount => count;

    /// <summary>Asks the source again for its cells and refills every visible one.</summary>
    public void ReloadData()
    {
        dirty = true;
        foreach (var (cell, _) in active) Release(cell);
        active.Clear();
    }

    internal void Arrange(ScrollView view, Rect viewRect, int frame)
    {
        var content = view.Content;
        if (content == null || Source == null || CellTemplate == null) return;
        if (dirty) Measure();
        content.AnchorMin = new System.Numerics.Vector2(0, 1);
        content.AnchorMax = new System.Numerics.Vector2(1, 1);
        content.Pivot = new System.Numerics.Vector2(0.5f, 1);
        content.SizeDelta = new System.Numerics.Vector2(0, loop ? viewRect.Height : total);
        float offset;
        if (loop && total > 0)
        {
            // Dragging moves the content; the move is taken into the endless offset and the content set back.
            offset = loopOffset + content.AnchoredPosition.Y;
            offset = ((offset % total) + total) % total;
            content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
            loopOffset = offset;
        }
        else
        {
            offset = Math.Clamp(content.AnchoredPosition.Y, 0, MathF.Max(0, total - viewRect.Height));
            loopOffset = 0;
        }

        // Which rows cover the view, by their top in list space.
        wanted.Clear();
        if (count > 0 && total > 0)
        {
            int i = FirstAt(offset);
            float rowTop = starts[i];
            int guard = 0;
            while (rowTop < offset + viewRect.Height && guard++ < 1000)
            {
                wanted.Add((i, rowTop));
                rowTop += Source.CellSize(this, i);
                i++;
                if (i >= count)
                {
                    if (!loop) break;
                    i = 0;
                }
            }
        }

        // Cells keep their row while it stays visible; the others go back to the spares and are refilled.
        previous.Clear();
        previous.AddRange(active);
        active.Clear();
        foreach (var (index, top) in wanted)
        {
            SceneObject? cell = null;
            for (int k = 0; k < previous.Count; k++)
            {
                if (previous[k].Index != index) continue;
                cell = previous[k].Cell;
                previous.RemoveAt(k);
                break;
            }
            if (cell == null)
            {
                cell = Take(content);
                Source.FillCell(this, cell, index);
            }
            active.Add((cell, index));
            var rt = cell.GetComponent<RectTransform>() ?? cell.AddComponent<RectTransform>();
            rt.AnchorMin = new System.Numerics.Vector2(0, 1);
            rt.AnchorMax = new System.Numerics.Vector2(1, 1);
            rt.Pivot = new System.Numerics.Vector2(0.5f, 1);
            rt.AnchoredPosition = new System.Numerics.Vector2(0, loop ? offset - top : -top);
            rt.SizeDelta = new System.Numerics.Vector2(0, Source.CellSize(this, index));
        }
        foreach (var (cell, _) in previous) Release(cell);
        previous.Clear();
    }

    private float loopOffset;

    /// <summary>With looping, how far the list has scrolled within one round.</summary>
    public float LoopOffset => loopOffset;

    private void Measure()
    {
        dirty = false;
        count = Math.Max(0, Source!.CellCount(this));
        starts = new float[count];
        total = 0;
        for (int i = 0; i < count; i++)
        {
            starts[i] = total;
            total += MathF.Max(1, Source.CellSize(this, i));
        }
    }

    private int FirstAt(float p)
    {
        int lo = 0, hi = count - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (starts[mid] <= p) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private SceneObject Take(RectTransform content)
    {
        var cell = spare.Count > 0 ? spare.Pop() : World.Instantiate(CellTemplate!, default, System.Numerics.Quaternion.Identity, content.SceneObject.Transform);
        cell.SetActive(true);
        return cell;
    }

    private void Release(SceneObject cell)
    {
        if (!EngineObject.IsLive(cell)) return;
        cell.SetActive(false);
        spare.Push(cell);
    }
}
