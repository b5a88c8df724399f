namespace Wreckridge.Platform.Storage;

/// <summary>What a store file held: every readable entry, and the keys of rows that could not be read.</summary>
sealed record StoreContents(Dictionary<string, PrefValue> Entries, IReadOnlyList<string> Skipped);
