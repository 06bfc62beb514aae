/*
 * Feeds mouse and key input to a player scene and reads the on-screen controls after the host has
 * stepped. Input is queued on the host first and a step follows before its effect is checked. The
 * stick and button tests open the scene with touch controls on, while the key test starts from the
 * keyboard and switches over.
 */
using System.Numerics;
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Retained;
using Scribomat.Game.Player;

namespace Scribomat.Game.Tests.Walking;

/// <summary>The on-screen controls with the mouse standing in for a finger.</summary>
public sealed class TouchControlTests
{
    [Fact]
    public void The_stick_dragged_far_holds_its_knob_at_the_radius_walks_forward_and_glides_back()
    {
        using var s = PlayerScene.Open(Vector3.Zero, touch: true);
        Assert.True(s.World.Find("CanvasKontrollit")!.ActiveSelf);
        var stick = s.World.Find("Joystick")!.GetComponent<FP_Joystick>()!;
        var centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        float scale = stick.GetComponent<RectTransform>()!.CanvasScale;
        var start = s.Player.Transform.Position;

        s.Host.MoveMouse(centre.X, centre.Y);
        s.Host.MouseDown();
        s.Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            // Subtracting from y drags the stick upwards, which means forward. The last move is
            // 200 canvas units, turned into screen pixels by the scale, far beyond the 65 units at
            // which the knob stops.
            s.Host.MoveMouse(centre.X, centre.Y - i * 20f * scale);
            s.Host.Step();
        }
        Assert.True(stick.IsPressed());
        Assert.Equal(65f, stick.stick!.AnchoredPosition.Length(), 2);
        Assert.Equal(1f, stick.Value.Length(), 3);
        s.Host.StepSeconds(1f);
        var moved = s.Player.Transform.Position - start;
        // The dot product with the facing direction measures only the distance walked forward, so
        // sideways drift does not count.
        Assert.True(Vector3.Dot(moved, s.Player.Transform.Forward) > 4f, "walked " + moved);

        s.Host.MouseUp();
        s.Host.Step();
        float before = stick.Value.Length();
        s.Host.StepSeconds(0.1f);
        float after = stick.Value.Length();
        // A tenth of a second after release the value must lie strictly between zero and where it
        // was, which rules out both a knob that snaps back and one that stays put.
        Assert.True(after < before && after > 0f, "the knob did not glide back: " + before + " -> " + after);
        s.Host.StepSeconds(1f);
        Assert.True(stick.Value.Length() < 0.01f);
    }

    [Fact]
    public void A_switched_off_button_still_toggles_and_pulses_but_never_reads_as_held()
    {
        using var s = PlayerScene.Open(Vector3.Zero, touch: true);
        var run = s.World.Find("RunButton")!.GetComponent<FP_Button>()!;
        run.disabloi = true;
        var r = run.GetComponent<RectTransform>()!.ScreenRect.Center;
        s.Host.MoveMouse(r.X, r.Y);
        s.Host.MouseDown();
        s.Host.Step();
        // Read straight after the step that takes in the press, and kept, because the other checks
        // come one step later.
        bool pulse = run.OnPress();
        s.Host.Step();
        Assert.True(pulse);
        Assert.True(run.Toggle());
        Assert.False(run.IsPressed());
        s.Host.MouseUp();
        s.Host.Step();
    }

    [Fact]
    public void Key_3_switches_between_the_touch_controls_and_the_keyboard()
    {
        using var s = PlayerScene.Open(Vector3.Zero);
        var input = s.Player.GetComponent<FP_Input>()!;
        Assert.False(input.UseMobileInput);
        // The canvas starts inactive, so it is looked up with the search that includes inactive
        // objects.
        Assert.False(s.World.FindIncludingInactive("CanvasKontrollit")!.ActiveSelf);
        s.Host.TapKey(Key.Alpha3);
        s.Host.Step();
        Assert.True(input.UseMobileInput);
        Assert.True(s.World.Find("CanvasKontrollit")!.ActiveSelf);
        Assert.True(s.World.Log.Contains("VAIDHETTU"));
        Assert.False(s.World.Screen.CursorLocked);
    }
}
