/*
 * Builds a complete WAV file in one array: Write checks its arguments, lets WriteHeader fill the
 * first 44 bytes and stores the samples behind them. WriteHeader also works alone when the data
 * size is known.
 */
using System.Buffers.Binary;

namespace Scribomat.Engine.Audio;

/// <summary>Writes float samples as a 16-bit PCM WAV file in memory.</summary>
public static class WavWriter
{
    /// <summary>
    /// Stereo samples are expected interleaved; the length counts both channels together.
    /// </summary>
    public static byte[] Write(ReadOnlySpan<float> samples, int channels, int frequency)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        int dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var s = bytes.AsSpan();
        WriteHeader(s, channels, frequency, dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping keeps the product within a short: 1 becomes 32767, -1 becomes -32767.
            float v = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(s[(HeaderSize + i * 2)..], (short)MathF.Round(v * 32767f));
        }
        return bytes;
    }

    public const int HeaderSize = 44;

    /// <summary>Writes the header of a 16-bit PCM file whose samples (dataSize bytes) follow it.</summary>
    public static void WriteHeader(Span<byte> s, int channels, int frequency, int dataSize)
    {
        if (s.Length < HeaderSize) throw new ArgumentException("The header needs 44 bytes", nameof(s));
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes, so 36 of the 44 header bytes count.
        BinaryPrimitives.WriteUInt32LittleEndian(s[4..], (uint)(36 + dataSize));
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[16..], 16);
        // Format tag 1 is uncompressed PCM.
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(s[24..], (uint)frequency);
        // Bytes per second, at 2 bytes a sample: 44100 Hz stereo gives 176400.
        BinaryPrimitives.WriteUInt32LittleEndian(s[28..], (uint)(frequency * channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[40..], (uint)dataSize);
    }
}
