/*
 * Brings the demo rows of a database in line with one switch. Apply compares the wanted state with
 * two flags in the meta table, then inserts or deletes rows and updates the flags in a single
 * transaction, so a repeated call with the same switch changes nothing. The rows are written
 * straight to the tables, past ScoreTable and the ranks and bests it keeps in memory, so Apply has
 * to run before those are in use.
 */
using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Storage;

/// <summary>
/// A few demo players, scores, counts and book messages so that a fresh service shows non-empty boards and books.
/// Demo rows are marked (column <c>seeded</c>, or a demo uid, and " (demo)" in the names); switching the seed off
/// removes them all.
/// </summary>
internal static class DemoSeed
{
    /// <summary>
    /// Set to '1' once players, scores, the world record, counts and the chess game are in; the
    /// messages have their own flag below.
    /// </summary>
    private const string MetaKey = "demo_seeded";
    private const string MessagesKey = "demo_messages_seeded";

    /// <summary>
    /// The rows below refer to players by index, so reordering this list hands scores and messages
    /// to other players. The "demo-" prefix matters too: messages are removed by it.
    /// </summary>
    private static readonly (string Uid, string Name)[] Players =
    [
        ("demo-ilona", "Ilona (demo)"), ("demo-bertil", "Bertil (demo)"), ("demo-maren", "Maren (demo)"),
        ("demo-otso", "Otso (demo)"), ("demo-carmen", "Carmen (demo)"), ("demo-lucia", "Lucia (demo)"),
    ];

    /// <summary>
    /// Moves in playing order, White first; the seventh, h5:f7, is mate.
    /// </summary>
    private static readonly string[] ReplayMoves = ["e2:e4", "e7:e5", "f1:c4", "b8:c6", "d1:h5", "g8:f6", "h5:f7"];

    // book, player index, message; the last of a book is its newest
    private static readonly (int Book, int Player, string Text)[] Messages =
    [
        (1, 0, "what a lovely room!\nthe fire crackles and the machine hums. I wrote my first sentence in 41 seconds."),
        (1, 3, "Greetings from the tower.\n\nIf you find the owl, feed it. It remembers."),
        (1, 5, "hello everyone, I am new here. Does anyone know where the wand shop is?"),
        (1, 1, "Tip: press the keys gently, the Scribomat hears every letter.\nSee you in the great hall!"),
        (2, 2, "It is cold down here.\nSomething drips behind the stand and I keep hearing wings."),
        (2, 4, "I found the cave book at last! Whoever wrote the riddle on the rock: it is the echo."),
        (4, 5, "The stars in this painting move when nobody looks.\n\nI counted seven of them."),
        (4, 0, "A secret place for secret words. Be kind to whoever reads this next."),
    ];

    public static void Apply(ServiceDatabase database, bool seed)
    {
        using var connection = database.Open();
        using var transaction = connection.BeginTransaction();
        // A missing meta row compares unequal to "1", so a new database counts as not seeded.
        var seeded = connection.Text("SELECT value FROM meta WHERE key = $key", ("$key", MetaKey)) == "1";
        if (seed && !seeded)
        {
            Insert(connection, database.Now);
            connection.Run("INSERT OR REPLACE INTO meta (key, value) VALUES ($key, '1')", ("$key", MetaKey));
        }
        else if (!seed && seeded)
        {
            Remove(connection);
            connection.Run("DELETE FROM meta WHERE key = $key", ("$key", MetaKey));
        }
        // The books were seeded later than the boards: a database seeded before gets its messages now.
        var messagesSeeded = connection.Text("SELECT value FROM meta WHERE key = $key", ("$key", MessagesKey)) == "1";
        if (seed && !messagesSeeded)
        {
            InsertMessages(connection, database.Now);
            connection.Run("INSERT OR REPLACE INTO meta (key, value) VALUES ($key, '1')", ("$key", MessagesKey));
        }
        else if (!seed && messagesSeeded)
        {
            // Messages are inserted without a seeded mark, so the uid prefix is what tells them
            // from players' own.
            connection.Run("DELETE FROM messages WHERE uid LIKE 'demo-%'");
            connection.Run("DELETE FROM meta WHERE key = $key", ("$key", MessagesKey));
        }
        // Leaving early through an exception disposes the transaction uncommitted, which rolls
        // back rows and flags together; a flag can't end up set without its rows.
        transaction.Commit();
    }

    private static void Insert(SqliteConnection connection, long now)
    {
        foreach (var (uid, _) in Players)
        {
            // OR IGNORE keeps a player row that already exists instead of failing the whole seed.
            connection.Run("INSERT OR IGNORE INTO players (uid, platform, created, seeded) VALUES ($uid, 1, $now, 1)", ("$uid", uid), ("$now", now));
        }
        // level, player index, score
        (long Level, int Player, double Score)[] scores =
        [
            (0, 0, 38.42), (0, 1, 45.1), (0, 2, 52.75), (1, 3, 41.3), (2, 4, 47.9),
            (1000, 4, 44.6), (1000, 5, 50.2), (2000, 5, 43.8), (2000, 1, 58.05), (3000, 2, 61.4), (4000, 3, 70.25),
            (10000, 0, 312.5), (10000, 0, 287.1), (10000, 3, 401.9),
            (20000, 1, 21.7), (20000, 2, 25.3), (30000, 3, 63.5), (30000, 0, 71.2),
            (40000, 4, 12), (40000, 5, 9), (40000, 1, 5), (50000, 2, 1840), (50000, 5, 1375),
        ];
        // Ids follow the array's order, so the last entry, 1375 on level 50000, becomes the latest
        // score. On level 10000 each row counts as one win: two for player 0 and one for player 3.
        foreach (var (level, player, score) in scores)
        {
            var (uid, name) = Players[player];
            // RETURNING hands back the new row's id, which the world record stores as its
            // score_id.
            var id = connection.Scalar(
                "INSERT INTO scores (level, score, name, uid, platform, created, seeded) VALUES ($level, $score, $name, $uid, 1, $now, 1) RETURNING id",
                ("$level", level), ("$score", score), ("$name", name), ("$uid", uid), ("$now", now));
            // ScoreTable would add a record during a post, but this insert bypasses it. The row
            // picked is 38.42, the lowest and so the best of the three demo times on level 0.
            if (level == 0 && player == 0)
            {
                connection.Run(
                    "INSERT INTO world_records (score_id, level, score, name, created, seeded) VALUES ($id, 0, $score, $name, $now, 1)",
                    ("$id", id), ("$score", score), ("$name", name), ("$now", now));
            }
        }
        // currency, player index, value
        (int Currency, int Player, long Value)[] counts =
        [
            (0, 0, 1250), (0, 2, 840), (0, 4, 96), (0, 5, 31),
            (1, 1, 57), (1, 3, 23), (1, 0, 12),
            (2, 4, 12), (2, 5, 9), (2, 1, 5),
        ];
        foreach (var (currency, player, value) in counts)
        {
            var (uid, name) = Players[player];
            connection.Run(
                "INSERT OR IGNORE INTO currency (uid, currency, value, name, created, updated, seeded) VALUES ($uid, $currency, $value, $name, $now, $now, 1)",
                ("$uid", uid), ("$currency", currency), ("$value", value), ("$name", name), ("$now", now));
        }
        // The finish time makes this a finished game on the chess board: player 3 has one game and
        // one win, hence 0 losses.
        var game = connection.Scalar(
            "INSERT INTO chess_games (uid, level, starter, created, finished, moves, seeded) VALUES ('demo-otso', 1, 'player', $now, $now, $moves, 1) RETURNING id",
            ("$now", now), ("$moves", ReplayMoves.Length));
        // Plies count from 0, so the seven moves are stored as 0 to 6.
        for (var ply = 0; ply < ReplayMoves.Length; ply++)
        {
            connection.Run("INSERT INTO chess_moves (game_id, ply, move) VALUES ($game, $ply, $move)", ("$game", game), ("$ply", ply), ("$move", ReplayMoves[ply]));
        }
    }

    private static void InsertMessages(SqliteConnection connection, long now)
    {
        // Older messages first, so each book lists its last one first.
        for (var i = 0; i < Messages.Length; i++)
        {
            var (book, player, text) = Messages[i];
            var (uid, name) = Players[player];
            // Times are spaced an hour apart by list position: of the eight messages, the first is
            // dated eight hours before now and the last one hour before.
            connection.Run(
                "INSERT INTO messages (book, uid, nickname, message, created) VALUES ($book, $uid, $name, $text, $created)",
                ("$book", book), ("$uid", uid), ("$name", name), ("$text", text), ("$created", now - 3600 * (Messages.Length - i)));
        }
    }

    private static void Remove(SqliteConnection connection)
    {
        // Moves are found through their game's seeded mark, so they must go before the games;
        // afterwards nothing would tell which moves were demo ones.
        connection.Run("DELETE FROM chess_moves WHERE game_id IN (SELECT id FROM chess_games WHERE seeded = 1)");
        // Rows that carry a score id or a uid go before the scores and players they point to.
        // Messages aren't in this list, since Apply deletes them under their own flag.
        foreach (var table in (string[])["chess_games", "currency", "world_records", "scores", "players"])
        {
            // A table name can't be a bound parameter, so it is put into the text, from the fixed
            // list above.
            connection.Run($"DELETE FROM {table} WHERE seeded = 1");
        }
    }
}
