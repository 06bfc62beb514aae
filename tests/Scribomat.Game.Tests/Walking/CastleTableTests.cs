using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The tables of the castle world agree: doors lead to built scenes, arrivals have rows, every way out has a way back.</summary>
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

    [Fact]
    public void Every_door_handler_leads_to_a_registered_scene_and_exists_on_its_host()
    {
        var scenes = Catalogue();
        var missing = DoorTable.All.Where(r => !scenes.Contains(r.Scene) && !NotBuiltYet.Contains(r.Scene)).Select(r => r.Method + " -> " + r.Scene).ToList();
        Assert.Empty(missing);

        var hostTypes = new Dictionary<string, Type>
        {
            ["TheDoors"] = typeof(TheDoors), ["OS"] = typeof(TWCastleOS), ["OS4"] = typeof(hugeOS), ["CastleDoors"] = typeof(CastleDoors),
            ["takasYlos"] = typeof(takasYlos), ["ulosTynnyrista"] = typeof(ulosTynnyrista), ["towerRoomOS"] = typeof(towerRoomOS),
            ["HallOfFramesOS"] = typeof(HallOfFramesOS), ["TavernOS"] = typeof(TavernOS), ["teleportChoose"] = typeof(teleportChoose),
            ["NoidanPataExit"] = typeof(NoidanPataExit), ["WhatsNewOS"] = typeof(Story.News.WhatsNewOS),
        };
        var noHandler = DoorTable.All.Where(r => hostTypes[r.Host].GetMethod(r.Method, Type.EmptyTypes) == null).Select(r => r.Host + "." + r.Method).ToList();
        Assert.Empty(noHandler);
        var unrouted = CastleWorld.Specs.SelectMany(s => s.Exits.Select(e => (s.Name, e))).Where(x => DoorTable.Find(x.e.Host, x.e.Method) == null)
            .Select(x => x.Name + ": " + x.e.Host + "." + x.e.Method).ToList();
        Assert.Empty(unrouted);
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
        // One id belongs to one scene, but for the few that the door catalogue itself gives two scenes.
        var shared = DoorTable.All.SelectMany(r => r.Rooms.Select(id => r with { Room = id })).GroupBy(r => r.Room!.Value)
            .Where(g => g.Select(r => r.Scene).Distinct().Count() > 1).Select(g => g.Key).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 60, 69, 163 }, shared);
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
            foreach (var e in spec.Exits)
                Link(spec.Name, DoorTable.Find(e.Host, e.Method)!.Scene);
        // The first room's own door, and the scenes of other parts with their ways back.
        Link("TheScribomatRoom", "TheScribomatCastle");
        Link("Shakki", "OutsideHouseOnTheSwamp");
        Link("selectSentence", "TheScribomatRoom");
        Link("MasterLock", "TheScribomatRoom");

        HashSet<string> Reach(string from)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal) { from };
            var queue = new Queue<string>([from]);
            while (queue.Count > 0)
                foreach (var next in exits.GetValueOrDefault(queue.Dequeue(), []))
                    if (seen.Add(next)) queue.Enqueue(next);
            return seen;
        }

        var reachable = Reach("TheScribomatRoom");
        var oneWay = new List<string>();
        foreach (var scene in reachable)
            foreach (var to in exits.GetValueOrDefault(scene, []))
                if (!Reach(to).Contains(scene)) oneWay.Add(scene + " -> " + to);
        Assert.Empty(oneWay);
        // Every table scene can be walked to, but the dungeon's score screen (which the dungeon opens itself) and the
        // screens of the start menu's road.
        var unreachable = CastleWorld.Specs.Select(s => s.Name)
            .Where(n => !reachable.Contains(n) && n is not ("TheArenaSDScore" or "WhatsNew" or "WhatsNewDormitorySweet" or "MainMenu")).ToList();
        Assert.Empty(unreachable);
    }
}
