using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Desktop.DevTools;

/// <summary>
/// A match played by a person in the window with --report: when it raises its outcome, the same match
/// part a bot run writes (outcome, kills, shots and hits, pay, the store's changes) goes to the file, so
/// a day played by hand can be set beside the bots'. Sounds, services and warnings are not gathered here.
/// </summary>
static class PlayedReport
{
    /// <summary>Made after the store holds the run's choices and before the map loads.</summary>
    public static void Attach(World world, string map, string path)
    {
        var recorder = new MatchRecorder();
        var run = new RunData(map, PlayerPrefs.GetInt(StoreKeys.GameMode) == 1 ? "endless" : "survival", 0, "person");
        double? start = null;
        var written = false;
        world.FrameEnded += () =>
        {
            if (written)
            {
                return;
            }
            start ??= world.Time.Time;
            recorder.AfterFrame(world);
            if (recorder.Outcome(world) is not { } outcome)
            {
                return;
            }
            written = true;
            recorder.CloseMatch(world);
            var report = recorder.Report(run, outcome, world.Time.Time - start.Value, soak: false);
            try
            {
                File.WriteAllText(path, "{\n  \"match\": " + report.ToJson().Replace("\n", "\n  ", StringComparison.Ordinal) + "\n}\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"cannot write the report to {path}: {error.Message}", "report");
            }
        };
    }
}
