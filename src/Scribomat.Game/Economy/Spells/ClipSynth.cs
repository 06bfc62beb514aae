using Scribomat.Engine.Audio;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// Makes the magic's sounds in code: layers of swept tones and filtered noise, each with its own swell and
/// fade, summed into one clip. A layer starts at a moment and lasts a while within the clip.
/// </summary>
public sealed class ClipSynth(string name, float seconds)
{
    public const int Frequency = 22050;

    private readonly float[] samples = new float[Math.Max(1, (int)(seconds * Frequency))];

    /// <summary>A tone gliding between two pitches, with a vibrato depth in hertz (0 for none).</summary>
    public ClipSynth Tone(float from, float to, float volume, float start = 0f, float length = -1f, AudioWaveform wave = AudioWaveform.Sine,
        float attack = 0.01f, float vibrato = 0f)
    {
        var (first, count) = Span(start, length);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Frequency;
            float u = i / (float)Math.Max(1, count - 1);
            float hz = from + (to - from) * u + vibrato * MathF.Sin(2 * MathF.PI * 6f * t);
            phase += hz / Frequency;
            samples[first + i] += Wave(wave, phase) * volume * Shape(t, count / (float)Frequency, attack);
        }

        return this;
    }

    /// <summary>Noise smoothed by a one-pole filter whose cut-off glides (lower is darker), like wind, hiss or rumble.</summary>
    public ClipSynth Noise(float fromCutoff, float toCutoff, float volume, float start = 0f, float length = -1f, float attack = 0.01f, int seed = 1)
    {
        var (first, count) = Span(start, length);
        var random = new Random(seed);
        float y = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Frequency;
            float u = i / (float)Math.Max(1, count - 1);
            float cutoff = fromCutoff + (toCutoff - fromCutoff) * u;
            float a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Frequency);
            y += a * ((float)(random.NextDouble() * 2 - 1) - y);
            samples[first + i] += y * volume * Shape(t, count / (float)Frequency, attack) * (1.5f + 1500f / (cutoff + 300f));
        }

        return this;
    }

    /// <summary>Short clicks scattered over a span: crackle of fire, ice or electricity.</summary>
    public ClipSynth Crackle(int clicks, float volume, float start = 0f, float length = -1f, int seed = 2)
    {
        var (first, count) = Span(start, length);
        var random = new Random(seed);
        int width = Frequency / 400;
        for (int c = 0; c < clicks; c++)
        {
            int at = first + random.Next(Math.Max(1, count - width));
            float gain = volume * (0.4f + 0.6f * (float)random.NextDouble());
            for (int i = 0; i < width && at + i < samples.Length; i++)
                samples[at + i] += (float)(random.NextDouble() * 2 - 1) * gain * (1f - i / (float)width);
        }

        return this;
    }

    public AudioClip Build()
    {
        float peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        if (peak > 0.95f)
        {
            float k = 0.95f / peak;
            for (int i = 0; i < samples.Length; i++) samples[i] *= k;
        }

        return AudioClip.FromSamples(name, samples, 1, Frequency);
    }

    private (int First, int Count) Span(float start, float length)
    {
        int first = Math.Clamp((int)(start * Frequency), 0, samples.Length - 1);
        int count = length < 0 ? samples.Length - first : Math.Min(samples.Length - first, (int)(length * Frequency));
        return (first, Math.Max(1, count));
    }

    /// <summary>A quick swell, then a fall that is steep at first and long at the end.</summary>
    private static float Shape(float t, float length, float attack)
    {
        float rise = attack > 0 ? MathF.Min(1f, t / attack) : 1f;
        float left = MathF.Max(0f, length - t);
        float fall = MathF.Min(1f, left / MathF.Max(0.02f, length * 0.6f));
        return rise * fall * fall;
    }

    private static float Wave(AudioWaveform wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            AudioWaveform.Square => p < 0.5 ? 0.7f : -0.7f,
            AudioWaveform.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            AudioWaveform.Sawtooth => (float)(2 * p - 1) * 0.7f,
            _ => (float)Math.Sin(2 * Math.PI * p),
        };
    }
}
