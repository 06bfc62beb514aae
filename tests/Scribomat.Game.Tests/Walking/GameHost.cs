using Scribomat.Engine.Configuration;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Tests.Walking;

/// <summary>A headless world with every scene of the game.</summary>
internal static class GameHost
{
    public static HeadlessHost Create(Settings? settings = null)
    {
        var scenes = new SceneCatalogue();
        scenes.AddAll(typeof(GameInfo).Assembly);
        return HeadlessHost.CreateTemporary(scenes, settings);
    }
}
