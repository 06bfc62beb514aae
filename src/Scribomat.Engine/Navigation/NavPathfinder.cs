using System.Numerics;

namespace Scribomat.Engine;

/// <summary>
/// A* over a baked grid with the octile distance as its estimate, then string-pulled: the cell path is cut
/// down to its turning points and every corner that a straight walk can skip is dropped. Buffers are kept
/// between searches, so one pathfinder serves one thread.
/// </summary>
public sealed class NavPathfinder
{
    private const float Sqrt2 = 1.41421356f;

    private readonly NavGrid grid;
    private readonly float[] g;
    private readonly int[] parent;
    private readonly int[] stamp;
    private readonly bool[] closed;
    private int generation;
    private int[] heapNode = new int[1024];
    private float[] heapKey = new float[1024];
    private int heapCount;
    private readonly List<int> cells = new();
    private readonly List<int> turns = new();

    public NavPathfinder(NavGrid grid)
    {
        this.grid = grid;
        g = new float[grid.NodeCount];
        parent = new int[grid.NodeCount];
        stamp = new int[grid.NodeCount];
        closed = new bool[grid.NodeCount];
    }

    /// <summary>
    /// Weight of the distance estimate: 1 finds shortest cell paths; a little more searches far fewer cells
    /// for paths that string-pulling makes as good.
    /// </summary>
    public float HeuristicWeight { get; set; } = 1.2f;

    /// <summary>Nodes expanded by the last search.</summary>
    public int LastExpanded { get; private set; }

    /// <summary>
    /// Finds a path between two points on the grid. The start must be on a walkable surface (snapped from
    /// within the snap distance); the end snaps to the nearest walkable point within its distance, and to the
    /// nearest point of the start's region when it lies elsewhere (a partial path).
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 end, NavMeshPath path, float startSnap = 1f, float endSnap = 50f)
    {
        path.Clear();
        LastExpanded = 0;
        if (!grid.Nearest(start, startSnap, out var from, out int a)) return false;
        if (!grid.Nearest(end, endSnap, out var to, out int b)) return false;
        var status = NavPathStatus.Complete;
        if (grid.Component[a] != grid.Component[b])
        {
            if (!grid.Nearest(end, float.MaxValue, out to, out b, grid.Component[a])) return false;
            status = NavPathStatus.Partial;
        }
        path.Corners.Add(from);
        if (a == b || grid.LineOfSight(a, from, b, to))
        {
            path.Corners.Add(to);
            path.Status = status;
            return true;
        }
        if (!Search(a, b))
        {
            path.Clear();
            return false;
        }
        cells.Clear();
        for (int n = b; n != a; n = parent[n]) cells.Add(n);
        cells.Add(a);
        cells.Reverse();
        Smooth(from, to, path);
        path.Status = status;
        return true;
    }

    private bool Search(int a, int b)
    {
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamp);
            generation = 1;
        }
        var links = grid.Links;
        var height = grid.Height;
        float cell = grid.CellSize;
        int bColumn = grid.NodeColumn[b];
        int bx = grid.ColumnX(bColumn), bz = grid.ColumnZ(bColumn);
        heapCount = 0;
        Touch(a, 0, -1);
        Push(a, Estimate(a, bx, bz, cell));
        while (heapCount > 0)
        {
            int n = Pop();
            if (closed[n]) continue;
            closed[n] = true;
            LastExpanded++;
            if (n == b) return true;
            float gn = g[n];
            for (int dir = 0; dir < 8; dir++)
            {
                int m = links[n * 8 + dir];
                if (m < 0) continue;
                bool seen = stamp[m] == generation;
                if (seen && closed[m]) continue;
                float step = dir < 4 ? cell : cell * Sqrt2;
                float dh = height[m] - height[n];
                float cost = gn + (dh == 0 ? step : MathF.Sqrt(step * step + dh * dh));
                if (seen && cost >= g[m]) continue;
                Touch(m, cost, n);
                Push(m, cost + Estimate(m, bx, bz, cell));
            }
        }
        return false;
    }

    private void Touch(int n, float cost, int from)
    {
        stamp[n] = generation;
        closed[n] = false;
        g[n] = cost;
        parent[n] = from;
    }

    private float Estimate(int n, int bx, int bz, float cell)
    {
        int dx = Math.Abs(grid.NodeX[n] - bx), dz = Math.Abs(grid.NodeZ[n] - bz);
        int lo = Math.Min(dx, dz), hi = Math.Max(dx, dz);
        return (hi - lo + lo * Sqrt2) * cell * HeuristicWeight;
    }

    private void Smooth(Vector3 from, Vector3 to, NavMeshPath path)
    {
        // Turning points of the cell path: where the step direction changes.
        turns.Clear();
        turns.Add(cells[0]);
        for (int i = 1; i < cells.Count - 1; i++)
        {
            int c0 = grid.NodeColumn[cells[i - 1]], c1 = grid.NodeColumn[cells[i]], c2 = grid.NodeColumn[cells[i + 1]];
            if (c1 - c0 != c2 - c1) turns.Add(cells[i]);
        }
        turns.Add(cells[^1]);

        int anchor = turns[0];
        var anchorPos = from;
        int k = 1;
        while (k < turns.Count)
        {
            // Walk forward while the anchor still sees the next turning point.
            int last = k;
            while (last + 1 < turns.Count && grid.LineOfSight(anchor, anchorPos, turns[last + 1], PointOf(turns[last + 1], to)))
                last++;
            if (last == k && !grid.LineOfSight(anchor, anchorPos, turns[k], PointOf(turns[k], to)))
            {
                // Seen only through intermediate cells: fall back to the cell path between these turns.
                AddCellsBetween(anchor, turns[k], path);
            }
            var p = PointOf(turns[last], to);
            path.Corners.Add(p);
            anchor = turns[last];
            anchorPos = p;
            k = last + 1;
        }
    }

    private Vector3 PointOf(int node, Vector3 end) => node == cells[^1] ? end : grid.NodePosition(node);

    private void AddCellsBetween(int fromNode, int toNode, NavMeshPath path)
    {
        int i = cells.IndexOf(fromNode);
        int j = cells.IndexOf(toNode);
        for (int q = i + 1; q >= 0 && q < j; q++) path.Corners.Add(grid.NodePosition(cells[q]));
    }

    private void Push(int node, float key)
    {
        if (heapCount == heapNode.Length)
        {
            Array.Resize(ref heapNode, heapCount * 2);
            Array.Resize(ref heapKey, heapCount * 2);
        }
        int i = heapCount++;
        while (i > 0)
        {
            int p = (i - 1) >> 1;
            if (heapKey[p] <= key) break;
            heapNode[i] = heapNode[p];
            heapKey[i] = heapKey[p];
            i = p;
        }
        heapNode[i] = node;
        heapKey[i] = key;
    }

    private int Pop()
    {
        int top = heapNode[0];
        int lastNode = heapNode[--heapCount];
        float lastKey = heapKey[heapCount];
        int i = 0;
        while (true)
        {
            int l = 2 * i + 1;
            if (l >= heapCount) break;
            int r = l + 1;
            int c = r < heapCount && heapKey[r] < heapKey[l] ? r : l;
            if (heapKey[c] >= lastKey) break;
            heapNode[i] = heapNode[c];
            heapKey[i] = heapKey[c];
            i = c;
        }
        heapNode[i] = lastNode;
        heapKey[i] = lastKey;
        return top;
    }
}
