using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Match;

/// <summary>
/// Something lying in the arena for the vehicle to drive through. The fuel can ("gas") is a scene
/// object that refuels and jumps to a random bonus area; every other kind is a pooled bomb that
/// sets off its blast where it lay and goes back to the pool.
/// </summary>
public sealed class Pickup : Behaviour, IMatchPart
{
    const string FuelId = "gas";
    const float JumpDuration = 0.3f;
    const float JumpDelay = 0.05f;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public string pickUpId = FuelId;
    public string idToSpawn = "gaspickup";
    public int enemyDamage = 30;
    public int upgradeDamage = 2;
    public int xpForCollect = 50;
    public Vitals? refPlayer;
    public SpawnArea[] refSpawns = [];

    Vector3 initialSize = Vector3.One;
    string countKey = "";
    string levelKey = "";

    bool IsFuel => pickUpId == FuelId;

    /// <summary>The kind's store keys are put together once: a collection in a busy match allocates nothing.</summary>
    protected override void Awake()
    {
        initialSize = Transform.LocalScale;
        countKey = StoreKeys.PickupsCollectedPrefix + pickUpId;
        levelKey = StoreKeys.LevelPrefix + pickUpId;
    }

    protected override void Start()
    {
        if (IsFuel)
        {
            refPlayer = World.FindObjectOfType<Vitals>();
            refSpawns = GetSpawns();
        }
    }

    public SpawnArea[] GetSpawns() =>
        [.. World.FindAllWithTag("bonusSpawn").Select(area => area.GetComponent<SpawnArea>()).OfType<SpawnArea>()];

    /// <summary>The kind's stored level; 0 while never bought up.</summary>
    public int CurrentLevel() => StoredNumbers.Level(levelKey);

    public int TotalDamage() => enemyDamage + (upgradeDamage * CurrentLevel());

    /// <summary>Only the vehicle collects; enemies and blasts pass through.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }
        AddPickUpCount();
        if (IsFuel)
        {
            DailyMissionsCollect.CountMission("gasCollect", 1);
            refPlayer?.PickUpFuel();
            Relocate();
            return;
        }
        DailyMissionsCollect.CountMission("pickUpCollect", 1);
        ExplodePow();
        GameObject.SetActive(false);
    }

    /// <summary>The kind's lifetime count, and the experience, doubled by the perk.</summary>
    public void AddPickUpCount()
    {
        StoredNumbers.Add(countKey, 1);
        match.Ranks?.AddXp(xpForCollect * match.XpMultiplier);
    }

    /// <summary>The fuel can: a burst where it stood, then a fresh spot in a random bonus area, popping up.</summary>
    public void Relocate()
    {
        match.Pool?.RequestExplosionWithoutRotation(idToSpawn, Transform);
        var area = refSpawns[GameRandom.Range(0, refSpawns.Length)];
        Transform.Position = area.SpawnPosition();
        PopIn();
    }

    /// <summary>
    /// The bomb's blast at this spot with this kind's damage, then its achievement. Neither step can
    /// stop the collection: the pool only warns about a missing tag and the services swallow their faults.
    /// </summary>
    public void ExplodePow()
    {
        if (match.Pool?.RequestAtPosition(idToSpawn, Transform.Position) is { } explosion)
        {
            explosion.ExplosionDamageAmount = TotalDamage();
        }
        UnlockAchievement();
    }

    void UnlockAchievement()
    {
        var achievement = idToSpawn switch
        {
            "fireExplo" => GPGSIds.achievement_bum_them_up,
            "blackHole" => GPGSIds.achievement_outer_dimensions,
            "shockExplo" => GPGSIds.achievement_shock_em,
            _ => null,
        };
        if (achievement is not null)
        {
            OnlineServices.UnlockAchievement(achievement);
        }
    }

    /// <summary>Grows back from nothing with a little overshoot, so the eye catches where it landed.</summary>
    void PopIn()
    {
        Tween.Cancel(GameObject);
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(GameObject, initialSize, JumpDuration).SetDelay(JumpDelay).SetEase(EaseType.OutBack);
    }
}
