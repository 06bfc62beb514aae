using System.Globalization;
using System.Text;

namespace Scribomat.Service.Validation;

/// <summary>
/// A short text as it is kept and shown: one line of visible characters. Control characters, invisible
/// formatting characters (such as direction overrides and zero-width marks) and lone surrogates are taken
/// out, runs of white space become one space, and the ends are trimmed. Markup is left as typed: it is
/// text, and whoever shows it shows it literally.
/// </summary>
internal static class PlainText
{
    public static string Clean(string text)
    {
        var builder = new StringBuilder(text.Length);
        var space = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                AppendSpace(builder, ref space);
                builder.Append(c).Append(text[++i]);
                continue;
            }
            if (char.IsWhiteSpace(c))
            {
                space = true;
                continue;
            }
            if (char.IsControl(c) || char.IsSurrogate(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format)
            {
                continue;
            }
            AppendSpace(builder, ref space);
            builder.Append(c);
        }
        return builder.ToString();
    }

    private static void AppendSpace(StringBuilder builder, ref bool space)
    {
        if (space && builder.Length > 0)
        {
            builder.Append(' ');
        }
        space = false;
    }
}
