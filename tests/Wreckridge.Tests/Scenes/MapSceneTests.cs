/*
 * Loads each map headless and checks it at three depths: the tagged objects and links the match
 * relies on, the pool ids that gameplay asks for, and half a minute of enemies chasing a parked
 * vehicle. Each test calls Load first, which replaces the shared world field with a fresh seeded
 * world, and then steps that world by hand in fixed frames. A log sink attached before the load
 * gathers entries, so two of the tests can also demand that no warning was written on the way.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Scenes;

public sealed class MapSceneTests : IDisposable
{
    const float Frame = 1f / 60f;

    readonly RecordingLogSink log = new();
    World world = null!;

    /// <summary>
    /// Attached in the constructor so that entries written while a map loads are caught too. xUnit
    /// makes a new instance for each row, so every row starts with an empty log.
    /// </summary>
    public MapSceneTests() => Log.AddSink(log);

    /// <summary>
    /// Taken from the scene list itself, so a map added there runs through these tests with no edit
    /// here.
    /// </summary>
    public static TheoryData<string> Maps => [.. SceneList.Maps.Select(m => m.Name)];

    public void Dispose()
    {
        // The sink list outlives the test, so a sink left attached would go on collecting the
        // entries of later tests.
        Log.RemoveSink(log);
        AppServices.Reset();
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_builds_quietly_with_its_tagged_furniture(string map)
    {
        Load(map);
        Advance(2f);

        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Single(world.FindAllWithTag("chao"));
        Assert.Equal(0f, world.FindWithTag("chao")!.Transform.Position.Y);
        Assert.True(world.FindAllWithTag("wall").Length >= 4);
        Assert.True(world.FindAllWithTag("enemySpawn").Length >= 6);
        Assert.True(world.FindAllWithTag("bonusSpawn").Length >= 3);
        Assert.Single(world.FindAllWithTag("Player"));
        Assert.Single(world.FindAllWithTag("music"));
        Assert.Single(world.FindAllWithTag("PontoSaidaBalaCima"));
        Assert.Equal(2, world.FindAllWithTag("saidaLateral").Length);
        Assert.All(world.FindAllWithTag("enemySpawn"), a => Assert.NotNull(a.GetComponent<SpawnArea>()));

        var movement = world.FindWithTag("Player")!.GetComponent<PlayerMovement>()!;
        // Half the ground's scale is its reach to each side of the origin. A ground scaled to 100
        // along X, for example, must have minX between -50 and 0 and maxX between 0 and 50, so the
        // vehicle's limits enclose the origin and stay on the ground.
        var ground = world.FindWithTag("chao")!.Transform.LocalScale / 2;
        Assert.InRange(movement.minX!.Position.X, -ground.X, 0);
        Assert.InRange(movement.maxX!.Position.X, 0, ground.X);
        Assert.InRange(movement.minZ!.Position.Z, -ground.Z, 0);
        Assert.InRange(movement.maxZ!.Position.Z, 0, ground.Z);

        var portals = world.FindObjectsOfType<PortalSystem>();
        Assert.InRange(portals.Count, 1, 2);
        // Checks the link in both directions: the entrance is a direct child of its portal, and
        // the collider on that entrance refers back to the same portal, not to the other one on a
        // map with two.
        Assert.All(portals, p =>
        {
            Assert.Same(p.Transform, p.tfPortalIn!.Parent);
            Assert.Same(p, p.tfPortalIn.GameObject.GetComponent<PortalCollider>()!.refPortalSys);
        });
        Assert.NotEmpty(world.FindObjectsOfType<DisableOnCollision>());
        Assert.True(world.FindObjectsOfType<NavObstacle>().Count > 4);
        var grid = world.FindSystem<NavigationSystem>()!.Grid!;
        // Obstacles whose position falls outside the grid have no cell to look up, so they are
        // left out instead of failing the check.
        foreach (var obstacle in world.FindObjectsOfType<NavObstacle>().Where(o => grid.TryGetCell(o.Transform.Position, out _)))
        {
            Assert.True(grid.IsBlocked(obstacle.Transform.Position), obstacle.GameObject.Name + " is not baked into the grid");
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_tag_a_match_asks_the_pool_for_is_registered(string map)
    {
        Load(map);
        var pool = world.FindObjectOfType<ObjectPool>()!;
        // An id asked for but not registered here would have no template to spawn from. The test
        // gathers the ids from literals, the director, the weapons and the templates, then
        // subtracts the registered ones.
        var registered = pool.possibleExplosions.Select(p => p.explosionId).ToHashSet();
        var requests = new HashSet<string>(["fleryExplosivo", "dimensionalBoss", "dimensionalFlery", "exploMorte", "grenade", "nuke"]);
        var director = world.FindObjectOfType<MatchDirector>()!;
        requests.UnionWith(director.fleryIds);
        requests.UnionWith(director.bossIds);
        var catalogue = ItemCatalogue.Default;
        // Weapons whose id is "flameThrower" are left out, so that id needs no entry in the pool.
        requests.UnionWith(catalogue.TopGuns.Concat(catalogue.SideGuns).Select(a => a.shotSpawnId).Where(t => t != "flameThrower"));
        // What the templates themselves ask for when they die, burst or hit.
        foreach (var entry in pool.possibleExplosions)
        {
            // Built inactive, since only the ids stored on its components are read and nothing has
            // to run.
            var model = entry.prefab!.BuildInactive();
            requests.UnionWith(All<Enemy>(model).Select(i => i.data.minionExplosionId));
            requests.UnionWith(All<PlayerMissile>(model).Select(m => m.explosionId));
            requests.UnionWith(All<BulletDestroyer>(model).Select(b => b.idHitExplosion));
        }

        Assert.Empty(requests.Except(registered));
        // The set drops repeated ids, so equal counts prove that no id is registered twice.
        Assert.Equal(registered.Count, pool.possibleExplosions.Count);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void An_idle_vehicle_on_survival_day_one_is_chased_by_minions_round_the_obstacles(string map)
    {
        Load(map);
        var vehicle = world.FindWithTag("Player")!.Transform;
        var navigation = world.FindSystem<NavigationSystem>()!;
        // A second grid, separate from the one the enemies navigate by. With an agent radius of 0
        // it marks the obstacles without a margin, so a blocked cell under an enemy means its
        // centre is in an obstacle and not merely close to one.
        var solids = NavGrid.Bake(world, new Vector2(-80), new Vector2(80), cellSize: 0.5f, agentRadius: 0);
        // Holds each enemy once, however many frames it is seen in, and keeps those that have
        // since lost the tag or gone inactive.
        var seen = new HashSet<GameObject>();
        var insideObstacle = 0;
        var followedField = false;
        var nearest = float.MaxValue;
        // 1800 frames of a sixtieth of a second, which is 30 seconds of game time.
        for (var i = 0; i < 30 * 60; i++)
        {
            world.Step(Frame);
            foreach (var enemy in world.FindAllWithTag("enemy"))
            {
                seen.Add(enemy);
                insideObstacle += solids.IsBlocked(enemy.Transform.Position) ? 1 : 0;
                nearest = MathF.Min(nearest, Vector3.Distance(enemy.Transform.Position, vehicle.Position));
            }
            // Asked every frame and kept once true, so the field need not still exist when the run
            // ends.
            followedField |= navigation.FindField(vehicle) is not null;
        }

        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.True(seen.Count >= 11, $"only {seen.Count} enemies came");
        Assert.All(seen, v => Assert.Equal("minionNormal", v.GetComponent<Enemy>()!.data.idMinion));
        Assert.All(seen, v => Assert.Same(vehicle, v.GetComponent<NavDestination>()!.Target));
        Assert.True(followedField);
        Assert.True(nearest < 4, $"the nearest enemy kept {nearest} away");
        Assert.Equal(0, insideObstacle);
        Assert.False(world.FindObjectOfType<MatchDirector>()!.txtCountdown!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Gathers a component from the whole hierarchy under a template, since the ids may sit on
    /// children and not on the root.
    /// </summary>
    static List<T> All<T>(GameObject root) where T : Component
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found);
        return found;
    }

    void Load(string map) => world = LoadedMap.Load(map);

    void Advance(float seconds)
    {
        // The cast drops a last part of a frame, so the world never runs longer than asked by a
        // whole step.
        for (var i = 0; i < (int)(seconds / Frame); i++)
        {
            world.Step(Frame);
        }
    }
}
