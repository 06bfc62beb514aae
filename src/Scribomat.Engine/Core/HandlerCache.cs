using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Scribomat.Engine.Core;

/// <summary>Finds and calls parameterless methods by name: button handlers, animation events, timed calls.</summary>
internal static class HandlerCache
{
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name, bool publicOnly)
    {
        return Cache.GetOrAdd((type, name, publicOnly), key =>
        {
            var flags = BindingFlags.Instance | BindingFlags.Public | (key.Item3 ? 0 : BindingFlags.NonPublic);
            for (var t = key.Item1; t != null && t != typeof(object); t = t.BaseType)
            {
                var m = t.GetMethod(key.Item2, flags | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                if (m != null) return m;
            }
            return null;
        });
    }

    /// <summary>Calls the method when the component has it; exceptions are logged, not thrown on.</summary>
    public static bool TryCall(Component c, string name, bool publicOnly)
    {
        var m = Find(c.GetType(), name, publicOnly);
        if (m == null) return false;
        try
        {
            var result = m.Invoke(c, null);
            // A handler that is a routine runs as one, as engines do for coroutine handlers.
            if (result is IEnumerator e && c.IsActiveAndEnabled) c.StartRoutine(e);
        }
        catch (TargetInvocationException ex)
        {
            c.World.Log.Error("Handler " + name + " on " + c + " failed: " + ex.InnerException);
        }
        return true;
    }

    public static IEnumerator? CallForEnumerator(Component c, string name)
    {
        var m = Find(c.GetType(), name, publicOnly: false);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            c.World.Log.Write("No routine " + name + " on " + c);
            return null;
        }
        return (IEnumerator?)m.Invoke(c, null);
    }
}
