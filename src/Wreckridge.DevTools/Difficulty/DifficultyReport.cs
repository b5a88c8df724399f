/*
 * Renders the rows of a played table as indented JSON, as CSV and as an aligned text table. All
 * three take the rows in list order and change nothing, so they can be called in any order. The
 * JSON also carries the options; the text table leaves out the fastest and slowest wins. CSV and
 * text share the outcome formatter and write numbers in the invariant culture, whatever the
 * machine's locale.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Match;

namespace Wreckridge.DevTools.Difficulty;

/// <summary>A played difficulty table: its options and rows, as JSON, as CSV rows and as a text table to read at a glance.</summary>
sealed record DifficultyReport(DifficultyOptions Options, IReadOnlyList<DifficultyRow> Rows)
{
    /// <summary>
    /// The naming policy renames the rows' properties, not the keys of a JsonObject, so ToJson
    /// spells its option keys in camel case itself.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        TypeInfoResolver = ReportJson.Default,
    };

    /// <summary>Everything but the number of matches played at once, which changes nothing in the table.</summary>
    public string ToJson() => new JsonObject
    {
        ["options"] = new JsonObject
        {
            ["days"] = JsonSerializer.SerializeToNode(Options.Days, ReportJson.Default.IReadOnlyListInt32),
            ["maps"] = JsonSerializer.SerializeToNode(Options.Maps, ReportJson.Default.IReadOnlyListString),
            ["bots"] = JsonSerializer.SerializeToNode(Options.Bots, ReportJson.Default.IReadOnlyListString),
            ["seeds"] = Options.Seeds,
            ["seed"] = Options.Seed,
            ["garageDay"] = Options.GarageDay,
            ["maxSeconds"] = Options.MaxSeconds,
            ["difficulty"] = Difficulties.Names[Options.Difficulty],
        },
        ["rows"] = JsonSerializer.SerializeToNode(Rows, ReportJson.Of<IReadOnlyList<DifficultyRow>>(Json)),
    }.ToJsonString(Json);

    public string ToCsv()
    {
        var csv = new StringBuilder("map,day,bot,garageDay,seeds,wins,winRate,outcomes,medianWonSeconds,minWonSeconds,maxWonSeconds,medianCoinsPaid,medianKills\n");
        foreach (var r in Rows)
        {
            // Fields must keep the header's order. A cell without a win has null won seconds,
            // which leave empty fields; outcomes share one quoted field, as in
            // "dayFailed=3;daySurvived=7".
            csv.Append(CultureInfo.InvariantCulture,
                $"{r.Map},{r.Day},{r.Bot},{r.GarageDay},{r.Seeds},{r.Wins},{r.WinRate},\"{Outcomes(r, "=", ";")}\",{r.MedianWonSeconds},{r.MinWonSeconds},{r.MaxWonSeconds},{r.MedianCoinsPaid},{r.MedianKills}\n");
        }
        return csv.ToString();
    }

    public string ToText()
    {
        var lines = new List<string[]> { new[] { "map", "day", "bot", "garage", "wins", "rate", "won s (median)", "coins", "kills", "outcomes" } };
        // Each row needs exactly as many cells as the header, because the widths are indexed by
        // the header's columns.
        lines.AddRange(Rows.Select(r => new[]
        {
            r.Map, Text(r.Day), r.Bot, Text(r.GarageDay), $"{r.Wins}/{r.Seeds}", Text(r.WinRate), r.MedianWonSeconds is { } s ? Text(s) : "-",
            Text(r.MedianCoinsPaid), Text(r.MedianKills), Outcomes(r, " ", ", "),
        }));
        // The header counts towards each width, so Max has a value even without rows.
        var widths = Enumerable.Range(0, lines[0].Length).Select(c => lines.Max(l => l[c].Length)).ToArray();
        return string.Concat(lines.Select(l => string.Join("  ", l.Select((cell, c) => cell.PadRight(widths[c]))).TrimEnd() + "\n"));
    }

    static string Outcomes(DifficultyRow row, string between, string separator) => string.Join(separator, row.Outcomes.Select(o => $"{o.Key}{between}{o.Value}"));

    /// <summary>
    /// Whole numbers passed as doubles print without decimals: 14 gives "14", 0.7 gives "0.7".
    /// </summary>
    static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);
}
