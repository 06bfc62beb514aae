using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Scribomat.Service.Replies;
using Scribomat.Service.Storage;

namespace Scribomat.Service.Scores;

/// <summary>
/// The shared score table of every level: posts, positions and the list texts the score screens show.
/// A position counts the rows strictly better plus one, so equal scores share a position.
/// </summary>
internal sealed class ScoreTable(ServiceDatabase database, WebServiceLimits limits)
{
    private const long SecondsPerDay = 86_400;

    public Task<long> AddAsync(long level, double score, string name, string uid, long platform) =>
        database.WriteAsync((connection, _) =>
        {
            var id = connection.Scalar(
                "INSERT INTO scores (level, score, name, uid, platform, created) VALUES ($level, $score, $name, $uid, $platform, $now) RETURNING id",
                ("$level", level), ("$score", score), ("$name", name), ("$uid", uid), ("$platform", platform), ("$now", database.Now));
            if (LevelOrder.IsWritingLevel(level) && IsSoleBest(connection, id, level, score))
            {
                connection.Run(
                    "INSERT INTO world_records (score_id, level, score, name, created) VALUES ($id, $level, $score, $name, $now)",
                    ("$id", id), ("$level", level), ("$score", score), ("$name", name), ("$now", database.Now));
            }
            return id;
        });

    /// <summary>The position of a row within its level, or null when there is no such row.</summary>
    public long? Position(long id) => database.Read<long?>(connection =>
    {
        var row = Find(connection, id);
        return row is null ? null : 1 + CountBetter(connection, row.Value.Level, row.Value.Score, null);
    });

    /// <summary>The list around a row, with the real positions, or null when there is no such row.</summary>
    public string? Around(long id) => database.Read<string?>(connection =>
    {
        if (Find(connection, id) is not { } row)
        {
            return null;
        }
        var ordinal = connection.Scalar(
            $"SELECT COUNT(*) FROM scores WHERE level = $level AND ({LevelOrder.Better(row.Level)} OR (score = $score AND id < $id))",
            ("$level", row.Level), ("$score", row.Score), ("$id", id));
        var start = Math.Max(0, ordinal - limits.RowsAroundScore);
        return ListText(connection, row.Level, null, start, (limits.RowsAroundScore * 2) + 1);
    });

    /// <summary>The best rows of a level, counting only the last <paramref name="dayLimit"/> days when given.</summary>
    public string LevelList(long level, long? dayLimit) => database.Read(connection =>
        ListText(connection, level, dayLimit is { } days ? database.Now - (days * SecondsPerDay) : null, 0, limits.LevelListRows));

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

    private string ListText(SqliteConnection connection, long level, long? since, long start, int count)
    {
        var filter = since is null ? "" : " AND created >= $since";
        using var command = connection.Command(
            $"SELECT score, name FROM scores WHERE level = $level{filter} ORDER BY {LevelOrder.OrderBy(level)} LIMIT $count OFFSET $start",
            ("$level", level), ("$since", since), ("$count", count), ("$start", start));
        var text = new StringBuilder();
        using var reader = command.ExecuteReader();
        long position = 0;
        double previous = double.NaN;
        var index = start;
        while (reader.Read())
        {
            var score = reader.GetDouble(0);
            if (index == start)
            {
                position = start == 0 ? 1 : 1 + CountBetter(connection, level, score, since);
            }
            else if (score != previous)
            {
                position = index + 1;
            }
            previous = score;
            BoardText.AppendRow(text, position, reader.GetString(1), BoardText.Number(score));
            index++;
        }
        return text.Length == 0 ? Reply.NoScores + "\n" : text.ToString();
    }

    private static long CountBetter(SqliteConnection connection, long level, double score, long? since)
    {
        var filter = since is null ? "" : " AND created >= $since";
        return connection.Scalar(
            $"SELECT COUNT(*) FROM scores WHERE level = $level AND {LevelOrder.Better(level)}{filter}",
            ("$level", level), ("$score", score), ("$since", since));
    }

    private static bool IsSoleBest(SqliteConnection connection, long id, long level, double score) =>
        connection.Scalar(
            $"SELECT COUNT(*) FROM scores WHERE level = $level AND id <> $id AND ({LevelOrder.Better(level)} OR score = $score)",
            ("$level", level), ("$id", id), ("$score", score)) == 0;

    private static (long Level, double Score)? Find(SqliteConnection connection, long id)
    {
        using var command = connection.Command("SELECT level, score FROM scores WHERE id = $id", ("$id", id));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(0), reader.GetDouble(1)) : null;
    }
}
