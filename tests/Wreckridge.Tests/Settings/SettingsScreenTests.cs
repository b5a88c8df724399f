/*
 * Plays through the settings screen with simulated keys and pad buttons, then checks both the
 * stored setting and what the screen shows. The constructor opens the main menu and its Settings
 * screen. Apertar selects a button by name and presses Enter on it, and Teclar taps a key and runs
 * a few frames so the screen can react. Bindings and settings are static, so their effect is read
 * straight from InputBindings, PlayerSettings and AppServices.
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
        menu.Abrir("Main");
        NavegacaoDoMenu.Instance!.Abrir("Settings");
        menu.Passar(2f / 60f);
    }

    public void Dispose() => menu.Dispose();

    void Apertar(string botao)
    {
        // Selecting first matters because Enter acts on the selected control. A wrong name fails
        // here on the null reference.
        menu.Ui.Select(menu.Objeto(botao)!.GetComponent<Button>());
        Teclar(Key.Enter);
    }

    void Teclar(Key tecla)
    {
        menu.Input.Tap(tecla);
        // Input is handled as frames run, so without this step the tap would have no effect before
        // the next assertion.
        menu.Passar(3f / 60f);
    }

    string Texto(string nome) => menu.Objeto(nome)!.GetComponent<Text>()!.Value;

    [Fact]
    public void A_slot_takes_the_next_key_and_a_key_in_use_is_refused_with_its_holder_named()
    {
        Apertar("tabControls");
        Apertar("btnBind0_0");
        Assert.True(menu.Ui.IsCapturing);
        Teclar(Key.I);
        Assert.Equal([new DeskInput(Key.I), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);
        Assert.Equal("I", EstiloDoMenu.Rotulo(menu.Objeto("btnBind0_0")!.GetComponent<Button>()!).Value);

        Apertar("btnBind0_1");
        // S already belongs to Drive down, so both slots stay as they were and the message names
        // the holder and the action being set.
        Teclar(Key.S);
        Assert.Equal("Already used by Drive down: pick another for Drive up.", Texto("txtBindingMessage"));
        Assert.Equal([new DeskInput(Key.I), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);

        Apertar("btnBind0_1");
        // While a slot waits for a key, Escape only cancels the wait. The check on TelaAtual shows
        // that it does not also leave the Settings screen.
        Teclar(Key.Escape);
        Assert.Equal("Settings", NavegacaoDoMenu.Instance!.TelaAtual?.id);
        Assert.False(menu.Ui.IsCapturing);

        Apertar("btnResetBindings");
        Assert.Equal([new DeskInput(Key.W), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);
    }

    [Fact]
    public void A_gamepad_slot_takes_the_next_pad_button_and_refuses_one_in_use()
    {
        Apertar("tabControls");
        Apertar("btnBind7_pad");
        // The right shoulder button is held by Equipment, so the first try is refused and Pause
        // has to be pressed again before it takes FaceUp, which is labelled "Y".
        menu.Tocar(GamepadButton.RightShoulder);
        Assert.Equal("Already used by Equipment: pick another for Pause.", Texto("txtBindingMessage"));

        Apertar("btnBind7_pad");
        menu.Tocar(GamepadButton.FaceUp);
        Assert.Equal([GamepadButton.FaceUp], InputBindings.Pause.Buttons);
        Assert.Equal("Y", EstiloDoMenu.Rotulo(menu.Objeto("btnBind7_pad")!.GetComponent<Button>()!).Value);
    }

    [Fact]
    public void Another_quality_asks_first_and_applies_at_once_without_quitting()
    {
        var host = new CountingHost();
        AppServices.Attach(host);
        // Level 2 is already in use, so choosing it opens no dialog. Level 0 is a change: it is
        // applied only after the confirm button, and the host's count of quits must stay at 0.
        Apertar("btnQuality2");
        Assert.Null(NavegacaoDoMenu.Instance!.Dialogo);

        Apertar("btnQuality0");
        Assert.Equal("CardConfirmQuality", NavegacaoDoMenu.Instance.Dialogo?.Name);
        Apertar("btnCardConfirmQuality0");

        Assert.Equal(0, AppServices.QualityLevel);
        Assert.Null(NavegacaoDoMenu.Instance.Dialogo);
        Assert.Equal(0, host.Quits);
    }

    [Fact]
    public void Steppers_and_sliders_change_the_setting_at_once()
    {
        // One press moves the frame cap from its default of 60 to 120, and the button's own label
        // must follow.
        Apertar("btnFrameCap");
        Assert.Equal(120, PlayerSettings.FrameCap);
        Assert.Equal("120", EstiloDoMenu.Rotulo(menu.Objeto("btnFrameCap")!.GetComponent<Button>()!).Value);

        Apertar("tabSound");
        menu.Ui.Select(menu.Objeto("slMusicVolume")!.GetComponent<Slider>());
        menu.Input.Hold(Key.Left);
        menu.Passar(0.5f);
        menu.Input.Release(Key.Left);
        // The volume starts at 100, so 99 or less proves that holding Left moved it. An exact
        // figure would tie the test to the slider's repeat speed.
        Assert.InRange(PlayerSettings.MusicVolume, 0, 99);
    }
}
