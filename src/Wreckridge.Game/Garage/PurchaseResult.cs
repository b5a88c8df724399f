namespace Wreckridge.Game.Garage;

/// <summary>How a press of buy or upgrade ended: a success, or why it was refused with nothing charged.</summary>
public enum PurchaseResult
{
    Bought,
    Upgraded,
    AlreadyOwned,
    NotOwned,
    NotEnoughCoins,
    NotEnoughGems,
    AtMax,
    RankTooLow,
    UnknownOffer,

    /// <summary>Nothing is on offer there now: a mission slot that is taken, or no mission left to draw.</summary>
    NothingToSell,
}
