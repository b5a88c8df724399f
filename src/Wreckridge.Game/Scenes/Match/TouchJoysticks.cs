using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Shows the on-screen sticks only while touch is the device in use. Otherwise they stay active
/// (the keyboard, mouse and gamepad feed them) but are invisible and let the mouse through, so a
/// click anywhere on the arena aims and fires.
/// </summary>
public sealed class TouchJoysticks : Behaviour
{
    CanvasGroup? group;

    protected override void Awake() => group = GetComponent<CanvasGroup>();

    protected override void Update()
    {
        if (group is null)
        {
            return;
        }
        var touch = World.FindSystem<UiSystem>()?.Input.LastDevice == InputDevice.Touch;
        group.Alpha = touch ? 1 : 0;
        group.BlocksRaycasts = touch;
    }
}
