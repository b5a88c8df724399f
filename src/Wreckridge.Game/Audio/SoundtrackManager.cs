/*
 * Keeps background music going across scenes. Each scene load cancels the pending timers and picks
 * from the menu or match playlist; Tocar then starts a random track and sets a timer for its
 * length, which calls the same picker again.
 */
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The soundtrack player (tag "music", one kept across loads): random menu tracks in "Main",
/// random match tracks elsewhere, each chained by a timer that a scene load re-arms.
/// </summary>
public sealed class SoundtrackManager : Behaviour
{
    public List<AudioClip> playlistMenu = [];
    public List<AudioClip> playlistGameplay = [];
    public AudioSource? emissor;
    public AudioClip? musicaLoteria;
    bool removido;

    // Made once: a track that ends mid-match chains the next without allocating.
    readonly Action tocarMenu;
    readonly Action tocarGameplay;

    public SoundtrackManager()
    {
        tocarMenu = TocarMusicaAleatoriaMenu;
        tocarGameplay = TocarMusicaAleatoriaGameplay;
    }

    protected override void Awake()
    {
        emissor = GetComponent<AudioSource>();
        if (World.FindAllWithTag("music").Length > 1)
        {
            // Marks the surplus copy before it is destroyed, so that OnEnable does not subscribe
            // it and two players never answer the same scene load.
            removido = true;
            World.Destroy(GameObject);
            return;
        }
        World.KeepAcrossLoads(GameObject);
    }

    protected override void OnEnable()
    {
        if (!removido)
        {
            World.Scenes.SceneLoaded += AoCarregarCena;
        }
    }

    protected override void OnDisable() => World.Scenes.SceneLoaded -= AoCarregarCena;

    void AoCarregarCena(string cena)
    {
        // Both timers go, whichever scene was left; otherwise a menu track's timer could fire
        // during a match and replace its music.
        CancelInvoke(nameof(TocarMusicaAleatoriaMenu));
        CancelInvoke(nameof(TocarMusicaAleatoriaGameplay));
        if (cena == "Main")
        {
            TocarMusicaAleatoriaMenu();
        }
        else
        {
            TocarMusicaAleatoriaGameplay();
        }
    }

    public void TocarMusicaAleatoriaMenu() => Tocar(playlistMenu, tocarMenu);

    public void TocarMusicaAleatoriaGameplay() => Tocar(playlistGameplay, tocarGameplay);

    public void AlterarVolume()
    {
        if (emissor is not null && World.FindWithTag("Slider")?.GetComponent<Slider>() is { } slider)
        {
            emissor.Volume = slider.Value;
        }
    }

    public int RetornarAleatorio(int qtd) => GameRandom.Range(0, qtd);

    void Tocar(List<AudioClip> lista, Action proxima)
    {
        // Returning here also sets no timer, so the chain stops until the next scene load or
        // direct call.
        if (lista.Count == 0 || emissor is null)
        {
            return;
        }
        var faixa = lista[RetornarAleatorio(lista.Count)];
        emissor.Clip = faixa;
        emissor.Play();
        // The draw is independent each time, so the same track can follow itself.
        Invoke(proxima, faixa.Length);
    }
}
