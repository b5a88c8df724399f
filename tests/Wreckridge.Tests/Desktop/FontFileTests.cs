/*
 * Checks that GlyphSet can draw Portuguese and Latin-1 text, and that the shipped font file is in
 * place and readable. IndexOf gives a position in Codepoints, so looking the character up again
 * proves that it has a glyph and isn't falling back to the question mark.
 */
using Wreckridge.Desktop.Ui;

namespace Wreckridge.Tests.Desktop;

public class FontFileTests
{
    const string Portuguese = "Missão concluída! Você ganhou 1.500 moedas — 25° «ÀÉÎÕÜçñ» “é” €";

    [Fact]
    public void Every_character_of_Portuguese_and_Latin_1_has_its_own_glyph()
    {
        // Covers codes 32 to 126 and 160 to 255, leaving out the control codes between them.
        var printable = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Select(c => (char)c);
        foreach (var character in printable.Concat(Portuguese))
        {
            Assert.Equal(character, GlyphSet.Codepoints[GlyphSet.IndexOf(character)]);
        }
        Assert.Equal(GlyphSet.Codepoints.Length, GlyphSet.Codepoints.Distinct().Count());
    }

    /// <summary>
    /// The last case is half of a surrogate pair, which is no character by itself.
    /// </summary>
    [Theory]
    [InlineData('\u6F22')]
    [InlineData('\u0394')]
    [InlineData('\uD83D')]
    public void Characters_outside_the_set_draw_as_a_question_mark(char character) =>
        Assert.Equal('?', GlyphSet.Codepoints[GlyphSet.IndexOf(character)]);

    /// <summary>
    /// Here -1 means no glyph, so it must not be used as an index.
    /// </summary>
    [Theory]
    [InlineData('\n')]
    [InlineData('\r')]
    [InlineData('\u0085')]
    public void Control_characters_draw_nothing(char character) => Assert.Equal(-1, GlyphSet.IndexOf(character));

    [Fact]
    public void The_shipped_font_is_copied_beside_the_program_and_its_line_is_read_from_its_tables()
    {
        var font = File.ReadAllBytes(UiFont.DefaultPath);

        // Open Sans: ascender 2189, descender -600, 2048 units to the em.
        Assert.Equal(2789f / 2048f, TrueTypeMetrics.LineHeightPerEm(font));
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(UiFont.DefaultPath)!, "LICENSE-Apache-2.0.txt")));
    }

    [Fact]
    public void A_file_that_is_not_a_font_is_refused_plainly() =>
        Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.LineHeightPerEm("not a font at all"u8));
}
