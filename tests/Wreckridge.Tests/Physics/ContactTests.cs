/*
 * Checks which objects are told of a contact, in what order, and when a contact counts as new.
 * Each test builds named shapes with PhysicsFixtures, lets their ContactLog components write into
 * one shared list, steps the world and compares the lines. Since the list keeps call order,
 * creating the colliders in a different order changes the expected text. Several tests switch
 * objects, colliders or behaviours off and on to pin down what that does to a running contact.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using static Wreckridge.Tests.Physics.PhysicsFixtures;

namespace Wreckridge.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// One side is a trigger in each row, and one row gives the enemy no body at all, so a trigger
    /// on either side and a single body are enough for callbacks.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_bullet_meets_an_enemy_once_per_contact_start(bool bulletIsTrigger, bool enemyIsTrigger)
    {
        var world = World.Reset();
        var log = new List<string>();
        var bullet = Ball("bullet", new Vector3(0, 1, -3), 0.2f, bulletIsTrigger, new Vector3(0, 0, 4), log);
        Capsule("enemy", Vector3.Zero, enemyIsTrigger, log, enemyIsTrigger ? null : new Rigidbody { IsKinematic = true });

        // The bullet covers about 8 units from z = -3. The radii add up to 0.7, so it is in
        // contact from z = -0.7 to 0.7 and well clear at the end.
        Run(world, 2f);
        Assert.Equal(["bullet enter enemy", "enemy enter bullet", "bullet exit enemy", "enemy exit bullet"], log);

        // Sent back the way it came, the bullet meets the enemy a second time, which must add
        // exactly one more enter and exit.
        bullet.GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 0, -4);
        Run(world, 2f);
        Assert.Equal(2, Count(log, "enemy enter bullet"));
        Assert.Equal(2, Count(log, "bullet enter enemy"));
        Assert.Equal(2, Count(log, "enemy exit bullet"));
    }

    [Fact]
    public void Contacts_found_in_one_step_are_reported_pair_by_pair_in_the_order_the_colliders_were_made()
    {
        var world = World.Reset();
        var log = new List<string>();
        Capsule("b", new Vector3(1, 0, 0), false, log, new Rigidbody { IsKinematic = true });
        Capsule("a", new Vector3(-1, 0, 0), false, log, new Rigidbody { IsKinematic = true });
        // The blast starts inactive so that both overlaps begin in the same physics step. Its
        // collider is made last, so it is the second party in both pairs, and "b" comes before "a"
        // because it was made first.
        var blast = new GameObject("blast", active: false);
        blast.AddComponent(new SphereCollider { Radius = 3, IsTrigger = true });
        blast.AddComponent(new ContactLog { Lines = log });

        world.Step(Frame);
        blast.SetActive(true);
        world.Step(Frame);

        Assert.Equal(["b enter blast", "blast enter b", "a enter blast", "blast enter a"], log);
    }

    [Fact]
    public void A_bullet_that_retires_itself_on_impact_still_reaches_the_enemy()
    {
        var world = World.Reset();
        var log = new List<string>();
        var bullet = Ball("bullet", new Vector3(0, 1, -2), 0.2f, true, new Vector3(0, 0, 20), log);
        // ContactLog writes its line before calling this, so the bullet's own enter is logged and
        // the bullet is inactive when the enemy's turn comes. The enemy must still be told, and no
        // exit follows.
        bullet.GetComponent<ContactLog>()!.OnEnter = _ => bullet.SetActive(false);
        Capsule("enemy", Vector3.Zero, false, log, new Rigidbody { IsKinematic = true });

        Run(world, 0.5f);

        Assert.Equal(["bullet enter enemy", "enemy enter bullet"], log);
    }

    [Fact]
    public void A_handler_that_deactivates_both_parties_breaks_nothing_and_they_meet_anew_when_back()
    {
        var world = World.Reset();
        var sink = new RecordingLogSink();
        Log.AddSink(sink);
        try
        {
            var log = new List<string>();
            var enemy = Capsule("enemy", Vector3.Zero, false, log, new Rigidbody { IsKinematic = true });
            var bullet = Ball("bullet", new Vector3(0, 1, 0), 0.2f, true, Vector3.Zero, log);
            // The enemy was made first and is called first. It switches off the bullet before the
            // bullet's turn, so only one line appears: a receiver must still be active, whereas
            // the other party need not be.
            enemy.GetComponent<ContactLog>()!.OnEnter = other =>
            {
                enemy.SetActive(false);
                other.GameObject.SetActive(false);
            };

            Run(world, 0.2f);
            Assert.Equal(["enemy enter bullet"], log);

            enemy.SetActive(true);
            bullet.SetActive(true);
            // Two frames are enough for one physics step. The handler is still set, so the new
            // meeting again ends after the enemy's line.
            world.Step(Frame);
            world.Step(Frame);
            Assert.Equal(["enemy enter bullet", "enemy enter bullet"], log);
            // The text of the log would not show a failure that was only reported, so the sink is
            // searched for errors too.
            Assert.DoesNotContain(sink.Entries, e => e.Level == LogLevel.Error);
        }
        finally
        {
            // The sink is registered with the static Log and would keep receiving entries from
            // later tests if an assertion threw before its removal.
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void An_object_taken_back_into_its_pool_and_out_again_between_steps_begins_anew_without_an_exit()
    {
        var world = World.Reset();
        var log = new List<string>();
        var enemy = Capsule("enemy", Vector3.Zero, false, log, new Rigidbody { IsKinematic = true });
        Ball("bullet", new Vector3(0, 1, 0), 0.2f, true, Vector3.Zero, log);
        Run(world, 0.1f);
        Assert.Equal(["enemy enter bullet", "bullet enter enemy"], log);

        // No step runs between the two calls, so the shapes overlap in each step before and after.
        // The contact still restarts with fresh enters, and no exit is written.
        enemy.SetActive(false);
        enemy.SetActive(true);
        Run(world, 0.1f);

        Assert.Equal(["enemy enter bullet", "bullet enter enemy", "enemy enter bullet", "bullet enter enemy"], log);
    }

    [Fact]
    public void A_disabled_collider_gets_no_callbacks_and_begins_anew_when_enabled_again()
    {
        var world = World.Reset();
        var log = new List<string>();
        var enemy = Capsule("enemy", Vector3.Zero, false, log, new Rigidbody { IsKinematic = true });
        var collider = enemy.GetComponent<CapsuleCollider>()!;
        collider.Enabled = false;
        var bullet = Ball("bullet", new Vector3(0, 1, -3), 0.2f, true, new Vector3(0, 0, 6), log);

        // At 6 units a second the bullet goes from z = -3 to about z = 3, straight through the
        // disabled capsule.
        Run(world, 1f);
        Assert.Empty(log);

        bullet.Transform.Position = new Vector3(0, 1, 0);
        bullet.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;
        // This step runs with the bullet already inside the disabled capsule, so the enters below
        // come from enabling the collider and not from the move.
        world.Step(Frame);
        collider.Enabled = true;
        Run(world, 0.1f);
        Assert.Equal(["enemy enter bullet", "bullet enter enemy"], log);

        collider.Enabled = false;
        Run(world, 0.1f);
        // Disabling the collider during a contact ends it silently: the count stays at the two
        // enters.
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void An_electrified_enemy_passes_through_the_vehicle_without_a_collision_and_rams_it_when_solid_again()
    {
        var world = World.Reset();
        var log = new List<string>();
        var vehicle = Box("vehicle", new Vector3(0, 1, 0), new Vector3(2, 1, 3), "Player");
        vehicle.AddComponent(new Rigidbody { Mass = 1000 });
        vehicle.AddComponent(new ContactLog { Lines = log });
        var enemy = Capsule("enemy", new Vector3(-4, 0, 0), true, log, new Rigidbody { Velocity = new Vector3(8, 0, 0) });

        Run(world, 0.5f);
        Assert.DoesNotContain(log, l => l.Contains("collision"));
        Assert.Contains("vehicle enter enemy", log);
        // The vehicle's side is at x = -1 and the capsule's radius is 0.5, so a solid enemy would
        // have stopped near x = -1.5. Getting past -1 shows that the trigger was not held back.
        Assert.True(enemy.Transform.Position.X > -1f);

        var body = enemy.GetComponent<Rigidbody>()!;
        body.Velocity = Vector3.Zero;
        // At x = -1.2 the capsule reaches 0.3 into the vehicle, so the overlap goes on while the
        // trigger turns solid. That change must bring one collision line per side and no trigger
        // exit.
        enemy.Transform.Position = new Vector3(-1.2f, 0, 0);
        enemy.GetComponent<CapsuleCollider>()!.IsTrigger = false;
        Run(world, 0.05f);
        Assert.Equal(1, Count(log, "enemy collision vehicle"));
        Assert.Equal(1, Count(log, "vehicle collision enemy"));
        Assert.DoesNotContain("vehicle exit enemy", log);
    }

    [Fact]
    public void Only_live_enabled_behaviours_hear_of_contacts()
    {
        var world = World.Reset();
        var log = new List<string>();
        var enemy = Capsule("enemy", Vector3.Zero, false, log, new Rigidbody { IsKinematic = true });
        // Only the logging behaviour is disabled; the collider stays on, so the bullet still hears
        // of the enemy.
        enemy.GetComponent<ContactLog>()!.Enabled = false;
        Ball("bullet", new Vector3(0, 1, 0), 0.2f, true, Vector3.Zero, log);

        world.Step(Frame);
        world.Step(Frame);

        Assert.Equal(["bullet enter enemy"], log);
    }
}
