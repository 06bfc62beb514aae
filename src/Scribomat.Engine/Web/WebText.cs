using System.Globalization;
using System.Net;

namespace Scribomat.Engine.Web;

/// <summary>How values are written into web addresses, whatever the machine's culture.</summary>
public static class WebText
{
    /// <summary>Decimal, a minus sign when negative, no grouping and no leading zeros.</summary>
    public static string Int(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A float's default text: at most 7 significant digits with a point as the separator. Values that
    /// would need an exponent (10 million and more, or below 0.0001) are written out in full instead.
    /// </summary>
    public static string Float(float value)
    {
        var text = value.ToString("G7", CultureInfo.InvariantCulture);
        if (!float.IsFinite(value) || !text.Contains('E', StringComparison.Ordinal))
        {
            return text;
        }
        return ((decimal)double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Percent-escapes of the text's UTF-8 bytes (a space becomes %20).</summary>
    public static string Escape(string text) => Uri.EscapeDataString(text ?? "");

    /// <summary>Form encoding: like <see cref="Escape"/>, but a space becomes "+".</summary>
    public static string EscapeForm(string text) => WebUtility.UrlEncode(text ?? "");
}
