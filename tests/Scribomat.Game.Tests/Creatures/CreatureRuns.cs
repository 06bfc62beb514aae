using Scribomat.Game.Tests.Startup;

namespace Scribomat.Game.Tests.Creatures;

/// <summary>A real scene started with story keys set and no adverts, for the creatures' and characters' tests.</summary>
internal static class CreatureRuns
{
    public static Task<GameRun> Scene(string scene, params (string Key, int Value)[] keys) => Scene(scene, true, keys);

    public static async Task<GameRun> Scene(string scene, bool online, params (string Key, int Value)[] keys)
    {
        var options = new GameRun.Options { Online = online };
        options.Settings[Engine.Platform.AdvertSettings.Mode] = "never";
        var run = await GameRun.StartAsync(options);
        foreach (var (k, v) in keys) run.Store.SetInt(k, v);
        if (online) run.LoadOnline(scene);
        else run.Load(scene);
        run.Host.Step(3);
        return run;
    }
}
