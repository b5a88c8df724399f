/*
 * Reports focus gains and losses to AppServices and checks which of them reach a listener.
 */
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Services;

public class FocusTests
{
    [Fact]
    public void Focus_changes_are_told_once_each_and_a_failing_listener_stops_nothing()
    {
        AppServices.Reset();
        var told = new List<bool>();
        // Subscribed first, so an escaping exception would keep the next listener from being told.
        AppServices.FocusChanged += _ => throw new InvalidOperationException("listener bug");
        AppServices.FocusChanged += told.Add;

        // Focus starts as true, so this report changes nothing and isn't told.
        AppServices.ReportFocus(true);
        AppServices.ReportFocus(false);
        AppServices.ReportFocus(false);
        Assert.False(AppServices.IsFocused);
        AppServices.ReportFocus(true);

        Assert.Equal([false, true], told);
        AppServices.Reset();
        Assert.True(AppServices.IsFocused);
    }
}
