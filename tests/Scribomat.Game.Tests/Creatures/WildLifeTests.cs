/*
 * Checks animals and wandering people by running the real scenes and watching positions, animator
 * states, stored numbers and posted events. Each test opens a scene through CreatureRuns.Scene,
 * usually with stored numbers that decide who is present, then moves the player or calls a
 * component and steps until the reaction shows. Where a scene is loaded again, the store carries
 * over while the scene's objects are replaced, so references taken earlier point to the old
 * objects.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Navigation;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Creatures.Characters;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The woods' creatures and people in their real scenes: the forest, the witch wood, the dark forest, the seer's room, the dock.</summary>
public sealed class WildLifeTests
{
    /// <summary>
    /// Looks the player up afresh on each call, so the result belongs to the scene loaded at that
    /// time.
    /// </summary>
    private static Engine.Core.SceneObject Player(GameRun run) => run.World.Find("First Person Controller")!;

    [Fact]
    public async Task The_forest_giant_shows_on_the_first_visit_only_and_runs_home_from_a_player_who_comes_near()
    {
        await using var run = await CreatureRuns.Scene("OutsideForest");
        // The search includes inactive objects, so a hidden set can be told from a missing one,
        // here and after the second load.
        Assert.True(run.World.FindIncludingInactive("GiantSET")!.ActiveInHierarchy);
        // The visit is already in the store by now, and the second load below starts from that
        // same store.
        Assert.Equal(1, run.Store.GetInt("VaeltajaGiant"));
        // Single throws unless exactly one object named Rabbit has GIANT set, so this also guards
        // against a second giant in the scene.
        var giant = run.World.Objects.Single(o => o.Name == "Rabbit" && o.GetComponent<RabbitScript>()!.GIANT);
        Player(run).Transform.Position = giant.Transform.Position + new Vector3(2f, 1f, 0f);
        Assert.True(run.StepUntil(() => giant.GetComponent<RabbitScript>()!.escape, 1f), "the giant did not run");
        Assert.True(run.StepUntil(() => giant.IsDestroyed, 5f), "the giant never went");

        run.LoadOnline("OutsideForest");
        run.Host.Step(3);
        Assert.False(run.World.FindIncludingInactive("GiantSET")!.ActiveInHierarchy);
        // A later event stored means every earlier one is in.
        Core.Telemetry.Gamevents.Find(run.World)!.postEventID(996);
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 996)), "the barrier event never arrived");
        // Counts event 114 over both visits. One means that the second visit posted no further
        // copy; counting before the barrier could miss a late one.
        Assert.Single(run.StoredEvents(), e => e.EventId == 114);
    }

    [Fact]
    public async Task The_forest_people_walk_the_hunter_his_round_the_wanderers_about_and_the_ent_after_the_player()
    {
        // The ent walks the forest once Puff's story has come past the dark forest.
        await using var run = await CreatureRuns.Scene("OutsideForest", ("VaeltajaGiant", 1), ("PuffSickQuest", 13));
        var hunter = run.World.Find("hunter")!;
        var wanderers = run.World.Objects.Where(o => o.Name == "Vaeltaja" && !o.IsDestroyed).ToList();
        // More than one object may bear this name, so the one that carries BehaviourFollow is
        // picked.
        var ent = run.World.Objects.Where(o => o.Name == "OAK_TREE_ENT_LEGACY").Select(o => o.GetComponent<BehaviourFollow>()).Single(f => f != null)!;
        Assert.Equal(2, wanderers.Count);
        Assert.Equal(3, hunter.GetComponent<BehaviourWanderAndFollow>()!.Waypoints.Count);
        // The hunter is appended last here and again after the walk, so Zip pairs each walker with
        // his own earlier place.
        var before = wanderers.Append(hunter).Select(o => o.Transform.Position).ToList();
        // Far from the ent: it follows, and its walk shows.
        Player(run).Transform.Position = ent.Transform.Position + new Vector3(0f, 1f, 14f);
        Assert.True(run.StepUntil(() => ent.following, 1f), "the ent did not follow");
        run.Host.StepSeconds(10f);
        var after = wanderers.Append(hunter).Select(o => o.Transform.Position).ToList();
        Assert.True(before.Zip(after).All(p => Vector3.Distance(p.First, p.Second) > 0.5f), "someone stood still");
        // The player was put 14 units ahead and one up, about 14.04 away, so a distance under 12
        // shows that the ent has closed in.
        Assert.True(Vector3.Distance(ent.Transform.Position, Player(run).Transform.Position) < 12f, "the ent was left behind");
    }

    [Fact]
    public async Task The_witch_wood_frogs_are_of_many_sizes_hop_when_slow_and_leap_when_fast()
    {
        await using var run = await CreatureRuns.Scene("OutsideWitchWood");
        var frogs = run.World.Objects.Where(o => o.Name == "Frog").ToList();
        Assert.Equal(6, frogs.Count);
        Assert.All(frogs, f => Assert.InRange(f.Transform.LocalScale.X, 2f, 6f));
        // Six frogs all of size 3 would pass the range check above but fail here.
        Assert.True(frogs.Select(f => f.Transform.LocalScale.X).Distinct().Count() > 1, "every frog is the same size");

        var frog = frogs[0];
        var agent = frog.GetComponent<NavMeshAgent>()!;
        var animator = frog.GetComponentInChildren<Animator>()!;
        // Switched off so that the speed and destination set below come from the test alone.
        frog.GetComponent<Game.Creatures.RandomWalk>()!.Enabled = false;
        agent.Speed = 3f;
        // A gentle acceleration keeps the slow phase long enough to be caught: at 1 unit per
        // second squared, the agent takes about 0.6 seconds to go from 0.1 to 0.7. It reaches 0.85
        // after some 0.36 units, well within the 6 it has to travel.
        agent.Acceleration = 1f;
        agent.SetDestination(frog.Transform.Position + new Vector3(6f, 0f, 0f));
        Assert.True(run.StepUntil(() => agent.Velocity.Length() is > 0.1f and < 0.7f, 3f), "the frog never moved slowly");
        // One more step lets the frog's components act on the speed just seen before the animator
        // is read.
        run.Host.Step();
        Assert.True(animator.GetFloat("Forward") > 0f);
        Assert.True(run.StepUntil(() => agent.Velocity.Length() > 0.85f, 5f), "the frog never went fast");
        run.Host.Step();
        // Once fast, the hop value must be back at exactly 0 and the leap must be playing. Speeds
        // from 0.7 to 0.85 are left unchecked.
        Assert.Equal(0f, animator.GetFloat("Forward"));
        Assert.Equal("Jump", animator.GetCurrentStateName());
    }

    [Fact]
    public async Task In_the_dark_forest_the_ravens_cross_and_go_and_the_troll_met_walks_off_before_the_forest_starts_again()
    {
        await using var run = await CreatureRuns.Scene("OutsideDeadwood");
        var troll = run.Find<TrollLiike>("TROLL_LEGACY");
        var ravens = run.World.Objects.Where(o => o.GetComponent<RavensFlying>() != null).ToList();
        Assert.Equal(5, ravens.Count);
        var x = ravens[0].Transform.Position.X;
        run.Host.StepSeconds(1f);
        // The difference is signed, so the raven must fly towards greater X as well as at the
        // right speed.
        Assert.InRange(ravens[0].Transform.Position.X - x, 6.5f, 7.5f);

        var at = troll.Transform.Position;
        // Places the player 2.5 units straight in front of the troll, using the troll's own facing
        // so that the meeting works wherever the scene turns him.
        Player(run).Transform.Position = at + troll.Transform.Forward * 2.5f + new Vector3(0f, 1f, 0f);
        Assert.True(run.StepUntil(() => troll.animController!.GetCurrentStateName() == "Walking", 1f), "the troll did not set off");
        run.Host.StepSeconds(5f);
        Assert.True(Vector3.Distance(at, troll.Transform.Position) > 3f, "the troll stood still");
        run.Host.StepSeconds(5.5f);
        // A restart brings a new troll of the same name, so it is recognised by a component that
        // is not the one held from before. The pattern also copes with steps in which no troll is
        // found.
        Assert.True(run.StepUntil(() => run.World.Find("TROLL_LEGACY") is { } t && t.GetComponent<TrollLiike>() != troll, 10f), "the forest did not start again");
        Assert.Equal(125, run.Store.GetInt("Room"));
        // Ravens too far from the troll are gone: 150 units on at 7 a second.
        Assert.True(run.StepUntil(() => run.World.Objects.All(o => o.GetComponent<RavensFlying>() == null || o.IsDestroyed), 40f), "a raven flew on for ever");
    }

    [Fact]
    public async Task The_seer_turns_to_the_player_now_and_then()
    {
        await using var run = await CreatureRuns.Scene("TheSeer");
        var seer = run.Find<SeerKatsooPelaajaa>("Seer");
        float Off() => Engine.Core.Rotations.Angle(seer.Transform.Rotation, seer.to!.Rotation);
        float first = Off();
        // A precondition for the last check: a seer who nearly faced the target already could not
        // turn 10 degrees closer. From 40, for example, the angle must fall below 30.
        Assert.True(first > 30f);
        Assert.True(run.StepUntil(() => seer.looking, 20f), "the seer never looked");
        // The looking flag goes up before the turn is done, so the turn itself is awaited
        // separately.
        Assert.True(run.StepUntil(() => Off() < first - 10f, 20f), "the seer did not turn");
    }

    /// <summary>Puff at the dock only while the chair is to be tried; the spell's frog moves the story on from the chair task only.</summary>
    [Theory]
    [InlineData(8, 8, 9)]
    [InlineData(8, 10, 10)]
    public async Task Puff_at_the_dock_sees_the_frog_and_the_story_moves_on_from_the_chair_task(int atLoad, int before, int after)
    {
        await using var run = await CreatureRuns.Scene("OutsideTheDock", ("ObjectiveAtTheDocks", atLoad));
        var seeker = run.Find<FrogSeeker>("PuffAtTheDock");
        // Changed after the load, so Puff is there because of the 8 at load while the story may
        // stand further on. With 8 the frog moves it to 9; with 10 it stays at 10.
        run.Store.SetInt("ObjectiveAtTheDocks", before);
        run.Host.Step(2);
        // Without a frog nothing may happen, which ties the change below to the frog's arrival.
        Assert.False(seeker.done);
        // The frog is a bare object with a name and a place, so the seeker has nothing else to
        // know it by.
        var frog = run.World.CreateObject("Superfrog(Clone)");
        frog.Transform.Position = seeker.Transform.Position + new Vector3(3f, 0f, 0f);
        run.Host.Step(2);
        Assert.True(seeker.done);
        Assert.Same(frog.Transform, seeker.lookAt!.target);
        Assert.Equal(after, run.Store.GetInt("ObjectiveAtTheDocks"));
    }

    [Fact]
    public async Task Puff_has_left_the_dock_after_the_chair_task_and_moves_to_the_dragon_scenes_calls()
    {
        // The inner block disposes the first run before the second one starts.
        await using (var before = await CreatureRuns.Scene("OutsideTheDock", ("ObjectiveAtTheDocks", 9)))
        {
            // Passes whether Puff is missing or merely inactive, since null does not match the
            // pattern either.
            Assert.False(before.World.FindIncludingInactive("PuffAtTheDock") is { ActiveInHierarchy: true });
        }
        await using var run = await CreatureRuns.Scene("OutsideTheDock", ("ObjectiveAtTheDocks", 8));
        var puff = run.World.Find("PuffAtTheDock")!;
        var moves = puff.GetComponent<dragonMovements>()!;
        var animator = puff.GetComponent<Animator>()!;
        foreach (var (call, state) in new (Action, string)[]
                 { (moves.DragonFlyWithMe, "FLY"), (moves.DragonShakesHead, "SHAKE"), (moves.DragonWalkWithMe, "Walking"), (moves.DragonWalkBackToMe, "Walking") })
        {
            // Back to Idle before each call; otherwise the second Walking case would pass on the
            // state left by the first.
            animator.Play("Idle");
            call();
            run.Host.Step(2);
            Assert.Equal(state, animator.GetCurrentStateName());
        }
    }
}
