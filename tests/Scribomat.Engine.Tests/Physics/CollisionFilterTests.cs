/*
 * Checks which contacts the physics world leaves out and how an explosion spreads over bodies. The
 * first test sets a layer rule and a pair rule after the scene is loaded but before the first
 * step, then lets a walker and a falling ball pass through what would block them. The second
 * pushes three weightless bodies from one centre and compares their speeds after one step.
 */
using System.Numerics;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.Tests.Physics;

public class CollisionFilterTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [Fact]
    public void Ignored_layers_and_pairs_neither_block_nor_trigger()
    {
        // Filled by the recorder on the trigger zone, so an empty list at the end means the walker
        // crossed it without a callback.
        var log = new List<string>();
        using var host = PhysicsScene.Load(b =>
        {
            b.Floor("Floor", Vector3.Zero, 40, 40, Grey);
            b.Wall("Ghost wall", new Vector3(-5, 0, 3), new Vector3(5, 0, 3), 3, Grey).OnLayer(9);
            b.TriggerBox("Ghost zone", new Vector3(0, 1, 6), new Vector3(4, 2, 1)).OnLayer(9).With<EventRecorder>(r => r.Log = log);
            b.SolidBox("Glass", new Vector3(20, 1, 0), new Vector3(4, 0.2f, 4), Grey);
            b.Object("Ball").At(20, 3, 0).With<SphereCollider>().With<Rigidbody>();
            b.Object("Walker").At(0, 1, 0).With<CharacterController>().With<Walker>().OnLayer(8);
        });
        host.World.GetSystem<PhysicsWorld>().IgnoreLayerCollision(8, 9);
        Engine.Physics.Physics.IgnoreCollision(host.Get("Glass").GetComponent<Collider>()!, host.Get("Ball").GetComponent<Collider>()!);
        // The layers are asked for in the opposite order to how they were set, so the rule has to
        // hold both ways.
        Assert.True(Engine.Physics.Physics.GetIgnoreLayerCollision(9, 8));

        var walker = host.Get("Walker").GetComponent<Walker>()!;
        walker.WalkVelocity = new Vector3(0, 0, 4);
        // Up to 10 m of walking, enough to pass the wall at z = 3 and the zone at z = 6.
        host.StepSeconds(2.5f);
        Assert.True(walker.Transform.Position.Z > 8f, "stopped at " + walker.Transform.Position.Z);
        Assert.Empty(log);
        // Through the glass, onto the floor.
        Assert.Equal(0.5f, host.Get("Ball").Transform.Position.Y, 2);
        // Rays still see what collisions ignore.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var hit, 10f));
        Assert.Equal("Ghost wall", hit.SceneObject.Name);
    }

    [Fact]
    public void An_explosion_throws_bodies_out_and_up_by_distance()
    {
        using var host = PhysicsScene.Load(b =>
        {
            // Gravity is off for the three bodies, so the velocities read after the step come from
            // the explosion alone.
            b.Object("Near").At(1, 0, 0).With<SphereCollider>(c => c.Radius = 0.2f).With<Rigidbody>(r => r.UseGravity = false);
            b.Object("Far").At(0, 0, 4).With<SphereCollider>(c => c.Radius = 0.2f).With<Rigidbody>(r => r.UseGravity = false);
            b.Object("Outside").At(-9, 0, 0).With<SphereCollider>(c => c.Radius = 0.2f).With<Rigidbody>(r => r.UseGravity = false);
        });
        var bodies = new[] { "Near", "Far", "Outside" }.Select(n => host.Get(n).GetComponent<Rigidbody>()!).ToArray();
        foreach (var body in bodies) body.AddExplosionForce(10f, Vector3.Zero, 5f, 1f, ForceMode.VelocityChange);
        host.Step();
        var near = bodies[0].Velocity;
        var far = bodies[1].Velocity;
        Assert.True(near.X > 0 && near.Y > 0, "near " + near);
        Assert.True(far.Z > 0 && far.Y > 0, "far " + far);
        // The push falls off linearly to zero at radius 5: 10 × (1 - 1/5) = 8 for the near body
        // and 10 × (1 - 4/5) = 2 for the far one. The upward lift turns the direction but does not
        // change the length. At distance 9 nothing arrives.
        Assert.True(near.Length() > far.Length() * 3f);
        Assert.Equal(8f, near.Length(), 3);
        Assert.Equal(Vector3.Zero, bodies[2].Velocity);
    }
}
