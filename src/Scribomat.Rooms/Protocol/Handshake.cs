namespace Scribomat.Rooms.Protocol;

/// <summary>What a client sends with its connection request. The uid stays with the service.</summary>
internal sealed record Handshake(string AppId, string GameVersion, string Nickname, string Uid = "")
{
    /// <summary>Marks our own packets, so stray datagrams of another program are refused plainly.</summary>
    public static ReadOnlySpan<byte> Magic => "SCRB"u8;

    /// <summary>Raised when the messages change shape; clients of another protocol are refused.</summary>
    public const byte ProtocolVersion = 4;

    public const int MaxFieldBytes = 128;

    /// <summary>
    /// A request is padded to this many bytes, so the service can answer it in full (a refusal with its reason)
    /// and still send no more than it was sent.
    /// </summary>
    public const int PaddedBytes = 240;

    public byte[] Encode()
    {
        var writer = new WireWriter();
        writer.WriteBytes(Magic);
        writer.WriteByte(ProtocolVersion);
        writer.WriteString(AppId);
        writer.WriteString(GameVersion);
        writer.WriteString(Nickname);
        writer.WriteString(Uid);
        while (writer.Length < PaddedBytes) writer.WriteByte(0);
        return writer.ToArray();
    }

    /// <summary>Decodes a request; a refusal when it is not ours, of another protocol, or malformed.</summary>
    public static Handshake? TryDecode(ReadOnlySpan<byte> data, out Refusal? refusal)
    {
        refusal = null;
        if (data.Length < Magic.Length + 1 || !data[..Magic.Length].SequenceEqual(Magic))
        {
            refusal = new Refusal(RefusalReason.NotOurProtocol, "This is a Scribomat room service.");
            return null;
        }

        if (data[Magic.Length] != ProtocolVersion)
        {
            refusal = new Refusal(RefusalReason.ProtocolMismatch,
                $"The room service speaks protocol {ProtocolVersion}, the game speaks {data[Magic.Length]}: update the game.");
            return null;
        }

        try
        {
            var reader = new WireReader(data[(Magic.Length + 1)..]);
            var appId = reader.ReadString(MaxFieldBytes);
            var version = reader.ReadString(MaxFieldBytes);
            var nickname = reader.ReadString(MaxFieldBytes);
            var uid = reader.ReadString(MaxFieldBytes);
            while (reader.Remaining > 0)
            {
                if (reader.ReadByte() != 0) throw new WireFormatException("padding that is not zero");
            }

            return new Handshake(appId, version, NameRules.CleanNickname(nickname), uid);
        }
        catch (WireFormatException)
        {
            refusal = new Refusal(RefusalReason.Malformed, "The connection request could not be read.");
            return null;
        }
    }
}
