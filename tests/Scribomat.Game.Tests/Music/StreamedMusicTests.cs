using Scribomat.Engine.Audio;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Music;

/// <summary>The castle's streamed track and the tracks the web service serves.</summary>
public sealed class StreamedMusicTests
{
    [Fact]
    public async Task Every_track_the_game_asks_for_is_served_as_stereo_music_of_a_minute_or_more()
    {
        await using var run = await GameRun.StartAsync();
        run.Load(LataaTiedotScene.SceneName);
        var downloads = MusicDownloads.Of(run.World);
        var tracks = JukeboxTable.Tracks.Append(CastleMusic.Track).Distinct().ToList();
        var asked = tracks.Select(t => downloads.Get(downloads.TrackUrl(t), t)).ToList();
        Assert.True(run.StepUntil(() => asked.All(d => d.IsDone), 20f));
        Assert.All(asked, d =>
        {
            Assert.True(d.Clip != null, d.Name + ": " + d.Error);
            Assert.True(d.Clip!.Length >= 60f, d.Name + " lasts " + d.Clip.Length + " s");
            Assert.Equal((AudioFormat.Mp3, 2, 44100), (d.Clip.Format, d.Clip.Channels, d.Clip.Frequency));
        });
        Assert.Equal(tracks.Count, downloads.Started);
    }

    [Fact]
    public async Task The_castle_track_comes_once_plays_on_from_room_to_room_and_fades_out_and_goes_elsewhere()
    {
        await using var run = await MusicRun.AtStartMenuAsync();
        run.Load(CastleScenes.TheScribomatCastle);
        Assert.True(run.StepUntil(() => LataaMusiikkiNetista.instance is { trackLoaded: true }, 10f), "the castle track did not come");
        var stream = LataaMusiikkiNetista.instance!;
        var source = stream.audioSource!;
        Assert.True(source.IsPlaying);
        Assert.Equal(0.1f, source.Volume, 2);
        int downloads = MusicRun.Downloads(run);

        // A second castle room: the same player plays on; its own copy goes at once.
        var other = CastleMusic.Scenes.First(s => s != CastleScenes.TheScribomatCastle && !JukeboxTable.Keeps(s));
        run.Load(other);
        run.Host.StepSeconds(1f);
        Assert.Same(stream, LataaMusiikkiNetista.instance);
        Assert.Single(run.World.FindObjectsOfType<LataaMusiikkiNetista>());
        Assert.True(source.IsPlaying);
        Assert.Equal(downloads, MusicRun.Downloads(run));

        // The jukebox fades out in the castle, and the area music is quiet under the stream.
        Assert.Equal("", MusicRun.Box.Soimassa);
        var area = GameTemplates.Instantiate(run.World, GameTemplates.LinnanTaustamusa).GetComponent<AudioSource>()!;
        run.Host.Step(2);
        Assert.True(area.IsPlaying && area.Mute);
        run.Host.StepSeconds(8f);
        Assert.False(MusicRun.Box.Sounding);
        Assert.True(area.Mute);

        // Fading in from 0.1 reaches full volume only after nine times the fade.
        run.Host.StepSeconds(22f);
        Assert.InRange(source.Volume, 0.7f, 0.99f);
        run.Host.StepSeconds(6f);
        Assert.Equal(1f, source.Volume);

        // Out of the castle: 4 s of fading, then it is gone.
        run.Load(CastleScenes.OutsidePiha);
        run.Host.StepSeconds(2f);
        Assert.True(source.IsPlaying && source.Volume is > 0.3f and < 0.7f);
        run.Host.StepSeconds(2.5f);
        Assert.False(Engine.Core.EngineObject.IsLive(stream));
        Assert.Null(LataaMusiikkiNetista.instance is { } left && Engine.Core.EngineObject.IsLive(left) ? left : null);
    }
}
