/*
 * Opens the level chooser with prepared progress, language and coins, then reads the drawn GUI
 * commands to see which rows a player gets and what a click on them does. Progress is set in the
 * static globalVariables and the store before Open loads the scene. Rows then picks the quote
 * buttons out of the last drawn frame, and their rectangles serve as click targets. Only the
 * payment test runs a web service; the others create the host without one.
 */
using Scribomat.Engine.UI;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The level chooser: which rows show by progress and page, page wrap, Magica prices and payment, hidden quotes.</summary>
public sealed class ChooserTests
{
    /// <summary>
    /// Sets the language before loading the scene, so the chooser comes up in it. The wait sleeps 2
    /// ms per frame to give a real service time to answer, and the extra step draws a frame with
    /// the rows in it, which Rows depends on.
    /// </summary>
    private static chooseLife Open(WritingHost game, int language)
    {
        globalVariables.valittuKieli = language;
        game.Host.LoadScene("selectSentence");
        var chooser = game.World.FindObjectOfType<chooseLife>()!;
        Assert.True(game.Host.StepUntil(() => chooser.naytaGUI, 10f, sleepMsPerFrame: 2));
        game.Host.Step();
        return chooser;
    }

    /// <summary>
    /// Recognises a row by its opening quotation mark in PlainText, because Text may begin with a
    /// colour tag, as in the Magica rows. The list is a snapshot: after a page change, a step and a
    /// new call are needed to see the new rows.
    /// </summary>
    private static List<GuiCommand> Rows(WritingHost game) =>
        game.Host.Gui.Where(c => c.Kind == GuiCommandKind.Button && c.PlainText.StartsWith('"')).ToList();

    [Theory]
    [InlineData(LevelIds.English)]
    [InlineData(LevelIds.Spanish)]
    [InlineData(LevelIds.Italian)]
    public void A_new_player_sees_one_row_and_the_blinking_arrow_and_the_row_opens_the_tutorial(int language)
    {
        using var game = WritingHost.Create();
        Open(game, language);
        var rows = Rows(game);
        Assert.Single(rows);
        Assert.Contains(game.Host.Gui, c => c.Kind == GuiCommandKind.Texture && c.Image == "nuoli");
        game.Host.Click(rows[0].Rect);
        game.Host.Step();
        Assert.Equal("UUSItutoriaali", game.World.Scenes.ActiveSceneName);
        // The single row of a new player leads to the first level of the language, so the level
        // number equals the language's base.
        Assert.Equal(LevelIds.BaseOf(language), globalVariables.gameLevel);
    }

    [Fact]
    public void Pages_show_the_open_levels_and_wrap_around()
    {
        using var game = WritingHost.Create();
        // Seven finished levels open numbers 0 to 7: five rows on page 0 and three on page 1.
        globalVariables.levelsFinished = 7;
        game.Store.SetInt("Player Progress", 7);
        var chooser = Open(game, LevelIds.English);
        Assert.Equal(5, Rows(game).Count);
        Assert.True(chooser.NextNappi!.ActiveSelf);
        chooser.NextNappiaPainettu();
        game.Host.Step();
        var page1 = Rows(game);
        Assert.Equal(3, page1.Count);
        Assert.Equal(1, game.Store.GetInt("Player Page Number In English"));
        // Row 2 of page 1 is level 7, from 5 rows times page 1 plus 2, the last one open.
        Assert.Equal("\"Hope is the thing with feathers that perches in the soul.\"", page1[2].Text);
        chooser.NextNappiaPainettu();
        game.Host.Step();
        // Page 1 is the last page with open levels, so going forward lands on 0, and going back
        // from 0 lands on 1 again.
        Assert.Equal(0, globalVariables.pageNumber);
        chooser.PreviousNappiaPainettu();
        Assert.Equal(1, globalVariables.pageNumber);

        game.Host.Click(page1[1].Rect);
        game.Host.Step();
        Assert.Equal("game", game.World.Scenes.ActiveSceneName);
        // The clicked row has index 1 on page 1, which gives level 5 + 1 = 6.
        Assert.Equal(6, globalVariables.gameLevel);
    }

    [Fact]
    public void A_broken_sentence_resource_leaves_its_row_out_and_is_logged()
    {
        using var game = WritingHost.Create();
        // Replaces one sentence with text that cannot be split into lines. The first page would
        // hold five rows, so four remain and the other sentences must still load.
        game.World.Resources.AddText("lause3", "no lines at all");
        globalVariables.levelsFinished = 7;
        Open(game, LevelIds.English);
        Assert.Equal(4, Rows(game).Count);
        Assert.Contains("lause3", File.ReadAllText(Path.Combine(game.World.DataFolder, "log.txt")), StringComparison.Ordinal);
    }

    [Fact]
    public void Magica_prices_are_Fibonacci_numbers_and_page_four_holds_two_levels()
    {
        Assert.Equal([1, 1, 2, 3, 5], Enumerable.Range(0, 5).Select(i => chooseLife.Price(0, i)));
        Assert.Equal([8, 13, 21, 34, 55], Enumerable.Range(0, 5).Select(i => chooseLife.Price(1, i)));
        // The price follows the level's place counted over the pages: page 4, row 0 is place 4 * 5
        // + 0 = 20, and the Fibonacci number at that place, counting from 0 with 1, 1, 2, is
        // 10946.
        Assert.Equal(10946, chooseLife.Price(4, 0));
        Assert.Equal(17711, chooseLife.Price(4, 1));

        using var game = WritingHost.Create();
        // With 21 finished, levels 0 to 21 are open; pages 0 to 3 take the first twenty, which
        // leaves 20 and 21 for page 4.
        globalVariables.levelsFinishedInMagica = 21;
        globalVariables.pageNumberInMagica = 4;
        Open(game, LevelIds.Magica);
        var rows = game.Host.Gui.Where(c => c.Kind == GuiCommandKind.Button && c.PlainText.StartsWith('"')).ToList();
        Assert.Equal(2, rows.Count);
        Assert.All(rows, r => Assert.StartsWith("<color=#989898>", r.Text, StringComparison.Ordinal));
        Assert.NotNull(game.Host.FindGui("17711"));
    }

    [Fact]
    public async Task Magica_rows_show_the_balance_grey_what_is_too_dear_and_pay_once_for_the_level_pressed()
    {
        await using var service = await WebService.StartAsync();
        var uid = await service.NewUid();
        // Two coins against prices of 1, 1, 2, 3 and 5 make exactly three rows affordable, since a
        // price equal to the balance still counts as affordable.
        await service.Grant(uid, 2);
        using var game = WritingHost.Create(service.BaseAddress);
        game.Store.SetString("uid", uid);
        game.Store.SetInt("Player Progress", 3);
        globalVariables.levelsFinishedInMagica = 4;
        var chooser = Open(game, LevelIds.Magica);

        Assert.Equal(2, chooser.rahaaNyt);
        Assert.Equal("<color=#ffc240>2</color> coins", chooser.rahaTeksti!.Text);
        Assert.Equal(2, game.Store.GetInt("Vazuzi Ravud"));
        var rows = Rows(game);
        Assert.Equal(5, rows.Count);
        Assert.Equal(3, rows.Count(r => r.Text.StartsWith("<color=#ffc240>", StringComparison.Ordinal)));
        Assert.Equal(2, rows.Count(r => r.Text.StartsWith("<color=#989898>", StringComparison.Ordinal)));
        Assert.True(chooser.freeCoins!.ActiveSelf);

        // A grey row ignores presses; a gold one pressed twice pays once.
        game.Host.Click(rows[4].Rect);
        // Row 4 costs 5 coins, so the press must not even begin a payment.
        Assert.False(chooser.maksuKesken);
        var second = rows[1].Rect;
        game.Host.Click(second);
        game.Host.Click(second);
        Assert.True(game.Host.StepUntil(() => game.World.Scenes.ActiveSceneName == "game", 10f, sleepMsPerFrame: 2));
        Assert.Equal(3001, globalVariables.gameLevel);
        // The row costs 1 and the balance was 2, so paying twice was possible; the coin left over
        // proves that the second press was not charged.
        Assert.Equal(1, await service.Balance(uid));
    }

    [Fact]
    public void A_found_hidden_quote_is_listed_by_its_row_key_and_played()
    {
        using var game = WritingHost.Create();
        // Two row keys are stored, yet one row is expected: 4002 yields a quote and 3999 yields
        // none.
        game.Store.SetInt("HQEkaRivi", 3999);
        game.Store.SetInt("HQTokaRivi", 4002);
        globalVariables.hiddenLauseitaPelissaYht = 5;
        Open(game, LevelIds.Hidden);
        var rows = Rows(game);
        var row = Assert.Single(rows);
        Assert.Equal("\"To err is human, to forgive divine.\"", row.Text);
        game.Host.Click(row.Rect);
        game.Host.Step();
        Assert.Equal("game", game.World.Scenes.ActiveSceneName);
        Assert.Equal(4002, globalVariables.gameLevel);
    }
}
