namespace Wreckridge.Platform.Audio;

/// <summary>What a recorded request asked the output to do.</summary>
public enum AudioRequestKind
{
    OneShot,
    Start,
    Change,
    Pause,
    Resume,
    Stop,
}
