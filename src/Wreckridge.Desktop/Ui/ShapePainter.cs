/*
 * Turns shapes into quads for QuadBatch, using raylib's plain white texture for all but text, so
 * that vertex colours alone decide the result. Draw picks a helper by shape type in list order, so
 * later shapes land on top of earlier ones. Curved helpers take their step count from Segments and
 * their points from OnCircle; labels go to the TextPainter. The caller must first set the target,
 * premultiplied blending and disabled backface culling, as SpriteTextures.Bake does, because the
 * triangles do not all wind the same way.
 */
using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.UI;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Draws a sprite's display list into the current target, every coordinate times a scale (the sprite
/// is drawn larger than its size and shrunk, for smooth edges). Curves get as many segments as keep
/// them within a quarter pixel of the true curve at that scale. Triangles go in as quads with a repeated corner.
/// </summary>
sealed class ShapePainter(TextPainter text)
{
    const float Tolerance = 0.25f;

    public void Draw(IReadOnlyList<SpriteShape> shapes, float scale)
    {
        var white = Rlgl.GetTextureIdDefault();
        for (var i = 0; i < shapes.Count; i++)
        {
            // A shape type without a case here is passed over silently.
            switch (shapes[i])
            {
                case RectangleShape rectangle:
                    Rectangle(white, Scaled(rectangle.Area, scale), rectangle.CornerRadius * scale, QuadBatch.Premultiply(rectangle.Color));
                    break;
                case CircleShape circle:
                    Radial(white, circle.Center * scale, circle.Radius * scale, QuadBatch.Premultiply(circle.Color), QuadBatch.Premultiply(circle.Color));
                    break;
                case RingShape ring:
                    Ring(white, ring, scale);
                    break;
                case PolygonShape polygon:
                    Polygon(white, polygon, scale);
                    break;
                case GradientShape gradient:
                    Gradient(white, gradient, scale);
                    break;
                case RadialGradientShape radial:
                    Radial(white, radial.Center * scale, radial.Radius * scale, QuadBatch.Premultiply(radial.Inner), QuadBatch.Premultiply(radial.Outer));
                    break;
                case TextShape label:
                    var area = Scaled(label.Area, scale);
                    text.Draw(label.Value, area.X, area.Y, area.Width, area.Height,
                        new TextStyle(label.FontSize * scale, label.Alignment, true, QuadBatch.Premultiply(label.Color)));
                    break;
            }
        }
    }

    /// <summary>Segments for an arc of this radius and sweep that stay within the tolerance.</summary>
    public static int Segments(float radius, float sweepDegrees)
    {
        // The negated test sends NaN here too. Tiny radii would push the Acos argument out of
        // range: radius 0.1 gives 1 - 2.5 = -1.5, and Acos would return NaN.
        if (!(radius > Tolerance))
        {
            return 3;
        }
        // A chord spanning angle a lies radius × (1 - cos(a / 2)) inside its arc; setting that to
        // the tolerance and solving for a gives the widest step. Radius 100 gives about 0.1415
        // radians, so a full circle needs 6.283 / 0.1415 = 44.4, rounded up to 45.
        var step = 2f * MathF.Acos(1f - (Tolerance / radius));
        var sweep = MathF.Abs(sweepDegrees) * MathF.PI / 180f;
        // Three is the fewest that still enclose an area; past 512 the tolerance gives way to the
        // cap.
        return Math.Clamp((int)MathF.Ceiling(sweep / step), 3, 512);
    }

    static void Rectangle(uint white, Rect area, float radius, RaylibColor color)
    {
        // Past half the shorter side the corners would overlap: 40 x 10 with radius 8 is held to
        // 5. Sides must not be negative, as Math.Clamp throws when its maximum is below its
        // minimum.
        radius = Math.Clamp(radius, 0f, MathF.Min(area.Width, area.Height) * 0.5f);
        if (radius <= 0f)
        {
            Triangle(white, area.Min, new Vector2(area.X, area.Max.Y), area.Max, color);
            Triangle(white, area.Min, area.Max, new Vector2(area.Max.X, area.Y), color);
            return;
        }
        // A convex outline: four quarter circles, fanned from the middle.
        var center = area.Center;
        var segments = Segments(radius, 90f);
        Vector2? previous = null;
        Vector2 first = default;
        // Corner centres clockwise from the top right, in step with the start angles -90, 0, 90
        // and 180 below.
        ReadOnlySpan<Vector2> corners =
        [
            new(area.Max.X - radius, area.Y + radius),
            new(area.Max.X - radius, area.Max.Y - radius),
            new(area.X + radius, area.Max.Y - radius),
            new(area.X + radius, area.Y + radius),
        ];
        for (var corner = 0; corner < 4; corner++)
        {
            var start = -90f + (corner * 90f);
            // Both ends of each quarter are included, so the triangle joining one corner's last
            // point to the next corner's first fills out to the straight side between them.
            for (var s = 0; s <= segments; s++)
            {
                var point = corners[corner] + OnCircle(start + (90f * s / segments), radius);
                if (previous is { } last)
                {
                    Triangle(white, center, last, point, color);
                }
                else
                {
                    first = point;
                }
                previous = point;
            }
        }
        // The loop leaves the top side open; this joins the end of the top-left arc to the very
        // first point.
        Triangle(white, center, previous!.Value, first, color);
    }

    static void Radial(uint white, Vector2 center, float radius, RaylibColor inner, RaylibColor outer)
    {
        var segments = Segments(radius, 360f);
        var previous = center + OnCircle(0f, radius);
        for (var s = 1; s <= segments; s++)
        {
            var point = center + OnCircle(360f * s / segments, radius);
            QuadBatch.Shaded(white, center, previous, point, point, inner, outer, outer, outer);
            previous = point;
        }
    }

    static void Ring(uint white, RingShape ring, float scale)
    {
        var center = ring.Center * scale;
        var inner = MathF.Max(0f, ring.InnerRadius * scale);
        var outer = ring.OuterRadius * scale;
        var color = QuadBatch.Premultiply(ring.Color);
        var sweep = ring.EndDegrees - ring.StartDegrees;
        // The outer arc strays furthest from its chords, so it sets the count for both edges.
        var segments = Segments(outer, sweep);
        for (var s = 0; s < segments; s++)
        {
            // Worked out from s each time, not summed, so one piece's end equals the next one's
            // start exactly and no seam opens.
            var from = ring.StartDegrees + (sweep * s / segments);
            var to = ring.StartDegrees + (sweep * (s + 1) / segments);
            QuadBatch.Shaded(white, center + OnCircle(from, inner), center + OnCircle(from, outer),
                center + OnCircle(to, outer), center + OnCircle(to, inner), color, color, color, color);
        }
    }

    /// <summary>
    /// Fans from the first point: four points give triangles 0-1-2 and 0-2-3, fewer than three give
    /// none. The fill is sure to match a convex outline, not every concave one.
    /// </summary>
    static void Polygon(uint white, PolygonShape polygon, float scale)
    {
        var points = polygon.Points;
        var color = QuadBatch.Premultiply(polygon.Color);
        for (var i = 1; i < points.Count - 1; i++)
        {
            Triangle(white, points[0] * scale, points[i] * scale, points[i + 1] * scale, color);
        }
    }

    static void Gradient(uint white, GradientShape gradient, float scale)
    {
        var area = Scaled(gradient.Area, scale);
        var from = QuadBatch.Premultiply(gradient.From);
        var to = QuadBatch.Premultiply(gradient.To);
        var topLeft = area.Min;
        var bottomLeft = new Vector2(area.X, area.Max.Y);
        var bottomRight = area.Max;
        var topRight = new Vector2(area.Max.X, area.Y);
        if (gradient.Vertical)
        {
            // Corners go top left, bottom left, bottom right, top right, so From lies along the
            // top edge here and along the left edge in the other branch.
            QuadBatch.Shaded(white, topLeft, bottomLeft, bottomRight, topRight, from, to, to, from);
        }
        else
        {
            QuadBatch.Shaded(white, topLeft, bottomLeft, bottomRight, topRight, from, from, to, to);
        }
    }

    static void Triangle(uint white, Vector2 a, Vector2 b, Vector2 c, RaylibColor color) =>
        QuadBatch.Shaded(white, a, b, c, c, color, color, color, color);

    // Degrees from the right, clockwise on a picture whose y points down.
    static Vector2 OnCircle(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(cos * radius, sin * radius);
    }

    static Rect Scaled(Rect area, float scale) => new(area.X * scale, area.Y * scale, area.Width * scale, area.Height * scale);
}
