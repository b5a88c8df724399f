/*
 * Checks how the pool creates, reuses and places its objects. The constructor gives it two
 * entries, one whose template carries ExplosionDamage and one without, and runs a frame so that
 * the pool sets up its lists. Requests then go straight to the pool, and deactivating an object is
 * what frees it for reuse. The log sink is registered globally, so it is added and removed around
 * each test.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Match;

public sealed class ObjectPoolTests : IDisposable
{
    readonly RecordingLogSink log = new();
    readonly World world = World.Reset();
    readonly ObjectPool pool;
    readonly List<Vector3> placesSeenOnEnable = [];

    /// <summary>
    /// Notes where the object stands at the moment it is enabled, which shows whether the pool
    /// places it before or after switching it on.
    /// </summary>
    sealed class PlaceProbe : Behaviour
    {
        public List<Vector3>? Seen;

        protected override void OnEnable() => Seen?.Add(Transform.Position);
    }

    public ObjectPoolTests()
    {
        Log.AddSink(log);
        var template = new Template("explo", root =>
        {
            root.AddComponent<ExplosionDamage>();
            root.AddComponent(new PlaceProbe { Seen = placesSeenOnEnable });
            // A turn of 45 degrees, different from the angles used in the tests, reveals when a
            // new copy keeps the template's rotation.
            root.Transform.Rotation = Rotations.Euler(0, 45, 0);
        });
        pool = new GameObject("pool").AddComponent<ObjectPool>();
        pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = "exploFogo", prefab = template });
        pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = "plain", prefab = new Template("plain", _ => { }) });
        world.Step(1 / 60f);
    }

    public void Dispose() => Log.RemoveSink(log);

    [Fact]
    public void First_request_makes_a_copy_and_a_freed_one_is_reused()
    {
        // The list exists but is empty: copies are made on request, not in advance.
        Assert.Empty(pool.objectList["exploFogo"]);

        var first = pool.RequestAtPosition("exploFogo", new Vector3(1, 0, 2));
        Assert.NotNull(first);
        first!.GameObject.SetActive(false);
        var again = pool.RequestAtPosition("exploFogo", new Vector3(3, 0, 4));

        Assert.Same(first, again);
        Assert.Single(pool.objectList["exploFogo"]);
        // Two entries mean one enable per request. The second is already the new place, so the
        // object is moved before it is activated and effects that start on enable don't run at the
        // old spot.
        Assert.Equal([new Vector3(1, 0, 2), new Vector3(3, 0, 4)], placesSeenOnEnable);
    }

    [Fact]
    public void Two_requests_with_one_free_object_reuse_it_then_make_a_new_copy()
    {
        // Made and freed at once, which leaves one idle object. The next request takes it, and the
        // one after finds none free and adds a second copy.
        pool.RequestAtPosition("exploFogo", Vector3.Zero)!.GameObject.SetActive(false);
        var a = pool.RequestAtPosition("exploFogo", Vector3.Zero);
        var b = pool.RequestAtPosition("exploFogo", Vector3.Zero);
        Assert.NotSame(a, b);
        Assert.Equal(2, pool.objectList["exploFogo"].Count);
    }

    [Fact]
    public void Unknown_tag_warns_and_spawns_nothing()
    {
        var before = world.Objects.Count;
        Assert.Null(pool.RequestExplosion("nada", pool.Transform));
        Assert.True(log.Contains(LogLevel.Warning, "Não existe objeto com tag: nada"));
        Assert.Equal(before, world.Objects.Count);
    }

    /// <summary>
    /// The request returns the damage component, so null here doesn't mean that nothing appeared:
    /// the object is active in the scene all the same. An unknown tag also gives null, but creates
    /// nothing.
    /// </summary>
    [Fact]
    public void Object_without_damage_carrier_is_handed_out_but_returns_nothing()
    {
        Assert.Null(pool.RequestAtPosition("plain", Vector3.One));
        Assert.True(pool.objectList["plain"][0].ActiveInHierarchy);
    }

    [Fact]
    public void Placement_follows_each_request_form()
    {
        var anchor = new GameObject("anchor").Transform;
        anchor.Position = new Vector3(5, 1, 5);
        anchor.Rotation = Rotations.Euler(0, 90, 0);

        var sized = pool.RequestExplosion("exploFogo", anchor, 3f)!.Transform;
        Assert.Equal(3f * Vector3.One, sized.LocalScale);
        Assert.Equal(90f, sized.EulerAngles.Y, 3);

        // Gives the freed object a turn of its own. A sized request that reuses it moves it to the
        // anchor but leaves the 10 degrees, although a new copy took the anchor's 90.
        sized.Rotation = Rotations.Euler(0, 10, 0);
        sized.GameObject.SetActive(false);
        var reusedSized = pool.RequestExplosion("exploFogo", anchor, 2f)!.Transform;
        Assert.Same(sized, reusedSized);
        Assert.Equal(10f, reusedSized.EulerAngles.Y, 3);
        Assert.Equal(anchor.Position, reusedSized.Position);

        reusedSized.GameObject.SetActive(false);
        // Without a size, a reused object does take the anchor's rotation.
        var rotated = pool.RequestExplosion("exploFogo", anchor)!.Transform;
        Assert.Equal(90f, rotated.EulerAngles.Y, 3);

        rotated.GameObject.SetActive(false);
        rotated.Rotation = Quaternion.Identity;
        var unrotated = pool.RequestExplosionWithoutRotation("exploFogo", anchor)!.Transform;
        Assert.Equal(0f, unrotated.EulerAngles.Y, 3);

        // The previous object is still active, so this makes a new copy, which keeps the
        // template's 45 degrees.
        var byVector = pool.RequestAtPosition("exploFogo", new Vector3(9, 0, 9), 8f)!.Transform;
        Assert.Equal(new Vector3(9, 0, 9), byVector.Position);
        Assert.Equal(8f * Vector3.One, byVector.LocalScale);
        Assert.Equal(45f, byVector.EulerAngles.Y, 3);
    }
}
