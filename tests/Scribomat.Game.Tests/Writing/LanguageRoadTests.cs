using Scribomat.Engine.Input;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Tests.Startup;
using Scribomat.Game.Writing;
using Scribomat.Game.Writing.Choosers;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The roads into the other languages: the lectern by the machine and the shelf of the book of quotes, on to the Spanish machine and back.</summary>
public sealed class LanguageRoadTests
{
    private static async Task<GameRun> PlayerWithOneEnglishLevel()
    {
        var run = await GameRun.StartAsync();
        run.Store.SetString("Player Name", "Ana");
        run.Store.SetInt("Player Progress", 1);
        globalVariables.levelsFinished = 1;
        return run;
    }

    private static void StandIn(GameRun run, string trigger)
    {
        var player = run.World.Find("First Person Controller")!;
        player.Transform.Position = run.World.Find(trigger)!.Transform.Position;
        run.Host.Step(3);
        run.Host.TapKey(Key.F);
    }

    private static void PressUi(GameRun run, UiButton button)
    {
        run.Host.Step();
        var r = button.RectTransform.ScreenRect;
        run.Host.Click(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    // Writes the Spanish level 1000 on its machine, letter by letter, from its own resource.
    private static void WriteLevel(GameRun run, int level)
    {
        Assert.True(run.StepUntil(() => run.Scene == "gameSpanish", 10f), "no Spanish machine: " + run.Scene);
        var os = run.World.FindObjectOfType<OSSpanish>()!;
        Assert.True(run.StepUntil(() => os.naytaAika, 10f));
        Assert.Equal(level, globalVariables.gameLevel);
        var words = SentenceResource.Load(run.World, level)!;
        for (int w = 0; w < words.WordCount; w++)
        {
            foreach (var c in words.Word(w)[..^1].Where(char.IsLetter))
            {
                run.Host.Type(c.ToString());
                run.Host.Step();
                Assert.False(os.gameOver, "game over at " + c);
            }
        }
    }

    private static void ChooseSpanishRow0AndWrite(GameRun run)
    {
        Assert.True(run.StepUntil(() => run.Scene == "selectSentence", 10f), "no chooser: " + run.Scene);
        var chooser = run.World.FindObjectOfType<chooseLife>()!;
        Assert.True(run.StepUntil(() => chooser.naytaGUI, 5f));
        run.Host.Step();
        var rows = run.Host.Gui.Where(c => c.Kind == GuiCommandKind.Button && c.PlainText.StartsWith('"')).ToList();
        Assert.Single(rows);
        Assert.StartsWith("\"En un lugar de la Mancha", rows[0].PlainText, StringComparison.Ordinal);
        run.Host.Click(rows[0].Rect);
        WriteLevel(run, 1000);

        Assert.True(run.StepUntil(() => run.Scene == "scoreWithAd", 5f), "no score screen: " + run.Scene);
        var screen = run.World.FindObjectOfType<AnnaUusScore>()!;
        Assert.True(run.StepUntil(() => screen.ChainEnded, 15f));
        run.Host.Step();
        Assert.StartsWith("<color=#f2a93a>1.\tAna\t", screen.ScoreTxt!.Text, StringComparison.Ordinal);
        Assert.Equal(1, run.Store.GetInt("Player Progress Spain"));
        Assert.Equal("Ana", run.Store.GetString("BestNameLevel1000"));

        screen.NextNappi();
        Assert.True(run.StepUntil(() => run.Scene == "selectSentence", 5f));
        chooser = run.World.FindObjectOfType<chooseLife>()!;
        Assert.True(run.StepUntil(() => chooser.naytaGUI, 5f));
        run.Host.Step();
        var open = run.Host.Gui.Where(c => c.Kind == GuiCommandKind.Button && c.PlainText.StartsWith('"')).ToList();
        Assert.Equal(2, open.Count);
        run.Host.Click(open[1].Rect);
        Assert.True(run.StepUntil(() => run.Scene == "gameSpanish", 5f));
        Assert.Equal(1001, globalVariables.gameLevel);
    }

    [Fact]
    public async Task The_lectern_opens_the_languages_and_Spanish_is_written_on_its_own_machine()
    {
        await using var run = await PlayerWithOneEnglishLevel();
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(2);
        StandIn(run, "triggerKielivalinta");
        Assert.True(run.StepUntil(() => run.Scene == "selectLanguage", 10f), "the lectern did not open the languages: " + run.Scene);
        var chooser = run.World.FindObjectOfType<chooseLanguage>()!;
        run.Host.Step();
        PressUi(run, chooser.espanjaNapit[0].SceneObject.GetComponent<UiButton>()!);
        run.Host.Step();
        Assert.Equal(1, run.Store.GetInt("Language in use"));
        var next = run.Host.Gui.Single(c => c.Kind == GuiCommandKind.Button && c.PlainText == "Continue");
        run.Host.Click(next.Rect);
        ChooseSpanishRow0AndWrite(run);
    }

    [Fact]
    public async Task The_shelf_of_the_book_of_quotes_opens_the_Spanish_levels_too()
    {
        await using var run = await PlayerWithOneEnglishLevel();
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(2);
        StandIn(run, "triggerLainauskirjat");
        Assert.True(run.StepUntil(() => run.Scene == "TheBookOfQuotes", 10f), "the shelf did not open the book: " + run.Scene);
        run.Host.Step(2);
        PressUi(run, run.World.Find("Book 2")!.GetComponent<UiButton>()!);
        ChooseSpanishRow0AndWrite(run);
    }
}
