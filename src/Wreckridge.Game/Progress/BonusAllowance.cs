using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The rewarded bonuses a calendar day allows (the free-prize card and Double Coins together). A bonus
/// counts when it pays; the count is stored with the day it belongs to, so a new day starts from none.
/// </summary>
public sealed class BonusAllowance(int perDay)
{
    public int PerDay { get; } = perDay;

    public int Left => Math.Max(0, PerDay - TakenToday());

    public bool AnyLeft => Left > 0;

    public void Take()
    {
        var taken = TakenToday() + 1;
        PlayerPrefs.SetString(StoreKeys.RewardedBonusDate, DayClock.Today());
        PlayerPrefs.SetInt(StoreKeys.RewardedBonusesTaken, taken);
    }

    static int TakenToday() =>
        PlayerPrefs.GetString(StoreKeys.RewardedBonusDate) == DayClock.Today() ? PlayerPrefs.GetInt(StoreKeys.RewardedBonusesTaken) : 0;
}
