/*
 * Ends connections in three ways (silence, a server restart, the client's own request) and checks
 * what the others see and how the client returns; the table of retry delays is tested by itself.
 * The connection tests run a server and clients through TestRooms, wait with Wait.Until for a
 * state to be reached, and then assert on the clients, the server's counts and what a Recorder
 * gathered. A Recorder has to be attached before the step whose events it should count.
 * BehaveLikeTheLauncher wires the handlers that make a client join, spawn and reconnect, so it
 * must run before Connect.
 */
using System.Diagnostics;
using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Client;
using Scribomat.Rooms.Server;
using Scribomat.Rooms.Tests.Support;

namespace Scribomat.Rooms.Tests;

public sealed class ConnectionLossTests
{
    [Fact]
    public void A_client_that_goes_silent_is_removed_after_the_timeout_with_its_objects()
    {
        using var rooms = new TestRooms(TestRooms.Udp, new RoomServerOptions { DisconnectTimeout = TimeSpan.FromSeconds(1) });
        var observer = rooms.Joined("observer");
        var doomed = rooms.Joined("doomed");
        doomed.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
        doomed.Spawn("CatPrefab", Vector3.Zero, Quaternion.Identity);
        Wait.Until(() => observer.Objects.Count == 2, rooms, "objects seen");
        // Attached after both spawns were seen, so what it counts from here on comes from the
        // removal.
        var seen = new Recorder(observer);

        rooms.CutOff(doomed);
        var watch = Stopwatch.StartNew();
        // With just the observer handed to the wait, nothing drives the silent client meanwhile.
        Wait.Until(() => seen.Left.Count == 1, [observer], "the silent client removed", TimeSpan.FromSeconds(10));

        // The bound is half the timeout because the server counts from the last packet it heard,
        // which may have come well before the watch started.
        Assert.True(watch.Elapsed >= TimeSpan.FromSeconds(0.5), "removed only once the timeout ran out");
        Assert.Empty(observer.Objects);
        Assert.Equal(2, seen.Destroyed.Count);
        // The room itself stays open, since the observer is still in it.
        Assert.Equal(1, rooms.PlayerCount);
        Assert.Equal(1, Assert.Single(rooms.Rooms).PlayerCount);
    }

    [Fact]
    public void After_the_server_restarts_the_client_reconnects_with_back_off_and_rejoins()
    {
        // Kept in a variable because the port is written into it later and the second server
        // starts from the same options.
        var options = new RoomServerOptions();
        var rooms = new TestRooms(TestRooms.Udp, options);
        RoomServer? restarted = null;
        System.Net.Sockets.UdpClient? silent = null;
        try
        {
            // The silent socket gives no answer, so an attempt fails by this timeout: three
            // attempts take about 3 × 1 s plus 3.5 s of waits, well inside the 20 s allowed below.
            var client = rooms.NewClient("returning", new RoomClientOptions { ConnectTimeout = TimeSpan.FromSeconds(1) });
            var log = new Recorder(client);
            BehaveLikeTheLauncher(client);
            client.Connect();
            Wait.Until(() => client.Objects.Count == 1, rooms, "in a room with an avatar");

            // Read before the server is disposed; the client will look for the new server at this
            // same port.
            options.Port = rooms.Server!.Port;
            rooms.Server.Dispose();
            // Hold the port with a socket that never answers, so no other test's server can take it meanwhile
            // and answer the attempts itself.
            silent = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, options.Port));
            Wait.Until(() => log.Disconnects.Count == 1, rooms, "the stop is noticed");
            Assert.Equal(new RealtimeDisconnect(RealtimeDisconnectCause.ServerClosed, "The room service stopped."), log.Disconnects[0]);
            Assert.Empty(client.Objects);

            // Three failed attempts must be spread over the waits 0.5 s, 1 s and 2 s, not made in a hot loop.
            var attempts = client.ConnectAttempts;
            var watch = Stopwatch.StartNew();
            // Four disconnects are the server's stop plus three failed attempts.
            Wait.Until(() => log.Disconnects.Count == 4, rooms, "three failed attempts", TimeSpan.FromSeconds(20));
            Assert.True(watch.Elapsed >= TimeSpan.FromSeconds(3.5), $"three attempts took only {watch.Elapsed}");
            Assert.Equal(attempts + 3, client.ConnectAttempts);
            // The stop counts as the first failure, so after four the wait is 0.5 s doubled three
            // times: 0.5, 1, 2, 4.
            Assert.Equal(TimeSpan.FromSeconds(4), client.ReconnectDelay);
            Assert.All(log.Disconnects.Skip(1), d => Assert.Equal(RealtimeDisconnectCause.ConnectFailed, d.Cause));

            // The port must be free again before the new server can bind it.
            silent.Dispose();
            restarted = RoomServer.Start(options);
            Wait.Until(() => client.InRoom && client.Objects.Count == 1, rooms, "back in a room", TimeSpan.FromSeconds(20));
            // A successful return clears the delay, so a later drop starts again from the shortest
            // wait.
            Assert.Equal(TimeSpan.Zero, client.ReconnectDelay);
            Assert.Equal(1, restarted.PlayerCount);
        }
        finally
        {
            rooms.Dispose();
            silent?.Dispose();
            restarted?.Dispose();
        }
    }

    [Theory]
    [MemberData(nameof(TestRooms.Kinds), MemberType = typeof(TestRooms))]
    public void A_disconnect_asked_for_by_the_game_reconnects_at_once_with_one_fresh_avatar(string kind)
    {
        using var rooms = new TestRooms(kind);
        var observer = rooms.Joined("observer");
        var client = rooms.NewClient("changing clothes");
        BehaveLikeTheLauncher(client);
        client.Connect();
        Wait.Until(() => observer.Objects.Count == 1, rooms, "first avatar seen");
        // The count is 1 both before and after the reconnect, so the id is what tells the fresh
        // avatar from the old one.
        var first = observer.Objects.Single().Id;
        var attempts = client.ConnectAttempts;

        client.Disconnect();
        // Asserted without a wait: the client has to drop its objects before Disconnect returns.
        Assert.Empty(client.Objects);
        Wait.Until(() => observer.Objects.Count == 1 && observer.Objects.Single().Id != first, rooms, "new avatar seen", TimeSpan.FromSeconds(5));

        Assert.Equal(attempts + 1, client.ConnectAttempts);
        Assert.Single(client.Objects);
        Assert.Equal(RealtimeDisconnectCause.ClientDisconnect, client.LastDisconnect!.Cause);
    }

    /// <summary>
    /// The delay is 0.5 s × 2^(failures − 1), capped: 3 failures give 2 s, 7 would give 32 s and
    /// get 30. Sixty failures would exceed what a TimeSpan can hold if the doubling were not
    /// bounded.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 0.5)]
    [InlineData(2, 1.0)]
    [InlineData(3, 2.0)]
    [InlineData(7, 30.0)]
    [InlineData(60, 30.0)]
    public void Retries_wait_half_a_second_doubling_up_to_thirty(int failures, double seconds)
    {
        var backoff = new ReconnectBackoff(TimeSpan.FromSeconds(0.5), TimeSpan.FromSeconds(30));
        Assert.Equal(TimeSpan.FromSeconds(seconds), backoff.DelayAfter(failures));
    }

    /// <summary>What the game's launcher does: join or create, spawn the avatar on joining, connect again after any drop.</summary>
    private static void BehaveLikeTheLauncher(RoomClient client)
    {
        TestRooms.JoinLikeTheGame(client);
        client.JoinedRoom += _ => client.Spawn("AlykasHahmo", Vector3.Zero, Quaternion.Identity);
        // Connect is called at once even after a failure; spacing the attempts is left to the
        // client's own ReconnectDelay.
        client.Disconnected += _ => client.Connect();
    }
}
