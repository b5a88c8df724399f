using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Synthesis;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The game's sounds, made in code from the recipes beside this class. An effect renders in well
/// under a frame, so it is made the first time it is asked for and kept. A music loop takes many
/// frames to render, so loops are made on one background worker, one after another in the order they
/// are asked for, and <see cref="EntregaDeMusicas"/> hands each to the soundtrack on the main thread
/// when it is done: the first frame never waits, and the music starts a moment after boot.
/// Effects are levelled to peak at <see cref="PicoDosEfeitosDb"/> and music at
/// <see cref="PicoDasMusicasDb"/>, so the music sits under the effects. Main thread only.
/// </summary>
public sealed class BibliotecaDeSons
{
    public const float PicoDosEfeitosDb = -3f;
    public const float PicoDasMusicasDb = -10f;

    /// <summary>The named sounds every scene's sound player lists.</summary>
    public static readonly IReadOnlyList<string> NomesDaInterface = ["click", "cancel", "back", "upgrade", "buy", "tick"];

    readonly Dictionary<string, EfeitoSonoro> efeitos = [];
    readonly Dictionary<string, AudioClip> efeitosProntos = [];
    readonly Dictionary<string, AudioClip> efeitosMudos = [];
    readonly Dictionary<FaixaMusical, Task<AudioClip>> musicasPedidas = [];
    readonly Dictionary<FaixaMusical, Task<AudioClip>> silencios = [];

    // The default library is shared by every world of the process (tests run side by side).
    readonly Lock guarda = new();
    Task fila = Task.CompletedTask;

    public BibliotecaDeSons()
    {
        var todos = EfeitosDeInterface.Todos
            .Concat(EfeitosDeArmas.Todos)
            .Concat(EfeitosDeEquipamento.Todos)
            .Concat(EfeitosDaPartida.Todos)
            .Concat(EfeitosDeExplosoes.Todos);
        foreach (var efeito in todos)
        {
            efeitos.Add(efeito.Nome, efeito);
        }
    }

    public static BibliotecaDeSons Padrao { get; } = new();

    public IReadOnlyCollection<EfeitoSonoro> Efeitos => efeitos.Values;

    /// <summary>Two calm loops for the menus, then three driving ones for the matches.</summary>
    public IReadOnlyList<FaixaMusical> Musicas { get; } =
    [
        new("menuGaragem", MusicaGaragem.Musica, DoMenu: true),
        new("menuVitrine", MusicaVitrine.Musica, DoMenu: true),
        new("partidaPoeira", MusicaPoeira.Musica, DoMenu: false),
        new("partidaNeon", MusicaNeon.Musica, DoMenu: false),
        new("partidaGelo", MusicaGelo.Musica, DoMenu: false),
    ];

    /// <summary>The effect named <paramref name="nome"/>, rendered on first use; null, with a warning, for a name the library lacks.</summary>
    public AudioClip? Efeito(string nome)
    {
        lock (guarda)
        {
            return EfeitoJaGuardado(nome);
        }
    }

    AudioClip? EfeitoJaGuardado(string nome)
    {
        var prontos = EmSilencio ? efeitosMudos : efeitosProntos;
        if (prontos.TryGetValue(nome, out var pronto))
        {
            return pronto;
        }
        if (!efeitos.TryGetValue(nome, out var efeito))
        {
            Log.Warning($"no sound named '{nome}' in the sound library", "audio");
            return null;
        }
        pronto = EmSilencio ? Synthesizer.Silence(efeito.Nome, efeito.Receita) : Renderizar(efeito);
        prontos.Add(nome, pronto);
        return pronto;
    }

    /// <summary>The entries of a scene's `sonsUI`: the six named interface sounds.</summary>
    public List<SoundManager.SomUI> SonsDaInterface() =>
        [.. NomesDaInterface.Select(nome => new SoundManager.SomUI { idSom = nome, clip = Efeito(nome) })];

    /// <summary>
    /// For runs nobody hears (headless): while set, each loop and effect asked for is silence of its true length,
    /// ready at once, so the soundtrack keeps its timing and its random draws without the seconds of rendering.
    /// </summary>
    public bool EmSilencio { get; set; }

    /// <summary>The loop, rendered on the background worker after those asked for before it; asking again gives the same task.</summary>
    public Task<AudioClip> MusicaEmSegundoPlano(FaixaMusical faixa)
    {
        lock (guarda)
        {
            return MusicaJaPedida(faixa);
        }
    }

    Task<AudioClip> MusicaJaPedida(FaixaMusical faixa)
    {
        if (EmSilencio)
        {
            if (!silencios.TryGetValue(faixa, out var silencio))
            {
                silencio = Task.FromResult(Synthesizer.Silence(faixa.Nome, faixa.Musica));
                silencios.Add(faixa, silencio);
            }
            return silencio;
        }
        if (!musicasPedidas.TryGetValue(faixa, out var pedido))
        {
            pedido = fila.ContinueWith(_ => Renderizar(faixa), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            fila = pedido;
            musicasPedidas.Add(faixa, pedido);
        }
        return pedido;
    }

    public static AudioClip Renderizar(EfeitoSonoro efeito) =>
        Nivelamento.Nivelar(Synthesizer.Render(efeito.Nome, efeito.Receita), efeito.PicoDb);

    public static AudioClip Renderizar(FaixaMusical faixa) =>
        Nivelamento.Nivelar(Synthesizer.Render(faixa.Nome, faixa.Musica), faixa.PicoDb);
}
