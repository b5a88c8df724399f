using System.Numerics;

namespace Wreckridge.Platform.UI;

public sealed partial class UiSystem
{
    /// <summary>The right stick scrolls every scroll view on screen: pushed down or right, it shows what lies further on.</summary>
    void ScrollWithGamepad(float unscaledDelta)
    {
        var stick = Input.RightStick;
        if (stick == Vector2.Zero)
        {
            return;
        }
        foreach (var scrollView in scrollViews)
        {
            scrollView.MoveContent(-stick * scrollView.GamepadSpeed * unscaledDelta);
        }
    }

    void FeedJoysticks()
    {
        foreach (var joystick in joysticks)
        {
            joystick.FeedFromDevices(Input, IsMouseAiming);
        }
    }
}
