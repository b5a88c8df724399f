using Wreckridge.Game.Audio;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// Waits for the key, mouse button or gamepad button the player wants in a slot, while the rest of the
/// interface leaves the input alone. Escape cancels (and B on a keyboard slot); so does waiting 6 s.
/// A key another action holds is refused with the holder's name.
/// </summary>
public sealed class InputCapture : Behaviour
{
    const float WaitTime = 6f;
    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();
    static readonly GamepadButton[] GamepadButtons = Enum.GetValues<GamepadButton>();

    public SettingsDialogs? dialogs;
    public GameObject? card;
    public Text? warning;
    public bool port;

    /// <summary>Raised after a capture ends, bound or not, so the page shows the bindings as they are.</summary>
    public event Action? Finished;

    InputAction? action;
    int bindingSlot;
    bool fromControl;
    float remaining;
    bool firstFrame;
    bool release;

    UiSystem Ui => World.System<UiSystem>();

    /// <summary>Starts waiting for slot <paramref name="slot"/> of <paramref name="target"/>; -1 is the gamepad's slot.</summary>
    public void Capture(InputAction target, int slot)
    {
        if (card is null || dialogs is null)
        {
            return;
        }
        action = target;
        bindingSlot = slot;
        fromControl = slot < 0;
        remaining = WaitTime;
        firstFrame = true;
        dialogs.Show(card);
        Ui.IsCapturing = true;
    }

    protected override void OnDisable()
    {
        action = null;
        Release();
    }

    protected override void Update()
    {
        if (release)
        {
            Release();
        }
        if (action is null)
        {
            return;
        }
        // The press that opened the prompt is still this frame's.
        if (firstFrame)
        {
            firstFrame = false;
            return;
        }
        var input = Ui.Source;
        remaining -= Time.UnscaledDeltaTime;
        if (remaining <= 0 || input.WasKeyPressed(Key.Escape) || (!fromControl && input.WasGamepadButtonPressed(GamepadButton.FaceRight)))
        {
            SceneSounds.PlaySoundInList("back", 1f);
            End();
            return;
        }
        if (fromControl)
        {
            foreach (var button in GamepadButtons)
            {
                if (input.WasGamepadButtonPressed(button))
                {
                    Result(Rebinding.TryBind(action, button, out var owner), owner);
                    return;
                }
            }
            return;
        }
        foreach (var key in Keys)
        {
            if (input.WasKeyPressed(key))
            {
                Result(Rebinding.TryBind(action, bindingSlot, new DeskInput(key), out var owner), owner);
                return;
            }
        }
        foreach (var button in MouseButtons)
        {
            if (input.WasMouseButtonPressed(button))
            {
                Result(Rebinding.TryBind(action, bindingSlot, DeskInput.Of(button), out var owner), owner);
                return;
            }
        }
    }

    void Result(bool on, InputAction? owner)
    {
        var name = action is null ? "" : ControlNames.ActionName(action, port);
        if (on)
        {
            SceneSounds.PlaySoundInList("upgrade", 1f);
            warning?.Value = "";
        }
        else
        {
            SceneSounds.PlaySoundInList("cancel", 1f);
            var other = owner is null ? "" : ControlNames.ActionName(owner, port);
            warning?.Value = owner == action
                ? GameTexts.For(port).AlreadyBoundHere(name)
                : GameTexts.For(port).BoundElsewhere(other, name);
            if (warning is not null)
            {
                ObjectAnimator.DeniedAnimation(warning.GameObject);
            }
        }
        End();
    }

    /// <summary>The interface gets the input back next frame, so the key that ended the capture does nothing else.</summary>
    void End()
    {
        action = null;
        release = true;
        dialogs?.Close();
        Finished?.Invoke();
    }

    void Release()
    {
        release = false;
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            ui.IsCapturing = false;
        }
    }
}
