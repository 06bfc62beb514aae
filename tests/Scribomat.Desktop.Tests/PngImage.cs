/*
 * Decodes a PNG file into a flat byte array so that tests can look up and compare pixels. Read
 * walks the file's chunks, takes the size and format from IHDR, joins the IDAT bodies, inflates
 * them and passes the result to Unfilter, which rebuilds the rows from top to bottom. Chunk
 * checksums are not verified, and other chunk types are skipped.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Scribomat.Desktop.Tests;

/// <summary>Reads the 8-bit RGB or RGBA PNG files the desktop program saves as screenshots.</summary>
internal sealed class PngImage
{
    private readonly byte[] pixels;
    private readonly int channels;

    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        this.channels = channels;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // Rows lie end to end without padding: in a 1280-wide RGBA picture, pixel (2, 1)
            // starts at (1280 + 2) * 4 = 5128. Alpha is never returned.
            int i = (y * Width + x) * channels;
            return (pixels[i], pixels[i + 1], pixels[i + 2]);
        }
    }

    /// <summary>How many pixels differ from the other picture's of the same size by more than a step or two in some channel.</summary>
    public int Difference(PngImage other)
    {
        int count = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var (a, b) = (this[x, y], other[x, y]);
                // Alpha is ignored, and a channel difference of exactly 2 still counts as equal.
                if (Math.Abs(a.R - b.R) > 2 || Math.Abs(a.G - b.G) > 2 || Math.Abs(a.B - b.B) > 2) count++;
            }
        }
        return count;
    }

    public static PngImage Read(string path)
    {
        var data = File.ReadAllBytes(path);
        // Chunks start after the 8-byte PNG signature.
        int pos = 8, width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        while (pos + 8 <= data.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("Only 8-bit, non-interlaced pictures are read here.");
                channels = body[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException("Only RGB and RGBA pictures are read here.") };
            }
            else if (type == "IDAT")
            {
                // One zlib stream may be split over several IDAT chunks, so they are joined before
                // inflating.
                compressed.Write(body);
            }
            // Length covers the body alone; the other 12 bytes are the length field, the type and
            // the checksum.
            pos += 12 + length;
        }
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new PngImage(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        var output = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Each raw row has one filter byte ahead of its pixels, hence stride + 1 here and
            // plain stride in the output.
            int filter = raw[y * (stride + 1)];
            int src = y * (stride + 1) + 1;
            int dst = y * stride;
            for (int x = 0; x < stride; x++)
            {
                // The neighbours to the left, above and above left come from finished output, not
                // from raw, and count as 0 outside the picture.
                int a = x >= bpp ? output[dst + x - bpp] : 0;
                int b = y > 0 ? output[dst - stride + x] : 0;
                int c = x >= bpp && y > 0 ? output[dst - stride + x - bpp] : 0;
                int predicted = filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                // PNG filters add modulo 256, and the cast does the wrapping: 200 + 100 = 300 is
                // stored as 44.
                output[dst + x] = (byte)(raw[src + x] + predicted);
            }
        }
        return output;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and
        // 12 the estimate is 18, the distances are 8, 2 and 6, and b is chosen.
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
