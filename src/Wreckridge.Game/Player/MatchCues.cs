using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// What the match tells by sound, shown as well: "LOW FUEL" with its can beside the fuel bar while the
/// beeper sounds, and over the magazine count "EMPTY" while the top gun clicks empty and "RELOADING" while
/// it fills again. The boss's coming has its own banner (the boss bar's).
/// </summary>
public sealed class MatchCues : Behaviour
{
    public Armament? arsenal;
    public Vitals? vitals;
    public GameObject? lowFuel;
    public Text? txtAmmo;

    protected override void Update()
    {
        if (lowFuel is not null && vitals is not null)
        {
            var low = vitals.FuelLow && !vitals.match.PlayerDead;
            if (lowFuel.ActiveSelf != low)
            {
                lowFuel.SetActive(low);
            }
        }
        if (txtAmmo is not null && arsenal is not null)
        {
            var texts = GameTexts.For(Economy.IsPortuguese());
            txtAmmo.Value = arsenal.gun1MagazineCount > 0 ? "" : arsenal.playedNoAmmo1 ? texts.EmptyMagazine : texts.Reloading;
        }
    }
}
