using Raylib_cs;
using Scribomat.Desktop.Sound;
using Scribomat.Engine.Audio;

namespace Scribomat.Desktop.Tests.Sound;

/// <summary>The shipped loops, decoded as the sound device hears them: no silence where they come round.</summary>
public sealed class TrimmedPcmTests
{
    private static byte[] Track(string file) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "audio", file));

    /// <summary>Frames at the start that are silent in both channels.</summary>
    private static int SilentLead(ReadOnlySpan<short> samples, int channels)
    {
        int n = 0;
        while (n * channels < samples.Length && Math.Abs((int)samples[n * channels]) < 4 && Math.Abs((int)samples[n * channels + channels - 1]) < 4) n++;
        return n;
    }

    [Theory]
    [InlineData("jukebox/linna.mp3")]
    [InlineData("jukebox/outside.mp3")]
    [InlineData("jukebox/shakki.mp3")]
    [InlineData("adb/cnfdxcv.mp3")]
    public void A_loop_decodes_to_the_samples_meant_to_be_heard_and_comes_round_without_a_gap(string file)
    {
        var data = Track(file);
        var padding = Mp3Info.ReadPadding(data);
        Assert.NotNull(padding);

        // Decoded as it is, the file starts with the encoder's silence: the gap the trimming removes.
        var whole = Raylib.LoadWaveFromMemory(".mp3", data);
        long wholeFrames = whole.SampleCount;
        Raylib.UnloadWave(whole);
        Assert.Equal(padding.Value.TagSamples + padding.Value.Delay + padding.Value.Padding + padding.Value.HeardSamples, wholeFrames);

        using var pcm = TrimmedPcm.Decode(data, padding.Value);
        Assert.NotNull(pcm);
        var samples = pcm.Samples;
        Assert.Equal(padding.Value.HeardSamples * 2, samples.Length);
        Assert.Equal(AudioClip.FromBytes(data, file).Length, padding.Value.HeardSamples / 44100f, 3);

        // Both ends sound, and the step from the last frame to the first is no larger than the music's own steps.
        Assert.True(SilentLead(samples, 2) < 8, "silence at the start");
        var reversed = samples.ToArray();
        Array.Reverse(reversed);
        Assert.True(SilentLead(reversed, 2) < 8, "silence at the end");
        var steps = new List<int>();
        for (int i = 2; i < samples.Length; i += 2) steps.Add(Math.Abs(samples[i] - samples[i - 2]));
        steps.Sort();
        int p999 = steps[(int)(steps.Count * 0.999)];
        int join = Math.Max(Math.Abs(samples[0] - samples[^2]), Math.Abs(samples[1] - samples[^1]));
        Assert.True(join <= p999, $"the join steps {join}, the music at most {p999}");
    }
}
