using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// A single board of one currency placed in a room: shows the text it had last time at once, then uploads the
/// device's counts, fetches the board and keeps the new text for the next visit.
/// </summary>
public sealed class HaeLeaderboard : Component
{
    public int CurrencyForTheLeaderboard;

    // Named so whatever the currency.
    public WorldText? SealedDungeonSijoituset, SealedDungeonKultaa;

    public bool syncAsked, fetchStarted, boardLoaded;

    /// <summary>A fetch answered (filled or failed).</summary>
    public bool Answered { get; private set; }

    protected override void Start()
    {
        var store = World.DeviceStore;
        if (SealedDungeonSijoituset != null) SealedDungeonSijoituset.Text = store.GetString(WritingKeys.TempBoardS(CurrencyForTheLeaderboard));
        if (SealedDungeonKultaa != null) SealedDungeonKultaa.Text = store.GetString(WritingKeys.TempBoardK(CurrencyForTheLeaderboard));
    }

    protected override void Update()
    {
        var sync = PelaajienTullitarkastus.Of(World);
        if (sync == null) return;
        if (!syncAsked)
        {
            syncAsked = true;
            sync.PaivitaPelaajanLeaderboardData();
            return;
        }
        if (sync.PaivitusOK && !fetchStarted)
        {
            fetchStarted = true;
            StartRoutine(Fetch());
        }
        if (fetchStarted && boardLoaded)
        {
            boardLoaded = false;
            if (sync.NoGold) sync.NollaaPelaajanLeaderboardData();
        }
    }

    private IEnumerator Fetch()
    {
        using var request = new WebQuery(Leaderboards.BoardPath).Add("currency", CurrencyForTheLeaderboard).Add("limit", 30)
            .Add("daylimit", 72).Add("reghours", 0).Send(alt: true);
        yield return request;
        Answered = true;
        if (request.Error is { } error)
        {
            World.Log.Write("Scorea ei löydy: " + error);
            yield break;
        }
        ParseLeaderboard(request.Text);
    }

    /// <summary>Fills the board and keeps both texts for the next visit.</summary>
    public void ParseLeaderboard(string reply)
    {
        var (ranks, counts) = BoardFill.RanksAndCounts(reply, BoardFill.CurrencyUnit(CurrencyForTheLeaderboard), BoardFill.CurrencyRows);
        if (SealedDungeonSijoituset != null) SealedDungeonSijoituset.Text = ranks;
        if (SealedDungeonKultaa != null) SealedDungeonKultaa.Text = counts;
        var store = World.DeviceStore;
        store.SetString(WritingKeys.TempBoardS(CurrencyForTheLeaderboard), ranks);
        store.SetString(WritingKeys.TempBoardK(CurrencyForTheLeaderboard), counts);
        boardLoaded = true;
    }
}
