using System.Collections;
using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// On the boss of boss days: from the moment it is enabled it summons a wave of small enemies
/// around itself every cycle and, on a separate timer, charges and fires all its batteries. Both
/// end when the boss is deactivated and start over from the beginning when it is reused.
/// </summary>
public sealed class WaveBossSpawner : Behaviour, IMatchPart
{
    /// <summary>Above this many live enemies a wave enemy is lost rather than crowd the arena further.</summary>
    public const int LimiteDeInimigos = 60;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public int qtdPorWaves = 15;
    public float tempoEntreSpawns = 0.4f;
    public float tempoEntreWaves = 20f;
    public float tempoEntreTiros = 7f;
    public float tempoChargeTiro = 1.5f;
    public string idSpawn = "dimensionalFlery";
    public InimigoScript? refInimigo;
    public BossShotter[] refShotters = [];
    public AreaSpawnavel[] areasSpawn = [];
    public GameObject? shootFX;

    /// <summary>Prepared once: later changes of the four times do not reach them.</summary>
    public Wait? waitSpawns, waitWaves, waitTiros, waitCharge;

    readonly List<GameObject> vivos = [];

    protected override void Awake()
    {
        waitSpawns = Wait.Seconds(tempoEntreSpawns);
        waitWaves = Wait.Seconds(tempoEntreWaves);
        waitTiros = Wait.Seconds(tempoEntreTiros);
        waitCharge = Wait.Seconds(tempoChargeTiro);
    }

    protected override void OnEnable()
    {
        StartCoroutine(Waves());
        StartCoroutine(Tiros());
    }

    /// <summary>A boss that dies mid-charge must not come back from the pool still glowing.</summary>
    protected override void OnDisable() => shootFX?.SetActive(false);

    public void AtirarArmas()
    {
        foreach (var bateria in refShotters)
        {
            bateria.Atirar();
        }
    }

    public Vector3 PosiAleatoria() => areasSpawn[GameRandom.Range(0, areasSpawn.Length)].PosicaoSpawm();

    /// <summary>One wave enemy, unless the arena is already full; it counts for no day's budget.</summary>
    public void SpawnEmVolta()
    {
        World.FindAllWithTag("enemy", vivos);
        if (vivos.Count >= LimiteDeInimigos)
        {
            return;
        }
        match.Pool?.RequisitarPorVetor(idSpawn, PosiAleatoria());
    }

    /// <summary>A frozen boss skips that whole wave and waits out a full quiet again.</summary>
    IEnumerator Waves()
    {
        while (true)
        {
            yield return waitWaves;
            if (refInimigo is { isEletrified: true })
            {
                continue;
            }
            for (var i = 0; i < qtdPorWaves; i++)
            {
                yield return waitSpawns;
                SpawnEmVolta();
            }
        }
    }

    /// <summary>Never skipped: each battery checks the freeze for itself.</summary>
    IEnumerator Tiros()
    {
        while (true)
        {
            yield return waitTiros;
            shootFX?.SetActive(true);
            yield return waitCharge;
            shootFX?.SetActive(false);
            AtirarArmas();
        }
    }
}
