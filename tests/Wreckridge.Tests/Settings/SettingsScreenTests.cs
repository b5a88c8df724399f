/*
 * Opens Settings from the Main scene and works it through key taps and pad buttons, then checks
 * bindings, quality, frame cap and volume. Press selects a named button and taps Enter, so a test
 * goes through the same input handling as a player. In a binding name such as btnBind0_1 the first
 * number picks the action and the rest its key slot or the pad slot. Choosing a slot starts a
 * capture, which takes the next key or button as the new binding.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Settings;

/// <summary>The settings screen of the main menu, driven by keys as a player would.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    readonly MenuWorld menu = new();

    public SettingsScreenTests()
    {
        menu.Open("Main");
        menu.Navigation.Open("Settings");
        menu.Advance(2f / 60f);
    }

    public void Dispose() => menu.Dispose();

    void Press(string button)
    {
        // Enter acts on the selected button, so the selection must come first.
        menu.Ui.Select(menu.FindObject(button)!.GetComponent<Button>());
        PressKey(Key.Enter);
    }

    void PressKey(Key key)
    {
        menu.Input.Tap(key);
        // Input is handled in frames; without these the assertions would run before the tap had
        // any effect.
        menu.Advance(3f / 60f);
    }

    string TextBlock(string name) => menu.FindObject(name)!.GetComponent<Text>()!.Value;

    [Fact]
    public void A_slot_takes_the_next_key_and_a_key_in_use_is_refused_with_its_holder_named()
    {
        Press("tabControls");
        Press("btnBind0_0");
        Assert.True(menu.Ui.IsCapturing);
        PressKey(Key.I);
        // Only the first slot changes from W to I; the second keeps Up.
        Assert.Equal([new DeskInput(Key.I), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);
        Assert.Equal("I", MenuStyle.Label(menu.FindObject("btnBind0_0")!.GetComponent<Button>()!).Value);

        Press("btnBind0_1");
        // S belongs to Drive down, so the slot must keep what it had. The message names both the
        // holder and the action being bound.
        PressKey(Key.S);
        Assert.Equal("Already used by Drive down: pick another for Drive up.", TextBlock("txtBindingMessage"));
        Assert.Equal([new DeskInput(Key.I), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);

        Press("btnBind0_1");
        // Escape during a capture ends only the capture. It is neither bound nor taken as "back",
        // so Settings stays open.
        PressKey(Key.Escape);
        Assert.Equal("Settings", menu.Navigation.CurrentScreen?.id);
        Assert.False(menu.Ui.IsCapturing);

        Press("btnResetBindings");
        Assert.Equal([new DeskInput(Key.W), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);
    }

    [Fact]
    public void A_gamepad_slot_takes_the_next_pad_button_and_refuses_one_in_use()
    {
        Press("tabControls");
        Press("btnBind7_pad");
        // The right shoulder is held by Equipment and is refused. FaceUp is free and becomes the
        // only button for Pause, labelled Y.
        menu.Play(GamepadButton.RightShoulder);
        Assert.Equal("Already used by Equipment: pick another for Pause.", TextBlock("txtBindingMessage"));

        Press("btnBind7_pad");
        menu.Play(GamepadButton.FaceUp);
        Assert.Equal([GamepadButton.FaceUp], InputBindings.Pause.Buttons);
        Assert.Equal("Y", MenuStyle.Label(menu.FindObject("btnBind7_pad")!.GetComponent<Button>()!).Value);
    }

    [Fact]
    public void The_pad_column_shows_the_right_trigger_for_firing_and_then_the_button_bound_instead()
    {
        Press("tabControls");
        // Reads the label afresh on each call, because it has to change from RT to X once the new
        // button is bound.
        string Pad() => MenuStyle.Label(menu.FindObject("btnBind4_pad")!.GetComponent<Button>()!).Value;
        Assert.Equal("RT", Pad());

        Press("btnBind4_pad");
        menu.Play(GamepadButton.FaceLeft);
        Assert.Equal([GamepadButton.FaceLeft], InputBindings.Fire.Buttons);
        Assert.Equal("X", Pad());
    }

    [Fact]
    public void Another_quality_asks_first_and_applies_at_once_without_quitting()
    {
        var host = new CountingHost();
        AppServices.Attach(host);
        // Level 2 is already in use, so choosing it asks nothing.
        Press("btnQuality2");
        Assert.Null(menu.Navigation.Dialog);

        // A different level opens a dialog with its confirm button already selected. The level
        // changes on confirming, and the host counts no request to quit.
        Press("btnQuality0");
        Assert.Equal("CardConfirmQuality", menu.Navigation.Dialog?.Name);
        Assert.Equal("btnCardConfirmQuality0", menu.Ui.Selected?.GameObject.Name);
        Press("btnCardConfirmQuality0");

        Assert.Equal(0, AppServices.QualityLevel);
        Assert.Null(menu.Navigation.Dialog);
        Assert.Equal(0, host.Quits);
    }

    [Fact]
    public void Steppers_and_sliders_change_the_setting_at_once()
    {
        Press("btnFrameCap");
        Assert.Equal(120, PlayerSettings.FrameCap);
        Assert.Equal("120", MenuStyle.Label(menu.FindObject("btnFrameCap")!.GetComponent<Button>()!).Value);

        Press("tabSound");
        menu.Ui.Select(menu.FindObject("slMusicVolume")!.GetComponent<Slider>());
        // The key is held for half a second, not tapped. The range below asks only that the volume
        // has dropped under 100, without fixing how far one step goes.
        menu.Input.Hold(Key.Left);
        menu.Advance(0.5f);
        menu.Input.Release(Key.Left);
        Assert.InRange(PlayerSettings.MusicVolume, 0, 99);
    }
}
