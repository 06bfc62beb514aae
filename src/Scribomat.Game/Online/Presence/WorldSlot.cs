using System.Runtime.CompilerServices;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Online.Presence;

/// <summary>
/// The static instance of a run-long hub, kept per world: two games in one process (two players on one
/// machine, tests) each have their own hub, and a world's hub goes with its world.
/// </summary>
public sealed class WorldSlot<T> where T : Component
{
    private readonly ConditionalWeakTable<Engine.Core.World, Holder> slots = new();

    /// <summary>The live instance of the running world, or null.</summary>
    public T? Current => Engine.Core.World.Current is { } world ? Of(world) : null;

    public T? Of(Engine.Core.World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return slots.TryGetValue(world, out var h) && EngineObject.IsLive(h.Value) ? h.Value : null;
    }

    /// <summary>The static-instance rule: the component takes the slot when no live instance holds it.</summary>
    public bool Claim(T component)
    {
        ArgumentNullException.ThrowIfNull(component);
        var holder = slots.GetOrCreateValue(component.World);
        if (EngineObject.IsLive(holder.Value)) return ReferenceEquals(holder.Value, component);
        holder.Value = component;
        return true;
    }

    private sealed class Holder
    {
        public T? Value;
    }
}
