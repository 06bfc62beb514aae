/*
 * Checks how an AudioSource behaves over time without a sound device: when it stops, how pause,
 * seek, loop, fade and delay count, and how distance changes what is heard. The constructor loads
 * a room with a listener and a speaker, both at the origin, and each test works on that speaker.
 * Time passes only through host.Step, and one step is a sixtieth of a second, which is why most
 * expectations are frame counts.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Audio;

public sealed class AudioTimingTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly AudioSource source;

    public AudioTimingTests()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("Room", b =>
        {
            b.Object("Ears").At(0, 0, 0).With<AudioListener>();
            b.Object("Speaker").At(0, 0, 0).With<AudioSource>();
        });
        // The scene must be in the catalogue before the host is created and loaded, and the
        // speaker can be found only after loading.
        host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("Room");
        source = host.World.Find("Speaker")!.GetComponent<AudioSource>()!;
    }

    public void Dispose() => host.Dispose();

    /// <summary>Frames until the source stops, counting from the frame after Play.</summary>
    private int FramesUntilStopped(int limit = 2000)
    {
        for (int i = 1; i <= limit; i++)
        {
            host.Step();
            if (!source.IsPlaying) return i;
        }
        return -1;
    }

    /// <summary>
    /// The half second takes 30 frames at pitch 1, and the pitch divides that. At 12 it would be
    /// 2.5 frames, so the source stops on the third.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    [InlineData(12f, 3)]
    public void A_clip_of_known_length_stops_when_its_time_is_up_and_pitch_shortens_it(float pitch, int frames)
    {
        source.Clip = AudioGenerator.Tone("beep", 440, 0.5f);
        source.Pitch = pitch;
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(frames, FramesUntilStopped());
        Assert.Empty(host.World.GetSystem<AudioSystem>().Voices);
    }

    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(-3f, 0.05f)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(3f, 3f)]
    [InlineData(12f, 12f)]
    [InlineData(100f, 12f)]
    public void Pitch_is_kept_between_the_limits(float set, float kept)
    {
        source.Pitch = set;
        Assert.Equal(kept, source.Pitch);
    }

    [Fact]
    public void Time_follows_play_pause_seek_and_loop()
    {
        source.Clip = AudioGenerator.Tone("tone", 220, 1f);
        source.Loop = true;
        source.Play();
        host.Step(30);
        Assert.Equal(0.5f, source.Time, 3);

        source.Pause();
        host.Step(30);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(0.5f, source.Time, 3);

        source.UnPause();
        source.Time = 0.9f;
        // 12 frames are 0.2 seconds, so 0.9 runs to 1.1 and wraps to 0.1. Later, without the loop,
        // 0.25 seconds remain from 0.75, which is 15 frames.
        host.Step(12);
        // Looped around past the end.
        Assert.True(source.IsPlaying);
        Assert.Equal(0.1f, source.Time, 3);

        source.Loop = false;
        source.Time = 0.75f;
        Assert.Equal(15, FramesUntilStopped());
    }

    [Fact]
    public void Stop_and_disable_end_every_voice_and_one_shots_play_over_the_main_clip()
    {
        source.Clip = AudioGenerator.Tone("long", 220, 2f);
        source.Play();
        source.PlayOneShot(AudioGenerator.Noise("short", 0.25f), 0.5f);
        // 20 frames outlast the one-shot, which takes 15, so the voice that is left belongs to the
        // main clip.
        host.Step(20);
        var audio = host.World.GetSystem<AudioSystem>();
        Assert.Single(audio.Voices);
        Assert.True(source.IsPlaying);

        // Started again so that two voices are playing when the source is disabled, and both have
        // to go.
        source.PlayOneShot(AudioGenerator.Noise("short", 0.25f));
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.Empty(audio.Voices);

        source.Enabled = true;
        source.Play();
        source.Stop();
        Assert.Equal(0f, source.Time);
        Assert.Empty(audio.Voices);
    }

    [Fact]
    public void A_fade_reaches_its_target_evenly_and_can_stop_the_source()
    {
        source.Clip = AudioGenerator.Tone("music", 330, 30f);
        source.Loop = true;
        source.Volume = 0.8f;
        source.Play();
        source.FadeTo(0f, 2f, stopAtEnd: true);
        // 60 of the 120 frames bring the volume from 0.8 to half of it. The 61 that follow go one
        // past the end, so rounding cannot leave the fade unfinished.
        host.Step(60);
        Assert.Equal(0.4f, source.Volume, 2);
        Assert.True(source.IsPlaying);
        host.Step(61);
        Assert.Equal(0f, source.Volume);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_delayed_play_starts_after_its_delay()
    {
        source.Clip = AudioGenerator.Tone("later", 330, 1f);
        source.PlayDelayed(0.5f);
        // The delay is 30 frames: after 29 the source must be silent, and after 31 it must play,
        // which leaves the exact frame open.
        host.Step(29);
        Assert.False(source.IsPlaying);
        host.Step(2);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Distance_from_the_listener_lowers_the_volume_and_sets_the_pan()
    {
        source.Clip = AudioGenerator.Tone("far", 330, 5f);
        source.SpatialBlend = 1f;
        source.RolloffMode = AudioRolloffMode.Linear;
        source.MinDistance = 4f;
        source.MaxDistance = 18.84f;
        // Halfway through the falloff: (11.42 - 4) / (18.84 - 4) = 0.5. The source lies straight
        // along positive X, so the pan is fully to one side, at 1.
        source.Transform.Position = new Vector3(11.42f, 0, 0);
        source.Play();
        host.Step();
        var voice = Assert.Single(host.World.GetSystem<AudioSystem>().Voices);
        Assert.Equal(0.5f, voice.EffectiveVolume, 3);
        Assert.Equal(1f, voice.Pan, 3);

        source.Transform.Position = new Vector3(-30f, 0, 0);
        host.Step();
        // The same voice object is read again, so its values are updated in place with each step.
        // A distance of 30 is beyond the maximum and silences it.
        Assert.Equal(0f, voice.EffectiveVolume, 3);
    }

    /// <summary>
    /// Both modes give 1 inside the minimum. Logarithmic is minimum / distance, so 1 / 4 = 0.25,
    /// and stops falling at the maximum, where 1 / 10 = 0.1 remains. Linear falls evenly to 0: at 6
    /// between 2 and 10 it is (10 - 6) / 8 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Logarithmic, 0.5f, 1f, 10f, 1f)]
    [InlineData(AudioRolloffMode.Logarithmic, 4f, 1f, 10f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 50f, 1f, 10f, 0.1f)]
    [InlineData(AudioRolloffMode.Linear, 2f, 2f, 10f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 6f, 2f, 10f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 12f, 2f, 10f, 0f)]
    public void Rolloff_between_minimum_and_maximum(AudioRolloffMode mode, float distance, float min, float max, float expected) =>
        Assert.Equal(expected, AudioSystem.Rolloff(mode, distance, min, max), 4);
}
