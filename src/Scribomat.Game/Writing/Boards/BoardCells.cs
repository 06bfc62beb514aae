using System.Globalization;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Game.Writing.Boards;

/// <summary>The rules of the three cells the boards rewrite: rank, name and count.</summary>
public static class BoardCells
{
    public const int LongestWholeName = 18;
    public const int CutNameLength = 16;

    /// <summary>
    /// A rank field as shown: "-" stays, the empty field shows nothing, otherwise the number before the field's last
    /// character followed by ". "; false when that is no whole number (the fill ends there).
    /// </summary>
    public static bool TryRank(string field, out string shown)
    {
        shown = field;
        if (field is "-" or "") return true;
        if (!TryRankNumber(field, out int n)) return false;
        shown = n.ToString(CultureInfo.InvariantCulture) + ". ";
        return true;
    }

    /// <summary>The number of a rank field: its text before the last character.</summary>
    public static bool TryRankNumber(string field, out int n)
    {
        n = 0;
        return field.Length > 1 && int.TryParse(field.AsSpan(0, field.Length - 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n);
    }

    /// <summary>A name longer than 18 code units shows its first 16 (15 when the 16th would split a pair), literally.</summary>
    public static string Name(string name) => RichText.Escape(Cut(name, LongestWholeName, CutNameLength));

    /// <summary>The text cut to <paramref name="to"/> code units when longer than <paramref name="longest"/>, never inside a surrogate pair.</summary>
    public static string Cut(string text, int longest, int to)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length <= longest) return text;
        if (char.IsHighSurrogate(text[to - 1])) to--;
        return text[..to];
    }

    /// <summary>A count field in the short number form; false when it is no number.</summary>
    public static bool TryCount(string field, out string shown)
    {
        shown = "";
        if (!float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out float count)) return false;
        shown = ValueConverter.Convert(count);
        return true;
    }
}
