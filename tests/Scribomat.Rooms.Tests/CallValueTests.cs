/*
 * Checks which values, names and owners a realtime client accepts, and what the server keeps for
 * players who join later. TestRooms runs a server on loopback and hands out joined clients, while
 * a Recorder collects the calls a client receives. Since messages travel asynchronously, tests
 * wait for an observable effect before they count. Refusals show as false or null straight from
 * the client's method, with no wait.
 */
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

public sealed class CallValueTests
{
    [Fact]
    public void Every_supported_value_arrives_as_sent()
    {
        using var rooms = new TestRooms(TestRooms.Loopback);
        var a = rooms.Joined("a");
        var b = rooms.Joined("b");
        // The recorder is attached before the call is sent, so the call cannot be missed.
        var seen = new Recorder(b);
        object[] values =
        [
            int.MinValue, -0.5f, true, "Ääkköset ja ñ 🦉", new Vector3(1, -2, 3.5f), new Quaternion(0.1f, 0.2f, 0.3f, 0.9f),
            new[] { 1, 2, 3 }, new[] { 1.5f }, new[] { true, false }, new[] { "a", "" }, new[] { Vector3.One }, new[] { Quaternion.Identity },
            Array.Empty<int>(), "",
        ];

        Assert.True(a.CallScene("PHOTON", "DoTheSpellRoom", CallTarget.Others, false, values));
        Wait.Until(() => seen.Calls.Count == 1, rooms, "the call");
        // Compares order, types and array contents, so an empty array or empty string must also
        // survive the trip.
        Assert.Equal(values, seen.Calls[0].Arguments);
    }

    /// <summary>
    /// The cases at a limit go just one past it. In the last case each string is exactly as long as
    /// allowed, so only the sum of the three breaks the size limit.
    /// </summary>
    public static TheoryData<string, object[]> Refused => new()
    {
        { "a double", [1.0] },
        { "a long", [1L] },
        { "an object", [new object()] },
        { "a null string in an array", [new string?[] { "a", null }!] },
        { "a number that is not a number", [float.NaN] },
        { "a vector with infinity", [new Vector3(float.PositiveInfinity, 0, 0)] },
        { "a string over the limit", [new string('x', RealtimeLimits.MaxStringBytes + 1)] },
        { "an array over the limit", [new int[RealtimeLimits.MaxArrayLength + 1]] },
        { "too many arguments", Enumerable.Repeat<object>(1, RealtimeLimits.MaxArguments + 1).ToArray() },
        { "a call over the size limit", Enumerable.Repeat<object>(new string('x', RealtimeLimits.MaxStringBytes), 3).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Unsendable_arguments_are_refused_before_they_leave(string what, object[] arguments)
    {
        using var rooms = new TestRooms(TestRooms.Loopback);
        var a = rooms.Joined("a");
        var avatar = a.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        // Taken before the refused attempts, so that any of them reaching the server would raise
        // the count beyond the one sendable call.
        var sent = rooms.Stats.MessagesReceived;

        Assert.False(a.Call(avatar, "speechbubble", CallTarget.Others, false, arguments), what);
        Assert.False(a.Stream(avatar, Vector3.Zero, Quaternion.Identity, arguments), what);
        // A sendable call after them: when the server has it, it would have had the refused ones too.
        Assert.True(a.Call(avatar, "speechbubble", CallTarget.Others, false, "sendable"));
        Wait.Until(() => rooms.Stats.MessagesReceived > sent, rooms, "the sendable call");
        Assert.Equal(sent + 1, rooms.Stats.MessagesReceived);
    }

    [Fact]
    public void Calls_destroys_and_streams_for_objects_of_others_are_refused_by_the_client()
    {
        using var rooms = new TestRooms(TestRooms.Loopback);
        var a = rooms.Joined("a");
        var b = rooms.Joined("b");
        a.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
        // The client can only be asked about a foreign object once the other player's spawn has
        // arrived.
        Wait.Until(() => b.Objects.Count == 1, rooms, "avatar seen");
        var others = b.Objects.Single();

        Assert.False(b.Call(others, "ItkeRPC", CallTarget.Others, false));
        Assert.False(b.Stream(others, Vector3.One, Quaternion.Identity));
        Assert.False(b.Destroy(others));
        // From here on ownership plays no part: an empty object name, a method name one character
        // too long, an empty prefab name and a position that is not a number are each refused.
        Assert.False(b.CallScene("", "DoTheSound", CallTarget.Others, false));
        Assert.False(b.CallScene("PIANO", new string('m', RealtimeLimits.MaxNameLength + 1), CallTarget.Others, false));
        Assert.Null(b.Spawn("", Vector3.Zero, Quaternion.Identity));
        Assert.Null(b.Spawn("CatPrefab", new Vector3(float.NaN), Quaternion.Identity));
    }

    [Fact]
    public void A_player_owns_at_most_the_object_limit_and_kept_methods_are_capped()
    {
        using var rooms = new TestRooms(TestRooms.Loopback);
        var a = rooms.Joined("a");
        // One spawn more than allowed, so the last entry is null. ToList makes the spawns happen
        // once; a lazy sequence would spawn again at each reading.
        var owned = Enumerable.Range(0, RealtimeLimits.MaxObjectsPerPlayer + 1)
            .Select(_ => a.Spawn("Thing", Vector3.Zero, Quaternion.Identity)).ToList();
        Assert.Null(owned[^1]);

        // The loop includes the limit itself and uses a new name each time, so it asks the server
        // to keep one method too many.
        for (var i = 0; i <= RealtimeLimits.MaxBufferedMethodsPerObject; i++) a.Call(owned[0]!, "Method" + i, CallTarget.Others, true, i);
        // The call over the cap is the last one sent: when it is dropped, the server has all before it.
        Wait.Until(() => rooms.Stats.DroppedOverLimit > 0, rooms, "the call over the cap dropped");
        Assert.Equal(1, rooms.Stats.DroppedOverLimit);

        var late = rooms.NewClient("late");
        // Attached before connecting, because the kept calls are delivered on joining.
        var seen = new Recorder(late);
        TestRooms.JoinLikeTheGame(late);
        late.Connect();
        Wait.Until(() => late.InRoom, rooms, "late joined");
        // The late player receives the kept calls up to the cap without the dropped one, and sees
        // the allowed number of objects.
        Assert.Equal(RealtimeLimits.MaxBufferedMethodsPerObject, seen.Calls.Count);
        Assert.Equal(RealtimeLimits.MaxObjectsPerPlayer, late.Objects.Count);
    }
}
