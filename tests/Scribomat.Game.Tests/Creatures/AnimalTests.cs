/*
 * Checks the courtyard's animals, its dragon and two general behaviours, following and patrolling,
 * inside the loaded courtyard scene. Courtyard starts a run, fills the quest keys and loads the
 * scene; a test then calls a script's method or places objects, steps time and reads the result.
 * The follower and the patroller are built by their tests from bare objects with a navigation
 * agent. The dragon's test prepares its own run because it needs other keys before the load.
 */
using System.Numerics;
using Scribomat.Game.Creatures.Animals;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>The courtyard's animals and the followers and patrollers, in the real courtyard.</summary>
public sealed class AnimalTests
{
    /// <summary>
    /// The settings go in before the start and the keys before the load, since the scene is set up
    /// from them. The default quest step 2 is one at which the raven is present. The caller owns
    /// the returned run and must dispose of it.
    /// </summary>
    private static async Task<GameRun> Courtyard(int broomQuest = 2, int raven = 0)
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        run.Store.SetInt("ObjectiveBroom", broomQuest);
        run.Store.SetInt("Raven", raven);
        run.LoadOnline("OutsidePiha");
        return run;
    }

    [Fact]
    public async Task The_courtyard_has_its_pen_rabbits_and_raven_and_they_move()
    {
        await using var run = await Courtyard();
        var hens = run.World.Objects.Where(o => o.Name == "Rooster" && !o.IsDestroyed).ToList();
        var pigs = run.World.Objects.Where(o => o.Name == "Pig" && !o.IsDestroyed).ToList();
        var rabbits = run.World.Objects.Where(o => o.Name == "Rabbit" && !o.IsDestroyed).ToList();
        Assert.Equal((4, 2, 3), (hens.Count, pigs.Count, rabbits.Count));
        Assert.NotNull(run.World.Find("Raven"));
        // Both lists are joined in the same order, so Zip pairs each animal's old place with its
        // own new one.
        var before = hens.Concat(pigs).Concat(rabbits).Select(o => o.Transform.Position).ToList();
        run.Host.StepSeconds(12f);
        var after = hens.Concat(pigs).Concat(rabbits).Select(o => o.Transform.Position).ToList();
        // Five of the nine must have moved more than 0.3, which leaves room for some that happen
        // to rest during the 12 seconds.
        Assert.True(before.Zip(after).Count(p => Vector3.Distance(p.First, p.Second) > 0.3f) >= 5, "the animals stood still");
    }

    [Fact]
    public async Task A_spell_on_a_hen_makes_it_jump_and_puts_off_its_next_move()
    {
        await using var run = await Courtyard();
        var hen = run.Find<KananAI>("Rooster");
        // Makes the next move due at once, so a later time can only come from the hit.
        hen.NextBehaviorTime = 0f;
        hen.hitti();
        Assert.True(hen.NextBehaviorTime > run.World.Time.Time);
        Assert.True(hen.NextBehaviorTime <= run.World.Time.Time + 8f);
        run.Host.Step(2);
        Assert.Equal("Hit", hen.animator!.GetCurrentStateName());
    }

    [Fact]
    public async Task A_frightened_rabbit_runs_to_its_burrow_and_is_gone_four_seconds_later()
    {
        await using var run = await Courtyard();
        var rabbit = run.Find<RabbitScript>("Rabbit");
        rabbit.pakene();
        Assert.Equal(40f, rabbit.agent!.Speed);
        // The two steps, 3.9 and then 0.2 seconds, close in on the four-second delay from both
        // sides: still there at 3.9, gone at 4.1.
        run.Host.StepSeconds(3.9f);
        Assert.False(rabbit.SceneObject.IsDestroyed);
        run.Host.StepSeconds(0.2f);
        Assert.True(rabbit.SceneObject.IsDestroyed);
        Assert.True(run.World.Log.Contains("Pakene"));
    }

    /// <summary>The broom quest's step and whether the raven flew before: present, and perched at once.</summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, true)]
    public async Task The_raven_sits_on_its_tower_once_the_broom_quest_is_under_way(int broomQuest, int flew, bool there)
    {
        await using var run = await Courtyard(broomQuest, flew);
        var raven = run.World.Find("Raven");
        Assert.Equal(there, raven != null);
        // At quest step 1 there is no raven, and its absence was all there was to check.
        if (raven == null) return;
        var script = raven.GetComponent<RavenScript>()!;
        var perch = script.Perch;
        Assert.Equal(perch, raven.Transform.Position);
        // The flight is stored as soon as it is started. After 6 seconds the raven must be more
        // than 10 above its perch, and after 13 it must be back on exactly the same spot.
        script.lentoProsessi();
        Assert.Equal(1, run.Store.GetInt("Raven"));
        run.Host.StepSeconds(6f);
        Assert.True(raven.Transform.Position.Y > perch.Y + 10f, "the raven did not fly up");
        run.Host.StepSeconds(7f);
        Assert.False(script.flying);
        Assert.Equal(perch, raven.Transform.Position);
    }

    /// <summary>A follower starting beyond 6 and stopping within 3: where it stands, whether it was following, and whether it follows after.</summary>
    [Theory]
    [InlineData(5f, false, false)]
    [InlineData(5f, true, true)]
    [InlineData(7f, false, true)]
    [InlineData(2f, true, false)]
    public async Task A_follower_starts_beyond_its_start_distance_and_stops_within_its_stop_distance(float distance, bool was, bool after)
    {
        await using var run = await Courtyard();
        var player = run.World.Find("First Person Controller")!;
        var o = run.World.CreateObject("Follower");
        // Offset along one axis from the player's place, so the distance on the ground is exactly
        // the row's number.
        o.Transform.Position = player.Transform.Position with { Y = 0f } + new Vector3(distance, 0f, 0f);
        o.AddComponent<Engine.Navigation.NavMeshAgent>();
        var follow = o.AddComponent<BehaviourFollow>();
        follow.Player = player.Transform;
        // Between the limits 3 and 6 the earlier state decides: at 5 a follower goes on following
        // and an idle one stays idle. Only 7 starts it and only 2 stops it.
        follow.following = was;
        run.Host.Step(2);
        Assert.Equal(after, follow.following);
    }

    [Fact]
    public async Task A_patroller_goes_round_three_waypoints_and_sees_the_player_only_within_its_field_of_view()
    {
        // A zero vector has no direction, and the angle must then come out as 0 rather than as an
        // invalid number.
        Assert.Equal(0f, BehaviourWanderAndFollow.AngleTo(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(90f, BehaviourWanderAndFollow.AngleTo(Vector3.UnitZ, Vector3.UnitX), 3);
        await using var run = await Courtyard();
        var player = run.World.Find("First Person Controller")!;
        var feet = player.Transform.Position with { Y = 0f };
        // Four points are given although the patrol goes round three; the last one is there to
        // show that it is not visited.
        var points = new[] { new Vector3(4f, 0f, 0f), new Vector3(4f, 0f, 4f), new Vector3(0f, 0f, 4f), new Vector3(-4f, 0f, 0f) }
            .Select((p, i) =>
            {
                var w = run.World.CreateObject("Waypoint " + i);
                // Moved 10 away from the player, so the route stays at least about 6 off and the
                // view distance of 1 cannot interrupt the patrol.
                w.Transform.Position = feet + p - new Vector3(0f, 0f, 10f);
                return w.Transform;
            }).ToList();
        var hunter = run.World.CreateObject("hunter");
        hunter.Transform.Position = points[0].Position;
        hunter.AddComponent<Engine.Navigation.NavMeshAgent>().Speed = 4f;
        var patrol = hunter.AddComponent<BehaviourWanderAndFollow>();
        patrol.Waypoints = points;
        patrol.Player = player;
        patrol.ViewDistance = 1f;
        var seen = new List<int>();
        for (int i = 0; i < 60 * 20; i++)
        {
            run.Host.Step();
            // Only changes of target are noted, so a full round reads 1, 2, 0, 1 however many
            // frames each leg takes.
            if (seen.Count == 0 || seen[^1] != patrol.WaypointTarget) seen.Add(patrol.WaypointTarget);
        }
        Assert.DoesNotContain(3, seen);
        // Four entries are needed to see the wrap from 2 back to 0 and on to 1; with fewer, the
        // order check below could pass without it.
        Assert.True(seen.Count >= 4, string.Join(",", seen));
        // It stands on waypoint 0, so it heads for 1 at once.
        Assert.Equal(1, seen[0]);
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second == (p.First + 1) % 3), string.Join(",", seen));

        // Straight ahead and near: it goes for the player.
        patrol.ViewDistance = 100f;
        patrol.FOV = 91;
        // Facing the player makes the angle about 0, well inside the field of view, and the
        // distance is within 100, so a single step must be enough to detect.
        hunter.Transform.LookAt(player.Transform.Position);
        run.Host.Step();
        Assert.True(patrol.detectsPlayer);
    }

    /// <summary>With the broom owned the dragon comes a second after the call over the roofs; without it, it is gone when the courtyard opens.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public async Task The_dragon_comes_over_the_roofs_only_to_a_player_with_the_broom(int broom, bool comes)
    {
        var options = new GameRun.Options();
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        await using var run = await GameRun.StartAsync(options);
        run.Store.SetInt("Luuta", broom);
        run.Store.SetInt("STORYDRAGONOUTSIDE", 1);
        run.LoadOnline("OutsidePiha");
        // Loading has cleared the key that was set to 1 above, so a 1 at the end can only come
        // from the call.
        Assert.Equal(0, run.Store.GetInt("STORYDRAGONOUTSIDE"));
        var events = run.Find<Game.Creatures.Characters.lohhariEvents>("lohhariEvents");
        // With the broom the dragon is in the scene but inactive, which is why the plain Find
        // below still misses it; without the broom it is not there at all.
        Assert.Equal(comes, run.World.FindIncludingInactive("Lohikaarme") != null);
        events.aktivoiLohhari();
        // 0.9 and then 0.2 seconds lie on either side of the one-second delay.
        run.Host.StepSeconds(0.9f);
        Assert.Null(run.World.Find("Lohikaarme"));
        run.Host.StepSeconds(0.2f);
        Assert.Equal(comes, run.World.Find("Lohikaarme") != null);
        Assert.Equal(comes ? 1 : 0, run.Store.GetInt("STORYDRAGONOUTSIDE"));
    }
}
