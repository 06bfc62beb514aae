namespace Scribomat.Game.Games.Piano;

/// <summary>
/// The 88 keys: 0..51 the white keys from A0 to C8, 52..87 the black keys from A#0 to A#7, each left to right.
/// </summary>
public static class PianoKeys
{
    public const int Count = 88;
    public const int WhiteCount = 52;
    public const int BlackCount = 36;
    public const int FirstBlack = WhiteCount;

    /// <summary>No zone: far off the screen, for white keys with black keys on both sides of their upper half.</summary>
    public const float NoZone = -10f;

    /// <summary>The sample sounds at its own pitch on G4.</summary>
    public const int Inst1Offset = -22;

    private const int LowestMidi = 21;
    private const int HighestMidi = 108;
    private const int MidiBase = 45;

    /// <summary>Each key's note as (MIDI note − 45); one spare entry at the end.</summary>
    public static readonly int[] keySemitones = BuildSemitones();

    /// <summary>The white key to the left of each black key.</summary>
    public static readonly int[] blackKeySlots = BuildBlackSlots();

    /// <summary>Left edge, in white-key widths, of the part of each white key's upper half no black key covers.</summary>
    public static readonly float[] upperZoneSlots = BuildUpperZones();

    public static bool IsWhite(int midi) => (midi % 12) is 0 or 2 or 4 or 5 or 7 or 9 or 11;

    public static bool IsBlackKey(int key) => key >= FirstBlack;

    /// <summary>The playback pitch that makes the sample sound the key's note.</summary>
    public static float Pitch(int key, int instrumentOffset = Inst1Offset) => MathF.Pow(2f, (instrumentOffset + keySemitones[key]) / 12f);

    public static int Midi(int key) => keySemitones[key] + MidiBase;

    private static int[] BuildSemitones()
    {
        var white = new List<int>();
        var black = new List<int>();
        for (int midi = LowestMidi; midi <= HighestMidi; midi++) (IsWhite(midi) ? white : black).Add(midi - MidiBase);
        return [.. white, .. black, 64];
    }

    private static int[] BuildBlackSlots()
    {
        var slots = new List<int>();
        int whiteIndex = -1;
        for (int midi = LowestMidi; midi <= HighestMidi; midi++)
        {
            if (IsWhite(midi)) whiteIndex++;
            else slots.Add(whiteIndex);
        }
        return [.. slots];
    }

    private static float[] BuildUpperZones()
    {
        var zones = new float[WhiteCount];
        int i = 0;
        for (int midi = LowestMidi; midi <= HighestMidi; midi++)
        {
            if (!IsWhite(midi)) continue;
            bool blackBelow = midi > LowestMidi && !IsWhite(midi - 1);
            bool blackAbove = midi < HighestMidi && !IsWhite(midi + 1);
            zones[i] = (blackBelow, blackAbove) switch
            {
                (false, true) => i,
                (true, false) => i + 0.5f,
                (true, true) => NoZone,
                _ => i,
            };
            i++;
        }
        return zones;
    }
}
