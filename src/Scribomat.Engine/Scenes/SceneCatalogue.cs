using System.Reflection;

namespace Scribomat.Engine.Scenes;

/// <summary>The scenes a world can load, by exact name.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, SceneDefinition> scenes = new(StringComparer.Ordinal);

    /// <summary>Registers a scene; a second scene of a name already taken is a fault, not a replacement.</summary>
    public void Add(SceneDefinition scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scenes.TryAdd(scene.Name, scene))
        {
            throw new InvalidOperationException("A second scene named \"" + scene.Name + "\" (" + scene.GetType().Name + "; the first is "
                + scenes[scene.Name].GetType().Name + ")");
        }
    }

    /// <summary>A scene from a plain build action.</summary>
    public void Add(string name, Action<SceneBuilder> build, bool downloadable = false) => Add(new DelegateScene(name, build, downloadable));

    /// <summary>Puts a scene in the place of the one of its name, on purpose (a stand-in).</summary>
    public void Replace(SceneDefinition scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scenes[scene.Name] = scene;
    }

    /// <summary>A stand-in from a plain build action.</summary>
    public void Replace(string name, Action<SceneBuilder> build, bool downloadable = false) => Replace(new DelegateScene(name, build, downloadable));

    /// <summary>Registers the scene classes and scene sources of an assembly, as <see cref="AddTypes"/> does.</summary>
    public void AddAll(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        AddTypes(assembly.GetTypes());
    }

    /// <summary>
    /// Registers every non-abstract scene class with a parameterless constructor among the types, and every
    /// scene of their scene sources but those a scene class of the same name provides; then lets each source
    /// check its data against the whole catalogue. Two classes, or two source scenes, of one name are a fault.
    /// </summary>
    public void AddTypes(IEnumerable<Type> types)
    {
        ArgumentNullException.ThrowIfNull(types);
        var made = types.Where(t => !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null).OrderBy(t => t.FullName, StringComparer.Ordinal).ToList();
        var classes = made.Where(typeof(SceneDefinition).IsAssignableFrom).Select(t => (SceneDefinition)Activator.CreateInstance(t)!).ToList();
        foreach (var scene in classes) Add(scene);
        var byClass = classes.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
        var sources = made.Where(typeof(SceneSource).IsAssignableFrom).Select(t => (SceneSource)Activator.CreateInstance(t)!).ToList();
        foreach (var source in sources)
        {
            foreach (var scene in source.Scenes().Where(s => !byClass.Contains(s.Name)))
                Add(scene);
        }

        foreach (var source in sources) source.Verify(this);
    }

    public bool Contains([SceneName] string name) => scenes.ContainsKey(name);

    public SceneDefinition? Get(string name) => scenes.GetValueOrDefault(name);

    public IEnumerable<string> Names => scenes.Keys;

    private sealed class DelegateScene(string name, Action<SceneBuilder> build, bool downloadable) : SceneDefinition
    {
        public override string Name => name;
        public override bool Downloadable => downloadable;
        public override void Build(SceneBuilder b) => build(b);
    }
}
