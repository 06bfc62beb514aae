using System.Numerics;

namespace Scribomat.Engine.Navigation;

/// <summary>
/// The baked walkable grid: square columns on the XZ plane, each holding the walkable surfaces found in it
/// (several where floors lie above each other). A node is one surface of one column; nodes link to the
/// surfaces of the eight neighbouring columns that an agent can step to. Nodes too near a wall or an edge
/// for the agent's radius are left out.
/// </summary>
public sealed class NavGrid
{
    /// <summary>Neighbour offsets: E, N, W, S, then NE, NW, SW, SE.</summary>
    internal static readonly int[] Dx = { 1, 0, -1, 0, 1, -1, -1, 1 };
    internal static readonly int[] Dz = { 0, 1, 0, -1, 1, 1, -1, -1 };

    internal NavGrid(NavigationSettings settings, float originX, float originZ, float cellSize, int width, int depth,
        int[] columnStart, float[] height, int[] links, int[] component, int nodeCount)
    {
        Settings = settings;
        OriginX = originX;
        OriginZ = originZ;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        ColumnStart = columnStart;
        Height = height;
        Links = links;
        Component = component;
        NodeCount = nodeCount;
        NodeColumn = new int[nodeCount];
        NodeX = new int[nodeCount];
        NodeZ = new int[nodeCount];
        for (int c = 0; c < width * depth; c++)
        {
            for (int n = columnStart[c]; n < columnStart[c + 1]; n++)
            {
                NodeColumn[n] = c;
                NodeX[n] = c % width;
                NodeZ[n] = c / width;
            }
        }
        for (int n = 0; n < nodeCount; n++)
            if (component[n] >= 0) WalkableCount++;
        // Columns of one walkable surface, and those of them linked all round: straight walks cross these
        // without looking at their links.
        singleColumns = new ulong[(width * depth + 63) / 64];
        openColumns = new ulong[singleColumns.Length];
        for (int c = 0; c < width * depth; c++)
        {
            int n = columnStart[c];
            if (columnStart[c + 1] - n != 1 || component[n] < 0) continue;
            singleColumns[c >> 6] |= 1UL << (c & 63);
            bool open = true;
            for (int dir = 0; dir < 8 && open; dir++) open = links[n * 8 + dir] >= 0;
            if (open) openColumns[c >> 6] |= 1UL << (c & 63);
        }
    }

    private static bool Has(ulong[] bits, int c) => ((bits[c >> 6] >> (c & 63)) & 1) != 0;

    private readonly ulong[] singleColumns;
    private readonly ulong[] openColumns;
    private NavHierarchy? hierarchy;

    public NavigationSettings Settings { get; }

    /// <summary>Edge in columns of the tiles that long searches cross portal by portal.</summary>
    public int TileSize { get; init; } = 16;

    /// <summary>The portal layer for long searches, built at its first use and kept with the grid.</summary>
    internal NavHierarchy Hierarchy
    {
        get
        {
            if (hierarchy != null) return hierarchy;
            lock (singleColumns) return hierarchy ??= new NavHierarchy(this, TileSize);
        }
    }

    /// <summary>Builds the portal layer now rather than at the first long search.</summary>
    public void PrepareHierarchy() => _ = Hierarchy;

    public float OriginX { get; }

    public float OriginZ { get; }

    public float CellSize { get; }

    /// <summary>Columns along X.</summary>
    public int Width { get; }

    /// <summary>Columns along Z.</summary>
    public int Depth { get; }

    public int NodeCount { get; }

    /// <summary>Nodes an agent can stand on.</summary>
    public int WalkableCount { get; }

    /// <summary>First node of each column; the last entry is the node count.</summary>
    internal int[] ColumnStart { get; }

    internal float[] Height { get; }

    /// <summary>Eight neighbour nodes per node, -1 where there is none.</summary>
    internal int[] Links { get; }

    /// <summary>Connected region of each node; -1 for nodes agents cannot stand on.</summary>
    internal int[] Component { get; }

    internal int[] NodeColumn { get; }

    internal int[] NodeX { get; }

    internal int[] NodeZ { get; }

    internal bool IsWalkable(int node) => node >= 0 && Component[node] >= 0;

    internal int ColumnX(int column) => column % Width;

    internal int ColumnZ(int column) => column / Width;

    /// <summary>The centre of the node's cell at its surface height.</summary>
    public Vector3 NodePosition(int node)
    {
        int c = NodeColumn[node];
        return new Vector3(OriginX + (ColumnX(c) + 0.5f) * CellSize, Height[node], OriginZ + (ColumnZ(c) + 0.5f) * CellSize);
    }

    internal bool ColumnOf(float x, float z, out int cx, out int cz)
    {
        cx = (int)MathF.Floor((x - OriginX) / CellSize);
        cz = (int)MathF.Floor((z - OriginZ) / CellSize);
        return cx >= 0 && cz >= 0 && cx < Width && cz < Depth;
    }

    /// <summary>
    /// The walkable node under or at the point: in its column, the surface nearest in height within the given
    /// distances above and below the point. -1 when there is none.
    /// </summary>
    public int FindNode(Vector3 p, float maxBelow, float maxAbove)
    {
        if (!ColumnOf(p.X, p.Z, out int cx, out int cz)) return -1;
        int c = cx + cz * Width;
        int best = -1;
        float bestD = float.MaxValue;
        for (int n = ColumnStart[c]; n < ColumnStart[c + 1]; n++)
        {
            if (Component[n] < 0) continue;
            float dh = p.Y - Height[n];
            if (dh > maxBelow || -dh > maxAbove) continue;
            float ad = MathF.Abs(dh);
            if (ad < bestD) { bestD = ad; best = n; }
        }
        return best;
    }

    /// <summary>
    /// The nearest walkable point to p within maxDistance (straight-line), optionally only in one connected
    /// region. Points lie on the cell squares, so a point beyond the edge comes back on the edge.
    /// </summary>
    public bool Nearest(Vector3 p, float maxDistance, out Vector3 point, out int node, int onlyComponent = -1)
    {
        point = default;
        node = -1;
        if (NodeCount == 0 || !(maxDistance >= 0)) return false;
        int cx = (int)MathF.Floor((p.X - OriginX) / CellSize);
        int cz = (int)MathF.Floor((p.Z - OriginZ) / CellSize);
        // How far outside the grid the point's column lies, in columns.
        int outX = cx < 0 ? -cx : cx >= Width ? cx - Width + 1 : 0;
        int outZ = cz < 0 ? -cz : cz >= Depth ? cz - Depth + 1 : 0;
        int firstRing = Math.Max(outX, outZ);
        int maxRing = (int)Math.Min(Math.Max(Width, Depth) + (long)firstRing, (long)MathF.Ceiling(Math.Min(maxDistance, 1e7f) / CellSize) + 1);
        float best = maxDistance * maxDistance;
        bool found = false;
        int bestNode = -1;
        var bestPoint = default(Vector3);
        for (int r = firstRing; r <= maxRing; r++)
        {
            float ringMin = (r - 1) * CellSize;
            if (r > 0 && ringMin > 0 && ringMin * ringMin > best) break;
            int x0 = Math.Max(0, cx - r), x1 = Math.Min(Width - 1, cx + r);
            int z0 = Math.Max(0, cz - r), z1 = Math.Min(Depth - 1, cz + r);
            if (x0 > x1 || z0 > z1) continue;
            for (int z = z0; z <= z1; z++)
            {
                bool edgeRow = z == cz - r || z == cz + r;
                if (edgeRow)
                {
                    for (int x = x0; x <= x1; x++) Consider(x, z);
                }
                else
                {
                    if (cx - r >= 0) Consider(cx - r, z);
                    if (r > 0 && cx + r < Width) Consider(cx + r, z);
                }
            }
        }
        node = bestNode;
        point = bestPoint;
        return found;

        void Consider(int x, int z)
        {
            int c = x + z * Width;
            float minX = OriginX + x * CellSize, minZ = OriginZ + z * CellSize;
            float qx = Math.Clamp(p.X, minX, minX + CellSize), qz = Math.Clamp(p.Z, minZ, minZ + CellSize);
            float hx = qx - p.X, hz = qz - p.Z;
            float h2 = hx * hx + hz * hz;
            if (h2 > best) return;
            for (int n = ColumnStart[c]; n < ColumnStart[c + 1]; n++)
            {
                int comp = Component[n];
                if (comp < 0 || (onlyComponent >= 0 && comp != onlyComponent)) continue;
                float dy = Height[n] - p.Y;
                float d2 = h2 + dy * dy;
                if (d2 > best) continue;
                best = d2;
                found = true;
                bestNode = n;
                bestPoint = new Vector3(qx, Height[n], qz);
            }
        }
    }

    /// <summary>
    /// Whether a straight walk from node a to node b stays on walkable cells, following surfaces across the
    /// columns the segment touches (corners are crossed only where both sides are walkable).
    /// </summary>
    internal bool LineOfSight(int a, Vector3 from, int b, Vector3 to)
    {
        if (a == b) return true;
        float fx = (from.X - OriginX) / CellSize, fz = (from.Z - OriginZ) / CellSize;
        float tx = (to.X - OriginX) / CellSize, tz = (to.Z - OriginZ) / CellSize;
        int cx = ColumnX(NodeColumn[a]), cz = ColumnZ(NodeColumn[a]);
        int ex = ColumnX(NodeColumn[b]), ez = ColumnZ(NodeColumn[b]);
        float dx = tx - fx, dz = tz - fz;
        int sx = dx > 0 ? 1 : dx < 0 ? -1 : 0;
        int sz = dz > 0 ? 1 : dz < 0 ? -1 : 0;
        float tDeltaX = sx != 0 ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        float tDeltaZ = sz != 0 ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        float tMaxX = sx > 0 ? (cx + 1 - fx) * tDeltaX : sx < 0 ? (fx - cx) * tDeltaX : float.PositiveInfinity;
        float tMaxZ = sz > 0 ? (cz + 1 - fz) * tDeltaZ : sz < 0 ? (fz - cz) * tDeltaZ : float.PositiveInfinity;
        int node = a;
        bool known = true;
        int column = cx + cz * Width;
        int guard = Math.Abs(ex - cx) + Math.Abs(ez - cz) + 4;
        while ((cx != ex || cz != ez) && guard-- > 0)
        {
            int dir;
            float diff = tMaxX - tMaxZ;
            if (MathF.Abs(diff) < 1e-5f)
            {
                // Through a corner: the diagonal link exists only where both orthogonal steps do.
                dir = sx > 0 ? (sz > 0 ? 4 : 7) : (sz > 0 ? 5 : 6);
                cx += sx;
                cz += sz;
                tMaxX += tDeltaX;
                tMaxZ += tDeltaZ;
            }
            else if (diff < 0)
            {
                dir = sx > 0 ? 0 : 2;
                cx += sx;
                tMaxX += tDeltaX;
            }
            else
            {
                dir = sz > 0 ? 1 : 3;
                cz += sz;
                tMaxZ += tDeltaZ;
            }
            int next = cx + cz * Width;
            if (Has(openColumns, column) && Has(singleColumns, next))
            {
                // Linked all round into a column of one surface: no need to know the node yet.
                known = false;
            }
            else
            {
                if (!known) node = ColumnStart[column];
                node = Links[node * 8 + dir];
                if (node < 0 || Component[node] < 0) return false;
                known = true;
            }
            column = next;
        }
        if (!known) node = ColumnStart[column];
        return node == b;
    }
}
