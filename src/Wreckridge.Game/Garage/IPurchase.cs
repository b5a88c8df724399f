namespace Wreckridge.Game.Garage;

/// <summary>
/// One thing for sale as <see cref="ShopRules"/> sells it: its price in coins or gems, why it may
/// not be sold right now, what the player gets once paid, and the achievements each outcome reports.
/// </summary>
public interface IPurchase
{
    bool PaidInGems { get; }

    int Price { get; }

    /// <summary>Why it cannot be sold now, asked before any charge; null when it can.</summary>
    PurchaseResult? Refusal();

    /// <summary>Gives what was paid for; called only once the price is taken. Says how the sale ended.</summary>
    PurchaseResult Grant();

    /// <summary>Reported after the sale ended with <paramref name="result"/>, refusals included.</summary>
    IEnumerable<string> Achievements(PurchaseResult result);
}
