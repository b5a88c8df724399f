using System.Numerics;
using Wreckridge.Platform.UI;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// How one text is drawn, in target pixels: em size, alignment, wrapping, and premultiplied colours;
/// an outline or shadow with zero alpha is not drawn. The shadow offset has y down.
/// </summary>
readonly record struct TextStyle(
    float EmSize,
    TextAlignment Alignment,
    bool Wrap,
    RaylibColor Color,
    RaylibColor Outline = default,
    float OutlineWidth = 0f,
    RaylibColor Shadow = default,
    Vector2 ShadowOffset = default);
