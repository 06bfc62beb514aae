using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The older posting road: a waiting screen while the time is posted and paid.</summary>
public sealed class PostScoreScene : SceneDefinition
{
    public const string SceneName = "postScore";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b)
    {
        b.WaitingScreen("Post", AnnaUusScore.LoadingText, new Color(0.06f, 0.04f, 0.09f), WritingUi.Cream);
        b.Object("postScore").With<postScore>();
    }
}
