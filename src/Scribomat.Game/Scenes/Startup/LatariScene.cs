using Scribomat.Engine;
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
        loader.Canvas = b.Object("Canvas").AddComponent<LoadingCanvas>();
        var back = b.Object("CanvasEkaHuone").With<LoadingCanvas>(c => c.Title = "Back to the Scribomat room...");
        back.SetActive(false);
        loader.CanvasEkaHuone = back;
        loader.hintText = b.Text("Hint", "", new Rect(0.1f, 0.8f, 0.8f, 0.14f), 0.032f, SceneHelpers.Parchment);
        var reset = b.Button("ResetNappi", "To the Scribomat room", new Rect(0.35f, 0.05f, 0.3f, 0.09f), loader.SceneObject, nameof(SceneLoader.LataaEkaHuone));
        reset.SceneObject.SetActive(false);
        loader.ResetNappi = reset.SceneObject;
    }
}
