/*
 * Picks the furnishing method for a room's kind, runs it, and then adds the extra props flagged in
 * the scene's dressing row. Both stages draw on the same DressContext: its plan records which
 * floor is taken, and its random numbers come from one shared sequence. Extras therefore get the
 * space the kind has left over, and one that finds no room is dropped without an error. The chess
 * and map tables are assembled here, with their small pieces gathered into a single mesh each.
 */
using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Kit.Dressing.Places;
using Scribomat.Game.Scenes.Kit.Props;
using Scribomat.Game.Scenes.Kit.Surfaces;

namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>Dresses a scene as its kind of place, then adds the extras its row asks for.</summary>
public static class Dresser
{
    public static void Dress(DressContext c)
    {
        ArgumentNullException.ThrowIfNull(c);
        // The switch only selects a method, so an unlisted kind throws before any of its furniture
        // is placed. A new RoomKind needs an arm here.
        Action<DressContext> dress = c.Dressing.Kind switch
        {
            RoomKind.Corridor => CastleRooms.Corridor,
            RoomKind.Hall => CastleRooms.Hall,
            RoomKind.GreatHall => CastleRooms.GreatHall,
            RoomKind.Gallery => CastleRooms.Gallery,
            RoomKind.HallOfFame => Castle.HallOfFame.Dress,
            RoomKind.Auditorium => CastleRooms.Auditorium,
            RoomKind.ThroneRoom => CastleRooms.ThroneRoom,
            RoomKind.Forge => WorkRooms.Forge,
            RoomKind.Kitchen => WorkRooms.Kitchen,
            RoomKind.Storage => WorkRooms.Storage,
            RoomKind.BarrelTown => WorkRooms.BarrelTown,
            RoomKind.UnderTheBarrels => WorkRooms.UnderTheBarrels,
            RoomKind.Caretaker => WorkRooms.Caretaker,
            RoomKind.Laboratory => WorkRooms.Laboratory,
            RoomKind.Dormitory => LivingRooms.Dormitory,
            RoomKind.Bedroom => LivingRooms.Bedroom,
            RoomKind.WardrobeRoom => LivingRooms.WardrobeRoom,
            RoomKind.Suite => LivingRooms.Suite,
            RoomKind.MusicRoom => LivingRooms.MusicRoom,
            RoomKind.Tavern => LivingRooms.Tavern,
            RoomKind.Hut => LivingRooms.Hut,
            RoomKind.Library => MagicRooms.Library,
            RoomKind.Study => MagicRooms.Study,
            RoomKind.CrystalRoom => MagicRooms.CrystalRoom,
            RoomKind.TowerRoom => MagicRooms.TowerRoom,
            RoomKind.PortalWorkshop => MagicRooms.PortalWorkshop,
            RoomKind.Shop => MagicRooms.Shop,
            RoomKind.Machine => MagicRooms.Machine,
            RoomKind.ArtRoom => MagicRooms.ArtRoom,
            RoomKind.Lectern => MagicRooms.Lectern,
            RoomKind.Dungeon => DarkRooms.Dungeon,
            RoomKind.Cave => DarkRooms.Cave,
            RoomKind.Prison => DarkRooms.Prison,
            RoomKind.ArenaHall => DarkRooms.ArenaHall,
            RoomKind.Arena => DarkRooms.Arena,
            RoomKind.HauntedHouse => DarkRooms.HauntedHouse,
            RoomKind.SwampHouse => DarkRooms.SwampHouse,
            RoomKind.FloodedHall => DarkRooms.FloodedHall,
            RoomKind.FloodedMaze => DarkRooms.FloodedMaze,
            RoomKind.GhostPortal => DarkRooms.GhostPortal,
            RoomKind.Courtyard => OutdoorPlaces.Courtyard,
            RoomKind.MageTower => OutdoorPlaces.MageTower,
            RoomKind.Beach => OutdoorPlaces.Beach,
            RoomKind.Dock => OutdoorPlaces.Dock,
            RoomKind.Forest => OutdoorPlaces.Forest,
            RoomKind.ForestHouse => OutdoorPlaces.ForestHouse,
            RoomKind.DarkForest => OutdoorPlaces.DarkForest,
            RoomKind.Swamp => OutdoorPlaces.Swamp,
            RoomKind.Frost => OutdoorPlaces.Frost,
            RoomKind.FrozenLake => OutdoorPlaces.FrozenLake,
            RoomKind.Mountains => WildPlaces.Mountains,
            RoomKind.MountainGate => WildPlaces.MountainGate,
            RoomKind.Bridge => WildPlaces.Bridge,
            RoomKind.StoneCircle => WildPlaces.StoneCircle,
            RoomKind.SnakeRuins => WildPlaces.SnakeRuins,
            RoomKind.Rooftop => WildPlaces.Rooftop,
            RoomKind.Sky => WildPlaces.Sky,
            RoomKind.Tunnel => WildPlaces.Tunnel,
            _ => throw new InvalidOperationException("No dressing for a " + c.Dressing.Kind),
        };
        dress(c);
        // Comes second so that the kind's own furniture has first claim on the floor.
        AddExtras(c);
    }

    /// <summary>
    /// Flags are independent and handled in a fixed order. Since they share one random sequence and
    /// one plan, setting a flag can also change where the later extras land.
    /// </summary>
    private static void AddExtras(DressContext c)
    {
        var k = c.Kit;
        var extras = c.Dressing.Extras;
        if (extras.HasFlag(Extras.Cauldron)) AtMiddleOrWall(c, 1f, p => k.Cauldron(p, c.Palette.Accent, 1.5f));
        // The boat is turned by a quarter in rooms wider than deep, to suit the longer side, and
        // lifted 0.1 off the floor.
        if (extras.HasFlag(Extras.Boat)) AtMiddleOrWall(c, 2.4f, p => k.Boat(p + new Vector3(0, 0.1f, 0), c.Width > c.Depth ? 90 : 0, 4.5f));
        if (extras.HasFlag(Extras.CrystalBall)) AtMiddleOrWall(c, 0.7f, p => k.CrystalBall(p, c.Palette.Accent));
        if (extras.HasFlag(Extras.Portal))
        {
            // The portal goes only to the far wall and never tries the middle. If a chief piece
            // has already claimed that spot, TryTake can refuse it and no portal appears.
            var spot = c.Plan.FarWall(3f, 0.8f);
            if (c.Plan.TryTake(spot.Position, 1.6f, solid: false, tall: false)) k.Portal(spot.Position, spot.Heading, c.Palette.Accent);
        }
        if (extras.HasFlag(Extras.ChessTable)) AtMiddleOrWall(c, 0.9f, p => ChessTable(c, p));
        if (extras.HasFlag(Extras.MapTable)) AtMiddleOrWall(c, 1.2f, p => MapTable(c, p));
        // Up to eight small spots are asked for, and about three candles in ten are lit.
        if (extras.HasFlag(Extras.Candles))
            foreach (var p in c.Plan.Scatter(c.Random, 8, 0.2f, solid: false, tall: false)) k.Candle(p, k.Range(0.3f, 0.7f), lit: k.Random.NextDouble() < 0.3);
        if (extras.HasFlag(Extras.Books))
            foreach (var p in c.Plan.Scatter(c.Random, 4, 0.4f, solid: false, tall: false)) MagicRooms.LooseBooks(c, p, 3);
        if (extras.HasFlag(Extras.Snow))
            foreach (var p in c.Plan.Scatter(c.Random, 6, 1f, solid: false, tall: false)) k.SnowDrift(p, k.Range(0.8f, 1.6f));
        if (extras.HasFlag(Extras.Skulls))
        {
            // The lift of 0.12 is half the skull's height of 0.24, so it rests on the floor.
            foreach (var p in c.Plan.Scatter(c.Random, 6, 0.3f, solid: false, tall: false))
                k.Part(k.Root("Skull", p, k.Range(0, 360)), "Bone", PrimitiveShape.Sphere, new Vector3(0, 0.12f, 0), new Vector3(0.22f, 0.24f, 0.26f), Surface.Plain(new Color(0.9f, 0.86f, 0.75f)));
        }
    }

    /// <summary>Puts a thing in the middle when the room has one, else in front of the far wall.</summary>
    private static void AtMiddleOrWall(DressContext c, float radius, Action<Vector3> make)
    {
        // One point is asked for, so the body runs at most once; falling out of the loop means the
        // middle had no room.
        foreach (var p in c.Plan.ScatterInside(c.Random, 1, radius, tall: false))
        {
            make(p);
            return;
        }
        // The spot is as wide as the thing and leaves 0.8 between its edge and the wall: a radius
        // of 1 asks for a centre 1.8 away. If that place is taken too, nothing is made.
        var spot = c.Plan.FarWall(radius * 2, radius + 0.8f);
        if (c.Plan.TryTake(spot.Position, radius, solid: false, tall: false)) make(spot.Position);
    }

    private static void ChessTable(DressContext c, Vector3 at)
    {
        var k = c.Kit;
        var table = k.Table(at, 0, 1.1f, 1.1f, 0.78f);
        // All 64 squares go into one mesh, so the board is a single part instead of 64.
        var board = new Engine.Rendering.Geometry.MeshBuilder();
        for (int i = 0; i < 8; i++)
        {
            for (int j = 0; j < 8; j++)
            {
                // Square centres run from -0.35 to 0.35 in steps of 0.1, which makes a board 0.8
                // wide centred on the 1.1 table. At 0.79 and 0.01 thick, it lies just above the
                // table's height of 0.78. An even i + j is light, so (0, 0) is light and (0, 1)
                // dark.
                board.Append(PrimitiveShape.Box, new Vector3(-0.35f + i * 0.1f, 0.79f, -0.35f + j * 0.1f), new Vector3(0.1f, 0.01f, 0.1f), Quaternion.Identity,
                    (i + j) % 2 == 0 ? new Color(0.9f, 0.85f, 0.7f) : new Color(0.25f, 0.18f, 0.12f));
            }
        }

        // The surface is plain white because the light and dark come from the colour given to each
        // square.
        k.Part(table, "Board", board.ToMesh("Chess Board"), Vector3.Zero, Vector3.One, Surface.Plain(Color.White));
        // The headings 0 and 180 turn the two chairs towards each other across the board.
        k.Chair(at + new Vector3(0, 0, -1f), 0);
        k.Chair(at + new Vector3(0, 0, 1f), 180);
    }

    private static void MapTable(DressContext c, Vector3 at)
    {
        var k = c.Kit;
        var table = k.Table(at, 0, 2.4f, 1.6f, 0.9f);
        // The sheet lies just over the table's height of 0.9 and leaves a margin of 0.15 on each
        // side of the 2.4 by 1.6 top.
        k.Box(table, "Map", new Vector3(0, 0.91f, 0), new Vector3(2.1f, 0.01f, 1.3f), new Surface(SurfaceKind.Paper, new Color(0.85f, 0.75f, 0.55f), 0.8f));
        var marks = new Engine.Rendering.Geometry.MeshBuilder();
        // Each mark is scaled first and moved second; the other order would shrink the offset as
        // well, turning 0.9 into 0.108. The ranges keep the marks within the map, whose half sizes
        // are 1.05 and 0.65.
        for (int i = 0; i < 6; i++)
            marks.Append(Engine.Rendering.Geometry.ShapeMeshes.Pyramid, Matrix4x4.CreateScale(0.12f, 0.15f, 0.12f) * Matrix4x4.CreateTranslation(k.Range(-0.9f, 0.9f), 0.98f, k.Range(-0.5f, 0.5f)), Color.White);
        k.Part(table, "Towers", marks.ToMesh("Map Marks"), Vector3.Zero, Vector3.One, new Surface(SurfaceKind.Stone, c.Palette.Accent));
    }
}
