namespace Wreckridge.Platform.Audio;

/// <summary>
/// One request as the output received it: the clip's name, the volume and pitch it would be heard at,
/// whether it loops, and the real time of the request in seconds (sound ignores the time scale).
/// One-shots have voice 0.
/// </summary>
public readonly record struct AudioRequest(
    AudioRequestKind Kind,
    string Clip,
    float Volume,
    float Pitch,
    bool Loop,
    double Time,
    int Voice);
