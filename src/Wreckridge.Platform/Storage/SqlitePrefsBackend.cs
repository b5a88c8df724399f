using Microsoft.Data.Sqlite;
using SQLitePCL;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// The store kept in one SQLite file (see <see cref="PrefsLocation"/>), with rolling copies in
/// "backups/" beside it (see <see cref="StoreBackups"/>). Everything is read at open, after SQLite
/// has checked the file. A damaged file (an empty one, one with another store's WAL, one whose prefs
/// key is not unique) is renamed aside with its WAL, never deleted, and the newest good copy put in its
/// place (a fresh store only when there is none); a newer version's file, one another copy of the game
/// holds, or one that is not an ordinary file is left alone; a file it cannot write is still read, so
/// the player's progress plays on. Progress it could not read (a failing or full disk) is never written
/// over: that session plays from nothing and saves nothing. <see cref="RecoveryNotice"/> says what
/// happened, in plain words, for the player.
/// </summary>
public sealed class SqlitePrefsBackend : IPrefsBackend
{
    const string Subsystem = "store";
    const int NamedSkippedKeys = 5;
    const int KeyShownLength = 40;

    /// <summary>Far beyond any real progress; a bigger file is not read into memory.</summary>
    const long SizeLimit = 64L * 1024 * 1024;

    readonly Action<StoreStep> disk;
    readonly IClock fileClock;
    readonly Dictionary<string, PrefValue> loaded;
    readonly bool mayCopy;
    StoreLock? storeLock;
    SqliteConnection? connection;
    bool mayReopen;
    bool failing;
    bool toldCannotSave;
    bool backupFailed;
    bool closed;
    bool changedSinceCopy;

    /// <summary>
    /// Opens or creates the file; never throws for a file it cannot use. <paramref name="fileClock"/> names
    /// the backups and the files kept aside (the machine's clock unless a test fixes one: a --date or a bot's
    /// fixed time is not when a file was made). <paramref name="disk"/> is called before each step that
    /// touches the disk, for tests whose disk fails on purpose.
    /// </summary>
    public SqlitePrefsBackend(string path, IClock? fileClock = null, Action<StoreStep>? disk = null)
    {
        FilePath = Path.GetFullPath(path);
        this.fileClock = fileClock ?? new SystemClock();
        this.disk = disk ?? StoreFile.SoundDisk;
        loaded = Open();
        // A run that loaded nothing while copies exist (the file deleted or lost) must not push those
        // copies out with copies of a fresh start; a first run, with none yet, starts keeping them.
        mayCopy = loaded.Count > 0 || StoreBackups.NewestFirst(FilePath).Count == 0;
    }

    public string FilePath { get; }

    /// <summary>Null when the store opened normally; else a message for the host to show on screen.</summary>
    public string? RecoveryNotice { get; private set; }

    /// <summary>Set when the store was damaged and put aside; the same story as <see cref="RecoveryNotice"/>, in parts.</summary>
    public DamagedStore? Damaged { get; private set; }

    /// <summary>Why nothing is being saved, in plain words; null while saving works.</summary>
    public string? CannotSaveReason { get; private set; }

    public IReadOnlyDictionary<string, PrefValue> Load()
    {
        ObjectDisposedException.ThrowIf(closed, this);
        return loaded;
    }

    /// <summary>
    /// Writes the changes in one transaction. A store it could not open for writing is opened again
    /// first, in case the file or folder has been made writable. On failure (disk full, say) logs
    /// once per run of failures and returns false.
    /// </summary>
    public bool Save(IReadOnlyList<KeyValuePair<string, PrefValue>> changes)
    {
        ObjectDisposedException.ThrowIf(closed, this);
        if (connection is null && !Reopen())
        {
            return false;
        }
        try
        {
            StoreFile.Write(connection!, changes, disk);
        }
        catch (SqliteException e)
        {
            if (!failing)
            {
                Log.Error($"Could not save {changes.Count} changed keys to {FilePath} ({e.Message}); trying again after the next match", Subsystem);
                CannotSaveReason = Reason(e);
            }
            failing = true;
            return false;
        }
        if (failing)
        {
            Log.Info($"Saving to {FilePath} works again", Subsystem);
        }
        failing = false;
        CannotSaveReason = null;
        changedSinceCopy |= changes.Count > 0;
        return true;
    }

    /// <summary>
    /// For the host when saving has just failed in play: what to show the player, or null when the
    /// notice at open already told them that this session is not saved.
    /// </summary>
    public string? SaveFailedNotice()
    {
        if (toldCannotSave)
        {
            toldCannotSave = false;
            return null;
        }
        return $"Progress cannot be saved: {CannotSaveReason ?? "the store did not accept it"}. What you have is kept in the game, and saving is tried again after the next match.";
    }

    /// <summary>
    /// After a match's outcome and at quit: a checked copy of the store goes into the backups, when
    /// something was saved since the last copy of progress worth keeping.
    /// </summary>
    public void Checkpoint()
    {
        if (connection is null || failing || !mayCopy || !changedSinceCopy)
        {
            return;
        }
        try
        {
            var copy = StoreBackups.Keep(connection, FilePath, fileClock.Now);
            Log.Info($"backup {copy}", Subsystem);
            backupFailed = false;
            changedSinceCopy = false;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            if (!backupFailed)
            {
                Log.Warning($"No backup of {FilePath} was made ({e.Message}); the older copies are kept", Subsystem);
            }
            backupFailed = true;
        }
    }

    public void Close()
    {
        if (!closed)
        {
            Checkpoint();
        }
        connection?.Dispose();
        connection = null;
        storeLock?.Dispose();
        storeLock = null;
        closed = true;
    }

    Dictionary<string, PrefValue> Open()
    {
        if (RegularFile.Problem(FilePath, SizeLimit) is { } problem)
        {
            return LeftAlone(problem);
        }
        try
        {
            StoreFile.RefuseNewer(FilePath);
        }
        catch (NewerStoreException e)
        {
            return Newer(e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return CannotSave(e);
        }
        storeLock = StoreLock.TryTake(FilePath, out var taken);
        if (taken)
        {
            Log.Error($"The store {FilePath} is in use by another copy of the game; this one reads it and saves nothing", Subsystem);
            CannotSaveReason = "another copy of Wreckridge is using the saved progress";
            toldCannotSave = true;
            RecoveryNotice = "Another copy of Wreckridge is already running with your saved progress. This one plays with it, but nothing from this session will be saved.";
            return ReadWithoutWriting(null).Entries;
        }
        try
        {
            try
            {
                if (IsEmptyBesideBackups())
                {
                    return Recover(new InvalidDataException("the file is empty"));
                }
                return Opened(StoreFile.OpenForWriting(FilePath, disk));
            }
            catch (Exception e) when (StoreFile.IsUnreadable(e))
            {
                return Recover(e);
            }
        }
        catch (NewerStoreException e)
        {
            return Newer(e);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A file we cannot write (permissions, a read-only folder, a full disk) is not proven damaged,
            // so it stays where it is; what it holds is still read, and the game plays on without saving.
            return CannotSave(e);
        }
    }

    Dictionary<string, PrefValue> Newer(NewerStoreException e)
    {
        Log.Error($"The store {FilePath} comes from a newer version of the game ({e.Message}); it is left untouched and nothing is saved", Subsystem);
        CannotSaveReason = "your saved progress comes from a newer version of Wreckridge";
        toldCannotSave = true;
        RecoveryNotice = "Your saved progress comes from a newer version of Wreckridge. This version leaves it untouched: it plays from a fresh start and saves nothing. Play the newer version to carry on.";
        return [];
    }

    /// <summary>Something that is not an ordinary store file stands where the store belongs: nothing is read from it or written to it.</summary>
    Dictionary<string, PrefValue> LeftAlone(string problem)
    {
        Log.Error($"The store {FilePath} is not used: {problem}; it is left as it is and nothing is saved", Subsystem);
        CannotSaveReason = "the saved progress is not an ordinary file";
        toldCannotSave = true;
        RecoveryNotice = $"Your saved progress cannot be used: {FilePath} is not an ordinary file ({problem}). It is left as it is; this session plays from a fresh start and nothing from it is saved.";
        return [];
    }

    Dictionary<string, PrefValue> Opened((SqliteConnection Connection, StoreContents Contents) opened)
    {
        connection = opened.Connection;
        return Report(opened.Contents);
    }

    Dictionary<string, PrefValue> Recover(Exception damage)
    {
        var restoring = FilePath + ".restoring";
        foreach (var (copy, _, taken, _) in StoreBackups.NewestFirst(FilePath))
        {
            if (!StoreBackups.IsGood(copy))
            {
                Log.Warning($"The backup {copy} is not whole; an older one is tried", Subsystem);
                continue;
            }
            try
            {
                // Copied beside it before the damaged file moves, so a disk with no room leaves everything as it was.
                File.Copy(copy, restoring, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                File.Delete(restoring);
                return NotRestored(damage, copy, e);
            }
            var kept = StoreFile.MoveAside(FilePath, fileClock.Now);
            File.Move(restoring, FilePath, overwrite: true);
            var entries = Opened(StoreFile.OpenForWriting(FilePath, disk));
            Log.Error($"The store {FilePath} was damaged ({damage.Message}). It was kept as {kept} and the backup {copy} was restored.", Subsystem);
            RecoveryNotice = $"Your save was damaged; it was restored from the copy of {taken:yyyy-MM-dd HH:mm:ss}. The damaged file was kept as {Path.GetFileName(kept)}.";
            Damaged = new DamagedStore(Path.GetFileName(kept), taken);
            return entries;
        }
        var aside = StoreFile.MoveAside(FilePath, fileClock.Now);
        Log.Error($"The store {FilePath} could not be read ({damage.Message}). It was kept as {aside}; no good backup was found, so a fresh store was started.", Subsystem);
        RecoveryNotice = $"Your save was damaged and no good copy of it was found, so a fresh start was made. The damaged file was kept as {Path.GetFileName(aside)}.";
        Damaged = new DamagedStore(Path.GetFileName(aside), null);
        return Opened(StoreFile.OpenForWriting(FilePath, disk));
    }

    /// <summary>
    /// The disk would not take the good copy (full, say): the damaged file stays where it is, so the next
    /// start restores the copy, and this session writes nothing.
    /// </summary>
    Dictionary<string, PrefValue> NotRestored(Exception damage, string copy, Exception why)
    {
        CannotSaveReason = Reason(why);
        toldCannotSave = true;
        Log.Error($"The store {FilePath} is damaged ({damage.Message}), but the backup {copy} could not be copied beside it ({why.Message}); both are left as they are and nothing is saved this session", Subsystem);
        RecoveryNotice = $"Your save is damaged and its good copy could not be put back: {CannotSaveReason}. This session plays from a fresh start that is not saved; start Wreckridge again once the disk has room, and the copy will be restored.";
        return [];
    }

    /// <summary>
    /// An empty file where copies of real progress exist lost what it held (a truncated write, a sync
    /// tool): starting fresh on it would let the next copies push the good ones out.
    /// </summary>
    bool IsEmptyBesideBackups() =>
        File.Exists(FilePath) && new FileInfo(FilePath).Length == 0 && StoreBackups.NewestFirst(FilePath).Count > 0;

    /// <summary>
    /// The file or its folder cannot be written for now: it is read, and opened again at each save until it
    /// can be written. When it cannot be read whole either, this session never writes to it: what it
    /// holds was not loaded, and saving the fresh start would write over the real progress.
    /// </summary>
    Dictionary<string, PrefValue> CannotSave(Exception e)
    {
        CannotSaveReason = Reason(e);
        toldCannotSave = true;
        var (entries, read) = ReadWithoutWriting(e);
        mayReopen = read is { WithoutWal: false };
        RecoveryNotice = read switch
        {
            null => $"Your saved progress could not be read: {CannotSaveReason}. It is left as it is, and this session plays from a fresh start that is not saved. Start Wreckridge again once the disk is working and has room, and your progress will be back.",
            { WithoutWal: true } => $"Progress cannot be saved: {CannotSaveReason}. Your saved progress is loaded, apart from the last moments before the game last stopped, so nothing from this session is saved; start Wreckridge again once the disk can be written to.",
            _ when entries.Count > 0 => $"Progress cannot be saved: {CannotSaveReason}. Your saved progress is loaded and plays; saving is tried again after each match.",
            _ => $"Progress cannot be saved: {CannotSaveReason}. Saving is tried again after each match.",
        };
        return entries;
    }

    /// <summary>What the file holds, read without writing; null contents when it could not be read.</summary>
    (Dictionary<string, PrefValue> Entries, StoreContents? Read) ReadWithoutWriting(Exception? why)
    {
        if (why is not null)
        {
            Log.Error($"Cannot write the store {FilePath} ({why.Message}); its progress is read and nothing is saved for now", Subsystem);
        }
        try
        {
            var contents = StoreFile.ReadOnly(FilePath, disk);
            if (contents.WithoutWal)
            {
                Log.Error($"The store {FilePath} was read without its WAL (the disk gave no room to read it); nothing is saved this session", Subsystem);
            }
            return (Report(contents), contents);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException or NewerStoreException)
        {
            Log.Error($"The store {FilePath} cannot be read either ({e.Message}); it is left untouched, the game plays from nothing and saves nothing this session", Subsystem);
            return ([], null);
        }
    }

    bool Reopen()
    {
        if (!mayReopen)
        {
            return false;
        }
        try
        {
            storeLock ??= StoreLock.TryTake(FilePath, out _);
            (connection, _) = StoreFile.OpenForWriting(FilePath, disk);
            mayReopen = false;
            Log.Info($"The store {FilePath} can be written again", Subsystem);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException or NewerStoreException)
        {
            return false;
        }
    }

    Dictionary<string, PrefValue> Report(StoreContents contents)
    {
        if (contents.Skipped.Count > 0)
        {
            var named = string.Join(", ", contents.Skipped.Take(NamedSkippedKeys).Select(Shown));
            var more = contents.Skipped.Count > NamedSkippedKeys ? $" and {contents.Skipped.Count - NamedSkippedKeys} more" : "";
            Log.Warning($"{contents.Skipped.Count} stored values could not be read and were skipped (they stay in {FilePath}): {named}{more}", Subsystem);
        }
        return contents.Entries;
    }

    static string Shown(string key) => key.Length <= KeyShownLength ? $"\"{key}\"" : $"\"{key[..KeyShownLength]}…\"";

    /// <summary>Why, in words a player reads: never SQLite's own text.</summary>
    static string Reason(Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: raw.SQLITE_FULL } => "the disk is full",
        SqliteException { SqliteErrorCode: raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_AUTH } => "the file or its folder is read-only",
        SqliteException { SqliteErrorCode: raw.SQLITE_CANTOPEN } => "the file or its folder cannot be opened for writing",
        SqliteException { SqliteErrorCode: raw.SQLITE_IOERR } => "the disk could not read or write it (it may be full)",
        SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED } => "another program is holding the file",
        UnauthorizedAccessException => "the file or its folder is read-only",
        IOException { HResult: DiskFullOnUnix or DiskFullOnWindows } => "the disk is full",
        IOException => "the disk could not read or write it (it may be full)",
        _ => "the file could not be used",
    };

    const int DiskFullOnUnix = 28;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
}
