using System.Globalization;
using System.Text;

namespace Scribomat.Service.Replies;

/// <summary>
/// Builds leaderboard text: rows end with a line feed, cells are split by tabs. Stored texts are written
/// with their control characters turned into spaces so that a name can never break a row or a cell.
/// </summary>
internal static class BoardText
{
    public static string Cell(string text)
    {
        var needsCleaning = false;
        foreach (var c in text)
        {
            if (char.IsControl(c))
            {
                needsCleaning = true;
                break;
            }
        }
        if (!needsCleaning)
        {
            return text;
        }
        var builder = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            builder.Append(char.IsControl(c) ? ' ' : c);
        }
        return builder.ToString();
    }

    /// <summary>A message body keeps its line feeds; other control characters become spaces.</summary>
    public static string Lines(string text)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (c == '\r')
            {
                continue;
            }
            builder.Append(c == '\n' || !char.IsControl(c) ? c : ' ');
        }
        return builder.ToString();
    }

    public static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static void AppendRow(StringBuilder builder, long rank, string name, string value)
    {
        builder.Append(rank.ToString(CultureInfo.InvariantCulture)).Append(".\t")
            .Append(Cell(name)).Append('\t').Append(value).Append('\n');
    }
}
