using System.Security.Cryptography;

namespace Scribomat.Service.Endpoints;

/// <summary>Player ids and player counts.</summary>
internal static class IdentityEndpoints
{
    public static void Map(WebApplication app, ServiceContext context)
    {
        // A body of "ERROR" would pass for an id with the game, so past the bound this one answers as busy.
        app.MapGet("/QVR/giveUid.php", (HttpRequest request) => GiveUid(request, context))
            .AddEndpointFilter(context.Writes.Filter(() => Reply.Error(StatusCodes.Status429TooManyRequests)));
        app.MapGet("/QVR/getPlayerCount.php", (HttpRequest request) => PlayerCount(request, context));
    }

    /// <summary>
    /// New ids are 32 hex digits. Hex has no letter "n", which one coin grant of the game strips
    /// from the id before sending it; such an id still reaches its own account.
    /// </summary>
    public static string NewUid() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    private static async Task<IResult> GiveUid(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var platform = fields.Int("platform", 0, 99, required: false);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        var uid = NewUid();
        await context.Database.WriteAsync(connection => connection.Run(
            "INSERT INTO players (uid, platform, created) VALUES ($uid, $platform, $now)",
            ("$uid", uid), ("$platform", platform), ("$now", context.Database.Now))).ConfigureAwait(false);
        return Reply.Text(uid);
    }

    private static IResult PlayerCount(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var period = fields.Word("period");
        if (!fields.Valid || period is not ("total" or "day"))
        {
            return Reply.Error();
        }
        var count = context.Database.Read(connection =>
        {
            if (period == "total")
            {
                return connection.Scalar("SELECT COUNT(*) FROM players");
            }
            // A player counts today when the game reported in since midnight (UTC) or the id is new today.
            var midnight = context.Database.Now / 86_400 * 86_400;
            return connection.Scalar(
                """
                SELECT COUNT(*) FROM (
                    SELECT uid FROM events WHERE created >= $since AND uid <> ''
                    UNION SELECT uid FROM players WHERE created >= $since)
                """,
                ("$since", midnight));
        });
        return Reply.Text(BoardText.Number(count));
    }
}
