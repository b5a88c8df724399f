using System.Diagnostics;
using System.Globalization;
using Wreckridge.DevTools.Career;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Difficulty;

/// <summary>
/// The lab's --difficulty-table: the options (2 and the usage when they are wrong), the table played,
/// its files written and the text table on <c>errors</c>. The lab hands in how to draw the chart.
/// </summary>
static class DifficultyCommand
{
    const string Usage = """
        Usage: Wreckridge.Lab --difficulty-table [--days 2,5,10,14,20,24] [--maps all|NAME,...] [--bots novice,player,idle,still-shooter]
                              [--seeds 10] [--seed S] [--garage-day D] [--max-seconds T] [--jobs N] [--report FILE]
                              [--difficulty relaxed|normal|hard]

          --days D,...      survival days to play (default 2,5,10,14,20,24)
          --maps all|M,...  maps to play on (default all)
          --bots B,...      bots that play (default novice,player,idle,still-shooter)
          --seeds N         each cell plays seeds 1 to N (default 10)
          --seed S          seed of the career whose garages the cells use (default 1)
          --garage-day D    every cell uses the garage of survival day D instead of its own day's
          --max-seconds T   game seconds after which a match ends as "timeLimit" (default 900)
          --difficulty D    the difficulty every cell plays at (default normal); the garages stay the career's
          --jobs N          matches played at once (default: one per core); the table is the same
          --report FILE     write the JSON to FILE, its rows beside it as .csv and the chart as .png
                            (default: the JSON on standard output)
        """;

    public static async Task<int> Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, Action<DifficultyReport, string> drawChart)
    {
        if (args.Contains("--help"))
        {
            output.WriteLine(Usage);
            return 0;
        }
        DifficultyOptions options;
        try
        {
            options = DifficultyOptions.Parse(args);
        }
        catch (ArgumentException error)
        {
            errors.WriteLine($"Wreckridge.Lab: {error.Message}\n{Usage}");
            return 2;
        }
        // Every match keeps its engine state in its own flow, so they run side by side; the lab's own
        // flow never touches the engine, so this comes early enough.
        Ambient.IsolateFlows();
        var clock = Stopwatch.StartNew();
        // Matches end on the pool's threads and say so as they do.
        var saying = new Lock();
        void Say(string line)
        {
            lock (saying)
            {
                errors.WriteLine($"Wreckridge.Lab: {line}");
            }
        }
        DifficultyReport table;
        try
        {
            table = await DifficultyTable.Play(options, Say);
        }
        catch (CareerStuckException stuck)
        {
            errors.WriteLine($"Wreckridge.Lab: {stuck.Message}");
            return 1;
        }
        if (options.Report is not { } report)
        {
            output.WriteLine(table.ToJson());
        }
        else
        {
            File.WriteAllText(report, table.ToJson() + "\n");
            File.WriteAllText(Path.ChangeExtension(report, ".csv"), table.ToCsv());
            drawChart(table, Path.ChangeExtension(report, ".png"));
        }
        var matches = table.Rows.Sum(r => r.Seeds);
        errors.Write(table.ToText());
        errors.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Wreckridge.Lab: {table.Rows.Count} cells, {matches} matches, {table.Rows.Sum(r => r.Wins)} won, in {clock.Elapsed.TotalSeconds:0.0} s"));
        return 0;
    }
}
