using Scribomat.Engine.Configuration;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.Web;
using Scribomat.Game;
using Scribomat.Game.Writing;

namespace Scribomat.Bench.Core;

/// <summary>The whole game in a headless host with the network off, as the game's own benchmarks run it.</summary>
internal static class OfflineGame
{
    public static HeadlessHost Start()
    {
        globalVariables.EnsureRegistered();
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        return HeadlessHost.CreateTemporary(scenes, Settings.InMemory(new Dictionary<string, string> { [WebSettings.Offline] = "true" }));
    }
}
