/*
 * Works out playing time from Ogg page headers without decoding sound. The first page must hold a
 * Vorbis or Opus identification packet, which gives rate, channels and the stream's serial; later
 * pages of that serial supply the highest granule position. Without a usable rate and a positive
 * granule the result is Unreadable.
 */
using System.Buffers.Binary;

namespace Scribomat.Engine.Audio;

/// <summary>
/// Reads the length of an Ogg Vorbis (or Opus) file: the granule position of its last page is the
/// number of samples, the identification header gives the rate.
/// </summary>
public static class OggInfo
{
    private const int PageHeaderSize = 27;

    public static AudioInfo Read(ReadOnlySpan<byte> data)
    {
        int rate = 0, channels = 0, preSkip = 0;
        long lastGranule = -1;
        uint serial = 0;
        bool first = true;
        int pos = 0;
        while (pos + PageHeaderSize <= data.Length)
        {
            if (!data.Slice(pos, 4).SequenceEqual("OggS"u8))
            {
                // Resynchronise on the next capture pattern.
                int next = data[(pos + 1)..].IndexOf("OggS"u8);
                if (next < 0) break;
                pos += 1 + next;
                continue;
            }
            long granule = BinaryPrimitives.ReadInt64LittleEndian(data.Slice(pos + 6, 8));
            uint pageSerial = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 14, 4));
            int segments = data[pos + 26];
            if (pos + PageHeaderSize + segments > data.Length) break;
            int bodySize = 0;
            // The segment table's bytes add up to the body size: 255, 255 and 10 make 520.
            for (int i = 0; i < segments; i++) bodySize += data[pos + PageHeaderSize + i];
            int body = pos + PageHeaderSize + segments;
            if (first)
            {
                first = false;
                serial = pageSerial;
                var packet = data.Slice(body, Math.Min(bodySize, data.Length - body));
                if (packet.Length >= 16 && packet[0] == 1 && packet.Slice(1, 6).SequenceEqual("vorbis"u8))
                {
                    channels = packet[11];
                    rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(packet.Slice(12, 4));
                }
                else if (packet.Length >= 19 && packet[..8].SequenceEqual("OpusHead"u8))
                {
                    channels = packet[9];
                    preSkip = BinaryPrimitives.ReadUInt16LittleEndian(packet.Slice(10, 2));
                    // Opus granules count at 48 kHz whatever rate the sound was recorded at.
                    rate = 48000;
                }
                else
                {
                    return AudioInfo.Unreadable;
                }
            }
            else if (pageSerial == serial && granule >= 0)
            {
                // Pages of other streams are passed over, as are those with granule -1, on which
                // no packet ends.
                lastGranule = Math.Max(lastGranule, granule);
            }
            pos = body + bodySize;
        }
        if (rate <= 0 || lastGranule <= 0) return AudioInfo.Unreadable;
        // Opus pre-skip samples are decoded but not heard: (480312 - 312) / 48000 is 10 s. For
        // Vorbis preSkip stays 0.
        float length = (float)((double)Math.Max(0, lastGranule - preSkip) / rate);
        return new AudioInfo(AudioFormat.Ogg, length, rate, channels);
    }
}
