using System.Numerics;
using Raylib_cs;
using PlatformColor = Wreckridge.Platform.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Puts 2D geometry into raylib's batch as quads (the batch's own mode, so nothing else in the frame
/// makes it switch), in pixels of the current target with y down. Colours and textures are
/// premultiplied by alpha and drawn with premultiplied blending, so filtered edges never darken.
/// A triangle fan goes in as quads (a, b, c, d) = triangles abc and acd, two fan steps at a time.
/// </summary>
static class QuadBatch
{
    /// <summary>A colour ready for the batch: channels times alpha, in bytes.</summary>
    public static RaylibColor Premultiply(PlatformColor color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new RaylibColor(Byte(color.R * alpha), Byte(color.G * alpha), Byte(color.B * alpha), Byte(alpha));
    }

    /// <summary>The most quads one <see cref="Open"/> may take, well inside a batch.</summary>
    public const int MostQuadsAtOnce = 1024;

    /// <summary>Starts a run of up to <see cref="MostQuadsAtOnce"/> quads of one texture and colour; end it with <see cref="Close"/>.</summary>
    public static void Open(uint texture, int quads, RaylibColor color)
    {
        Rlgl.CheckRenderBatchLimit(4 * Math.Min(quads, MostQuadsAtOnce));
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    /// <summary>A rectangle of the run's texture (uv 0..1) on a rectangle of the target.</summary>
    public static void Add(float x, float y, float width, float height, float u0, float v0, float u1, float v1)
    {
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(x, y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(x, y + height);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(x + width, y + height);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(x + width, y);
    }

    public static void Close() => Rlgl.End();

    /// <summary>A convex polygon as a fan around its first point, textured at the given uvs, in one colour.</summary>
    public static void Fan(uint texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, RaylibColor color)
    {
        for (var i = 1; i < points.Length - 1; i += 2)
        {
            var last = Math.Min(i + 2, points.Length - 1);
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Vertex(points[0], uvs[0]);
            Vertex(points[i], uvs[i]);
            Vertex(points[i + 1], uvs[i + 1]);
            Vertex(points[last], uvs[last]);
            Rlgl.End();
        }
    }

    /// <summary>Four corners in order, untextured, each in its own colour (gradients, rings).</summary>
    public static void Shaded(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, RaylibColor colorA, RaylibColor colorB, RaylibColor colorC, RaylibColor colorD)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Corner(a, colorA);
        Corner(b, colorB);
        Corner(c, colorC);
        Corner(d, colorD);
        Rlgl.End();
    }

    static void Vertex(Vector2 point, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    static void Corner(Vector2 point, RaylibColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
