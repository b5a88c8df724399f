/*
 * Makes sure that objects removed through their parent or by a scene change stop receiving hooks.
 * Both tests put a Probe on a child object, remove the root above it, and clear the journal once
 * the removal frame is over, so whatever is written later comes from something still running.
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
        var pai = new GameObject("pai");
        var filho = new GameObject("filho");
        filho.Transform.SetParent(pai.Transform);
        filho.AddComponent(new Probe { Journal = journal, Label = "filho" });
        world.Step(Frame);

        world.Destroy(pai);
        world.Step(Frame);
        // The hooks of the teardown itself belong to the previous step and are dropped here.
        journal.Clear();
        world.Step(Frame);

        Assert.True(filho.IsDestroyed);
        Assert.False(filho.ActiveInHierarchy);
        Assert.False(filho.GetComponent<Probe>()!.IsActiveAndEnabled);
        Assert.Empty(journal);
    }

    [Fact]
    public void A_scene_load_leaves_nothing_of_the_old_scene_running()
    {
        var world = World.Reset();
        var journal = new List<string>();
        // The builder runs on each load, so old and new pieces write the same label to one
        // journal; a count of two updates would reveal a survivor.
        world.Scenes.Register("Mapa", () =>
        {
            var raiz = new GameObject("raiz");
            var peca = new GameObject("peca");
            peca.Transform.SetParent(raiz.Transform);
            peca.AddComponent(new Probe { Journal = journal, Label = "peca" });
        });
        world.Scenes.LoadSceneNow("Mapa");
        world.Step(Frame);

        world.Scenes.LoadScene("Mapa");
        world.Step(Frame);
        journal.Clear();
        world.Step(Frame);

        // Only the new scene's piece updates; the old one does not come back to life when it is unhooked.
        Assert.Equal(1, journal.Count(j => j == "peca.Update"));
    }
}
