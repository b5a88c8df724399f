namespace Wreckridge.Platform.Core;

/// <summary>
/// A call scheduled by name: once when <see cref="Interval"/> is 0, else repeating. The world reuses
/// finished ones, since pooled objects schedule a call every time they come out of the pool.
/// </summary>
sealed class ScheduledCall
{
    string? name;

    public Behaviour Owner { get; private set; } = null!;
    public Action Method { get; private set; } = null!;

    /// <summary>Looked up only when asked: reading a delegate's method allocates, and most calls are never asked after.</summary>
    public string Name => name ??= Method.Method.Name;

    public double Due { get; set; }
    public float Interval { get; private set; }
    public bool Cancelled { get; set; }

    public ScheduledCall Set(Behaviour owner, Action method, double due, float interval)
    {
        Owner = owner;
        Method = method;
        name = null;
        Due = due;
        Interval = interval;
        Cancelled = false;
        return this;
    }

    /// <summary>Lets go of the owner and the method, so a spare call keeps nothing alive.</summary>
    public void Release()
    {
        Owner = null!;
        Method = null!;
        name = null;
    }
}
