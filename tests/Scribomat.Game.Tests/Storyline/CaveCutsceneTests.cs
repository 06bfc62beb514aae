/*
 * Follows the goblin's cut-scene from the cave's trigger to its end and back into the cave. WalkIn
 * puts the player on the trigger, which leads to the cut-scene while GoblinEvent is 0. The scene
 * opens on a wide camera, changes to a close one and brings up the talk, and the last line sends
 * the player back with GoblinEvent set to 1. That key decides whether the trigger fires again.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Talk;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The goblin's cut-scene before the cave: it plays on every visit until his talk has ended.</summary>
public sealed class CaveCutsceneTests
{
    /// <summary>
    /// One of the two cameras is switched off at any checked moment, so the search has to include
    /// inactive objects.
    /// </summary>
    private static Camera Camera(GameRun run, string name) => run.World.FindIncludingInactive(name)!.GetComponent<Camera>()!;

    /// <summary>Puts the player where the goblin waits, a few steps in.</summary>
    private static void WalkIn(GameRun run)
    {
        var trigger = run.World.Find("triggerGoblinEvent")!;
        run.World.Find("First Person Controller")!.Transform.Position = trigger.Transform.Position;
        run.Host.Step(3);
    }

    [Fact]
    public async Task The_cave_plays_the_goblin_until_his_talk_ends_and_then_lets_the_player_in()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("Room", 37);
        // The first cut-scene is left before its talk, so GoblinEvent stays 0 and the second visit
        // must play it again.
        for (int visit = 0; visit < 2; visit++)
        {
            run.LoadOnline("TheScribomatTheCave");
            Assert.Equal("TheScribomatTheCave", run.Scene);
            WalkIn(run);
            Assert.True(run.StepUntil(() => run.Scene == TheCaveCutsceneScene.SceneName, 5f), "visit " + visit + " stayed in " + run.Scene);
            Assert.Equal(0, run.Store.GetInt("GoblinEvent"));
        }
        run.Host.Step(2);
        var goblin = run.World.Find(StoryCast.Goblin)!.Transform.Find("Rig/Body")!.Position;
        var wide = Camera(run, TheCaveCutsceneScene.WideCamera);
        Assert.True(wide.SceneObject.ActiveInHierarchy);
        Assert.False(Camera(run, TheCaveCutsceneScene.CloseCamera).SceneObject.ActiveSelf);
        Assert.True(PuffHealsTests.Sees(wide, goblin));
        var talk = run.World.FindIncludingInactive(TheCaveCutsceneScene.TalkName)!;
        Assert.False(talk.ActiveSelf);

        // After about nine seconds the wide camera gives way to the close one and the talk
        // appears, but nothing is marked as done yet.
        run.Host.StepSeconds(9.1f);
        var close = Camera(run, TheCaveCutsceneScene.CloseCamera);
        Assert.True(close.SceneObject.ActiveInHierarchy);
        Assert.False(wide.SceneObject.ActiveSelf);
        Assert.True(PuffHealsTests.Sees(close, goblin));
        Assert.True(talk.ActiveSelf);
        Assert.Equal(0, run.Store.GetInt("GoblinEvent"));

        var panel = talk.GetComponent<ToveloDialogi>()!;
        var next = panel.ButtonContinue!.GetComponent<UiButton>()!;
        for (int line = 0; line < TheCaveCutsceneScene.Lines.Length; line++)
        {
            // Skipping fills in the line at once, so the whole text can be compared before the
            // click moves on; the click on the last line ends the talk.
            panel.SkippaaTeksti();
            run.Host.StepSeconds(0.2f);
            Assert.Equal(TheCaveCutsceneScene.Lines[line], panel.Shown);
            next.Click();
        }
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatTheCave", 5f));
        Assert.Equal(1, run.Store.GetInt("GoblinEvent"));
        Assert.Equal(48, run.Store.GetInt("Room"));
        run.Host.StepSeconds(1f);
        // The player stands on the same trigger again, and with GoblinEvent at 1 must stay in the
        // cave.
        WalkIn(run);
        run.Host.StepSeconds(0.5f);
        Assert.Equal("TheScribomatTheCave", run.Scene);
        // Two events are expected although one talk was finished, so a cut-scene left early counts
        // as well.
        Assert.True(run.StepUntil(() => run.StoredEvents().Count(e => e.EventId == 69) == 2), "the goblin's talks were not both counted");
    }
}
