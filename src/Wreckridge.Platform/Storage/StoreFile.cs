using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// The store's SQLite file: one table of key and value, the value kept in SQLite's own type
/// (integer, real, text). WAL with synchronous=NORMAL keeps every committed transaction through
/// a killed process without a sync on each commit. Every open checks the file before trusting it.
/// </summary>
static class StoreFile
{
    public const long SchemaVersion = 1;

    /// <summary>
    /// Opens or creates the file for writing, checks it and reads every entry it can. Throws
    /// <see cref="NewerStoreException"/> for a newer version's file (left untouched), an exception
    /// <see cref="IsUnreadable"/> knows for a damaged one, and others for a file it cannot reach.
    /// </summary>
    public static (SqliteConnection Connection, StoreContents Contents) OpenForWriting(string path)
    {
        if (File.Exists(path) && new FileInfo(path).Length > 0)
        {
            // Looked at read-only first: a connection that may write would, on closing, fold the
            // WAL into a damaged file or delete it, and the WAL is to be kept aside with the file.
            using var look = Connect(path, SqliteOpenMode.ReadOnly);
            Check(look);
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
    public static StoreContents ReadOnly(string path)
    {
        if (!File.Exists(path))
        {
            return new StoreContents([], []);
        }
        try
        {
            return ReadOnly(path, immutable: false);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is raw.SQLITE_CANTOPEN or raw.SQLITE_READONLY)
        {
            // A WAL file in a folder we cannot write: SQLite cannot make its index beside it, so the
            // file is read as it stands, without what a killed run left in the WAL.
            return ReadOnly(path, immutable: true);
        }
    }

    /// <summary>True when the file is damaged or not a store at all (random bytes, a bad page, someone else's schema).</summary>
    public static bool IsUnreadable(Exception e) =>
        e is InvalidDataException
        || e is SqliteException { SqliteErrorCode: raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT or raw.SQLITE_ERROR };

    /// <summary>Writes every change in one transaction, or nothing.</summary>
    public static void Write(SqliteConnection connection, IReadOnlyList<KeyValuePair<string, PrefValue>> changes)
    {
        using var transaction = connection.BeginTransaction();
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
        transaction.Commit();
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
        var source = immutable ? new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1" : path;
        using var connection = Connect(source, SqliteOpenMode.ReadOnly);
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
            transaction.Commit();
        }
        else
        {
            CheckSchema(connection);
        }
    }

    static void CheckSchema(SqliteConnection connection)
    {
        var version = (long)Scalar(connection, "PRAGMA user_version");
        if (version != SchemaVersion)
        {
            throw new InvalidDataException($"schema version {version}, expected {SchemaVersion}");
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
