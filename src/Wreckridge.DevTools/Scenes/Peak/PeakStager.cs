using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// Keeps a match at its peak: 75 chasers (or <see cref="perseguidores"/>), a boss wave of 15, 3 bosses with missile batteries,
/// 150 of the vehicle's shots in flight (fired no faster than <see cref="TirosPorSegundo"/>) and 20 blasts, each count taken from the pool by tag and
/// topped up every frame as things die or expire. The director spawns nothing and the vehicle
/// cannot die or run dry, so the scene never ends.
/// </summary>
public sealed class EncenadorDoPico : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    /// <summary>Mostly the common chaser, with a few of each rarer kind, as a late day rolls them.</summary>
    public static readonly (string Tag, int Quantidade)[] Inimigos =
    [
        ("minionNormal", 60), ("minionExplo", 5), ("minionMutant", 5), ("minionMiniTank", 5),
        ("dimensionalFlery", 15),
        ("bossTanque", 1), ("bossAranha", 1), ("bossCanhao", 1),
    ];

    /// <summary>The chasers of <see cref="Inimigos"/> together: the crowd a bench may scale.</summary>
    public const int Perseguidores = 75;

    static readonly string[] TagsDosPerseguidores = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank"];

    /// <summary>
    /// How many chasers to keep, each kind scaled from <see cref="Inimigos"/> and the common one
    /// taking the rounding; the boss wave and the bosses stay as they are.
    /// </summary>
    public int perseguidores = Perseguidores;

    (string Tag, int Quantidade)[] inimigos = Inimigos;

    /// <summary>The bullets of the weapons a full loadout fires; together 150 in flight.</summary>
    public static readonly (string Tag, int Quantidade)[] Tiros =
    [
        ("tiroGatling", 50), ("tiroLateral", 40), ("tiroPlasma", 25), ("tiroLaser", 25), ("tiroSniper", 10),
    ];

    /// <summary>
    /// Shots that stop in the crowd next to the vehicle are replaced at most this fast: ten times a full
    /// loadout's fire, so the 150 are kept up without every bullet bursting at the muzzle each frame.
    /// </summary>
    public const float TirosPorSegundo = 300f;

    /// <summary>
    /// What the shots, the deaths and the missiles burst into, made up front: a pool grows only when a
    /// moment needs more copies at once than any before, and here that keeps happening, rarely, for
    /// minutes. Each count is a little over the most a twenty-minute run of this scene used at once.
    /// </summary>
    public static readonly (string Tag, int Quantidade)[] Reservas =
    [
        ("bulletHit", 320), ("energiaHit", 60),
        ("minionNormalExplo", 30), ("minionExploExplo", 8), ("minionMutantExplo", 8), ("minionMiniTankExplo", 8),
        ("minionDimensionExplo", 12), ("bossExplo", 5),
        ("misselTipo1", 8), ("misselTipo2", 2), ("exploMisselTipo1", 8),
    ];

    public const string TagExplosao = "exploFogo";
    public const int QuantidadeDeExplosoes = 20;

    /// <summary>Far more than any hit takes, so the HUD's bars stay full and no death sequence starts.</summary>
    const int VidaInesgotavel = 1_000_000;

    public ObjectPooler? pool;
    public GameManager? diretor;
    public LifeManager? vida;
    public Transform? veiculo;

    readonly List<GameObject> achados = [];
    AreaSpawnavel[] areas = [];
    Transform? boca;
    int alvoDoTiro;
    float tirosDisponiveis;

    protected override void Start()
    {
        World.FindAllWithTag("enemySpawn", achados);
        areas = new AreaSpawnavel[achados.Count];
        for (var i = 0; i < achados.Count; i++)
        {
            areas[i] = achados[i].GetComponent<AreaSpawnavel>()!;
        }
        boca = new GameObject("BocaDoPico").Transform;
        inimigos = Escalar(perseguidores);
        Reservar();
    }

    static (string Tag, int Quantidade)[] Escalar(int total)
    {
        var escalados = Inimigos.ToArray();
        var raros = 0;
        for (var i = 0; i < escalados.Length; i++)
        {
            var (tag, quantidade) = escalados[i];
            if (tag != TagsDosPerseguidores[0] && TagsDosPerseguidores.Contains(tag))
            {
                escalados[i] = (tag, (int)Math.Round((double)quantidade * total / Perseguidores));
                raros += escalados[i].Quantidade;
            }
        }
        var comum = Array.FindIndex(escalados, e => e.Tag == TagsDosPerseguidores[0]);
        escalados[comum] = (TagsDosPerseguidores[0], Math.Max(0, total - raros));
        return escalados;
    }

    /// <summary>Takes each reserve out of the pool at once, far below the floor, and hands it straight back.</summary>
    void Reservar()
    {
        if (pool is null)
        {
            return;
        }
        var longe = new Vector3(0f, -1000f, 0f);
        foreach (var (tag, quantidade) in Reservas)
        {
            if (!pool.listaDeObjetos.TryGetValue(tag, out var lista))
            {
                continue;
            }
            for (var falta = quantidade - lista.Count; falta > 0; falta--)
            {
                pool.RequisitarPorVetor(tag, longe);
            }
            foreach (var copia in lista)
            {
                copia.SetActive(false);
            }
        }
    }

    protected override void Update()
    {
        Imortalizar();
        if (pool is null || veiculo is null || areas.Length == 0)
        {
            return;
        }
        foreach (var (tag, quantidade) in inimigos)
        {
            for (var falta = quantidade - Ativos(tag); falta > 0; falta--)
            {
                pool.RequisitarPorVetor(tag, areas[GameRandom.Range(0, areas.Length)].PosicaoSpawm());
            }
        }
        tirosDisponiveis = MathF.Min(tirosDisponiveis + (TirosPorSegundo * Time.DeltaTime), TirosPorSegundo);
        foreach (var (tag, quantidade) in Tiros)
        {
            for (var falta = quantidade - Ativos(tag); falta > 0 && tirosDisponiveis >= 1f; falta--)
            {
                Disparar(tag);
                tirosDisponiveis -= 1f;
            }
        }
        for (var falta = QuantidadeDeExplosoes - Ativos(TagExplosao); falta > 0; falta--)
        {
            pool.RequisitarPorVetor(TagExplosao, PosicaoDeInimigo() with { Y = 0f }, 1f);
        }
    }

    /// <summary>After the sequences: the director's countdown switches its spawning on, and this keeps it off.</summary>
    protected override void LateUpdate()
    {
        if (diretor is not null)
        {
            diretor.isSurvivalMode = false;
            diretor.isEndlessMode = false;
        }
        Imortalizar();
    }

    void Imortalizar()
    {
        if (vida is null)
        {
            return;
        }
        vida.valorVidaTotal = VidaInesgotavel;
        vida.valorVidaAtual = VidaInesgotavel;
        vida.qtdGasolinaAtual = vida.qtdGasolinaTotal;
        match.PlayerDead = false;
    }

    /// <summary>Each shot leaves the vehicle towards the next enemy in turn, so shots hit, kill and are replaced.</summary>
    void Disparar(string tag)
    {
        var origem = veiculo!.Position + new Vector3(0f, 0.8f, 0f);
        var direcao = PosicaoDeInimigo() - origem;
        direcao.Y = 0f;
        boca!.Position = origem;
        boca.Rotation = direcao.LengthSquared() > 1e-4f
            ? Rotations.LookRotation(Vector3.Normalize(direcao), Vector3.UnitY)
            : Rotations.Euler(0f, GameRandom.Range(0f, 360f), 0f);
        pool!.RequisitarExplosao(tag, boca);
    }

    Vector3 PosicaoDeInimigo()
    {
        if (!pool!.listaDeObjetos.TryGetValue("minionNormal", out var lista))
        {
            return veiculo!.Position + new Vector3(10f, 0f, 0f);
        }
        for (var tentativa = 0; tentativa < lista.Count; tentativa++)
        {
            alvoDoTiro = (alvoDoTiro + 1) % lista.Count;
            if (lista[alvoDoTiro].ActiveInHierarchy)
            {
                return lista[alvoDoTiro].Transform.Position;
            }
        }
        return veiculo!.Position + new Vector3(10f, 0f, 0f);
    }

    /// <summary>A tag the map does not register counts as full, so nothing asks for it again and again.</summary>
    int Ativos(string tag)
    {
        if (!pool!.listaDeObjetos.TryGetValue(tag, out var lista))
        {
            return int.MaxValue;
        }
        var ativos = 0;
        for (var i = 0; i < lista.Count; i++)
        {
            if (lista[i].ActiveInHierarchy)
            {
                ativos++;
            }
        }
        return ativos;
    }
}
