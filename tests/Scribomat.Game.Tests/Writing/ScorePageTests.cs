/*
 * Opens the score pages in a headless world and checks their texts, their buttons and the scene
 * changes they cause. OpenPage writes language, mode and page number into the statics of
 * globalVariables, loads the scene and, in PagesMode, waits for the list request to be answered.
 * Press then works the page through its drawn buttons. Store entries, replaced level texts and
 * seeded scores have to be in place before OpenPage, as the page builds its texts from them.
 */
using Scribomat.Engine.UI;
using Scribomat.Game.Writing;
using Scribomat.Game.Writing.Choosers;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The book of quotes' score pages: the page's texts, the own best, the list in columns, the page wrap and the after-level road.</summary>
public sealed class ScorePageTests
{
    /// <summary>
    /// Returns the page component after its list is settled. ListAnswered also turns true when no
    /// service is there, so tests without one can use this too. Other modes are not waited for,
    /// since they need not ask for a list.
    /// </summary>
    private static annaScore OpenPage(WritingHost game, int language, int page, int mode = annaScore.PagesMode)
    {
        globalVariables.valittuKieli = language;
        globalVariables.annaScore = mode;
        switch (language)
        {
            // Magica and Hidden have page statics of their own here. Any other language falls to
            // scorePage, so a Spanish test has to set scorePageSpanish itself.
            case LevelIds.Magica: globalVariables.scorePageMagica = page; break;
            case LevelIds.Hidden: globalVariables.scorePageHidden = page; break;
            default: globalVariables.scorePage = page; break;
        }
        game.Host.LoadScene("score");
        game.Host.Step();
        // Inactive objects are included so that the component is found even when the page is
        // hidden, as in mode 0.
        var pages = game.World.FindObjectOfType<annaScore>(includeInactive: true)!;
        if (mode == annaScore.PagesMode) Assert.True(game.Host.StepUntil(() => pages.ListAnswered, 15f, sleepMsPerFrame: 2), "no list");
        game.Host.Step();
        return pages;
    }

    /// <summary>
    /// Finds the button among the commands of the last drawn frame, so a frame must have been
    /// stepped before. Single throws when the caption is missing or appears twice. The steps
    /// afterwards let the click take effect.
    /// </summary>
    private static void Press(WritingHost game, string caption)
    {
        var button = game.Host.Gui.Single(c => c.Kind == GuiCommandKind.Button && c.PlainText == caption);
        game.Host.Click(button.Rect);
        game.Host.Step(2);
    }

    /// <summary>
    /// English and Magica pages run from 0 to 21 and Hidden ones from 0 to 3. Next on the last page
    /// gives 0, and Previous on 0 gives the last.
    /// </summary>
    [Theory]
    [InlineData(LevelIds.English, 21, "Next", 0)]
    [InlineData(LevelIds.English, 0, "Previous", 21)]
    [InlineData(LevelIds.Magica, 0, "Previous", 21)]
    [InlineData(LevelIds.Hidden, 0, "Previous", 3)]
    [InlineData(LevelIds.Hidden, 3, "Next", 0)]
    public void Next_and_previous_wrap_through_the_languages_levels(int language, int page, string button, int then)
    {
        using var game = WritingHost.Create();
        OpenPage(game, language, page);
        Press(game, button);
        Assert.Equal("score", game.World.Scenes.ActiveSceneName);
        Assert.Equal(then, language switch { LevelIds.Magica => globalVariables.scorePageMagica, LevelIds.Hidden => globalVariables.scorePageHidden, _ => globalVariables.scorePage });
    }

    /// <summary>
    /// The limit lies between the two cases: two letters leave the author's text empty, three show
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Al", "")]
    [InlineData("Ali", "<color=#99998c>(<i>Ali</i>)</color>")]
    public void An_author_of_three_letters_or_more_shows_in_grey_brackets(string author, string shown)
    {
        using var game = WritingHost.Create();
        // Stands in for the resource of level 5. Its lines are the sentence, the author, the
        // source, the mode and then the word pieces. In the title the space after the second comma
        // becomes a line break, while the first comma causes none.
        game.World.Resources.AddText("lause5", "A quote, opinion, here.\n" + author + "\nSource\n5\nA \n");
        var pages = OpenPage(game, LevelIds.English, 5);
        Assert.Equal(shown, pages.lahdetekstiOn!.Text);
        Assert.Equal("<color=#ffc240>A quote, opinion,\nhere.</color>", pages.siteerausOtsikko!.Text);
        Assert.True(pages.CanvasHS!.ActiveSelf);
    }

    /// <summary>
    /// The service runs with an empty database, so the list is answered but has no rows. Hidden
    /// levels get a different text from the others.
    /// </summary>
    [Theory]
    [InlineData(LevelIds.Hidden, 0, annaScore.NoHiddenScores)]
    [InlineData(LevelIds.English, 3, annaScore.NoLevelScores)]
    public async Task A_level_without_scores_says_who_may_be_first(int language, int page, string text)
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        var pages = OpenPage(game, language, page);
        Assert.Equal(text, pages.listausAjoista!.Text);
    }

    [Fact]
    public async Task A_page_shows_the_own_best_with_its_world_position_and_the_list_in_columns()
    {
        await using var service = await WebService.StartAsync();
        await service.PostScore("Bea", "10.5", 1002);
        // The post answers with the id of the new row. Stored as the best id of level 1002, which
        // is Spanish page 2, it lets the page find the own row's world position.
        int own = int.Parse(await service.PostScore("Ana <b>", "12.3456", 1002), System.Globalization.CultureInfo.InvariantCulture);
        using var game = WritingHost.Create(service.BaseAddress);
        game.Store.SetFloat("BestTimeLevel1002", 12.3456f);
        game.Store.SetInt("BestIdLevel1002", own);
        game.Store.SetString("BestNameLevel1002", "Ana <b>");
        globalVariables.scorePageSpanish = 2;
        var pages = OpenPage(game, LevelIds.Spanish, 2);
        // 12.3456 is rounded to 12.35 for display, and the "<" of the name appears as the
        // character U+E000. The C# escape takes exactly four hex digits, so the "b" after it is an
        // ordinary letter.
        Assert.Equal("<color=#ffc240>Your Best Time: 12.35\nAna \ue000b> (2.)</color>", pages.PelaajanParasLokaaliAika!.Text);
        Assert.Equal("1.\tBea\t10.5\n2.\tAna \ue000b>\t12.35\n", pages.listausAjoista!.Text);
        Assert.NotNull(pages.listausAjoista.TabStops);
        Press(game, "Exit");
        Assert.Equal("TheBookOfQuotes", game.World.Scenes.ActiveSceneName);
        // Exit also puts the mode back to 0, in which the page draws nothing.
        Assert.Equal(0, globalVariables.annaScore);
    }

    [Fact]
    public void In_mode_0_a_page_shows_neither_texts_nor_buttons()
    {
        using var game = WritingHost.Create();
        var pages = OpenPage(game, LevelIds.English, 0, mode: 0);
        // The extra frames give a text or button that comes late the chance to appear and fail the
        // test.
        game.Host.Step(3);
        Assert.False(pages.CanvasHS!.ActiveSelf);
        Assert.DoesNotContain(game.Host.Gui, c => c.Kind == GuiCommandKind.Button);
    }

    [Fact]
    public async Task After_a_level_the_page_keeps_the_games_new_best_and_the_posting_scene_posts_one_row()
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        // The state a game leaves behind after a new best: the time is already stored, and the
        // statics carry level, time, name and the record flag.
        game.Store.SetFloat("BestTimeLevel7", 9.5f);
        globalVariables.gameLevel = 7;
        globalVariables.peliaika = 9.5f;
        globalVariables.uusiEnnatys = true;
        globalVariables.pelaajanNimi = "Ana";
        OpenPage(game, LevelIds.English, 7, mode: annaScore.AfterLevelMode);
        // No button is pressed here; the page moves on to the posting scene by itself.
        Assert.True(game.Host.StepUntil(() => game.World.Scenes.ActiveSceneName == "scoreWithAd", 15f, sleepMsPerFrame: 2));
        game.Host.Step();
        var screen = game.World.FindObjectOfType<AnnaUusScore>()!;
        Assert.True(game.Host.StepUntil(() => screen.ChainEnded, 15f, sleepMsPerFrame: 2));
        // The whole list is compared, so a second row posted along the way would fail the test.
        // The id can only come from the service's answer.
        Assert.Equal("1.\tAna\t9.5\n", await service.Get("QVR/display.php?level=7"));
        Assert.True(game.Store.GetInt("BestIdLevel7") > 0);
        Assert.Equal("Ana", game.Store.GetString("BestNameLevel7"));
    }
}
