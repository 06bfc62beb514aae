/*
 * Drives input as a player would: a test changes keys, mouse or fingers on a HeadlessHost, steps
 * frames, and reads axes and touches from World.Input. Changes made before the same step fall into
 * one frame, so the placing of Step calls is part of each test. A frame lasts 1/60 s, and the
 * expected smoothed values follow from counting frames.
 */
using System.Numerics;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI;

namespace Scribomat.Engine.Tests.Input;

public class InputTests
{
    private static HeadlessHost Host()
    {
        var host = HeadlessHost.CreateTemporary();
        host.Step();
        return host;
    }

    /// <summary>
    /// Letters and arrows feed the same axes, and opposite keys cancel out. A diagonal isn't
    /// shortened to length 1: W with A gives -1 and 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1f, 0f)]
    [InlineData(new[] { Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.W, Key.A }, -1f, 1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.Down, Key.Right }, 1f, -1f)]
    public void KeyAxes_Raw(Key[] held, float horizontal, float vertical)
    {
        using var host = Host();
        foreach (var k in held) host.PressKey(k);
        host.Step();

        Assert.Equal(horizontal, host.World.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(vertical, host.World.Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void KeyAxes_Smoothed_RiseAndFall_AndSnapWhenReversed()
    {
        using var host = Host();
        var input = host.World.Input;
        host.PressKey(Key.D);
        host.Step(6); // 0.1 s at 3 units a second
        Assert.Equal(0.3f, input.GetAxis("Horizontal"), 3);
        // Another 30 frames would add 1.5 to the 0.3, so this shows the axis stopping at 1.
        host.Step(30);
        Assert.Equal(1f, input.GetAxis("Horizontal"));

        host.ReleaseKey(Key.D);
        host.PressKey(Key.A);
        host.Step();
        // Reversing drops the axis to 0 first, and one frame then adds 3/60 = 0.05 the other way.
        // Without the snap it would read 0.95.
        Assert.Equal(-0.05f, input.GetAxis("Horizontal"), 3);

        host.ReleaseKey(Key.A);
        host.Step(60);
        // Compared exactly: the fall has to stop at 0 and not swing past it.
        Assert.Equal(0f, input.GetAxis("Horizontal"));
    }

    [Fact]
    public void MouseAxes_FollowMovement_UpIsPositive_AndUnknownAxisThrows()
    {
        using var host = Host();
        // This first move only sets the point from which the next one is measured.
        host.MoveMouse(100, 100);
        host.Step();
        host.MoveMouse(130, 80);
        host.Step();

        // The scale is 0.1 a pixel, so 30 pixels right give 3. Window Y grows downwards, so going
        // from 100 to 80 is 20 pixels up and gives +2.
        Assert.Equal(3f, host.World.Input.GetAxis("Mouse X"), 3);
        Assert.Equal(2f, host.World.Input.GetAxisRaw("Mouse Y"), 3);
        Assert.Throws<ArgumentException>(() => host.World.Input.GetAxis("Jump"));
    }

    [Fact]
    public void KeysCapturedByATextField_DoNotMoveAxes()
    {
        using var host = UI.GuiHosts.WithProbe(out var probe);
        string text = "";
        probe.Draw = () => text = Gui.TextField(new Rect(0, 0, 100, 30), text);
        // The click lands inside the field and gives it the keyboard. From then on GetKey and the
        // axes no longer see the key, while GetKeyRaw does.
        host.Click(10, 10);
        host.PressKey(Key.D);
        host.Step(10);

        Assert.Equal(0f, host.World.Input.GetAxis("Horizontal"));
        Assert.False(host.World.Input.GetKey(Key.D));
        Assert.True(host.World.Input.GetKeyRaw(Key.D));
    }

    [Fact]
    public void MouseActsAsOneFinger_WithPhases()
    {
        using var host = Host();
        var input = host.World.Input;
        var phases = new List<string>();
        void Record()
        {
            // GetTouch is called only when there is a touch; a dash stands for a frame without
            // one.
            phases.Add(input.TouchCount == 0 ? "-" : input.GetTouch(0).Phase + "@" + input.GetTouch(0).Position.X);
        }

        host.MoveMouse(10, 20);
        host.MouseDown();
        host.Step(); Record();
        host.Step(); Record();
        host.MoveMouse(15, 20);
        host.Step(); Record();
        host.MouseUp();
        host.Step(); Record();
        host.Step(); Record();

        // Ended lasts for a single frame, still at the last position, and then the touch is gone.
        Assert.Equal(["Began@10", "Stationary@10", "Moved@15", "Ended@15", "-"], phases);
        host.MoveMouse(20, 20);
        host.MouseDown();
        host.Step();
        Assert.Equal(new Vector2(20, 20), input.GetTouch(0).Position);
    }

    [Fact]
    public void QuickTapsInOnePlace_CountUp_ASlowOneStartsAgain()
    {
        using var host = Host();
        var input = host.World.Input;
        var counts = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            // Each pass is one tap, with the button down for one frame and then up for three, so
            // the presses come about 0.07 s apart.
            host.MoveMouse(50, 50);
            host.MouseDown();
            host.Step();
            counts.Add(input.GetTouch(0).TapCount);
            host.MouseUp();
            host.Step(3);
        }
        // A second's pause ends the series, so the next tap counts as 1 although it is in the same
        // place.
        host.StepSeconds(1f);
        host.MouseDown();
        host.Step();
        counts.Add(input.GetTouch(0).TapCount);

        Assert.Equal([1, 2, 3, 1], counts);
    }

    [Fact]
    public void PressAndReleaseBetweenFrames_BeginsThenEnds_AndFedFingersJoinTheMouse()
    {
        using var host = Host();
        var input = host.World.Input;
        host.MoveMouse(5, 5);
        // Down and up fall into the same frame. The tap must not get lost, so it begins in this
        // frame and ends in the next.
        host.MouseDown();
        host.MouseUp();
        // The mouse is finger 0, so the fed finger takes another number.
        host.World.Input.FeedTouch(3, new Vector2(200, 100), true);
        host.Step();
        Assert.Equal([(0, TouchPhase.Began), (3, TouchPhase.Began)], input.Touches.Select(t => (t.FingerId, t.Phase)).ToArray());
        host.Step();
        // Finger 3 wasn't fed again and stays down: a fed touch lasts until it is fed with false.
        Assert.Equal([(0, TouchPhase.Ended), (3, TouchPhase.Stationary)], input.Touches.Select(t => (t.FingerId, t.Phase)).ToArray());
        host.World.Input.FeedTouch(3, new Vector2(200, 100), false);
        host.Step();
        Assert.Equal([(3, TouchPhase.Ended)], input.Touches.Select(t => (t.FingerId, t.Phase)).ToArray());
        host.Step();
        Assert.Equal(0, input.TouchCount);
    }
}
