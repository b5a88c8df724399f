/*
 * Checks that the engine's static state, such as the current world, store, clock and log sinks,
 * belongs to the asynchronous flow that uses it. InAnotherFlow starts work cut off from the test's
 * flow, changes that state and reports what it saw, and the first test then confirms that neither
 * side touched the other. The second test covers the opposite case, where ordinary child work
 * shares its parent's state.
 */
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Core;

public class AmbientTests
{
    /// <summary>What a flow that starts with no engine state of its own writes, and whether it saw this test's.</summary>
    static Task<(World World, int StoredHere, float Scale, bool SawClock, int Sinks)> InAnotherFlow()
    {
        // Without this, Task.Run would capture the caller's execution context and the work would
        // see this test's state. The suppression has to be undone on the same thread, so the task
        // is returned rather than awaited inside the block.
        using (ExecutionContext.SuppressFlow())
        {
            return Task.Run(() =>
            {
                // Read before the write below, so a value leaking in from the test would show up
                // as 1 instead of 0.
                var stored = PlayerPrefs.GetInt("k");
                PlayerPrefs.SetInt("k", 2);
                var sawClock = Clock.Current is ManualClock;
                InputBindings.Pause.Rebind([new DeskInput(Key.F1)], []);
                PlayerSettings.ScreenShake = 10;
                Time.TimeScale = 0.5f;
                var sink = new RecordingLogSink();
                Log.AddSink(sink);
                Log.Info("elsewhere");
                return (World.Current, stored, Time.TimeScale, sawClock, sink.Entries.Count);
            });
        }
    }

    [Fact]
    public async Task A_flow_of_its_own_never_sees_this_tests_world_store_clock_settings_bindings_or_log()
    {
        var world = World.Reset();
        PlayerPrefs.SetInt("k", 1);
        Clock.Current = new ManualClock(new DateTime(2026, 1, 1));
        var mine = new RecordingLogSink();
        Log.AddSink(mine);

        var other = await InAnotherFlow();

        Assert.NotSame(world, other.World);
        Assert.Equal(0, other.StoredHere);
        Assert.False(other.SawClock);
        Assert.Equal(1, other.Sinks);
        Assert.Same(world, World.Current);
        Assert.Equal(1, PlayerPrefs.GetInt("k"));
        // The test never set the time scale, the screen shake or the pause keys, so these are the
        // defaults, untouched by the other flow's 0.5, 10 and F1.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(100, PlayerSettings.ScreenShake);
        Assert.Equal([new DeskInput(Key.Escape), new DeskInput(Key.P)], InputBindings.Pause.DeskInputs);
        Assert.Empty(mine.Entries);
    }

    [Fact]
    public async Task Work_this_test_starts_shares_its_state()
    {
        var world = World.Reset();
        PlayerPrefs.SetInt("k", 3);

        var seen = await Task.Run(async () =>
        {
            // Forces a continuation, so the shared state has to survive that as well as the start
            // of the task.
            await Task.Yield();
            return (World.Current, PlayerPrefs.GetInt("k"));
        });

        Assert.Same(world, seen.Item1);
        Assert.Equal(3, seen.Item2);
    }
}
