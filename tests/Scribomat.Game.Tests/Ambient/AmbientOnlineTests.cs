using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Ambient;

/// <summary>
/// The figures kept for company: made once a run, listed among the players online, seen only in their own place
/// while online and where avatars may be seen; offline hides them within the check, and only the next load shows them again.
/// </summary>
public sealed class AmbientOnlineTests
{
    private static async Task<GameRun> Castle(int multiplayer)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt(OnlineKeys.Multiplayer, multiplayer);
        run.Load("TheScribomatCastle");
        run.Host.Step(3);
        return run;
    }

    private static AIHahmo Of(GameRun run, string name) => run.World.FindObjectsOfType<AIHahmo>().Single(a => a.AIName == name);

    [Theory]
    [InlineData(0, "TheGreatHall", true)]
    [InlineData(1, "TheGreatHall", false)]
    [InlineData(2, "TheGreatHall", false)]
    [InlineData(0, "TheScribomatHuge", false)]
    public async Task Aino_shows_in_her_hall_only_and_only_online(int multiplayer, string scene, bool shown)
    {
        await using var run = await Castle(multiplayer);
        run.Load(scene);
        run.Host.Step(3);
        Assert.Equal(AmbientOnline.Figures.Count, run.World.FindObjectsOfType<AIHahmo>().Count());
        var aino = Of(run, "Aino");
        Assert.Equal(shown, aino.UlkoasuRoot!.ActiveSelf);
        // Each of them is seen in its own place alone, and online only.
        Assert.All(run.World.FindObjectsOfType<AIHahmo>(), a => Assert.Equal(multiplayer == 0 && a.MissaAIOn == scene, a.UlkoasuRoot!.ActiveSelf));
    }

    [Fact]
    public async Task Going_offline_hides_at_the_next_check_and_only_a_load_shows_again()
    {
        await using var run = await Castle(0);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        var aino = Of(run, "Aino");
        Assert.True(aino.UlkoasuRoot!.ActiveSelf);
        run.Store.SetInt(OnlineKeys.Multiplayer, 1);
        Assert.True(run.StepUntil(() => !aino.UlkoasuRoot.ActiveSelf, AIHahmo.CheckInterval + 1f), "still seen offline");
        run.Store.SetInt(OnlineKeys.Multiplayer, 0);
        run.Host.StepSeconds(AIHahmo.CheckInterval + 0.5f);
        Assert.True(aino.onlineMode);
        Assert.False(aino.UlkoasuRoot.ActiveSelf);
        run.Load("TheGreatHall");
        run.Host.Step(3);
        Assert.True(aino.UlkoasuRoot.ActiveSelf);
    }

    [Fact]
    public async Task The_online_list_names_each_figure_and_its_place_even_where_none_may_be_seen()
    {
        await using var run = await Castle(0);
        var otso = Of(run, "Otso");
        otso.MissaAIOn = "LongHallway";
        run.Load("LongHallway");
        run.Host.Step(3);
        Assert.False(otso.UlkoasuRoot!.ActiveSelf);
        var list = EeppisetPelit.Of(run.World)!.ShowPlayers();
        Assert.Contains("Otso | " + EeppisetPelit.PlaceConverter("LongHallway") + "\n", list);
        Assert.Contains("Aino | " + EeppisetPelit.PlaceConverter("TheGreatHall") + "\n", list);
    }
}
