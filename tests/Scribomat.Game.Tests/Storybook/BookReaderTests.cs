/*
 * Drives the book reader through a headless host: Reading seeds the device store, loads the
 * iReadABook scene and hands back a host which the calling test must dispose. Most checks read the
 * page labels through Shown, then turn pages by key or by calling the reader, stepping the host
 * where labels or buttons have to catch up. The novels are also cut into pages directly, without a
 * scene. Leaving the reader needs a GameRun, since it changes scenes online, and the library test
 * walks the player into a book instead of opening the reader.
 */
using Scribomat.Engine.Hosts;
using Scribomat.Engine.UI.Retained;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Story.Books;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Storybook;

/// <summary>The reader on a small fixture book and on the novels, the books on the shelves, and the way back.</summary>
public sealed class BookReaderTests
{
    /// <summary>
    /// Five pages, so the last spread has one page. The texts also cover the markup: underscores
    /// become italics, two hyphens become a long dash, and the unclosed underscore on page five is
    /// closed at the end of the page.
    /// </summary>
    private static readonly string[] Fixture = ["one _quiet_ page", "two -- pages", "three", "four", "five _open"];

    /// <summary>The reader opened on Alice, whose pages are the five of the fixture.</summary>
    private static HeadlessHost Reading(Action<HeadlessHost>? keys = null, bool fixture = true, string book = "Alice")
    {
        var host = Walking.GameHost.Create();
        if (fixture)
        {
            // Page resources are numbered from 1, so Fixture[0] is stored as "Alice/1" and
            // Fixture[4] as "Alice/5".
            for (int i = 0; i < Fixture.Length; i++) host.World.Resources.AddText("Alice/" + (i + 1), Fixture[i]);
        }
        host.World.DeviceStore.SetString("BookIs", book);
        // Runs after the book is chosen and before the scene loads, so a test can set a saved page
        // or other keys in time for the reader to see them.
        keys?.Invoke(host);
        host.LoadScene("iReadABook");
        host.Step(2);
        return host;
    }

    private static KirjanLukija Reader(HeadlessHost host) => host.World.Find("Lukija")!.GetComponent<KirjanLukija>()!;

    /// <summary>
    /// Strips the markup and also finds inactive labels, so a result here tells what a label holds,
    /// not whether it can be seen.
    /// </summary>
    private static string Shown(HeadlessHost host, string label) => RichText.Strip(host.World.FindIncludingInactive(label)!.GetComponent<UiText>()!.Text);

    [Fact]
    public void Spreads_turn_two_pages_and_an_odd_last_page_stands_alone()
    {
        using var host = Reading();
        var reader = Reader(host);
        Assert.Equal(("one quiet page", "two — pages", "1", "2"), (Shown(host, "vasenSivu"), Shown(host, "oikeaSivu"), Shown(host, "SivuNroVasen"), Shown(host, "SivuNroOikea")));
        Assert.Equal("one <i>quiet</i> page", host.World.Find("vasenSivu")!.GetComponent<UiText>()!.Text);
        host.TapKey(Engine.Input.Key.Right);
        host.Step();
        Assert.Equal(("three", "four", "3"), (Shown(host, "vasenSivu"), Shown(host, "oikeaSivu"), Shown(host, "SivuNroVasen")));
        // The saved place is the left page of the spread: one turn from pages 1 and 2 stores 3.
        Assert.Equal(3, host.World.DeviceStore.GetInt("AlicePage"));
        reader.KaannaOikealle();
        host.Step();
        // On the single last page just the left text changes: the right label and both page
        // numbers still hold the text of the spread before, and the saved page below stays at 3
        // although the reader is on 5.
        Assert.Equal(("five open", "four", "3", "4"), (Shown(host, "vasenSivu"), Shown(host, "oikeaSivu"), Shown(host, "SivuNroVasen"), Shown(host, "SivuNroOikea")));
        Assert.Equal("five <i>open</i>", host.World.Find("vasenSivu")!.GetComponent<UiText>()!.Text);
        Assert.Equal(3, host.World.DeviceStore.GetInt("AlicePage"));
        Assert.True(reader.kirjaLoppu);
        Assert.True(host.World.FindIncludingInactive("FirstPageButton")!.ActiveSelf);
        // A turn past the end is ignored: 5 stays 5 instead of becoming 7.
        reader.KaannaOikealle();
        Assert.Equal(5, reader.SivuNumeroOn);

        // Turning back takes off two pages but stops at the first: 3 gives 1, and 2 gives 1 rather
        // than 0.
        foreach (int from in new[] { 2, 3 })
        {
            reader.SivuNumeroOn = from;
            reader.KaannaVasemmalle();
            Assert.Equal(1, reader.SivuNumeroOn);
        }
        // The first-page button follows the page number on the next step, so it is checked after
        // stepping.
        host.Step();
        Assert.False(host.World.FindIncludingInactive("FirstPageButton")!.ActiveSelf);
    }

    [Fact]
    public void A_book_opens_again_at_its_spread_and_a_damaged_one_opens_empty()
    {
        using (var host = Reading(h => h.World.DeviceStore.SetInt("AlicePage", 3)))
        {
            Assert.Equal(("three", "four"), (Shown(host, "vasenSivu"), Shown(host, "oikeaSivu")));
        }
        // The name matches no book, since the fixture's pages are stored under "Alice"; the pages
        // and the title must come out empty instead of failing.
        using (var host = Reading(book: "Ali<b>ce"))
        {
            Assert.Equal(("", ""), (Shown(host, "vasenSivu"), Shown(host, "oikeaSivu")));
            Assert.Equal("", Shown(host, "KirjanNimi"));
        }
    }

    /// <summary>
    /// Without a wand the bar S1 to S4 keeps 1, 2, 3, 4 and nothing is learned. With one, the
    /// learned flag becomes 1, S1 takes 9 and the other three are cleared.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 1, 2, 3, 4 })]
    [InlineData(1, 1, new[] { 9, 0, 0, 0 })]
    public void Page_312_of_a_novel_shows_the_hidden_spell_and_teaches_it_to_a_wand_owner(int wand, int learned, int[] bar)
    {
        using var host = Reading(h =>
        {
            var s = h.World.DeviceStore;
            s.SetInt("FrankensteinPage", 311);
            s.SetInt("MagicWand", wand);
            for (int i = 0; i < 4; i++) s.SetInt("S" + (i + 1), i + 1);
        }, fixture: false, book: "Frankenstein");
        var reader = Reader(host);
        Assert.Equal("311", Shown(host, "SivuNroVasen"));
        // With 311 on the left the canvas is still hidden; it appears on the turn that puts 313
        // there, and turning back hides it again.
        Assert.False(host.World.FindIncludingInactive("HiddenSpellCanvas")!.ActiveSelf);
        reader.KaannaOikealle();
        Assert.Equal("313", Shown(host, "SivuNroVasen"));
        Assert.True(host.World.FindIncludingInactive("HiddenSpellCanvas")!.ActiveSelf);
        var s = host.World.DeviceStore;
        Assert.Equal(learned, s.GetInt("MagicWandUUSI1Spell"));
        Assert.Equal(bar, Enumerable.Range(1, 4).Select(i => s.GetInt("S" + i)).ToArray());
        reader.KaannaVasemmalle();
        Assert.False(host.World.FindIncludingInactive("HiddenSpellCanvas")!.ActiveSelf);
    }

    [Fact]
    public void Every_novel_is_cut_into_pages_without_a_gap_and_the_long_ones_pass_page_312()
    {
        using var host = Walking.GameHost.Create();
        foreach (var book in BookTable.All)
        {
            var novel = host.World.Resources.Text(BookPages.NovelFolder + book.Id)!;
            var pages = BookPages.Cut(novel);
            Assert.All(pages, p => Assert.InRange(p.Length, 1, BookPages.PageLength));
            // Nothing lost: every word of the novel is on a page, in order.
            var words = novel.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
            // Pages are joined with a space so that the last word of one and the first of the next
            // stay apart; a word cut in two would therefore fail. Carriage returns are not split
            // off here, so one left in a page would also make the words differ.
            var paged = string.Join(" ", pages).Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(words, paged);
            // Page numbers start at 1, so the count itself is the last page, and one more must
            // give null rather than an error.
            Assert.Equal(pages[^1], BookPages.Page(host.World, book.Id, pages.Count));
            Assert.Null(BookPages.Page(host.World, book.Id, pages.Count + 1));
            // Strictly greater, so the hidden spell's page is followed by at least one more page
            // to turn to.
            if (book.Id is "Frankenstein" or "Dracula") Assert.True(pages.Count > KirjanLukija.HiddenSpellPage, book.Id + ": " + pages.Count);
        }
    }

    [Fact]
    public async Task Exit_returns_to_where_the_book_was_opened_or_to_the_Scribomat_room()
    {
        (string Back, int Room, string Scene, int Arrival)[] cases =
        [
            ("TheScribomatCastle", 4, "TheScribomatCastle", 4),
            ("", 7, "TheScribomatRoom", 0),
            ("promotion", 7, "TheScribomatRoom", 0),
        ];
        foreach (var (back, room, scene, arrival) in cases)
        {
            await using var run = await GameRun.StartAsync();
            // No book has this name, so the way out is shown to work even when there is nothing to
            // read.
            run.Store.SetString("BookIs", "Nope");
            run.Store.SetString("MinneTakasScene", back);
            run.Store.SetInt("Room", room);
            run.LoadOnline("iReadABook");
            run.Host.Step(2);
            // Opening the reader overwrites the key with its own scene name, so the way back has
            // to be picked up before that; exitKirja cannot take it from the store afterwards.
            Assert.Equal("iReadABook", run.Store.GetString("MinneTakasScene"));
            run.World.Find("Lukija")!.GetComponent<KirjanLukija>()!.exitKirja();
            Assert.True(run.StepUntil(() => run.Scene == scene, 10f), back + ": in " + run.Scene);
            Assert.Equal(arrival, run.Store.GetInt("Room"));
        }
    }

    [Fact]
    public void Walking_into_a_library_book_takes_it_and_opens_the_reading_task()
    {
        using var host = Walking.GameHost.Create();
        host.World.DeviceStore.SetInt("Room", 0);
        host.LoadScene("UusiKirjastoBake");
        host.Step(3);
        var trigger = host.World.Find("KirjaTrigger Frankenstein")!;
        var collector = host.World.Find("PotionCollector")!;
        // Puts the player on the trigger instead of walking there; the steps that follow let the
        // touch register.
        host.World.Find("First Person Controller")!.Transform.Position = trigger.Transform.Position;
        Assert.True(host.StepUntil(() => host.World.DeviceStore.GetInt("Frankenstein") == 1, 2f), "collector at " + collector.Transform.Position);
        Assert.True(host.StepUntil(() => host.World.Find("CanvasLoydettyKirja") is not null, 2f));
        host.Step(2);
        Assert.Equal("Book found: Frankenstein", RichText.Strip(host.World.Find("CanvasLoydettyKirja")!.GetComponent<CanvasLoydettyKirja>()!.CanvasText!.Text));
        Assert.Equal(1, host.World.DeviceStore.GetInt("ObjectiveReadABook"));
        Assert.Null(host.World.Find("KirjaTrigger Frankenstein"));

        // Loading the library again shows that the book stays away because it is stored as taken,
        // not just because its object was removed from the first scene.
        host.LoadScene("UusiKirjastoBake");
        host.Step(2);
        Assert.Null(host.World.Find("KirjaTrigger Frankenstein"));
    }
}
