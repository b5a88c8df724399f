using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>An RGBA colour for debug drawing.</summary>
public readonly record struct DebugColor(byte R, byte G, byte B, byte A = 255)
{
    public static DebugColor Solid => new(60, 220, 90);
    public static DebugColor Static => new(150, 150, 150);
    public static DebugColor Kinematic => new(80, 140, 255);
    public static DebugColor Trigger => new(255, 210, 40);
    public static DebugColor Blocked => new(230, 60, 60, 160);
    public static DebugColor Flow => new(90, 200, 255, 140);
    public static DebugColor Heading => new(255, 90, 230);
}

/// <summary>A segment in world space.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, DebugColor Color);

/// <summary>A circle lying on the ground plane (x, z) at its centre's height.</summary>
public readonly record struct DebugCircle(Vector3 Center, float Radius, DebugColor Color);

/// <summary>
/// What the debug view shows this frame: the physics world and navigation fill it, the host draws it.
/// Kept between frames so that filling it allocates nothing once its lists have grown.
/// </summary>
public sealed class DebugShapes
{
    public List<DebugLine> Lines { get; } = [];
    public List<DebugCircle> Circles { get; } = [];

    public void Clear()
    {
        Lines.Clear();
        Circles.Clear();
    }

    public void Line(Vector3 from, Vector3 to, DebugColor color) => Lines.Add(new DebugLine(from, to, color));

    public void Circle(Vector3 center, float radius, DebugColor color) => Circles.Add(new DebugCircle(center, radius, color));

    /// <summary>A flat square outline on the ground plane.</summary>
    public void Square(Vector3 center, float halfSize, DebugColor color)
    {
        var a = center + new Vector3(-halfSize, 0, -halfSize);
        var b = center + new Vector3(halfSize, 0, -halfSize);
        var c = center + new Vector3(halfSize, 0, halfSize);
        var d = center + new Vector3(-halfSize, 0, halfSize);
        Line(a, b, color);
        Line(b, c, color);
        Line(c, d, color);
        Line(d, a, color);
    }
}
