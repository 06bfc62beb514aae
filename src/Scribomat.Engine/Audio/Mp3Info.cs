using System.Buffers.Binary;

namespace Scribomat.Engine.Audio;

/// <summary>
/// Reads the length of an MPEG audio file: from the Xing/Info or VBRI frame count when the first frame
/// carries one, otherwise by walking the frame headers. ID3v2 tags in front are skipped.
/// </summary>
public static class Mp3Info
{
    private static readonly int[] BitratesV1L1 = [0, 32, 64, 96, 128, 160, 192, 224, 256, 288, 320, 352, 384, 416, 448];
    private static readonly int[] BitratesV1L2 = [0, 32, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384];
    private static readonly int[] BitratesV1L3 = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    private static readonly int[] BitratesV2L1 = [0, 32, 48, 56, 64, 80, 96, 112, 128, 144, 160, 176, 192, 224, 256];
    private static readonly int[] BitratesV2L23 = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];
    private static readonly int[] RatesV1 = [44100, 48000, 32000];

    /// <summary>One frame header's facts.</summary>
    private readonly record struct Frame(int Size, int Samples, int Rate, int Channels, bool Mpeg1);

    public static AudioInfo Read(ReadOnlySpan<byte> data)
    {
        if (!TryFirstFrame(data, out var first, out int firstPos)) return AudioInfo.Unreadable;

        // With the encoder's delay and padding known, the length is what is meant to be heard.
        if (PaddingOf(data[firstPos..], first) is { } padding)
            return new AudioInfo(AudioFormat.Mp3, (float)((double)padding.HeardSamples / first.Rate), first.Rate, first.Channels);

        // The count leaves out the tag frame itself, which decoders play as a frame of silence.
        long frames = VbrFrameCount(data[firstPos..], first);
        if (frames > 0) frames++;
        if (frames > 0)
            return new AudioInfo(AudioFormat.Mp3, (float)((double)frames * first.Samples / first.Rate), first.Rate, first.Channels);

        long samples = 0;
        int pos = firstPos;
        while (pos + 4 <= data.Length)
        {
            if (TryParse(data[pos..], out var f) && f.Rate == first.Rate)
            {
                samples += f.Samples;
                pos += f.Size;
            }
            else
            {
                pos++;
            }
        }
        return new AudioInfo(AudioFormat.Mp3, (float)((double)samples / first.Rate), first.Rate, first.Channels);
    }

    /// <summary>The encoder's delay and padding when the first frame carries an encoder tag with them, else null.</summary>
    public static Mp3Padding? ReadPadding(ReadOnlySpan<byte> data) =>
        TryFirstFrame(data, out var first, out int firstPos) ? PaddingOf(data[firstPos..], first) : null;

    /// <summary>Where the Xing or Info tag would stand in a frame: after the header and the side information.</summary>
    private static int XingOffset(Frame f) => 4 + (f.Mpeg1 ? (f.Channels == 1 ? 17 : 32) : (f.Channels == 1 ? 9 : 17));

    private static Mp3Padding? PaddingOf(ReadOnlySpan<byte> frame, Frame first)
    {
        int xing = XingOffset(first);
        if (frame.Length < xing + 12 || !(frame.Slice(xing, 4).SequenceEqual("Xing"u8) || frame.Slice(xing, 4).SequenceEqual("Info"u8))) return null;
        uint flags = BinaryPrimitives.ReadUInt32BigEndian(frame.Slice(xing + 4, 4));
        if ((flags & 1) == 0) return null;
        long frames = BinaryPrimitives.ReadUInt32BigEndian(frame.Slice(xing + 8, 4));
        // The encoder's part follows the frame count, byte count, table of contents and quality that are present.
        int ext = xing + 8 + 4 + ((flags & 2) != 0 ? 4 : 0) + ((flags & 4) != 0 ? 100 : 0) + ((flags & 8) != 0 ? 4 : 0);
        if (frame.Length < ext + 24) return null;
        var encoder = frame.Slice(ext, 4);
        if (!(encoder.SequenceEqual("LAME"u8) || encoder.SequenceEqual("Lavc"u8) || encoder.SequenceEqual("Lavf"u8))) return null;
        int delay = frame[ext + 21] << 4 | frame[ext + 22] >> 4;
        int padding = (frame[ext + 22] & 0x0F) << 8 | frame[ext + 23];
        long heard = frames * first.Samples - delay - padding;
        if (heard <= 0) return null;
        return new Mp3Padding(first.Samples, delay, padding, heard);
    }

    /// <summary>The first frame that another frame follows, so stray sync bytes in junk do not count.</summary>
    private static bool TryFirstFrame(ReadOnlySpan<byte> data, out Frame first, out int firstPos)
    {
        int pos = SkipId3(data);
        while (pos + 4 <= data.Length)
        {
            if (TryParse(data[pos..], out var f) && (pos + f.Size + 4 > data.Length || TryParse(data[(pos + f.Size)..], out _)))
            {
                first = f;
                firstPos = pos;
                return true;
            }
            pos++;
        }
        first = default;
        firstPos = -1;
        return false;
    }

    private static int SkipId3(ReadOnlySpan<byte> data)
    {
        int pos = 0;
        // Some files carry more than one tag in a row.
        while (data.Length >= pos + 10 && data.Slice(pos, 3).SequenceEqual("ID3"u8))
        {
            int size = (data[pos + 6] & 0x7F) << 21 | (data[pos + 7] & 0x7F) << 14 | (data[pos + 8] & 0x7F) << 7 | (data[pos + 9] & 0x7F);
            bool footer = (data[pos + 5] & 0x10) != 0;
            pos += 10 + size + (footer ? 10 : 0);
        }
        return Math.Min(pos, data.Length);
    }

    private static bool TryParse(ReadOnlySpan<byte> h, out Frame frame)
    {
        frame = default;
        if (h.Length < 4 || h[0] != 0xFF || (h[1] & 0xE0) != 0xE0) return false;
        int version = (h[1] >> 3) & 3; // 0: 2.5, 2: 2, 3: 1
        int layer = (h[1] >> 1) & 3;   // 1: III, 2: II, 3: I
        int bitrateIndex = h[2] >> 4;
        int rateIndex = (h[2] >> 2) & 3;
        int padding = (h[2] >> 1) & 1;
        int mode = h[3] >> 6;
        if (version == 1 || layer == 0 || bitrateIndex is 0 or 15 || rateIndex == 3) return false;
        bool mpeg1 = version == 3;
        int[] table = (mpeg1, layer) switch
        {
            (true, 3) => BitratesV1L1,
            (true, 2) => BitratesV1L2,
            (true, _) => BitratesV1L3,
            (false, 3) => BitratesV2L1,
            _ => BitratesV2L23,
        };
        int bitrate = table[bitrateIndex] * 1000;
        int rate = RatesV1[rateIndex] / (mpeg1 ? 1 : version == 2 ? 2 : 4);
        int samples = layer == 3 ? 384 : layer == 2 || mpeg1 ? 1152 : 576;
        int size = layer == 3
            ? (12 * bitrate / rate + padding) * 4
            : samples / 8 * bitrate / rate + padding;
        if (size < 4) return false;
        frame = new Frame(size, samples, rate, mode == 3 ? 1 : 2, mpeg1);
        return true;
    }

    private static long VbrFrameCount(ReadOnlySpan<byte> frame, Frame f)
    {
        int xing = XingOffset(f);
        if (frame.Length >= xing + 12 && (frame.Slice(xing, 4).SequenceEqual("Xing"u8) || frame.Slice(xing, 4).SequenceEqual("Info"u8)))
        {
            uint flags = BinaryPrimitives.ReadUInt32BigEndian(frame.Slice(xing + 4, 4));
            if ((flags & 1) != 0) return BinaryPrimitives.ReadUInt32BigEndian(frame.Slice(xing + 8, 4));
        }
        const int vbri = 4 + 32;
        if (frame.Length >= vbri + 18 && frame.Slice(vbri, 4).SequenceEqual("VBRI"u8))
            return BinaryPrimitives.ReadUInt32BigEndian(frame.Slice(vbri + 14, 4));
        return 0;
    }
}
