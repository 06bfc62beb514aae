using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>A short dark pause after a wrong letter while the zero score is posted.</summary>
public sealed class ScoreGameOverScene : SceneDefinition
{
    public const string SceneName = "scoreGameOver";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, new Color(0.05f, 0.02f, 0.03f));
        var canvas = b.Canvas("Game Over Canvas");
        b.Text("Game Over Text", canvas, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f), "Wrong letter!", 56, TextAnchor.MiddleCenter,
            new Color(0.95f, 0.35f, 0.3f));
        b.Object("scoreGameover").With<scoreGameover>();
    }
}
