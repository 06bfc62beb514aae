
/*
 * Follows clients from connecting to being in a room, on each transport kind TestRooms offers. The
 * tests cover the overflow from a full room into a second one, the refusal of a client with
 * another game version, and the callback order and nickname handling on a normal join. Clients are
 * set up with JoinLikeTheGame before they connect, and a Recorder attached at that stage keeps the
 * callbacks as text to compare. State arrives asynchronously, so assertions follow a polling wait.
 */
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

public sealed class RoomJoinTests
{
    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void Ninety_players_share_a_room_and_the_ninety_first_gets_a_new_one(string kind)
    {
        using var rooms = new TestRooms(kind);
        var first = rooms.Joined("player0");
        // Numbers 1 to 89 plus player0 make exactly 90, the room's capacity.
        var others = Enumerable.Range(1, 89).Select(i => rooms.NewClient("player" + i)).ToList();
        foreach (var client in others)
        {
            TestRooms.JoinLikeTheGame(client);
            // Each client connects without waiting for the one before, so the joins pile up on the
            // server and must still all land in one room.
            client.Connect();
        }

        Wait.Until(() => others.All(c => c.InRoom) && first.Players.Count == 90, rooms, "90 players in the room");
        Assert.Single(rooms.Rooms);
        Assert.Equal(new RoomSummary(first.Room!.Name, 90, 90, 0), rooms.Rooms[0]);
        Assert.All(others, c => Assert.Equal(first.Room!.Name, c.Room!.Name));

        var late = rooms.NewClient("player90");
        // Attached before Connect so that the lobby callback is not missed.
        var lateLog = new Recorder(late);
        TestRooms.JoinLikeTheGame(late);
        late.Connect();
        // The service-wide player count reaches 91 while the rooms hold 90 and 1, so this wait
        // does not depend on the two sharing a room.
        Wait.Until(() => late.InRoom && late.ServicePlayerCount == 91 && first.ServicePlayerCount == 91, rooms, "the 91st in a room");

        Assert.NotEqual(first.Room!.Name, late.Room!.Name);
        // The whole path in order: the random join fails because the only room is full, and the
        // client then ends up in another room.
        Assert.Equal(["lobby", "join random failed " + RealtimeJoinFailure.NoOpenRoom, "joined " + late.Room.Name], lateLog.Log);
        Assert.Equal(1, late.Room.PlayerCount);
        Assert.Equal(90, late.Room.MaxPlayers);
        Assert.Equal(90, first.Room.PlayerCount);
        Wait.Until(() => first.ServiceRoomCount == 2, rooms, "room count reported");
        Assert.Equal(2, rooms.Rooms.Count);
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void A_client_of_another_game_version_is_refused_with_the_reason(string kind)
    {
        using var rooms = new TestRooms(kind);
        var client = rooms.NewClient("old", new RoomClientOptions { GameVersion = "0" });
        var log = new Recorder(client);
        client.Connect();

        Wait.Until(() => log.Disconnects.Count == 1, rooms, "refusal");
        Assert.Equal(RealtimeDisconnectCause.Refused, log.Disconnects[0].Cause);
        Assert.Equal("This room service serves game version 1; this game is version 0.", log.Disconnects[0].Message);
        Assert.Equal(RealtimeState.Disconnected, client.State);
        // A refused client must not be left counted as a player.
        Assert.Equal(0, rooms.PlayerCount);
        // The library may repeat its connect request before the refusal reaches it; each repeat is refused too.
        Assert.True(rooms.Stats.ConnectionsRefused >= 1, "refusals counted: " + rooms.Stats.ConnectionsRefused);
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void Callbacks_come_in_the_order_the_launcher_expects_and_names_are_shared(string kind)
    {
        using var rooms = new TestRooms(kind);
        var a = rooms.Joined("Aino");
        // The control character is dropped and the rest is cut to 32 characters, which ends the
        // name at "tha" in the check below.
        var b = rooms.NewClient("Bertil\u0007 with a very long name that goes on and on");
        var log = new Recorder(b);
        TestRooms.JoinLikeTheGame(b);
        Assert.True(b.Connect());
        // A second Connect on a client already connecting returns false. The log check below would
        // show repeated entries if it had started another session.
        Assert.False(b.Connect());
        Wait.Until(() => b.InRoom && a.Players.Count == 2, rooms, "b joined");

        Assert.Equal(["lobby", "joined " + a.Room!.Name], log.Log);
        var seenByA = a.Players.Single(p => !p.IsLocal);
        Assert.Equal("Bertil with a very long name tha", seenByA.Nickname);
        // The joining client lists the earlier player first and itself second, and sees its own
        // name in the shortened form.
        Assert.Equal(["Aino", seenByA.Nickname], b.Players.Select(p => p.Nickname));
        Assert.True(b.Players[1].IsLocal);

        b.Nickname = "Bea";
        Wait.Until(() => a.Players.Any(p => p.Nickname == "Bea"), rooms, "rename seen");
        Assert.Equal("local", a.Region);
        // a is already in a room, so a random join is turned down at once through the return
        // value.
        Assert.False(a.JoinRandomRoom());
    }
}
