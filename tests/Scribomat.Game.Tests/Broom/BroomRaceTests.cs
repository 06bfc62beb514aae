/*
 * Flies the courtyard's broom race from mounting to each of its endings, offline except for the
 * last test. Each test finds the one stand whose rig carries a race, mounts through it and steps
 * frames until the count-in is over. Rings are passed by setting the rig's position onto them and
 * stepping, so no steering is needed. The stand, the rig and the race stay the same objects
 * through a second mount, which is how the tests see that a new race starts from a clean state.
 * The best time lives in the run's store and carries over between rounds.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Player.Broom;
using Scribomat.Game.Story.MenuBook;
using Scribomat.Game.Tests.Online;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Broom;

/// <summary>The courtyard's broom race on the race rig: count-in, flying on by itself, the rings in order, and the ways it ends.</summary>
public sealed class BroomRaceTests
{
    /// <summary>
    /// The broom key is stored before the scene loads, so the courtyard starts with the ownership
    /// under test already in place. Three frames then let its scripts settle before anything is
    /// read.
    /// </summary>
    private static async Task<GameRun> Yard(int luuta = 1)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt(ItemKeys.Luuta, luuta);
        run.Load("OutsidePiha");
        run.Host.Step(3);
        return run;
    }

    /// <summary>
    /// The race stand is told from other broom stands by the race component on its rig. Inactive
    /// stands are searched too, and Single throws if none or more than one matches.
    /// </summary>
    private static uusiLuuta RaceStand(GameRun run) =>
        run.World.FindObjectsOfType<uusiLuuta>(includeInactive: true).Single(m => m.BroomControllit!.GetComponent<BroomRace>() is not null);

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public async Task The_course_shows_to_broom_owners_only(int luuta, bool shown)
    {
        await using var run = await Yard(luuta);
        Assert.Equal(shown, run.World.FindIncludingInactive("RaceCourse")!.ActiveSelf);
    }

    [Fact]
    public async Task After_the_count_in_the_rig_flies_on_by_itself_through_the_rings_in_order_to_the_finish()
    {
        await using var run = await Yard();
        var stand = RaceStand(run);
        var rig = stand.BroomControllit!;
        var race = rig.GetComponent<BroomRace>()!;
        var setup = rig.GetComponent<asennaRaceBroom>()!;
        var touch = run.World.FindIncludingInactive(achievementsUI.TouchControlsName)!;
        Assert.False(touch.ActiveSelf, "a desktop walks without touch controls");
        stand.alaLentaa();
        run.Host.Step(2);
        Assert.False(stand.PelaajaSetti!.ActiveSelf);
        Assert.True(setup.Aktivointi!.ActiveSelf, "the race camera is on");
        Assert.False(setup.CanvasKontrollit!.ActiveSelf, "no controls during the count-in");
        Assert.Equal("3", race.Status!.Text);
        var start = rig.Transform.Position;
        run.Host.Step(60);
        // Sixty frames are one second of the count-in, during which the rig must not move at all;
        // the exact comparison catches even a small drift.
        Assert.Equal(start, rig.Transform.Position);
        Assert.True(run.StepUntil(() => race.racing, 3f), "the race starts after the count-in");
        Assert.True(setup.CanvasKontrollit!.ActiveSelf, "the controls come on at the start");

        // No key held: the race rig keeps on forward; the land key does nothing on it.
        run.Host.PressKey(Key.R);
        run.Host.Step(30);
        run.Host.ReleaseKey(Key.R);
        Assert.True(rig.ActiveSelf, "landing is no way out of a race");
        // Projects the way flown onto the rig's forward direction: sideways drift adds nothing and
        // backward flight would come out negative, so only real headway passes the 0.5 check.
        var forward = Vector3.Dot(rig.Transform.Position - start, rig.Transform.Forward);
        Assert.True(forward > 0.5f, "flies on ahead by itself: " + forward);

        // A ring out of turn counts for nothing.
        rig.Transform.Position = race.Rings[1].Position;
        run.Host.Step(2);
        Assert.Equal(0, race.next);
        for (var i = 0; i < race.Rings.Length; i++)
        {
            // The beacon stands on the ring that is due. It is checked before the rig is put
            // there, since passing the ring moves the turn on to the next one.
            Assert.Equal(race.Rings[i].Position, race.Beacon!.Position);
            rig.Transform.Position = race.Rings[i].Position;
            run.Host.Step(2);
        }

        Assert.False(rig.ActiveSelf, "the finish ends the flight");
        Assert.True(stand.PelaajaSetti!.ActiveSelf, "back on foot at the stand");
        Assert.False(touch.ActiveSelf, "and still without touch controls");
        var result = run.World.Find("RaceResult Text")!.GetComponent<UiText>()!;
        Assert.Matches(@"^Finished in \d+\.\d s, a new best!$", result.Text);
        var best = run.Store.GetFloat(ItemKeys.BroomRaceBest);
        Assert.True(best > 0f);
        // Steps for the whole display time at 60 frames a second, with ten frames over so that the
        // hiding has surely run.
        run.Host.Step((int)(RaceResult.ShowSeconds * 60) + 10);
        Assert.False(run.World.FindIncludingInactive("RaceResult")!.ActiveSelf, "the result goes after a while");

        // A slower round keeps the best and says it.
        stand.alaLentaa();
        Assert.True(run.StepUntil(() => race.racing, 5f), "racing again");
        // Idles half a second longer than the best time before the first ring, so this round must
        // be slower. With a best of 1.2 s that is 72 + 30 = 102 frames, or 1.7 s, before any ring
        // counts.
        run.Host.Step((int)(best * 60) + 30);
        foreach (var ring in race.Rings)
        {
            rig.Transform.Position = ring.Position;
            run.Host.Step(2);
        }

        Assert.Matches(@"^Finished in \d+\.\d s \(best \d+\.\d s\)$", result.Text);
        Assert.Equal(best, run.Store.GetFloat(ItemKeys.BroomRaceBest));
    }

    [Fact]
    public async Task Leaving_the_course_ends_the_race_and_a_new_one_counts_in_again()
    {
        await using var run = await Yard();
        var stand = RaceStand(run);
        var rig = stand.BroomControllit!;
        var race = rig.GetComponent<BroomRace>()!;
        stand.alaLentaa();
        Assert.True(run.StepUntil(() => race.racing, 5f), "racing");
        // Lifts the rig 60 units in one go, which takes it out of the course without waiting for a
        // flight there.
        rig.Transform.Position += Vector3.UnitY * 60f;
        run.Host.Step(2);
        Assert.False(rig.ActiveSelf);
        Assert.Equal(BroomRace.OutOfCourse, run.World.Find("RaceResult Text")!.GetComponent<UiText>()!.Text);

        stand.alaLentaa();
        run.Host.Step(2);
        Assert.False(race.racing);
        Assert.Equal(0, race.next);
        // The flight controls are switched off to hold the rig, so a second mount must switch them
        // off again although the race before it had them on.
        Assert.False(rig.GetComponent<flyControls>()!.Enabled, "held again for the count-in");
    }

    [Fact]
    public async Task Online_the_race_flies_one_networked_broom_that_goes_when_the_race_ends()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var aino = players.Joined("Aino", "OutsidePiha", s => s.SetInt(ItemKeys.Luuta, 1), GameScenes.Catalogue());
        // The same search as RaceStand, written out because an online player is a host of its own
        // and not a GameRun.
        var stand = aino.World.FindObjectsOfType<uusiLuuta>(includeInactive: true).Single(m => m.BroomControllit!.GetComponent<BroomRace>() is not null);
        var race = stand.BroomControllit!.GetComponent<BroomRace>()!;
        stand.alaLentaa();
        players.Until(() => aino.World.Find("Batman") is not null, "the networked broom");
        players.Until(() => race.racing, "racing after the count-in", 20);
        // Ends the race by a direct call instead of flying the time out; what matters here is that
        // the networked broom goes with any such end.
        race.End(BroomRace.OutOfTime);
        players.Until(() => aino.World.Find("Batman") is null, "the broom goes with the race");
        Assert.True(stand.PelaajaSetti!.ActiveSelf);
    }
}
