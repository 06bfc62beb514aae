namespace Scribomat.Service.Operator;

/// <summary>
/// What an operator does with the owl post on the service's database: queue a letter for a player, handed out by
/// the player's next letter poll, and list the letters players sent to book 3, which no request lists.
/// </summary>
public static class OwlLetters
{
    public const int MakersBook = 3;

    /// <summary>One letter a player sent.</summary>
    public sealed record Sent(long Id, string Uid, string Nickname, string Message, DateTimeOffset Created);

    /// <summary>Queues a letter for the uid; refuses a uid that is no uid and an empty or overlong letter.</summary>
    public static long Queue(string databasePath, string uid, string text, int maxLength = 2000, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!Validation.RequestFields.IsUid(uid ?? "")) throw new ArgumentException("not a player's uid: " + uid, nameof(uid));
        if (string.IsNullOrWhiteSpace(text)) throw new ArgumentException("the letter is empty", nameof(text));
        if (text.Length > maxLength) throw new ArgumentException("the letter is longer than " + maxLength + " characters", nameof(text));
        using var database = new ServiceDatabase(databasePath, clock ?? TimeProvider.System);
        return database.WriteAsync(connection =>
        {
            connection.Run("INSERT INTO letters (uid, text, created) VALUES ($uid, $text, $now)", ("$uid", uid), ("$text", text), ("$now", database.Now));
            return connection.Scalar("SELECT last_insert_rowid()");
        }).GetAwaiter().GetResult();
    }

    /// <summary>The letters of book 3, oldest first.</summary>
    public static IReadOnlyList<Sent> List(string databasePath)
    {
        using var database = new ServiceDatabase(databasePath, TimeProvider.System);
        return database.Read(connection =>
        {
            using var command = connection.Command("SELECT id, uid, nickname, message, created FROM messages WHERE book = $book ORDER BY id", ("$book", (long)MakersBook));
            using var reader = command.ExecuteReader();
            var rows = new List<Sent>();
            while (reader.Read())
                rows.Add(new Sent(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(4))));
            return rows;
        });
    }
}
