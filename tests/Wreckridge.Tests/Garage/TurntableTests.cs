/*
 * Steps the interface by frames and compares the turntable's yaw before and after each phase:
 * turning alone, after a drag, during the wait, and under the stick. The phases share one object,
 * so their order matters.
 */
using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Garage;

/// <summary>The garage display turns on its own, and by hand with a mouse drag or the right stick.</summary>
public sealed class TurntableTests
{
    static float Spin(ShowcaseSpin spin) => Rotations.ToEuler(spin.Transform.LocalRotation).Y;

    [Fact]
    public void A_drag_across_empty_space_or_the_right_stick_turns_it_and_it_waits_before_turning_alone()
    {
        var ui = new UiFixture();
        var spin = new GameObject("Turntable").AddComponent(new ShowcaseSpin { rotationSpeed = 30, stickSpeed = 90, waitAfterHand = 1 });
        // A fully transparent image over the whole canvas gives the drag something to land on.
        var background = UiBuilder.CreateImage(ui.Root, "TurntableDrag", Vector2.Zero, new Platform.Rendering.Color(0, 0, 0, 0));
        background.RectTransform.FillParent();
        background.GameObject.AddComponent(new ShowcaseDrag { spin = spin, degreesPerPixel = 0.5f });

        // Sixty frames are about one second, so 30 degrees a second gives about 30.
        ui.Step(60);
        Assert.InRange(Spin(spin), 28, 32);

        var before = Spin(spin);
        // 60 pixels to the right at 0.5 degrees each turn it back by about 30.
        ui.Drag(new Vector2(900, 500), new Vector2(960, 500));
        Assert.InRange(before - Spin(spin), 25, 35);

        var stopped = Spin(spin);
        // Half a second is inside the one-second wait, so the angle must hold.
        ui.Step(30);
        Assert.Equal(stopped, Spin(spin), 0.01f);

        ui.Input.SetAxis(GamepadAxis.RightX, 1);
        ui.Step(30);
        // Half a second at 90 degrees a second is 45.
        Assert.InRange(Spin(spin) - stopped, 40, 50);
    }
}
