using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scripting;

/// <summary>Lays a text out as the host's font draws it, so a look at the UI knows where its letters land.</summary>
interface ITextMeasure
{
    /// <summary>The text at <paramref name="emPixels"/> in <paramref name="box"/> (window pixels, y down).</summary>
    TextBox Measure(string text, float emPixels, TextAlignment alignment, bool wrap, Rect box);
}

/// <summary>
/// A laid-out text: its em size in window pixels, the box its lines take (window pixels, y down) and
/// whether those lines run out of the element they are drawn in.
/// </summary>
readonly record struct TextBox(float FontPx, Rect Rect, bool Clipped);
