using Microsoft.Data.Sqlite;
using SQLitePCL;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>A store's disk that fails on demand: at the steps in <see cref="Failing"/>, with a full disk's or an I/O error's SQLite error.</summary>
sealed class FailingDisk(int code)
{
    public HashSet<StoreStep> Failing { get; } = [];

    public void Before(StoreStep step)
    {
        if (Failing.Contains(step))
        {
            throw new SqliteException(code == raw.SQLITE_FULL ? "SQLite Error 13: 'database or disk is full'." : "SQLite Error 10: 'disk I/O error'.", code);
        }
    }
}
