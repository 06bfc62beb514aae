namespace Scribomat.Engine.Core;

/// <summary>
/// Game state kept in static fields (shared game state, static instances) is reset when a new world
/// starts, so one run or test never sees the last one's leftovers. Classes register their reset once.
/// </summary>
public static class StaticState
{
    private static readonly object Gate = new();
    private static readonly List<Action> Resets = new();

    /// <summary>Registers an action that clears a class's static state; it runs for every new world.</summary>
    public static void OnNewWorld(Action reset)
    {
        lock (Gate) Resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] all;
        lock (Gate) all = Resets.ToArray();
        foreach (var r in all) r();
    }
}
