/*
 * Polls the UI system's input every update and forwards presses of two bindings to the assigned
 * arsenal, keeping no state of its own.
 */
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The desktop keys for the HUD's two armament buttons: equipment and the side-gun switch.</summary>
public sealed class TeclasDaPartida : Behaviour
{
    public GunHandlerScript? armas;

    protected override void Update()
    {
        // Once the player is dead, both keys do nothing; `ui` is bound here for the checks below.
        if (armas is null || LifeManager.playerDead || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        if (ui.Input.WasPressed(InputBindings.Equipment))
        {
            armas.CliqueEquipamento();
        }
        // Not an else: if both bindings are pressed in one frame, both act, equipment first.
        if (ui.Input.WasPressed(InputBindings.SwitchSideGuns))
        {
            armas.AlterarStatusSecundaria();
        }
    }
}
