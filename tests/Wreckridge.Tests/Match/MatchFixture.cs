/*
 * Builds the smallest scene in which a MatchDirector can run and gives tests the means to pass
 * time, find enemies and kill them. The constructor runs no frames, so callers step the world
 * before reading what the director has set up. Made counts the copies in the pool's lists; a freed
 * object that is handed out again adds no entry, so the count equals the number of spawns only
 * while nothing has been killed.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Match;

/// <summary>
/// A bare match scene: a pool whose enemies are plain objects tagged "enemy", four spawn areas
/// and a director. Tests kill enemies by deactivating them and reporting the kill.
/// </summary>
sealed class MatchFixture
{
    public const float Frame = 1f / 60f;
    public static readonly string[] Flerys = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank"];
    public static readonly string[] Bosses = ["boss0", "boss1", "boss2", "boss3"];

    readonly List<GameObject> alive = [];

    public MatchFixture(int mode, int day, Action? beforeStart = null, int seed = 1, ChallengeData? challenge = null)
    {
        World = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        GameRandom.Seed(seed);
        PlayerPrefs.SetInt("gameMode", mode);
        PlayerPrefs.SetInt("surivalDay", day);
        // Runs after mode and day are stored, so it can replace them, and before the director
        // exists, so the director starts with its changes.
        beforeStart?.Invoke();

        var pool = new GameObject("pool").AddComponent<ObjectPool>();
        string[] tags = [.. Flerys, .. Bosses, "fleryExplosivo", "dimensionalBoss"];
        foreach (var tag in tags)
        {
            // The pool finds an entry by its id, while Alive finds objects by this shared scene
            // tag, whatever their kind.
            pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = tag, prefab = new Template(tag, root => root.Tag = "enemy") });
        }
        for (var i = 0; i < 4; i++)
        {
            var area = new GameObject("spawn" + i) { Tag = "enemySpawn" };
            // Areas 40 apart and 10 wide don't overlap: the first covers x from −5 to 5, the
            // second from 35 to 45.
            area.Transform.Position = new Vector3(i * 40, 0, 0);
            area.Transform.LocalScale = new Vector3(10, 1, 10);
            area.AddComponent<SpawnArea>();
        }
        Director = new GameObject("director").AddComponent(new MatchDirector
        {
            fleryIds = Flerys,
            bossIds = Bosses,
            numKillsCombo = [3, 6, 10],
            challenge = challenge ?? ContentFixture.Challenge,
        });
        Pool = pool;
        Match.Pool = pool;
        Match.Director = Director;
        // Hands the one match state to the objects built above, before the first frame runs.
        Match.JoinAll(World);
    }

    public MatchState Match { get; } = new();

    public World World { get; }
    public MatchDirector Director { get; }
    public ObjectPool Pool { get; }

    public void Seconds(float seconds)
    {
        // Rounds so that a float division landing just under a whole number doesn't lose a frame.
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    public List<GameObject> Alive()
    {
        // Refills and returns the same list on each call, so a result kept from earlier changes
        // with the next call.
        World.FindAllWithTag("enemy", alive);
        return alive;
    }

    /// <summary>Spawned so far per pool tag, counted from the pool's lists.</summary>
    public int Made(string tag) => Pool.objectList[tag].Count;

    public void KillAll(int points = 10)
    {
        // Loops over a copy, because the list is shared. Each enemy leaves the floor before its
        // kill is reported, so the director doesn't find it among the living.
        foreach (var enemy in Alive().ToArray())
        {
            enemy.SetActive(false);
            Director.KilledEnemy(points);
        }
    }
}
