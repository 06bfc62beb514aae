namespace Scribomat.Service.Scores;

/// <summary>
/// For each writing level, a score some committed row holds, the best one seen since the start: a post that it is
/// as good as cannot be the level's sole best. Rows are never taken out while the service runs, so a value here
/// stays true; one that lags behind the table only means a post looks at the table itself.
/// </summary>
internal sealed class CommittedBests
{
    private readonly object gate = new();
    private readonly Dictionary<long, double> bests = [];

    /// <summary>Whether a committed row of the level is known to be at least as good as the score.</summary>
    public bool HasAsGood(long level, double score)
    {
        lock (gate)
        {
            return bests.TryGetValue(level, out var best) && !LevelOrder.IsBetter(level, score, best);
        }
    }

    /// <summary>A row of the level with this score is committed.</summary>
    public void Committed(long level, double score)
    {
        lock (gate)
        {
            if (!bests.TryGetValue(level, out var best) || LevelOrder.IsBetter(level, score, best))
            {
                bests[level] = score;
            }
        }
    }
}
