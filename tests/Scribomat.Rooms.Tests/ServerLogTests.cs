/*
 * Runs real UDP servers with a captured logger and checks the text, level and category of the
 * lines they write. The first two tests provoke a refusal and a drop through TestRooms clients;
 * the last runs the standalone entry point and also checks its exit codes. Log lines and client
 * callbacks arrive independently, so a test waits for what it needs before reading the entries.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Scribomat.Engine.Diagnostics;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

/// <summary>The room server's lines reach the logger it is given, under its category, with their levels.</summary>
public sealed class ServerLogTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's lines and
    /// Single can be used on the entries.
    /// </summary>
    private readonly CapturedLog log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Start_and_refusal_are_logged_under_the_server_category()
    {
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { Loggers = log.Loggers });
        var client = rooms.NewClient("old", new RoomClientOptions { GameVersion = "0" });
        var seen = new Recorder(client);
        client.Connect();
        // Waits for both sides, since the client may learn of the refusal before or after the
        // server's line is captured.
        Wait.Until(() => seen.Disconnects.Count == 1 && log.Entries.Any(e => e.Message.StartsWith("rooms: refused", StringComparison.Ordinal)), rooms, "refusal logged");

        var started = Assert.Single(log.Entries, e => e.Message.StartsWith("rooms: serving", StringComparison.Ordinal));
        Assert.Equal(new LogEntry(LogLevel.Information, RoomServer.LogCategory, $"rooms: serving game version 1 on 127.0.0.1:{rooms.Server!.Port} (udp)", null), started);
        // Takes the first rather than a single one, because a repeated connect request can be
        // refused and logged again.
        var refused = log.Entries.First(e => e.Message.StartsWith("rooms: refused", StringComparison.Ordinal));
        Assert.Equal((LogLevel.Information, RoomServer.LogCategory), (refused.Level, refused.Category));
        Assert.Matches(@"^rooms: refused 127\.0\.1\.1:\d+: This room service serves game version 1; this game is version 0\.$", refused.Message);
    }

    [Fact]
    public void A_client_dropped_for_bad_messages_is_a_warning()
    {
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { MaxStrikes = 5, Loggers = log.Loggers });
        var attacker = rooms.Joined("attacker");
        var seen = new Recorder(attacker);
        // Read while the player is still joined, for use in the expected message after the drop.
        var id = attacker.LocalPlayerId;
        // Eight bad messages against a limit of 5: the fifth causes the drop, and the other three
        // must not add a second warning.
        for (var i = 0; i < 8; i++) rooms.SendRaw(attacker, [0xEE, (byte)i, 0xFF]);
        Wait.Until(() => seen.Disconnects.Count == 1, rooms, "attacker dropped");

        var dropped = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Equal($"rooms: dropped player {id} ({TestRooms.OwnAddress(0)}) after 5 bad messages", dropped.Message);
    }

    [Fact]
    public async Task Run_alone_it_logs_its_stop_and_a_port_it_cannot_bind_as_an_error()
    {
        // Port 0 lets the system pick a free port, and keeping the socket open makes the server's
        // bind to it fail.
        using var taken = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)taken.Client.LocalEndPoint!).Port;
        // A failed bind returns 1. The ten-second token ends the run if the server should start
        // after all, so the test cannot hang.
        Assert.Equal(1, await RoomServer.RunStandaloneAsync(["--rooms-host", "127.0.0.1", "--rooms-port", port.ToString(System.Globalization.CultureInfo.InvariantCulture)], new CancellationTokenSource(TimeSpan.FromSeconds(10)).Token, log.Loggers));
        var error = Assert.Single(log.Entries, e => e.IsError);
        Assert.StartsWith($"rooms: cannot bind 127.0.0.1:{port}: ", error.Message, StringComparison.Ordinal);

        using var stop = new CancellationTokenSource();
        // Subscribed before the run starts, so the serving line is not missed. Cancelling on that
        // line stops the server only once it is up, and a requested stop returns 0.
        log.Logged += e =>
        {
            if (e.Message.StartsWith("rooms: serving", StringComparison.Ordinal)) stop.Cancel();
        };
        Assert.Equal(0, await RoomServer.RunStandaloneAsync(["--rooms-host", "127.0.0.1", "--rooms-port", "0"], stop.Token, log.Loggers));
        // The entries still hold the first run's lines, so only the last one is checked.
        Assert.Equal("rooms: stopping", log.Entries.Last().Message);
    }
}
