using System.Numerics;
using Scribomat.Engine.Realtime;
using Scribomat.Rooms.Protocol;
using Scribomat.Rooms.Server;

namespace Scribomat.Rooms.Client;

/// <summary>A networked object as one client holds it.</summary>
internal sealed class ClientObject(long id, string template, int ownerId, bool isMine, Vector3 position, Quaternion rotation) : INetObject
{
    public long Id { get; } = id;

    public string Template { get; } = template;

    public int OwnerId { get; } = ownerId;

    public bool IsMine { get; } = isMine;

    public bool IsDestroyed { get; set; }

    public Vector3 Position { get; set; } = position;

    public Quaternion Rotation { get; set; } = rotation;

    /// <summary>Decoded when first asked for: a busy room brings states faster than anyone reads them.</summary>
    public IReadOnlyList<object> StreamedExtra
    {
        get => streamedExtra ??= ValueCodec.Read(EncodedExtra);
        set => streamedExtra = value;
    }

    private IReadOnlyList<object>? streamedExtra = ValueCodec.None;

    /// <summary>The encoded extra of the latest state, in a buffer kept for the object's next states.</summary>
    private byte[] encodedExtra = [.. ServerObject.NoExtra];
    private int encodedExtraLength = ServerObject.NoExtra.Length;

    /// <summary>The latest state's extra as it is sent (owner) or came (others).</summary>
    public ReadOnlySpan<byte> EncodedExtra => encodedExtra.AsSpan(0, encodedExtraLength);

    /// <summary>
    /// A new state's extra, already checked: kept as it is encoded and made into values only when someone asks for
    /// them, so that no state leaves objects behind for the collector.
    /// </summary>
    public StreamedValues SetEncodedExtra(ReadOnlySpan<byte> encoded)
    {
        if (encodedExtra.Length < encoded.Length) encodedExtra = new byte[Math.Max(encoded.Length, 16)];
        encoded.CopyTo(encodedExtra);
        encodedExtraLength = encoded.Length;
        streamedExtra = null;
        return new StreamedValues(encodedExtra, encodedExtraLength);
    }

    public int StateVersion { get; set; }

    public object? Tag { get; set; }

    /// <summary>Last stream sequence sent (owner) or received (others).</summary>
    public int StreamSequence { get; set; }

    /// <summary>Owner: a state was set since the last send.</summary>
    public bool StreamDirty { get; set; }

    /// <summary>Owner: sends of an unchanged state still to go, so a lost last packet is made good.</summary>
    public int StreamRepeats { get; set; }

    public TimeSpan LastStreamSent { get; set; } = TimeSpan.FromDays(-1);

    /// <summary>Others: a state callback is already queued for this poll.</summary>
    public bool StateEventQueued { get; set; }

    /// <summary>Others: the queued state callback, kept for the object's next states.</summary>
    public Action? RaiseState { get; set; }

    public override string ToString() => $"{Template}#{Id:x} owner {OwnerId}";
}
