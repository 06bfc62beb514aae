using System.Reflection;

namespace Scribomat.Engine.Scenes;

/// <summary>The scenes a world can load, by exact name.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, SceneDefinition> scenes = new(StringComparer.Ordinal);

    public void Add(SceneDefinition scene) => scenes[scene.Name] = scene;

    /// <summary>A scene from a plain build action.</summary>
    public void Add(string name, Action<SceneBuilder> build, bool downloadable = false) => Add(new DelegateScene(name, build, downloadable));

    /// <summary>
    /// Registers every non-abstract scene class with a parameterless constructor in the assembly, and every
    /// scene of its scene sources; a scene class wins over a source's scene of the same name.
    /// </summary>
    public void AddAll(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(t => !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null).ToList();
        foreach (var t in types.Where(typeof(SceneSource).IsAssignableFrom))
            foreach (var scene in ((SceneSource)Activator.CreateInstance(t)!).Scenes()) Add(scene);
        foreach (var t in types.Where(typeof(SceneDefinition).IsAssignableFrom))
            Add((SceneDefinition)Activator.CreateInstance(t)!);
    }

    public bool Contains(string name) => scenes.ContainsKey(name);

    public SceneDefinition? Get(string name) => scenes.GetValueOrDefault(name);

    public IEnumerable<string> Names => scenes.Keys;

    private sealed class DelegateScene(string name, Action<SceneBuilder> build, bool downloadable) : SceneDefinition
    {
        public override string Name => name;
        public override bool Downloadable => downloadable;
        public override void Build(SceneBuilder b) => build(b);
    }
}
