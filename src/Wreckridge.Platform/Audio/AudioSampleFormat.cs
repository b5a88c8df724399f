namespace Wreckridge.Platform.Audio;

/// <summary>How a clip stores its samples.</summary>
public enum AudioSampleFormat
{
    /// <summary>Signed 16-bit integers: half the memory, used for long music loops.</summary>
    Pcm16,

    /// <summary>32-bit floats in [-1, 1]: what the synthesiser makes.</summary>
    Float32,
}
