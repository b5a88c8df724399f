using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// Keeps a match at its peak: 75 chasers (or <see cref="chasers"/>), a boss wave of 15, 3 bosses with missile batteries,
/// 150 of the vehicle's shots in flight (fired no faster than <see cref="ShotsPerSecond"/>) and 20 blasts, each count taken from the pool by tag and
/// topped up every frame as things die or expire. The director spawns nothing and the vehicle
/// cannot die or run dry, so the scene never ends.
/// </summary>
public sealed class PeakStager : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    /// <summary>Mostly the common chaser, with a few of each rarer kind, as a late day rolls them.</summary>
    public static readonly (string Tag, int Quantidade)[] Enemies =
    [
        ("minionNormal", 60), ("minionExplo", 5), ("minionMutant", 5), ("minionMiniTank", 5),
        ("dimensionalFlery", 15),
        ("bossTanque", 1), ("bossAranha", 1), ("bossCanhao", 1),
    ];

    /// <summary>The chasers of <see cref="Enemies"/> together: the crowd a bench may scale.</summary>
    public const int Chasers = 75;

    static readonly string[] ChaserTags = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank"];

    /// <summary>
    /// How many chasers to keep, each kind scaled from <see cref="Enemies"/> and the common one
    /// taking the rounding; the boss wave and the bosses stay as they are.
    /// </summary>
    public int chasers = Chasers;

    (string Tag, int Quantidade)[] enemies = Enemies;

    /// <summary>The bullets of the weapons a full loadout fires; together 150 in flight.</summary>
    public static readonly (string Tag, int Quantidade)[] Shots =
    [
        ("tiroGatling", 50), ("tiroLateral", 40), ("tiroPlasma", 25), ("tiroLaser", 25), ("tiroSniper", 10),
    ];

    /// <summary>
    /// Shots that stop in the crowd next to the vehicle are replaced at most this fast: ten times a full
    /// loadout's fire, so the 150 are kept up without every bullet bursting at the muzzle each frame.
    /// </summary>
    public const float ShotsPerSecond = 300f;

    /// <summary>
    /// What the shots, the deaths, the missiles and a collected fuel can burst into, made up front: a pool grows only when a
    /// moment needs more copies at once than any before, and here that keeps happening, rarely, for
    /// minutes. Each count is a little over the most a twenty-minute run of this scene used at once.
    /// </summary>
    public static readonly (string Tag, int Quantidade)[] Reserves =
    [
        ("bulletHit", 320), ("energiaHit", 60),
        ("minionNormalExplo", 30), ("minionExploExplo", 8), ("minionMutantExplo", 8), ("minionMiniTankExplo", 8),
        ("minionDimensionExplo", 12), ("bossExplo", 5),
        ("misselTipo1", 8), ("misselTipo2", 2), ("exploMisselTipo1", 8),
        ("gaspickup", 2),
    ];

    public const string ExplosionTag = "exploFogo";
    public const int ExplosionCount = 20;

    /// <summary>Far more than any hit takes, so the HUD's bars stay full and no death sequence starts.</summary>
    const int EndlessLife = 1_000_000;

    public ObjectPool? pool;
    public MatchDirector? director;
    public Vitals? life;
    public Transform? vehicle;

    readonly List<GameObject> found = [];
    SpawnArea[] areas = [];
    Transform? mouth;
    int shotTarget;
    float availableShots;

    protected override void Start()
    {
        World.FindAllWithTag("enemySpawn", found);
        areas = new SpawnArea[found.Count];
        for (var i = 0; i < found.Count; i++)
        {
            areas[i] = found[i].GetComponent<SpawnArea>()!;
        }
        mouth = new GameObject("BocaDoPico").Transform;
        enemies = Scale(chasers);
        Reserve();
    }

    static (string Tag, int Quantidade)[] Scale(int total)
    {
        var scaled = Enemies.ToArray();
        var rare = 0;
        for (var i = 0; i < scaled.Length; i++)
        {
            var (tag, count) = scaled[i];
            if (tag != ChaserTags[0] && ChaserTags.Contains(tag))
            {
                scaled[i] = (tag, (int)Math.Round((double)count * total / Chasers));
                rare += scaled[i].Quantidade;
            }
        }
        var common = Array.FindIndex(scaled, e => e.Tag == ChaserTags[0]);
        scaled[common] = (ChaserTags[0], Math.Max(0, total - rare));
        return scaled;
    }

    /// <summary>
    /// The reserves for a crowd of <paramref name="crowd"/> chasers: the deaths' bursts grow with the crowd
    /// (a bigger crowd dies in bigger waves), so a bench of any crowd grows no pool while it is measured.
    /// </summary>
    public static (string Tag, int Quantidade)[] ReservesFor(int crowd)
    {
        var scale = Math.Max(1.0, (double)crowd / Chasers);
        return [.. Reserves.Select(r => r.Tag.StartsWith("minion", StringComparison.Ordinal) ? (r.Tag, (int)Math.Ceiling(r.Quantidade * scale)) : r)];
    }

    /// <summary>Takes each reserve out of the pool at once, far below the floor, and hands it straight back.</summary>
    void Reserve()
    {
        if (pool is null)
        {
            return;
        }
        var far = new Vector3(0f, -1000f, 0f);
        foreach (var (tag, count) in ReservesFor(chasers))
        {
            if (!pool.objectList.TryGetValue(tag, out var list))
            {
                continue;
            }
            for (var missing = count - list.Count; missing > 0; missing--)
            {
                pool.RequestAtPosition(tag, far);
            }
            foreach (var copy in list)
            {
                copy.SetActive(false);
            }
        }
    }

    protected override void Update()
    {
        MakeImmortal();
        if (pool is null || vehicle is null || areas.Length == 0)
        {
            return;
        }
        foreach (var (tag, count) in enemies)
        {
            for (var missing = count - Active(tag); missing > 0; missing--)
            {
                pool.RequestAtPosition(tag, areas[GameRandom.Range(0, areas.Length)].SpawnPosition());
            }
        }
        availableShots = MathF.Min(availableShots + (ShotsPerSecond * Time.DeltaTime), ShotsPerSecond);
        foreach (var (tag, count) in Shots)
        {
            for (var missing = count - Active(tag); missing > 0 && availableShots >= 1f; missing--)
            {
                Fire(tag);
                availableShots -= 1f;
            }
        }
        for (var missing = ExplosionCount - Active(ExplosionTag); missing > 0; missing--)
        {
            pool.RequestAtPosition(ExplosionTag, EnemyPosition() with { Y = 0f }, 1f);
        }
    }

    /// <summary>After the sequences: the director's countdown switches its spawning on, and this keeps it off.</summary>
    protected override void LateUpdate()
    {
        if (director is not null)
        {
            director.isSurvivalMode = false;
            director.isEndlessMode = false;
        }
        MakeImmortal();
    }

    void MakeImmortal()
    {
        if (life is null)
        {
            return;
        }
        life.totalLife = EndlessLife;
        life.currentLife = EndlessLife;
        life.currentFuel = life.totalFuel;
        match.PlayerDead = false;
    }

    /// <summary>Each shot leaves the vehicle towards the next enemy in turn, so shots hit, kill and are replaced.</summary>
    void Fire(string tag)
    {
        var origin = vehicle!.Position + new Vector3(0f, 0.8f, 0f);
        var direction = EnemyPosition() - origin;
        direction.Y = 0f;
        mouth!.Position = origin;
        mouth.Rotation = direction.LengthSquared() > 1e-4f
            ? Rotations.LookRotation(Vector3.Normalize(direction), Vector3.UnitY)
            : Rotations.Euler(0f, GameRandom.Range(0f, 360f), 0f);
        pool!.RequestExplosion(tag, mouth);
    }

    Vector3 EnemyPosition()
    {
        if (!pool!.objectList.TryGetValue("minionNormal", out var list))
        {
            return vehicle!.Position + new Vector3(10f, 0f, 0f);
        }
        for (var attempt = 0; attempt < list.Count; attempt++)
        {
            shotTarget = (shotTarget + 1) % list.Count;
            if (list[shotTarget].ActiveInHierarchy)
            {
                return list[shotTarget].Transform.Position;
            }
        }
        return vehicle!.Position + new Vector3(10f, 0f, 0f);
    }

    /// <summary>A tag the map does not register counts as full, so nothing asks for it again and again.</summary>
    int Active(string tag)
    {
        if (!pool!.objectList.TryGetValue(tag, out var list))
        {
            return int.MaxValue;
        }
        var active = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].ActiveInHierarchy)
            {
                active++;
            }
        }
        return active;
    }
}
