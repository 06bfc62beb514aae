namespace Scribomat.Engine.Scenes;

/// <summary>A scene: a builder class registered under the scene's exact name.</summary>
public abstract class SceneDefinition
{
    /// <summary>The scene's exact name, as loads and doors use it.</summary>
    public abstract string Name { get; }

    /// <summary>Scenes fetched through the content store before they can load.</summary>
    public virtual bool Downloadable => false;

    /// <summary>Builds the scene's objects; the world wakes them when the build is done.</summary>
    public abstract void Build(SceneBuilder b);
}
