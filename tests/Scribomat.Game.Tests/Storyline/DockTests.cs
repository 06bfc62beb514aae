/*
 * Follows the docks through the stored value ObjectiveAtTheDocks, from the talk with Doda and Puff
 * at 2 to the frog on the chair at 9. Each test starts a scene with a value preset, then plays
 * talks and choices or just looks at who and what is switched on. The small helpers pass most of
 * the work to StoryRuns and PuffSicknessTests, while Choose clicks an option button by its
 * caption. The last theory checks the swamp house, where Doda must be absent while the story has
 * her elsewhere.
 */
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Games.Chess.Replay;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Docks;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The docks as the rescue goes on: Doda and Puff's talk and task, who stands there at each step, the welcome back and the chair.</summary>
public sealed class DockTests
{
    private static Task<GameRun> Start(string scene, params (string Key, int Value)[] keys) => StoryRuns.Start(scene, keys);

    private static void Enter(GameRun run, string scene) => StoryRuns.Enter(run, scene);

    private static void Press(GameRun run, string trigger, float away = 2f) => StoryRuns.Press(run, trigger, away);

    /// <summary>
    /// Inactive objects are searched as well, so a button that exists but is hidden fails with a
    /// clear message. The steps after the click let its effects take hold before the caller looks.
    /// </summary>
    private static void Choose(GameRun run, string caption)
    {
        var button = run.World.FindIncludingInactive(caption)!;
        Assert.True(button.ActiveInHierarchy, caption + " is not offered");
        button.GetComponent<UiButton>()!.Click();
        run.Host.Step(2);
    }

    private static Engine.Rendering.Camera Camera(GameRun run, string name) => run.World.Find(name)!.GetComponent<Engine.Rendering.Camera>()!;

    private static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    private static string Shown(GameRun run) => objectives.Find(run.World)!.TaskNowShown;

    [Fact]
    public async Task Doda_and_Puff_talk_in_turn_and_send_the_player_to_the_mountains_on_Puffs_back()
    {
        await using var run = await Start("OutsideTheDock", ("ObjectiveAtTheDocks", 2));
        // The ride is off while the value is 2; it can be pressed at the end of this test because
        // the talk has made it 3.
        Assert.False(On(run, DockPlaces.RideTrigger));
        Press(run, DockPlaces.TalkTrigger, 4f);
        Assert.False(PuffSicknessTests.CanWalk(run));
        Assert.True(On(run, DockPlaces.TalkCameraName));
        var talk = run.Find<dockJuttui>(nameof(dockJuttui));
        // Whoever is speaking looks at the talk camera and the listener looks at the speaker. Doda
        // starts on the camera, turns to Puff for his part while he takes the camera, and Puff
        // turns to her target point for the last part.
        Assert.Same(talk.dialoginKamera!.Transform, talk.lookAt!.target);
        Assert.True(PuffHealsTests.Sees(Camera(run, DockPlaces.TalkCameraName), TalkCamera.Head(run.World.Find(DockPlaces.DodaName)!).Position), "Doda is out of view");
        Assert.True(PuffHealsTests.Sees(Camera(run, DockPlaces.TalkCameraName), TalkCamera.Head(run.World.Find(DockPlaces.PuffName)!).Position), "Puff is out of view");

        PuffSicknessTests.ReadThrough(run, DockPlaces.DodaFirst);
        Assert.False(On(run, DockPlaces.DodaFirst));
        Assert.Same(run.World.Find(DockPlaces.PuffName)!.Transform, talk.lookAt.target);
        Assert.Same(talk.dialoginKamera.Transform, talk.PUFFlookAt!.target);
        PuffSicknessTests.ReadThrough(run, DockPlaces.PuffTalk);
        Assert.Same(talk.DodaKohde, talk.PUFFlookAt.target);
        PuffSicknessTests.ReadThrough(run, DockPlaces.DodaLast);

        // Not yet: the talk closes and waits to be had again.
        Choose(run, DockPlaces.NotYetCaption);
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(On(run, DockPlaces.Talk));
        Assert.False(On(run, DockPlaces.DodaLast));
        // Putting the journey off leaves the value at 2, which is why the talk can be had a second
        // time.
        Assert.Equal(2, run.Store.GetInt("ObjectiveAtTheDocks"));

        Press(run, DockPlaces.TalkTrigger, 4f);
        // The second round begins again at Doda's first part, so the three parts have to be read
        // in order before the choice is offered again.
        Assert.True(On(run, DockPlaces.DodaFirst));
        PuffSicknessTests.ReadThrough(run, DockPlaces.DodaFirst);
        PuffSicknessTests.ReadThrough(run, DockPlaces.PuffTalk);
        PuffSicknessTests.ReadThrough(run, DockPlaces.DodaLast);
        Choose(run, DockPlaces.ReadyCaption);
        Assert.Equal(3, run.Store.GetInt("ObjectiveAtTheDocks"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.False(On(run, DockPlaces.Talk));
        Assert.False(On(run, "Valinnat"));
        Assert.Same(talk.PuffKohde, talk.lookAt.target);
        run.Host.StepSeconds(0.3f);
        Assert.Contains("TRAVEL TO THE GRIM MOUNTAINS", Shown(run));
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 284)), "the dock's event never arrived");

        Press(run, DockPlaces.RideTrigger);
        Assert.True(run.StepUntil(() => run.Scene == "EnterTheGrimMountains", 10f), "still in " + run.Scene);
        Assert.Equal(100, run.Store.GetInt("Room"));
    }

    /// <summary>
    /// The rows pick the values around each change. At 7 Doda is gone and the welcome plays with
    /// Puff; at 8 the welcome is over and the frog chair has taken the place of the other one; at 9
    /// nobody and neither chair is left.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, bool, bool> Stands => new()
    {
        // value, Doda and her talk, Puff, Doda's chair, the frog chair, the welcome
        { 0, false, false, true, false, false },
        { 1, false, false, true, false, false },
        { 2, true, true, true, false, false },
        { 6, true, true, true, false, false },
        { 7, false, true, true, false, true },
        { 8, false, true, false, true, false },
        { 9, false, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Stands))]
    public async Task Who_stands_at_the_docks_follows_the_rescue(int docks, bool doda, bool puff, bool janes, bool frog, bool hug)
    {
        await using var run = await Start("OutsideTheDock", ("ObjectiveAtTheDocks", docks));
        Assert.Equal(doda, On(run, DockPlaces.DodaName));
        Assert.Equal(doda, On(run, DockPlaces.TalkTrigger));
        Assert.Equal(puff, On(run, DockPlaces.PuffName));
        Assert.Equal(janes, On(run, DockPlaces.JanesChair));
        Assert.Equal(frog, On(run, DockPlaces.FrogChair));
        Assert.Equal(frog, On(run, DockPlaces.ChairMark));
        Assert.Equal(hug, On(run, DockPlaces.Hug));
        // The welcome alone holds the player still on arrival, so walking is expected in the rows
        // without it.
        Assert.Equal(!hug, PuffSicknessTests.CanWalk(run));
        Assert.Equal(docks is >= 3 and <= 6, On(run, DockPlaces.RideTrigger));
        // Arriving must not move the story by itself, even at 7, where the welcome starts but has
        // not been read.
        Assert.Equal(docks, run.Store.GetInt("ObjectiveAtTheDocks"));
    }

    [Fact]
    public async Task Back_from_the_mountains_Puffs_welcome_gives_the_new_spell_and_the_chair_task_shows_on_every_visit()
    {
        await using var run = await Start("OutsideTheDock", ("ObjectiveAtTheDocks", 7));
        Assert.True(On(run, DockPlaces.Hug));
        Assert.True(On(run, "HaliKamera"));
        // The wizard speaks only after a pause, so the wait allows that pause and two seconds
        // more.
        Assert.True(run.StepUntil(() => On(run, DockPlaces.HugTalk), DockPlaces.HugPause + 2f), "the wizard did not speak");
        Assert.True(PuffHealsTests.Sees(Camera(run, "HaliKamera"), TalkCamera.Head(run.World.Find(DockPlaces.HugWizard)!).Position), "the wizard is out of view");
        Assert.True(PuffHealsTests.Sees(Camera(run, "HaliKamera"), TalkCamera.Head(run.World.Find(DockPlaces.PuffName)!).Position), "Puff is out of view");
        PuffSicknessTests.ReadThrough(run, DockPlaces.HugTalk);
        // Reading the welcome to its end does several things at once: the value goes to 8, the new
        // spell is stored, and the chairs change over without the scene being loaded again.
        Assert.Equal(8, run.Store.GetInt("ObjectiveAtTheDocks"));
        Assert.Equal(1, run.Store.GetInt("MagicWandFrox"));
        Assert.False(On(run, DockPlaces.Hug));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.True(On(run, DockPlaces.FrogChair));
        Assert.False(On(run, DockPlaces.JanesChair));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("TRY THE NEW SPELL ON THE CHAIR", Shown(run));

        // Two visits are made because a task shown only on the first return would pass a single
        // check.
        for (int visit = 0; visit < 2; visit++)
        {
            Enter(run, "OutsideTheDock");
            run.Host.StepSeconds(0.3f);
            Assert.Contains("TRY THE NEW SPELL ON THE CHAIR", Shown(run));
            Assert.True(On(run, DockPlaces.PuffName));
            Assert.True(On(run, DockPlaces.FrogChair));
        }

        // The spell's frog in place of the chair moves the story on.
        run.World.Find(DockPlaces.FrogChair)!.GetComponent<FrogSpellDetector>()!.kutista();
        // The spell's effect was called directly on the chair, with no wand involved. The stored
        // value follows only when the frog is noticed, so it is waited for.
        Assert.True(run.StepUntil(() => run.Store.GetInt("ObjectiveAtTheDocks") == 9, 10f), "the frog was not seen");
    }

    /// <summary>
    /// One key is set per row. With the docks value, Doda is at home at 0 and again at 9 but not at
    /// 2 or 8; the other two keys each keep her away at 3.
    /// </summary>
    [Theory]
    [InlineData("ObjectiveAtTheDocks", 0, true)]
    [InlineData("ObjectiveAtTheDocks", 2, false)]
    [InlineData("ObjectiveAtTheDocks", 8, false)]
    [InlineData("ObjectiveAtTheDocks", 9, true)]
    [InlineData("PuffSickQuest", 3, false)]
    [InlineData("THEPAINTING", 3, false)]
    public async Task Doda_is_at_the_swamp_house_unless_the_story_has_her_elsewhere(string key, int value, bool home)
    {
        await using var run = await Start("OutsideHouseOnTheSwamp", (key, value));
        Assert.Equal(home, On(run, SwampPorch.DodaName));
        Assert.Equal(home, On(run, SwampPorch.TriggerName));
        if (!home) return;
        var where = run.Find<dodaPaikallaVaiEi>(dodaPaikallaVaiEi.ObjectName);
        where.KatsoShakkiKameraa();
        // Her gaze is switched by calls, not by the story value: the first call points it at
        // ShakkiCam, and DoughterExit on the host brings it to KontrolliCam.
        Assert.Same(where.ShakkiCam, where.lookAt!.target);
        run.Find<velhotar>(SwampPorch.HostName).DoughterExit();
        Assert.Same(where.KontrolliCam, where.lookAt.target);
    }
}
