/*
 * Drives a CharacterController through small headless scenes and checks where it ends up, what it
 * touched and whether it stands on the ground. Each test calls Scene, which lays a ground and
 * places a Walker around the test's own obstacles, then sets WalkVelocity or VerticalSpeed and
 * steps the host. Most scenes are given half a second to settle before walking starts. Expected
 * positions follow from a capsule 2 high with radius 0.5, so a standing walker has its centre at y
 * = 1 and its foot at 0.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Physics;

public class CharacterControllerTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The extra obstacles are built between the ground and the walker. Without a start, the
    /// walker's centre is at y = 1, which puts its foot right on the ground.
    /// </summary>
    private static HeadlessHost Scene(Action<SceneBuilder> extra, Vector3? start = null) => PhysicsScene.Load(b =>
    {
        b.Floor("Ground", Vector3.Zero, 60, 60, Grey).Tagged("Stone");
        extra(b);
        b.Object("Walker").At(start ?? new Vector3(0, 1, 0)).With<CharacterController>().With<Walker>();
    });

    private static Walker WalkerOf(HeadlessHost host) => host.Get("Walker").GetComponent<Walker>()!;

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Walks_up_slopes_within_the_slope_limit_only(float angle, bool climbs)
    {
        // Picks the run so that both ramps rise 3 m: about 5.2 m long at 30 degrees and 1.73 m at
        // 60. Only the steepness differs between the cases.
        float run = 3f / MathF.Tan(angle * Rotations.Deg2Rad);
        using var host = Scene(b => b.Ramp("Ramp", new Vector3(0, 0, 2), 0f, angle, run, 6f, Grey));
        host.StepSeconds(0.5f);
        var walker = WalkerOf(host);
        walker.WalkVelocity = new Vector3(0, 0, 4);
        // Four seconds at 4 m/s is up to 16 m, enough to walk past the end of the ramp, so the
        // climb is judged by the highest foot position and not by the last one.
        host.StepSeconds(4f);
        if (climbs)
        {
            Assert.True(walker.HighestFoot > 2.5f, "reached " + walker.HighestFoot);
        }
        else
        {
            // A little height is allowed at the bottom of the steep ramp, but no real climb: the
            // foot stays under 0.6 and the centre within 0.6 m of the ramp's start at z = 2.
            Assert.True(walker.HighestFoot < 0.6f, "reached " + walker.HighestFoot);
            Assert.True(walker.Transform.Position.Z < 2.6f, "went to " + walker.Transform.Position.Z);
        }
        Assert.True(walker.Controller.IsGrounded);
    }

    [Fact]
    public void On_ground_steeper_than_the_limit_it_is_grounded_and_slides_down()
    {
        // At z = 1.5 the 60 degree surface is about 2.6 high. The capsule touches it with its
        // centre near y = 4.1, so starting at 4.2 leaves a drop of only about 0.1 m.
        using var host = Scene(b => b.Ramp("Steep", new Vector3(0, 0, 0), 0f, 60f, 3f, 6f, Grey), new Vector3(0, 4.2f, 1.5f));
        var walker = WalkerOf(host);
        Assert.True(host.StepUntil(() => walker.Controller.IsGrounded, 1f));
        float startY = walker.Transform.Position.Y;
        // No WalkVelocity is set, so the movement in this half second comes from sliding alone.
        // The ramp rises towards +Z, so sliding down also lowers z.
        host.StepSeconds(0.5f);
        Assert.True(walker.Transform.Position.Y < startY - 0.5f, "stayed at " + walker.Transform.Position.Y);
        Assert.True(walker.Transform.Position.Z < 1.5f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.6f, false)]
    public void Steps_onto_ledges_up_to_the_step_offset(float ledge, bool over)
    {
        // The box is centred at half its height, so it stands on the ground with its top at the
        // ledge height. Its front face is at z = 2.
        using var host = Scene(b => b.SolidBox("Ledge", new Vector3(0, ledge / 2, 4), new Vector3(6, ledge, 4), Grey));
        host.StepSeconds(0.5f);
        var walker = WalkerOf(host);
        walker.WalkVelocity = new Vector3(0, 0, 4);
        // At 4 m/s this is up to 6 m of walking, just enough to reach the ledge's far edge at z =
        // 6 but not to leave the top.
        host.StepSeconds(1.5f);
        var p = walker.Transform.Position;
        if (over)
        {
            Assert.True(p.Z > 3f, "stopped at " + p.Z);
            Assert.Equal(ledge, walker.Foot, 1);
            Assert.True(walker.Controller.IsGrounded);
        }
        else
        {
            // Blocked at the front face, the centre stops one radius short of it: 2 - 0.5 = 1.5. A
            // ledge of exactly 0.5 already counts as too high.
            Assert.InRange(p.Z, 1.3f, 1.55f);
            Assert.Equal(0f, walker.Foot, 1);
            Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, walker.LastFlags);
        }
    }

    [Fact]
    public void Slides_along_a_wall_and_reports_the_touch()
    {
        using var host = Scene(b => b.Wall("Wall", new Vector3(-20, 0, 3), new Vector3(20, 0, 3), 3f, Grey).Tagged("Brick"));
        host.StepSeconds(0.5f);
        var walker = WalkerOf(host);
        walker.WalkVelocity = new Vector3(3, 0, 3);
        host.StepSeconds(2f);
        var p = walker.Transform.Position;
        // Blocked at the wall's face (3 - 0.1) less the radius, but still moving along it.
        Assert.Equal(2.4f, p.Z, 2);
        // Free walking would give 3 × 2 = 6 m along X, so the wall may cost less than half a metre
        // of sideways movement.
        Assert.True(p.X > 5.5f, "slid to " + p.X);
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, walker.LastFlags);
        // The ground is reported in Hits too, so the last touch is picked by the wall's name.
        var wallHit = walker.Hits.Last(h => h.SceneObject.Name == "Wall");
        Assert.Equal("Brick", wallHit.Tag);
        // The normal points from the wall back to the walker, and the point below lies on the
        // wall's face at z = 2.9, not at the capsule's centre.
        Assert.True(Vector3.Distance(-Vector3.UnitZ, wallHit.Normal) < 1e-3f);
        Assert.Equal(2.9f, wallHit.Point.Z, 2);
    }

    [Fact]
    public void Runs_into_a_corner_and_a_thin_wall_without_shaking_or_passing_through()
    {
        using var host = Scene(b =>
        {
            // With a thickness of 0.05 the face is at 3 - 0.025 = 2.975, and less the radius the
            // centre must stop at 2.475.
            b.Wall("North", new Vector3(-10, 0, 3), new Vector3(10, 0, 3), 3f, Grey, 0.05f);
            b.Wall("East", new Vector3(3, 0, -10), new Vector3(3, 0, 10), 3f, Grey, 0.05f);
        });
        host.StepSeconds(0.5f);
        var walker = WalkerOf(host);
        // At 0.02 s a step this asks for 0.6 m along each axis per step, twelve times the
        // thickness of the walls.
        walker.WalkVelocity = new Vector3(30, 0, 30);
        host.StepSeconds(1f);
        var corner = walker.Transform.Position;
        Assert.Equal(2.475f, corner.X, 2);
        Assert.Equal(2.475f, corner.Z, 2);
        host.StepSeconds(0.5f);
        // Compares two moments half a second apart while the walker still pushes into the corner.
        // Any shaking over a millimetre would show here.
        Assert.True(Vector3.Distance(corner, walker.Transform.Position) < 1e-3f);
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, walker.LastFlags);
    }

    [Fact]
    public void Falls_lands_grounded_and_bumps_its_head()
    {
        // The beam stands aside at x = 10, so the first fall at x = 0 is free. Starting at y = 4
        // gives the foot 3 m to drop.
        using var host = Scene(b => b.SolidBox("Beam", new Vector3(10, 3.1f, 0), new Vector3(2, 0.2f, 2), Grey), new Vector3(0, 4, 0));
        var walker = WalkerOf(host);
        host.Step();
        Assert.False(walker.Controller.IsGrounded);
        Assert.Equal(CollisionFlags.None, walker.LastFlags);
        Assert.True(host.StepUntil(() => walker.Controller.IsGrounded, 3f));
        Assert.Equal(CollisionFlags.Below, walker.LastFlags);
        Assert.Equal(1f, walker.Transform.Position.Y, 2);
        Assert.Equal("Stone", walker.Hits.Last().Tag);
        Assert.True(Vector3.Distance(Vector3.UnitY, walker.Hits.Last().Normal) < 1e-3f);
        // The landing is told while the controller still counts as in the air.
        Assert.Single(walker.Hits);
        Assert.False(walker.GroundedAtHit[0]);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, walker.Transform.Position.Y, 2);
        Assert.True(walker.Controller.IsGrounded);

        // Under the beam (underside at 3.0) a jump hits it with the top of the head.
        walker.Transform.Position = new Vector3(10, 1, 0);
        host.Step();
        walker.VerticalSpeed = 8f;
        bool above = host.StepUntil(() => (walker.LastFlags & CollisionFlags.Above) != 0, 1f);
        Assert.True(above);
        // The head is 1 m above the centre, so the centre can rise only from 1 to 2 before the
        // beam at 3.0 stops it.
        Assert.True(walker.Transform.Position.Y < 2.01f);
        Assert.True(host.StepUntil(() => walker.Controller.IsGrounded, 2f));
    }

    [Fact]
    public void A_crouched_capsule_fits_under_a_low_beam()
    {
        // The beam spans y = 1.4 to 1.8 with its front face at z = 3.5. A standing capsule is 2
        // high and meets it with its side, stopping near 3.5 - 0.5 = 3.0.
        using var host = Scene(b => b.SolidBox("Beam", new Vector3(0, 1.6f, 4), new Vector3(6, 0.4f, 1), Grey));
        host.StepSeconds(0.5f);
        var walker = WalkerOf(host);
        walker.WalkVelocity = new Vector3(0, 0, 3);
        host.StepSeconds(1.5f);
        Assert.InRange(walker.Transform.Position.Z, 2.9f, 3.05f);

        walker.Transform.Position = new Vector3(0, 1, 0);
        var cc = walker.Controller;
        // Halving the height alone would lift the foot to 0.5. Moving the centre down by 0.5 keeps
        // the foot at 0 and brings the head to 1.0, below the beam's 1.4.
        cc.Height = 1f;
        cc.Center = new Vector3(0, -0.5f, 0);
        // WalkVelocity is still 3 m/s from before, so two seconds give about 6 m, well past the
        // beam.
        host.StepSeconds(2f);
        Assert.True(walker.Transform.Position.Z > 5f, "stopped at " + walker.Transform.Position.Z);
        Assert.Equal(0f, walker.Foot, 2);
    }

    [Fact]
    public void Climbs_a_flight_of_stairs_and_simple_move_keeps_it_on_the_ground()
    {
        using var host = Scene(b =>
        {
            // Eight steps of 0.2 rise to 1.6 over 8 × 0.3 = 2.4 m, so the stairs end at z = 4.4,
            // where the landing of the same height begins.
            b.Stairs("Stairs", new Vector3(0, 0, 2), 0f, 8, 0.2f, 0.3f, 3f, Grey);
            b.SolidBox("Landing", new Vector3(0, 0.8f, 6.4f), new Vector3(3, 1.6f, 4), Grey);
        });
        host.StepSeconds(0.5f);
        var walker = WalkerOf(host);
        walker.WalkVelocity = new Vector3(0, 0, 3);
        host.StepSeconds(2f);
        Assert.Equal(1.6f, walker.Foot, 2);
        Assert.True(walker.Transform.Position.Z > 4.5f);

        // Off the walker's own gravity: SimpleMove falls and walks by itself.
        walker.Enabled = false;
        var cc = walker.Controller;
        walker.Transform.Position = new Vector3(-10, 3, 0);
        host.Step();
        // A hundred steps of 0.02 s at 2 m/s make 4 m, from x = -10 to -6. SimpleMove takes a
        // speed, not a distance, and is called once per step.
        for (int i = 0; i < 100; i++)
        {
            cc.SimpleMove(new Vector3(2, 0, 0));
            host.Step();
        }
        Assert.True(cc.IsGrounded);
        Assert.Equal(0f, walker.Foot, 2);
        Assert.Equal(-6f, walker.Transform.Position.X, 1);
        Assert.Equal(2f, cc.Velocity.X, 2);
    }
}
