using Wreckridge.Platform.Audio;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The run's mute flags, the named sounds and emitters of the sound player made last, and the draws
/// that vary a repeated sound (its own, so the match's random stream stays as it is). The world
/// keeps it, so the flags outlive a scene load and each test's world has its own.
/// </summary>
public sealed class SoundState
{
    public bool Muted { get; set; }

    public bool MusicMuted { get; set; }

    public Dictionary<string, SceneSounds.UiSound> Sounds { get; set; } = [];

    public AudioSource? NormalEmitter { get; set; }

    public AudioSource? PitchedEmitter { get; set; }

    public Random Variation { get; } = new(1);
}
