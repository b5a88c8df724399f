namespace Wreckridge.Desktop.Ui;

/// <summary>An atlas's advances scaled to the size a text is drawn at, for laying it out.</summary>
readonly struct AtlasAdvances(FontAtlas atlas, float scale) : IGlyphAdvances
{
    public float Advance(char character) => atlas.Advance(GlyphSet.IndexOf(character)) * scale;
}
