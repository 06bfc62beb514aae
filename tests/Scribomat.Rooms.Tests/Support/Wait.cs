using System.Diagnostics;
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;

namespace Scribomat.Rooms.Tests.Support;

/// <summary>Polls clients as a frame loop would, until a condition holds or a bounded time runs out.</summary>
internal static class Wait
{
    public static readonly TimeSpan Default = TimeSpan.FromSeconds(15);

    public static void Until(Func<bool> condition, TestRooms rooms, string what, TimeSpan? timeout = null) =>
        Until(condition, rooms.Clients, what, timeout);

    public static void Until(Func<bool> condition, IReadOnlyList<RoomClient> clients, string what, TimeSpan? timeout = null)
    {
        var watch = Stopwatch.StartNew();
        var limit = timeout ?? Default;
        while (true)
        {
            foreach (var client in clients.ToArray()) client.Poll();
            if (condition()) return;
            if (watch.Elapsed > limit) throw new TimeoutException($"Timed out after {limit.TotalSeconds} s waiting for: {what}");
            Thread.Sleep(2);
        }
    }

    /// <summary>The scene call that <see cref="ForMarker"/> sends; <see cref="Recorder"/> leaves it out of what it writes down.</summary>
    public const string MarkerMethod = "TestMarker";

    private static int markers;

    /// <summary>
    /// For checks that something does not arrive: one client sends a marker to the others and this waits until
    /// another has it. The server relays calls in order, so whatever it sent the receiver before the marker has
    /// arrived too. Streamed states go in batches of their own: with <paramref name="streamed"/> (an object of the
    /// sender) a streamed marker goes too, and this also waits for its state.
    /// </summary>
    public static void ForMarker(RoomClient from, RoomClient to, TestRooms rooms, INetObject? streamed = null)
    {
        var marker = Interlocked.Increment(ref markers);
        var arrived = false;
        void Seen(RemoteCall call) => arrived |= call.Method == MarkerMethod && call.Arguments is [int m] && m == marker;
        to.CallReceived += Seen;
        try
        {
            if (!from.CallScene("TEST", MarkerMethod, CallTarget.Others, false, marker)) throw new InvalidOperationException("The marker was not sent.");
            var place = new Vector3(-marker, 0, 0);
            if (streamed is not null && !from.Stream(streamed, place, Quaternion.Identity)) throw new InvalidOperationException("The streamed marker was not sent.");
            Until(() => arrived && (streamed is null || to.Objects.Any(o => o.Id == streamed.Id && o.Position == place)), rooms, "the marker from " + from.LocalPlayerId);
        }
        finally
        {
            to.CallReceived -= Seen;
        }
    }
}
