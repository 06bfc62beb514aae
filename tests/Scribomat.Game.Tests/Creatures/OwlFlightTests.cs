/*
 * Measures how the pet owl flies, lands and follows its point of interest, by stepping real scenes
 * and reading the navigation agent. Scene hands back an owl with its timers cancelled and its
 * three behaviours off, so a test switches on just the part it measures. Lentoon sends the owl
 * into the air and Kavelyyn brings it down to walk; the agent's BaseOffset is its height above the
 * ground. The last test needs no moving owl and draws arrival spots directly.
 */
using System.Numerics;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The pet owl's flight heights, landing and distance bands, in the real scenes at the fixed frame time.</summary>
public sealed class OwlFlightTests
{
    /// <summary>
    /// The caller owns the run and must dispose it. The owl comes from a static instance, so it is
    /// read after the load.
    /// </summary>
    private static async Task<(GameRun Run, PolloAnimDetector Owl)> Scene(string scene)
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        run.LoadOnline(scene);
        // Cancelling comes before any stepping, or a pending draw could change the mode in the
        // middle of a measurement.
        var owl = PolloAnimDetector.instance!;
        // Only what the test does moves the owl: no mode draws, no behaviour steering.
        owl.CancelInvoke();
        owl.BehaviourWander!.Active = false;
        owl.BehaviourOwlFollowInterest!.Active = false;
        owl.BehaviourSyoJyva!.Active = false;
        return (run, owl);
    }

    [Theory]
    [InlineData("TheScribomatCastle", 1f, 1f, 1f)]
    [InlineData("OutsidePiha", 8f, 2.5f, 3.5f)]
    [InlineData("OutsideForest", 8f, 2.5f, 3.5f)]
    public async Task The_owl_climbs_to_its_height_and_lands_in_1_04_seconds(string scene, float highest, float settledLow, float settledHigh)
    {
        var (run, owl) = await Scene(scene);
        await using var _ = run;
        var agent = owl.navAgent!;
        owl.Lentoon();
        float top = 0f;
        // 2400 frames, which is 40 s at 60 frames a second: long enough for the climb and for the
        // height to settle.
        for (int i = 0; i < 60 * 40; i++)
        {
            run.Host.Step();
            top = MathF.Max(top, agent.BaseOffset);
        }
        // The first climb outdoors reaches 8 and sinks in the same frame.
        Assert.InRange(top, highest - 2.1f / 60f, highest);
        // Outdoors the peak of 8 is passed once and the owl stays between 2.5 and 3.5; in the
        // castle peak and settled height are both 1.
        Assert.InRange(agent.BaseOffset, settledLow, settledHigh);
        var snowy = run.World.Find("OWLMOVESNOWY(Clone)")!.GetComponent<Engine.Animation.Animator>()!;
        // The snowy owl's animator has to show the same state as the pet owl's.
        Assert.Equal(("Fly", "Fly"), (owl.animController!.GetCurrentStateName(), snowy.GetCurrentStateName()));

        float from = agent.BaseOffset;
        owl.Kavelyyn();
        run.Host.StepSeconds(0.5f);
        // The descent is even: after 0.5 of 1.04 s about 52 percent of the height is left, within
        // the 40 to 60 allowed.
        Assert.InRange(agent.BaseOffset, from * 0.4f, from * 0.6f);
        run.Host.StepSeconds(0.5f);
        // After 1.0 s about 4 percent is left, and after 1.1 s it must be exactly 0 with
        // laskeutuuAlas down again.
        Assert.True(agent.BaseOffset > 0f, "landed before 1.04 s");
        run.Host.StepSeconds(0.1f);
        Assert.Equal(0f, agent.BaseOffset);
        Assert.False(owl.laskeutuuAlas);
    }

    /// <summary>Closer than 5 the owl strolls as it was (flying or walking); from 5 it walks to the point, from 10 it flies.</summary>
    [Theory]
    [InlineData(3f, true, true)]
    [InlineData(3f, false, false)]
    [InlineData(7f, true, false)]
    [InlineData(12f, false, true)]
    public async Task Following_keeps_to_its_distance_bands(float distance, bool flyingBefore, bool flyingAfter)
    {
        var (run, owl) = await Scene("OutsidePiha");
        await using var _ = run;
        var follow = owl.BehaviourOwlFollowInterest!;
        var interest = follow.OwlIntrest!;
        interest.SceneObject.GetComponent<OI>()!.Lerp = true;
        // Offset along one axis from the agent's own position, so that Etaisyys comes out as the
        // given distance.
        interest.Position = owl.navAgent!.NextPosition + new Vector3(distance, 0f, 0f);
        // At 3 both starting states are tried, since the owl keeps the one it has. At 7 it starts
        // in the air and has to come down, at 12 it starts on foot and has to take off.
        if (flyingBefore) owl.Lentoon();
        else owl.Kavelyyn();
        follow.Active = true;
        run.Host.Step();
        Assert.Equal(flyingAfter, owl.LennossaStateNow);
        Assert.Equal(distance, follow.Etaisyys, 1);
    }
    /// <summary>
    /// Starts the owl on foot 7 from the point, inside the band where it walks up, and checks where
    /// that walk ends.
    /// </summary>
    [Fact]
    public async Task Walking_up_to_the_point_stops_at_the_stroll_ring_while_the_next_stroll_waits()
    {
        var (run, owl) = await Scene("OutsidePiha");
        await using var _ = run;
        var follow = owl.BehaviourOwlFollowInterest!;
        var interest = follow.OwlIntrest!;
        interest.SceneObject.GetComponent<OI>()!.Lerp = true;
        var player = run.World.Find("Player")!.Transform;
        var navigation = run.World.GetSystem<Engine.Navigation.NavigationSystem>();
        Assert.True(navigation.SamplePosition(player.Position, out var here, 3f));
        // Both places are snapped to the walkable ground, as the point and the warp need spots the
        // agent can reach.
        Assert.True(navigation.SamplePosition(here.Position + player.Forward * 7f, out var away, 1f));
        interest.Position = here.Position;
        Assert.True(owl.navAgent!.Warp(away.Position));
        owl.Kavelyyn();
        // Puts the next stroll off for good; otherwise a new stroll would move the owl and hide
        // where the walk stopped.
        follow.NextMove = float.MaxValue;
        follow.Active = true;
        run.Host.StepSeconds(30f);
        // It may stop at most 0.3 inside the inner ring and no farther out than Near.
        Assert.InRange(follow.Etaisyys, BehaviourOwlFollowInterest.RingInner - 0.3f, BehaviourOwlFollowInterest.Near);
    }
    [Theory]
    [InlineData("UusiKirjastoBake")]
    [InlineData("TheScribomatCastle")]
    public async Task The_owl_arrives_away_from_the_player_also_where_no_spot_lies_eight_away(string scene)
    {
        var (run, _) = await Scene(scene);
        await using var __ = run;
        var player = run.World.Find("First Person Controller")!.Transform.Position;
        // The spot is drawn at random, so one good draw proves little; twenty are tried against
        // the nearest distance allowed.
        for (int i = 0; i < 20; i++)
        {
            var spot = OwlBehaviour.FindSpotNear(run.World.Random, player);
            Assert.True(Vector3.Distance(spot, player) > OwlBehaviour.SpotNearest, "the owl arrives on the player at " + spot);
        }
    }
}
