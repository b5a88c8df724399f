using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Shows the on-screen sticks only while touch is the device in use. Otherwise they stay active
/// (the keyboard, mouse and gamepad feed them) but are invisible and let the mouse through, so a
/// click anywhere on the arena aims and fires.
/// </summary>
public sealed class JoysticksDeToque : Behaviour
{
    CanvasGroup? grupo;

    protected override void Awake() => grupo = GetComponent<CanvasGroup>();

    protected override void Update()
    {
        if (grupo is null)
        {
            return;
        }
        var toque = World.FindSystem<UiSystem>()?.Input.LastDevice == InputDevice.Touch;
        grupo.Alpha = toque ? 1 : 0;
        grupo.BlocksRaycasts = toque;
    }
}
