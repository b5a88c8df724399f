/*
 * Turns a career report into a PNG: Draw takes the day numbers once as the shared x values and
 * calls Line for each series, which holds one value per report row in the same order.
 */
using ScottPlot;
using Wreckridge.DevTools.Career;

namespace Wreckridge.Lab;

/// <summary>The career at a glance: coins earned each day, the balance after it, and the price of what the spending policy wants next.</summary>
static class CareerChart
{
    public static void Draw(CareerReport report, string path)
    {
        var days = report.Rows.Select(r => (double)r.Day).ToArray();
        var plot = new Plot();
        Line(plot, days, report.Rows.Select(r => (double)r.CoinsBySource.Values.Sum()), "coins earned that day", Colors.DarkOrange);
        Line(plot, days, report.Rows.Select(r => (double)r.Coins), "coin balance after the day", Colors.SteelBlue);
        Line(plot, days, report.Rows.Select(r => (double)r.NextWantedPrice), "price of the next thing wanted", Colors.Crimson);
        plot.Title($"Career of {report.Rows.Count} days, seed {report.Seed}");
        plot.XLabel("career day");
        plot.YLabel("coins");
        plot.ShowLegend(Alignment.UpperLeft);
        // The top sits 10% above the highest balance or wanted price, so a peak of 500 gives 550.
        // The count is tested first because Max throws on an empty sequence, and the floor of 1
        // keeps the axis from collapsing when the values are all 0.
        plot.Axes.SetLimitsY(0, Math.Max(1, report.Rows.Count == 0 ? 1 : report.Rows.Max(r => Math.Max(r.Coins, r.NextWantedPrice)) * 1.1));
        plot.SavePng(path, 1400, 700);
    }

    static void Line(Plot plot, double[] days, IEnumerable<double> values, string label, Color color)
    {
        var line = plot.Add.Scatter(days, values.ToArray());
        line.LegendText = label;
        line.Color = color;
        line.MarkerSize = 3;
    }
}
