/*
 * Works out by reflection which per-frame hooks a component type supplies, and caches the answer
 * per type as combined flags so that later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Scribomat.Engine.Core;

/// <summary>Which per-frame hooks a component type overrides, so the frame loop calls only those.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    OnGui = 8,
}

internal static class ComponentHookTable
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, Compute);

    private static ComponentHooks Compute(Type type)
    {
        // A type that overrides Update and OnGui ends up with 1 | 8 = 9.
        var hooks = ComponentHooks.None;
        if (Overrides(type, "Update")) hooks |= ComponentHooks.Update;
        if (Overrides(type, "FixedUpdate")) hooks |= ComponentHooks.FixedUpdate;
        if (Overrides(type, "LateUpdate")) hooks |= ComponentHooks.LateUpdate;
        if (Overrides(type, "OnGui")) hooks |= ComponentHooks.OnGui;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // Judged by the declaring type, so an override inherited from a class between this type
        // and Component counts too.
        return m != null && m.DeclaringType != typeof(Component);
    }
}
