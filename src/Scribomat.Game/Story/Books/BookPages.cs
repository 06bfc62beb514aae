using System.Text;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Game.Story.Books;

/// <summary>
/// The novels' pages, text resources named "&lt;id&gt;/&lt;n&gt;" from 1: cut from the novels' full texts the first time a
/// book is read, whole paragraphs to a page where they fit. A page resource that already exists is used as it is.
/// </summary>
public static class BookPages
{
    public const string NovelFolder = "Novels/";

    /// <summary>At most this many characters of text on a page: a page of the reader holds about twenty lines.</summary>
    public const int PageLength = 900;

    public static string PageName(string id, int n) => id + "/" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Page n of a book as stored, or null past its end or for a book that does not exist.</summary>
    public static string? Page(World world, string id, int n)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (string.IsNullOrEmpty(id) || n < 1) return null;
        var name = PageName(id, n);
        if (world.Resources.Text(name) is { } page) return page;
        if (world.Resources.Text(PageName(id, 1)) is not null) return null;
        // Not cut yet: the novel's pages are made once and kept as resources.
        if (world.Resources.Text(NovelFolder + id) is not { } novel) return null;
        var pages = Cut(novel);
        for (int i = 0; i < pages.Count; i++) world.Resources.AddText(PageName(id, i + 1), pages[i]);
        return world.Resources.Text(name);
    }

    /// <summary>A novel's pages: paragraphs re-flowed into single lines (set-out lines such as titles keep theirs).</summary>
    public static List<string> Cut(string novel)
    {
        ArgumentNullException.ThrowIfNull(novel);
        var pages = new List<string>();
        var page = new StringBuilder();
        foreach (var paragraph in Paragraphs(novel))
        {
            var rest = paragraph;
            while (rest.Length > 0)
            {
                int room = PageLength - page.Length - (page.Length > 0 ? 2 : 0);
                if (rest.Length <= room)
                {
                    if (page.Length > 0) page.Append("\n\n");
                    page.Append(rest);
                    rest = "";
                }
                else if (page.Length > 0 && rest.Length <= PageLength)
                {
                    pages.Add(page.ToString());
                    page.Clear();
                }
                else
                {
                    // A paragraph longer than the room left: as many whole words as fit.
                    int cut = room > 0 ? rest.LastIndexOf(' ', Math.Min(room, rest.Length - 1)) : -1;
                    if (cut <= 0)
                    {
                        if (page.Length > 0)
                        {
                            pages.Add(page.ToString());
                            page.Clear();
                            continue;
                        }
                        cut = Math.Min(PageLength, rest.Length);
                    }
                    if (page.Length > 0) page.Append("\n\n");
                    page.Append(rest[..cut].TrimEnd());
                    pages.Add(page.ToString());
                    page.Clear();
                    rest = rest[cut..].TrimStart();
                }
            }
        }
        if (page.Length > 0) pages.Add(page.ToString());
        return pages;
    }

    private static IEnumerable<string> Paragraphs(string novel)
    {
        var lines = novel.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var block = new List<string>();
        foreach (var line in lines.Append(""))
        {
            if (line.Trim().Length > 0)
            {
                block.Add(line);
                continue;
            }
            if (block.Count == 0) continue;
            // Lines set out on their own (titles, letters' headings, verse) keep their breaks.
            bool setOut = block.All(l => l.StartsWith("    ", StringComparison.Ordinal));
            yield return setOut ? string.Join("\n", block.Select(l => l.Trim())) : string.Join(" ", block.Select(l => l.Trim()));
            block.Clear();
        }
    }

    /// <summary>A page as the reader shows it: dashes joined into one, and every "_" opening or closing italics in turn, to the page's end.</summary>
    public static string Markup(string page)
    {
        var text = RichText.Escape(page).Replace("--", "—", StringComparison.Ordinal);
        var sb = new StringBuilder(text.Length + 16);
        bool italic = false;
        foreach (var c in text)
        {
            if (c != '_')
            {
                sb.Append(c);
                continue;
            }
            sb.Append(italic ? "</i>" : "<i>");
            italic = !italic;
        }
        // Open italics run on to the end of the page.
        if (italic) sb.Append("</i>");
        return sb.ToString();
    }
}
