
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.Writing;

/// <summary>A new player's first level: the same Scribomat, with hint arrows for the first letters.</summary>
public sealed class TutorialScene : SceneDefinition
{
    public const string SceneName = "UUSItutoriaali";

    public override string Name => SceneName;

    public override void Build(SceneBuilder b) => ScribomatMachine.Build(b, tutorial: true);
}
