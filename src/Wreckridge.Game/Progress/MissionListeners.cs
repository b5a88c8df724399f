namespace Wreckridge.Game.Progress;

/// <summary>Who hears that a report completed a mission; the world keeps it, so each test's world has its own.</summary>
public sealed class MissionListeners
{
    public Action<string>? Completed { get; set; }
}
