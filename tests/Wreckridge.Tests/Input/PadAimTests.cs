/*
 * Checks the gamepad's part in aiming: fire on the trigger, the sensitivity setting and the layout
 * taken from the pad's name. The tests that use input set raw axes and buttons on a UiFixture,
 * step it so the UI reads them, then look at the aim stick or the UI's input. The sensitivity
 * lives in the shared PlayerSettings, so the constructor and Dispose reset it around each test.
 */
using System.Numerics;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Input;

public sealed class PadAimTests : IDisposable
{
    public PadAimTests() => PlayerSettings.Reset();

    public void Dispose() => PlayerSettings.Reset();

    static (UiFixture Ui, Joystick Aim) AimStick()
    {
        var ui = new UiFixture(1280, 720);
        var aim = Joystick.Create(ui.Root, "Aim", JoystickVariant.Fixed, new Vector2(300), 240, 100, Color.White, Color.White);
        aim.Devices = JoystickDevices.Aim;
        ui.Step();
        return (ui, aim);
    }

    [Fact]
    public void Fire_on_the_right_trigger_shoots_where_the_right_stick_last_pointed_and_stops_when_let_go()
    {
        var (ui, aim) = AimStick();
        ui.Input.SetAxis(GamepadAxis.RightX, 1f);
        ui.Step();
        ui.Input.SetAxis(GamepadAxis.RightX, 0f);
        ui.Step();
        var atRest = aim.Direction;

        // The trigger carries no direction of its own. With the stick at rest, the shot takes the
        // heading the stick had last, here (1, 0).
        ui.Input.HoldButton(GamepadButton.RightTrigger);
        ui.Step();
        var firing = aim.Direction;
        ui.Input.ReleaseButton(GamepadButton.RightTrigger);
        ui.Step();

        Assert.Equal(Vector2.Zero, atRest);
        Assert.Equal(new Vector2(1, 0), firing, new Vector2Comparer(0.0001f));
        Assert.Equal(Vector2.Zero, aim.Direction);
        Assert.Equal([GamepadButton.RightTrigger], InputBindings.Fire.Buttons);
    }

    /// <summary>
    /// Sensitivity sets the dead zone, and the travel beyond it is stretched to 1. At 50 the zone
    /// is 0.2, so 0.3 reads 0.1 / 0.8 = 0.125. At 100 it is 0.05, so 0.1 reads 0.05 / 0.95 = 0.0526
    /// and 0.04 reads 0. At 0 a push of 0.3 is still not enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0f)]
    [InlineData(50, 0.3f, 0.125f)]
    [InlineData(100, 0.1f, 0.0526f)]
    [InlineData(100, 0.04f, 0f)]
    public void The_aim_sensitivity_sets_how_far_the_right_stick_must_go_before_it_aims(int sensitivity, float push, float read)
    {
        var ui = new UiFixture();
        PlayerSettings.AimSensitivity = sensitivity;

        ui.Input.SetAxis(GamepadAxis.RightX, push);
        ui.Step();

        Assert.Equal(read, ui.Ui.Input.RightStick.X, 3);
    }

    /// <summary>
    /// A name that points to neither family, or an empty one, falls back to the Xbox layout.
    /// </summary>
    [Theory]
    [InlineData("Xbox 360 Controller", GamepadLayout.Xbox)]
    [InlineData("PS4 Controller", GamepadLayout.PlayStation)]
    [InlineData("Sony Interactive Entertainment Wireless Controller", GamepadLayout.PlayStation)]
    [InlineData("DualSense Wireless Controller", GamepadLayout.PlayStation)]
    [InlineData("8BitDo Pro 2", GamepadLayout.Xbox)]
    [InlineData("", GamepadLayout.Xbox)]
    public void A_pads_layout_comes_from_its_name(string name, GamepadLayout layout) => Assert.Equal(layout, GamepadLayouts.FromName(name));

    [Fact]
    public void The_layout_follows_the_pad_in_use()
    {
        var ui = new UiFixture();
        ui.Input.GamepadName = "PS5 Controller";
        ui.Input.TapButton(GamepadButton.FaceDown);
        ui.Step();
        var first = ui.Ui.Input.PadLayout;
        // Only the name changes, with no new press: the layout must follow on the next step.
        ui.Input.GamepadName = "Xbox Wireless Controller";
        ui.Step();

        Assert.Equal((GamepadLayout.PlayStation, GamepadLayout.Xbox), (first, ui.Ui.Input.PadLayout));
    }
}
