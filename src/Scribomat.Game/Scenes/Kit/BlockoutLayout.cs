using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Player;

namespace Scribomat.Game.Scenes.Kit;

/// <summary>
/// The plan of a blockout: doorways spread over the walls, the arrival point of every door that leads here
/// (in front of the doorway that leads back where that door is), spawn points and the objects arrivals face.
/// </summary>
public sealed class BlockoutLayout
{
    public static readonly string[] SideNames = { "North", "East", "South", "West" };
    private static readonly Vector3[] Outwards = { Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX };
    private const float ArrivalInset = 4.5f;

    public required string Name { get; init; }
    public required float Width { get; init; }
    public required float Depth { get; init; }
    public List<BlockoutDoor> Doors { get; } = new();

    /// <summary>Arrival id to the point on the floor where it stands.</summary>
    public Dictionary<int, Vector3> Markers { get; } = new();

    /// <summary>Spawn-point index to place and heading.</summary>
    public Dictionary<int, (Vector3 Position, float Heading)> SpawnPoints { get; } = new();

    /// <summary>Places of the spawn component that reads <c>SpawningPoint</c>, by index.</summary>
    public List<Vector3> SpawningPoints { get; } = new();

    public List<string> LookAts { get; } = new();
    public Vector3 Start { get; private set; }
    public float StartHeading { get; private set; }

    /// <summary>A spot on the ground <paramref name="along"/> metres ahead of where the player arrives and <paramref name="aside"/> to the right.</summary>
    public Vector3 Ahead(float along, float aside = 0f) =>
        Start + Vector3.Transform(new Vector3(aside, 0, along), Rotations.FromEuler(0, StartHeading, 0));

    public Vector3 LookAtPosition(string name)
    {
        int i = LookAts.IndexOf(name);
        float a = i * 2.4f;
        return new Vector3(MathF.Sin(a) * 1.2f, 1.6f + (i % 3) * 0.3f, MathF.Cos(a) * 1.2f);
    }

    /// <summary>Inside the band along the walls where arrivals stand and walkers go round, by a margin.</summary>
    public bool InsideWalkway(Vector3 p, float margin) =>
        MathF.Abs(p.X) < Width / 2 - ArrivalInset - margin && MathF.Abs(p.Z) < Depth / 2 - ArrivalInset - margin;

    /// <summary>
    /// The seed of the scene's dressing, so it stands the same in every run: string hashes change from one run to
    /// the next, so the name is hashed here by a fixed rule (FNV-1a).
    /// </summary>
    public int Seed
    {
        get
        {
            uint hash = 2166136261;
            foreach (char c in Name) hash = (hash ^ c) * 16777619;
            return (int)(hash & 0x7fff);
        }
    }

    /// <summary>How far in from the walls arrivals stand.</summary>
    public const float Inset = ArrivalInset;

    public bool NearDoorOrArrival(Vector3 p, float radius) =>
        Doors.Any(d => Vector3.Distance(Flat(d.Position), Flat(p)) < radius + 2f) || Markers.Values.Any(m => Vector3.Distance(m, p) < radius);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    private float SideLength(int side) => side % 2 == 0 ? Width : Depth;

    private Vector3 SideStart(int side) => side switch
    {
        0 => new Vector3(-Width / 2, 0, Depth / 2),
        1 => new Vector3(Width / 2, 0, Depth / 2),
        2 => new Vector3(Width / 2, 0, -Depth / 2),
        _ => new Vector3(-Width / 2, 0, -Depth / 2),
    };

    private Vector3 SideDirection(int side) => side switch
    {
        0 => Vector3.UnitX,
        1 => -Vector3.UnitZ,
        2 => -Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    public static BlockoutLayout Plan(SceneSpec spec, Func<string, IReadOnlyList<ExitSpec>> exitsOf)
    {
        var layout = new BlockoutLayout { Name = spec.Name, Width = spec.Width, Depth = spec.Depth };
        layout.PlaceDoors(spec);
        layout.PlaceArrivals(spec, exitsOf);
        return layout;
    }

    private void PlaceDoors(SceneSpec spec)
    {
        var sides = Enumerable.Range(0, 4).OrderByDescending(SideLength).ThenBy(s => s).ToArray();
        var perSide = new List<ExitSpec>[4];
        for (int i = 0; i < 4; i++) perSide[i] = new List<ExitSpec>();
        for (int i = 0; i < spec.Exits.Length; i++) perSide[spec.DoorSides is { } own && i < own.Length ? own[i] : sides[i % 4]].Add(spec.Exits[i]);
        for (int side = 0; side < 4; side++)
        {
            int k = perSide[side].Count;
            for (int j = 0; j < k; j++)
            {
                var exit = perSide[side][j];
                float along = SideLength(side) * (j + 1) / (k + 1);
                var pos = SideStart(side) + SideDirection(side) * along;
                var target = DoorTable.Find(exit.Host, exit.Method)?.Scene;
                string label = exit.Label ?? (target != null ? CastleWorld.TitleOf(target) : exit.Method);
                Doors.Add(new BlockoutDoor(exit, side, along, pos, Outwards[side], target, label));
            }
        }
    }

    private void PlaceArrivals(SceneSpec spec, Func<string, IReadOnlyList<ExitSpec>> exitsOf)
    {
        var arriving = DoorTable.All.Where(r => r.Scene == spec.Name).SelectMany(r => r.Rooms.Select(id => (Route: r, Id: id))).ToList();
        int loose = 0;
        foreach (var (_, id) in arriving)
        {
            if (Markers.ContainsKey(id)) continue;
            var from = arriving.Where(a => a.Id == id).SelectMany(a => CastleWorld.ScenesWithExit(a.Route.Host, a.Route.Method)).ToHashSet();
            var door = Doors.FirstOrDefault(d => d.Target != null && from.Contains(d.Target));
            Vector3 p;
            if (door != null)
            {
                p = door.Inside(ArrivalInset) + SideOffset(door, Markers.Count(m => Vector3.Distance(m.Value, door.Inside(ArrivalInset)) < 2.5f));
            }
            else
            {
                // On the walkway along the south wall, clear of its doorways.
                p = new Vector3(-Width / 2 + ArrivalInset + 1f + loose++ * 1.6f, 0, -Depth / 2 + ArrivalInset);
            }
            Markers[id] = p;
            if (ArrivalFacts.FacesOf(id) is { } faces && !LookAts.Contains(faces)) LookAts.Add(faces);
            int index = ArrivalFacts.SpawnIndexOf(id);
            if (index >= 0 && !SpawnPoints.ContainsKey(index)) SpawnPoints[index] = (p, FacingTurn.Heading(p, Vector3.Zero));
        }

        for (int i = 0; i < spec.SpawningPointDoors.Length; i++)
        {
            var from = CastleWorld.ScenesWithExit(DoorTable.Hub, spec.SpawningPointDoors[i]);
            var door = Doors.FirstOrDefault(d => d.Target != null && from.Contains(d.Target));
            SpawningPoints.Add(door?.Inside(ArrivalInset) ?? new Vector3(0, 0, -Depth * 0.3f + i * 2f));
        }
        while (spec.SpawningPointDoors.Length > 0 && SpawningPoints.Count < 4) SpawningPoints.Add(SpawningPoints.Count > 0 ? SpawningPoints[0] : new Vector3(0, 0, -Depth * 0.3f));

        Start = Markers.Count > 0 ? Markers.Values.First() : Doors.Count > 0 ? Doors[0].Inside(ArrivalInset) : new Vector3(0, 0, -Depth * 0.3f);
        if (spec.SpawningPointDoors.Length > 0) Start = SpawningPoints[0];
        StartHeading = FacingTurn.Heading(Start, Vector3.Zero);
        _ = exitsOf;
    }

    private Vector3 SideOffset(BlockoutDoor door, int n) => n == 0 ? Vector3.Zero : SideDirection(door.Side) * (1.6f * ((n + 1) / 2) * (n % 2 == 0 ? -1 : 1));
}
