/*
 * Checks the animator's state machine by stepping a world at 60 frames a second and asking which
 * state it is in. The constructor builds one graph of five states and runs a first step, so each
 * test begins in Idle. A test then sets parameters, which take effect at the next world step, and
 * reads back the state, the normalized time, the parameters or the object's position. Time scale
 * and log sinks are static, so tests that change them put them back.
 */
using System.Numerics;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Animation;

/// <summary>
/// Tests in one xunit collection run one after another, which matters here because the world, the
/// time scale and the log sinks are shared by the whole process.
/// </summary>
[Collection(RunAlone.Name)]
public sealed class AnimatorTests
{
    const float Frame = 1 / 60f;

    /// <summary>
    /// Field initializers run before the constructor body, so the world is fresh before the model
    /// is created in it. Xunit makes a new instance, and so a new world, for each test.
    /// </summary>
    readonly World world = World.Reset();
    readonly Animator animator;

    // An enemy's little state machine: idle, walk and run on bools and a float, a one-shot hit on a trigger.
    public AnimatorTests()
    {
        var model = new GameObject("minion model");
        // The rest height is 1 rather than 0, so a motion that forgot the rest pose, or a reset to
        // the origin, would show.
        model.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        animator = model.AddComponent<Animator>();
        animator.AddBool("Walk Forward");
        animator.AddFloat("Speed");
        animator.AddTrigger("Take Damage");
        animator.AddTrigger("Taunt");
        var idle = animator.AddState("Idle", 1f, loop: true);
        var walk = animator.AddState("Walk", 0.5f, loop: true, new ProceduralMotion { Bob = 1f });
        var run = animator.AddState("Run", 0.3f, loop: true);
        var hit = animator.AddState("Hit", 0.4f, loop: false, new ProceduralMotion { Lunge = -0.5f });
        var taunt = animator.AddState("Taunt", 0.4f, loop: false);
        animator.AddTransition(idle, walk).When("Walk Forward");
        animator.AddTransition(walk, idle).WhenNot("Walk Forward");
        animator.AddTransition(walk, run).WhenAbove("Speed", 5f);
        animator.AddTransition(run, walk).WhenBelow("Speed", 5f);
        // Can be taken from whichever state is current: the tests enter Hit from Idle and from
        // Walk.
        animator.AddAnyStateTransition(hit).When("Take Damage");
        animator.AddTransition(hit, idle).AfterExitTime();
        // Taunt can be reached from Walk alone, so a taunt trigger set in Idle finds no transition
        // to use it up.
        animator.AddTransition(walk, taunt).When("Taunt");
        animator.AddTransition(taunt, idle).AfterExitTime();
        world.Step(Frame);
    }

    void Run(float seconds)
    {
        // Rounds because the float division may land just under a whole number, and a plain cast
        // would then lose a frame. 0.25 seconds gives 15 frames.
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            world.Step(Frame);
        }
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_is_used_up()
    {
        Assert.True(animator.IsInState("Idle"));

        animator.SetTrigger("Take Damage");
        Assert.True(animator.GetBool("Take Damage"));
        Assert.True(animator.IsInState("Idle"), "the state changes at the animator's update, not at the call");

        var entries = 0;
        var wasHit = false;
        // 90 frames are 1.5 seconds, well past the 0.4 seconds of Hit, so there is time to return
        // to Idle and for a wrong second entry to be counted.
        for (var frame = 0; frame < 90; frame++)
        {
            world.Step(Frame);
            // Counts the frames on which Hit begins, not the frames spent in it.
            entries += animator.IsInState("Hit") && !wasHit ? 1 : 0;
            wasHit = animator.IsInState("Hit");
            Assert.False(animator.GetBool("Take Damage"));
        }
        Assert.Equal(1, entries);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void A_trigger_no_transition_takes_waits_until_it_is_used_or_reset()
    {
        animator.SetTrigger("Taunt");
        Run(0.5f);
        Assert.True(animator.IsInState("Idle"));
        Assert.True(animator.GetBool("Taunt"));

        // Must come before walking starts, or the walk-to-taunt transition would take the waiting
        // trigger.
        animator.ResetTrigger("Taunt");
        animator.SetBool("Walk Forward", true);
        Run(0.5f);
        Assert.True(animator.IsInState("Walk"));
        Assert.False(animator.GetBool("Taunt"));
    }

    [Fact]
    public void A_bool_holds_its_state_until_it_changes_and_a_float_crosses_its_threshold()
    {
        animator.SetBool("Walk Forward", true);
        world.Step(Frame);
        Assert.True(animator.IsInState("Walk"));

        Run(2f);
        Assert.True(animator.IsInState("Walk"));
        Assert.True(animator.GetBool("Walk Forward"));
        // Normalized time keeps counting past 1 in a looping state: 2 seconds over a 0.5 second
        // walk is 4 loops. The range allows 0.05 seconds, or three frames, either way.
        Assert.InRange(animator.NormalizedTime, 3.9f, 4.1f);

        animator.SetFloat("Speed", 7f);
        world.Step(Frame);
        Assert.True(animator.IsInState("Run"));
        // 7 was above the threshold of 5 and led to Run; 2 is below it and leads back, with the
        // walk bool still on.
        animator.SetFloat("Speed", 2f);
        world.Step(Frame);
        Assert.True(animator.IsInState("Walk"));

        animator.SetBool("Walk Forward", false);
        world.Step(Frame);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Motions_move_the_object_from_its_rest_pose_and_disabling_puts_it_back()
    {
        animator.SetBool("Walk Forward", true);
        // This step enters Walk, and the 15 frames after it make 0.25 of 0.5 seconds, half a loop.
        // There the bob of 1 adds its full height to the rest height of 1, giving 2.
        world.Step(Frame);
        Run(0.25f);
        Assert.Equal(0.5f, animator.NormalizedTime, 2);
        Assert.Equal(2f, animator.Transform.LocalPosition.Y, 2);

        // The rest pose returns at the call itself, with no step in between.
        animator.Enabled = false;
        Assert.Equal(new Vector3(0f, 1f, 0f), animator.Transform.LocalPosition);

        animator.Enabled = true;
        world.Step(Frame);
        // The walk bool was on when the animator was disabled. Had it survived, this one step
        // would have led to Walk.
        Assert.True(animator.IsInState("Idle"));
        Assert.False(animator.GetBool("Walk Forward"));
    }

    [Fact]
    public void A_paused_game_holds_the_animator_and_its_triggers()
    {
        animator.SetBool("Walk Forward", true);
        Run(0.2f);
        var time = animator.NormalizedTime;

        Time.TimeScale = 0f;
        animator.SetTrigger("Take Damage");
        // The world still steps 60 times, but at scale 0 the state's time must not move at all,
        // hence the exact comparison.
        Run(1f);
        Assert.Equal(time, animator.NormalizedTime);
        Assert.True(animator.IsInState("Walk"));
        Assert.True(animator.GetBool("Take Damage"));

        Time.TimeScale = 1f;
        world.Step(Frame);
        Assert.True(animator.IsInState("Hit"));
    }

    [Fact]
    public void Unknown_parameters_are_reported_once_and_ignored_but_a_transition_on_one_is_refused()
    {
        var log = new RecordingLogSink();
        Log.AddSink(log);
        try
        {
            animator.SetBool("Fly", true);
            animator.SetBool("Fly", true);
            // The name exists but belongs to a bool, so setting it as a trigger counts as a
            // mistake too and leaves the bool off.
            animator.SetTrigger("Walk Forward");

            Assert.False(animator.GetBool("Fly"));
            Assert.False(animator.GetBool("Walk Forward"));
            // One warning for the two tries at "Fly" and one for the wrong kind of parameter.
            Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning && e.Subsystem == "animation"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
        var idle = animator.AddState("Rest", 1f, loop: true);
        Assert.Throws<ArgumentException>(() => animator.AddAnyStateTransition(idle).When("Fly"));
        Assert.Throws<ArgumentException>(() => animator.AddAnyStateTransition(idle).WhenAbove("Walk Forward", 1f));
    }

    /// <summary>A pooled copy's animator (a boss's charge glow) may first wake in the middle of a match.</summary>
    [Fact]
    public void An_animator_enabled_for_the_first_time_in_a_running_world_allocates_nothing()
    {
        // The world's lists get room for more animators than the copy will add, as a warm match's have.
        for (var i = 0; i < 8; i++)
        {
            new GameObject("gone").AddComponent<Animator>().GameObject.SetActive(false);
        }
        world.Step(Frame);
        // Created inactive, so that the animator first wakes inside the measured call below, with
        // its parameters already added.
        var copy = new GameObject("spare model", active: false);
        var spare = copy.AddComponent<Animator>();
        spare.AddBool("Walk Forward");
        spare.AddTrigger("Take Damage");

        // Counts this thread's allocations, so work on other threads does not disturb the result.
        // Nothing but the activation may stand between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        copy.SetActive(true);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
