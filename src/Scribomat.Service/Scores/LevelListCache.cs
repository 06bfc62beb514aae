using System.Collections.Concurrent;

namespace Scribomat.Service.Scores;

/// <summary>
/// The list texts of levels as last built, each valid while its level has had no new post and its period starts
/// at the same second: a list asked for again is the text it would be built as. A post counts once committed,
/// and a list counts the posts seen before its rows were read, so that no text outlives a post made before it.
/// </summary>
internal sealed class LevelListCache
{
    // Lists of any level and period may be asked for; past this many, the texts are dropped and built anew.
    private const int MaxTexts = 4096;

    private readonly ConcurrentDictionary<long, long> posts = new();
    private readonly ConcurrentDictionary<(long Level, long? DayLimit), Entry> texts = new();
    private int count;

    /// <summary>The cached text, or the one built now (and cached).</summary>
    public string Get(long level, long? dayLimit, long? since, Func<string> build)
    {
        var seen = posts.GetValueOrDefault(level);
        var key = (level, dayLimit);
        if (texts.TryGetValue(key, out var entry) && entry.Posts == seen && entry.Since == since)
        {
            return entry.Text;
        }
        var text = build();
        entry = new Entry(seen, since, text);
        if (!texts.TryAdd(key, entry))
        {
            texts[key] = entry;
        }
        else if (Interlocked.Increment(ref count) > MaxTexts)
        {
            Interlocked.Exchange(ref count, 0);
            texts.Clear();
        }
        return text;
    }

    /// <summary>A post of the level is committed: its cached lists are out of date.</summary>
    public void Posted(long level) => posts.AddOrUpdate(level, 1, (_, n) => n + 1);

    private sealed record Entry(long Posts, long? Since, string Text);
}
