/*
 * Checks the dungeon record's rule as a plain function and the snake in a small scene of its own,
 * with no game scene loaded. Arena() builds a floor, a player and a snake, bakes the navigation
 * and returns the host with the snake's two scripts. The tests then step the host, moving the
 * player or calling enemyState directly, and read positions, energy and state. Each test that
 * takes a host from Arena() disposes of it through its using.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Monsters;
using Scribomat.Game.Castle.SealedDungeon;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The dungeon master under the wand and on the move, and the record a run keeps.</summary>
public sealed class DungeonMonsterTests
{
    // Levels finished before the level entered, the record then, and the record after (null: it stays).
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 5, null)]
    [InlineData(3, 3, null)]
    public void Entering_a_level_raises_the_record_only_to_the_levels_finished(int finished, int record, int? after) =>
        Assert.Equal(after, DungeonRecord.RaisedTo(finished, record));

    /// <summary>
    /// The caller owns the returned host. The floor's length sets how far a player can be moved
    /// before running out of ground.
    /// </summary>
    private static HeadlessHost Arena(out SnakeAI snake, out enemyState state, float length = 120f)
    {
        var scenes = new SceneCatalogue();
        // A lambda cannot capture out parameters, so the scene builder fills these locals and they
        // are handed over at the end.
        SnakeAI? ai = null;
        enemyState? life = null;
        scenes.Add("SnakeGround", b =>
        {
            // Half of the 0.5 thickness below zero puts the walking surface at height 0. With a
            // length of 120 the centre is at z = 50, so the floor runs from -10 to 110.
            b.Box("Floor", new Vector3(0, -0.25f, length / 2 - 10f), new Vector3(14f, 0.5f, length), new Color(0.4f, 0.4f, 0.4f)).With<BoxCollider>();
            b.Object("First Person Controller").At(0, 1.15f, 0).With<CharacterController>(c => c.Height = 2.3f);
            // Six metres behind the player, between the two roam points at z = -8 and z = -2.
            var o = b.Object("Monsteri").At(0, 0, -6f);
            o.Tag = "Enemy";
            o.AddComponent<NavMeshAgent>();
            life = o.AddComponent<enemyState>();
            ai = o.AddComponent<SnakeAI>();
            ai.state = life;
            ai.roamPoints = [new Vector3(0, 0, -8f), new Vector3(0, 0, -2f)];
        });
        var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("SnakeGround");
        // Baking needs the floor in the world, so it comes after LoadScene, and the two frames
        // after it give the agent a baked mesh to start on.
        host.World.GetSystem<NavigationSystem>().Bake();
        host.Step(2);
        snake = ai!;
        state = life!;
        return host;
    }

    // The player's pace away from the snake, and whether the snake gets within biting reach in ten seconds.
    [Theory]
    [InlineData(6f, true)]
    [InlineData(11f, false)]
    public void The_snake_catches_a_walker_and_not_a_runner(float pace, bool caught)
    {
        // The walk lasts 600 frames of a sixtieth of a second. At pace 6 the player moves 0.1 m a
        // frame and 60 m in all; at pace 11 it is 110 m, which just reaches the end of the default
        // floor. Setting the position directly keeps the pace exact.
        using var host = Arena(out var snake, out _);
        var player = host.World.Find("First Person Controller")!;
        float closest = float.MaxValue;
        for (int frame = 0; frame < 600; frame++)
        {
            player.Transform.Position += new Vector3(0, 0, pace / 60f);
            host.Step();
            var gap = player.Transform.Position - snake.Transform.Position;
            // Height is left out, since the player's origin is above the floor and the snake's is
            // on it.
            closest = MathF.Min(closest, new Vector2(gap.X, gap.Z).Length());
        }
        // For the walker the snake must be hunting at the end; for the runner this holds either
        // way, as a snake left behind may have given up. A closest gap between 2.4 and 5 m fails
        // both cases.
        Assert.True(snake.Hunting || !caught);
        if (caught) Assert.True(closest < 2.4f, "the walker kept " + closest + " m away");
        else Assert.True(closest > 5f, "the runner was caught up with, down to " + closest + " m");
    }

    [Fact]
    public void A_frozen_snake_halts_and_thaws_and_still_takes_damage()
    {
        using var host = Arena(out var snake, out var state);
        // Half a second for the snake to start hunting, so that the halt below is a real stop and
        // not a snake that had yet to move.
        host.Step(30);
        Assert.True(snake.Hunting);
        // The next calls come from the test and not from a frame, so this world is made the
        // current one first.
        host.World.MakeCurrent();
        state.jaadyta();
        state.energiaaPois(12f, 1);
        // The snake starts with 104: one hit of 12 leaves 92, which shows that the frost does not
        // block damage.
        Assert.Equal(92f, state.EnemyEnergy);
        // A few frames to come to rest before the position is noted. With the two seconds below,
        // the frozen check falls about 2.1 s after the freeze and the thawed one about 3.3 s after
        // it.
        host.Step(5);
        var at = snake.Transform.Position;
        host.StepSeconds(2f);
        Assert.Equal(enemyState.Frozen, state.state);
        Assert.True(Vector3.Distance(at, snake.Transform.Position) < 0.05f, "a frozen snake moved");
        host.StepSeconds(1.2f);
        Assert.Equal(enemyState.Active, state.state);
        host.Step(20);
        Assert.True(Vector3.Distance(at, snake.Transform.Position) > 0.3f, "the thawed snake stayed put");
    }

    // Hits as (amount, seconds after the last): the energy left, and whether the snake lies defeated.
    [Theory]
    [InlineData(new[] { 12f, 12f }, new[] { 0.5f, 0.1f }, 92f, false)]
    [InlineData(new[] { 12f, 12f, 12f, 12f, 12f, 12f }, new[] { 0.5f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f }, 32f, false)]
    [InlineData(new[] { 42f, 42f, 42f }, new[] { 0.5f, 0.3f, 0.3f }, -22f, true)]
    [InlineData(new[] { 42f, 42f, 42f, 42f }, new[] { 0.5f, 0.3f, 0.3f, 0.3f }, -22f, true)]
    public void Hits_wear_the_snake_down_one_in_a_fifth_of_a_second_until_it_lies_dazed(float[] amounts, float[] gaps, float left, bool defeated)
    {
        using var host = Arena(out _, out var state);
        // The wait comes before its hit, so the first gap counts from the arena's start. Both
        // arrays need the same length.
        for (int i = 0; i < amounts.Length; i++)
        {
            host.StepSeconds(gaps[i]);
            host.World.MakeCurrent();
            state.energiaaPois(amounts[i], 1);
        }
        // From 104, six hits of 12 at 0.3 s leave 32, while a second hit after 0.1 s is ignored
        // and leaves 92. Three of 42 leave -22: energy is not cut off at zero, and a fourth hit on
        // a defeated snake changes nothing.
        Assert.Equal(left, state.EnemyEnergy, 3);
        Assert.Equal(defeated, state.state == enemyState.Defeated);
        // Defeat also renames the object and takes its Enemy tag, so a lookup by the old name or
        // tag no longer finds it.
        Assert.Equal(defeated ? "Lepoa" : "Monsteri", state.SceneObject.Name);
        Assert.Equal(defeated ? "Untagged" : "Enemy", state.SceneObject.Tag);
    }
}
