/*
 * Compares the output of PageFormat.Format with whole expected pages for guestbook sizes, and with
 * key fragments for questbook sizes. Each case runs in its own temporary headless game from
 * Host(), because the formatter takes a world and the word filter is found through that world's
 * presence objects. Nothing here goes over a network.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Tests.Online;

/// <summary>A message as a page: heading, empty line, the drop cap by the page's form, players' text filtered and escaped.</summary>
public sealed class PageFormatTests
{
    /// <summary>
    /// The page form decides only the rows with an empty line after the name: a left page turns
    /// "lower case" into a large L plus "ower case", a right page leaves it alone. The emoji is two
    /// chars, so the drop cap must take both, just as it takes an escaped "&lt;" whole.
    /// </summary>
    public static TheoryData<string, PageForm, string> Guestbook => new()
    {
        { "Anna\nhello", PageForm.Left, "<size=52>Anna</size>\n\n<size=45>H</size>ello\n" },
        { "Anna\nhello", PageForm.Right, "<size=52>Anna</size>\n\n<size=45>H</size>ello\n" },
        { "Anna\n\nlower case", PageForm.Left, "<size=52>Anna</size>\n\n\n<size=45>L</size>ower case\n" },
        { "Anna\n\nlower case", PageForm.Right, "<size=52>Anna</size>\n\n\nlower case\n" },
        { "Anna", PageForm.Left, "<size=52>Anna</size>\n\n" },
        { "Anna\n\U0001F600 smile\nsecond", PageForm.Left, "<size=52>Anna</size>\n\n<size=45>\U0001F600</size> smile\nsecond\n" },
        { "<b>Bo</b>\n<size=90>big</size> words", PageForm.Left,
            "<size=52>" + RichText.EscapedLessThan + "b>Bo" + RichText.EscapedLessThan + "/b></size>\n\n<size=45>" + RichText.EscapedLessThan + "</size>size=90>big"
            + RichText.EscapedLessThan + "/size> words\n" },
        { "Sh*t\nwhat the shit\u0007\tnow\r", PageForm.Left, "<size=52>Sh*t</size>\n\n<size=45>W</size>hat the **** now\n" },
    };

    [Theory]
    [MemberData(nameof(Guestbook))]
    public void Pages_are_formed_as_the_book_forms_them(string reply, PageForm form, string page)
    {
        using var host = Host();
        Assert.Equal(page, PageFormat.Format(host.World, reply, form, PageSizes.Guestbook));
    }

    [Fact]
    public void The_questbooks_use_their_small_sizes_and_a_page_reads_as_written()
    {
        using var host = Host();
        var page = PageFormat.Format(host.World, "<i>Ann</i>\nmy <color=red>red</color> line", PageForm.Left, PageSizes.Questbook);
        Assert.StartsWith("<size=12>", page, StringComparison.Ordinal);
        Assert.Contains("<size=18>M</size>", page, StringComparison.Ordinal);
        // Strip removes the formatter's own size tags, while the player's tags were escaped and so
        // come back as plain text.
        Assert.Equal("<i>Ann</i>\n\nMy <color=red>red</color> line\n", RichText.Strip(page));
    }

    private static HeadlessHost Host()
    {
        var scenes = new SceneCatalogue();
        scenes.Add("filter", b => b.OnlinePresence());
        var host = HeadlessHost.CreateTemporary(scenes);
        host.LoadScene("filter");
        // The filter waits for word lists still loading when it is used.
        host.Step(2);
        Assert.NotNull(EeppisetPelit.Of(host.World)?.Suodatin);
        return host;
    }
}
