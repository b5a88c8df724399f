namespace Wreckridge.Desktop.Ui;

/// <summary>Advances read from a font's table at one line height, scaled to the size a text is laid out at.</summary>
readonly struct TableAdvances(float[] advances, float scale) : IGlyphAdvances
{
    public float Advance(char character) => GlyphSet.IndexOf(character) is var glyph and >= 0 ? advances[glyph] * scale : 0f;
}
