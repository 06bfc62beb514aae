using System.Numerics;
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Protocol;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

/// <summary>One machine or one client flooding the service over real UDP: it stops at its limits, the others go on.</summary>
public sealed class FloodLimitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so lines from one test are not
    /// counted in another. A server writes here when its options are given log.Loggers.
    /// </summary>
    private readonly CapturedLog log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Players_from_one_address_stop_at_the_limit_while_another_address_still_joins()
    {
        // Many quick connections are the point here, not their rate.
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { ConnectionAttemptsPerSecond = 1000, Loggers = log.Loggers });
        // Read from the options in force, so the test follows the default when it changes.
        var limit = rooms.Options.MaxPlayersPerAddress;
        // ToList makes the joins happen here, once; a bare Select would join nobody until it was
        // enumerated, and join again at each enumeration.
        var same = Enumerable.Range(0, limit).Select(i => rooms.Joined("same" + i, From("127.0.0.1"))).ToList();
        var extra = rooms.NewClient("one too many", From("127.0.0.1"));
        // Attached before Connect, so the refusal cannot slip by unrecorded.
        var extraLog = new Recorder(extra);
        extra.Connect();
        Wait.Until(() => extraLog.Disconnects.Count == 1, rooms, "the one too many refused");

        Assert.Equal(new RealtimeDisconnect(RealtimeDisconnectCause.Refused, "Too many players from this address."), extraLog.Disconnects[0]);
        rooms.Joined("elsewhere", From("127.0.0.2"));
        // The refused client holds no place: the total is the full first address plus the one
        // player from the second.
        Assert.Equal(limit + 1, rooms.PlayerCount);
        Assert.Single(log.Entries, e => e.Message.StartsWith("rooms: limit: 127.0.0.1 has", StringComparison.Ordinal));

        // A place given up is a place again.
        same[0].Disconnect();
        // Disconnect acts on the client first, so the test waits for the server's own count before
        // trying the freed place.
        Wait.Until(() => rooms.PlayerCount == limit, rooms, "the place freed");
        // The same client object that was refused is used again, which shows that a refusal does
        // not spoil it for later attempts.
        TestRooms.JoinLikeTheGame(extra);
        extra.Connect();
        Wait.Until(() => extra.InRoom, rooms, "the one too many in at last");
    }

    [Fact]
    public void Rooms_created_from_one_address_stop_at_the_limit_until_one_closes()
    {
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { ConnectionAttemptsPerSecond = 1000 });
        var limit = rooms.Options.MaxRoomsPerAddress;
        var creators = Enumerable.Range(0, limit).Select(i => Creating(rooms, "creator" + i, "127.0.0.1", out _)).ToList();
        foreach (var creator in creators) creator.Connect();
        Wait.Until(() => creators.All(c => c.InRoom), rooms, "every creator in a room of its own");

        var late = Creating(rooms, "late", "127.0.0.1", out var failures);
        late.Connect();
        // The refusal comes as a failed creation and not as a disconnect, so the client stays
        // connected and can ask again below.
        Wait.Until(() => failures.Count == 1, rooms, "the late room refused");
        Assert.Equal(new RealtimeJoinFailure(RealtimeJoinFailure.ServiceFull, "Too many rooms from this address are open."), failures[0]);
        var elsewhere = Creating(rooms, "elsewhere", "127.0.0.2", out _);
        elsewhere.Connect();
        Wait.Until(() => elsewhere.InRoom, rooms, "a room from another address");
        Assert.Equal(limit + 1, rooms.Rooms.Count);

        creators[0].LeaveRoom();
        // The creator was alone in its room, so its leaving closes the room, and the closing gives
        // the address its allowance back.
        Wait.Until(() => rooms.Rooms.Count == limit, rooms, "the left room closed");
        // Asked for directly, because the lobby handler set up by Creating has already fired for
        // this connection.
        late.CreateRoom(RealtimeLimits.MaxPlayersPerRoom);
        Wait.Until(() => late.InRoom, rooms, "the late room made once one closed");
    }

    public static TheoryData<string> UnansweredRequests => ["accepted", "refused"];

    [Theory]
    [MemberData(nameof(UnansweredRequests))]
    public void An_unanswered_connect_request_gets_back_no_more_than_its_size(string outcome)
    {
        var request = RawUdp.CapturedConnectRequest();
        var options = new RoomServerOptions();
        // A game version that differs from the one in the captured request makes the server refuse
        // it.
        if (outcome == "refused") options.GameVersion = "another";
        using var rooms = new TestRooms(TestRooms.Udp, options);
        using var raw = new RawUdp("127.0.0.2");

        raw.Send(request, rooms.Server!.Port);
        // The raw socket stays silent after its request, so an accepted connection ends by being
        // dropped. Waiting for that end includes anything the server sends in the meantime.
        if (outcome == "accepted") Wait.Until(() => rooms.Stats.UnansweredDropped == 1, rooms, "the silent connection dropped");
        else Wait.Until(() => rooms.Stats.ConnectionsRefused == 1, rooms, "the request refused");
        // Answered at once and in order, so everything sent before has come back by then.
        raw.Send(RawUdp.WithWrongProtocol(request), rooms.Server.Port);
        // The request with the wrong protocol serves as an end mark: its answer tells the reader
        // when to stop, without a fixed sleep.
        var answers = raw.ReceiveUntil(RawUdp.InvalidProtocolKind);

        Assert.Single(answers);
        // UDP sender addresses can be forged, so an answer larger than its request would let the
        // server multiply traffic towards a third party.
        Assert.InRange(answers[0].Length, 1, request.Length);
        Assert.Equal(0, rooms.PlayerCount);
    }

    [Fact]
    public void Replayed_connect_requests_from_many_ports_hold_no_places_and_log_one_line()
    {
        var request = RawUdp.CapturedConnectRequest();
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { Loggers = log.Loggers });
        // A hundred sockets give a hundred source ports on one address, so a limit that counted by
        // port would not notice them.
        var sockets = Enumerable.Range(0, 100).Select(_ => new RawUdp("127.0.0.2")).ToList();
        try
        {
            foreach (var socket in sockets) socket.Send(request, rooms.Server!.Port);
            // A request is either limited, still waiting for its client to answer, or dropped
            // after waiting. The last two are added together because a connection moves from one
            // to the other while the test runs, and the sum must not change when it does.
            Wait.Until(() => rooms.Stats.AddressLimited + rooms.Server!.UnansweredCount + rooms.Stats.UnansweredDropped == sockets.Count, rooms, "every request handled");

            // At least one request has to get through, or the test would pass on a server that
            // turned all of them away.
            Assert.InRange(rooms.Server!.UnansweredCount + rooms.Stats.UnansweredDropped, 1, rooms.Options.MaxPendingPerAddress);
            rooms.Joined("real player");
            // Connections that have not answered are not players, so the one real client is the
            // whole count.
            Assert.Equal(1, rooms.PlayerCount);
            Assert.Single(log.Entries, e => e.Message.StartsWith("rooms: limit: 127.0.0.2 asks to connect more than", StringComparison.Ordinal));
        }
        finally
        {
            foreach (var socket in sockets) socket.Dispose();
        }
    }

    [Fact]
    public void Bad_datagrams_the_library_complains_of_give_one_line_without_a_stack_trace()
    {
        var request = RawUdp.CapturedConnectRequest();
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { Loggers = log.Loggers });
        using var raw = new RawUdp("127.0.0.2");
        raw.Send(request, rooms.Server!.Port);
        // The broken probes are sent once the connection stands, from the same socket that opened
        // it.
        Wait.Until(() => rooms.Server.UnansweredCount == 1, rooms, "the connection accepted");

        // Six identical complaints, of which one may reach the log.
        for (var i = 0; i < 6; i++) raw.Send(RawUdp.BrokenPathProbe(request), rooms.Server.Port);
        raw.Send(RawUdp.WithWrongProtocol(request), rooms.Server.Port);
        // When the answer to this last datagram is back, the probes sent before it have been
        // handled and the log can be read.
        raw.ReceiveUntil(RawUdp.InvalidProtocolKind);

        var line = Assert.Single(log.Entries, e => e.Message.Contains("network library", StringComparison.Ordinal));
        Assert.StartsWith("rooms: network library: [MTU] Broken packet", line.Message, StringComparison.Ordinal);
        // A stack trace would bring line breaks with it.
        Assert.DoesNotContain('\n', line.Message);
        Assert.Equal(LogLevel.Warning, line.Level);
    }

    public static TheoryData<string> Floods => ["many small calls", "big calls"];

    [Theory]
    [MemberData(nameof(Floods))]
    public void A_flood_of_calls_is_cut_at_the_budget_and_its_sender_dropped_while_the_room_goes_on(string flood)
    {
        // The refill rates are close to nothing, so the burst is in effect the whole budget: 0.001
        // messages a second gives back one in 1,000 s. The byte budget of 40 × 2,048 = 81,920
        // holds 40 calls at most when each carries 2,000 characters.
        var options = flood == "many small calls"
            ? new RoomServerOptions { MessagesPerSecond = 0.001, MessageBurst = 50 }
            : new RoomServerOptions { BytesPerSecond = 1, ByteBurst = 40 * 2048 };
        var text = flood == "big calls" ? new string('x', 2000) : "";
        using var rooms = new TestRooms(TestRooms.Udp, options);
        var observer = rooms.Joined("observer");
        var flooder = rooms.Joined("flooder");
        var avatar = flooder.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        var seen = new Recorder(observer);
        var flooderLog = new Recorder(flooder);

        for (var i = 0; i < 2000 && flooder.InRoom; i++)
        {
            flooder.Call(avatar, "speechbubble", CallTarget.Others, false, text);
            // Polling now and then lets the client learn that it was dropped, which turns InRoom
            // false and ends the loop early.
            if (i % 50 == 0) flooder.Poll();
        }

        Wait.Until(() => flooderLog.Disconnects.Count == 1 && seen.Left.Count == 1, rooms, "the flooder dropped");
        Assert.Equal(new RealtimeDisconnect(RealtimeDisconnectCause.ServerClosed, "Too many bad messages."), flooderLog.Disconnects[0]);
        // The bound of 50 holds for both floods: it is the message burst in one, and the byte
        // burst admits about 40 calls in the other.
        Assert.InRange(seen.Calls.Count, 1, 50);
        // Messages over the budget are what add up to the strikes that end the connection.
        Assert.True(rooms.Stats.DroppedOverBudget >= rooms.Options.MaxStrikes);

        var other = rooms.Joined("other");
        other.CallScene("PHOTON", "DoTheSpellName", CallTarget.Others, false, "still here");
        Wait.Until(() => seen.CallsNamed("DoTheSpellName").Any(), rooms, "the room goes on");

        // Back at once, it would have a fresh budget: its address is barred for a while.
        flooder.Connect();
        Wait.Until(() => flooderLog.Disconnects.Count == 2, rooms, "the flooder's return refused");
        Assert.Equal(new RealtimeDisconnect(RealtimeDisconnectCause.Refused, "Too many bad messages from this address; try again later."), flooderLog.Disconnects[1]);
    }

    public static TheoryData<string> HarmlessMisses => ["call on an object just gone", "call after leaving the room"];

    [Theory]
    [MemberData(nameof(HarmlessMisses))]
    public void Calls_that_miss_cost_budget_but_no_strike_until_the_budget_runs_out(string miss)
    {
        // Three strikes against twenty misses: if a miss counted as a strike, the client would be
        // gone long before the first check. Twenty also stays below the burst of 40.
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { MaxStrikes = 3, MessagesPerSecond = 0.001, MessageBurst = 40 });
        var client = rooms.Joined("racer");
        var racerLog = new Recorder(client);
        // The avatar's id is still needed after the object is gone, to address the calls that
        // miss.
        var avatar = client.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        if (miss == "call on an object just gone") client.Destroy(avatar);
        else client.LeaveRoom();
        var call = CallOn(avatar.Id);

        // Sent as raw bytes, so the call goes out whatever the client itself knows about the
        // object or the room.
        for (var i = 0; i < 20; i++) rooms.SendRaw(client, call);
        Wait.Until(() => rooms.Stats.DroppedOutsideRoom >= 20, rooms, "the misses passed over");
        Assert.True(client.IsConnected);
        Assert.Equal(0, rooms.Stats.ClientsDropped);

        // With these, 60 calls have been sent against a budget of 40, so about 20 go over it, far
        // more than the three strikes that drop the client.
        for (var i = 0; i < 40; i++) rooms.SendRaw(client, call);
        Wait.Until(() => racerLog.Disconnects.Count == 1, rooms, "dropped past its budget");
        Assert.Equal(1, rooms.Stats.ClientsDropped);
    }

    [Fact]
    public void Kept_calls_stop_at_the_room_budget_and_at_the_server_budget()
    {
        // The server may keep 28,000 bytes in all, so a full first room still leaves at least
        // 8,000 for others. The flood limits on bytes are raised to 1 MiB to keep them out of the
        // way of the 40,000 or so bytes sent.
        const int RoomBudget = 20_000;
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions
        {
            MaxKeptBytesPerRoom = RoomBudget, MaxKeptBytes = RoomBudget + 8_000, BytesPerSecond = 1 << 20, ByteBurst = 1 << 20,
        });
        var keeper = rooms.Joined("keeper");
        var watcher = rooms.Joined("watcher");
        var watched = new Recorder(watcher);
        var text = new string('x', 2000);
        // Each call has its own key, so none takes the place of an earlier one and the kept bytes
        // grow until the budget is reached.
        for (var i = 0; i < 20; i++) keeper.CallScene("key" + i, "DoTheSpellName", CallTarget.Others, true, text);
        // A call that is refused for keeping is still relayed to those present, hence all twenty.
        Wait.Until(() => watched.Calls.Count == 20, rooms, "every call relayed");

        var kept = rooms.Server!.KeptBytes;
        // Keeping stops when the next call does not fit, so the unused part is smaller than one
        // call of a little over 2,000 bytes.
        Assert.InRange(kept, RoomBudget - 2_500, RoomBudget);
        Assert.True(rooms.Stats.KeptCallsRefused > 0);
        var late = rooms.NewClient("late");
        var lateSeen = new Recorder(late);
        TestRooms.JoinLikeTheGame(late);
        late.Connect();
        Wait.Until(() => late.InRoom, rooms, "the late joiner in");
        // Kept calls go to a joiner before anything relayed after its entry, in order.
        keeper.CallScene("PHOTON", "Marker", CallTarget.Others, false);
        Wait.Until(() => lateSeen.CallsNamed("Marker").Any(), rooms, "the marker after the kept calls");
        var keptCalls = lateSeen.CallsNamed("DoTheSpellName").Count();
        // With at least 2,000 bytes a call, no more than ten fit in 20,000.
        Assert.InRange(keptCalls, 1, 10);

        // Another room fills what the server has left, not its own room budget.
        var other = Creating(rooms, "other", "127.0.0.2", out _);
        other.Connect();
        Wait.Until(() => other.InRoom, rooms, "a second room");
        // The first room has already had refusals, so the second room's are counted from here.
        var refused = rooms.Stats.KeptCallsRefused;
        for (var i = 0; i < 10; i++) other.CallScene("key" + i, "DoTheSpellName", CallTarget.Others, true, text);
        // The kept calls were key0 onwards, the same sizes as these: what fits and what is refused is known, and
        // every one of the ten must be settled before the first room's close frees budget for the rest.
        var callBytes = kept / keptCalls;
        // The cast rounds down to whole calls. If nine calls had taken 18,450 bytes, one would be
        // 2,050 and (28,000 − 18,450) / 2,050 = 4.66 would give 4 that fit and 6 refused.
        var fitting = (int)((RoomBudget + 8_000 - kept) / callBytes);
        Assert.InRange(fitting, 0, 9);
        Wait.Until(() => rooms.Stats.KeptCallsRefused == refused + 10 - fitting, rooms, "the server budget reached");
        Assert.InRange(rooms.Server.KeptBytes, kept, RoomBudget + 8_000);

        // What a room kept goes when it closes.
        foreach (var member in new[] { keeper, watcher, late }) member.LeaveRoom();
        Wait.Until(() => rooms.Rooms.Count == 1, rooms, "the first room closed");
        // What is left belongs to the second room: something, but no more than the first room had
        // left over for it.
        Assert.InRange(rooms.Server.KeptBytes, 1, RoomBudget + 8_000 - kept);
    }

    [Fact]
    public void A_client_that_stops_acknowledging_is_dropped_once_too_much_waits_for_it()
    {
        // At a little over 1,000 bytes a call, about sixteen unacknowledged calls pass this
        // backlog.
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { MaxSendBacklogBytes = 16_000, Loggers = log.Loggers });
        var talker = rooms.Joined("talker");
        var listener = rooms.Joined("listener");
        var heard = new Recorder(listener);
        // With the network handled only when polled, a client that is no longer polled acknowledges nothing.
        var stalled = rooms.Joined("stalled", new RoomClientOptions { NetworkOnPollOnly = true });
        // The talking starts after the stalled client is known to be in the room, so its backlog
        // grows from the first call.
        Wait.Until(() => heard.Entered.Count == 1, rooms, "the stalled client seen");
        var text = new string('x', 1000);

        // One at a time, each heard before the next: the listener keeps up, the stalled client falls behind.
        for (var i = 0; i < 40 && heard.Left.Count == 0; i++)
        {
            talker.CallScene("PHOTON", "DoTheSpellName", CallTarget.Others, false, text);
            var count = i + 1;
            // The stalled client is left out of the list on purpose: polling it would make it
            // acknowledge. The wait also ends when it is dropped, after which the loop stops.
            Wait.Until(() => heard.Calls.Count == count || heard.Left.Count == 1, [talker, listener], "the call heard");
        }

        Wait.Until(() => heard.Left.Count == 1, [talker, listener], "the stalled client dropped");
        // The listener hears the calls one by one, so its count tells how many it took to fill the
        // backlog.
        Assert.InRange(heard.Calls.Count, 15, 20);
        Assert.True(listener.InRoom);
        Assert.Equal(1, rooms.Stats.ClientsDropped);
        Assert.Single(log.Entries, e => e.Message.Contains("bytes waited for it", StringComparison.Ordinal));
    }

    /// <summary>
    /// The client binds to this local address, which is the one the server sees and counts against.
    /// </summary>
    private static RoomClientOptions From(string address) => new() { LocalAddress = address };

    /// <summary>A client that creates a room of its own once in the lobby.</summary>
    private static RoomClient Creating(TestRooms rooms, string nickname, string address, out List<RealtimeJoinFailure> failures)
    {
        // The client is returned unconnected, so the caller can attach more handlers before
        // calling Connect.
        var client = rooms.NewClient(nickname, From(address));
        var failed = new List<RealtimeJoinFailure>();
        client.ConnectedToLobby += () => client.CreateRoom(RealtimeLimits.MaxPlayersPerRoom);
        client.CreateRoomFailed += failed.Add;
        // The caller gets the same list that the handler adds to, so failures appear in it as they
        // arrive.
        failures = failed;
        return client;
    }

    /// <summary>
    /// Builds a call with no arguments on the given object: kind, flags, object id, method name and
    /// a closing zero for the argument count.
    /// </summary>
    private static byte[] CallOn(long objectId)
    {
        var w = new WireWriter();
        w.Start(MessageKind.Call).WriteByte((byte)CallFlags.None);
        w.WriteLong(objectId);
        w.WriteString("ItkeRPC");
        w.WriteByte(0);
        return w.ToArray();
    }
}
