/*
 * Feeds awkward names and messages through two ways in and checks every place where they show with
 * Safe. The first test writes a row straight into the service's table, then reads the book's page,
 * the thank-you panel and the lectern. The second sends the messages from Bea to Aino as bubbles,
 * one after the other in the same two games, and reads the copy's bubble and Aino's panel. Rich
 * text must be off where the raw text is displayed, so that typed tags stay visible as letters.
 */
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Online;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Online.Guestbook;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Online;
using Scribomat.Game.Tests.Startup;
using static Scribomat.Game.Tests.Online.OnlinePlayers;

namespace Scribomat.Game.Tests.Online;

/// <summary>
/// Texts of other players made to harm (markup, bad words, great length, control characters, an emoji at a cut, a
/// name that reads as the end of the book) show literally, filtered and bounded wherever they show.
/// </summary>
public sealed class HostileTextTests
{
    private static readonly string Long = new('x', 3000);
    /// <summary>
    /// The emoji takes two chars, at index 3997 and 3998, so a cut after 3998 chars would keep only
    /// its first half.
    /// </summary>
    private static readonly string EmojiAtTheCut = new string('a', 3997) + "\U0001F600";

    public static TheoryData<string, string> Texts => new()
    {
        { "<color=red>Eve</color>", "<b>bold</b> and <size=90>big</size>" },
        { "shit", "what the shit is this" },
        { "Long", Long },
        { "Bell\u0007", "line\r\nwith\ttabs\u0001and\u001bescapes" },
        { "E", EmojiAtTheCut },
        { "No messages!", "hello" },
    };

    /// <summary>Shows as typed (no markup taken), with no bad word, no control character but line feeds, no half emoji, within its bound.</summary>
    private static void Safe(string shown, int max, string what)
    {
        // Length counts UTF-16 units, so an emoji counts as two towards the bound.
        Assert.True(shown.Length <= max, what + " is " + shown.Length + " long");
        Assert.DoesNotContain("shit", shown, StringComparison.OrdinalIgnoreCase);
        for (int i = 0; i < shown.Length; i++)
        {
            char c = shown[i];
            Assert.False(char.IsControl(c) && c != '\n', what + " holds control character " + (int)c);
            // The index moves on inside the assertion, so a whole pair is consumed here. A low
            // half that reaches the else branch therefore has no high half before it.
            if (char.IsHighSurrogate(c)) Assert.True(i + 1 < shown.Length && char.IsLowSurrogate(shown[++i]), what + " holds half an emoji");
            else Assert.False(char.IsLowSurrogate(c), what + " holds half an emoji");
        }
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public async Task A_message_shows_literally_filtered_and_bounded_on_the_pages_in_the_panel_and_on_the_lectern(string name, string message)
    {
        await using var run = await GameRun.StartAsync();
        // Written once the service runs, because the insert needs its table, and before the room
        // loads, so that the first request finds it.
        GameScenes.InsertMessage(run.Service!.Options.DatabasePath, 1, name, message);
        run.Store.SetInt("Dormitories", 1);
        run.LoadOnline(TheScribomatRoom.SceneName);
        var reader = run.Find<Vieraskirja>(GuestbookUi.ObjectName).selaaVieraskirjaa2!;
        var panel = run.Find<ThankYouVeryMuch>(ThankYouVeryMuch.ObjectName);
        var view = run.World.FindObjectOfType<vieraskirja>()!;
        // The page, the panel and the lectern are awaited together, as one may fill before
        // another.
        Assert.True(run.StepUntil(() => reader.oikeaSivu!.Text.Length > 0 && panel.MessageInMemory.Contains("\n\n", StringComparison.Ordinal)
            && view.viestikenttaVasen!.Text.Length > 0));

        // The only message in the book is the newest, so it stands on the right page. Strip takes
        // off the page's own tags, while typed ones must survive it as text.
        var page = RichText.Strip(reader.oikeaSivu!.Text);
        Safe(page, PlayerText.ReplyLength + 4, "the page");
        // The service stores a name as one line, a control character as a space.
        Assert.StartsWith(name.Replace("shit", "****", StringComparison.Ordinal).Replace('\u0007', ' ') + "\n\n", page, StringComparison.Ordinal);
        // Only the row with tags in its name has tags in its message, so the other rows skip this.
        if (name.StartsWith('<')) Assert.Contains("<b>bold</b> and <size=90>big</size>", page, StringComparison.Ordinal);

        Safe(panel.MessageInMemory, ThankYouVeryMuch.MemoryLength, "the panel");
        Assert.False(panel.Messages!.RichText);
        Assert.Equal(1, run.Store.GetInt("VKOffset"));

        var lectern = view.viestikenttaVasen!.Text;
        Safe(lectern, 400, "the lectern's page");
        Assert.False(view.viestikenttaVasen.RichText);
        // No Strip here: the label has rich text off, and the typed tag must be present in the
        // text itself.
        if (name.StartsWith('<')) Assert.Contains("<color=red>Eve</color>", lectern, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_bubble_of_any_of_them_reaches_the_room_literal_filtered_one_line_and_bounded()
    {
        await using var players = await OnlinePlayers.StartAsync();
        var scenes = GameScenes.Catalogue();
        var a = players.Joined("Aino", TheScribomatRoom.SceneName, GameScenes.Player(""), scenes);
        var b = players.Joined("Bea", TheScribomatRoom.SceneName, GameScenes.Player(""), scenes);
        players.Until(() => CopyOf(a, b) is { LookTemplate.Length: > 0 }, "Bea's avatar at Aino");
        var copy = CopyOf(a, b)!;
        var panelA = GameScenes.Wait<ThankYouVeryMuch>(players, a, ThankYouVeryMuch.ObjectName);
        var panelB = GameScenes.Wait<ThankYouVeryMuch>(players, b, ThankYouVeryMuch.ObjectName);
        foreach (var row in Texts)
        {
            var text = (string)row[1];
            // Lowered by hand because the bubble of the row before may still be up, and the wait
            // below would then end at once on the old text.
            copy.bubbleShown = false;
            if (text.Length > PlayerText.LineLength)
            {
                // What the game sends is what its field holds: a long text is typed and cut there.
                panelB.OpenSendMessageBox();
                players.Step(2);
                // The closing line feed sends what the field holds.
                b.Type(text + "\n");
                players.Step(2);
                // The newest entry is followed by two line feeds, so splitting gives the text, an
                // empty piece and another empty piece; the third from the end is the text.
                Assert.Equal(PlayerText.LineLength, panelB.MessageInMemory.Split('\n')[^3].Length);
            }
            else
            {
                Own(b)!.Puhekupla(text);
            }
            players.Until(() => copy.bubbleShown, "the bubble " + text[..Math.Min(20, text.Length)]);
            Safe(copy.BubblebobTeksti!.Text, 280, "the bubble");
            // The row with line feeds and a tab must come out as a single line here, though Safe
            // itself lets line feeds pass.
            Assert.DoesNotContain('\n', copy.BubblebobTeksti.Text);
            Assert.False(copy.BubblebobTeksti.RichText);
            Safe(panelA.MessageInMemory, ThankYouVeryMuch.MemoryLength, "the panel");
        }
        // Looks in the panel and the bubble together, because later rows have replaced the bubble
        // with the tags by now.
        Assert.Contains("<b>bold</b> and <size=90>big</size>", panelA.MessageInMemory + copy.BubblebobTeksti!.Text, StringComparison.Ordinal);
    }
}
