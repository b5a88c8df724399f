/*
 * Polls the UI system's input on each Update and passes the two bound key presses to the armament,
 * whose own methods carry out the action.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The desktop keys for the HUD's two armament buttons: equipment and the side-gun switch.</summary>
public sealed class MatchKeys : Behaviour, IMatchPart
{
    /// <summary>
    /// A default instance lets Update read PlayerDead without a null check before JoinMatch
    /// replaces it.
    /// </summary>
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Armament? weapons;

    protected override void Update()
    {
        if (weapons is null || match.PlayerDead || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        if (ui.Input.WasPressed(InputBindings.Equipment))
        {
            weapons.OnEquipmentClick();
        }
        // Not an else: when both keys go down in one frame, both act, equipment first.
        if (ui.Input.WasPressed(InputBindings.SwitchSideGuns))
        {
            weapons.SetSecondaryStatus();
        }
    }
}
