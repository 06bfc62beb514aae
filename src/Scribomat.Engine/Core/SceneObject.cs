using System.Numerics;

namespace Scribomat.Engine.Core;

/// <summary>An object in a scene: a name, tag, layer, active flag, a transform and components.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool activeInHierarchy;

    internal SceneObject(World world, string name, string sceneName)
    {
        World = world;
        Name = name;
        SceneName = sceneName;
        Transform = new Transform(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer number 0 to 31, for physics and camera masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Never moves, turns or switches off once its scene is built, so its meshes may be merged with others.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The scene this object was built in; objects kept across loads belong to none.</summary>
    public string SceneName { get; internal set; }

    /// <summary>True when the object survives scene loads.</summary>
    public bool KeptAcrossLoads { get; internal set; }

    /// <summary>The template this object was made from, when it was instantiated by name.</summary>
    public string? TemplateName { get; internal set; }

    /// <summary>False until the world has woken it (scene wake or instantiation).</summary>
    internal bool Woken { get; set; }

    internal int CreationIndex { get; set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its parents are active (and the object has been woken).</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Turns the object on or off; children follow, components get enable/disable calls.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        World.RefreshActivation(this);
    }

    internal bool ComputeActiveInHierarchy()
    {
        if (!Woken || !activeSelf || IsDestroyed) return false;
        var p = Transform.Parent;
        return p == null || p.SceneObject.activeInHierarchy;
    }

    internal void SetActiveInHierarchy(bool value) => activeInHierarchy = value;

    internal void OnParentChanged()
    {
        if (Woken) World.RefreshActivation(this);
    }

    /// <summary>Adds a component; on a live active object it wakes at once.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Adds a component of a type known at run time.</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException("Not a component type: " + type, nameof(type));
        var c = (Component)Activator.CreateInstance(type)!;
        Attach(c);
        return c;
    }

    internal void Attach(Component c, Action<Component>? setup = null)
    {
        if (IsDestroyed) throw new InvalidOperationException("Cannot add a component to a destroyed object " + Name);
        c.Bind(this);
        setup?.Invoke(c);
        components.Add(c);
        World.OnComponentAdded(c);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of the type on this object or its children, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy || !Woken)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.ActiveSelf) continue;
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in Transform.Children) child.SceneObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>
    /// Calls the public parameterless method of that name on every component that has one.
    /// Returns false when no component has it.
    /// </summary>
    public bool SendMessage(string method)
    {
        bool any = false;
        foreach (var c in components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (HandlerCache.TryCall(c, method, publicOnly: true)) any = true;
        }
        return any;
    }

    /// <summary>Calls the handler on this object and every child below it.</summary>
    public void BroadcastMessage(string method)
    {
        SendMessage(method);
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.BroadcastMessage(method);
    }

    public override string ToString() => Name;

    // Fluent helpers for scene building.

    public SceneObject At(float x, float y, float z) { Transform.LocalPosition = new Vector3(x, y, z); return this; }

    public SceneObject At(Vector3 p) { Transform.LocalPosition = p; return this; }

    public SceneObject Turned(float x, float y, float z) { Transform.LocalEulerAngles = new Vector3(x, y, z); return this; }

    public SceneObject Sized(float x, float y, float z) { Transform.LocalScale = new Vector3(x, y, z); return this; }

    public SceneObject Sized(Vector3 s) { Transform.LocalScale = s; return this; }

    public SceneObject Tagged(string tag) { Tag = tag; return this; }

    public SceneObject OnLayer(int layer) { Layer = layer; return this; }

    public SceneObject Inactive() { activeSelf = false; return this; }

    public SceneObject Static() { IsStatic = true; return this; }

    public SceneObject Under(SceneObject parent) { Transform.SetParent(parent.Transform, false); return this; }

    /// <summary>Adds a component and lets the caller set it up before it wakes.</summary>
    public SceneObject With<T>(Action<T>? setup = null) where T : Component, new()
    {
        Attach(new T(), setup == null ? null : c => setup((T)c));
        return this;
    }
}
