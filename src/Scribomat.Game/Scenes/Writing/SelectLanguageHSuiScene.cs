using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The score books as the main menu opens them.</summary>
public sealed class SelectLanguageHSuiScene : SceneDefinition
{
    public const string SceneName = "selectLanguageHSui";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b) => ScoreMenuScene.BuildScoreBooks(b, fromMainMenu: true);
}
