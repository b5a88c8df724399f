/*
 * Keeps one tint per selection state and picks the one to multiply into a graphic's colour, so
 * white leaves that colour as it is.
 */
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>The tint a button or slider puts on its graphic in each state.</summary>
public readonly record struct ColorTints(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    /// <summary>
    /// Only Disabled lowers alpha: an opaque graphic drops to 0.6.
    /// </summary>
    public static readonly ColorTints Default = new(
        Color.White,
        new Color(0.88f, 0.88f, 0.88f),
        new Color(0.68f, 0.68f, 0.68f),
        new Color(1f, 0.9f, 0.55f),
        new Color(0.6f, 0.6f, 0.6f, 0.6f));

    /// <summary>
    /// Normal also answers for any state not listed.
    /// </summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
