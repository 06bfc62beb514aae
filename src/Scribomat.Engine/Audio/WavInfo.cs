/*
 * Walks the RIFF chunks after the 12-byte file header, keeps the format facts from fmt and returns
 * at the first data chunk. The fmt chunk must come before it, or the rates are still zero and the
 * result is Unreadable.
 */
using System.Buffers.Binary;

namespace Scribomat.Engine.Audio;

/// <summary>Reads the length of a RIFF/WAVE file from its fmt and data chunks.</summary>
public static class WavInfo
{
    public static AudioInfo Read(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            return AudioInfo.Unreadable;
        int channels = 0, rate = 0, byteRate = 0;
        // A long, because a chunk size can reach 4 GB and would overflow an int when added.
        long pos = 12;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice((int)pos, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice((int)pos + 4, 4));
            long body = pos + 8;
            if (id.SequenceEqual("fmt "u8) && size >= 16 && body + 16 <= data.Length)
            {
                var fmt = data.Slice((int)body, 16);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
                byteRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(fmt[8..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Streamed writers leave the size unset; what the file holds is what plays.
                long available = data.Length - body;
                if (size > available) size = available;
                if (byteRate <= 0 || rate <= 0) return AudioInfo.Unreadable;
                // For example, 176400 bytes at 88200 bytes per second last 2 s.
                return new AudioInfo(AudioFormat.Wav, (float)((double)size / byteRate), rate, channels);
            }
            // Chunks are padded to an even length, so a size of 5 moves on by 6.
            pos = body + size + (size & 1);
        }
        return AudioInfo.Unreadable;
    }
}
