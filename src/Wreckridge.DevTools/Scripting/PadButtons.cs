using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Scripting;

/// <summary>The pad buttons a script names, by the Xbox layout's labels, as players call them.</summary>
static class PadButtons
{
    static readonly (string Name, GamepadButton Button)[] All =
    [
        ("A", GamepadButton.FaceDown),
        ("B", GamepadButton.FaceRight),
        ("X", GamepadButton.FaceLeft),
        ("Y", GamepadButton.FaceUp),
        ("LB", GamepadButton.LeftShoulder),
        ("RB", GamepadButton.RightShoulder),
        ("Start", GamepadButton.Start),
        ("Back", GamepadButton.Select),
        ("Up", GamepadButton.DPadUp),
        ("Down", GamepadButton.DPadDown),
        ("Left", GamepadButton.DPadLeft),
        ("Right", GamepadButton.DPadRight),
    ];

    public static string Names => string.Join(", ", All.Select(b => b.Name));

    /// <summary>Any letter case; null for a name that is not one of them.</summary>
    public static GamepadButton? Find(string name)
    {
        foreach (var (known, button) in All)
        {
            if (string.Equals(known, name, StringComparison.OrdinalIgnoreCase))
            {
                return button;
            }
        }
        return null;
    }
}
