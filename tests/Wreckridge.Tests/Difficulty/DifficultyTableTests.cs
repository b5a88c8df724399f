/*
 * Covers the difficulty table without playing a match: reading the options, refusing bad ones, and
 * summing up a row. Good options go straight to DifficultyOptions.Parse; bad ones go through
 * DifficultyCommand.Run, to check the exit code and the text the user sees as well.
 * DifficultyRow.Of gets made-up match reports whose medians can be worked out by hand.
 */
using Wreckridge.DevTools.Difficulty;
using Wreckridge.DevTools.Reports;

namespace Wreckridge.Tests.Difficulty;

public sealed class DifficultyTableTests
{
    [Fact]
    public void The_options_read_every_list_and_number_and_keep_the_defaults_for_the_rest()
    {
        var options = DifficultyOptions.Parse(
            ["--difficulty-table", "--days", "5,2", "--maps", "PortoGelado,PedreiraDoDeserto", "--bots", "idle", "--seed", "-3", "--garage-day", "100", "--max-seconds", "12.5", "--difficulty", "relaxed"]);

        // Lists keep the order in which they were typed: 5 stays before 2.
        Assert.Equal([5, 2], options.Days);
        Assert.Equal(["PortoGelado", "PedreiraDoDeserto"], options.Maps);
        Assert.Equal(["idle"], options.Bots);
        // Seeds was not given and keeps its default of 10. The seed itself may be negative, and
        // "relaxed" is stored as 0, where the default is 1.
        Assert.Equal((10, -3, 100, 12.5, null, 0), (options.Seeds, options.Seed, options.GarageDay, options.MaxSeconds, options.Report, options.Difficulty));
        // The word "all" stands for every map and expands to three names.
        Assert.Equal(3, DifficultyOptions.Parse(["--maps", "all"]).Maps.Count);
        var defaults = DifficultyOptions.Parse(["--difficulty-table"]);
        Assert.Equal((6, 3, 4, 10, 1, null, 900.0, 1), (defaults.Days.Count, defaults.Maps.Count, defaults.Bots.Count, defaults.Seeds, defaults.Seed, defaults.GarageDay, defaults.MaxSeconds, defaults.Difficulty));
    }

    /// <summary>
    /// Each row is a piece of command line and a part of the message. "2,,5" yields an empty entry
    /// between its commas, and "--seeds" alone ends the line without a value.
    /// </summary>
    [Theory]
    [InlineData("--days 0", "'0' is not a whole number of 1 or more")]
    [InlineData("--days 2,,5", "'' is not a whole number")]
    [InlineData("--days 2,5,2", "--days names something twice")]
    [InlineData("--maps Nowhere", "no map is called 'Nowhere'")]
    [InlineData("--bots player,robot", "no bot is called 'robot'")]
    [InlineData("--seeds 0", "'0' is not a whole number of 1 or more")]
    [InlineData("--garage-day x", "'x' is not a whole number")]
    [InlineData("--max-seconds 0", "'0' is not a number of seconds above 0")]
    [InlineData("--max-seconds NaN", "'NaN' is not a number of seconds")]
    [InlineData("--difficulty easy", "--difficulty takes relaxed, normal or hard")]
    [InlineData("--jobs -1", "'-1' is not a whole number of 1 or more")]
    [InlineData("--seeds", "--seeds needs a value")]
    [InlineData("--career 5", "unknown argument: --career")]
    public async Task A_bad_option_exits_2_with_what_is_wrong_and_plays_nothing(string bad, string message)
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        // Splitting at spaces turns the text into separate arguments, so a bad value cannot
        // contain a space. The chart callback throws, which would expose a run that got as far as
        // a report.
        var code = await DifficultyCommand.Run(["--difficulty-table", .. bad.Split(' ')], output, errors, (_, _) => throw new InvalidOperationException("no chart"));

        Assert.Equal(2, code);
        Assert.Contains(message, errors.ToString());
        Assert.Contains("Usage:", errors.ToString());
        // Message and usage belong in the error stream; a script reading the output must find
        // nothing there.
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void A_row_counts_the_outcomes_and_takes_the_times_of_won_days_only()
    {
        MatchReport Match(string outcome, double seconds, int coins, int kills) =>
            new() { Outcome = outcome, GameSeconds = seconds, CoinsPaid = coins, KillsByKind = new() { ["minionNormal"] = kills } };

        var row = DifficultyRow.Of("M", 3, "novice", 2,
            [Match("daySurvived", 60, 900, 20), Match("dayFailed", 10, 0, 3), Match("timeLimit", 900, 0, 7), Match("daySurvived", 50, 700, 30)]);
        var lost = DifficultyRow.Of("M", 3, "idle", 2, [Match("dayFailed", 20, 0, 0)]);

        Assert.Equal((4, 2, 0.5), (row.Seeds, row.Wins, row.WinRate));
        Assert.Equal(new SortedDictionary<string, int> { ["dayFailed"] = 1, ["daySurvived"] = 2, ["timeLimit"] = 1 }, row.Outcomes);
        // Only the won days of 60 and 50 seconds count: median 55, shortest 50, longest 60. The
        // 900 seconds of the time limit would distort them.
        Assert.Equal((55.0, 50.0, 60.0), (row.MedianWonSeconds, row.MinWonSeconds, row.MaxWonSeconds));
        // Coins and kills take in all four matches. Sorted coins 0, 0, 700, 900 give (0 + 700) / 2
        // = 350, and kills 3, 7, 20, 30 give (7 + 20) / 2 = 13.5.
        Assert.Equal((350.0, 13.5), (row.MedianCoinsPaid, row.MedianKills));
        // With no day won the rate is a plain 0, but the times are null, as there is nothing to
        // take a median of.
        Assert.Equal((0.0, null, null), (lost.WinRate, lost.MedianWonSeconds, lost.MaxWonSeconds));
    }
}
