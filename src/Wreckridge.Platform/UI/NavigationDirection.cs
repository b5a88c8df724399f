/*
 * Lists four directions, numbered 0 to 3 in declared order.
 */
namespace Wreckridge.Platform.UI;

public enum NavigationDirection
{
    Up,
    Down,
    Left,
    Right,
}
