/*
 * Steps a fresh world and reads a journal shared by its behaviours to see which hooks ran and in
 * what order. An object switched off and on between two steps keeps its place, while one that
 * misses a whole frame rejoins at the end. LateOnly and Inherited serve the inheritance test, and
 * the other tests use Probe, which records several hooks.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

/// <summary>Only the hooks a class fills in are called, and a behaviour's turn in each tick survives a short nap.</summary>
public class TickOrderTests
{
    const float Frame = 1f / 60f;

    /// <summary>Fills in LateUpdate alone.</summary>
    class LateOnly : Behaviour
    {
        public List<string> Journal { get; init; } = [];

        protected internal override void LateUpdate() => Journal.Add("late");
    }

    /// <summary>Fills in nothing itself: its hooks come from the class above it.</summary>
    sealed class Inherited : LateOnly
    {
    }

    [Fact]
    public void A_hook_filled_in_by_a_base_class_is_called_and_the_empty_ones_are_not()
    {
        var world = World.Reset();
        var journal = new List<string>();
        // Inherited declares no hook itself, so looking only at the methods declared on the
        // object's own class would miss LateUpdate.
        new GameObject("a").AddComponent(new Inherited { Journal = journal });

        world.Step(Frame);
        world.Step(Frame);

        Assert.Equal(["late", "late"], journal);
    }

    [Fact]
    public void A_behaviour_back_before_the_frame_ends_keeps_its_turn_and_one_back_later_goes_last()
    {
        var world = World.Reset();
        var journal = new List<string>();
        var objects = new[] { "a", "b", "c" }.Select(label =>
        {
            var go = new GameObject(label);
            go.AddComponent(new Probe { Journal = journal, Label = label });
            return go;
        }).ToArray();
        world.Step(Frame);

        objects[0].SetActive(false);
        objects[0].SetActive(true);
        journal.Clear();
        world.Step(Frame);
        // The journal holds other hooks too, so it is filtered to compare one kind at a time.
        Assert.Equal(["a.Update", "b.Update", "c.Update"], journal.Where(j => j.EndsWith(".Update", StringComparison.Ordinal)));

        objects[0].SetActive(false);
        // A frame passes while a is off, so it loses its turn and comes back behind b and c, in
        // LateUpdate as well as in Update.
        world.Step(Frame);
        objects[0].SetActive(true);
        journal.Clear();
        world.Step(Frame);
        Assert.Equal(["b.Update", "c.Update", "a.Update"], journal.Where(j => j.EndsWith(".Update", StringComparison.Ordinal)));
        Assert.Equal(["b.LateUpdate", "c.LateUpdate", "a.LateUpdate"], journal.Where(j => j.EndsWith(".LateUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_behaviour_that_naps_before_its_start_starts_once_when_back()
    {
        var world = World.Reset();
        var journal = new List<string>();
        var go = new GameObject("a");
        go.AddComponent(new Probe { Journal = journal });
        // Switched off before any step, so its Start is still owed when it comes back.
        go.SetActive(false);
        world.Step(Frame);
        go.SetActive(true);
        world.Step(Frame);
        world.Step(Frame);

        Assert.Equal(1, journal.Count(j => j == "p.Start"));
        // Only the two frames after the return count; the one spent switched off adds no update.
        Assert.Equal(2, journal.Count(j => j == "p.Update"));
    }
}
