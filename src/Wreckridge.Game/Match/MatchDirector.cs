using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Match;

/// <summary>
/// The match director: spends the held perks, resets the match counters, reads mode and day,
/// plays the countdown, then spawns within the day's budget and alive ceiling, keeps the combo
/// and score, and declares a survival day won when nothing is left to spawn or kill.
/// </summary>
public sealed partial class GameManager : Behaviour, IMatchPart
{
    public MatchState match = new();
    public GameObject? imgDoubleDamage;
    public GameObject? imgDoublePoints;
    public GameObject? imgDoubleXP;
    public PlayerHandler? playerRef;
    public string[] idsFlerys = [];
    public string[] idsBosses = [];
    public int maxAliveEnemys = 75;
    public float maxMulVelo = 1.75f;
    public float maxMultVida = 2.75f;
    public float tempoEntreSpawns = 0.25f;
    public Text? txtCountdown;
    public float tempoTotalCombo;
    public float auxTempoCombo;
    public float auxTempoSpawns;
    public bool isExplosiveDay;
    public bool isBossDay;
    public int[] numKillsCombo = [];
    public List<string> bonusPossiveis = [];
    public AreaSpawnavel[] spawnsPossiveis = [];
    public int TempoGame;
    public int totalInimigosAtual = 10;
    public int currentDay;
    public int currentGameMode;
    public int totalInimigosSurvival;
    public int qtdBossesSpawn;
    public bool isEndlessMode;
    public bool isSurvivalMode;

    static readonly string[] NomesBombas = [StoreKeys.BombBought, StoreKeys.FireBombBought, StoreKeys.ShockBombBought, StoreKeys.ProtonBombBought, StoreKeys.BlackHoleBought];

    readonly List<GameObject> encontrados = [];

    public void JoinMatch(MatchState partida) => match = partida;

    protected override void Start()
    {
        CarregarPerks();
        ZerarVariaveis();
        StartCoroutine(currentGameMode != 0 ? CountDownEndlessMode() : CountDownSurvivalMode());
    }

    protected override void Update()
    {
        if (match.PlayerDead)
        {
            return;
        }
        ContarCombo();
        if (isEndlessMode)
        {
            auxTempoSpawns -= PassoDoSpawn;
            if (auxTempoSpawns > 0)
            {
                return;
            }
            if (ContarAtivos("enemy") < totalInimigosAtual)
            {
                SpawnarFlery();
            }
            auxTempoSpawns = tempoEntreSpawns;
        }
        else if (isSurvivalMode)
        {
            LogicaSurvival();
        }
    }

    void CarregarPerks()
    {
        match.DamageMultiplier = GastarPerk(StoreKeys.DoubleDamagePerks, imgDoubleDamage);
        match.XpMultiplier = GastarPerk(StoreKeys.DoubleXPPerks, imgDoubleXP);
        match.PointsMultiplier = GastarPerk(StoreKeys.DoublePointsPerks, imgDoublePoints);
    }

    int GastarPerk(string id, GameObject? icone)
    {
        if (VerificarQtdPerk(id) <= 0)
        {
            return 1;
        }
        DescontarPerk(id);
        icone?.SetActive(true);
        return 2;
    }

    void ZerarVariaveis()
    {
        tempoTotalCombo = 2.0f + (LeituraGuardada.Nivel(StoreKeys.ComboTimeLevel) * 0.125f);
        match.TopMultiplier = 0;
        match.Points = 0;
        auxTempoCombo = 0;
        match.ComboMultiplier = 1;
        match.KillsInCombo = 0;
        TempoGame = 0;
        match.LongestCombo = 0;
        qtdBossesSpawn = 0;
        auxTempoSpawns = tempoEntreSpawns;
        currentGameMode = LeituraGuardada.Modo();
        isEndlessMode = isSurvivalMode = isExplosiveDay = isBossDay = false;
        if (currentGameMode == 1)
        {
            match.EnemyLife = 0.9f;
            match.EnemySpeed = 0.9f;
        }
        else if (currentGameMode == 0)
        {
            currentDay = LeituraGuardada.Dia();
            GerarListaDia(currentDay);
            totalInimigosAtual = Math.Clamp(currentDay + 10, 10, maxAliveEnemys);
            match.EnemySpeed = Math.Clamp(0.6f + (0.005f * currentDay), 1.0f, maxMulVelo);
            match.EnemyLife = Math.Clamp(0.6f + (0.0025f * currentDay), 1.0f, maxMultVida);
        }
        bonusPossiveis = [];
        foreach (var nome in NomesBombas)
        {
            if (VerificarSeTem(nome))
            {
                bonusPossiveis.Add(nome);
            }
        }
        spawnsPossiveis = PegarSpawns("enemySpawn");
    }

    void GerarListaDia(int curDate)
    {
        isBossDay = curDate != 0 && curDate % 25 == 0;
        isExplosiveDay = !isBossDay && curDate != 0 && curDate % 7 == 0;
        var total = isExplosiveDay ? 25 + (5 * curDate) : 25 + (2 * curDate);
        totalInimigosSurvival = Math.Clamp(total, 25, 5000);
    }

    AreaSpawnavel[] PegarSpawns(string tag)
    {
        World.FindAllWithTag(tag, encontrados);
        var areas = new List<AreaSpawnavel>();
        foreach (var objeto in encontrados)
        {
            if (objeto.GetComponent<AreaSpawnavel>() is { } area)
            {
                areas.Add(area);
            }
        }
        return [.. areas];
    }

    int ContarAtivos(string tag)
    {
        World.FindAllWithTag(tag, encontrados);
        return encontrados.Count;
    }

    public int VerificarQtdPerk(string id) => LeituraGuardada.Contagem(id);

    public void DescontarPerk(string id) => PlayerPrefs.SetInt(id, VerificarQtdPerk(id) - 1);

    public bool VerificarSeTem(string aux) => LeituraGuardada.Numero(aux) == 1;

    public int NumAleatorioEm(int num) => GameRandom.Range(0, num);
}
