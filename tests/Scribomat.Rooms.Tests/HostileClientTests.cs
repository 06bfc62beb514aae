/*
 * Sends messages that a well-behaved client would not, and checks from a third client's view that
 * nothing came of them. Craft turns the name of an attack into bytes and rooms.SendRaw puts them
 * on an otherwise normal connection. The first test waits for the server's drop counter and then
 * for a marker, so that an empty record means the message was stopped and not that it was late.
 * The other tests cover repeated garbage, which costs the sender its connection, and datagrams
 * from a socket that has no connection at all.
 */
using System.Net.Sockets;
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

/// <summary>Clients that act for others or send bad bytes: the others see nothing of it and the room goes on.</summary>
public sealed class HostileClientTests
{
    /// <summary>
    /// These names also select the case in Craft, so a name added here needs a case there or the
    /// test throws.
    /// </summary>
    public static TheoryData<string> Attacks =>
    [
        "call on another's object", "kept call on another's object", "stream for another's object", "destroy another's object",
        "spawn with another's id", "oversized call", "garbage", "unknown kind", "cut-short call",
        "stream with a position that is not a number", "method name that is not text", "unknown call flags",
    ];

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_changes_nothing_for_the_others(string attack)
    {
        using var rooms = new TestRooms(TestRooms.Udp);
        var victim = rooms.Joined("victim");
        var attacker = rooms.Joined("attacker");
        var observer = rooms.Joined("observer");
        // Placed away from the origin, so a copy that was moved or reset would show.
        var avatar = victim.Spawn("AlykasHahmo", new Vector3(1, 0, 1), Quaternion.Identity)!;
        var own = attacker.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        // Both spawns are seen before the Recorder is attached, so an entry in its Spawned list
        // can come only from the attack.
        Wait.Until(() => observer.Objects.Count == 2, rooms, "both avatars seen");
        var seen = new Recorder(observer);
        // Taken before sending, since drops are recognised by this total rising.
        var dropped = rooms.Stats.DroppedTotal;

        // The stream for another's object goes out unreliably; the rest, including the stream with
        // the bad position, are sent reliably.
        rooms.SendRaw(attacker, Craft(attack, avatar, own, victim.LocalPlayerId), reliable: attack != "stream for another's object");
        // Without this proof that the message arrived and was dropped, the empty lists below would
        // say nothing.
        Wait.Until(() => rooms.Stats.DroppedTotal > dropped, rooms, "the server drops it");
        // The attacker sends the marker after its attack, so once the observer has it, anything
        // relayed from the attack would have come too.
        Wait.ForMarker(attacker, observer, rooms, streamed: own);

        Assert.Empty(seen.Calls);
        Assert.Empty(seen.Destroyed);
        Assert.Empty(seen.Spawned);
        var copy = observer.Objects.Single(o => o.Id == avatar.Id);
        // A state version of 0 means that no streamed state has been applied, which the position
        // by itself would not prove.
        Assert.Equal((new Vector3(1, 0, 1), 0), (copy.Position, copy.StateVersion));
        // A single bad message is dropped without costing the sender its place in the room.
        Assert.True(attacker.InRoom);
        Assert.Equal(3, victim.Players.Count);

        victim.Call(avatar, "TervehdiRPC", CallTarget.Others, false);
        Wait.Until(() => seen.Calls.Count == 1, rooms, "the room goes on");
        // The relayed call carries the id of the client that really sent it.
        Assert.Equal(victim.LocalPlayerId, seen.Calls[0].SenderId);
    }

    [Fact]
    public void A_client_that_keeps_sending_garbage_is_dropped_cleanly_and_its_objects_go()
    {
        // Twenty strikes are allowed and 25 bad messages are sent, so there are five to spare.
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { MaxStrikes = 20 });
        var observer = rooms.Joined("observer");
        var attacker = rooms.Joined("attacker");
        var attackerLog = new Recorder(attacker);
        var seen = new Recorder(observer);
        attacker.Spawn("CatPrefab", Vector3.Zero, Quaternion.Identity);
        Wait.Until(() => observer.Objects.Count == 1, rooms, "cat seen");

        // The middle byte changes with each message, so no two are alike.
        for (var i = 0; i < 25; i++) rooms.SendRaw(attacker, [0xEE, (byte)i, 0xFF]);
        Wait.Until(() => attackerLog.Disconnects.Count == 1 && seen.Left.Count == 1, rooms, "attacker dropped");

        Assert.Equal(new RealtimeDisconnect(RealtimeDisconnectCause.ServerClosed, "Too many bad messages."), attackerLog.Disconnects[0]);
        // The cat belonged to the attacker and goes with it.
        Assert.Empty(observer.Objects);
        Assert.Equal(1, rooms.Stats.ClientsDropped);
        Assert.Single(observer.Players);
        Assert.True(observer.InRoom);
    }

    [Fact]
    public void Stray_datagrams_at_the_server_port_harm_no_one()
    {
        using var rooms = new TestRooms(TestRooms.Udp);
        var a = rooms.Joined("a");
        var b = rooms.Joined("b");
        var seen = new Recorder(b);
        using (var stray = new UdpClient())
        {
            // The fixed seed gives the same datagrams at each run, so a failure can be repeated.
            var random = new Random(7);
            for (var i = 0; i < 200; i++)
            {
                // Sizes run from 1 to 1,399 bytes, as the upper bound is exclusive; that fits in a
                // single ordinary Ethernet packet.
                var junk = new byte[random.Next(1, 1400)];
                random.NextBytes(junk);
                stray.Send(junk, junk.Length, "127.0.0.1", rooms.Server!.Port);
            }
        }

        // Sent after the junk, so its arrival shows that the server still reads and relays.
        a.CallScene("PHOTON", "DoTheSpellName", CallTarget.Others, false, "still here");
        Wait.Until(() => seen.Calls.Count == 1, rooms, "room goes on");
        Assert.Equal(2, rooms.PlayerCount);
    }

    /// <summary>
    /// Builds the bytes of one attack. Apart from the plain garbage, a case follows the layout of a
    /// real message and departs from it in one respect, so that the drop can be put down to that
    /// fault. Cases about ownership aim at the victim's object, while those about the format use
    /// the attacker's own, which it is allowed to act on.
    /// </summary>
    private static byte[] Craft(string attack, INetObject victims, INetObject own, int victimId)
    {
        var w = new WireWriter();
        switch (attack)
        {
            case "call on another's object":
            case "kept call on another's object":
                // The two cases differ in this flag alone: a kept call would also reach those who
                // join later.
                w.Start(MessageKind.Call).WriteByte((byte)(attack.StartsWith("kept", StringComparison.Ordinal) ? CallFlags.Buffered : CallFlags.None));
                w.WriteLong(victims.Id);
                w.WriteString("ItkeRPC");
                w.WriteByte(0);
                break;
            case "stream for another's object":
            case "stream with a position that is not a number":
                // The first case has a valid position and a foreign object, the second an object
                // of the sender's own and a position of NaN.
                w.Start(MessageKind.Stream).WriteLong(attack.StartsWith("stream for", StringComparison.Ordinal) ? victims.Id : own.Id);
                w.WriteInt(1000);
                w.WriteVector3(attack.StartsWith("stream for", StringComparison.Ordinal) ? new Vector3(99) : new Vector3(float.NaN));
                w.WriteQuaternion(Quaternion.Identity);
                w.WriteByte(0);
                break;
            case "destroy another's object":
                w.Start(MessageKind.Destroy).WriteLong(victims.Id);
                break;
            case "spawn with another's id":
                // An object id carries its owner's player id in the upper 32 bits: for player 2
                // this is (2 << 32) | 77 = 8589934669. The cast to long comes first because
                // shifting an int by 32 leaves it unchanged.
                w.Start(MessageKind.Spawn).WriteLong(((long)victimId << 32) | 77);
                w.WriteString("AlykasHahmo");
                w.WriteVector3(Vector3.Zero);
                w.WriteQuaternion(Quaternion.Identity);
                break;
            case "oversized call":
                w.Start(MessageKind.Call).WriteByte(0);
                w.WriteLong(own.Id);
                w.WriteString("speechbubble");
                w.WriteByte(1);
                w.WriteByte(4);
                // The text by itself is already 500 characters over the limit, so the result does
                // not hang on how the rest is counted.
                w.WriteString(new string('x', RealtimeLimits.MaxCallBytes + 500));
                break;
            case "garbage":
                w.WriteBytes([0xDE, 0xAD, 0xBE, 0xEF, 0x00, 0x01]);
                break;
            case "unknown kind":
                w.WriteBytes([200, 1, 2, 3]);
                break;
            case "cut-short call":
                w.Start(MessageKind.Call).WriteByte(0);
                w.WriteLong(own.Id);
                // The length promises 40 bytes and three follow, so a reader has to check what
                // remains before it takes the name.
                w.WriteUShort(40);
                w.WriteBytes("Itk"u8);
                break;
            case "method name that is not text":
                w.Start(MessageKind.Call).WriteByte(0);
                w.WriteLong(own.Id);
                w.WriteUShort(3);
                // The length is right but the text is not UTF-8: 0xC3 must be followed by a byte
                // from 0x80 to 0xBF, which 0x28 is not, and 0xFF does not occur in UTF-8 at all.
                w.WriteBytes([0xC3, 0x28, 0xFF]);
                w.WriteByte(0);
                break;
            case "unknown call flags":
                // Apart from this flag byte the message is a well-formed call on the sender's own
                // object.
                w.Start(MessageKind.Call).WriteByte(0x40);
                w.WriteLong(own.Id);
                w.WriteString("ItkeRPC");
                w.WriteByte(0);
                break;
            default:
                // Keeps a misspelt attack name from passing as an empty message.
                throw new ArgumentOutOfRangeException(nameof(attack));
        }

        return w.ToArray();
    }
}
