
/*
 * Computes short looping tunes sample by sample: Arpeggio writes the notes one after another into
 * a mono buffer, and the other methods call it with fixed notes and lengths.
 */
using Scribomat.Engine.Audio;

namespace Scribomat.Game.Games.Music;

/// <summary>Area music made in code until the recorded tracks come: slow bell arpeggios that loop.</summary>
public static class MusicClips
{
    private const int Rate = 22050;

    /// <summary>A loop of bell notes (frequencies in hertz), each lasting <paramref name="noteSeconds"/>.</summary>
    public static AudioClip Arpeggio(string name, float[] notes, float noteSeconds, float volume = 0.25f)
    {
        ArgumentNullException.ThrowIfNull(notes);
        // At 0.6 s a note takes 13230 samples, so Login's eight notes make a loop of 4.8 s.
        int per = (int)(noteSeconds * Rate);
        var samples = new float[per * notes.Length];
        for (int n = 0; n < notes.Length; n++)
        {
            float hz = notes[n];
            for (int i = 0; i < per; i++)
            {
                float t = i / (float)Rate;
                float decay = MathF.Exp(-3f * t / noteSeconds);
                // The octave above is added at 0.3 and dies away faster; dividing by 1.3 below
                // keeps the sum within volume.
                float v = MathF.Sin(2 * MathF.PI * hz * t) + 0.3f * MathF.Sin(2 * MathF.PI * hz * 2f * t) * MathF.Exp(-4f * t);
                // Ramps each note up over 10 ms and down over its last 20 ms, so notes and the
                // loop's seam join near silence without a click.
                float edge = Math.Min(1f, Math.Min(t / 0.01f, (noteSeconds - t) / 0.02f));
                samples[n * per + i] = v / 1.3f * volume * decay * edge;
            }
        }
        return AudioClip.FromSamples(name, samples, 1, Rate);
    }

    public static AudioClip Login() => Arpeggio("alkumusiikki", [392f, 494f, 587f, 740f, 659f, 587f, 494f, 440f], 0.6f);

    public static AudioClip DarkForest() => Arpeggio("pimeametsa", [220f, 262f, 311f, 262f, 208f, 247f, 294f, 247f], 0.8f);

    public static AudioClip Janna() => Arpeggio("jannatunneli", [330f, 392f, 494f, 440f, 392f, 330f, 294f, 330f], 0.55f);

    public static AudioClip Castle() => Arpeggio("linna", [262f, 330f, 392f, 523f, 392f, 330f], 0.9f);
}
