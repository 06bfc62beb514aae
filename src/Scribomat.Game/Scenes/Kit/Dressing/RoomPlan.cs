using System.Numerics;

namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>
/// Where a dressing may put things. It keeps clear the approach to every doorway, the walkway round the room where
/// arrivals stand and walkers go, and the view from every arrival point towards the middle; it remembers what is
/// already placed. Coordinates are the plan's: the floor's centre at the origin.
/// </summary>
public sealed class RoomPlan
{
    /// <summary>How far the walkway band reaches either side of the arrivals' line along the walls.</summary>
    public const float WalkwayHalf = 1f;

    /// <summary>How far the walls' inner faces stand in from the plan's edges.</summary>
    public const float WallFace = 0.2f;

    private const float DoorLane = 6f;
    private const float DoorLaneRadius = 2f;
    private const float ViewLength = 3.6f;
    private const float ViewRadius = 1.3f;
    private readonly List<(Vector2 At, float Radius)> taken = new();
    private readonly List<(Vector2 From, Vector2 To, float Radius)> doorLanes = new();
    private readonly List<(Vector2 From, Vector2 To, float Radius)> views = new();

    public RoomPlan(BlockoutLayout layout, float wallHeight, bool indoors)
    {
        ArgumentNullException.ThrowIfNull(layout);
        Layout = layout;
        WallHeight = wallHeight;
        Indoors = indoors;
        foreach (var door in layout.Doors)
            doorLanes.Add((Flat(door.Position), Flat(door.Position - door.Outward * DoorLane), DoorLaneRadius));
        var standing = layout.Markers.Values.Concat(layout.SpawnPoints.Values.Select(s => s.Position)).Concat(layout.SpawningPoints).Append(layout.Start);
        foreach (var p in standing)
        {
            var from = Flat(p);
            var toCentre = -from;
            float length = toCentre.Length();
            var to = length < 1e-3f ? from : from + toCentre / length * MathF.Min(ViewLength, length);
            views.Add((from, to, ViewRadius));
        }
    }

    public BlockoutLayout Layout { get; }

    public float Width => Layout.Width;

    public float Depth => Layout.Depth;

    public float WallHeight { get; }

    public bool Indoors { get; }

    /// <summary>Half the size of the middle inside the walkway, along X and Z (below zero when the room has none).</summary>
    public Vector2 InnerHalf => new(Width / 2 - BlockoutLayout.Inset - WalkwayHalf - 0.4f, Depth / 2 - BlockoutLayout.Inset - WalkwayHalf - 0.4f);

    /// <summary>
    /// True when a thing of a radius may stand at a point: inside the walls, clear of what is placed and, when solid,
    /// of the doorways' approaches and the walkway; when tall (above the eye), of the arrivals' views too.
    /// </summary>
    public bool Free(Vector3 at, float radius, bool solid = true, bool tall = true, bool againstWall = false)
    {
        var p = Flat(at);
        // A thing set against a wall is wider than its distance from it; it only has to stand inside the walls.
        float margin = againstWall ? WallFace : radius + 0.2f;
        if (MathF.Abs(p.X) > Width / 2 - margin || MathF.Abs(p.Y) > Depth / 2 - margin) return false;
        foreach (var (c, r) in taken)
            if (Vector2.Distance(c, p) < r + radius) return false;
        if (solid)
        {
            foreach (var lane in doorLanes)
                if (SegmentDistance(p, lane.From, lane.To) < lane.Radius + radius) return false;
            if (OnWalkway(p, radius)) return false;
        }
        if (tall)
        {
            foreach (var lane in views)
                if (SegmentDistance(p, lane.From, lane.To) < lane.Radius + radius) return false;
        }
        return true;
    }

    /// <summary>Marks a circle as used.</summary>
    public void Take(Vector3 at, float radius) => taken.Add((Flat(at), radius));

    /// <summary>Takes the place when it is free; true when it was.</summary>
    public bool TryTake(Vector3 at, float radius, bool solid = true, bool tall = true, bool againstWall = false)
    {
        if (!Free(at, radius, solid, tall, againstWall)) return false;
        Take(at, radius);
        return true;
    }

    private bool OnWalkway(Vector2 p, float radius)
    {
        float fromX = Width / 2 - MathF.Abs(p.X), fromZ = Depth / 2 - MathF.Abs(p.Y);
        float lo = BlockoutLayout.Inset - WalkwayHalf - radius, hi = BlockoutLayout.Inset + WalkwayHalf + radius;
        // The band is a ring: near one wall's line and not beyond the other walls' lines.
        bool nearX = fromX > lo && fromX < hi && fromZ > lo;
        bool nearZ = fromZ > lo && fromZ < hi && fromX > lo;
        return nearX || nearZ;
    }

    /// <summary>
    /// Places along the walls every so far, a distance out from the wall, for things of a width: not in front of a
    /// doorway nor in a corner, facing into the room. Sides in order north, east, south, west.
    /// </summary>
    public List<WallSpot> AlongWalls(float spacing, float fromWall, float width)
    {
        var spots = new List<WallSpot>();
        for (int side = 0; side < 4; side++)
        {
            float length = side % 2 == 0 ? Width : Depth;
            int n = Math.Max(0, (int)((length - width - 0.6f) / spacing) + 1);
            float start = -(n - 1) * spacing / 2;
            for (int i = 0; i < n; i++)
            {
                var spot = Spot(side, start + i * spacing, fromWall);
                if (NearDoor(spot, width)) continue;
                spots.Add(spot);
            }
        }
        return spots;
    }

    /// <summary>The place on a wall at a distance along it from its middle (to the right seen from the room).</summary>
    public WallSpot Spot(int side, float along, float fromWall)
    {
        // Measured from the wall's face, half its thickness in from the plan's edge.
        float hx = Width / 2 - WallFace, hz = Depth / 2 - WallFace;
        return side switch
        {
            0 => new WallSpot(new Vector3(-along, 0, hz - fromWall), 180f, 0),
            1 => new WallSpot(new Vector3(hx - fromWall, 0, along), 270f, 1),
            2 => new WallSpot(new Vector3(along, 0, -hz + fromWall), 0f, 2),
            _ => new WallSpot(new Vector3(-hx + fromWall, 0, -along), 90f, 3),
        };
    }

    /// <summary>True when a thing of a width at the spot would stand in front of a doorway of its wall.</summary>
    public bool NearDoor(WallSpot spot, float width) =>
        Layout.Doors.Any(d => d.Side == spot.Side && MathF.Abs(Vector3.Dot(spot.Position - d.Position, spot.Along)) < Blockout.DoorWidth / 2 + width / 2 + 0.6f);

    /// <summary>
    /// The place against a wall that the arrivals look at most directly, with room for a width: where the room's chief
    /// piece stands, so that a player arriving sees it.
    /// </summary>
    public WallSpot FarWall(float width, float fromWall)
    {
        WallSpot best = Spot(0, 0, fromWall);
        float bestScore = float.MinValue;
        for (int side = 0; side < 4; side++)
        {
            float length = side % 2 == 0 ? Width : Depth;
            if (length < width + 1f) continue;
            for (float along = -length / 2 + width / 2 + 0.5f; along <= length / 2 - width / 2 - 0.5f; along += 0.5f)
            {
                var spot = Spot(side, along, fromWall);
                if (NearDoor(spot, width) || !Free(spot.Position, 0.1f, solid: false, tall: false)) continue;
                float score = 0;
                foreach (var (from, to, _) in views)
                {
                    var look = to - from;
                    var toSpot = Flat(spot.Position) - from;
                    if (look.LengthSquared() < 1e-6f || toSpot.Length() < 2.5f) continue;
                    float cos = Vector2.Dot(Vector2.Normalize(look), Vector2.Normalize(toSpot));
                    if (cos > 0) score += cos * cos * cos * cos;
                }
                score -= MathF.Abs(along) * 0.01f;
                if (score > bestScore)
                {
                    bestScore = score;
                    best = spot;
                }
            }
        }
        return best;
    }

    /// <summary>Random free places inside the walls for things of a radius, as many as fit of the count asked.</summary>
    public List<Vector3> Scatter(Random random, int count, float radius, bool solid = true, bool tall = true, float margin = 0.5f, int tries = 20)
    {
        ArgumentNullException.ThrowIfNull(random);
        var placed = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            for (int t = 0; t < tries; t++)
            {
                var p = new Vector3(((float)random.NextDouble() - 0.5f) * (Width - 2 * margin), 0, ((float)random.NextDouble() - 0.5f) * (Depth - 2 * margin));
                if (!TryTake(p, radius, solid, tall)) continue;
                placed.Add(p);
                break;
            }
        }

        return placed;
    }

    /// <summary>Random free places in the middle inside the walkway.</summary>
    public List<Vector3> ScatterInside(Random random, int count, float radius, bool tall = true, int tries = 20)
    {
        ArgumentNullException.ThrowIfNull(random);
        var placed = new List<Vector3>();
        var half = InnerHalf;
        if (half.X <= radius || half.Y <= radius) return placed;
        for (int i = 0; i < count; i++)
        {
            for (int t = 0; t < tries; t++)
            {
                var p = new Vector3(((float)random.NextDouble() * 2 - 1) * (half.X - radius), 0, ((float)random.NextDouble() * 2 - 1) * (half.Y - radius));
                if (!TryTake(p, radius, true, tall)) continue;
                placed.Add(p);
                break;
            }
        }

        return placed;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}
