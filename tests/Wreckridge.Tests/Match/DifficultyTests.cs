/*
 * Checks the three difficulties: how one is chosen, how their records load and what they change in
 * a match. A stored number or a typed name becomes an index, and the catalogue insists on the
 * order relaxed, normal, hard, which the indexes rely on. DifficultyLevel then scales damage and
 * fuel. The last test follows this into the vehicle by putting two through the same hit and the
 * same burning, with only one of them eased.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Player;
using Wreckridge.Tests.Storage;

namespace Wreckridge.Tests.Match;

public sealed class DifficultyTests
{
    /// <summary>
    /// Null means that nothing is stored, which gives normal without a warning. A stored number
    /// outside 0 to 2 also gives normal, but is logged.
    /// </summary>
    [Theory]
    [InlineData(null, Difficulties.Normal, false)]
    [InlineData(0, Difficulties.Relaxed, false)]
    [InlineData(2, Difficulties.Hard, false)]
    [InlineData(7, Difficulties.Normal, true)]
    [InlineData(-1, Difficulties.Normal, true)]
    public void The_stored_choice_reads_as_one_of_the_three_and_anything_else_as_normal(int? stored, int chosen, bool warned)
    {
        using var store = new StoreScope();
        if (stored is { } value)
        {
            PlayerPrefs.SetInt("difficulty", value);
        }

        Assert.Equal(chosen, Difficulties.Chosen());
        Assert.Equal(warned, store.Logged.Entries.Any(e => e.Level == LogLevel.Warning));
    }

    /// <summary>
    /// Case does not matter, and an unknown name gives null rather than normal, so a caller can
    /// tell it from a real choice.
    /// </summary>
    [Theory]
    [InlineData("relaxed", 0)]
    [InlineData("HARD", 2)]
    [InlineData("Normal", 1)]
    [InlineData("easy", null)]
    public void A_name_on_the_command_line_picks_a_difficulty(string name, int? index) => Assert.Equal(index, Difficulties.Parse(name));

    /// <summary>
    /// 0.6 * 15 = 9 and 1.4 * 25 = 35. A hit of 1 at 0.6 would come to less than a point and is
    /// held at 1, while a hit of 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 15, 15)]
    [InlineData(0.6f, 15, 9)]
    [InlineData(0.6f, 1, 1)]
    [InlineData(1.4f, 25, 35)]
    [InlineData(0.6f, 0, 0)]
    public void A_hit_scales_to_whole_points_and_never_to_nothing(float multiplier, int hit, int taken) =>
        Assert.Equal(taken, new DifficultyLevel { damageTaken = multiplier }.Damage(hit));

    /// <summary>
    /// Writes the catalogue's JSON from four numbers a level, in the order enemyLife, enemySpeed,
    /// damageTaken, fuelBurn. Passing other ids changes the names but leaves the numbers in their
    /// places.
    /// </summary>
    static string Levels(string relaxed, string normal = "1, 1, 1, 1", string hard = "1.3, 1.1, 1.4, 1.15", string[]? ids = null)
    {
        ids ??= ["relaxed", "normal", "hard"];
        string Record(string id, string values)
        {
            var v = values.Split(", ");
            // With two dollar signs, single braces are plain JSON and only the doubled ones take a
            // value.
            return $$"""{ "id": "{{id}}", "enemyLife": {{v[0]}}, "enemySpeed": {{v[1]}}, "damageTaken": {{v[2]}}, "fuelBurn": {{v[3]}} }""";
        }
        return $"[{Record(ids[0], relaxed)}, {Record(ids[1], normal)}, {Record(ids[2], hard)}]";
    }

    [Theory]
    [InlineData("0.7, 0.85, 0.6, 0.75", "1, 1, 1, 1", false, "")]
    [InlineData("0.7, 0.85, 0.6, 0.75", "1, 1.2, 1, 1", false, "'normal' is the game as tuned")]
    [InlineData("0, 0.85, 0.6, 0.75", "1, 1, 1, 1", false, "'relaxed' has a multiplier that is not above 0")]
    [InlineData("0.7, 0.85, 0.6, 0.75", "1, 1, 1, 1", true, "must be relaxed, normal, hard, in that order")]
    public void The_difficulties_are_checked_as_they_load(string relaxed, string normal, bool swapped, string problem)
    {
        var json = Levels(relaxed, normal, ids: swapped ? ["normal", "relaxed", "hard"] : null);

        // Kept as a delegate so that the read runs inside the assertion, which can then catch what
        // it throws.
        var load = () => DifficultyCatalogue.Read(_ => json);

        if (problem.Length == 0)
        {
            // The third number of each record; hard's 1.4 comes from the default in Levels.
            Assert.Equal([0.6f, 1f, 1.4f], load().Levels.Select(l => l.damageTaken));
        }
        else
        {
            Assert.Contains(problem, Assert.Throws<InvalidCatalogueException>(load).Message);
        }
    }

    [Fact]
    public void The_match_scales_the_hits_the_vehicle_takes_and_the_fuel_it_burns()
    {
        var normal = new VehicleFixture(() => { });
        var relaxed = new VehicleFixture(() => { });
        // Set before any hit or burning; the other vehicle keeps the difficulty its fixture came
        // with.
        relaxed.Match.Difficulty = new DifficultyLevel { damageTaken = 0.5f, fuelBurn = 0.5f };

        foreach (var car in (ReadOnlySpan<VehicleFixture>)[normal, relaxed])
        {
            car.Life.TakeDamage(40);
            car.Match.Driving = true;
            for (var i = 0; i < 60; i++)
            {
                car.Life.BurnFuel();
            }
        }

        // The hit of 40 counts in full for one vehicle and as 20 for the other, so from 200 they
        // are left with 160 and 180.
        Assert.Equal((160, 180), (normal.Life.currentLife, relaxed.Life.currentLife));
        var burnt = (normal.Life.totalFuel - normal.Life.currentFuel, relaxed.Life.totalFuel - relaxed.Life.currentFuel);
        // If no fuel burned at all, the check for half below would pass on zeros.
        Assert.True(burnt.Item1 > 0);
        Assert.Equal(burnt.Item1 / 2, burnt.Item2, 3);
    }
}
