/*
 * Checks the two simpler ways to animate: a ClipPlayer that plays clips by name, and tweens that
 * lead a transform to a target. Both move forward only as the headless host is stepped, so each
 * test starts something, lets simulated time pass and reads the transform or the playing state.
 * Easing is a plain function and is tested without the host.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;

namespace Scribomat.Engine.Tests.Animation;

public sealed class ClipPlayerAndTweenTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The end event of the fly clip finds Landed by its name, so the method and the string must
    /// stay equal.
    /// </summary>
    public sealed class Receiver : Component
    {
        public int Calls;

        public void Landed() => Calls++;
    }

    [Fact]
    public void Clips_play_by_name_and_stop_at_their_end()
    {
        var o = host.World.CreateObject("Raven");
        var r = o.AddComponent<Receiver>();
        var player = o.AddComponent<ClipPlayer>();
        player.AddClip("idle", 1f, loop: true);
        var fly = player.AddClip("fly", 0.5f);
        fly.Curve().PositionKey(0, Vector3.Zero).PositionKey(0.5f, new Vector3(0, 3, 0));
        fly.EventAtEnd("Landed");

        Assert.True(player.Play("idle"));
        host.StepSeconds(2f);
        Assert.True(player.IsPlaying("idle"));

        // An unknown name returns false and leaves the current clip running.
        Assert.False(player.Play("dance"));
        Assert.True(player.IsPlaying("idle"));

        player.Play("fly");
        Assert.True(player.IsPlaying("fly"));
        Assert.False(player.IsPlaying("idle"));
        host.StepSeconds(1f);
        Assert.False(player.IsPlayingAny);
        // Stopping at the end does not reset the object: the height of the last key stays.
        Assert.Equal(3f, o.Transform.Position.Y, 3);
        Assert.Equal(1, r.Calls);
    }

    [Fact]
    public void A_clip_given_a_speed_of_its_own_plays_at_that_speed_and_the_others_at_the_player_speed()
    {
        var o = host.World.CreateObject("Harp");
        var player = o.AddComponent<ClipPlayer>();
        player.AddClip("strum", 1f);
        player.AddClip("hum", 1f);
        // The clip's speed and the player's speed multiply. Strum moves at 0.25 * 2 = 0.5, so one
        // second brings it to 0.5; hum has no speed of its own, moves at 2 and gets there in a
        // quarter of a second.
        player.SetClipSpeed("strum", 0.25f);
        player.Speed = 2f;
        player.Play("strum");
        host.StepSeconds(1f);
        Assert.Equal(0.5f, player.ClipTime, 1);
        player.Play("hum");
        host.StepSeconds(0.25f);
        Assert.Equal(0.5f, player.ClipTime, 1);
    }

    [Fact]
    public void A_default_clip_plays_again_when_the_object_is_switched_on()
    {
        var o = host.World.CreateObject("Popup");
        // The clip is added while the object is off, so switching on is what starts it; Play is
        // not called anywhere here.
        o.SetActive(false);
        var player = o.AddComponent<ClipPlayer>();
        player.AddClip("pop", 0.3f);
        o.SetActive(true);
        Assert.True(player.IsPlaying("pop"));
        host.StepSeconds(0.5f);
        Assert.False(player.IsPlayingAny);
        o.SetActive(false);
        o.SetActive(true);
        Assert.True(player.IsPlaying("pop"));
    }

    /// <summary>
    /// At the middle InQuad gives 0.5 * 0.5 = 0.25 and OutQuad mirrors it with 1 - 0.25 = 0.75.
    /// InOutCubic is symmetric and so passes through 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    public void Easing_curves_start_at_0_end_at_1_and_shape_the_middle(Ease ease, float middle)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        Assert.Equal(middle, Easing.Evaluate(ease, 0.5f), 3);
    }

    [Fact]
    public void Tweens_move_to_their_end_complete_once_and_die_with_their_object()
    {
        var o = host.World.CreateObject("Door");
        int completed = 0;
        // The delay comes before the duration: nothing moves until 0.5 seconds, X is about 2 at
        // 1.0, and the tween ends at 1.5. The check at 2.0 shows that completion is reported once.
        Tween.Move(o.Transform, new Vector3(4, 0, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completed++);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, o.Transform.Position.X, 3);
        host.StepSeconds(0.5f);
        Assert.InRange(o.Transform.Position.X, 1.8f, 2.2f);
        host.StepSeconds(1f);
        Assert.Equal(4f, o.Transform.Position.X, 4);
        Assert.Equal(1, completed);

        // Forth and back twice ends where it began.
        var yoyo = Tween.Scale(o.Transform, new Vector3(2), 0.25f).SetLoops(2, TweenLoop.Yoyo);
        // Each direction counts as one loop, so two loops of 0.25 take 0.5 seconds and bring the
        // scale back to 1.
        host.StepSeconds(0.75f);
        Assert.True(yoyo.IsComplete);
        Assert.Equal(1f, o.Transform.LocalScale.X, 4);

        // A count of -1 repeats without end, so only the loss of its object can finish this tween.
        // It then counts as finished but not complete, and the steps after Destroy let the system
        // drop it.
        var endless = Tween.Rotate(o.Transform, new Vector3(0, 90, 0), 1f).SetLoops(-1);
        host.Step();
        host.World.Destroy(o);
        host.Step(2);
        Assert.True(endless.IsFinished);
        Assert.False(endless.IsComplete);
        Assert.Equal(0, host.World.GetSystem<AnimationSystem>().ActiveTweenCount);
    }
}
