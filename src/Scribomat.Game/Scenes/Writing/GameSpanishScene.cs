using Scribomat.Engine.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>The Spanish writing game: the Scribomat with a 27th key, "ñ", at the end of the middle row.</summary>
public sealed class GameSpanishScene : SceneDefinition
{
    public const string SceneName = "gameSpanish";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b) => ScribomatMachine.Build<OSSpanish>(b, tutorial: false);
}
