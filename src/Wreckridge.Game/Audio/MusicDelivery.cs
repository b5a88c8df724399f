using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Sits beside the <see cref="SoundtrackManager"/> and fills its playlists as the library's
/// background worker finishes each loop. A player that has nothing of the current scene's kind
/// to play starts as soon as such a track arrives; one already playing the right kind is left alone.
/// </summary>
public sealed class EntregaDeMusicas : Behaviour
{
    /// <summary>Loops still being rendered; the whole library's when left empty in the scene.</summary>
    public List<FaixaACaminho> aCaminho = [];

    SoundtrackManager? trilha;

    /// <summary>A loop on its way: whether it belongs to the menu playlist, and its render.</summary>
    public readonly record struct FaixaACaminho(bool DoMenu, Task<AudioClip> Faixa);

    protected override void Start()
    {
        trilha = GetComponent<SoundtrackManager>();
        // A newcomer soundtrack removes itself in favour of the one kept across loads; so does this.
        if (trilha is null || !GameObject.Persistent)
        {
            Enabled = false;
            return;
        }
        if (aCaminho.Count == 0)
        {
            // The worker renders in the order asked: the current scene's kind first, so it starts sooner.
            var biblioteca = BibliotecaDeSons.Padrao;
            var cenaDoMenu = CenaDoMenu;
            aCaminho = [.. biblioteca.Musicas
                .OrderBy(m => m.DoMenu != cenaDoMenu)
                .Select(m => new FaixaACaminho(m.DoMenu, biblioteca.MusicaEmSegundoPlano(m)))];
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < aCaminho.Count; i++)
        {
            var chegando = aCaminho[i];
            if (!chegando.Faixa.IsCompleted)
            {
                continue;
            }
            aCaminho.RemoveAt(i--);
            if (chegando.Faixa.IsCompletedSuccessfully)
            {
                Entregar(chegando.DoMenu, chegando.Faixa.Result);
            }
            else
            {
                Log.Error($"a music loop failed to render: {chegando.Faixa.Exception?.GetBaseException().Message}", "audio");
            }
        }
        if (aCaminho.Count == 0)
        {
            Enabled = false;
        }
    }

    bool CenaDoMenu => World.Scenes.ActiveSceneName == "Main";

    void Entregar(bool doMenu, AudioClip faixa)
    {
        var lista = doMenu ? trilha!.playlistMenu : trilha!.playlistGameplay;
        lista.Add(faixa);
        if (doMenu != CenaDoMenu || trilha.emissor is not { } emissor)
        {
            return;
        }
        if (emissor.IsPlaying && emissor.Clip is { } tocando && lista.Contains(tocando))
        {
            return;
        }
        if (doMenu)
        {
            trilha.TocarMusicaAleatoriaMenu();
        }
        else
        {
            trilha.TocarMusicaAleatoriaGameplay();
        }
    }
}
