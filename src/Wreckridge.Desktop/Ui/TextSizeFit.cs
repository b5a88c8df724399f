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

    /// <param name="measure">The lines and the widest line's width of the text laid out at an em size.</param>
    public static float Em(float em, float grow, float width, float height, float lineHeightPerEm, Func<float, (int Lines, float Widest)> measure)
    {
        if (!(grow > 1f) || !(em * lineHeightPerEm >= 1f))
        {
            return em;
        }
        var (lines, widest) = measure(em);
        var roomWide = MathF.Max(width, widest) + 0.5f;
        var roomHigh = MathF.Max(height, lines * em * lineHeightPerEm) + 0.5f;
        for (var step = Steps; step > 0; step--)
        {
            var tried = em * (1f + ((grow - 1f) * step / Steps));
            var (triedLines, triedWidest) = measure(tried);
            if (triedLines == lines && triedWidest <= roomWide && triedLines * tried * lineHeightPerEm <= roomHigh)
            {
                return tried;
            }
        }
        return em;
    }
}
