using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// The F3 view: colliders, triggers, blocked nav cells, flow directions and agent headings drawn
/// over the scene, so anyone can see why an enemy went where it went.
/// </summary>
sealed class DebugView
{
    readonly DebugShapes shapes = new();

    public bool Visible { get; set; }

    /// <summary>Called inside the scene's 3D pass, after everything else is drawn.</summary>
    public void Draw(World world)
    {
        if (!Visible)
        {
            return;
        }
        shapes.Clear();
        world.FindSystem<PhysicsWorld>()?.AddDebugShapes(shapes);
        world.FindSystem<NavigationSystem>()?.AddDebugShapes(shapes);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        for (var i = 0; i < shapes.Lines.Count; i++)
        {
            var line = shapes.Lines[i];
            Raylib.DrawLine3D(line.From, line.To, ToRaylib(line.Color));
        }
        for (var i = 0; i < shapes.Circles.Count; i++)
        {
            var circle = shapes.Circles[i];
            Raylib.DrawCircle3D(circle.Center, circle.Radius, Vector3.UnitX, 90f, ToRaylib(circle.Color));
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }

    static Color ToRaylib(DebugColor color) => new(color.R, color.G, color.B, color.A);
}
