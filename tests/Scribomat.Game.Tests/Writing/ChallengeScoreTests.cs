/*
 * Drives three score scenes through whole game runs, each with its own web service, and checks
 * both what the scene shows and what the service stored. Every test puts its inputs into the
 * store, the settings or the static globalVariables before it loads the scene, then steps frames
 * until the scene's chain reports its end. Only after that does it read the service through Get,
 * since a post still under way would make the lists and balances incomplete. The amount 10946
 * appears both as the coins shown and as the bank balance, so a double payment would show up as a
 * wrong balance.
 */
using System.Globalization;
using System.Numerics;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Tests.Startup;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Tests.Writing;

/// <summary>The other members of the score chain: the movement challenge, the arena seeding, and the older posting road.</summary>
public sealed class ChallengeScoreTests
{
    /// <summary>
    /// Asks the service directly over HTTP, past the game's own state, so an assertion on the reply
    /// proves that a post arrived. GetStringAsync throws on a failure status, which fails the test
    /// at the request itself.
    /// </summary>
    private static async Task<string> Get(GameRun run, string pathAndQuery)
    {
        using var http = new HttpClient { BaseAddress = run.Service!.BaseAddress };
        return await http.GetStringAsync(new Uri(pathAndQuery, UriKind.Relative));
    }

    [Fact]
    public async Task The_course_posts_its_time_once_under_level_30000_and_the_rising_camera_shows_the_paid_list()
    {
        await using var run = await GameRun.StartAsync();
        var uid = await Get(run, "QVR/giveUid.php");
        run.Store.SetString("uid", uid);
        run.Store.SetString("Player Name", "Runner");
        GameTemplates.Instantiate(run.World, GameTemplates.GAMEevents);
        run.Host.Step();
        run.Load("TheArenaChallenge");
        run.Host.Step();
        var challenge = run.World.FindObjectOfType<challengeScore>()!;
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 222)), "no start event");
        // Steps only the rest of the 63.5 seconds, because waiting for the start event has already
        // used some course time. With 0.4 seconds gone since aloitusaika, 63.1 are stepped.
        run.Host.StepSeconds(63.5f - (run.World.Time.Time - challenge.aloitusaika));
        var pad = run.World.Find("Finish Pad")!.Transform.Position;
        var player = run.World.Find("First Person Controller")!;
        player.Transform.Position = pad + new Vector3(0, 1.3f, 0);
        Assert.True(run.StepUntil(() => challenge.Finished, 2f), "the pad did not finish the course");
        // The range is a tenth of a second wide because the finish is noticed some frames after
        // the player is put on the pad.
        Assert.InRange(challenge.PostedTime, 63.5f, 63.6f);
        Assert.True(run.StepUntil(() => challenge.ChainEnded), "the chain never ended");
        run.Host.StepSeconds(1.5f);

        Assert.False(player.ActiveSelf);
        Assert.True(challenge.RisingCamera!.ActiveSelf);
        Assert.True(challenge.ScoreCanvas!.ActiveSelf);
        Assert.False(challenge.CanvasToHide!.ActiveSelf);
        // The check stops at 63.5 since the further digits depend on the frame in which the pad
        // was noticed.
        Assert.StartsWith("<color=#f2a93a>1.\tRunner\t63.5", challenge.ScoreTxt!.Text, StringComparison.Ordinal);
        Assert.Equal("<color=#ffc240>+ 10946 coins</color>", challenge.AnnaRahaTxt!.Text);
        Assert.Equal(10946, int.Parse(await Get(run, "QVR/bank.php?uid=" + uid), CultureInfo.InvariantCulture));

        // A second finish does nothing: the marker event after it arrives alone.
        run.World.MakeCurrent();
        challenge.LevelDone();
        Core.Telemetry.Gamevents.Find(run.World)!.postEventID(998);
        // Waiting for 998 gives a second 224 time to arrive; without the wait the next check could
        // pass merely because a duplicate was still on its way.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 998)));
        Assert.Single(run.StoredEvents(), e => e.EventId == 224);
        // Each row of the list ends in a newline, so the empty piece after the last one is dropped
        // before counting.
        Assert.Single((await Get(run, "QVR/display.php?level=30000")).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public async Task The_arena_seed_posts_its_fixed_name_for_14_seconds_and_leaves_the_players_name()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Settings = { [ARENALEADERS.NameSetting] = "Keeper Of Sand" } });
        run.Store.SetString("Player Name", "Anna");
        run.Load("ArenaLeadersSeed");
        run.Host.Step();
        var seed = run.World.FindObjectOfType<ARENALEADERS>()!;
        Assert.True(run.StepUntil(() => seed.ChainEnded));
        Assert.Equal("1.\tKeeper Of Sand\t14\n", await Get(run, "QVR/display.php?level=20000"));
        // The posted name comes from the setting, and the stored player name must come through the
        // posting unchanged.
        Assert.Equal("Anna", run.Store.GetString("Player Name"));
        Assert.Contains(run.World.Log.Recent, l => l.Contains("LEADERS: 1.\tKeeper Of Sand\t14", StringComparison.Ordinal));
        Assert.Equal(0, seed.ownPosition);
    }

    [Fact]
    public async Task The_older_posting_road_posts_and_pays_once_and_the_score_screen_only_shows_its_list()
    {
        await using var run = await GameRun.StartAsync();
        var uid = await Get(run, "QVR/giveUid.php");
        run.Store.SetString("uid", uid);
        globalVariables.pelaajanNimi = "Anna";
        globalVariables.gameLevel = 12;
        // 8.25 has an exact binary form, so the time can be compared as exact text further down.
        globalVariables.peliaika = 8.25f;
        globalVariables.uusiEnnatys = true;
        run.Load("postScore");
        Assert.True(run.StepUntil(() => run.Scene == "scoreWithAd"), "the posting scene never went on");
        run.Host.Step();
        var screen = run.World.FindObjectOfType<AnnaUusScore>()!;
        Assert.True(run.StepUntil(() => screen.ChainEnded));
        run.Host.Step();

        Assert.Equal("<color=#f2a93a>1.\tAnna\t8.25</color>\n", screen.ScoreTxt!.Text);
        Assert.Equal("1.\tAnna\t8.25\n", await Get(run, "QVR/display.php?level=12"));
        // Read after both the posting scene and the score screen have finished, so a second
        // payment by the screen would double this balance.
        Assert.Equal(10946, int.Parse(await Get(run, "QVR/bank.php?uid=" + uid), CultureInfo.InvariantCulture));
        Assert.Equal("Anna", run.Store.GetString("BestNameLevel12"));
        Assert.True(run.Store.GetInt("BestIdLevel12") > 0);
    }
}
