/*
 * Exercises the coin bank through the service's pages, together with the uids that balances are
 * kept under. Each test starts its own service, so balances and player counts begin at zero. The
 * coin tests take a new uid, move coins with Grant and Spend, which reply OK or ERROR, and read
 * the result back from bank.php.
 */
namespace Scribomat.Service.Tests;

public sealed class CoinTests
{
    [Fact]
    public async Task Grants_add_spends_take_and_a_short_balance_is_refused_without_change()
    {
        await using var service = await TestService.StartAsync();
        var uid = await service.NewUid();

        Assert.Equal("0", await service.Get($"QVR/bank.php?uid={uid}"));
        Assert.Equal("OK", await service.Grant(uid, 400));
        Assert.Equal("OK", await service.Grant(uid, 0));
        Assert.Equal("400", await service.Get($"QVR/bank.php?uid={uid}"));
        Assert.Equal("OK", await service.Spend(uid, 150));
        // 400 - 150 leaves 250, so 251 is one coin too many; the next read shows that nothing was
        // taken, not even in part.
        Assert.Equal("ERROR", await service.Spend(uid, 251));
        Assert.Equal("250", await service.Get($"QVR/bank.php?uid={uid}"));
        Assert.Equal("OK", await service.Spend(uid, 250));
        Assert.Equal("0", await service.Get($"QVR/bank.php?uid={uid}"));
        Assert.Equal("ERROR", await service.Spend(uid, 1));
        Assert.Equal("0", await service.Get("QVR/bank.php?uid="));
    }

    [Fact]
    public async Task Concurrent_spends_never_overdraw()
    {
        await using var service = await TestService.StartAsync();
        var uid = await service.NewUid();
        await service.Grant(uid, 1000);

        // The balance of 1000 covers ten spends of 100, so of 40 sent in parallel exactly 30 must
        // be refused.
        var replies = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Task.Run(() => service.Spend(uid, 100))));

        Assert.Equal(10, replies.Count(reply => reply == "OK"));
        Assert.Equal(30, replies.Count(reply => reply == "ERROR"));
        Assert.Equal("0", await service.Get($"QVR/bank.php?uid={uid}"));
    }

    [Fact]
    public async Task A_balance_never_grows_past_what_the_game_can_read()
    {
        // The limit for a single grant is raised to the maximum so that only the limit on the
        // balance can refuse. From int.MaxValue - 5, a grant of 6 would pass the top by one, while
        // 5 reaches it exactly.
        await using var service = await TestService.StartAsync(options => options.Limits.MaxGrantAmount = int.MaxValue);
        var uid = await service.NewUid();

        Assert.Equal("OK", await service.Grant(uid, int.MaxValue - 5));
        Assert.Equal("ERROR", await service.Grant(uid, 6));
        Assert.Equal("OK", await service.Grant(uid, 5));
        Assert.Equal(int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), await service.Get($"QVR/bank.php?uid={uid}"));
    }

    [Fact]
    public async Task Issued_ids_are_distinct_hex_without_the_letter_n()
    {
        await using var service = await TestService.StartAsync();

        var uids = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => service.Get(i % 2 == 0 ? "QVR/giveUid.php" : "QVR/giveUid.php?platform=0")));

        Assert.Equal(20, uids.Distinct().Count());
        Assert.All(uids, uid => Assert.Matches("^[0-9a-f]{32}$", uid));
        // Issuing a uid is enough to be counted as a player, both in total and for the day.
        Assert.Equal("20", await service.Get("QVR/getPlayerCount.php?period=total"));
        Assert.Equal("20", await service.Get("QVR/getPlayerCount.php?period=day"));
    }
}
