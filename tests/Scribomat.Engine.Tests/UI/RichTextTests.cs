
/*
 * Checks rich text from markup to placed runs: parsing into styled runs, escaping and stripping,
 * then wrapping, alignment and tab stops. The parsing cases compare a compact string built by
 * Format, so a failure shows every run and its attributes at once. The layout tests take their
 * expected positions from the same measurer they pass to TextLayout, so they do not depend on
 * fixed glyph widths.
 */
using Scribomat.Engine.Rendering;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Text;

namespace Scribomat.Engine.Tests.UI;

public class RichTextTests
{
    // Runs are written as text{attributes}: c=colour (hex RRGGBBAA), b, i, s=size.
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("Hi <b>you</b>!", "Hi |you{b}|!")]
    [InlineData("<i>slant</i>", "slant{i}")]
    [InlineData("<color=#ffc240>12</color> coins", "12{c=FFC240FF}| coins")]
    [InlineData("<color=#F9EED280>half</color>", "half{c=F9EED280}")]
    [InlineData("New objective!\n<color='#F9EED2FF'>FIND THE GUESTBOOK</color>", "New objective!\n|FIND THE GUESTBOOK{c=F9EED2FF}")]
    [InlineData("<color=\"#00ff00\">q</color>", "q{c=00FF00FF}")]
    [InlineData("<color=red>r</color><color=orange>o</color>", "r{c=FF0000FF}|o{c=FFA500FF}")]
    [InlineData("<size=14>V1.4</size> ", "V1.4{s=14}| ")]
    [InlineData("<size=21><b>Tap here to\nchange your name</b></size>", "Tap here to\nchange your name{b,s=21}")]
    [InlineData("<b>a<i>b<color=#000000>c</color></i>d</b>e", "a{b}|b{b,i}|c{c=000000FF,b,i}|d{b}|e")]
    [InlineData("<b>outer <b>inner</b> outer</b>", "outer inner outer{b}")]
    [InlineData("<color=#ff0000>r<color=#0000ff>b</color>r</color>", "r{c=FF0000FF}|b{c=0000FFFF}|r{c=FF0000FF}")]
    // Unclosed, unknown, stray and malformed tags show as typed.
    [InlineData("<b>never closed", "<b>never closed")]
    [InlineData("stray </b> close", "stray </b> close")]
    [InlineData("<u>under</u>", "<u>under</u>")]
    [InlineData("<B>caps</B>", "<B>caps</B>")]
    [InlineData("<color=#12345>x</color>", "<color=#12345>x</color>")]
    [InlineData("<color=notacolour>x</color>", "<color=notacolour>x</color>")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>")]
    [InlineData("<size=0>x</size>", "<size=0>x</size>")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("<<b>x</b>", "<|x{b}")]
    [InlineData("<b><i>x</b></i>", "<b>|x</b>{i}")]
    [InlineData("<b>x</b></b>", "x{b}|</b>")]
    [InlineData("", "")]
    public void Parse_GivesRuns(string markup, string expected)
    {
        // A tag counts only when it is known, well formed and closed in the right order. In
        // "<b><i>x</b></i>" the closing b does not match the open i, so both b tags stay as text
        // while the i pair works. Neighbours with the same style form one run, as nested b tags
        // show, and a colour given without alpha gets FF.
        Assert.Equal(expected, Format(RichText.Parse(markup)));
    }

    /// <summary>
    /// Text typed by a player may hold tags, even one that would close the colour around it. Once
    /// escaped it must come back as a single run in the outer colour, and Strip must return it as
    /// it was typed.
    /// </summary>
    [Theory]
    [InlineData("<b>Matti</b>")]
    [InlineData("<color=red>x</color>")]
    [InlineData("</color>")]
    [InlineData("<size=99>")]
    [InlineData("a<b")]
    public void EscapedPlayerText_ShowsLiterally_InsideMarkup(string typed)
    {
        var runs = RichText.Parse("<color=#f2a93a>" + RichText.Escape(typed) + "</color>\nCoins: 5");

        Assert.Equal(typed, runs[0].Text);
        Assert.Equal(Color.FromBytes(0xf2, 0xa9, 0x3a), runs[0].Color);
        Assert.Equal("\nCoins: 5", runs[1].Text);
        Assert.Equal(typed + "\nCoins: 5", RichText.Strip("<color=#f2a93a>" + RichText.Escape(typed) + "</color>\nCoins: 5"));
    }

    /// <summary>
    /// The box fits two words and the space between them, with 1 to spare, so the third word wraps.
    /// The style changes split the first line into three runs, and the space at the break stays as
    /// a run of its own.
    /// </summary>
    [Fact]
    public void Layout_WrapsAtSpaces_AlignsLines_AndKeepsRunStyles()
    {
        var m = ApproximateTextMeasurer.Instance;
        float word = m.Measure("aaaa", 10, false, false);
        float space = m.Measure(" ", 10, false, false);
        var key = new TextLayoutKey("aaaa <i>aaaa</i> aaaa", 10, false, false, Color.White, Rich: true, Wrap: true,
            BoxWidth: word * 2 + space + 1, BoxHeight: 100, TextAnchor.UpperRight);

        var layout = TextLayout.Create(key, m);

        Assert.Equal(2, layout.LineCount);
        var runs = layout.Runs.ToArray();
        Assert.Equal(["aaaa ", "aaaa", " ", "aaaa"], runs.Select(r => r.Text).ToArray());
        Assert.True(runs[1].Italic);
        Assert.Equal(0f, runs[0].Y);
        // Y grows downwards from 0, one line height for each line.
        Assert.Equal(m.LineHeight(10), runs[3].Y);
        // The second line holds one word, pushed to the right edge.
        Assert.Equal(MathF.Round(key.BoxWidth - word), runs[3].X);
    }

    /// <summary>
    /// Stops are fractions of the box width: at 400, they lie at 40 (right), 80 (left) and 400
    /// (right). Text before the first tab already belongs to the first stop, so "1." ends at 40 and
    /// "Anna" starts at 80. A colour tag may span several columns.
    /// </summary>
    [Fact]
    public void Tab_stops_set_rows_in_columns_right_stops_ending_their_text_and_colour_spanning_the_tabs()
    {
        var m = ApproximateTextMeasurer.Instance;
        var tabs = new TabStops(TabStop.Right(0.1f), TabStop.Left(0.2f), TabStop.Right(1f));
        var key = new TextLayoutKey("1.\tAnna\t12.5\n<color=#f2a93a>10.\tBo <b>B</b>\t7</color>\t\tx", 10, false, false, Color.White,
            Rich: true, Wrap: true, BoxWidth: 400, BoxHeight: 100, TextAnchor.UpperLeft, tabs);

        var layout = TextLayout.Create(key, m);

        Assert.Equal(2, layout.LineCount);
        var runs = layout.Runs.ToArray();
        // Gives the X at which a text must start to end at the edge, rounded as the layout rounds
        // it.
        float Right(string text, float edge) => MathF.Round(edge - m.Measure(text, 10, false, false));
        Assert.Equal(["1.", "Anna", "12.5", "10.", "Bo ", "B", "7", "x"], runs.Select(r => r.Text).ToArray());
        Assert.Equal(Right("1.", 40), runs[0].X);
        Assert.Equal(Right("10.", 40), runs[3].X);
        Assert.Equal(80f, runs[1].X);
        Assert.Equal(80f, runs[4].X);
        Assert.True(runs[5].Bold);
        Assert.Equal(Right("12.5", 400), runs[2].X);
        Assert.Equal(Right("7", 400), runs[6].X);
        Assert.Equal(Color.FromBytes(0xf2, 0xa9, 0x3a), runs[6].Color);
        // Tabs past the last stop leave gaps; a column too wide for its stop pushes on instead of overlapping.
        Assert.True(runs[7].X > runs[6].X + 8 * m.Measure(" ", 10, false, false) - 1);
        // At a width of 100 the first stop lies at 10, too near for ten wide letters, so "x" must
        // start after them.
        var crowded = TextLayout.Create(key with { Text = "wwwwwwwwww\tx", BoxWidth = 100 }, m).Runs.ToArray();
        Assert.True(crowded[1].X >= crowded[0].X + m.Measure("wwwwwwwwww", 10, false, false));
        // A separate TabStops with the same stops must give equal runs, compared one by one.
        Assert.Equal(TextLayout.Create(key with { Tabs = new TabStops(TabStop.Right(0.1f), TabStop.Left(0.2f), TabStop.Right(1f)) }, m).Runs.ToArray(), runs);
    }

    /// <summary>
    /// Writes attributes in the fixed order c, b, i, s, which the expected strings must follow. A
    /// run without any is bare text, and no runs at all give an empty string.
    /// </summary>
    private static string Format(List<RichTextRun> runs) => string.Join("|", runs.Select(r =>
    {
        var attrs = new List<string>();
        // The slice drops the first character of the hex form, so the digits alone remain.
        if (r.Color is Color c) attrs.Add("c=" + c.ToHex()[1..]);
        if (r.Bold) attrs.Add("b");
        if (r.Italic) attrs.Add("i");
        if (r.Size is int s) attrs.Add("s=" + s);
        return attrs.Count == 0 ? r.Text : r.Text + "{" + string.Join(",", attrs) + "}";
    }));
}
