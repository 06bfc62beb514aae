/*
 * Checks telemetry from the game to the service: a GameRun starts the game, the tests seed its
 * device store, load or build a scene, and step the host until StoredEvents shows what arrived.
 * Store keys are set before the scene or call that reads them, because their values are expected
 * inside the events. Posting takes time, so events are awaited with StepUntil and a time limit
 * instead of being read at once. Analytics records are a second output, read back through
 * Analytics.ReadAll.
 */
using Scribomat.Engine.Input;
using Scribomat.Engine.Platform;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Telemetry;

namespace Scribomat.Game.Tests.Startup;

/// <summary>The telemetry object: session id, events with the hash the service accepts, analytics and the quit flow.</summary>
public sealed class TelemetryTests
{
    /// <summary>
    /// Hours run 12, then 1 to 11, with no mark for the half of the day: 13:05:09 ends in 010509
    /// and 00:30:00 in 123000. So 01:05:09 and 13:05:09 of one day share an id.
    /// </summary>
    [Theory]
    [InlineData(13, 5, 9, "20260314010509")]
    [InlineData(0, 30, 0, "20260314123000")]
    [InlineData(12, 0, 1, "20260314120001")]
    [InlineData(23, 59, 59, "20260314115959")]
    public void The_session_id_uses_the_twelve_hour_clock(int hour, int minute, int second, string sid) =>
        Assert.Equal(sid, SessionId.From(new DateTime(2026, 3, 14, hour, minute, second, DateTimeKind.Local)));

    [Fact]
    public async Task Events_reach_the_service_with_the_session_the_uid_and_an_accepted_hash_and_milestones_reach_the_analytics_file()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("uid", "abcdef0123456789");
        run.Store.SetInt("platform", 3);
        // The stored number counts earlier starts: 4 goes in, loading Logo raises it to 5, and the
        // analytics record below must carry the raised value.
        run.Store.SetInt("gameStarted", 4);
        run.Load("Logo");
        run.Host.Step(2);
        var telemetry = Gamevents.instance!;
        telemetry.postEventID(297);
        telemetry.QuestbookOpened();
        Assert.True(run.StepUntil(() => run.StoredEvents().Count >= 3, 10f));
        // The test posts just 297 by number; 1 and 8 have to come from the game's own code, during
        // the load and in QuestbookOpened.
        Assert.Contains(("abcdef0123456789", 1L), run.StoredEvents().Select(e => (e.Uid, e.EventId)));
        Assert.Contains(("abcdef0123456789", 297L), run.StoredEvents().Select(e => (e.Uid, e.EventId)));
        Assert.Contains(("abcdef0123456789", 8L), run.StoredEvents().Select(e => (e.Uid, e.EventId)));
        // A stored event does not yet show that the game has handled the reply, so the log line
        // gets a wait of its own.
        Assert.True(run.StepUntil(() => run.World.Log.Contains("!!!! Eventti tallennettu: OK"), 5f));
        Assert.Equal(5, run.Store.GetInt("gameStarted"));

        var events = Analytics.Of(run.World).ReadAll();
        var started = events.First(e => e.GetProperty("event").GetString() == "gameStarted").GetProperty("parameters");
        Assert.Equal(5, started.GetProperty("startCount").GetInt32());
        Assert.Equal("abcdef0123456789", started.GetProperty("userID").GetString());
        Assert.Equal(telemetry.sid, started.GetProperty("sessionID").GetString());
        Assert.Equal("Amazon Store (Android)", started.GetProperty("platform").GetString());
        // Comparing sequences also compares order, and EnumerateObject yields properties as they
        // are written, so this fixes the order of the parameters as well as their names.
        Assert.Equal(["startCount", "userID", "sessionID", "platform"], started.EnumerateObject().Select(p => p.Name));
        Assert.Contains(events, e => e.GetProperty("event").GetString() == "questbookOpened");
    }

    [Fact]
    public async Task An_event_before_the_uid_is_known_carries_an_empty_uid()
    {
        // No scene that asks for an identity is open, so none can arrive before the event is sent.
        await using var run = await GameRun.StartAsync();
        var telemetry = GameTemplatesOf(run);
        run.Host.Step(2);
        telemetry.postEventID(72);
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 72), 10f));
        Assert.Equal("", run.StoredEvents().First(e => e.EventId == 72).Uid);
    }

    /// <summary>
    /// Adds the component to the world by hand, so telemetry can run without loading a scene.
    /// </summary>
    private static Gamevents GameTemplatesOf(GameRun run)
    {
        var o = run.World.CreateObject(Gamevents.ObjectName);
        return o.AddComponent<Gamevents>();
    }

    /// <summary>
    /// Place names are matched with their case: "castle kitchen" gets no event of its own, yet its
    /// arrival is still recorded under the name exactly as stored.
    /// </summary>
    [Theory]
    [InlineData("Castle Kitchen", 65L)]
    [InlineData("GrimLongCaveDown", 400L)]
    [InlineData("castle kitchen", null)]
    public async Task A_place_posts_its_event_and_always_records_the_arrival(string place, long? id)
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("uid", "abcdef0123456789");
        run.Load("Logo");
        run.Host.Step(2);
        run.Store.SetString("placeIsNow", place);
        Gamevents.instance!.nytSaavuttiinMinne();
        run.Host.StepSeconds(0.5f);
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 1), 10f));
        run.Host.StepSeconds(0.3f);
        if (id is { } expected) Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == expected), 10f));
        // The introduction's own start (31) comes when the logo's 1.4 s are over, which a slow reply can outlast.
        else Assert.Equal([1L], run.StoredEvents().Select(e => e.EventId).Where(e => e != 31).Distinct());
        // Last takes the newest arrival, so a record written earlier in the run cannot be mistaken
        // for this one.
        var arrived = Analytics.Of(run.World).ReadAll().Last(e => e.GetProperty("event").GetString() == "playerArrived");
        Assert.Equal(place, arrived.GetProperty("parameters").GetProperty("placeIs").GetString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Escape_asks_and_quitting_posts_the_quit_event_saves_the_stores_and_ends_the_run(bool online)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = online });
        run.Store.SetString("uid", "abcdef0123456789");
        run.Load("Logo");
        run.Host.Step(2);
        // Set after the load and not saved by the test itself, so finding it in device-store.json
        // below shows that quitting wrote the store to disk.
        run.Store.SetString("unsaved", "kept");

        // Escape toggles the question: the first press opens it, the second closes it without
        // quitting, and the third opens it again for the click on Quit.
        run.Host.TapKey(Key.Escape);
        Assert.NotNull(run.Host.FindGui("Quit the game?"));
        run.Host.TapKey(Key.Escape);
        Assert.Null(run.Host.FindGui("Quit the game?"));
        Assert.False(run.World.QuitRequested);

        run.Host.TapKey(Key.Escape);
        run.Host.Click(run.Host.Gui.First(c => c.Text == "Quit").Rect);
        // The quit waits at most two seconds of the clock for its event: step at the clock's pace.
        Assert.True(run.Host.StepUntil(() => run.World.QuitRequested, 10f, sleepMsPerFrame: 17));
        Assert.Contains("kept", File.ReadAllText(Path.Combine(run.DataFolder, "device-store.json")), StringComparison.Ordinal);
        // Offline the post fails, but the run has already ended above; the logged error takes the
        // place of the stored event.
        if (online) Assert.Contains(run.StoredEvents(), e => e.EventId == 0 && e.Uid == "abcdef0123456789");
        else Assert.True(run.World.Log.Contains("There was an error GameExitedJavassa: "));
    }

    [Fact]
    public async Task The_small_event_components_post_when_their_scene_starts()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetString("uid", "abcdef0123456789");
        run.Store.SetInt("OBBused", 1);
        run.World.Scenes.Catalogue.Add("EventCheck", b =>
        {
            b.Telemetry();
            b.Object("Check").AddComponent<OBBeventCheck>();
            // The number is set while the scene is built, so the component already has it when it
            // starts and posts.
            b.Object("Send").With<SendEventToServer>(s => s.EventNr = 1009);
        });
        run.Load("EventCheck");
        // One event from each component makes 2. OBBused starts at 1 and must be back at 0 once
        // its event has gone out.
        Assert.True(run.StepUntil(() => run.StoredEvents().Count(e => e.EventId is 297 or 1009) == 2, 10f));
        Assert.Equal(0, run.Store.GetInt("OBBused"));
    }
}
