using Wreckridge.Platform.Services;

namespace Wreckridge.DevTools.Monkey;

/// <summary>The monkey's program: no window; a Quit button is remembered, so the monkey goes back to the menu instead of ending.</summary>
sealed class MonkeyHost : IAppHost
{
    bool quitAsked;

    public void Quit() => quitAsked = true;

    /// <summary>True once after each quit the game asked for.</summary>
    public bool TakeQuit()
    {
        var asked = quitAsked;
        quitAsked = false;
        return asked;
    }

    public void Vibrate()
    {
    }

    public bool CaptureScreen(string path) => false;

    public bool OpenUrl(string address) => AppServices.RecordUrl(address);
}
