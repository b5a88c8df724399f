namespace Wreckridge.Platform.Storage;

/// <summary>
/// One copy in the backups: its file, its place in the order they were taken (0 for a copy named by
/// an older version, which counts as older than every numbered one), and the local time it was taken.
/// </summary>
readonly record struct StoreCopy(string Path, long Number, DateTime Taken, int WithinSecond);
