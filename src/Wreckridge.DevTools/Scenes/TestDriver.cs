using System.Numerics;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// Drives the test vehicle by itself while no device feeds the input (the UI still has its
/// default scripted source): the left stick sweeps a slow figure of eight and the right stick
/// aims a turning circle. Once the host wires real devices, or a menu script works the input, it stands aside.
/// </summary>
public sealed class TestDriver : Behaviour
{
    ScriptedInput? input;

    protected override void Start() =>
        input = World.FindSystem<UiSystem>()?.Source as ScriptedInput;

    protected override void Update()
    {
        if (input is null || World.FindSystem<UiSystem>()?.Source != input || World.Service<ScriptAtTheControls>().Playing)
        {
            return;
        }
        var t = Time.TimeSeconds;
        var movement = new Vector2(MathF.Cos(t * 0.6f), MathF.Cos(t * 1.2f) * 0.8f);
        var mira = new Vector2(MathF.Cos(t * 1.5f), MathF.Sin(t * 1.5f));
        input.SetAxis(GamepadAxis.LeftX, movement.X);
        input.SetAxis(GamepadAxis.LeftY, -movement.Y);
        input.SetAxis(GamepadAxis.RightX, mira.X);
        input.SetAxis(GamepadAxis.RightY, -mira.Y);
    }
}
