namespace Scribomat.Rooms.Protocol;

/// <summary>A reason and a readable message, carried in the refusal or disconnect packet.</summary>
internal sealed record Refusal(RefusalReason Reason, string Message)
{
    public byte[] Encode()
    {
        var writer = new WireWriter();
        writer.WriteBytes(Handshake.Magic);
        writer.WriteByte((byte)Reason);
        writer.WriteString(Message.Length > 200 ? Message[..200] : Message);
        return writer.ToArray();
    }

    public static Refusal? TryDecode(ReadOnlySpan<byte> data)
    {
        if (data.Length < Handshake.Magic.Length + 1 || !data[..Handshake.Magic.Length].SequenceEqual(Handshake.Magic)) return null;
        try
        {
            var reader = new WireReader(data[Handshake.Magic.Length..]);
            var reason = (RefusalReason)reader.ReadByte();
            var message = reader.ReadString(1024);
            return new Refusal(reason, message);
        }
        catch (WireFormatException)
        {
            return null;
        }
    }
}
