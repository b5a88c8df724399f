using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The one sound player of a scene: named interface sounds and clips, on a plain emitter and a
/// pitched one. The player created last owns the world's map and emitters.
/// </summary>
public sealed class SoundManager : Behaviour
{
    /// <summary>A named sound of the scene.</summary>
    public sealed class SomUI
    {
        public string idSom = "nuke";
        public AudioClip? clip;
    }

    const float VariacaoDeAltura = 0.06f;
    const float VariacaoDeVolume = 0.15f;

    public List<SomUI> sonsUI = [];
    public AudioSource? normalEmissor;
    public AudioSource? pitchedEmissor;

    static SoundState Estado => World.Current.Service<SoundState>();

    protected override void Awake()
    {
        var estado = Estado;
        estado.NormalEmitter = normalEmissor;
        estado.PitchedEmitter = pitchedEmissor;
        estado.Sounds = [];
        var listaSons = estado.Sounds;
        foreach (var som in sonsUI)
        {
            if (!listaSons.TryAdd(som.idSom, som))
            {
                Log.Error("sound '" + som.idSom + "' is listed twice; later sounds were not registered", "audio");
                break;
            }
        }
    }

    public static void PlaySoundInList(string id, float volume)
    {
        var estado = Estado;
        if (estado.Muted)
        {
            return;
        }
        if (!estado.Sounds.TryGetValue(id, out var som))
        {
            Log.Warning("Não existe SOM COM TAG: " + id);
            return;
        }
        Tocar(estado.NormalEmitter, som.clip, volume);
    }

    public static void PlaySound(AudioClip? clip, float volume)
    {
        var estado = Estado;
        if (!estado.Muted)
        {
            Tocar(estado.NormalEmitter, clip, volume);
        }
    }

    public static void PlayPitchedSound(AudioClip? clip, float volume, float pitch)
    {
        var estado = Estado;
        if (estado.Muted || estado.PitchedEmitter is not { } emissor || emissor.GameObject.IsDestroyed)
        {
            return;
        }
        emissor.Pitch = pitch;
        Tocar(emissor, clip, volume);
    }

    /// <summary>
    /// A sound that repeats fast (a gun's every shot): each play a little higher or lower and softer or
    /// louder, so a burst does not drone. Its own draws, so the match's random stream stays as it is.
    /// </summary>
    public static void PlayVariedSound(AudioClip? clip, float volume)
    {
        var variacao = Estado.Variation;
        var pitch = 1f + ((variacao.NextSingle() - 0.5f) * 2f * VariacaoDeAltura);
        PlayPitchedSound(clip, volume * (1f - (variacao.NextSingle() * VariacaoDeVolume)), pitch);
    }

    public void ClickUI() => PlaySoundInList("click", 1f);

    public void CancelUI() => PlaySoundInList("cancel", 1f);

    public void BackUI() => PlaySoundInList("back", 1f);

    public void UpgradeUI() => PlaySoundInList("upgrade", 1f);

    public void BuyUI() => PlaySoundInList("buy", 1f);

    static void Tocar(AudioSource? emissor, AudioClip? clip, float volume)
    {
        if (emissor is null || clip is null || emissor.GameObject.IsDestroyed)
        {
            return;
        }
        emissor.PlayOneShot(clip, volume);
    }
}
