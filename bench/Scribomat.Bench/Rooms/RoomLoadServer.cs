/*
 * Runs a room server set up from command-line pairs and talks to its parent through the standard
 * streams. The first output line carries the port, which RoomServerProcess.Start parses; after
 * that each stats request gets one line back, which Counters reads. Closing the input makes
 * ReadLine return null, which ends the loop and disposes the server.
 */
using Scribomat.Rooms.Server;

namespace Scribomat.Bench.Rooms;

/// <summary>The server side of the room load run, in a process of its own so its CPU time and memory can be read alone.</summary>
internal static class RoomLoadServer
{
    public const string Command = "rooms-server";

    /// <summary>Input line that asks for the server's counters, answered on one line.</summary>
    public const string StatsRequest = "stats";

    /// <summary>Prints the bound port, then serves until its input closes.</summary>
    public static void Run(string[] args)
    {
        var options = new RoomServerOptions { MaxRooms = 100 };
        var bar = Array.IndexOf(args, "--bar-seconds");
        // A name given as the last argument, with no value after it, is ignored and the option
        // keeps its value; a value that is not a whole number throws before the server starts. The
        // options below follow the same rule.
        if (bar >= 0 && bar + 1 < args.Length) options.MisbehavingAddressBar = TimeSpan.FromSeconds(int.Parse(args[bar + 1], System.Globalization.CultureInfo.InvariantCulture));
        var rooms = Array.IndexOf(args, "--max-rooms");
        if (rooms >= 0 && rooms + 1 < args.Length) options.MaxRooms = int.Parse(args[rooms + 1], System.Globalization.CultureInfo.InvariantCulture);
        var i = Array.IndexOf(args, "--flush-ms");
        if (i >= 0 && i + 1 < args.Length) options.StreamFlushInterval = TimeSpan.FromMilliseconds(int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture));
        i = Array.IndexOf(args, "--budget");
        if (i >= 0 && i + 1 < args.Length) options.StreamPacketsPerSecond = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
        i = Array.IndexOf(args, "--room-threads");
        if (i >= 0 && i + 1 < args.Length) options.RoomThreads = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
        using var server = RoomServer.Start(options);
        // Printed only once Start has returned, because the parent blocks on this line and parses
        // what follows the prefix as the port.
        Console.WriteLine("port " + server.Port);
        Console.Out.Flush();
        while (Console.ReadLine() is { } line)
        {
            if (line != StatsRequest) continue;
            var stats = server.Stats;
            // Must stay one line: the parent reads a single line per request, so a line break here
            // would shift every later answer.
            Console.WriteLine($"players {server.PlayerCount}, rooms {server.RoomCount}, unanswered {server.UnansweredCount}, kept calls {server.KeptBytes / (1024.0 * 1024.0):F1} MB, unacknowledged {server.UnacknowledgedBytes / (1024.0 * 1024.0):F1} MB, managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0):F0} MB; " +
                $"{stats.DroppedOverBudget:N0} messages over budget, {stats.ClientsDropped:N0} clients dropped, {stats.AddressLimited:N0} requests stopped by address limits, " +
                $"{stats.UnansweredDropped:N0} unanswered connections dropped, {stats.KeptCallsRefused:N0} calls not kept");
            Console.Out.Flush();
        }
    }
}
