using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// Copies of the store in "backups/" beside it, "progress-yyyyMMdd-HHmmss-N.db", the newest
/// <see cref="Kept"/> of them. A copy is taken with SQLite's online backup and checked whole before
/// any older one is let go, so a damaged copy never pushes out a good one.
/// </summary>
static class StoreBackups
{
    public const int Kept = 5;
    const string FolderName = "backups";
    const string StampFormat = "yyyyMMdd-HHmmss";

    /// <summary>Copies the open store; returns the copy's path. Throws when the copy cannot be made or is not whole.</summary>
    public static string Keep(SqliteConnection store, string storePath, DateTime now)
    {
        var folder = FolderOf(storePath);
        Directory.CreateDirectory(folder);
        var incoming = Path.Combine(folder, Stem(storePath) + ".incoming");
        File.Delete(incoming);
        using (var copy = StoreFile.Connect(incoming, SqliteOpenMode.ReadWriteCreate))
        {
            store.BackupDatabase(copy);
            StoreFile.Execute(copy, "PRAGMA journal_mode = DELETE");
            var verdict = StoreFile.Verdict(copy, "integrity_check");
            if (verdict != "ok")
            {
                throw new InvalidDataException($"the copy is not whole: {verdict}");
            }
        }
        var stamp = now.ToString(StampFormat, CultureInfo.InvariantCulture);
        var older = NewestFirst(storePath);
        var n = older.Count > 0 && older[0].Taken.ToString(StampFormat, CultureInfo.InvariantCulture) == stamp ? older[0].N + 1 : 1;
        var kept = NameOf(storePath, stamp, n);
        File.Move(incoming, kept);
        foreach (var old in NewestFirst(storePath).Skip(Kept))
        {
            File.Delete(old.Path);
        }
        return kept;
    }

    /// <summary>The copies of this store, newest first, with the local time each was taken and its number within that second.</summary>
    public static IReadOnlyList<(string Path, DateTime Taken, int N)> NewestFirst(string storePath)
    {
        var folder = FolderOf(storePath);
        if (!Directory.Exists(folder))
        {
            return [];
        }
        var stem = Stem(storePath) + "-";
        var copies = new List<(string Path, DateTime Taken, int N)>();
        foreach (var path in Directory.EnumerateFiles(folder, stem + "*.db"))
        {
            var parts = Path.GetFileNameWithoutExtension(path)[stem.Length..].Split('-');
            if (parts.Length == 3
                && DateTime.TryParseExact(parts[0] + "-" + parts[1], StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var taken)
                && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                copies.Add((path, taken, n));
            }
        }
        return [.. copies.OrderByDescending(c => c.Taken).ThenByDescending(c => c.N)];
    }

    /// <summary>True when the copy passes SQLite's whole check and holds this version's store.</summary>
    public static bool IsGood(string path)
    {
        try
        {
            using var copy = StoreFile.Connect(path, SqliteOpenMode.ReadOnly);
            return StoreFile.Verdict(copy, "integrity_check") == "ok" && StoreFile.ReadOnly(path).Skipped.Count == 0;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or NewerStoreException or IOException)
        {
            return false;
        }
    }

    static string FolderOf(string storePath) => Path.Combine(Path.GetDirectoryName(storePath)!, FolderName);

    static string Stem(string storePath) => Path.GetFileNameWithoutExtension(storePath);

    static string NameOf(string storePath, string stamp, int n) =>
        Path.Combine(FolderOf(storePath), $"{Stem(storePath)}-{stamp}-{n}.db");
}
