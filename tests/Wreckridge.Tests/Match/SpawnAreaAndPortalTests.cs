/*
 * Covers two separate pieces of the arena: the area that picks spawn points and the portal that
 * carries the vehicle. The area test samples many points and checks their bounds. The portal tests
 * build a small scene through the Portal helper, call the trigger directly instead of relying on
 * physics, and then step time to follow the stages of the journey.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Match;

public class SpawnAreaAndPortalTests
{
    const float Frame = 1f / 60f;

    [Fact]
    public void Spawn_points_lie_within_the_area_footprint_at_ground_height()
    {
        var world = World.Reset();
        var area = new GameObject("area");
        area.Transform.Position = new Vector3(100, 5, 0);
        area.Transform.LocalScale = new Vector3(30, 1, 20);
        var spawn = area.AddComponent<SpawnArea>();
        world.Step(Frame);
        var points = Enumerable.Range(0, 2000).Select(_ => spawn.SpawnPosition()).ToList();
        // The scale is the full width, so half of it lies on each side: 100 ± 15 in x and 0 ± 10
        // in z. Height is 0 even though the area stands at 5.
        Assert.All(points, p =>
        {
            Assert.InRange(p.X, 85f, 115f);
            Assert.InRange(p.Z, -10f, 10f);
            Assert.Equal(0f, p.Y);
        });
        // Points within 1 unit of both x edges show that the whole width is used and not only the
        // middle.
        Assert.True(points.Max(p => p.X) > 114f && points.Min(p => p.X) < 86f);
    }

    sealed class Portal
    {
        public Portal()
        {
            World = World.Reset();
            PlayerPrefs.Use(new MemoryPrefsBackend());
            var root = new GameObject("portal");
            Entrance = new GameObject("in");
            // The entrance is a child, so closing it leaves the root active, and the portal system
            // there can go on counting until it reopens.
            Entrance.Transform.SetParent(root.Transform);
            var exit = new GameObject("out");
            exit.Transform.Position = new Vector3(50, 0, 50);
            FxIn = new GameObject("fxIn", active: false);
            FxOut = new GameObject("fxOut", active: false);
            System = root.AddComponent(new PortalSystem
            {
                tfPortalIn = Entrance.Transform,
                tfPortalOut = exit.Transform,
                fxPortalIn = FxIn,
                fxPortalOut = FxOut,
            });
            Trigger = Entrance.AddComponent(new PortalCollider { refPortalSys = System });
            Vehicle = new GameObject("vehicle") { Tag = "Player" };
            World.Step(Frame);
        }

        public World World { get; }
        public GameObject Entrance { get; }
        public GameObject FxIn { get; }
        public GameObject FxOut { get; }
        public GameObject Vehicle { get; }
        public PortalSystem System { get; }
        public PortalCollider Trigger { get; }

        public void Seconds(float seconds)
        {
            // Rounds to whole frames: 0.55 s becomes 33 steps.
            for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            {
                World.Step(Frame);
            }
        }
    }

    /// <summary>
    /// The journey has stages: the vehicle vanishes at once, has moved but is still hidden at 0.55
    /// s, and is back at 2.05 s with the entrance closed. The entrance is still closed at 26.95 s
    /// and open again at 27.15 s, counted from entry.
    /// </summary>
    [Fact]
    public void Teleport_hides_the_vehicle_moves_it_and_closes_the_entrance()
    {
        var portal = new Portal();
        portal.Trigger.OnTriggerEnter(portal.Vehicle.AddComponent<SphereCollider>());
        Assert.False(portal.Vehicle.ActiveSelf);
        Assert.True(portal.FxIn.ActiveSelf);
        Assert.True(portal.System.UsedPortal);

        portal.Seconds(0.55f);
        Assert.Equal(new Vector3(50, 0, 50), portal.Vehicle.Transform.Position);
        Assert.False(portal.Vehicle.ActiveSelf);

        portal.Seconds(1.5f);
        Assert.True(portal.Vehicle.ActiveSelf);
        Assert.True(portal.FxOut.ActiveSelf);
        Assert.False(portal.FxIn.ActiveSelf);
        Assert.False(portal.Entrance.ActiveSelf);

        portal.Seconds(24.9f);
        Assert.False(portal.Entrance.ActiveSelf);
        portal.Seconds(0.2f);
        Assert.True(portal.Entrance.ActiveSelf);
    }

    /// <summary>
    /// The tag on the collider's object decides. An object tagged "enemy" is neither hidden nor
    /// marks the portal as used, while the helper's vehicle, tagged "Player", goes through.
    /// </summary>
    [Fact]
    public void Only_the_portal_tag_goes_through()
    {
        var portal = new Portal();
        var enemy = new GameObject("enemy") { Tag = "enemy" };
        portal.Trigger.OnTriggerEnter(enemy.AddComponent<SphereCollider>());
        Assert.True(enemy.ActiveSelf);
        Assert.False(portal.System.UsedPortal);
    }
}
