/*
 * Sets up the SceneLoader that brings the player back, with the canvases and way-back button that
 * WayBackLoaderParts adds to it, and a hint line of its own.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The return loader's scene: back to where the player left the game.</summary>
public sealed class LatariScene : SceneDefinition
{
    public const string SceneName = "LATARI";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuCamera(SceneHelpers.Night);
        var loader = b.Object("SceneLoader").AddComponent<SceneLoader>();
        WayBackLoaderParts.AddCanvases(b, loader);
        // Starts empty; the loader holds the text component and can fill it in.
        loader.hintText = b.Text("Hint", "", new Rect(0.1f, 0.8f, 0.8f, 0.14f), 0.032f, SceneHelpers.Parchment);
        WayBackLoaderParts.AddWayBackButton(b, loader);
    }
}
