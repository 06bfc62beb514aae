/*
 * Runs a callback on the components of a collider's object, then on those of its rigid body's
 * object. Each send walks a snapshot, so callbacks may add or remove components. An exception is
 * logged and the remaining components still get their call.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Physics;

/// <summary>Hands trigger and collision callbacks to the components of the objects involved.</summary>
internal static class PhysicsEvents
{
    [ThreadStatic] private static List<Component>? buffer;

    /// <summary>
    /// The lower id fills the high half, so argument order is irrelevant: ids 7 and 3 give (3
    /// &lt;&lt; 32) | 7 either way.
    /// </summary>
    public static long PairKey(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    /// <summary>The collider's object and, when it differs, the object of the rigid body that carries it.</summary>
    public static void ToReceivers<T>(Collider self, T arg, Action<Component, T> call)
    {
        Send(self.SceneObject, arg, call);
        if (self.Body is Rigidbody body && !body.IsDestroyed && body.SceneObject != self.SceneObject) Send(body.SceneObject, arg, call);
    }

    private static void Send<T>(SceneObject target, T arg, Action<Component, T> call)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var list = buffer ??= new List<Component>();
        // A callback may send again on this thread; the nested call appends from here and trims
        // only its own tail.
        int start = list.Count;
        list.AddRange(target.Components);
        try
        {
            for (int i = start; i < list.Count; i++)
            {
                var c = list[i];
                if (c.IsDestroyed || !c.Enabled || !target.ActiveInHierarchy) continue;
                try { call(c, arg); }
                catch (Exception ex) { target.World.Log.Error("Physics callback of " + c + " failed: " + ex); }
            }
        }
        finally
        {
            list.RemoveRange(start, list.Count - start);
        }
    }
}
