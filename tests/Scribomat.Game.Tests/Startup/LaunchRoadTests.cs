/*
 * Plays the launch on a headless GameRun: a test fills the store, loads "Logo", steps game time
 * and then checks the scene, the stored keys and the events or players the web service holds.
 * Stored values and options go in before the load they are meant to influence. Replies come at
 * their own pace, so anything that depends on them is awaited with StepUntil and a limit, while
 * the logo's own timing is checked with fixed steps. One test swaps the service for the local
 * CaptivePortal, which answers with a web page instead of an identity.
 */
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using System.Text;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Startup;
using Scribomat.Game.Core.Telemetry;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Tests.Startup;

/// <summary>From the logo to the first castle room, against the real web service.</summary>
public sealed class LaunchRoadTests
{
    [Fact]
    public async Task Fresh_device_gets_one_identity_posts_the_start_and_reaches_the_introduction_after_the_logo()
    {
        await using var run = await GameRun.StartAsync();
        run.Load("Logo");

        // The logo stays for 1.4 s of game time, whatever the service does meanwhile (a slow reply may come later).
        while (run.World.Time.Time < 1.35f) run.Host.Step();
        // Holds as long as one frame is shorter than 0.05 s: the loop ends on the first frame at
        // or past 1.35 s, still before the 1.4 s mark.
        Assert.Equal("Logo", run.Scene);
        // Takes the clock to at least 1.55 s, safely past the 1.4 s at which the logo gives way.
        run.Host.StepSeconds(0.2f);
        Assert.Equal("introduction", run.Scene);
        Assert.True(run.StepUntil(() => run.Store.GetString("uid").Length > 0, 10f), "no uid was stored");
        var uid = run.Store.GetString("uid");
        Assert.True(WebUid.IsPlausible(uid));

        var telemetry = Gamevents.instance!;
        // Waits for the event to arrive at the service, not merely to be sent, because
        // StoredEvents reads the receiving side.
        Assert.True(run.StepUntil(() => run.StoredEvents().Count(e => e.EventId == 1) >= 1, 10f), "GameStarted was not stored");
        Assert.True(run.StepUntil(() => run.Store.GetInt("qvrlaunchad") == 1 && !UidRequest.Pending, 5f));
        // Both launch requests are finished here; the extra half second gives a surplus identity
        // request time to reach the service before the players are counted.
        run.Host.StepSeconds(0.5f);

        // Two components want an id on a fresh device; the service was asked once.
        Assert.Equal([0L], run.PlayerPlatforms());
        Assert.Equal(uid, telemetry.uidOn);
        Assert.Equal(14, telemetry.sid.Length);
        Assert.Equal(telemetry.sid, run.Store.GetString("sid"));
        // Events posted before and after the identity arrived must share one session id, or the
        // service could not join them into one launch.
        Assert.All(run.StoredEvents(), e => Assert.Equal(telemetry.sid, e.Sid));
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 31), 5f));
        Assert.NotNull(run.World.Find(Gamevents.ObjectName));
    }

    /// <summary>
    /// The request reports the stored "platform" key. The first test finds 0 because the key is
    /// still unset at the logo; here the 1 that the start-up scene stores is already present, so
    /// the service must record 1.
    /// </summary>
    [Fact]
    public async Task A_later_launch_after_a_failed_first_request_asks_with_the_platform_the_start_up_wrote()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("platform", 1);
        run.Load("Logo");
        Assert.True(run.StepUntil(() => run.Store.GetString("uid").Length > 0 && !UidRequest.Pending, 10f));
        Assert.Equal([1L], run.PlayerPlatforms());
    }

    /// <summary>
    /// The limit lies between 3 and 4: three skips still show the introduction, while four or more
    /// go straight to the start menu scene, "lataaTiedot".
    /// </summary>
    [Theory]
    [InlineData(3, "introduction")]
    [InlineData(4, "lataaTiedot")]
    [InlineData(9, "lataaTiedot")]
    public async Task The_logo_leads_to_the_start_menu_once_the_introduction_was_skipped_four_times(int skips, string next)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("SkipTimesIs", skips);
        run.Load("Logo");
        run.Host.StepSeconds(1.5f);
        Assert.Equal(next, run.Scene);
        Assert.True(run.World.Log.Contains("skipTimes on " + skips));
    }

    /// <summary>
    /// Without a network the logo must neither wait nor fail: the scene changes on time, the uid
    /// stays empty and the advert switch falls back to 1.
    /// </summary>
    [Fact]
    public async Task Network_off_leaves_the_identity_empty_and_still_reaches_the_start_menu()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load("Logo");
        run.Host.StepSeconds(1.5f);
        Assert.Equal("introduction", run.Scene);
        Assert.Equal("", run.Store.GetString("uid"));
        Assert.Equal(1, run.Store.GetInt("qvrlaunchad"));
        Assert.True(run.World.Log.Contains("Uid ei löytynyt: "));

        // The introduction is left by its fourth Next; the two frames after it let the scene
        // change happen and the new scene come up.
        for (int page = 0; page < 4; page++) run.Press("Next");
        run.Host.Step(2);
        Assert.Equal("lataaTiedot", run.Scene);
        Assert.True(run.World.Find("Begin")!.ActiveSelf);
        Assert.Equal(1, run.Store.GetInt("introShow"));
    }

    /// <summary>
    /// A value that is not purely digits leaves the switch at 1. The row " 3" matters because a
    /// default integer parse accepts leading white space and would store 3.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("abc", 1)]
    [InlineData(" 3", 1)]
    public async Task The_launch_advert_switch_takes_the_server_value_only_when_it_is_a_whole_number(string server, int stored)
    {
        var options = new GameRun.Options();
        // Set before StartAsync, since the run receives its server variables through the options.
        options.Variables["typeloadad"] = server;
        await using var run = await GameRun.StartAsync(options);
        // A device that already has a uid must not ask for another, which is why the player count
        // at the end is 0.
        run.Store.SetString("uid", "returningplayer01");
        run.Load("Logo");
        // The asker outlives the logo and goes when both replies are in.
        Assert.True(run.StepUntil(() => run.World.Log.Recent.Any(l => l.Contains("Scene loaded: introduction")) && run.World.Find("UidBeforeAnythingElse") == null, 10f));
        Assert.Equal(stored, run.Store.GetInt("qvrlaunchad"));
        Assert.Equal(0, run.PlayerCount());
    }

    [Fact]
    public async Task An_error_page_in_place_of_the_identity_is_never_stored()
    {
        // Declared before the run, so it is disposed after it and keeps answering until the game
        // has shut down.
        using var portal = new CaptivePortal("<html><body>Sign in to the Wi-Fi</body></html>");
        var options = new GameRun.Options { Online = false };
        // These two settings switch web access back on and direct it to the portal; the wait for
        // portal.Requests below confirms that requests arrive there.
        options.Settings[WebSettings.Offline] = "false";
        options.Settings[WebSettings.BaseAddress] = portal.Address;
        await using var run = await GameRun.StartAsync(options);
        run.Load("Logo");
        // The portal counts a request before it writes the reply, so the count alone does not show
        // that the game has seen the page. Pending must clear as well, and the further 0.3 s gives
        // a wrongly accepted reply time to be stored.
        Assert.True(run.StepUntil(() => portal.Requests >= 2 && !UidRequest.Pending, 10f));
        run.Host.StepSeconds(0.3f);
        Assert.Equal("", run.Store.GetString("uid"));
        Assert.Equal("", Gamevents.instance!.uidOn);
    }

    /// <summary>
    /// An accepted body is checked a second time, padded with letters to exactly MaxLength, so the
    /// longest permitted identity is covered too. The row "abc\n" catches a pattern ending in $,
    /// which in .NET also matches before a final line feed.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", true)]
    [InlineData("player_01-x", true)]
    [InlineData("", false)]
    [InlineData("abc def", false)]
    [InlineData("abc\n", false)]
    [InlineData("<b>id</b>", false)]
    [InlineData("ERROR!", false)]
    public void Only_a_plausible_reply_counts_as_an_identity(string body, bool plausible) =>
        Assert.Equal(plausible, WebUid.IsPlausible(body) && WebUid.IsPlausible(body + new string('a', WebUid.MaxLength - body.Length)));

    [Fact]
    public async Task Begin_on_a_fresh_device_leads_through_the_login_and_the_door_hub_into_the_lit_Scribomat_room()
    {
        await using var run = await GameRun.StartAsync();
        // Four skips take the logo directly to the start menu, so this test does not have to page
        // through the introduction.
        run.Store.SetInt("SkipTimesIs", 4);
        run.Load("Logo");
        Assert.True(run.StepUntil(() => run.Scene == "lataaTiedot", 5f));
        Assert.True(run.StepUntil(() => Reachability.Of(run.World).IsVerified, 10f));
        Assert.True(run.World.Find("Begin")!.ActiveSelf);
        Assert.Null(run.World.Find("Continue"));

        run.Press("Begin");
        run.Host.Step(2);
        Assert.Equal("LoginRutiini", run.Scene);
        Assert.Equal(1, run.Store.GetInt("LoginRutiini"));
        Assert.Equal(1, run.Store.GetInt("TSound"));

        // The empty name field has the keyboard: the player types at once.
        var field = run.Find<NameField>("PlayerNameField");
        run.Host.Type("Ann the Brave");
        run.Host.Step();
        Assert.Equal("Ann the Brave", field.Text);

        run.Press("EnterCastle");
        // The door hub lies between the login and the room and moves on by itself, so only the
        // final scene is awaited.
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatRoom", 5f), "the room was not reached: " + run.Scene);
        run.Host.Step(2);

        Assert.Equal("Ann the Brave", run.Store.GetString("Player Name"));
        Assert.Equal(0, run.Store.GetInt("Room"));
        Assert.Equal("TheScribomatRoom", run.Store.GetString("RoomTarget"));
        // The arrival also records the scene to return to, which is the key the return loader
        // reads on a later launch.
        Assert.Equal("TheScribomatRoom", run.Store.GetString("MinneTakasScene"));
        Assert.Equal(2, run.Store.GetInt("TSoundLast"));

        var player = run.World.Find("First Person Controller")!;
        // The arrival point; the walking body then settles onto the floor under it.
        Assert.True(Vector3.Distance(new Vector3(35.54f, -3.980625f, 5.26f), player.Transform.Position) < 0.01f, "placed at " + player.Transform.Position);
        var toMachine = Vector3.Normalize(Flat(run.World.Find("LowPolyKone")!.Transform.Position - player.Transform.Position));
        // For unit vectors a product of 0.999 allows about 2.6 degrees of error. The forward
        // vector is not normalised after flattening, so a strong tilt up or down would fail the
        // check too.
        Assert.True(Vector3.Dot(Flat(player.Transform.Forward), toMachine) > 0.999f, "the player does not face the Scribomat");
        Assert.NotEmpty(run.World.FindObjectsOfType<Light>());
        Assert.NotNull(Camera.Main);
        // The telemetry object created at the logo must survive every scene change on this road; a
        // second copy would break the identity check.
        Assert.Same(Gamevents.instance, run.World.Find(Gamevents.ObjectName)!.GetComponent<Gamevents>());
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 46), 5f), "the arrival in the room was not posted");
    }

    /// <summary>
    /// A stored LoginRutiini of 1 swaps Begin for Continue. Room 2 selects another arrival point in
    /// the same scene than the 0 of a first visit, so the position proves that the saved room
    /// number was used.
    /// </summary>
    [Fact]
    public async Task A_returning_player_continues_through_the_return_loader_to_the_saved_room_and_point()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("uid", "abcdef0123456789");
        run.Store.SetInt("SkipTimesIs", 4);
        run.Store.SetInt("LoginRutiini", 1);
        run.Store.SetString("MinneTakasScene", "TheScribomatRoom");
        run.Store.SetInt("Room", 2);
        run.Load("Logo");
        Assert.True(run.StepUntil(() => run.Scene == "lataaTiedot", 5f));
        // Find passes over inactive objects, so null here means hidden, not necessarily absent.
        Assert.Null(run.World.Find("Begin"));
        Assert.Equal("Continue", run.Find<Core.Scenes.ScreenButton>("Continue").Label);
        run.Press("Continue");
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatRoom", 3f));
        var placed = run.World.Find("First Person Controller")!.Transform.Position;
        Assert.True(Vector3.Distance(new Vector3(31.9f, -3.980625f, 5.65f), placed) < 0.01f, "placed at " + placed);
    }

    /// <summary>
    /// Drops the height so that directions are compared on the floor plane: (3, -4, 5) becomes (3,
    /// 0, 5).
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>A network that answers every request with the same page, as a captive portal does.</summary>
    private sealed class CaptivePortal : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so parallel runs do not collide.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        /// <summary>
        /// Raised on the background task and read by the test thread, hence Interlocked for the
        /// write and Volatile for the read.
        /// </summary>
        private int requests;

        public CaptivePortal(string page)
        {
            // Must come before the address is built, because the real port number is known only
            // once the listener has started.
            listener.Start();
            Address = "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port + "/";
            // Serves one connection at a time in the background until cancelled; the task is not
            // awaited, so the constructor returns at once.
            _ = Task.Run(async () =>
            {
                var body = Encoding.UTF8.GetBytes(page);
                while (!stop.IsCancellationRequested)
                {
                    TcpClient client;
                    try { client = await listener.AcceptTcpClientAsync(stop.Token); }
                    catch (OperationCanceledException) { return; }
                    catch (ObjectDisposedException) { return; }
                    using (client)
                    {
                        var stream = client.GetStream();
                        var buffer = new byte[4096];
                        // One read takes in the request, whose content does not matter because the
                        // answer is the same for any path.
                        _ = await stream.ReadAsync(buffer);
                        Interlocked.Increment(ref requests);
                        // The status is 200, so the game can recognise the page as wrong only by
                        // its body. Content-Length uses the encoded byte count, which differs from
                        // the character count for non-ASCII pages.
                        var head = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/html\r\nContent-Length: " + body.Length + "\r\nConnection: close\r\n\r\n");
                        await stream.WriteAsync(head);
                        await stream.WriteAsync(body);
                    }
                }
            });
        }

        public string Address { get; }

        public int Requests => Volatile.Read(ref requests);

        public void Dispose()
        {
            // Cancelling first ends a waiting accept through its token; the source is disposed
            // last because the loop still consults it.
            stop.Cancel();
            listener.Stop();
            stop.Dispose();
        }
    }
}
