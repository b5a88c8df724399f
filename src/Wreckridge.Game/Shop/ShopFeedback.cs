using Wreckridge.Game.Audio;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// How every shop answers a press: a purchase plays "buy" and an upgrade "upgrade", both with the
/// pulse; a refusal plays "cancel", shakes the button and says why in a short line.
/// </summary>
public static class ShopFeedback
{
    public static void Respond(PurchaseResult result, GameObject button, Text? reason, int rank = 0)
    {
        var success = result is PurchaseResult.Bought or PurchaseResult.Upgraded;
        if (success)
        {
            SceneSounds.PlaySoundInList(result == PurchaseResult.Bought ? "buy" : "upgrade", 1f);
            ObjectAnimator.AnimateObject(button);
        }
        else
        {
            SceneSounds.PlaySoundInList("cancel", 1f);
            ObjectAnimator.DeniedAnimation(button);
        }
        if (reason is not null)
        {
            reason.Value = success ? "" : Reason(result, Progress.Economy.IsPortuguese(), rank);
        }
    }

    public static string Reason(PurchaseResult result, bool portuguese, int rank = 0) => result switch
    {
        PurchaseResult.NotEnoughCoins => GameTexts.For(portuguese).NotEnoughCoins,
        PurchaseResult.NotEnoughGems => GameTexts.For(portuguese).NotEnoughGems,
        PurchaseResult.AtMax => GameTexts.For(portuguese).AlreadyAtTopLevel,
        PurchaseResult.RankTooLow => GameTexts.For(portuguese).NeedsRank(rank),
        PurchaseResult.UnknownOffer => GameTexts.For(portuguese).UnknownOffer,
        PurchaseResult.AlreadyOwned => GameTexts.For(portuguese).AlreadyYours,
        _ => "",
    };
}
