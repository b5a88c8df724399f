/*
 * Checks when coroutines and delayed calls start, resume, freeze and end, counting time in frames
 * of a sixtieth of a second. Make resets the world, adds a Runner and steps once, so it has to
 * come before anything else a test creates. A test then schedules work on the Runner, moves on
 * with Frames and compares the Runner's Journal for order or its Ticks for number.
 */
using System.Collections;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

[Collection(RunAlone.Name)]
public class SequenceTests
{
    const float Frame = 1f / 60f;

    sealed class Runner : Behaviour
    {
        public List<string> Journal { get; } = [];
        /// <summary>
        /// A plain counter, so that counting a call allocates no memory; the allocation test
        /// depends on it.
        /// </summary>
        public int Ticks;

        /// <summary>
        /// The three marks tell apart the part run at the start, the part after the timed wait and
        /// the part one frame later.
        /// </summary>
        public IEnumerator WaitThenMark(float seconds)
        {
            Journal.Add("begin");
            yield return Wait.Seconds(seconds);
            Journal.Add("after-wait");
            yield return null;
            Journal.Add("next-frame");
        }

        public IEnumerator Outer()
        {
            // Yields the bare iterator, without StartCoroutine, so the scheduler itself has to run
            // it to its end.
            yield return Inner();
            Journal.Add("outer-done");
        }

        IEnumerator Inner()
        {
            yield return null;
            Journal.Add("inner-done");
        }

        public void Tick() => Ticks++;

        public void Mark() => Journal.Add("mark");
    }

    static (World world, Runner runner) Make()
    {
        var world = World.Reset();
        var runner = new GameObject("r").AddComponent<Runner>();
        world.Step(Frame);
        return (world, runner);
    }

    static void Frames(World world, int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step(Frame);
        }
    }

    [Fact]
    public void Wait_seconds_runs_first_step_at_once_and_resumes_after_game_time()
    {
        var (world, runner) = Make();
        runner.StartCoroutine(runner.WaitThenMark(0.5f));
        Assert.Equal(["begin"], runner.Journal);

        // 29 frames are about 0.483 s, just short of the wait; the thirtieth completes 0.5 s.
        Frames(world, 29);
        Assert.Equal(["begin"], runner.Journal);
        Frames(world, 1);
        Assert.Equal(["begin", "after-wait"], runner.Journal);
        Frames(world, 1);
        Assert.Equal(["begin", "after-wait", "next-frame"], runner.Journal);
    }

    [Fact]
    public void Sequences_and_calls_freeze_at_time_scale_zero_and_resume_after()
    {
        var (world, runner) = Make();
        runner.StartCoroutine(runner.WaitThenMark(0.1f));
        runner.InvokeRepeating(runner.Tick, 0.1f, 0.1f);
        // Set after both are scheduled, so it has to hold back work already waiting. At normal
        // speed these 120 frames would be 2 s, far past both delays.
        world.Time.TimeScale = 0;
        Frames(world, 120);
        Assert.Equal(["begin"], runner.Journal);
        Assert.Equal(0, runner.Ticks);

        world.Time.TimeScale = 1;
        Frames(world, 61);
        Assert.Contains("after-wait", runner.Journal);
        // 61 frames are just over 1 s, which holds ten periods of 0.1 s; nine are accepted because
        // calls only fall on whole frames.
        Assert.InRange(runner.Ticks, 9, 10);
    }

    [Fact]
    public void A_crowd_of_calls_met_for_the_first_time_allocates_nothing()
    {
        var (world, runner) = Make();
        // The delegate is made before measuring, because turning the method into an Action inside
        // the loop could allocate and spoil the count.
        Action tick = runner.Tick;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            runner.Invoke(tick, 0.5f);
        }
        // 40 frames are about 0.67 s, so the 0.5 s calls fall due within the measured stretch and
        // running them is covered too.
        Frames(world, 40);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(200, runner.Ticks);
    }

    [Fact]
    public void Deactivation_cancels_sequences_and_calls_for_good()
    {
        var (world, runner) = Make();
        runner.StartCoroutine(runner.WaitThenMark(0.1f));
        runner.Invoke(runner.Tick, 0.1f);
        // No frame passes between off and on, so the cancelling has to happen on deactivation
        // itself and not at the next step.
        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);
        Frames(world, 60);
        Assert.Equal(["begin"], runner.Journal);
        Assert.Equal(0, runner.Ticks);
        Assert.False(runner.IsInvoking(nameof(Runner.Tick)));
    }

    [Fact]
    public void Calls_run_once_or_repeat_and_cancel_by_name()
    {
        var (world, runner) = Make();
        runner.Invoke(runner.Tick, 0.25f);
        Assert.True(runner.IsInvoking(nameof(Runner.Tick)));
        // 0.25 s is 15 frames. The call is still pending after 14 and has run after 16, which
        // leaves a frame for rounding.
        Frames(world, 14);
        Assert.Equal(0, runner.Ticks);
        Frames(world, 2);
        Assert.Equal(1, runner.Ticks);
        Frames(world, 60);
        Assert.Equal(1, runner.Ticks);

        // A delay of zero still waits for the next frame; it doesn't run inside this call.
        runner.InvokeRepeating(runner.Tick, 0f, 0.5f);
        Frames(world, 1);
        Assert.Equal(2, runner.Ticks);
        runner.CancelInvoke(nameof(Runner.Tick));
        Frames(world, 60);
        Assert.Equal(2, runner.Ticks);
    }

    [Fact]
    public void A_finished_call_reused_for_another_object_keeps_neither_name_nor_owner()
    {
        var (world, first) = Make();
        var second = new GameObject("second").AddComponent<Runner>();
        first.Invoke(first.Tick, 0f);
        Assert.True(first.IsInvoking(nameof(Runner.Tick)));
        Frames(world, 1);
        // The finished call is the one handed out next: it must answer for the new owner and method only.
        second.InvokeRepeating(second.Mark, 0f, 0.1f);
        Assert.False(first.IsInvoking(nameof(Runner.Tick)));
        Assert.False(second.IsInvoking(nameof(Runner.Tick)));
        Assert.True(second.IsInvoking(nameof(Runner.Mark)));
        // Must not touch the repeating call of the second runner, even though that call may reuse
        // the first one's object.
        first.CancelInvoke();
        // 13 frames are about 0.217 s, enough for marks due at 0, 0.1 and 0.2 s.
        Frames(world, 13);
        Assert.Equal(1, first.Ticks);
        Assert.Equal(["mark", "mark", "mark"], second.Journal);
    }

    [Fact]
    public void Nested_iterators_finish_before_the_outer_goes_on()
    {
        var (world, runner) = Make();
        runner.StartCoroutine(runner.Outer());
        Assert.Empty(runner.Journal);
        // One frame is enough for both: the outer iterator goes on in the same frame in which the
        // inner one ends.
        Frames(world, 1);
        Assert.Equal(["inner-done", "outer-done"], runner.Journal);
    }

    [Fact]
    public void Wait_until_and_end_of_frame()
    {
        var (world, runner) = Make();
        var flag = false;
        var order = new List<string>();
        IEnumerator Routine()
        {
            yield return Wait.Until(() => flag);
            order.Add("until");
            yield return Wait.EndOfFrame;
            order.Add("end-of-frame");
        }
        runner.StartCoroutine(Routine());
        Frames(world, 5);
        Assert.Empty(order);
        flag = true;
        // The callback stands for drawing. The condition is tested before it and the end-of-frame
        // wait resumes after it, all in one Step.
        world.Step(Frame, _ => order.Add("draw"));
        Assert.Equal(["until", "draw", "end-of-frame"], order);
    }
}
