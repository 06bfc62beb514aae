/*
 * Runs the game's web client in a headless world and checks the replies, errors and reachability
 * states that come out. A typical test starts a server, builds a GameWorld on its address, starts
 * a local routine on a component and steps frames until a condition holds. The routines hand their
 * results out through captured variables, which the test asserts on after the stepping.
 * ProbeUntilAnswered does the same waiting for the reachability check.
 */
using System.Collections;
using System.Globalization;
using Scribomat.Engine.Web;
using Scribomat.Game.Core.Web;

namespace Scribomat.Service.Tests.Client;

/// <summary>The game's web client in a headless world against the real service on loopback.</summary>
public sealed class WebClientTests
{
    [Fact]
    public async Task A_game_routine_gets_a_uid_posts_a_time_and_reads_the_list_and_its_position()
    {
        await using var service = await TestService.StartAsync();
        using var game = GameWorld.Create(service.Host.BaseAddress.ToString());
        var store = game.World.DeviceStore;
        string? list = null;
        string? position = null;
        string? grant = null;

        // Each request needs the one before it: the post carries the uid that the first request
        // stored, and the list and position are asked for with the id that the post returned.
        IEnumerator Chain()
        {
            yield return WebUid.Request(store, platform: 0);
            var uid = store.GetString(WebUid.Key);
            var salts = WebSalts.Current;
            // The hash covers name, uid, score and level in that order; platform is added after
            // Hash and so stays outside it.
            using var post = new WebQuery("QVR/addscore.php").Add("name", "Äijä & 🦉").Add("uid", uid).Add("score", 41.375f).Add("level", 2)
                .Hash(salts.Score, "name", "uid", "score", "level").Add("platform", 1).Send();
            yield return post;
            var id = long.Parse(post.Text, CultureInfo.InvariantCulture);
            using var shown = new WebQuery("QVR/display.php").Add("id", id).Send();
            yield return shown;
            list = shown.Text;
            using var asked = new WebQuery("QVR/getposition.php").Add("id", id).Send();
            yield return asked;
            position = asked.Text;
            using var coins = new WebQuery("QVR/addCoins.php").Add("uid", uid).Add("amount", 10946).Hash(salts.Grant, "uid", "amount").Send();
            yield return coins;
            grant = coins.Text;
        }

        game.Caller.StartRoutine(Chain());

        // The grant reply is assigned last, so waiting for it also covers the list and the
        // position.
        Assert.True(game.StepUntil(() => grant is not null));
        Assert.Matches("^[0-9a-f]{32}$", store.GetString(WebUid.Key));
        // The score was sent as 41.375 and is listed with two decimals, as 41.38.
        Assert.Equal("1.\tÄijä & 🦉\t41.38\n", list);
        Assert.Equal("1", position);
        Assert.Equal("OK", grant);
        Assert.Equal("10946", await service.Get("QVR/bank.php?uid=" + store.GetString(WebUid.Key)));
    }

    [Fact]
    public async Task A_body_is_handed_over_exactly_so_OK_with_a_line_feed_is_not_OK()
    {
        // The line feed is part of the stored variable, so a client that trimmed replies would
        // turn the text into a plain OK and fail here.
        await using var service = await TestService.StartAsync(options => options.Variables["chat"] = "OK\n");
        using var game = GameWorld.Create(service.Host.BaseAddress.ToString());
        WebRequest? request = null;

        IEnumerator Ask()
        {
            request = WebRequest.Get(WebSystem.Of(null).Address("QVR/getVariable.php?name=chat"));
            yield return request;
        }

        game.Caller.StartRoutine(Ask());

        Assert.True(game.StepUntil(() => request?.IsDone == true));
        Assert.Null(request!.Error);
        Assert.Equal("OK\n", request.Text);
        Assert.NotEqual("OK", request.Text);
    }

    [Fact]
    public async Task With_the_service_down_every_request_ends_in_its_failure_branch_once()
    {
        string address;
        // The service is disposed at the end of this block, which leaves an address where it no
        // longer listens.
        await using (var gone = await TestService.StartAsync())
        {
            address = gone.Host.BaseAddress.ToString();
        }
        using var game = GameWorld.Create(address);
        var store = game.World.DeviceStore;
        var failures = new List<string>();
        var successes = 0;

        IEnumerator One(string path)
        {
            using var request = WebRequest.Get(WebSystem.Of(null).Address(path));
            yield return request;
            if (request.Error is { } error)
            {
                failures.Add(path + ": " + error);
            }
            else
            {
                successes++;
            }
        }

        game.Caller.StartRoutine(WebUid.Request(store, platform: 0, failed: error => failures.Add("uid: " + error)));
        game.Caller.StartRoutine(One("QVR/bank.php?uid="));
        game.Caller.StartRoutine(One("QVR/getVariable.php?name=typeloadad"));

        Assert.True(game.StepUntil(() => failures.Count == 3));
        // The 120 extra frames give a failure that is reported twice, or a late success, the
        // chance to show up before the counts are checked.
        game.Host.Step(120);
        Assert.Equal(3, failures.Count);
        Assert.Equal(0, successes);
        // A failed uid request must leave nothing stored under the key.
        Assert.Equal("", store.GetString(WebUid.Key));
        Assert.Equal(ReachabilityState.Offline, ProbeUntilAnswered(game));
    }

    [Fact]
    public void A_silent_service_cannot_hang_a_request_past_the_timeout_setting()
    {
        // A null body makes the server accept and stay silent, so the request can end only through
        // the 0.5 second timeout, well inside the 15 seconds that StepUntil allows.
        using var silent = new StubServer(null);
        using var game = GameWorld.Create(silent.BaseAddress, (WebSettings.Timeout, "0.5"));
        WebRequest? request = null;

        IEnumerator Ask()
        {
            request = WebRequest.Get(WebSystem.Of(null).Address("QVR/bank.php?uid=x"));
            yield return request;
        }

        game.Caller.StartRoutine(Ask());

        Assert.True(game.StepUntil(() => request?.IsDone == true));
        Assert.True(request!.TimedOut);
        Assert.NotNull(request.Error);
        Assert.Equal(ReachabilityState.Error, ProbeUntilAnswered(game));
    }

    [Fact]
    public async Task Reachability_is_verified_by_the_service_page_and_not_by_any_other()
    {
        await using var service = await TestService.StartAsync();
        // This server answers 200 with its own page on any path, so a good status alone must not
        // count as verified.
        using var portal = new StubServer("<html>Please log in</html>");

        using (var game = GameWorld.Create(service.Host.BaseAddress.ToString()))
        {
            Assert.Equal(ReachabilityState.PendingVerification, Reachability.Of(game.World).State);
            Assert.Equal(ReachabilityState.Verified, ProbeUntilAnswered(game));
        }
        using (var game = GameWorld.Create(portal.BaseAddress))
        {
            Assert.Equal(ReachabilityState.Mismatch, ProbeUntilAnswered(game));
        }
        // The probe path is looked up below QVR/ on the running service, where the outcome is
        // Error and not the Mismatch that a wrong page gives.
        using (var game = GameWorld.Create(service.Host.BaseAddress + "QVR/"))
        {
            Assert.Equal(ReachabilityState.Error, ProbeUntilAnswered(game));
        }
    }

    [Fact]
    public async Task The_offline_switch_fails_requests_at_once_and_reports_offline()
    {
        await using var service = await TestService.StartAsync();
        using var game = GameWorld.Create(service.Host.BaseAddress.ToString(), (WebSettings.Offline, "true"));

        var request = WebRequest.Get(game.World, WebSystem.Of(game.World).Address(WebSettings.ProbePath));

        // No frame has been stepped yet: with the switch on, the request is already finished when
        // Get returns.
        Assert.True(request.IsDone);
        Assert.NotNull(request.Error);
        Assert.Equal(ReachabilityState.Offline, Reachability.Of(game.World).State);
    }

    [Fact]
    public async Task A_reply_arriving_after_its_component_is_gone_is_dropped()
    {
        await using var service = await TestService.StartAsync();
        using var game = GameWorld.Create(service.Host.BaseAddress.ToString());
        var handled = 0;
        WebRequest? request = null;

        IEnumerator Ask()
        {
            request = WebRequest.Get(WebSystem.Of(null).Address("QVR/giveUid.php"));
            yield return request;
            handled++;
        }

        // The routine gets an object of its own, so that destroying it leaves the rest of the
        // world running.
        var owner = game.World.CreateObject("Leaving").AddComponent<RoutineOwner>();
        owner.StartRoutine(Ask());
        game.World.Destroy(owner.SceneObject);
        game.Host.Step();

        // The request itself still finishes after its owner is destroyed; only the code after the
        // yield must not run, and ten more frames give it the chance to.
        Assert.True(game.StepUntil(() => request?.IsDone == true));
        game.Host.Step(10);
        Assert.Equal(0, handled);
    }

    private static ReachabilityState ProbeUntilAnswered(GameWorld game)
    {
        var check = Reachability.Of(game.World);
        // The result of StepUntil is ignored on purpose of the assertion: if no answer comes in
        // time, PendingVerification is returned and the caller's comparison fails showing it.
        game.StepUntil(() => check.State != ReachabilityState.PendingVerification);
        return check.State;
    }
}
