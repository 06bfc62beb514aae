/*
 * Turns a list of solids into a NavGrid in one pass of ordered stages. Bake sizes the grid,
 * samples each solid at column centres, merges the spans of a column into surfaces, links
 * neighbouring surfaces, erodes the borders and numbers the connected regions. Surfaces become
 * nodes numbered column by column, and the flat arrays share that numbering, with eight link slots
 * per node in the direction order of NavGrid.Dx and Dz. Diagonals are derived from orthogonal
 * links, so LinkDiagonals must run again whenever those change, and LabelRegions needs the final
 * links.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Navigation;

/// <summary>
/// Bakes the walkable grid from solids: every column's vertical spans are gathered and merged, the tops
/// with enough headroom and a gentle enough slope become surfaces, neighbouring surfaces within a step link
/// up, and surfaces nearer than the agent radius to a wall or an edge are dropped.
/// </summary>
public static class NavGridBaker
{
    /// <summary>
    /// Largest vertical gap, in the units of the solids' heights, that still counts as touching, so
    /// stacked solids with a hairline between them form one span.
    /// </summary>
    private const float MergeGap = 0.01f;

    public static NavGrid Bake(IReadOnlyList<NavSolid> solids, NavigationSettings settings)
    {
        if (solids.Count == 0) return Empty(settings);
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        foreach (var s in solids)
        {
            minX = Math.Min(minX, s.Min.X); minZ = Math.Min(minZ, s.Min.Z);
            maxX = Math.Max(maxX, s.Max.X); maxZ = Math.Max(maxZ, s.Max.Z);
        }
        // Grows by half until the estimated column count fits MaxColumns, so the baked cell may be
        // coarser than the setting. Everything below must use this value, not settings.CellSize.
        float cell = settings.CellSize;
        while ((double)((maxX - minX) / cell + 1) * ((maxZ - minZ) / cell + 1) > settings.MaxColumns) cell *= 1.5f;
        // Rounded up so the last partial column is covered: 10.1 wide at 0.25 gives 41 columns. A
        // zero extent still gets one.
        int width = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / cell));
        int depth = Math.Max(1, (int)MathF.Ceiling((maxZ - minZ) / cell));
        int columns = width * depth;

        // Spans per column: gathered as a linked list in flat arrays to keep big floors cheap.
        var spanHead = new int[columns];
        // -1 ends a list, since 0 is a valid span index.
        Array.Fill(spanHead, -1);
        // Room for a span in every column each solid's bounds cover, so the gathering never grows an array.
        long capacity = 0;
        foreach (var s in solids)
        {
            CellRange(s, minX, minZ, cell, width, depth, out int x0, out int x1, out int z0, out int z1);
            capacity += (long)(x1 - x0 + 1) * (z1 - z0 + 1);
        }
        var spanBottom = new float[capacity];
        var spanTop = new float[capacity];
        var spanNormal = new float[capacity];
        var spanWalkable = new bool[capacity];
        var spanNext = new int[capacity];
        int spanCount = 0;
        foreach (var s in solids)
        {
            CellRange(s, minX, minZ, cell, width, depth, out int x0, out int x1, out int z0, out int z1);
            bool walkable = s.Walkable;
            for (int z = z0; z <= z1; z++)
            {
                float wz = minZ + (z + 0.5f) * cell;
                for (int x = x0; x <= x1; x++)
                {
                    float wx = minX + (x + 0.5f) * cell;
                    // Only the column's centre is sampled, so a solid can add no span to a column
                    // its bounds cover. Each solid adds at most one per column, which keeps
                    // spanCount within capacity.
                    if (!s.VerticalSpan(wx, wz, out float lo, out float hi, out float ny)) continue;
                    int c = x + z * width;
                    spanBottom[spanCount] = lo;
                    spanTop[spanCount] = hi;
                    spanNormal[spanCount] = ny;
                    spanWalkable[spanCount] = walkable;
                    spanNext[spanCount] = spanHead[c];
                    spanHead[c] = spanCount++;
                }
            }
        }

        // Compares normals instead of angles: a limit of 45 degrees gives about 0.7070, and the
        // small tolerance keeps a slope exactly at the limit walkable.
        float minNormalY = MathF.Cos(settings.MaxSlope * Rotations.Deg2Rad) - 1e-4f;
        var columnStart = new int[columns + 1];
        var heights = new List<float>(columns);
        var ceilings = new List<float>(columns);
        var scratch = new List<int>();
        Comparison<int> byBottom = (p, q) => spanBottom[p].CompareTo(spanBottom[q]);
        for (int c = 0; c < columns; c++)
        {
            // Recorded before the column adds its surfaces, so an empty column has the same start
            // as the next one.
            columnStart[c] = heights.Count;
            int head = spanHead[c];
            if (head < 0) continue;
            if (spanNext[head] < 0)
            {
                // One solid in the column: its top, with open sky above.
                if (spanWalkable[head] && spanNormal[head] >= minNormalY)
                {
                    heights.Add(spanTop[head]);
                    ceilings.Add(float.PositiveInfinity);
                }
                continue;
            }
            scratch.Clear();
            for (int i = head; i >= 0; i = spanNext[i]) scratch.Add(i);
            // Merging below relies on ascending bottoms: once a span starts above the current top,
            // no later one can touch it.
            if (scratch.Count > 1) scratch.Sort(byBottom);
            // Merge touching spans; the merged top takes the slope and walkability of the solid that reaches highest.
            int k = 0;
            while (k < scratch.Count)
            {
                int first = scratch[k];
                float top = spanTop[first];
                float normal = spanNormal[first];
                bool walkable = spanWalkable[first];
                k++;
                // With a top of 1, a span from 1.005 to 2 joins and raises the top to 2, while one
                // from 1.5 starts a new group and leaves a gap of 0.5.
                while (k < scratch.Count && spanBottom[scratch[k]] <= top + MergeGap)
                {
                    int s = scratch[k];
                    // A span ending below the current top is swallowed and changes neither slope
                    // nor walkability.
                    if (spanTop[s] >= top)
                    {
                        top = spanTop[s];
                        normal = spanNormal[s];
                        walkable = spanWalkable[s];
                    }
                    k++;
                }
                float ceiling = k < scratch.Count ? spanBottom[scratch[k]] : float.PositiveInfinity;
                if (walkable && normal >= minNormalY && ceiling - top >= settings.AgentHeight)
                {
                    heights.Add(top);
                    ceilings.Add(ceiling);
                }
            }
        }
        // The extra entry lets columnStart[c + 1] bound the last column too.
        columnStart[columns] = heights.Count;
        int nodeCount = heights.Count;
        var height = heights.ToArray();
        var ceil = ceilings.ToArray();
        var links = new int[nodeCount * 8];
        Array.Fill(links, -1);

        // Orthogonal links: the neighbour surface within a step, with headroom over the higher of the two.
        for (int c = 0; c < columns; c++)
        {
            int x = c % width, z = c / width;
            for (int n = columnStart[c]; n < columnStart[c + 1]; n++)
            {
                for (int dir = 0; dir < 4; dir++)
                {
                    int nx = x + NavGrid.Dx[dir], nz = z + NavGrid.Dz[dir];
                    if (nx < 0 || nz < 0 || nx >= width || nz >= depth) continue;
                    int nc = nx + nz * width;
                    int best = -1;
                    float bestD = float.MaxValue;
                    for (int m = columnStart[nc]; m < columnStart[nc + 1]; m++)
                    {
                        float d = MathF.Abs(height[m] - height[n]);
                        if (d > settings.StepHeight || d >= bestD) continue;
                        // The shared opening runs from the higher floor to the lower ceiling:
                        // floors 0 and 0.3 under ceilings 2.5 and 2.2 leave 1.9, which must reach
                        // AgentHeight.
                        if (Math.Min(ceil[n], ceil[m]) - Math.Max(height[n], height[m]) < settings.AgentHeight) continue;
                        best = m;
                        bestD = d;
                    }
                    links[n * 8 + dir] = best;
                }
            }
        }

        // Erode: graph distance (in cells) from nodes that miss an orthogonal neighbour, followed only as far
        // as it can drop a node, so open floors cost nothing here.
        float keep = settings.AgentRadius / cell - 0.5f - 1e-4f;
        // A border node's centre is half a cell from the edge, hence the 0.5 in keep. Radius 0.5
        // with cell 0.25 gives 1.4999: nodes at 0, 1 and 1.414 are dropped, a node at 2 stays. A
        // negative keep drops nothing.
        var distance = new float[nodeCount];
        // Nodes the search never reaches keep this value and so pass the keep test.
        Array.Fill(distance, float.MaxValue);
        var queue = new PriorityQueue<int, float>();
        for (int n = 0; n < nodeCount; n++)
        {
            bool border = false;
            // Links off the grid were left at -1, so the grid's outer rim counts as a border as
            // well.
            for (int dir = 0; dir < 4; dir++) border |= links[n * 8 + dir] < 0;
            if (!border) continue;
            distance[n] = 0;
            queue.Enqueue(n, 0);
        }
        // The search below steps in eight directions, so diagonals must exist before it starts.
        LinkDiagonals(links, nodeCount);
        while (queue.TryDequeue(out int n, out float d))
        {
            // A node is queued again when a shorter path turns up; its older, longer entry is
            // skipped here.
            if (d > distance[n]) continue;
            for (int dir = 0; dir < 8; dir++)
            {
                int m = links[n * 8 + dir];
                if (m < 0) continue;
                float nd = d + (dir < 4 ? 1f : 1.41421356f);
                if (nd >= distance[m] || nd >= keep) continue;
                distance[m] = nd;
                queue.Enqueue(m, nd);
            }
        }
        var component = new int[nodeCount];
        // 0 means kept but not yet numbered, which LabelRegions looks for; -1 is final.
        for (int n = 0; n < nodeCount; n++) component[n] = distance[n] >= keep ? 0 : -1;
        for (int n = 0; n < nodeCount; n++)
        {
            for (int dir = 0; dir < 8; dir++)
            {
                int m = links[n * 8 + dir];
                // Cuts links in both directions, so no kept node leads to a dropped one and
                // dropped nodes lead nowhere.
                if (m >= 0 && (component[m] < 0 || component[n] < 0)) links[n * 8 + dir] = -1;
            }
        }
        // Diagonals again: a corner is crossed only where both orthogonal steps survived the erosion.
        LinkDiagonals(links, nodeCount);
        LabelRegions(links, component, nodeCount);
        return new NavGrid(settings, minX, minZ, cell, width, depth, columnStart, height, links, component, nodeCount);
    }

    private static void CellRange(in NavSolid s, float minX, float minZ, float cell, int width, int depth, out int x0, out int x1, out int z0, out int z1)
    {
        // Clamping matters at the far edge: a solid ending at 10 with cell 0.25 computes column
        // 40, but the last of 40 columns is 39.
        x0 = Math.Clamp((int)MathF.Floor((s.Min.X - minX) / cell), 0, width - 1);
        x1 = Math.Clamp((int)MathF.Floor((s.Max.X - minX) / cell), 0, width - 1);
        z0 = Math.Clamp((int)MathF.Floor((s.Min.Z - minZ) / cell), 0, depth - 1);
        z1 = Math.Clamp((int)MathF.Floor((s.Max.Z - minZ) / cell), 0, depth - 1);
    }

    /// <summary>
    /// Rewrites slots 4 to 7 from slots 0 to 3 alone, so it can run in place, in any node order,
    /// and be repeated.
    /// </summary>
    private static void LinkDiagonals(int[] links, int nodeCount)
    {
        for (int n = 0; n < nodeCount; n++)
        {
            for (int dir = 4; dir < 8; dir++)
            {
                // NE = E then N, NW = W then N, SW = W then S, SE = E then S.
                int ox = dir == 4 || dir == 7 ? 0 : 2;
                int oz = dir == 4 || dir == 5 ? 1 : 3;
                int viaX = links[n * 8 + ox], viaZ = links[n * 8 + oz];
                int result = -1;
                if (viaX >= 0 && viaZ >= 0)
                {
                    // Both ways round the corner must end on the same surface; where floors
                    // overlap they could reach different ones, and then there is no diagonal.
                    int a = links[viaX * 8 + oz], b = links[viaZ * 8 + ox];
                    if (a >= 0 && a == b) result = a;
                }
                links[n * 8 + dir] = result;
            }
        }
    }

    /// <summary>
    /// Flood fill over the links that gives each connected group of kept nodes its own number, from
    /// 1 up. The explicit stack avoids deep recursion on large floors.
    /// </summary>
    private static void LabelRegions(int[] links, int[] component, int nodeCount)
    {
        int next = 1;
        var stack = new Stack<int>();
        for (int n = 0; n < nodeCount; n++)
        {
            if (component[n] != 0) continue;
            int id = next++;
            component[n] = id;
            stack.Push(n);
            while (stack.Count > 0)
            {
                int p = stack.Pop();
                for (int dir = 0; dir < 8; dir++)
                {
                    int m = links[p * 8 + dir];
                    if (m < 0 || component[m] != 0) continue;
                    // Numbered when pushed rather than when popped, so no node enters the stack
                    // twice.
                    component[m] = id;
                    stack.Push(m);
                }
            }
        }
    }

    /// <summary>
    /// One column whose start and end are both 0, so it holds no nodes and lookups in it find
    /// nothing.
    /// </summary>
    private static NavGrid Empty(NavigationSettings settings) =>
        new(settings, 0, 0, settings.CellSize, 1, 1, new int[2], Array.Empty<float>(), Array.Empty<int>(), Array.Empty<int>(), 0);
}
