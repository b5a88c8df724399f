namespace Wreckridge.Platform.Audio;

/// <summary>What a source plays as: its level follows that channel's volume.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}

/// <summary>
/// The player's volumes (0..1) over every source, and a silence while the window is away. The audio
/// system applies a change to the voices already playing in the same frame.
/// </summary>
public static class AudioMix
{
    static float master = 1f;
    static float music = 1f;
    static float effects = 1f;
    static bool silenced;

    public static int Revision { get; private set; }

    public static void Set(float masterVolume, float musicVolume, float effectsVolume, bool silent)
    {
        masterVolume = Unit(masterVolume);
        musicVolume = Unit(musicVolume);
        effectsVolume = Unit(effectsVolume);
        if (masterVolume == master && musicVolume == music && effectsVolume == effects && silent == silenced)
        {
            return;
        }
        (master, music, effects, silenced) = (masterVolume, musicVolume, effectsVolume, silent);
        Revision++;
    }

    /// <summary>The factor a source's own volume is heard at.</summary>
    public static float Level(AudioChannel channel) =>
        silenced ? 0f : master * (channel == AudioChannel.Music ? music : effects);

    static float Unit(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
}
