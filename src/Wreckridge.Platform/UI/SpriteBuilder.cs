/*
 * Collects shapes through chained calls, each wrapping its arguments in a shape record and passing
 * it to one shared append step, so call order becomes drawing order until Build makes the sprite.
 */
using System.Numerics;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>Draws an icon in code, shape by shape, in sprite pixels from the top-left corner.</summary>
public sealed class SpriteBuilder(string name, int width, int height)
{
    readonly List<SpriteShape> shapes = [];

    public SpriteBuilder Rectangle(Rect area, Color color, float cornerRadius = 0) => Add(new RectangleShape(area, color, cornerRadius));

    public SpriteBuilder Circle(Vector2 center, float radius, Color color) => Add(new CircleShape(center, radius, color));

    /// <summary>
    /// The default angles give a full ring; 0 to 90 gives the lower-right quarter, as angles run
    /// clockwise from the right.
    /// </summary>
    public SpriteBuilder Ring(Vector2 center, float innerRadius, float outerRadius, Color color, float startDegrees = 0, float endDegrees = 360) =>
        Add(new RingShape(center, innerRadius, outerRadius, color, startDegrees, endDegrees));

    /// <summary>
    /// The shape keeps the caller's array itself, so changing a passed array later alters the
    /// polygon, even in a built sprite.
    /// </summary>
    public SpriteBuilder Polygon(Color color, params Vector2[] points) => Add(new PolygonShape(points, color));

    public SpriteBuilder Gradient(Rect area, Color from, Color to, bool vertical = true) => Add(new GradientShape(area, from, to, vertical));

    public SpriteBuilder RadialGradient(Vector2 center, float radius, Color inner, Color outer) =>
        Add(new RadialGradientShape(center, radius, inner, outer));

    public SpriteBuilder Text(string value, Rect area, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        Add(new TextShape(value, area, fontSize, color, alignment));

    /// <summary>
    /// Copying the list keeps later additions out of this sprite. A width or height of zero or less
    /// throws only here.
    /// </summary>
    public Sprite Build() => Sprite.FromShapes(name, width, height, shapes.ToArray());

    SpriteBuilder Add(SpriteShape shape)
    {
        shapes.Add(shape);
        return this;
    }
}
