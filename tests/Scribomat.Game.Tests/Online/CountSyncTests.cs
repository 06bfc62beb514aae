/*
 * Follows two leaderboard counts from a game's second store to the service, then compares the ban
 * flag of three games: one with an unlisted uid, one with a listed uid and one with none.
 * PelaajienTullitarkastus does both jobs, and NoGold is read only after Tarkistettu has turned
 * true.
 */
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Tests.Online;

/// <summary>The leaderboard counts reach the real service in their chain, and the moderation list flags the device.</summary>
public sealed class CountSyncTests
{
    [Fact]
    public async Task Counts_above_zero_are_posted_and_a_listed_uid_sets_the_ban_flag()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var uid = await players.Get("QVR/giveUid.php");
        // A foreign uid on the list means that the false flag below comes from comparing uids and
        // not from an empty list.
        players.Moderate("someoneelse");
        var game = players.NewGame("Aino", s => s.SetString("uid", uid));
        game.World.SecondStore.SetInt("LBOValue", 12);
        // The 12 must appear under currency 0 and the 3 under currency 2. No count is set for
        // currency 1, so Aino must be missing there.
        game.World.SecondStore.SetInt("LBSValue", 3);
        game.LoadScene(OnlineScenes.Room);
        var check = PelaajienTullitarkastus.Of(game.World)!;
        players.Until(() => check.Tarkistettu, "the moderation list is read");
        Assert.False(check.NoGold);

        check.PaivitaPelaajanLeaderboardData();
        // The flag is false right after the call, so the wait below can't pass on an older value.
        Assert.False(check.PaivitusOK);
        players.Until(() => check.PaivitusOK, "the chain ends");
        Assert.Contains("Aino\t12", await players.Get("QVR/displayCurrency.php?currency=0&limit=10"), StringComparison.Ordinal);
        Assert.DoesNotContain("Aino", await players.Get("QVR/displayCurrency.php?currency=1&limit=10"), StringComparison.Ordinal);
        Assert.Contains("Aino\t3", await players.Get("QVR/displayCurrency.php?currency=2&limit=10"), StringComparison.Ordinal);

        players.Moderate(uid);
        var banned = players.NewGame("Aino", s => s.SetString("uid", uid));
        banned.LoadScene(OnlineScenes.Room);
        var bannedCheck = PelaajienTullitarkastus.Of(banned.World)!;
        players.Until(() => bannedCheck.Tarkistettu, "the list is read again");
        Assert.True(bannedCheck.NoGold);

        var fresh = players.NewGame("Nobody");
        fresh.LoadScene(OnlineScenes.Room);
        var freshCheck = PelaajienTullitarkastus.Of(fresh.World)!;
        players.Until(() => freshCheck.Tarkistettu, "a device without a uid reads the list");
        Assert.False(freshCheck.NoGold);
    }
}
