/*
 * Plays a one-day career from start to finish and checks the totals that a career report derives
 * from its days. The first test runs CareerRun in a reset world and balances the coins it records.
 * The other two build CareerDay rows by hand and read the report back as JSON or CSV, so every
 * expected figure can be worked out from the rows. Dispose resets the services and puts in an
 * empty in-memory store, leaving no saved progress to later tests.
 */
using System.Text.Json;
using Wreckridge.DevTools.Career;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Career;

[Collection(RunAlone.Name)]
public sealed class CareerTests : IDisposable
{
    public void Dispose()
    {
        AppServices.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }

    [Fact]
    public void A_one_day_career_goes_through_the_menu_to_the_match_and_back_and_every_coin_is_accounted_for()
    {
        World.Reset();

        var career = CareerRun.Play(days: 1, seed: 1, storePath: null, attemptsPerDay: 2);

        var day = Assert.Single(career.Rows);
        // Only warnings with one of these two fragments fail the test; others are tolerated.
        Assert.DoesNotContain(career.Warnings, w => w.Contains("no '") || w.Contains("still in"));
        Assert.InRange(day.Attempts, 1, 2);
        Assert.Contains(day.Outcome, new[] { "daySurvived", "dayFailed" });
        Assert.True(day.CoinsBySource.GetValueOrDefault("match") > 0);
        // Coins left equal coins earned from every source minus purchases priced in coins;
        // purchases in another currency are left out. A later day would also need the balance
        // carried over from the day before.
        Assert.Equal(day.Coins, day.CoinsBySource.Values.Sum() - day.Bought.Where(b => b.Currency == "coins").Sum(b => b.Price));
        Assert.True(day.GameSeconds > 10);
    }

    [Fact]
    public void The_report_totals_its_rows_and_the_csv_keeps_one_line_a_day()
    {
        // The balances follow from the entries: 200 + 50 - 100 leaves 150 on day 1, and 80 more
        // makes 230 on day 2.
        var first = new CareerDay { Day = 1, Attempts = 2, Outcome = "daySurvived", Coins = 150 };
        first.Earned("match", 200, 0);
        first.Earned("login", 50, 5);
        first.Bought.Add(new CareerPurchase("Cannon", 100, "coins"));
        var second = new CareerDay { Day = 2, Attempts = 3, Outcome = "dayFailed", Coins = 230 };
        second.Earned("match", 80, 0);
        var report = new CareerReport(2, 7, [first, second], ["warning: x (x1)"]);

        using var json = JsonDocument.Parse(report.ToJson());
        var root = json.RootElement;
        // Attempts add up to 2 + 3, only the daySurvived row counts as won, and match coins are
        // summed across days as 200 + 80.
        Assert.Equal(5, root.GetProperty("attempts").GetInt32());
        Assert.Equal(1, root.GetProperty("daysWon").GetInt32());
        Assert.Equal(280, root.GetProperty("coinsBySource").GetProperty("match").GetInt32());
        Assert.Equal(5, root.GetProperty("gemsBySource").GetProperty("login").GetInt32());
        // Trimming the end keeps a closing newline from counting as an extra line; what remains is
        // a header and two rows.
        var lines = report.ToCsv().TrimEnd().Split('\n');
        Assert.Equal(3, lines.Length);
        // Login is listed before match although match was earned first, and match is missing from
        // the gem list because it gave none. The 250 is what was earned, before the 100 spent.
        // StartsWith leaves the columns after the balance unchecked.
        Assert.StartsWith("1,0,2,daySurvived,250,5,\"login=50;match=200\",\"login=5\",\"Cannon=100c\",100,0,150,", lines[1]);
    }

    [Fact]
    public void The_pace_gives_the_first_purchase_the_longest_early_gap_and_the_day_most_of_the_garage_was_owned()
    {
        // Only the day, whether something was bought and the garage share matter to the pace, so
        // the purchase itself is always the same.
        CareerDay Day(int day, bool bought, double share)
        {
            var row = new CareerDay { Day = day, GarageShare = share };
            if (bought)
            {
                row.Bought.Add(new CareerPurchase("Cannon", 100, "coins"));
            }
            return row;
        }
        // Purchases on days 2 and 6 make a longest gap of 4. The share of 0.95 on day 6 counts as
        // most of the garage but not the whole, so wholeGarageDay stays null.
        var report = new CareerReport(6, 1, [Day(1, false, 0), Day(2, true, 0.1), Day(3, false, 0.1), Day(4, false, 0.1), Day(5, false, 0.1), Day(6, true, 0.95)], []);

        using var json = JsonDocument.Parse(report.ToJson());
        var pace = json.RootElement.GetProperty("pace");
        Assert.Equal(2, pace.GetProperty("firstPurchaseDay").GetInt32());
        Assert.Equal(4, pace.GetProperty("longestGapUpToDay60").GetInt32());
        Assert.Equal(6, pace.GetProperty("mostOfTheGarageDay").GetInt32());
        Assert.Equal(JsonValueKind.Null, pace.GetProperty("wholeGarageDay").ValueKind);

        // Milestones not reached are written as JSON null, not as day 0.
        using var idle = JsonDocument.Parse(new CareerReport(2, 1, [Day(1, false, 0), Day(2, false, 0)], []).ToJson());
        Assert.Equal(JsonValueKind.Null, idle.RootElement.GetProperty("pace").GetProperty("firstPurchaseDay").ValueKind);
        Assert.Equal(JsonValueKind.Null, idle.RootElement.GetProperty("pace").GetProperty("mostOfTheGarageDay").ValueKind);
    }
}
