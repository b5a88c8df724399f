using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Audio;

/// <summary>Plays its clip every time its object is enabled.</summary>
public sealed class SoundOnEnable : Behaviour
{
    public AudioClip? clipToPlay;
    public float volume = 1f;

    protected override void OnEnable() => SceneSounds.PlaySound(clipToPlay, volume);
}
