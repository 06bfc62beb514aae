namespace Scribomat.Engine.Audio;

/// <summary>What a clip's header tells: format, length in seconds, sample rate and channels.</summary>
public readonly record struct AudioInfo(AudioFormat Format, float Length, int Frequency, int Channels)
{
    public static readonly AudioInfo Unreadable = new(AudioFormat.Unknown, 0f, 0, 0);

    public bool IsKnown => Format != AudioFormat.Unknown && Length > 0f;

    /// <summary>Reads the format from the bytes (the hint decides only when the bytes carry no signature).</summary>
    public static AudioInfo Read(ReadOnlySpan<byte> data, AudioFormat hint = AudioFormat.Unknown)
    {
        if (data.Length >= 12 && data[..4].SequenceEqual("RIFF"u8) && data.Slice(8, 4).SequenceEqual("WAVE"u8))
            return WavInfo.Read(data);
        if (data.Length >= 4 && data[..4].SequenceEqual("OggS"u8))
            return OggInfo.Read(data);
        if (data.Length >= 3 && data[..3].SequenceEqual("ID3"u8))
            return Mp3Info.Read(data);
        return hint switch
        {
            AudioFormat.Wav => WavInfo.Read(data),
            AudioFormat.Ogg => OggInfo.Read(data),
            _ => Mp3Info.Read(data),
        };
    }

    /// <summary>The format a file name's extension names.</summary>
    public static AudioFormat FormatOfExtension(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".wav" or ".wave" => AudioFormat.Wav,
        ".ogg" or ".oga" => AudioFormat.Ogg,
        ".mp3" or ".mpeg" or ".mpga" => AudioFormat.Mp3,
        _ => AudioFormat.Unknown,
    };
}
