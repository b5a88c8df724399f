// Draws the game's icon and writes every file made from it into assets/icons:
// PNGs at 64, 128 and 256 px (window icon, Linux menus), wreckridge.ico (Windows executable)
// and wreckridge.icns (macOS bundle). Run from the repository's root:
//     dotnet run tools/icon/DrawIcon.cs
// The picture: the player's car seen from above, gun turret up, on a desert-orange tile.
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

// The path is relative to the current directory, which is why the tool has to run from the
// repository's root.
var folder = Path.Combine("assets", "icons");
Directory.CreateDirectory(folder);
var pngs = new Dictionary<int, byte[]>();
// Each size is drawn afresh, not scaled from a larger one. Every size looked up below has to be in
// this list, or the dictionary throws.
foreach (var size in new[] { 16, 32, 48, 64, 128, 256, 512 })
{
    pngs[size] = Png.Encode(size, Icon.Draw(size));
}
foreach (var size in new[] { 64, 128, 256 })
{
    File.WriteAllBytes(Path.Combine(folder, $"wreckridge-{size}.png"), pngs[size]);
}
// 512 is left out because an .ico entry stores its size in one byte and reaches 256 at most.
File.WriteAllBytes(Path.Combine(folder, "wreckridge.ico"), IconFiles.Ico([.. new[] { 16, 32, 48, 64, 128, 256 }.Select(s => (s, pngs[s]))]));
// The type code tells the reader the image's size, so each code has to stay paired with its own:
// ic07 is 128, ic08 is 256 and ic09 is 512.
File.WriteAllBytes(Path.Combine(folder, "wreckridge.icns"), IconFiles.Icns([("ic07", pngs[128]), ("ic08", pngs[256]), ("ic09", pngs[512])]));
Console.WriteLine($"wrote the icon files into {folder}");

/// <summary>The icon as signed-distance shapes in a unit square (y down), drawn back to front with 4x4 samples a pixel.</summary>
static class Icon
{
    const int Samples = 4;

    static readonly Vector4 TileTop = Rgb(0xF4, 0xA9, 0x3E);
    static readonly Vector4 TileBottom = Rgb(0xC9, 0x57, 0x1F);
    static readonly Vector4 Ink = Rgb(0x1B, 0x1E, 0x2B);
    static readonly Vector4 Body = Rgb(0x1F, 0xC6, 0xD9);
    static readonly Vector4 BodyShade = Rgb(0x13, 0x8F, 0xA8);
    static readonly Vector4 Glass = Rgb(0x2A, 0x3F, 0x5C);
    static readonly Vector4 Turret = Rgb(0xF6, 0xF1, 0xE4);
    static readonly Vector4 Flash = Rgb(0xFF, 0xE0, 0x4D);
    static readonly Vector4 Ring = new(1f, 0.93f, 0.78f, 0.35f);

    /// <summary>
    /// Returns premultiplied pixels row by row from the top, the form Png.Encode expects.
    /// </summary>
    public static Vector4[] Draw(int size)
    {
        var pixels = new Vector4[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        // Samples sit at the centres of a 4x4 grid inside the pixel. At size 16
                        // the first is at 0.125 / 16, about 0.0078.
                        var p = new Vector2((x + ((sx + 0.5f) / Samples)) / size, (y + ((sy + 0.5f) / Samples)) / size);
                        var colour = Shade(p);
                        // Colour is weighted by alpha before summing, so empty samples don't
                        // darken edges. With 8 of 16 samples opaque, the average is half the
                        // colour at alpha 0.5, and Encode divides it back to the full colour.
                        sum += new Vector4(colour.X * colour.W, colour.Y * colour.W, colour.Z * colour.W, colour.W);
                    }
                }
                pixels[(y * size) + x] = sum / (Samples * Samples);
            }
        }
        return pixels;
    }

    /// <summary>The colour at one point: each layer over the ones before it.</summary>
    static Vector4 Shade(Vector2 p)
    {
        var colour = Vector4.Zero;
        // Zero or a negative distance means inside. The test is all or nothing, so smooth edges
        // come only from the sampling in Draw. Each call covers the earlier ones, so the order of
        // the calls is the depth order.
        void Paint(float distance, Vector4 paint)
        {
            if (distance <= 0f)
            {
                colour = Over(paint, colour);
            }
        }
        var tile = Vector4.Lerp(TileTop, TileBottom, p.Y);
        // Subtracting from a distance grows a shape and adding shrinks it. Ink reaches 0.472 from
        // the centre and the tile 0.448, which leaves a border 0.024 wide.
        Paint(RoundedBox(p, new(0.5f, 0.5f), new(0.46f, 0.46f), 0.12f) - 0.012f, Ink);
        Paint(RoundedBox(p, new(0.5f, 0.5f), new(0.46f, 0.46f), 0.12f) + 0.012f, tile);
        // The absolute distance to the circle's edge, less 0.014, turns the disc into a band 0.028
        // wide around radius 0.36.
        Paint(MathF.Abs(Circle(p, new(0.5f, 0.52f), 0.36f)) - 0.014f, Ring);
        // Bars have no distance function here, so the condition is turned into -1 for inside and 1
        // for outside. The two tests draw four short bars that cross the ring.
        Paint(MathF.Abs(p.X - 0.5f) < 0.01f && MathF.Abs(p.Y - 0.52f) is > 0.29f and < 0.43f ? -1f : 1f, Ring);
        Paint(MathF.Abs(p.Y - 0.52f) < 0.01f && MathF.Abs(p.X - 0.5f) is > 0.29f and < 0.43f ? -1f : 1f, Ring);
        // These go before the body, which then hides their inner sides: the left pair reaches x =
        // 0.377 with its margin, while the body's outline starts at 0.288.
        foreach (var (wx, wy) in new[] { (0.3f, 0.36f), (0.7f, 0.36f), (0.3f, 0.7f), (0.7f, 0.7f) })
        {
            Paint(RoundedBox(p, new(wx, wy), new(0.055f, 0.085f), 0.03f) - 0.022f, Ink);
        }
        // Outlined shapes are painted twice, first grown by 0.022 in Ink and then at true size in
        // colour, so a rim of Ink remains. Change both calls together to keep the rim even.
        Paint(RoundedBox(p, new(0.5f, 0.53f), new(0.19f, 0.29f), 0.09f) - 0.022f, Ink);
        Paint(RoundedBox(p, new(0.5f, 0.53f), new(0.19f, 0.29f), 0.09f), Body);
        Paint(RoundedBox(p, new(0.5f, 0.68f), new(0.15f, 0.1f), 0.05f), BodyShade);
        Paint(RoundedBox(p, new(0.5f, 0.33f), new(0.13f, 0.045f), 0.03f), Glass);
        Paint(RoundedBox(p, new(0.5f, 0.27f), new(0.032f, 0.15f), 0.02f) - 0.02f, Ink);
        Paint(RoundedBox(p, new(0.5f, 0.27f), new(0.032f, 0.15f), 0.02f), Turret);
        Paint(Circle(p, new(0.5f, 0.52f), 0.1f) - 0.022f, Ink);
        Paint(Circle(p, new(0.5f, 0.52f), 0.1f), Turret);
        Paint(Circle(p, new(0.5f, 0.52f), 0.04f), BodyShade);
        Paint(Star(p, new(0.5f, 0.085f), 0.07f, 0.03f) - 0.008f, Ink);
        Paint(Star(p, new(0.5f, 0.085f), 0.07f, 0.03f), Flash);
        return colour;
    }

    /// <summary>
    /// Source-over blending on colours that are not premultiplied, for input and result alike. Ring
    /// at alpha 0.35 over an opaque tile gives 0.35 + 0.65 = 1, so the tile stays opaque.
    /// </summary>
    static Vector4 Over(Vector4 top, Vector4 under)
    {
        var alpha = top.W + (under.W * (1f - top.W));
        // Two fully transparent colours would otherwise divide zero by zero.
        if (alpha <= 0f)
        {
            return Vector4.Zero;
        }
        var rgb = ((new Vector3(top.X, top.Y, top.Z) * top.W) + (new Vector3(under.X, under.Y, under.Z) * under.W * (1f - top.W))) / alpha;
        return new Vector4(rgb, alpha);
    }

    static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>
    /// The half size includes the rounded corners, so the radius must not exceed its smaller side.
    /// For half (0.19, 0.29) and radius 0.09, a point 0.19 to the right gives q = (0.09, -0.2) and
    /// distance 0.09 + 0 - 0.09 = 0, exactly on the edge.
    /// </summary>
    static float RoundedBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A four-pointed star: inside where the distance to the centre is under the radius at that angle.</summary>
    static float Star(Vector2 p, Vector2 centre, float outer, float inner)
    {
        var d = p - centre;
        var angle = MathF.Atan2(d.Y, d.X);
        // The cosine term is 1 along the axes, giving the outer radius, and 0 on the diagonals,
        // giving the inner one. Cubing it narrows the points. The result is measured along the ray
        // from the centre, so growing the star adds the same length at every angle, not an even
        // rim.
        var radius = inner + ((outer - inner) * MathF.Pow(MathF.Abs(MathF.Cos(2f * angle)), 3f));
        return d.Length() - radius;
    }

    static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}

/// <summary>An 8-bit RGBA PNG from premultiplied pixels.</summary>
static class Png
{
    static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(int size, Vector4[] pixels)
    {
        // Each row starts with a filter byte, left at 0 for no filter, so a 16-pixel image needs
        // 16 * 65 = 1040 bytes.
        var raw = new byte[size * ((size * 4) + 1)];
        for (var y = 0; y < size; y++)
        {
            var row = y * ((size * 4) + 1);
            for (var x = 0; x < size; x++)
            {
                var pixel = pixels[(y * size) + x];
                var alpha = pixel.W;
                // PNG stores colour that is not premultiplied, so alpha is divided out. Empty
                // pixels become black instead of dividing by zero.
                var straight = alpha > 0f ? new Vector3(pixel.X, pixel.Y, pixel.Z) / alpha : Vector3.Zero;
                var at = row + 1 + (x * 4);
                raw[at] = Byte(straight.X);
                raw[at + 1] = Byte(straight.Y);
                raw[at + 2] = Byte(straight.Z);
                raw[at + 3] = Byte(alpha);
            }
        }
        using var compressed = new MemoryStream();
        // The inner block disposes the zlib stream before its output is read, because the final
        // data and checksum are written on disposal.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            zlib.Write(raw);
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        // Bit depth 8 and colour type 6 mean RGBA. The last three bytes stay 0: standard
        // compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data, so those two are
    /// joined in one array first. The type needs four ASCII characters.
    /// </summary>
    static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        var typed = new byte[4 + data.Length];
        for (var i = 0; i < 4; i++)
        {
            typed[i] = (byte)type[i];
        }
        data.CopyTo(typed, 4);
        png.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        png.Write(crc);
    }

    /// <summary>
    /// The CRC-32 that PNG requires: it starts with all bits set, takes one table step per byte and
    /// is inverted at the end.
    /// </summary>
    static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    /// <summary>
    /// Each entry is the CRC of one byte value, worked out bit by bit from the lowest, so that Crc
    /// needs one lookup per byte.
    /// </summary>
    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}

/// <summary>Windows .ico and macOS .icns files holding PNG images.</summary>
static class IconFiles
{
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var ico = new MemoryStream();
        using var writer = new BinaryWriter(ico);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        // Image data follows the 6-byte header and one 16-byte entry per image, so with six images
        // the first starts at 102.
        var offset = 6 + (16 * images.Count);
        foreach (var (size, png) in images)
        {
            // 0 stands for 256 in a one-byte size.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            // No palette, then a reserved byte, one colour plane and 32 bits per pixel. The field
            // widths matter: BinaryWriter writes each value little-endian at its type's size, and
            // an entry has to total 16 bytes.
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        // The order has to match the entries above, whose offsets were added up in it.
        foreach (var (_, png) in images)
        {
            writer.Write(png);
        }
        writer.Flush();
        return ico.ToArray();
    }

    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        // The total counts the file's own 8-byte header and another 8 bytes of type and length
        // before each image.
        var total = 8 + images.Sum(image => 8 + image.Png.Length);
        var icns = new byte[total];
        "icns"u8.CopyTo(icns);
        BinaryPrimitives.WriteInt32BigEndian(icns.AsSpan(4), total);
        var at = 8;
        foreach (var (type, png) in images)
        {
            for (var i = 0; i < 4; i++)
            {
                icns[at + i] = (byte)type[i];
            }
            // Unlike a PNG chunk's length, this one includes its own 8-byte header. Numbers here
            // are big-endian, the reverse of the .ico.
            BinaryPrimitives.WriteInt32BigEndian(icns.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(icns, at + 8);
            at += 8 + png.Length;
        }
        return icns;
    }
}
