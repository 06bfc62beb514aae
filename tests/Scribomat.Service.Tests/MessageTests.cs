/*
 * Covers the pages that carry players' texts: book messages, letters, pet names and chat lines,
 * and also the event log. Most steps go through the service's pages, while bans and waiting
 * letters are inserted straight into the database. Where a page does not show what was stored, the
 * tests read the table or compare CountRows before and after. The gap between messages follows
 * service.Clock, so it passes only when a test advances it.
 */
namespace Scribomat.Service.Tests;

public sealed class MessageTests
{
    /// <summary>
    /// The hash covers uid, nickname and message, joined and followed by the salt; the book is not
    /// part of it. A null book leaves the parameter out altogether, which is different from sending
    /// it empty.
    /// </summary>
    private static Task<string> Add(TestService service, string uid, string nickname, string message, int? book) =>
        service.Get($"QVR/addMessage.php?uid={uid}&nickname={TestService.E(nickname)}&message={TestService.E(message)}"
            + (book is null ? "" : $"&book={book}") + $"&hash={TestService.Md5(uid + nickname + message + TestService.MessageSalt)}");

    [Fact]
    public async Task Books_list_their_own_messages_newest_first_one_per_offset()
    {
        await using var service = await TestService.StartAsync();
        Assert.Equal("No messages!", await service.Get("QVR/displayMessages.php?offset=0&limit=1&book=1"));

        Assert.Equal("OK", await Add(service, "u1", "Anna", "first\n\nhello castle", 1));
        // A message sent without a book lands in book 1, and a list asked for without a book shows
        // book 1 as well.
        Assert.Equal("OK", await Add(service, "u2", "Bö 🦉", "second", null));
        Assert.Equal("OK", await Add(service, "u3", "Cave", "in the dark", 2));

        Assert.Equal("Bö 🦉\nsecond", await service.Get("QVR/displayMessages.php?offset=0&limit=1&book=1"));
        // Offset 0 is the newest message, so the older one is at offset 1 and offset 2 is past the
        // end. Line feeds inside a message are kept.
        Assert.Equal("Anna\nfirst\n\nhello castle", await service.Get("QVR/displayMessages.php?offset=1&limit=1&book=1"));
        Assert.Equal("No messages!", await service.Get("QVR/displayMessages.php?offset=2&limit=1&book=1"));
        Assert.Equal("Bö 🦉\nsecond", await service.Get("QVR/displayMessages.php?offset=0&limit=1"));
        Assert.Equal("Cave\nin the dark", await service.Get("QVR/displayMessages.php?offset=0&limit=1&book=2"));
    }

    [Fact]
    public async Task The_public_books_take_no_message_from_a_chat_banned_uid_and_one_per_gap_from_each_uid()
    {
        await using var service = await TestService.StartAsync();
        // A ban whose until is NULL has no end, while the value 1 lies in the past, so that uid
        // may write again.
        await service.Host.Database.WriteAsync(connection =>
            Storage.SqlCommands.Run(connection, "INSERT INTO chat_bans (uid, until) VALUES ('troll', NULL), ('served', 1)"));
        // Counting rows before and after shows that a refused message is not stored either.
        var before = service.CountRows();

        foreach (var book in new int?[] { 1, 2, 4, null })
        {
            Assert.Equal("ERROR", await Add(service, "troll", "Troll", "buy gold", book));
        }
        Assert.Equal(before, service.CountRows());
        // A letter to the makers is no public message: a banned player may still write one.
        Assert.Equal("OK", await Add(service, "troll", "Troll", "please unban me", 3));
        Assert.Equal("OK", await Add(service, "served", "Served", "I am back", 1));

        Assert.Equal("OK", await Add(service, "u1", "Anna", "first", 1));
        // The gap belongs to the uid and not to the book: after a message in book 1, books 2 and
        // the default one refuse u1 as well, while u2 may still write.
        Assert.Equal("ERROR", await Add(service, "u1", "Anna", "second", 2));
        Assert.Equal("ERROR", await Add(service, "u1", "Anna", "third", null));
        Assert.Equal("OK", await Add(service, "u2", "Bo", "another player", 1));
        // Nine seconds are too few and ten are enough. The refused attempt at nine seconds does
        // not start the gap anew, or the one sent a second later would fail.
        service.Clock.Advance(TimeSpan.FromSeconds(9));
        Assert.Equal("ERROR", await Add(service, "u1", "Anna", "fourth", 4));
        service.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("OK", await Add(service, "u1", "Anna", "fifth", 4));
        Assert.Equal("Anna\nfifth", await service.Get("QVR/displayMessages.php?offset=0&limit=1&book=4"));
        Assert.Equal("Bo\nanother player", await service.Get("QVR/displayMessages.php?offset=0&limit=1&book=1"));
    }

    [Fact]
    public async Task The_message_gap_is_a_setting_and_0_turns_it_off()
    {
        // The lookup answers only for the gap's key and returns null for others, so the remaining
        // settings are left unset.
        await using var service = await TestService.StartAsync(options =>
            options.ApplySettings(key => key == "web.limit.messagegap" ? "0" : null, ["web.limit.messagegap"]));

        Assert.Equal("OK", await Add(service, "u1", "Anna", "first", 1));
        // The clock has not moved since the first message, so this is accepted only because the
        // gap is off.
        Assert.Equal("OK", await Add(service, "u1", "Anna", "second", 1));
    }

    [Fact]
    public async Task Letters_to_the_makers_are_kept_but_never_listed()
    {
        await using var service = await TestService.StartAsync();
        var before = service.CountRows();

        Assert.Equal("OK", await Add(service, "u1", "Anna", "Owl Postal Service\nFrom: Anna (u1)\nDelireved by Hoot\n\nThanks!", 3));

        // The extra row proves that the letter was stored, which the empty listing below cannot
        // show.
        Assert.Equal(before + 1, service.CountRows());
        Assert.Equal("No messages!", await service.Get("QVR/displayMessages.php?offset=0&limit=1&book=3"));
    }

    [Fact]
    public async Task A_waiting_letter_is_handed_out_once_and_pet_names_are_kept()
    {
        await using var service = await TestService.StartAsync();
        await service.Host.Database.WriteAsync(connection =>
            Storage.SqlCommands.Run(connection, "INSERT INTO letters (uid, text) VALUES ('u1', 'Attention Skydash!')"));

        // A uid with no letter waiting gets ERROR, and so does u1 once its letter has been handed
        // out.
        Assert.Equal("ERROR", await service.Get("QVR/getLetter.php?uid=u2"));
        Assert.Equal("Attention Skydash!", await service.Get("QVR/getLetter.php?uid=u1"));
        Assert.Equal("ERROR", await service.Get("QVR/getLetter.php?uid=u1"));

        Assert.Equal("OK", await service.Get("QVR/updatePetName.php?uid=u1&pid=1&name=Sir%20Hoot"));
        // The second name for the same uid and pid replaces the first.
        Assert.Equal("OK", await service.Get("QVR/updatePetName.php?uid=u1&pid=1&name=Name"));
        Assert.Equal("Name", service.Host.Database.Read(connection => Storage.SqlCommands.Text(connection, "SELECT name FROM pet_names WHERE uid = 'u1'")));
    }

    /// <summary>
    /// Tags and entities stay as typed, runs of white space become one space and are trimmed at the
    /// ends, and control or invisible format characters are dropped. A name of 32 characters is
    /// kept and one of 33 is refused, not shortened; a name with nothing left after cleaning is
    /// refused too.
    /// </summary>
    [Theory]
    [InlineData("<color=red>Hoot</color>", "<color=red>Hoot</color>")]
    [InlineData("<b>Sir</b> &amp; <i>Hoot</i>", "<b>Sir</b> &amp; <i>Hoot</i>")]
    [InlineData("  Sir\n\tHoot \r\n", "Sir Hoot")]
    [InlineData("\u202eHoot\u200b\u0007", "Hoot")]
    [InlineData("Pöllö 🦉", "Pöllö 🦉")]
    [InlineData("12345678901234567890123456789012", "12345678901234567890123456789012")]
    [InlineData("123456789012345678901234567890123", null)]
    [InlineData(" \u200b\n", null)]
    [InlineData("", null)]
    public async Task A_pet_name_is_kept_as_one_line_of_plain_text_with_its_markup_as_typed(string sent, string? kept)
    {
        await using var service = await TestService.StartAsync();
        var before = service.CountRows();

        var reply = await service.Get("QVR/updatePetName.php?uid=u1&pid=1&name=" + TestService.E(sent));

        Assert.Equal(kept == null ? "ERROR" : "OK", reply);
        // An accepted name adds exactly one row and a refused one adds none.
        Assert.Equal(kept == null ? before : before + 1, service.CountRows());
        Assert.Equal(kept, service.Host.Database.Read(connection => Storage.SqlCommands.Text(connection, "SELECT name FROM pet_names WHERE uid = 'u1'")));
    }

    [Fact]
    public async Task Chat_lines_are_logged_and_a_banned_uid_is_told_so()
    {
        await using var service = await TestService.StartAsync();
        await service.Host.Database.WriteAsync(connection =>
            Storage.SqlCommands.Run(connection, "INSERT INTO chat_bans (uid, until) VALUES ('troll', NULL), ('served', 1)"));

        // The message arrives with plus signs for spaces and %5B for brackets; the log must hold
        // the decoded text.
        Assert.Equal("OK", await service.Get("QVR/addLog.php?type=chat&uid=u1&msg=%5BAnna%5D+%5BTheScribomatRoom%5D+hello+all"));
        Assert.Equal("OK", await service.Get("QVR/addLog.php?type=chat&msg=joined"));
        Assert.Equal("BANNED", await service.Get("QVR/checkForChatBan.php?uid=troll"));
        Assert.Equal("OK", await service.Get("QVR/checkForChatBan.php?uid=served"));
        // An empty uid is not treated as banned.
        Assert.Equal("OK", await service.Get("QVR/checkForChatBan.php?uid="));
        Assert.Equal("[Anna] [TheScribomatRoom] hello all", service.Host.Database.Read(connection =>
            Storage.SqlCommands.Text(connection, "SELECT message FROM chat_log WHERE uid = 'u1'")));
    }

    [Fact]
    public async Task Events_are_stored_also_before_a_uid_exists_and_count_the_players_of_the_day()
    {
        await using var service = await TestService.StartAsync();
        const string sid = "20260314010509";

        // With no uid yet, the empty text takes its place in the hash, between the sid and the
        // event id.
        Assert.Equal("OK", await service.Get($"QVR/addevent.php?sid={sid}&uid=&event_id=1&hash={TestService.Md5(sid + "" + "1" + TestService.EventSalt)}"));
        Assert.Equal("OK", await service.Get($"QVR/addevent.php?sid={sid}&uid=old&event_id=27&hash={TestService.Md5(sid + "old" + "27" + TestService.EventSalt)}"));

        // Only the event with a uid counts towards the day. The total stays 0 because no uid was
        // issued here; an event does not register a player.
        Assert.Equal("1", await service.Get("QVR/getPlayerCount.php?period=day"));
        Assert.Equal("0", await service.Get("QVR/getPlayerCount.php?period=total"));
    }
}
