/*
 * Follows the player through the dormitories: the suite's piano and couch, the corridor, falling
 * asleep, and waking where the player lay down. Progress is kept in integer keys of the run's
 * store, so tests set keys to enter a story halfway and read them to see how far it got. The dream
 * is the longest path: going to bed starts a timed animation, the dream scene loads, and the Room
 * key decides which bedroom the player wakes in. The forest test needs a walker as well, and three
 * helpers that convert between the house's own space and the world's.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Game.Castle.Bedrooms;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Challenges;

/// <summary>The dormitories: the suite's piano in turn, its couch and tasks, the beds' dream and the portals' ends.</summary>
public sealed class DormitoryTests
{
    /// <summary>
    /// Stores the keys before loading, because the scene's scripts act on them as they start.
    /// Downloads are cut to one frame, and a scene that does not come up within ten seconds fails
    /// here. The caller must dispose the run.
    /// </summary>
    private static async Task<GameRun> Open(string scene, bool online, params (string Key, int Value)[] keys)
    {
        var run = await GameRun.StartAsync(new GameRun.Options { Online = online });
        run.World.Content.DownloadFrames = 1;
        foreach (var (k, v) in keys) run.Store.SetInt(k, v);
        if (online) run.LoadOnline(scene);
        else run.Load(scene);
        Assert.True(run.StepUntil(() => run.Scene == scene, 10f));
        run.Host.Step(3);
        return run;
    }

    /// <summary>
    /// The piece after the last one played is one higher, and 5 wraps round to 1. A store that has
    /// no piece yet holds 0 and so begins with 1 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 5)]
    [InlineData(5, 1)]
    public void The_piano_plays_its_five_pieces_in_turn(int last, int next) => Assert.Equal(next, SwiittiHuone.NextTrack(last));

    [Fact]
    public async Task Enchanted_after_the_fifth_piece_the_piano_streams_the_first_and_its_trigger_comes_back()
    {
        await using var run = await GameRun.StartAsync();
        run.World.Content.DownloadFrames = 1;
        // With 5 stored as the last piece, the next one must wrap round to the first.
        run.Store.SetInt("DormitorysoitettuKappale", 5);
        // The castle's music: its streamed track in the suite, over the area music begun in the player's room.
        run.Store.SetInt("TSound", 2);
        run.Load(TheScribomatRoom.SceneName);
        run.Host.Step(3);
        // Kept from the player's room and used again after the suite has loaded, since this area
        // music plays on across the change of scene.
        var area = run.World.Find(GameTemplates.LinnanTaustamusa + "(Clone)")!.GetComponent<AudioSource>()!;
        run.LoadOnline("Swiitti");
        run.Host.Step(3);
        var suite = run.World.FindObjectOfType<SwiittiHuone>()!;
        Assert.True(run.StepUntil(() => LataaMusiikkiNetista.instance is { Sounding: true }, 10f), "the castle's track did not play in the suite");
        var castle = LataaMusiikkiNetista.instance!.audioSource!;
        Assert.Equal(1, run.Store.GetInt("DormitoriesIcon"));
        suite.EnchantPiano();
        Assert.Equal(1, run.Store.GetInt("DormitorysoitettuKappale"));
        Assert.Equal(1, run.Store.GetInt("DormitoriesPiano"));
        Assert.Equal("cnfdxcv", suite.trackName);
        // The trigger is gone within the same call, so the piano cannot be enchanted again while
        // the piece is being fetched.
        Assert.False(suite.EnchantPianoTrigger!.SceneObject.ActiveSelf);
        Assert.EndsWith("adb/cnfdxcv", suite.Playing!.Url);
        var piano = suite.GetComponent<AudioSource>()!;
        Assert.True(run.StepUntil(() => piano.IsPlaying, 8f), "the piece did not play");
        run.Host.Step(2);
        // The piano silences both sources by muting them; they are not stopped, which lets them be
        // heard again afterwards without a restart.
        Assert.True(castle.Mute && area.Mute, "the castle's music played on under the piano");
        Assert.True(run.StepUntil(() => suite.EnchantPianoTrigger.SceneObject.ActiveSelf, 9f), "the piano's trigger did not come back");
        Assert.False(suite.EnchantPianoTrigger.lukittuOviNappiEsille);
        // With the music switched off the piece goes quiet.
        run.Store.SetInt("MusicOnOff", 1);
        // The key works the other way round from its name: 1 switches the music off and 0 switches
        // it on.
        run.Host.Step(2);
        Assert.True(piano.Mute);
        run.Store.SetInt("MusicOnOff", 0);

        // Once the piece is over the castle's music is heard again.
        run.Host.FrameTime = 0.25f;
        // Quarter-second frames carry the test through the whole piece quickly: 60 seconds of
        // music take 240 steps instead of 3600. The normal frame time is set back before the last
        // check.
        Assert.True(run.Host.StepUntil(() => !piano.IsPlaying, piano.Clip!.Length + 2f), "the piece never ended");
        run.Host.FrameTime = 1f / 60f;
        run.Host.Step(2);
        Assert.True(castle.IsPlaying && !castle.Mute, "the castle's track stayed quiet after the piano");
    }

    [Fact]
    public async Task The_corridor_shows_the_players_name_on_the_suites_door_as_typed_with_its_lamps_lit()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetString("Player Name", "<b>Ann</b>");
        run.Load("Dormitories");
        run.Host.Step(3);
        var corridor = run.World.FindObjectOfType<SweetCorridor>()!;
        // The name carries markup on purpose. It must reach the label unchanged, and with rich
        // text off the tags are shown as typed and not turned into bold letters.
        Assert.Equal("<b>Ann</b>", corridor.PelaajanNimiOvessa!.Text);
        Assert.False(corridor.PelaajanNimiOvessa.RichText);
        var torches = run.World.Objects.Where(o => o.Name == "Torch Light").ToList();
        // An empty set is a subset of any other, so without this check the next one would pass in
        // a corridor that has no torches.
        Assert.NotEmpty(torches);
        // Each torch found in the scene must be in the corridor's own list of lights; the list may
        // hold others besides. In Subset the larger set comes first.
        Assert.Subset(corridor.KaytavanValot.ToHashSet(), torches.ToHashSet());
        Assert.All(corridor.KaytavanValot, l => Assert.True(l.ActiveInHierarchy, l.Name + " is dark"));
        Assert.All(corridor.Portaalit, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public async Task The_suites_tasks_are_announced_once_and_the_couch_shows_Puff_once()
    {
        // The inner block disposes the first run before the second starts, so the two never run
        // side by side.
        await using (var run = await Open("Swiitti", online: false, ("NaytaDormitoryObjectivet", 1)))
        {
            Assert.True(run.StepUntil(() => run.Store.GetInt("EsitteleUudetObjectivesit") == 1, 10f), "the suite's tasks were not announced");
            var suite = run.World.FindObjectOfType<SwiittiHuone>()!;
            Assert.False(suite.Puff!.ActiveSelf);
            suite.Sohva1();
            Assert.Equal(1, run.Store.GetInt("DormitoriesCouch"));
            // Sitting down swaps the player's camera for the couch's and offers the button to get
            // up; getting up must undo the swap.
            Assert.True(suite.SohvaKamera1!.ActiveSelf);
            Assert.False(suite.PelaajaKamera!.ActiveSelf);
            Assert.True(suite.SohvaButtonUp!.ActiveSelf);
            Assert.True(run.StepUntil(() => suite.Puff.ActiveSelf, 5f), "Puff did not fly past");
            Assert.Equal(1, run.Store.GetInt("PuffLentaaNahtySwiitissa"));
            suite.Sohva1UP();
            Assert.True(suite.PelaajaKamera.ActiveSelf);
            Assert.False(suite.SohvaKamera1.ActiveSelf);
        }

        // A new run with a store of its own, given the keys that the first one ended with, stands
        // for a player who comes back later.
        await using var again = await Open("Swiitti", online: false, ("NaytaDormitoryObjectivet", 1), ("EsitteleUudetObjectivesit", 1), ("PuffLentaaNahtySwiitissa", 1));
        var next = again.World.FindObjectOfType<SwiittiHuone>()!;
        next.Sohva1();
        // The same five seconds within which Puff had to appear the first time, so staying hidden
        // for that long means that Puff is not coming.
        again.Host.StepSeconds(5f);
        Assert.False(next.Puff!.ActiveSelf);
    }

    [Fact]
    public async Task Going_to_bed_offline_shows_the_no_connection_notice_and_leaves_the_player_up()
    {
        await using var run = await Open("TheScribomatBedRoom", online: false);
        var bed = run.World.FindObjectOfType<Nukkuminen>()!;
        Assert.True(bed.Nukkumisjutut!.ActiveSelf);
        bed.Nukkumaan();
        run.Host.Step(2);
        // Offline the dream is refused with a notice, and the bed's camera must stay off so that
        // the player is not left lying there.
        Assert.NotNull(run.World.Find("NoInternet(Clone)"));
        Assert.False(bed.NukkumisKamera!.ActiveSelf);
    }

    [Fact]
    public async Task Getting_up_before_falling_asleep_keeps_the_player_in_the_room_and_the_next_time_the_dream_begins()
    {
        await using var run = await Open("TheScribomatBedRoom", online: true);
        run.World.MakeCurrent();
        var bed = run.World.FindObjectOfType<Nukkuminen>()!;
        bed.Nukkumaan();
        Assert.True(bed.NukkumisKamera!.ActiveSelf);
        Assert.True(bed.OutOfBedButton!.ActiveSelf);
        // Long enough for falling asleep to be under way, yet early enough to be called off.
        run.Host.StepSeconds(1.5f);
        bed.YlosSangysta();
        Assert.True(superlatari.instance!.PreLoadStop);
        // Waits past the full length of the animation, so a dream that was only delayed and not
        // cancelled would have begun by now.
        run.Host.StepSeconds(UnenAnimaatio.Length + 2f);
        Assert.Equal("TheScribomatBedRoom", run.Scene);
        Assert.Equal(0, run.Store.GetInt("UNI"));

        bed.Nukkumaan();
        // Going to bed again must clear the stop flag left by getting up, or the second try would
        // be held back by the first.
        Assert.False(superlatari.instance.PreLoadStop);
        Assert.True(run.StepUntil(() => run.Scene == "EnterTheGrimMountains", UnenAnimaatio.Length + 8f), "the dream did not begin");
        // The dream knows it came from the castle bed and wakes the player there.
        Assert.Equal(134, run.Store.GetInt("Room"));
        // The UNI key goes from 0 to 2 when the dream begins and to 3 once the player has woken,
        // which is what keeps the waking from being played again.
        Assert.Equal(2, run.Store.GetInt("UNI"));
        run.Host.Step(3);
        run.World.FindObjectOfType<Story.Chapters.UntakoVain>()!.TakasMakkariin();
        Assert.True(run.StepUntil(() => run.Scene == "TheScribomatBedRoom", 10f), "the player did not wake in the bedroom");
        run.Host.Step(3);
        Assert.True(run.World.FindObjectOfType<Nukkuminen>()!.NukkumisKamera!.ActiveSelf);
        Assert.Equal(3, run.Store.GetInt("UNI"));
    }

    /// <summary>A point in the forest's house, in its own space: x across, z from the back wall (-) to the door (+).</summary>
    private static Vector3 InHouse(SceneObject house, float x, float z) =>
        house.Transform.Position + Vector3.Transform(new Vector3(x, 0, z), house.Transform.Rotation);

    /// <summary>
    /// The reverse of InHouse: takes off the house's position, then its rotation. Height is
    /// dropped, so the Y of the result is the house's z, from the back wall to the door.
    /// </summary>
    private static Vector2 HouseLocal(SceneObject house, Vector3 p)
    {
        var local = Vector3.Transform(p - house.Transform.Position, Quaternion.Inverse(house.Transform.Rotation));
        return new Vector2(local.X, local.Z);
    }

    /// <summary>
    /// The outline is drawn in by 0.2 on every side, so a point in or right at a wall does not
    /// count as inside; a width of 6 would accept x between -2.8 and 2.8. Height is not looked at.
    /// </summary>
    private static bool Indoors(SceneObject house, Vector3 p)
    {
        var l = HouseLocal(house, p);
        return MathF.Abs(l.X) < ForestCottage.Width / 2 - 0.2f && MathF.Abs(l.Y) < ForestCottage.Depth / 2 - 0.2f;
    }

    [Fact]
    public async Task In_the_forest_the_player_walks_in_through_the_houses_door_goes_to_bed_there_and_wakes_in_the_house()
    {
        // Through the suite's portal: the arrival beside the house.
        await using var run = await Open("OutsideHouseOnTheForest", online: true, ("Room", 176));
        run.World.MakeCurrent();
        var house = run.World.Find("Cottage")!;
        var bed = run.World.FindObjectOfType<Nukkuminen>()!;
        var bedFrame = run.World.Find("Bed")!;
        Assert.True(Indoors(house, bedFrame.Transform.Position), "the bed stands outside the house");
        Assert.True(Indoors(house, bed.NukkumisKamera!.Transform.Position), "the bed's view is outside the house");
        var walker = new Walking.Walker(run.Host);
        // The player must start outside, or the later checks on coming in through the door would
        // prove nothing.
        Assert.False(Indoors(house, walker.Player.Transform.Position));

        // The walls hold: walking at the middle of the room from the side stops at the wall.
        Assert.False(walker.WalkTo(InHouse(house, 0f, 0f), 3f), "walked through the wall");
        Assert.False(Indoors(house, walker.Player.Transform.Position));

        // Round the fence to the door, in through it, and to the bed, where "Go to bed" is offered.
        foreach (var (x, z) in new[] { (7f, 0f), (7f, 5f), (0f, 5f), (0f, 1.5f) })
            Assert.True(walker.WalkTo(InHouse(house, x, z), 15f), "stuck on the way in at " + HouseLocal(house, walker.Player.Transform.Position));
        // The way goes 7 units out to the side, 5 forward, across to the middle of the front and
        // then straight in. Cutting a corner would run the walker into the fence or a wall.
        Assert.True(Indoors(house, walker.Player.Transform.Position));
        // The walk may end early, as soon as the button shows, because the bed offers itself
        // before the player stands on the exact spot.
        Assert.True(walker.WalkTo(InHouse(house, -1.6f, -1.6f), 6f, () => bed.ToBedButton!.ActiveInHierarchy), "the bed offered nothing");
        Assert.True(bed.ToBedButton!.ActiveInHierarchy);
        run.Host.TapKey(Engine.Input.Key.F);
        run.Host.Step(2);
        Assert.True(bed.NukkumisKamera.ActiveSelf, "going to bed did not lay the player down");
        Assert.True(run.StepUntil(() => run.Scene == "EnterTheGrimMountains", UnenAnimaatio.Length + 8f), "the dream did not begin");
        // The forest bed leaves 135 in the key where the castle bed leaves 134, and this is how
        // waking finds the right room.
        Assert.Equal(135, run.Store.GetInt("Room"));

        // Woken, the player is in bed in the house and gets up by it, facing the bed.
        run.Host.Step(3);
        run.World.FindObjectOfType<Story.Chapters.UntakoVain>()!.TakasMakkariin();
        Assert.True(run.StepUntil(() => run.Scene == "OutsideHouseOnTheForest", 10f), "the player did not wake in the forest");
        run.Host.Step(3);
        var again = run.World.FindObjectOfType<Nukkuminen>()!;
        Assert.True(again.NukkumisKamera!.ActiveSelf);
        again.YlosSangysta();
        run.Host.Step(2);
        // The scene was loaded afresh on waking, so the house and the bed are looked up again; the
        // earlier objects belong to the scene that was left.
        house = run.World.Find("Cottage")!;
        var player = walker.Player.Transform;
        Assert.True(Indoors(house, player.Position), "the player woke outside the house");
        var toBed = run.World.Find("Bed")!.Transform.Position - player.Position;
        var ahead = Vector3.Transform(Vector3.UnitZ, player.Rotation);
        // Both directions are flattened to the floor and made unit length, so their dot product is
        // the cosine of the angle between them. Above 0.8 means that the player looks within about
        // 37 degrees of the bed.
        Assert.True(Vector2.Dot(Vector2.Normalize(new Vector2(toBed.X, toBed.Z)), Vector2.Normalize(new Vector2(ahead.X, ahead.Z))) > 0.8f, "the player does not face the bed");
    }

    [Fact]
    public async Task Woken_from_the_dream_the_player_is_shown_in_bed_once()
    {
        // These are the values the dream leaves behind for the castle bed, so the room opens as if
        // the player had just woken, without playing the dream.
        await using var run = await Open("TheScribomatBedRoom", online: false, ("UNI", 2), ("Room", 134));
        var bed = run.World.FindObjectOfType<Nukkuminen>()!;
        // The key has already moved on to 3 by the time the scene is up, so a later visit does not
        // put the player to bed again.
        Assert.Equal(3, run.Store.GetInt("UNI"));
        Assert.True(bed.NukkumisKamera!.ActiveSelf);
        Assert.False(bed.Nukkumisjutut!.ActiveSelf);
        // Lying there awake does not fall asleep again.
        run.Host.StepSeconds(UnenAnimaatio.Length + 1f);
        // After more than a full animation the key is still 3: being shown in bed must not start
        // the timer that going to bed starts.
        Assert.Equal(3, run.Store.GetInt("UNI"));
        bed.YlosSangysta();
        Assert.True(bed.PelaajaKamera!.ActiveSelf);
        // Up, the player stands beside the bed they woke in.
        var player = run.World.Find("First Person Controller")!.Transform.Position;
        var frame = run.World.Find("Bed")!.Transform.Position;
        // Only the distance along the floor counts, so the height of the player or the bed frame
        // has no effect on the 2.5 limit.
        Assert.True(new Vector2(player.X - frame.X, player.Z - frame.Z).Length() < 2.5f, "the player got up at " + player + ", away from the bed at " + frame);
    }

    [Theory]
    [InlineData("OutsideHouseOnTheForest", "DormitoriesPortalOne")]
    [InlineData("SwiittiUlkotila", "DormitoriesPortalTwo")]
    public async Task The_suites_portals_count_the_places_they_lead_to(string scene, string key)
    {
        // The scene is opened directly and not through the portal, so it is the arrival that sets
        // the key.
        await using var run = await Open(scene, online: false);
        Assert.Equal(1, run.Store.GetInt(key));
    }
}
