using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// Gathers a headless run's report from outside the game: the store before and after, the pool's
/// lists (each pooled enemy gets a <see cref="ContadorDeAtivacoes"/> the first time it is seen, so
/// every later trip out of the pool is counted too), the enemies alive at each frame's end, the
/// outcome the match raises, the director's figures when a match closes, and what the listening
/// services, sound and log heard.
/// Made after the store holds the run's choices and before the scene loads.
/// </summary>
public sealed class ColetorDaPartida
{
    readonly RetratoDoProgresso antes = RetratoDoProgresso.Ler();
    readonly SortedDictionary<string, int> tirados = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> tamanhos = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> vistos = [];
    readonly List<GameObject> vivos = [];
    readonly Action<string> aoTirar;
    readonly Action<DayOutcome> aoTerminar;
    ObjectPooler? pool;
    MatchState? partida;
    string? desfecho;
    int maxVivos;
    int chefes;
    int pontos;
    int maiorComboPartida;
    int maiorComboAtingido;
    int pontuacaoFinal;

    public ColetorDaPartida()
    {
        aoTirar = Tirado;
        aoTerminar = Terminou;
    }

    public ServicosGravados Servicos { get; } = new();
    public SonsContados Sons { get; } = new();
    public AvisosContados Avisos { get; } = new();

    /// <summary>Matches closed so far.</summary>
    public int Partidas { get; private set; }

    /// <summary>After every frame: new pooled objects, the pool's sizes and the enemies alive now.</summary>
    public void AposQuadro(World mundo)
    {
        AcharPartida(mundo);
        ContarPool();
        mundo.FindAllWithTag("enemy", vivos);
        maxVivos = Math.Max(maxVivos, vivos.Count);
    }

    /// <summary>The outcome the current match raised, as the report names it, or null while it goes on (or no match is loaded).</summary>
    public string? Desfecho(World mundo)
    {
        AcharPartida(mundo);
        return desfecho;
    }

    /// <summary>Keeps the director's figures of the match now ending (on its outcome screen, or cut short by the time limit).</summary>
    public void FecharPartida(World mundo)
    {
        Partidas++;
        chefes += mundo.FindObjectOfType<GameManager>()?.qtdBossesSpawn ?? 0;
        if (partida is { } match)
        {
            pontos += match.Points;
            maiorComboPartida = Math.Max(maiorComboPartida, match.LongestCombo);
            maiorComboAtingido = Math.Max(maiorComboAtingido, match.TopMultiplier);
            pontuacaoFinal += FechamentoDaPartida.PontuacaoFinal(match);
        }
    }

    /// <summary>The report, from what was gathered and the store as it is now.</summary>
    public RelatorioDaPartida Relatorio(DadosDaCorrida corrida, string desfecho, double segundos, bool soak)
    {
        var depois = RetratoDoProgresso.Ler();
        return new RelatorioDaPartida
        {
            Map = corrida.Mapa,
            Mode = corrida.Modo,
            Day = antes.Dia,
            Seed = corrida.Semente,
            Bot = corrida.Robo,
            Outcome = desfecho,
            GameSeconds = Math.Round(segundos, 2),
            SpawnedByTag = tirados,
            MaxAliveEnemies = maxVivos,
            BossesSpawned = chefes,
            KillsByKind = RetratoDoProgresso.Ganhos(antes.Mortes, depois.Mortes),
            MatchPoints = pontos,
            MaiorComboPartida = maiorComboPartida,
            MaiorComboAtingido = maiorComboAtingido,
            FinalScore = pontuacaoFinal,
            CoinsPaid = depois.Moedas - antes.Moedas,
            GemsPaid = depois.Gemas - antes.Gemas,
            ChestsWon = RetratoDoProgresso.Ganhos(antes.Baus, depois.Baus),
            StoredDayAfter = depois.Dia,
            XpGained = depois.XpTotal - antes.XpTotal,
            RankBefore = antes.Rank,
            RankAfter = depois.Rank,
            Achievements = Servicos.Conquistas,
            Leaderboards = new SortedDictionary<string, long>(Servicos.Placares.ToDictionary(), StringComparer.Ordinal),
            SoundsByName = new SortedDictionary<string, int>(Sons.Contagem.ToDictionary(), StringComparer.Ordinal),
            Warnings = new SortedDictionary<string, int>(Avisos.Contagem.ToDictionary(), StringComparer.Ordinal),
            PoolSizes = tamanhos,
            MatchesPlayed = soak ? Partidas : null,
        };
    }

    /// <summary>Pools only grow at the end of their lists, so each list is read from where it was left; a new scene's pool starts over.</summary>
    void ContarPool()
    {
        if (pool is null)
        {
            return;
        }
        foreach (var (tag, lista) in pool.listaDeObjetos)
        {
            var lidos = vistos.GetValueOrDefault(tag);
            if (lidos == lista.Count)
            {
                continue;
            }
            for (var i = lidos; i < lista.Count; i++)
            {
                Observar(tag, lista[i]);
            }
            vistos[tag] = lista.Count;
            tamanhos[tag] = Math.Max(tamanhos.GetValueOrDefault(tag), lista.Count);
        }
    }

    /// <summary>
    /// A new copy was made and enabled this frame. Attached to an active object, the counter wakes at
    /// once and counts that first trip; a copy already back in the pool has it counted here.
    /// </summary>
    void Observar(string tag, GameObject copia)
    {
        if (copia.GetComponent<InimigoScript>() is null)
        {
            return;
        }
        if (!copia.ActiveInHierarchy)
        {
            Tirado(tag);
        }
        copia.AddComponent(new ContadorDeAtivacoes { tag = tag, aoAtivar = aoTirar });
    }

    void Tirado(string tag) => tirados[tag] = tirados.GetValueOrDefault(tag) + 1;

    /// <summary>
    /// A new scene's pool brings a new match: its outcome is listened to from now on. The last match's
    /// figures stay for closing it; its outcome goes with its scene.
    /// </summary>
    void AcharPartida(World mundo)
    {
        if (pool is { GameObject.IsDestroyed: false })
        {
            return;
        }
        desfecho = null;
        pool = mundo.FindObjectOfType<ObjectPooler>();
        if (pool is null)
        {
            return;
        }
        vistos.Clear();
        partida = pool.match;
        partida.DayEnded += aoTerminar;
    }

    void Terminou(DayOutcome fim) => desfecho = fim switch
    {
        DayOutcome.Won => "daySurvived",
        DayOutcome.Lost => "dayFailed",
        _ => "gameOver",
    };
}
