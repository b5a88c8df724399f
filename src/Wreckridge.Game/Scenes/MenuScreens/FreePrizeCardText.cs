using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The free-prize card's lines, written each time the card shows: what the day has left, and what to do.</summary>
public sealed class FreePrizeCardText : Behaviour
{
    public Text? txtBonusesLeft;
    public Text? txtHint;
    public BonusAllowance? allowance;

    protected override void OnEnable()
    {
        if (allowance is null)
        {
            return;
        }
        var texts = GameTexts.For(Economy.IsPortuguese());
        if (txtBonusesLeft is not null)
        {
            txtBonusesLeft.Value = allowance.AnyLeft ? texts.BonusesLeft(allowance.Left, allowance.PerDay) : texts.NoBonusesLeft;
        }
        if (txtHint is not null)
        {
            txtHint.Value = allowance.AnyLeft ? texts.WatchAVideo : texts.ComeBackTomorrow;
        }
    }
}
