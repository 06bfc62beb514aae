/*
 * Load is the way in: it looks the full name up in Cache and calls Make on a miss. Make splits on
 * the prefix, sending names under Folder to Cast and cutting the rest by Numbered into a stem and
 * a variant number. Both end in a switch whose arms chain ClipSynth layers and call Build, with
 * Fire, Ice and Zap as shared recipes for families of cast sounds. Names that match no arm come
 * out as null, and that null is cached too. Cache is the only state that changes.
 */
using System.Collections.Concurrent;
using Scribomat.Engine.Audio;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// The magic's sound resources by name, made in code the first time they are asked for: the cast sounds under
/// "LoitsuFX/" and the sounds of the cauldron, the bottles, the frog and the wand's hit marker.
/// </summary>
public static class SpellClips
{
    /// <summary>
    /// Both the test that routes a name to Cast and the part cut off before matching, so the arms
    /// in Cast hold bare names.
    /// </summary>
    public const string Folder = "LoitsuFX/";
    /// <summary>
    /// This and the other "Sounds/" names are matched as stems after trailing digits are cut, so a
    /// stem must not itself end in a digit or its arm would never match.
    /// </summary>
    public const string Croak = "Sounds/FrogCroak";
    public const string Boiling = "Sounds/keittoo";
    public const string Plup = "Sounds/plupPlup";
    public const string Teleport = "Sounds/Teleport";
    public const string Paper = "Sounds/Paper";
    public const string Found = "Sounds/PotionFound";
    public const string Hit = "Sounds/MagicWandHit";
    public const string BlackStones = "Sounds/BlackStones";

    /// <summary>The 21 cast clips, by their resource names.</summary>
    public static readonly IReadOnlyList<string> CastClips =
    [
        "TuliLoitsu1", "TuliLoitsu2", "TuliLoitsu3", "TuliLoitsu4", "Phoenix", "ICESHOT1", "ICESHOT3", "IMPACT",
        "LIGHTNING1", "LIGHTNING2", "LIGHTNING3", "levitation1", "levitation2", "rauhoitus", "FireRingSound", "GolemSpell",
        "DragonUp", "DragonDown", "jaa1osuma", "jaa2osuma", "JaaAfter1",
    ];

    /// <summary>
    /// Keyed by the full name, so "Sounds/Paper" and "Sounds/Paper2" are separate entries. Keys
    /// compare ordinally, as the switches do, so case matters. When two threads miss on one name at
    /// once, both may run Make, but a single result is kept and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<string, AudioClip?> Cache = new(StringComparer.Ordinal);

    /// <summary>Makes the cast clips now, so that a first cast does not wait for them (they are made once a run).</summary>
    public static void Prewarm()
    {
        // A name listed in CastClips without an arm in Cast would be cached as null here with no
        // error, so change the two together.
        foreach (var clip in CastClips) Load(Folder + clip);
    }

    /// <summary>A clip by resource name ("LoitsuFX/ICESHOT1", or a numbered sound such as "Sounds/Paper2"); null for unknown names.</summary>
    public static AudioClip? Load(string name) => Cache.GetOrAdd(name, Make);

    private static AudioClip? Make(string name)
    {
        // This must come before Numbered: cast names such as "ICESHOT1" and "ICESHOT3" end in
        // digits that belong to the name, and cutting them would leave nothing to match.
        if (name.StartsWith(Folder, StringComparison.Ordinal)) return Cast(name, name[Folder.Length..]);
        var (stem, n) = Numbered(name);
        // Only Paper and Hit use n; elsewhere a numbered name gives the same recipe under its own
        // name. "Sounds/Paper2" gets length 0.35 + 0.05 * 2 = 0.45, a first noise value of 2500 +
        // 800 = 3300 and seed 22. "Sounds/MagicWandHit2" goes down instead, to 5000 - 1600 = 3400
        // for the noise and 900 - 180 = 720 for the tone.
        return stem switch
        {
            Croak => new ClipSynth(name, 0.6f).Tone(180, 120, 0.5f, 0f, 0.18f, AudioWaveform.Square).Tone(200, 130, 0.45f, 0.25f, 0.2f, AudioWaveform.Square).Build(),
            Boiling => new ClipSynth(name, 3f).Noise(200, 260, 0.25f, attack: 0.4f, seed: 5).Crackle(90, 0.25f, seed: 6).Build(),
            Plup => new ClipSynth(name, 0.5f).Tone(300, 700, 0.5f, 0f, 0.12f).Tone(260, 620, 0.45f, 0.18f, 0.14f).Build(),
            Teleport => new ClipSynth(name, 1.2f).Tone(300, 1200, 0.35f, wave: AudioWaveform.Triangle, vibrato: 30f).Noise(3000, 800, 0.2f, seed: 9).Build(),
            Paper => new ClipSynth(name, 0.35f + 0.05f * n).Noise(2500 + 400 * n, 1200, 0.35f, attack: 0.03f, seed: 20 + n).Build(),
            Found => new ClipSynth(name, 1f).Tone(660, 660, 0.3f, 0f, 0.3f).Tone(880, 880, 0.3f, 0.15f, 0.4f).Tone(1320, 1320, 0.25f, 0.3f, 0.6f).Build(),
            // The ground splitting: a deep falling groan, grinding stone and the cracks of rock breaking.
            BlackStones => new ClipSynth(name, 1.6f).Tone(90, 38, 0.55f, 0f, 1.4f, AudioWaveform.Triangle, attack: 0.02f, vibrato: 4f)
                .Noise(900, 90, 0.5f, 0f, 1.5f, attack: 0.01f, seed: 60).Crackle(70, 0.45f, 0f, 0.9f, seed: 61).Crackle(25, 0.3f, 0.6f, 0.8f, seed: 62).Build(),
            Hit => new ClipSynth(name, 0.4f).Noise(5000 - 800 * n, 900, 0.4f, attack: 0.002f, seed: 40 + n).Tone(900 - 90 * n, 300, 0.2f, 0f, 0.2f).Build(),
            _ => null,
        };
    }

    /// <summary>"Sounds/Paper3" is variant 3 of "Sounds/Paper"; a name without a number is variant 0.</summary>
    private static (string Stem, int N) Numbered(string name)
    {
        // Walks back over the ASCII digits at the end, so end stops just after the last character
        // that is not one.
        int end = name.Length;
        while (end > 0 && char.IsAsciiDigit(name[end - 1])) end--;
        // "Sounds/Paper12" splits into "Sounds/Paper" and 12. A name made only of digits brings
        // end to 0 and is kept whole as variant 0, so the stem is never cut to nothing. The digits
        // have to fit an int for the parse to succeed.
        return end < name.Length && end > 0 ? (name[..end], int.Parse(name[end..], System.Globalization.CultureInfo.InvariantCulture)) : (name, 0);
    }

    /// <summary>
    /// Takes the name twice: the full one labels the clip, the short one picks the arm. Digits here
    /// are part of the name, not a variant, so "ICESHOT2" gives null.
    /// </summary>
    private static AudioClip? Cast(string name, string clip) => clip switch
    {
        "TuliLoitsu1" => Fire(name, 1, 1f),
        "TuliLoitsu2" => Fire(name, 2, 0.9f),
        "TuliLoitsu3" => Fire(name, 3, 1.1f),
        "TuliLoitsu4" => Fire(name, 4, 0.95f),
        "Phoenix" => new ClipSynth(name, 1.6f).Tone(500, 1400, 0.3f, 0f, 1.2f, AudioWaveform.Sawtooth, 0.05f, 40f).Noise(800, 3000, 0.35f, seed: 11).Crackle(60, 0.2f, seed: 12).Build(),
        "ICESHOT1" => Ice(name, 1, 2400f),
        "ICESHOT3" => Ice(name, 3, 2000f),
        "IMPACT" => new ClipSynth(name, 1.2f).Tone(110, 40, 0.7f, 0f, 0.8f, attack: 0.003f).Noise(1800, 150, 0.6f, attack: 0.002f, seed: 13).Build(),
        "LIGHTNING1" => Zap(name, 1),
        "LIGHTNING2" => Zap(name, 2),
        "LIGHTNING3" => Zap(name, 3),
        "levitation1" => new ClipSynth(name, 1.3f).Tone(330, 660, 0.3f, wave: AudioWaveform.Triangle, attack: 0.2f, vibrato: 12f).Tone(495, 990, 0.15f, attack: 0.3f).Build(),
        "levitation2" => new ClipSynth(name, 1.3f).Tone(392, 784, 0.3f, wave: AudioWaveform.Triangle, attack: 0.2f, vibrato: 10f).Tone(588, 1176, 0.15f, attack: 0.3f).Build(),
        "rauhoitus" => new ClipSynth(name, 2.2f).Tone(523, 523, 0.25f, attack: 0.5f).Tone(659, 659, 0.2f, 0.2f, attack: 0.5f).Tone(784, 784, 0.18f, 0.4f, attack: 0.5f).Noise(600, 300, 0.08f, attack: 0.6f, seed: 14).Build(),
        "FireRingSound" => new ClipSynth(name, 2f).Noise(300, 1600, 0.45f, attack: 0.15f, seed: 15).Crackle(140, 0.3f, seed: 16).Tone(90, 140, 0.3f, attack: 0.2f).Build(),
        "GolemSpell" => new ClipSynth(name, 2.4f).Tone(55, 45, 0.6f, attack: 0.3f, vibrato: 3f).Noise(120, 400, 0.5f, attack: 0.4f, seed: 17).Crackle(40, 0.35f, 0.8f, 1.4f, seed: 18).Build(),
        "DragonUp" => new ClipSynth(name, 2f).Tone(150, 420, 0.4f, wave: AudioWaveform.Sawtooth, attack: 0.3f, vibrato: 25f).Noise(400, 2200, 0.4f, attack: 0.3f, seed: 19).Build(),
        "DragonDown" => new ClipSynth(name, 2.2f).Tone(420, 110, 0.4f, wave: AudioWaveform.Sawtooth, attack: 0.05f, vibrato: 25f).Noise(2200, 300, 0.4f, seed: 21).Crackle(50, 0.2f, seed: 22).Build(),
        "jaa1osuma" => new ClipSynth(name, 1.1f).Noise(6000, 2500, 0.35f, attack: 0.002f, seed: 23).Crackle(70, 0.45f, 0f, 0.6f, seed: 24).Tone(1760, 2640, 0.15f, 0f, 0.5f).Build(),
        "jaa2osuma" => new ClipSynth(name, 1.1f).Noise(5200, 2000, 0.35f, attack: 0.002f, seed: 25).Crackle(80, 0.45f, 0f, 0.7f, seed: 26).Tone(1568, 2350, 0.15f, 0f, 0.5f).Build(),
        "JaaAfter1" => new ClipSynth(name, 1.6f).Crackle(30, 0.4f, seed: 27).Noise(3000, 1000, 0.15f, attack: 0.1f, seed: 28).Tone(2093, 2093, 0.08f, 0.2f, 1f).Build(),
        _ => null,
    };

    /// <summary>
    /// Seeds 1 to 4 give the noise 31 to 34 and the crackle 35 to 38, so no two layers share one; a
    /// fifth variant would need new offsets. The seed also raises the tone's start, from 200 for 1
    /// to 260 for 4, and the tone takes 0.7 of the clip's length.
    /// </summary>
    private static AudioClip Fire(string name, int seed, float length) =>
        new ClipSynth(name, length).Noise(400, 2600, 0.5f, attack: 0.04f, seed: 30 + seed).Crackle(50, 0.25f, seed: 34 + seed)
            .Tone(180 + 20 * seed, 90, 0.25f, 0f, length * 0.7f, AudioWaveform.Triangle).Build();

    /// <summary>
    /// The tone ends at 0.6 of its starting pitch: 2400 falls to 1440 for "ICESHOT1", and 2000 to
    /// 1200 for "ICESHOT3".
    /// </summary>
    private static AudioClip Ice(string name, int seed, float pitch) =>
        new ClipSynth(name, 0.9f).Noise(7000, 2500, 0.35f, attack: 0.005f, seed: 40 + seed).Tone(pitch, pitch * 0.6f, 0.2f, 0f, 0.6f, AudioWaveform.Triangle)
            .Crackle(35, 0.35f, 0.1f, 0.5f, seed: 44 + seed).Build();

    /// <summary>
    /// The three lightning clips differ in name and seeds alone: 51 to 53 for the crackle and 55 to
    /// 57 for the noise.
    /// </summary>
    private static AudioClip Zap(string name, int seed) =>
        new ClipSynth(name, 1f).Crackle(160, 0.5f, 0f, 0.5f, seed: 50 + seed).Noise(8000, 600, 0.4f, attack: 0.002f, seed: 54 + seed)
            .Tone(70, 50, 0.35f, 0.05f, 0.9f, AudioWaveform.Square, 0.01f, 6f).Build();
}
