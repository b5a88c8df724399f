using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The top bar's figures: the coin and gem balances; the chest badge, shown while any chest waits to be opened; the mission badge, shown
/// while a finished mission or a full big-reward meter waits to be collected; and the small meter bar.
/// Read when the menu opens and again on every purchase, chest, prize and collection the menu wires to <see cref="Refresh"/>.
/// </summary>
public sealed class BalanceCounters : Behaviour
{
    readonly CachedText<int> coins = new(static _ => Economy.ShowTotalCoins());
    readonly CachedText<int> gems = new(static _ => Economy.ShowTotalGems());

    public Text? txtCoins;
    public Text? txtGems;
    public GameObject? chestsBadge;
    public GameObject? imgNotificMissionAvailableToCollect;
    public Image? slProgress;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (txtCoins is not null)
        {
            txtCoins.Value = coins.For(PlayerPrefs.GetInt(StoreKeys.Coins));
        }
        if (txtGems is not null)
        {
            txtGems.Value = gems.For(PlayerPrefs.GetInt(StoreKeys.Gems));
        }
        chestsBadge?.SetActive(PlayerPrefs.GetInt(StoreKeys.LegendaryChests) + PlayerPrefs.GetInt(StoreKeys.EpicChests) + PlayerPrefs.GetInt(StoreKeys.CommonChests) > 0);
        imgNotificMissionAvailableToCollect?.SetActive(DailyMissions.AnythingToCollect());
        slProgress?.FillAmount = Math.Clamp(DailyMissions.BigRewardValue(), 0f, 1f);
    }
}
