namespace Wreckridge.Desktop.Ui;

/// <summary>How far the pen moves after each character, in pixels at the size being laid out.</summary>
interface IGlyphAdvances
{
    float Advance(char character);
}
