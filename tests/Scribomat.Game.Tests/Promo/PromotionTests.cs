/*
 * Covers the places where the game presents other games: menu tiles, letters, the room's board,
 * the corridor posters and the arena's duel corner. What is shown depends on stored numbers, so
 * each test fills the store before loading the scene, steps a few frames and then looks at which
 * objects are active. Links come from the store too, and a press is judged by the log, where an
 * opened page and a refused one leave different lines. Online runs are used where server variables
 * or stored events matter.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Promo;
using Scribomat.Game.Scenes.Menus;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Promo;

/// <summary>The maker's other games: the main menu's tiles, their links, and the letters the owl brings about them.</summary>
public sealed class PromotionTests
{
    [Theory]
    [InlineData("https://store.example/skydash", true)]
    [InlineData("http://store.example/skydash?ref=castle", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/games/skydash", false)]
    [InlineData("store.example/skydash", false)]
    public async Task A_game_tile_opens_only_a_web_address_stored_for_it(string link, bool opens)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("Skydash", link);
        // With 1 stored the menu shows its second set of tiles, the one that holds Skydash.
        run.Store.SetInt("FourAds", 1);
        run.Load(MainMenuScene.SceneName);
        run.Host.Step(2);
        Assert.True(run.World.Find(nameof(FourAds.Skydash))!.ActiveSelf);
        run.Press(nameof(FourAds.Skydash));
        run.Host.Step(2);
        // Each link must leave one of the two lines and not the other. The empty link is refused
        // as well, with nothing between the quotes.
        Assert.Equal(opens, run.World.Log.Contains("Open URL " + link));
        Assert.Equal(!opens, run.World.Log.Contains("Refused to open \"" + link + "\""));
    }

    [Fact]
    public async Task The_tiles_show_their_two_sets_of_four_in_turn()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        string[] first = ["Hexfolk", "Sproutvault", "Fernbeasts", "Staffbout"];
        // A third visit shows that the turn comes round. The visits leave 1, 0 and 1 in FourAds,
        // and each reads what the one before left.
        for (int visit = 0; visit < 3; visit++)
        {
            run.Load(MainMenuScene.SceneName);
            run.Host.Step(2);
            bool firstSet = visit % 2 == 0;
            // Tiles are listed in the order of the table, so the expected names have to keep that
            // order.
            var shown = PromoTiles.Tiles.Where(t => run.World.Find(t.Tile) != null).Select(t => t.Tile).ToList();
            Assert.Equal(firstSet ? first : ["Speckquest", "Skydash", "Runefind", "MirrorvaleTale"], shown);
            Assert.Equal(firstSet ? 1 : 0, run.Store.GetInt("FourAds"));
        }
        // Time runs on from the third load without another visit, so the panel must have hidden
        // itself.
        run.Host.StepSeconds(16.5f);
        Assert.Equal("Hidden", run.World.Find(PromoTiles.PanelName)!.GetComponent<Engine.Animation.Animator>()!.GetCurrentStateName());
    }

    [Theory]
    [InlineData(PromoLetterSheets.DuelsText, "DuelsLetter", "StaffboutLetter", "ButtonEnterDuels", "STAFFBOUT_url")]
    [InlineData(PromoLetterSheets.BroomsText, "BroomsLetter", "SkydashLetter", "ButtonEnterSkydash", "Skydash")]
    [InlineData(PromoLetterSheets.SproutvaultText, "SPVLetterSheet", "SPVLetter", "ButtonStartSPV", "Sproutvault")]
    public async Task A_promotion_letter_shows_its_game_marks_itself_read_and_its_button_opens_the_games_page(
        string letter, string sheet, string readKey, string button, string linkKey)
    {
        await using var run = await GameRun.StartAsync();
        const string page = "https://store.example/game";
        run.Store.SetString(linkKey, page);
        // The message text alone decides which sheet opens, and the plain letter's sheet must then
        // stay hidden.
        run.Store.SetString("ViestiPelaajalle", letter);
        run.LoadOnline(LetterScene.SceneName);
        run.Host.Step(2);
        Assert.True(run.World.Find(sheet)!.ActiveSelf);
        Assert.False(run.World.FindIncludingInactive("KirjeLappu")!.ActiveSelf);
        Assert.Equal(1, run.Store.GetInt(readKey));
        // The text is kept as the latest letter even though a sheet of its own was shown.
        Assert.Equal(letter, run.Store.GetString("LatestLetter"));

        run.World.Find(button)!.GetComponent<UiButton>()!.Click();
        if (sheet == "DuelsLetter")
        {
            // The duel letter asks first, on a panel of its own.
            Assert.False(run.World.FindIncludingInactive(button)!.ActiveSelf);
            // For this letter the first click only swaps the button for the question, and the page
            // opens from the panel's button.
            run.World.Find("LataaStaffbout Button")!.GetComponent<UiButton>()!.Click();
        }
        run.Host.Step(2);
        Assert.True(run.World.Log.Contains("Open URL " + page));
        // The duel and Sproutvault letters share one event for getting the game. The broom letter
        // is left out of this check.
        if (sheet != "BroomsLetter") Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == DuelsLetter.GetGameEvent), 10f));
    }

    [Fact]
    public async Task The_broom_race_letter_does_nothing_without_a_page()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("ViestiPelaajalle", PromoLetterSheets.BroomsText);
        run.Load(LetterScene.SceneName);
        run.Host.Step(2);
        run.World.Find("ButtonEnterSkydash")!.GetComponent<UiButton>()!.Click();
        run.Host.Step();
        // No link is stored under Skydash. Unlike the menu tile, which logs a refusal for an empty
        // link, this button must stop before it tries, so neither line may appear.
        Assert.False(run.World.Log.Contains("Ladataan peli"));
        Assert.False(run.World.Log.Contains("Refused to open"));
    }

    [Fact]
    public async Task The_rooms_board_of_other_games_is_up_from_the_second_visit()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Load(Scenes.Castle.TheScribomatRoom.SceneName);
        run.Host.Step(2);
        Assert.False(run.World.FindIncludingInactive("Mainokset")!.ActiveSelf);
        // The first visit leaves this mark while the board is still down, and the next load finds
        // it and puts the board up.
        Assert.Equal(1, run.Store.GetInt("MainoksetMukaanKohta"));
        run.Load(Scenes.Castle.TheScribomatRoom.SceneName);
        run.Host.Step(2);
        Assert.True(run.World.FindIncludingInactive("Mainokset")!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(0, 1, 1, false)]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 1, 0, false)]
    public async Task The_corridors_posters_are_up_once_the_player_has_a_wand_a_bed_and_has_looked_round(int wand, int bedroom, int discovered, bool up)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // All three numbers are needed. Each failing row sets just one of them to 0, so a
        // condition that was dropped would show up in its own row.
        run.Store.SetInt("MagicWand", wand);
        run.Store.SetInt("Bedroom", bedroom);
        run.Store.SetInt("DiscoverTheCastle", discovered);
        run.Load(Castle.Data.CastleScenes.TheScribomatCastle);
        run.Host.Step(2);
        Assert.Equal(up, run.World.FindIncludingInactive("MainosJulisteet")!.ActiveSelf);
    }

    [Theory]
    [InlineData("2", 0, true, 2)]
    [InlineData("5", 1, true, 5)]
    [InlineData("1", 0, false, 1)]
    [InlineData("many", 0, false, 0)]
    [InlineData(null, 2, true, 2)]
    [InlineData(null, 0, false, 0)]
    public async Task The_arenas_duel_corner_is_up_when_the_servers_switch_says_so_and_stays_up(string? variable, int before, bool up, int after)
    {
        // No variable means an offline run. The stored number must then decide alone: 2 keeps the
        // corner up and 0 keeps it down.
        var options = new GameRun.Options { Online = variable != null };
        if (variable != null) options.Variables["staffboutcanvas"] = variable;
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("StaffboutCanvas", before);
        run.Store.SetString("STAFFBOUT_url", "https://store.example/staffbout");
        run.Load(Castle.Data.CastleScenes.TheArenaInside);
        var corner = run.Find<DuelCanvas>(nameof(DuelCanvas));
        var canvas = run.World.FindIncludingInactive("DuelCanvasKulmassa")!;
        // From 2 upwards the corner is up without asking the server, so only lower numbers are
        // waited for. The flag must also rise when the request fails, as the offline row with 0
        // shows.
        if (before < 2) Assert.True(run.StepUntil(() => corner.answered, 10f), "the switch was not asked");
        run.Host.Step(2);
        Assert.Equal(up, canvas.ActiveSelf);
        Assert.Equal(up, run.World.FindIncludingInactive("TriggerDuel")!.ActiveSelf);
        // A readable answer replaces the stored number, so \"5\" leaves 5 and \"1\" leaves 1 with
        // the corner down. The unreadable \"many\" leaves the 0 as it was.
        Assert.Equal(after, run.Store.GetInt("StaffboutCanvas"));
        if (!up) return;
        // Entering opens a panel first. Its button then opens the stored page and closes the panel
        // within the click itself, as no step is taken before the checks.
        corner.EnterDuel();
        Assert.True(run.World.FindIncludingInactive("LataaStaffbout")!.ActiveSelf);
        run.World.Find("Get Button")!.GetComponent<UiButton>()!.Click();
        Assert.True(run.World.Log.Contains("Open URL https://store.example/staffbout"));
        Assert.False(run.World.FindIncludingInactive("LataaStaffbout")!.ActiveSelf);
    }
}
