using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// The store kept in one SQLite file (see <see cref="PrefsLocation"/>). Everything is read at
/// open. A file that is not a store is renamed aside, never deleted, and a fresh one started;
/// <see cref="RecoveryNotice"/> then says so for the player.
/// </summary>
public sealed class SqlitePrefsBackend : IPrefsBackend
{
    const string Subsystem = "store";

    readonly Dictionary<string, PrefValue> loaded;
    SqliteConnection? connection;
    bool failing;
    bool closed;

    /// <summary>Opens or creates the file; never throws for a file it cannot use.</summary>
    public SqlitePrefsBackend(string path)
    {
        FilePath = Path.GetFullPath(path);
        (connection, loaded) = OpenOrRecover();
    }

    public string FilePath { get; }

    /// <summary>Null when the store opened normally; else a message for the host to show on screen.</summary>
    public string? RecoveryNotice { get; private set; }

    public IReadOnlyDictionary<string, PrefValue> Load()
    {
        ObjectDisposedException.ThrowIf(closed, this);
        return loaded;
    }

    /// <summary>On failure (disk full, say) logs once per run of failures and returns false.</summary>
    public bool Save(IReadOnlyList<KeyValuePair<string, PrefValue>> changes)
    {
        ObjectDisposedException.ThrowIf(closed, this);
        if (connection is null)
        {
            // This session cannot be saved and the player was told so at open.
            return true;
        }
        try
        {
            StoreFile.Write(connection, changes);
        }
        catch (SqliteException e)
        {
            if (!failing)
            {
                Log.Error($"Could not save {changes.Count} changed keys to {FilePath} ({e.Message}); trying again each frame", Subsystem);
            }
            failing = true;
            return false;
        }
        if (failing)
        {
            Log.Info($"Saving to {FilePath} works again", Subsystem);
        }
        failing = false;
        return true;
    }

    public void Close()
    {
        connection?.Dispose();
        connection = null;
        closed = true;
    }

    (SqliteConnection?, Dictionary<string, PrefValue>) OpenOrRecover()
    {
        try
        {
            try
            {
                return StoreFile.Open(FilePath);
            }
            catch (Exception e) when (StoreFile.IsUnreadable(e))
            {
                var aside = StoreFile.MoveAside(FilePath, Clock.Now);
                Log.Error($"The store {FilePath} could not be read ({e.Message}). It was kept as {aside} and a fresh store was started.", Subsystem);
                RecoveryNotice = $"Your saved progress could not be read, so a fresh start was made. The old file was kept as {aside}.";
                return StoreFile.Open(FilePath);
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A file we cannot reach (permissions, a folder in its place) is not proven damaged, so
            // it stays where it is and the game runs without saving rather than not at all.
            Log.Error($"Cannot use the store {FilePath} ({e.Message}); nothing from this session will be saved.", Subsystem);
            RecoveryNotice = $"Progress cannot be saved: {FilePath} could not be opened. Nothing from this session will be kept.";
            return (null, new Dictionary<string, PrefValue>(StringComparer.Ordinal));
        }
    }
}
