using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A new mission drawn into a free slot for gems, the missions screen's refill. Refused without a
/// charge unless the slot is free and a mission is left to draw.
/// </summary>
public sealed class MissionRefill(DailyMissionsManager? manager, int slot) : IPurchase
{
    public bool PaidInGems => true;

    public int Price => DailyMissionsCollect.NewMissionPrice;

    public PurchaseResult? Refusal() => manager is not null && manager.CanFill(slot) ? null : PurchaseResult.NothingToSell;

    public PurchaseResult Grant()
    {
        manager!.RegisterMissionAt(slot);
        return PurchaseResult.Bought;
    }

    public IEnumerable<string> Achievements(PurchaseResult result) => [];
}
