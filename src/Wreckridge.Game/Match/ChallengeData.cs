namespace Wreckridge.Game.Match;

/// <summary>
/// The match's tuned figures (desafio.json): how enemies harden with the day, what a ram and the shield
/// are worth, how boss days grow, and what a match pays. Content only, never written at run time.
/// </summary>
public sealed class ChallengeData
{
    /// <summary>Survival enemy speed: clamp(start + perDay × day, floor, ceiling).</summary>
    public DayCurve enemySpeed = new();

    /// <summary>Survival enemy life, the same form as the speed.</summary>
    public DayCurve enemyLife = new();

    /// <summary>How many enemies a survival day spawns in all (its budget), plain and explosive, the same form, rounded down.</summary>
    public DayCurve dayBudget = new();
    public DayCurve explosiveDayBudget = new();

    /// <summary>How many survival enemies may be alive at once, the same form, rounded down.</summary>
    public DayCurve aliveEnemies = new();

    /// <summary>
    /// What a survival minion's ram deals, times the kind's own "danoAoPlayer", the same form. Bosses hit with their own
    /// figure: scaled as a minion is, one boss bump took most of a car's life.
    /// </summary>
    public DayCurve ramDamage = new();

    /// <summary>Before this survival day minions ram for their plain figure: the first day, just after the tutorial, stays as kind as it was.</summary>
    public int ramDamageFromDay;

    /// <summary>Endless starts at these multipliers and adds the steps every <see cref="endlessStepSeconds"/>.</summary>
    public float endlessStartSpeed = 0.9f;
    public float endlessStartLife = 0.9f;
    public float endlessSpeedStep = 0.095f;
    public float endlessLifeStep = 0.075f;
    public int endlessStepSeconds = 15;

    /// <summary>Shield points per "nivelEscudos" level.</summary>
    public int shieldPerLevel = 50;

    /// <summary>False: a rammed minion goes back to the day's budget, so only shooting clears a day.</summary>
    public bool ramsCountForDay;

    /// <summary>A boss pressed against the car rams it again this often, so standing still is no shelter.</summary>
    public float bossRamEverySeconds = 1f;

    /// <summary>Explosive days hold 25 + 5 × day enemies that hurt as they die, so their life grows on a gentler curve.</summary>
    public DayCurve explosiveDayEnemyLife = new();

    /// <summary>A boss day is a fight of its own: its enemies follow these curves instead of the two above.</summary>
    public DayCurve bossDayEnemySpeed = new();
    public DayCurve bossDayEnemyLife = new();

    /// <summary>
    /// A boss day's bosses' life, the same form; boss day n (day 25 × n) multiplies it by 1 + bossLifePerBossDay × (n - 1).
    /// </summary>
    public DayCurve bossLife = new();
    public float bossLifePerBossDay;

    /// <summary>
    /// The life of a boss rolled on a plain day, the same form. It comes out of the day's budget among the minions: as tough
    /// as a boss day's, one roll was most of the reason a good player lost days 20 to 24.
    /// </summary>
    public DayCurve rolledBossLife = new();

    /// <summary>The bosses that come with the dimensional boss on boss day n, by n; past the list the last row.</summary>
    public string[][] bossEscorts = [];

    /// <summary>The dimensional boss's waves grow by this many enemies each boss day.</summary>
    public int waveGrowthPerBossDay;

    /// <summary>
    /// A boss day's missiles deal their own damage times this. Its seekers were the clock of the fight: at full damage
    /// they wore a car down in about 40 s whatever it did, so a boss day could be neither long nor often won.
    /// </summary>
    public float bossDayMissileDamage = 1f;

    public MatchPayData pay = new();
}

/// <summary>clamp(start + perDay × day, floor, ceiling).</summary>
public sealed class DayCurve
{
    public float start = 0.6f;
    public float perDay;
    public float floor = 1f;
    public float ceiling = 1f;

    public float At(int day) => Math.Clamp(start + (perDay * day), floor, Math.Max(floor, ceiling));
}

/// <summary>What the three outcomes pay.</summary>
public sealed class MatchPayData
{
    /// <summary>A won day pays dayBonusPerDay × day plus the score over pointsPerCoinWon.</summary>
    public int dayBonusPerDay = 250;
    public float pointsPerCoinWon = 6.75f;

    /// <summary>A lost day pays the score over pointsPerCoinLost.</summary>
    public float pointsPerCoinLost = 18f;

    /// <summary>A lost boss day pays at least the win's pay × the share of boss life taken × this.</summary>
    public float lostBossShare = 1f;

    /// <summary>Endless pays the score × coinsPerPoint plus the stored day's bonus × this for every minute lasted.</summary>
    public float endlessCoinsPerPoint = 0.125f;
    public float endlessDayBonusPerMinute;
}
