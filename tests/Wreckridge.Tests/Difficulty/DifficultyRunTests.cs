/*
 * Plays a very small difficulty table through the real command, twice with the same options, and
 * compares the results. The first run writes the report, its CSV and a chart request to files; the
 * second sends the JSON to the output. Play wraps the command and captures its exit code and both
 * text streams.
 */
using System.Text.Json;
using Wreckridge.DevTools.Difficulty;

namespace Wreckridge.Tests.Difficulty;

/// <summary>Alone: a table silences the process-wide sound library while it plays.</summary>
[Collection(RunAlone.Name)]
public sealed class DifficultyRunTests
{
    [Fact]
    public async Task A_tiny_table_plays_every_seed_of_every_cell_in_order_and_the_same_options_give_the_same_table()
    {
        var folder = Directory.CreateTempSubdirectory("difficulty");
        try
        {
            var report = Path.Combine(folder.FullName, "table.json");
            // One map, one day and two bots make two rows, and two seeds each make four matches.
            // They are spread over three jobs, yet the rows must come in the order of the options.
            string[] args = ["--difficulty-table", "--days", "1", "--maps", "PedreiraDoDeserto", "--bots", "still-shooter,idle", "--seeds", "2", "--max-seconds", "8", "--jobs", "3"];
            var charts = new List<string>();

            var first = await Play([.. args, "--report", report], (_, path) => charts.Add(path));
            // Without --report no chart may be asked for, so the callback throws if it is called.
            var again = await Play(args, (_, _) => throw new InvalidOperationException("no chart without --report"));

            Assert.Equal(0, first.Code);
            // Trailing line ends are trimmed on both sides, so only the table itself has to match
            // between file and output.
            Assert.Equal(File.ReadAllText(report).TrimEnd(), again.Output.TrimEnd());
            Assert.Equal([Path.ChangeExtension(report, ".png")], charts);
            using var json = JsonDocument.Parse(again.Output);
            var rows = json.RootElement.GetProperty("rows").EnumerateArray().ToList();
            Assert.Equal(["still-shooter", "idle"], rows.Select(r => r.GetProperty("bot").GetString()));
            Assert.All(rows, row =>
            {
                // No --garage-day is given, and the garage day comes out as 1, the same as the
                // day.
                Assert.Equal(("PedreiraDoDeserto", 1, 1, 2), (row.GetProperty("map").GetString(), row.GetProperty("day").GetInt32(), row.GetProperty("garageDay").GetInt32(), row.GetProperty("seeds").GetInt32()));
                // The counts add up to the two seeds, so no match is lost or counted under two
                // outcomes.
                Assert.Equal(2, row.GetProperty("outcomes").EnumerateObject().Sum(o => o.Value.GetInt32()));
            });
            // Idle lasts longer than 8 game seconds on day 1: the limit ends its matches, and they count.
            Assert.Equal(2, rows[1].GetProperty("outcomes").GetProperty("timeLimit").GetInt32());
            var csv = File.ReadAllLines(Path.ChangeExtension(report, ".csv"));
            // One header line and two rows, which makes index 2 the idle bot.
            Assert.Equal(3, csv.Length);
            Assert.StartsWith("PedreiraDoDeserto,1,idle,1,2,0,0,\"timeLimit=2\"", csv[2]);
            // The bot's name goes to the error stream, while the output has to remain pure JSON,
            // as the parsing above requires.
            Assert.Contains("still-shooter", first.Errors);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static async Task<(int Code, string Output, string Errors)> Play(string[] args, Action<DifficultyReport, string> chart)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = await DifficultyCommand.Run(args, output, errors, chart);
        return (code, output.ToString(), errors.ToString());
    }
}
