/*
 * Sells one more use of a perk for gems, keeping the number held in the store under the perk's own
 * key.
 */
using Wreckridge.Game.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>One more of a one-match perk, for gems; perks stack with no cap.</summary>
public sealed class PerkPurchase(PerkData perk) : IPurchase
{
    public int Count => PlayerPrefs.GetInt(perk.idPerk);

    public bool PaidInGems => true;

    public int Price => perk.perkPrice;

    public PurchaseResult? Refusal() => null;

    /// <summary>
    /// Adds to the count read at this moment, so 2 held become 3.
    /// </summary>
    public PurchaseResult Grant()
    {
        PlayerPrefs.SetInt(perk.idPerk, Count + 1);
        return PurchaseResult.Bought;
    }

    public IEnumerable<string> Achievements(PurchaseResult result) =>
        result == PurchaseResult.Bought ? [GPGSIds.achievement_perked_up] : [];
}
