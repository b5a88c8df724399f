using Wreckridge.DevTools.Reports;

namespace Wreckridge.DevTools.Difficulty;

/// <summary>One cell of a difficulty table: a bot on a map's survival day with one garage, over its seeds.</summary>
sealed record DifficultyRow(
    string Map,
    int Day,
    string Bot,
    int GarageDay,
    int Seeds,
    int Wins,
    double WinRate,
    SortedDictionary<string, int> Outcomes,
    double? MedianWonSeconds,
    double? MinWonSeconds,
    double? MaxWonSeconds,
    double MedianCoinsPaid,
    double MedianKills)
{
    public const string Won = "daySurvived";

    /// <summary>The row of a cell's matches, in seed order.</summary>
    public static DifficultyRow Of(string map, int day, string bot, int garageDay, IReadOnlyList<MatchReport> matches)
    {
        var outcomes = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var match in matches)
        {
            outcomes[match.Outcome] = outcomes.GetValueOrDefault(match.Outcome) + 1;
        }
        var won = matches.Where(m => m.Outcome == Won).Select(m => m.GameSeconds).ToList();
        return new DifficultyRow(
            map, day, bot, garageDay, matches.Count, won.Count,
            Math.Round((double)won.Count / matches.Count, 3),
            outcomes,
            won.Count == 0 ? null : Math.Round(Median(won), 2),
            won.Count == 0 ? null : Math.Round(won.Min(), 2),
            won.Count == 0 ? null : Math.Round(won.Max(), 2),
            Median(matches.Select(m => (double)m.CoinsPaid).ToList()),
            Median(matches.Select(m => (double)m.KillsByKind.Values.Sum()).ToList()));
    }

    /// <summary>The middle value; the mean of the middle two for an even count.</summary>
    static double Median(List<double> values)
    {
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
