namespace Wreckridge.Platform.Core;

/// <summary>A call scheduled by name: once when <see cref="Interval"/> is 0, else repeating.</summary>
sealed class ScheduledCall(Behaviour owner, Action method, double due, float interval)
{
    string? name;

    public Behaviour Owner { get; } = owner;
    public Action Method { get; } = method;

    /// <summary>Looked up only when asked: reading a delegate's method allocates, and most calls are never asked after.</summary>
    public string Name => name ??= Method.Method.Name;
    public double Due { get; set; } = due;
    public float Interval { get; } = interval;
    public bool Cancelled { get; set; }
}
