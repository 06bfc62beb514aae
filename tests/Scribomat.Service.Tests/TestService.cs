/*
 * Starts the web service inside the test process and gives tests the helpers to call it over HTTP.
 * StartAsync makes a folder, a clock and the options, lets the caller change the options, then
 * starts the host and wraps it all in an instance. The signed helpers (Grant, Spend, PostScore) go
 * through Get, which insists on status 200, while GetFrom leaves the status to the caller. They
 * hash with the same salts that StartAsync hands to the service. Hold the instance with "await
 * using", so that the host stops before its folder is deleted.
 */
using System.Security.Cryptography;
using System.Text;
using Scribomat.Service.Storage;

namespace Scribomat.Service.Tests;

/// <summary>A real service on a free loopback port with its own temporary database.</summary>
internal sealed class TestService : IAsyncDisposable
{
    /// <summary>
    /// The service and the test requests must share these salts: StartAsync puts them in the
    /// options and the hash helpers append them to the signed text. A test that overrides a salt
    /// through configure can't use the matching helper as it stands.
    /// </summary>
    public const string GrantSalt = "GrantSaltAbcdef";
    public const string SpendSalt = "SpendSaltAbcdefGhijkl";
    public const string EventSalt = "EventSaltAbcdefGhijklMno";
    public const string ScoreSalt = "ScoreSaltAbcdefGhijklMnop";
    public const string MessageSalt = "MessageSlt";

    /// <summary>
    /// Holds the database file and belongs to this instance; DisposeAsync deletes it with
    /// everything in it.
    /// </summary>
    private readonly string folder;

    /// <summary>
    /// Private because the host has to be awaited: StartAsync is the way in, and it passes only a
    /// host that has already started.
    /// </summary>
    private TestService(WebServiceHost host, HttpClient http, string folder, ManualClock clock)
    {
        Host = host;
        Http = http;
        this.folder = folder;
        Clock = clock;
    }

    public WebServiceHost Host { get; }
    public HttpClient Http { get; }
    public ManualClock Clock { get; }

    public static async Task<TestService> StartAsync(Action<WebServiceOptions>? configure = null)
    {
        // The new GUID gives each instance its own folder, so tests running side by side never
        // share a database.
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-service-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // A fixed start time keeps results repeatable; a test moves time itself with Clock.Advance
        // instead of waiting.
        var clock = new ManualClock(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
        var options = new WebServiceOptions
        {
            DatabasePath = Path.Combine(folder, "web.db"),
            GrantSalt = GrantSalt,
            SpendSalt = SpendSalt,
            EventSalt = EventSalt,
            ScoreSalt = ScoreSalt,
            MessageSalt = MessageSalt,
            SeedDemoData = false,
            Clock = clock,
        };
        // Runs after the defaults are set and before the host starts, so a test can replace any of
        // them, the clock and database path included.
        configure?.Invoke(options);
        var host = await WebServiceHost.StartAsync(options);
        var http = new HttpClient { BaseAddress = host.BaseAddress, Timeout = TimeSpan.FromSeconds(20) };
        return new TestService(host, http, folder, clock);
    }

    /// <summary>GETs a path with its query and returns the body; the status must be 200.</summary>
    public async Task<string> Get(string pathAndQuery)
    {
        using var response = await Http.GetAsync(new Uri(pathAndQuery, UriKind.Relative));
        // Status 200 does not mean the request was accepted: the service also answers many
        // refusals with 200 and the body "ERROR", so callers must still look at the body.
        Assert.Equal(System.Net.HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>GETs a path with its query through <paramref name="client"/>, whatever the status.</summary>
    public static async Task<(System.Net.HttpStatusCode Status, string Body)> GetFrom(HttpClient client, string pathAndQuery)
    {
        using var response = await client.GetAsync(new Uri(pathAndQuery, UriKind.Relative));
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>A client whose connections come from another loopback address, as a second player's would.</summary>
    public HttpClient ClientFrom(string localAddress)
    {
        // Dispose the returned client in the test; DisposeAsync closes only Http.
        var local = System.Net.IPAddress.Parse(localAddress);
        var handler = new System.Net.Http.SocketsHttpHandler
        {
            ConnectCallback = async (context, cancellationToken) =>
            {
                var socket = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
                try
                {
                    // Binding before connecting fixes the source address that the service sees.
                    // Port 0 lets the system pick a free port, so several connections can be open
                    // at once.
                    socket.Bind(new System.Net.IPEndPoint(local, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellationToken);
                    // The stream now owns the socket and closes it with the connection; until this
                    // point the catch block below has to.
                    return new System.Net.Sockets.NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        return new HttpClient(handler) { BaseAddress = Host.BaseAddress, Timeout = Http.Timeout };
    }

    /// <summary>
    /// Asking for a uid counts as a write, so it uses up the address's write limit.
    /// </summary>
    public async Task<string> NewUid() => await Get("QVR/giveUid.php");

    /// <summary>
    /// The hash covers the raw uid, the amount and the salt joined without separators: uid "u1" and
    /// amount 5 give "u15" followed by the salt. Only the address carries the escaped uid.
    /// </summary>
    public async Task<string> Grant(string uid, long amount) =>
        await Get($"QVR/addCoins.php?uid={E(uid)}&amount={amount}&hash={Md5(uid + amount + GrantSalt)}");

    /// <summary>
    /// Same layout as Grant, but signed with SpendSalt.
    /// </summary>
    public async Task<string> Spend(string uid, long amount) =>
        await Get($"QVR/useCoins.php?uid={E(uid)}&amount={amount}&hash={Md5(uid + amount + SpendSalt)}");

    /// <summary>The uid form of a score post; the time text goes into the hash and the address alike.</summary>
    public async Task<long> PostScore(string name, string uid, string time, long level)
    {
        var body = await Get($"QVR/addscore.php?name={E(name)}&uid={E(uid)}&score={time}&level={level}&hash={Md5(name + uid + time + level + ScoreSalt)}&platform=1");
        // A refusal such as "ERROR" is not a number, so it throws a FormatException here and fails
        // the test.
        return long.Parse(body, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Rows in every table a request can write: equal before and after proves nothing was stored.</summary>
    public long CountRows() => Host.Database.Read(connection =>
        Schema.Tables.Sum(table => connection.Scalar($"SELECT COUNT(*) FROM {table}")));

    /// <summary>
    /// Lowercase hex of the UTF-8 bytes, 32 characters long.
    /// </summary>
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string E(string text) => Uri.EscapeDataString(text);

    public async ValueTask DisposeAsync()
    {
        // The order matters: the client goes first, then the host that uses the database, and the
        // folder last. A file still in use raises an IOException, which is ignored so that
        // leftovers in the temporary folder don't fail a test that passed.
        Http.Dispose();
        await Host.DisposeAsync();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
