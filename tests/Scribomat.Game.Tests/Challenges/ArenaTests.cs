/*
 * Plays the arena through its wand and targets, with a real service behind the round test and
 * offline for the others. Casts are aimed by writing the wand's ray directly, so hits do not
 * depend on the player's view or the mouse. The round test breaks all six targets, waits for the
 * score and the coins, then calls the ending methods again to show that nothing is counted twice.
 * The other tests measure the wand's throttles and follow the stored arena stage from the
 * auditorium's door to the panel in the hall.
 */
using System.Globalization;
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Economy.Arena;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The arena on the real service: the round's six targets, the wand's throttles, the hall's door and information zones.</summary>
public sealed class ArenaTests
{
    /// <summary>
    /// Asks the run's own service, so it works only in a run started online. GetStringAsync throws
    /// on an error status, which fails the test at the request and not at a later comparison.
    /// </summary>
    private static async Task<string> Get(GameRun run, string pathAndQuery)
    {
        using var http = new HttpClient { BaseAddress = run.Service!.BaseAddress };
        return await http.GetStringAsync(new Uri(pathAndQuery, UriKind.Relative));
    }

    private static ARENAwand Wand(GameRun run) => run.World.FindObjectOfType<ARENAwand>()!;

    /// <summary>Casts along a line from the wand's camera to a point, in this frame.</summary>
    private static void CastAt(GameRun run, Vector3 point)
    {
        // The cast is made from the test and not from within a frame, so the world is made current
        // first. The point must differ from the camera's position, since normalising a zero vector
        // gives no usable direction.
        var wand = Wand(run);
        var from = wand.cameraTransform!.Transform.Position;
        run.World.MakeCurrent();
        wand.ray = new Ray(from, Vector3.Normalize(point - from));
        wand.UseWand();
    }

    [Fact]
    public async Task The_sixth_target_ends_the_round_once_and_posts_its_time_under_20000()
    {
        await using var run = await GameRun.StartAsync();
        // The player id comes from the service and is stored before the arena loads, so that the
        // score and coins of the round are booked to the id the bank is asked about later.
        var uid = await Get(run, "QVR/giveUid.php");
        run.Store.SetString("uid", uid);
        run.Store.SetString("Player Name", "Breaker");
        run.LoadOnline("TheArena");
        run.Host.Step(2);
        var round = run.World.Find(ARENAbegins.ObjectName)!.GetComponent<ARENAbegins>()!;
        var targets = run.World.FindObjectsOfType<ARENAfracture>();
        Assert.Equal(6, targets.Count);
        Assert.All(targets, t => Assert.Equal("Kohde", t.SceneObject.Name));

        // Space is a debug key only.
        run.Host.PressKey(Key.Space);
        run.Host.Step();
        run.Host.ReleaseKey(Key.Space);
        run.Host.Step();
        Assert.False(round.Ended);

        // A target hit twice before it is gone counts once.
        run.World.MakeCurrent();
        targets[0].SeekAndDestroy();
        targets[0].SeekAndDestroy();
        run.Host.Step();
        // Six targets less one gives 5, although the first was struck twice within the same frame.
        Assert.Equal(5, round.tuhottavia);
        for (int i = 1; i < 5; i++)
        {
            CastAt(run, targets[i].Transform.Position);
            run.Host.Step();
        }
        // Four casts at targets 1 to 4 bring the count from 5 to 1, leaving the last target to end
        // the round.
        Assert.Equal(1, round.tuhottavia);
        Assert.False(round.Ended);
        Assert.True(run.World.FindIncludingInactive("Kohde Pieces")!.ActiveSelf, "no broken copy fell");
        run.Host.StepSeconds(2f);
        CastAt(run, targets[5].Transform.Position);
        // The round is over as soon as the last cast returns, before another frame is stepped; the
        // payment and the score list need the waiting that follows.
        Assert.True(round.Ended);
        Assert.True(run.StepUntil(() => round.ChainEnded && round.CoinsShown), "the round's list was not paid");
        run.Host.StepSeconds(1.5f);
        Assert.True(round.RisingCamera!.ActiveSelf);
        Assert.True(round.ScoreCanvas!.ActiveSelf);
        Assert.False(round.Pelaajajutut!.ActiveSelf);
        Assert.StartsWith("<color=#f2a93a>1.\tBreaker\t", round.ScoreTxt!.Text, StringComparison.Ordinal);
        // The balance is read back from the service and not from the local store, so it shows that
        // the coins were really booked there.
        Assert.Equal(10946, int.Parse(await Get(run, "QVR/bank.php?uid=" + uid), CultureInfo.InvariantCulture));

        run.World.MakeCurrent();
        round.LevelDone();
        round.OneDown();
        // Event 997 is posted after the two repeated calls as a marker. The test waits for the
        // service to store it before counting, which gives a doubled score or start event time to
        // show up.
        Core.Telemetry.Gamevents.Find(run.World)!.postEventID(997);
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 997)));
        Assert.Single((await Get(run, "QVR/display.php?level=20000")).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Single(run.StoredEvents(), e => e.EventId == ARENAbegins.StartEvent);

        run.World.MakeCurrent();
        round.TakasPeliin();
        Assert.True(run.StepUntil(() => run.Scene == "TheArenaInside"));
        Assert.Equal(84, run.Store.GetInt("Room"));
    }

    // Casts at the wall or at targets, this far apart: the bolts and sounds that show.
    [Theory]
    [InlineData(false, 0.3f, 1, 1)]
    [InlineData(false, 0.5f, 1, 2)]
    [InlineData(false, 0.7f, 2, 2)]
    [InlineData(true, 0.3f, 2, 2)]
    public async Task Casts_at_walls_are_throttled_and_every_target_hit_shows(bool targets, float gap, int bolts, int sounds)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("TheArena");
        run.Host.Step(2);
        var all = run.World.FindObjectsOfType<ARENAfracture>();
        var wall = new Vector3(0, 2f, -30f);
        run.Host.StepSeconds(1f);
        CastAt(run, targets ? all[0].Transform.Position : wall);
        run.Host.StepSeconds(gap);
        CastAt(run, targets ? all[1].Transform.Position : wall);
        // The rows bracket two separate throttles. At the wall a gap of 0.3 s adds neither bolt
        // nor sound, 0.5 s adds a sound only, and 0.7 s adds both. So the sound's pause ends
        // between 0.3 and 0.5 s and the bolt's between 0.5 and 0.7 s. Target hits 0.3 s apart show
        // both.
        Assert.Equal(bolts, Wand(run).EffectsShown);
        Assert.Equal(sounds, Wand(run).SoundsPlayed);
    }

    // The arena stage at the start: whether the hall's door is open, the stage after the hall's zone, and whether its panel shows.
    [Theory]
    [InlineData(1, false, 3, true)]
    [InlineData(2, true, 3, true)]
    [InlineData(4, true, 4, false)]
    public async Task The_arena_door_opens_with_the_letter_and_the_halls_panel_tells_until_a_round_was_entered(int stage, bool open, int after, bool panel)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("ObjectiveArena", stage);
        run.Load("TheAuditoriumOfMagic");
        run.Host.Step(3);
        // The open door's trigger and the locked door's object exclude each other: one is found
        // and the other is not, at any stage tested.
        Assert.Equal(open, run.World.Find("Trigger TheDoors.ArenaInside") != null);
        Assert.Equal(!open, run.World.Find("OviLukossa") != null);

        run.Load("TheArenaInside");
        run.Host.Step(3);
        // Stages 1 and 2 both become 3 on entering the hall, while 4 is left alone, so a later
        // stage is not set back. This is read before the test moves the player.
        Assert.Equal(after, run.Store.GetInt("ObjectiveArena"));
        var zone = run.World.FindObjectOfType<ARENAmenu>()!;
        var body = run.World.Find("First Person Controller")!;
        body.Transform.Position = zone.Transform.Position + new Vector3(0, -0.3f, 0);
        run.Host.Step(3);
        Assert.True(zone.insideZone);
        Assert.Equal(panel, zone.ArenaInfo!.ActiveSelf);
        if (!panel) return;
        // Hidden by its button, it stays hidden until the player leaves and comes back.
        run.World.MakeCurrent();
        zone.piilotaOhje();
        run.Host.Step(3);
        Assert.False(zone.ArenaInfo.ActiveSelf);
        // Nine units along z takes the player out of the zone. The steps before and after the
        // return let the zone notice the leaving and the entering as two events.
        body.Transform.Position = zone.Transform.Position + new Vector3(0, -0.3f, 9f);
        run.Host.Step(3);
        body.Transform.Position = zone.Transform.Position + new Vector3(0, -0.3f, 0);
        run.Host.Step(3);
        Assert.True(zone.ArenaInfo.ActiveSelf);
    }
}
