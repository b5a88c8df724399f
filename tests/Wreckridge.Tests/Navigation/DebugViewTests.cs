/*
 * Sets up a wall, a trigger, a target and an enemy, runs the world briefly and counts the debug
 * shapes by colour. Physics adds the colliders and navigation adds the blocked cells, flow lines
 * and headings, both to the same DebugShapes. The wall has to exist before the grid is baked, and
 * the run has to come before the drawing, so that there is a flow and a heading to show.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;
using static Wreckridge.Tests.Physics.PhysicsFixtures;

namespace Wreckridge.Tests.Navigation;

public class DebugViewTests
{
    [Fact]
    public void The_debug_view_shows_colliders_by_kind_blocked_cells_flow_and_headings()
    {
        var world = World.Reset();
        NavFixtures.Wall(new Vector3(0, 1, 0), new Vector3(2, 2, 2));
        var pickup = new GameObject("pickup");
        pickup.Transform.Position = new Vector3(5, 0, 5);
        pickup.AddComponent(new SphereCollider { Radius = 1, IsTrigger = true });
        var target = new GameObject("target");
        target.Transform.Position = new Vector3(0, 0, 4);
        var agent = NavFixtures.Enemy("enemy", new Vector3(0, 0, -4), target.Transform, []);
        var navigation = world.System<NavigationSystem>();
        navigation.Grid = NavGrid.Bake(world, new Vector2(-8, -8), new Vector2(8, 8));
        Run(world, 0.1f);
        var shapes = new DebugShapes();

        world.System<PhysicsWorld>().AddDebugShapes(shapes);
        navigation.AddDebugShapes(shapes);

        // The wall is the only static box set up here, and a box has 12 edges.
        Assert.Equal(12, shapes.Lines.Count(l => l.Color == DebugColor.Static));
        Assert.Contains(new DebugCircle(new Vector3(5, 0, 5), 1, DebugColor.Trigger), shapes.Circles);
        Assert.Equal(2, shapes.Circles.Count(c => c.Color == DebugColor.Solid));
        var blockedCells = Enumerable.Range(0, navigation.Grid.CellCount).Count(navigation.Grid.IsBlocked);
        Assert.Equal(12, blockedCells);
        // Each blocked cell is outlined by its four sides: 12 cells give 48 lines.
        Assert.Equal(4 * blockedCells, shapes.Lines.Count(l => l.Color == DebugColor.Blocked));
        // Every open cell points somewhere, except the target's own.
        Assert.Equal(navigation.Grid.CellCount - blockedCells - 1, shapes.Lines.Count(l => l.Color == DebugColor.Flow));
        var heading = Assert.Single(shapes.Lines, l => l.Color == DebugColor.Heading);
        Assert.Equal(agent.Transform.Position, heading.From);
        // The wall stands between the enemy and the target, both placed at X = 0, so a heading
        // round it must lean sideways.
        Assert.NotEqual(0, heading.To.X - heading.From.X);
    }
}
