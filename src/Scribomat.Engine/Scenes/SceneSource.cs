namespace Scribomat.Engine.Scenes;

/// <summary>Supplies many scenes at once (scenes built from a data table); registered like scene classes.</summary>
public abstract class SceneSource
{
    public abstract IEnumerable<SceneDefinition> Scenes();
}
