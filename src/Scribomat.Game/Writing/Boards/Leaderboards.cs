/*
 * Drives a three-page book from coroutines and a poll. On the usual path Start restores the stored
 * figures and page and starts PlayerCounts, while Update asks the sync object for an upload,
 * starts BoardChain when that is done and, once boardsLoaded is set, opens the page through
 * ShowCurrentPage. Failed opens it too, with a message. The page methods share LeaderPage, which
 * picks the canvas, prop, title, statistics line and tutorial and must stay from 0 to 2.
 */
using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// The leaderboard book: three pages, owl seeds, potions and sealed-dungeon levels, each a board of up to 33 rows with
/// the player's own count, the players in total and today, and a how-to page. The device's counts are uploaded first;
/// the boards follow one after the other; a listed player's counts are zeroed after the view.
/// </summary>
public sealed class Leaderboards : Component
{
    public const string BoardPath = "QVR/displayCurrency.php";
    public const string CountPath = "QVR/getPlayerCount.php";
    public const string NoConnectionText = "The leaderboards could not be reached.\nCheck your internet connection and open the book again.";

    public SceneObject? StatsBox;
    public UiText? PlayersStats;
    public bool JustSealedDungeon;
    public int LeaderPage;
    public UiText? PlayersToday, PlayersAll;
    public SceneObject? Tutorial1, Tutorial2, Tutorial3;
    public SceneObject? HelpButton, CloseButton;
    public AudioClip? vieraskirjaAani1, vieraskirjaAani2, vieraskirjaAani3, vieraskirjaAani4;
    public UiText? OwlSijoituset, OwlKultaa, BlackCauldronSijoituset, BlackCauldronKultaa, SealedDungeonSijoituset, SealedDungeonKultaa;
    public UiText? LeaderboardTitle;
    public SceneObject?[] LeaderboardCanvases = new SceneObject?[3];
    public string[] LeaderboardNames = ["", "", ""];
    public SceneObject? KolomeddeeOwl, KolomeddeeCauldron, KolomeddeePortaali;
    public SceneObject? BlackCanvas;

    /// <summary>The line shown when the sync or a board fails.</summary>
    public UiText? NoConnection;

    /// <summary>
    /// Each flag marks a step of Update as done or ready, so that the upload is asked for once and
    /// Update starts the board chain once.
    /// </summary>
    public bool syncAsked, fetchStarted, boardsLoaded;

    /// <summary>The current page has been shown with its boards (or after a failure).</summary>
    public bool Shown { get; private set; }

    private AudioSource? source;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        // Stays on until ShowCurrentPage switches it off, whether after the boards, a failure or a
        // page turn.
        BlackCanvas?.SetActive(true);
        NoConnection?.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        var store = World.DeviceStore;
        if (PlayersAll != null) PlayersAll.Text = store.GetString(WritingKeys.TempTotalPlayers);
        if (PlayersToday != null) PlayersToday.Text = store.GetString(WritingKeys.TempPlayersToday);
        store.SetInt(QuestKeys.ObjectiveLeaderboard, 1);
        ShowProp(LeaderPage);
        if (JustSealedDungeon)
        {
            LeaderPage = 2;
            StartRoutine(BoardChain(2));
            return;
        }

        var name = store.GetString(PlayerKeys.PlayerName);
        // Both limits are 18 here, unlike the 18 and 16 used for board rows: a name of 20 code
        // units is stored as its first 18, or 17 when the cut would split a surrogate pair.
        var cut = BoardCells.Cut(name, BoardCells.LongestWholeName, BoardCells.LongestWholeName);
        if (cut != name)
        {
            store.SetString(PlayerKeys.PlayerName, cut);
            World.Log.Write("Lyhennetty nimi: " + cut);
        }
        World.Log.Write(store.GetString(PlayerKeys.PlayerName));

        // The page indexes LeaderboardCanvases, so a stored value out of range is pulled in: 5
        // becomes 2, -1 becomes 0.
        if (store.HasKey(WritingKeys.LeaderPageIs)) LeaderPage = Math.Clamp(store.GetInt(WritingKeys.LeaderPageIs), 0, 2);
        HideCanvases();
        SetTitle();
        PlayPageSound();
        StartRoutine(PlayerCounts());
    }

    protected override void Update()
    {
        var sync = PelaajienTullitarkastus.Of(World);
        if (!syncAsked)
        {
            // Set before the call, so the request goes out once; its outcome is looked at from the
            // next Update on. Without a sync object Failed opens the book at once, and later
            // Updates stop at the null test below while there is none.
            syncAsked = true;
            if (sync != null) sync.PaivitaPelaajanLeaderboardData();
            else Failed("no count sync in this run");
            return;
        }
        if (sync == null) return;
        if (sync.PaivitusOK && !fetchStarted)
        {
            fetchStarted = true;
            StartRoutine(BoardChain(0));
        }
        else if (!fetchStarted && sync.PaivitusFailed && !Shown)
        {
            // Failed sets Shown, so a failure flag that stays up is reported once. fetchStarted
            // stays false, which lets a later PaivitusOK still start the boards.
            Failed("the counts could not be uploaded");
        }
        if (fetchStarted && boardsLoaded)
        {
            // Cleared before the page opens, so one finished chain opens it once and zeroes a
            // listed player's counts once.
            boardsLoaded = false;
            ShowCurrentPage();
            Shown = true;
            if (sync.NoGold) sync.NollaaPelaajanLeaderboardData();
        }
    }

    // Each reply fills the board its own request named; a failure ends the chain.
    private IEnumerator BoardChain(int first)
    {
        int[] order = first == 0 ? [0, 1, 2] : [first, 1, 2];
        foreach (var currency in order)
        {
            using var request = new WebQuery(BoardPath).Add("currency", currency).Add("limit", 30).Add("daylimit", 72).Add("reghours", 0).Send(alt: true);
            yield return request;
            if (request.Error is { } error)
            {
                World.Log.Write("Scorea ei löydy: " + error);
                // Boards filled before the failure keep their text. This chain leaves boardsLoaded
                // unset, so it does not lead Update to the zeroing.
                Failed(error);
                yield break;
            }
            ParseLeaderboard(request.Text, currency);
        }
        boardsLoaded = true;
    }

    private IEnumerator PlayerCounts()
    {
        var store = World.DeviceStore;
        using var total = new WebQuery(CountPath).Add("period", "total").Send(alt: true);
        yield return total;
        // Without a reply the text from the last visit stays, and the day count is not asked for.
        // The boards load in a routine of their own and go on.
        if (total.Error != null) yield break;
        if (PlayersAll != null) PlayersAll.Text = "Total players\n" + total.Text;
        store.SetString(WritingKeys.TempTotalPlayers, total.Text);
        using var day = new WebQuery(CountPath).Add("period", "day").Send(alt: true);
        yield return day;
        if (day.Error != null) yield break;
        if (PlayersToday != null) PlayersToday.Text = "Players today\n" + day.Text;
        store.SetString(WritingKeys.TempPlayersToday, day.Text);
    }

    /// <summary>Fills the board of a currency (0 owls, 1 potions, 2 sealed dungeon) from its list.</summary>
    public void ParseLeaderboard(string reply, int currency)
    {
        var (ranks, counts) = currency switch
        {
            0 => (OwlSijoituset, OwlKultaa),
            1 => (BlackCauldronSijoituset, BlackCauldronKultaa),
            2 => (SealedDungeonSijoituset, SealedDungeonKultaa),
            _ => (null, null),
        };
        // CurrencyUnit would give any other number the Levels unit, and there are no texts to fill
        // for it.
        if (currency is < 0 or > 2) return;
        var (r, c) = BoardFill.RanksAndCounts(reply, BoardFill.CurrencyUnit(currency), BoardFill.CurrencyRows);
        if (ranks != null) ranks.Text = r;
        if (counts != null) counts.Text = c;
    }

    // A failed sync or board still opens the book, with a line that says why nothing is listed.
    private void Failed(string why)
    {
        World.Log.Write("Leaderboards not loaded: " + why);
        if (NoConnection != null)
        {
            NoConnection.SceneObject.SetActive(true);
            NoConnection.Text = NoConnectionText;
        }
        ShowCurrentPage();
        Shown = true;
    }

    /// <summary>
    /// Stores the page and shows its prop, canvas and statistics. It switches the current canvas on
    /// but no other one off, so a caller that changes the page must run HideCanvases first, or two
    /// boards would show together.
    /// </summary>
    public void ShowCurrentPage()
    {
        World.DeviceStore.SetInt(WritingKeys.LeaderPageIs, LeaderPage);
        ShowProp(LeaderPage);
        LeaderboardCanvases[LeaderPage]?.SetActive(true);
        BlackCanvas?.SetActive(false);
        StatsBox?.SetActive(false);
        var second = World.SecondStore;
        if (PlayersStats != null)
        {
            // Arms are tried from the top, so the guarded 1 must stand before the plain one: with
            // 0 potions stored the brewing hint appears, with 4 "You have brewed 4 Potions". The
            // last two arms do the same for page 2.
            PlayersStats.Text = LeaderPage switch
            {
                0 => "You have fed\nyour owl " + second.GetInt(SecondStoreKeys.LBOValue) + " Seeds",
                1 when second.GetInt(SecondStoreKeys.LBPValue) < 1 =>
                    "Brew your first potion in a cauldron. Tap the <b>How To</b> button for more instructions.",
                1 => "You have brewed " + second.GetInt(SecondStoreKeys.LBPValue) + " Potions",
                _ when second.GetInt(SecondStoreKeys.LBSValue) < 1 =>
                    "You have not been in the Sealed Dungeon. Tap the <b>How To</b> button for more instructions.",
                _ => "You completed " + second.GetInt(SecondStoreKeys.LBSValue) + " Levels in the Sealed Dungeon.",
            };
        }
        StatsBox?.SetActive(true);
    }

    /// <summary>
    /// Pages wrap at both ends: after 2 comes 0, and before 0 comes 2.
    /// </summary>
    public void NextLeaderboard() => Turn(LeaderPage == 2 ? 0 : LeaderPage + 1);

    public void PreviousLeaderboard() => Turn(LeaderPage == 0 ? 2 : LeaderPage - 1);

    /// <summary>
    /// Turning to the same page closes the how-to page and brings its board back.
    /// </summary>
    public void CurrentLeaderboard() => Turn(LeaderPage);

    private void Turn(int page)
    {
        Tutorial1?.SetActive(false);
        Tutorial2?.SetActive(false);
        Tutorial3?.SetActive(false);
        HelpButton?.SetActive(true);
        CloseButton?.SetActive(true);
        HideCanvases();
        // Must come after HideCanvases and before the calls below, since they read LeaderPage to
        // store the page and to pick canvas, prop and title.
        LeaderPage = page;
        ShowCurrentPage();
        LeaderboardCanvases[LeaderPage]?.SetActive(true);
        SetTitle();
        PlayPageSound();
    }

    /// <summary>
    /// Swaps the board for the how-to of the same page. LeaderPage is not touched, so Turn can
    /// restore the buttons and the board from it.
    /// </summary>
    public void OpenTutorial()
    {
        HideCanvases();
        Tutorial1?.SetActive(false);
        Tutorial2?.SetActive(false);
        Tutorial3?.SetActive(false);
        HelpButton?.SetActive(false);
        CloseButton?.SetActive(false);
        // -1 matches no page, so the three props go off together.
        ShowProp(-1);
        StatsBox?.SetActive(false);
        (LeaderPage switch { 0 => Tutorial1, 1 => Tutorial2, _ => Tutorial3 })?.SetActive(true);
    }

    /// <summary>The page-turn animation of the current page.</summary>
    public void PiilotaNykyinenSivu() => LeaderboardCanvases[LeaderPage]?.GetComponent<Engine.Animation.Animator>()?.SetTrigger("Next");

    public void PlayPageSound()
    {
        AudioClip?[] clips = [vieraskirjaAani1, vieraskirjaAani2, vieraskirjaAani3, vieraskirjaAani4];
        // The upper bound is exclusive, which gives 0 to 3. An unset clip makes that turn silent.
        var clip = clips[World.Random.Range(0, clips.Length)];
        if (clip != null) source?.PlayOneShot(clip, 1f);
    }

    private void HideCanvases()
    {
        foreach (var canvas in LeaderboardCanvases) canvas?.SetActive(false);
    }

    private void SetTitle()
    {
        // With fewer names than pages the title keeps its last text instead of reading past the
        // array.
        if (LeaderboardTitle != null && LeaderPage < LeaderboardNames.Length) LeaderboardTitle.Text = LeaderboardNames[LeaderPage];
    }

    private void ShowProp(int page)
    {
        KolomeddeeOwl?.SetActive(page == 0);
        KolomeddeeCauldron?.SetActive(page == 1);
        KolomeddeePortaali?.SetActive(page == 2);
    }

    /// <summary>Back to the scene the book was opened from.</summary>
    public void Close() => OpenLeaderboard.Return(World);
}
