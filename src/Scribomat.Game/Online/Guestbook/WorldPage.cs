using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Game.Online.Guestbook;

/// <summary>
/// A page of an open book in the world (the lectern's, the painting table's): plain text, its lines broken at spaces,
/// and, being small, only the beginning of a long message.
/// </summary>
public static class WorldPage
{
    public const int PageLength = 240;
    public const int LineWidth = 30;

    /// <summary>Writes a reply of the service, filtered and bounded, under a heading of the book's own.</summary>
    public static void Write(World world, WorldText? page, string heading, string reply)
    {
        if (page == null) return;
        var text = PlayerText.Shown(world, reply, PlayerText.ReplyLength);
        if (text.Length > PageLength) text = TextCut.Head(text, PageLength) + "...";
        page.RichText = false;
        page.Text = Wrap(heading + text, LineWidth);
    }

    public static string Wrap(string text, int width)
    {
        var sb = new StringBuilder(text.Length + 16);
        foreach (var line in text.Split('\n'))
        {
            int column = 0;
            foreach (var word in line.Split(' '))
            {
                if (column > 0 && column + 1 + word.Length > width)
                {
                    sb.Append('\n');
                    column = 0;
                }
                else if (column > 0)
                {
                    sb.Append(' ');
                    column++;
                }
                sb.Append(word);
                column += word.Length;
            }
            sb.Append('\n');
        }
        return sb.ToString(0, Math.Max(0, sb.Length - 1));
    }
}
