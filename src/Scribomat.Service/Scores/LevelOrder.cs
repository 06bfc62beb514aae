namespace Scribomat.Service.Scores;

/// <summary>
/// Which way a level's board sorts. Play times sort ascending (faster is better); the sealed-dungeon
/// run and the Skydash list count upwards, so their bigger scores come first.
/// </summary>
internal static class LevelOrder
{
    public const long ChessLevel = 10000;
    public const long SealedDungeonLevel = 40000;
    public const long SkydashLevel = 50000;
    public const long LastWritingLevel = 4999;

    public static bool HigherIsBetter(long level) => level is SealedDungeonLevel or SkydashLevel;

    /// <summary>The comparison that puts a score before <c>$score</c>.</summary>
    public static string Better(long level) => HigherIsBetter(level) ? "score > $score" : "score < $score";

    /// <summary>The comparison that puts a score after <c>$score</c>.</summary>
    public static string Worse(long level) => HigherIsBetter(level) ? "score < $score" : "score > $score";

    /// <summary>The comparison of scores at least as good as <c>$score</c>.</summary>
    public static string AsGood(long level) => HigherIsBetter(level) ? "score >= $score" : "score <= $score";

    /// <summary>Whether <paramref name="score"/> comes strictly before <paramref name="other"/> on the level's board.</summary>
    public static bool IsBetter(long level, double score, double other) => HigherIsBetter(level) ? score > other : score < other;

    public static string OrderBy(long level) => HigherIsBetter(level) ? "score DESC, id ASC" : "score ASC, id ASC";

    public static bool IsWritingLevel(long level) => level is >= 0 and <= LastWritingLevel;
}
