/*
 * Runs an arrived remote call on a scene object by reflection. Deliver walks the object's
 * components, asks Candidates for the marked methods of the call's name, lets Fit match the
 * arguments to each one's parameters, and hands the first match to Run. Method lookups are cached
 * per component type and name for the life of the process, so reflection searches a pair once it
 * is cached no more.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Realtime;

/// <summary>Runs a remote call on the components of an object: the marked methods of that name whose parameters fit.</summary>
internal static class RemoteCallDispatcher
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    /// <summary>True when at least one component ran it.</summary>
    public static bool Deliver(SceneObject target, RemoteCall call)
    {
        var ran = false;
        // Iterates over a copy, since a handler may add or remove components while it runs.
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            foreach (var method in Candidates(component.GetType(), call.Method))
            {
                var arguments = Fit(method, call);
                if (arguments is null) continue;
                // Set before the handler runs, so one that throws still counts as delivered.
                ran = true;
                Run(component, method, arguments);
                // At most one overload runs per component; other components still get their turn.
                break;
            }
        }

        return ran;
    }

    private static MethodInfo[] Candidates(Type type, string name) =>
        Cache.GetOrAdd((type, name), key => key.Item1
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == key.Item2 && m.IsDefined(typeof(RemoteCallableAttribute), inherit: true))
            .ToArray());

    private static object?[]? Fit(MethodInfo method, RemoteCall call)
    {
        var parameters = method.GetParameters();
        var count = call.Arguments.Count;
        // With two arguments, a three-parameter method fits only if its last parameter is a
        // RemoteCall.
        var wantsCall = parameters.Length == count + 1 && parameters[^1].ParameterType == typeof(RemoteCall);
        if (parameters.Length != count && !wantsCall) return null;
        var arguments = new object?[parameters.Length];
        for (var i = 0; i < count; i++)
        {
            // Types must be equal, with no widening: an int argument does not fit a float
            // parameter.
            if (call.Arguments[i].GetType() != parameters[i].ParameterType) return null;
            arguments[i] = call.Arguments[i];
        }

        if (wantsCall) arguments[^1] = call;
        return arguments;
    }

    private static void Run(Component component, MethodInfo method, object?[] arguments)
    {
        try
        {
            // A routine handler runs as a routine, as timed-call handlers do.
            if (method.Invoke(component, arguments) is IEnumerator routine && component.IsActiveAndEnabled) component.StartRoutine(routine);
        }
        catch (TargetInvocationException e)
        {
            component.World.Log.Error("Remote call " + method.Name + " on " + component + " failed: " + e.InnerException);
        }
    }
}
