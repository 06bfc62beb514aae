/*
 * Loads the flooded portal scene with story values set beforehand, takes the player to one of
 * Doda's triggers and reads the talk it offers. Talk holds the path both tests share and checks
 * the camera while the talk is open. Afterwards one test looks at the story step and at where her
 * gaze rests, the other at the move to the courtyard.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Puff;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>Doda at the ghost portal: her talk about the portal, and the plea that brings her to sick Puff.</summary>
public sealed class DodaPortalTests
{
    /// <summary>Walks up to Doda and presses the talk button that is up.</summary>
    private static void Talk(GameRun run, string trigger, string talk, string camera)
    {
        // Placing the player on the trigger replaces the walk; the three steps let the button come
        // up before it is looked up by name.
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(trigger)!.Transform.Position;
        run.Host.Step(3);
        run.World.Find(nameof(kameraOikeaanPaikkaan.AsetaKamera) + " Button")!.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
        // These checks belong before ReadThrough, while the talk still holds the player and its
        // camera is on.
        Assert.False(PuffSicknessTests.CanWalk(run));
        var eye = run.World.Find(camera)!.GetComponent<Camera>()!;
        Assert.True(eye.SceneObject.ActiveInHierarchy, camera + " is off");
        Assert.True(PuffHealsTests.Sees(eye, TalkCamera.Head(run.World.Find(DodaAtThePortal.DodaName)!).Position), "the talk's camera lost Doda");
        PuffSicknessTests.ReadThrough(run, talk);
    }

    /// <summary>
    /// Step 0 rises to 1, while 2 lies beyond it and must not be pulled back.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public async Task Doda_tells_of_the_portal_and_her_gaze_goes_to_the_player_and_back(int before, int after)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("StoryFinished", before);
        run.LoadOnline("FloodedGhostPortal");
        run.Host.Step(2);
        var gaze = run.World.Find("JANETARGET")!.Transform;
        var portal = run.World.Find("Portaali")!.Transform.Position;
        Talk(run, DodaAtThePortal.TalkTriggerName, DodaAtThePortal.PortalTalk, DodaAtThePortal.PortalCamera);
        Assert.Equal(after, run.Store.GetInt("StoryFinished"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(run.World.FindIncludingInactive(DodaAtThePortal.PortalCamera)!.ActiveSelf);
        run.Host.StepSeconds(4f);
        Assert.True(System.Numerics.Vector3.Distance(gaze.Position, portal) < 0.1f, "her gaze did not go back to the portal");
        // The rig must still follow the very transform measured above, or the distance would say
        // nothing about where she looks.
        Assert.Same(gaze, run.World.Find(DodaAtThePortal.DodaName)!.GetComponent<LookAtRig>()!.target);
    }

    [Fact]
    public async Task Asked_while_Puff_lies_sick_Doda_comes_along_to_the_courtyard()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("SavePuff", 1);
        run.Store.SetInt("PuffSickQuest", 3);
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        run.LoadOnline("FloodedGhostPortal");
        run.Host.Step(2);
        Talk(run, DodaAtThePortal.PuffTrigger, DodaAtThePortal.PuffTalk, DodaAtThePortal.PuffCamera);
        Assert.Equal(4, run.Store.GetInt("PuffSickQuest"));
        // No load is asked for: finishing the talk brings the scene change.
        Assert.True(run.StepUntil(() => run.Scene == "OutsidePiha", 10f), "still in " + run.Scene);
        Assert.Equal(142, run.Store.GetInt("Room"));
        run.Host.Step(3);
        Assert.True(PuffSicknessTests.On(run, PuffCourtyard.DodaTalk));
        Assert.True(PuffSicknessTests.On(run, StoryCast.Doda));
    }
}
