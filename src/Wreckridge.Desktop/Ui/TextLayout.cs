using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Breaks a text into lines with the font's own advances, so what is measured is what is drawn.
/// A newline always breaks; with wrapping on, a line breaks at its last space before it would pass the
/// width, and a word wider than the whole line is split where it runs out of room. The spaces at a wrap
/// are dropped; trailing spaces never count toward a line's width. Reuses its line list: no allocation once warm.
/// </summary>
sealed class TextLayout
{
    readonly List<TextLine> lines = [];

    public int Count => lines.Count;

    public TextLine this[int index] => lines[index];

    public void Break<T>(string text, T advances, float maxWidth, bool wrap)
        where T : struct, IGlyphAdvances
    {
        lines.Clear();
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '\n')
            {
                Add(text, start, i, advances);
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            var advance = advances.Advance(character);
            if (wrap && character != ' ' && i > start && width + advance > maxWidth)
            {
                var end = lastSpace > start ? lastSpace : i;
                Add(text, start, end, advances);
                start = end;
                while (start < i && text[start] == ' ')
                {
                    start++;
                }
                width = Measure(text, start, i, advances);
                lastSpace = -1;
            }
            if (character == ' ')
            {
                lastSpace = i;
            }
            width += advance;
        }
        Add(text, start, text.Length, advances);
    }

    /// <summary>The x where a line starts in its box for the alignment.</summary>
    public static float LineLeft(TextAlignment alignment, float boxLeft, float boxWidth, float lineWidth) => alignment switch
    {
        TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => boxLeft,
        TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => boxLeft + boxWidth - lineWidth,
        _ => boxLeft + ((boxWidth - lineWidth) * 0.5f),
    };

    /// <summary>The top of the first line (y down) for a block of lines this tall in its box.</summary>
    public static float BlockTop(TextAlignment alignment, float boxTop, float boxHeight, float blockHeight) => alignment switch
    {
        TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => boxTop,
        TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => boxTop + boxHeight - blockHeight,
        _ => boxTop + ((boxHeight - blockHeight) * 0.5f),
    };

    void Add<T>(string text, int start, int end, T advances)
        where T : struct, IGlyphAdvances
    {
        var trimmed = end;
        while (trimmed > start && text[trimmed - 1] == ' ')
        {
            trimmed--;
        }
        lines.Add(new TextLine(start, end - start, Measure(text, start, trimmed, advances)));
    }

    static float Measure<T>(string text, int start, int end, T advances)
        where T : struct, IGlyphAdvances
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += advances.Advance(text[i]);
        }
        return width;
    }
}
