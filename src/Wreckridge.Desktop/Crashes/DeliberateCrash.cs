namespace Wreckridge.Desktop.Crashes;

/// <summary>--crash: an exception at the end of the 60th frame, through the real main loop, so the crash report can be checked end to end.</summary>
sealed class DeliberateCrash
{
    const int Frames = 60;

    int frames;

    public void AfterFrame()
    {
        if (++frames == Frames)
        {
            throw new InvalidOperationException("a crash asked for with --crash");
        }
    }
}
