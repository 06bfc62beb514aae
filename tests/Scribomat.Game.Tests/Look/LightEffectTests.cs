/*
 * Checks four effects that change the Light on their own object. Lamp builds a scene with one
 * point light and the effect, and its load runs the effect's first frame. The tests then step and
 * compare the light's intensity, range, colour or on and off state with expected values. The fire
 * test relies on the seed in EffectStage to replay the same random numbers.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Effects.Lights;

namespace Scribomat.Game.Tests.Look;

/// <summary>The light effects: flicker targets, the running-mean fire, the projector's pulse and the random blinker.</summary>
public sealed class LightEffectTests
{
    private static Scribomat.Engine.Hosts.HeadlessHost Lamp<T>(Action<T>? setup = null, float frameTime = 1f / 60f, float intensity = 1f, float range = 10f)
        where T : Component, new() =>
        EffectStage.Open(b => b.Object("Lamp").With<Light>(l => { l.Type = LightType.Point; l.Intensity = intensity; l.Range = range; }).With(setup), frameTime);

    [Fact]
    public void A_flicker_with_equal_bounds_settles_on_them_while_its_colour_keeps_moving()
    {
        // Intensity starts below its target and range above it, so settling is covered in both
        // directions.
        using var host = Lamp<FlickerLight>(f => { f.minIntens = f.maxIntens = 2f; f.minRange = f.maxRange = 5f; }, intensity: 0.2f, range: 12f);
        var light = host.Component<Light>("Lamp");
        host.StepSeconds(5f);
        Assert.Equal(2f, light.Intensity, 3);
        Assert.Equal(5f, light.Range, 3);
        var colours = new HashSet<Color>();
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            colours.Add(light.Color);
        }
        Assert.True(colours.Count > 10, "the colour stood still: " + colours.Count + " colours in 30 frames");
        // Every colour lies between the two blend colours: full red, green from 0 to 0.92, blue near 0.
        Assert.All(colours, c => Assert.True(c.R > 0.99f && c.G <= 0.93f && c.B <= 0.02f, c.ToString()));
    }

    [Fact]
    public void The_fire_is_the_mean_of_the_last_twenty_one_random_values_over_forty()
    {
        using var host = Lamp<FlickeringLight>();
        var light = host.Component<Light>("Lamp");
        var replay = new GameRandom(EffectStage.Seed);
        var drawn = new List<float>();
        for (int frame = 1; frame <= 45; frame++)
        {
            if (frame > 1) host.Step();
            drawn.Add(replay.Value);
            // Dividing by 40 and multiplying by 10 leaves a quarter of the sum: 21 values of 0.5
            // give 2.625. Early frames have fewer values but the same divisor, so the light starts
            // dim. The replay draws once a frame, so an extra draw by the effect would break the
            // match.
            float expected = drawn.TakeLast(21).Sum() / 40f * 10f;
            Assert.True(MathF.Abs(expected - light.Intensity) < 1e-4f, "frame " + frame + ": " + light.Intensity + " instead of " + expected);
        }
    }

    /// <summary>
    /// Frame n is at 0.25n seconds, and the rows fit 0.44 × (1 + cos(2πt / duration)): with a
    /// duration of 1, frame 2 is half-way and gives 0, frame 4 is a full turn and gives 0.88.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 0.44f)]
    [InlineData(1f, 2, 0f)]
    [InlineData(1f, 3, 0.44f)]
    [InlineData(1f, 4, 0.88f)]
    [InlineData(2f, 2, 0.44f)]
    [InlineData(2f, 4, 0f)]
    [InlineData(2f, 8, 0.88f)]
    public void The_projector_pulses_between_0_and_088_once_a_duration(float duration, int frames, float intensity)
    {
        using var host = Lamp<ProjektoriFlikkeri>(p => p.duration = duration, frameTime: 0.25f);
        host.Step(frames - 1);
        Assert.Equal(intensity, host.Component<Light>("Lamp").Intensity, 4);
    }

    [Fact]
    public void The_blinker_switches_on_the_first_frame_and_again_each_time_its_random_wait_has_passed()
    {
        // A frame of 0.005 seconds is shorter than the least wait of 0.01, so two blinks cannot
        // fall due within one frame.
        using var host = Lamp<vilkutaValoa>(frameTime: 1f / 200f);
        var light = host.Component<Light>("Lamp");
        var blinker = host.Component<vilkutaValoa>("Lamp");
        Assert.False(light.Enabled);
        float due = host.World.Time.Time + blinker.fireRate;
        bool on = light.Enabled;
        int blinks = 1;
        while (host.World.Time.Time < 20f)
        {
            float wait = blinker.fireRate;
            Assert.InRange(wait, 0.01f, 0.7f);
            host.Step();
            float now = host.World.Time.Time;
            bool blinked = light.Enabled != on;
            Assert.True(blinked == (now > due), "at " + now + " the blink was due at " + due + (blinked ? " but came early" : " but did not come"));
            if (!blinked) continue;
            blinks++;
            on = light.Enabled;
            // The next wait counts from the frame of this blink, not from the old due time, so
            // lateness carries over into the schedule.
            due = now + blinker.fireRate;
        }
        Assert.InRange(blinks, 20f / 0.7f, 20f / 0.01f);
    }
}
