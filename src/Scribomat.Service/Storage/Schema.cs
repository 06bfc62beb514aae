/*
 * Holds the SQL that creates the store's tables and indexes, and the names of the tables a request
 * may change. ServiceDatabase runs the whole text on the writer's connection right after switching
 * the file to write-ahead logging, before any other connection opens, so readers find the tables
 * in place. The two members are kept in step by hand: a new table that requests write to needs its
 * statement in the text and its name in the array. The meta table is in the text only, so a count
 * over the array passes it by.
 */
namespace Scribomat.Service.Storage;

/// <summary>Tables of the service. Every statement is idempotent, so a start on an old database only adds what is missing.</summary>
internal static class Schema
{
    /// <summary>
    /// IF NOT EXISTS looks at the name alone: a column changed here reaches new databases, while a
    /// table already in the file keeps its old shape. The statements run outside a transaction, so
    /// a start that stops midway keeps the tables made so far and the next start adds the rest. The
    /// constraints are part of the rules: taking 5 from a balance of 3 breaks the CHECK, and the
    /// error fails that write. A composite key allows one row per pair, as with uid and currency.
    /// Column order in an index matters: scores_by_level finds one level's rows already sorted by
    /// score, then id.
    /// </summary>
    public const string Text = """
        CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            uid TEXT PRIMARY KEY, platform INTEGER NOT NULL, created INTEGER NOT NULL, seeded INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS coins (uid TEXT PRIMARY KEY, balance INTEGER NOT NULL CHECK (balance >= 0));
        CREATE TABLE IF NOT EXISTS scores (
            id INTEGER PRIMARY KEY AUTOINCREMENT, level INTEGER NOT NULL, score REAL NOT NULL, name TEXT NOT NULL,
            uid TEXT NOT NULL, platform INTEGER NOT NULL, created INTEGER NOT NULL, seeded INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS scores_by_level ON scores (level, score, id);
        CREATE INDEX IF NOT EXISTS scores_by_time ON scores (level, created);
        CREATE TABLE IF NOT EXISTS world_records (
            id INTEGER PRIMARY KEY AUTOINCREMENT, score_id INTEGER NOT NULL, level INTEGER NOT NULL, score REAL NOT NULL,
            name TEXT NOT NULL, created INTEGER NOT NULL, seeded INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS currency (
            uid TEXT NOT NULL, currency INTEGER NOT NULL, value INTEGER NOT NULL, name TEXT NOT NULL,
            created INTEGER NOT NULL, updated INTEGER NOT NULL, seeded INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (uid, currency));
        CREATE INDEX IF NOT EXISTS currency_by_value ON currency (currency, value DESC);
        CREATE TABLE IF NOT EXISTS moderated_uids (uid TEXT PRIMARY KEY, note TEXT NOT NULL DEFAULT '', created INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS variables (name TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT, book INTEGER NOT NULL, uid TEXT NOT NULL, nickname TEXT NOT NULL,
            message TEXT NOT NULL, created INTEGER NOT NULL, hidden INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS messages_by_book ON messages (book, hidden, id);
        CREATE INDEX IF NOT EXISTS messages_by_uid ON messages (uid, created);
        CREATE TABLE IF NOT EXISTS letters (
            id INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT NOT NULL, text TEXT NOT NULL, created INTEGER NOT NULL DEFAULT 0,
            delivered INTEGER);
        CREATE INDEX IF NOT EXISTS letters_by_uid ON letters (uid, delivered, id);
        CREATE TABLE IF NOT EXISTS pet_names (
            uid TEXT NOT NULL, pid INTEGER NOT NULL, name TEXT NOT NULL, updated INTEGER NOT NULL, PRIMARY KEY (uid, pid));
        CREATE TABLE IF NOT EXISTS chat_log (
            id INTEGER PRIMARY KEY AUTOINCREMENT, type TEXT NOT NULL, uid TEXT NOT NULL, message TEXT NOT NULL, created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS chat_bans (uid TEXT PRIMARY KEY, note TEXT NOT NULL DEFAULT '', until INTEGER);
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY AUTOINCREMENT, sid TEXT NOT NULL, uid TEXT NOT NULL, event_id INTEGER NOT NULL, created INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS events_by_time ON events (created, uid);
        CREATE TABLE IF NOT EXISTS chess_games (
            id INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT NOT NULL, level INTEGER NOT NULL, starter TEXT NOT NULL,
            created INTEGER NOT NULL, finished INTEGER, moves INTEGER NOT NULL DEFAULT 0, seeded INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS chess_games_finished ON chess_games (finished, moves);
        CREATE TABLE IF NOT EXISTS chess_moves (game_id INTEGER NOT NULL, ply INTEGER NOT NULL, move TEXT NOT NULL, PRIMARY KEY (game_id, ply));
        """;

    /// <summary>Tables whose rows a request may add or change (tests count them to prove a refusal stored nothing).</summary>
    public static readonly string[] Tables =
    [
        "players", "coins", "scores", "world_records", "currency", "moderated_uids", "variables", "messages",
        "letters", "pet_names", "chat_log", "chat_bans", "events", "chess_games", "chess_moves",
    ];
}
