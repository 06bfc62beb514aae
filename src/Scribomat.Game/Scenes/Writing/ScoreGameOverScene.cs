using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>A short dark pause after a wrong letter while the zero score is posted.</summary>
public sealed class ScoreGameOverScene : SceneDefinition
{
    public const string SceneName = "scoreGameOver";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.WaitingScreen("Game Over", "Wrong letter!", new Color(0.05f, 0.02f, 0.03f), new Color(0.95f, 0.35f, 0.3f), 56);
        b.Object("scoreGameover").With<scoreGameover>();
    }
}
