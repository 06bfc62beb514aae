/*
 * Keeps a balance per uid in the coins table, with one route to read it and two to change it.
 * Spend and Grant each require a hash over uid and amount, made with a salt of their own. Each
 * then tests and changes the balance in a single SQL statement and takes the number of changed
 * rows as its result. Only Grant creates a row, so a uid must have been granted coins before it
 * can spend.
 */
namespace Scribomat.Service.Endpoints;

/// <summary>The coin bank: one balance per player id, never below zero and never past a 32-bit integer.</summary>
internal static class CoinEndpoints
{
    public static void Map(WebApplication app, ServiceContext context)
    {
        app.MapGet("/QVR/bank.php", (HttpRequest request) => Balance(request, context));
        context.MapWrite(app, "/QVR/useCoins.php", (HttpRequest request) => Spend(request, context));
        context.MapWrite(app, "/QVR/addCoins.php", (HttpRequest request) => Grant(request, context));
    }

    private static IResult Balance(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: true);
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        var balance = uid.Length == 0 ? 0 : context.Database.Read(connection =>
            connection.Scalar("SELECT balance FROM coins WHERE uid = $uid", ("$uid", uid)));
        return Reply.Text(BoardText.Number(balance));
    }

    private static async Task<IResult> Spend(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: false);
        var amount = fields.Int("amount", 1, context.Limits.MaxSpendAmount);
        // RequireHash reports through fields.Valid, so it has to run before that is read. It
        // covers the parsed amount as BoardText.Number writes it, not the text of the request.
        fields.RequireHash(context.Options.SpendSalt, uid, BoardText.Number(amount));
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        // One conditional statement: a short balance changes no row, however many spends race.
        var spent = await context.Database.WriteAsync(connection => connection.Run(
            "UPDATE coins SET balance = balance - $amount WHERE uid = $uid AND balance >= $amount",
            ("$uid", uid), ("$amount", amount))).ConfigureAwait(false);
        // No changed row means either a short balance or a uid without a row; the reply does not
        // tell them apart.
        return Reply.Status(spent == 1);
    }

    private static async Task<IResult> Grant(HttpRequest request, ServiceContext context)
    {
        var fields = new RequestFields(request);
        var uid = fields.Uid("uid", allowEmpty: false);
        var amount = fields.Int("amount", 0, context.Limits.MaxGrantAmount);
        fields.RequireHash(context.Options.GrantSalt, uid, BoardText.Number(amount));
        if (!fields.Valid)
        {
            return Reply.Error();
        }
        // A grant that would pass the limit is refused whole, not cut down: 2147483640 plus 7 is
        // stored, plus 8 changes no row. The WHERE guards only the update; a first grant is
        // bounded by MaxGrantAmount alone. An amount of 0 still counts as one changed row and so
        // succeeds.
        var granted = await context.Database.WriteAsync(connection => connection.Run(
            """
            INSERT INTO coins (uid, balance) VALUES ($uid, $amount)
            ON CONFLICT (uid) DO UPDATE SET balance = balance + excluded.balance
            WHERE balance + excluded.balance <= 2147483647
            """,
            ("$uid", uid), ("$amount", amount))).ConfigureAwait(false);
        return Reply.Status(granted == 1);
    }
}
