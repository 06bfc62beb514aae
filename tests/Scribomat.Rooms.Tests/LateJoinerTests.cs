/*
 * Covers what a room hands to someone who enters late, what disappears when a member leaves, and
 * how often streamed state is sent. The tests run once for each kind in TestRooms.Kinds, so the
 * kinds must behave alike. Where something must be absent, Wait.ForMarker first sends a message
 * behind it, so that an empty list is not just an early look. The streaming tests give the client
 * a Clock that reads a local variable, so their rates depend on the steps the test takes and not
 * on real time.
 */
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

public sealed class LateJoinerTests
{
    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void A_late_joiner_gets_the_objects_and_only_the_latest_kept_calls(string kind)
    {
        using var rooms = new TestRooms(kind);
        var a = rooms.Joined("Aino");
        var b = rooms.Joined("Bea");
        var bLog = new Recorder(b);

        var avatar = a.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        var cat = a.Spawn("CatPrefab", new Vector3(1, 2, 3), Quaternion.Identity)!;
        Assert.True(a.Call(avatar, "updatePlayerName", CallTarget.Others, true, "Aino"));
        // One method on one object, three times: those present get all three, while a later joiner
        // should get the last.
        foreach (var place in new[] { "Castle", "Library", "TheScribomatRoom" })
        {
            Assert.True(a.Call(avatar, "Whereabouts", CallTarget.All, true, place));
        }

        a.Call(avatar, "WizardLook", CallTarget.Others, true, 1, 2, 3, 4, 5, 0.5f, 0.25f);
        // Sent without being kept, so it must be missing from what the late joiner gets.
        a.Call(avatar, "ItkeRPC", CallTarget.Others, false);
        // Shares its method name with the avatar's call but belongs to another object, so the two
        // do not replace each other.
        a.Call(cat, "updatePlayerName", CallTarget.All, true, "Aino the cat");
        a.CallScene("PHOTON", "DoTheSpellName", CallTarget.Others, true, "Aino joined chat");
        a.Stream(avatar, new Vector3(4, 5, 6), Quaternion.CreateFromYawPitchRoll(1, 0, 0), 3);

        // Someone in the room sees the whole series as it happens.
        Wait.Until(() => bLog.Calls.Count == 8 && b.Objects.All(o => o.StateVersion > 0 || o.Template == "CatPrefab"), rooms, "b sees the calls");
        // The eight calls waited for are one name, three places, one look, one ItkeRPC, the cat's
        // name and the scene call. The cat is exempt from the state check because nothing was
        // streamed for it.
        Assert.Equal(3, bLog.CallsNamed("Whereabouts").Count());

        // Destroyed before the third client comes, so neither the cat nor its kept call may reach
        // that client.
        Assert.True(a.Destroy(cat));
        var c = rooms.NewClient("Cay");
        var cLog = new Recorder(c);
        TestRooms.JoinLikeTheGame(c);
        c.Connect();
        Wait.Until(() => c.InRoom && cLog.CallsNamed("DoTheSpellName").Any(), rooms, "c caught up");
        // Catches a surplus call that might follow the last expected one.
        Wait.ForMarker(a, c, rooms);

        var seen = Assert.Single(c.Objects);
        Assert.Equal((avatar.Id, "AlykasHahmo", a.LocalPlayerId, false), (seen.Id, seen.Template, seen.OwnerId, seen.IsMine));
        Assert.Equal(new Vector3(4, 5, 6), seen.Position);
        // The extra values given to Stream after the rotation arrive as a list.
        Assert.Equal([3], seen.StreamedExtra);
        // The order is part of the check. Calls are replayed as they were sent, with the three
        // places reduced to the last.
        Assert.Equal(
            ["updatePlayerName Aino", "Whereabouts TheScribomatRoom", "WizardLook 1,2,3,4,5,0.5,0.25", "DoTheSpellName Aino joined chat"],
            cLog.Calls.Select(call => call.Method + " " + string.Join(",", call.Arguments)));
        // Replayed calls name the client that first made them as their sender.
        Assert.All(cLog.Calls, call => Assert.Equal(a.LocalPlayerId, call.SenderId));
        Assert.Equal("PHOTON", cLog.Calls[^1].SceneKey);
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void A_leavers_objects_and_calls_vanish_for_everyone(string kind)
    {
        using var rooms = new TestRooms(kind);
        var a = rooms.Joined("Aino");
        var b = rooms.Joined("Bea");
        var bLog = new Recorder(b);
        var aLog = new Recorder(a);
        var avatar = a.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        a.Call(avatar, "Whereabouts", CallTarget.All, true, "Castle");
        // This call is tied to the scene and not to an object, yet it has to go when its sender
        // leaves.
        a.CallScene("PIANO", "Tuned", CallTarget.Others, true, 1);
        Wait.Until(() => b.Objects.Count == 1 && bLog.Calls.Count == 2, rooms, "b sees a's avatar");

        a.LeaveRoom();
        // The leaver's own copy is destroyed before LeaveRoom returns, so no wait is needed.
        Assert.True(avatar.IsDestroyed);
        Wait.Until(() => bLog.Left.Count == 1, rooms, "b sees a leave");
        Assert.Empty(b.Objects);
        Assert.Equal(avatar.Id, Assert.Single(bLog.Destroyed).Id);
        // The leaver is told of the destruction too, exactly once.
        Assert.Equal(avatar.Id, Assert.Single(aLog.Destroyed).Id);
        Assert.Single(b.Players);

        // Joining again gives exactly one fresh own avatar and none of the old calls.
        var c = rooms.Joined("Cay");
        var cLog = new Recorder(c);
        // The marker comes from the member who stayed, and by the time it arrives any old calls
        // would have come.
        Wait.ForMarker(b, c, rooms);
        Assert.Empty(c.Objects);
        Assert.Empty(cLog.Calls);

        // The two remaining members have kept the room open, so there is one to go back to.
        a.JoinRandomRoom();
        Wait.Until(() => a.InRoom, rooms, "a back in");
        var again = a.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity)!;
        Wait.Until(() => b.Objects.Count == 1 && c.Objects.Count == 1, rooms, "new avatar seen");
        Assert.Equal(again.Id, b.Objects.Single().Id);
        Assert.Single(a.Objects);
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void Streamed_state_reaches_the_others_and_stops_when_still(string kind)
    {
        using var rooms = new TestRooms(kind);
        // Aino's clock moves only when the test says, a stream period at a time.
        var now = TimeSpan.Zero;
        var period = TimeSpan.FromSeconds(1.0 / 50);
        // The lambda reads the variable at each use, so adding to it moves the client's time. At
        // 50 a second a period lasts 20 ms.
        var a = rooms.Joined("Aino", new RoomClientOptions { StreamRate = 50, Clock = () => now });
        var b = rooms.Joined("Bea");
        var bLog = new Recorder(b);
        var broom = a.Spawn("BroomstickMultiplayer", Vector3.Zero, Quaternion.Identity)!;
        Wait.Until(() => b.Objects.Count == 1, rooms, "broom seen");

        for (var i = 1; i <= 5; i++)
        {
            a.Stream(broom, new Vector3(i, 0, 0), Quaternion.Identity, i, "fly");
            // The clock moves before the poll, so a new state falls due in each round.
            now += period;
            a.Poll();
        }

        var copy = b.Objects.Single();
        // Waits for the last state and not for all five, as what counts is where the object ends
        // up.
        Wait.Until(() => copy.Position == new Vector3(5, 0, 0), rooms, "last state arrives");
        Assert.Equal([5, "fly"], copy.StreamedExtra);
        Assert.InRange(bLog.States.Count, 1, 10);

        // Fifteen periods without a change: at most the two repeats of the last state go out. The server batches
        // what it relays, so this counts what reaches the server, up to the marker sent after them.
        var received = rooms.Stats.MessagesReceived;
        for (var i = 0; i < 15; i++)
        {
            now += period;
            a.Poll();
        }

        Wait.ForMarker(a, b, rooms);
        // The 1 taken off is the marker: with 40 messages before and 43 after, 43 − 40 − 1 leaves
        // 2 repeats.
        Assert.InRange(rooms.Stats.MessagesReceived - received - 1, 0, 2);
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void A_stream_keeps_its_rate_when_polled_at_frames_that_do_not_divide_it(string kind)
    {
        using var rooms = new TestRooms(kind);
        // Frames of 16 ms: a stream of 10 a second falls due between two frames every time.
        var now = TimeSpan.Zero;
        var a = rooms.Joined("Aino", new RoomClientOptions { StreamRate = 10, Clock = () => now });
        var broom = a.Spawn("BroomstickMultiplayer", Vector3.Zero, Quaternion.Identity)!;
        var before = a.StreamedStatesSent;
        // The division gives 187 frames, or 2,992 ms, in which 10 a second makes about 30 states.
        for (var frame = 0; frame < 3000 / 16; frame++)
        {
            a.Stream(broom, new Vector3(frame, 0, 0), Quaternion.Identity);
            a.Poll();
            now += TimeSpan.FromMilliseconds(16);
        }

        // This holds if the next due time is counted from the last due time. Counted from the
        // moment of sending, each gap would stretch to 7 frames, 112 ms, and about 27 would be
        // sent.
        Assert.InRange(a.StreamedStatesSent - before, 29, 31);

        // After a pause the beat starts again from the moment it ends, with no burst to catch up.
        now += TimeSpan.FromSeconds(2);
        // The ten frames fall at 0 to 144 ms after the pause: one state goes at 0, and the next,
        // due at 100, at the frame of 112. Making up for the 2 s pause would add some twenty more.
        before = a.StreamedStatesSent;
        for (var frame = 0; frame < 10; frame++)
        {
            a.Stream(broom, new Vector3(frame, 0, 0), Quaternion.Identity);
            a.Poll();
            now += TimeSpan.FromMilliseconds(16);
        }

        Assert.Equal(2, a.StreamedStatesSent - before);
    }
}
