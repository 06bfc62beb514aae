namespace Scribomat.Game.Castle.SealedDungeon;

/// <summary>The record of a run: the most levels finished, raised only when a level starts.</summary>
public static class DungeonRecord
{
    /// <summary>The record after entering a level with <paramref name="finished"/> levels behind, or null when it stays.</summary>
    public static int? RaisedTo(int finished, int record) => finished >= 1 && record < finished ? finished : null;
}
