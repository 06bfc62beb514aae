/*
 * Registers a write route that appends a chat line to chat_log, and a read route that looks a uid
 * up in chat_bans and answers with one word. Both take their parameters through RequestFields and
 * reach the database only when all fields are valid. The two do not consult each other: AddLog
 * stores a line without looking at the bans.
 */
namespace Scribomat.Service.Endpoints;

/// <summary>The chat log and chat bans. Bans are set by an operator in the table <c>chat_bans</c>.</summary>
internal static class ChatEndpoints
{
    public const string Banned = "BANNED";

    public static void Map(WebApplication app, ServiceContext context)
    {
        context.MapWrite(app, "/QVR/addLog.php", (HttpRequest request) => AddLog(request, context));
        app.MapGet("/QVR/checkForChatBan.php", (HttpRequest request) => CheckBan(request, context));
    }

    private static async Task<IResult> AddLog(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var type = fields.Word("type");
        var uid = fields.Uid("uid", allowEmpty: true, required: false);
        var message = fields.Text("msg", context.Limits.MaxChatLength, allowEmpty: false);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        await context.Database.WriteAsync(connection => connection.Run(
            "INSERT INTO chat_log (type, uid, message, created) VALUES ($type, $uid, $message, $now)",
            ("$type", type), ("$uid", uid), ("$message", message), ("$now", context.Database.Now))).ConfigureAwait(false);
        return Reply.Ok();
    }

    private static IResult CheckBan(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: true);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        // An empty uid counts as not banned without a query. A ban whose until is NULL has no end;
        // otherwise it holds only while until is later than now, so at equality it is over.
        var banned = uid.Length > 0 && context.Database.Read(connection => connection.Scalar(
            "SELECT COUNT(*) FROM chat_bans WHERE uid = $uid AND (until IS NULL OR until > $now)",
            ("$uid", uid), ("$now", context.Database.Now)) > 0);
        return Reply.Text(banned ? Banned : Reply.OkText);
    }
}
