/*
 * Plays the boy's talk in GrimPrisons, Zeduv's talk in GrimJorneyBegins with the walk after it,
 * and the arrival in GrimLab. Starting, entering and pressing are handed to DarkForestTests,
 * reading a talk to PuffSicknessTests. UusGrimSeikkailu ties the first two scenes together: the
 * boy's talk stores 1, Zeduv's scene starts from 1 and his talk stores 5. Later visits show or
 * hide the figures and the ways on by that value.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Scenes.Creatures;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The end of the story so far: the boy in the Grim prisons, Zeduv where the journey begins, the way on, and the laboratory.</summary>
public sealed class GrimPrisonsTests
{
    private static Task<GameRun> Start(string scene, params (string Key, int Value)[] keys) => DarkForestTests.Start(scene, keys);

    private static void Enter(GameRun run, string scene) => DarkForestTests.Enter(run, scene);

    private static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    private static string Shown(GameRun run) => objectives.Find(run.World)!.TaskNowShown;

    private static void Press(GameRun run, string trigger) => DarkForestTests.Press(run, trigger);

    /// <summary>The talk's own camera is the one drawn last, and the speaker's face is in the middle of it.</summary>
    private static void FacesTheSpeaker(GameRun run, string cameraName, SceneObject speaker)
    {
        var camera = run.World.Find(cameraName)?.GetComponent<Camera>();
        // The pattern fails for a missing camera as well as a disabled one, so both end in the
        // same message.
        Assert.True(camera is { IsActiveAndEnabled: true }, cameraName + " is not on");
        // A tie in depth fails too, since the order of drawing would then be open. Max needs at
        // least one other enabled camera, because it throws on an empty sequence.
        Assert.True(camera.Depth > run.World.FindObjectsOfType<Camera>().Where(c => c != camera && c.IsActiveAndEnabled).Max(c => c.Depth), "another camera draws over the talk");
        var to = Vector3.Normalize(TalkCamera.Head(speaker).Position - camera.Transform.Position);
        // The dot product of two unit vectors is the cosine of the angle between them. Rounding
        // can push it just past 1, where Acos gives NaN, hence the clamp.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(camera.Transform.Forward, to), -1f, 1f)) * 180f / MathF.PI;
        // With a field of view of 60 degrees, for example, the face may be up to 18 degrees off
        // the middle.
        Assert.True(angle < camera.FieldOfView * 0.3f, speaker.Name + " is " + angle + " degrees off the middle");
    }

    [Fact]
    public async Task Through_the_tower_portal_the_boy_talks_then_walks_into_the_cave_and_the_way_after_him_opens()
    {
        await using var run = await Start("GrimPrisons", ("Room", GrimPrisonPlaces.PortalArrival), ("ObjectiveRumulsHouse", 8));
        // Arriving through the portal moves the house story from 8 to 9 before the boy has been
        // spoken to.
        Assert.Equal(9, run.Store.GetInt("ObjectiveRumulsHouse"));
        var boy = run.World.Find(GrimPrisonPlaces.Boy)!;
        Assert.True(On(run, GrimPrisonPlaces.BoyGlow));
        Assert.False(On(run, GrimPrisonPlaces.CaveDoor));
        Assert.True(WizardTowerTests.InView(run.World, TalkCamera.Head(boy).Position), "the boy is not in view on arrival");

        Press(run, GrimPrisonPlaces.BoyTalkTrigger);
        Assert.True(On(run, GrimPrisonPlaces.BoyTalk));
        Assert.False(PuffSicknessTests.CanWalk(run));
        FacesTheSpeaker(run, GrimPrisonPlaces.BoyTalkCamera, boy);
        PuffSicknessTests.ReadThrough(run, GrimPrisonPlaces.BoyTalk);

        Assert.Equal(1, run.Store.GetInt("UusGrimSeikkailu"));
        // The talk takes the house story from 9 straight to 11.
        Assert.Equal(11, run.Store.GetInt("ObjectiveRumulsHouse"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(On(run, GrimPrisonPlaces.BoyTalk));
        Assert.False(On(run, GrimPrisonPlaces.BoyTalkTrigger));
        Assert.False(On(run, GrimPrisonPlaces.BoyGlow));
        Assert.True(On(run, GrimPrisonPlaces.CaveDoor));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("FOLLOW DEDID ODURADEDOV", Shown(run));
        Assert.Equal(CastAnimator.Walking, boy.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo().Name);

        // He walks to the cave's doorway and is gone into it.
        var door = run.World.Find(GrimPrisonPlaces.CaveDoor)!.Transform.Position with { Y = 0 };
        // Heights are set to zero on both sides, so the distance is measured along the ground.
        float before = Vector3.Distance(boy.Transform.Position with { Y = 0 }, door);
        run.Host.StepSeconds(GrimPrisonPlaces.WalkSeconds + 1f);
        float after = Vector3.Distance(boy.Transform.Position with { Y = 0 }, door);
        Assert.True(after < 3f && after < before, "the boy stopped " + after + " from the cave, " + before + " at the start");
        // His going shows in his scale, which has shrunk to almost nothing, so the test looks at
        // that and not at whether he is active.
        Assert.True(boy.Transform.LossyScale.Y < 0.1f, "the boy still stands at the doorway");
    }

    // Walked into from the mountains during the rescue (house story 5), the boy is there but has no word yet.
    [Theory]
    [InlineData(0, 5, 5, false)]
    [InlineData(0, 9, 9, true)]
    [InlineData(1, 11, 11, false)]
    [InlineData(1, 12, 12, false)]
    [InlineData(5, 11, 11, false)]
    public async Task Visits_show_the_boy_only_before_his_talk_and_never_move_the_house_story_back(int grim, int house, int houseAfter, bool talks)
    {
        await using var run = await Start("GrimPrisons", ("UusGrimSeikkailu", grim), ("ObjectiveRumulsHouse", house));
        Assert.Equal(houseAfter, run.Store.GetInt("ObjectiveRumulsHouse"));
        // The boy and the cave door swap on this one value: 0 gives the boy and no door, 1 and 5
        // the door and no boy. The talk trigger has a column of its own, since at 0 it also
        // depends on the house story.
        bool before = grim < 1;
        Assert.Equal(before, On(run, GrimPrisonPlaces.Boy));
        Assert.Equal(talks, On(run, GrimPrisonPlaces.BoyTalkTrigger));
        Assert.Equal(!before, On(run, GrimPrisonPlaces.CaveDoor));
    }

    [Fact]
    public async Task Zeduv_talks_walks_on_ahead_and_following_him_reaches_the_end_of_the_story_so_far()
    {
        await using var run = await Start("GrimJorneyBegins", ("UusGrimSeikkailu", 1));
        var zeduv = run.World.Find(StoryWalkers.ZeduvName)!;
        // The way on is checked before the talk so that its being on afterwards can be put down to
        // the talk.
        Assert.False(On(run, GrimPrisonPlaces.WayOn));
        Assert.True(WizardTowerTests.InView(run.World, TalkCamera.Head(zeduv).Position), "Zeduv is not in view on arrival");

        Press(run, GrimPrisonPlaces.ZeduvTalkTrigger);
        Assert.True(On(run, GrimPrisonPlaces.ZeduvTalk));
        Assert.False(PuffSicknessTests.CanWalk(run));
        FacesTheSpeaker(run, GrimPrisonPlaces.ZeduvTalkCamera, zeduv);
        PuffSicknessTests.ReadThrough(run, GrimPrisonPlaces.ZeduvTalk);

        Assert.Equal(5, run.Store.GetInt("UusGrimSeikkailu"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(On(run, GrimPrisonPlaces.ZeduvTalkTrigger));
        Assert.True(On(run, GrimPrisonPlaces.WayOn));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("FOLLOW ZEDUV", Shown(run));
        // Taken when he may already be moving; two more seconds must still carry him over one
        // unit.
        var from = zeduv.Transform.Position;
        run.Host.StepSeconds(2f);
        Assert.True(Vector3.Distance(from, zeduv.Transform.Position) > 1f, "Zeduv did not walk on");
        Assert.True(zeduv.GetComponent<NavMeshAgent>()!.HasPath);
        // He gets to the tunnel's mouth: the way there is open to walk.
        var goal = run.World.Find("KaveleTanne")!.Transform.Position;
        // Height is left out, so a marker set above or below the ground he walks on can still be
        // reached; within one unit counts as there.
        Assert.True(run.StepUntil(() => Vector3.Distance(zeduv.Transform.Position with { Y = 0 }, goal with { Y = 0 }) < 1f, 15f),
            "Zeduv stopped " + Vector3.Distance(zeduv.Transform.Position, goal) + " short of the tunnel");

        // The player is put on the way on and no button is pressed: being there is what changes
        // the scene.
        run.World.Find("First Person Controller")!.Transform.Position = run.World.Find(GrimPrisonPlaces.WayOn)!.Transform.Position;
        Assert.True(run.StepUntil(() => run.Scene == ToBeContinuedScene.SceneName, 10f), "still in " + run.Scene);
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 23)), "the to-be-continued event never arrived");

        // Back there later, Zeduv has gone on and the way stays open.
        Enter(run, "GrimJorneyBegins");
        Assert.False(On(run, StoryWalkers.ZeduvName));
        Assert.False(On(run, GrimPrisonPlaces.ZeduvTalkTrigger));
        Assert.True(On(run, GrimPrisonPlaces.WayOn));
    }

    [Fact]
    public async Task The_laboratory_reports_the_arrival()
    {
        await using var run = await Start("GrimLab");
        // Waits for the event while the game runs, as it may arrive some frames after the scene
        // opens. No story values are set, so the arrival alone has to send it.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 800)), "the laboratory's event never arrived");
    }
}
