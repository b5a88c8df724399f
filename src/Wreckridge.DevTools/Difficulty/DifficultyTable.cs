using Wreckridge.DevTools.Career;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Difficulty;

/// <summary>
/// Plays a difficulty table: one career for the garages, then every cell's matches, up to
/// <see cref="DifficultyOptions.Jobs"/> at once, each in a flow of its own. Rows come in the options'
/// order (maps, then days, then bots) whatever finishes first, so the same options give the same table.
/// </summary>
static class DifficultyTable
{
    public static async Task<DifficultyReport> Play(DifficultyOptions options, Action<string>? progress = null)
    {
        // The sound library is the one thing the matches share that a session changes: silent for the
        // whole table, so no session's end turns it back on under another still playing.
        var library = SoundLibrary.Default;
        var wasSilent = library.Muted;
        library.Muted = true;
        try
        {
            return await PlayMuted(options, progress);
        }
        finally
        {
            library.Muted = wasSilent;
        }
    }

    static async Task<DifficultyReport> PlayMuted(DifficultyOptions options, Action<string>? progress)
    {
        int GarageOf(int day) => options.GarageDay ?? day;
        var garageDays = options.Days.Select(GarageOf).Distinct().ToList();
        var garages = await InOwnFlow(() => GarageHistory.Collect(garageDays, options.Seed, attemptsPerDay: 3));
        progress?.Invoke($"garages of survival days {string.Join(", ", garages.Keys)} ready");

        var cells = (from map in options.Maps from day in options.Days from bot in options.Bots select (map, day, bot)).ToList();
        var matches = new Task<MatchReport>[cells.Count, options.Seeds];
        using var gate = new SemaphoreSlim(options.Jobs);
        var done = 0;
        for (var c = 0; c < cells.Count; c++)
        {
            var (map, day, bot) = cells[c];
            for (var s = 0; s < options.Seeds; s++)
            {
                await gate.WaitAsync();
                matches[c, s] = Released(GarageMatch.PlayAlone(garages[GarageOf(day)], map, day, bot, s + 1, options.MaxSeconds, options.Difficulty));
            }
        }
        var rows = new List<DifficultyRow>();
        for (var c = 0; c < cells.Count; c++)
        {
            var reports = new MatchReport[options.Seeds];
            for (var s = 0; s < options.Seeds; s++)
            {
                reports[s] = await matches[c, s];
            }
            var (map, day, bot) = cells[c];
            rows.Add(DifficultyRow.Of(map, day, bot, GarageOf(day), reports));
        }
        return new DifficultyReport(options, rows);

        async Task<MatchReport> Released(Task<MatchReport> match)
        {
            try
            {
                var report = await match;
                var count = Interlocked.Increment(ref done);
                if (count % Math.Max(1, matches.Length / 10) == 0 || count == matches.Length)
                {
                    progress?.Invoke($"{count} of {matches.Length} matches played");
                }
                return report;
            }
            finally
            {
                gate.Release();
            }
        }
    }

    static Task<T> InOwnFlow<T>(Func<T> work)
    {
        using (ExecutionContext.SuppressFlow())
        {
            return Task.Run(() =>
            {
                Ambient.Enter();
                return work();
            });
        }
    }
}
