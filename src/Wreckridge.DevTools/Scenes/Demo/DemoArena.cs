/*
 * Fills the 3D world once with plain objects; what moves afterwards moves through the components
 * attached here, such as Spinner and Orbiter. Build makes the camera, light and floor, then the
 * props, and returns nothing, so the scene alone holds them. Car assembles its pieces through
 * Part, which hangs a coloured mesh under a parent in that parent's own space. UiDemoScene calls
 * Build for the backdrop and Car again for a model it shows as a picture.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using static Wreckridge.DevTools.Scenes.Solids;

namespace Wreckridge.DevTools.Scenes;

/// <summary>The 3D half of the demo: a sandy floor, a toy car with a turning turret, a barrel, a bobbing cone and a circling ball, all lit and with blob shadows.</summary>
static class DemoArena
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var rig = camera.AddComponent<CameraRig>();
        rig.Focus = new Vector3(0f, 0f, 0.5f);
        rig.Distance = 15f;
        rig.Pitch = 58f;
        rig.FieldOfView = 40f;
        rig.Background = Color.Hex("#7FA7C9");

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(55f, 30f, 0f);
        sun.AddComponent<DirectionalLight>();

        var floor = Solid("Floor", Primitives.Plane, "#C9A46A", Vector3.Zero, new Vector3(60f, 1f, 60f));
        floor.Tag = "chao";
        floor.GetComponent<MeshRenderer>()!.Ground = true;

        var car = Car("Car", new Vector3(-0.5f, 0f, 0.5f), 30f);
        // Child 2 depends on the order in which Car adds its parts (body, cabin, turret); a part
        // put in earlier would set the wrong piece turning. At 60 degrees a second a full turn
        // takes 6 seconds.
        car.Transform.GetChild(2).GameObject.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 60f, 0f);

        var barrel = Solid("Barrel", Primitives.Cylinder, "#2EC4B6", new Vector3(3f, 0.7f, 1.8f), new Vector3(1f, 1.4f, 1f));
        barrel.AddComponent<BlobShadow>().Radius = 0.7f;

        var cone = Solid("Cone", Primitives.Cone, "#4CAF50", new Vector3(2.6f, 1.2f, -1.4f), new Vector3(1.2f, 1.6f, 1.2f));
        cone.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, -120f, 0f);
        var bob = cone.AddComponent<Orbiter>();
        bob.Center = new Vector3(2.6f, 0f, -1.4f);
        // A zero radius keeps the cone over its centre, so only the bob up and down is left of the
        // orbit.
        bob.Radius = 0f;
        bob.Height = 1.3f;
        bob.Bob = 0.3f;
        cone.AddComponent<BlobShadow>().Radius = 0.7f;

        var ball = Solid("Ball", Primitives.Sphere, "#9B5DE5", Vector3.Zero, new Vector3(0.9f));
        var orbit = ball.AddComponent<Orbiter>();
        // This is the car's own position, so the ball circles the car, one lap in 360 / 45 = 8
        // seconds.
        orbit.Center = new Vector3(-0.5f, 0f, 0.5f);
        orbit.Radius = 3.4f;
        orbit.DegreesPerSecond = 45f;
        orbit.Height = 1.2f;
        ball.AddComponent<BlobShadow>().Radius = 0.5f;
        var trail = ball.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.8f;
        trail.StartWidth = 0.7f;
        trail.ColorOverLength = ColorGradient.Between(Color.Hex("#9B5DE5CC"), Color.Hex("#9B5DE500"));

        TestScene.Brazier(new Vector3(-2.8f, 0f, -2.6f));
    }

    /// <summary>The player's toy car: body, cabin, turret with its gun, four wheels; child 2 is the turret.</summary>
    public static GameObject Car(string name, Vector3 position, float yaw)
    {
        var car = new GameObject(name);
        car.Transform.Position = position;
        car.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        Part(car, Primitives.Cube, "#E4572E", new Vector3(0f, 0.6f, 0f), new Vector3(1.7f, 0.6f, 2.8f));
        Part(car, Primitives.Cube, "#F3F0E8", new Vector3(0f, 1.1f, -0.35f), new Vector3(1.3f, 0.5f, 1.2f));
        var turret = Part(car, Primitives.Cylinder, "#2B2D42", new Vector3(0f, 1.5f, -0.35f), new Vector3(0.8f, 0.3f, 0.8f));
        // The gun hangs under the turret so that it turns with it, and the turret's scale applies
        // to it too: a length of 1.6 becomes 1.6 × 0.8 = 1.28.
        Part(turret, Primitives.Cube, "#2B2D42", new Vector3(0f, 0f, 1.2f), new Vector3(0.25f, 0.6f, 1.6f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.9f, 0.9f), (0.9f, 0.9f), (-0.9f, -0.9f), (0.9f, -0.9f)])
        {
            var wheel = Part(car, Primitives.Cylinder, "#1B1F2A", new Vector3(x, 0.38f, z), new Vector3(0.76f, 0.36f, 0.76f));
            // A cylinder stands upright, so it is tipped 90 degrees to lay its axle across the
            // car. The centre height of 0.38 is half the 0.76 diameter, which rests the wheel on
            // the floor.
            wheel.Transform.LocalRotation = Rotations.Euler(0f, 0f, 90f);
        }
        car.AddComponent<BlobShadow>().Radius = 1.8f;
        return car;
    }

    static GameObject Part(GameObject parent, Mesh mesh, string color, Vector3 localPosition, Vector3 localScale)
    {
        var part = new GameObject(parent.Name + " part");
        // Parenting comes first, so the position and scale below are read in the parent's space.
        part.Transform.SetParent(parent.Transform, false);
        part.Transform.LocalPosition = localPosition;
        part.Transform.LocalScale = localScale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = Color.Hex(color);
        return part;
    }
}
