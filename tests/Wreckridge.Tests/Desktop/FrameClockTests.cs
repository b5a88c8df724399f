/*
 * Checks that FrameClock passes ordinary frame times through and replaces zero, NaN, long stalls
 * and the first frame after regaining focus with Nominal.
 */
using Wreckridge.Desktop.Hosting;

namespace Wreckridge.Tests.Desktop;

public class FrameClockTests
{
    [Fact]
    public void Ordinary_frames_pass_and_stalls_or_regained_focus_count_as_one_frame()
    {
        var clock = new FrameClock();

        Assert.Equal(0.017f, clock.Next(0.017f, focused: true));
        Assert.Equal(FrameClock.Nominal, clock.Next(0f, focused: true));
        Assert.Equal(FrameClock.Nominal, clock.Next(3.5f, focused: true));
        Assert.Equal(FrameClock.Nominal, clock.Next(float.NaN, focused: true));
        Assert.Equal(0.02f, clock.Next(0.02f, focused: false));
        // The same 0.2 passes on the next call, so it was the return of focus that replaced it.
        Assert.Equal(FrameClock.Nominal, clock.Next(0.2f, focused: true));
        Assert.Equal(0.2f, clock.Next(0.2f, focused: true));
    }
}
