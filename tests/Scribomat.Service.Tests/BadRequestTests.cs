namespace Scribomat.Service.Tests;

/// <summary>Every malformed request is refused with the endpoint's refusal and stores nothing.</summary>
public sealed class BadRequestTests
{
    private const string Uid = "0123456789abcdef0123456789abcdef";

    private static string M(string text) => TestService.Md5(text);

    private static readonly string HugeName = new('x', 65);

    public static TheoryData<string, string> Requests => new()
    {
        // coins
        { "spend with a wrong hash", $"QVR/useCoins.php?uid={Uid}&amount=10&hash={M(Uid + "10" + TestService.GrantSalt)}" },
        { "spend with an upper-case hash", $"QVR/useCoins.php?uid={Uid}&amount=10&hash={M(Uid + "10" + TestService.SpendSalt).ToUpperInvariant()}" },
        { "grant with a wrong hash", $"QVR/addCoins.php?uid={Uid}&amount=10&hash={M(Uid + "10" + TestService.SpendSalt)}" },
        { "grant without a hash", $"QVR/addCoins.php?uid={Uid}&amount=10" },
        { "grant of a negative amount", $"QVR/addCoins.php?uid={Uid}&amount=-10&hash={M(Uid + "-10" + TestService.GrantSalt)}" },
        { "grant over the limit", $"QVR/addCoins.php?uid={Uid}&amount=100001&hash={M(Uid + "100001" + TestService.GrantSalt)}" },
        { "grant with a leading zero", $"QVR/addCoins.php?uid={Uid}&amount=010&hash={M(Uid + "010" + TestService.GrantSalt)}" },
        { "grant with a plus sign", $"QVR/addCoins.php?uid={Uid}&amount=%2B10&hash={M(Uid + "+10" + TestService.GrantSalt)}" },
        { "grant with a fraction", $"QVR/addCoins.php?uid={Uid}&amount=10.5&hash={M(Uid + "10.5" + TestService.GrantSalt)}" },
        { "grant to an empty uid", $"QVR/addCoins.php?uid=&amount=10&hash={M("10" + TestService.GrantSalt)}" },
        { "grant with SQL in the uid", $"QVR/addCoins.php?uid={TestService.E("x' OR '1'='1")}&amount=10&hash={M("x' OR '1'='1" + "10" + TestService.GrantSalt)}" },
        { "grant with the amount twice", $"QVR/addCoins.php?uid={Uid}&amount=10&amount=10&hash={M(Uid + "10" + TestService.GrantSalt)}" },
        { "spend of nothing", $"QVR/useCoins.php?uid={Uid}&amount=0&hash={M(Uid + "0" + TestService.SpendSalt)}" },
        { "balance of a malformed uid", $"QVR/bank.php?uid={TestService.E("a b")}" },
        // scores
        { "score with a wrong hash", $"QVR/addscore.php?name=A&uid={Uid}&score=10&level=1&hash={M("A" + Uid + "11" + "1" + TestService.ScoreSalt)}&platform=1" },
        { "score form hashed with the uid", $"QVR/addscore.php?name=A&score=10&level=1&hash={M("A" + Uid + "10" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "score with a huge name", $"QVR/addscore.php?name={HugeName}&score=10&level=1&hash={M(HugeName + "10" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "score that is not a number", $"QVR/addscore.php?name=A&score=fast&level=1&hash={M("A" + "fast" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "score with a decimal comma", $"QVR/addscore.php?name=A&score=10,5&level=1&hash={M("A" + "10,5" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "negative time", $"QVR/addscore.php?name=A&score=-3&level=1&hash={M("A" + "-3" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "zero time", $"QVR/addscore.php?name=A&score=0&level=1&hash={M("A" + "0" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "infinite time", $"QVR/addscore.php?name=A&score=1E999&level=1&hash={M("A" + "1E999" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "level out of range", $"QVR/addscore.php?name=A&score=10&level=100000&hash={M("A" + "10" + "100000" + TestService.ScoreSalt)}&platform=3" },
        { "score without a platform", $"QVR/addscore.php?name=A&score=10&level=1&hash={M("A" + "10" + "1" + TestService.ScoreSalt)}" },
        { "score with SQL in the name", $"QVR/addscore.php?name={TestService.E("'); DROP TABLE scores;--")}&score=10&level=1&hash={M("x" + "10" + "1" + TestService.ScoreSalt)}&platform=3" },
        { "list of a malformed id", "QVR/display.php?id=1%20OR%201=1" },
        { "list with id and level", "QVR/display.php?id=1&level=1" },
        { "list with a zero day limit", "QVR/display.php?level=1&daylimit=0" },
        { "position of a malformed id", "QVR/getposition.php?id=abc" },
        { "position without an id", "QVR/getposition.php" },
        // identity
        { "uid with a malformed platform", "QVR/giveUid.php?platform=x" },
        { "player count of an unknown period", "QVR/getPlayerCount.php?period=week" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_malformed_request_is_refused_and_stores_nothing(string what, string request)
    {
        await using var service = await TestService.StartAsync();
        var before = service.CountRows();

        var reply = await service.Get(request);

        Assert.True(reply == "ERROR", what + " answered " + reply);
        Assert.Equal(before, service.CountRows());
    }
}
