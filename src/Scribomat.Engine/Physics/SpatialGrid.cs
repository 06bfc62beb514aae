/*
 * Finds nearby colliders by hashing the cells their bounds cover, with a separate list for those
 * covering too many. Insert writes the covered span and list membership onto the collider itself,
 * and Remove and Update find its entries through that record. Query marks colliders with the
 * caller's stamp so that one lying in several cells is added once; a new query therefore needs a
 * new stamp. The extent grows with each insert or update and is reset by Clear, and ClipRay uses
 * it to shorten rays.
 */
using System.Numerics;

namespace Scribomat.Engine.Physics;

/// <summary>
/// A uniform hashed grid of collider bounds. Big colliders (floors, long walls) that would cover many cells sit in
/// a short list that every query checks, so a room full of props stays cheap to search.
/// </summary>
internal sealed class SpatialGrid
{
    /// <summary>
    /// Counted in cells: a 4×4×4 span (64) still goes into cells, a 5×4×4 span (80) goes to the
    /// large list.
    /// </summary>
    private const int LargeCellLimit = 64;
    private readonly Dictionary<long, List<GridEntry>> cells = new();
    private readonly List<GridEntry> large = new();
    private Bounds extent;
    private bool hasExtent;

    public SpatialGrid(float cellSize) => CellSize = cellSize;

    public float CellSize { get; }

    public List<GridEntry> Large => large;

    /// <summary>Everything the grid has ever held lies within this box (it only grows).</summary>
    public Bounds Extent => extent;

    public bool HasContent => hasExtent;

    /// <summary>
    /// Packs 21 bits per axis, with negatives wrapping: -1 becomes 0x1FFFFF. Indices from Floor
    /// stay within ±1,000,000, inside the signed 21-bit range, so distinct cells get distinct keys.
    /// </summary>
    internal static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (uint)(z & 0x1FFFFF);

    /// <summary>
    /// Both ends are inclusive. With cells of size 2, an axis from -0.5 to 4 covers cells -1 to 2,
    /// as a maximum on a border takes in the next cell.
    /// </summary>
    public GridSpan SpanOf(Bounds b)
    {
        var min = b.Min / CellSize;
        var max = b.Max / CellSize;
        return new GridSpan(Floor(min.X), Floor(min.Y), Floor(min.Z), Floor(max.X), Floor(max.Y), Floor(max.Z));
    }

    private static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), -1_000_000f, 1_000_000f);

    /// <summary>
    /// A list that is found may be empty, because Remove leaves emptied lists in place.
    /// </summary>
    public bool TryCell(int x, int y, int z, out List<GridEntry>? list) => cells.TryGetValue(Key(x, y, z), out list);

    /// <summary>
    /// The collider must not be in the grid already: a second insert would overwrite Cells, the
    /// only way back to the old entries.
    /// </summary>
    public void Insert(Collider c, Bounds b)
    {
        var span = SpanOf(b);
        c.Cells = span;
        c.InGrid = true;
        Grow(b);
        var entry = new GridEntry { Collider = c, Bounds = b, Shared = span.CellCount > 1 };
        if (span.CellCount > LargeCellLimit)
        {
            c.InLargeList = true;
            // The large list holds the entry once, however many cells it spans.
            entry.Shared = false;
            large.Add(entry);
            return;
        }
        c.InLargeList = false;
        for (int x = span.MinX; x <= span.MaxX; x++)
        {
            for (int y = span.MinY; y <= span.MaxY; y++)
            {
                for (int z = span.MinZ; z <= span.MaxZ; z++)
                {
                    long k = Key(x, y, z);
                    if (!cells.TryGetValue(k, out var list)) cells[k] = list = new List<GridEntry>(4);
                    list.Add(entry);
                }
            }
        }
    }

    private static int IndexOf(List<GridEntry> list, Collider c)
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i].Collider, c)) return i;
        return -1;
    }

    public void Remove(Collider c)
    {
        // Lets Update call this for a collider that was never inserted.
        if (!c.InGrid) return;
        c.InGrid = false;
        if (c.InLargeList)
        {
            int i = IndexOf(large, c);
            if (i >= 0) large.RemoveAt(i);
            c.InLargeList = false;
            return;
        }
        // Use the span stored at insertion, since the collider may have moved since then.
        var span = c.Cells;
        for (int x = span.MinX; x <= span.MaxX; x++)
        {
            for (int y = span.MinY; y <= span.MaxY; y++)
            {
                for (int z = span.MinZ; z <= span.MaxZ; z++)
                {
                    if (cells.TryGetValue(Key(x, y, z), out var list))
                    {
                        int i = IndexOf(list, c);
                        if (i >= 0)
                        {
                            // Order within a cell does not matter, so the last entry fills the gap
                            // instead of shifting the rest.
                            list[i] = list[^1];
                            list.RemoveAt(list.Count - 1);
                        }
                    }
                }
            }
        }
    }

    /// <summary>Moves a collider to the cells of its new bounds, or just refreshes its bounds where it is.</summary>
    public void Update(Collider c, Bounds b)
    {
        // The span alone decides between cells and large list, so an equal span means the entries
        // are already in the right place.
        if (!c.InGrid || SpanOf(b) != c.Cells)
        {
            Remove(c);
            Insert(c, b);
            return;
        }
        // Bounds can change within the same cells, and the extent must still cover them.
        Grow(b);
        if (c.InLargeList)
        {
            SetBounds(large, c, b);
            return;
        }
        var span = c.Cells;
        for (int x = span.MinX; x <= span.MaxX; x++)
        {
            for (int y = span.MinY; y <= span.MaxY; y++)
            {
                for (int z = span.MinZ; z <= span.MaxZ; z++)
                    if (cells.TryGetValue(Key(x, y, z), out var list)) SetBounds(list, c, b);
            }
        }
    }

    private static void SetBounds(List<GridEntry> list, Collider c, Bounds b)
    {
        int i = IndexOf(list, c);
        if (i < 0) return;
        var e = list[i];
        e.Bounds = b;
        list[i] = e;
    }

    private void Grow(Bounds b)
    {
        // The first box replaces the default extent, which would otherwise pull the world origin
        // in.
        extent = hasExtent ? extent.Encapsulate(b) : b;
        hasExtent = true;
    }

    /// <summary>Adds every collider whose bounds touch the box (each once per stamp).</summary>
    public void Query(Bounds b, int stamp, List<Collider> results, IReadOnlyList<Collider> all)
    {
        foreach (var e in large)
            if (e.Bounds.Intersects(b) && e.Collider.Stamp != stamp) { e.Collider.Stamp = stamp; results.Add(e.Collider); }
        var span = SpanOf(b);
        // When the box covers more cells than there are colliders, walking the colliders is
        // cheaper: 10×10×10 cells against 100 colliders means 100 steps, not 1000. This path skips
        // the bounds test, so results are candidates that may lie outside the box.
        if (span.CellCount > Math.Max(64, all.Count))
        {
            foreach (var c in all)
                if (c.InGrid && !c.InLargeList && c.Stamp != stamp) { c.Stamp = stamp; results.Add(c); }
            return;
        }
        for (int x = span.MinX; x <= span.MaxX; x++)
        {
            for (int y = span.MinY; y <= span.MaxY; y++)
            {
                for (int z = span.MinZ; z <= span.MaxZ; z++)
                {
                    if (cells.TryGetValue(Key(x, y, z), out var list))
                    {
                        foreach (var e in list)
                            if (e.Bounds.Intersects(b) && e.Collider.Stamp != stamp) { e.Collider.Stamp = stamp; results.Add(e.Collider); }
                    }
                }
            }
        }
    }

    /// <summary>Empties the grid (between scenes, so cells and extent do not pile up).</summary>
    public void Clear()
    {
        // Reset the flags so that a later Update inserts these colliders afresh instead of
        // trusting their old Cells.
        foreach (var list in cells.Values)
            foreach (var e in list) e.Collider.InGrid = false;
        foreach (var e in large)
        {
            e.Collider.InGrid = false;
            e.Collider.InLargeList = false;
        }
        cells.Clear();
        large.Clear();
        hasExtent = false;
        extent = default;
    }

    /// <summary>Clips a ray to the grid's extent; false when it never enters it.</summary>
    public bool ClipRay(Vector3 origin, Vector3 dir, float maxDistance, out float tEnter, out float tExit)
    {
        tEnter = 0f;
        tExit = 0f;
        if (!hasExtent) return false;
        // A margin of 1% of a cell keeps rays along the border, or along a flat extent, from being
        // lost to rounding.
        var box = extent.Expanded(CellSize * 0.01f);
        if (!box.IntersectRay(origin, dir, out tEnter)) return false;
        // Exit distance: cast back from far away.
        float far = MathF.Min(maxDistance, tEnter + (box.Size.Length() + 1f));
        var end = origin + dir * far;
        tExit = far;
        // If the end is still inside, the ray stops there and far stands. Otherwise, with far=10
        // and a backward hit at 3, the exit is 7.
        if (!box.Contains(end) && box.IntersectRay(end, -dir, out var back)) tExit = far - back;
        return tEnter <= maxDistance && tExit >= tEnter;
    }
}
