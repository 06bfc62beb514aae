using Scribomat.Engine.Core;

namespace Scribomat.Engine.Scenes;

/// <summary>Templates (prefabs) by name: a builder that makes the template's root object.</summary>
public sealed class TemplateCatalogue
{
    private readonly Dictionary<string, Func<SceneBuilder, SceneObject>> templates = new(StringComparer.Ordinal);

    public void Add(string name, Func<SceneBuilder, SceneObject> build) => templates[name] = build;

    public bool Contains(string name) => templates.ContainsKey(name);

    public Func<SceneBuilder, SceneObject>? Get(string name) => templates.GetValueOrDefault(name);
}
