/*
 * Checks the picture reader and the silhouette comparison on inputs small enough to work out by
 * hand. Png and Chunk assemble a PNG in memory whose rows carry chosen filter bytes, and
 * PngPixels.Read must undo each filter. Square draws filled masks whose shared and joint areas are
 * simple products, which the overlap test compares with the measured shares.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Wreckridge.DevTools.Capture;

namespace Wreckridge.Tests.Tools;

public class SilhouetteOverlapTests
{
    /// <summary>A PNG of RGB rows as the capture writes one; each row's filter byte is given, its bytes written raw after it.</summary>
    static byte[] Png(int width, int height, byte[] filteredRows)
    {
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 and colour type 2 mean three bytes a pixel, red, green and blue; the zeros
        // left in the header are the standard compression and filter methods and no interlacing.
        header[8] = 8;
        header[9] = 2;
        Chunk(file, "IHDR", header);
        using var packed = new MemoryStream();
        // The inner block must close before the bytes are taken, because disposing the stream
        // writes out the last compressed data; leaveOpen keeps the memory stream usable.
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(filteredRows);
        }
        var data = packed.ToArray();
        // One compressed stream cut in half, so a reader must join the IDAT chunks before
        // inflating.
        Chunk(file, "IDAT", data[..(data.Length / 2)]);
        Chunk(file, "IDAT", data[(data.Length / 2)..]);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Length, type, data and checksum, in PNG order; the length counts the data alone. The
    /// checksum is left at zero, so these pictures read back only while the reader does not verify
    /// it.
    /// </summary>
    static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        file.Write(data);
        file.Write(new byte[4]);
    }

    [Fact]
    public void A_picture_split_over_chunks_reads_back_through_each_row_filter()
    {
        // Two pixels a row: plain, then "sub" (adds the left pixel), "up" (adds the row above), average and Paeth.
        byte[] rows =
        [
            0, 10, 20, 30, 40, 50, 60,
            1, 5, 5, 5, 1, 1, 1,
            2, 1, 1, 1, 2, 2, 2,
            3, 3, 3, 3, 0, 0, 0,
            4, 0, 0, 0, 0, 0, 0,
        ];
        // Filters add to already decoded neighbours. Row 1 gives 5, then 1 + 5 = 6. Row 2 gives 1
        // + 5 = 6, then 2 + 6 = 8. Row 3 averages left and above: 3 + (0 + 6) / 2 = 6, then 0 + (6
        // + 8) / 2 = 7. In row 4 Paeth picks the 6 above, as there is no left pixel.
        var picture = PngPixels.Read(Png(2, 5, rows));

        Assert.Equal((2, 5), (picture.Width, picture.Height));
        Assert.Equal(((byte)10, (byte)20, (byte)30), picture.At(0, 0));
        Assert.Equal(((byte)40, (byte)50, (byte)60), picture.At(1, 0));
        Assert.Equal(((byte)6, (byte)6, (byte)6), picture.At(1, 1));
        Assert.Equal(((byte)6, (byte)6, (byte)6), picture.At(0, 2));
        Assert.Equal(((byte)8, (byte)8, (byte)8), picture.At(1, 2));
        Assert.Equal(((byte)6, (byte)6, (byte)6), picture.At(0, 3));
        Assert.Equal(((byte)7, (byte)7, (byte)7), picture.At(1, 3));
        Assert.Equal(((byte)6, (byte)6, (byte)6), picture.At(0, 4));
    }

    /// <summary>
    /// Masks are indexed x first; left + size and top + size must stay within 10 or the write
    /// throws.
    /// </summary>
    static bool[,] Square(int left, int top, int size)
    {
        var mask = new bool[10, 10];
        for (var x = left; x < left + size; x++)
        {
            for (var y = top; y < top + size; y++)
            {
                mask[x, y] = true;
            }
        }
        return mask;
    }

    [Fact]
    public void Overlap_is_the_shared_share_of_the_joint_area_and_flags_only_pairs_past_the_limit()
    {
        Assert.Equal(1.0, SilhouetteOverlap.Overlap(Square(0, 0, 4), Square(0, 0, 4)));
        // Two 4 × 4 squares shifted by 2 share 2 × 4 = 8 cells and together cover 16 + 16 - 8 =
        // 24.
        Assert.Equal(8.0 / 24.0, SilhouetteOverlap.Overlap(Square(0, 0, 4), Square(2, 0, 4)), 6);
        // Two empty masks have a joint area of 0, and the result must be 0 instead of a division
        // by zero.
        Assert.Equal(0.0, SilhouetteOverlap.Overlap(new bool[10, 10], new bool[10, 10]));
        // A 9 × 9 inside a 10 × 10 covers 81 %; a copy of the same shape 100 %.
        var distinct = SilhouetteOverlap.Matrix([Square(0, 0, 10), Square(0, 0, 9)]);
        Assert.True(SilhouetteOverlap.AllDistinct(distinct));
        // The copies sit at 0 and 2 with another shape between them, so pairs that are not
        // neighbours must be compared too.
        var alike = SilhouetteOverlap.Matrix([Square(0, 0, 9), Square(0, 0, 10), Square(0, 0, 9)]);
        Assert.False(SilhouetteOverlap.AllDistinct(alike));
        Assert.Contains("0 and 2", SilhouetteOverlap.Report(alike));
        Assert.DoesNotContain("0 and 1", SilhouetteOverlap.Report(alike));
    }
}
