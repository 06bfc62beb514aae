using System.Numerics;

namespace Scribomat.Rooms.Server;

/// <summary>A networked object in a room, with its latest streamed state and kept calls.</summary>
internal sealed class ServerObject(long id, int ownerId, string template, Vector3 position, Quaternion rotation)
{
    public static readonly byte[] NoExtra = [0];

    public long Id { get; } = id;

    public int OwnerId { get; } = ownerId;

    public string Template { get; } = template;

    public Vector3 Position { get; set; } = position;

    public Quaternion Rotation { get; set; } = rotation;

    public int StateSequence { get; set; }

    /// <summary>The encoded extra values of the latest state.</summary>
    public byte[] Extra { get; set; } = NoExtra;

    public CallBuffer Buffered { get; } = new();

    /// <summary>The owner part of an object id: a client can only make ids of its own.</summary>
    public static int OwnerOf(long id) => (int)(id >> 32);
}
