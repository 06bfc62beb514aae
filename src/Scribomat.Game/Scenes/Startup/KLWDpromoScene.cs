using Scribomat.Engine.Scenes;
using Scribomat.Game.Promo;

namespace Scribomat.Game.Scenes.Startup;

/// <summary>Between the introduction and the start menu: another game's picture, for players who have written a few levels.</summary>
public sealed class KLWDpromoScene : SceneDefinition
{
    public const string SceneName = "KLWDpromo";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", System.Numerics.Vector3.Zero, new System.Numerics.Vector3(0, 0, 1), Core.Scenes.SceneHelpers.Night);
        b.Object(SceneName).With<KLWDpromo>();
    }
}
