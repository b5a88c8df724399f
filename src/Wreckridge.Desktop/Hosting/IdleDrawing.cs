namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// Which frames are worth drawing. A frame that would show just what the last one showed is not drawn at all
/// (the window keeps its picture; input is still read every frame). In the menu, where only the turning
/// garage display moves while the player does nothing, the 3D scene is drawn at <see cref="MenuSceneRate"/>;
/// any change to the UI (a hover, a press, a new screen, a number) is drawn at once, at the full rate.
/// </summary>
sealed class IdleDrawing
{
    /// <summary>
    /// Draws a second for a menu whose UI stands still: the turntable turns 2 degrees a picture. On the software
    /// renderer a menu picture costs 16–20 ms of the cores, so at 20 a second the display alone kept a third of a core busy.
    /// </summary>
    public const double MenuSceneRate = 12;

    /// <summary>After a UI change, how long the full rate holds before the menu's rate applies again.</summary>
    public const double BusySeconds = 1;

    /// <summary>A still picture is drawn again this often all the same: a window system without a compositor may have lost it.</summary>
    public const double LongestStill = 0.5;

    int lastScene;
    int lastUi;
    double lastDrawn = double.NegativeInfinity;
    double lastUiChange = double.NegativeInfinity;
    bool drawn;

    /// <summary>
    /// Whether to draw this frame, given its fingerprints, the time in seconds, and whether the scene shown
    /// is the menu. A frame that must be drawn whatever it shows (a screenshot, a resize) passes <paramref name="forced"/>.
    /// </summary>
    public bool ShouldDraw(int scene, int ui, double now, bool inMenu, bool forced)
    {
        if (ui != lastUi)
        {
            lastUiChange = now;
        }
        var sceneMoved = scene != lastScene;
        var draw = forced || !drawn || ui != lastUi || now - lastDrawn >= LongestStill
            || (sceneMoved && (!inMenu || now - lastUiChange < BusySeconds || now - lastDrawn >= (1 / MenuSceneRate) - 0.002));
        if (draw)
        {
            (lastScene, lastUi, lastDrawn, drawn) = (scene, ui, now, true);
        }
        return draw;
    }
}
