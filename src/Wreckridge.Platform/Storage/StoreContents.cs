namespace Wreckridge.Platform.Storage;

/// <summary>
/// What a store file held: every readable entry, and the keys of rows that could not be read.
/// <paramref name="WithoutWal"/> when it had to be read without its WAL (the latest saves are missing), so it must not be written over.
/// </summary>
sealed record StoreContents(Dictionary<string, PrefValue> Entries, IReadOnlyList<string> Skipped, bool WithoutWal = false);
