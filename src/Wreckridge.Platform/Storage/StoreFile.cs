using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// The store's SQLite file: one table of key and value, the value kept in SQLite's own type
/// (integer, real, text), and a one-row table "store" with the identity the file got when it was
/// made, the number of saves and the number of the last backup. WAL with synchronous=NORMAL keeps
/// every committed transaction through a killed process without a sync on each commit. Every open
/// checks the file before trusting it.
/// </summary>
static class StoreFile
{
    public const long SchemaVersion = 1;

    /// <summary>A disk that never fails on purpose: every real run's.</summary>
    public static readonly Action<StoreStep> SoundDisk = _ => { };

    const int HeaderLength = 100;
    const int VersionOffset = 60;
    static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();

    /// <summary>
    /// Throws <see cref="NewerStoreException"/> when the file's header says a newer version made it: read
    /// from the bytes, before SQLite opens it, so nothing (a WAL, an index) is made beside that file.
    /// </summary>
    public static void RefuseNewer(string path)
    {
        var header = new byte[HeaderLength];
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength)
            {
                return;
            }
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        if (header.AsSpan(0, Magic.Length).SequenceEqual(Magic)
            && System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(VersionOffset)) is var version and > (uint)SchemaVersion)
        {
            throw new NewerStoreException(version);
        }
    }

    /// <summary>
    /// Opens or creates the file for writing, checks it and reads every entry it can. Throws
    /// <see cref="NewerStoreException"/> for a newer version's file (left untouched), an exception
    /// <see cref="IsUnreadable"/> knows for a damaged one, and others for a file it cannot reach.
    /// </summary>
    public static (SqliteConnection Connection, StoreContents Contents) OpenForWriting(string path, Action<StoreStep> disk)
    {
        disk(StoreStep.Open);
        if (File.Exists(path) && new FileInfo(path).Length > 0)
        {
            // Looked at read-only first: a connection that may write would, on closing, fold the
            // WAL into a damaged file or delete it, and the WAL is to be kept aside with the file.
            using var look = Connect(path, SqliteOpenMode.ReadOnly);
            Check(look);
            CheckWalIsOwn(path, look);
        }
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                throw new UnauthorizedAccessException("the file is read-only");
            }
            Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            PrepareSchema(connection);
            disk(StoreStep.Read);
            return (connection, ReadAll(connection));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads a store it may not write (a read-only file or folder, or one another copy holds);
    /// throws as <see cref="OpenForWriting"/> does. A file that is not there reads empty.
    /// </summary>
    public static StoreContents ReadOnly(string path, Action<StoreStep> disk)
    {
        if (!File.Exists(path))
        {
            return new StoreContents([], []);
        }
        disk(StoreStep.Read);
        try
        {
            return ReadOnly(path, immutable: false);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is raw.SQLITE_CANTOPEN or raw.SQLITE_READONLY or raw.SQLITE_IOERR or raw.SQLITE_FULL)
        {
            // A folder we cannot write in, or a full disk: SQLite cannot make the WAL's index beside
            // the file, so the file is read as it stands, without what the WAL holds.
            var contents = ReadOnly(path, immutable: true);
            return File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0 ? contents with { WithoutWal = true } : contents;
        }
    }

    /// <summary>True when the file is damaged or not a store at all (random bytes, a bad page, someone else's schema).</summary>
    public static bool IsUnreadable(Exception e) =>
        e is InvalidDataException
        || e is SqliteException { SqliteErrorCode: raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT or raw.SQLITE_ERROR };

    /// <summary>Writes every change in one transaction, or nothing.</summary>
    public static void Write(SqliteConnection connection, IReadOnlyList<KeyValuePair<string, PrefValue>> changes, Action<StoreStep> disk)
    {
        using var transaction = connection.BeginTransaction();
        // Every save touches the store's own row, so every commit in a WAL carries the identity.
        Execute(connection, "UPDATE store SET saves = saves + 1");
        using var command = connection.CreateCommand();
        command.CommandText =
            "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";
        var key = command.Parameters.Add("$key", SqliteType.Text);
        var value = command.Parameters.Add("$value", SqliteType.Integer);
        foreach (var change in changes)
        {
            key.Value = change.Key;
            (value.SqliteType, value.Value) = change.Value.Kind switch
            {
                PrefKind.Int => (SqliteType.Integer, (object)change.Value.Int),
                PrefKind.Float => (SqliteType.Real, (double)change.Value.Float),
                _ => (SqliteType.Text, change.Value.Text),
            };
            command.ExecuteNonQuery();
        }
        disk(StoreStep.Commit);
        transaction.Commit();
    }

    /// <summary>The number of the last backup taken of this store (0 for none yet).</summary>
    public static long LastCopy(SqliteConnection connection) => (long)Scalar(connection, "SELECT copies FROM store");

    /// <summary>Keeps <paramref name="number"/> as the last backup's number, committed before the copy is taken so the copy holds it too.</summary>
    public static void CountCopy(SqliteConnection connection, long number)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE store SET copies = $number";
        command.Parameters.AddWithValue("$number", number);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Renames the file to "name.corrupt-yyyyMMdd-HHmmss", its WAL and index with it, so nothing of
    /// it is lost; returns the new name.
    /// </summary>
    public static string MoveAside(string path, DateTime now)
    {
        var stem = $"{path}.corrupt-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{stem}-{n}";
        }
        File.Move(path, aside);
        foreach (var suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }
        return aside;
    }

    /// <summary>A connection of its own to the file, opened; never pooled, so closing it lets go of the file.</summary>
    public static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>"ok" when SQLite finds nothing wrong with the file; else its first complaint.</summary>
    public static string Verdict(SqliteConnection connection, string pragma) => Scalar(connection, $"PRAGMA {pragma}") as string ?? "no answer";

    static StoreContents ReadOnly(string path, bool immutable)
    {
        using var connection = Connect(immutable ? Immutable(path) : path, SqliteOpenMode.ReadOnly);
        Check(connection);
        if ((long)Scalar(connection, "SELECT count(*) FROM sqlite_schema") == 0)
        {
            return new StoreContents([], []);
        }
        CheckSchema(connection);
        return ReadAll(connection);
    }

    /// <summary>Refuses a newer version's file before anything is written to it, then asks SQLite to look at every page.</summary>
    static void Check(SqliteConnection connection)
    {
        var version = (long)Scalar(connection, "PRAGMA user_version");
        if (version > SchemaVersion)
        {
            throw new NewerStoreException(version);
        }
        var verdict = Verdict(connection, "quick_check");
        if (verdict != "ok")
        {
            throw new InvalidDataException($"the file is damaged: {verdict}");
        }
    }

    /// <summary>A URI that opens the file as it stands on disk, without its WAL or index.</summary>
    static string Immutable(string path) => new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";

    /// <summary>
    /// A WAL left beside the file must be this store's: one copied in from another store (or a file put in
    /// place of this one) would be folded in silently, so the identity is read without the WAL and with it.
    /// A file made before stores had identities, with a WAL that has one, is this store being given its own.
    /// </summary>
    static void CheckWalIsOwn(string path, SqliteConnection withWal)
    {
        if (!File.Exists(path + "-wal") || new FileInfo(path + "-wal").Length == 0)
        {
            return;
        }
        string? onDisk;
        using (var withoutWal = Connect(Immutable(path), SqliteOpenMode.ReadOnly))
        {
            onDisk = Identity(withoutWal);
        }
        if (onDisk is not null && onDisk != Identity(withWal))
        {
            throw new InvalidDataException("the WAL beside it belongs to another store");
        }
    }

    static string? Identity(SqliteConnection connection) =>
        (long)Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'store'") == 0
            ? null
            : Scalar(connection, "SELECT id FROM store") as string;

    static void PrepareSchema(SqliteConnection connection)
    {
        var version = (long)Scalar(connection, "PRAGMA user_version");
        var tables = (long)Scalar(connection, "SELECT count(*) FROM sqlite_schema");
        if (version == 0 && tables == 0)
        {
            using var transaction = connection.BeginTransaction();
            Execute(connection, $"""
                CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value ANY NOT NULL) STRICT;
                PRAGMA user_version = {SchemaVersion};
                """);
            MakeIdentity(connection);
            transaction.Commit();
            return;
        }
        CheckSchema(connection);
        if (Identity(connection) is null)
        {
            // A store from before identities: it gets one now, folded into the file at once, so the file
            // on disk carries it before any WAL does.
            using (var transaction = connection.BeginTransaction())
            {
                MakeIdentity(connection);
                transaction.Commit();
            }
            Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        }
    }

    static void MakeIdentity(SqliteConnection connection)
    {
        Execute(connection, "CREATE TABLE store (id TEXT NOT NULL, saves INTEGER NOT NULL, copies INTEGER NOT NULL) STRICT");
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO store VALUES ($id, 0, 0)";
        command.Parameters.AddWithValue("$id", Guid.NewGuid().ToString("N"));
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// This version's schema: the version number, and a prefs table whose key is unique. Without that key
    /// a key could be held twice (the last row read would win) and every save's upsert would fail.
    /// </summary>
    static void CheckSchema(SqliteConnection connection)
    {
        var version = (long)Scalar(connection, "PRAGMA user_version");
        if (version != SchemaVersion)
        {
            throw new InvalidDataException($"schema version {version}, expected {SchemaVersion}");
        }
        var uniqueKey = (long)Scalar(connection, """
            SELECT count(*) FROM pragma_index_list('prefs') AS list
            WHERE list."unique" = 1 AND (SELECT group_concat(name) FROM pragma_index_info(list.name)) = 'key'
            """);
        if (uniqueKey == 0)
        {
            throw new InvalidDataException("the prefs table has no unique key");
        }
    }

    /// <summary>
    /// Every row that holds a key and a value of our three kinds; the others (a NULL, a blob, an
    /// integer beyond 32 bits, a real beyond a float) are skipped and named, and stay in the file.
    /// </summary>
    static StoreContents ReadAll(SqliteConnection connection)
    {
        var entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        var skipped = new List<string>();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is not string key)
            {
                skipped.Add("a row without a key");
                continue;
            }
            PrefValue? value = reader.GetValue(1) switch
            {
                long n when n is >= int.MinValue and <= int.MaxValue => PrefValue.Of((int)n),
                double x when float.IsFinite((float)x) => PrefValue.Of((float)x),
                string text => PrefValue.Of(text),
                _ => null,
            };
            if (value is { } kept)
            {
                entries[key] = kept;
            }
            else
            {
                skipped.Add(key);
            }
        }
        return new StoreContents(entries, skipped);
    }

    static object Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() ?? DBNull.Value;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
