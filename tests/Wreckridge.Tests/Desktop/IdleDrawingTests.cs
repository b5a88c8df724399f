/*
 * Checks when IdleDrawing lets a frame be skipped. ShouldDraw receives a scene version, a UI
 * version and the time in seconds, and compares them with earlier calls, so the calls on one
 * instance form a sequence whose order matters.
 */
using Wreckridge.Desktop.Hosting;

namespace Wreckridge.Tests.Desktop;

public class IdleDrawingTests
{
    const double Frame = 1 / 60.0;

    // Sixty frames in which only the 3D scene moves; how many are drawn.
    static int DrawnWhileTheSceneTurns(bool inMenu, double uiChangedAt = double.NaN)
    {
        var idle = new IdleDrawing();
        // Uses up the first draw, which would happen regardless, before counting starts.
        idle.ShouldDraw(0, 0, 0, inMenu, forced: false);
        var drawn = 0;
        for (var i = 1; i <= 60; i++)
        {
            // With a change at 0.25 seconds the UI version rises at about frame 15, leaving some
            // 46 frames at full rate plus a few slow ones before it.
            var ui = !double.IsNaN(uiChangedAt) && i * Frame >= uiChangedAt ? 1 : 0;
            drawn += idle.ShouldDraw(i, ui, 10 + (i * Frame), inMenu, forced: false) ? 1 : 0;
        }
        return drawn;
    }

    [Fact]
    public void A_frame_that_shows_nothing_new_is_not_drawn_unless_it_must_be()
    {
        var idle = new IdleDrawing();

        Assert.True(idle.ShouldDraw(5, 7, 0, inMenu: false, forced: false));
        Assert.False(idle.ShouldDraw(5, 7, Frame, inMenu: false, forced: false));
        Assert.True(idle.ShouldDraw(5, 7, 2 * Frame, inMenu: false, forced: true));
        Assert.True(idle.ShouldDraw(5, 8, 3 * Frame, inMenu: true, forced: false));
        Assert.False(idle.ShouldDraw(5, 8, 4 * Frame, inMenu: true, forced: false));
        // The still time counts from the last drawn frame, the one at 3 * Frame, not from the
        // skipped one after it.
        Assert.True(idle.ShouldDraw(5, 8, (3 * Frame) + IdleDrawing.LongestStill, inMenu: true, forced: false));
    }

    [Fact]
    public void Only_the_menu_slows_a_moving_scene_and_only_while_its_ui_stands_still()
    {
        Assert.Equal(60, DrawnWhileTheSceneTurns(inMenu: false));
        Assert.InRange(DrawnWhileTheSceneTurns(inMenu: true), (int)IdleDrawing.MenuSceneRate - 1, (int)IdleDrawing.MenuSceneRate + 1);
        // A UI change a quarter of the way in: full rate from then on, for the busy second.
        Assert.InRange(DrawnWhileTheSceneTurns(inMenu: true, uiChangedAt: 0.25), 48, 53);
    }
}
