/*
 * Feeds mission and prize JSON to the two content loaders and checks which problems stop a load.
 * Each broken case starts from valid text and changes one or two values, so the reported problem
 * can be tied to that change. The loaders collect their findings in
 * InvalidCatalogueException.Problems instead of stopping at the first, which lets a test look for
 * one message or count them all. The first test reads the embedded missions instead and compares
 * their ids with those gameplay reports.
 */
using Wreckridge.Game.Content;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Daily;

public sealed class DailyContentTests
{
    /// <summary>
    /// A valid record that tests reuse under other ids by replacing "killBoss". Its fromSurvivalDay
    /// of 25 is the earliest allowed for killBoss, and is late enough for gasCollect and
    /// portalEnter too.
    /// </summary>
    const string Good = """{ "idMission": "killBoss", "missionDescPort": ["a", "b", "c"], "missionDescIngles": ["a", "b", "c"], "targetMission": [1, 2, 3], "fromSurvivalDay": 25, "needsAnyOf": [] }""";

    /// <summary>
    /// The loaders ask for content by name through a function; this one ignores the name and
    /// returns the given text.
    /// </summary>
    static Func<string, string> File(string json) => _ => json;

    [Fact]
    public void The_embedded_missions_cover_every_reported_id_once()
    {
        // Both sides are sorted and duplicates are kept, so a missing, extra or repeated id makes
        // the sequences differ.
        Assert.Equal(MissionCatalogue.ReportedIds.Order(), MissionCatalogue.Default.Select(m => m.idMission).Order());
    }

    /// <summary>
    /// Each row breaks one rule: an id that is never reported, a zero or missing target, a start
    /// day one below the earliest allowed, or a bomb flag that is misplaced, unknown or repeated.
    /// For example, minionMutant may start on day 7, so 6 is refused.
    /// </summary>
    [Theory]
    [InlineData("moneyCollect", "[1, 2, 3]", 1, "[]", "\"moneyCollect\" is not an id gameplay reports, so it could never progress")]
    [InlineData("openChest", "[1, 0, 3]", 1, "[]", "needs 3 targets above 0")]
    [InlineData("openChest", "[1, 2]", 1, "[]", "needs 3 targets above 0")]
    [InlineData("killBoss", "[1, 2, 3]", 24, "[]", "fromSurvivalDay 24 is before day 25, when \"killBoss\" can first be done")]
    [InlineData("minionDimension", "[1, 2, 3]", 7, "[]", "fromSurvivalDay 7 is before day 25, when \"minionDimension\" can first be done")]
    [InlineData("minionMutant", "[1, 2, 3]", 6, "[]", "fromSurvivalDay 6 is before day 7, when \"minionMutant\" can first be done")]
    [InlineData("openChest", "[1, 2, 3]", 0, "[]", "fromSurvivalDay 0 is before day 1, when \"openChest\" can first be done")]
    [InlineData("openChest", "[1, 2, 3]", 1, "[\"bombPickUp\"]", "needsAnyOf may only list bomb flags, once each, and only for \"pickUpCollect\"")]
    [InlineData("pickUpCollect", "[1, 2, 3]", 1, "[\"totalCoins\"]", "needsAnyOf may only list bomb flags, once each, and only for \"pickUpCollect\"")]
    [InlineData("pickUpCollect", "[1, 2, 3]", 1, "[\"bombPickUp\", \"bombPickUp\"]", "needsAnyOf may only list bomb flags, once each, and only for \"pickUpCollect\"")]
    public void A_mission_that_could_never_be_finished_or_is_offered_too_early_stops_the_load(string id, string targets, int fromDay, string needs, string problem)
    {
        var bad = $$"""{ "idMission": "{{id}}", "missionDescPort": ["a", "b", "c"], "missionDescIngles": ["a", "b", "c"], "targetMission": {{targets}}, "fromSurvivalDay": {{fromDay}}, "needsAnyOf": {{needs}} }""";
        // Two valid records go first so that the list has three different ids, enough for the
        // slots, and the third record is the one at fault.
        var error = Assert.Throws<InvalidCatalogueException>(() =>
            MissionCatalogue.Read(File($"[{Good.Replace("killBoss", "gasCollect")}, {Good.Replace("killBoss", "portalEnter")}, {bad}]")));
        // Only the end is compared, because the message opens with the position of the record.
        Assert.Contains(error.Problems, p => p.EndsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void Repeated_ids_and_too_few_missions_for_three_slots_stop_the_load()
    {
        // One list breaks two rules at once: the second record, index 1, repeats the id, and two
        // records are fewer than the three slots.
        var error = Assert.Throws<InvalidCatalogueException>(() => MissionCatalogue.Read(File($"[{Good}, {Good}]")));
        Assert.Contains("missoes.json[1]: \"killBoss\" is listed twice", error.Problems);
        Assert.Contains("missoes.json: 2 missions cannot fill 3 slots with different ids", error.Problems);
    }

    [Fact]
    public void Broken_reward_tables_list_every_problem()
    {
        // The first replacement makes a range empty, since the maximum is excluded and 5 to 5
        // holds no value. The second ends the gem bands at 98, leaving roll 99 without a band.
        // Replace does nothing when the text is not found, so rewording the prize file makes the
        // count of 2 fail.
        var json = ContentFixture.Read(PrizeTables.File)
            .Replace("\"premio\": \"gems\", \"minimo\": 1, \"maximo\": 5", "\"premio\": \"gems\", \"minimo\": 5, \"maximo\": 5")
            .Replace("{ \"ate\": 99, \"minimo\": 15, \"maximo\": 25 }", "{ \"ate\": 98, \"minimo\": 15, \"maximo\": 25 }");
        var error = Assert.Throws<InvalidCatalogueException>(() => PrizeTables.Read(File(json)));
        Assert.Equal(2, error.Problems.Count);
        Assert.Contains("premios.json: faixasDeGems must end at 99 so every roll has a band", error.Problems);
    }

    [Theory]
    [InlineData("\"rewardedBonusesPerDay\": 3", "\"rewardedBonusesPerDay\": 0", "premios.json: rewardedBonusesPerDay must be at least 1")]
    [InlineData("\"experienceToRank1\": 500", "\"experienceToRank1\": 0", "premios.json: rank needs experienceToRank1 and experiencePerRank of at least 1")]
    public void A_day_without_a_rewarded_bonus_or_a_rank_without_a_price_stops_the_load(string field, string broken, string problem)
    {
        // As above, the field text must match the prize file exactly; otherwise the valid file
        // loads and no exception is thrown.
        var json = ContentFixture.Read(PrizeTables.File).Replace(field, broken);
        var error = Assert.Throws<InvalidCatalogueException>(() => PrizeTables.Read(File(json)));
        Assert.Contains(error.Problems, p => p.StartsWith(problem, StringComparison.Ordinal));
    }
}
