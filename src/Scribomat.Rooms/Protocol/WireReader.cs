/*
 * Walks a received message from front to back, with Take as the one place that checks the length
 * and moves the position. The typed reads build on it and mirror WireWriter's layout, reporting
 * bad data as WireFormatException. Being a struct, the reader must be passed by ref, or the callee
 * would advance only its own copy.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Protocol;

/// <summary>Reads one message, refusing anything cut short, out of bounds or not finite.</summary>
internal ref struct WireReader(ReadOnlySpan<byte> data)
{
    /// <summary>
    /// The second argument makes invalid bytes throw instead of turning into replacement
    /// characters.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    private readonly ReadOnlySpan<byte> data = data;
    private int position;

    public readonly int Position => position;

    public readonly int Remaining => data.Length - position;

    public readonly ReadOnlySpan<byte> Slice(int start, int end) => data[start..end];

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw new WireFormatException("bad bool"),
    };

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(4));
        return float.IsFinite(value) ? value : throw new WireFormatException("number not finite");
    }

    /// <summary>
    /// Arguments are evaluated left to right, which matches the X, Y, Z order of WriteVector3.
    /// </summary>
    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadQuaternion() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>A string of at most <paramref name="maxBytes"/> UTF-8 bytes, which must be valid UTF-8.</summary>
    public string ReadString(int maxBytes)
    {
        var bytes = TakeStringBytes(maxBytes);
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new WireFormatException("bad text");
        }
    }

    /// <summary>Checks a string without making it.</summary>
    public void SkipString(int maxBytes)
    {
        if (!System.Text.Unicode.Utf8.IsValid(TakeStringBytes(maxBytes))) throw new WireFormatException("bad text");
    }

    /// <summary>A method, template or scene key name: 1 to 64 characters, no control characters.</summary>
    public string ReadName()
    {
        // This only bounds the bytes: a char needs at most three in UTF-8, so no name of valid
        // length is lost. IsValidName then checks the length in chars.
        var name = ReadString(RealtimeLimits.MaxNameLength * 4);
        return NameRules.IsValidName(name) ? name : throw new WireFormatException("bad name");
    }

    /// <summary>
    /// Call it after the last field, so that a message longer than its layout is refused.
    /// </summary>
    public readonly void ExpectEnd()
    {
        if (position != data.Length) throw new WireFormatException("trailing bytes");
    }

    private ReadOnlySpan<byte> TakeStringBytes(int maxBytes)
    {
        int count = ReadUShort();
        if (count > maxBytes) throw new WireFormatException("text too long");
        return Take(count);
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Tested before slicing, so short data raises WireFormatException and leaves the position
        // unchanged.
        if (count > Remaining) throw new WireFormatException("message cut short");
        var span = data.Slice(position, count);
        position += count;
        return span;
    }
}
