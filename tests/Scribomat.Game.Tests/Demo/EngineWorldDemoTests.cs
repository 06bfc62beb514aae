/*
 * Plays the engine's demo scene in a headless host and checks that its spell, pathfinding,
 * animation and door work together. xUnit builds a new instance for each test, so the constructor
 * gives every test a freshly loaded scene and Dispose closes its host. The tests hold or release
 * keys, step the host, and read the objects and on-screen text.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.Navigation;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Demo;

namespace Scribomat.Game.Tests.Demo;

public sealed class EngineWorldDemoTests : IDisposable
{
    private readonly HeadlessHost host;

    public EngineWorldDemoTests()
    {
        // The catalogue is filled from the game's assembly first, because the host later loads the
        // scene by name from it.
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene(EngineWorldDemoScene.SceneName);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Distance over the ground: Y is left out, so differing origin heights do not count.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    [Fact]
    public void The_spell_reports_its_hit_and_the_follower_reaches_the_walker_round_the_crates()
    {
        var walker = host.World.Find("Walker")!;
        var follower = host.World.Find("Follower")!.GetComponent<NavMeshAgent>()!;
        var lantern = host.World.Find("Lantern")!.GetComponent<Animator>()!;
        Assert.True(host.StepUntil(() => host.FindGui("Projectile hit Target") != null, maxSeconds: 5f));
        Assert.Equal("Projectile hit Target", host.World.Find("Hit Label")!.GetComponent<WorldText>()!.Text);

        bool crossedCrates = false;
        // The condition doubles as a probe: each time it is tested it also notes whether the
        // follower is inside the crates' area, X 1 to 5 and Z 1 to 2. At X 3, Z 1.2 the flag is
        // set; at Z 2.1 it is not.
        Assert.True(host.StepUntil(() =>
        {
            var p = follower.Transform.Position;
            if (MathF.Abs(p.Z - 1.5f) < 0.5f && p.X > 1f && p.X < 5f) crossedCrates = true;
            return Flat(follower.Transform.Position, walker.Transform.Position) < 1.5f;
        }, maxSeconds: 15f));
        Assert.False(crossedCrates);

        // Both of the lantern's clips have played by now.
        host.StepUntil(() => lantern.GetCurrentStateName() == "Spin", 3f);
        Assert.Equal("Spin", lantern.GetCurrentStateName());
        // The wait's result is ignored on purpose, since the assertion after it names the state
        // actually found.
        host.StepUntil(() => lantern.GetCurrentStateName() == "Bob", 3f);
        Assert.Equal("Bob", lantern.GetCurrentStateName());
    }

    [Fact]
    public void Walking_forward_opens_the_door_and_the_follower_comes_through_after()
    {
        var walker = host.World.Find("Walker")!;
        var demo = walker.GetComponent<DemoWalker>()!;
        var follower = host.World.Find("Follower")!.GetComponent<NavMeshAgent>()!;
        host.PressKey(Key.W);
        Assert.True(host.StepUntil(() => demo.DoorOpen, maxSeconds: 6f));
        Assert.NotNull(host.FindGui("Door open"));
        Assert.True(host.StepUntil(() => walker.Transform.Position.Z > 10f, maxSeconds: 6f));
        host.ReleaseKey(Key.W);
        // The door needs a moment after the walker has passed, so it is checked half a second
        // later.
        host.StepSeconds(0.5f);
        Assert.False(demo.DoorOpen);
        Assert.True(walker.GetComponent<CharacterController>()!.IsGrounded);
        Assert.True(host.StepUntil(() => Flat(follower.Transform.Position, walker.Transform.Position) < 1.5f, maxSeconds: 15f));
        Assert.True(follower.Transform.Position.Z > 6f);
    }
}
