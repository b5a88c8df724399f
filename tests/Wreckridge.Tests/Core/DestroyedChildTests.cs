/*
 * Checks that destroyed objects stop running, whether they go with their parent or with their
 * scene. Both tests attach a Probe that writes its calls to a journal, let one Step carry out the
 * removal, clear the journal and look at what one more frame writes.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

public class DestroyedChildTests
{
    const float Frame = 1 / 60f;

    [Fact]
    public void A_child_destroyed_with_its_parent_stays_disabled_and_is_never_ticked_again()
    {
        var world = World.Reset();
        var journal = new List<string>();
        var parent = new GameObject("pai");
        var child = new GameObject("filho");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent(new Probe { Journal = journal, Label = "filho" });
        world.Step(Frame);

        world.Destroy(parent);
        world.Step(Frame);
        // Drops whatever was written while the child was being destroyed; only calls made after
        // that count.
        journal.Clear();
        world.Step(Frame);

        Assert.True(child.IsDestroyed);
        Assert.False(child.ActiveInHierarchy);
        // The component can still be fetched from the destroyed child, but it no longer counts as
        // enabled.
        Assert.False(child.GetComponent<Probe>()!.IsActiveAndEnabled);
        Assert.Empty(journal);
    }

    [Fact]
    public void A_scene_load_leaves_nothing_of_the_old_scene_running()
    {
        var world = World.Reset();
        var journal = new List<string>();
        // The builder runs again at each load, and old and new pieces share one journal and label,
        // so a surviving old piece would raise the count to 2.
        world.Scenes.Register("Mapa", () =>
        {
            var root = new GameObject("raiz");
            var piece = new GameObject("peca");
            piece.Transform.SetParent(root.Transform);
            piece.AddComponent(new Probe { Journal = journal, Label = "peca" });
        });
        world.Scenes.LoadSceneNow("Mapa");
        world.Step(Frame);

        world.Scenes.LoadScene("Mapa");
        // The frame gives the requested load time to replace the old scene before the journal is
        // cleared.
        world.Step(Frame);
        journal.Clear();
        world.Step(Frame);

        // Only the new scene's piece updates; the old one does not come back to life when it is unhooked.
        Assert.Equal(1, journal.Count(j => j == "peca.Update"));
    }
}
