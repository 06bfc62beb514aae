
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Core.Startup;

/// <summary>A button that loads the scene set on it.</summary>
public sealed class tapAndLoad : Component
{
    [SceneName]
    public string loadLevel = "";

    public void tapAndLoadLevel() => World.Scenes.LoadScene(loadLevel);
}
