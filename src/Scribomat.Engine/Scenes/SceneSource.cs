namespace Scribomat.Engine.Scenes;

/// <summary>Supplies many scenes at once (scenes built from a data table); registered like scene classes.</summary>
public abstract class SceneSource
{
    public abstract IEnumerable<SceneDefinition> Scenes();

    /// <summary>Checks the source's data against the whole catalogue once everything is registered; throws naming a bad row.</summary>
    public virtual void Verify(SceneCatalogue catalogue)
    {
    }
}
