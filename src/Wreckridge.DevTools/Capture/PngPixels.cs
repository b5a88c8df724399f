/*
 * Turns PNG bytes into a flat RGB array that callers query by pixel. Read walks the chunks, taking
 * size and format from IHDR and gathering the IDAT data, then inflates the lot and passes it to
 * Unfilter, which rebuilds each row with the help of the one above. Instances come only from Read,
 * once decoding has succeeded.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Wreckridge.DevTools.Capture;

/// <summary>
/// The pixels of a PNG as the window's capture writes it: 8 bits a channel, RGB or RGBA, not interlaced.
/// Enough to read the tool's own pictures back, not a general decoder.
/// </summary>
public sealed class PngPixels
{
    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    readonly byte[] rgb;

    PngPixels(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        this.rgb = rgb;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The red, green and blue of the pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top.</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        // Rows are stored top down without padding: in a picture 4 wide, x 1 and y 2 give 3 * (8 +
        // 1) = 27.
        var i = 3 * ((y * Width) + x);
        return (rgb[i], rgb[i + 1], rgb[i + 2]);
    }

    public static PngPixels Read(string path) => Read(File.ReadAllBytes(path));

    public static PngPixels Read(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException("not a PNG");
        }
        int width = 0, height = 0, channels = 0;
        using var packed = new MemoryStream();
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bytes 8, 9 and 12 of IHDR are the bit depth, colour type and interlace method.
                channels = (data[8], data[9], data[12]) switch
                {
                    (8, 2, 0) => 3,
                    (8, 6, 0) => 4,
                    _ => throw new InvalidDataException("only 8-bit RGB or RGBA pictures without interlacing are read"),
                };
            }
            else if (type == "IDAT")
            {
                // One zlib stream may be split across several IDAT chunks, so they are joined in
                // file order before inflating.
                packed.Write(data);
            }
            // The length counts the data alone; 12 adds the length, type and CRC fields, four
            // bytes each.
            at += 12 + length;
        }
        packed.Position = 0;
        using var inflate = new ZLibStream(packed, CompressionMode.Decompress);
        var stride = width * channels;
        var rows = new byte[(stride + 1) * height];
        inflate.ReadExactly(rows);
        return new PngPixels(width, height, Unfilter(rows, width, height, channels));
    }

    /// <summary>Undoes each row's filter (none, sub, up, average, Paeth) and keeps the colour channels.</summary>
    static byte[] Unfilter(byte[] rows, int width, int height, int channels)
    {
        var stride = width * channels;
        // Zeros stand in for the row above the first.
        var previous = new byte[stride];
        var current = new byte[stride];
        var rgb = new byte[width * height * 3];
        for (var y = 0; y < height; y++)
        {
            var filter = rows[y * (stride + 1)];
            Array.Copy(rows, (y * (stride + 1)) + 1, current, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // Neighbours are the same channel one pixel away and already restored, so the
                // bytes must be handled left to right.
                int left = i >= channels ? current[i - channels] : 0;
                int up = previous[i];
                int corner = i >= channels ? previous[i - channels] : 0;
                // The cast wraps modulo 256, as the filters require: 200 + 100 gives 44.
                current[i] = (byte)(current[i] + filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => 0,
                });
            }
            for (var x = 0; x < width; x++)
            {
                Array.Copy(current, x * channels, rgb, 3 * ((y * width) + x), 3);
            }
            (previous, current) = (current, previous);
        }
        return rgb;
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - corner, ties going to left, then up. With 10, 20
    /// and 12 the estimate is 18 and the distances are 8, 2 and 6, so up wins.
    /// </summary>
    static int Paeth(int left, int up, int corner)
    {
        var p = left + up - corner;
        var toLeft = Math.Abs(p - left);
        var toUp = Math.Abs(p - up);
        var toCorner = Math.Abs(p - corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
