using System.Text;
using Microsoft.Data.Sqlite;

namespace Scribomat.Service.Endpoints;

/// <summary>
/// The message store (guestbook 1, cave book 2, letters to the makers 3, painting book 4), the letters
/// waiting for a player, and pet names. Book 3 holds private letters and is never listed.
/// </summary>
internal static class MessageEndpoints
{
    private const long LastBook = 4;
    private const long PrivateBook = 3;
    private const long MaxOffset = 10_000_000;
    private const long MaxPetId = 9;

    public static void Map(WebApplication app, ServiceContext context)
    {
        app.MapGet("/QVR/displayMessages.php", (HttpRequest request) => Display(request, context));
        context.MapWrite(app, "/QVR/addMessage.php", (HttpRequest request) => Add(request, context));
        app.MapGet("/QVR/getLetter.php", (HttpRequest request) => Letter(request, context));
        context.MapWrite(app, "/QVR/updatePetName.php", (HttpRequest request) => PetName(request, context));
    }

    /// <summary>Newest first; each message is its nickname as the heading line and then its text.</summary>
    private static IResult Display(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var offset = fields.Int("offset", 0, MaxOffset);
        var limit = fields.Int("limit", 1, context.Limits.MaxMessagesPerRequest);
        var book = fields.Int("book", 1, LastBook, required: false, fallback: context.Options.DefaultMessageBook);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        if (book == PrivateBook)
        {
            return Reply.Text(Reply.NoMessages);
        }
        var text = context.Database.Read(connection =>
        {
            using var command = connection.Command(
                "SELECT nickname, message FROM messages WHERE book = $book AND hidden = 0 ORDER BY id DESC LIMIT $limit OFFSET $offset",
                ("$book", book), ("$limit", limit), ("$offset", offset));
            using var reader = command.ExecuteReader();
            var page = new StringBuilder();
            while (reader.Read())
            {
                if (page.Length > 0)
                {
                    page.Append('\n');
                }
                page.Append(BoardText.Cell(reader.GetString(0))).Append('\n').Append(BoardText.Lines(reader.GetString(1)));
            }
            return page.Length == 0 ? Reply.NoMessages : page.ToString();
        });
        return Reply.Text(text);
    }

    private static async Task<IResult> Add(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: true);
        var nickname = fields.Text("nickname", context.Limits.MaxNameLength);
        var message = fields.Text("message", context.Limits.MaxMessageLength, allowEmpty: false);
        var book = fields.Int("book", 1, LastBook, required: false, fallback: context.Options.DefaultMessageBook);
        fields.RequireHash(context.Options.MessageSalt, uid, nickname, message);
        if (!fields.Valid || string.IsNullOrWhiteSpace(message))
        {
            return Reply.Error();
        }
        var gap = context.Limits.MessageGapSeconds;
        // The check and the insert share the writer's turn, so two requests at once cannot both pass it.
        var stored = await context.Database.WriteAsync(connection =>
        {
            var now = context.Database.Now;
            if (book != PrivateBook && uid.Length > 0 && Refused(connection, uid, now, gap))
            {
                return false;
            }
            connection.Run(
                "INSERT INTO messages (book, uid, nickname, message, created) VALUES ($book, $uid, $nickname, $message, $now)",
                ("$book", book), ("$uid", uid), ("$nickname", nickname), ("$message", message), ("$now", now));
            return true;
        }).ConfigureAwait(false);
        return Reply.Status(stored);
    }

    /// <summary>
    /// The public books show in every chat panel: a uid banned from the chat writes none of them, and a uid writes
    /// one message in them per gap.
    /// </summary>
    private static bool Refused(SqliteConnection connection, string uid, long now, int gap)
    {
        if (connection.Scalar("SELECT COUNT(*) FROM chat_bans WHERE uid = $uid AND (until IS NULL OR until > $now)", ("$uid", uid), ("$now", now)) > 0)
        {
            return true;
        }
        return gap > 0 && connection.Scalar(
            "SELECT COUNT(*) FROM messages WHERE uid = $uid AND book <> $private AND created > $since",
            ("$uid", uid), ("$private", PrivateBook), ("$since", now - gap)) > 0;
    }

    /// <summary>Hands out the oldest letter waiting for the player once; "ERROR" when none waits.</summary>
    private static async Task<IResult> Letter(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: false);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        var letter = await context.Database.WriteAsync(connection =>
        {
            using var command = connection.Command(
                "SELECT id, text FROM letters WHERE uid = $uid AND delivered IS NULL ORDER BY id LIMIT 1", ("$uid", uid));
            using var reader = command.ExecuteReader();
            if (!reader.Read())
            {
                return null;
            }
            var (id, text) = (reader.GetInt64(0), reader.GetString(1));
            reader.Close();
            connection.Run("UPDATE letters SET delivered = $now WHERE id = $id", ("$id", id), ("$now", context.Database.Now));
            return text;
        }).ConfigureAwait(false);
        return letter is null || letter.Length == 0 ? Reply.Error() : Reply.Text(letter);
    }

    private static async Task<IResult> PetName(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: false);
        var pid = fields.Int("pid", 1, MaxPetId);
        // No reply shows it; it is kept as one line of plain text for whatever lists it.
        var name = fields.PlainText("name", context.Limits.MaxPetNameLength);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        await context.Database.WriteAsync(connection => connection.Run(
            """
            INSERT INTO pet_names (uid, pid, name, updated) VALUES ($uid, $pid, $name, $now)
            ON CONFLICT (uid, pid) DO UPDATE SET name = excluded.name, updated = excluded.updated
            """,
            ("$uid", uid), ("$pid", pid), ("$name", name), ("$now", context.Database.Now))).ConfigureAwait(false);
        return Reply.Ok();
    }
}
