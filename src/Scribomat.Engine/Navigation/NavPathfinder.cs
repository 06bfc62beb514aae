using System.Numerics;

namespace Scribomat.Engine.Navigation;

/// <summary>
/// Paths over a baked grid, string-pulled: the cell path is cut down to its turning points and every corner
/// that a straight walk can skip is dropped. Short trips run A* over the cells with the octile distance as
/// its estimate; long ones search the grid's tile portals first and refine that into cells. Buffers are kept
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
    private readonly NavHeap heap = new();
    private readonly List<int> cells = new();
    private readonly List<int> turns = new();

    // Portal search: the portals, then the start and the goal.
    private NavTileSearch? startSearch;
    private NavTileSearch? goalSearch;
    private float[] portalG = Array.Empty<float>();
    private float[] portalEstimate = Array.Empty<float>();
    private int[] portalParent = Array.Empty<int>();
    private int[] portalStamp = Array.Empty<int>();
    private bool[] portalClosed = Array.Empty<bool>();
    private int portalGeneration;
    private readonly List<int> portalPath = new();
    private readonly float[] goalLow = new float[NavHierarchy.LandmarkCount];
    private readonly float[] goalHigh = new float[NavHierarchy.LandmarkCount];
    private int goalX, goalZ;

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

    /// <summary>
    /// Trips at least this long in metres (straight, between the cells) search the tile portals first;
    /// 0 sends every search there and infinity none.
    /// </summary>
    public float HierarchyDistance { get; set; } = 16f;

    /// <summary>Nodes (cells or portals) expanded by the last search.</summary>
    public int LastExpanded { get; private set; }

    /// <summary>Whether the last search went over the tile portals.</summary>
    public bool LastUsedHierarchy { get; private set; }

    /// <summary>
    /// Finds a path between two points on the grid. The start must be on a walkable surface (snapped from
    /// within the snap distance); the end snaps to the nearest walkable point within its distance, and to the
    /// nearest point of the start's region when it lies elsewhere (a partial path).
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 end, NavMeshPath path, float startSnap = 1f, float endSnap = 50f)
    {
        path.Clear();
        LastExpanded = 0;
        LastUsedHierarchy = false;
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
        cells.Clear();
        bool found;
        if (Octile(a, b) >= HierarchyDistance)
        {
            LastUsedHierarchy = true;
            found = SearchPortals(a, b);
        }
        else
        {
            found = SearchCells(a, b);
        }

        if (!found)
        {
            path.Clear();
            return false;
        }
        Smooth(from, to, path);
        path.Status = status;
        return true;
    }

    private float Octile(int a, int b)
    {
        int dx = Math.Abs(grid.NodeX[a] - grid.NodeX[b]), dz = Math.Abs(grid.NodeZ[a] - grid.NodeZ[b]);
        int lo = Math.Min(dx, dz), hi = Math.Max(dx, dz);
        return (hi - lo + lo * Sqrt2) * grid.CellSize;
    }

    private bool SearchCells(int a, int b)
    {
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamp);
            generation = 1;
        }
        var links = grid.Links;
        var height = grid.Height;
        float cell = grid.CellSize;
        float weight = HeuristicWeight;
        heap.Clear();
        Touch(a, 0, -1);
        heap.Push(a, Octile(a, b) * weight);
        while (heap.Count > 0)
        {
            int n = heap.Pop();
            if (closed[n]) continue;
            closed[n] = true;
            LastExpanded++;
            if (n == b)
            {
                for (int c = b; c != a; c = parent[c]) cells.Add(c);
                cells.Add(a);
                cells.Reverse();
                return true;
            }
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
                heap.Push(m, cost + Octile(m, b) * weight);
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

    /// <summary>
    /// A* over the portals: from the start to the portals its tile reaches, portal to portal, and from the
    /// portals of the goal's tile to the goal; then the cells of every leg.
    /// </summary>
    private bool SearchPortals(int a, int b)
    {
        var h = grid.Hierarchy;
        int portals = h.PortalCount;
        if (startSearch == null || goalSearch == null)
        {
            startSearch = new NavTileSearch(h);
            goalSearch = new NavTileSearch(h);
            portalG = new float[portals + 2];
            portalEstimate = new float[portals + 2];
            portalParent = new int[portals + 2];
            portalStamp = new int[portals + 2];
            portalClosed = new bool[portals + 2];
        }
        if (++portalGeneration == int.MaxValue)
        {
            Array.Clear(portalStamp);
            portalGeneration = 1;
        }
        startSearch.Run(a);
        goalSearch.Run(b);
        int s = portals, t = portals + 1;
        int tileA = h.NodeTile[a], tileB = h.NodeTile[b];
        BoundGoal(h, b, tileB);
        heap.Clear();
        Reach(h, s, 0, -1);
        while (heap.Count > 0)
        {
            int p = heap.Pop();
            if (portalClosed[p]) continue;
            portalClosed[p] = true;
            LastExpanded++;
            if (p == t) break;
            float gp = portalG[p];
            if (p == s)
            {
                for (int i = h.TilePortalStart[tileA]; i < h.TilePortalStart[tileA + 1]; i++)
                {
                    int q = h.TilePortals[i];
                    float d = startSearch.Distance(h.PortalNode[q]);
                    if (!float.IsPositiveInfinity(d)) Reach(h, q, d, s);
                }
                if (startSearch.Reached(b)) Reach(h, t, startSearch.Distance(b), s);
                continue;
            }
            for (int k = h.EdgeStart[p]; k < h.EdgeStart[p + 1]; k++)
            {
                int q = h.EdgeTo[k];
                Reach(h, q, gp + h.EdgeCost[k], p);
            }
            int node = h.PortalNode[p];
            if (h.NodeTile[node] == tileB && goalSearch.Reached(node)) Reach(h, t, gp + goalSearch.Distance(node), p);
        }
        if (portalStamp[t] != portalGeneration || !portalClosed[t]) return false;

        portalPath.Clear();
        for (int p = portalParent[t]; p != s; p = portalParent[p]) portalPath.Add(p);
        portalPath.Reverse();
        if (portalPath.Count == 0)
        {
            AddStartLeg(b);
            return true;
        }
        AddStartLeg(h.PortalNode[portalPath[0]]);
        for (int i = 0; i + 1 < portalPath.Count; i++)
        {
            int p = portalPath[i], q = portalPath[i + 1];
            if (h.NodeTile[h.PortalNode[p]] == h.NodeTile[h.PortalNode[q]]) cells.AddRange(h.Route(p, q));
            else cells.Add(h.PortalNode[q]);
        }
        // The goal's search grew from the goal, so its parents lead there.
        for (int n = goalSearch.Parent(h.PortalNode[portalPath[^1]]); n >= 0; n = goalSearch.Parent(n)) cells.Add(n);
        return true;
    }

    /// <summary>
    /// What the landmarks tell of the goal: it lies between these distances from each, as seen through the
    /// portals of its tile.
    /// </summary>
    private void BoundGoal(NavHierarchy h, int b, int tileB)
    {
        goalX = grid.NodeX[b];
        goalZ = grid.NodeZ[b];
        const int count = NavHierarchy.LandmarkCount;
        Array.Fill(goalLow, float.NegativeInfinity);
        Array.Fill(goalHigh, float.PositiveInfinity);
        var marks = h.Landmarks;
        for (int i = h.TilePortalStart[tileB]; i < h.TilePortalStart[tileB + 1]; i++)
        {
            int q = h.TilePortals[i];
            float dq = goalSearch!.Distance(h.PortalNode[q]);
            if (float.IsPositiveInfinity(dq)) continue;
            for (int l = 0; l < count; l++)
            {
                float dl = marks[q * count + l];
                if (float.IsPositiveInfinity(dl)) continue;
                goalLow[l] = Math.Max(goalLow[l], dl - dq);
                goalHigh[l] = Math.Min(goalHigh[l], dl + dq);
            }
        }
    }

    /// <summary>A lower bound of the way from a portal to the goal: the straight one, or what the landmarks' distances prove.</summary>
    private float Estimate(NavHierarchy h, int p)
    {
        int dx = Math.Abs(h.PortalX[p] - goalX), dz = Math.Abs(h.PortalZ[p] - goalZ);
        int lo = Math.Min(dx, dz), hi = Math.Max(dx, dz);
        float best = (hi - lo + lo * Sqrt2) * grid.CellSize;
        const int count = NavHierarchy.LandmarkCount;
        var marks = h.Landmarks;
        int at = p * count;
        for (int l = 0; l < count; l++)
        {
            float dl = marks[at + l];
            if (float.IsPositiveInfinity(dl)) continue;
            float bound = Math.Max(dl - goalHigh[l], goalLow[l] - dl);
            if (bound > best) best = bound;
        }
        return best;
    }

    /// <summary>Cells from the start to a node its tile search reached, both included.</summary>
    private void AddStartLeg(int to)
    {
        int first = cells.Count;
        for (int n = to; n >= 0; n = startSearch!.Parent(n)) cells.Add(n);
        cells.Reverse(first, cells.Count - first);
    }

    private void Reach(NavHierarchy h, int p, float cost, int from)
    {
        if (portalStamp[p] == portalGeneration)
        {
            if (portalClosed[p] || cost >= portalG[p]) return;
        }
        else
        {
            // Estimated once per search: a portal is offered by each of its tile's other portals.
            portalStamp[p] = portalGeneration;
            portalClosed[p] = false;
            portalEstimate[p] = p >= h.PortalCount ? 0 : Estimate(h, p) * HeuristicWeight;
        }
        portalG[p] = cost;
        portalParent[p] = from;
        heap.Push(p, cost + portalEstimate[p]);
    }

    private void Smooth(Vector3 from, Vector3 to, NavMeshPath path)
    {
        // Turning points of the cell path, as places in it: where the way bends (the cells of a leg need not be neighbours).
        turns.Clear();
        turns.Add(0);
        var nx = grid.NodeX;
        var nz = grid.NodeZ;
        for (int i = 1; i < cells.Count - 1; i++)
        {
            int n0 = cells[i - 1], n1 = cells[i], n2 = cells[i + 1];
            int ax = nx[n1] - nx[n0], az = nz[n1] - nz[n0], bx = nx[n2] - nx[n1], bz = nz[n2] - nz[n1];
            if (ax * bz - az * bx != 0 || ax * bx + az * bz <= 0) turns.Add(i);
        }
        turns.Add(cells.Count - 1);

        int anchor = 0;
        var anchorPos = from;
        int k = 1;
        while (k < turns.Count)
        {
            // Walk forward while the anchor still sees the next turning point.
            int seen = k;
            while (seen + 1 < turns.Count && Sees(anchor, anchorPos, turns[seen + 1], to)) seen++;
            if (seen == k && !Sees(anchor, anchorPos, turns[k], to))
            {
                // Seen only through intermediate cells: keep the cell path between these turns.
                for (int q = anchor + 1; q < turns[k]; q++) path.Corners.Add(grid.NodePosition(cells[q]));
            }
            var p = PointOf(turns[seen], to);
            path.Corners.Add(p);
            anchor = turns[seen];
            anchorPos = p;
            k = seen + 1;
        }
    }

    private bool Sees(int anchor, Vector3 anchorPos, int place, Vector3 end) =>
        grid.LineOfSight(cells[anchor], anchorPos, cells[place], PointOf(place, end));

    private Vector3 PointOf(int place, Vector3 end) => place == cells.Count - 1 ? end : grid.NodePosition(cells[place]);
}
