/*
 * Checks that a uid the server's IsBanned test matches reaches the room only as an IsBanned flag
 * on the player, and that no watching client receives the uid's bytes. The tests build a service
 * around a local predicate, join clients with chosen uids, and poll until the views agree before
 * asserting. Join order matters, because a viewer can learn the flag either when the player enters
 * or from the room's list. The parser for the list's text is tested without a room.
 */
using System.Numerics;
using System.Text;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Loopback;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

/// <summary>The service judges a presented uid against the moderation list and tells the room only the verdict.</summary>
public sealed class ModerationFlagTests
{
    private const string ListedUid = "a1b2c3-listed";
    private const string CleanUid = "d4e5f6-clean";

    private static RoomServerOptions Listing() => new() { IsBanned = uid => uid == ListedUid };

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void A_player_presenting_a_listed_uid_is_relayed_as_banned_and_the_others_are_not(string kind)
    {
        using var rooms = new TestRooms(kind, Listing());
        var first = rooms.Joined("first", new RoomClientOptions { Uid = CleanUid });
        var banned = rooms.Joined("banned", new RoomClientOptions { Uid = ListedUid });
        // Sets no Uid, so the final loop also covers a player who presents none.
        var late = rooms.Joined("late");
        // late is not part of this wait; the rename wait below is what makes sure it sees the
        // banned player too.
        Wait.Until(() => first.Players.Count == 3 && banned.Players.Count == 3, rooms, "all three in the room");

        // Seen on entering (first), in the room's list on joining (late), and kept across a rename.
        banned.Nickname = "renamed";
        Wait.Until(() => first.Players.Any(p => p.Nickname == "renamed") && late.Players.Any(p => p.Nickname == "renamed"), rooms, "the rename");
        foreach (var viewer in new[] { first, banned, late })
        {
            // Tests both directions: the flag must be true for the banned player's id and false
            // for the rest, in the banned player's own view as well.
            Assert.All(viewer.Players, p => Assert.Equal(p.Id == banned.LocalPlayerId, p.IsBanned));
        }
    }

    [Fact]
    public void The_uid_reaches_no_other_client_and_a_failing_list_flags_nobody()
    {
        var service = new LoopbackRooms(Listing());
        var watchers = new[] { new ListeningTransport(service), new ListeningTransport(service) };
        var clients = watchers.Select((t, i) => new RoomClient(t, new RoomClientOptions { Nickname = "viewer" + i, Uid = CleanUid + i })).ToList();
        var banned = service.CreateClient(new RoomClientOptions { Nickname = "banned", Uid = ListedUid });
        // Placing the banned client in the middle makes clients[0] see it enter, while clients[2]
        // finds it already there. The watchers therefore sit at indexes 0 and 2 from here on.
        clients.Insert(1, banned);
        foreach (var client in clients)
        {
            TestRooms.JoinLikeTheGame(client);
            client.Connect();
            // Waiting inside the loop fixes the entry order; without it the clients could join in
            // any order.
            Wait.Until(() => client.InRoom, clients, "in the room");
        }

        var avatar = banned.Spawn("avatar", Vector3.One, Quaternion.Identity)!;
        banned.Call(avatar, "hello", CallTarget.Others, buffered: true, "text");
        Wait.Until(() => clients[0].Objects.Count == 1 && clients[2].Objects.Count == 1, clients, "the object and its call");
        Wait.Until(() => clients[0].Players.Single(p => p.Id == banned.LocalPlayerId).IsBanned, clients, "the flag");

        var all = watchers.SelectMany(w => w.Received).ToList();
        // Guards the search below, which would pass on an empty list.
        Assert.NotEmpty(all);
        foreach (var uid in new[] { ListedUid, CleanUid + "0", CleanUid + "1" })
        {
            var bytes = Encoding.UTF8.GetBytes(uid);
            // A raw byte search finds the uid anywhere in a message, whatever surrounds it. The
            // watchers' messages are merged, so a watcher's uid sent back to its owner would fail
            // as well.
            Assert.DoesNotContain(all, message => message.AsSpan().IndexOf(bytes) >= 0);
        }

        foreach (var client in clients) client.Dispose();

        // The predicate throws for every uid, yet both players must still get in and stay
        // unflagged: a failed lookup counts as not banned.
        using var failing = new TestRooms(TestRooms.Loopback, new RoomServerOptions { IsBanned = _ => throw new HttpRequestException("list unavailable") });
        var one = failing.Joined("one", new RoomClientOptions { Uid = ListedUid });
        var two = failing.Joined("two", new RoomClientOptions { Uid = ListedUid });
        Wait.Until(() => one.Players.Count == 2, failing, "both in the room");
        Assert.All(one.Players.Concat(two.Players), p => Assert.False(p.IsBanned));
    }

    /// <summary>
    /// Tabs and line breaks both separate uids, blank pieces are dropped, and a lone "-" gives
    /// none. Both sides are sorted, so the order Parse returns is not tested.
    /// </summary>
    [Theory]
    [InlineData("-", new string[0])]
    [InlineData("", new string[0])]
    [InlineData("abc\ndef\n", new[] { "abc", "def" })]
    [InlineData("abc\tdef\r\n\t\nghi", new[] { "abc", "def", "ghi" })]
    public void The_moderation_list_text_gives_its_uids(string text, string[] uids) =>
        Assert.Equal(uids.Order(), ModerationListWatcher.Parse(text).Order());
}
