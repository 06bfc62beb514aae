using System.Text;

namespace Scribomat.Service.Endpoints;

/// <summary>
/// The three count boards (owl seeds, potions, sealed-dungeon levels) and the moderation list.
/// Counts only grow; a player on the moderation list is stored with 0, so listing is what removes
/// someone from the boards, whoever sends the zeroing requests.
/// </summary>
internal static class CurrencyEndpoints
{
    private const long MaxCurrency = 2;
    private const long MaxDayLimit = 36_500;
    private const long MaxRegistrationHours = 876_000;

    public static void Map(WebApplication app, ServiceContext context)
    {
        app.MapGet("/QVR/displayCurrency.php", (HttpRequest request) => Board(request, context));
        context.MapWrite(app, "/QVR/updateCurrency.php", (HttpRequest request) => Update(request, context));
        app.MapGet("/TheMagicalScribomat/TYPEUIDLIST.php", () => ModerationList(context));
    }

    private static IResult Board(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var currency = fields.Int("currency", 0, MaxCurrency);
        var limit = fields.Int("limit", 1, context.Limits.MaxBoardRows);
        var dayLimit = fields.Int("daylimit", 0, MaxDayLimit, required: false);
        var registrationHours = fields.Int("reghours", 0, MaxRegistrationHours, required: false);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        var now = context.Database.Now;
        var text = context.Database.Read(connection =>
        {
            // A day limit of 0 and registration hours of 0 mean no bound.
            using var command = connection.Command(
                """
                SELECT name, value FROM currency
                WHERE currency = $currency AND value > 0
                  AND ($updatedSince = 0 OR updated >= $updatedSince)
                  AND ($createdBefore = 0 OR created <= $createdBefore)
                  AND uid NOT IN (SELECT uid FROM moderated_uids)
                ORDER BY value DESC, updated ASC LIMIT $limit
                """,
                ("$currency", currency), ("$limit", limit),
                ("$updatedSince", dayLimit == 0 ? 0 : now - (dayLimit * 86_400)),
                ("$createdBefore", registrationHours == 0 ? 0 : now - (registrationHours * 3_600)));
            using var reader = command.ExecuteReader();
            var board = new StringBuilder();
            long rank = 0;
            long previous = -1;
            var index = 0;
            while (reader.Read())
            {
                index++;
                var value = reader.GetInt64(1);
                if (value != previous)
                {
                    rank = index;
                    previous = value;
                }
                var name = reader.GetString(0);
                BoardText.AppendRow(board, rank, name.Length == 0 ? "Unknown" : name, BoardText.Number(value));
            }
            return board.ToString();
        });
        return Reply.Text(text);
    }

    private static async Task<IResult> Update(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: false);
        var currency = fields.Int("currency", 0, MaxCurrency);
        var value = fields.Int("value", 0, int.MaxValue);
        fields.RequireHash(context.Options.SpendSalt, uid, BoardText.Number(currency), BoardText.Number(value));
        var name = fields.Text("name", context.Limits.MaxNameLength);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        var now = context.Database.Now;
        await context.Database.WriteAsync(connection =>
        {
            var listed = connection.Scalar("SELECT COUNT(*) FROM moderated_uids WHERE uid = $uid", ("$uid", uid)) > 0;
            // The hash covers the uid and the count but not the name, so the name changes only with a count at least the
            // one stored: an old request sent again, or a maintainer zeroing someone else's counts, leaves the row's name.
            return connection.Run(
                """
                INSERT INTO currency (uid, currency, value, name, created, updated) VALUES ($uid, $currency, $value, $name, $now, $now)
                ON CONFLICT (uid, currency) DO UPDATE SET
                    value = CASE WHEN $listed THEN 0 ELSE MAX(value, excluded.value) END,
                    name = CASE WHEN excluded.value >= value THEN excluded.name ELSE name END,
                    updated = excluded.updated
                """,
                ("$uid", uid), ("$currency", currency), ("$value", listed ? 0 : value), ("$name", name), ("$now", now), ("$listed", listed));
        }).ConfigureAwait(false);
        return Reply.Ok();
    }

    /// <summary>
    /// One uid per row and no final line feed: the game compares every cell, also an empty last one,
    /// with its own uid, and a device that has no uid yet must not find itself listed.
    /// </summary>
    private static IResult ModerationList(ServiceContext context)
    {
        var uids = context.Database.Read(connection =>
        {
            using var command = connection.Command("SELECT uid FROM moderated_uids WHERE uid <> '' ORDER BY uid");
            using var reader = command.ExecuteReader();
            var list = new List<string>();
            while (reader.Read())
            {
                list.Add(BoardText.Cell(reader.GetString(0)));
            }
            return list;
        });
        return Reply.Text(uids.Count == 0 ? "-" : string.Join('\n', uids));
    }
}
