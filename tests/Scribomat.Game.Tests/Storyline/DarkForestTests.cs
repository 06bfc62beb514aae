/*
 * Plays the dark forest chapter in a running game and checks it by the integers in the store, the
 * objects that are switched on and the task text shown. Each test starts in one scene, then moves
 * the player or presses talk triggers, and steps the host so that triggers, timers and scene
 * changes take effect before the asserts read them. Starting, entering and pressing go through
 * StoryRuns, while visibility, walking and reading a talk through go through PuffSicknessTests.
 * Within a test the order of steps matters, because each stored value is what the next step builds
 * on.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Economy.Spells;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Cast;
using Scribomat.Game.Story.DarkForest;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The dark forest played through: the gate's key, the walk that ends in the troll's hut, the fires and Rahjin.</summary>
public sealed class DarkForestTests
{
    internal static Task<GameRun> Start(string scene, params (string Key, int Value)[] keys) => StoryRuns.Start(scene, keys);

    internal static void Enter(GameRun run, string scene) => StoryRuns.Enter(run, scene);

    private static SceneObjectPosition Player(GameRun run) => new(run.World.Find("First Person Controller")!.Transform);

    /// <summary>
    /// Wraps the live transform rather than a copy of its position, so To moves the player in the
    /// world. The player is looked up afresh on each Player call, so keep no wrapper across a scene
    /// change.
    /// </summary>
    private readonly record struct SceneObjectPosition(Engine.Core.Transform Body)
    {
        public void To(Vector3 at) => Body.Position = at;
    }

    /// <summary>Puts the player in a talk trigger and presses the button it shows.</summary>
    internal static void Press(GameRun run, string trigger) => StoryRuns.Press(run, trigger);

    /// <summary>
    /// Reads the task text from the scene's objectives component. The tests let 0.3 seconds of game
    /// time pass after a stored value changes before they read it.
    /// </summary>
    private static string Shown(GameRun run) => objectives.Find(run.World)!.TaskNowShown;

    [Fact]
    public async Task At_the_gate_the_note_sets_the_riddle_the_statue_gives_the_key_and_the_door_opens()
    {
        await using var run = await Start("OutsideDeadwoodEnterance");
        // Standing in the note's area is enough to set the objective to 1; no button is pressed
        // here, unlike at the key.
        Player(run).To(run.World.Find("NoteArea")!.Transform.Position);
        run.Host.Step(3);
        Assert.Equal(1, run.Store.GetInt("ObjectiveDarkForest"));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("SOLVE THE PUZZLE: THE KEY WITHIN", Shown(run));
        Press(run, DarkForestPlaces.KeyTrigger);
        Assert.Equal(2, run.Store.GetInt("ObjectiveDarkForest"));
        Assert.False(PuffSicknessTests.On(run, DarkForestPlaces.Key));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("UNLOCK THE DOOR TO THE DARK FOREST", Shown(run));
        // The two events may be stored at different moments, so the wait goes on until both are
        // there instead of checking them one after the other.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 304) && run.StoredEvents().Any(e => e.EventId == 305)), "the gate's events never arrived");
        // The same scene is entered again so that the open door and the missing sign must come
        // from the stored objective, not from what happened live before.
        Enter(run, "OutsideDeadwoodEnterance");
        Assert.True(PuffSicknessTests.On(run, DarkForestPlaces.ForestDoor));
        Assert.False(PuffSicknessTests.On(run, DarkForestPlaces.LockedSign));
    }

    [Fact]
    public async Task Deeper_in_the_forest_the_shake_only_grows_until_the_player_falls_and_wakes_to_the_trolls_story()
    {
        await using var run = await Start("OutsideDeadwood");
        var forest = run.Find<DarkForestEvents>(DarkForestPlaces.ForestEvents);
        var start = forest.Transform.Position;
        var body = run.World.Find("First Person Controller")!.Transform;
        // The height is dropped before normalising, so the points below lie on level ground ahead
        // even if the body is tilted.
        var forward = Vector3.Normalize((body.Forward with { Y = 0 }));
        // Beside the troll's path, so his walk does not start the forest over.
        var side = Vector3.Cross(Vector3.UnitY, forward) * 4.5f;
        float last = 0f;
        // The distances go out to 20, back to 14 and 6, then out to 38. The two steps back are the
        // point of the test: a shake that simply followed the distance would fall there, so the
        // gain has to be held at its highest so far.
        foreach (var along in new[] { 5f, 12f, 20f, 14f, 6f, 26f, 38f })
        {
            // Ahead and sideways are at right angles, so at 5 along the player is about 6.7 units
            // from the start on the ground: the root of 5 squared plus 4.5 squared.
            body.Position = start + side + forward * along + new Vector3(0, 1f, 0);
            run.Host.Step(2);
            Assert.True(forest.vcam!.AmplitudeGain >= last, "the shake fell at " + along);
            last = forest.vcam.AmplitudeGain;
        }
        Assert.True(forest.peak > 1f);
        Assert.True(forest.musicStarted);
        // The fall comes on a timer, so the step goes 0.2 seconds past the delay before the ground
        // camera is checked.
        run.Host.StepSeconds(DarkForestEvents.CollapseDelay + 0.2f);
        Assert.True(run.World.Find(DarkForestPlaces.GroundCamera)!.GetComponent<Camera>()!.IsActiveAndEnabled, "the player did not fall");
        Assert.False(PuffSicknessTests.CanWalk(run));
        Assert.True(run.StepUntil(() => run.Scene == "TrollHut", 10f), "still in " + run.Scene);
        Assert.Equal(136, run.Store.GetInt("Room"));
        run.Host.Step(3);
        // Arriving in the hut already stores 3, before the troll has spoken; only reading his talk
        // to the end makes it 4 and lets the player walk again.
        Assert.Equal(3, run.Store.GetInt("THETROLLT"));
        Assert.True(run.StepUntil(() => PuffSicknessTests.On(run, DarkForestPlaces.TrollTalk), 5f), "the troll did not speak");
        Assert.True(WizardTowerTests.InView(run.World, TalkCamera.Head(run.World.Find(DarkForestPlaces.Troll)!).Position), "the troll is out of view");
        PuffSicknessTests.ReadThrough(run, DarkForestPlaces.TrollTalk);
        Assert.Equal(4, run.Store.GetInt("THETROLLT"));
        Assert.True(PuffSicknessTests.CanWalk(run));
    }

    [Fact]
    public async Task The_sign_asks_the_fires_out_the_last_one_opens_Rahjins_door_and_his_talks_move_the_story_on()
    {
        await using var run = await Start("RumulsHouse");
        Press(run, DarkForestPlaces.SignTrigger);
        Assert.False(PuffSicknessTests.CanWalk(run));
        PuffSicknessTests.ReadThrough(run, DarkForestPlaces.Sign);
        Assert.Equal(2, run.Store.GetInt("ObjectiveRumulsHouse"));

        // The ice ring's put-out volume carried from fire to fire.
        var ring = run.World.CreateObject("IceRing");
        ring.AddComponent<SphereCollider>().IsTrigger = true;
        ring.AddComponent<LiekinPoistaja>();
        run.Host.Step(2);
        // The list is taken once, before any fire goes out. A lazy query would run again during
        // the loop and shift its indexes as fires are destroyed.
        var fires = run.World.FindObjectsOfType<BoxCollider>().Where(b => b.SceneObject.Name == LiekinPoistaja.FireName).Select(b => b.SceneObject).ToList();
        Assert.Equal(5, fires.Count);
        for (int i = 0; i < fires.Count; i++)
        {
            // Checked before each fire, so the door is proved shut with one to five fires still
            // burning and can open only after the last.
            Assert.False(PuffSicknessTests.On(run, DarkForestPlaces.HouseDoor));
            ring.Transform.Position = fires[i].Transform.Position;
            run.Host.StepSeconds(0.3f);
            Assert.True(fires[i].IsDestroyed, "fire " + i + " burns on");
            // A new ring is made after each fire, so no result rests on state left in a ring that
            // has already put one out.
            run.World.Destroy(ring);
            ring = run.World.CreateObject("IceRing");
            ring.AddComponent<SphereCollider>().IsTrigger = true;
            ring.AddComponent<LiekinPoistaja>();
            run.Host.Step(2);
        }
        Assert.True(PuffSicknessTests.On(run, DarkForestPlaces.HouseDoor));
        Assert.Equal(3, run.Store.GetInt("ObjectiveRumulsHouse"));

        // Entering the house moves the story from 3 to 4, and the way out stays shut until the
        // talk inside has been read, which makes it 5.
        Enter(run, "RumulsHouseInside");
        Assert.Equal(4, run.Store.GetInt("ObjectiveRumulsHouse"));
        Assert.False(PuffSicknessTests.On(run, DarkForestPlaces.RoomExit));
        Press(run, DarkForestPlaces.RoomTalkTrigger);
        PuffSicknessTests.ReadThrough(run, DarkForestPlaces.RoomTalk);
        Assert.Equal(5, run.Store.GetInt("ObjectiveRumulsHouse"));
        Assert.True(PuffSicknessTests.On(run, DarkForestPlaces.RoomExit));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("GET OUT", Shown(run));

        // Back in the house's clearing the story stays where it is; in the forest Rahjin has one more word.
        Enter(run, "RumulsHouse");
        Assert.Equal(5, run.Store.GetInt("ObjectiveRumulsHouse"));
        Enter(run, "OutsideDeadwood");
        Assert.True(PuffSicknessTests.On(run, DarkForestPlaces.RumulTalk));
        Assert.False(PuffSicknessTests.CanWalk(run));
        Assert.True(WizardTowerTests.InView(run.World, TalkCamera.Head(run.World.Find(DarkForestPlaces.RumulOutside)!).Position), "Rahjin is out of view");
        PuffSicknessTests.ReadThrough(run, DarkForestPlaces.RumulTalk);
        Assert.Equal(6, run.Store.GetInt("ObjectiveRumulsHouse"));
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.Null(run.World.Find(StoryCast.Troll));
    }

    /// <summary>
    /// The troll asks in the first two rows, with his own value at 4, Puff's at 13 or 14 and the
    /// house at 0. Each of the other rows changes a single value of the first one, so a failure
    /// points at the condition that broke.
    /// </summary>
    [Theory]
    [InlineData(4, 14, 0, true)]
    [InlineData(4, 13, 0, true)]
    [InlineData(3, 14, 0, false)]
    [InlineData(4, 12, 0, false)]
    [InlineData(4, 14, 6, false)]
    public async Task While_Puff_is_sick_the_troll_has_a_word_on_who_could_help_and_looks_at_whoever_he_talks_to(int troll, int puff, int house, bool asks)
    {
        await using var run = await Start("TrollHut", ("Room", 138), ("THETROLLT", troll), ("PuffSickQuest", puff), ("ObjectiveRumulsHouse", house));
        Assert.Equal(asks, PuffSicknessTests.On(run, DarkForestPlaces.TrollQuestTrigger));
        if (!asks) return;
        var figure = run.World.Find(DarkForestPlaces.Troll)!;
        // The troll's gaze is checked three times: on the player's camera before the talk, on the
        // talk camera during it, and back on the player's camera afterwards.
        var looks = figure.GetComponent<LookAtRig>()!;
        var camera = run.World.Find("First Person Controller")!.GetComponentInChildren<Camera>()!;
        Assert.Same(camera.Transform, looks.target);

        Press(run, DarkForestPlaces.TrollQuestTrigger);
        Assert.True(PuffSicknessTests.On(run, DarkForestPlaces.TrollQuestTalk));
        Assert.False(PuffSicknessTests.CanWalk(run));
        var talkCamera = run.World.Find(DarkForestPlaces.TrollTalkCamera)!;
        Assert.Same(talkCamera.Transform, looks.target);
        Assert.True(talkCamera.GetComponent<Camera>()!.IsActiveAndEnabled);
        PuffSicknessTests.ReadThrough(run, DarkForestPlaces.TrollQuestTalk);
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.Same(camera.Transform, looks.target);
        Assert.Equal(troll, run.Store.GetInt("THETROLLT"));
        // Puff's quest ends at 14 from either starting value, so the row that begins at 13 is
        // moved on and the one at 14 stays, while the troll's own value is left alone.
        Assert.Equal(14, run.Store.GetInt("PuffSickQuest"));
        // Still beside him, the player may ask again.
        Assert.True(TalkTrigger.Button(run.World.Find(DarkForestPlaces.TrollQuestTrigger)!).ActiveInHierarchy);
    }

    [Fact]
    public async Task The_ice_ring_cast_before_Rahjins_house_puts_out_the_fire_it_meets_and_the_brands_near_the_player()
    {
        await using var run = await Start("RumulsHouse", ("ObjectiveRumulsHouse", 2));
        var wand = run.World.FindIncludingInactive(MagicWand.ObjectName)!.GetComponent<MagicWand>()!;
        Assert.True(wand.rumulCheckOK);
        var puzzle = run.Find<LiekkiPuzzle>(LiekkiPuzzle.ObjectName);
        var fire = run.World.FindObjectsOfType<BoxCollider>().First(b => b.SceneObject.Name == LiekinPoistaja.FireName).SceneObject;
        Player(run).To(fire.Transform.Position);
        run.Host.Step(2);
        wand.rumulCheck();
        run.Host.StepSeconds(0.4f);
        Assert.True(fire.IsDestroyed, "the fire burns on");
        // The scene starts with five fires, so one put out leaves a count of 4.
        Assert.Equal(4, puzzle.liekkeja);

        // By the first brand: it and its neighbour across the path go out, the far ones burn on.
        var brands = run.Find<RumulsFire>(RumulsFire.ObjectName).Liekit;
        var first = brands[0].Transform.Position;
        // Only the brand's place on the ground is used; the player keeps his own height.
        Player(run).To(first with { Y = run.World.Find("First Person Controller")!.Transform.Position.Y });
        run.Host.Step(2);
        wand.rumulCheck();
        run.Host.Step(2);
        // Read again after the steps, so the expected range is measured from where the player
        // really stands, not from where he was put.
        var player = run.World.Find("First Person Controller")!.Transform.Position;
        // A brand burns on exactly when its distance is Reach or more, so one lying right at Reach
        // stays lit.
        foreach (var brand in brands)
            Assert.Equal(Vector3.Distance(brand.Transform.Position, player) >= RumulsFire.Reach, brand.ActiveSelf);
        // Another brand besides the first must be out, and the next assert wants one still lit.
        // Without this pair the loop could pass with the whole row on one side of the limit.
        Assert.Contains(brands.Skip(1), b => !b.ActiveSelf);
        Assert.Contains(brands, b => b.ActiveSelf);
        Assert.True(run.World.Log.Contains("Distance to other: "));
        // Brands are not counted among the puzzle's fires, so the count stays at 4.
        Assert.Equal(4, puzzle.liekkeja);
    }
}
