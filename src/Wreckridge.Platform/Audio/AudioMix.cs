using Wreckridge.Platform.Core;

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
    internal sealed class State
    {
        internal float master = 1f;
        internal float music = 1f;
        internal float effects = 1f;
        internal bool silenced;
        internal int revision;
    }

    static State S => Ambient.Current.mix;

    public static int Revision => S.revision;

    public static void Set(float masterVolume, float musicVolume, float effectsVolume, bool silent)
    {
        masterVolume = Unit(masterVolume);
        musicVolume = Unit(musicVolume);
        effectsVolume = Unit(effectsVolume);
        if (masterVolume == S.master && musicVolume == S.music && effectsVolume == S.effects && silent == S.silenced)
        {
            return;
        }
        (S.master, S.music, S.effects, S.silenced) = (masterVolume, musicVolume, effectsVolume, silent);
        S.revision++;
    }

    /// <summary>The factor a source's own volume is heard at.</summary>
    public static float Level(AudioChannel channel) =>
        S.silenced ? 0f : S.master * (channel == AudioChannel.Music ? S.music : S.effects);

    static float Unit(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
}
