/*
 * Checks how the render scene turns the objects of a world into batches of instances, each batch
 * holding one mesh with a transform and a colour per instance. Solid, ground and outline batches
 * are kept apart, and blob shadows have a batch of their own. Each test resets the world, builds
 * objects, steps the world to bring the scene up to date and then reads it. Changes made to a
 * renderer between steps show up after the next one.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Rendering;

public class RenderSceneTests
{
    /// <summary>
    /// The object joins the current world, so World.Reset has to come before this call.
    /// </summary>
    static MeshRenderer Solid(Mesh mesh, Vector3 position, Color color)
    {
        var solid = new GameObject("solid");
        solid.Transform.Position = position;
        var renderer = solid.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = color;
        return renderer;
    }

    [Fact]
    public void Renderers_of_one_mesh_share_one_batch_and_visibility_follows_the_object()
    {
        var world = World.Reset();
        var red = Color.Hex("#FF0000");
        var a = Solid(Primitives.Cube, new Vector3(1, 0, 0), red);
        var b = Solid(Primitives.Cube, new Vector3(2, 0, 0), red);
        var c = Solid(Primitives.Cube, new Vector3(3, 0, 0), Color.White);
        Solid(Primitives.Sphere, Vector3.Zero, red);
        var floor = Solid(Primitives.Plane, Vector3.Zero, Color.White);
        floor.Ground = true;

        world.Step(1 / 60f);
        var scene = world.System<RenderScene>();
        var cubes = scene.SolidBatches.Single(batch => batch.Mesh == Primitives.Cube);
        Assert.Equal(3, cubes.Count);
        // Cube and sphere make two; the plane is marked as ground and is counted only among the
        // ground batches.
        Assert.Equal(2, scene.SolidBatches.Count);
        Assert.Single(scene.GroundBatches);
        Assert.Contains(Color.White, cubes.Colors.ToArray());

        a.GameObject.SetActive(false);
        b.Enabled = false;
        world.Step(1 / 60f);
        // Hiding the object and disabling the renderer both remove an instance. The batch object
        // read earlier is updated in place, and the remaining cube at x = 3 now holds slot 0.
        Assert.Equal(1, cubes.Count);
        Assert.Equal(new Vector3(3, 0, 0), cubes.Transforms[0].Translation);

        a.GameObject.SetActive(true);
        // The cube at x = 2 is still disabled, so with this one destroyed only the reactivated
        // cube at x = 1 is left.
        world.Destroy(c.GameObject);
        world.Step(1 / 60f);
        world.Step(1 / 60f);
        Assert.Equal(1, cubes.Count);
        Assert.Equal(new Vector3(1, 0, 0), cubes.Transforms[0].Translation);
    }

    [Fact]
    public void A_renderer_changed_while_shown_is_drawn_so_on_the_next_frame()
    {
        var world = World.Reset();
        var renderer = Solid(Primitives.Cube, Vector3.Zero, Color.White);
        renderer.Outline = 0.1f;
        var scene = world.System<RenderScene>();
        world.Step(1 / 60f);

        renderer.Mesh = Primitives.Sphere;
        renderer.Color = Color.Hex("#FF0000");
        renderer.OutlineColor = Color.Hex("#00FF00");
        world.Step(1 / 60f);
        // The cube batch stays in the list with no instances, and the sphere's batch comes after
        // it. Code that reads the batches must therefore expect a count of zero.
        Assert.Equal([0, 1], scene.SolidBatches.Select(batch => batch.Count));
        Assert.Equal(Color.Hex("#FF0000"), scene.SolidBatches[1].Colors[0]);
        // Emptied outline batches may remain too, so the shell is found by its count and not by
        // its place.
        var shell = scene.OutlineBatches.Single(batch => batch.Count == 1);
        Assert.Equal((Primitives.Sphere, Color.Hex("#00FF00")), (shell.Mesh, shell.Colors[0]));

        renderer.Outline = 0f;
        world.Step(1 / 60f);
        Assert.All(scene.OutlineBatches, batch => Assert.Equal(0, batch.Count));
        // The rim is switched on again before the renderer becomes ground, so the last check shows
        // that ground gets no outline even when it has a width.
        renderer.Outline = 0.1f;

        renderer.Ground = true;
        world.Step(1 / 60f);
        Assert.All(scene.SolidBatches, batch => Assert.Equal(0, batch.Count));
        Assert.Equal(Primitives.Sphere, scene.GroundBatches.Single().Mesh);
        Assert.All(scene.OutlineBatches, batch => Assert.Equal(0, batch.Count));
    }

    [Fact]
    public void Instance_matrices_carry_position_rotation_and_scale_from_the_hierarchy()
    {
        var world = World.Reset();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Rotations.Euler(0, 90, 0);
        var child = Solid(Primitives.Cube, Vector3.Zero, Color.White);
        child.Transform.SetParent(parent.Transform);
        // Set after SetParent, so the offset is measured in the parent's frame. A quarter turn
        // about Y carries the parent's Z onto the world's X, which puts the child at x = 10 + 2 =
        // 12.
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        child.Transform.LocalScale = new Vector3(1, 3, 1);

        world.Step(1 / 60f);
        var matrix = world.System<RenderScene>().SolidBatches[0].Transforms[0];

        // The middle of the cube's top face: half a unit times the scale of 3 gives a height of
        // 1.5.
        var top = Vector3.Transform(new Vector3(0, 0.5f, 0), matrix);
        Assert.Equal(12f, top.X, 4);
        Assert.Equal(1.5f, top.Y, 4);
        Assert.Equal(0f, top.Z, 4);
    }

    [Fact]
    public void Blob_shadows_lie_on_the_ground_and_fade_with_height()
    {
        var world = World.Reset();
        var low = new GameObject("low");
        low.Transform.Position = new Vector3(1, 0.5f, 2);
        low.AddComponent<BlobShadow>().Radius = 1f;
        var high = new GameObject("high");
        high.Transform.Position = new Vector3(-1, 6f, 0);
        high.AddComponent<BlobShadow>().Radius = 1f;

        world.Step(1 / 60f);
        var shadows = world.System<RenderScene>().Shadows;

        Assert.Equal(2, shadows.Count);
        // Row 4 of the matrix holds the translation. The shadow keeps the object's x and z, while
        // its height stays within 0.05 of the ground even for an object above it.
        Assert.Equal(new Vector2(1, 2), new Vector2(shadows.Transforms[0].M41, shadows.Transforms[0].M43));
        Assert.InRange(shadows.Transforms[0].M42, 0f, 0.05f);
        // The radius set once the shadow was shown: twice it, a tenth wider per unit of height.
        Assert.Equal(2.1f, shadows.Transforms[0].M11, 4);
        // Slot 0 is the object at height 0.5 and slot 1 the one at 6: the higher shadow is fainter
        // and wider.
        Assert.True(shadows.Colors[1].A < shadows.Colors[0].A);
        Assert.True(shadows.Transforms[1].M11 > shadows.Transforms[0].M11);
    }

    [Fact]
    public void An_outlined_mesh_gets_a_shell_wider_by_its_rim_on_every_side_and_others_get_none()
    {
        var world = World.Reset();
        var outlined = Solid(Primitives.Cube, new Vector3(4, 0, 0), Color.White);
        outlined.Transform.LocalScale = new Vector3(2f, 1f, 0.5f);
        outlined.Outline = 0.1f;
        outlined.OutlineColor = Color.Black;
        // A second cube with no outline, so that the count of one shell below shows it was left
        // out.
        Solid(Primitives.Cube, Vector3.Zero, Color.White);

        world.Step(1 / 60f);
        var shells = world.System<RenderScene>().OutlineBatches.Single();

        Assert.Equal(1, shells.Count);
        Assert.Equal(Color.Black, shells.Colors[0]);
        var shell = shells.Transforms[0];
        // The rim of 0.1 is added on both sides of each axis: 2 + 0.2, 1 + 0.2 and 0.5 + 0.2. It
        // is a fixed width and not a factor, so a stretched object keeps an even outline.
        Assert.Equal(new Vector3(2.2f, 1.2f, 0.7f), new Vector3(shell.M11, shell.M22, shell.M33), new Vector3Comparer(1e-5f));
        Assert.Equal(4f, shell.M41);
    }
}
