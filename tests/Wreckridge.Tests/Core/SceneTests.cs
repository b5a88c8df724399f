/*
 * Covers replacing scenes, loading them in the background and asking for unknown ones. Scenes are
 * registered as builder functions, a load is requested, and World.Step carries it out, so the
 * tests compare the state before and after a step.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

public class SceneTests
{
    [Fact]
    public void Single_load_replaces_scene_at_frame_end_and_keeps_persistent_objects()
    {
        var world = World.Reset();
        world.Scenes.Register("A", () => new GameObject("fromA"));
        world.Scenes.Register("B", () => new GameObject("fromB"));
        world.Scenes.LoadScene("A");
        world.Step(1 / 60f);
        var music = new GameObject("music") { Tag = "music" };
        world.KeepAcrossLoads(music);

        world.Scenes.LoadScene("B");
        // The request only queues the change; A stays active until the step ends.
        Assert.Equal("A", world.Scenes.ActiveSceneName);
        world.Step(1 / 60f);

        Assert.Equal("B", world.Scenes.ActiveSceneName);
        // Scene A's object is gone, and the kept one comes first because it existed before B was
        // built.
        Assert.Equal(["music", "fromB"], world.Objects.Select(o => o.Name));
    }

    [Fact]
    public void Background_load_rises_to_point_nine_then_activates()
    {
        var world = World.Reset();
        world.Scenes.Register("Map", () => new GameObject("arena"));
        var load = world.Scenes.LoadSceneAsync("Map")!;
        // While activation is withheld, progress climbs to 0.9 and stays there, with IsDone false
        // however many frames pass.
        load.AllowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            world.Step(1 / 60f);
            seen.Add(load.Progress);
        }
        Assert.Equal(0.9f, seen[^1]);
        // Equal to its own sorted copy means the progress never went back.
        Assert.True(seen.SequenceEqual(seen.Order()));
        Assert.False(load.IsDone);

        load.AllowSceneActivation = true;
        world.Step(1 / 60f);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Map", world.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_skipped()
    {
        var world = World.Reset();
        var log = new Wreckridge.Platform.Services.RecordingLogSink();
        // The log's sinks are static, so the finally block must take this one out even when an
        // assertion fails.
        Wreckridge.Platform.Services.Log.AddSink(log);
        try
        {
            world.Scenes.LoadScene("Nowhere");
            // An unknown name gives no load to follow, so callers have to expect null.
            Assert.Null(world.Scenes.LoadSceneAsync("Nowhere"));
            world.Step(1 / 60f);
            Assert.Equal("", world.Scenes.ActiveSceneName);
            Assert.Contains(log.Entries, e => e.Message.Contains("Nowhere"));
        }
        finally
        {
            Wreckridge.Platform.Services.Log.RemoveSink(log);
        }
    }
}
