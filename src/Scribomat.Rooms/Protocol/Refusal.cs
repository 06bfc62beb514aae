/*
 * Encodes a refusal as the handshake magic, a reason byte and a length-prefixed text, and decodes
 * it again, giving null for data that lacks the magic or is cut short.
 */
namespace Scribomat.Rooms.Protocol;

/// <summary>A reason and a readable message, carried in the refusal or disconnect packet.</summary>
internal sealed record Refusal(RefusalReason Reason, string Message)
{
    /// <summary>
    /// Magic, reason and the string's 16-bit length take 7 bytes, so a limit of 240 leaves 233 for
    /// the text.
    /// </summary>
    private const int HeaderBytes = 4 + 1 + 2;

    public byte[] Encode() => Encode(int.MaxValue);

    /// <summary>Encodes it in at most <paramref name="maxBytes"/>, the message cut short where it must be.</summary>
    public byte[] Encode(int maxBytes)
    {
        var message = Message.Length > 200 ? Message[..200] : Message;
        var room = Math.Max(0, maxBytes - HeaderBytes);
        while (message.Length > 0 && System.Text.Encoding.UTF8.GetByteCount(message) > room) message = message[..^1];
        // A cut can leave the first half of a surrogate pair at the end, which UTF-8 would encode
        // as a replacement character.
        if (message.Length > 0 && char.IsHighSurrogate(message[^1])) message = message[..^1];
        var writer = new WireWriter();
        writer.WriteBytes(Handshake.Magic);
        writer.WriteByte((byte)Reason);
        writer.WriteString(message);
        return writer.ToArray();
    }

    public static Refusal? TryDecode(ReadOnlySpan<byte> data)
    {
        if (data.Length < Handshake.Magic.Length + 1 || !data[..Handshake.Magic.Length].SequenceEqual(Handshake.Magic)) return null;
        try
        {
            var reader = new WireReader(data[Handshake.Magic.Length..]);
            var reason = (RefusalReason)reader.ReadByte();
            // Encode keeps at most 200 chars, which is at most 600 UTF-8 bytes and so within this
            // limit.
            var message = reader.ReadString(1024);
            return new Refusal(reason, message);
        }
        catch (WireFormatException)
        {
            return null;
        }
    }
}
