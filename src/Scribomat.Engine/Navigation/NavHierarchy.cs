namespace Scribomat.Engine.Navigation;

/// <summary>
/// A coarse layer over a baked grid for long searches: the grid is cut into square tiles, every stretch of
/// border that agents can cross between two tiles gets portal nodes on both sides, and the portals of a
/// tile are linked by their shortest distance inside it. Searches run over the portals and are then refined
/// into cells from routes kept here, so the layer is built once per bake and shared by all queries on it.
/// </summary>
internal sealed class NavHierarchy
{
    private const float Sqrt2 = 1.41421356f;

    /// <summary>Border stretches longer than this many cells get a portal per piece, so paths need not bend to one point.</summary>
    private const int MaxStretch = 8;

    /// <summary>Portals whose distances to every portal are kept, for a search estimate that knows about detours.</summary>
    public const int LandmarkCount = 8;

    private readonly Dictionary<long, int[]> routes = new();
    private readonly NavTileSearch routeSearch;
    private readonly bool[] tileOpen;

    public NavHierarchy(NavGrid grid, int tileSize)
    {
        Grid = grid;
        TileSize = tileSize;
        TilesX = (grid.Width + tileSize - 1) / tileSize;
        TilesZ = (grid.Depth + tileSize - 1) / tileSize;
        int tiles = TilesX * TilesZ;
        int nodeCount = grid.NodeCount;

        // Nodes grouped by tile, with each node's place in its tile.
        NodeTile = new int[nodeCount];
        NodeLocal = new int[nodeCount];
        var count = new int[tiles + 1];
        for (int n = 0; n < nodeCount; n++)
        {
            int t = grid.NodeX[n] / tileSize + grid.NodeZ[n] / tileSize * TilesX;
            NodeTile[n] = t;
            NodeLocal[n] = count[t]++;
        }
        for (int t = 0; t < tiles; t++) MaxTileNodes = Math.Max(MaxTileNodes, count[t]);
        MaxTileNodes = Math.Max(1, MaxTileNodes);

        // Portals on both sides of every crossable stretch of tile border.
        NodePortal = new int[nodeCount];
        Array.Fill(NodePortal, -1);
        var portals = new List<int>();
        var crossings = new List<(int From, int To, float Cost)>();
        var seen = new bool[nodeCount];
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = tileSize - 1; x < grid.Width - 1; x += tileSize)
                FindStretches(x, z, 0, 1, seen, portals, crossings);
        }

        Array.Clear(seen);
        for (int z = tileSize - 1; z < grid.Depth - 1; z += tileSize)
        {
            for (int x = 0; x < grid.Width; x++)
                FindStretches(x, z, 1, 0, seen, portals, crossings);
        }

        PortalNode = portals.ToArray();
        int portalCount = PortalNode.Length;

        TilePortalStart = new int[tiles + 1];
        foreach (int n in PortalNode) TilePortalStart[NodeTile[n] + 1]++;
        for (int t = 0; t < tiles; t++) TilePortalStart[t + 1] += TilePortalStart[t];
        TilePortals = new int[portalCount];
        var fill = (int[])TilePortalStart.Clone();
        for (int p = 0; p < portalCount; p++) TilePortals[fill[NodeTile[PortalNode[p]]]++] = p;

        // Edges: the crossings, and the shortest way inside a tile between each two of its portals.
        var edges = new List<(int From, int To, float Cost)>(crossings);
        routeSearch = new NavTileSearch(this);
        tileOpen = new bool[tiles];
        for (int t = 0; t < tiles; t++) tileOpen[t] = IsOpenTile(t);
        for (int t = 0; t < tiles; t++)
        {
            int p0 = TilePortalStart[t], p1 = TilePortalStart[t + 1];
            if (p1 - p0 < 2) continue;
            bool open = tileOpen[t];
            for (int i = p0; i < p1; i++)
            {
                int p = TilePortals[i];
                if (!open) routeSearch.Run(PortalNode[p]);
                for (int j = p0; j < p1; j++)
                {
                    if (i == j) continue;
                    int q = TilePortals[j];
                    float d = open ? Octile(PortalNode[p], PortalNode[q]) : routeSearch.Distance(PortalNode[q]);
                    if (!float.IsPositiveInfinity(d)) edges.Add((p, q, d));
                }
            }
        }
        EdgeStart = new int[portalCount + 1];
        foreach (var e in edges) EdgeStart[e.From + 1]++;
        for (int p = 0; p < portalCount; p++) EdgeStart[p + 1] += EdgeStart[p];
        EdgeTo = new int[edges.Count];
        EdgeCost = new float[edges.Count];
        fill = (int[])EdgeStart.Clone();
        foreach (var e in edges)
        {
            int k = fill[e.From]++;
            EdgeTo[k] = e.To;
            EdgeCost[k] = e.Cost;
        }
        PortalX = new int[portalCount];
        PortalZ = new int[portalCount];
        for (int p = 0; p < portalCount; p++)
        {
            PortalX[p] = grid.NodeX[PortalNode[p]];
            PortalZ[p] = grid.NodeZ[PortalNode[p]];
        }
        Landmarks = PlaceLandmarks();
    }

    /// <summary>Distance from each landmark to each portal, portal by portal (infinite where unreachable).</summary>
    public float[] Landmarks { get; }

    public int[] PortalX { get; }

    public int[] PortalZ { get; }

    /// <summary>Landmarks spread out over the portal graph: each the portal farthest from those chosen before.</summary>
    private float[] PlaceLandmarks()
    {
        int count = PortalCount;
        var result = new float[count * LandmarkCount];
        if (count == 0) return result;
        var nearest = new float[count];
        var d = new float[count];
        var heap = new NavHeap();
        Distances(0, d, heap);
        int next = Farthest(d);
        Array.Fill(nearest, float.PositiveInfinity);
        for (int l = 0; l < LandmarkCount; l++)
        {
            Distances(next, d, heap);
            for (int p = 0; p < count; p++)
            {
                result[p * LandmarkCount + l] = d[p];
                if (d[p] < nearest[p]) nearest[p] = d[p];
            }
            next = Farthest(nearest);
        }
        return result;
    }

    private static int Farthest(float[] d)
    {
        int best = 0;
        float bestD = -1;
        for (int p = 0; p < d.Length; p++)
            if (!float.IsPositiveInfinity(d[p]) && d[p] > bestD) { bestD = d[p]; best = p; }
        return best;
    }

    private void Distances(int from, float[] d, NavHeap heap)
    {
        Array.Fill(d, float.PositiveInfinity);
        d[from] = 0;
        heap.Clear();
        heap.Push(from, 0);
        while (heap.Count > 0)
        {
            float dp = heap.TopKey;
            int p = heap.Pop();
            if (dp > d[p]) continue;
            for (int k = EdgeStart[p]; k < EdgeStart[p + 1]; k++)
            {
                float nd = dp + EdgeCost[k];
                int q = EdgeTo[k];
                if (nd >= d[q]) continue;
                d[q] = nd;
                heap.Push(q, nd);
            }
        }
    }

    public NavGrid Grid { get; }

    /// <summary>Edge of a tile in columns.</summary>
    public int TileSize { get; }

    public int TilesX { get; }

    public int TilesZ { get; }

    public int[] NodeTile { get; }

    public int[] NodeLocal { get; }

    public int MaxTileNodes { get; }

    public int[] PortalNode { get; }

    /// <summary>Portal of each node; -1 for nodes that are none.</summary>
    public int[] NodePortal { get; }

    public int[] TilePortalStart { get; }

    public int[] TilePortals { get; }

    public int[] EdgeStart { get; }

    public int[] EdgeTo { get; }

    public float[] EdgeCost { get; }

    public int PortalCount => PortalNode.Length;

    /// <summary>
    /// One flat surface, every cell walkable and linked to all its neighbours in the tile: inner distances are
    /// plain octile ones and every straight walk inside is clear.
    /// </summary>
    public bool IsOpen(int tile) => tileOpen[tile];

    /// <summary>Shortest distance on a flat open grid between the centres of two nodes' cells.</summary>
    public float Octile(int a, int b)
    {
        int dx = Math.Abs(Grid.NodeX[a] - Grid.NodeX[b]), dz = Math.Abs(Grid.NodeZ[a] - Grid.NodeZ[b]);
        return (Math.Max(dx, dz) - Math.Min(dx, dz) + Math.Min(dx, dz) * Sqrt2) * Grid.CellSize;
    }

    /// <summary>
    /// The cells from one portal to another of the same tile, the first left out: straight to the far portal
    /// in an open tile (a straight walk is always clear there), else the tile's shortest cell path. Kept once found.
    /// </summary>
    public int[] Route(int fromPortal, int toPortal)
    {
        long key = ((long)fromPortal << 32) | (uint)toPortal;
        lock (routes)
        {
            if (routes.TryGetValue(key, out var known)) return known;
            int a = PortalNode[fromPortal], b = PortalNode[toPortal];
            int[] route;
            if (tileOpen[NodeTile[a]])
            {
                route = new[] { b };
            }
            else
            {
                routeSearch.Run(a, b);
                int length = 0;
                for (int n = b; n != a; n = routeSearch.Parent(n)) length++;
                route = new int[length];
                for (int n = b, i = length - 1; n != a; n = routeSearch.Parent(n), i--) route[i] = n;
            }
            routes[key] = route;
            return route;
        }
    }

    private bool IsOpenTile(int t)
    {
        var grid = Grid;
        int tx = t % TilesX, tz = t / TilesX;
        int x0 = tx * TileSize, z0 = tz * TileSize;
        int x1 = Math.Min(grid.Width, x0 + TileSize), z1 = Math.Min(grid.Depth, z0 + TileSize);
        float level = float.NaN;
        for (int z = z0; z < z1; z++)
        {
            for (int x = x0; x < x1; x++)
            {
                int c = x + z * grid.Width;
                if (grid.ColumnStart[c + 1] - grid.ColumnStart[c] != 1) return false;
                int n = grid.ColumnStart[c];
                if (grid.Component[n] < 0) return false;
                if (float.IsNaN(level)) level = grid.Height[n];
                else if (grid.Height[n] != level) return false;
                for (int dir = 0; dir < 8; dir++)
                {
                    int nx = x + NavGrid.Dx[dir], nz = z + NavGrid.Dz[dir];
                    if (nx < x0 || nz < z0 || nx >= x1 || nz >= z1) continue;
                    if (grid.Links[n * 8 + dir] < 0) return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// From the border column at (x, z), the stretches of nodes linked across the border (direction `across`:
    /// 0 east, 1 north) whose neighbours along the border (direction `along`) are linked on both sides.
    /// </summary>
    private void FindStretches(int x, int z, int across, int along, bool[] seen, List<int> portals, List<(int, int, float)> crossings)
    {
        var grid = Grid;
        var links = grid.Links;
        int c = x + z * grid.Width;
        int stretchEnd = along == 1
            ? Math.Min(grid.Depth, (z / TileSize + 1) * TileSize)
            : Math.Min(grid.Width, (x / TileSize + 1) * TileSize);
        Span<int> from = stackalloc int[TileSize];
        Span<int> to = stackalloc int[TileSize];
        for (int n = grid.ColumnStart[c]; n < grid.ColumnStart[c + 1]; n++)
        {
            if (seen[n] || grid.Component[n] < 0) continue;
            int m = links[n * 8 + across];
            if (m < 0) continue;
            int length = 0;
            int pos = along == 1 ? z : x;
            while (true)
            {
                seen[n] = true;
                from[length] = n;
                to[length] = m;
                length++;
                if (++pos >= stretchEnd) break;
                int n2 = links[n * 8 + along], m2 = links[m * 8 + along];
                if (n2 < 0 || m2 < 0 || links[n2 * 8 + across] != m2) break;
                n = n2;
                m = m2;
            }
            int pieces = (length + MaxStretch - 1) / MaxStretch;
            for (int k = 0; k < pieces; k++)
            {
                int mid = (k * length + (k + 1) * length) / (2 * pieces);
                int pa = PortalOf(from[mid], portals), pb = PortalOf(to[mid], portals);
                float dh = grid.Height[to[mid]] - grid.Height[from[mid]];
                float cost = MathF.Sqrt(grid.CellSize * grid.CellSize + dh * dh);
                crossings.Add((pa, pb, cost));
                crossings.Add((pb, pa, cost));
            }
            // The loop moved n along the stretch; the column's other surfaces are still to be looked at.
            n = from[0];
        }
    }

    private int PortalOf(int node, List<int> portals)
    {
        if (NodePortal[node] >= 0) return NodePortal[node];
        NodePortal[node] = portals.Count;
        portals.Add(node);
        return portals.Count - 1;
    }
}
