/*
 * Checks components that show, hide or remove scene objects after a delay, by distance, by a
 * setting or by who stands in a volume. The tests with a host build a small scene through
 * EffectStage.Open, whose load already runs one frame, then step the clock by a fixed frame time
 * and read ActiveSelf or the drawn text. Objects that may be switched off are looked up with
 * FindIncludingInactive. The colour test calls its static method directly and needs no host.
 */
using System.Numerics;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Effects.Activation;
using Scribomat.Game.Core.Effects.Diagnostics;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Tests.Look;

/// <summary>Delayed and lazy panels, self-removing things, the distance switch, and the diagnostics kept from players.</summary>
public sealed class ActivationTests
{
    [Fact]
    public void Delayed_objects_appear_on_the_first_frame_past_the_delay_and_keep_coming_back()
    {
        using var host = EffectStage.Open(b =>
        {
            var first = b.Object("Panel").Inactive();
            var second = b.Object("Badge").Inactive();
            // The null between the two panels must be skipped: Badge comes after it and still has
            // to appear.
            b.Object("Delay").With<DelayActive>(d => { d.m_activeObj = [first, null, second]; d.m_delayTime = 1f; });
        }, frameTime: 0.125f);
        bool Shown(string name) => host.World.FindIncludingInactive(name)!.ActiveSelf;
        // Started at 0.125: at 1.125 exactly one second has passed, which is not yet more.
        host.Step(8);
        Assert.Equal(1.125f, host.World.Time.Time);
        Assert.False(Shown("Panel"));
        host.Step();
        Assert.True(Shown("Panel") && Shown("Badge"));
        // The component goes on switching its objects on after the delay, so a panel hidden by
        // hand is back one frame later.
        host.World.Find("Panel")!.SetActive(false);
        host.Step();
        Assert.True(Shown("Panel"));
    }

    [Fact]
    public void A_lazy_panel_shows_after_its_delay_and_never_when_switched_off_first()
    {
        using var host = EffectStage.Open(b =>
        {
            var late = b.Object("Late panel");
            var cut = b.Object("Cut panel");
            b.Object("Lazy").With<LazyLoad>(l => l.GO = late);
            b.Object("Cut").With<LazyLoad>(l => l.GO = cut);
        }, frameTime: 0.05f);
        bool Shown(string name) => host.World.FindIncludingInactive(name)!.ActiveSelf;
        Assert.False(Shown("Late panel"));
        host.Step(2);
        // The clock stands at about 0.15 seconds and the delay has not run out, so disabling the
        // component cancels a pending show rather than undoing a finished one.
        host.Component<LazyLoad>("Cut").Enabled = false;
        host.StepSeconds(1f);
        Assert.True(Shown("Late panel"));
        Assert.False(Shown("Cut panel"));
    }

    /// <summary>
    /// playerZ is the player's lead over the prop along z, since the player is placed 10 further on
    /// to match the prop. At 100 metres to the side the mesh still shows and at 101 it does not; a
    /// lead of 3.9 keeps the prop and one of 5 removes it.
    /// </summary>
    [Theory]
    [InlineData(0f, 99f, true, true)]
    [InlineData(0f, 100f, true, true)]
    [InlineData(0f, 101f, true, false)]
    [InlineData(5f, 0f, false, false)]
    [InlineData(3.9f, 0f, true, true)]
    public void A_far_prop_shows_within_100_and_goes_once_the_player_is_past_it(float playerZ, float playerX, bool stays, bool shown)
    {
        using var host = EffectStage.Open(b =>
        {
            var player = b.Object("First Person Controller").At(playerX, 0f, playerZ + 10f).Transform;
            var mesh = b.Object("Mesh");
            b.Object("Prop").At(0f, 0f, 10f).With<distanceActivator>(d => { d.pelaaja = player; d.Mesh = mesh; });
        });
        host.Step();
        Assert.Equal(stays, host.World.Find("Prop") != null);
        if (stays) Assert.Equal(shown, host.World.FindIncludingInactive("Mesh")!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frame_rates_and_tag_readers_show_only_when_the_setting_turns_them_on(bool on)
    {
        var settings = Settings.InMemory();
        if (on) settings.Set(DiagnosticsSwitch.Setting, "true");
        using var host = EffectStage.Open(b =>
        {
            b.Camera("Main Camera", new Vector3(0f, 1f, -5f), new Vector3(0f, 1f, 0f), Color.Black);
            b.SolidBox("Crate", new Vector3(0f, 1f, 0f), Vector3.One, Color.White).Tagged("Wood");
            b.Object("Counter").With<ScreenText>().With<FPScounter>();
            b.Object("Rate").With<ScreenText>().With<FPS>();
            var tagLabel = b.Object("Tag label").AddComponent<ScreenText>();
            b.Object("Reader").With<bugi>(r => r.theTextComponent = tagLabel);
        }, settings: settings);
        host.StepSeconds(1.2f);
        // The camera looks straight at the crate, so a click in the middle of the screen lands on
        // it, and its tag is what the reader should print.
        host.Click(host.World.Screen.Width / 2f, host.World.Screen.Height / 2f);
        Assert.Equal(on, host.FindGui(" FPS") != null);
        Assert.Equal(on, host.FindGui("FPS: ") != null);
        Assert.Equal(on, host.FindGui("Wood") != null);
        Assert.Equal(on ? 1000 : 0, host.World.Time.TargetFrameRate);
    }

    /// <summary>
    /// Yellow includes both its ends: 29 is red, 30 and 50 are yellow, 51 is green.
    /// </summary>
    [Theory]
    [InlineData(29, 1f, 0f, 0f)]
    [InlineData(30, 1f, 0.92156863f, 0.015686275f)]
    [InlineData(50, 1f, 0.92156863f, 0.015686275f)]
    [InlineData(51, 0f, 1f, 0f)]
    public void The_frame_count_label_is_red_yellow_or_green(int frames, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), FPS.ColourFor(frames));

    [Fact]
    public void Only_the_player_standing_in_the_volume_hides_the_button()
    {
        using var host = EffectStage.Open(b =>
        {
            var button = b.Object("Button");
            b.TriggerBox("Spot", Vector3.Zero, new Vector3(4f, 4f, 4f)).With<TriggerButtonRemover>(t => t.ButtonToBeHidden = button);
            // The cat has the same kind of collider as the player and is moved into the same
            // volume, so the collider type alone cannot hide the button. Both start outside the
            // box.
            b.Object("OmaCat").At(0f, 0f, 20f).With<CharacterController>();
            b.Object("First Person Controller").At(0f, 0f, 40f).With<CharacterController>();
        });
        bool Shown() => host.World.FindIncludingInactive("Button")!.ActiveSelf;
        host.World.Find("OmaCat")!.Transform.Position = Vector3.Zero;
        host.Step(5);
        Assert.True(Shown());
        host.World.Find("First Person Controller")!.Transform.Position = new Vector3(0.5f, 0f, 0f);
        host.Step(5);
        Assert.False(Shown());
    }
}
