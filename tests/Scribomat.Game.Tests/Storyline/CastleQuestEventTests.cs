/*
 * Plays the castle's small story events through full game runs: a test sets story keys, loads a
 * scene, moves the player into a trigger, and checks the view, the walking and the keys that
 * result. StandAt does the moving, while On and CanWalk borrow their checks from the Puff sickness
 * tests. Several tests load a scene a second time to prove that the stored keys keep an event from
 * repeating. The hold button's test needs no story and runs in a bare scene of its own.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Story.Talk;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The castle's small quest events as a player meets them: the wizard's corner, the owlery door, the dream, the hold button.</summary>
public sealed class CastleQuestEventTests
{
    private static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    private static bool CanWalk(GameRun run) => PuffSicknessTests.CanWalk(run);

    /// <summary>
    /// The player is put exactly on the trigger, and the three frames give the trigger time to
    /// notice. The trigger must be in the loaded scene, or the lookup throws.
    /// </summary>
    private static void StandAt(GameRun run, string trigger)
    {
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(trigger)!.Transform.Position;
        run.Host.Step(3);
    }

    [Fact]
    public async Task At_the_corner_the_wizard_talks_through_his_camera_and_sends_the_player_for_the_black_stones()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("WizardAtTheCorner", 2);
        run.Store.SetInt("ObjectiveCatSpell", 1);
        run.LoadOnline("TheScribomatHugeWizardCorner");
        run.Host.Step(2);
        StandAt(run, WizardCornerTalkScene.TriggerName);
        // The button's name is built from the method's name, so renaming puhuVelholle also changes
        // the object looked for here.
        var button = run.World.Find(nameof(toinenDialogi.puhuVelholle) + " Button")!;
        Assert.True(button.ActiveInHierarchy);
        button.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
        // The talk takes walking away and turns on its own camera; both are undone once the lines
        // are read through.
        Assert.False(CanWalk(run));
        var camera = run.World.Find(WizardCornerTalkScene.CameraName)!.GetComponent<Camera>()!;
        Assert.True(camera.SceneObject.ActiveInHierarchy);
        var head = run.World.Find(WizardCornerTalkScene.WizardName)!.Transform.Find("Rig/Head")!.Position;
        Assert.True(PuffHealsTests.Sees(camera, head), "the talk's camera does not look at the wizard");
        // WizardAtTheCornerOBJ is already written when the talk opens, whereas WizardDialogiPM is
        // checked for 2 after its last line.
        Assert.Equal(1, run.Store.GetInt("WizardAtTheCornerOBJ"));
        PuffSicknessTests.ReadThrough(run, WizardCornerTalkScene.TalkName);
        Assert.True(CanWalk(run));
        Assert.False(camera.SceneObject.ActiveSelf);
        Assert.Equal(2, run.Store.GetInt("WizardDialogiPM"));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("LEARN THE BLACK STONES SPELL", objectives.Find(run.World)!.TaskNowShown);
        // The event may reach the store some frames after the talk, so the run is stepped until it
        // is found.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == toinenDialogi.TalkEvent)), "the talk was not counted");

        // The black stones learnt: he has gone about his business and the meeting's task is done.
        run.Store.SetInt("MagicWandBlackSpell", 1);
        run.LoadOnline("TheScribomatHugeWizardCorner");
        run.Host.Step(2);
        Assert.False(On(run, WizardCornerTalkScene.WizardName));
        // Loading the corner with the spell learnt moves ObjectiveCatSpell from 1 to 2 and leaves
        // WizardDialogiPM as the talk left it.
        Assert.Equal(2, run.Store.GetInt("ObjectiveCatSpell"));
        Assert.Equal(2, run.Store.GetInt("WizardDialogiPM"));
    }

    [Fact]
    public async Task A_cat_at_the_corner_is_watched_by_the_wizard()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("WizardAtTheCorner", 2);
        run.LoadOnline("TheScribomatHugeWizardCorner");
        run.Host.Step(2);
        // The cat is a bare object known by its name and made after the scene has started. No
        // frame is stepped before the check, so katsoKissaaNyt must find it and set the wizard's
        // target within the call.
        var cat = run.World.CreateObject(velhoKatsooKissaa.CatName);
        run.Find<velhoKatsooKissaa>(velhoKatsooKissaa.ObjectName).katsoKissaaNyt();
        Assert.Same(cat.Transform, run.World.Find(WizardCornerTalkScene.WizardName)!.GetComponent<LookAtRig>()!.target);
    }

    /// <summary>
    /// The door raises ObjectiveOwl to at least 3: 1 and 2 both become 3, while 4 is already past
    /// it and stays.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(4, 4)]
    public async Task The_owlery_door_shows_its_button_and_moves_the_owl_quest_on_without_lowering_it(int before, int after)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("ObjectiveOwl", before);
        run.LoadOnline("TheScribomatCastle");
        run.Host.Step(2);
        var trigger = run.World.Find(StoryDressings.OwleryDoor)!.GetComponent<triggerOwl>()!;
        StandAt(run, StoryDressings.OwleryDoor);
        Assert.True(trigger.kynomattiNappiCanvasUI!.ActiveSelf);
        Assert.True(On(run, "ActionPanel"));
        Assert.Equal(after, run.Store.GetInt("ObjectiveOwl"));
        // Stepping away to the spawn point must hide the button and leave the quest's value alone.
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find("Spawn 0")!.Transform.Position;
        run.Host.Step(3);
        Assert.False(trigger.kynomattiNappiCanvasUI.ActiveSelf);
        Assert.Equal(after, run.Store.GetInt("ObjectiveOwl"));
    }

    [Fact]
    public async Task The_first_corridor_visit_after_the_owl_has_eaten_goes_to_the_owlery_once()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("ObjectiveJyvat", 3);
        // The instance is static, so one may exist already; the object is added when there is
        // none, before the castle loads.
        if (superlatari.instance == null) run.World.CreateObject("superlatari").AddComponent<superlatari>();
        run.LoadOnline("TheScribomatCastle");
        Assert.True(run.StepUntil(() => run.Scene == "OwlTutorial", 10f), "still in " + run.Scene);
        // This key is what stops a second trip: the next castle load runs for a whole second and
        // stays in the castle.
        Assert.Equal(1, run.Store.GetInt("PolloTutoriaaliNahty"));
        run.LoadOnline("TheScribomatCastle");
        run.Host.StepSeconds(1f);
        Assert.Equal("TheScribomatCastle", run.Scene);
    }

    [Fact]
    public async Task Dreaming_at_the_mountain_gate_the_player_wakes_back_in_the_bedroom()
    {
        await using var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        // With UNI at 1 the gate plays the dream. The value goes to 2 on the way and reaches 3
        // back in the bedroom.
        run.Store.SetInt("UNI", 1);
        run.LoadOnline("EnterTheGrimMountains");
        Assert.True(run.StepUntil(() => run.Scene == "EnterTheGrimMountains", 10f));
        run.Host.Step(2);
        Assert.False(CanWalk(run));
        var lord = run.World.Find(StoryCast.DarkLord)!.Transform.Find("Rig/Head")!.Position;
        // The view is checked through the camera carried by the player, who cannot turn towards
        // the dark lord by walking.
        Assert.True(PuffHealsTests.Sees(run.World.Find("First Person Controller")!.GetComponentInChildren<Camera>()!, lord), "the dream is out of view");
        // The fade covers the start of the dream and must be gone after two and a half seconds.
        run.Host.StepSeconds(2.5f);
        Assert.False(On(run, DreamGate.FadeName));
        run.Find<UntakoVain>(nameof(UntakoVain)).TakasMakkariin();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatBedRoom", 10f), "still in " + run.Scene);
        // Woken (2), the bed shows the player lying in it and moves the dream on to 3.
        run.Host.Step(2);
        Assert.Equal(3, run.Store.GetInt("UNI"));
    }

    [Fact]
    public void A_hold_of_eight_seconds_opens_the_room_card_and_a_release_before_starts_the_count_over()
    {
        const string Room = "HoldRoom";
        var scenes = new SceneCatalogue();
        scenes.Add(Room, b => b.Object("Hold").AddComponent<nappiPohjassa>());
        using var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene(Room);
        host.Step(1);
        var hold = host.World.Find("Hold")!.GetComponent<nappiPohjassa>()!;
        hold.OnPointerDownTila();
        // Two holds of 7.9 seconds add up to 15.8, well over the eight needed. Still being in the
        // room after the second proves that the release set the count back to zero.
        host.StepSeconds(7.9f);
        hold.OnPointerUpTila();
        Assert.Equal(0f, hold.timeMouseDown);
        hold.OnPointerDownTila();
        host.StepSeconds(7.9f);
        Assert.Equal(Room, host.World.Scenes.ActiveSceneName);
        // The room card's scene is not in this small catalogue, so the error about loading it is
        // the sign that the hold fired. The 0.3 seconds below take the second hold from 7.9 to
        // 8.2.
        host.ExpectErrors("'" + NewCardTheRoomScene.SceneName + "' couldn't be loaded");
        host.StepSeconds(0.3f);
        // Firing lets go by itself: the static pressed flag and the count are both cleared without
        // a release.
        Assert.False(nappiPohjassa.pohjassa);
        Assert.Equal(0f, hold.timeMouseDown);
    }
}
