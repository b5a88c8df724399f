namespace Wreckridge.Platform.UI;

/// <summary>What a button or slider looks like it is doing.</summary>
public enum SelectionState
{
    Normal,

    /// <summary>A pointer is over it.</summary>
    Highlighted,

    /// <summary>A pointer pressed it and is still over it.</summary>
    Pressed,

    /// <summary>Keyboard or gamepad navigation is on it.</summary>
    Selected,

    /// <summary>Not interactable.</summary>
    Disabled,
}
