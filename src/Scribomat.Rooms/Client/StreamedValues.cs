using Scribomat.Rooms.Protocol;

namespace Scribomat.Rooms.Client;

/// <summary>
/// The extra values of one streamed state as they came, read without making objects of them; good only while the
/// state's event runs (the buffer is the object's, and its next state is read into it).
/// </summary>
public readonly struct StreamedValues
{
    private readonly byte[] encoded;
    private readonly int length;

    internal StreamedValues(byte[] encoded, int length)
    {
        this.encoded = encoded;
        this.length = length;
    }

    private ReadOnlySpan<byte> Encoded => encoded.AsSpan(0, length);

    public int Count => ValueCodec.Count(Encoded);

    /// <summary>The value at <paramref name="index"/> when it is a single int.</summary>
    public bool TryGetInt(int index, out int value) => ValueCodec.TryReadInt(Encoded, index, out value);

    /// <summary>The values made into objects, as <see cref="Scribomat.Engine.Realtime.INetObject.StreamedExtra"/> gives them.</summary>
    public object[] ToArray() => ValueCodec.Read(Encoded);
}
