namespace Wreckridge.Platform.Audio;

/// <summary>How a clip stores its samples.</summary>
public enum AudioSampleFormat
{
    /// <summary>Signed 16-bit integers.</summary>
    Pcm16,

    /// <summary>32-bit floats in [-1, 1]: what the synthesiser makes.</summary>
    Float32,

    /// <summary>Compressed as QOA, about a fifth of 16-bit: the long music loops, read as they play.</summary>
    Qoa,

    /// <summary>No samples at all, only a length: for runs nobody hears.</summary>
    Silent,
}
