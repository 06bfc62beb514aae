
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The writing game: the Scribomat with the level chosen in the chooser.</summary>
public sealed class GameScene : SceneDefinition
{
    public const string SceneName = "game";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b) => ScribomatMachine.Build(b, tutorial: false);
}
