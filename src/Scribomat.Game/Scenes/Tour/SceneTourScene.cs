using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Tour;

/// <summary>The scene that starts a <see cref="SceneTour"/>: <c>--scene SceneTour --set tour.folder=DIR</c>.</summary>
public sealed class SceneTourScene : SceneDefinition
{
    public const string SceneName = "SceneTour";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b) => b.Object("Scene Tour").With<SceneTour>();
}
