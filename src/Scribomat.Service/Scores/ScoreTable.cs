using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Scores;

/// <summary>
/// The shared score table of every level: posts, positions and the list texts the score screens show.
/// A position counts the rows strictly better plus one, so equal scores share a position.
/// </summary>
internal sealed class ScoreTable(ServiceDatabase database, WebServiceLimits limits)
{
    private const long SecondsPerDay = 86_400;

    private const int RecentRows = 50_000;

    private readonly LevelRanks ranks = new(database);
    private readonly LevelListCache lists = new();
    private readonly CommittedBests bests = new();

    private const string InsertScore =
        "INSERT INTO scores (level, score, name, uid, platform, created) VALUES (?1, ?2, ?3, ?4, ?5, ?6)";

    private const string InsertWorldRecord =
        "INSERT INTO world_records (score_id, level, score, name, created) VALUES (?1, ?2, ?3, ?4, ?5)";

    // Parameter names of the rows around a score, so that each window size has one statement text.
    private static readonly string[] IdParameters = [.. Enumerable.Range(0, 64).Select(i => "$i" + i.ToString(CultureInfo.InvariantCulture))];

    // The score screens ask for the list and the position right after a post.
    private readonly RecentScores recent = new(RecentRows);

    public async Task<long> AddAsync(long level, double score, string name, string uid, long platform)
    {
        var (id, bestOther) = await database.WriteAsync(connection => Insert((StoreConnection)connection, level, score, name, uid, platform))
            .ConfigureAwait(false);
        // After the commit, so that the index never holds a row the table lost.
        lists.Posted(level);
        ranks.Added(level, id, score);
        recent.Add(id, level, score);
        if (LevelOrder.IsWritingLevel(level))
        {
            bests.Committed(level, score);
            if (bestOther is { } other) bests.Committed(level, other);
        }
        return id;
    }

    /// <summary>The position of a row within its level, or null when there is no such row.</summary>
    public long? Position(long id)
    {
        var row = recent.TryGet(id, out var known) ? (known.Level, known.Score, id) : database.Read(connection => Find(connection, id));
        return row is null ? null : 1 + ranks.CountBetter(row.Value.Level, row.Value.Score);
    }

    /// <summary>The list around a row, with the real positions, or null when there is no such row.</summary>
    public string? Around(long id) => database.Read<string?>(connection =>
    {
        if ((recent.TryGet(id, out var known) ? (known.Level, known.Score, id) : Find(connection, id)) is not { } row)
        {
            return null;
        }
        var (ids, ordinal) = ranks.Window(row.Level, row.Score, id, limits.RowsAroundScore, limits.RowsAroundScore);
        var rows = ByIds(connection, ids);
        if (rows.Count == 0)
        {
            return Reply.NoScores + "\n";
        }
        return Text(rows, ordinal, 1 + ranks.CountBetter(row.Level, rows[0].Score));
    });

    /// <summary>The best rows of a level, counting only the last <paramref name="dayLimit"/> days when given.</summary>
    public string LevelList(long level, long? dayLimit)
    {
        long? since = dayLimit is { } days ? database.Now - (days * SecondsPerDay) : null;
        return lists.Get(level, dayLimit, since, () => database.Read(connection => ListText(connection, level, since, limits.LevelListRows)));
    }

    /// <summary>The chess board: wins and losses per player in the period, most wins first.</summary>
    public string ChessBoard(long? dayLimit) => database.Read(connection =>
    {
        var since = dayLimit is { } days ? database.Now - (days * SecondsPerDay) : long.MinValue;
        using var command = connection.Command(
            """
            SELECT name, uid, COUNT(*) AS wins, MAX(id) FROM scores
            WHERE level = $level AND created >= $since
            GROUP BY CASE WHEN uid <> '' THEN uid ELSE 'name:' || name END
            ORDER BY wins DESC, MAX(id) ASC LIMIT $rows
            """,
            ("$level", LevelOrder.ChessLevel), ("$since", since), ("$rows", limits.LevelListRows));
        var rows = new List<(string Name, string Uid, long Wins)>();
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                rows.Add((reader.GetString(0), reader.GetString(1), reader.GetInt64(2)));
            }
        }
        if (rows.Count == 0)
        {
            return Reply.NoScores + "\n";
        }
        var text = new StringBuilder();
        long rank = 0;
        long previousWins = -1;
        for (var i = 0; i < rows.Count; i++)
        {
            var (name, uid, wins) = rows[i];
            if (wins != previousWins)
            {
                rank = i + 1;
                previousWins = wins;
            }
            var games = uid.Length == 0 ? 0 : connection.Scalar(
                "SELECT COUNT(*) FROM chess_games WHERE uid = $uid AND finished IS NOT NULL AND finished >= $since",
                ("$uid", uid), ("$since", since));
            text.Append(rank.ToString(CultureInfo.InvariantCulture)).Append(".\t").Append(BoardText.Cell(name))
                .Append('\t').Append(BoardText.Number(wins)).Append('\t').Append(BoardText.Number(Math.Max(0, games - wins))).Append('\n');
        }
        return text.ToString();
    });

    /// <summary>Line 0 the poster's name, then level, score and id: the whole text changes with every post.</summary>
    public string LatestScore() => database.Read(connection =>
    {
        using var command = connection.Command("SELECT id, level, score, name FROM scores ORDER BY id DESC LIMIT 1");
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return "Name\n";
        }
        return $"{BoardText.Cell(reader.GetString(3))}\n{BoardText.Number(reader.GetInt64(1))}\n{BoardText.Number(reader.GetDouble(2))}\n{BoardText.Number(reader.GetInt64(0))}\n";
    });

    /// <summary>The latest world record of the writing game: holder, time, a text unique to the record, level.</summary>
    public string WorldRecord() => database.Read(connection =>
    {
        using var command = connection.Command("SELECT name, score, created, level FROM world_records ORDER BY id DESC LIMIT 1");
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return Reply.NoScores;
        }
        var time = BoardText.Number(reader.GetDouble(1));
        var when = DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(2)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        return $"{BoardText.Cell(reader.GetString(0))}\n{time}\n{time} s on {when}\n{BoardText.Number(reader.GetInt64(3))}";
    });

    private static string ListText(SqliteConnection connection, long level, long? since, int count)
    {
        var filter = since is null ? "" : " AND created >= $since";
        using var command = connection.Command(
            $"SELECT id, score, name FROM scores WHERE level = $level{filter} ORDER BY {LevelOrder.OrderBy(level)} LIMIT $count",
            ("$level", level), ("$since", since), ("$count", count));
        return Text(Read(command), 0, 1);
    }

    /// <summary>Rows in list order; <paramref name="ordinal"/> counts the rows before the first, which holds <paramref name="firstPosition"/>.</summary>
    private static string Text(List<ScoreRow> rows, long ordinal, long firstPosition)
    {
        if (rows.Count == 0)
        {
            return Reply.NoScores + "\n";
        }
        var text = new StringBuilder();
        var position = firstPosition;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i > 0 && rows[i].Score != rows[i - 1].Score)
            {
                position = ordinal + i + 1;
            }
            BoardText.AppendRow(text, position, rows[i].Name, BoardText.Number(rows[i].Score));
        }
        return text.ToString();
    }

    /// <summary>The rows of these ids, in the order given.</summary>
    private static List<ScoreRow> ByIds(SqliteConnection connection, List<long> ids)
    {
        var parameters = new (string Name, object? Value)[ids.Count];
        for (var i = 0; i < ids.Count; i++)
        {
            parameters[i] = (i < IdParameters.Length ? IdParameters[i] : "$i" + i.ToString(CultureInfo.InvariantCulture), ids[i]);
        }
        using var command = connection.Command(
            "SELECT id, score, name FROM scores WHERE id IN (" + string.Join(',', parameters.Select(p => p.Name)) + ")", parameters);
        var found = Read(command).ToDictionary(row => row.Id);
        return ids.Where(found.ContainsKey).Select(id => found[id]).ToList();
    }

    private static List<ScoreRow> Read(SqliteCommand command)
    {
        var rows = new List<ScoreRow>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            rows.Add(new ScoreRow(reader.GetInt64(0), reader.GetDouble(1), reader.GetString(2)));
        }
        return rows;
    }

    /// <summary>
    /// The row, and its world record when no other row of a writing level is as good. A committed row known to be as
    /// good settles it without looking; otherwise the best other row is looked up and returned, to be known once committed.
    /// </summary>
    private (long Id, double? BestOther) Insert(StoreConnection connection, long level, double score, string name, string uid, long platform)
    {
        var now = database.Now;
        connection.Statement(InsertScore).Bind(1, level).Bind(2, score).Bind(3, name).Bind(4, uid).Bind(5, platform).Bind(6, now).Run();
        var id = SQLitePCL.raw.sqlite3_last_insert_rowid(connection.Handle);
        if (!LevelOrder.IsWritingLevel(level) || bests.HasAsGood(level, score))
        {
            return (id, null);
        }
        var bestOther = connection.Statement(BestOtherScore(level)).Bind(1, level).Bind(2, id).FirstDouble();
        if (bestOther is not { } other || LevelOrder.IsBetter(level, score, other))
        {
            connection.Statement(InsertWorldRecord).Bind(1, id).Bind(2, level).Bind(3, score).Bind(4, name).Bind(5, now).Run();
        }
        return (id, bestOther);
    }

    private static string BestOtherScore(long level) =>
        $"SELECT score FROM scores WHERE level = ?1 AND id <> ?2 ORDER BY {LevelOrder.OrderBy(level)} LIMIT 1";

    private static (long Level, double Score, long Id)? Find(SqliteConnection connection, long id)
    {
        using var command = connection.Command("SELECT level, score FROM scores WHERE id = $id", ("$id", id));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(0), reader.GetDouble(1), id) : null;
    }

    private readonly record struct ScoreRow(long Id, double Score, string Name);
}
