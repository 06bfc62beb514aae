/*
 * Maps one write route that checks a game event's fields and salted hash, then inserts a row into
 * events. Map goes through the context's MapWrite, which asks the write bound before Add runs, so
 * a refused call never reaches the database.
 */
using System.Text.RegularExpressions;

namespace Scribomat.Service.Endpoints;

/// <summary>Numbered game events with the session id and the player's uid (also empty, before a uid exists).</summary>
internal static partial class EventEndpoints
{
    private const long MaxEventId = 1_000_000;

    public static void Map(WebApplication app, ServiceContext context) =>
        context.MapWrite(app, "/QVR/addevent.php", (HttpRequest request) => Add(request, context));

    private static async Task<IResult> Add(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var sid = fields.Text("sid", 20);
        var uid = fields.Uid("uid", allowEmpty: true);
        var eventId = fields.Int("event_id", 0, MaxEventId);
        // The hash is checked over sid, uid and the event id's number text in this order; a caller
        // that joins them otherwise gets the error reply.
        fields.RequireHash(context.Options.EventSalt, sid, uid, BoardText.Number(eventId));
        if (!fields.Valid || !SessionPattern().IsMatch(sid))
        {
            return Reply.Error();
        }
        await context.Database.WriteAsync(connection => connection.Run(
            "INSERT INTO events (sid, uid, event_id, created) VALUES ($sid, $uid, $event, $now)",
            ("$sid", sid), ("$uid", uid), ("$event", eventId), ("$now", context.Database.Now))).ConfigureAwait(false);
        return Reply.Ok();
    }

    /// <summary>
    /// The lower bound of zero lets an empty sid match.
    /// </summary>
    [GeneratedRegex("^[0-9]{0,20}$")]
    private static partial Regex SessionPattern();
}
