/*
 * Checks music tied to one place: the courtyard welcome, the score and game-over jingles, the
 * forest house and the dragon's roof. A store key such as OutsideMusic or DragonMusic is set to 1
 * once the tune has been heard, and a later visit to the courtyard or the roof then stays quiet.
 * The tests load the place, look for its music object and read the key, and for the courtyard also
 * the event that reached the service.
 */
using Scribomat.Engine.Audio;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Music;

/// <summary>The places' own music: heard once, the first time, and the dragon's gone after its time.</summary>
public sealed class PlaceMusicTests
{
    /// <summary>
    /// Gives null both when the object is missing and when it has been destroyed, so callers can
    /// treat the two alike.
    /// </summary>
    private static AudioSource? PlaceTune(GameRun run) =>
        run.World.Find(MusicRig.PlaceMusicObject) is { IsDestroyed: false } o ? o.GetComponent<AudioSource>() : null;

    [Fact]
    public async Task The_courtyard_welcome_plays_the_first_time_only_and_tells_the_service()
    {
        await using var run = await GameRun.StartAsync();
        run.Load(CastleScenes.OutsidePiha);
        Assert.True(run.StepUntil(() => PlaceTune(run) is { IsPlaying: true }, 5f), "no welcome");
        var tune = PlaceTune(run)!;
        Assert.False(tune.Loop);
        Assert.InRange(tune.Clip!.Length, 5f, 20f);
        Assert.Equal(1, run.Store.GetInt("OutsideMusic"));
        // The event travels to the service, so it is awaited; the second visit must leave just
        // this one stored.
        Assert.True(run.StepUntil(() => run.StoredEvents().Any(e => e.EventId == PlaceMusicOnce.FirstTimeOutsideEvent), 5f), "no event 300");

        run.Load(CastleScenes.OutsidePiha);
        run.Host.Step(3);
        Assert.Null(PlaceTune(run));
        Assert.Single(run.StoredEvents(), e => e.EventId == PlaceMusicOnce.FirstTimeOutsideEvent);
    }

    [Theory]
    [InlineData(CastleScenes.TheArenaSDScore, MusicRig.ScoreJingle)]
    [InlineData(CastleScenes.GolemGameOver, MusicRig.GameOverJingle)]
    public async Task The_dungeon_score_and_a_game_over_play_their_jingle_once(string scene, string jingle)
    {
        await using var run = await GameRun.StartAsync();
        // A dungeon run three levels down: the score has something to show.
        run.Store.SetInt("dungeonLevel", 3);
        run.LoadOnline(scene);
        Assert.True(run.StepUntil(() => run.World.Find(nameof(LataaPelkkaKlippi))?.GetComponent<AudioSource>() is { IsPlaying: true }, 10f), "no jingle in " + run.Scene);
        var clip = run.World.Find(nameof(LataaPelkkaKlippi))!.GetComponent<AudioSource>()!;
        Assert.Equal(jingle, clip.Clip!.Name);
        Assert.False(clip.Loop);
    }

    /// <summary>
    /// The music belongs to the value 8 alone; its neighbours 7 and 9 show that this is an exact
    /// match and not a threshold.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public async Task The_forest_house_plays_its_music_only_while_the_painting_waits(int painting, bool heard)
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("THEPAINTING", painting);
        run.Load(CastleScenes.OutsideHouseOnTheForest);
        run.Host.Step(3);
        // The pattern is false for a null tune too, so a missing player and a silent one both
        // count as not heard.
        Assert.Equal(heard, PlaceTune(run) is { IsPlaying: true });
        Assert.Equal(heard ? 1 : 0, run.Store.GetInt("ForestHouseMusic"));
    }

    [Fact]
    public async Task The_dragon_music_quietens_the_area_music_obeys_the_switch_and_goes_after_seventy_seconds()
    {
        await using var run = await GameRun.StartAsync();
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt("TSound", 2);
        run.Load(TheScribomatRoom.SceneName);
        run.Host.Step(3);
        var area = run.World.Find(GameTemplates.LinnanTaustamusa + "(Clone)")!.GetComponent<AudioSource>()!;

        run.Load(CastleScenes.TheDragon);
        string clone = MusicRig.DragonTune + "(Clone)";
        Assert.True(run.StepUntil(() => run.World.Find(clone) != null, 10f), "no dragon music");
        var dragon = run.World.Find(clone)!.GetComponent<AudioSource>()!;
        run.Host.Step(2);
        Assert.True(dragon.IsPlaying && !dragon.Mute);
        Assert.Equal(1, run.Store.GetInt("DragonMusic"));
        // The area music is still in the world from the castle room; the dragon's tune mutes it
        // without removing it.
        Assert.True(area.Mute, "the area music played under the dragon's");

        // Set straight in the store with no button pressed: the dragon's player has to notice the
        // key within one frame, and it mutes, so its seventy seconds run on.
        run.Store.SetInt("MusicOnOff", 1);
        run.Host.Step();
        Assert.True(dragon.Mute);
        run.Store.SetInt("MusicOnOff", 0);

        // Larger frames: seventy seconds pass quickly.
        run.Host.FrameTime = 0.25f;
        // At a quarter of a second a frame this takes 260 frames instead of 3900. The tune must
        // still exist after 65 seconds and be gone after 71.
        run.Host.StepSeconds(65f);
        Assert.NotNull(run.World.Find(clone));
        run.Host.StepSeconds(6f);
        // The usual frame time is put back before the last checks, which count in frames.
        run.Host.FrameTime = 1f / 60f;
        run.Host.Step(2);
        Assert.Null(run.World.Find(clone));
        Assert.False(area.Mute);

        // Once heard, the roof is quiet the next time.
        run.Load(CastleScenes.TheDragon);
        run.Host.Step(5);
        Assert.Null(run.World.Find(clone));
    }
}
