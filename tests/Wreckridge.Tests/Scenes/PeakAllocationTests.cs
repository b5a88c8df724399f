using System.Numerics;
using Wreckridge.DevTools.Scenes;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Scenes;

/// <summary>
/// The peak scene, stepped headless, allocates nothing once warm: garbage made every frame turns into
/// collector pauses in a busy match. Counted bytes are deterministic; the frames are stepped by hand.
/// </summary>
[Collection(RunAlone.Name)]
public sealed class PeakAllocationTests : IDisposable
{
    const float Frame = 1f / 60f;
    const int WarmFrames = 900;
    const int CountedFrames = 120;

    /// <summary>The longest frame the clock lets through: twenty physics steps in one frame.</summary>
    const float LongFrame = 1f / 3f;

    readonly string folder = Directory.CreateTempSubdirectory("wreckridge-peak-").FullName;

    public void Dispose()
    {
        World.Current.FrameEnded -= PlayerPrefs.Commit;
        PlayerPrefs.Close();
        SoundLibrary.Default.Muted = false;
        AppServices.Reset();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_warm_peak_frame_allocates_nothing()
    {
        var world = WarmPeak();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
        {
            world.Step(Frame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// As a slow machine plays it: every frame as long as the clock allows, committing to a store on
    /// disk, for minutes of game time. The music moves on from track to track (silent loops of the
    /// real lengths) and props hit for the first time shrink away, all in counted frames.
    /// </summary>
    [Fact]
    public void Long_frames_committing_to_a_file_store_allocate_nothing_once_warm()
    {
        var world = LoadPeak(new SqlitePrefsBackend(Path.Combine(folder, "progress.db")));
        world.FrameEnded += PlayerPrefs.Commit;
        // As long as the bench's warm-up: the broadphase's buffers reach their size in it.
        for (var i = 0; i < 600; i++)
        {
            world.Step(LongFrame);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            world.Step(LongFrame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A copy the pool makes in a crowd is hit soon after, in the middle of a busy frame.</summary>
    [Fact]
    public void A_new_enemy_copy_allocates_nothing_on_its_first_hit()
    {
        var world = WarmPeak();
        var pool = world.FindObjectOfType<ObjectPool>()!;
        var copies = pool.objectList["minionNormal"];
        pool.InstantiateInDictionary("minionNormal", copies, Vector3.Zero);
        var incoming = copies[^1].GetComponent<Enemy>()!;
        world.Step(Frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        incoming.TakeDamage(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(incoming.isAlive);
    }

    /// <summary>
    /// The first collection may add the kind's count to the store, and its burst needs a few seconds to go
    /// back to the pool; a collection after that must not allocate.
    /// </summary>
    [Fact]
    public void Collecting_the_fuel_can_again_allocates_nothing()
    {
        var world = WarmPeak();
        var can = world.FindObjectsOfType<Pickup>().First(p => p.pickUpId == "gas");
        var car = world.FindWithTag("Player")!.GetComponent<Collider>()!;
        can.OnTriggerEnter(car);
        for (var i = 0; i < 180; i++)
        {
            world.Step(Frame);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        can.OnTriggerEnter(car);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The peak scene with its store in memory, stepped through the warm-up.</summary>
    static World WarmPeak()
    {
        var world = LoadPeak(new MemoryPrefsBackend());
        for (var i = 0; i < WarmFrames; i++)
        {
            world.Step(Frame);
        }
        return world;
    }

    /// <summary>A fresh world with the peak scene loaded on <paramref name="store"/>, its draws seeded.</summary>
    static World LoadPeak(IPrefsBackend store)
    {
        var world = World.Reset();
        PlayerPrefs.Use(store);
        // Loops rendered in the background would arrive whenever they are done, maybe in a counted frame.
        SoundLibrary.Default.Muted = true;
        AppServices.Reset();
        GameRandom.Seed(7);
        PeakScene.Register(world.Scenes);
        world.Scenes.LoadSceneNow(PeakScene.Name(SceneList.Maps[0]));
        return world;
    }
}
