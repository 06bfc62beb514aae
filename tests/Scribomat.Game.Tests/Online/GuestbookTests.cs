/*
 * Fills the web service with a known number of messages and checks what the book in the room shows
 * of them. Open posts the messages, loads the room, waits for the first spread and opens the book,
 * so tests start on spread 1 with the panel open. They then turn pages by key or by call, and wait
 * with Settled before reading pages that come from the service. Left and Right work out the
 * expected texts from the message count and the spread number, which starts at 1 and moves by 2 a
 * turn.
 */
using Scribomat.Engine.Input;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Online;

/// <summary>The guestbook over the Scribomat room against the real web service: spreads, turns, sounds, the review prompt.</summary>
public sealed class GuestbookTests
{
    /// <summary>The room with a book of so many messages ("Message 0" the oldest), the book open at its first spread.</summary>
    private static async Task<(GameRun Run, Vieraskirja Book, selaaVieraskirjaa2 Reader)> Open(int messages)
    {
        var run = await GameRun.StartAsync();
        // Each post is awaited before the next, which fixes their order: the highest number is the
        // newest message.
        for (int i = 0; i < messages; i++) await BookService.Post(run.Service!, "P" + i, "Message " + i);
        run.Store.SetInt("Dormitories", 1);
        run.LoadOnline(TheScribomatRoom.SceneName);
        var book = run.Find<Vieraskirja>(GuestbookUi.ObjectName);
        var reader = book.selaaVieraskirjaa2!;
        Assert.True(run.StepUntil(() => reader.started && Settled(reader)), "the first spread never came");
        // The same call opens and closes the book, so its effect depends on panelOpen. Here it
        // runs once on a closed book.
        book.AvaaVieraskirja();
        run.Host.Step();
        Assert.True(book.panelOpen);
        return (run, book, reader);
    }

    /// <summary>No page request is under way: the spread and the buffer ahead are in.</summary>
    private static bool Settled(selaaVieraskirjaa2 r) => r.kirjaEsilla && (r.BufferOK || !r.hasMore) && r.vasenSivu!.Text.Length > 0;

    /// <summary>
    /// Drops the markup the page carries, so pages compare as plain text.
    /// </summary>
    private static string Shown(Engine.UI.Retained.UiText page) => RichText.Strip(page.Text);

    /// <summary>What a page of spread s shows in a book of n messages: offset o is message n - 1 - o.</summary>
    private static string Left(int n, int s) => s < n ? $"P{n - 1 - s}\n\nMessage {n - 1 - s}\n" : selaaVieraskirjaa2.EmptyTitle;

    /// <summary>
    /// The right page holds the newer message of a spread. With n = 5, spread 1 shows message 4 on
    /// the right and 3 on the left, and spread 5 shows message 0 on the right and the empty title
    /// on the left.
    /// </summary>
    private static string Right(int n, int s) => s - 1 < n ? $"P{n - s}\n\nMessage {n - s}\n" : "";

    /// <summary>
    /// The counts cover both kinds of ending. An odd count ends with its oldest message alone on
    /// the right page (n = 3 stops at spread 3), while an even count from 2 up ends on a blank
    /// spread (n = 4 stops at spread 5).
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public async Task A_book_of_n_messages_turns_forward_to_its_end_and_back_with_pages_arrows_buffer_and_sounds(int n)
    {
        var (run, _, reader) = await Open(n);
        await using var _ = run;
        int spread = 1, sounds = 0;
        while (true)
        {
            Assert.Equal(spread, reader.aukeamaNumero);
            Assert.Equal(Left(n, spread), Shown(reader.vasenSivu!));
            Assert.Equal(Right(n, spread), Shown(reader.oikeaSivu!));
            // KaannaOikealleNappi turns back, so it is hidden on spread 1. The forward arrow stays
            // even on the last spread, where a turn does nothing.
            Assert.Equal(spread != 1, reader.KaannaOikealleNappi!.ActiveSelf);
            Assert.True(reader.KaannaVasemmalleNappi!.ActiveSelf);
            Assert.Equal(spread < n, reader.hasMore);
            Assert.Equal(sounds, reader.pageSounds);
            // Read before the key is tapped, since the turn may change it.
            bool more = reader.hasMore;
            // A buffered spread shows at once, in the same frame as the turn.
            bool buffered = reader.BufferOK && reader.bufferSpread == spread + 2;
            run.Host.TapKey(Key.Right);
            // On the last spread the tap must leave the number alone, and this is where the loop
            // ends.
            if (!more)
            {
                Assert.Equal(spread, reader.aukeamaNumero);
                break;
            }
            spread += 2;
            sounds++;
            if (buffered) Assert.Equal(Left(n, spread), Shown(reader.vasenSivu!));
            Assert.True(run.StepUntil(() => Settled(reader)), "spread " + spread + " never came");
        }

        // Back to the first spread: only arriving there sounds a page.
        while (spread > 1)
        {
            run.Host.TapKey(Key.Left);
            spread -= 2;
            // With n = 5 the way forward sounds twice; going back, 5 to 3 is silent and 3 to 1
            // sounds, which makes 3 in all.
            if (spread == 1) sounds++;
            // The number is checked as well as Settled, which could already hold for the spread
            // being left.
            Assert.True(run.StepUntil(() => Settled(reader) && reader.aukeamaNumero == spread), "back to " + spread);
            Assert.Equal(Left(n, spread), Shown(reader.vasenSivu!));
            Assert.Equal(Right(n, spread), Shown(reader.oikeaSivu!));
            Assert.Equal(sounds, reader.pageSounds);
        }
        run.Host.TapKey(Key.Left);
        Assert.Equal(1, reader.aukeamaNumero);
        Assert.Equal(sounds, reader.pageSounds);
    }

    [Fact]
    public async Task Two_fast_turns_land_on_the_spread_turned_to_last_whatever_replies_come_late()
    {
        var (run, _, reader) = await Open(6);
        await using var _ = run;
        // No frame is stepped between the two turns, so the second is asked for while the first
        // may still be waiting. The number moves at once, 1 + 2 + 2 = 5.
        reader.KaannaVasemmalle();
        reader.KaannaVasemmalle();
        Assert.Equal(5, reader.aukeamaNumero);
        Assert.True(run.StepUntil(() => Settled(reader)));
        // The extra frames let a late reply for a skipped spread arrive before the pages are read.
        run.Host.Step(30);
        Assert.Equal(Left(6, 5), Shown(reader.vasenSivu!));
        Assert.Equal(Right(6, 5), Shown(reader.oikeaSivu!));
        // The buffer is one turn ahead, 5 + 2 = 7, which is the blank spread that ends a book of
        // 6.
        Assert.Equal(7, reader.bufferSpread);

        // Goes 5, 3, 5, 3 without a frame between, so replies for both spreads may cross.
        reader.KaannaOikealle();
        reader.KaannaVasemmalle();
        reader.KaannaOikealle();
        Assert.True(run.StepUntil(() => Settled(reader) && reader.aukeamaNumero == 3));
        run.Host.Step(30);
        Assert.Equal(Left(6, 3), Shown(reader.vasenSivu!));
        Assert.Equal(Right(6, 3), Shown(reader.oikeaSivu!));
    }

    [Fact]
    public async Task The_arrow_keys_walk_while_the_book_is_closed_and_turn_its_pages_while_it_is_open_with_the_player_still()
    {
        var (run, book, reader) = await Open(4);
        await using var _ = run;
        var player = run.World.Find("First Person Controller")!;
        var controller = player.GetComponent<Game.Player.FP_Controller>()!;
        Assert.False(controller.canControl);
        run.Host.TapKey(Key.Right);
        Assert.Equal(3, reader.aukeamaNumero);

        // Closes the book; control returns to the player by the next frame, and the start position
        // is read only after that.
        book.AvaaVieraskirja();
        run.Host.Step();
        Assert.True(controller.canControl);
        var before = player.Transform.Position;
        run.Host.PressKey(Key.Right);
        run.Host.Step(30);
        run.Host.ReleaseKey(Key.Right);
        Assert.Equal(3, reader.aukeamaNumero);
        Assert.True(System.Numerics.Vector3.Distance(before, player.Transform.Position) > 0.5f, "the arrow did not walk");
    }

    [Fact]
    public async Task The_fourth_closing_asks_for_a_review_and_the_count_stops_at_20()
    {
        var (run, book, _) = await Open(0);
        await using var _ = run;
        // Open leaves the book open, so the first pass only closes it and later passes open it
        // first. The 21st closing goes one past the cap: Math.Min(21, 20) is 20.
        for (int closing = 1; closing <= 21; closing++)
        {
            if (!book.panelOpen) book.AvaaVieraskirja();
            book.AvaaVieraskirja();
            Assert.Equal(Math.Min(closing, 20), run.Store.GetInt("onkoReview"));
            Assert.Equal(closing >= 4, book.WriteReview!.ActiveSelf);
            Assert.Equal(1, run.Store.GetInt("ReadTheBook"));
        }
    }
}
