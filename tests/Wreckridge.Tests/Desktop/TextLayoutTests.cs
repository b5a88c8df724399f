/*
 * Checks text layout with a made-up font whose advances are round numbers, so each expected line
 * and width can be added up by hand. The theory passes text, width and wrap flag to Break, then
 * reads the lines back through Count and the indexer. The other tests cover a layout used twice
 * and the static arithmetic that places a line or a block inside a box.
 */
using Wreckridge.Desktop.Ui;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Desktop;

public class TextLayoutTests
{
    /// <summary>Every character 10 px wide, except W at 20, so a test can tell measuring by count from measuring by advance.</summary>
    readonly struct Fixed : IGlyphAdvances
    {
        /// <summary>
        /// The wide W matters in "WW W" at width 45: four characters at 10 would make 40 and fit,
        /// while the real sum of 70 forces a break after the first 40.
        /// </summary>
        public float Advance(char character) => character == 'W' ? 20f : character == '\n' ? 0f : 10f;
    }

    /// <summary>
    /// Each row holds text, width, wrap flag, expected lines and expected widths. A word with no
    /// space is cut where it overflows, a line that exactly fills the width stays whole
    /// ("concluída!" is 100 in 100), and empty text still gives one line.
    /// </summary>
    public static TheoryData<string, float, bool, string[], float[]> Cases => new()
    {
        { "hello world", 30, false, ["hello world"], [110] },
        { "aaa bbb ccc", 75, true, ["aaa bbb", "ccc"], [70, 30] },
        { "aaa bbb ccc", 1000, true, ["aaa bbb ccc"], [110] },
        { "abcdefghij", 35, true, ["abc", "def", "ghi", "j"], [30, 30, 30, 10] },
        { "ab\ncd", 1000, true, ["ab", "cd"], [20, 20] },
        { "ab\n\ncd", 1000, false, ["ab", "", "cd"], [20, 0, 20] },
        { "ab   ", 1000, true, ["ab"], [20] },
        { "aa    bb", 45, true, ["aa", "bb"], [20, 20] },
        { "WW W", 45, true, ["WW", "W"], [40, 20] },
        { "Missão concluída!", 100, true, ["Missão", "concluída!"], [60, 100] },
        { "", 100, true, [""], [0] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lines_break_at_newlines_and_at_the_last_space_that_fits(string text, float width, bool wrap, string[] lines, float[] widths)
    {
        var layout = new TextLayout();
        layout.Break(text, new Fixed(), width, wrap);

        // Trimming leaves open whether a line's Length counts trailing spaces; its Width must
        // leave them out, as "ab   " measures 20.
        Assert.Equal(lines, Enumerable.Range(0, layout.Count).Select(i => text.Substring(layout[i].Start, layout[i].Length).TrimEnd(' ')));
        Assert.Equal(widths, Enumerable.Range(0, layout.Count).Select(i => layout[i].Width));
    }

    [Fact]
    public void A_reused_layout_forgets_the_previous_text()
    {
        var layout = new TextLayout();
        layout.Break("one two three", new Fixed(), 40, true);
        layout.Break("four", new Fixed(), 40, true);

        Assert.Equal(1, layout.Count);
        Assert.Equal(new TextLine(0, 4, 40), layout[0]);
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 100, 10)]
    [InlineData(TextAlignment.MiddleCenter, 140, 40)]
    [InlineData(TextAlignment.LowerRight, 180, 70)]
    [InlineData(TextAlignment.MiddleLeft, 100, 40)]
    [InlineData(TextAlignment.UpperRight, 180, 10)]
    [InlineData(TextAlignment.LowerCenter, 140, 70)]
    public void Alignment_places_lines_in_the_box(TextAlignment alignment, float left, float top)
    {
        // A box at (100, 10), 120 by 90; a line 40 wide in a block 30 tall.
        Assert.Equal(left, TextLayout.LineLeft(alignment, 100, 120, 40));
        // For the middle, 10 + (90 - 30) / 2 = 40; for the bottom, 10 + 90 - 30 = 70.
        Assert.Equal(top, TextLayout.BlockTop(alignment, 10, 90, 30));
    }
}
