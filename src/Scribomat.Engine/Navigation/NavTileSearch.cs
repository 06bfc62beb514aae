namespace Scribomat.Engine.Navigation;

/// <summary>
/// Dijkstra over the nodes of one tile of the hierarchy, never leaving it. Buffers are indexed by a node's
/// place within its tile and stamped per search, so a search costs only the nodes it reaches.
/// </summary>
internal sealed class NavTileSearch
{
    private const float Sqrt2 = 1.41421356f;

    private readonly NavHierarchy h;
    private readonly float[] dist;
    private readonly int[] parent;
    private readonly int[] stamp;
    private int generation;
    private readonly NavHeap heap = new();

    public NavTileSearch(NavHierarchy hierarchy)
    {
        h = hierarchy;
        dist = new float[hierarchy.MaxTileNodes];
        parent = new int[hierarchy.MaxTileNodes];
        stamp = new int[hierarchy.MaxTileNodes];
    }

    /// <summary>The tile searched last.</summary>
    public int Tile { get; private set; } = -1;

    /// <summary>The node searched from last.</summary>
    public int Source { get; private set; } = -1;

    /// <summary>The last search was in an open tile, where every node is reached straight.</summary>
    private bool straight;

    public bool Reached(int node) => h.NodeTile[node] == Tile && (straight || stamp[h.NodeLocal[node]] == generation);

    public float Distance(int node) =>
        !Reached(node) ? float.PositiveInfinity : straight ? h.Octile(Source, node) : dist[h.NodeLocal[node]];

    /// <summary>The node before this one on its shortest way from the source (the source itself in an open tile); -1 at the source.</summary>
    public int Parent(int node) => node == Source ? -1 : straight ? Source : parent[h.NodeLocal[node]];

    /// <summary>Searches the source's tile outward from the source, stopping early once the target (if any) is settled.</summary>
    public void Run(int source, int target = -1)
    {
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamp);
            generation = 1;
        }
        var grid = h.Grid;
        var links = grid.Links;
        var height = grid.Height;
        var nodeTile = h.NodeTile;
        var local = h.NodeLocal;
        float cell = grid.CellSize;
        int tile = nodeTile[source];
        Tile = tile;
        Source = source;
        straight = h.IsOpen(tile);
        if (straight) return;
        int ls = local[source];
        stamp[ls] = generation;
        dist[ls] = 0;
        parent[ls] = -1;
        heap.Clear();
        heap.Push(source, 0);
        while (heap.Count > 0)
        {
            float d = heap.TopKey;
            int n = heap.Pop();
            int ln = local[n];
            if (d > dist[ln]) continue;
            if (n == target) return;
            for (int dir = 0; dir < 8; dir++)
            {
                int m = links[n * 8 + dir];
                if (m < 0 || nodeTile[m] != tile) continue;
                float step = dir < 4 ? cell : cell * Sqrt2;
                float dh = height[m] - height[n];
                float nd = d + (dh == 0 ? step : MathF.Sqrt(step * step + dh * dh));
                int lm = local[m];
                if (stamp[lm] == generation && nd >= dist[lm]) continue;
                stamp[lm] = generation;
                dist[lm] = nd;
                parent[lm] = n;
                heap.Push(m, nd);
            }
        }
    }
}
