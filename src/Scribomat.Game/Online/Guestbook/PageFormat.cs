using System.Globalization;
using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// A message as a page: its first line is the heading, then an empty line, then the message's lines, one with a
/// drop cap. The players' text is filtered and escaped line by line, so the only markup is the page's own.
/// </summary>
public static class PageFormat
{
    public static string Format(World world, string reply, PageForm form, PageSizes sizes)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lines = PlayerText.Lines(reply).Split('\n');
        var sb = new StringBuilder(reply.Length + 64);
        sb.Append("<size=").Append(sizes.Heading.ToString(CultureInfo.InvariantCulture)).Append('>')
            .Append(RichText.Escape(PlayerText.Filtered(world, lines[0]))).Append("</size>\n\n");
        int cap = DropCapLine(lines, form);
        for (int i = 1; i < lines.Length; i++)
        {
            var line = PlayerText.Filtered(world, lines[i]);
            if (i == cap && line.Length > 0)
            {
                int first = char.IsHighSurrogate(line[0]) && line.Length > 1 && char.IsLowSurrogate(line[1]) ? 2 : 1;
                sb.Append("<size=").Append(sizes.DropCap.ToString(CultureInfo.InvariantCulture)).Append('>')
                    .Append(RichText.Escape(line[..first].ToUpper(CultureInfo.InvariantCulture))).Append("</size>")
                    .Append(RichText.Escape(line[first..]));
            }
            else
            {
                sb.Append(RichText.Escape(line));
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>The line that gets the drop cap, or -1.</summary>
    private static int DropCapLine(string[] lines, PageForm form)
    {
        if (form == PageForm.Right) return lines.Length > 1 && lines[1].Length > 0 ? 1 : -1;
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length > 0) return i;
        }
        return -1;
    }
}
