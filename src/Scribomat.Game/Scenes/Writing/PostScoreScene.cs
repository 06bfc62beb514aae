using System.Numerics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The older posting road: a waiting screen while the time is posted and paid.</summary>
public sealed class PostScoreScene : SceneDefinition
{
    public const string SceneName = "postScore";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.Camera("Main Camera", new Vector3(0, 1, -10), Vector3.Zero, new Color(0.06f, 0.04f, 0.09f));
        var canvas = b.Canvas("Post Canvas");
        b.Text("Loading Text", canvas, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f), AnnaUusScore.LoadingText, 44, TextAnchor.MiddleCenter,
            WritingUi.Cream);
        b.Object("postScore").With<postScore>();
    }
}
