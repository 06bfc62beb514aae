/*
 * Exercises the letter store from both sides: the operator calls OwlLetters directly on the
 * database file, while the player goes through the HTTP pages of a service running on that same
 * file. The refusal test needs no service and works on a temporary database of its own.
 */
using Scribomat.Service.Operator;

namespace Scribomat.Service.Tests;

/// <summary>The operator's letters: one queued for a player is handed out once; the players' letters to book 3 are listed.</summary>
public sealed class OwlLetterTests
{
    [Fact]
    public async Task A_queued_letter_is_handed_out_once_and_book_3_is_listed_only_to_the_operator()
    {
        await using var service = await TestService.StartAsync();
        var path = service.Host.Options.DatabasePath;
        OwlLetters.Queue(path, "u1", "Dear Ada,\nthank you.");
        Assert.Equal("Dear Ada,\nthank you.", await service.Get("QVR/getLetter.php?uid=u1"));
        // The first fetch used the letter up, so the same uid now gets the error answer.
        Assert.Equal("ERROR", await service.Get("QVR/getLetter.php?uid=u1"));

        const string message = "Owl Postal Service\nFrom: Ada (u1)\nDelireved by Hoot\n\nHello!";
        // The hash joins uid, nickname, message and salt in this order; the book number is sent
        // but not hashed.
        var hash = TestService.Md5("u1" + "Ada" + message + TestService.MessageSalt);
        Assert.Equal("OK", await service.Get("QVR/addMessage.php?uid=u1&nickname=Ada&message=" + TestService.E(message) + "&book=3&hash=" + hash));
        // The message was accepted with OK, yet the public page reports book 3 as empty; List
        // below proves that it was stored.
        Assert.Equal("No messages!", await service.Get("QVR/displayMessages.php?offset=0&limit=1&book=3"));
        var sent = Assert.Single(OwlLetters.List(path));
        Assert.Equal(("u1", "Ada", message), (sent.Uid, sent.Nickname, sent.Message));
    }

    [Theory]
    [InlineData("not a uid!", "hello")]
    [InlineData("u1", "  ")]
    public void A_letter_to_no_one_or_of_nothing_is_refused(string uid, string text)
    {
        var path = Path.Combine(Path.GetTempPath(), "owl-letters-" + Guid.NewGuid().ToString("N") + ".db");
        try
        {
            Assert.Throws<ArgumentException>(() => OwlLetters.Queue(path, uid, text));
            Assert.Empty(OwlLetters.List(path));
        }
        finally
        {
            // The trailing wildcard also catches files SQLite may put beside the database, such as
            // a journal.
            foreach (var f in Directory.GetFiles(Path.GetTempPath(), Path.GetFileName(path) + "*")) File.Delete(f);
        }
    }
}
