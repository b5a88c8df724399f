using System.Numerics;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

// The display list a drawn sprite is made of, drawn in order, later shapes over earlier ones.
// Coordinates are sprite pixels from the top-left corner, y down, as in any picture.

public abstract record SpriteShape;

/// <summary>A filled rectangle, with rounded corners when <paramref name="CornerRadius"/> is above 0.</summary>
public sealed record RectangleShape(Rect Area, Color Color, float CornerRadius = 0) : SpriteShape;

public sealed record CircleShape(Vector2 Center, float Radius, Color Color) : SpriteShape;

/// <summary>The band between two radii, over the arc from <paramref name="StartDegrees"/> to <paramref name="EndDegrees"/> (0 = right, clockwise on screen).</summary>
public sealed record RingShape(Vector2 Center, float InnerRadius, float OuterRadius, Color Color, float StartDegrees = 0, float EndDegrees = 360) : SpriteShape;

/// <summary>A filled convex polygon.</summary>
public sealed record PolygonShape(IReadOnlyList<Vector2> Points, Color Color) : SpriteShape;

/// <summary>A rectangle shaded from one colour to another, top to bottom or left to right.</summary>
public sealed record GradientShape(Rect Area, Color From, Color To, bool Vertical = true) : SpriteShape;

/// <summary>A disc shaded from its centre colour to its rim colour.</summary>
public sealed record RadialGradientShape(Vector2 Center, float Radius, Color Inner, Color Outer) : SpriteShape;

/// <summary>Text in the host's font, placed in an area of the sprite.</summary>
public sealed record TextShape(string Value, Rect Area, float FontSize, Color Color, TextAlignment Alignment = TextAlignment.MiddleCenter) : SpriteShape;
