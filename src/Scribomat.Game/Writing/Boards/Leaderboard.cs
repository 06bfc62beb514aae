/*
 * Runs a sign that shows three names from each of three boards. Update waits for the sync object
 * and calls Begin once, directly or, when NoGold is set, after an upload. BoardChain then fetches
 * the boards in turn, ParseLeaderboard fills the three arrays, and after the last one the plate
 * and its timer start. From there each flip calls SeuraavaNimi, which shows one name and moves
 * entry and board on.
 */
using System.Collections;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Web;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// The cycling sign: the top three of each board, one name at a time, the plate flipping every 7 seconds. It waits
/// for the moderation list; a listed player's sign first uploads the counts and zeroes them after the boards.
/// </summary>
public sealed class Leaderboard : Component
{
    public const float Interval = 7f;
    public const string NextTrigger = "Next";

    private static readonly string[] Titles =
    [
        "<size=34>Legendary Caretakers of Owls</size>\n", "<size=34>Magnificent Potion Crafters</size>\n",
        "<size=34>Explorers of the Sealed Dungeon</size>\n",
    ];

    public static Leaderboard? instance;

    static Leaderboard() => StaticState.OnNewWorld(() => instance = null);

    public string[] PelaajatOwls = new string[3], PelaajatPotions = new string[3], PelaajatPortal = new string[3];
    public SceneObject? VoiNayttaa;
    public Animator? LeaderboardAnimator;
    public WorldText? VaihtuvaNimi;

    public float nextTrigger;
    public bool started, animating, askedSync;
    public int entry, board;

    protected override void Awake()
    {
        if (!EngineObject.IsLive(instance)) instance = this;
        VoiNayttaa?.SetActive(false);
        // A fresh array holds nulls. They become empty strings, while entries that are already set
        // stay.
        for (int i = 0; i < PelaajatOwls.Length; i++) PelaajatOwls[i] ??= "";
        for (int i = 0; i < PelaajatPotions.Length; i++) PelaajatPotions[i] ??= "";
        for (int i = 0; i < PelaajatPortal.Length; i++) PelaajatPortal[i] ??= "";
    }

    protected override void Update()
    {
        if (!started && PelaajienTullitarkastus.Of(World) is { } sync)
        {
            if (sync.Tarkistettu)
            {
                if (!sync.NoGold)
                {
                    Begin();
                }
                else if (!askedSync)
                {
                    askedSync = true;
                    sync.PoikkeusTaalla = true;
                    sync.PaivitaPelaajanLeaderboardData();
                }
            }
            // The upload may finish in a later frame, so its flags are polled here. Begin sets
            // started, which keeps the chain from being started again.
            if (!started && sync.PoikkeusTaalla && sync.PoikkeusTaallaOK) Begin();
        }
        if (animating && Time.Time > nextTrigger)
        {
            // nextTrigger starts at 0, so the first flip comes as soon as animating is set, and
            // the later ones 7 seconds apart.
            nextTrigger = Time.Time + Interval;
            LeaderboardAnimator?.SetTrigger(NextTrigger);
        }
    }

    private void Begin()
    {
        started = true;
        // The owls or the potions first, never the sealed dungeon.
        board = World.Random.Range(0, 2);
        StartRoutine(BoardChain());
    }

    private IEnumerator BoardChain()
    {
        for (int currency = 0; currency < 3; currency++)
        {
            using var request = new WebQuery(Leaderboards.BoardPath).Add("currency", currency).Add("limit", 3).Add("daylimit", 72)
                .Add("reghours", 0).Send(alt: true);
            yield return request;
            if (request.Error is { } error)
            {
                World.Log.Write("Scorea ei löydy: " + error);
                // Leaves before the plate is switched on, so after a failure the sign stays hidden
                // and no counts are zeroed.
                yield break;
            }
            ParseLeaderboard(request.Text, currency);
        }
        VoiNayttaa?.SetActive(true);
        animating = true;
        if (askedSync) PelaajienTullitarkastus.Of(World)?.NollaaPelaajanLeaderboardData();
    }

    /// <summary>One entry per row, numbered by the row ("3. Anna"), never beyond the entry array.</summary>
    public void ParseLeaderboard(string reply, int currency)
    {
        var entries = currency switch { 0 => PelaajatOwls, 1 => PelaajatPotions, 2 => PelaajatPortal, _ => null };
        if (entries == null) return;
        var rows = LeaderboardText.Rows(reply);
        for (int i = 0; i < rows.Length && i < BoardFill.CurrencyRows && i < entries.Length; i++)
        {
            var cells = LeaderboardText.Cells(rows[i]);
            var rank = cells[0];
            if (rank == "-")
            {
                entries[i] = "-";
            }
            else if (rank.Length > 0)
            {
                // The number is only checked, not used: the third row shows "3. " whatever number
                // its field holds. A field without a number ends the fill, and later entries stay
                // as they were.
                if (!BoardCells.TryRankNumber(rank, out _)) return;
                entries[i] = (i + 1) + ". ";
            }
            // The last empty row of a body that ends in a line feed has a single empty cell, so it
            // changes nothing.
            if (cells.Length > 1) entries[i] += Engine.UI.Text.RichText.Escape(cells[1]);
        }
    }

    /// <summary>The next name on the sign (called by the plate's flip through <see cref="AnimTick"/>).</summary>
    public void SeuraavaNimi()
    {
        var entries = board switch { 0 => PelaajatOwls, 1 => PelaajatPotions, _ => PelaajatPortal };
        if (VaihtuvaNimi != null) VaihtuvaNimi.Text = Titles[board] + (entry < entries.Length ? entries[entry] : "");
        // With entry 2 of board 1 shown, entry goes back to 0 and board to 2; after board 2 comes
        // board 0.
        if (++entry < 3) return;
        entry = 0;
        board = (board + 1) % 3;
    }
}
