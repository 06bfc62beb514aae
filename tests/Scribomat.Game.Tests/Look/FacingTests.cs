/*
 * Checks components that turn an object towards a target: at once, at a limited rate, about the
 * vertical only, or just the first time. Each test loads a small scene through EffectStage, whose
 * load already runs the first frame, and some then move the target and step again. Results are
 * compared as angles between directions, so the length of an expected vector does not matter.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Effects.Facing;

namespace Scribomat.Game.Tests.Look;

/// <summary>The facing components: what they turn to, when, and how fast.</summary>
public sealed class FacingTests
{
    /// <summary>
    /// The dot product of the two unit vectors is the cosine of the angle. The clamp keeps rounding
    /// from pushing it past 1, where Acos would give NaN. A zero vector does give NaN, and a
    /// comparison with 0.1 then fails.
    /// </summary>
    private static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * Rotations.Rad2Deg;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_faces_the_camera_every_frame_or_only_once(bool onlyOnce)
    {
        using var host = EffectStage.Open(b =>
        {
            b.Camera("Main Camera", new Vector3(4f, 1f, 3f), Vector3.Zero, Color.Black);
            b.Object("Sign").At(0f, 1f, 0f).With<LookAtCamera>(l => l.lookOnlyOnAwake = onlyOnce);
        });
        var sign = host.World.Find("Sign")!.Transform;
        Assert.True(AngleBetween(sign.Forward, new Vector3(4f, 0f, 3f)) < 0.1f);
        host.World.Find("Main Camera")!.Transform.Position = new Vector3(-5f, 1f, 0f);
        host.Step();
        var expected = onlyOnce ? new Vector3(4f, 0f, 3f) : new Vector3(-5f, 0f, 0f);
        Assert.True(AngleBetween(sign.Forward, expected) < 0.1f, "the sign faces " + sign.Forward);
        Assert.True(MathF.Abs(sign.Up.Y - 1f) < 1e-4f);
    }

    [Fact]
    public void A_boom_turns_only_about_the_vertical_to_a_target_above_it()
    {
        using var host = EffectStage.Open(b =>
        {
            var target = b.Object("Target").At(3f, 10f, 3f).Transform;
            b.Object("Boom").With<BoomLookDirection>(l => l.target = target);
        });
        var boom = host.World.Find("Boom")!.Transform;
        // The target lies at (3, 10, 3), and dropping its height leaves the direction (1, 0, 1). A
        // boom that also pitched would be about 67 degrees off.
        Assert.True(AngleBetween(boom.Forward, new Vector3(1f, 0f, 1f)) < 0.1f, "the boom faces " + boom.Forward);
    }

    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(MathF.PI / 2f, 1f, 90f)]
    [InlineData(MathF.PI / 2f, 2f, 180f)]
    [InlineData(MathF.PI / 2f, 3f, 180f)]
    [InlineData(MathF.PI / 4f, 1f, 45f)]
    public void A_watcher_turns_to_a_target_behind_it_at_its_rate(float radiansPerSecond, float seconds, float degreesTurned)
    {
        using var host = EffectStage.Open(b =>
        {
            var target = b.Object("Target").At(0f, 0f, -10f).Transform;
            b.Object("Watcher").With<katsoKohti>(k => { k.target = target; k.speed = radiansPerSecond; });
        }, frameTime: 0.05f);
        // One frame has run in the load, hence the minus one: 1 second is 20 frames, 19 of them
        // stepped here. At π/2 radians a second that turns 90 degrees; after 3 seconds the turn
        // has stopped at 180 instead of running on to 270.
        host.Step((int)MathF.Round(seconds / 0.05f) - 1);
        var watcher = host.World.Find("Watcher")!.Transform;
        Assert.Equal(degreesTurned, AngleBetween(Vector3.UnitZ, watcher.Forward), 1);
        // Turning the shorter way round keeps the watcher upright.
        Assert.True(watcher.Up.Y > 0.999f, "the watcher tipped over: up " + watcher.Up);
    }

    [Fact]
    public void Followers_face_their_target_as_it_moves_and_a_one_time_look_stays()
    {
        using var host = EffectStage.Open(b =>
        {
            var target = b.Object("Target").At(5f, 0f, 0f).Transform;
            b.Object("Seer").At(0f, 0f, 0f).With<SeerLookAt>(l => l.target = target);
            b.Object("Watcher").At(0f, 0f, 2f).With<LookAtTarget>(l => l.Target = target);
            b.Object("Once").At(0f, 0f, 4f).With<LOOKAT>(l => l.target = target);
            b.Object("Follower").At(0f, 0f, 6f).With<LOOKAT>(l => { l.target = target; l.seuraa = true; });
        });
        // The four observers sit at x = 0 with z below 50, so facing the moved target means facing
        // straight along z. Once keeps its first look from (0, 0, 4) to (5, 0, 0), which is (5, 0,
        // -4).
        host.World.Find("Target")!.Transform.Position = new Vector3(0f, 0f, 50f);
        host.Step();
        Vector3 Forward(string name) => host.World.Find(name)!.Transform.Forward;
        Assert.True(AngleBetween(Forward("Seer"), Vector3.UnitZ) < 0.1f);
        Assert.True(AngleBetween(Forward("Watcher"), Vector3.UnitZ) < 0.1f);
        Assert.True(AngleBetween(Forward("Follower"), Vector3.UnitZ) < 0.1f);
        Assert.True(AngleBetween(Forward("Once"), new Vector3(5f, 0f, -4f)) < 0.1f);
    }
}
