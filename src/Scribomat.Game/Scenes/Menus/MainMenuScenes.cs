using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>The main menu under each of its names.</summary>
public sealed class MainMenuScenes : SceneSource
{
    public override IEnumerable<SceneDefinition> Scenes() =>
    [
        new MainMenuScene(MainMenuScene.SceneName),
        new MainMenuScene(MainMenuScene.LoginName),
        new MainMenuScene(MainMenuScene.SkydashName),
    ];
}
