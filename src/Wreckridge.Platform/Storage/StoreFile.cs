using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// The store's SQLite file: one table of key and value, the value kept in SQLite's own type
/// (integer, real, text). WAL with synchronous=NORMAL keeps every committed transaction through
/// a killed process without a sync on each commit.
/// </summary>
static class StoreFile
{
    const long SchemaVersion = 1;

    /// <summary>Opens or creates the file and reads every entry; throws when it cannot.</summary>
    public static (SqliteConnection Connection, Dictionary<string, PrefValue> Entries) Open(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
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

    /// <summary>True when the file is not a store at all (random bytes, damage, someone else's schema).</summary>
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

    /// <summary>Renames the file to "name.corrupt-yyyyMMdd-HHmmss" so nothing of it is lost; returns the new name.</summary>
    public static string MoveAside(string path, DateTime now)
    {
        var stem = $"{path}.corrupt-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{stem}-{n}";
        }
        File.Move(path, aside);
        return aside;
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
        else if (version != SchemaVersion)
        {
            throw new InvalidDataException($"schema version {version}, expected {SchemaVersion}");
        }
    }

    static Dictionary<string, PrefValue> ReadAll(SqliteConnection connection)
    {
        var entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            entries[key] = reader.GetValue(1) switch
            {
                long n when n is >= int.MinValue and <= int.MaxValue => PrefValue.Of((int)n),
                double x => PrefValue.Of((float)x),
                string text => PrefValue.Of(text),
                var other => throw new InvalidDataException($"\"{key}\" holds {other}, not an int, float or text"),
            };
        }
        return entries;
    }

    static object Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() ?? DBNull.Value;
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
