using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// Copies of the store in "backups/" beside it, "progress-N-yyyyMMdd-HHmmss.db", the newest
/// <see cref="Kept"/> of them. N is a counter kept in the store itself (and so in each copy), raised past
/// the highest copy in the folder, so the order never depends on the clock (a run with another date, a
/// bot's fixed time) and no two copies share a name. A copy is
/// taken with SQLite's online backup and checked whole before any older one is let go, so a damaged
/// copy never pushes out a good one.
/// </summary>
static class StoreBackups
{
    public const int Kept = 5;
    const string FolderName = "backups";
    const string StampFormat = "yyyyMMdd-HHmmss";
    const string NumberFormat = "D6";

    /// <summary>Copies the open store; returns the copy's path. Throws when the copy cannot be made or is not whole.</summary>
    public static string Keep(SqliteConnection store, string storePath, DateTime now)
    {
        var folder = FolderOf(storePath);
        Directory.CreateDirectory(folder);
        var incoming = Path.Combine(folder, Stem(storePath) + ".incoming");
        File.Delete(incoming);
        var older = NewestFirst(storePath);
        var number = Math.Max(StoreFile.LastCopy(store), older.Count > 0 ? older[0].Number : 0) + 1;
        StoreFile.CountCopy(store, number);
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
        var kept = NameOf(storePath, number, stamp);
        File.Move(incoming, kept);
        // The new copy is the newest, so the older ones past the first Kept - 1 go.
        foreach (var old in older.Skip(Kept - 1))
        {
            File.Delete(old.Path);
        }
        return kept;
    }

    /// <summary>The copies of this store, newest first.</summary>
    public static IReadOnlyList<StoreCopy> NewestFirst(string storePath)
    {
        var folder = FolderOf(storePath);
        if (!Directory.Exists(folder))
        {
            return [];
        }
        var stem = Stem(storePath) + "-";
        var copies = new List<StoreCopy>();
        foreach (var path in Directory.EnumerateFiles(folder, stem + "*.db"))
        {
            if (Parse(path, Path.GetFileNameWithoutExtension(path)[stem.Length..].Split('-')) is { } copy)
            {
                copies.Add(copy);
            }
        }
        return [.. copies.OrderByDescending(c => c.Number).ThenByDescending(c => c.Taken).ThenByDescending(c => c.WithinSecond)];
    }

    /// <summary>True when the copy passes SQLite's whole check and holds this version's store.</summary>
    public static bool IsGood(string path)
    {
        try
        {
            using var copy = StoreFile.Connect(path, SqliteOpenMode.ReadOnly);
            return StoreFile.Verdict(copy, "integrity_check") == "ok" && StoreFile.ReadOnly(path, StoreFile.SoundDisk).Skipped.Count == 0;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or NewerStoreException or IOException)
        {
            return false;
        }
    }

    /// <summary>"N-date-time" as named now, or "date-time-N" as older versions named their copies.</summary>
    static StoreCopy? Parse(string path, string[] parts)
    {
        if (parts.Length != 3)
        {
            return null;
        }
        if (parts[1].Length == 8 && Count(parts[0]) is { } number and > 0 && Stamp(parts[1], parts[2]) is { } taken)
        {
            return new StoreCopy(path, number, taken, 0);
        }
        if (parts[0].Length == 8 && Stamp(parts[0], parts[1]) is { } legacyTaken && Count(parts[2]) is { } withinSecond and <= int.MaxValue)
        {
            return new StoreCopy(path, 0, legacyTaken, (int)withinSecond);
        }
        return null;
    }

    static long? Count(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    static DateTime? Stamp(string date, string time) =>
        DateTime.TryParseExact(date + "-" + time, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var taken) ? taken : null;

    static string FolderOf(string storePath) => Path.Combine(Path.GetDirectoryName(storePath)!, FolderName);

    static string Stem(string storePath) => Path.GetFileNameWithoutExtension(storePath);

    static string NameOf(string storePath, long number, string stamp) =>
        Path.Combine(FolderOf(storePath), $"{Stem(storePath)}-{number.ToString(NumberFormat, CultureInfo.InvariantCulture)}-{stamp}.db");
}
