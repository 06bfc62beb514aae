/*
 * Drives an Animator in a headless world and checks which state it is in after a given stretch of
 * simulated time. Each test builds a controller in code, attaches it through MakeAnimator, sets
 * parameters and then steps the host, because transitions, events and curves are worked out while
 * stepping. Clip lengths and step times are chosen with some slack, so a rounding error in a frame
 * cannot tip a result.
 */
using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;

namespace Scribomat.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.CreateTemporary();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Clip events name their handlers as strings, so renaming OnDone or OnStep here means changing
    /// the event definitions in the tests too.
    /// </summary>
    public sealed class EventCounter : Component
    {
        public int Done;
        public int Step;
        public List<string> States = new();

        public void OnDone() => Done++;

        public void OnStep() => Step++;
    }

    /// <summary>
    /// Idle loops until the trigger fires; jump lasts half a second, does not loop and goes back to
    /// idle by itself at its end.
    /// </summary>
    private static AnimatorController JumpController()
    {
        var c = new AnimatorController("cat").Trigger("Jump").Bool("Walking").Float("Speed").Int("Mode");
        var layer = c.Layer(0);
        var idle = layer.State("idle", 1f, loop: true);
        var jump = layer.State("jump", 0.5f);
        idle.To("jump").OnTrigger("Jump");
        jump.ToAtEnd("idle");
        return c;
    }

    /// <summary>
    /// The counter sits on the same object as the animator, which is where the events of its clips
    /// find their handlers.
    /// </summary>
    private Animator MakeAnimator(AnimatorController controller, out EventCounter counter)
    {
        var o = host.World.CreateObject("Cat");
        counter = o.AddComponent<EventCounter>();
        var a = o.AddComponent<Animator>();
        a.Controller = controller;
        return a;
    }

    [Fact]
    public void A_trigger_moves_to_the_next_state_once_and_is_used_up()
    {
        var a = MakeAnimator(JumpController(), out _);
        host.Step(3);
        Assert.Equal("idle", a.GetCurrentStateName());

        a.SetTrigger("Jump");
        a.SetTrigger("Jump"); // setting it twice is still one trigger
        host.Step();
        Assert.Equal("jump", a.GetCurrentStateName());
        // The full name joins layer and state with a dot; the layer the controller starts with is
        // called Base Layer.
        Assert.True(a.GetCurrentAnimatorStateInfo().IsName("Base Layer.jump"));

        // Longer than the jump of 0.5 seconds, so the way back is taken. The two further seconds
        // would show a second jump if the trigger had not been used up.
        host.StepSeconds(0.6f);
        Assert.Equal("idle", a.GetCurrentStateName());
        host.StepSeconds(2f);
        Assert.Equal("idle", a.GetCurrentStateName());

        // A reset trigger never fires.
        a.SetTrigger("Jump");
        a.ResetTrigger("Jump");
        host.Step(5);
        Assert.Equal("idle", a.GetCurrentStateName());
    }

    [Fact]
    public void An_event_at_the_end_of_a_clip_calls_its_handler_once_and_a_looping_one_every_loop()
    {
        var c = new AnimatorController().Trigger("Go");
        var layer = c.Layer();
        // The trigger is set before the first step, so it must be kept until the animator first
        // runs. Banner neither loops nor leads anywhere: in 3 seconds its clip of 0.5 passes each
        // event once and then rests there.
        layer.State("wait", 1f, loop: true).To("banner").OnTrigger("Go");
        layer.State("banner", 0.5f).Event(0.25f, "OnStep").Clip.EventAtEnd("OnDone");
        var a = MakeAnimator(c, out var counter);

        a.SetTrigger("Go");
        host.StepSeconds(3f);
        Assert.Equal("banner", a.GetCurrentStateName());
        Assert.Equal(1, counter.Done);
        Assert.Equal(1, counter.Step);

        var looping = new AnimatorController();
        looping.Layer().State("spin", 0.5f, loop: true).Clip.EventAtEnd("OnDone");
        a.Controller = looping;
        counter.Done = 0;
        // 2.1 / 0.5 = 4.2, so four loop ends are passed; the extra 0.1 keeps the fourth clear of
        // the last frame.
        host.StepSeconds(2.1f);
        Assert.Equal(4, counter.Done);
    }

    /// <summary>
    /// InlineData carries each value as a float, and the switch turns it into the type of the
    /// parameter. The rows that expect idle test the conditions from the other side: 0.3 is not
    /// greater than 0.5, and 1 is not equal to 2.
    /// </summary>
    [Theory]
    [InlineData("Walking", 1f, "walk")]
    [InlineData("Speed", 0.7f, "run")]
    [InlineData("Speed", 0.3f, "idle")]
    [InlineData("Mode", 2f, "fly")]
    [InlineData("Mode", 1f, "idle")]
    public void Bools_floats_and_ints_choose_the_transition(string parameter, float value, string expected)
    {
        var c = new AnimatorController().Bool("Walking").Float("Speed").Int("Mode");
        var layer = c.Layer();
        var idle = layer.State("idle", 1f, loop: true);
        layer.State("walk", 1f, loop: true);
        layer.State("run", 1f, loop: true);
        layer.State("fly", 1f, loop: true);
        idle.To("walk").WhenBool("Walking", true);
        idle.To("run").WhenGreater("Speed", 0.5f);
        idle.To("fly").WhenEquals("Mode", 2);
        var a = MakeAnimator(c, out _);
        // Lets the animator enter idle first, so the change that follows must come from the
        // parameter.
        host.Step();

        switch (parameter)
        {
            case "Walking": a.SetBool(parameter, value != 0); break;
            case "Mode": a.SetInteger(parameter, (int)value); break;
            default: a.SetFloat(parameter, value); break;
        }
        host.Step(2);
        Assert.Equal(expected, a.GetCurrentStateName());
    }

    [Fact]
    public void Layers_speed_and_swapping_controllers()
    {
        var c = JumpController();
        c.AddLayer("Face").State("blink", 0.2f, loop: true);
        var a = MakeAnimator(c, out _);
        host.Step();
        Assert.Equal("blink", a.GetCurrentStateName(1));
        Assert.True(a.GetCurrentAnimatorStateInfo(1).IsName("Face.blink"));

        a.SetTrigger("Jump");
        // Speed 0 stops the clip but not the transitions: the trigger still leads into jump, which
        // then stays at time 0.
        a.Speed = 0;
        host.StepSeconds(2f);
        // Frozen in the jump: the clip does not advance, so it never reaches its end.
        Assert.Equal("jump", a.GetCurrentStateName());
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo().NormalizedTime, 3);
        a.Speed = 1;
        host.StepSeconds(0.6f);
        Assert.Equal("idle", a.GetCurrentStateName());

        var other = new AnimatorController();
        other.Layer().State("sleep", 1f, loop: true);
        a.Controller = other;
        host.Step();
        Assert.Equal("sleep", a.GetCurrentStateName());
        // The new controller has one layer only, so asking for layer 1 gives an empty name rather
        // than the old state.
        Assert.Equal("", a.GetCurrentStateName(1));
    }

    [Fact]
    public void Switching_the_object_off_and_on_starts_from_the_default_state()
    {
        var a = MakeAnimator(JumpController(), out _);
        a.SetTrigger("Jump");
        host.Step();
        Assert.Equal("jump", a.GetCurrentStateName());
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        // There is no step after switching on, so the reset must happen during activation itself.
        Assert.Equal("idle", a.GetCurrentStateName());
    }

    [Fact]
    public void State_curves_move_the_transform()
    {
        var c = new AnimatorController();
        var clip = new AnimationClip("rise", 1f);
        clip.Curve().PositionKey(0, Vector3.Zero).PositionKey(1, new Vector3(0, 2, 0));
        c.Layer().State("rise", clip);
        var a = MakeAnimator(c, out _);
        host.StepSeconds(0.5f);
        // Halfway between the keys at 0 and 2 the height is about 1, with room for a frame either
        // way. Past the end the last key holds.
        Assert.InRange(a.Transform.Position.Y, 0.9f, 1.1f);
        host.StepSeconds(1f);
        Assert.Equal(2f, a.Transform.Position.Y, 3);
    }
}
