/*
 * Sends one bad request per theory row to a fresh service and checks that the reply is the plain
 * text ERROR and that the number of stored rows stays as it was. Requests builds the rows, each a
 * label and a relative URL, with Uid, HugeName and M supplying common parts. Many rows carry a
 * hash that matches the bad value they send, because a wrong hash is itself a ground for refusal
 * and would hide whether the value is checked. A new row therefore needs a hash over exactly the
 * values in its URL, unless the hash is the fault.
 */
namespace Scribomat.Service.Tests;

/// <summary>Every malformed request is refused with the endpoint's refusal and stores nothing.</summary>
public sealed class BadRequestTests
{
    /// <summary>
    /// Made of 32 lower-case hex digits and well formed, so a row that uses it is meant to be
    /// refused for some other part of the request.
    /// </summary>
    private const string Uid = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Hashes the values joined without separators, with the endpoint's salt last: a grant of 10
    /// hashes Uid, then "10", then GrantSalt. Order matters, since the same parts arranged
    /// otherwise give another digest. The row with an upper-case hash changes only the letters of
    /// the result, so it depends on Md5 returning lower-case hex.
    /// </summary>
    private static string M(string text) => TestService.Md5(text);

    /// <summary>
    /// 65 characters, a length that the score, currency count and pet name requests all have to
    /// refuse. The score row includes the name in its hash, while the count row leaves it out, as
    /// the other count rows do.
    /// </summary>
    private static readonly string HugeName = new('x', 65);

    /// <summary>
    /// Each pair becomes one test case. Values that need escaping are escaped in the URL but hashed
    /// as they read after decoding: "%2B10" is sent and "+10" is hashed, so the sign is what gets
    /// refused. Rows about the hash do the opposite and keep the values good while the digest
    /// covers something close, such as score 11 for a sent 10, count 6 for a sent 5, or a grant
    /// hashed with the spend salt. Some values sit just past an edge: 2147483648 is one more than a
    /// signed 32-bit integer can hold.
    /// </summary>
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
        // currency boards and moderation
        { "count with a wrong hash", $"QVR/updateCurrency.php?uid={Uid}&currency=0&value=5&hash={M(Uid + "0" + "6" + TestService.SpendSalt)}&name=A" },
        { "count hashed with the grant salt", $"QVR/updateCurrency.php?uid={Uid}&currency=0&value=5&hash={M(Uid + "0" + "5" + TestService.GrantSalt)}&name=A" },
        { "count of an unknown currency", $"QVR/updateCurrency.php?uid={Uid}&currency=3&value=5&hash={M(Uid + "3" + "5" + TestService.SpendSalt)}&name=A" },
        { "negative count", $"QVR/updateCurrency.php?uid={Uid}&currency=0&value=-5&hash={M(Uid + "0" + "-5" + TestService.SpendSalt)}&name=A" },
        { "count past 32 bits", $"QVR/updateCurrency.php?uid={Uid}&currency=0&value=2147483648&hash={M(Uid + "0" + "2147483648" + TestService.SpendSalt)}&name=A" },
        { "count with a huge name", $"QVR/updateCurrency.php?uid={Uid}&currency=0&value=5&hash={M(Uid + "0" + "5" + TestService.SpendSalt)}&name={HugeName}" },
        { "count without a name", $"QVR/updateCurrency.php?uid={Uid}&currency=0&value=5&hash={M(Uid + "0" + "5" + TestService.SpendSalt)}" },
        { "board over the row limit", "QVR/displayCurrency.php?currency=0&limit=1000&daylimit=72&reghours=0" },
        { "board of a malformed currency", "QVR/displayCurrency.php?currency=0%20OR%201&limit=30&daylimit=72&reghours=0" },
        // variables
        { "variable with SQL in the name", $"QVR/getVariable.php?name={TestService.E("chat' OR '1'='1")}" },
        { "variable without a name", "QVR/getVariable.php" },
        // messages, letters, pets
        { "message with a wrong hash", $"QVR/addMessage.php?uid={Uid}&nickname=A&message=hi&book=1&hash={M(Uid + "A" + "hi!" + TestService.MessageSalt)}" },
        { "message hashed without the nickname", $"QVR/addMessage.php?uid={Uid}&nickname=A&message=hi&book=1&hash={M(Uid + "hi" + TestService.MessageSalt)}" },
        { "empty message", $"QVR/addMessage.php?uid={Uid}&nickname=A&message=&book=1&hash={M(Uid + "A" + "" + TestService.MessageSalt)}" },
        { "huge message", $"QVR/addMessage.php?uid={Uid}&nickname=A&message={new string('m', 2001)}&book=1&hash={M(Uid + "A" + new string('m', 2001) + TestService.MessageSalt)}" },
        { "message to an unknown book", $"QVR/addMessage.php?uid={Uid}&nickname=A&message=hi&book=5&hash={M(Uid + "A" + "hi" + TestService.MessageSalt)}" },
        { "page of a negative offset", "QVR/displayMessages.php?offset=-1&limit=1&book=1" },
        { "page with too many messages", "QVR/displayMessages.php?offset=0&limit=500&book=1" },
        { "letter without a uid", "QVR/getLetter.php?uid=" },
        { "pet name without a name", $"QVR/updatePetName.php?uid={Uid}&pid=1&name=" },
        { "pet name with a huge name", $"QVR/updatePetName.php?uid={Uid}&pid=1&name={HugeName}" },
        { "pet name of an unknown pet", $"QVR/updatePetName.php?uid={Uid}&pid=0&name=Hoot" },
        // chat and events
        { "chat line without text", $"QVR/addLog.php?type=chat&uid={Uid}&msg=" },
        { "huge chat line", $"QVR/addLog.php?type=chat&uid={Uid}&msg={new string('c', 1001)}" },
        { "chat line of a malformed type", $"QVR/addLog.php?type=Chat%3B&uid={Uid}&msg=hi" },
        { "event with a wrong hash", $"QVR/addevent.php?sid=20260314010509&uid={Uid}&event_id=1&hash={M("20260314010509" + Uid + "2" + TestService.EventSalt)}" },
        { "event with letters in the session", $"QVR/addevent.php?sid=abc&uid={Uid}&event_id=1&hash={M("abc" + Uid + "1" + TestService.EventSalt)}" },
        { "event with a malformed id", $"QVR/addevent.php?sid=20260314010509&uid={Uid}&event_id=1e3&hash={M("20260314010509" + Uid + "1e3" + TestService.EventSalt)}" },
        // chess
        { "chess game with a malformed level", $"QVR/getChessGameId.php?uid={Uid}&level=x&starter=player" },
        { "chess move of an unknown game", "QVR/addChessMoves.php?game_id=77&moves=e2:e4&finished=0" },
        { "chess move that is not a move", "QVR/addChessMoves.php?game_id=1&moves=e9:e4&finished=0" },
        { "chess move with SQL", $"QVR/addChessMoves.php?game_id=1&moves={TestService.E("');--")}&finished=0" },
        { "finish of an unknown game", "QVR/finishChessGame.php?game_id=77" },
        { "moves of a malformed id", "QVR/getChessMoves.php?id=ERROR" },
        // identity
        { "uid with a malformed platform", "QVR/giveUid.php?platform=x" },
        { "player count of an unknown period", "QVR/getPlayerCount.php?period=week" },
    };

    /// <summary>
    /// The label serves only the failure message; the request alone decides the outcome. Rows run
    /// as separate cases, so one that fails does not stop the rest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_malformed_request_is_refused_and_stores_nothing(string what, string request)
    {
        // A service for each row keeps anything a failing row stored out of the next row's count,
        // and await using shuts it down even when an assertion throws.
        await using var service = await TestService.StartAsync();
        // Taken after the start, so rows the service may create for itself are part of the
        // baseline.
        var before = service.CountRows();

        var reply = await service.Get(request);

        // The whole body has to be ERROR: an added line break or explanation fails as well.
        // Assert.True is used for its message, which names the row and shows the reply.
        Assert.True(reply == "ERROR", what + " answered " + reply);
        // A reply of ERROR does not prove that nothing was written, so the rows are counted again
        // after it.
        Assert.Equal(before, service.CountRows());
    }
}
