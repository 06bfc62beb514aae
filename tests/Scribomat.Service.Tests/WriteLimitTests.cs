/*
 * Tests the limit on writes per client address by sending real requests under a manual clock.
 * Write builds the n-th request of a kind, StartAsync lowers the limit to a burst of three with
 * one more write per second, and Prepare stores the coins and chess games those requests rely on.
 * The tests then cover refusal and refill, separation between addresses, switching the limit off,
 * and reading it from settings. Call Prepare before sending anything from Write.
 */
using System.Net;

namespace Scribomat.Service.Tests;

/// <summary>
/// Writes per client address are bounded: a burst past the bound is refused as a bad request is, stores
/// nothing, and leaves reads and other addresses alone; the bound refills with time.
/// </summary>
public sealed class WriteLimitTests
{
    /// <summary>
    /// Tests send n from 0 to Burst + 1, so raising this needs enough entries in KnightDance and
    /// enough prepared chess games.
    /// </summary>
    private const int Burst = 3;

    /// <summary>The n-th write of each kind, each valid on its own; the setup gives them what they need.</summary>
    public static TheoryData<string> Kinds => new(
        "grant", "spend", "score", "message", "currency", "pet name", "chat line", "event", "new chess game", "chess move", "chess end", "new uid");

    /// <summary>
    /// Varies with n so that each request is valid in itself and a refusal can only come from the
    /// limit. Spend uses n + 1, so the amounts start at 1; chess end closes a different game each
    /// time, 10 + n; currency and pet name use a new uid. The hashed text must repeat the
    /// parameters exactly: currency 0 and value 5 for u2 give "u205" before the salt.
    /// </summary>
    private static string Write(string kind, int n) => kind switch
    {
        "grant" => $"QVR/addCoins.php?uid=u1&amount={n}&hash={TestService.Md5("u1" + n + TestService.GrantSalt)}",
        "spend" => $"QVR/useCoins.php?uid=u1&amount={n + 1}&hash={TestService.Md5("u1" + (n + 1) + TestService.SpendSalt)}",
        "score" => $"QVR/addscore.php?name=Anna&uid=u1&score={n + 10}&level=1&hash={TestService.Md5("Anna" + "u1" + (n + 10) + "1" + TestService.ScoreSalt)}&platform=1",
        "message" => $"QVR/addMessage.php?uid=u1&nickname=Anna&message=m{n}&book=1&hash={TestService.Md5("u1" + "Anna" + "m" + n + TestService.MessageSalt)}",
        "currency" => $"QVR/updateCurrency.php?uid=u{n}&currency=0&value=5&hash={TestService.Md5("u" + n + "05" + TestService.SpendSalt)}&name=Anna",
        "pet name" => $"QVR/updatePetName.php?uid=u{n}&pid=1&name=Hoot",
        "chat line" => $"QVR/addLog.php?type=chat&uid=u1&msg=hello{n}",
        "event" => $"QVR/addevent.php?sid=1&uid=u1&event_id={n}&hash={TestService.Md5("1" + "u1" + n + TestService.EventSalt)}",
        "new chess game" => "QVR/getChessGameId.php?uid=u1&level=1&starter=player",
        "chess move" => $"QVR/addChessMoves.php?game_id=7&moves={KnightDance[n]}&finished=0",
        "chess end" => $"QVR/finishChessGame.php?game_id={10 + n}",
        "new uid" => "QVR/giveUid.php",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    // Knights out and back: a game whose moves keep following each other for as long as it goes.
    private static readonly string[] KnightDance = ["g1:f3", "g8:f6", "f3:g1", "f6:g8", "g1:f3", "g8:f6"];

    /// <summary>
    /// The message gap is set to 0 because the messages are sent without moving the clock, and a
    /// required gap between them would refuse them before the write limit did.
    /// </summary>
    private static Task<TestService> StartAsync() => TestService.StartAsync(options =>
    {
        options.Limits.WriteBurst = Burst;
        options.Limits.WritesPerSecond = 1;
        options.Limits.MessageGapSeconds = 0;
    });

    /// <summary>
    /// Writes straight to the database, so the setup uses up none of the address's limit. The
    /// balance of 1000 covers every spend, and game 7 takes all the chess moves.
    /// </summary>
    private static async Task Prepare(TestService service) => await service.Host.Database.WriteAsync(connection =>
    {
        Storage.SqlCommands.Run(connection, "INSERT INTO coins (uid, balance) VALUES ('u1', 1000)");
        Storage.SqlCommands.Run(connection, "INSERT INTO chess_games (id, uid, level, starter, created) VALUES (7, 'u1', 1, 'player', 0)");
        // Games 10 to 19 are there for "chess end", which needs a fresh one for each n.
        for (var id = 10; id < 20; id++)
        {
            Storage.SqlCommands.Run(connection, $"INSERT INTO chess_games (id, uid, level, starter, created) VALUES ({id}, 'u1', 1, 'player', 0)");
        }
        return 0;
    });

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_burst_past_the_bound_is_refused_and_stores_nothing_until_the_bound_refills(string kind)
    {
        await using var service = await StartAsync();
        await Prepare(service);
        // Declared outside the loop because its final value, 3, is the number of the first write
        // to be refused.
        var n = 0;
        for (; n < Burst; n++)
        {
            var (status, body) = await TestService.GetFrom(service.Http, Write(kind, n));
            Assert.Equal(HttpStatusCode.OK, status);
            Assert.NotEqual("ERROR", body);
        }
        // Both are taken after the accepted burst and before the refused write. The row count
        // can't show a changed value in an existing row, so the balance is compared as well.
        var rows = service.CountRows();
        var balance = await service.Get("QVR/bank.php?uid=u1");

        var refused = await TestService.GetFrom(service.Http, Write(kind, n));

        // The game would keep a body of "ERROR" from the id request as its id, so that one says so by its status.
        Assert.Equal(kind == "new uid" ? HttpStatusCode.TooManyRequests : HttpStatusCode.OK, refused.Status);
        Assert.Equal("ERROR", refused.Body);
        Assert.Equal(rows, service.CountRows());
        Assert.Equal(balance, await service.Get("QVR/bank.php?uid=u1"));

        // One second at one write per second gives back exactly one write. The refused request is
        // sent again with the same n and now succeeds, which for a chess move also shows that the
        // refused one left the game unchanged; the next write, n + 1, is refused again.
        service.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.NotEqual("ERROR", (await TestService.GetFrom(service.Http, Write(kind, n))).Body);
        Assert.Equal("ERROR", (await TestService.GetFrom(service.Http, Write(kind, n + 1))).Body);
    }

    [Fact]
    public async Task One_address_over_the_bound_leaves_reads_and_other_addresses_alone()
    {
        await using var service = await StartAsync();
        await Prepare(service);
        using var other = service.ClientFrom("127.0.0.2");
        for (var n = 0; n < Burst; n++)
        {
            await service.Get(Write("grant", n));
        }
        Assert.Equal("ERROR", await service.Get(Write("grant", 1)));

        // Grants of 0, 1 and 2 on top of 1000 give 1003, so the refused grant added nothing. The
        // other address then adds 1, giving 1004.
        Assert.Equal("1003", await service.Get("QVR/bank.php?uid=u1"));
        Assert.Equal((HttpStatusCode.OK, "OK"), await TestService.GetFrom(other, Write("grant", 1)));
        Assert.Equal("1004", await service.Get("QVR/bank.php?uid=u1"));
    }

    [Fact]
    public async Task Without_a_bound_every_write_goes_through()
    {
        await using var service = await TestService.StartAsync(options =>
        {
            // A rate of 0 switches the limit off altogether: with a burst of 1 still in force, the
            // second of the 50 grants would fail.
            options.Limits.WritesPerSecond = 0;
            options.Limits.WriteBurst = 1;
        });
        await Prepare(service);
        for (var n = 0; n < 50; n++)
        {
            // The same grant is repeated each time, so this also relies on identical requests
            // being accepted again.
            Assert.Equal("OK", await service.Get(Write("grant", 1)));
        }
    }

    [Fact]
    public void The_bound_is_read_from_the_settings()
    {
        // The lookup and the key list name the same three settings; any other key gives null.
        // Three different numbers make a mix-up between the limits show in the comparison.
        var options = WebServiceOptions.FromSettings(
            key => key switch { "web.limit.writes" => "12", "web.limit.writeburst" => "40", "web.limit.petname" => "20", _ => null },
            ["web.limit.writes", "web.limit.writeburst", "web.limit.petname"]);
        Assert.Equal((12, 40, 20), (options.Limits.WritesPerSecond, options.Limits.WriteBurst, options.Limits.MaxPetNameLength));
    }
}
