/*
 * Runs one match from stored progress: Start spends perks, resets counters and derives the day's
 * enemy figures, then hands over to a countdown coroutine. That coroutine raises isEndlessMode or
 * isSurvivalMode at its end, and until then Update advances only the combo. From there Update
 * spawns by itself in endless mode or calls LogicaSurvival. Counters and multipliers are static,
 * so they outlive the component, and a new match relies on CarregarPerks and ZerarVariaveis to
 * write them again.
 */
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
public sealed partial class GameManager : Behaviour
{
    public static int matchPoints;
    public static int multCombo = 1;
    public static int qtdKillsNoCombo;
    public static int maiorComboPartida;
    public static int maiorComboAtingido;
    public static int multPerkDoubleDamage = 1;
    public static int multPerkDoublePoints = 1;
    public static int multPerkDoubleXP = 1;
    public static float multVeloInimigos = 1f;
    public static float multVidaInimigos = 1f;
    public static bool acabouDiaSurvival;

    public GameObject? imgDoubleDamage;
    public GameObject? imgDoublePoints;
    public GameObject? imgDoubleXP;
    public PlayerHandler? playerRef;
    public string[] idsFlerys = [];
    public string[] idsBosses = [];
    /// <summary>
    /// Must stay at 10 or more: it is the upper bound of a Math.Clamp whose lower bound is 10, and
    /// Math.Clamp throws when the two cross.
    /// </summary>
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

    /// <summary>
    /// Scratch list shared by PegarSpawns and ContarAtivos; its contents hold only until the next
    /// tag search.
    /// </summary>
    readonly List<GameObject> encontrados = [];

    protected override void Start()
    {
        // Can go first because ZerarVariaveis leaves the three perk multipliers alone. The reset
        // must precede the coroutine choice, as it is what reads currentGameMode.
        CarregarPerks();
        ZerarVariaveis();
        StartCoroutine(currentGameMode != 0 ? CountDownEndlessMode() : CountDownSurvivalMode());
    }

    protected override void Update()
    {
        if (LifeManager.playerDead)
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
            // Restarted even when the ceiling blocked the spawn, so the next count waits a full
            // interval.
            auxTempoSpawns = tempoEntreSpawns;
        }
        else if (isSurvivalMode)
        {
            LogicaSurvival();
        }
    }

    void CarregarPerks()
    {
        multPerkDoubleDamage = GastarPerk(StoreKeys.DoubleDamagePerks, imgDoubleDamage);
        multPerkDoubleXP = GastarPerk(StoreKeys.DoubleXPPerks, imgDoubleXP);
        multPerkDoublePoints = GastarPerk(StoreKeys.DoublePointsPerks, imgDoublePoints);
    }

    /// <summary>
    /// Returns the multiplier for the match: 2 after taking one perk from the store, or 1 with
    /// nothing taken when the count is zero or less.
    /// </summary>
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
        maiorComboAtingido = 0;
        matchPoints = 0;
        auxTempoCombo = 0;
        multCombo = 1;
        qtdKillsNoCombo = 0;
        TempoGame = 0;
        maiorComboPartida = 0;
        qtdBossesSpawn = 0;
        auxTempoSpawns = tempoEntreSpawns;
        currentGameMode = LeituraGuardada.Modo();
        isEndlessMode = isSurvivalMode = acabouDiaSurvival = isExplosiveDay = isBossDay = false;
        if (currentGameMode == 1)
        {
            multVidaInimigos = 0.9f;
            multVeloInimigos = 0.9f;
        }
        else if (currentGameMode == 0)
        {
            currentDay = LeituraGuardada.Dia();
            GerarListaDia(currentDay);
            // Day 1 allows 11 alive at once; with the default ceiling of 75 the growth stops at
            // day 65.
            totalInimigosAtual = Math.Clamp(currentDay + 10, 10, maxAliveEnemys);
            // The lower clamp holds speed at 1.0 until day 80; day 100 gives 1.1, and the default
            // cap of 1.75 is reached at day 230.
            multVeloInimigos = Math.Clamp(0.6f + (0.005f * currentDay), 1.0f, maxMulVelo);
            // Grows half as fast as speed: 1.0 up to day 160, 1.1 at day 200.
            multVidaInimigos = Math.Clamp(0.6f + (0.0025f * currentDay), 1.0f, maxMultVida);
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
        // Day 0 needs its own test because 0 % 25 is 0. A boss day wins over an explosive one: day
        // 175 divides by both 25 and 7 and is a boss day.
        isBossDay = curDate != 0 && curDate % 25 == 0;
        isExplosiveDay = !isBossDay && curDate != 0 && curDate % 7 == 0;
        // Day 7 is explosive and gets 25 + 35 = 60 enemies; day 8 gets 25 + 16 = 41.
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
