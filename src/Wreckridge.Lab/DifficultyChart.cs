/*
 * Plots a difficulty report as a PNG: for each bot, Draw reduces the rows to one win percentage
 * per day, then labels the chart with the options the report was made with.
 */
using ScottPlot;
using Wreckridge.DevTools.Difficulty;

namespace Wreckridge.Lab;

/// <summary>The table at a glance: win rate by survival day, one line per bot, averaged over the maps.</summary>
static class DifficultyChart
{
    static readonly Color[] Palette = [Colors.Crimson, Colors.SteelBlue, Colors.DarkOrange, Colors.SeaGreen, Colors.Purple, Colors.Gray];

    public static void Draw(DifficultyReport report, string path)
    {
        // Sorted so that each line runs left to right whatever order the days were given in.
        var days = report.Options.Days.Order().ToArray();
        var plot = new Plot();
        for (var b = 0; b < report.Options.Bots.Count; b++)
        {
            var bot = report.Options.Bots[b];
            // Rates of 0.5 and 0.7 on two maps plot as 60. Average throws on an empty sequence, so
            // each bot needs a row for each day.
            var rates = days.Select(d => report.Rows.Where(r => r.Bot == bot && r.Day == d).Average(r => r.WinRate) * 100).ToArray();
            var line = plot.Add.Scatter(days.Select(d => (double)d).ToArray(), rates);
            line.LegendText = bot;
            // Colours repeat from the seventh bot on.
            line.Color = Palette[b % Palette.Length];
            line.MarkerSize = 6;
        }
        var garage = report.Options.GarageDay is { } g ? $"the garage of day {g}" : "each day's own garage";
        var maps = report.Options.Maps.Count == 1 ? report.Options.Maps[0] : $"{report.Options.Maps.Count} maps";
        plot.Title($"Win rate by survival day on {maps}, {report.Options.Seeds} seeds a cell, {garage} (career seed {report.Options.Seed})");
        plot.Axes.Bottom.SetTicks([.. days.Select(d => (double)d)], [.. days.Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
        plot.XLabel("survival day");
        plot.YLabel("days won (%)");
        plot.ShowLegend(Edge.Right);
        // The extra 5 keeps points at 100% clear of the top edge.
        plot.Axes.SetLimitsY(0, 105);
        plot.SavePng(path, 1400, 700);
    }
}
