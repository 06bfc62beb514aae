/*
 * Collects the faults of the scene and door tables as text, so that one failure can report them
 * together. Faults compares the rows with each other and with the dressing, door host and arrival
 * tables, and needs no catalogue; MissingScenes needs one to look door targets up in. Both return
 * an empty list when nothing is wrong, and only ThrowIfAny turns a list into an exception, so a
 * caller must pass the results on to it.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Arrival;
using Scribomat.Game.Scenes.Kit;

namespace Scribomat.Game.Castle.Data;

/// <summary>
/// The checks the castle tables pass when the scene catalogue is built: each fault names its row, so a bad row
/// stops the game at start rather than at the door.
/// </summary>
public static class CastleTableCheck
{
    /// <summary>The faults of the rows on their own: scenes, their doors, handlers and spawn ids.</summary>
    public static List<string> Faults(IReadOnlyList<SceneSpec> scenes, IReadOnlyList<DoorRoute> doors)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(doors);
        var faults = new List<string>();
        // Counted by group because a plain dictionary would throw on a repeated handler before it
        // could be reported. The keys also serve the exit check below.
        var byHandler = doors.GroupBy(d => (d.Host, d.Method)).ToDictionary(g => g.Key, g => g.Count());
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var scene in scenes)
        {
            string row = "Scene row " + scene.Name + ": ";
            // Add returns false from the second row on, so three rows of one name give two faults.
            if (!seen.Add(scene.Name)) faults.Add(row + "a second row of this name");
            if (scene.Width <= 0 || scene.Depth <= 0) faults.Add(row + "its floor is " + scene.Width + " by " + scene.Depth);
            if (scene.Title.Length == 0) faults.Add(row + "no title");
            if (DressingTable.For(scene.Name) == null) faults.Add(row + "no row in the dressing table");
            foreach (var exit in scene.Exits)
                if (!byHandler.ContainsKey((exit.Host, exit.Method))) faults.Add(row + "the door " + exit + " has no row in the door table");
        }
        foreach (var door in doors)
        {
            string row = "Door row " + door + ": ";
            // Unlike repeated scenes, every row sharing the handler is reported: two rows give two
            // faults.
            if (byHandler[(door.Host, door.Method)] > 1) faults.Add(row + "a second row of this handler");
            var host = DoorHosts.Find(door.Host);
            if (host == null) faults.Add(row + "no door host is named " + door.Host);
            else if (host.Component.GetMethod(door.Method, Type.EmptyTypes) == null) faults.Add(row + host.Component.Name + " has no handler " + door.Method);
            // A hand-over with an empty scene gets this fault in place of the plainer "no scene".
            if (door.Via != null && door.Scene.Length == 0) faults.Add(row + "it hands over to " + door.Via + ", which is no door of the hub");
            else if (door.Scene.Length == 0) faults.Add(row + "no scene");
            // The ! relies on a locked row having a way back that is not null; only empty text is
            // tested.
            if (door.Locked && door.WayBack!.Length == 0) faults.Add(row + "an empty way back");
            if (door.Way == DoorWay.Interval && door.Host != DoorHosts.Hub) faults.Add(row + "only the door hub shows interval adverts");
            if (door.Way == DoorWay.Direct && door.Host == DoorHosts.Hub) faults.Add(row + "the door hub has no direct load");
            // A locked door's way-back room is checked with the rest. Ids from 0 to Highest pass,
            // both ends included.
            foreach (int id in door.Locked ? door.Rooms.Append(door.WayBackRoom) : door.Rooms)
                if (id < 0 || id > SpawnTable.Highest) faults.Add(row + "spawn id " + id + " is not in the arrival table");
        }
        return faults;
    }

    /// <summary>The doors that lead to, or back to, a scene the catalogue does not have.</summary>
    public static List<string> MissingScenes(IReadOnlyList<DoorRoute> doors, SceneCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(doors);
        ArgumentNullException.ThrowIfNull(catalogue);
        // Scenes listed as not built yet count as known, so doors to them may already be in the
        // table.
        bool Known(string scene) => catalogue.Contains(scene) || SceneTable.NotBuiltYet.Contains(scene);
        var faults = new List<string>();
        foreach (var door in doors)
        {
            // An empty scene is skipped, since Faults already reports it.
            if (door.Scene.Length > 0 && !Known(door.Scene)) faults.Add("Door row " + door + ": no scene " + door.Scene);
            if (door.WayBack is { Length: > 0 } back && !Known(back)) faults.Add("Door row " + door + ": no way-back scene " + back);
        }
        return faults;
    }

    /// <summary>Throws with every fault when there is one.</summary>
    public static void ThrowIfAny(List<string> faults)
    {
        ArgumentNullException.ThrowIfNull(faults);
        if (faults.Count > 0) throw new InvalidOperationException("The castle tables have bad rows:\n" + string.Join("\n", faults));
    }
}
