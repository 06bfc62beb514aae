using Scribomat.Engine.UI;
using Scribomat.Game.Writing;
using Scribomat.Game.Writing.Choosers;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The three text-language choosers: the machine's cards, the book shelf and the score books with their best-position search.</summary>
public sealed class LanguageChooserTests
{
    private static chooseLanguage OpenCards(WritingHost game, int card)
    {
        game.Store.SetInt("Card Shown", card);
        game.Host.LoadScene("selectLanguage");
        game.Host.Step(2);
        return game.World.FindObjectOfType<chooseLanguage>()!;
    }

    private static string? Hint(WritingHost game) =>
        game.Host.Gui.FirstOrDefault(c => c.Kind == GuiCommandKind.Button && c.PlainText.Contains('!', StringComparison.Ordinal))?.PlainText;

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(2, 5, 2)]
    [InlineData(3, 6, 3)]
    [InlineData(7, 0, -1)]
    public void The_card_of_the_unlock_stage_shows_each_language_with_its_levels_done(int card, int buttons, int shown)
    {
        using var game = WritingHost.Create();
        globalVariables.levelsFinished = 3;
        globalVariables.levelsFinishedInSpanish = 21;
        globalVariables.spanishComplete = 1;
        globalVariables.levelsFinishedInMagica = 2;
        var chooser = OpenCards(game, card);
        for (int i = 0; i < 4; i++) Assert.Equal(i == shown, chooser.kortit[i]!.ActiveSelf);
        if (shown < 0) return;
        var labels = new[] { chooser.englantiTekstit, chooser.espanjaTekstit, chooser.italiaTekstit, chooser.magicaTekstit, chooser.huoneTekstit, chooser.hiddenTekstit }
            .SelectMany(l => l).Where(t => t.Transform.IsChildOf(chooser.kortit[shown]!.Transform)).Select(t => t.Text).ToList();
        Assert.Equal(buttons, labels.Count);
        Assert.Contains("Write in English\n(3/22)", labels);
        Assert.Contains("Write in Spanish\n(22/22)", labels);
        if (card >= 1) Assert.Contains("Write the Magica levels\n(2/22)", labels);
        if (card >= 3) Assert.Contains("Hidden quotes", labels);
        Assert.Equal(0, game.Store.GetInt("Room"));
    }

    [Theory]
    [InlineData(3, 0, 0, "HINT!\nTry writing in other languages.\nThere are 85 levels you haven't played yet.")]
    [InlineData(3, 0, 2, "VINKKI!\nKokeile kirjoittaa muitakin kieliä.\nPelissä on 85 tasoa, joita et ole vielä pelannut.")]
    [InlineData(3, 0, 1, "¡SUGERENCIA! Intenta escribir citas en diferentes idiomas")]
    [InlineData(2, 0, 0, null)]
    [InlineData(3, 1, 0, null)]
    public void The_hint_asks_a_player_of_one_language_to_try_the_others(int english, int spanish, int menu, string? hint)
    {
        using var game = WritingHost.Create();
        globalVariables.levelsFinished = english;
        globalVariables.levelsFinishedInSpanish = spanish;
        globalVariables.pelinMenunKieli = menu;
        var chooser = OpenCards(game, 1);
        Assert.Equal(hint, Hint(game));
        chooser.magicaValinta();
        game.Host.Step();
        Assert.Null(Hint(game));
    }

    [Fact]
    public void A_choice_colours_its_buttons_and_stores_the_language_but_neither_the_hidden_quotes_nor_the_room()
    {
        using var game = WritingHost.Create();
        var chooser = OpenCards(game, 3);
        chooser.magicaValinta();
        Assert.All(chooser.magicaNapit, b => Assert.Equal(chooser.valittuVari, b.Color));
        Assert.Equal(4, game.Store.GetInt("Language in use"));
        chooser.englantiValinta();
        Assert.All(chooser.magicaNapit, b => Assert.Equal(chooser.normiVari, b.Color));
        Assert.All(chooser.englantiNapit, b => Assert.Equal(chooser.valittuVari, b.Color));
        Assert.Equal("Write in English\n(0/22)", chooser.valittuKieliTeksti!.Text);
        chooser.hiddenQuotesValinta();
        Assert.Equal("Hidden quotes\n(0/1)", chooser.valittuKieliTeksti.Text);
        chooser.TheRoomValinta();
        Assert.Equal(0, game.Store.GetInt("Language in use"));
        game.Host.Step();
        var next = game.Host.Gui.Single(c => c.Kind == GuiCommandKind.Button && c.PlainText == "Continue");
        game.Host.Click(next.Rect);
        game.Host.Step();
        Assert.Equal("TheScribomatRoom", game.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(2, 5, true)]
    public void The_shelf_shows_the_books_of_the_unlock_stage(int card, int books, bool magica)
    {
        using var game = WritingHost.Create();
        game.Store.SetInt("Card Shown", card);
        game.Host.LoadScene("TheBookOfQuotes");
        game.Host.Step(2);
        var shelf = game.World.FindObjectOfType<chooseBookLanguage>()!;
        Assert.Equal(books, shelf.kirjat.Count(k => k!.ActiveSelf));
        Assert.Equal(magica, shelf.magicaNappi!.ActiveInHierarchy);
        shelf.hiddenQuotesValinta();
        game.Host.Step();
        Assert.Equal("selectSentence", game.World.Scenes.ActiveSceneName);
        Assert.Equal(5, game.Store.GetInt("Language in use"));
        Assert.Equal("selectSentence", globalVariables.minneTakas);
    }

    [Fact]
    public async Task The_score_books_search_every_played_level_and_the_next_one_for_the_best_position()
    {
        await using var service = await WebService.StartAsync();
        using var game = WritingHost.Create(service.BaseAddress);
        // The player's rows: 2nd on level 0, 1st on level 1, 3rd on level 1000.
        await service.PostScore("Bea", "5", 0);
        int own0 = int.Parse(await service.PostScore("Ana", "6", 0), System.Globalization.CultureInfo.InvariantCulture);
        int own1 = int.Parse(await service.PostScore("Ana", "6", 1), System.Globalization.CultureInfo.InvariantCulture);
        await service.PostScore("Bea", "5", 1000);
        await service.PostScore("Cid", "5.5", 1000);
        int own1000 = int.Parse(await service.PostScore("Ana", "6", 1000), System.Globalization.CultureInfo.InvariantCulture);
        game.Store.SetInt("BestIdLevel0", own0);
        game.Store.SetInt("BestIdLevel1", own1);
        game.Store.SetInt("BestIdLevel1000", own1000);
        game.Store.SetString("BestNameLevel1", "Ana <i>");
        globalVariables.levelsFinished = 2;
        globalVariables.levelsFinishedInSpanish = 1;

        game.Host.LoadScene("selectLanguageHSui");
        game.Host.Step();
        var books = game.World.FindObjectOfType<chooseLanguageHS>()!;
        Assert.True(game.Host.StepUntil(() => books.SearchDone, 15f, sleepMsPerFrame: 2));

        Assert.Equal([0, 1, 2, 1000, 1001], books.Asked);
        Assert.Equal("Your best score \nEnglish - Level 2\nAna \ue000i> (1.)", books.pelaajanParasTXT!.Text);
        Assert.Equal(books.pelaajanParasTXT.Text, books.pelaajanParasTXThidden!.Text);
        books.italiaValinta();
        game.Host.Step();
        Assert.Equal("score", game.World.Scenes.ActiveSceneName);
        Assert.Equal(5, globalVariables.annaScore);
        Assert.Equal(3, game.Store.GetInt("Language in use"));
    }

    [Fact]
    public void Without_a_played_level_the_score_books_show_no_best_and_without_a_service_they_say_so()
    {
        using var game = WritingHost.Create();
        game.Host.LoadScene("scoreMenu");
        game.Host.Step();
        var books = game.World.FindObjectOfType<chooseLanguageHS>()!;
        Assert.True(books.SearchDone);
        Assert.Equal("", books.pelaajanParasTXT!.Text);

        globalVariables.levelsFinishedInItalian = 1;
        game.Host.LoadScene("scoreMenu");
        game.Host.Step();
        books = game.World.FindObjectOfType<chooseLanguageHS>()!;
        Assert.True(game.Host.StepUntil(() => books.SearchDone, 30f, sleepMsPerFrame: 2));
        Assert.Equal([2000, 2001], books.Asked);
        Assert.Equal("Your best score \n\nInternet access is required", books.pelaajanParasTXT!.Text);
    }
}
