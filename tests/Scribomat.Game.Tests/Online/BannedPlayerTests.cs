using Scribomat.Game.Core.Web;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Writing.Sync;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>The room service flags a moderated player, and every other game hides that player's name and bubbles itself.</summary>
public sealed class BannedPlayerTests
{
    [Fact]
    public async Task A_banned_senders_copy_shows_Unknown_and_drops_its_bubbles_though_its_own_client_sends_them()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var bannedUid = await players.Get("QVR/giveUid.php");
        var cleanUid = await players.Get("QVR/giveUid.php");
        players.Moderate(bannedUid);
        Assert.True(await players.RoomModeration.RefreshAsync());

        var aino = players.Joined("Aino", store: s => s.SetString(WebUid.Key, cleanUid));
        var mallory = players.Joined("Mallory", store: s => s.SetString(WebUid.Key, bannedUid));
        players.Until(() => CopyOf(mallory, aino) is { PlayerNameIs: "Aino" } && CopyOf(aino, mallory) is not null, "both copies arrive");

        // Mallory's client ignores the ban it read: it sends its name and a bubble as anyone would.
        var ownCheck = PelaajienTullitarkastus.Of(mallory.World);
        players.Until(() => ownCheck is null || ownCheck.Tarkistettu, "Mallory's client reads the list");
        if (ownCheck is not null) ownCheck.NoGold = false;
        Own(mallory)!.UpdatePlayerName();
        Own(mallory)!.Puhekupla("buy cheap gold");
        Own(aino)!.Puhekupla("hello Mallory");

        var malloryAtAino = CopyOf(aino, mallory)!;
        var ainoAtMallory = CopyOf(mallory, aino)!;
        var fromMallory = malloryAtAino.SceneObject.AddComponent<CallCounter>();
        players.Until(() => ainoAtMallory.bubbleShown, "Aino's bubble reaches Mallory");
        // A jump after the bubble has gone: calls arrive in order, so when the jump is in, the bubble would be too.
        players.Until(() => mallory.World.Log.Contains("buy cheap gold"), "Mallory's bubble is sent");
        Own(mallory)!.GoAheadAndJump();
        players.Until(() => fromMallory.Calls.Contains(nameof(CallCounter.HyppyIlmaan)), "Mallory's jump reaches Aino");
        Assert.Equal(AlykasHahmo.Unknown, malloryAtAino.PlayerNameIs);
        Assert.False(malloryAtAino.bubbleShown);
        Assert.True(malloryAtAino.BubblebobTeksti is null || malloryAtAino.BubblebobTeksti.Text.Length == 0);
        Assert.Equal("Aino", ainoAtMallory.PlayerNameIs);
        Assert.Equal("hello Mallory", ainoAtMallory.BubblebobTeksti?.Text);

        // The flag is the service's; Mallory's uid is not among what Aino knows of Mallory.
        var seen = ClientOf(aino).Players.Single(p => p.Id == ClientOf(mallory).LocalPlayerId);
        Assert.True(seen.IsBanned);
        Assert.Equal("Mallory", seen.Nickname);
        Assert.False(ClientOf(mallory).Players.Single(p => p.Id == ClientOf(aino).LocalPlayerId).IsBanned);
    }
}
