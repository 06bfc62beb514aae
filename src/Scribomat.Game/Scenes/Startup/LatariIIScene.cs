using Scribomat.Engine;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Online;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The room loader's scene: on to the scene named by "RoomTarget".</summary>
public sealed class LatariIIScene : SceneDefinition
{
    public const string SceneName = "LatariII";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuCamera(SceneHelpers.Night);
        var photon = b.Object(otaVerkkoYhteys.ObjectName).With<otaVerkkoYhteys>().With<VerkkoKatkaisu>();
        var loader = b.Object("SceneLoaderII").AddComponent<SceneLoaderII>();
        loader.PHOTON = photon;
        loader.Canvas = b.Object("Canvas").AddComponent<LoadingCanvas>();
        var back = b.Object("CanvasEkaHuone").With<LoadingCanvas>(c => c.Title = "Back to the Scribomat room...");
        back.SetActive(false);
        loader.CanvasEkaHuone = back;
        var reset = b.Button("ResetNappi", "To the Scribomat room", new Rect(0.35f, 0.05f, 0.3f, 0.09f), loader.SceneObject, nameof(SceneLoaderII.LataaEkaHuone));
        reset.SceneObject.SetActive(false);
        loader.ResetNappi = reset.SceneObject;
    }
}
