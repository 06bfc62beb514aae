/*
 * Checks how rigid bodies react to forces, gravity, contacts, drag and constraints, and that bad
 * numbers or high speed do not lose them. Each test builds its objects over the floor that Scene
 * adds, steps the host and compares positions and velocities with values worked out by hand. One
 * frame of 0.02 s makes one physics step, and many expected numbers rest on that. Bodies that must
 * show a single effect have gravity switched off or hang high above the floor.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Physics;

public class RigidbodyTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The floor's top is at y = 0. With a floorLog the floor records its own callbacks too;
    /// without one it gets no recorder.
    /// </summary>
    private static HeadlessHost Scene(Action<SceneBuilder> build, List<string>? floorLog = null) => PhysicsScene.Load(b =>
    {
        var floor = b.Floor("Floor", Vector3.Zero, 40, 40, Grey).Tagged("Ground");
        if (floorLog != null) floor.With<EventRecorder>(r => r.Log = floorLog);
        build(b);
    });

    /// <summary>
    /// With mass 2, a push of 10 and a step of 0.02 s: Force gives 10 / 2 × 0.02 = 0.1,
    /// Acceleration ignores the mass and gives 0.2, Impulse ignores the time and gives 5, and
    /// VelocityChange ignores both and gives 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Force_modes_change_the_velocity_as_named(ForceMode mode, float expected)
    {
        using var host = Scene(b => b.Object("Ball").At(0, 10, 0).With<SphereCollider>().With<Rigidbody>(r => { r.Mass = 2f; r.UseGravity = false; }));
        var body = host.Get("Ball").GetComponent<Rigidbody>()!;
        body.AddForce(new Vector3(10, 0, 0), mode);
        host.Step();
        Assert.Equal(expected, body.Velocity.X, 4);
        host.Step();
        // Forces last one step; the velocity stays.
        Assert.Equal(expected, body.Velocity.X, 4);
        // Two steps of 0.02 s at full speed. The first step must already move the body with its
        // new velocity, or only half the distance would be covered.
        Assert.Equal(expected * 0.04f, body.Position.X, 3);
    }

    [Fact]
    public void A_falling_body_lands_rests_and_reports_its_collisions_to_both_objects()
    {
        var log = new List<string>();
        // Ball and floor write into the same list, so one log shows both sides of each touch.
        using var host = Scene(b => b.SolidSphere("Ball", new Vector3(0, 3, 0), 1f, Grey).With<Rigidbody>().With<EventRecorder>(r => r.Log = log), log);
        var ball = host.Get("Ball").GetComponent<Rigidbody>()!;
        // The ball has 2.5 m to fall before it touches, so after 0.3 s it is fast but has no
        // contact yet.
        host.StepSeconds(0.3f);
        Assert.True(ball.Velocity.Y < -2f);
        Assert.Empty(log);
        host.StepSeconds(2f);
        Assert.Equal(0.5f, ball.Position.Y, 2);
        Assert.True(ball.Velocity.Length() < 0.3f, "still moving " + ball.Velocity);
        // The ball may not bounce off and land again: a second Enter on either side would fail
        // here.
        Assert.Single(log, l => l == "Ball: CollisionEnter Floor");
        Assert.Single(log, l => l == "Floor: CollisionEnter Ball");
        // While the ball rests, each step adds one Stay line for each object, the ball's before
        // the floor's. The ball's latest is therefore the last but one.
        Assert.Equal("Ball: CollisionStay Floor", log[^2]);
        Assert.DoesNotContain(log, l => l.Contains("Exit", StringComparison.Ordinal));

        // Lifted off, the touch ends once.
        ball.UseGravity = false;
        // At 5 m/s without gravity the ball rises about 1.5 m and does not come back to start a
        // new touch.
        ball.Velocity = new Vector3(0, 5, 0);
        host.StepSeconds(0.3f);
        Assert.Single(log, l => l == "Ball: CollisionExit Floor");
        Assert.Single(log, l => l == "Floor: CollisionExit Ball");
    }

    [Fact]
    public void Boxes_and_capsules_come_to_rest_on_the_floor_and_on_each_other()
    {
        using var host = Scene(b =>
        {
            b.SolidBox("Crate", new Vector3(0, 2, 0), Vector3.One, Grey).With<Rigidbody>(r => r.FreezeRotation = true);
            // The lid is 0.2 thick and lies on the crate's top at 1.0, so its centre rests at 1.1.
            // Sitting 0.2 off centre, it sticks out 0.1 m over the crate's edge.
            b.SolidBox("Lid", new Vector3(0.2f, 4, 0), new Vector3(0.8f, 0.2f, 0.8f), Grey).With<Rigidbody>(r => r.FreezeRotation = true);
            // Direction 0 lays the capsule along X, so it rests on its side with the centre one
            // radius, 0.5, above the floor.
            b.Object("Log").At(5, 2, 0).With<CapsuleCollider>(c => c.Direction = 0).With<Rigidbody>();
        });
        host.StepSeconds(3f);
        Assert.Equal(0.5f, host.Get("Crate").Transform.Position.Y, 2);
        Assert.Equal(1.1f, host.Get("Lid").Transform.Position.Y, 2);
        Assert.Equal(0.5f, host.Get("Log").Transform.Position.Y, 2);
        Assert.True(host.Get("Crate").GetComponent<Rigidbody>()!.Velocity.Length() < 0.3f);
    }

    [Fact]
    public void Broken_numbers_stop_a_body_and_a_controller_instead_of_losing_them()
    {
        using var host = Scene(b =>
        {
            b.Object("Ball").At(0, 0.5f, 0).With<SphereCollider>().With<Rigidbody>();
            b.Object("Player").At(5, 1, 0).With<CharacterController>();
        });
        // Lets both objects settle first, so that afterwards any change of position comes from the
        // broken input.
        host.Step(10);
        var ball = host.Get("Ball").GetComponent<Rigidbody>()!;
        ball.AddForce(new Vector3(float.NaN, 0, 0));
        var cc = host.Get("Player").GetComponent<CharacterController>()!;
        // An infinite move must have no effect at all: the controller is later expected at exactly
        // its starting position.
        cc.Move(new Vector3(float.PositiveInfinity, 0, 0));
        host.Step(10);
        Assert.Equal(0.5f, ball.Position.Y, 2);
        Assert.Equal(0f, ball.Position.X, 3);
        Assert.Equal(new Vector3(5, 1, 0), cc.Transform.Position);
        // Even with a valid position the ball could have dropped out of the queries, so a ray from
        // above must still find it.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Equal("Ball", hit.SceneObject.Name);
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_wall()
    {
        using var host = Scene(b =>
        {
            b.SolidBox("Wall", new Vector3(10, 2, 0), new Vector3(0.1f, 4, 4), Grey);
            // At 80 m/s the seed covers 1.6 m a step, sixteen times the wall's thickness of 0.1,
            // so checking only the end of each step could miss the wall.
            b.Object("Seed").At(0, 1, 0).With<SphereCollider>(c => c.Radius = 0.1f).With<Rigidbody>(r => { r.UseGravity = false; r.Velocity = new Vector3(80, 0, 0); });
        });
        host.StepSeconds(0.5f);
        var seed = host.Get("Seed").GetComponent<Rigidbody>()!;
        // The wall's near face is at 9.95. The seed may stop there or bounce back, but may not
        // keep moving forward.
        Assert.True(seed.Position.X < 9.95f, "went to " + seed.Position.X);
        Assert.True(seed.Velocity.X <= 0f);
    }

    [Fact]
    public void Drag_kinematic_moves_and_frozen_axes()
    {
        using var host = Scene(b =>
        {
            // With a drag of 2 the speed after one second is near 4 × e^-2 = 0.54. The range of
            // 0.4 to 0.7 leaves room for stepwise damping.
            b.Object("Dragged").At(0, 10, 0).With<SphereCollider>().With<Rigidbody>(r => { r.UseGravity = false; r.Drag = 2f; r.Velocity = new Vector3(4, 0, 0); });
            b.Object("Lift").At(5, 10, 0).With<BoxCollider>().With<Rigidbody>(r => r.IsKinematic = true);
            // Gravity stays on for this body and it is given a spin, so the frozen height and
            // rotation have something to hold back.
            b.Object("Rail").At(10, 10, 0).With<SphereCollider>().With<Rigidbody>(r => { r.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation; r.AngularVelocity = new Vector3(0, 3, 0); });
            // AngularDrag is zero so that the rate of half a turn a second does not fade before
            // the check.
            b.Object("Spinner").At(15, 10, 0).With<SphereCollider>().With<Rigidbody>(r => { r.UseGravity = false; r.AngularVelocity = new Vector3(0, MathF.PI, 0); r.AngularDrag = 0f; });
        });
        var dragged = host.Get("Dragged").GetComponent<Rigidbody>()!;
        var lift = host.Get("Lift").GetComponent<Rigidbody>()!;
        var rail = host.Get("Rail").GetComponent<Rigidbody>()!;
        var spinner = host.Get("Spinner").GetComponent<Rigidbody>()!;

        host.StepSeconds(1f);
        Assert.InRange(dragged.Velocity.X, 0.4f, 0.7f);

        Assert.Equal(10f, lift.Position.Y, 4);
        // Moving 2 m within one step of 0.02 s gives the kinematic body a velocity of 2 / 0.02 =
        // 100 while it lands exactly on the target.
        lift.MovePosition(new Vector3(5, 12, 0));
        host.Step();
        Assert.Equal(new Vector3(5, 12, 0), lift.Position);
        Assert.Equal(100f, lift.Velocity.Y, 1);

        Assert.Equal(10f, rail.Position.Y, 4);
        Assert.Equal(Quaternion.Identity, rail.Rotation);

        // Half a turn a second: after the second of stepping so far and one more frame, about 183 degrees.
        var forward = spinner.Transform.Forward;
        // 51 steps make 183.6 degrees, where the Z part of the forward direction is about -0.998.
        Assert.True(forward.Z < -0.99f, "facing " + forward);
    }

    [Fact]
    public void Bodies_push_each_other_and_stop_at_a_controller()
    {
        using var host = Scene(b =>
        {
            // Friction is off for both balls so that they keep enough speed to reach each other
            // and then the player.
            b.Object("Striker").At(0, 0.5f, 0).With<SphereCollider>().With<Rigidbody>(r => { r.Velocity = new Vector3(5, 0, 0); r.Friction = 0f; });
            b.Object("Target").At(3, 0.5f, 0).With<SphereCollider>().With<Rigidbody>(r => r.Friction = 0f);
            b.Object("Player").At(8, 1, 0).With<CharacterController>();
        });
        host.StepSeconds(3f);
        var striker = host.Get("Striker").GetComponent<Rigidbody>()!;
        var target = host.Get("Target").GetComponent<Rigidbody>()!;
        Assert.True(target.Position.X > 3.5f, "target at " + target.Position.X);
        // Two balls of radius 0.5 touch with their centres 1 m apart, and so do a ball and the
        // player's capsule. The 0.99 allows a centimetre of overlap.
        Assert.True(striker.Position.X < target.Position.X - 0.99f);
        Assert.True(target.Position.X < 8f - 0.99f, "target passed the player: " + target.Position.X);
        // The controller acts as a fixed obstacle: the bodies that run into it do not push it.
        Assert.Equal(8f, host.Get("Player").Transform.Position.X, 4);
    }
}
