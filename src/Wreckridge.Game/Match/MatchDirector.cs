/*
 * Prepares a match from stored progress and ChallengeData, then advances it each frame. Start
 * spends perks, resets the figures and launches a countdown coroutine; its last step sets
 * isEndlessMode or isSurvivalMode, and Update spawns nothing before that. Figures for the whole
 * match, such as enemy speed and life, go into the MatchState given through JoinMatch, while
 * timers and budgets stay here. SpawnEnemy draws from possibleSpawns and the combo code reads
 * numKillsCombo, so both must be filled before play begins.
 */
using Wreckridge.Game.Content;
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
public sealed partial class MatchDirector : Behaviour, IMatchPart
{
    /// <summary>
    /// JoinMatch has to replace this before Start, or the perks and day scales land in this default
    /// state instead of the shared one.
    /// </summary>
    public MatchState match = new();
    public GameObject? imgDoubleDamage;
    public GameObject? imgDoublePoints;
    public GameObject? imgDoubleXP;
    public CombatHud? playerRef;
    /// <summary>
    /// Needs four entries: SpawnFlery draws an index from 0 to 3, and uses only entry 0 on survival
    /// days before MixedKindsFromDay.
    /// </summary>
    public string[] fleryIds = [];
    public string[] bossIds = [];
    public int maxAliveEnemys = 75;

    /// <summary>The tuned figures; a test hands in its own.</summary>
    public ChallengeData challenge = ChallengeCatalogue.Default;
    public float timeBetweenSpawns = 0.25f;
    public Text? txtCountdown;
    public float comboTotalTime;
    public float comboTimer;
    public float spawnTimer;
    public bool isExplosiveDay;
    public bool isBossDay;
    public int[] numKillsCombo = [];
    public List<string> possibleBonuses = [];
    public SpawnArea[] possibleSpawns = [];
    public int PlayTime;
    public int currentEnemyTotal = 10;
    public int currentDay;
    public int currentGameMode;
    public int survivalEnemyTotal;
    public int bossSpawnCount;

    /// <summary>Rammed minions owed back to the day, spawned again without a boss roll.</summary>
    public int rammedBack;
    public bool isEndlessMode;
    public bool isSurvivalMode;

    /// <summary>Every this many survival days is a boss day, so the first boss day is this one.</summary>
    public const int BossDayEvery = 25;

    /// <summary>The survival day from which the Flery kinds other than the plain one spawn.</summary>
    public const int MixedKindsFromDay = 7;

    /// <summary>The store flags of the bomb power-ups; a match drops only the bought ones.</summary>
    public static readonly IReadOnlyList<string> BombNames = [StoreKeys.BombBought, StoreKeys.FireBombBought, StoreKeys.ShockBombBought, StoreKeys.ProtonBombBought, StoreKeys.BlackHoleBought];

    /// <summary>
    /// Reused buffer for tag searches, overwritten by each GetSpawns or CountActive call.
    /// </summary>
    readonly List<GameObject> found = [];

    public void JoinMatch(MatchState match) => this.match = match;

    protected override void Start()
    {
        // ResetVariables does not touch the perk multipliers set here, but it does read the mode
        // that picks the countdown, so it must run before StartCoroutine.
        LoadPerks();
        ResetVariables();
        StartCoroutine(currentGameMode != 0 ? CountDownEndlessMode() : CountDownSurvivalMode());
    }

    protected override void Update()
    {
        // A dead player freezes the combo window as well as the spawns.
        if (match.PlayerDead)
        {
            return;
        }
        CountCombo();
        if (isEndlessMode)
        {
            spawnTimer -= SpawnStep;
            if (spawnTimer > 0)
            {
                return;
            }
            if (CountActive("enemy") < currentEnemyTotal)
            {
                SpawnFlery();
            }
            // Also restarts when the ceiling is reached, so enemies are recounted once per
            // interval rather than each frame.
            spawnTimer = timeBetweenSpawns;
        }
        else if (isSurvivalMode)
        {
            SurvivalLogic();
        }
    }

    void LoadPerks()
    {
        match.DamageMultiplier = SpendPerk(StoreKeys.DoubleDamagePerks, imgDoubleDamage);
        match.XpMultiplier = SpendPerk(StoreKeys.DoubleXPPerks, imgDoubleXP);
        match.PointsMultiplier = SpendPerk(StoreKeys.DoublePointsPerks, imgDoublePoints);
    }

    int SpendPerk(string id, GameObject? icon)
    {
        if (CheckPerkCount(id) <= 0)
        {
            return 1;
        }
        DeductPerk(id);
        icon?.SetActive(true);
        return 2;
    }

    void ResetVariables()
    {
        comboTotalTime = 2.0f + (StoredNumbers.Level(StoreKeys.ComboTimeLevel) * 0.125f);
        // Starts at 0, not 1, so the first kill registers a new top and a match without kills adds
        // nothing to the final score.
        match.TopMultiplier = 0;
        match.Points = 0;
        comboTimer = 0;
        match.ComboMultiplier = 1;
        match.KillsInCombo = 0;
        PlayTime = 0;
        match.LongestCombo = 0;
        bossSpawnCount = 0;
        rammedBack = 0;
        spawnTimer = timeBetweenSpawns;
        currentGameMode = StoredNumbers.Mode();
        isEndlessMode = isSurvivalMode = isExplosiveDay = isBossDay = false;
        if (currentGameMode == 1)
        {
            match.EnemyLife = challenge.endlessStartLife;
            match.EnemySpeed = challenge.endlessStartSpeed;
        }
        else if (currentGameMode == 0)
        {
            currentDay = StoredNumbers.Day();
            // Comes before the scales below, which pick their curves by isBossDay and
            // isExplosiveDay.
            BuildDayList(currentDay);
            currentEnemyTotal = (int)challenge.aliveEnemies.At(currentDay);
            match.RamScale = currentDay >= challenge.ramDamageFromDay ? challenge.ramDamage.At(currentDay) : 1f;
            match.MissileScale = isBossDay ? challenge.bossDayMissileDamage : 1f;
            match.EnemySpeed = (isBossDay ? challenge.bossDayEnemySpeed : challenge.enemySpeed).At(currentDay);
            var life = isBossDay ? challenge.bossDayEnemyLife : isExplosiveDay ? challenge.explosiveDayEnemyLife : challenge.enemyLife;
            match.EnemyLife = life.At(currentDay);
            // Integer division numbers the boss days: day 25 is 1, day 75 is 3. Max keeps days
            // before 25 at 1.
            var bossDay = Math.Max(1, currentDay / BossDayEvery);
            // The first boss day gets the plain curve value; the third multiplies it by 1 + 2 ×
            // bossLifePerBossDay. Other days use the curve for bosses rolled among ordinary
            // spawns.
            match.BossLifeScale = isBossDay ? challenge.bossLife.At(currentDay) * (1 + (challenge.bossLifePerBossDay * (bossDay - 1)))
                : challenge.rolledBossLife.At(currentDay);
            match.BossWaveGrowth = isBossDay ? challenge.waveGrowthPerBossDay * (bossDay - 1) : 0;
        }
        possibleBonuses = [];
        foreach (var name in BombNames)
        {
            if (IsFlagSet(name))
            {
                // The store flag doubles as the pool tag that ScoreKill requests, so the name must
                // match in both.
                possibleBonuses.Add(name);
            }
        }
        possibleSpawns = GetSpawns("enemySpawn");
    }

    void BuildDayList(int curDate)
    {
        // Day 0 is excluded, as it would pass both remainder tests. Boss days take precedence: 175
        // divides by 25 and by 7 but is not an explosive day.
        isBossDay = curDate != 0 && curDate % BossDayEvery == 0;
        isExplosiveDay = !isBossDay && curDate != 0 && curDate % 7 == 0;
        survivalEnemyTotal = (int)(isExplosiveDay ? challenge.explosiveDayBudget : challenge.dayBudget).At(curDate);
    }

    SpawnArea[] GetSpawns(string tag)
    {
        World.FindAllWithTag(tag, found);
        var areas = new List<SpawnArea>();
        foreach (var obj in found)
        {
            if (obj.GetComponent<SpawnArea>() is { } area)
            {
                areas.Add(area);
            }
        }
        return [.. areas];
    }

    int CountActive(string tag)
    {
        World.FindAllWithTag(tag, found);
        return found.Count;
    }

    public int CheckPerkCount(string id) => StoredNumbers.Count(id);

    /// <summary>
    /// Writes one less than the stored count with no floor of its own; SpendPerk checks for a
    /// positive count first.
    /// </summary>
    public void DeductPerk(string id) => PlayerPrefs.SetInt(id, CheckPerkCount(id) - 1);

    public bool IsFlagSet(string aux) => StoredNumbers.Number(aux) == 1;

    public int RandomNumberIn(int num) => GameRandom.Range(0, num);
}
