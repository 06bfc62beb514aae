using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Protocol;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

/// <summary>The UDP server's rooms on several threads: rooms stay apart, and a player's messages keep their order as it moves.</summary>
public sealed class RoomThreadTests
{
    private static RoomServerOptions TwoThreads() => new() { RoomThreads = 2 };

    [Fact]
    public void Players_of_rooms_on_different_threads_never_get_each_others_messages()
    {
        using var rooms = new TestRooms(TestRooms.Udp, TwoThreads());
        // Rooms for two: the first pair fills one room, the second pair gets a room of its own, on the other thread.
        var pairs = new[] { Pair(rooms, "a"), Pair(rooms, "b") };
        var roomNames = pairs.Select(p => p.First.Room!.Name).ToArray();
        Assert.NotEqual(roomNames[0], roomNames[1]);
        Assert.NotEqual(rooms.Server!.RoomThreadOf(roomNames[0]), rooms.Server.RoomThreadOf(roomNames[1]));

        var members = pairs.SelectMany(p => new[] { p.First, p.Second }).ToArray();
        var logs = members.Select(m => new Recorder(m)).ToArray();
        var cats = members.Select(m => m.Spawn("CatPrefab", Vector3.Zero, Quaternion.Identity)!).ToArray();
        Wait.Until(() => members.All(m => m.Objects.Count == 2), rooms, "each sees its own room's two cats");
        for (var round = 0; round < 20; round++)
        {
            for (var i = 0; i < members.Length; i++)
            {
                members[i].Stream(cats[i], new Vector3(round, i, 0), Quaternion.Identity, round);
                members[i].Call(cats[i], "TervehdiRPC", CallTarget.Others, round % 2 == 0, round);
                members[i].CallScene("LAMP", "Sytyta", CallTarget.Others, true, i, round);
                members[i].Nickname = $"{i}-{round}";
            }
        }

        foreach (var (first, second) in pairs)
        {
            Wait.ForMarker(first, second, rooms, cats[Array.IndexOf(members, first)]);
            Wait.ForMarker(second, first, rooms, cats[Array.IndexOf(members, second)]);
        }

        for (var i = 0; i < members.Length; i++)
        {
            var mate = members[i ^ 1];
            Assert.All(logs[i].Calls, c => Assert.Equal(mate.LocalPlayerId, c.SenderId));
            Assert.Equal(40, logs[i].Calls.Count);
            Assert.All(logs[i].Spawned, o => Assert.Equal(mate.LocalPlayerId, o.OwnerId));
            Assert.All(logs[i].States, o => Assert.Equal(mate.LocalPlayerId, o.OwnerId));
            Assert.Equal([mate.LocalPlayerId], members[i].Objects.Where(o => !o.IsMine).Select(o => o.OwnerId));
            Assert.Equal(2, members[i].Players.Count);
        }

        Assert.Equal(0, rooms.Stats.DroppedTotal);
    }

    [Fact]
    public void A_player_moving_to_a_room_of_another_thread_keeps_the_order_of_its_messages()
    {
        using var rooms = new TestRooms(TestRooms.Udp, TwoThreads());
        var (watcher, mover) = Pair(rooms, "w");
        var first = watcher.Room!.Name;
        var firstThread = rooms.Server!.RoomThreadOf(first);
        var log = new Recorder(watcher);

        // Sent at once: calls here, the leave, a new room (on the other thread, the one with no room), and calls
        // meant for it, past the client's own checks since it is not in the room yet, kept for whoever comes later.
        for (var n = 0; n < 10; n++) rooms.SendRaw(mover, SceneCall("Here", n, kept: false));
        mover.LeaveRoom();
        Assert.True(mover.CreateRoom(RealtimeLimits.MaxPlayersPerRoom));
        for (var n = 10; n < 20; n++) rooms.SendRaw(mover, SceneCall("There" + n, n, kept: true));
        Wait.Until(() => log.Left.Count == 1 && mover.InRoom, rooms, "the mover in a room of its own");
        var second = mover.Room!.Name;
        Assert.NotEqual(first, second);
        Assert.NotEqual(firstThread, rooms.Server.RoomThreadOf(second));

        // The watcher follows: its room closes and the mover's new room is the only one open.
        watcher.LeftRoom += () => watcher.JoinRandomRoom();
        watcher.LeaveRoom();
        Wait.Until(() => watcher.InRoom && watcher.Room!.Name == second && log.Calls.Count == 20, rooms, "the watcher in the mover's room with its kept calls");

        Assert.Equal(Enumerable.Range(0, 20), log.Calls.Select(c => (int)c.Arguments[0]));
        Assert.All(log.Calls, c => Assert.Equal(mover.LocalPlayerId, c.SenderId));
        Assert.Equal(0, rooms.Stats.DroppedTotal);
    }

    /// <summary>Two players sharing a room for two, the first having made it.</summary>
    private static (RoomClient First, RoomClient Second) Pair(TestRooms rooms, string name)
    {
        var first = rooms.NewClient(name + "1");
        first.ConnectedToLobby += () => first.CreateRoom(2);
        first.Connect();
        Wait.Until(() => first.InRoom, rooms, name + "1 in its room");
        var second = rooms.Joined(name + "2");
        Wait.Until(() => first.Players.Count == 2, rooms, name + "2 with " + name + "1");
        Assert.Equal(first.Room!.Name, second.Room!.Name);
        return (first, second);
    }

    private static byte[] SceneCall(string method, int n, bool kept)
    {
        var w = new WireWriter().Start(MessageKind.Call);
        w.WriteByte((byte)(CallFlags.SceneObject | (kept ? CallFlags.Buffered : 0)));
        w.WriteString("ORDER");
        w.WriteString(method);
        Assert.True(ValueCodec.TryWrite(w, [n]));
        return w.ToArray();
    }
}
