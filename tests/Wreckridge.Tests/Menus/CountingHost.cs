using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Menus;

/// <summary>A host that only counts how often the game asked to quit.</summary>
sealed class CountingHost : IAppHost
{
    public int Quits { get; private set; }

    public void Quit() => Quits++;

    public void Vibrate()
    {
    }

    public bool CaptureScreen(string path) => false;

    public bool OpenUrl(string address) => AppServices.RecordUrl(address);
}
