/*
 * Digs blueroots in the frost scene and checks the dig's progress, its bar, the stored keys and
 * the quest's notice. Field starts a run with the quest at a given step and some roots already
 * dug, and StandAt moves the player to or away from a root. The tests then start a dig with
 * NoukiJuuri and let time pass, since progress builds up in arvo frame by frame and the root's key
 * is written when the dig is complete.
 */
using System.Numerics;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Puff;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The blueroots of the land of frost: digging, a dig broken off by walking away, and the fifth root.</summary>
public sealed class BluerootTests
{
    /// <summary>
    /// The keys are stored before the load because the scene decides from them which roots to show.
    /// Each name in dug is a root's own key, set to 1 as if it had been dug. The caller disposes of
    /// the run.
    /// </summary>
    private static async Task<GameRun> Field(int step, params string[] dug)
    {
        var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        run.Store.SetInt("SavePuff", 1);
        run.Store.SetInt("PuffSickQuest", step);
        // The wolves have been driven off: walking about the field to dig lets no pack out.
        run.Store.SetInt("WolfDanger", 1);
        foreach (var k in dug) run.Store.SetInt(k, 1);
        run.LoadOnline("LandOfIce");
        // LoadOnline may need several frames to change the scene, so the run is stepped until it
        // has, for up to ten seconds.
        Assert.True(run.StepUntil(() => run.Scene == "LandOfIce", 10f));
        run.Host.Step(3);
        return run;
    }

    private static void StandAt(GameRun run, Vector3 at)
    {
        run.World.Find("First Person Controller")!.Transform.Position = at;
        run.Host.Step(3);
    }

    [Fact]
    public async Task A_dig_broken_off_starts_over_and_the_fifth_root_sends_the_player_to_Doda()
    {
        await using var run = await Field(5, "PROOT1");
        Assert.Null(run.World.Find("PROOT1"));
        var spot = run.World.Find("PROOT2")!;
        var dig = spot.GetComponent<DigUpThePermaroot>()!;
        StandAt(run, spot.Transform.Position);
        Assert.True(dig.PickUpPermarootButton!.ActiveSelf);
        dig.NoukiJuuri();
        run.Host.StepSeconds(5f);
        // Five seconds bring arvo to about 0.32, or 0.064 a second, so a whole dig to 1 takes a
        // little under 15.8 seconds.
        Assert.InRange(dig.arvo, 0.3f, 0.34f);
        Assert.True(run.World.FindIncludingInactive(BluerootField.BarName)!.ActiveSelf);
        // Thirty units is out of the root's reach: the dig is broken off, its progress falls to 0
        // and the bar is hidden.
        StandAt(run, spot.Transform.Position + new Vector3(0, 0, 30f));
        Assert.Equal(0f, dig.arvo);
        Assert.False(run.World.FindIncludingInactive(BluerootField.BarName)!.ActiveSelf);
        StandAt(run, spot.Transform.Position);
        dig.NoukiJuuri();
        run.Host.StepSeconds(15f);
        // Had the first five seconds counted, the root would be dug by now. From zero, 15 seconds
        // reach about 0.96, and the next 0.8 pass 1.
        Assert.Equal(0, run.Store.GetInt("PROOT2"));
        run.Host.StepSeconds(0.8f);
        Assert.Equal(1, run.Store.GetInt("PROOT2"));
        // Permaroot counts the one root dug in this run, while the notice also counts PROOT1,
        // which was set as a key.
        Assert.Equal(1, run.Store.GetInt("Permaroot"));
        Assert.Contains("2/5 collected.", objectives.Find(run.World)!.TaskNowShown);

        foreach (var root in new[] { "PROOT3", "PROOT4", "PROOT5" })
        {
            var next = run.World.Find(root)!.GetComponent<DigUpThePermaroot>()!;
            StandAt(run, next.Transform.Position);
            next.NoukiJuuri();
            // Progress is put just short of 1 once the dig has started, so the next few frames
            // finish it instead of a full wait.
            next.arvo = 0.999f;
            run.Host.Step(3);
        }
        Assert.Equal(6, run.Store.GetInt("PuffSickQuest"));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("BRING BLUEROOT TO DODA", objectives.Find(run.World)!.TaskNowShown);
    }

    /// <summary>
    /// With five roots already dug, PROOT6 is one more than the quest needs. At step 4 it is hidden
    /// and cannot be dug. At step 9 it can, and the quest must stay at 9 and not drop to 6, the
    /// step that follows the fifth root.
    /// </summary>
    [Theory]
    [InlineData(4, false, 4)]
    [InlineData(9, true, 9)]
    public async Task The_roots_wait_for_Dodas_word_and_a_late_root_never_takes_Puff_back(int step, bool shown, int after)
    {
        await using var run = await Field(step, "PROOT1", "PROOT2", "PROOT3", "PROOT4", "PROOT5");
        var spot = run.World.FindIncludingInactive("PROOT6")!;
        Assert.Equal(shown, spot.ActiveInHierarchy);
        if (!shown) return;
        var dig = spot.GetComponent<DigUpThePermaroot>()!;
        dig.NoukiJuuri();
        dig.arvo = 0.999f;
        run.Host.Step(3);
        Assert.Equal(1, run.Store.GetInt("PROOT6"));
        Assert.Equal(after, run.Store.GetInt("PuffSickQuest"));
    }
}
