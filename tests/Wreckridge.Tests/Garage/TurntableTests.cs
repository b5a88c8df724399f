/*
 * Runs one turntable through turning alone, a mouse drag, the pause after it and the right stick,
 * in that order, because each phase starts from the angle the last one left.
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
    static float Giro(GiroDaVitrine giro) => Rotations.ToEuler(giro.Transform.LocalRotation).Y;

    [Fact]
    public void A_drag_across_empty_space_or_the_right_stick_turns_it_and_it_waits_before_turning_alone()
    {
        var ui = new UiFixture();
        var giro = new GameObject("Turntable").AddComponent(new GiroDaVitrine { veloRotacao = 30, veloDoControle = 90, esperaAposMao = 1 });
        // A fully transparent image fills the root, so a drag over empty space still has something
        // to land on.
        var fundo = UiBuilder.CreateImage(ui.Root, "TurntableDrag", Vector2.Zero, new Platform.Rendering.Color(0, 0, 0, 0));
        fundo.RectTransform.FillParent();
        fundo.GameObject.AddComponent(new ArrastoDaVitrine { giro = giro, grausPorPixel = 0.5f });

        // One second at 30 degrees per second.
        ui.Step(60);
        Assert.InRange(Giro(giro), 28, 32);

        var antes = Giro(giro);
        // 60 pixels at 0.5 degrees each turn it 30 degrees, and dragging right lowers the angle.
        ui.Drag(new Vector2(900, 500), new Vector2(960, 500));
        Assert.InRange(antes - Giro(giro), 25, 35);

        var parado = Giro(giro);
        // Half a second is within the one-second wait, so it must not move.
        ui.Step(30);
        Assert.Equal(parado, Giro(giro), 0.01f);

        ui.Input.SetAxis(GamepadAxis.RightX, 1);
        // Half a second at 90 degrees per second gives 45.
        ui.Step(30);
        Assert.InRange(Giro(giro) - parado, 40, 50);
    }
}
