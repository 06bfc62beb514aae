/*
 * Exercises streamed states from sender to receiver: how long the service holds them before a
 * flush, whether a flush too big for one packet arrives whole, and whether the values read match
 * those sent. Clients join through TestRooms, spawn objects and stream to them, and the tests then
 * poll the receivers' copies. A state may arrive more than once, so checks look at the latest
 * value or allow for repeats. One test also pairs a client that does its network work only in Poll
 * with an ordinary one.
 */
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

/// <summary>How the service gathers streamed states into packets, and how it keeps its sends in bounds under load.</summary>
public sealed class StreamBatchTests
{
    /// <summary>
    /// The expected value is players * 1000 / budget in milliseconds, held between 4 and 50. Three
    /// players give 0.03 raised to 4 for a budget of 100,000, 30 for 100, and 300 cut to 50 for 10.
    /// </summary>
    [Theory]
    [InlineData(3, 100_000, 4)] // few players: the set interval holds
    [InlineData(3, 100, 30)] // 3 members over 100 packets a second: 30 ms between flushes
    [InlineData(3, 10, 50)] // however busy, states wait at most 50 ms
    public void The_flush_interval_stretches_when_the_players_would_exceed_the_packet_budget(int players, int budget, int expectedMs)
    {
        var options = new RoomServerOptions { StreamFlushInterval = TimeSpan.FromMilliseconds(4), StreamPacketsPerSecond = budget };
        using var rooms = new TestRooms(TestRooms.Loopback, options);
        for (var i = 0; i < players; i++) rooms.Joined("p" + i);

        Assert.Equal(TimeSpan.FromMilliseconds(expectedMs), rooms.LoopbackService!.Hub.StreamFlushInterval);

        rooms.Clients[0].LeaveRoom();
        rooms.Clients[1].LeaveRoom();
        // With one player left the formula is 1000 / budget in whole numbers: 0 raised to 4, 10,
        // and 100 cut to 50. Only the budget of 100 changes here, from 30 to 10; the other two
        // cases keep their interval.
        Wait.Until(() => rooms.LoopbackService.Hub.StreamFlushInterval == TimeSpan.FromMilliseconds(Math.Min(50, Math.Max(4, 1000 / budget))), rooms, "interval follows the players left");
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void States_of_one_interval_too_many_for_one_packet_all_arrive(string kind)
    {
        // A long interval gathers everything into one flush: 32 states with text extras are several datagrams' worth.
        using var rooms = new TestRooms(kind, new RoomServerOptions { StreamFlushInterval = TimeSpan.FromMilliseconds(300) });
        var a = rooms.Joined("Aino");
        var b = rooms.Joined("Bea");
        var observer = rooms.Joined("Cilla");
        // Keeps the owner beside each object, since the owner is the client that streams it. The
        // observer spawns nothing, so all it sees are copies.
        var objects = new List<(RoomClient Owner, INetObject Object)>();
        foreach (var owner in new[] { a, b })
        {
            for (var i = 0; i < RealtimeLimits.MaxObjectsPerPlayer; i++) objects.Add((owner, owner.Spawn("CatPrefab", Vector3.Zero, Quaternion.Identity)!));
        }

        Wait.Until(() => observer.Objects.Count == objects.Count, rooms, "all cats seen");
        for (var i = 0; i < objects.Count; i++)
        {
            // Position and first value depend on i, so states mixed up between objects would show.
            // Starting x at 1 keeps every position different from the spawn point.
            objects[i].Owner.Stream(objects[i].Object, new Vector3(i + 1, 2, 3), Quaternion.Identity, i, new string('x', 40));
        }

        // A version above 0 marks a copy that has received a state since it was spawned.
        Wait.Until(() => objects.All(o => observer.FindObject(o.Object.Id)!.StateVersion > 0), rooms, "every state arrives");
        for (var i = 0; i < objects.Count; i++)
        {
            var copy = observer.FindObject(objects[i].Object.Id)!;
            Assert.Equal(new Vector3(i + 1, 2, 3), copy.Position);
            Assert.Equal([i, new string('x', 40)], copy.StreamedExtra);
        }
    }

    [Fact]
    public void A_client_that_runs_its_network_only_in_poll_meets_one_with_network_threads()
    {
        using var rooms = new TestRooms(TestRooms.Udp);
        // Does its network work only when polled, so it relies on the waits below to keep polling
        // it.
        var lean = rooms.Joined("lean", new RoomClientOptions { NetworkOnPollOnly = true, StreamRate = 30 });
        var usual = rooms.Joined("usual", new RoomClientOptions { StreamRate = 30 });
        var leanLog = new Recorder(lean);
        var usualLog = new Recorder(usual);
        var leanCat = lean.Spawn("CatPrefab", Vector3.Zero, Quaternion.Identity)!;
        var usualCat = usual.Spawn("CatPrefab", Vector3.Zero, Quaternion.Identity)!;
        Wait.Until(() => lean.Objects.Count == 2 && usual.Objects.Count == 2, rooms, "each sees the other's cat");

        lean.Stream(leanCat, new Vector3(1, 0, 0), Quaternion.Identity);
        usual.Stream(usualCat, new Vector3(2, 0, 0), Quaternion.Identity);
        lean.Call(leanCat, "TervehdiRPC", CallTarget.Others, false, 1);
        usual.Call(usualCat, "TervehdiRPC", CallTarget.Others, false, 2);
        // All four results are awaited together, because states and calls may arrive in either
        // order.
        Wait.Until(
            () => usual.FindObject(leanCat.Id)!.Position == new Vector3(1, 0, 0) && lean.FindObject(usualCat.Id)!.Position == new Vector3(2, 0, 0)
                && leanLog.Calls.Count == 1 && usualLog.Calls.Count == 1,
            rooms, "states and calls both ways");
        // The arguments 1 and 2 differ by sender, so a call echoed to its own sender would be
        // caught.
        Assert.Equal((usual.LocalPlayerId, 2), (leanLog.Calls[0].SenderId, (int)leanLog.Calls[0].Arguments[0]));
        Assert.Equal((lean.LocalPlayerId, 1), (usualLog.Calls[0].SenderId, (int)usualLog.Calls[0].Arguments[0]));

        lean.Dispose();
        // The departed player's cat goes with it, leaving the usual client only its own.
        Wait.Until(() => usualLog.Left.Count == 1 && usual.Objects.Count == 1, rooms, "the lean client's leaving is seen");
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void Each_states_values_are_read_as_sent_and_a_held_list_keeps_its_own(string kind)
    {
        using var rooms = new TestRooms(kind);
        var a = rooms.Joined("Aino");
        var b = rooms.Joined("Bea");
        var cat = a.Spawn("CatPrefab", Vector3.Zero, Quaternion.Identity)!;
        Wait.Until(() => b.Objects.Count == 1, rooms, "cat seen");
        var copy = b.Objects.Single();
        var every = new List<(int First, bool SecondIsInt, object[] All)>();
        // Reads the values inside the handler and stores an array, so later checks do not depend
        // on the values passed in. A first value that is missing or not an int is recorded as -1.
        b.EveryStateReceived += (_, values) => every.Add((values.TryGetInt(0, out var first) ? first : -1, values.TryGetInt(1, out int _), values.ToArray()));

        a.Stream(cat, new Vector3(1, 0, 0), Quaternion.Identity, 1, "fly", new[] { 1, 2 }, 0.5f);
        Wait.Until(() => copy.Position == new Vector3(1, 0, 0), rooms, "first state");
        // Taken before the second state arrives; the check below proves that the new state does
        // not alter a list already handed out.
        var held = copy.StreamedExtra;
        a.Stream(cat, new Vector3(2, 0, 0), Quaternion.Identity, 2, "sit");
        Wait.Until(() => copy.Position == new Vector3(2, 0, 0), rooms, "second state");

        object[] first = [1, "fly", new[] { 1, 2 }, 0.5f];
        object[] second = [2, "sit"];
        Assert.Equal(first, held);
        Assert.Equal(second, copy.StreamedExtra);
        // Reading the property twice without a new state in between must return the same list
        // object.
        Assert.Same(copy.StreamedExtra, copy.StreamedExtra);
        // The sender's own object shows the values it last streamed, too.
        Assert.Equal(second, cat.StreamedExtra);
        // The state may be sent again unchanged; each arrival reads the values it brought.
        Assert.Equal((1, false), (every[0].First, every[0].SecondIsInt));
        Assert.Equal(first, every[0].All);
        // Entries starting with 1 are repeats of the first state and are skipped; anything else
        // must carry the second state's values in full.
        Assert.All(every.Skip(1).Where(e => e.First != 1), e => Assert.Equal(second, e.All));
        Assert.Equal(2, every[^1].First);

        // A state without values must empty the list rather than leave "sit" from the state
        // before.
        a.Stream(cat, new Vector3(3, 0, 0), Quaternion.Identity);
        Wait.Until(() => copy.Position == new Vector3(3, 0, 0), rooms, "a state without values");
        Assert.Empty(copy.StreamedExtra);
        Assert.Empty(every[^1].All);
    }
}
