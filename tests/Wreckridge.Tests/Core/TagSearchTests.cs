/*
 * Follows four objects through tag changes, hiding and destruction, checking after each stage that
 * tag searches list the active matches by age.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

public class TagSearchTests
{
    [Fact]
    public void Searches_by_tag_keep_creation_order_through_retagging_hiding_and_destroying()
    {
        var world = World.Reset();
        var a = new GameObject("a") { Tag = "enemy" };
        var b = new GameObject("b");
        var c = new GameObject("c") { Tag = "enemy" };
        var d = new GameObject("d") { Tag = "pickup" };
        // Tagged after c but created before it, so the search must place b in the middle rather
        // than last.
        b.Tag = "enemy";
        Assert.Equal([a, b, c], world.FindAllWithTag("enemy"));

        d.Tag = "enemy";
        a.Tag = "pickup";
        c.SetActive(false);
        Assert.Equal([b, d], world.FindAllWithTag("enemy"));
        Assert.Same(a, world.FindWithTag("pickup"));

        world.Destroy(b);
        world.Step(1f / 60f);
        c.SetActive(true);
        Assert.Equal([c, d], world.FindAllWithTag("enemy"));
        Assert.Empty(world.FindAllWithTag("nothing"));
        // An object given no tag is found under "Untagged".
        var plain = new GameObject("plain");
        Assert.Equal([plain], world.FindAllWithTag("Untagged"));
    }
}
