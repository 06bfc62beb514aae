using System.Diagnostics;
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

    /// <summary>Keeps polling for a while, for checks that something does not happen.</summary>
    public static void For(TimeSpan span, TestRooms rooms)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < span)
        {
            foreach (var client in rooms.Clients.ToArray()) client.Poll();
            Thread.Sleep(2);
        }
    }
}
