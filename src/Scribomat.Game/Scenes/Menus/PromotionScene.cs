using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Core.Scenes;
using Scribomat.Game.Core.Startup;

namespace Scribomat.Game.Scenes.Menus;

/// <summary>The bridge to the first room: the name screen's default way on, straight to the Scribomat room.</summary>
public sealed class PromotionScene : SceneDefinition
{
    public const string SceneName = "promotion";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.MenuCamera(Color.Black);
        b.Object("LataaEkaHuone").AddComponent<LataaEkaHuone>();
    }
}
