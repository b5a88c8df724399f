/*
 * Plays one long scenario over two calendar days: the daily reward popup, a chest that completes a
 * mission, its collection, then the next day's reward and mission refill. The steps share one save
 * through PlayerPrefs, so each block depends on what the block before left there and their order
 * cannot change. Days pass when the test advances its ManualClock, which stands in for the shared
 * Clock.Current until Dispose puts the old clock back.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Daily;

/// <summary>A new player's first two days in the real menu, with the clock moved by hand.</summary>
public sealed class NewPlayerRoadTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the clock that was current
    /// before the test replaces it.
    /// </summary>
    readonly IClock clockBefore = Clock.Current;
    /// <summary>
    /// Ten minutes before midnight, so a short advance later is enough to change the date.
    /// </summary>
    readonly ManualClock clock = new(new DateTime(2026, 12, 24, 23, 50, 0));
    readonly MenuWorld menu = new();

    public NewPlayerRoadTests()
    {
        Clock.Current = clock;
        PlayerPrefs.SetString("lastDay", "");
    }

    public void Dispose()
    {
        // The menu goes first, while the manual clock is still the current one; the shared clock
        // is restored last for the tests that follow.
        menu.Dispose();
        Clock.Current = clockBefore;
    }

    bool Visible(string name) => menu.FindObject(name) is not null;

    /// <summary>
    /// Looks at the parent as well as the name, because other holders may carry an object called
    /// Badge too.
    /// </summary>
    bool MissionsBadge() => menu.World.Objects.Any(o => o.Name == "Badge" && o.ActiveInHierarchy
        && o.Transform.Parent!.GameObject.Name == "btnMissionsHolder");

    string Focused => menu.Ui.Selected?.GameObject.Name ?? "(none)";

    [Fact]
    public void Day_one_pays_a_chest_and_draws_missions_and_day_two_pays_coins_and_fills_only_free_slots()
    {
        menu.Open("Main");
        Assert.True(Visible("PopUpDailyReward"));
        Assert.Equal("btnPegarPremio", Focused);
        Assert.Equal("Day 1!", menu.World.FindObjectOfType<DailyRewardSystem>()!.txtDaysLogged!.Value);
        var firstDay = PrizeTables.Default.dailyLogin[0];
        Assert.Equal("numComum", firstDay.prize);
        // The maximum of a prize is exclusive, hence the minus one: a prize of 1 to 3 would pay 1
        // or 2.
        Assert.InRange(PlayerPrefs.GetInt("numComum"), firstDay.minimum, firstDay.maximum - 1);
        var ids = MissionFixture.Ids();
        Assert.Equal(3, ids.Distinct().Count(id => id.Length > 0));
        Assert.False(MissionsBadge());

        menu.Play(GamepadButton.FaceDown);
        Assert.False(Visible("PopUpDailyReward"));
        Assert.Equal("btnPlay", Focused);

        // Opening the day's chest finishes a one-chest mission.
        MissionFixture.Slot(0, "openChest", "numEpico", 1, 1, 0);
        menu.Navigation.Open("Chests");
        menu.Advance(0.05f);
        menu.World.FindObjectOfType<LootBoxManager>()!.OpenCommonLootBox();
        menu.Advance(2f);
        Assert.True(Visible("PopUpMissaoConcluida"));
        Assert.True(DailyMissions.Completed(0));
        menu.Navigation.Back();
        menu.Advance(0.1f);
        Assert.True(MissionsBadge());

        menu.Navigation.Open("Missions");
        menu.Advance(0.05f);
        Assert.Equal("btnCollect0", Focused);
        menu.Play(GamepadButton.FaceDown);
        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
        Assert.Equal(5, PlayerPrefs.GetInt("rewardProgress"));
        Assert.True(Visible("crdsVolteAmanha0"));
        Assert.True(Visible("btnNewMission0"));
        Assert.False(MissionsBadge());
        Assert.Equal("33.33%", menu.World.FindObjectOfType<DailyMissionsCollect>()!.txtPercentBigPrize!.Value);

        // 23:50 plus 15 minutes is 00:05 on 25 December, so the next opening of Main counts as a
        // new day.
        clock.Advance(TimeSpan.FromMinutes(15));
        // Clears the coins so that the balance read below is the day's prize alone.
        PlayerPrefs.SetInt("totalCoins", 0);
        menu.Open("Main");
        Assert.True(Visible("PopUpDailyReward"));
        Assert.Equal("Day 2!", menu.World.FindObjectOfType<DailyRewardSystem>()!.txtDaysLogged!.Value);
        var secondDay = PrizeTables.Default.dailyLogin[1];
        Assert.Equal("coins", secondDay.prize);
        Assert.InRange(PlayerPrefs.GetInt("totalCoins"), secondDay.minimum, secondDay.maximum - 1);
        var after = MissionFixture.Ids();
        Assert.NotEqual("", after[0]);
        // Slot 0 was emptied by collecting, so it gets a new id, while the two unfinished missions
        // must survive the change of day.
        Assert.Equal(ids[1..], after[1..]);
        Assert.Equal(3, after.Distinct().Count());

        // Opening Main again on the same date must not pay twice, so the day count stays at 2.
        menu.Open("Main");
        Assert.False(Visible("PopUpDailyReward"));
        Assert.Equal(2, PlayerPrefs.GetInt("diasLogados"));
    }
}
