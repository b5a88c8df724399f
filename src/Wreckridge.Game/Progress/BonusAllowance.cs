using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The rewarded bonuses a calendar day allows (the free-prize card and Double Coins together). A bonus
/// counts when it pays; the count is stored with the latest day it belongs to, so a day later than that
/// starts from none, and a clock set back still finds the count spent.
/// </summary>
public sealed class BonusAllowance(int perDay)
{
    public int PerDay { get; } = perDay;

    public int Left => Math.Max(0, PerDay - TakenToday());

    public bool AnyLeft => Left > 0;

    public void Take()
    {
        var taken = TakenToday() + 1;
        if (IsNewDay())
        {
            PlayerPrefs.SetString(StoreKeys.RewardedBonusDate, DayClock.Today());
        }
        PlayerPrefs.SetInt(StoreKeys.RewardedBonusesTaken, taken);
    }

    static bool IsNewDay() => DayClock.IsAfter(DayClock.Today(), PlayerPrefs.GetString(StoreKeys.RewardedBonusDate));

    static int TakenToday() => IsNewDay() ? 0 : PlayerPrefs.GetInt(StoreKeys.RewardedBonusesTaken);
}
