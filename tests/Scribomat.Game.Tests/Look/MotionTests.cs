/*
 * Checks components that move an object: two that float above a start height, one that closes in
 * on a target and one that throws a rigid body at random intervals. Each test loads a small scene
 * through EffectStage, whose load already counts as the first frame, and then steps with a fixed
 * frame time so that positions can be worked out. Random heights and waits are read back from the
 * component and not assumed.
 */
using System.Numerics;
using Scribomat.Game.Core.Effects.Motion;

namespace Scribomat.Game.Tests.Look;

/// <summary>The floating and moving components: heights, ends, and the followers' catch-up.</summary>
public sealed class MotionTests
{
    [Fact]
    public void A_floating_book_rises_but_never_sinks_and_rests_at_its_start_after_400_seconds()
    {
        using var host = EffectStage.Open(b =>
        {
            b.Object("Book").At(1f, 2f, 3f).With<Floater>(f => { f.amplitude = 0.5f; f.verticalSpeed = 2f; });
            b.Object("Still book").At(1f, 2f, 6f).With<Floater>(f => { f.amplitude = 0f; f.verticalSpeed = 2f; });
        }, frameTime: 0.25f);
        var book = host.World.Find("Book")!.Transform;
        var still = host.World.Find("Still book")!.Transform;
        float highest = 2f;
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            // The start at 2 plus the amplitude of 0.5 gives the ceiling of 2.5; the small extra
            // allows for rounding.
            Assert.InRange(book.LocalPosition.Y, 2f, 2.5f + 1e-4f);
            Assert.Equal(new Vector3(1f, 2f, 6f), still.LocalPosition);
            highest = Math.Max(highest, book.LocalPosition.Y);
        }
        Assert.True(highest > 2.3f, "the book did not float: " + highest);
        // Ten seconds have been stepped already, so this goes past the 400-second limit and the
        // float has ended, with the book exactly at its start. StartToLevitate then begins a new
        // run.
        host.StepSeconds(400f);
        Assert.Equal(new Vector3(1f, 2f, 3f), book.LocalPosition);
        Assert.False(host.Component<Floater>("Book").Levitate);
        host.Component<Floater>("Book").StartToLevitate();
        host.StepSeconds(2f);
        Assert.True(host.Component<Floater>("Book").Levitate);
    }

    [Fact]
    public void A_fragment_told_twice_keeps_its_start_time_but_takes_a_new_height_and_start()
    {
        using var host = EffectStage.Open(b => b.Object("Fragment").At(0f, 1f, 0f).With<fragmentFloater>(f => f.verticalSpeed = 1f), frameTime: 0.1f);
        var fragment = host.Component<fragmentFloater>("Fragment");
        host.Step(3);
        Assert.Equal(new Vector3(0f, 1f, 0f), fragment.Transform.LocalPosition);
        fragment.StartToLevitate();
        float first = fragment.amplitude;
        Assert.InRange(first, 0.14f, 4f);
        host.Step(10);
        // The new place is set before the call, because StartToLevitate takes the current local
        // position as the start. Were the old start kept, the next frame would put x back to 0.
        fragment.Transform.LocalPosition = new Vector3(2f, 5f, 0f);
        fragment.StartToLevitate();
        Assert.NotEqual(first, fragment.amplitude);
        host.Step();
        // t runs on from the first call: one second and a frame of game time went by since it.
        float t = 1.1f;
        // sin(1.1) is about 0.89, so an amplitude of 2 would put the fragment at about 6.78.
        Assert.Equal(5f + MathF.Abs(fragment.amplitude * MathF.Sin(t)), fragment.Transform.LocalPosition.Y, 1);
        Assert.Equal(2f, fragment.Transform.LocalPosition.X);
    }

    /// <summary>
    /// The rows fit a share of 2.9 times the frame's game time, or 1.45 times when slow. At 0.25
    /// seconds the fast share is 0.725, so two frames take the gap from 10 to 2.75 to 0.75625 and x
    /// to 9.24375. The time scale is set after the load and stretches only the second frame: at
    /// scale 2 the fast share is 1.45, and a share of 1 or more lands on the target. Slow needs
    /// scale 3 for that, with 1.0875.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 9.24375f)]
    [InlineData(false, 2f, 10f)]
    [InlineData(true, 1f, 5.9359375f)]
    [InlineData(true, 2f, 8.246875f)]
    [InlineData(true, 3f, 10f)]
    public void A_follower_closes_a_share_of_the_gap_and_jumps_onto_its_target_on_a_long_frame(bool slow, float timeScale, float x)
    {
        // Frames are 0.25 s; the second one is stretched by the time scale (a frame is never longer than a third of a second).
        using var host = EffectStage.Open(b => b.Object("Follower").With<lerppi>(l =>
        {
            l.Target = b.Object("Target").At(10f, 0f, 0f).Transform;
            l.hidasLerppiEdesTakas = slow;
        }), frameTime: 0.25f);
        host.World.Time.TimeScale = timeScale;
        host.Step();
        Assert.Equal(x, host.World.Find("Follower")!.Transform.Position.X, 4);
    }

    [Fact]
    public void A_haunted_object_is_thrown_at_once_and_then_every_1_to_24_seconds()
    {
        using var host = EffectStage.Open(b => b.Object("Pot").With<Scribomat.Engine.Physics.SphereCollider>()
            .With<Scribomat.Engine.Physics.Rigidbody>(r => r.UseGravity = false).With<HHHeitaRandomSuuntaan>(), frameTime: 0.1f);
        var body = host.Component<Scribomat.Engine.Physics.Rigidbody>("Pot");
        var thrower = host.Component<HHHeitaRandomSuuntaan>("Pot");
        Assert.True(body.Velocity.Y > 0f, "no throw on the first frame");
        // Without gravity or drag the velocity changes only when the pot is thrown.
        var throws = new List<(float At, float Wait)> { (host.World.Time.Time, thrower.fireRate) };
        var velocity = body.Velocity;
        while (host.World.Time.Time < 300f)
        {
            host.Step();
            if (body.Velocity == velocity) continue;
            velocity = body.Velocity;
            throws.Add((host.World.Time.Time, thrower.fireRate));
        }
        // Even if each wait were 24 seconds, 300 seconds would hold 12 throws after the first, so
        // the count does not hang on the random draws.
        Assert.True(throws.Count > 10, throws.Count + " throws in five minutes");
        foreach (var (previous, next) in throws.Zip(throws.Skip(1)))
        {
            Assert.InRange(previous.Wait, 1f, 24f);
            // A throw can come up to one frame of 0.1 seconds after its wait has passed, but not
            // before; the last bit of the margin is for rounding.
            Assert.InRange(next.At - previous.At, previous.Wait, previous.Wait + 0.1001f);
        }
    }
}
