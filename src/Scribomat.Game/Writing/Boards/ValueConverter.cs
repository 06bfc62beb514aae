using System.Globalization;
using Scribomat.Engine.Core;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// The short form of a large count: "1.2K", "2.5M", beyond "T" two letters from "aa". The mantissa is cut to
/// hundredths and then rounded to one decimal on those two decimals, never by the device's number format. Its object
/// lives for the run; the conversion reads only fixed tables, so every instance (or none) gives the same text.
/// </summary>
public sealed class ValueConverter : Component
{
    public const string ObjectName = "ValueConverter";

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T"];
    private const int FirstLetter = 97;

    private static readonly WorldSlot<ValueConverter> Slot = new();

    public static ValueConverter? instance => Slot.Current;

    protected override void Awake()
    {
        // A second converter is left as it is and simply not used.
        if (Slot.Claim(this)) World.KeepAcrossLoads(SceneObject);
    }

    public string ConvertedCurrency(double value) => Convert(value);

    /// <summary>The short form of a count.</summary>
    public static string Convert(double value)
    {
        if (value < 1) return "0";
        int k = (int)(Math.Log(value) / Math.Log(1000));
        double p = Math.Pow(1000, k);
        string suffix = k < Suffixes.Length
            ? Suffixes[k]
            : new string([(char)(FirstLetter + (k - 5) / 26), (char)(FirstLetter + (k - 5) % 26)]);
        double m = Math.Floor(value / p * 100) / 100;
        // The mantissa as its fifteen significant digits: exactly its two decimals, rounded half up to one.
        var cut = decimal.Parse(m.ToString("G15", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
        var shown = Math.Round(cut, 1, MidpointRounding.AwayFromZero).ToString("0.#", CultureInfo.InvariantCulture);
        return shown.Replace(',', '.') + suffix;
    }
}
