using Microsoft.Data.Sqlite;
using Scribomat.Engine.Input;
using Scribomat.Game.Tests.Startup;
using Scribomat.Game.Writing.Boards;
using Scribomat.Game.Writing.Sync;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The currency leaderboards against the real service: the book, a room's single board, the cycling sign and the HUD's button.</summary>
public sealed class LeaderboardTests
{
    private static async Task<string> Get(GameRun run, string pathAndQuery)
    {
        using var http = new HttpClient { BaseAddress = run.Service!.BaseAddress };
        return await http.GetStringAsync(new Uri(pathAndQuery, UriKind.Relative));
    }

    private static void Moderate(GameRun run, string uid)
    {
        using var connection = new SqliteConnection("Data Source=" + run.Service!.Options.DatabasePath + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO moderated_uids (uid) VALUES ($uid)";
        command.Parameters.AddWithValue("$uid", uid);
        command.ExecuteNonQuery();
    }

    private static async Task<GameRun> Player(string name, int seeds, int potions, int levels)
    {
        var run = await GameRun.StartAsync();
        run.Store.SetString("uid", await Get(run, "QVR/giveUid.php"));
        run.Store.SetString("Player Name", name);
        run.World.SecondStore.SetInt("LBOValue", seeds);
        run.World.SecondStore.SetInt("LBPValue", potions);
        run.World.SecondStore.SetInt("LBSValue", levels);
        return run;
    }

    private static Leaderboards OpenBook(GameRun run)
    {
        run.Store.SetString("MinneTakasScene", "TheScribomatRoom");
        run.Load("LegendaryII");
        run.Host.Step();
        var book = run.World.FindObjectOfType<Leaderboards>()!;
        Assert.True(book.BlackCanvas!.ActiveSelf);
        Assert.True(run.StepUntil(() => book.Shown), "the book never showed its page");
        return book;
    }

    [Fact]
    public async Task The_book_uploads_the_counts_and_shows_three_boards_a_page_at_a_time()
    {
        await using var run = await Player("Annabella Longname!?", 12, 0, 3);
        var book = OpenBook(run);

        Assert.False(book.BlackCanvas!.ActiveSelf);
        // The stored name is cut to 18 before it is uploaded; the board shows 18 whole (the list's last line feed adds a line).
        Assert.Equal("Annabella Longname", run.Store.GetString("Player Name"));
        Assert.Equal("1. Annabella Longname\n\n", book.OwlSijoituset!.Text);
        Assert.Equal("12 <size=21> Seeds</size>\n\n", book.OwlKultaa!.Text);
        Assert.Equal("3 <size=21> Levels</size>\n\n", book.SealedDungeonKultaa!.Text);
        Assert.DoesNotContain("Anna", book.BlackCauldronSijoituset!.Text, StringComparison.Ordinal);
        Assert.Equal("You have fed\nyour owl 12 Seeds", book.PlayersStats!.Text);
        Assert.Equal(1, run.Store.GetInt("ObjectiveLeaderboard"));
        Assert.True(run.StepUntil(() => book.PlayersToday!.Text.StartsWith("Players today\n", StringComparison.Ordinal)));
        Assert.Equal("Total players\n1", book.PlayersAll!.Text);
        Assert.Equal("1", run.Store.GetString("TempTotalPlayers"));

        book.PreviousLeaderboard();
        Assert.Equal(2, book.LeaderPage);
        Assert.Equal("You completed 3 Levels in the Sealed Dungeon.", book.PlayersStats.Text);
        Assert.True(book.KolomeddeePortaali!.ActiveSelf);
        Assert.False(book.KolomeddeeOwl!.ActiveSelf);
        book.NextLeaderboard();
        book.NextLeaderboard();
        Assert.Equal(1, book.LeaderPage);
        Assert.StartsWith("Brew your first potion", book.PlayersStats.Text, StringComparison.Ordinal);
        Assert.Equal(1, run.Store.GetInt("LeaderPageIs"));
        book.OpenTutorial();
        Assert.True(book.Tutorial2!.ActiveSelf);
        Assert.False(book.CloseButton!.ActiveSelf);
        book.CurrentLeaderboard();
        Assert.False(book.Tutorial2.ActiveSelf);

        book.Close();
        run.Host.Step(2);
        Assert.Equal("TheScribomatRoom", run.Scene);
        OpenBook(run);
        Assert.Equal(1, run.World.FindObjectOfType<Leaderboards>()!.LeaderPage);
    }

    [Fact]
    public async Task A_listed_players_counts_are_zeroed_on_the_service_after_the_view()
    {
        await using var run = await Player("Mallory", 40, 2, 1);
        Moderate(run, run.Store.GetString("uid"));
        OpenBook(run);
        Assert.True(PelaajienTullitarkastus.Of(run.World)!.NoGold);
        // Uploaded first, then zeroed once the boards were shown.
        Assert.True(run.StepUntil(() => Counts(run, run.Store.GetString("uid")).SequenceEqual([0L, 0L, 0L])), "the counts were not zeroed");
    }

    private static List<long> Counts(GameRun run, string uid)
    {
        using var connection = new SqliteConnection("Data Source=" + run.Service!.Options.DatabasePath + ";Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM currency WHERE uid = $uid ORDER BY currency";
        command.Parameters.AddWithValue("$uid", uid);
        using var reader = command.ExecuteReader();
        var values = new List<long>();
        while (reader.Read()) values.Add(reader.GetInt64(0));
        return values;
    }

    [Fact]
    public async Task A_single_board_shows_its_last_text_at_once_then_the_fresh_list_which_it_keeps()
    {
        await using var run = await Player("Anna", 7, 0, 0);
        run.Store.SetString("TempBoardS0", "1. Old Owl\n");
        run.Store.SetString("TempBoardK0", "99 <size=21> Seeds</size>\n");
        run.Load("TheScribomatRoom");
        run.Host.Step(2);
        var board = run.World.FindObjectsOfType<HaeLeaderboard>().Single(h => h.CurrencyForTheLeaderboard == 0);
        Assert.Equal("1. Old Owl\n", board.SealedDungeonSijoituset!.Text);
        Assert.True(run.StepUntil(() => board.Answered));
        run.Host.Step();
        Assert.Equal("1. Anna\n\n", board.SealedDungeonSijoituset.Text);
        Assert.Equal("7 <size=21> Seeds</size>\n\n", board.SealedDungeonKultaa!.Text);
        Assert.Equal("1. Anna\n\n", run.Store.GetString("TempBoardS0"));
        var band = run.World.FindObjectOfType<WorldRowBand>()!;
        Assert.Equal(0, band.Row);
        Assert.True(band.Band!.ActiveSelf);
    }

    [Fact]
    public void Without_the_service_the_book_opens_with_a_no_connection_line_and_a_board_keeps_its_text()
    {
        using var game = WritingHost.Create();
        game.Store.SetString("TempBoardS2", "1. Kept\n");
        game.Store.SetInt("LBOValue", 0);
        game.World.SecondStore.SetInt("LBOValue", 5);
        game.Host.LoadScene("LegendaryII");
        game.Host.Step();
        var book = game.World.FindObjectOfType<Leaderboards>()!;
        Assert.True(game.Host.StepUntil(() => book.Shown, 30f, sleepMsPerFrame: 2));
        Assert.False(book.BlackCanvas!.ActiveSelf);
        Assert.Equal(Leaderboards.NoConnectionText, book.NoConnection!.Text);
        Assert.True(book.NoConnection.SceneObject.ActiveSelf);

        game.Host.LoadScene("TheScribomatSH");
        game.Host.Step(30);
        var board = game.World.FindObjectsOfType<HaeLeaderboard>().Single();
        Assert.Equal("1. Kept\n", board.SealedDungeonSijoituset!.Text);
    }

    [Fact]
    public async Task Once_the_moderation_list_is_read_the_sign_shows_three_names_of_each_board_in_turn()
    {
        await using var run = await Player("Anna", 5, 4, 3);
        // The sign uploads nothing for a player who is not listed: the counts come from an earlier board's upload.
        run.Load("selectSentence");
        run.Host.Step();
        var sync = run.World.CreateObject(PelaajienTullitarkastus.ObjectName).AddComponent<PelaajienTullitarkastus>();
        run.Host.Step();
        run.World.MakeCurrent();
        sync.PaivitaPelaajanLeaderboardData();
        Assert.True(run.StepUntil(() => sync.PaivitusOK && sync.Tarkistettu));
        run.Load("TheScribomatLinnanAula");
        run.Host.Step();
        var sign = Leaderboard.instance!;
        Assert.True(run.StepUntil(() => sign.animating), "the sign never started");
        Assert.True(sign.VoiNayttaa!.ActiveSelf);
        Assert.Equal("1. Anna", sign.PelaajatOwls[0]);
        Assert.Equal("1. Anna", sign.PelaajatPotions[0]);
        int first = sign.board;
        Assert.InRange(first, 0, 1);

        var titles = new List<string>();
        for (int i = 0; i < 7; i++)
        {
            int before = sign.entry + sign.board * 3;
            Assert.True(run.Host.StepUntil(() => sign.entry + sign.board * 3 != before, Leaderboard.Interval + 2f), "the plate did not turn");
            titles.Add(sign.VaihtuvaNimi!.Text.Split('\n')[0]);
        }
        string[] names = ["<size=34>Legendary Caretakers of Owls</size>", "<size=34>Magnificent Potion Crafters</size>", "<size=34>Explorers of the Sealed Dungeon</size>"];
        Assert.Equal(Enumerable.Range(0, 7).Select(i => names[(first + i / 3) % 3]), titles);
    }

    [Fact]
    public async Task The_leaderboard_button_is_in_every_walkable_scene_and_L_opens_the_book_and_Close_returns()
    {
        await using var run = await Player("Anna", 0, 0, 0);
        var scenes = Kit().Where(name => run.World.Scenes.Catalogue.Get(name) is Game.Scenes.Kit.BlockoutScene).Append("TheScribomatRoom").ToList();
        foreach (var scene in scenes)
        {
            run.Load(scene);
            run.Host.Step();
            Assert.True(run.World.Find("LeaderboardButton")?.ActiveSelf == true, scene + " has no leaderboard button");
        }
        run.LoadOnline("TheScribomatHugeKitchen");
        run.Host.Step(2);
        IsLeaderboardVisible.instance!.PiilotaLeaderboardButton();
        run.Host.TapKey(Key.L);
        run.Host.Step(2);
        Assert.Equal("TheScribomatHugeKitchen", run.Scene);
        IsLeaderboardVisible.instance.PalautaLeaderboardButton();
        run.Host.TapKey(Key.L);
        Assert.True(run.StepUntil(() => run.Scene == "LegendaryII", 5f));
        var book = run.World.FindObjectOfType<Leaderboards>()!;
        Assert.True(run.StepUntil(() => book.Shown));
        book.Close();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatHugeKitchen", 5f));
    }

    private static IEnumerable<string> Kit() =>
        Game.Scenes.Kit.CastleWorld.Specs.Where(s => !s.Downloadable).Select(s => s.Name);
}
