/*
 * Follows the rescue through the gate, the mountains, the wizard's stone, the hall and the bridge.
 * A test starts one scene with chosen stored values, then presses triggers and reads talks or
 * calls a scene component directly, and compares the store with what is on. Two counters run side
 * by side: ObjectiveAtTheDocks climbs from 3 to 7 while StaffQuest climbs from 0 to 3, and the
 * talks at the web move both. Some scenes are entered again at a later step to show that progress
 * is kept.
 */
using Scribomat.Engine.Animation;
using Scribomat.Game.Scenes.Story;
using Scribomat.Game.Story.Chapters;
using Scribomat.Game.Story.Grim;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storyline;

/// <summary>The journey into the Grim mountains: Puff at the gate, the search inside, the wizard in the web, his staff and the bridge.</summary>
public sealed class GrimJourneyTests
{
    private static Task<GameRun> Start(string scene, params (string Key, int Value)[] keys) => StoryRuns.Start(scene, keys);

    private static bool On(GameRun run, string name) => PuffSicknessTests.On(run, name);

    private static string Shown(GameRun run) => objectives.Find(run.World)!.TaskNowShown;

    /// <summary>
    /// Runs the game while it looks, since an event can reach the store some frames after the act
    /// that sends it. A wait that runs out gives false, so callers assert on the result.
    /// </summary>
    private static bool Posted(GameRun run, int id) => run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == id));

    [Fact]
    public async Task Puff_at_the_gate_sends_the_player_in_and_after_the_rescue_flies_them_home()
    {
        // The block disposes of this run before the second one starts, so the two games do not
        // overlap.
        await using (var run = await Start("EnterTheGrimMountains", ("ObjectiveAtTheDocks", 3)))
        {
            Assert.True(On(run, GrimPlaces.GatePuff));
            Assert.True(On(run, GrimPlaces.PataInfo));
            Assert.False(On(run, GrimPlaces.HomeTrigger));
            StoryRuns.Press(run, GrimPlaces.GatePuffTrigger, 2f);
            Assert.False(PuffSicknessTests.CanWalk(run));
            PuffSicknessTests.ReadThrough(run, GrimPlaces.GatePuffTalk);
            Assert.True(PuffSicknessTests.CanWalk(run));
            Assert.Equal(4, run.Store.GetInt("ObjectiveAtTheDocks"));

            // Inside, the search begins, and a second start does not announce it again nor move it back.
            StoryRuns.Enter(run, "GrimMountainsOutside");
            Assert.Equal(5, run.Store.GetInt("ObjectiveAtTheDocks"));
            run.Host.StepSeconds(0.3f);
            Assert.Contains("RESCUE THE WIZARD", Shown(run));
            Assert.False(On(run, GrimPlaces.BridgeDoor));
            Assert.True(On(run, GrimPlaces.BridgeShut));
            // The key is taken by a direct call, without walking to it; one step later the door
            // and its shut form have changed places.
            run.World.FindObjectOfType<grimOS>()!.noukiAvain();
            run.Host.Step(1);
            Assert.True(On(run, GrimPlaces.BridgeDoor));
            Assert.False(On(run, GrimPlaces.BridgeShut));
            Assert.True(Posted(run, 264), "the key's event never arrived");
            // Entering wrote 5 the first time. With 6 stored it must not write 5 again, and the
            // door the key opened must still be open after the reload.
            run.Store.SetInt("ObjectiveAtTheDocks", 6);
            StoryRuns.Enter(run, "GrimMountainsOutside");
            Assert.Equal(6, run.Store.GetInt("ObjectiveAtTheDocks"));
            Assert.True(On(run, GrimPlaces.BridgeDoor));
        }

        // At 7 the rescue is over, so the gate's talk is gone and the trigger for the flight home
        // has taken its place.
        await using var back = await Start("EnterTheGrimMountains", ("ObjectiveAtTheDocks", 7));
        Assert.False(On(back, GrimPlaces.PataInfo));
        Assert.False(On(back, GrimPlaces.GatePuffTrigger));
        StoryRuns.Press(back, GrimPlaces.HomeTrigger, 2f);
        Assert.True(back.StepUntil(() => back.Scene == "OutsideTheDock", 10f), "still in " + back.Scene);
        Assert.Equal(101, back.Store.GetInt("Room"));
    }

    /// <summary>
    /// The door does not simply follow the web: at 0 the wizard is webbed and the door is off, at 1
    /// and 2 both are on, and at 3 both are off. The brought staff shows at 2 alone.
    /// </summary>
    public static TheoryData<int, bool, bool, bool> StoneStarts => new()
    {
        // StaffQuest, the way on, the wizard in his web, the staff brought
        { 0, false, true, false },
        { 1, true, true, false },
        { 2, true, true, true },
        { 3, false, false, false },
    };

    [Theory]
    [MemberData(nameof(StoneStarts))]
    public async Task The_wizards_stone_follows_the_staff(int staff, bool door, bool webbed, bool brought)
    {
        await using var run = await Start("GrimWizardsSTONE", ("StaffQuest", staff));
        Assert.Equal(door, On(run, GrimPlaces.CorridorDoor));
        Assert.Equal(webbed, On(run, GrimPlaces.Web));
        Assert.Equal(webbed, On(run, GrimPlaces.WebWizard));
        Assert.Equal(webbed, On(run, GrimPlaces.WebTrigger));
        Assert.Equal(brought, On(run, GrimPlaces.BroughtStaff));
        Assert.False(On(run, GrimPlaces.FallenWizard));
        // Opening the scene must not move the quest; that is left to the talk.
        Assert.Equal(staff, run.Store.GetInt("StaffQuest"));
    }

    [Fact]
    public async Task The_wizard_in_the_web_asks_for_his_staff_and_with_it_is_freed_and_follows()
    {
        // StaffQuest is left unset, so the web offers the first of its two talks.
        await using var run = await Start("GrimWizardsSTONE", ("ObjectiveAtTheDocks", 5));
        StoryRuns.Press(run, GrimPlaces.WebTrigger, 2f);
        Assert.True(On(run, GrimPlaces.WebCamera));
        Assert.True(PuffHealsTests.Sees(run.World.Find(GrimPlaces.WebCamera)!.GetComponent<Engine.Rendering.Camera>()!,
            TalkCamera.Head(run.World.Find(GrimPlaces.WebWizard)!).Position), "the wizard is out of view");
        // The state is read while the talk is open, before ReadThrough closes it.
        Assert.Equal("selittaa", run.World.Find(GrimPlaces.WebWizard)!.GetComponent<Animator>()!.GetCurrentStateName());
        PuffSicknessTests.ReadThrough(run, GrimPlaces.WebTalk);
        Assert.True(PuffSicknessTests.CanWalk(run));
        Assert.Equal(1, run.Store.GetInt("StaffQuest"));
        // One talk moves both counters, this one from 5 to 6.
        Assert.Equal(6, run.Store.GetInt("ObjectiveAtTheDocks"));
        Assert.True(On(run, GrimPlaces.CorridorDoor));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("FIND THE WIZARDS MAGIC STAFF", Shown(run));
        Assert.True(Posted(run, 266), "the staff task's event never arrived");

        // Back with the staff.
        run.Store.SetInt("StaffQuest", 2);
        StoryRuns.Enter(run, "GrimWizardsSTONE");
        Assert.True(On(run, GrimPlaces.BroughtStaff));
        StoryRuns.Press(run, GrimPlaces.WebTrigger, 2f);
        Assert.True(On(run, GrimPlaces.WebTalkII));
        PuffSicknessTests.ReadThrough(run, GrimPlaces.WebTalkII);
        Assert.Equal(3, run.Store.GetInt("StaffQuest"));
        Assert.Equal(7, run.Store.GetInt("ObjectiveAtTheDocks"));
        Assert.Equal(1, run.Store.GetInt("WizardFollowingYou"));
        run.Host.StepSeconds(0.3f);
        Assert.Contains("GET BACK TO PUFF!", Shown(run));
        Assert.True(Posted(run, 267), "the escape's event never arrived");
        var web = run.Find<feidaaSeitti>(GrimPlaces.Web);
        // The order matters here: the web has to finish fading before the webbed wizard is looked
        // for, and the follower takes the fallen one's place only after he gets up, for which
        // GetsUp plus a second is allowed.
        Assert.True(run.StepUntil(() => !web.fading, 5f), "the web never faded");
        Assert.False(On(run, GrimPlaces.WebWizard));
        Assert.True(run.StepUntil(() => On(run, StoryDressings.FollowingWizardName), STONEOS.GetsUp + 1f), "the wizard did not get up");
        Assert.False(On(run, GrimPlaces.FallenWizard));
        Assert.False(On(run, GrimPlaces.WebTrigger));
    }

    [Fact]
    public async Task The_web_fades_in_order_the_wizard_drops_below_its_mark_and_the_sparks_end_off()
    {
        await using var run = await Start("GrimWizardsSTONE", ("StaffQuest", 2));
        var web = run.Find<feidaaSeitti>(GrimPlaces.Web);
        var fallen = run.World.FindIncludingInactive(GrimPlaces.FallenWizard)!;
        // Read while the figure is still inactive, so it is his height before the fall.
        float fallFrom = fallen.Transform.Position.Y;
        // Casting directly skips the talk, so the fade can be watched from its first frame.
        run.Find<STONEOS>(nameof(STONEOS)).teeStaffLoitsu();
        float last = web.Alpha;
        // Steps one frame at a time so that the crossing of a threshold is seen when it happens.
        // Alpha must drop on every frame; a stalled fade fails the assert and so cannot keep the
        // loop running.
        while (web.fading)
        {
            run.Host.Step(1);
            float a = web.Alpha;
            Assert.True(a < last, "the web stopped fading at " + a);
            last = a;
            // On the frame that ends the fade the threshold checks are passed over; the end state
            // is checked after the loop.
            if (!web.fading) break;
            Assert.Equal(a >= feidaaSeitti.SparksEnd, On(run, GrimPlaces.WebSparks));
            // At exactly DropAt the wizard still hangs in the web. On the first frame below it the
            // fallen figure is on and the webbed one off, so the two are not seen together.
            Assert.Equal(a < feidaaSeitti.DropAt, On(run, GrimPlaces.FallenWizard));
            Assert.Equal(a >= feidaaSeitti.DropAt, On(run, GrimPlaces.WebWizard));
        }
        Assert.True(last < 0f);
        Assert.False(On(run, GrimPlaces.WebSparks));
        run.Host.StepSeconds(1f);
        Assert.True(fallen.Transform.Position.Y < fallFrom - 0.5f, "the wizard did not fall");
    }

    /// <summary>
    /// Both values must open the hall alike: the staff stays in hand at 3, after it has freed the
    /// wizard, and the stored step is not set back to 2.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public async Task A_staff_found_before_is_in_hand_when_the_hall_opens_and_the_walls_are_awake(int staff)
    {
        await using var run = await Start("GrimMountainsHall", ("StaffQuest", staff));
        var pick = run.Find<GrimPickUpWand>(nameof(GrimPickUpWand));
        Assert.True(pick.picked);
        Assert.True(On(run, GrimPlaces.StaffInHand));
        Assert.False(On(run, GrimPlaces.StaffStand));
        Assert.False(On(run, GrimPlaces.StaffTrigger));
        Assert.Equal(GrimPlaces.WallsMoving, pick.LeftWall!.GetCurrentStateName());
        Assert.Equal(GrimPlaces.WallsMoving, pick.RightWall!.GetCurrentStateName());
        Assert.Equal(staff, run.Store.GetInt("StaffQuest"));
    }

    [Fact]
    public async Task The_staff_taken_from_its_stand_wakes_the_walls_and_is_found()
    {
        await using var run = await Start("GrimMountainsHall", ("StaffQuest", 1));
        var pick = run.Find<GrimPickUpWand>(nameof(GrimPickUpWand));
        Assert.False(pick.picked);
        Assert.True(On(run, GrimPlaces.StaffStand));
        Assert.False(On(run, GrimPlaces.StaffInHand));
        Assert.Equal("Idle", pick.LeftWall!.GetCurrentStateName());
        // Called while the staff is still on its stand, it must leave the quest at 1; the step to
        // 2 comes with the trigger.
        pick.Saitko();
        Assert.Equal(1, run.Store.GetInt("StaffQuest"));
        StoryRuns.Press(run, GrimPlaces.StaffTrigger, 0.5f);
        Assert.True(pick.picked);
        Assert.Equal(2, run.Store.GetInt("StaffQuest"));
        Assert.True(On(run, GrimPlaces.StaffInHand));
        Assert.False(On(run, GrimPlaces.StaffStand));
        Assert.Equal(GrimPlaces.WallsMoving, pick.RightWall!.GetCurrentStateName());
    }

    /// <summary>
    /// 109 and 104 are kept, while 97 and 0 both lead to 104.
    /// </summary>
    [Theory]
    [InlineData(109, 109)]
    [InlineData(104, 104)]
    [InlineData(97, 104)]
    [InlineData(0, 104)]
    public async Task Trying_the_bridge_again_starts_from_the_far_side_only_for_one_who_came_from_there(int room, int restart)
    {
        await using var run = await Start("GrimBridge");
        // Written after the scene has started and just before the restart, so RestartBridge works
        // from this value and not from one stored on arrival.
        run.Store.SetInt("Room", room);
        run.Find<GrimBridge>(nameof(GrimBridge)).RestartBridge();
        Assert.True(run.StepUntil(() => run.Store.GetInt("Room") == restart && run.Scene == "GrimBridge", 10f), "room " + run.Store.GetInt("Room"));
    }

    [Fact]
    public async Task The_cat_goes_through_the_bridges_tunnels_to_their_places_in_the_rock()
    {
        await using var run = await Start("GrimBridge");
        var bridge = run.Find<GrimBridge>(nameof(GrimBridge));
        Assert.NotNull(bridge.CatPlayer);
        foreach (var (go, to) in new (Action, System.Numerics.Vector3)[] { (bridge.EnterTheTunnel, GrimBridge.TunnelOne), (bridge.EnterTheTunnelII, GrimBridge.TunnelTwo) })
        {
            // Both buttons are switched on before either entrance is used, so each call is shown
            // to hide the two of them and not just its own.
            bridge.TunnelButton!.SetActive(true);
            bridge.TunnelButtonII!.SetActive(true);
            go();
            // The cat is moved within the call itself, so no step is needed before its place is
            // compared; the small tolerance allows for rounding.
            Assert.True(System.Numerics.Vector3.Distance(to, bridge.CatPlayer!.Transform.Position) < 1e-3f, "the cat is at " + bridge.CatPlayer.Transform.Position);
            Assert.False(bridge.TunnelButton.ActiveSelf);
            Assert.False(bridge.TunnelButtonII.ActiveSelf);
        }
        // There is rock to stand on where the tunnels lead.
        Assert.True(Engine.Physics.Physics.Raycast(GrimBridge.TunnelTwo + new System.Numerics.Vector3(0, 0.5f, 0), -System.Numerics.Vector3.UnitY, out _, 3f));
        // The ray starts half a unit above the place and reaches 3 down, so ground as far as 2.5
        // units below it counts.
        Assert.True(Engine.Physics.Physics.Raycast(GrimBridge.TunnelOne + new System.Numerics.Vector3(0, 0.5f, 0), -System.Numerics.Vector3.UnitY, out _, 3f));
    }
}
