using System.Numerics;

namespace Scribomat.Engine.Realtime;

/// <summary>
/// An object that exists on every client of a room, created from a template by its owner.
/// Only the owner may stream its state or destroy it; the service removes it when its owner leaves.
/// </summary>
public interface INetObject
{
    /// <summary>Room-wide id; the same on every client.</summary>
    long Id { get; }

    /// <summary>The template name it was created from.</summary>
    string Template { get; }

    /// <summary>Id of the owning player.</summary>
    int OwnerId { get; }

    /// <summary>True on the owner's client.</summary>
    bool IsMine { get; }

    /// <summary>True once it has been destroyed or its room left.</summary>
    bool IsDestroyed { get; }

    /// <summary>Spawn position, then the latest streamed one.</summary>
    Vector3 Position { get; }

    /// <summary>Spawn rotation, then the latest streamed one.</summary>
    Quaternion Rotation { get; }

    /// <summary>The small values streamed with the latest state (empty when none).</summary>
    IReadOnlyList<object> StreamedExtra { get; }

    /// <summary>Counts streamed states received (or set, on the owner); a change means a new state.</summary>
    int StateVersion { get; }

    /// <summary>Whatever the scene layer binds to this object (its scene object, say).</summary>
    object? Tag { get; set; }
}
