/*
 * Create turns a key's text into positioned runs in two stages. First it parses the text into
 * runs, cuts them into words and spaces, and places these as pieces on lines, all measured from x
 * = 0. Only when the line widths and the total height are known does it shift the lines to their
 * alignment and build the final runs. The local functions of the first stage share the pen
 * position x, the open line and the open column, so the order in which they are called matters. An
 * instance holds the finished result, and only its last-used frame changes afterwards.
 */
using Scribomat.Engine.UI.Drawing;

namespace Scribomat.Engine.UI.Text;

/// <summary>
/// A text broken into lines and placed in its box: runs positioned from the box's top left, aligned
/// as asked; text that does not fit overflows the box (callers clip where they need to).
/// </summary>
public sealed class TextLayout
{
    private readonly UiTextRun[] runs;

    private TextLayout(UiTextRun[] runs, float width, float height, int lines, float boxWidth, float boxHeight)
    {
        this.runs = runs;
        Width = width;
        Height = height;
        LineCount = lines;
        BoxWidth = boxWidth;
        BoxHeight = boxHeight;
    }

    public ReadOnlySpan<UiTextRun> Runs => runs;

    /// <summary>Width of the widest line.</summary>
    public float Width { get; }

    /// <summary>Height of all lines.</summary>
    public float Height { get; }

    /// <summary>
    /// At least 1: an empty text still gives one empty line with a height.
    /// </summary>
    public int LineCount { get; }

    public float BoxWidth { get; }

    public float BoxHeight { get; }

    /// <summary>The frame this layout was last asked for (the cache drops long-unused ones).</summary>
    internal int LastUsedFrame { get; set; }

    /// <summary>The text as shown, without markup.</summary>
    public string PlainText => string.Concat(runs.Select(r => r.Text));

    /// <summary>
    /// A stretch of one parsed run on one line. Run is an index into the parsed list, and Start
    /// (inclusive) and End (exclusive) are positions in that run's text. Being a struct, a piece
    /// taken from a list is a copy and must be written back after a change.
    /// </summary>
    private struct Piece
    {
        public int Run;
        public int Start;
        public int End;
        public float X;
        public float Width;
    }

    /// <summary>A run's font size: its markup size scaled as the text is, or the text's own size.</summary>
    private static int SizeOf(RichTextRun run, in TextLayoutKey key) =>
        run.Size is { } asked ? Math.Max(1, (int)MathF.Round(asked * (key.SizeScale > 0 ? key.SizeScale : 1f))) : key.FontSize;

    public static TextLayout Create(in TextLayoutKey key, ITextMeasurer measurer)
    {
        var parsed = new List<RichTextRun>();
        if (key.Rich) RichText.Parse(key.Text, parsed);
        else if (!string.IsNullOrEmpty(key.Text)) parsed.Add(new RichTextRun(key.Text.Replace(RichText.EscapedLessThan, '<')));

        var lines = new List<List<Piece>>();
        // Runs parallel to lines: both get their entry together, in NewLine and after the main
        // loop.
        var lineWidths = new List<float>();
        var current = new List<Piece>();
        float x = 0;
        var tabs = key.Tabs;
        // A text set in columns keeps each line whole.
        bool wrap = key.Wrap && key.BoxWidth > 0 && tabs == null;
        float maxWidth = key.BoxWidth;
        float boxWidth = key.BoxWidth;
        int tabsOnLine = 0;
        // Index in the current line of the first piece of an open right-aligned column, or -1 when
        // none is open.
        int rightFrom = -1;
        float rightEdge = 0;

        // A right-aligned column ends at its stop: its pieces move over once the column is complete.
        void EndColumn()
        {
            if (rightFrom < 0) return;
            // With the stop at 200 and the pen at 150, the column's pieces move right by 50. A
            // column already past its stop gives 0 and stays, so it is not pushed back over the
            // one before.
            float shift = MathF.Max(0, rightEdge - x);
            for (int p = rightFrom; p < current.Count; p++)
            {
                var piece = current[p];
                piece.X += shift;
                current[p] = piece;
            }
            x += shift;
            rightFrom = -1;
        }

        // Column k of a line starts at stop k (or ends there); the first column has no gap before it.
        void Column(int column, float gap)
        {
            if (column >= tabs!.Count)
            {
                // Past the last stop, a tab just advances by four space widths.
                x += gap * 4;
                return;
            }
            var stop = tabs[column];
            float at = stop.Position * boxWidth;
            // The gap keeps neighbouring columns at least one space apart. With the pen at 90, a
            // gap of 4 and a left stop at 80, the column starts at 94; with the stop at 120 it
            // starts at 120.
            if (column > 0) x += gap;
            if (stop.AlignRight)
            {
                rightFrom = current.Count;
                rightEdge = at;
            }
            else
            {
                x = MathF.Max(x, at);
            }
        }

        void Tab(int size, bool bold, bool italic)
        {
            // The old column must be closed first: Column may overwrite rightFrom and rightEdge,
            // and it continues from the shifted x.
            EndColumn();
            Column(++tabsOnLine, measurer.Measure(" ", size, bold, italic));
        }

        void NewLine()
        {
            // Closing the column moves pieces, so it has to come before the line's width is taken.
            EndColumn();
            lines.Add(current);
            lineWidths.Add(TrimmedWidth(current, parsed));
            current = new List<Piece>();
            x = 0;
            tabsOnLine = 0;
            if (tabs != null) Column(0, 0);
        }

        if (tabs != null) Column(0, 0);

        void Add(int run, int start, int end, float width)
        {
            if (current.Count > 0)
            {
                var last = current[^1];
                // Text that directly continues the last piece extends it, so a line's words and
                // spaces from one run become one output run. A skipped tab or '\r' leaves a hole
                // between End and start, which forces a new piece.
                if (last.Run == run && last.End == start)
                {
                    last.End = end;
                    last.Width += width;
                    current[^1] = last;
                    x += width;
                    return;
                }
            }
            current.Add(new Piece { Run = run, Start = start, End = end, X = x, Width = width });
            x += width;
        }

        for (int r = 0; r < parsed.Count; r++)
        {
            var run = parsed[r];
            string s = run.Text;
            int size = SizeOf(run, key);
            bool bold = run.Bold || key.Bold;
            bool italic = run.Italic || key.Italic;
            int i = 0;
            while (i < s.Length)
            {
                char c = s[i];
                if (c == '\n')
                {
                    NewLine();
                    i++;
                    continue;
                }
                // Skipped, so "\r\n" breaks the line once and a lone '\r' not at all.
                if (c == '\r')
                {
                    i++;
                    continue;
                }
                if (c == '\t' && tabs != null)
                {
                    Tab(size, bold, italic);
                    i++;
                    continue;
                }
                // A word ends at a space, a line break or the end of its run, so a word whose
                // markup changes midway can wrap at that point. Without tab stops a tab counts as
                // part of the word.
                int end = i + 1;
                // Spaces are placed one by one without a width check, so they may run past the
                // box; the next word wraps instead. When wrapping, leading spaces stay on the
                // first line but are also dropped after a '\n'.
                if (c == ' ')
                {
                    // A space that starts a wrapped line is dropped.
                    if (wrap && x == 0 && lines.Count > 0 && current.Count == 0) { i++; continue; }
                    Add(r, i, end, measurer.Measure(s.AsSpan(i, 1), size, bold, italic));
                    i = end;
                    continue;
                }
                while (end < s.Length && s[end] is not (' ' or '\n' or '\r') && (tabs == null || s[end] != '\t')) end++;
                float w = measurer.Measure(s.AsSpan(i, end - i), size, bold, italic);
                // In a box of 100 with the pen at 80, a word of 20 stays and one of 30 wraps. The
                // 0.01 absorbs float rounding, and x > 0 avoids a blank line before a word that
                // starts its line.
                if (wrap && x > 0 && x + w > maxWidth + 0.01f)
                {
                    NewLine();
                }
                if (wrap && w > maxWidth + 0.01f)
                {
                    // A word wider than the box is broken between characters.
                    int j = i;
                    while (j < end)
                    {
                        int k = j + 1;
                        float cw = measurer.Measure(s.AsSpan(j, 1), size, bold, italic);
                        // Grows the piece while it fits, measuring it as a whole each time. With
                        // characters 10 wide and a box of 25, five characters split into 2, 2 and
                        // 1. The first character is taken unchecked, so the loop advances even in
                        // a box narrower than one character.
                        while (k < end)
                        {
                            float next = measurer.Measure(s.AsSpan(j, k - j + 1), size, bold, italic);
                            if (x + next > maxWidth + 0.01f) break;
                            cw = next;
                            k++;
                        }
                        if (x > 0 && x + cw > maxWidth + 0.01f) { NewLine(); continue; }
                        Add(r, j, k, cw);
                        j = k;
                        // No break after the last part, so the following text continues on its
                        // line.
                        if (j < end) NewLine();
                    }
                }
                else
                {
                    Add(r, i, end, w);
                }
                i = end;
            }
        }
        // The last line has no break to close it, so it is stored here; a text ending in '\n'
        // therefore gets an empty last line.
        EndColumn();
        lines.Add(current);
        lineWidths.Add(TrimmedWidth(current, parsed));

        var result = new List<UiTextRun>();
        var lineHeights = new float[lines.Count];
        float total = 0;
        for (int l = 0; l < lines.Count; l++)
        {
            float h = 0;
            foreach (var p in lines[l]) h = Math.Max(h, measurer.LineHeight(SizeOf(parsed[p.Run], key)));
            // A line without pieces takes the height of the text's own font size.
            if (h == 0) h = measurer.LineHeight(key.FontSize);
            if (key.LineHeight > 0) h = key.LineHeight;
            lineHeights[l] = h;
            total += h;
        }

        // Text taller than the box gives a negative start: 60 in a box of 40 starts at -10 when
        // centred and at -20 when at the bottom.
        float y = key.Alignment switch
        {
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (key.BoxHeight - total) / 2f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => key.BoxHeight - total,
            _ => 0f,
        };
        float widest = 0;
        for (int l = 0; l < lines.Count; l++)
        {
            float lw = lineWidths[l];
            widest = Math.Max(widest, lw);
            float dx = key.Alignment switch
            {
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (key.BoxWidth - lw) / 2f,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => key.BoxWidth - lw,
                _ => 0f,
            };
            foreach (var p in lines[l])
            {
                var run = parsed[p.Run];
                int size = SizeOf(run, key);
                float ph = measurer.LineHeight(size);
                result.Add(new UiTextRun(
                    run.Text.Substring(p.Start, p.End - p.Start),
                    MathF.Round(p.X + dx), MathF.Round(y + lineHeights[l] - ph),
                    size, run.Bold || key.Bold, run.Italic || key.Italic, run.Color ?? key.Color, ph));
            }
            y += lineHeights[l];
        }
        return new TextLayout(result.ToArray(), widest, total, lines.Count, key.BoxWidth, key.BoxHeight);
    }

    private static float TrimmedWidth(List<Piece> line, List<RichTextRun> runs)
    {
        if (line.Count == 0) return 0;
        var last = line[^1];
        // Pieces lie left to right, so the end of the last one is the line's width, gaps between
        // columns included.
        float w = last.X + last.Width;
        // Trailing spaces do not count for alignment.
        var text = runs[last.Run].Text;
        int end = last.End;
        while (end > last.Start && text[end - 1] == ' ') end--;
        if (end == last.End) return w;
        // The spaces' share is estimated by character count, not measured: 2 trailing spaces in a
        // piece of 5 characters and width 50 take off 20. Only the last piece is trimmed.
        float share = last.End == last.Start ? 0 : last.Width * (last.End - end) / (last.End - last.Start);
        return w - share;
    }
}
