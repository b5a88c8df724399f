namespace Wreckridge.DevTools.Bots;

/// <summary>
/// What a bot run cost this machine: kept apart from the match's report, because these differ from run
/// to run while the match itself replays exactly.
/// </summary>
sealed record MachineFigures(double ManagedMemoryMB, IReadOnlyList<double>? ManagedMemoryMBByMinute, double WallSeconds)
{
    /// <summary>After a full collection, so the figure is what is still alive, to a tenth of a megabyte.</summary>
    public static double ManagedMemoryNow() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0), 1);
}
