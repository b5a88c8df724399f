namespace Wreckridge.Desktop.Ui;

/// <summary>
/// The characters the font is loaded with: printable ASCII and Latin-1 (so "ção", "é" and "°" show),
/// and the few typographic marks Portuguese and English texts use beyond it (dashes, curly quotes,
/// the ellipsis, the bullet, the euro). Anything else is drawn as "?".
/// </summary>
static class GlyphSet
{
    const int AsciiFirst = 32;
    const int AsciiLast = 126;
    const int Latin1First = 160;
    const int Latin1Last = 255;
    const int AsciiCount = AsciiLast - AsciiFirst + 1;
    const int Latin1Count = Latin1Last - Latin1First + 1;

    static readonly char[] Marks = ['\u2013', '\u2014', '\u2018', '\u2019', '\u201C', '\u201D', '\u2022', '\u2026', '\u20AC'];

    /// <summary>Every codepoint, in glyph-index order.</summary>
    public static readonly int[] Codepoints = Build();

    /// <summary>The glyph drawn for characters the font does not carry.</summary>
    public static readonly int Missing = IndexOf('?');

    /// <summary>The glyph index of a character; -1 for control characters, which take no room and draw nothing.</summary>
    public static int IndexOf(char character)
    {
        if (character is >= (char)AsciiFirst and <= (char)AsciiLast)
        {
            return character - AsciiFirst;
        }
        if (character is >= (char)Latin1First and <= (char)Latin1Last)
        {
            return AsciiCount + character - Latin1First;
        }
        if (character < AsciiFirst || character is > (char)AsciiLast and < (char)Latin1First)
        {
            return -1;
        }
        var mark = Array.IndexOf(Marks, character);
        return mark >= 0 ? AsciiCount + Latin1Count + mark : Missing;
    }

    static int[] Build()
    {
        var codepoints = new int[AsciiCount + Latin1Count + Marks.Length];
        for (var i = 0; i < AsciiCount; i++)
        {
            codepoints[i] = AsciiFirst + i;
        }
        for (var i = 0; i < Latin1Count; i++)
        {
            codepoints[AsciiCount + i] = Latin1First + i;
        }
        for (var i = 0; i < Marks.Length; i++)
        {
            codepoints[AsciiCount + Latin1Count + i] = Marks[i];
        }
        return codepoints;
    }
}
