/*
 * Calls door methods and the scene loader in a running headless game, then checks the keys they
 * leave in the device store and the scene that follows. A door stores where the player is to
 * arrive and passes on to the loader, or first to the MasterLock scene when the lock loops are
 * used up. Many keys are written during the call itself, so tests read them before stepping frames
 * and then step until the load happens. Most tests begin with InRoom. Code that goes on after a
 * scene change fetches TheDoors.instance or superlatari.instance again.
 */
using Scribomat.Engine.Audio;
using Scribomat.Engine.Platform;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Tests.Startup;

/// <summary>The door hub and the master loader: refusals, the lock loop, the gate, music, progress and fallbacks.</summary>
public sealed class DoorHubTests
{
    /// <summary>
    /// The keys Snapshot compares. A door that writes a key missing from this list would not be
    /// noticed by the offline test.
    /// </summary>
    private static readonly string[] DoorKeys = ["Room", "RoomTarget", "TSound", "LukkoLoop", "LukkojenVahennys", "CatRoom", "ALoadAlussaTilanne", "SCENEsiirryTanne"];

    /// <summary>
    /// Starts a game standing in TheScribomatRoom with two frames run. The configure callback runs
    /// before the start because the settings are copied into the world there. The caller owns the
    /// run and must dispose it.
    /// </summary>
    private static async Task<GameRun> InRoom(bool online = true, Action<GameRun.Options>? configure = null)
    {
        var options = new GameRun.Options { Online = online };
        configure?.Invoke(options);
        var run = await GameRun.StartAsync(options);
        // Online, the doors need a verified service, so this waits for the reachability check;
        // offline that check could not succeed, and a plain load is used.
        if (online) run.LoadOnline("TheScribomatRoom");
        else run.Load("TheScribomatRoom");
        run.Host.Step(2);
        return run;
    }

    /// <summary>
    /// Reads each key both as a number and as text, since a key may hold either; Room = 7 gives an
    /// entry starting with "7|". Two snapshots are equal only if no listed key changed in either
    /// form.
    /// </summary>
    private static Dictionary<string, string> Snapshot(KeyValueStore s) =>
        DoorKeys.ToDictionary(k => k, k => s.GetInt(k) + "|" + s.GetString(k));

    [Theory]
    [InlineData(nameof(TheDoors.EnsimmainenKaytava))]
    [InlineData(nameof(TheDoors.CatToTheRoomCorridor))]
    [InlineData(nameof(TheDoors.CASTLETOFIRSTROOM))]
    [InlineData(nameof(TheDoors.LataaEkaKentta))]
    [InlineData(nameof(TheDoors.JatkaPelia))]
    public async Task An_offline_door_shows_the_no_internet_panel_and_changes_nothing(string door)
    {
        await using var run = await InRoom(online: false);
        // Values other than zero, so that a door which resets these keys before refusing is caught
        // as well as one that sets them.
        run.Store.SetInt("Room", 7);
        run.Store.SetInt("LukkojenVahennys", 1);
        var before = Snapshot(run.Store);
        int loads = run.World.Scenes.LoadCount;
        // The door is called by method name through a message; nameof in the cases keeps those
        // names in step with the class.
        TheDoors.instance!.SceneObject.SendMessage(door);
        run.Host.Step(5);
        Assert.NotNull(run.World.Find("NoInternet(Clone)"));
        Assert.Equal(before, Snapshot(run.Store));
        Assert.Equal(loads, run.World.Scenes.LoadCount);
        Assert.Equal("TheScribomatRoom", run.Scene);

        run.Host.Click(run.World.Screen.Width / 2f, run.World.Screen.Height * 0.6f);
        run.Host.Step();
        Assert.Null(run.World.Find("NoInternet(Clone)"));
    }

    [Fact]
    public async Task A_door_to_a_scene_that_is_not_built_leads_back_to_the_room_default_point()
    {
        await using var run = await InRoom();
        // 9 would be a spawn id for the requested scene. It must not survive the fallback, or the
        // room would place the player by it.
        run.Store.SetInt("Room", 9);
        TheDoors.instance!.LataaRoom("TheScribomatNotBuilt");
        // The loader, finding no such scene, puts the room's 0.
        Assert.Equal("TheScribomatNotBuilt", run.Store.GetString("RoomTarget"));
        Assert.Equal(0, run.Store.GetInt("Room"));
        Assert.NotNull(run.World.Find("CanvasLoading(Clone)"));
        // The active scene has the same name before and after, so only the load count shows that a
        // load took place.
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount >= 2, 3f));
        Assert.Equal("TheScribomatRoom", run.Scene);
        Assert.Equal(0, run.Store.GetInt("Room"));
    }

    [Fact]
    public async Task A_locked_door_counts_passes_while_an_advert_is_ready_and_goes_through_the_gate_after_two_loops()
    {
        await using var run = await InRoom();
        var doors = TheDoors.instance!;
        // GameRun makes adverts ready after 2 seconds; the lock counts passes only once one is
        // ready.
        Assert.True(run.StepUntil(() => doors.MainoSOK, 5f), "no advert became ready");

        // Open for good: straight through, nothing counted.
        run.Store.SetInt("LukkoTavern", 2);
        doors.GoToTheTavern();
        Assert.Equal((51, 0, 0), (run.Store.GetInt("Room"), run.Store.GetInt("LukkoLoop"), run.Store.GetInt("LukkojenVahennys")));
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount >= 2 && run.Scene == "TavernInTheSky", 5f));
        run.Host.Step(2);

        // Locked, advert ready: the third counted pass adds a lock loop.
        doors = TheDoors.instance!;
        run.Store.SetInt("LukkoTavern", 0);
        // Two passes are already counted. This call makes the third, so the pass counter returns
        // to 0, LukkoLoop goes from 0 to 1, and the player still gets through.
        run.Store.SetInt("LukkojenVahennys", 2);
        doors.GoToTheTavern();
        Assert.Equal((1, 0, "TavernInTheSky"), (run.Store.GetInt("LukkoLoop"), run.Store.GetInt("LukkojenVahennys"), run.Store.GetString("RoomTarget")));
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount >= 3, 5f));
        run.Host.Step(2);

        // Two loops passed: the routing keys, then the gate, which sends the player on.
        doors = TheDoors.instance!;
        doors.lockLoop = 2;
        // A marker value: on the way to the gate the door must leave Room alone and put its own
        // target, 51, in SCENEsiirryRoomINT.
        run.Store.SetInt("Room", 33);
        var scenes = new List<string>();
        // Subscribed before the door is used, so that the gate and the tavern are both recorded,
        // in order.
        run.World.Scenes.SceneLoaded += scenes.Add;
        doors.GoToTheTavern();
        Assert.Equal(33, run.Store.GetInt("Room"));
        Assert.Equal("TheScribomatRoom", run.Store.GetString("SCENEpalaaTanne"));
        Assert.Equal("TavernInTheSky", run.Store.GetString("SCENEsiirryTanne"));
        Assert.Equal("LukkoTavern", run.Store.GetString("LUKKOID"));
        Assert.Equal((0, 51), (run.Store.GetInt("SCENEpalaaRoomINT"), run.Store.GetInt("SCENEsiirryRoomINT")));
        Assert.True(run.StepUntil(() => scenes.Count >= 2, 5f));
        Assert.Equal(["MasterLock", "TavernInTheSky"], scenes);
        // The event travels to the service and is read back from its database, so it can arrive
        // after the scene has changed.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == 125), 5f), "the gate did not post its event");
    }

    [Fact]
    public async Task With_no_advert_ready_a_locked_door_is_free_and_counts_nothing()
    {
        await using var run = await InRoom(configure: o => o.Settings[AdvertSettings.Mode] = "never");
        // Longer than the 2 seconds after which an advert would be ready, so the check below does
        // not pass merely by being early.
        run.Host.StepSeconds(2.5f);
        Assert.False(TheDoors.instance!.MainoSOK);
        TheDoors.instance.GoToTheTavern();
        Assert.Equal((51, 0, 0), (run.Store.GetInt("Room"), run.Store.GetInt("LukkoLoop"), run.Store.GetInt("LukkojenVahennys")));
    }

    [Fact]
    public async Task The_gate_offline_offers_the_way_back()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        // Loads the gate directly, with the routing keys a door would have left. They have to be
        // in the store before MasterLock loads.
        run.Store.SetString("SCENEpalaaTanne", "TheScribomatRoom");
        run.Store.SetString("SCENEsiirryTanne", "TavernInTheSky");
        run.Store.SetInt("SCENEpalaaRoomINT", 0);
        run.Store.SetInt("SCENEsiirryRoomINT", 51);
        run.Store.SetInt("LukkoLoop", 2);
        run.Load("MasterLock");
        run.Host.Step();
        Assert.True(run.World.Find("NotOnlinePanel")!.ActiveSelf);
        Assert.NotNull(run.World.Find("NoInternet(Clone)"));
        // Target and spawn id are already set for the tavern although the player stays at the
        // gate, and the lock loops are not used up.
        Assert.Equal((51, "TavernInTheSky", 2), (run.Store.GetInt("Room"), run.Store.GetString("RoomTarget"), run.Store.GetInt("LukkoLoop")));
        Assert.Equal("MasterLock", run.Scene);
    }

    [Fact]
    public async Task The_loader_switches_the_area_music_only_when_the_state_changes()
    {
        await using var run = await InRoom();
        var loader = superlatari.instance!;
        // The loader compares TSound with TSoundLast; 1 against 0 is a change, so the login music
        // must start.
        run.Store.SetInt("TSound", 1);
        run.Store.SetInt("TSoundLast", 0);
        loader.LataaSuperTaso("TheScribomatRoom");
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount >= 2, 3f));
        run.Host.Step(2);
        var music = run.World.Find("LoginMusiikki(Clone)");
        Assert.NotNull(music);
        Assert.True(music.GetComponent<AudioSource>()!.IsPlaying);

        // Same state again: the music object is not touched.
        superlatari.instance!.LataaSuperTaso("TheScribomatRoom");
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount >= 3, 3f));
        // The same object, not just the same name: the music lives through the scene load and is
        // not made again.
        Assert.Same(music, run.World.Find("LoginMusiikki(Clone)"));

        // The castle state fades the login music out over 4 s; then it is gone.
        run.Store.SetInt("TSound", 2);
        superlatari.instance!.LataaSuperTaso("TheScribomatRoom");
        // The volume is sampled halfway through the fade, when it must be lowered but not silent;
        // at 4.5 seconds in all the object must be gone.
        run.Host.StepSeconds(2f);
        Assert.InRange(music.GetComponent<AudioSource>()!.Volume, 0.01f, 0.59f);
        run.Host.StepSeconds(2.5f);
        Assert.Null(run.World.Find("LoginMusiikki(Clone)"));
        Assert.Equal(2, run.Store.GetInt("TSoundLast"));
    }

    /// <summary>
    /// The expected texts fit a scale from 0.93 to 1: 0.97 gives 0.04 / 0.07, or 57%, and 0.94
    /// gives 0.01 / 0.07, or 14%. Completion 1 shows 99%, and 0.93 or less shows no text at all.
    /// </summary>
    [Theory]
    [InlineData(0.97f, "57%\nLoading.. please wait!")]
    [InlineData(1f, "99%\nLoading.. please wait!")]
    [InlineData(0.94f, "14%\nLoading.. please wait!")]
    [InlineData(0.93f, "")]
    [InlineData(0.5f, "")]
    [InlineData(0f, "")]
    public void The_progress_text_runs_over_the_last_part_of_the_download(float completion, string text) =>
        Assert.Equal(text, superlatari.ProgressText(completion));

    /// <summary>
    /// The auditorium keeps ids 82 and 87 but turns 5 into 88. The other two special scenes turn 5
    /// into their own id, and the room leaves it as it is.
    /// </summary>
    [Theory]
    [InlineData("TheAuditoriumOfMagic", 82, 82)]
    [InlineData("TheAuditoriumOfMagic", 87, 87)]
    [InlineData("TheAuditoriumOfMagic", 5, 88)]
    [InlineData("TheScribomatSH", 5, 93)]
    [InlineData("TheArenaInside", 5, 86)]
    [InlineData("TheScribomatRoom", 5, 5)]
    public void Three_scenes_fix_the_spawn_id(string scene, int room, int after)
    {
        var store = new KeyValueStore(null);
        store.SetInt("Room", room);
        RoomFixUp.Apply(store, scene);
        Assert.Equal(after, store.GetInt("Room"));
    }

    private static GameRun.Options WithForest(GameRun.Options o) => o;

    [Fact]
    public async Task A_downloadable_scene_is_downloaded_with_progress_then_loaded_and_a_failed_one_falls_back_to_the_room()
    {
        await using var run = await InRoom();
        run.World.Scenes.Catalogue.Replace(new ForestStandIn());
        // Spreads the download over 60 frames, so that there are frames in which the progress text
        // can be seen.
        run.World.Content.DownloadFrames = 60;
        var loader = superlatari.instance!;
        var seen = new HashSet<string>();
        loader.LataaSuperTaso("OutsideForest");
        Assert.True(run.StepUntil(() =>
        {
            // Collected inside the condition because the text has to be caught frame by frame
            // while the download runs.
            seen.Add(loader.LatausProsentti);
            return run.Scene == "OutsideForest";
        }, 5f));
        Assert.Contains(seen, t => t.EndsWith("%\nLoading.. please wait!", StringComparison.Ordinal));
        Assert.True(run.World.Content.IsCached("OutsideForest"));

        // The first download is now cached, so it has to be cleared for the second request to
        // download again and meet the failure.
        run.World.Content.ClearCache();
        run.World.Content.SetFailing("OutsideForest");
        run.Store.SetInt("Room", 57);
        run.Store.SetInt("TSound", 3);
        superlatari.instance!.LataaSuperTaso("OutsideForest");
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatRoom", 5f));
        // The fallback replaces all three values meant for the forest: spawn id 57 becomes 0,
        // sound state 3 becomes 2, and the room is the scene to return to.
        Assert.Equal((0, 2, "TheScribomatRoom"), (run.Store.GetInt("Room"), run.Store.GetInt("TSound"), run.Store.GetString("MinneTakasScene")));
    }

    // Sends the player to the downloadable forest with the preload on, so the room stays until the switch.
    private static superlatari PreloadForest(GameRun run)
    {
        run.World.Scenes.Catalogue.Replace(new ForestStandIn());
        var loader = superlatari.instance!;
        // All three flags must be set before the load is requested, since they decide whether it
        // waits in the background or switches.
        loader.PreLoadStop = false;
        loader.PreLoad = true;
        loader.PreLoadDone = false;
        loader.LataaSuperTaso("OutsideForest");
        return loader;
    }

    [Fact]
    public async Task A_cancelled_preload_does_not_hold_up_later_loads()
    {
        await using var run = await InRoom();
        var loader = PreloadForest(run);
        Assert.True(run.StepUntil(() => loader.PreLoadDone, 3f));
        Assert.Equal("OutsideForest", loader.PreLoadSceneName);
        Assert.Equal("TheScribomatRoom", run.Scene);

        // Out of bed: the switch is cancelled.
        loader.PreLoadStop = true;
        run.Host.StepSeconds(1f);
        Assert.Equal("TheScribomatRoom", run.Scene);
        // The loader itself clears PreLoad after a cancel; left set, it would make the next door
        // wait like a preload.
        Assert.False(loader.PreLoad);

        // A later door to a downloadable scene shows its canvas and switches.
        TheDoors.instance!.LataaRoom("OutsideForest");
        Assert.True(loader.Canvas!.SceneObject.ActiveSelf);
        Assert.True(run.StepUntil(() => run.Scene == "OutsideForest", 3f));
    }

    [Fact]
    public async Task A_finished_preload_switches_when_the_animation_ends()
    {
        await using var run = await InRoom();
        var loader = PreloadForest(run);
        Assert.False(loader.Canvas!.SceneObject.ActiveSelf);
        Assert.True(run.StepUntil(() => loader.PreLoadDone, 3f));
        // Half a second with the preload done and no switch shows that the loader waits for
        // PreAnimationDone.
        run.Host.StepSeconds(0.5f);
        Assert.Equal("TheScribomatRoom", run.Scene);
        loader.PreAnimationDone = true;
        Assert.True(run.StepUntil(() => run.Scene == "OutsideForest", 2f));
    }

    /// <summary>
    /// With "promotion" or nothing saved, the player goes to the room at spawn id 0. A saved
    /// auditorium is kept, with its spawn id corrected as RoomFixUp does: 87 stays, 5 becomes 88.
    /// </summary>
    [Theory]
    [InlineData("promotion", 0, "TheScribomatRoom", 0)]
    [InlineData("", 5, "TheScribomatRoom", 0)]
    [InlineData("TheAuditoriumOfMagic", 87, "TheAuditoriumOfMagic", 87)]
    [InlineData("TheAuditoriumOfMagic", 5, "TheAuditoriumOfMagic", 88)]
    public async Task Continue_goes_back_where_the_player_left(string saved, int room, string reached, int roomAfterDoor)
    {
        await using var run = await InRoom();
        run.World.Scenes.Catalogue.Replace("TheAuditoriumOfMagic", b => b.Object("Stage"));
        run.Store.SetString("MinneTakasScene", saved);
        run.Store.SetInt("Room", room);
        run.Store.SetInt("ObjectiveValue", 1);
        TheDoors.instance!.JatkaPelia();
        Assert.Equal(roomAfterDoor, run.Store.GetInt("Room"));
        if (saved is "" or "promotion") Assert.Equal((2, "TheScribomatRoom"), (run.Store.GetInt("TSound"), run.Store.GetString("MinneTakasScene")));
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount >= 2, 3f));
        Assert.Equal(reached, run.Scene);
    }

    [Fact]
    public async Task The_first_level_shows_a_due_news_scene_first()
    {
        await using var run = await InRoom();
        run.World.Scenes.Catalogue.Replace("WhatsNew", b => b.Object("News"));
        run.Store.SetInt("ObjectiveValue", 3);
        TheDoors.instance!.LataaEkaKentta();
        // The keys for arriving in the room are written even though WhatsNew is shown first, so
        // the way on is already stored.
        Assert.Equal((0, 2, 0, "TheScribomatRoom"), (run.Store.GetInt("ALoadAlussaTilanne"), run.Store.GetInt("TSound"), run.Store.GetInt("Room"), run.Store.GetString("MinneTakasScene")));
        run.Host.Step();
        Assert.Equal("WhatsNew", run.Scene);
    }

    [Fact]
    public async Task An_interval_advert_that_is_closed_still_lets_the_player_through()
    {
        await using var run = await InRoom(configure: o => o.Settings[AdvertSettings.Mode] = "close");
        var doors = TheDoors.instance!;
        Assert.True(run.StepUntil(() => doors.MainoSOK, 5f));
        // With the interval on and both counters at 14, this call is the one that shows an advert.
        doors.katsoIntervalli = true;
        doors.invervalliLuku = 14;
        doors.startad = 14;
        doors.AloitaArena();
        Assert.Equal(0, run.Store.GetInt("Typeadtimes"));
        Assert.True(AdvertService.Of(run.World).IsShowing);
        // While the advert is showing, the door has not chosen its target yet; that happens only
        // after the advert closes.
        Assert.NotEqual("TheArena", run.Store.GetString("RoomTarget"));
        Assert.True(run.StepUntil(() => run.Store.GetString("RoomTarget") == "TheArena", 5f), "the closed advert stranded the player");
        Assert.True(run.StepUntil(() => run.World.Scenes.LoadCount >= 2, 5f));
        Assert.Equal(0, run.Store.GetInt("Mainosvuorossa"));
        Assert.Equal(4, run.Store.GetInt("ObjectiveArena"));
    }

    /// <summary>
    /// A one-object scene that is marked downloadable, so the loader takes its download path. Its
    /// Name must match the name the tests pass to the loader.
    /// </summary>
    private sealed class ForestStandIn : SceneDefinition
    {
        public override string Name => "OutsideForest";

        public override bool Downloadable => true;

        public override void Build(SceneBuilder b) => b.Object("Forest Floor");
    }
}
