using System.Numerics;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The frozen lake's golem: its swings at pillars and the player two seconds apart, and the game over it brings.</summary>
public sealed class IceGolemTests
{
    private static async Task<(GameRun Run, IceGolemAI Golem)> Lake(bool online)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = online });
        run.World.Content.DownloadFrames = 1;
        run.Store.SetInt("PROOT1", 1);
        run.Store.SetInt("PROOT3", 1);
        run.Store.SetInt("PROOT4", 1);
        if (online) run.LoadOnline("LandOfIceAreaOne");
        else run.Load("LandOfIceAreaOne");
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<IceGolemAI>() != null, 10f));
        run.Host.Step(2);
        return (run, run.World.FindObjectOfType<IceGolemAI>()!);
    }

    [Fact]
    public async Task The_golem_swings_at_each_pillar_it_passes_two_seconds_apart_at_most()
    {
        var (run, golem) = await Lake(online: false);
        await using var _ = run;
        var body = run.World.Find("First Person Controller")!;
        body.Transform.Position = new Vector3(0, 1.2f, -15f);
        // From one end to the other the path passes both pillars.
        run.Host.StepSeconds(11f);
        Assert.Equal(2, golem.Swings);
        Assert.False(golem.caught);
    }

    // Seconds after a swing at a pillar that the player walks into the golem: whether it swings at them and the game ends.
    [Theory]
    [InlineData(1f, false)]
    [InlineData(2.5f, true)]
    public async Task A_player_met_within_two_seconds_of_a_swing_is_spared(float after, bool caught)
    {
        var (run, golem) = await Lake(online: false);
        await using var _ = run;
        var body = run.World.Find("First Person Controller")!;
        body.Transform.Position = new Vector3(0, 1.2f, -15f);
        Assert.True(run.StepUntil(() => golem.Swings == 1, 10f), "the golem never swung at the first pillar");
        run.Host.StepSeconds(after);
        run.World.FindObjectOfType<GolemPatrol>()!.Enabled = false;
        body.Transform.Position = golem.Transform.Position + new Vector3(0, 1.2f, 0.5f);
        run.Host.Step(5);
        Assert.Equal(caught, golem.caught);
        if (!caught) return;
        // Offline the door hub would refuse: the lake starts again at its arrival, the first three roots gone.
        Assert.True(run.StepUntil(() => run.World.FindObjectOfType<IceGolemAI>() is { caught: false }, 5f), "the lake did not start again");
        Assert.Equal("LandOfIceAreaOne", run.Scene);
        Assert.Equal(132, run.Store.GetInt("Room"));
        Assert.Equal([0, 0, 1], new[] { run.Store.GetInt("PROOT1"), run.Store.GetInt("PROOT3"), run.Store.GetInt("PROOT4") });
    }

    [Fact]
    public async Task Online_the_golems_game_over_goes_to_its_scene()
    {
        var (run, golem) = await Lake(online: true);
        await using var _ = run;
        run.World.MakeCurrent();
        golem.GameOverGolem();
        Assert.True(run.StepUntil(() => run.Scene == "GolemGameOver", 10f));
    }
}
