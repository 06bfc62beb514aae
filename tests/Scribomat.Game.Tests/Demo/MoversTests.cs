/*
 * Measures how two differently built walkers move in the demo scene when keys are held. Each test
 * has its own headless host, made in the constructor and closed in Dispose. Distances are compared
 * with time read from the world's clock rather than with a count of steps.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Player.Movers;
using Scribomat.Game.Scenes.Demo;

namespace Scribomat.Game.Tests.Demo;

/// <summary>The demo's small movers: the capsule walker on the eased axes, the rigid walker as fast aslant as straight, steps at most once a second.</summary>
public sealed class MoversTests : IDisposable
{
    private readonly HeadlessHost host;

    public MoversTests()
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene(EngineWorldDemoScene.SceneName);
        // Ten steps keep any movement that follows the load out of the measurements.
        host.Step(10);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(new[] { Key.W })]
    [InlineData(new[] { Key.D })]
    [InlineData(new[] { Key.W, Key.D })]
    [InlineData(new[] { Key.S, Key.A })]
    public void The_rigid_walker_goes_its_speed_whichever_way(Key[] keys)
    {
        var walker = host.World.Find(EngineWorldDemoScene.RigidWalker)!.Transform;
        var mover = walker.SceneObject.GetComponent<PlayerControlleri>()!;
        foreach (var k in keys) host.PressKey(k);
        // Two steps let the keys take effect before the start position and time are taken.
        host.Step(2);
        var from = walker.Position;
        float start = host.World.Time.FixedTime;
        host.Step(30);
        float travelled = Vector3.Distance(walker.Position, from);
        // Speed times the fixed time that really passed. At speed 5 over 0.5 seconds this is 2.5,
        // so 2.25 to 2.75 is accepted; two keys adding up unscaled would give about 3.54 and fail.
        float expected = mover.moveSpeed * (host.World.Time.FixedTime - start);
        Assert.InRange(travelled, expected * 0.9f, expected * 1.1f);
        foreach (var k in keys) host.ReleaseKey(k);
    }

    [Fact]
    public void The_capsule_walker_walks_its_own_way_on_the_floor_and_steps_at_most_once_a_second()
    {
        var walker = host.World.Find(EngineWorldDemoScene.MoveWalker)!;
        var steps = walker.GetComponent<AudioSource>()!;
        // Slow enough to keep walking the whole while inside the hall.
        walker.GetComponent<Move>()!.speed = 3f;
        var from = walker.Transform.Position;
        int plays = 0;
        bool wasPlaying = false;
        host.PressKey(Key.D);
        float seconds = 0;
        while (seconds < 3.2f)
        {
            host.Step(1);
            seconds += host.World.Time.DeltaTime;
            // Counts a sound when it starts, so one that lasts many steps counts once.
            if (steps.IsPlaying && !wasPlaying) plays++;
            wasPlaying = steps.IsPlaying;
        }

        host.ReleaseKey(Key.D);
        var moved = walker.Transform.Position - from;
        // Measured along the walker's own right, not a world axis. Full speed would give about 9.6
        // units in 3.2 seconds; 5 leaves room for the eased start.
        Assert.True(Vector3.Dot(moved, walker.Transform.Right) > 5f, "walked " + moved);
        Assert.True(MathF.Abs(moved.Y) < 0.2f, "kept to the floor: " + moved);
        // One step a second from the start gives at most 4 in 3.2 seconds, at 0, 1, 2 and 3.
        Assert.InRange(plays, 2, 4);
    }
}
