using System.Numerics;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>
/// A line or paragraph drawn in the element's rectangle by the host's font (Latin-1, so Portuguese
/// accents show). Not a raycast target unless asked: labels over the arena must not swallow aiming clicks.
/// </summary>
public sealed class Text : Graphic
{
    string value = "";
    float fontSize = 36f;

    /// <summary>What it says; null reads as empty.</summary>
    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Letter height in canvas units.</summary>
    public float FontSize
    {
        get => fontSize;
        set => fontSize = float.IsFinite(value) && value > 0 ? value : fontSize;
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Breaks lines at spaces to fit the width; otherwise lines run past the edges.</summary>
    public bool Wrap { get; set; } = true;

    public override bool RaycastTarget { get; set; }

    /// <summary>A border around every letter, so text reads over any floor; none when null.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 2f;

    /// <summary>A copy of the text drawn behind it at <see cref="ShadowOffset"/>; none when null.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>Shadow offset in canvas units (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(3, -3);
}
