using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>
/// A clean store for one test: an empty in-memory backend, a recorded log, a fixed clock and a
/// scratch folder for store files, all put back when the test ends.
/// </summary>
sealed class StoreScope : IDisposable
{
    public static readonly DateTime Start = new(2024, 3, 9, 14, 5, 7);

    /// <summary>Names the store's files by whatever clock the test has installed at that moment.</summary>
    public static readonly IClock FileClock = new FollowingClock();

    readonly IClock previousClock = Clock.Current;

    public StoreScope()
    {
        Folder = Directory.CreateTempSubdirectory("wreckridge-store-").FullName;
        Clock.Current = new ManualClock(Start);
        Log.AddSink(Logged);
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }

    public string Folder { get; }

    public RecordingLogSink Logged { get; } = new();

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Dispose()
    {
        PlayerPrefs.Close();
        Log.RemoveSink(Logged);
        Clock.Current = previousClock;
        Directory.Delete(Folder, recursive: true);
    }
}

sealed class FollowingClock : IClock
{
    public DateTime Now => Clock.Now;
}
