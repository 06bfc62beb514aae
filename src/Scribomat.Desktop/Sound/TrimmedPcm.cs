using System.Runtime.InteropServices;
using Raylib_cs;
using Scribomat.Engine.Audio;

namespace Scribomat.Desktop.Sound;

/// <summary>
/// The sound device's MP3 decoder plays the encoder's tag frame and delay as silence before the first sample and
/// its padding after the last, so a looping track would fall quiet for some 40 ms at every turn. This decodes the
/// file once and keeps only the samples meant to be heard, as a 16-bit WAV in native memory that sounds and
/// streams read in place.
/// </summary>
internal sealed unsafe class TrimmedPcm : IDisposable
{
    /// <summary>Samples by which the decoder's synthesis lags behind the encoder's delay.</summary>
    public const int DecoderDelay = 529;

    private TrimmedPcm(byte* data, int size)
    {
        Data = data;
        Size = size;
    }

    public byte* Data { get; private set; }

    public int Size { get; }

    /// <summary>The samples, interleaved by channel.</summary>
    public ReadOnlySpan<short> Samples => Data == null ? default : new ReadOnlySpan<short>(Data + WavWriter.HeaderSize, (Size - WavWriter.HeaderSize) / 2);

    /// <summary>Decodes and trims; null when the file does not decode. Touches no device, so it may run off the main thread.</summary>
    public static TrimmedPcm? Decode(byte[] mp3, Mp3Padding padding)
    {
        ArgumentNullException.ThrowIfNull(mp3);
        var wave = Raylib.LoadWaveFromMemory(".mp3", mp3);
        try
        {
            long first = padding.TagSamples + padding.Delay + DecoderDelay;
            long end = Math.Min(wave.SampleCount, first + padding.HeardSamples);
            if (wave.SampleRate == 0 || wave.Channels is < 1 or > 2 || end <= first) return null;
            Raylib.WaveCrop(ref wave, (int)first, (int)end);
            if (wave.SampleSize != 16) Raylib.WaveFormat(ref wave, (int)wave.SampleRate, 16, (int)wave.Channels);
            int dataSize = checked((int)wave.SampleCount * (int)wave.Channels * 2);
            int size = WavWriter.HeaderSize + dataSize;
            var data = (byte*)NativeMemory.Alloc((nuint)size);
            WavWriter.WriteHeader(new Span<byte>(data, WavWriter.HeaderSize), (int)wave.Channels, (int)wave.SampleRate, dataSize);
            Buffer.MemoryCopy(wave.Data, data + WavWriter.HeaderSize, dataSize, dataSize);
            return new TrimmedPcm(data, size);
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    /// <summary>The trimmed samples as a wave of their own (the caller unloads it).</summary>
    public Wave ToWave()
    {
        var ext = ".wav\0"u8;
        fixed (byte* e = ext) return Raylib.LoadWaveFromMemory((sbyte*)e, Data, Size);
    }

    /// <summary>A stream over the trimmed samples; it reads this memory, which must outlive it.</summary>
    public Music OpenStream()
    {
        var ext = ".wav\0"u8;
        fixed (byte* e = ext) return Raylib.LoadMusicStreamFromMemory((sbyte*)e, Data, Size);
    }

    public void Dispose()
    {
        if (Data == null) return;
        NativeMemory.Free(Data);
        Data = null;
    }
}
