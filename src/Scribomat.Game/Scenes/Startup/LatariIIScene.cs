/*
 * Sets up the loader that goes on to an online room: a connection object, the SceneLoaderII that
 * refers to it, and the canvases and way-back button shared with the other loader scenes.
 */
using Scribomat.Engine.Scenes;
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
        // Both network components share this one object, which the loader then holds as PHOTON.
        var photon = b.Object(otaVerkkoYhteys.ObjectName).With<otaVerkkoYhteys>().With<VerkkoKatkaisu>();
        var loader = b.Object("SceneLoaderII").AddComponent<SceneLoaderII>();
        loader.PHOTON = photon;
        WayBackLoaderParts.AddCanvases(b, loader);
        WayBackLoaderParts.AddWayBackButton(b, loader);
    }
}
