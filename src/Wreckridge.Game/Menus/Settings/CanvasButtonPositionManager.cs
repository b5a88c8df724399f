using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The movable controls of one screen, by id: at start each takes its stored place and size; on request
/// they are saved, or put back to the screen's design and that saved. The match's HUD lists its real
/// controls under the same ids as the layout editor's copies.
/// </summary>
public sealed class CanvasButtonPositionManager : Behaviour
{
    public ScreenObject[] objsOnScreen = [];

    protected override void Start()
    {
        foreach (var obj in objsOnScreen)
        {
            obj.LoadPosition();
        }
    }

    public void SavePositions()
    {
        foreach (var obj in objsOnScreen)
        {
            obj.SavePosition();
        }
    }

    public void ResetPositions()
    {
        foreach (var obj in objsOnScreen)
        {
            obj.ResetPosition();
        }
    }
}
