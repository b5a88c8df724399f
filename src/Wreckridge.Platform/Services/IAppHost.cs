namespace Wreckridge.Platform.Services;

/// <summary>What the program running the game does for <see cref="AppServices"/>: the window host or the headless runner.</summary>
public interface IAppHost
{
    /// <summary>Ends the program after the current frame.</summary>
    void Quit();

    /// <summary>A short rumble on the connected gamepads; nothing where there are none.</summary>
    void Vibrate();

    /// <summary>Writes this frame, as drawn, to a PNG at <paramref name="path"/>; false when there is nothing to read.</summary>
    bool CaptureScreen(string path);

    /// <summary>
    /// Opens an http or https <paramref name="address"/> in the system browser when a player runs the
    /// game; a run nobody plays hands it to <see cref="AppServices.RecordUrl"/> instead. False when not opened.
    /// </summary>
    bool OpenUrl(string address);
}
