/*
 * Polls the joystick in LateUpdate and compares the rounded direction with the last one shown, so
 * the label's text is rebuilt only when the displayed digits would change.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Shows a joystick's direction in a label, rewritten only when it changes by a hundredth.</summary>
sealed class JoystickReadout : Behaviour
{
    /// <summary>
    /// NaN equals nothing, itself included, so the first comparison always differs and the label is
    /// filled even while the stick rests at zero.
    /// </summary>
    Vector2 shown = new(float.NaN);

    public Joystick? Joystick { get; set; }
    public Text? Label { get; set; }
    public string Caption { get; set; } = "";

    protected override void LateUpdate()
    {
        if (Joystick is null || Label is null)
        {
            return;
        }
        var direction = Joystick.Direction;
        var rounded = new Vector2(MathF.Round(direction.X, 2), MathF.Round(direction.Y, 2));
        if (rounded != shown)
        {
            shown = rounded;
            Label.Value = string.Create(CultureInfo.InvariantCulture, $"{Caption}  x {rounded.X:0.00}  y {rounded.Y:0.00}");
        }
    }
}
