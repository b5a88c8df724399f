namespace Wreckridge.Platform.Storage;

/// <summary>
/// What became of a damaged store, for a notice in the player's language: the name the damaged file
/// was kept under, and when the backup put in its place was taken (null when none was good and a fresh start was made).
/// </summary>
public sealed record DamagedStore(string KeptAs, DateTime? RestoredFrom);
