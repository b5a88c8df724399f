using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Enemies;

/// <summary>
/// A bare combat floor: the pool with every combat template (from the frozen content copy), a vehicle tagged "Player" with its
/// vitals far from the origin, a sound player, and a director that never starts (so it spawns
/// nothing) but takes kills and hits. Enemies chase the vehicle in a straight line, no nav grid.
/// </summary>
sealed class CombatFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>Longer than the base spawn delay of 0.75 s, for kinds without one of their own.</summary>
    public const float AfterSpawn = 0.8f;

    public CombatFixture()
    {
        World = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.Reset();
        Log.AddSink(LogSink);
        GameRandom.Seed(1);
        World.System<AudioSystem>().Output = Sound;
        Match.Vehicle = new VehicleData();

        Pool = new GameObject("pool").AddComponent<ObjectPool>();
        CombatModels.Register(Pool, ContentFixture.Enemies);

        var sounds = new GameObject("sound", active: false);
        var manager = sounds.AddComponent<SceneSounds>();
        manager.normalEmitter = sounds.AddComponent<AudioSource>();
        manager.pitchedEmitter = sounds.AddComponent<AudioSource>();
        sounds.SetActive(true);

        Vehicle = new GameObject("vehicle") { Tag = "Player" };
        Vehicle.Transform.Position = new Vector3(0f, 0f, -40f);
        Vehicle.AddComponent(new Rigidbody { IsKinematic = true });
        Vehicle.AddComponent(new CapsuleCollider { Radius = 1f, Height = 2f, Center = new Vector3(0f, 1f, 0f) });
        Vitals = Vehicle.AddComponent<Vitals>();

        Director = new GameObject("director", active: false).AddComponent(new MatchDirector { numKillsCombo = [3, 6, 10], challenge = ContentFixture.Challenge });
        Match.Pool = Pool;
        Match.Director = Director;
        Match.Vitals = Vitals;
        MatchScene.SubscribeKills(Match, Vitals, Director, null, null);
        Match.JoinAll(World);
        World.Step(Frame);
    }

    public World World { get; }
    public MatchState Match { get; } = new();
    public ObjectPool Pool { get; }
    public GameObject Vehicle { get; }
    public Vitals Vitals { get; }
    public MatchDirector Director { get; }
    public RecordingLogSink LogSink { get; } = new();
    public RecordingAudioOutput Sound { get; } = new();

    /// <summary>Leaves no quality level behind for the next test class.</summary>
    public void Dispose()
    {
        Log.RemoveSink(LogSink);
        AppServices.Reset();
    }

    public void Seconds(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Takes an enemy of that tag from the pool, as the director does.</summary>
    public Enemy SpawnEnemy(string tag, Vector3 location)
    {
        Pool.RequestAtPosition(tag, location);
        return Active(tag).Last(o => o.Transform.Position == location).GetComponent<Enemy>()!;
    }

    /// <summary>Takes a blast or shot from the pool at a place, facing +Z, with its damage written.</summary>
    public GameObject Fire(string tag, Vector3 location, int damage = 0, Quaternion? rotation = null)
    {
        var nozzle = new GameObject("muzzle");
        nozzle.Transform.Position = location;
        nozzle.Transform.Rotation = rotation ?? Quaternion.Identity;
        var load = Pool.RequestExplosion(tag, nozzle.Transform);
        if (load is not null)
        {
            load.ExplosionDamageAmount = damage;
        }
        return load?.GameObject ?? Active(tag).Last();
    }

    public List<GameObject> Active(string tag) =>
        Pool.objectList.TryGetValue(tag, out var list) ? [.. list.Where(o => o.ActiveInHierarchy)] : [];

    public int Created(string tag) => Pool.objectList[tag].Count;

    /// <summary>Puts a mission of that id in a slot, with a target high enough never to complete.</summary>
    public static void Mission(int slot, string id)
    {
        PlayerPrefs.SetString("idm" + slot, id);
        PlayerPrefs.SetInt("targetm" + slot, 100000);
    }

    public static int Progress(int slot) => PlayerPrefs.GetInt("progressm" + slot);
}
