using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Talk;

/// <summary>The "the story continues" sheet and its close button.</summary>
public sealed class StoryContinues : Component
{
    public SceneObject? Info;

    public void SuljeInfo() => Info?.SetActive(false);
}
