/*
 * Sets up the latariUlos loader for the way out to the courtyard. Its canvases and way-back button
 * come from WayBackLoaderParts, which is given the loader they belong to.
 */
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Loading;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>The courtyard loader's scene: out to the castle's courtyard.</summary>
public sealed class LatariUlosScene : SceneDefinition
{
    public const string SceneName = "latariUlos";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuCamera(SceneHelpers.Night);
        var loader = b.Object("latariUlos").AddComponent<latariUlos>();
        WayBackLoaderParts.AddCanvases(b, loader);
        WayBackLoaderParts.AddWayBackButton(b, loader);
    }
}
