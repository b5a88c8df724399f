/*
 * Checks how bodies move: what forces do to speed, how solids stop, slide and push apart, and what
 * a sphere query finds. Scenes come from PhysicsFixtures and run for a set time, after which
 * positions, velocities or logged contacts are compared with values worked out from the shapes'
 * sizes. Frames last 1/60 s while the expected values rest on physics steps of 0.02 s, so a single
 * frame need not move anything.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using static Wreckridge.Tests.Physics.PhysicsFixtures;

namespace Wreckridge.Tests.Physics;

public class MotionTests
{
    /// <summary>
    /// Force is scaled by step time and mass (800 * 0.02 / 0.1 = 160), Impulse by mass alone (8 /
    /// 0.5 = 16), and VelocityChange by neither, so a mass of 5 still gives 12.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 800f, 0.1f, 160f)]
    [InlineData(ForceMode.Impulse, 8f, 0.5f, 16f)]
    [InlineData(ForceMode.VelocityChange, 12f, 5f, 12f)]
    public void A_force_changes_the_speed_once_at_the_next_step(ForceMode mode, float force, float mass, float speed)
    {
        var world = World.Reset();
        var bullet = new GameObject("bullet");
        var body = bullet.AddComponent(new Rigidbody { Mass = mass });
        bullet.AddComponent(new SphereCollider { Radius = 0.1f, IsTrigger = true });

        body.AddForce(bullet.Transform.Forward * force, mode);
        // Two frames make 0.033 s, which holds one 0.02 s physics step. The force is therefore
        // applied once and the body travels speed * 0.02.
        world.Step(Frame);
        world.Step(Frame);

        Assert.Equal(speed, body.Velocity.Z, 3);
        Assert.Equal(speed * 0.02f, bullet.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_kinematic_body_ignores_forces_and_its_velocity()
    {
        var world = World.Reset();
        var gameObject = new GameObject("platform");
        var body = gameObject.AddComponent(new Rigidbody { IsKinematic = true, Velocity = Vector3.UnitX });
        body.AddForce(Vector3.UnitZ * 100, ForceMode.VelocityChange);

        Run(world, 0.5f);

        Assert.Equal(Vector3.Zero, gameObject.Transform.Position);
    }

    /// <summary>
    /// At 400 the body covers 8 units per 0.02 s step, far more than the wall's thickness of 1, so
    /// checking only its end positions would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(30f, false)]
    [InlineData(150f, false)]
    [InlineData(400f, false)]
    [InlineData(150f, true)]
    public void A_fast_body_does_not_tunnel_through_a_wall(float speed, bool trigger)
    {
        var world = World.Reset();
        var log = new List<string>();
        Box("wall", new Vector3(0, 1, 10), new Vector3(20, 2, 1), "wall");
        var bullet = Ball("bullet", new Vector3(0, 1, 0), 0.1f, trigger, new Vector3(0, 0, speed), log);

        Run(world, 0.5f);

        Assert.Equal(1, Count(log, trigger ? "bullet enter wall" : "bullet collision wall"));
        if (!trigger)
        {
            // The wall's near face is at z = 9.5, so a ball of radius 0.1 rests at 9.4; the range
            // allows a small sink or gap.
            Assert.InRange(bullet.Transform.Position.Z, 9.3f, 9.41f);
            Assert.True(bullet.GetComponent<Rigidbody>()!.Velocity.Z <= 0);
        }
    }

    [Fact]
    public void A_body_sliding_into_a_wall_at_an_angle_keeps_the_motion_along_it()
    {
        var world = World.Reset();
        Box("wall", new Vector3(0, 1, 5), new Vector3(40, 2, 1), "wall");
        var ball = Ball("ball", new Vector3(0, 1, 0), 0.5f, false, new Vector3(10, 0, 10), []);

        Run(world, 1f);

        Assert.InRange(ball.Transform.Position.Z, 3.9f, 4.01f);
        // The ball touches the wall after about 0.4 s at x = 4. Passing x = 8 within the second
        // needs the sideways speed to survive the contact.
        Assert.True(ball.Transform.Position.X > 8f);
    }

    [Fact]
    public void A_big_body_pressing_on_a_low_shelf_is_held_off_its_side_and_never_lifted_onto_it()
    {
        var world = World.Reset();
        Floor();
        Box("shelf", new Vector3(0, 1.25f, 6), new Vector3(10, 2.5f, 6), "wall");
        // A boss-sized ball whose bottom reaches over the shelf's top edge as it drives into it.
        var boss = Ball("boss", new Vector3(0, 2.2f, -1), 2.4f, false, new Vector3(0, 0, 6), []);

        Run(world, 2f);

        // The centre at 2.2 is below the shelf's top at 2.5, so the push must be sideways. The
        // ball also starts 0.2 deep in the floor, and that must not raise it either.
        Assert.Equal(2.2f, boss.Transform.Position.Y, 3);
        // The side face is at z = 3, which stops a radius of 2.4 near z = 0.6; unhindered, the
        // ball would reach z = 11.
        Assert.True(boss.Transform.Position.Z < 3f, $"the boss went onto the shelf: {boss.Transform.Position}");
    }

    [Fact]
    public void A_missile_diving_at_the_floor_meets_it()
    {
        var world = World.Reset();
        var log = new List<string>();
        Floor();
        Ball("missile", new Vector3(0, 2, 0), 0.25f, true, new Vector3(0, -15, 15), log);

        // The missile's lower edge has 1.75 to fall at 15 a second, so it meets the floor after
        // about 0.12 s.
        Run(world, 0.3f);

        Assert.Equal(1, Count(log, "missile enter floor"));
    }

    [Fact]
    public void Solid_bodies_push_each_other_apart_and_walls_push_back_a_vehicle_moved_by_its_transform()
    {
        var world = World.Reset();
        var log = new List<string>();
        Box("wall", new Vector3(0, 1, 5), new Vector3(20, 2, 1), "wall");
        var left = Ball("left", new Vector3(-3, 1, 0), 0.5f, false, new Vector3(5, 0, 0), log);
        var right = Ball("right", new Vector3(3, 1, 0), 0.5f, false, new Vector3(-5, 0, 0), log);
        var vehicle = Box("vehicle", new Vector3(0, 1, 2), new Vector3(2, 1, 2), "Player");
        vehicle.AddComponent(new Rigidbody { Mass = 1000 });

        Run(world, 1f);
        for (var i = 0; i < 30; i++)
        {
            // The position is written directly, with no velocity for the physics to stop, and each
            // move gets one 0.02 s step. Thirty moves would carry the vehicle 15 units if the wall
            // did not push it back every time.
            vehicle.Transform.Translate(new Vector3(0, 0, 0.5f));
            world.Step(0.02f);
        }

        // The radii add up to 1, and 0.01 of overlap is tolerated.
        Assert.True(right.Transform.Position.X - left.Transform.Position.X >= 0.99f);
        Assert.Equal(1, Count(log, "left collision right"));
        Assert.Equal(1, Count(log, "right collision left"));
        // The wall's face at 4.5 less the vehicle's half length of 1 gives a resting place of 3.5.
        Assert.InRange(vehicle.Transform.Position.Z, 3.4f, 3.52f);
    }

    [Fact]
    public void Overlap_sphere_lists_what_a_blast_reaches()
    {
        var world = World.Reset();
        Capsule("near", new Vector3(2, 0, 0), false, [], new Rigidbody());
        Capsule("far", new Vector3(9, 0, 0), false, [], new Rigidbody());
        // The centre is out of reach at 3.4, but the capsule's surface is at 2.9, inside the
        // radius of 3.
        Capsule("edge", new Vector3(0, 0, 3.4f), false, [], new Rigidbody());
        Capsule("trigger", new Vector3(-1, 0, 0), true, []);
        var physics = world.System<PhysicsWorld>();
        var found = new List<Collider>();

        physics.OverlapSphere(new Vector3(0, 1, 0), 3f, found);
        Assert.Equal(["near", "edge", "trigger"], found.Select(c => c.GameObject.Name).ToArray());

        // The same list is passed again and must end with two names, so the query replaces old
        // contents instead of adding to them.
        physics.OverlapSphere(new Vector3(0, 1, 0), 3f, found, includeTriggers: false);
        Assert.Equal(["near", "edge"], found.Select(c => c.GameObject.Name).ToArray());
    }
}
