using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Online;

/// <summary>
/// What players type and what others read of it: the bounds of the fields, the bad-word filter, and texts made safe
/// to show. Player text never becomes markup: where it goes into marked-up text it is escaped.
/// </summary>
public static class PlayerText
{
    /// <summary>A speech bubble or a chat line.</summary>
    public const int LineLength = 140;

    /// <summary>A nickname in the books.</summary>
    public const int NameLength = 25;

    /// <summary>The name in the chat scene's lines.</summary>
    public const int ChatNameLength = 14;

    /// <summary>A message in a book.</summary>
    public const int MessageLength = 1000;

    /// <summary>The most of a reply of the web service that is read.</summary>
    public const int ReplyLength = 4000;

    /// <summary>The world's filter, on the presence registry.</summary>
    public static Engine.Kits.BadWordFilter? Filter(World world) => EeppisetPelit.Of(world)?.Suodatin;

    /// <summary>Runs the text through the filter (as it is when the world has none).</summary>
    public static string Filtered(World world, string text) => Filter(world)?.ReplaceAll(text) ?? text;

    /// <summary>Keeps line feeds and drops every other control character (a tab is a space).</summary>
    public static string Lines(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        StringBuilder? sb = null;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n' || !char.IsControl(c))
            {
                sb?.Append(c);
                continue;
            }
            sb ??= new StringBuilder(text, 0, i, text.Length);
            if (c == '\t') sb.Append(' ');
        }
        return sb?.ToString() ?? text;
    }

    /// <summary>Text of others for a plain label: its lines kept, bounded, filtered.</summary>
    public static string Shown(World world, string? text, int max) => Filtered(world, TextCut.Head(Lines(text), max));

    /// <summary>Text of others inside marked-up text: shown, then escaped so that it reads literally.</summary>
    public static string Escaped(World world, string? text, int max) => RichText.Escape(Shown(world, text, max));
}
