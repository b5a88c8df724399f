/*
 * Pins the rule that AppServices opens only absolute http and https addresses: the theory puts
 * single strings to IsOpenableUrl, and the fact sends a refused address through OpenUrl and reads
 * the warning from a log sink.
 */
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Services;

public class OpenUrlTests
{
    [Theory]
    [InlineData("https://example.com", true)]
    [InlineData("http://example.com/path?q=1&r=2#top", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("https://example.com/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:\\Windows\\system32\\calc.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("market://details?id=game", false)]
    [InlineData("example.com", false)]
    [InlineData("--help", false)]
    [InlineData("www.example.com/page", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_addresses_are_openable(string? url, bool openable) =>
        Assert.Equal(openable, AppServices.IsOpenableUrl(url));

    [Fact]
    public void A_refused_address_starts_nothing_and_says_so()
    {
        var log = new RecordingLogSink();
        // Log is shared across tests, so the sink is removed in the finally block even when an
        // assertion fails.
        Log.AddSink(log);
        try
        {
            Assert.False(AppServices.OpenUrl("file:///etc/passwd"));
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("file:///etc/passwd"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
