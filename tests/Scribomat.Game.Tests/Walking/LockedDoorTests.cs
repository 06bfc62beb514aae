/*
 * Presses each locked door of the Doors table twice, once shut and once open, and compares the
 * keys it writes to the store with the table row. The doors' host objects stand on a bare bench
 * scene, which Press reloads for each press. Since nothing there loads the next scene, the store
 * keeps exactly what the door wrote. A separate test holds the table against DoorTable, so a
 * locked door added there must get a row here too.
 */
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Castle.Hubs;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Walking;

/// <summary>
/// Every locked door of the castle, online against the real web service: with its lock shut, an advert ready and
/// two lock loops behind, it sends the player to the gate with the way back written here; with its lock open for
/// good it goes straight through.
/// </summary>
public sealed class LockedDoorTests
{
    /// <summary>
    /// Name of the bench scene, added to the catalogue by the test and loaded again for each press.
    /// </summary>
    private const string Bench = "LockedDoorBench";
    /// <summary>
    /// Written into the text keys before a press, so that a key the door left alone can be told
    /// from one it wrote.
    /// </summary>
    private const string Untouched = "untouched";
    /// <summary>
    /// Does the same for the number keys. No spawn id in the table is 77, and a new row must not
    /// use it, or a missing write would go unnoticed.
    /// </summary>
    private const int Sentinel = 77;

    // The door, its lock key, where it leads and the spawn id it writes (null: none), the spawn id the gate goes on with,
    // the way back and its spawn id, and the lock the gate names (null: none).
    private static readonly (string Door, string? Lock, string Scene, int? Room, int GateRoom, string WayBack, int WayBackRoom, string? GateLock)[] Doors =
    [
        ("TheDoors.AulastaPihalle", "LukkoLinnanPihalle", "OutsidePiha", 14, 14, "TheScribomatLinnanAula", 22, "LukkoLinnanPihalle"),
        ("TheDoors.ArmyOfSnakes", "LukkoGrimBridge", "GrimArmyOfSnakes", 97, 97, "GrimBridge", 109, "LukkoGrimBridge"),
        ("TheDoors.ArtRoom", "LukkoArt", "ArtRoom", 157, 157, "UusiKirjastoBake", 161, "LukkoPassage"),
        ("TheDoors.ArtToHuge", "LukkoArtToHuge", "TheScribomatHuge", 160, 160, "ArtRoom", 159, "LukkoPassage"),
        ("TheDoors.Auditorioon", "LukkoArena", "TheAuditoriumOfMagic", 82, 82, "TheGreatHall", 83, "LukkoArena"),
        ("TheDoors.CaretakersRoom", "LukkoCaretaker", "TheScribomatCaretaker", 112, 112, "TheScribomatHuge", 113, "LukkoCaretaker"),
        ("TheDoors.CatFromForgeToCorridor", "LukkoCatForge", "CatCorridorOne", null, 96, "TheScribomatHugeForge", 96, "LukkoCatForge"),
        ("TheDoors.CatFromKitchenToCorridor", "LukkoCatKitchen", "CatCorridorOne", null, 95, "TheScribomatHugeKitchen", 95, "LukkoCatKitchen"),
        ("TheDoors.CatToTheRoomCorridor", "LukkoCatRoom", "CatCorridorOne", null, 94, "TheScribomatRoom", 94, "LukkoCatRoom"),
        ("TheDoors.DungeonMasterNextLevel", null, "EndlessDungeon", 89, 89, "TheArenaSDScore", 93, null),
        ("TheDoors.ENTERANCEONE", "LukkoPassage", "OutsideDeadwoodEnterance", 126, 126, "OutsideForest", 128, "LukkoPassage"),
        ("TheDoors.GoOutside", "LukkoLinnanAula", "TheScribomatLinnanAula", 26, 26, "TheScribomatCastle", 27, "LukkoLinnanAula"),
        ("TheDoors.GoToPuff", "LukkoPuff", "TheDragon", 52, 52, "TavernInTheSky", 68, "LukkoPuff"),
        ("TheDoors.GoToTheTavern", "LukkoTavern", "TavernInTheSky", 51, 51, "TheScribomatRoom", 0, "LukkoTavern"),
        ("TheDoors.GrimWizardsSTONE", "LukkoGrimBridgeIII", "GrimWizardsSTONE", 105, 105, "GrimArmyOfSnakesRoomII", 116, "LukkoGrimBridgeIII"),
        ("TheDoors.GrimWizardsSTONEII", "LukkoGrimBridgeII", "GrimArmyOfSnakesRoomII", 115, 115, "GrimArmyOfSnakes", 111, "LukkoGrimBridgeII"),
        ("TheDoors.HOUSEONTHEFOREST", "LukkoOmaTalo", "OutsideHouseOnTheForest", 120, 120, "OutsideForest", 121, "LukkoOmaTalo"),
        ("TheDoors.Laiturille", "LukkoLaituri", "OutsideTheDock", 80, 80, "OutsideForest", 81, "LukkoLaituri"),
        ("TheDoors.Metsaan", "LukkoMetsa", "OutsideForest", 57, 57, "OutsidePiha", 59, "LukkoMetsa"),
        ("TheDoors.RoadToTunneli", "LukkoRoadToTunneli", "OutsideTunneli", 62, 62, "OutsideForest", 63, "LukkoRoadToTunneli"),
        ("TheDoors.SealedHallway", "LukkoSealedHallway", "TheScribomatSH", 92, 92, "TheScribomatLinnanAula", 91, "LukkoSealedHallway"),
        ("TheDoors.SuuriHalliAulalta", "LukkoHallille", "TheGreatHall", 72, 72, "TheScribomatLinnanAula", 74, "LukkoHallille"),
        ("TheDoors.Vaatekomero", null, "MagicWardrobe", 60, 60, "TheScribomatBedRoom", 60, "DrobeLock"),
        ("OS.AulastaHugeCastleen", "LukkoHugeCastleen", "TheScribomatHuge", 33, 33, "TheScribomatLinnanAula", 21, "LukkoHugeCastleen"),
        ("OS.SecretDoor", "LukkoSalainenOvi", "TheScribomatHallOfFame", 9, 9, "TheScribomatCastle", 10, "LukkoSalainenOvi"),
        ("OS.EnterTheTower", "LukkoYlakerranTorni", "TheScribomatTower", 6, 6, "TheScribomatCastle", 3, "LukkoYlakerranTorni"),
        ("OS.DIALOGI", "LukkoMaaginTorni", "OutsideMageTower", 24, 24, "OutsidePiha", 28, "LukkoMaaginTorni"),
        ("OS.IntoHouseOnTheSwamp", "LukkoSwampHouse", "OutsideHouseOnTheSwamp", 65, 65, "OutsideWitchWood", 67, "LukkoSwampHouse"),
        ("OS4.TheCave", "LukkoTheCave", "TheScribomatTheCave", 37, 37, "TheScribomatHuge", 47, "LukkoTheCave"),
        ("OS4.Storage", "LukkoStorage", "TheScribomatHugeVarasto", 40, 40, "TheScribomatHuge", 46, "LukkoStorage"),
        ("OS4.Forge", "LukkoForge", "TheScribomatHugeForge", 41, 41, "TheScribomatHuge", 44, "LukkoForge"),
        ("OS4.Kitchen", "LukkoKitchen", "TheScribomatHugeKitchen", 38, 38, "TheScribomatHuge", 45, "LukkoKitchen"),
        ("OS4.WizardCorner", "LukkoWizardCorner", "TheScribomatHugeWizardCorner", 42, 42, "TheScribomatHuge", 43, "LukkoWizardCorner"),
    ];

    /// <summary>
    /// Both sides are sorted the same way, so row order is free, but a missing, extra or doubled
    /// door fails. The names must match what DoorTable's entries give from ToString, in the form
    /// "OS4.Forge".
    /// </summary>
    [Fact]
    public void The_door_table_has_exactly_these_locked_doors() =>
        Assert.Equal(Doors.Select(d => d.Door).Order(StringComparer.Ordinal), DoorTable.All.Where(d => d.Locked).Select(d => d.ToString()).Order(StringComparer.Ordinal));

    [Fact]
    public async Task Every_locked_door_sends_the_gate_its_way_back_and_opens_for_good_with_its_key()
    {
        await using var run = await GameRun.StartAsync();
        // The hosts of these doors on one stage; with no loader in it, a door writes its keys and loads nothing.
        run.World.Scenes.Catalogue.Add(Bench, b =>
        {
            // The dot in the prefix matters: "OS4.Forge" starts with "OS" but not with "OS.", so
            // the host OS is only picked for its own doors.
            foreach (var host in DoorHosts.All.Where(h => Doors.Any(d => d.Door.StartsWith(h.Name + ".", StringComparison.Ordinal))))
                b.Object(host.Name).AddComponent(host.Component);
        });
        // Set once for the whole run, as Press resets only the keys it reads back.
        run.Store.SetInt("LukkoLoop", 2);
        run.LoadOnline(Bench);

        // Faults are gathered instead of asserted one by one, so a single run names each wrong
        // door.
        var faults = new List<string>();
        foreach (var d in Doors)
        {
            var gate = Press(run, d.Door, lockOpen: null);
            // A row without a gate lock expects LUKKOID to stay untouched, as for
            // DungeonMasterNextLevel. Vaatekomero has no lock key of its own, yet its gate must
            // name "DrobeLock".
            var expected = ("MasterLock", d.WayBack, d.WayBackRoom, d.Scene, d.GateRoom, d.GateLock ?? Untouched);
            if (gate != expected) faults.Add(d.Door + " shut: " + gate + ", not " + expected);

            // With no lock key there is nothing to open, so such a door is only checked shut.
            if (d.Lock == null) continue;
            var open = Press(run, d.Door, lockOpen: d.Lock);
            // Going straight through must leave the way back unwritten. A door with no spawn id
            // must leave Room alone: CatFromForgeToCorridor has to read 77 here, while its gate
            // goes on with 96.
            if (open.Target != d.Scene || open.Room != (d.Room ?? Sentinel) || open.WayBack != Untouched)
                faults.Add(d.Door + " open: to " + open.Target + " with " + open.Room + " (way back " + open.WayBack + "), not " + d.Scene + " with " + (d.Room ?? Sentinel));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Presses the door on a fresh stage, an advert ready, its lock shut for all but the given key; what it wrote.
    private static (string Target, string WayBack, int WayBackRoom, string Scene, int Room, string GateLock) Press(GameRun run, string door, string? lockOpen)
    {
        // The store outlives each press, so the values left by the door before are overwritten
        // first. Otherwise a door that wrote nothing could pass on its neighbour's keys.
        var store = run.Store;
        foreach (var key in new[] { "RoomTarget", "SCENEpalaaTanne", "SCENEsiirryTanne", "LUKKOID" }) store.SetString(key, Untouched);
        foreach (var key in new[] { "Room", "SCENEpalaaRoomINT", "SCENEsiirryRoomINT" }) store.SetInt(key, Sentinel);
        // Written before the load, so that the door's host already finds the lock open when it
        // starts.
        if (lockOpen != null) store.SetInt(lockOpen, 2);
        run.Load(Bench);
        run.Host.Step();
        // Splits the row's name at its first dot: "OS4.Forge" gives the object "OS4" and the
        // handler "Forge".
        int dot = door.IndexOf('.', StringComparison.Ordinal);
        var host = run.World.Find(door[..dot])!;
        // The two kinds of host keep their advert flag in different fields, and a host gets
        // whichever it has. The load made new components, so this has to be repeated for each
        // press, before the handler is called.
        if (host.GetComponent<TheDoors>() is { } hub) hub.MainoSOK = true;
        if (host.GetComponent<RoomController>() is { } controller) controller.advertReady = true;
        // A handler that does not exist fails here with its name, not later as a puzzling set of
        // untouched keys.
        Assert.True(host.SendMessage(door[(dot + 1)..]), "no handler " + door);
        // The lock is put back to 0, so that it does not stay open for later presses.
        if (lockOpen != null) store.SetInt(lockOpen, 0);
        var target = store.GetString("RoomTarget");
        // At the gate, the destination and its spawn id are in the SCENEsiirry keys. On the
        // straight way the target is itself the scene and the spawn id is in Room, so both ways
        // fill the same tuple.
        return target == "MasterLock"
            ? (target, store.GetString("SCENEpalaaTanne"), store.GetInt("SCENEpalaaRoomINT"), store.GetString("SCENEsiirryTanne"), store.GetInt("SCENEsiirryRoomINT"), store.GetString("LUKKOID"))
            : (target, store.GetString("SCENEpalaaTanne"), store.GetInt("SCENEpalaaRoomINT"), target, store.GetInt("Room"), store.GetString("LUKKOID"));
    }
}
