using System.Collections;
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The login reward: the first time the menu starts on a calendar day later than any before, "diasLogados" grows by
/// one and the day of the seven-day cycle pays a chest, coins or gems, shown in the "Day N!" pop-up.
/// Missed days neither reset nor skip the cycle.
/// </summary>
public sealed class DailyRewardSystem : Behaviour
{
    public Sprite? sprCoins;
    public Sprite? sprNormalChest;
    public Sprite? sprEpicChest;
    public Sprite? sprLegendaryChest;
    public Sprite? sprGems;
    public GameObject? popUpDailyReward;
    public Image? imgReward;
    public Text? txtRewardGained;
    public Text? txtDaysLogged;

    /// <summary>The menu to show the pop-up as a dialog of; without one it just shows.</summary>
    public MenuNavigation? navigation;

    /// <summary>Length of the cycle; anything below 1 counts as 7, so no day divides by zero.</summary>
    public int dayLoop = PrizeTables.CycleDays;

    /// <summary>What each day of the cycle pays, day 1 first.</summary>
    public IReadOnlyList<LoginReward> table = [];

    /// <summary>Chest names as the tables spell them: common, epic, legendary.</summary>
    public IReadOnlyList<ChestData> chests = [];

    /// <summary>Raised when the day's prize was paid.</summary>
    public event Action? Paid;

    protected override void Start()
    {
        if (LoggedInNewDay(DayClock.Today()) && GivePlayerReward())
        {
            StartCoroutine(ShowDailyScreen());
        }
    }

    /// <summary>
    /// True the first time it is asked on a day later than the stored one; counts the day and stores it.
    /// The stored day is thus the latest one seen, so setting the clock back pays nothing twice.
    /// </summary>
    public static bool LoggedInNewDay(string curDate)
    {
        if (!DayClock.IsAfter(curDate, PlayerPrefs.GetString(StoreKeys.LastLoginDate)))
        {
            return false;
        }
        PlayerPrefs.SetInt(StoreKeys.DaysLoggedIn, PlayerPrefs.GetInt(StoreKeys.DaysLoggedIn) + 1);
        PlayerPrefs.SetString(StoreKeys.LastLoginDate, curDate);
        return true;
    }

    /// <summary>
    /// Pays today's reward by "diasLogados" in the cycle and fills the pop-up; false when the day pays
    /// nothing (a cycle longer than the table), so no empty pop-up opens.
    /// </summary>
    public bool GivePlayerReward()
    {
        var days = PlayerPrefs.GetInt(StoreKeys.DaysLoggedIn);
        var cycle = dayLoop < 1 ? PrizeTables.CycleDays : dayLoop;
        var r = days % cycle;
        var index = (r == 0 ? cycle : r) - 1;
        if (index >= table.Count)
        {
            return false;
        }
        var day = table[index];
        var count = GameRandom.Range(day.minimum, day.maximum);
        Sprite? image;
        switch (day.prize)
        {
            case "coins":
            case "gems":
                GiveCurrency(day.prize, count);
                image = day.prize == "coins" ? sprCoins : sprGems;
                break;
            default:
                var chest = chests.FirstOrDefault(b => b.countKey == day.prize);
                GiveChest(day.prize, count, chest?.namePortuguese ?? day.prize, chest?.nameEnglish ?? day.prize);
                image = day.prize switch { StoreKeys.EpicChests => sprEpicChest, StoreKeys.LegendaryChests => sprLegendaryChest, _ => sprNormalChest };
                break;
        }
        FillUi(image);
        Paid?.Invoke();
        return true;
    }

    public void GiveChest(string id, int count, string namePortuguese, string nameEnglish)
    {
        PlayerPrefs.SetInt(id, PlayerPrefs.GetInt(id) + count);
        var name = Economy.IsPortuguese() ? namePortuguese : nameEnglish;
        txtRewardGained?.Value = (count > 1 ? count + " x " : "") + name + "!";
    }

    public void GiveCurrency(string id, int amount)
    {
        if (id == "gems")
        {
            Economy.AddGems(amount);
            txtRewardGained?.Value = amount + " Gems!";
            return;
        }
        Economy.AddCoins(amount);
        txtRewardGained?.Value = Economy.FormatNumber(amount) + "!";
    }

    public void FillUi(Sprite? sprReward)
    {
        txtDaysLogged?.Value = GameTexts.For(Economy.IsPortuguese()).DayNumber(PlayerPrefs.GetInt(StoreKeys.DaysLoggedIn));
        imgReward?.Sprite = sprReward;
    }

    /// <summary>Shows the pop-up once this frame is drawn, as a dialog of the menu when there is one.</summary>
    IEnumerator ShowDailyScreen()
    {
        yield return Wait.EndOfFrame;
        if (popUpDailyReward is null)
        {
            yield break;
        }
        if (this.navigation is { } navigation)
        {
            navigation.ShowDialog(popUpDailyReward);
        }
        else
        {
            popUpDailyReward.SetActive(true);
        }
    }
}
