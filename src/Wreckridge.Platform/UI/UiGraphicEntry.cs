using System.Numerics;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>
/// One graphic to draw this frame, in drawing order: where it lands on screen, screen pixels per unit
/// of its own size (font sizes and outlines scale by it), the clip of the masks above it, its final
/// colour (tint and canvas-group alpha applied) and whether pointers stop at it.
/// </summary>
public readonly record struct UiGraphicEntry(Graphic Graphic, Rect ScreenRect, Vector2 PixelsPerUnit, Rect Clip, Color Color, bool Raycastable);
