using System.Numerics;

namespace Scribomat.Engine;

/// <summary>
/// A uniform hashed grid of collider bounds. Big colliders (floors, long walls) that would cover many cells sit in
/// a short list that every query checks, so a room full of props stays cheap to search.
/// </summary>
internal sealed class SpatialGrid
{
    private const int LargeCellLimit = 64;
    private readonly Dictionary<long, List<Collider>> cells = new();
    private readonly List<Collider> large = new();
    private Bounds extent;
    private bool hasExtent;

    public SpatialGrid(float cellSize) => CellSize = cellSize;

    public float CellSize { get; }

    public IReadOnlyList<Collider> Large => large;

    /// <summary>Everything the grid has ever held lies within this box (it only grows).</summary>
    public Bounds Extent => extent;

    public bool HasContent => hasExtent;

    internal static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (uint)(z & 0x1FFFFF);

    public GridSpan SpanOf(Bounds b)
    {
        var min = b.Min / CellSize;
        var max = b.Max / CellSize;
        return new GridSpan(Floor(min.X), Floor(min.Y), Floor(min.Z), Floor(max.X), Floor(max.Y), Floor(max.Z));
    }

    private static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), -1_000_000f, 1_000_000f);

    public bool TryCell(int x, int y, int z, out List<Collider>? list) => cells.TryGetValue(Key(x, y, z), out list);

    public void Insert(Collider c, Bounds b)
    {
        var span = SpanOf(b);
        c.Cells = span;
        c.InGrid = true;
        Grow(b);
        if (span.CellCount > LargeCellLimit)
        {
            c.InLargeList = true;
            large.Add(c);
            return;
        }
        c.InLargeList = false;
        for (int x = span.MinX; x <= span.MaxX; x++)
            for (int y = span.MinY; y <= span.MaxY; y++)
                for (int z = span.MinZ; z <= span.MaxZ; z++)
                {
                    long k = Key(x, y, z);
                    if (!cells.TryGetValue(k, out var list)) cells[k] = list = new List<Collider>(4);
                    list.Add(c);
                }
    }

    public void Remove(Collider c)
    {
        if (!c.InGrid) return;
        c.InGrid = false;
        if (c.InLargeList)
        {
            large.Remove(c);
            c.InLargeList = false;
            return;
        }
        var span = c.Cells;
        for (int x = span.MinX; x <= span.MaxX; x++)
            for (int y = span.MinY; y <= span.MaxY; y++)
                for (int z = span.MinZ; z <= span.MaxZ; z++)
                    if (cells.TryGetValue(Key(x, y, z), out var list))
                    {
                        int i = list.IndexOf(c);
                        if (i >= 0)
                        {
                            list[i] = list[^1];
                            list.RemoveAt(list.Count - 1);
                        }
                    }
    }

    /// <summary>Moves a collider to the cells of its new bounds when they changed.</summary>
    public void Update(Collider c, Bounds b)
    {
        if (c.InGrid && SpanOf(b) == c.Cells)
        {
            Grow(b);
            return;
        }
        Remove(c);
        Insert(c, b);
    }

    private void Grow(Bounds b)
    {
        extent = hasExtent ? extent.Encapsulate(b) : b;
        hasExtent = true;
    }

    /// <summary>Adds every collider whose cells touch the box (each once per stamp).</summary>
    public void Query(Bounds b, int stamp, List<Collider> results, IReadOnlyList<Collider> all)
    {
        foreach (var c in large)
            if (c.Stamp != stamp) { c.Stamp = stamp; results.Add(c); }
        var span = SpanOf(b);
        if (span.CellCount > Math.Max(64, all.Count))
        {
            foreach (var c in all)
                if (c.InGrid && !c.InLargeList && c.Stamp != stamp) { c.Stamp = stamp; results.Add(c); }
            return;
        }
        for (int x = span.MinX; x <= span.MaxX; x++)
            for (int y = span.MinY; y <= span.MaxY; y++)
                for (int z = span.MinZ; z <= span.MaxZ; z++)
                    if (cells.TryGetValue(Key(x, y, z), out var list))
                        foreach (var c in list)
                            if (c.Stamp != stamp) { c.Stamp = stamp; results.Add(c); }
    }

    /// <summary>Clips a ray to the grid's extent; false when it never enters it.</summary>
    public bool ClipRay(Vector3 origin, Vector3 dir, float maxDistance, out float tEnter, out float tExit)
    {
        tEnter = 0f;
        tExit = 0f;
        if (!hasExtent) return false;
        var box = extent.Expanded(CellSize * 0.01f);
        if (!box.IntersectRay(origin, dir, out tEnter)) return false;
        // Exit distance: cast back from far away.
        float far = MathF.Min(maxDistance, tEnter + (box.Size.Length() + 1f));
        var end = origin + dir * far;
        tExit = far;
        if (!box.Contains(end) && box.IntersectRay(end, -dir, out var back)) tExit = far - back;
        return tEnter <= maxDistance && tExit >= tEnter;
    }
}
