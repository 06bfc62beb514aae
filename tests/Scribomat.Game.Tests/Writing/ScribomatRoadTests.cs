/*
 * Plays one new player's way from the machine's room through the chooser and the typed first level
 * to the score list and the coin balance. Each stage waits for a scene name or a ready flag before
 * it acts, as clicks and keys sent too early would meet the wrong scene. GameRun supplies the
 * world and the service, and its store carries the progress from scene to scene.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Game.Tests.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The whole road: the machine in its room, the chooser, a level typed on the keyboard, the score list, the coins.</summary>
public sealed class ScribomatRoadTests
{
    [Fact]
    public async Task A_new_player_clicks_the_Scribomat_writes_level_one_and_sees_the_list_and_the_coins_on_the_Magica_page()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("Player Name", "Ann");
        run.LoadOnline("TheScribomatRoom");
        run.Host.Step(2);

        run.Host.StepSeconds(3f);
        var camera = Camera.Main!;
        var body = run.World.Find("Kone Body")!;
        // The click goes to the pixel where the camera shows the body at this moment, so it is
        // worked out after the steps above.
        var p = camera.WorldToScreenPoint(body.Transform.Position);
        run.Host.Click(p.X, p.Y);
        Assert.True(run.StepUntil(() => run.Scene == "selectSentence", 10f), "the chooser did not open: " + run.Scene);
        Assert.Equal(55, run.Store.GetInt("Room"));

        var chooser = run.World.FindObjectOfType<chooseLife>()!;
        Assert.True(run.StepUntil(() => chooser.naytaGUI, 5f));
        run.Host.Step();
        // Sentence rows are captioned with a leading quotation mark. Single also proves that a new
        // player is offered exactly one.
        var row = run.Host.Gui.Single(c => c.Kind == GuiCommandKind.Button && c.PlainText.StartsWith('"'));
        run.Host.Click(row.Rect);
        Assert.True(run.StepUntil(() => run.Scene == "UUSItutoriaali", 5f));
        var os = run.World.FindObjectOfType<OS>()!;
        Assert.True(run.StepUntil(() => os.naytaAika, 10f));
        Assert.True(os.nuoliTutoriaaliUI!.ActiveSelf);

        foreach (var c in "Brevity is the soul of wit")
        {
            // Spaces are not typed: the machine goes on to the next word by itself once the last
            // letter is written.
            if (c == ' ') continue;
            run.Host.Type(c.ToString());
            run.Host.Step();
            Assert.False(os.gameOver, "game over at " + c);
        }
        Assert.True(run.StepUntil(() => run.Scene == "scoreWithAd", 5f), "no score screen: " + run.Scene);
        var screen = run.World.FindObjectOfType<AnnaUusScore>()!;
        Assert.True(run.StepUntil(() => screen.ChainEnded, 15f));
        run.Host.Step();
        Assert.StartsWith("<color=#f2a93a>1.", screen.ScoreTxt!.Text, StringComparison.Ordinal);
        // The first position pays 10946, and the Magica page below shows the same number as the
        // balance, since the player had no coins before.
        Assert.Equal("<color=#ffc240>+ 10946 coins</color>", screen.AnnaRahaTxt!.Text);
        Assert.True(run.Store.GetFloat("BestTimeLevel0") > 0);
        Assert.Equal(1, run.Store.GetInt("Player Progress"));

        // Set before leaving, so that the chooser opens on the Magica page, where the balance is
        // read. The chooser is then looked up again because the scene was loaded anew.
        globalVariables.valittuKieli = LevelIds.Magica;
        screen.NextNappi();
        Assert.True(run.StepUntil(() => run.Scene == "selectSentence", 5f));
        chooser = run.World.FindObjectOfType<chooseLife>()!;
        Assert.True(run.StepUntil(() => chooser.naytaGUI, 10f));
        Assert.Equal("<color=#ffc240>10946</color> coins", chooser.rahaTeksti!.Text);
    }
}
