namespace Wreckridge.Platform.Input;

public enum JoystickVariant
{
    /// <summary>The base stays where it was placed.</summary>
    Fixed,

    /// <summary>The base appears where the finger lands and hides when it lifts.</summary>
    Floating,
}
