namespace Wreckridge.Platform.Core;

/// <summary>
/// A clock that reads an instant in a time zone of its choosing, so a test can walk through a
/// midnight or a daylight-saving change somewhere other than the machine's own zone.
/// </summary>
public sealed class ZonedClock(DateTimeOffset instant, TimeZoneInfo zone) : IClock
{
    public DateTimeOffset Instant { get; private set; } = instant;

    public DateTime Now => TimeZoneInfo.ConvertTime(Instant, zone).DateTime;

    public void Advance(TimeSpan by) => Instant += by;
}
