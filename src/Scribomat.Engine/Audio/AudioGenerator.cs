/*
 * Synthesises mono clips in memory: each builder sizes a float buffer with SampleCount, fills it
 * and hands it to AudioClip.FromSamples, which stores it as 16-bit WAV. Tone is a Sweep whose two
 * pitches are equal, and Sweep takes its shape from Wave. Envelope scales the samples of the
 * builders that make sound, while Silence leaves its buffer at zero. No state is kept between
 * calls.
 */
namespace Scribomat.Engine.Audio;

/// <summary>Generated clips for sounds the game has no file for: tones, sweeps, chimes and noise bursts.</summary>
public static class AudioGenerator
{
    public const int DefaultFrequency = 44100;

    /// <summary>A tone with a short attack and a release at the end, so it starts and stops without a click.</summary>
    public static AudioClip Tone(string name, float hertz, float seconds, float volume = 0.5f,
        AudioWaveform waveform = AudioWaveform.Sine, float release = 0.05f) =>
        Sweep(name, hertz, hertz, seconds, volume, waveform, release);

    /// <summary>A tone gliding from one pitch to another.</summary>
    public static AudioClip Sweep(string name, float fromHertz, float toHertz, float seconds, float volume = 0.5f,
        AudioWaveform waveform = AudioWaveform.Sine, float release = 0.05f)
    {
        int count = SampleCount(seconds);
        var samples = new float[count];
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)DefaultFrequency;
            // Dividing by count - 1 puts the last sample exactly on toHertz; Math.Max avoids 0 / 0
            // when there is one sample.
            float hz = fromHertz + (toHertz - fromHertz) * (i / (float)Math.Max(1, count - 1));
            // Phase adds up in cycles, not radians, so the wave stays continuous while the pitch
            // moves. At 441 Hz each sample adds 0.01, one cycle per 100 samples.
            phase += hz / DefaultFrequency;
            samples[i] = Wave(waveform, phase) * volume * Envelope(t, seconds, 0.005f, release);
        }
        return AudioClip.FromSamples(name, samples, 1, DefaultFrequency);
    }

    /// <summary>A bell-like note: a few partials that die away.</summary>
    public static AudioClip Chime(string name, float hertz, float seconds, float volume = 0.5f)
    {
        int count = SampleCount(seconds);
        var samples = new float[count];
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)DefaultFrequency;
            float decay = MathF.Exp(-4f * t / seconds);
            float v = MathF.Sin(2 * MathF.PI * hertz * t) + 0.5f * MathF.Sin(2 * MathF.PI * hertz * 2.01f * t) * MathF.Exp(-3f * t)
                + 0.25f * MathF.Sin(2 * MathF.PI * hertz * 3.02f * t) * MathF.Exp(-6f * t);
            // 1.75 is the sum of the partials' peak levels (1 + 0.5 + 0.25), which keeps v within
            // -1..1 before volume.
            samples[i] = v / 1.75f * volume * decay * Envelope(t, seconds, 0.003f, 0.02f);
        }
        return AudioClip.FromSamples(name, samples, 1, DefaultFrequency);
    }

    /// <summary>White noise that decays; a higher decay is a shorter, sharper burst.</summary>
    public static AudioClip Noise(string name, float seconds, float volume = 0.5f, float decay = 4f, int seed = 1)
    {
        int count = SampleCount(seconds);
        var samples = new float[count];
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)DefaultFrequency;
            samples[i] = (float)(random.NextDouble() * 2 - 1) * volume * MathF.Exp(-decay * t / seconds) * Envelope(t, seconds, 0.002f, 0.01f);
        }
        return AudioClip.FromSamples(name, samples, 1, DefaultFrequency);
    }

    /// <summary>Silence of a given length.</summary>
    public static AudioClip Silence(string name, float seconds) =>
        AudioClip.FromSamples(name, new float[SampleCount(seconds)], 1, DefaultFrequency);

    /// <summary>
    /// Zero or negative seconds still give one sample; 0.5 s gives 22050.
    /// </summary>
    private static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(Math.Max(0f, seconds) * DefaultFrequency));

    private static float Wave(AudioWaveform waveform, double phase)
    {
        // Keeps only the position within the cycle, 0 up to 1, also for a negative phase: -0.25
        // becomes 0.75.
        double p = phase - Math.Floor(phase);
        return waveform switch
        {
            AudioWaveform.Square => p < 0.5 ? 1f : -1f,
            AudioWaveform.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            AudioWaveform.Sawtooth => (float)(2 * p - 1),
            _ => (float)Math.Sin(2 * Math.PI * p),
        };
    }

    private static float Envelope(float t, float length, float attack, float release)
    {
        float a = attack > 0 ? Math.Min(1f, t / attack) : 1f;
        float r = release > 0 ? Math.Min(1f, (length - t) / release) : 1f;
        // The lower ramp wins, so a short clip may never reach full level: with length 0.02,
        // attack 0.005 and release 0.05, t = 0.01 gives 0.2. Past the length the result is 0, not
        // an inverted sample.
        return Math.Max(0f, Math.Min(a, r));
    }
}
