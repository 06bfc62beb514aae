using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Scores;

/// <summary>
/// Every level's rows in board order, kept in memory so that a position or the window around a row is a
/// binary search instead of counting rows. A level is loaded on first use while no write can run, and
/// every post adds its row after the write; the service is the only writer of its database.
/// </summary>
internal sealed class LevelRanks(ServiceDatabase database)
{
    private readonly object gate = new();
    private readonly Dictionary<long, List<Key>> levels = [];

    /// <summary>Adds a committed row; a level loaded after the commit already holds it.</summary>
    public void Added(long level, long id, double score)
    {
        lock (gate)
        {
            if (levels.TryGetValue(level, out var keys))
            {
                var index = keys.BinarySearch(Key.Of(level, score, id));
                if (index < 0)
                {
                    keys.Insert(~index, Key.Of(level, score, id));
                }
            }
        }
    }

    /// <summary>How many rows of the level come strictly before a score (the position minus one).</summary>
    public long CountBetter(long level, double score) => WithLevel(level, keys => LowerBound(keys, Key.Of(level, score, long.MinValue)));

    /// <summary>The ids of up to <paramref name="above"/> rows before the row, the row and up to <paramref name="below"/> rows after it,
    /// with the count of rows before the first of them.</summary>
    public (List<long> Ids, long FirstOrdinal) Window(long level, double score, long id, int above, int below) => WithLevel(level, keys =>
    {
        var ordinal = LowerBound(keys, Key.Of(level, score, id));
        var first = Math.Max(0, ordinal - above);
        var last = Math.Min(keys.Count, ordinal + below + 1);
        var ids = new List<long>(last - first);
        for (var i = first; i < last; i++)
        {
            ids.Add(keys[i].Id);
        }
        return (ids, (long)first);
    });

    private T WithLevel<T>(long level, Func<List<Key>, T> read)
    {
        lock (gate)
        {
            if (levels.TryGetValue(level, out var loaded))
            {
                return read(loaded);
            }
        }
        var keys = database.Exclusive(connection => Load(connection, level));
        lock (gate)
        {
            if (!levels.TryGetValue(level, out var loaded))
            {
                levels[level] = loaded = keys;
            }
            return read(loaded);
        }
    }

    private List<Key> Load(SqliteConnection connection, long level)
    {
        lock (gate)
        {
            if (levels.TryGetValue(level, out var loaded))
            {
                return loaded;
            }
        }
        using var command = connection.Command($"SELECT score, id FROM scores WHERE level = $level ORDER BY {LevelOrder.OrderBy(level)}", ("$level", level));
        using var reader = command.ExecuteReader();
        var keys = new List<Key>();
        while (reader.Read())
        {
            keys.Add(Key.Of(level, reader.GetDouble(0), reader.GetInt64(1)));
        }
        return keys;
    }

    private static int LowerBound(List<Key> keys, Key key)
    {
        var index = keys.BinarySearch(key);
        return index < 0 ? ~index : index;
    }

    /// <summary>Board order as one ascending key: counting boards store the score negated; ties go by id.</summary>
    private readonly record struct Key(double Rank, long Id) : IComparable<Key>
    {
        public static Key Of(long level, double score, long id) => new(LevelOrder.HigherIsBetter(level) ? -score : score, id);

        public int CompareTo(Key other)
        {
            var byRank = Rank.CompareTo(other.Rank);
            return byRank != 0 ? byRank : Id.CompareTo(other.Id);
        }
    }
}
