/*
 * Follows the PuffSickQuest value through the courtyard, from the fall to step 8, checking at each
 * stage which objects show and whether the player may walk. The courtyard is set up from the store
 * when it loads, so a test sets its keys first and then calls Courtyard. Some stages are reached
 * by play and others by setting the step by hand, and talks are opened by calling the
 * PuffSickEvents handlers directly or open by themselves. ReadThrough and On are also used by
 * other story tests.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Puff;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Story.Talk;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>Puff's sickness in the courtyard, from the fall to the talk with him well again, against the real web service.</summary>
public sealed class PuffSicknessTests
{
    /// <summary>
    /// False for an object that does not exist as well as for a hidden one, so a negative check
    /// does not prove that the object is there.
    /// </summary>
    internal static bool On(GameRun run, string name) => run.World.FindIncludingInactive(name) is { ActiveInHierarchy: true };

    internal static bool CanWalk(GameRun run) => run.World.Find("First Person Controller")!.GetComponent<FP_Controller>()!.canControl;

    /// <summary>Reads a typed talk to its end the way a player in a hurry does: skip, continue.</summary>
    internal static void ReadThrough(GameRun run, string talk)
    {
        // The talk must be open already. Each entry of DialogiTeksti takes one round: skip the
        // typing, wait 0.2 seconds, click continue. A talk of three entries gets three clicks, the
        // last of which ends it, and one more frame lets the ending take effect.
        var panel = run.World.FindIncludingInactive(talk)!.GetComponent<ToveloDialogi>()!;
        Assert.True(panel.SceneObject.ActiveInHierarchy, talk + " is not open");
        for (int i = 0; i < panel.DialogiTeksti.Length; i++)
        {
            panel.SkippaaTeksti();
            run.Host.StepSeconds(0.2f);
            panel.ButtonContinue!.GetComponent<UiButton>()!.Click();
        }
        run.Host.Step(1);
    }

    private static void Courtyard(GameRun run)
    {
        // Loading again, even from the courtyard itself, is what makes a newly set step show.
        run.LoadOnline("OutsidePiha");
        run.Host.Step(2);
    }

    [Fact]
    public async Task Puff_falls_is_talked_to_waits_for_Doda_is_healed_and_thanks_the_player()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("SavePuff", 1);
        Courtyard(run);
        Assert.True(On(run, PuffCourtyard.FallTrigger));
        Assert.False(On(run, PuffCourtyard.PuffName));

        // Walking into the trigger starts the fall, so the player is placed on its middle with no
        // button pressed.
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(PuffCourtyard.FallTrigger)!.Transform.Position;
        run.Host.Step(3);
        Assert.True(On(run, PuffCourtyard.EventCameraName));
        Assert.True(On(run, PuffCourtyard.PuffName));
        Assert.False(CanWalk(run));
        Assert.False(On(run, PuffCourtyard.FallTrigger));
        run.Host.StepSeconds(PuffSickEvents.FallDrop + 0.1f);
        // Aims one unit above Puff's origin, so that his body and not the ground under him has to
        // be in view.
        Assert.True(PuffHealsTests.Sees(run.World.Find(PuffCourtyard.EventCameraName)!.GetComponent<Engine.Rendering.Camera>()!,
            run.World.Find(PuffCourtyard.PuffName)!.Transform.Position + new System.Numerics.Vector3(0, 1f, 0)), "the event camera lost Puff");
        Assert.Equal(0, run.Store.GetInt("PuffSickQuest"));
        // Together with the wait above this comes to FallTime plus 0.1 seconds, just past the end.
        // The step is still 0 after the drop and becomes 2 only when the fall is over.
        run.Host.StepSeconds(PuffSickEvents.FallTime - PuffSickEvents.FallDrop);
        Assert.Equal(2, run.Store.GetInt("PuffSickQuest"));
        Assert.True(CanWalk(run));
        Assert.False(On(run, PuffCourtyard.EventCameraName));
        Assert.True(On(run, PuffCourtyard.SickTalkTrigger));

        run.Find<PuffSickEvents>(nameof(PuffSickEvents)).PuhuPuffille();
        run.Host.Step(1);
        Assert.False(CanWalk(run));
        ReadThrough(run, PuffCourtyard.SickTalk);
        Assert.Equal(3, run.Store.GetInt("PuffSickQuest"));
        Assert.True(CanWalk(run));
        // Gives the task display time to catch up with the new step before its text is read.
        run.Host.StepSeconds(0.3f);
        Assert.Contains("FIND DODA", objectives.Find(run.World)!.TaskNowShown);

        // Doda has come back with the player (her portal's talk).
        run.Store.SetInt("PuffSickQuest", 4);
        Courtyard(run);
        run.Host.Step(2);
        Assert.Equal("OnTheGround", run.World.Find(PuffCourtyard.PuffName)!.GetComponent<Engine.Animation.Animator>()!.GetCurrentStateName());
        Assert.True(On(run, StoryDressingsNames.Doda));
        // Doda's talk opens on loading at step 4 and holds the player until it has been read.
        Assert.False(CanWalk(run));
        ReadThrough(run, PuffCourtyard.DodaTalk);
        Assert.Equal(5, run.Store.GetInt("PuffSickQuest"));
        Assert.True(CanWalk(run));

        // The blueroots dug up.
        run.Store.SetInt("PuffSickQuest", 6);
        Courtyard(run);
        Assert.True(On(run, PuffCourtyard.HealTrigger));
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        run.Find<PuffSickEvents>(nameof(PuffSickEvents)).LataaValianimaatio();
        Assert.True(run.StepUntil(() => run.Scene == PuffHealsScene.SceneName, 5f));
        // Checked again because the scene has changed and the way back needs a loader too.
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        // The cut-scene runs for about 17 seconds before it leaves, so the limit has to be well
        // above that.
        Assert.True(run.StepUntil(() => run.Scene == "OutsidePiha", 30f), "still in " + run.Scene);
        Assert.Equal(7, run.Store.GetInt("PuffSickQuest"));
        run.Host.StepSeconds(1.2f);
        Assert.True(On(run, PuffCourtyard.WellTalkTrigger));
        run.Find<PuffSickEvents>(nameof(PuffSickEvents)).PuhuPuffKunnossa();
        run.Host.Step(1);
        ReadThrough(run, PuffCourtyard.WellTalk);
        Assert.Equal(8, run.Store.GetInt("PuffSickQuest"));
    }

    /// <summary>
    /// The first case has no rescue behind it and the second is past the whole sickness. In both,
    /// nothing of it may show and the player walks freely.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 1)]
    public async Task Without_the_rescue_or_past_it_the_courtyard_stays_as_it_is(int step, int savePuff)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("SavePuff", savePuff);
        run.Store.SetInt("PuffSickQuest", step);
        Courtyard(run);
        foreach (var name in new[] { PuffCourtyard.FallTrigger, PuffCourtyard.PuffName, PuffCourtyard.SickTalkTrigger, PuffCourtyard.HealTrigger, PuffCourtyard.DodaTalk })
            Assert.False(On(run, name), name + " shows");
        Assert.True(CanWalk(run));
        run.Find<PuffSickEvents>(nameof(PuffSickEvents)).TervePuheValmis();
        // Ending the well-again talk raises the step to 8 but never lowers it: 0 becomes 8, while
        // 9 stays 9.
        Assert.Equal(Math.Max(step, 8), run.Store.GetInt("PuffSickQuest"));
    }
}

/// <summary>Names the tests look for that the courtyard shares with the cast.</summary>
internal static class StoryDressingsNames
{
    public const string Doda = Game.Story.Cast.StoryCast.Doda;
}
