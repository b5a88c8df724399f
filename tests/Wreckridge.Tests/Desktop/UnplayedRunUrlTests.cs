/*
 * Checks that asking for a web page in a run without a player returns false and leaves the address
 * in the log. Each named run builds its host, attaches it to AppServices and calls OpenUrl, while
 * a recording sink, hooked in by the constructor and removed by Dispose, collects the entries.
 */
using Wreckridge.Desktop;
using Wreckridge.Desktop.Hosting;
using Wreckridge.DevTools.Monkey;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Desktop;

/// <summary>A run nobody plays records the pages the game asks for and never starts the browser.</summary>
public sealed class UnplayedRunUrlTests : IDisposable
{
    const string Page = "https://example.com/rate?from=menu";
    readonly RecordingLogSink log = new();

    public UnplayedRunUrlTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    public static TheoryData<string> Runs => ["none", "headless", "monkey", "window bot", "window script", "window bench"];

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_page_is_recorded_not_opened(string run)
    {
        // A bot, a script or a benchmark each make a window run count as unplayed, so each option
        // is tried alone. "none" attaches no host at all.
        IAppHost? host = run switch
        {
            "none" => null,
            "headless" => new HeadlessHost(new LaunchOptions { Headless = true }),
            "monkey" => new MonkeyHost(),
            "window bot" => new WindowHost(new LaunchOptions { Bot = "player" }),
            "window script" => new WindowHost(new LaunchOptions { Script = "menu-road.txt" }),
            _ => new WindowHost(new LaunchOptions { Bench = true }),
        };
        if (host is not null)
        {
            AppServices.Attach(host);
        }

        Assert.False(AppServices.OpenUrl(Page));
        // Only the end of the message is compared, so the wording before the address is free, but
        // the address must be complete.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Info && e.Message.EndsWith(Page, StringComparison.Ordinal));
    }
}
