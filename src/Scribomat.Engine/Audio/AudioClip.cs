namespace Scribomat.Engine.Audio;

/// <summary>
/// A sound: the bytes of a WAV, OGG or MP3 file (as loaded or downloaded, or generated as WAV) and what
/// its header says. The engine never decodes; hosts that play sound turn the bytes into playable audio.
/// The length is read from the headers, so silent hosts keep exact time.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, byte[] data, AudioInfo info)
    {
        Name = name;
        Data = data;
        Format = info.Format;
        Length = info.Length;
        Frequency = info.Frequency;
        Channels = info.Channels;
    }

    public string Name { get; }

    /// <summary>The file bytes.</summary>
    public byte[] Data { get; }

    public AudioFormat Format { get; }

    /// <summary>Seconds of sound at pitch 1; 0 when the headers could not be read.</summary>
    public float Length { get; private set; }

    public int Frequency { get; private set; }

    public int Channels { get; private set; }

    /// <summary>Sample frames in the clip.</summary>
    public int Samples => (int)Math.Round(Length * Frequency);

    /// <summary>File extension hosts hand to their decoders (".wav", ".ogg", ".mp3").</summary>
    public string Extension => Format switch
    {
        AudioFormat.Wav => ".wav",
        AudioFormat.Ogg => ".ogg",
        _ => ".mp3",
    };

    /// <summary>Set by a host whose decoder measured the clip when the headers could not tell.</summary>
    public void SetDecodedLength(float seconds, int frequency, int channels)
    {
        if (seconds <= 0) return;
        Length = seconds;
        if (frequency > 0) Frequency = frequency;
        if (channels > 0) Channels = channels;
    }

    /// <summary>A clip from a file's bytes; the hint is used when the bytes carry no signature (bare MP3 frames do not always).</summary>
    public static AudioClip FromBytes(byte[] data, string name, AudioFormat hint = AudioFormat.Unknown)
    {
        ArgumentNullException.ThrowIfNull(data);
        var info = AudioInfo.Read(data, hint);
        if (info.Format == AudioFormat.Unknown && hint != AudioFormat.Unknown) info = info with { Format = hint };
        return new AudioClip(name, data, info);
    }

    public static AudioClip FromFile(string path, string? name = null) =>
        FromBytes(File.ReadAllBytes(path), name ?? Path.GetFileNameWithoutExtension(path), AudioInfo.FormatOfExtension(path));

    /// <summary>A clip from float samples (-1..1), interleaved when there are two channels, stored as 16-bit WAV.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int channels, int frequency)
    {
        var bytes = WavWriter.Write(samples, channels, frequency);
        return new AudioClip(name, bytes, new AudioInfo(AudioFormat.Wav, samples.Length / (float)channels / frequency, frequency, channels));
    }
}
