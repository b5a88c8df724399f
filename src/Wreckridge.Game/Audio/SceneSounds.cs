using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The one sound player of a scene: named interface sounds and clips, on a plain emitter and a
/// pitched one. The player created last owns the world's map and emitters.
/// </summary>
public sealed class SceneSounds : Behaviour
{
    /// <summary>A named sound of the scene.</summary>
    public sealed class UiSound
    {
        public string soundId = "nuke";
        public AudioClip? clip;
    }

    const float PitchVariation = 0.06f;
    const float VolumeVariation = 0.15f;

    public List<UiSound> uiSounds = [];
    public AudioSource? normalEmitter;
    public AudioSource? pitchedEmitter;

    static SoundState State => World.Current.Service<SoundState>();

    protected override void Awake()
    {
        var state = State;
        state.NormalEmitter = normalEmitter;
        state.PitchedEmitter = pitchedEmitter;
        state.Sounds = [];
        var soundList = state.Sounds;
        foreach (var sound in uiSounds)
        {
            if (!soundList.TryAdd(sound.soundId, sound))
            {
                Log.Error("sound '" + sound.soundId + "' is listed twice; later sounds were not registered", "audio");
                break;
            }
        }
    }

    public static void PlaySoundInList(string id, float volume)
    {
        var state = State;
        if (state.Muted)
        {
            return;
        }
        if (!state.Sounds.TryGetValue(id, out var sound))
        {
            Log.Warning("Não existe SOM COM TAG: " + id);
            return;
        }
        Play(state.NormalEmitter, sound.clip, volume);
    }

    public static void PlaySound(AudioClip? clip, float volume)
    {
        var state = State;
        if (!state.Muted)
        {
            Play(state.NormalEmitter, clip, volume);
        }
    }

    public static void PlayPitchedSound(AudioClip? clip, float volume, float pitch)
    {
        var state = State;
        if (state.Muted || state.PitchedEmitter is not { } emitter || emitter.GameObject.IsDestroyed)
        {
            return;
        }
        emitter.Pitch = pitch;
        Play(emitter, clip, volume);
    }

    /// <summary>
    /// A sound that repeats fast (a gun's every shot): each play a little higher or lower and softer or
    /// louder, so a burst does not drone. Its own draws, so the match's random stream stays as it is.
    /// </summary>
    public static void PlayVariedSound(AudioClip? clip, float volume)
    {
        var variation = State.Variation;
        var pitch = 1f + ((variation.NextSingle() - 0.5f) * 2f * PitchVariation);
        PlayPitchedSound(clip, volume * (1f - (variation.NextSingle() * VolumeVariation)), pitch);
    }

    public void ClickUI() => PlaySoundInList("click", 1f);

    public void CancelUI() => PlaySoundInList("cancel", 1f);

    public void BackUI() => PlaySoundInList("back", 1f);

    public void UpgradeUI() => PlaySoundInList("upgrade", 1f);

    public void BuyUI() => PlaySoundInList("buy", 1f);

    static void Play(AudioSource? emitter, AudioClip? clip, float volume)
    {
        if (emitter is null || clip is null || emitter.GameObject.IsDestroyed)
        {
            return;
        }
        emitter.PlayOneShot(clip, volume);
    }
}
