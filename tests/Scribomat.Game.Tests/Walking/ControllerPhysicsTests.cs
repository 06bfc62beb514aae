/*
 * Opens a fresh PlayerScene for each case, feeds keys or mouse movement through its host, steps
 * time on, and compares the player's position, rotation or capsule height with what the controller
 * should produce. A key sent with PressKey stays down until ReleaseKey, so the order of presses,
 * steps and releases is itself part of each test. SteadyVelocity is the shared speed measurement,
 * used by the speed table and by the crouch test. Limits carry some slack because the movement is
 * eased and advances in steps.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Game.Player;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The walking body on a test ground: speeds, the diagonal, jumps, crouching under a beam and sliding.</summary>
public sealed class ControllerPhysicsTests
{
    /// <summary>Speed over one second once the eased key axes have settled.</summary>
    private static Vector2 SteadyVelocity(PlayerScene s, params Key[] keys)
    {
        foreach (var k in keys) s.Host.PressKey(k);
        // The first second is discarded; the second lasts exactly one second, so the distance
        // covered equals the speed.
        s.Host.StepSeconds(1f);
        var a = s.Player.Transform.Position;
        s.Host.StepSeconds(1f);
        var b = s.Player.Transform.Position;
        foreach (var k in keys) s.Host.ReleaseKey(k);
        return PlayerScene.Flat(b - a);
    }

    /// <summary>
    /// Expected values are sideways then forward speed. A diagonal gives 6 × 0.7071 = 4.2426 on
    /// each axis, or 11 × 0.7071 = 7.778 with shift held.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 6f)]
    [InlineData(new[] { Key.Up, Key.LeftShift }, 0f, 11f)]
    [InlineData(new[] { Key.S }, 0f, -6f)]
    [InlineData(new[] { Key.D }, 6f, 0f)]
    // Both axes: 0.7071 of the speed on each, not a normalised vector.
    [InlineData(new[] { Key.W, Key.D }, 4.2426f, 4.2426f)]
    [InlineData(new[] { Key.W, Key.A, Key.LeftShift }, -7.778f, 7.778f)]
    public void Keys_move_the_body_at_the_speeds_of_the_controller(Key[] keys, float x, float z)
    {
        using var s = PlayerScene.Open(Vector3.Zero);
        var v = SteadyVelocity(s, keys);
        Assert.True(Vector2.Distance(new Vector2(x, z), v) < 0.15f, "moved at " + v);
        Assert.True(s.Controller.IsGrounded());
    }

    [Fact]
    public void A_held_jump_key_jumps_once_and_again_only_after_it_was_let_go()
    {
        using var s = PlayerScene.Open(Vector3.Zero);
        float ground = s.Player.Transform.Position.Y;
        int takeoffs = 0;
        bool wasAir = false;
        float peak = ground;
        s.Host.PressKey(Key.Space);
        for (int i = 0; i < 120; i++)
        {
            s.Host.Step();
            bool air = s.Player.Transform.Position.Y > ground + 0.05f;
            // Counts only the change from ground to air, so a long flight is one takeoff and a
            // bounce from the held key would make two.
            if (air && !wasAir) takeoffs++;
            wasAir = air;
            peak = MathF.Max(peak, s.Player.Transform.Position.Y);
        }
        Assert.Equal(1, takeoffs);
        // v²/2g with the controller's jump force 8 and gravity 20.
        Assert.InRange(peak - ground, 1.4f, 1.7f);

        // Here v²/2g is 64 / 40 = 1.6. The release must be stepped through before the next press,
        // or the controller would see one continuous hold.
        s.Host.ReleaseKey(Key.Space);
        s.Host.StepSeconds(0.2f);
        s.Hold(0.2f, Key.Space);
        s.Host.StepSeconds(0.05f);
        Assert.True(s.Player.Transform.Position.Y > ground + 0.05f, "the second press did not jump");
    }

    [Fact]
    public void Crouch_released_under_a_low_beam_stays_low_and_slow_until_there_is_headroom()
    {
        // Starts 9 units short of the beam's centre, turned 90 degrees so that W walks toward +x.
        using var s = PlayerScene.Open(PlayerScene.BeamCentre - new Vector3(9f, 0, 0), 90f);
        s.Hold(1f, Key.LeftControl);
        Assert.True(s.Capsule.Height < 1.1f, "not crouched: " + s.Capsule.Height);

        // Crouched, walk in under the beam, and let go of crouch there.
        s.Host.PressKey(Key.LeftControl);
        s.Host.PressKey(Key.W);
        s.Host.StepUntil(() => s.Player.Transform.Position.X > PlayerScene.BeamCentre.X - 4f, 8f);
        s.Host.ReleaseKey(Key.W);
        s.Host.ReleaseKey(Key.LeftControl);
        s.Host.StepSeconds(0.5f);
        Assert.True(s.Capsule.Height < 1.1f, "stood up under the beam: " + s.Capsule.Height);

        // Below 2.2 units a second, these two seconds cover less than 4.4 units, so the body
        // starting 4 short of the centre is still near it when measured.
        var v = SteadyVelocity(s, Key.W);
        Assert.True(v.Length() < 2.2f, "under the beam it ran at " + v.Length());

        // Out from under it, the body stands up again.
        s.Hold(5f, Key.W);
        s.Host.StepSeconds(0.5f);
        Assert.True(s.Capsule.Height > 2.2f, "did not stand up: " + s.Capsule.Height);
    }

    [Fact]
    public void Standing_still_on_ground_steeper_than_the_limit_slides_down()
    {
        // Halfway up a 60-degree ramp rising toward -x.
        var on = PlayerScene.SlopeFoot + new Vector3(-3f, 3f * MathF.Tan(PlayerScene.SlopeAngle * Rotations.Deg2Rad) + 0.6f, 0f);
        // The start is 3 × tan 60° + 0.6, about 5.8 above the foot, so the body first drops onto
        // the ramp; the first half second absorbs that.
        using var s = PlayerScene.Open(on);
        s.Host.StepSeconds(0.5f);
        var a = s.Player.Transform.Position;
        s.Host.StepSeconds(0.5f);
        var b = s.Player.Transform.Position;
        Assert.True(b.X > a.X + 0.2f && b.Y < a.Y - 0.2f, "did not slide: " + a + " -> " + b);
        // A body already near the foot may have stopped sliding, so a low height is accepted
        // instead of the flag.
        Assert.True(s.Controller.IsSliding || b.Y < 0.5f + 1.15f, "not sliding");
    }

    [Fact]
    public void Mouse_look_turns_the_body_and_pitches_the_head_within_its_limits()
    {
        using var s = PlayerScene.Open(Vector3.Zero);
        var look = s.Player.GetComponent<FP_CameraLook>()!;
        var start = s.Player.Transform.EulerAngles.Y;
        for (int i = 0; i < 30; i++)
        {
            // Each step moves the pointer 10 right and 40 up, 1160 up in all by the last, enough
            // to drive the pitch into its limit of 60.
            s.Host.MoveMouse(400 + i * 10, 300 - i * 40);
            s.Host.Step();
        }
        s.Host.Step(20);
        Assert.NotEqual(start, s.Player.Transform.EulerAngles.Y, 1);
        Assert.Equal(60f, look.rotationY, 3);
    }

    [Fact]
    public void Q_turns_the_player_round_in_about_a_third_of_a_second()
    {
        using var s = PlayerScene.Open(Vector3.Zero);
        var before = s.Player.Transform.Forward;
        s.Host.TapKey(Key.Q);
        s.Host.StepSeconds(0.4f);
        // A dot product below -0.999 means within about 2.6 degrees of a full half turn.
        Assert.True(Vector3.Dot(before, s.Player.Transform.Forward) < -0.999f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Walking_sounds_a_step_every_half_bob_cycle_unless_footsteps_are_off(int stored, bool sounds)
    {
        using var s = PlayerScene.Open(Vector3.Zero);
        s.World.DeviceStore.SetInt("Footsteps", stored);
        // The setting is stored before the scene is loaded again, and the components are fetched
        // afterwards so they belong to the new player.
        s.Host.LoadScene(PlayerScene.Name);
        s.Host.Step(10);
        var steps = s.Player.GetComponent<FP_FootSteps>()!;
        var look = s.Player.GetComponent<FP_CameraLook>()!;
        float cycle = look.HeadBobCycle;
        s.Hold(3f, Key.W);
        float walked = look.HeadBobCycle - cycle;
        Assert.True(walked > 2f, "the bob cycle hardly moved: " + walked);
        // Two steps fall in each cycle: 3 cycles walked allow 4 to 7 steps. The check above for
        // more than 2 cycles keeps the lower bound at 2 or more, and proves the silent case really
        // walked.
        if (sounds) Assert.InRange(steps.StepsPlayed, (int)(walked * 2) - 2, (int)(walked * 2) + 1);
        else Assert.Equal(0, steps.StepsPlayed);
    }
}
