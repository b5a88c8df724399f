/*
 * Pins down the order and timing of behaviour hooks, physics steps and destruction. Each test
 * resets the world, attaches a Probe and compares its journal with the exact hooks expected after
 * activation changes or World.Step calls. The journal is cleared between stages so that each
 * comparison covers one stage only.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

public class LifecycleTests
{
    const float Frame = 1f / 60f;

    [Fact]
    public void Hooks_run_in_engine_order_within_and_across_frames()
    {
        var world = World.Reset();
        var journal = new List<string>();
        var go = new GameObject("a");
        go.AddComponent(new Probe { Journal = journal });

        // No step has run yet: adding to an active object wakes and enables the behaviour inside
        // AddComponent.
        Assert.Equal(["p.Awake", "p.OnEnable"], journal);
        journal.Clear();

        // 0.02 s steps against 1/60 s frames: the first frame has no step, the second has one.
        world.Step(Frame);
        Assert.Equal(["p.Start", "p.Update", "p.LateUpdate"], journal);
        journal.Clear();

        world.Step(Frame);
        Assert.Equal(["p.FixedUpdate", "p.Update", "p.LateUpdate"], journal);
        journal.Clear();

        go.SetActive(false);
        // This frame passes while the object is hidden and must write nothing. Showing it again
        // repeats OnEnable but not Awake or Start.
        world.Step(Frame);
        go.SetActive(true);
        Assert.Equal(["p.OnDisable", "p.OnEnable"], journal);
    }

    [Fact]
    public void A_behaviour_added_while_a_woken_object_is_inactive_wakes_and_updates_when_it_is_shown()
    {
        var world = World.Reset();
        var journal = new List<string>();
        var go = new GameObject("label");
        // The object was created active, so its own first activation is already past when the
        // behaviour arrives; waking must still wait until it is shown.
        go.SetActive(false);
        go.AddComponent(new Probe { Journal = journal });

        go.SetActive(true);
        world.Step(Frame);

        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], journal);
    }

    [Fact]
    public void Awake_waits_for_first_activation_and_parent_wakes_before_child()
    {
        World.Reset();
        var journal = new List<string>();
        var parent = new GameObject("parent", active: false);
        var child = new GameObject("child");
        // The child's own flag stays true, but under an inactive parent it is not active in the
        // hierarchy, so its probe does not wake either.
        child.Transform.SetParent(parent.Transform);
        parent.AddComponent(new Probe { Journal = journal, Label = "parent" });
        child.AddComponent(new Probe { Journal = journal, Label = "child" });
        Assert.Empty(journal);

        parent.SetActive(true);
        Assert.Equal(["parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable"], journal);
        Assert.True(child.ActiveInHierarchy);

        journal.Clear();
        parent.SetActive(false);
        Assert.Equal(["parent.OnDisable", "child.OnDisable"], journal);
        // Hiding the parent leaves the child's own flag alone, which is how the child comes back
        // with the parent.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
    }

    [Fact]
    public void Disabled_behaviour_wakes_but_does_not_tick_and_starts_when_enabled()
    {
        var world = World.Reset();
        var journal = new List<string>();
        var go = new GameObject("a", active: false);
        var probe = go.AddComponent(new Probe { Journal = journal });
        // Switched off before the first activation, so Awake runs with the object but OnEnable and
        // Start are held back.
        probe.Enabled = false;
        go.SetActive(true);
        world.Step(Frame);
        Assert.Equal(["p.Awake"], journal);

        journal.Clear();
        probe.Enabled = true;
        world.Step(Frame);
        // This is the world's second frame, 0.033 s in, so a 0.02 s physics step is due, and Start
        // must come before it.
        Assert.Equal(["p.OnEnable", "p.Start", "p.FixedUpdate", "p.Update", "p.LateUpdate"], journal);
    }

    [Fact]
    public void Time_scale_zero_stops_physics_steps_and_game_time_but_not_frames()
    {
        var world = World.Reset();
        var journal = new List<string>();
        new GameObject().AddComponent(new Probe { Journal = journal });
        // At normal scale these ten frames, about 0.167 s, would hold eight physics steps.
        world.Time.TimeScale = 0;
        for (var i = 0; i < 10; i++)
        {
            world.Step(Frame);
        }
        Assert.DoesNotContain("p.FixedUpdate", journal);
        Assert.Equal(10, journal.Count(j => j == "p.Update"));
        Assert.Equal(0, world.Time.Time);
        Assert.Equal(10 * Frame, world.Time.UnscaledTime, 4);
    }

    [Fact]
    public void Sixty_frames_give_fifty_physics_steps()
    {
        var world = World.Reset();
        var journal = new List<string>();
        new GameObject().AddComponent(new Probe { Journal = journal });
        for (var i = 0; i < 60; i++)
        {
            world.Step(Frame);
        }
        // Sixty frames make one second and 1 / 0.02 = 50, so rounding in the accumulated time must
        // neither lose nor add a step.
        Assert.Equal(50, journal.Count(j => j == "p.FixedUpdate"));
    }

    [Fact]
    public void Destroy_happens_at_end_of_frame_and_searches_skip_inactive_objects()
    {
        var world = World.Reset();
        var journal = new List<string>();
        var enemy = new GameObject("e") { Tag = "enemy" };
        enemy.AddComponent(new Probe { Journal = journal });
        // Shares the enemy's tag, so the searches below only give a single result if they pass
        // over inactive objects.
        var hidden = new GameObject("h", active: false) { Tag = "enemy" };

        Assert.Same(enemy, world.FindWithTag("enemy"));
        Assert.Single(world.FindAllWithTag("enemy"));
        Assert.Same(enemy.GetComponent<Probe>(), world.FindObjectOfType<Probe>());

        world.Destroy(enemy);
        // Destroy only schedules the removal; the object stays usable until the step ends.
        Assert.False(enemy.IsDestroyed);
        world.Step(Frame);
        Assert.True(enemy.IsDestroyed);
        Assert.EndsWith("p.OnDestroy", journal[^1]);
        Assert.Null(world.FindWithTag("enemy"));
        // Being skipped by searches does not remove an object from the world's own list.
        Assert.Contains(hidden, world.Objects);
    }
}
