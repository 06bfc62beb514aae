/*
 * Checks the menu texts from the resource up to the screen. A word resource holds one line per
 * menu language, in the order English, Spanish, Finnish, Italian, and MenuWords.Lookup picks the
 * line by the language number. The chooser tests then select a language through its methods or its
 * buttons and expect the store, the static globalVariables and the drawn text to change together.
 */
using Scribomat.Game.Core.Localization;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Startup;

/// <summary>Menu words by menu language, the chooser, and resources written in other ways.</summary>
public sealed class MenuWordTests
{
    /// <summary>
    /// Resource names of the menu words; a new word has to be added here to be covered by the
    /// four-line check.
    /// </summary>
    private static readonly string[] WordKeys =
    [
        "TranslateBack", "TranslateChooseLanguage", "TranslateChooseLevel", "TranslateLevelsComplete", "TranslateMainMenu",
        "TranslateNext", "TranslateWriteInEnglish", "TranslateWriteInSpanish", "TranslateWriteInItalian",
        "TranslateWriteMagicaLevels", "TranslateContinue", "TranslateEnglish", "TranslateSpanish", "TranslateItalian",
        "TranslateLevel", "TranslateHiddenQuotes", "TranslateNewWorldRecord", "TranslateHighscore", "TranslateInternet",
        "TranslateLoadingScores", "TranslateGameCards", "TranslateNewCard", "TranslateTheScribomatsRoom",
        "TranslateGameMenuLanguage", "TranslateKielella", "TranslatePlay", "TranslateQuit", "TranslateReview",
        "TranslateSettings", "TranslateTime",
    ];

    [Fact]
    public async Task Every_menu_word_has_four_languages_with_line_feed_ends()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        foreach (var key in WordKeys)
        {
            var text = run.World.Resources.Text(key);
            Assert.True(text != null, "no resource " + key);
            // Lookup does not trim a carriage return, so one in the resource would end up in the
            // displayed word.
            Assert.DoesNotContain('\r', text);
            // A line feed after the last word would make a fifth, empty part and fail here, so the
            // resources must end without one.
            Assert.Equal(4, text.Split('\n').Length);
            Assert.All(text.Split('\n'), line => Assert.NotEmpty(line));
        }
    }

    /// <summary>
    /// The number is a zero-based line index, so 2 gives the third line, "Jatka". With 4 or -1
    /// there is no such line and the word passed in comes back.
    /// </summary>
    [Theory]
    [InlineData(0, "Continue")]
    [InlineData(1, "Continuar")]
    [InlineData(2, "Jatka")]
    [InlineData(3, "Continua")]
    [InlineData(4, "before")]
    [InlineData(-1, "before")]
    public async Task A_word_is_the_line_of_the_menu_language(int language, string word)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        Assert.Equal(word, MenuWords.Lookup(run.World, "TranslateContinue", language, "before"));
    }

    [Fact]
    public async Task Windows_line_ends_stay_in_the_word_and_a_missing_resource_keeps_the_last_word()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.World.Resources.AddText("TranslateOdd", "Back\r\nAtrás\r\nTakaisin\r\nIndietro");
        // The text is cut at line feeds only: the first word keeps its "\r", while the last line
        // has none to keep.
        Assert.Equal("Back\r", MenuWords.Lookup(run.World, "TranslateOdd", 0, ""));
        Assert.Equal("Indietro", MenuWords.Lookup(run.World, "TranslateOdd", 3, ""));
        run.World.Resources.AddText("TranslateThree", "One\nUno\nYksi");
        // Language 3 needs a fourth line; with three the lookup yields an empty string and does
        // not throw.
        Assert.Equal("", MenuWords.Lookup(run.World, "TranslateThree", 3, ""));
        Assert.Equal("kept", MenuWords.Lookup(run.World, "TranslateNothingLikeThis", 0, "kept"));
    }

    /// <summary>
    /// A placeholder name follows the language: "Nom", "Name" or null becomes the new language's
    /// word, whereas a real name such as "Ann" stays. The last column shows that picking Spanish
    /// also sets the writing language to 1, while the Finnish and Italian picks leave it at 0.
    /// </summary>
    [Theory]
    [InlineData(nameof(chooseLanguageGM.ChooseFinnish), 2, "Nom", "Nimi", "Valitse kieli", "Jatka", 0)]
    [InlineData(nameof(chooseLanguageGM.ChooseFinnish), 2, "Ann", "Ann", "Valitse kieli", "Jatka", 0)]
    [InlineData(nameof(chooseLanguageGM.ChooseSpanish), 1, null, "Nombre", "Elige idioma", "Continuar", 1)]
    [InlineData(nameof(chooseLanguageGM.ChooseItalian), 3, "Name", "Nome", "Scegli la lingua", "Continua", 0)]
    public async Task Picking_a_menu_language_changes_the_screen_at_once(string pick, int n, string? name, string nameAfter, string title, string cont, int writing)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("selectLanguageGM");
        // Set after the load, so that nothing done while the scene loads can replace the name
        // under test.
        globalVariables.pelaajanNimi = name;
        var chooser = run.Find<chooseLanguageGM>("ChooseLanguage");
        Assert.Equal(("Choose language", "Continue"), (chooser.sananKaannosSelectLanguage, chooser.sananKaannosContinue));
        // SendMessage finds the method by its name, which is why the rows use nameof: a rename
        // then breaks the build, not the test run.
        chooser.SceneObject.SendMessage(pick);
        run.Host.Step();
        Assert.Equal((n, 1), (run.Store.GetInt("Language in the menus"), run.Store.GetInt("Game menu language has been chosen")));
        Assert.Equal(n, globalVariables.pelinMenunKieli);
        Assert.Equal(nameAfter, globalVariables.pelaajanNimi);
        Assert.Equal(writing, globalVariables.valittuKieli);
        // The interface is searched by its visible text, so the step before is needed to draw it
        // in the new language.
        Assert.NotNull(run.Host.FindGui(title));
        Assert.NotNull(run.Host.FindGui(cont));
    }

    [Fact]
    public async Task The_chooser_buttons_pick_and_Continue_leaves()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("selectLanguageGM");
        run.Host.Step();
        run.Host.Click(run.Host.FindGui("Suomi")!.Rect);
        Assert.Equal(2, run.Store.GetInt("Language in the menus"));
        // The button is looked up under its Finnish label, so finding it already proves that the
        // first click relabelled the screen.
        run.Host.Click(run.Host.FindGui("Jatka")!.Rect);
        run.Host.Step();
        Assert.NotEqual("selectLanguageGM", run.Scene);
    }
}
