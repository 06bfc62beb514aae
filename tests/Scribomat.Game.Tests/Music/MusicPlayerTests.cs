/*
 * Tests the players that scenes bring with them, apart from the streaming jukebox: area music
 * chosen by the TSound key, the snake army's Jukebox object, the chess tune and a downloaded
 * jingle. Players are found in the world by object name and judged by their AudioSource. Store
 * keys are set before the scene loads, because the choice of area music depends on them.
 */
using Scribomat.Engine.Audio;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Castle;
using Scribomat.Game.Scenes.Chess;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Music;

/// <summary>The scenes' own music players: area music, the chess room's tune and the jingles.</summary>
public sealed class MusicPlayerTests
{
    /// <summary>
    /// Objects made from a template carry its name plus "(Clone)", so a lookup by the bare template
    /// name would miss them.
    /// </summary>
    private static readonly string Castle = GameTemplates.LinnanTaustamusa + "(Clone)";
    private const string Bench = "JingleBench";
    private static readonly string Login = GameTemplates.LoginMusiikki + "(Clone)";

    [Fact]
    public async Task Area_music_starts_once_for_its_state_plays_on_and_gives_way_to_the_next_state()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Store.SetInt("Dormitories", 1);
        run.Store.SetInt("TSound", 2);
        run.Load(TheScribomatRoom.SceneName);
        run.Host.Step(3);
        var castle = run.World.Find(Castle)!.GetComponent<AudioSource>()!;
        Assert.True(castle.IsPlaying && castle.Clip is { Length: >= 60f });
        // TSoundLast records the state whose music was started; the second load with the same
        // state must not add another player.
        Assert.Equal(2, run.Store.GetInt("TSoundLast"));

        run.Load(TheScribomatRoom.SceneName);
        run.Host.Step(3);
        Assert.Single(run.World.Objects, o => o.Name == Castle && !o.IsDestroyed);

        run.Store.SetInt("TSound", 1);
        run.Load(LoginRutiiniScene.SceneName);
        run.Host.Step(3);
        Assert.NotNull(run.World.Find(Login));
        // The old player outlives the change for a while, so its absence is checked only after 4.5
        // seconds.
        run.Host.StepSeconds(4.5f);
        Assert.Null(run.World.Find(Castle));
    }

    [Fact]
    public async Task The_snake_army_finds_its_music_object()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load(Scribomat.Game.Castle.Data.CastleScenes.GrimArmyOfSnakes);
        run.Host.Step(2);
        var music = run.World.Find(Jukebox.ObjectName)!;
        // The message goes by method name, and nameof keeps it in step with a rename.
        Assert.True(music.SendMessage(nameof(Jukebox.musiikkiI)));
        music.GetComponent<Jukebox>()!.SuljeJukeboksi();
        run.Host.Step();
        Assert.Null(run.World.Find(Jukebox.ObjectName));
    }

    [Fact]
    public async Task The_chess_room_tune_goes_on_where_it_was_left()
    {
        await using var run = await GameRun.StartAsync(new GameRun.Options { Online = false });
        run.Load(ShakkiScene.SceneName);
        run.Host.StepSeconds(3f);
        run.Load(ScoreGameOverScene.SceneName);
        run.Host.Step(2);
        run.Load(ShakkiScene.SceneName);
        run.Host.Step(2);
        var tune = run.World.Find(nameof(musicBox))!.GetComponent<AudioSource>()!;
        Assert.True(tune.IsPlaying);
        // Three seconds were heard before leaving, plus a few frames since, so about 3.03 is
        // expected; a tune begun anew would be near 0.
        Assert.InRange(tune.Time, 2.9f, 3.5f);
    }

    [Fact]
    public async Task A_jingle_is_fetched_from_the_web_host_and_played_once()
    {
        await using var run = await GameRun.StartAsync();
        // A scene made for this test with only the jingle in it, so no other scene logic can start
        // or stop the clip.
        run.World.Scenes.Catalogue.Add(Bench, b => b.Jingle(MusicRig.GameOverJingle));
        run.Load(Bench);
        var clip = run.World.Find(nameof(LataaPelkkaKlippi))!.GetComponent<AudioSource>()!;
        Assert.True(run.StepUntil(() => clip.IsPlaying, 10f));
        Assert.False(clip.Loop);
        Assert.Equal(MusicRig.GameOverJingle, clip.Clip!.Name);
        Assert.InRange(clip.Clip.Length, 3f, 12f);
        // The 15 seconds exceed the longest length accepted above; the extra second afterwards
        // shows that the clip does not start over.
        Assert.True(run.StepUntil(() => !clip.IsPlaying, 15f));
        run.Host.StepSeconds(1f);
        Assert.False(clip.IsPlaying);
    }
}
