/*
 * Checks that the length and format of a clip are read correctly from the bytes of WAV, MP3 and
 * Ogg Vorbis data. Apart from generated tones, the sound files are built here byte by byte, with
 * just the header fields that the cases need and zeros for the sound. The builders feed the table
 * in Files, while separate tests cover encoder padding, a wrong data size and bytes that are no
 * sound at all.
 */
using System.Buffers.Binary;
using Scribomat.Engine.Audio;

namespace Scribomat.Engine.Tests.Audio;

public sealed class AudioInfoTests
{
    /// <summary>MPEG-1 layer III, 128 kbit/s, 44.1 kHz, stereo: 417-byte frames (418 padded) of 1152 samples.</summary>
    /// <summary>Frames whose first carries an Info tag (frames and bytes counted) and an encoder part with its delay and padding.</summary>
    private static byte[] EncodedMp3(int frames, int delay, int padding, string encoder = "LAME")
    {
        // One frame more than the count, because the frame that carries the tag holds no sound and
        // is not counted in it.
        var data = Mp3Frames(frames + 1);
        var f = data.AsSpan();
        "Info"u8.CopyTo(f[36..]);
        // The flags 3 announce two fields, the frame count at 44 and the byte count at 48, which
        // stays zero. The encoder part follows at 52.
        BinaryPrimitives.WriteUInt32BigEndian(f[40..], 3);
        BinaryPrimitives.WriteUInt32BigEndian(f[44..], (uint)frames);
        int ext = 52;
        System.Text.Encoding.ASCII.GetBytes(encoder).CopyTo(f[ext..]);
        // Delay and padding are 12 bits each, packed into three bytes. 576 is 0x240 and 756 is
        // 0x2F4, which gives 24 02 F4.
        f[ext + 21] = (byte)(delay >> 4);
        f[ext + 22] = (byte)((delay & 0x0F) << 4 | padding >> 8);
        f[ext + 23] = (byte)(padding & 0xFF);
        return data;
    }

    /// <summary>
    /// Writes only headers that a reader can walk from frame to frame. The size must match the
    /// padding bit in the third byte, or the next header would not be where the reader looks for
    /// it.
    /// </summary>
    private static byte[] Mp3Frames(int count, bool padded = false, bool xing = false, int xingFrames = 0)
    {
        var frames = new List<byte>();
        for (int i = 0; i < count; i++)
        {
            int size = padded ? 418 : 417;
            var f = new byte[size];
            f[0] = 0xFF;
            f[1] = 0xFB;
            f[2] = (byte)(0x90 | (padded ? 0x02 : 0));
            f[3] = 0x00;
            if (i == 0 && xing)
            {
                "Xing"u8.CopyTo(f.AsSpan(36));
                BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(40), 1);
                BinaryPrimitives.WriteUInt32BigEndian(f.AsSpan(44), (uint)xingFrames);
            }
            frames.AddRange(f);
        }
        return frames.ToArray();
    }

    private static byte[] Id3Tag(int bodySize)
    {
        var tag = new byte[10 + bodySize];
        "ID3"u8.CopyTo(tag);
        tag[3] = 4;
        // ID3 sizes use 7 bits per byte, so no size byte can look like a frame sync. A body of 500
        // is written as 0, 0, 3, 116, since 3 * 128 + 116 = 500.
        tag[6] = (byte)((bodySize >> 21) & 0x7F);
        tag[7] = (byte)((bodySize >> 14) & 0x7F);
        tag[8] = (byte)((bodySize >> 7) & 0x7F);
        tag[9] = (byte)(bodySize & 0x7F);
        // Sync-like bytes inside the tag must not be taken for frames.
        for (int i = 10; i < tag.Length; i += 7) tag[i] = 0xFF;
        return tag;
    }

    private static byte[] OggPage(byte[] packet, long granule, uint serial, uint sequence)
    {
        var segments = new List<byte>();
        int left = packet.Length;
        // The packet length is the sum of the segment bytes, and one below 255 ends the packet.
        // 300 becomes 255 and 45, while exactly 255 needs a closing 0. The number of segments has
        // to fit in the single byte at 26.
        while (left >= 255) { segments.Add(255); left -= 255; }
        segments.Add((byte)left);
        var page = new byte[27 + segments.Count + packet.Length];
        "OggS"u8.CopyTo(page);
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(14), serial);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(18), sequence);
        page[26] = (byte)segments.Count;
        segments.CopyTo(page, 27);
        packet.CopyTo(page, 27 + segments.Count);
        return page;
    }

    /// <summary>
    /// The first page holds the identification packet with channels and sample rate. The pages
    /// after it share its serial number, continue the sequence from 1 and matter only for their
    /// granules, which are running totals: 120000 / 48000 gives 2.5 seconds.
    /// </summary>
    private static byte[] VorbisFile(int rate, long[] granules)
    {
        var id = new byte[30];
        id[0] = 1;
        "vorbis"u8.CopyTo(id.AsSpan(1));
        id[11] = 2;
        BinaryPrimitives.WriteUInt32LittleEndian(id.AsSpan(12), (uint)rate);
        var file = new List<byte>(OggPage(id, 0, 7, 0));
        uint seq = 1;
        foreach (var g in granules) file.AddRange(OggPage(new byte[300], g, 7, seq++));
        return file.ToArray();
    }

    /// <summary>
    /// With a bare count, or an encoder that is not recognised, the tag frame is part of the
    /// length: 1000 becomes 1001 frames and 116 becomes 117. With a known encoder it is left out
    /// and the delay and padding are subtracted, so 116 * 1152 - 576 - 756 = 132300 samples, or 3
    /// seconds.
    /// </summary>
    public static TheoryData<string, byte[], AudioFormat, float> Files() => new()
    {
        { "generated wav", AudioGenerator.Tone("t", 440, 1.25f).Data, AudioFormat.Wav, 1.25f },
        { "mp3 frames walked", Mp3Frames(100), AudioFormat.Mp3, 100 * 1152 / 44100f },
        { "mp3 padded frames", Mp3Frames(50, padded: true), AudioFormat.Mp3, 50 * 1152 / 44100f },
        { "mp3 after an id3 tag", [.. Id3Tag(500), .. Mp3Frames(40)], AudioFormat.Mp3, 40 * 1152 / 44100f },
        { "mp3 with a xing count", Mp3Frames(3, xing: true, xingFrames: 1000), AudioFormat.Mp3, 1001 * 1152 / 44100f },
        { "mp3 with the encoder's delay and padding", EncodedMp3(116, 576, 756), AudioFormat.Mp3, 132300 / 44100f },
        { "mp3 of another encoder's tag", EncodedMp3(116, 1105, 0, "Lavc"), AudioFormat.Mp3, (116 * 1152 - 1105) / 44100f },
        { "mp3 of an unknown encoder's tag", EncodedMp3(116, 576, 756, "Abcd"), AudioFormat.Mp3, 117 * 1152 / 44100f },
        { "ogg vorbis last granule", VorbisFile(48000, [48000, 96000, 120000]), AudioFormat.Ogg, 2.5f },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Length_is_read_from_the_headers(string what, byte[] data, AudioFormat format, float seconds)
    {
        var clip = AudioClip.FromBytes(data, what);
        Assert.Equal(format, clip.Format);
        Assert.Equal(seconds, clip.Length, 3);
    }

    [Fact]
    public void The_encoders_delay_and_padding_are_read_with_the_tag_frame_before_them()
    {
        // The first value, 1152, is the tag frame, which comes before the encoder's own delay. The
        // last is the number of samples of real sound.
        Assert.Equal(new Mp3Padding(1152, 576, 756, 132300), Mp3Info.ReadPadding(EncodedMp3(116, 576, 756)));
        Assert.Null(Mp3Info.ReadPadding(Mp3Frames(3, xing: true, xingFrames: 1000)));
        Assert.Null(Mp3Info.ReadPadding(Mp3Frames(20)));
        // Padding beyond the sound itself is a damaged tag.
        Assert.Null(Mp3Info.ReadPadding(EncodedMp3(1, 2000, 2000)));
    }

    [Fact]
    public void A_wav_whose_data_size_overruns_the_file_counts_what_is_there()
    {
        var data = AudioGenerator.Tone("t", 440, 1f).Data;
        // In the generated file the size of the data chunk is stored at byte 40.
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(40), uint.MaxValue);
        Assert.Equal(1f, AudioClip.FromBytes(data, "t").Length, 3);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    public void Unreadable_bytes_give_a_clip_of_unknown_length_that_ends_at_once(byte[] data)
    {
        // The MP3 hint does not help: without a frame or a complete chunk to read, the length is 0
        // and no exception is thrown.
        var clip = AudioClip.FromBytes(data, "junk", AudioFormat.Mp3);
        Assert.Equal(0f, clip.Length);
    }
}
