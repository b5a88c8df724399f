using ScottPlot;
using Wreckridge.DevTools.Difficulty;

namespace Wreckridge.Lab;

/// <summary>The table at a glance: win rate by survival day, one line per bot, averaged over the maps.</summary>
static class DifficultyChart
{
    static readonly Color[] Palette = [Colors.Crimson, Colors.SteelBlue, Colors.DarkOrange, Colors.SeaGreen, Colors.Purple, Colors.Gray];

    public static void Draw(DifficultyReport report, string path)
    {
        var days = report.Options.Days.Order().ToArray();
        var plot = new Plot();
        for (var b = 0; b < report.Options.Bots.Count; b++)
        {
            var bot = report.Options.Bots[b];
            var rates = days.Select(d => report.Rows.Where(r => r.Bot == bot && r.Day == d).Average(r => r.WinRate) * 100).ToArray();
            var line = plot.Add.Scatter(days.Select(d => (double)d).ToArray(), rates);
            line.LegendText = bot;
            line.Color = Palette[b % Palette.Length];
            line.MarkerSize = 6;
        }
        var garage = report.Options.GarageDay is { } g ? $"the garage of day {g}" : "each day's own garage";
        plot.Title($"Win rate by survival day over {report.Options.Maps.Count} maps, {report.Options.Seeds} seeds, {garage} (career seed {report.Options.Seed})");
        plot.XLabel("survival day");
        plot.YLabel("days won (%)");
        plot.ShowLegend(Alignment.UpperRight);
        plot.Axes.SetLimitsY(0, 105);
        plot.SavePng(path, 1400, 700);
    }
}
