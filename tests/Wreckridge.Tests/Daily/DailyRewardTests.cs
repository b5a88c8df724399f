/*
 * Checks which reward each login day pays and what the pop-up says about it. LoggedInNewDay comes
 * first: it records a later date in lastDay and raises diasLogados. GivePlayerReward then turns
 * that count into a place in the repeating cycle, pays the matching table row into PlayerPrefs and
 * writes the texts. Most tests set diasLogados themselves to jump straight to a day, while the
 * last one also lets the component run on its own in the world.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Daily;

public sealed class DailyRewardTests : IDisposable
{
    readonly MissionFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Row 0 is day 1 of the cycle and row 6 is day 7. The maximum is excluded, so a range of 1 to
    /// 2 pays exactly one chest.
    /// </summary>
    static readonly List<LoginReward> Table =
    [
        new() { prize = "numComum", minimum = 1, maximum = 2 },
        new() { prize = "coins", minimum = 800, maximum = 1500 },
        new() { prize = "numComum", minimum = 1, maximum = 2 },
        new() { prize = "coins", minimum = 2500, maximum = 3500 },
        new() { prize = "numEpico", minimum = 1, maximum = 2 },
        new() { prize = "gems", minimum = 1, maximum = 5 },
        new() { prize = "numLendario", minimum = 1, maximum = 2 },
    ];

    /// <summary>
    /// countKey links a prize in the table to the name shown; the same key holds the player's count
    /// of that chest in PlayerPrefs.
    /// </summary>
    static readonly List<ChestData> Chests =
    [
        new() { countKey = "numComum", namePortuguese = "Baú Comum", nameEnglish = "Common Chest" },
        new() { countKey = "numEpico", namePortuguese = "Baú Épico", nameEnglish = "Epic Chest" },
        new() { countKey = "numLendario", namePortuguese = "Baú Lendário", nameEnglish = "Legendary Chest" },
    ];

    /// <summary>
    /// The system is not attached to a game object here, so tests call its methods directly and
    /// read the two texts it writes.
    /// </summary>
    static DailyRewardSystem RewardSystem(int loop = 7) => new()
    {
        table = Table,
        chests = Chests,
        dayLoop = loop,
        txtRewardGained = new GameObject("reward").AddComponent<Text>(),
        txtDaysLogged = new GameObject("days").AddComponent<Text>(),
    };

    [Fact]
    public void The_first_start_ever_is_day_1_and_pays_a_common_chest_once_that_day()
    {
        var system = RewardSystem();
        // Must run before the payout, because it raises the day count from 0 to 1 and the reward
        // is chosen by that count.
        Assert.True(DailyRewardSystem.LoggedInNewDay("12/24/2026"));
        Assert.True(system.GivePlayerReward());

        Assert.Equal(1, PlayerPrefs.GetInt("diasLogados"));
        Assert.Equal(1, PlayerPrefs.GetInt("numComum"));
        Assert.Equal("Day 1!", system.txtDaysLogged!.Value);
        Assert.Equal("Common Chest!", system.txtRewardGained!.Value);
        Assert.False(DailyRewardSystem.LoggedInNewDay("12/24/2026"));
        Assert.Equal(1, PlayerPrefs.GetInt("diasLogados"));
    }

    [Theory]
    [InlineData(1, "Dia 1!", "Baú Comum!")]
    [InlineData(5, "Dia 5!", "Baú Épico!")]
    [InlineData(7, "Dia 7!", "Baú Lendário!")]
    public void Portuguese_days_and_chest_names_are_spelt_right(int day, string text, string prize)
    {
        AppServices.OverrideLanguage("pt");
        PlayerPrefs.SetInt("diasLogados", day);
        var system = RewardSystem();
        system.GivePlayerReward();
        Assert.Equal(text, system.txtDaysLogged!.Value);
        Assert.Equal(prize, system.txtRewardGained!.Value);
    }

    /// <summary>
    /// The cycle repeats every 7 days: day 14 falls on place 7 and pays the legendary chest, and
    /// day 8 falls on place 1 and pays the common one.
    /// </summary>
    [Theory]
    [InlineData(7, "numLendario")]
    [InlineData(14, "numLendario")]
    [InlineData(8, "numComum")]
    [InlineData(5, "numEpico")]
    [InlineData(3, "numComum")]
    public void A_chest_day_of_the_cycle_pays_its_chest(int day, string key)
    {
        PlayerPrefs.SetInt("diasLogados", day);
        Assert.True(RewardSystem().GivePlayerReward());
        Assert.Equal(1, PlayerPrefs.GetInt(key));
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins") + PlayerPrefs.GetInt("totalGems"));
    }

    [Theory]
    [InlineData(2, "totalCoins", 800, 1499)]
    [InlineData(4, "totalCoins", 2500, 3499)]
    [InlineData(6, "totalGems", 1, 4)]
    public void Coin_and_gem_days_pay_within_their_range_upper_bound_excluded(int day, string key, int minimum, int maximum)
    {
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 400; seed++)
        {
            GameRandom.Seed(seed);
            PlayerPrefs.SetInt(key, 0);
            // Spreads the draws over three cycles; for day 2 these are days 2, 9 and 16, which
            // must all use the same range.
            PlayerPrefs.SetInt("diasLogados", day + (7 * (seed % 3)));
            RewardSystem().GivePlayerReward();
            seen.Add(PlayerPrefs.GetInt(key));
        }
        Assert.All(seen, value => Assert.InRange(value, minimum, maximum));
        // Gem days have 4 possible values and must show all of them. Coin days have 700 or 1000,
        // so 300 different results in 400 draws are enough.
        Assert.True(seen.Count >= Math.Min(maximum - minimum + 1, 300), "the draws spread over the range");
    }

    [Fact]
    public void Coin_and_gem_texts_group_coins_and_say_gems()
    {
        var system = RewardSystem();
        system.GiveCurrency("coins", 1234);
        // Coins are grouped with a point even in this English run, so the format does not follow
        // the language.
        Assert.Equal("1.234!", system.txtRewardGained!.Value);
        system.GiveCurrency("gems", 3);
        Assert.Equal("3 Gems!", system.txtRewardGained.Value);
    }

    /// <summary>
    /// A cycle of 0 would otherwise leave no valid remainder. Treated as 7, it puts day 14 on the
    /// seventh row and day 1 on the first.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "numLendario")]
    [InlineData(-3, 14, "numLendario")]
    [InlineData(0, 1, "numComum")]
    public void A_cycle_below_1_counts_as_7(int loop, int day, string key)
    {
        PlayerPrefs.SetInt("diasLogados", day);
        Assert.True(RewardSystem(loop).GivePlayerReward());
        Assert.Equal(1, PlayerPrefs.GetInt(key));
    }

    [Fact]
    public void A_day_the_table_has_no_reward_for_pays_nothing_and_opens_no_pop_up()
    {
        // With a cycle of 10, day 8 stays at place 8, but the table has only 7 rows.
        PlayerPrefs.SetInt("diasLogados", 8);
        var system = RewardSystem(loop: 10);
        Assert.False(system.GivePlayerReward());
        Assert.Equal("", system.txtDaysLogged!.Value);

        var popUp = new GameObject("popup", active: false);
        // An old stored date makes the start below count as a new login. Day 8 becomes 9, which is
        // also past the table, so the day is counted but the pop-up stays closed.
        PlayerPrefs.SetString("lastDay", "1/1/2000");
        // The object stays inactive until its table, chests and pop-up are set, so its start-up
        // code does not run without them.
        var obj = new GameObject("daily", active: false);
        obj.AddComponent(new DailyRewardSystem { table = Table, chests = Chests, dayLoop = 10, popUpDailyReward = popUp });
        obj.SetActive(true);
        f.Advance(0.1f);
        Assert.Equal(9, PlayerPrefs.GetInt("diasLogados"));
        Assert.False(popUp.ActiveSelf);
    }
}
