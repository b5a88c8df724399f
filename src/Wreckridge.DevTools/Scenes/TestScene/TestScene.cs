using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using static Wreckridge.DevTools.Scenes.Solids;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The scene the program opens until the game gives it its own: a sandy floor ringed by crates, a spinning
/// red block at the centre, three balls circling it, pillars and a cone, under a warm key light, and the
/// effects (fire, smoke, trails, animated models) around them.
/// The red block sits on +X of the blue one, so a picture shows which way the world faces.
/// </summary>
static partial class TestScene
{
    public const string Name = "test";

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var rig = camera.AddComponent<CameraRig>();
        rig.Focus = new Vector3(0f, 0f, 1.5f);
        rig.Distance = 30f;
        rig.FieldOfView = 40f;
        camera.AddComponent<CameraNoise>();

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(55f, 30f, 0f);
        sun.AddComponent<DirectionalLight>();

        var floor = Solid("Floor", Primitives.Plane, "#C9A46A", Vector3.Zero, new Vector3(40f, 1f, 40f));
        floor.Tag = "chao";
        floor.GetComponent<MeshRenderer>()!.Ground = true;

        for (var i = 0; i < 32; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 32f);
            var crate = Solid("Crate", Primitives.Cube, i % 2 == 0 ? "#8B5A2B" : "#A8703A", new Vector3(sin * 12f, 0.5f, cos * 12f), Vector3.One);
            crate.Transform.Rotation = Rotations.Euler(0f, i * 11.25f, 0f);
        }

        var block = Solid("Red block", Primitives.Cube, "#E4572E", new Vector3(2f, 1f, 0f), new Vector3(2f, 2f, 2f));
        block.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 45f, 0f);
        Shadow(block, 1.6f);
        Solid("Blue block", Primitives.Cube, "#3D7DD8", new Vector3(-2.5f, 0.75f, 0f), new Vector3(1.5f, 1.5f, 1.5f));

        string[] ballColors = ["#F3C13A", "#2EC4B6", "#9B5DE5"];
        for (var i = 0; i < ballColors.Length; i++)
        {
            var ball = Solid("Ball", Primitives.Sphere, ballColors[i], new Vector3(0f, 1f, 5f), Vector3.One * 1.2f);
            var orbit = ball.AddComponent<Orbiter>();
            orbit.Radius = 6f;
            orbit.StartDegrees = i * 120f;
            orbit.DegreesPerSecond = 35f + (i * 10f);
            orbit.Height = 1.2f + (i * 0.6f);
            Shadow(ball, 0.7f);
        }

        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-7f, 1.5f, -5f), new(7f, 1.5f, -5f), new(-7f, 1.5f, 7f), new(7f, 1.5f, 7f)])
        {
            Solid("Pillar", Primitives.Cylinder, "#6C7A89", corner, new Vector3(1.2f, 3f, 1.2f));
        }

        var cone = Solid("Cone", Primitives.Cone, "#4CAF50", new Vector3(0f, 1f, -4f), new Vector3(1.5f, 2f, 1.5f));
        cone.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, -120f, 0f);
        var bob = cone.AddComponent<Orbiter>();
        bob.Center = new Vector3(0f, 0f, -4f);
        bob.Radius = 0f;
        bob.Height = 1.6f;
        Shadow(cone, 0.9f);

        BuildEffects();
    }

    static void Shadow(GameObject caster, float radius) => caster.AddComponent<BlobShadow>().Radius = radius;
}
