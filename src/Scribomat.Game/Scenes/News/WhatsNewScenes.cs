/*
 * Supplies one scene class twice, each instance told apart only by the name constant passed in.
 */
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Scenes.News;

/// <summary>The two what's-new screens.</summary>
public sealed class WhatsNewScenes : SceneSource
{
    public override IEnumerable<SceneDefinition> Scenes() => [new WhatsNewScene(WhatsNewScene.SpellPackName), new WhatsNewScene(WhatsNewScene.SuiteName)];
}
