namespace Wreckridge.Desktop.Ui;

/// <summary>
/// The player's text size, as far as a layout has room for it: the largest em size from the design size up
/// to the design size × the text size at which the text keeps the lines it has and stays inside its box (or
/// no further outside than it already was). The drawing and the UI dump both size their texts by it.
/// </summary>
static class TextSizeFit
{
    /// <summary>Sizes tried between the design size and the player's text size, largest first.</summary>
    const int Steps = 4;

    /// <param name="measure">The lines and the widest line's width of a text laid out in a width at an em size, with or without wrapping.</param>
    public static float Em(string text, float em, float grow, float width, float height, bool wrap, float lineHeightPerEm,
        Func<string, float, float, bool, (int Lines, float Widest)> measure)
    {
        if (!(grow > 1f) || text.Length == 0 || !(em * lineHeightPerEm >= 1f))
        {
            return em;
        }
        var (lines, widest) = measure(text, width, em, wrap);
        var roomWide = MathF.Max(width, widest) + 0.5f;
        var roomHigh = MathF.Max(height, lines * em * lineHeightPerEm) + 0.5f;
        for (var step = Steps; step > 0; step--)
        {
            var tried = em * (1f + ((grow - 1f) * step / Steps));
            var (triedLines, triedWidest) = measure(text, width, tried, wrap);
            if (triedLines == lines && triedWidest <= roomWide && triedLines * tried * lineHeightPerEm <= roomHigh)
            {
                return tried;
            }
        }
        return em;
    }
}
