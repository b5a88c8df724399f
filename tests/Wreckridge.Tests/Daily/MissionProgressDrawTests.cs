/*
 * Checks that the draw respects the survival day and the bombs the player has bought. Both are
 * read from PlayerPrefs, under surivalDay and the bomb flags. One test repeats the draw over the
 * game's own missions until the set of ids seen shows what is allowed. The other uses a short list
 * to show a slot staying free, then being filled once the day is reached.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Daily;

/// <summary>The daily draw offers only what the player's progress lets them do.</summary>
public sealed class MissionProgressDrawTests : IDisposable
{
    const string Always = "comboMult combosKills damageEnemy daySurvived gasCollect minionNormal openChest portalEnter";
    /// <summary>
    /// The leading space lets this and the next constant be appended to Always and split into ids
    /// again.
    /// </summary>
    const string MixedKinds = " minionExplo minionMiniTank minionMutant";
    const string BossDay = " killBoss minionDimension";

    readonly MissionFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>Every id the game's own missions put into a slot over many draws on stored day <paramref name="day"/>.</summary>
    SortedSet<string> DrawnOver200Days(int day)
    {
        // Stored before the manager is made, because its start already draws.
        PlayerPrefs.SetInt("surivalDay", day);
        // The list is changed in place, so the manager made below receives the catalogue's
        // missions through the fixture.
        f.Missions.Clear();
        f.Missions.AddRange(MissionCatalogue.Default);
        var manager = f.Manager();
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        for (var round = 0; round < 200; round++)
        {
            for (var n = 0; n < DailyMissions.SlotCount; n++)
            {
                // Only free slots are drawn, so each round has to empty all three to get new ids.
                PlayerPrefs.SetString("idm" + n, "");
            }
            manager.RegisterNewMissions();
            // With 200 rounds of three slots, an allowed id is very unlikely to be missed, and the
            // fixture's fixed seed makes the result repeatable.
            seen.UnionWith(MissionFixture.Ids());
        }
        return seen;
    }

    /// <summary>
    /// Days 6 and 7, and 24 and 25, sit on either side of the two unlocks. The last row shows that
    /// one bought bomb adds pickUpCollect as early as day 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, Always)]
    [InlineData(6, false, Always)]
    [InlineData(7, false, Always + MixedKinds)]
    [InlineData(24, false, Always + MixedKinds)]
    [InlineData(25, false, Always + MixedKinds + BossDay)]
    [InlineData(1, true, Always + " pickUpCollect")]
    public void Only_missions_the_survival_day_and_the_bought_bombs_allow_are_drawn(int day, bool boughtABomb, string expected)
    {
        if (boughtABomb)
        {
            PlayerPrefs.SetInt("shockBombPickUp", 1);
        }
        Assert.Equal(expected.Split(' ').Order(StringComparer.Ordinal), DrawnOver200Days(day));
    }

    [Fact]
    public void With_no_possible_mission_left_the_slot_stays_free_and_the_refill_is_not_offered()
    {
        // Removing portalEnter leaves three records, and killBoss now needs day 25. No day is
        // stored, so only two missions are possible for three slots.
        f.Missions.RemoveAt(3);
        f.Missions[0].fromSurvivalDay = 25;
        var manager = f.Manager();

        Assert.DoesNotContain("killBoss", MissionFixture.Ids());
        Assert.True(DailyMissions.FreeSlot(2));
        Assert.False(manager.CanFill(2));
        Assert.True(f.LogSink.Contains(LogLevel.Warning, "no mission left to draw for slot 2: every record the player can do is already in a slot"));

        // The same manager accepts killBoss as soon as the stored day changes, so the day is read
        // at each call and not kept from the start.
        PlayerPrefs.SetInt("surivalDay", 25);
        Assert.True(manager.CanFill(2));
        Assert.True(manager.RegisterMissionAt(2));
        Assert.Equal("killBoss", MissionFixture.Ids()[2]);
    }
}
