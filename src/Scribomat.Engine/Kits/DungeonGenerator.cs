using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Kits;

/// <summary>
/// Lays out a dungeon of rooms joined by corridors on a grid from a seed, builds it as floors and walls with
/// solid colliders under this object, bakes the walkable grid, and then reports the finished layout: the
/// <see cref="Finished"/> event and <see cref="FinishedHandler"/> called by name on <see cref="FinishedReceiver"/>.
/// The work is spread over a few frames, as a real generator's would be.
/// </summary>
public sealed class DungeonGenerator : Component
{
    private bool[,] floor = new bool[0, 0];
    private List<DungeonRoom> rooms = new();
    private SceneObject? built;
    private Vector3 origin;

    /// <summary>The seed; 0 draws one from the world's random source.</summary>
    public int Seed { get; set; }

    public int GridWidth { get; set; } = 32;

    public int GridDepth { get; set; } = 32;

    /// <summary>Metres per grid cell.</summary>
    public float CellSize { get; set; } = 3f;

    public int RoomAttempts { get; set; } = 40;

    public int MaxRooms { get; set; } = 10;

    public int MinRoomCells { get; set; } = 3;

    public int MaxRoomCells { get; set; } = 6;

    public float WallHeight { get; set; } = 3f;

    public Color FloorColor { get; set; } = new(0.35f, 0.32f, 0.3f);

    public Color WallColor { get; set; } = new(0.5f, 0.47f, 0.42f);

    public bool GenerateOnStart { get; set; } = true;

    /// <summary>The first room's centre stands on this object's position (else the grid's corner does).</summary>
    public bool AnchorFirstRoom { get; set; }

    public SceneObject? FinishedReceiver { get; set; }

    public string? FinishedHandler { get; set; }

    public event Action<DungeonGenerator>? Finished;

    public bool IsGenerating { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>The seed the last layout used.</summary>
    public int UsedSeed { get; private set; }

    /// <summary>The dungeon's up direction (its object's up), for cameras that look down on it.</summary>
    public Vector3 Up => Transform.Up;

    public IReadOnlyList<DungeonRoom> Rooms => rooms;

    public bool IsFloor(int x, int z) => x >= 0 && z >= 0 && x < floor.GetLength(0) && z < floor.GetLength(1) && floor[x, z];

    /// <summary>The world point at the middle of a cell's floor.</summary>
    public Vector3 CellCenter(int x, int z) => origin + new Vector3((x + 0.5f) * CellSize, 0, (z + 0.5f) * CellSize);

    protected internal override void Awake()
    {
        floor = new bool[0, 0];
        rooms = new List<DungeonRoom>();
        built = null;
        Finished = null;
    }

    protected internal override void Start()
    {
        if (GenerateOnStart) Generate();
    }

    /// <summary>Starts a new layout (the old one is removed).</summary>
    public void Generate()
    {
        if (IsGenerating) return;
        IsGenerating = true;
        IsFinished = false;
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        yield return null;
        UsedSeed = Seed != 0 ? Seed : World.Random.Range(1, int.MaxValue);
        Layout(new Random(UsedSeed));
        yield return null;
        Build();
        World.GetSystem<NavigationSystem>().Bake();
        yield return null;
        IsGenerating = false;
        IsFinished = true;
        try { Finished?.Invoke(this); }
        catch (Exception ex) { World.Log.Error("Dungeon finished handler failed: " + ex); }
        if (FinishedReceiver is not null && FinishedHandler != null && !FinishedReceiver.SendMessage(FinishedHandler))
            World.Log.Write("Dungeon finished handler " + FinishedHandler + " not found on " + FinishedReceiver.Name);
    }

    private void Layout(Random random)
    {
        int w = Math.Max(4, GridWidth), d = Math.Max(4, GridDepth);
        floor = new bool[w, d];
        rooms = new List<DungeonRoom>();
        var local = new List<Vector3>();
        int min = Math.Max(1, MinRoomCells), max = Math.Max(min, MaxRoomCells);
        for (int attempt = 0; attempt < RoomAttempts && rooms.Count < MaxRooms; attempt++)
        {
            int rw = random.Next(min, max + 1), rd = random.Next(min, max + 1);
            if (rw > w - 2 || rd > d - 2) continue;
            int rx = random.Next(1, w - rw), rz = random.Next(1, d - rd);
            bool clear = true;
            // Rooms keep a cell of rock between them.
            foreach (var r in rooms)
                if (rx - 1 < r.X + r.Width && rx + rw + 1 > r.X && rz - 1 < r.Z + r.Depth && rz + rd + 1 > r.Z) { clear = false; break; }
            if (!clear) continue;
            local.Add(new Vector3((rx + rw / 2f) * CellSize, 0, (rz + rd / 2f) * CellSize));
            rooms.Add(new DungeonRoom(rx, rz, rw, rd, Vector3.Zero));
            for (int x = rx; x < rx + rw; x++)
                for (int z = rz; z < rz + rd; z++) floor[x, z] = true;
        }
        origin = Transform.Position - (AnchorFirstRoom && local.Count > 0 ? local[0] : Vector3.Zero);
        for (int i = 0; i < rooms.Count; i++) rooms[i] = rooms[i] with { Center = origin + local[i] };
        // Each room joins the one made before it, so every room can be reached.
        for (int i = 1; i < rooms.Count; i++)
        {
            var (ax, az) = Middle(rooms[i - 1]);
            var (bx, bz) = Middle(rooms[i]);
            bool horizontalFirst = random.Next(2) == 0;
            if (horizontalFirst) { Carve(ax, bx, az, true); Carve(az, bz, bx, false); }
            else { Carve(az, bz, ax, false); Carve(ax, bx, bz, true); }
        }
    }

    private static (int, int) Middle(DungeonRoom r) => (r.X + r.Width / 2, r.Z + r.Depth / 2);

    private void Carve(int from, int to, int fixedCoordinate, bool alongX)
    {
        int lo = Math.Min(from, to), hi = Math.Max(from, to);
        for (int i = lo; i <= hi; i++)
        {
            if (alongX) floor[i, fixedCoordinate] = true;
            else floor[fixedCoordinate, i] = true;
        }
    }

    private void Build()
    {
        if (built is not null) World.DestroyImmediate(built);
        built = World.CreateObject("Dungeon", Transform);
        built.Transform.LocalPosition = Vector3.Zero;
        built.Transform.LocalRotation = Quaternion.Identity;
        int w = floor.GetLength(0), d = floor.GetLength(1);
        // Floors in runs along x, one box per run.
        for (int z = 0; z < d; z++)
        {
            int x = 0;
            while (x < w)
            {
                if (!floor[x, z]) { x++; continue; }
                int start = x;
                while (x < w && floor[x, z]) x++;
                float len = (x - start) * CellSize;
                Solid("Floor", origin + new Vector3(start * CellSize + len / 2, -0.25f, (z + 0.5f) * CellSize), new Vector3(len, 0.5f, CellSize), FloorColor);
            }
        }
        // A wall on every edge between floor and rock.
        float t = 0.3f;
        for (int x = 0; x < w; x++)
        {
            for (int z = 0; z < d; z++)
            {
                if (!floor[x, z]) continue;
                var c = origin + new Vector3((x + 0.5f) * CellSize, WallHeight / 2, (z + 0.5f) * CellSize);
                if (!IsFloor(x + 1, z)) Solid("Wall", c + new Vector3(CellSize / 2, 0, 0), new Vector3(t, WallHeight, CellSize + t), WallColor);
                if (!IsFloor(x - 1, z)) Solid("Wall", c - new Vector3(CellSize / 2, 0, 0), new Vector3(t, WallHeight, CellSize + t), WallColor);
                if (!IsFloor(x, z + 1)) Solid("Wall", c + new Vector3(0, 0, CellSize / 2), new Vector3(CellSize + t, WallHeight, t), WallColor);
                if (!IsFloor(x, z - 1)) Solid("Wall", c - new Vector3(0, 0, CellSize / 2), new Vector3(CellSize + t, WallHeight, t), WallColor);
            }
        }
    }

    private void Solid(string name, Vector3 at, Vector3 size, Color color)
    {
        var o = World.CreateObject(name, built!.Transform);
        o.Transform.Position = at;
        o.Transform.LocalScale = size;
        var r = o.AddComponent<MeshRenderer>();
        r.Material.Color = color;
        o.AddComponent<BoxCollider>();
    }
}
