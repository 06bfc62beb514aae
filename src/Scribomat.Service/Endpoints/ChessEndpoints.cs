/*
 * Records chess games in two tables: chess_games has a row per game with its move count and end
 * time, chess_moves a row per move, numbered by ply. NewGame hands out the id that AddMove and
 * Finish then need. AddMove replays the stored moves on a RecordedBoard before it accepts another
 * one. A game ends with a move flagged as finished or through Finish, and takes no moves after
 * that. PickGame and Moves only read, to find a game and write it out as text.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Scribomat.Service.Chess;
using System.Text.RegularExpressions;

namespace Scribomat.Service.Endpoints;

/// <summary>Chess game records: an id per game, its moves in play order, its end, and replays of finished games.</summary>
internal static partial class ChessEndpoints
{
    /// <summary>Lines before the first move in a replay text.</summary>
    public const int HeaderLines = 5;

    private const long MaxChessLevel = 99;

    /// <summary>Game ids are at most 2^53 - 1, exact in any reader that keeps numbers as doubles.</summary>
    private const long MaxGameId = (1L << 53) - 1;

    public static void Map(WebApplication app, ServiceContext context)
    {
        context.MapWrite(app, "/QVR/getChessGameId.php", (HttpRequest request) => NewGame(request, context));
        context.MapWrite(app, "/QVR/addChessMoves.php", (HttpRequest request) => AddMove(request, context));
        context.MapWrite(app, "/QVR/finishChessGame.php", (HttpRequest request) => Finish(request, context));
        app.MapGet("/QVR/getChessGameIds.php", (HttpRequest request) => PickGame(request, context));
        app.MapGet("/QVR/getChessMoves.php", (HttpRequest request) => Moves(request, context));
    }

    private static async Task<IResult> NewGame(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: true);
        var level = fields.Int("level", 0, MaxChessLevel);
        var starter = fields.Word("starter");
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        var id = await context.Database.WriteAsync(connection =>
        {
            long id;
            // Run returns the number of rows inserted. An id already in use hits the conflict
            // clause and inserts none, so the loop draws again and the existing game stays
            // untouched.
            do
            {
                id = NewGameId();
            }
            while (connection.Run(
                "INSERT INTO chess_games (id, uid, level, starter, created) VALUES ($id, $uid, $level, $starter, $now) ON CONFLICT (id) DO NOTHING",
                ("$id", id), ("$uid", uid), ("$level", level), ("$starter", starter), ("$now", context.Database.Now)) == 0);
            return id;
        }).ConfigureAwait(false);
        return Reply.Text(BoardText.Number(id));
    }

    /// <summary>Drawn at random, so that nobody reaches another player's open game by counting up from their own.</summary>
    private static long NewGameId()
    {
        Span<byte> bytes = stackalloc byte[8];
        RandomNumberGenerator.Fill(bytes);
        // The remainder lies between 0 and MaxGameId - 1, so adding one gives 1 to MaxGameId, the
        // range AddMove and Finish accept. No game gets id 0, which PickGame relies on.
        return (long)(BitConverter.ToUInt64(bytes) % MaxGameId) + 1;
    }

    /// <summary>
    /// Stores one move of an open game. The lookup, the replay, the insert and the count update
    /// share one WriteAsync callback, and any refusal returns false before anything is written.
    /// </summary>
    private static async Task<IResult> AddMove(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var game = fields.Int("game_id", 1, MaxGameId);
        var move = fields.Text("moves", 5);
        var finished = fields.Int("finished", 0, 1, required: false);
        if (!fields.Valid || !MovePattern().IsMatch(move))
        {
            return Reply.Error();
        }
        var maxMoves = context.Limits.MaxChessMoves;
        var added = await context.Database.WriteAsync(connection =>
        {
            long ply;
            // An unknown id and a finished game both give no row here, so both are refused alike.
            using (var open = connection.Command("SELECT moves FROM chess_games WHERE id = $id AND finished IS NULL", ("$id", game)))
            using (var reader = open.ExecuteReader())
            {
                if (!reader.Read())
                {
                    return false;
                }
                // The count of stored moves is also the zero-based number of the next one: with
                // two moves stored, the third gets ply 2. This holds only as long as every insert
                // into chess_moves raises the count by one.
                ply = reader.GetInt64(0);
            }
            // The count is compared first, so a full game is refused without replaying it. With a
            // limit of n, the last ply stored is n - 1.
            if (ply >= maxMoves || !Follows(connection, game, move))
            {
                return false;
            }
            connection.Run("INSERT INTO chess_moves (game_id, ply, move) VALUES ($id, $ply, $move)", ("$id", game), ("$ply", ply), ("$move", move));
            // The last move can end its game in the same statement that counts it. Writing NULL
            // otherwise loses nothing, because only a game whose finished was NULL gets this far.
            connection.Run(
                "UPDATE chess_games SET moves = moves + 1, finished = CASE WHEN $finished THEN $now ELSE NULL END WHERE id = $id",
                ("$id", game), ("$finished", finished == 1), ("$now", context.Database.Now));
            return true;
        }).ConfigureAwait(false);
        return Reply.Status(added);
    }

    /// <summary>Whether the move can follow the game's recorded moves (see <see cref="RecordedBoard"/>).</summary>
    private static bool Follows(SqliteConnection connection, long game, string move)
    {
        // The board starts afresh on each call, so the moves must come back in ply order: each one
        // changes the squares and the side to move for the next. If "e2:e4" opens the game and is
        // posted again, black is to move and e2 is empty, so TryPlay returns false.
        var board = new RecordedBoard();
        using var moves = connection.Command("SELECT move FROM chess_moves WHERE game_id = $id ORDER BY ply", ("$id", game));
        using var reader = moves.ExecuteReader();
        while (reader.Read())
        {
            if (!board.TryPlay(reader.GetString(0)))
            {
                return false;
            }
        }
        return board.TryPlay(move);
    }

    private static async Task<IResult> Finish(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var game = fields.Int("game_id", 1, MaxGameId);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        // A game ends once; the exit button's second finish of a game the board already ended is refused and only logged.
        var finishedNow = await context.Database.WriteAsync(connection => connection.Run(
            "UPDATE chess_games SET finished = $now WHERE id = $id AND finished IS NULL",
            ("$id", game), ("$now", context.Database.Now))).ConfigureAwait(false);
        // One changed row means this call ended the game; none means the id is unknown or the game
        // had already ended.
        return Reply.Status(finishedNow == 1);
    }

    /// <summary>A finished game with moves, at random ("uid=random") or of one player; "ERROR" when there is none.</summary>
    private static IResult PickGame(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: false);
        var show = fields.Word("show", required: false, fallback: "finished");
        if (!fields.Valid || show is not ("finished" or "all"))
        {
            return Reply.Error();
        }
        // With show=all, unfinished games qualify too, but a game without moves never does. The
        // uid "random" is a keyword here and matches the games of every player.
        var id = context.Database.Read(connection => connection.Scalar(
            """
            SELECT id FROM chess_games
            WHERE moves > 0 AND ($all OR finished IS NOT NULL) AND ($uid = 'random' OR uid = $uid)
            ORDER BY random() LIMIT 1
            """,
            ("$all", show == "all"), ("$uid", uid)));
        // Ids start at 1, so 0 can only mean that no game matched.
        return id == 0 ? Reply.Error() : Reply.Text(BoardText.Number(id));
    }

    /// <summary>Five header lines, then one move per line, every line ending with a line feed.</summary>
    private static IResult Moves(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var game = fields.Int("id", 1, long.MaxValue);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        var text = context.Database.Read(connection =>
        {
            using var header = connection.Command("SELECT level, starter, created, finished FROM chess_games WHERE id = $id", ("$id", game));
            using var reader = header.ExecuteReader();
            if (!reader.Read())
            {
                return null;
            }
            var builder = new StringBuilder();
            // These appends must write exactly HeaderLines lines. The fifth is written for an open
            // game too, so the first move is on line six either way.
            builder.Append("Game ").Append(BoardText.Number(game)).Append('\n')
                .Append("Level ").Append(BoardText.Number(reader.GetInt64(0))).Append('\n')
                .Append("Starter ").Append(reader.GetString(1)).Append('\n')
                .Append("Started ").Append(Date(reader.GetInt64(2))).Append('\n')
                .Append(reader.IsDBNull(3) ? "Not finished" : "Finished " + Date(reader.GetInt64(3))).Append('\n');
            // The header values are already in the builder, so the reader can be closed before the
            // next command runs on this connection; its using alone would keep it open until the
            // callback returns.
            reader.Close();
            using var moves = connection.Command("SELECT move FROM chess_moves WHERE game_id = $id ORDER BY ply", ("$id", game));
            using var moveReader = moves.ExecuteReader();
            while (moveReader.Read())
            {
                builder.Append(moveReader.GetString(0)).Append('\n');
            }
            return builder.ToString();
        });
        return text is null ? Reply.Error() : Reply.Text(text);
    }

    /// <summary>
    /// Gives the time in UTC, so 0 becomes "1970-01-01 00:00". The invariant culture keeps the
    /// colon and the calendar the same whatever the server's locale.
    /// </summary>
    private static string Date(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>
    /// Checks the form only: "e2:e2" matches, and so would "e2:e4" with a line feed after it,
    /// because $ also matches before a final one. RecordedBoard refuses both, by its test for equal
    /// squares and its exact length of five.
    /// </summary>
    [GeneratedRegex("^[a-h][1-8]:[a-h][1-8]$")]
    private static partial Regex MovePattern();
}
