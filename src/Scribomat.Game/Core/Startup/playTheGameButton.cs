using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Castle.Data;
using Scribomat.Game.Scenes.Writing;

namespace Scribomat.Game.Core.Startup;

/// <summary>The play buttons of the writing game's menu: a black screen, then the English or the Spanish game.</summary>
public sealed class playTheGameButton : Component
{
    public SceneObject? Camera;
    public SceneObject? BlackCamera;
    public SceneObject? Canvas;

    public void startGame() => Go(GameScene.SceneName);

    public void startGameSpanish() => Go(CastleScenes.WritingGameSpanish);

    private void Go([SceneName] string scene)
    {
        Camera?.SetActive(false);
        BlackCamera?.SetActive(true);
        Canvas?.SetActive(false);
        World.Scenes.LoadScene(scene);
    }
}
