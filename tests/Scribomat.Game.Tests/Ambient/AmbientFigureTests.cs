/*
 * Runs the whole game offline in the great hall and steers its figures by setting their fields and
 * positions. Each test takes a fresh run from Hall, changes the state, steps a few frames so that
 * the figures and triggers react, and then reads the agent's destination or the menu.
 */
using System.Numerics;
using Scribomat.Game.Castle.Ambient;
using Scribomat.Game.Player.Emotes;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Ambient;

/// <summary>The great hall's figures: named, walking the hall, leaving by the door when their time is up (but one that never leaves), and met for a greeting.</summary>
public sealed class AmbientFigureTests
{
    private static async Task<GameRun> Hall()
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheGreatHall");
        run.Host.Step(5);
        return run;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public async Task When_its_time_is_up_a_figure_heads_for_the_door_unless_it_never_leaves(bool eiUlos, bool leaves)
    {
        await using var run = await Hall();
        var figure = run.Find<CharactersAtStart>("DuelPlayer");
        Assert.False(string.IsNullOrEmpty(figure.Nimi!.Text));
        Assert.True(figure.agent!.IsOnNavMesh);
        figure.EiUlos = eiUlos;
        // Setting the leaving time to the present makes it due within the next frames.
        figure.lahtoAika = run.World.Time.Time;
        run.Host.Step(3);
        // Heights are levelled, so just the distance along the floor counts.
        var toDoor = Vector3.Distance(figure.agent.Destination with { Y = 0 }, figure.UlkoOvi!.Position with { Y = 0 }) < 0.5f;
        Assert.Equal(leaves, toDoor && figure.agent.HasPath);
    }

    [Fact]
    public async Task Walking_up_to_a_figure_far_from_the_arrival_opens_the_emote_menu()
    {
        await using var run = await Hall();
        var figure = run.World.Find("DuelPlayerWitch")!.Transform;
        var body = run.World.Find("First Person Controller")!.Transform;
        var trigger = run.World.Find("EmoteTrigger")!.GetComponent<emoteMenuTrigger>()!;
        var arrival = body.Position;
        // Her walking and her agent are both switched off, or they could move her from the place
        // set below.
        run.Find<CharactersAtStart>("DuelPlayerWitch").Enabled = false;
        run.World.Find("DuelPlayerWitch")!.GetComponent<Scribomat.Engine.Navigation.NavMeshAgent>()!.Enabled = false;
        figure.Position = arrival + new Vector3(0, -1.15f, 20f);
        // One unit from the witch and 19 from the arrival point.
        body.Position = arrival + new Vector3(0, 0, 19f);
        run.Host.Step(10);
        Assert.True(trigger.EmoteMenu!.ActiveSelf, "the menu opens beside the witch");
    }
}
