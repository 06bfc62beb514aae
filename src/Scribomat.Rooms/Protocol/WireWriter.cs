/*
 * Appends fields to a growing byte array that is kept from one message to the next. Every write
 * obtains its space from Room, which also advances the length. Start or Reset begins a new message
 * over the old bytes, so Span must be used, or ToArray called, before that.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Scribomat.Rooms.Protocol;

/// <summary>Builds one message in a reusable buffer: little-endian numbers, UTF-8 strings with a 16-bit length.</summary>
internal sealed class WireWriter
{
    private byte[] buffer = new byte[256];
    private int length;

    public int Length => length;

    /// <summary>
    /// A view of the live buffer, not a copy: later writes may overwrite it or move on to a larger
    /// array.
    /// </summary>
    public ReadOnlySpan<byte> Span => buffer.AsSpan(0, length);

    public WireWriter Start(MessageKind kind)
    {
        length = 0;
        WriteByte((byte)kind);
        return this;
    }

    public void Reset() => length = 0;

    /// <summary>Drops what was written after <paramref name="length"/> bytes.</summary>
    public void Truncate(int length) => this.length = Math.Clamp(length, 0, this.length);

    public byte[] ToArray() => Span.ToArray();

    public void WriteByte(byte value) => Room(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteUShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Room(2), value);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Room(4), value);

    public void WriteLong(long value) => BinaryPrimitives.WriteInt64LittleEndian(Room(8), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Room(4), value);

    public void WriteVector3(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    public void WriteQuaternion(Quaternion value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
        WriteFloat(value.W);
    }

    public void WriteString(string value)
    {
        var count = Encoding.UTF8.GetByteCount(value);
        // Checked before the prefix is written, so a string that is too long leaves the writer
        // unchanged.
        if (count > ushort.MaxValue) throw new ArgumentException("String too long for the wire.", nameof(value));
        WriteUShort((ushort)count);
        Encoding.UTF8.GetBytes(value, Room(count));
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Room(bytes.Length));

    /// <summary>
    /// Counts the space as written at once, so the caller must fill all of it or stale bytes would
    /// be sent. With 250 bytes used, asking for 10 doubles the buffer from 256 to 512; a larger
    /// request gets exactly the size it needs.
    /// </summary>
    private Span<byte> Room(int count)
    {
        if (length + count > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + count));
        }

        var span = buffer.AsSpan(length, count);
        length += count;
        return span;
    }
}
