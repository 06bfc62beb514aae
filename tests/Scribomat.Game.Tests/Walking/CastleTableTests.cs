using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The castle tables: every exit leads through a door operation to a built scene, every spawn id has its point there, every way out has a way back, and a bad row stops the start naming itself.</summary>
public sealed class CastleTableTests
{
    /// <summary>Scenes of parts of the game that are not built yet; a door to one falls back to the Scribomat room.</summary>
    private static readonly HashSet<string> NotBuiltYet = new(StringComparer.Ordinal) { "gameSpanish" };

    private static SceneCatalogue Catalogue()
    {
        var c = new SceneCatalogue();
        c.AddAll(typeof(GameInfo).Assembly);
        return c;
    }

    /// <summary>The host of each handler as the scenes build it, written out here.</summary>
    private static readonly Dictionary<string, Type> HostTypes = new()
    {
        ["TheDoors"] = typeof(TheDoors), ["OS"] = typeof(TWCastleOS), ["OS4"] = typeof(hugeOS), ["CastleDoors"] = typeof(CastleDoors),
        ["takasYlos"] = typeof(takasYlos), ["ulosTynnyrista"] = typeof(ulosTynnyrista), ["towerRoomOS"] = typeof(towerRoomOS),
        ["HallOfFramesOS"] = typeof(HallOfFramesOS), ["TavernOS"] = typeof(TavernOS), ["teleportChoose"] = typeof(teleportChoose),
        ["WhatsNewOS"] = typeof(Story.News.WhatsNewOS),
        ["SBRoomOS"] = typeof(SBRoomOS), ["hugeOSII"] = typeof(hugeOSII), ["lataaWitchWood"] = typeof(lataaWitchWood), ["lataaWand"] = typeof(lataaWand),
        ["MagicaCoinsOneLock"] = typeof(Scribomat.Game.Economy.Locks.MagicaCoinsOneLock), ["MagicaCoinsTwoLocks"] = typeof(Scribomat.Game.Economy.Locks.MagicaCoinsTwoLocks),
        ["BroomliftOutside"] = typeof(Scribomat.Game.Player.Broom.BroomliftOutside),
    };

    [Fact]
    public void Every_exit_resolves_to_a_door_operation_and_a_target_scene()
    {
        var scenes = Catalogue();
        var exits = CastleWorld.Specs.SelectMany(s => s.Exits.Select(e => (Scene: s.Name, Exit: e)))
            .Concat(SceneTable.ClassSceneExits.SelectMany(c => c.Value.Select(e => (Scene: c.Key, Exit: ExitSpec.Parse(e)))))
            .ToList();
        Assert.True(exits.Count > 200, "only " + exits.Count + " exits");
        var faults = new List<string>();
        foreach (var (scene, exit) in exits)
        {
            if (!HostTypes.TryGetValue(exit.Host, out var type) || type.GetMethod(exit.Method, Type.EmptyTypes) is not { ReturnType: var r } || r != typeof(void))
                faults.Add(scene + ": no operation " + exit);
            if (DoorTable.Find(exit.Host, exit.Method) is not { } door) faults.Add(scene + ": " + exit + " has no door row");
            else if (!scenes.Contains(door.Scene) && !NotBuiltYet.Contains(door.Scene)) faults.Add(scene + ": " + exit + " leads to no scene " + door.Scene);
        }
        // Doors no scene shows (pressed by scene objects of their own) resolve the same way.
        foreach (var door in DoorTable.All)
        {
            if (!HostTypes.TryGetValue(door.Host, out var type) || type.GetMethod(door.Method, Type.EmptyTypes) == null) faults.Add(door + ": no operation");
            if (!scenes.Contains(door.Scene) && !NotBuiltYet.Contains(door.Scene)) faults.Add(door + ": no scene " + door.Scene);
            if (door.WayBack is { } back && !scenes.Contains(back)) faults.Add(door + ": no way-back scene " + back);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_tables_pass_the_check_the_game_makes_at_start()
    {
        Assert.Empty(CastleTableCheck.Faults(SceneTable.All, DoorTable.All));
        Assert.Empty(CastleTableCheck.MissingScenes(DoorTable.All, Catalogue()));
    }

    [Theory]
    [InlineData("second scene", "Scene row TheScribomatCastle: a second row of this name")]
    [InlineData("exit without a door", "Scene row TheScribomatCastle: the door TheDoors.NoSuchDoor has no row in the door table")]
    [InlineData("empty floor", "Scene row TheScribomatCastle: its floor is 0 by 44")]
    [InlineData("second door", "Door row TheDoors.GoOutside: a second row of this handler")]
    [InlineData("unknown host", "Door row Nobody.GoOutside: no door host is named Nobody")]
    [InlineData("missing handler", "Door row OS.NoSuchHandler: TWCastleOS has no handler NoSuchHandler")]
    [InlineData("spawn id out of the table", "Door row TheDoors.GoOutside: spawn id 181 is not in the arrival table")]
    [InlineData("way back's spawn id out of the table", "Door row TheDoors.GoOutside: spawn id -1 is not in the arrival table")]
    [InlineData("hand-over to nothing", "Door row OS.AulastaPihalle: it hands over to NoSuchDoor, which is no door of the hub")]
    [InlineData("interval advert on a controller", "Door row OS.SecretDoor: only the door hub shows interval adverts")]
    [InlineData("missing scene", "Door row TheDoors.GoOutside: no scene TheScribomatNowhere")]
    [InlineData("missing way back", "Door row TheDoors.GoOutside: no way-back scene TheScribomatNowhere")]
    public void A_bad_row_stops_the_start_naming_its_row(string fault, string message)
    {
        var scenes = SceneTable.All.ToList();
        var doors = DoorTable.All.ToList();
        var castle = scenes.FindIndex(s => s.Name == "TheScribomatCastle");
        var goOutside = doors.FindIndex(d => d.ToString() == "TheDoors.GoOutside");
        switch (fault)
        {
            case "second scene": scenes.Add(scenes[castle]); break;
            case "exit without a door": scenes[castle] = scenes[castle] with { Exits = [.. scenes[castle].Exits, new ExitSpec("NoSuchDoor")] }; break;
            case "empty floor": scenes[castle] = scenes[castle] with { Width = 0 }; break;
            case "second door": doors.Add(doors[goOutside] with { Room = 3 }); break;
            case "unknown host": doors.Add(doors[goOutside] with { Host = "Nobody" }); break;
            case "missing handler": doors.Add(new DoorRoute("OS", "NoSuchHandler", "TheScribomatCastle", 3)); break;
            case "spawn id out of the table": doors[goOutside] = doors[goOutside] with { Room = 181 }; break;
            case "way back's spawn id out of the table": doors[goOutside] = doors[goOutside] with { WayBackRoom = -1 }; break;
            case "hand-over to nothing":
                doors[doors.FindIndex(d => d.ToString() == "OS.AulastaPihalle")] = new DoorRoute("OS", "AulastaPihalle", "") { Via = "NoSuchDoor" };
                break;
            case "interval advert on a controller":
                int secret = doors.FindIndex(d => d.ToString() == "OS.SecretDoor");
                doors[secret] = doors[secret] with { Way = DoorWay.Interval };
                break;
            case "missing scene": doors[goOutside] = doors[goOutside] with { Scene = "TheScribomatNowhere" }; break;
            case "missing way back": doors[goOutside] = doors[goOutside] with { WayBack = "TheScribomatNowhere" }; break;
        }
        var faults = CastleTableCheck.Faults(scenes, doors).Concat(CastleTableCheck.MissingScenes(doors, Catalogue())).ToList();
        Assert.Equal([message], faults.Distinct());
        var stop = Assert.Throws<InvalidOperationException>(() => CastleTableCheck.ThrowIfAny(faults));
        Assert.Contains(message, stop.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Spawn ids the Scribomat room has no point for yet: the player stays where the room starts (and the log says so).
    /// </summary>
    private static readonly HashSet<(string Scene, int Id)> KnownGaps = [("TheScribomatRoom", 1), ("TheScribomatRoom", 94)];

    [Fact]
    public void Every_spawn_id_a_door_writes_has_an_arrival_point_in_its_target()
    {
        var faults = new List<string>();
        int checkedIds = 0;
        foreach (var target in DoorTable.All.Where(d => d.Rooms.Any() || d.SpawningPoint != null).GroupBy(d => d.Scene))
        {
            if (NotBuiltYet.Contains(target.Key)) continue;
            using var host = GameHost.Create();
            host.LoadScene(target.Key);
            var world = host.World;
            // The writing and chess scenes have no walking player to place.
            if (!world.Objects.Any(o => o.GetComponent<startingPlace>() != null)) continue;
            var points = world.Objects.Select(o => o.GetComponent<playerSpawningPoint>()).FirstOrDefault(c => c != null);
            var spawning = world.Objects.Select(o => o.GetComponent<spawningPoint>()).FirstOrDefault(c => c != null);
            foreach (var door in target)
            {
                if (door.SpawningPoint is { } n && (spawning == null || n >= spawning.paikat.Length || spawning.paikat[n] == null))
                    faults.Add(door + ": no spawning point " + n + " in " + target.Key);
                foreach (int id in door.Rooms)
                {
                    checkedIds++;
                    var row = SpawnTable.For(id);
                    bool placed = row.Kind switch
                    {
                        // The dormitories' first visit leaves the player where the scene starts.
                        ArrivalKind.Nothing => id == 169,
                        ArrivalKind.SpawnPoint or ArrivalKind.SpawnPointWithRotation =>
                            points != null && row.SpawnIndex < points.points.Length && points.points[row.SpawnIndex] != null,
                        _ => row.Position != null || world.Find(row.MarkerName) != null,
                    };
                    if (!placed && !KnownGaps.Contains((target.Key, id))) faults.Add(door + ": spawn id " + id + " (" + row.Kind + ") has no point in " + target.Key);
                    if (row.Kind == ArrivalKind.LookAt && world.Find(row.Faces!) == null && !KnownGaps.Contains((target.Key, id))) faults.Add(door + ": spawn id " + id + " faces no " + row.Faces + " in " + target.Key);
                }
            }
        }
        Assert.True(checkedIds > 150, "only " + checkedIds + " spawn ids");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_spawn_id_a_door_writes_has_a_fitting_arrival_row()
    {
        foreach (var route in DoorTable.All.SelectMany(r => r.Rooms.Select(id => r with { Room = id })))
        {
            int id = route.Room!.Value;
            Assert.InRange(id, 0, SpawnTable.Highest);
            var row = SpawnTable.For(id);
            Assert.True(row.Kind != ArrivalKind.Nothing || route.Scene == "Dormitories", route.Method + " writes " + id + ", a row that places nobody");
        }
        // One id belongs to one scene, but for the few that the door catalogue itself gives two scenes (50: the room's
        // broom-shop button, so the shop knows the player came from the room, and the broom landing in the room; 28
        // likewise for the courtyard lift's broom-shop button by the tower).
        var shared = DoorTable.All.SelectMany(r => r.Rooms.Select(id => r with { Room = id })).GroupBy(r => r.Room!.Value)
            .Where(g => g.Select(r => r.Scene).Distinct().Count() > 1).Select(g => g.Key).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 28, 50, 60, 69, 163 }, shared);
    }

    [Fact]
    public void Every_way_out_of_a_reachable_scene_has_a_way_back()
    {
        var exits = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        void Link(string from, string to)
        {
            if (!exits.TryGetValue(from, out var set)) exits[from] = set = new HashSet<string>(StringComparer.Ordinal);
            set.Add(to);
        }
        foreach (var spec in CastleWorld.Specs)
        {
            foreach (var e in spec.Exits)
                Link(spec.Name, DoorTable.Find(e.Host, e.Method)!.Scene);
        }
        // The doors of the scenes with classes of their own, and the scenes of other parts with their ways back.
        foreach (var (scene, doors) in SceneTable.ClassSceneExits)
        {
            foreach (var door in doors.Select(ExitSpec.Parse))
                Link(scene, DoorTable.Find(door.Host, door.Method)!.Scene);
        }
        Link("Shakki", "OutsideHouseOnTheSwamp");
        Link("selectSentence", "TheScribomatRoom");
        Link("MasterLock", "TheScribomatRoom");
        Link("mainMenu", "TheScribomatRoom");
        // The wardrobe's Done goes back to the bedroom (the wardrobe tests walk it).
        Link("MagicWardrobe", "TheScribomatBedRoom");
        // The tower's old scroll opens its hidden quote (the tower room's tests read it).
        Link("TheScribomatTower", "showHiddenQuote");

        HashSet<string> Reach(string from)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal) { from };
            var queue = new Queue<string>([from]);
            while (queue.Count > 0)
            {
                foreach (var next in exits.GetValueOrDefault(queue.Dequeue(), []))
                    if (seen.Add(next)) queue.Enqueue(next);
            }

            return seen;
        }

        var reachable = Reach("TheScribomatRoom");
        var oneWay = new List<string>();
        foreach (var scene in reachable)
        {
            foreach (var to in exits.GetValueOrDefault(scene, []))
                if (!Reach(to).Contains(scene)) oneWay.Add(scene + " -> " + to);
        }

        Assert.Empty(oneWay);
        // Every table scene can be walked to, but the dungeon's score screen (which the dungeon opens itself), the
        // wolves' game-over room (the pack sends the player there) and the screens of the start menu's road.
        var unreachable = CastleWorld.Specs.Select(s => s.Name)
            .Where(n => !reachable.Contains(n) && n is not ("TheArenaSDScore" or "WolfGameOver" or "WhatsNew" or "WhatsNewDormitorySweet" or "MainMenu")).ToList();
        Assert.Empty(unreachable);
    }
}
