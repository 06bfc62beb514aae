/*
 * Loads the room with a live service behind it and follows the panel's text and its offset into
 * the book. InTheRoom fills the book and the store before the load, because the panel starts
 * fetching by itself, and hands over the run, which the test must dispose. Fetch removes the wait
 * between fetches, so the tests count fetches and not seconds.
 */
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Online;

/// <summary>The in-room panel's rolling text and its trickle of guestbook messages, against the real web service.</summary>
public sealed class ChatPanelTests
{
    private static async Task<(GameRun Run, ThankYouVeryMuch Panel)> InTheRoom(int offset = 0, params (string Name, string Text)[] book)
    {
        var run = await GameRun.StartAsync();
        // Posted one after the other, so the last pair given is the newest message in the book.
        foreach (var (name, text) in book) await BookService.Post(run.Service!, name, text);
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt("VKOffset", offset);
        run.Store.SetString("Player Name", "Ann");
        run.Load(TheScribomatRoom.SceneName);
        run.Host.Step(2);
        return (run, run.Find<ThankYouVeryMuch>(ThankYouVeryMuch.ObjectName));
    }

    /// <summary>Fetches at once, one at a time, until the panel has fetched so many more times.</summary>
    private static void Fetch(GameRun run, ThankYouVeryMuch panel, int times)
    {
        for (int i = 0; i < times; i++)
        {
            // A fetch may start and end between two looks at the flag, so a changed text also
            // counts as a start.
            var text = panel.MessageInMemory;
            Assert.True(run.StepUntil(() => !panel.fetching), "a fetch never ended");
            // Time 0 has passed, which makes the next fetch due at once. A fetch already under way
            // is waited out first, so the one counted is new.
            panel.nextFetchTime = 0;
            Assert.True(run.StepUntil(() => panel.fetching || panel.MessageInMemory != text), "no fetch started");
            Assert.True(run.StepUntil(() => !panel.fetching), "a fetch never ended");
        }
    }

    [Fact]
    public async Task The_trickle_reads_the_book_newest_first_and_only_the_exact_end_reply_wraps_it_to_offset_1()
    {
        var (run, panel) = await InTheRoom();
        await using var _ = run;
        // The reply for an empty book is shown like a message, and it moves the offset to 1.
        Assert.True(run.StepUntil(() => !panel.fetching && panel.MessageInMemory == "No messages!\n\n"), "the empty book");
        Assert.Equal(1, panel.messageOffset);
        Assert.Equal(1, run.Store.GetInt("VKOffset"));

        await BookService.Post(run.Service!, "Anna", "first\nline two");
        // This nickname equals the end reply, so a check of only the reply's beginning would wrap
        // here and miss Anna.
        await BookService.Post(run.Service!, "No messages!", "I am named so");
        await BookService.Post(run.Service!, "Bo", "last");
        panel.messageOffset = 0;
        panel.MessageInMemory = "";
        // Offsets 0, 1 and 2 give Bo, "No messages!" and Anna. Offset 3 gives the end reply, which
        // sets the offset to 1 and not to 0.
        Fetch(run, panel, 4);
        Assert.Equal("Bo\nlast\n\nNo messages!\nI am named so\n\nAnna\nfirst\nline two\n\nNo messages!\n\n", panel.MessageInMemory);
        Assert.Equal(1, panel.messageOffset);
        Assert.Equal(panel.MessageInMemory, panel.Messages!.Text);
        Assert.False(panel.Messages.RichText);
    }

    [Fact]
    public async Task The_text_keeps_its_last_500_characters_whole_and_a_bubble_puts_the_next_fetch_half_a_second_to_seven_seconds_away()
    {
        var (run, panel) = await InTheRoom();
        await using var _ = run;
        Assert.True(run.StepUntil(() => !panel.fetching && panel.MessageInMemory.Length > 0));
        // 480 and 40 characters make 520, so the first 20 go and 460 of the old ones remain.
        panel.MessageInMemory = new string('a', 480);
        var message = new string('b', 40);
        panel.UusiPuhekupla(message);
        var now = run.World.Time.Time;
        Assert.Equal(new string('a', 460) + message, panel.MessageInMemory);
        Assert.InRange(panel.nextFetchTime, now + 0.5f, now + 7f);

        // An emoji that the cut would halve goes whole.
        panel.MessageInMemory = "\U0001F600" + new string('c', 499);
        panel.Append("d");
        Assert.Equal(new string('c', 499) + "d", panel.MessageInMemory);
    }

    /// <summary>
    /// Neither value is a usable place in the book. Reading starts at 0, finds Anna's message and
    /// stores 1.
    /// </summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(int.MaxValue)]
    public async Task A_damaged_offset_starts_at_0_and_a_stopped_service_leaves_the_offset_where_it_was(int stored)
    {
        var (run, panel) = await InTheRoom(stored, ("Anna", "hello"));
        await using var _ = run;
        Assert.True(run.StepUntil(() => !panel.fetching && run.Store.GetInt("VKOffset") == 1), "the first message");
        Assert.StartsWith("Anna\nhello\n\n", panel.MessageInMemory, StringComparison.Ordinal);

        await run.Service!.StopAsync();
        var text = panel.MessageInMemory;
        // Two failed fetches show that a failure neither moves nor wraps the offset and adds
        // nothing to the text.
        Fetch(run, panel, 2);
        Assert.Equal(1, panel.messageOffset);
        Assert.Equal(1, run.Store.GetInt("VKOffset"));
        Assert.Equal(text, panel.MessageInMemory);
    }
}
