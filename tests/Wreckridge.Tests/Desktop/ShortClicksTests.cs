/*
 * Feeds ShortClicks made-up frames and checks that a press counted by the system, but not reported
 * by raylib by the next frame, comes out as one click then. Each story needs a new object, since
 * what one frame counted decides the answer of the next.
 */
using Wreckridge.Desktop.Input;

namespace Wreckridge.Tests.Desktop;

public sealed class ShortClicksTests
{
    /// <summary>Frame by frame: presses the system counted, raylib's pressed and down, and whether a lost click counts then.</summary>
    public static TheoryData<string, (int Presses, bool Pressed, bool Down, bool Lost)[]> Frames => new()
    {
        { "a click between two frames counts on the next", [(1, false, false, false), (0, false, false, true), (0, false, false, false)] },
        { "a click raylib saw is not counted twice", [(1, true, true, false), (0, false, true, false), (0, false, false, false)] },
        { "a press raylib sees a frame late is its own", [(1, false, false, false), (0, true, true, false), (0, false, false, false)] },
        { "two short clicks in a row count one each", [(1, false, false, false), (1, false, false, true), (0, false, false, true)] },
        { "no presses, nothing", [(0, false, false, false), (0, false, true, false)] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Only_a_press_raylib_never_saw_counts_as_a_click(string story, (int Presses, bool Pressed, bool Down, bool Lost)[] frames)
    {
        var clicks = new ShortClicks();
        for (var i = 0; i < frames.Length; i++)
        {
            // In the story of two short clicks, frame 1 reports the press of frame 0 while its own
            // press waits for frame 2, so every frame's answer matters, not just the total.
            Assert.True(frames[i].Lost == clicks.Update(0, frames[i].Presses, frames[i].Pressed, frames[i].Down), $"{story}: frame {i}");
        }
    }
}
