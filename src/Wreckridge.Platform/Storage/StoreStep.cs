namespace Wreckridge.Platform.Storage;

/// <summary>
/// The moments a store touches its disk, for a disk that fails on purpose: the store calls its
/// <c>disk</c> hook before each, and a test's hook throws there what a full or failing disk would.
/// </summary>
public enum StoreStep
{
    /// <summary>Opening the file for writing.</summary>
    Open,

    /// <summary>Reading the entries, for writing or read-only.</summary>
    Read,

    /// <summary>Committing a save.</summary>
    Commit,
}
