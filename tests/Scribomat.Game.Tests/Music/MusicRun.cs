using Scribomat.Engine.Audio;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Games.Music;
using Scribomat.Game.Scenes.Startup;
using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Music;

/// <summary>A game started from the logo, so the jukebox is the one the player has, at the start menu with its music.</summary>
internal static class MusicRun
{
    public static async Task<GameRun> AtStartMenuAsync(GameRun.Options? options = null, bool waitForMusic = true)
    {
        var run = await GameRun.StartAsync(options);
        run.Store.SetInt("SkipTimesIs", 4);
        run.Load(LogoScene.SceneName);
        Assert.True(run.StepUntil(() => run.Scene == LataaTiedotScene.SceneName, 5f), "the start menu did not come");
        if (waitForMusic) Assert.True(run.StepUntil(() => Box.Soimassa == "alkumusiikki", 10f), "the start music did not play");
        return run;
    }

    public static Jukeboxi Box => Jukeboxi.instance ?? throw new InvalidOperationException("no jukebox");

    public static AudioSource Deck(int n) => (n == 1 ? Box.DECK1 : Box.DECK2)!;

    /// <summary>The deck that holds and plays a track, or null.</summary>
    public static AudioSource? Playing(string track)
    {
        if (Box.LevyDekissa1 == track && Deck(1).IsPlaying && !Box.fadeDeck1) return Deck(1);
        if (Box.LevyDekissa2 == track && Deck(2).IsPlaying && !Box.fadeDeck2) return Deck(2);
        return null;
    }

    public static int Downloads(GameRun run) => MusicDownloads.Of(run.World).Started;

    /// <summary>Loads a scene and waits until the jukebox plays its row's track.</summary>
    public static void Walk(GameRun run, string scene, string track)
    {
        run.Load(scene);
        Assert.True(run.StepUntil(() => run.Scene == scene && Playing(track) != null, 10f), track + " did not play in " + scene);
    }

    public const string Unlisted = CastleScenes.TheScribomatCastle;
}
