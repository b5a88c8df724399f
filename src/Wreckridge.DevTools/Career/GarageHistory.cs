using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Career;

/// <summary>
/// What one career owns on its way: the store's whole contents as the career is about to play each
/// asked survival day, after that day's shopping. The career stops once it reaches the last day asked.
/// </summary>
static class GarageHistory
{
    public static IReadOnlyDictionary<int, IReadOnlyDictionary<string, PrefValue>> Collect(IReadOnlyCollection<int> survivalDays, int seed, int attemptsPerDay)
    {
        var last = survivalDays.Max();
        var store = new MemoryPrefsBackend();
        var garages = new SortedDictionary<int, IReadOnlyDictionary<string, PrefValue>>();
        // A career loses days too: room for every day asked to be tried a few times over.
        var report = CareerRun.Play(last * 3 + 10, seed, store, attemptsPerDay, day =>
        {
            if (survivalDays.Contains(day))
            {
                garages.TryAdd(day, store.Load());
            }
            return day < last;
        });
        var missing = survivalDays.Where(d => !garages.ContainsKey(d)).Order().ToList();
        if (missing.Count > 0)
        {
            var reached = report.Rows.Count == 0 ? 0 : report.Rows.Max(r => r.SurvivalDay);
            throw new CareerStuckException(
                $"the career of seed {seed} reached survival day {reached} in {report.Rows.Count} days, so it has no garage for day {string.Join(", ", missing)}"
                + string.Concat(report.Warnings.Select(w => "; " + w)));
        }
        return garages;
    }
}
