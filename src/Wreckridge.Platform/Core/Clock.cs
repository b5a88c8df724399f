namespace Wreckridge.Platform.Core;

/// <summary>The local date and time; tests and tools install their own.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that only moves when told to, for tests and replays.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; private set; } = start;

    public void Advance(TimeSpan by) => Now += by;

    public void Set(DateTime now) => Now = now;
}

public static class Clock
{
    public static IClock Current
    {
        get => Ambient.Current.clock;
        set => Ambient.Current.clock = value;
    }

    public static DateTime Now => Current.Now;
}
