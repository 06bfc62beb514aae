using Scribomat.Rooms.Server;

namespace Scribomat.Bench.Rooms;

/// <summary>The server side of the room load run, in a process of its own so its CPU time and memory can be read alone.</summary>
internal static class RoomLoadServer
{
    public const string Command = "rooms-server";

    /// <summary>Prints the bound port, then serves until its input closes.</summary>
    public static void Run(string[] args)
    {
        var options = new RoomServerOptions { MaxRooms = 100 };
        var i = Array.IndexOf(args, "--flush-ms");
        if (i >= 0 && i + 1 < args.Length) options.StreamFlushInterval = TimeSpan.FromMilliseconds(int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture));
        i = Array.IndexOf(args, "--budget");
        if (i >= 0 && i + 1 < args.Length) options.StreamPacketsPerSecond = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
        using var server = RoomServer.Start(options);
        Console.WriteLine("port " + server.Port);
        Console.Out.Flush();
        while (Console.ReadLine() is not null)
        {
        }
    }
}
