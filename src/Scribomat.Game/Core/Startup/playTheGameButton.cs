using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Startup;

/// <summary>The play buttons of the writing game's menu: a black screen, then the English or the Spanish game.</summary>
public sealed class playTheGameButton : Component
{
    public SceneObject? Camera;
    public SceneObject? BlackCamera;
    public SceneObject? Canvas;

    public void startGame() => Go("game");

    public void startGameSpanish() => Go("gameSpanish");

    private void Go(string scene)
    {
        Camera?.SetActive(false);
        BlackCamera?.SetActive(true);
        Canvas?.SetActive(false);
        World.Scenes.LoadScene(scene);
    }
}
