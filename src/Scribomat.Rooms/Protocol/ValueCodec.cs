/*
 * Turns a list of loosely typed values into tagged bytes and back. TryWrite puts down a count and
 * hands each value to TryWriteValue, which picks a tag by runtime type; Read follows the same
 * layout through ReadValue. Skip and TryReadInt walk the bytes with SkipValue instead, so that no
 * strings or arrays are created. Bad input is reported differently on the two sides: writing
 * returns false, reading throws WireFormatException.
 */
using System.Numerics;
using Scribomat.Engine.Realtime;

namespace Scribomat.Rooms.Protocol;

/// <summary>Encodes call arguments and streamed extras: a count, then each value as a type tag and its data.</summary>
internal static class ValueCodec
{
    private const byte IntTag = 1;
    private const byte FloatTag = 2;
    private const byte BoolTag = 3;
    private const byte StringTag = 4;
    private const byte Vector3Tag = 5;
    private const byte QuaternionTag = 6;
    /// <summary>
    /// Set on top of an element tag to mark an array: an int is tagged 0x01, an int array 0x81.
    /// </summary>
    private const byte ArrayBit = 0x80;

    /// <summary>
    /// Shared result for an empty list, which saves an allocation; having no elements, it cannot be
    /// altered by a caller.
    /// </summary>
    public static readonly object[] None = [];

    /// <summary>Writes the values; false (and the writer left as it was) when one is not sendable or out of bounds.</summary>
    public static bool TryWrite(WireWriter writer, IReadOnlyList<object> values)
    {
        if (values.Count > RealtimeLimits.MaxArguments) return false;
        // Remembered so that a failure can also take back the count byte, while anything the
        // caller wrote earlier stays.
        var start = writer.Length;
        writer.WriteByte((byte)values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            if (!TryWriteValue(writer, values[i]))
            {
                // The refused value may already have left its tag and some array elements behind,
                // so the rollback goes to the start of the list.
                writer.Truncate(start);
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Advances the caller's reader just past the list, so further fields can follow it in the same
    /// message.
    /// </summary>
    public static object[] Read(ref WireReader reader)
    {
        int count = reader.ReadByte();
        if (count > RealtimeLimits.MaxArguments) throw new WireFormatException("too many values");
        if (count == 0) return None;
        var values = new object[count];
        for (var i = 0; i < count; i++) values[i] = ReadValue(ref reader);
        return values;
    }

    /// <summary>Values already checked by <see cref="Skip"/>.</summary>
    public static object[] Read(ReadOnlySpan<byte> encoded)
    {
        var reader = new WireReader(encoded);
        return Read(ref reader);
    }

    /// <summary>How many values an encoding already checked by <see cref="Skip"/> holds.</summary>
    public static int Count(ReadOnlySpan<byte> encoded) => encoded.Length == 0 ? 0 : encoded[0];

    /// <summary>The value at <paramref name="index"/> of an encoding already checked, when it is a single int; nothing made.</summary>
    public static bool TryReadInt(ReadOnlySpan<byte> encoded, int index, out int value)
    {
        value = 0;
        var reader = new WireReader(encoded);
        // As an unsigned number a negative index becomes huge, so this one comparison turns away
        // both ends of the range.
        if ((uint)index >= reader.ReadByte()) return false;
        // Values differ in size, so the earlier ones must be walked. For index 1 in the bytes 02,
        // 03 01, 01 07 00 00 00, the count is 2, the bool takes two bytes, and the next tag is an
        // int holding 7.
        for (var i = 0; i < index; i++) SkipValue(ref reader);
        // An int array carries 0x81 and so does not match here.
        if (reader.ReadByte() != IntTag) return false;
        value = reader.ReadInt();
        return true;
    }

    /// <summary>Checks the values without making them (the service relays them as they came).</summary>
    public static void Skip(ref WireReader reader)
    {
        int count = reader.ReadByte();
        if (count > RealtimeLimits.MaxArguments) throw new WireFormatException("too many values");
        for (var i = 0; i < count; i++) SkipValue(ref reader);
    }

    /// <summary>
    /// Returns false for null, an unlisted type, a number that is not finite, or a string or array
    /// over its limit. On false, bytes may already have been written; TryWrite removes them.
    /// </summary>
    private static bool TryWriteValue(WireWriter writer, object? value)
    {
        switch (value)
        {
            case int i:
                writer.WriteByte(IntTag);
                writer.WriteInt(i);
                return true;
            // WireReader refuses NaN and infinity, so one sent from here would cost the receiver
            // the whole message. A failed guard falls through to the default case.
            case float f when float.IsFinite(f):
                writer.WriteByte(FloatTag);
                writer.WriteFloat(f);
                return true;
            case bool b:
                writer.WriteByte(BoolTag);
                writer.WriteBool(b);
                return true;
            case string s when FitsString(s):
                writer.WriteByte(StringTag);
                writer.WriteString(s);
                return true;
            case Vector3 v when IsFinite(v):
                writer.WriteByte(Vector3Tag);
                writer.WriteVector3(v);
                return true;
            case Quaternion q when IsFinite(q):
                writer.WriteByte(QuaternionTag);
                writer.WriteQuaternion(q);
                return true;
            case int[] ints:
                return WriteArray(writer, IntTag, ints, (w, x) => { w.WriteInt(x); return true; });
            case float[] floats:
                // The element is written before it is checked; that is harmless only because
                // TryWrite truncates when this returns false.
                return WriteArray(writer, FloatTag, floats, (w, x) => { w.WriteFloat(x); return float.IsFinite(x); });
            case bool[] bools:
                return WriteArray(writer, BoolTag, bools, (w, x) => { w.WriteBool(x); return true; });
            case string[] strings:
                return WriteArray(writer, StringTag, strings, (w, x) =>
                {
                    // Array elements can be null at run time whatever their declared type, and
                    // GetByteCount would throw on one.
                    if (x is null || !FitsString(x)) return false;
                    w.WriteString(x);
                    return true;
                });
            case Vector3[] vectors:
                return WriteArray(writer, Vector3Tag, vectors, (w, x) => { w.WriteVector3(x); return IsFinite(x); });
            case Quaternion[] rotations:
                return WriteArray(writer, QuaternionTag, rotations, (w, x) => { w.WriteQuaternion(x); return IsFinite(x); });
            default:
                return false;
        }
    }

    /// <summary>
    /// Writes the tag once, then a 16-bit length, then the bare elements. The array { 5, 6 }
    /// becomes 81, 02 00, 05 00 00 00, 06 00 00 00, which is 11 bytes.
    /// </summary>
    private static bool WriteArray<T>(WireWriter writer, byte tag, T[] items, Func<WireWriter, T, bool> write)
    {
        if (items.Length > RealtimeLimits.MaxArrayLength) return false;
        writer.WriteByte((byte)(tag | ArrayBit));
        writer.WriteUShort((ushort)items.Length);
        foreach (var item in items)
        {
            if (!write(writer, item)) return false;
        }

        return true;
    }

    private static object ReadValue(ref WireReader reader)
    {
        var tag = reader.ReadByte();
        if ((tag & ArrayBit) == 0) return ReadScalar(ref reader, tag);
        // The length is checked before any array is allocated, so a message cannot ask for more
        // than MaxArrayLength elements.
        var count = ReadArrayLength(ref reader);
        // Clearing the bit gives the element tag: 0x85 becomes 5, an array of Vector3.
        switch (tag & ~ArrayBit)
        {
            case IntTag:
            {
                var a = new int[count];
                for (var i = 0; i < count; i++) a[i] = reader.ReadInt();
                return a;
            }
            case FloatTag:
            {
                var a = new float[count];
                for (var i = 0; i < count; i++) a[i] = reader.ReadFloat();
                return a;
            }
            case BoolTag:
            {
                var a = new bool[count];
                for (var i = 0; i < count; i++) a[i] = reader.ReadBool();
                return a;
            }
            case StringTag:
            {
                var a = new string[count];
                for (var i = 0; i < count; i++) a[i] = reader.ReadString(RealtimeLimits.MaxStringBytes);
                return a;
            }
            case Vector3Tag:
            {
                var a = new Vector3[count];
                for (var i = 0; i < count; i++) a[i] = reader.ReadVector3();
                return a;
            }
            case QuaternionTag:
            {
                var a = new Quaternion[count];
                for (var i = 0; i < count; i++) a[i] = reader.ReadQuaternion();
                return a;
            }
            default:
                throw new WireFormatException("unknown value type");
        }
    }

    /// <summary>
    /// The arms share no common type, so each result is converted to object by itself and an int
    /// stays a boxed int rather than widening to float.
    /// </summary>
    private static object ReadScalar(ref WireReader reader, byte tag) => tag switch
    {
        IntTag => reader.ReadInt(),
        FloatTag => reader.ReadFloat(),
        BoolTag => reader.ReadBool(),
        StringTag => reader.ReadString(RealtimeLimits.MaxStringBytes),
        Vector3Tag => reader.ReadVector3(),
        QuaternionTag => reader.ReadQuaternion(),
        _ => throw new WireFormatException("unknown value type"),
    };

    /// <summary>
    /// Treats a single value as a run of one, so both forms share the loop below. Tag 0x83 with
    /// length 3 becomes tag 3 and count 3, which reads three bools.
    /// </summary>
    private static void SkipValue(ref WireReader reader)
    {
        var tag = reader.ReadByte();
        var count = 1;
        if ((tag & ArrayBit) != 0)
        {
            count = ReadArrayLength(ref reader);
            tag = (byte)(tag & ~ArrayBit);
        }

        for (var i = 0; i < count; i++)
        {
            switch (tag)
            {
                // The read methods are called for their checks and for moving the position; their
                // results are dropped.
                case IntTag: reader.ReadInt(); break;
                case FloatTag: reader.ReadFloat(); break;
                case BoolTag: reader.ReadBool(); break;
                case StringTag: reader.SkipString(RealtimeLimits.MaxStringBytes); break;
                case Vector3Tag: reader.ReadVector3(); break;
                case QuaternionTag: reader.ReadQuaternion(); break;
                default: throw new WireFormatException("unknown value type");
            }
        }
    }

    private static int ReadArrayLength(ref WireReader reader)
    {
        int count = reader.ReadUShort();
        return count <= RealtimeLimits.MaxArrayLength ? count : throw new WireFormatException("array too long");
    }

    /// <summary>
    /// Measured in UTF-8 bytes, as the reader's limit is, and not in chars: "é" counts as two.
    /// </summary>
    private static bool FitsString(string s) => System.Text.Encoding.UTF8.GetByteCount(s) <= RealtimeLimits.MaxStringBytes;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool IsFinite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);
}
