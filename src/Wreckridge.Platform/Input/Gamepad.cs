namespace Wreckridge.Platform.Input;

/// <summary>Gamepad buttons by position, whatever the labels on a given pad.</summary>
public enum GamepadButton
{
    /// <summary>Bottom face button (A, Cross).</summary>
    FaceDown,

    /// <summary>Right face button (B, Circle).</summary>
    FaceRight,

    /// <summary>Left face button (X, Square).</summary>
    FaceLeft,

    /// <summary>Top face button (Y, Triangle).</summary>
    FaceUp,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Select,
    Start,
    LeftStick,
    RightStick,
}

/// <summary>Gamepad axes as devices report them: sticks -1..1 with +Y pointing down, triggers 0..1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
