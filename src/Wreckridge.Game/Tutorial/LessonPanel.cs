using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>A lesson's instruction panel: it says what to press on the device used last, and changes when the player switches.</summary>
public sealed class LessonPanel : Behaviour
{
    public Text? txtInstruction;
    public string keyboardText = "";
    public string controlText = "";
    public string touchText = "";

    InputDevice? shown;

    protected override void OnEnable() => shown = null;

    protected override void Update()
    {
        var device = World.FindSystem<UiSystem>()?.Input.LastDevice ?? InputDevice.KeyboardMouse;
        if (device == shown || txtInstruction is null)
        {
            return;
        }
        shown = device;
        txtInstruction.Value = TextFor(device);
    }

    public string TextFor(InputDevice device) => device switch
    {
        InputDevice.Gamepad => controlText,
        InputDevice.Touch => touchText,
        _ => keyboardText,
    };
}
