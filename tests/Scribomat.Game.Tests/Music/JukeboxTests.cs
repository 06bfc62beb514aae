/*
 * Plays the jukebox through scene changes, late or failed downloads and the music switch. Tests
 * start through MusicRun, which enters by the logo and can wait for the start music; they then
 * load scenes or call LadattuScene directly. Three things are watched: Soimassa, which names the
 * current track, is empty in silence or holds NetworkError; the two decks, one of which can fade
 * while the other plays; and the count of downloads started, which tells a fresh fetch from a kept
 * track. Downloads need stepped frames to finish, hence the StepUntil waits.
 */
using Scribomat.Engine.Audio;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Music;

/// <summary>The jukebox from the logo on, over the real web service's tracks.</summary>
public sealed class JukeboxTests
{
    /// <summary>
    /// Has to match the file name the device store saves under, since the next launch in the switch
    /// test is fed by copying this file.
    /// </summary>
    private const string StoreFile = "device-store.json";

    [Fact]
    public async Task Scenes_of_one_row_keep_the_track_and_a_deck_that_holds_a_track_plays_it_again_without_a_download()
    {
        await using var run = await MusicRun.AtStartMenuAsync();
        var start = MusicRun.Playing("alkumusiikki")!;
        Assert.Equal(0.84f, start.Volume, 3);
        Assert.Equal(1, MusicRun.Downloads(run));
        run.Host.StepSeconds(1f);
        // Taken after a second of play, so a restart would show as a smaller Time once the next
        // scene has run for half a second.
        float before = start.Time;

        // Same row: no restart, no download.
        run.Load(LoginRutiiniScene.SceneName);
        run.Host.StepSeconds(0.5f);
        Assert.Same(start, MusicRun.Playing("alkumusiikki"));
        Assert.True(start.Time > before, "the track started again");

        // Another row: downloaded onto the other deck, the first fades out.
        MusicRun.Walk(run, CastleScenes.OutsideHouseOnTheSwamp, "jannatunneli");
        var swamp = MusicRun.Playing("jannatunneli")!;
        Assert.NotSame(start, swamp);
        Assert.Equal(0.54f, swamp.Volume, 3);
        // Either flag will do, because the test does not fix which deck took the start music.
        Assert.True(MusicRun.Box.fadeDeck1 || MusicRun.Box.fadeDeck2);
        Assert.Equal(2, MusicRun.Downloads(run));
        run.Host.StepSeconds(2f);

        // Back: the first deck still holds its track and plays it from the start.
        run.Load(LataaTiedotScene.SceneName);
        run.Host.Step();
        run.Host.Step();
        // MusicRun.Playing passes over a fading deck, so finding the track here also proves that
        // its fade was called off.
        Assert.Same(start, MusicRun.Playing("alkumusiikki"));
        // More than a second and a half had been heard before the swamp, so a Time under 0.2 means
        // the deck went back to the start.
        Assert.True(start.Time < 0.2f, "the held track was not played from the start");
        Assert.Equal(2, MusicRun.Downloads(run));

        // Case does not matter: the table's "LataaTiedot" is the start menu.
        Assert.Same(JukeboxTable.RowOf(LataaTiedotScene.SceneName), JukeboxTable.RowOf("LataaTiedot"));
    }

    [Fact]
    public async Task Overlays_keep_the_music_and_any_other_scene_fades_it_out_in_about_seven_seconds()
    {
        await using var run = await MusicRun.AtStartMenuAsync();
        var deck = MusicRun.Playing("alkumusiikki")!;
        run.Load(CastleScenes.PelinKartta);
        run.Host.StepSeconds(1f);
        Assert.Same(deck, MusicRun.Playing("alkumusiikki"));
        Assert.Equal(0.84f, deck.Volume, 3);

        run.Load(MusicRun.Unlisted);
        run.Host.StepSeconds(0.5f);
        // Soimassa empties as soon as the fade begins, while the deck can still be heard; it tells
        // what is wanted, not what sounds.
        Assert.Equal("", MusicRun.Box.Soimassa);
        Assert.True(deck.IsPlaying && deck.Volume < 0.84f);
        // Half a second has gone already, so this reaches 6.8 seconds and the next step 7.8. The
        // fade from 0.84 has to end between the two, at roughly 0.12 a second.
        run.Host.StepSeconds(6.3f);
        Assert.True(deck.IsPlaying, "the fade ended early");
        run.Host.StepSeconds(1f);
        Assert.False(deck.IsPlaying);
        Assert.Equal(0f, deck.Volume);
    }

    [Fact]
    public async Task A_download_that_comes_after_the_player_moved_on_is_not_heard_and_only_the_track_asked_last_plays()
    {
        await using var run = await MusicRun.AtStartMenuAsync();
        var box = MusicRun.Box;

        // Two rows asked in one frame: both downloads run, only the last asked is heard.
        box.LadattuScene(CastleScenes.OutsidePiha);
        box.LadattuScene(CastleScenes.TheArena);
        // Asking for the same row twice must not fetch twice: start music, outside and hunt make
        // the 3 counted below.
        box.LadattuScene(CastleScenes.TheArena);
        Assert.True(run.StepUntil(() => MusicRun.Playing("hunt") != null, 10f));
        // Waits until the unwanted track has really arrived; without this the null check below
        // could pass merely because the download was still running.
        Assert.True(run.StepUntil(() => MusicDownloads.Of(run.World).Kept(MusicDownloads.Of(run.World).TrackUrl("outside")) != null, 10f));
        run.Host.StepSeconds(0.5f);
        Assert.Null(MusicRun.Playing("outside"));
        Assert.Equal("hunt", box.Soimassa);
        Assert.Equal(3, MusicRun.Downloads(run));

        // A row and then a silent scene: the late track stays quiet.
        box.LadattuScene(CastleScenes.LandOfIce);
        box.LadattuScene(MusicRun.Unlisted);
        var url = MusicDownloads.Of(run.World).TrackUrl("talvimyrsky");
        Assert.True(run.StepUntil(() => MusicDownloads.Of(run.World).Kept(url) != null, 10f));
        run.Host.StepSeconds(0.5f);
        Assert.Null(MusicRun.Playing("talvimyrsky"));
        Assert.Equal("", box.Soimassa);

        // Kept for the run: asking for it now plays it without another download.
        box.LadattuScene(CastleScenes.LandOfIce);
        Assert.True(run.StepUntil(() => MusicRun.Playing("talvimyrsky") != null, 5f));
        // Only talvimyrsky was added to the earlier 3. The second request for it found the kept
        // clip.
        Assert.Equal(4, MusicRun.Downloads(run));
    }

    [Fact]
    public async Task The_music_switch_silences_every_player_until_it_is_turned_on_again_and_is_remembered_for_the_next_launch()
    {
        await using var run = await MusicRun.AtStartMenuAsync();
        var area = GameTemplates.Instantiate(run.World, GameTemplates.LoginMusiikki).GetComponent<AudioSource>()!;
        run.Host.Step();
        run.Host.Step();
        // Area music keeps running while muted, so silence has to be checked through Mute and not
        // through IsPlaying.
        Assert.True(area.IsPlaying);
        Assert.True(area.Mute, "area music sounded under the jukebox");

        Assert.Equal(StartMenuLinks.MusicOn, run.Find<ScreenButton>("MusicButton").Label);
        run.Press("MusicButton");
        run.Host.Step();
        Assert.Equal(StartMenuLinks.MusicOff, run.Find<ScreenButton>("MusicButton").Label);
        Assert.False(MusicRun.Deck(1).IsPlaying || MusicRun.Deck(2).IsPlaying);
        Assert.Equal("", MusicRun.Box.Soimassa);
        // The two flags run in opposite senses: a stored 1 means off, while ToggleMusic is true
        // when music is on.
        Assert.Equal(1, run.Store.GetInt("MusicOnOff"));
        Assert.False(MusicRun.Box.ToggleMusic);
        Assert.True(area.Mute, "area music sounded with music off");

        // Off: a scene with a row plays nothing.
        run.Load(CastleScenes.TheArena);
        run.Host.StepSeconds(1f);
        Assert.Null(MusicRun.Playing("hunt"));

        // Turning the switch on takes up the row of the scene the player is in now, hunt for the
        // arena, and not the track that was cut off.
        MusicRun.Box.MusicOnOff();
        Assert.True(run.StepUntil(() => MusicRun.Playing("hunt") != null, 10f));
        Assert.Equal(0, run.Store.GetInt("MusicOnOff"));
        // Switched off again and saved to disk, because the next launch copies the file while this
        // game is still alive.
        MusicRun.Box.MusicOnOff();
        run.Host.Step();
        run.World.DeviceStore.Save();

        // The next launch starts with the switch off.
        await using var next = await GameRun.StartAsync(new GameRun.Options
        {
            PrepareDevice = device => File.Copy(Path.Combine(run.DataFolder, StoreFile), Path.Combine(device, StoreFile)),
        });
        next.Store.SetInt("SkipTimesIs", 4);
        next.Load(LogoScene.SceneName);
        Assert.True(next.StepUntil(() => next.Scene == LataaTiedotScene.SceneName, 5f));
        next.Host.StepSeconds(1f);
        Assert.False(MusicRun.Box.ToggleMusic);
        Assert.Equal("", MusicRun.Box.Soimassa);
        // The start menu has a row, yet nothing was requested: the switch stops the download
        // itself, not just the sound.
        Assert.Equal(0, MusicDownloads.Of(next.World).Started);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not audio")]
    [InlineData("offline")]
    public async Task A_track_that_does_not_come_leaves_the_music_as_it_was_and_is_tried_again_next_time(string failure)
    {
        var folder = TestFolder.New("scribomat-music");
        var jukebox = Path.Combine(folder, "jukebox");
        Directory.CreateDirectory(jukebox);
        var shipped = Path.Combine(AppContext.BaseDirectory, "audio", "jukebox");
        // The folder holds the start music alone, so in the "missing" case hunt does not exist on
        // the host; "not audio" puts a page of text under its name.
        File.Copy(Path.Combine(shipped, "alkumusiikki.mp3"), Path.Combine(jukebox, "alkumusiikki.mp3"));
        if (failure == "not audio") await File.WriteAllTextAsync(Path.Combine(jukebox, "hunt.mp3"), "<html>moved</html>");
        bool online = failure != "offline";
        await using var run = await MusicRun.AtStartMenuAsync(new GameRun.Options { Online = online, AudioFolder = folder }, waitForMusic: online);
        if (!online) Assert.True(run.StepUntil(() => MusicRun.Box.Soimassa == Jukeboxi.NetworkError, 5f));
        // Null when offline, as the start music never came; the Same check below then asserts that
        // there is still nothing.
        var before = MusicRun.Playing("alkumusiikki");

        run.Load(CastleScenes.TheArena);
        Assert.True(run.StepUntil(() => MusicRun.Box.Soimassa == Jukeboxi.NetworkError, 10f));
        run.Host.StepSeconds(0.5f);
        Assert.Same(before, MusicRun.Playing("alkumusiikki"));
        Assert.Null(MusicRun.Playing("hunt"));
        int tried = MusicRun.Downloads(run);

        // Asked again, it is downloaded again.
        run.Load(CastleScenes.TheArena);
        // Started counts attempts, failed ones included, and a failure is not kept, so the second
        // visit adds exactly one.
        Assert.True(run.StepUntil(() => MusicRun.Downloads(run) == tried + 1 && MusicRun.Box.Soimassa == Jukeboxi.NetworkError, 10f));

        if (!online)
        {
            // Offline the area music is what is heard.
            var area = GameTemplates.Instantiate(run.World, GameTemplates.LoginMusiikki).GetComponent<AudioSource>()!;
            run.Host.Step();
            run.Host.Step();
            // With no jukebox track to give way to, the area music is unmuted.
            Assert.True(area.IsPlaying && !area.Mute);
        }
    }
}
