using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Each catalogue vehicle's own toy body and wheels, built under the model's body and wheel holders in the
/// chassis' space (+Z forward, the ground at y = 0), each telling what lies under the guns.
/// The starters are a compact car, a pickup and a buggy; then a jeep, an armoured van, a muscle car, a
/// wrecker truck, a rally car, a light tank and an interceptor.
/// </summary>
static partial class VehicleBodies
{
    /// <summary>
    /// What lies under the guns, which sit in the same place on every vehicle (their shots leave from there):
    /// the height of the body's top below the turret and the body's half width beside the side mounts.
    /// </summary>
    public readonly record struct Frame(float TurretFoot, float Flank);

    public const int Count = 10;

    static readonly Color Tyre = Color.Hex("#262626");
    static readonly Color Hub = Color.Hex("#FFD23F");
    static readonly Color Glass = Color.Hex("#6EC6FF");
    static readonly Color Trim = Color.Hex("#2B2B2B");
    static readonly Color Metal = Color.Hex("#4A505A");
    static readonly Color Lamp = Color.Hex("#FFF3B0");
    static readonly Color Cream = Color.Hex("#F4F1E8");

    public static Frame Build(int design, GameObject body, GameObject wheels, Color colour) => design switch
    {
        0 => Compact(body, wheels, colour),
        1 => Pickup(body, wheels, colour),
        2 => Buggy(body, wheels, colour),
        3 => Jeep(body, wheels, colour),
        4 => Van(body, wheels, colour),
        5 => MuscleCar(body, wheels, colour),
        6 => Wrecker(body, wheels, colour),
        7 => RallyCar(body, wheels, colour),
        8 => LightTank(body, wheels, colour),
        _ => Interceptor(body, wheels, colour),
    };

    /// <summary>A short bubble of a town car: a domed cabin with a band of glass, round lamps, small wheels at its corners.</summary>
    static Frame Compact(GameObject b, GameObject w, Color c)
    {
        Part(b, "Hull", Primitives.Cube, c, new(0f, 0.72f, 0f), new(1.9f, 0.55f, 2.8f));
        Part(b, "Bonnet", Primitives.Wedge, c, new(0f, 1.08f, 0.95f), new(1.7f, 0.2f, 0.9f));
        Part(b, "Cabin", Primitives.Sphere, Shade(c, 0.15f), new(0f, 1.2f, -0.3f), new(1.8f, 1.1f, 2.0f));
        Part(b, "Windows", Primitives.Sphere, Glass, new(0f, 1.32f, -0.3f), new(1.7f, 0.5f, 1.9f));
        Part(b, "Bumper", Primitives.Cube, Trim, new(0f, 0.52f, 1.42f), new(1.96f, 0.25f, 0.12f));
        Part(b, "Rear bumper", Primitives.Cube, Trim, new(0f, 0.52f, -1.42f), new(1.96f, 0.25f, 0.12f));
        Lamps(b, 0.6f, 0.82f, 1.41f, 0.34f, round: true);
        Wheel4(w, 0.98f, 0.95f, -0.95f, 0.42f, 0.4f);
        return new(1.75f, 0.95f);
    }

    /// <summary>A tall cab up front and an open bed with its gun on a post, on fat tyres.</summary>
    static Frame Pickup(GameObject b, GameObject w, Color c)
    {
        Part(b, "Frame", Primitives.Cube, Shade(c, -0.3f), new(0f, 0.85f, 0f), new(2.2f, 0.5f, 4.1f));
        Part(b, "Cab", Primitives.Cube, c, new(0f, 1.55f, 0.85f), new(2.1f, 0.9f, 1.4f));
        Part(b, "Nose", Primitives.Cube, c, new(0f, 1.22f, 1.8f), new(2.1f, 0.4f, 0.6f));
        Part(b, "Windscreen", Primitives.Cube, Glass, new(0f, 1.7f, 1.56f), new(1.8f, 0.5f, 0.05f));
        Part(b, "Side windows", Primitives.Cube, Glass, new(0f, 1.72f, 0.85f), new(2.14f, 0.4f, 0.9f));
        Part(b, "Bed floor", Primitives.Cube, Shade(c, -0.45f), new(0f, 1.12f, -0.95f), new(2.0f, 0.06f, 2.2f));
        foreach (var side in Sides)
        {
            Part(b, "Bed side", Primitives.Cube, c, new(1.02f * side, 1.35f, -0.95f), new(0.16f, 0.5f, 2.2f));
        }
        Part(b, "Tailgate", Primitives.Cube, c, new(0f, 1.35f, -2.0f), new(2.2f, 0.5f, 0.14f));
        Part(b, "Grille", Primitives.Cube, Trim, new(0f, 1.1f, 2.06f), new(1.6f, 0.3f, 0.05f));
        Lamps(b, 0.8f, 1.22f, 2.06f, 0.28f, round: false);
        Wheel4(w, 1.15f, 1.35f, -1.3f, 0.56f, 0.55f);
        return new(1.15f, 1.1f);
    }

    /// <summary>An open tub in a roll cage, the engine bare at the back, big rear tyres and small front ones.</summary>
    static Frame Buggy(GameObject b, GameObject w, Color c)
    {
        Part(b, "Tub", Primitives.Cube, c, new(0f, 0.7f, -0.1f), new(1.4f, 0.4f, 2.4f));
        Part(b, "Nose", Primitives.Wedge, c, new(0f, 0.72f, 1.45f), new(1.3f, 0.44f, 0.9f));
        Part(b, "Seat", Primitives.Cube, Trim, new(0f, 1.05f, -0.25f), new(0.8f, 0.5f, 0.5f));
        Part(b, "Engine", Primitives.Cube, Metal, new(0f, 1.0f, -1.4f), new(1.0f, 0.55f, 0.7f));
        foreach (var side in Sides)
        {
            Part(b, "Exhaust", Primitives.Cylinder, Trim, new(0.3f * side, 1.45f, -1.6f), new(0.16f, 0.5f, 0.16f), Turned(-30f, 0f, 0f));
            Part(b, "Front post", Primitives.Cube, Trim, new(0.62f * side, 1.27f, 0.4f), new(0.12f, 0.7f, 0.12f), Turned(-15f, 0f, 0f));
            Part(b, "Rear post", Primitives.Cube, Trim, new(0.62f * side, 1.27f, -0.75f), new(0.12f, 0.7f, 0.12f));
            Part(b, "Roof rail", Primitives.Cube, Trim, new(0.62f * side, 1.62f, -0.22f), new(0.12f, 0.12f, 1.1f));
            Part(b, "Front arm", Primitives.Cube, Metal, new(0.8f * side, 0.55f, 1.15f), new(0.6f, 0.1f, 0.14f));
        }
        Part(b, "Roof bar", Primitives.Cube, Trim, new(0f, 1.62f, -0.75f), new(1.36f, 0.12f, 0.12f));
        Part(b, "Cage bar", Primitives.Cube, Trim, new(0f, 1.62f, 0.4f), new(1.36f, 0.12f, 0.12f));
        Wheel(w, -1.05f, 1.2f, 0.4f, 0.36f);
        Wheel(w, 1.05f, 1.2f, 0.4f, 0.36f);
        Wheel(w, -1.12f, -1.05f, 0.64f, 0.62f);
        Wheel(w, 1.12f, -1.05f, 0.64f, 0.62f);
        return new(1.62f, 0.7f);
    }

    /// <summary>A boxy open jeep: an upright windscreen, a roll bar, flat wings over the wheels and a spare on the back.</summary>
    static Frame Jeep(GameObject b, GameObject w, Color c)
    {
        Part(b, "Hull", Primitives.Cube, c, new(0f, 0.95f, 0f), new(2.0f, 0.7f, 3.2f));
        Part(b, "Bonnet", Primitives.Cube, Shade(c, -0.1f), new(0f, 1.36f, 0.95f), new(1.8f, 0.14f, 1.2f));
        Part(b, "Windscreen frame", Primitives.Cube, Trim, new(0f, 1.72f, 0.32f), new(2.0f, 0.72f, 0.1f));
        Part(b, "Windscreen", Primitives.Cube, Glass, new(0f, 1.72f, 0.34f), new(1.7f, 0.52f, 0.1f));
        Part(b, "Seats", Primitives.Cube, Trim, new(0f, 1.45f, -0.45f), new(1.5f, 0.3f, 0.6f));
        foreach (var side in Sides)
        {
            Part(b, "Wing", Primitives.Cube, Shade(c, -0.25f), new(1.1f * side, 1.32f, 1.1f), new(0.5f, 0.12f, 1.15f));
            Part(b, "Rear wing", Primitives.Cube, Shade(c, -0.25f), new(1.1f * side, 1.32f, -1.1f), new(0.5f, 0.12f, 1.15f));
            Part(b, "Roll post", Primitives.Cube, Metal, new(0.88f * side, 1.75f, -1.0f), new(0.14f, 0.8f, 0.14f));
        }
        Part(b, "Roll bar", Primitives.Cube, Metal, new(0f, 2.15f, -1.0f), new(1.9f, 0.14f, 0.14f));
        var spare = Part(b, "Spare wheel", Primitives.Cylinder, Tyre, new(0f, 1.2f, -1.75f), new(0.9f, 0.3f, 0.9f), Turned(90f, 0f, 0f));
        Part(spare, "Hub", Primitives.Cylinder, Hub, Vector3.Zero, new(0.45f, 1.05f, 0.45f));
        Part(b, "Grille", Primitives.Cube, Trim, new(0f, 1.05f, 1.61f), new(1.3f, 0.45f, 0.05f));
        Lamps(b, 0.75f, 1.1f, 1.62f, 0.3f, round: true);
        Wheel4(w, 1.12f, 1.1f, -1.1f, 0.52f, 0.5f);
        return new(1.6f, 1.0f);
    }

    /// <summary>A long armoured box: plated sides, a slit of a windscreen, a ram and a roof hatch.</summary>
    static Frame Van(GameObject b, GameObject w, Color c)
    {
        Part(b, "Box", Primitives.Cube, c, new(0f, 1.2f, -0.1f), new(2.3f, 1.3f, 4.2f));
        Part(b, "Nose", Primitives.Wedge, Shade(c, -0.1f), new(0f, 1.05f, 2.2f), new(2.3f, 0.9f, 0.5f));
        Part(b, "Windscreen slit", Primitives.Cube, Glass, new(0f, 1.6f, 2.0f), new(1.9f, 0.28f, 0.05f));
        Part(b, "Hatch", Primitives.Cube, Shade(c, -0.3f), new(0f, 1.9f, -1.3f), new(1.0f, 0.12f, 0.9f));
        foreach (var side in Sides)
        {
            Part(b, "Armour plate", Primitives.Cube, Shade(c, -0.35f), new(1.2f * side, 1.0f, -0.1f), new(0.1f, 0.7f, 3.7f));
            Part(b, "Side slit", Primitives.Cube, Glass, new(1.16f * side, 1.6f, 1.2f), new(0.05f, 0.22f, 0.8f));
        }
        Part(b, "Ram", Primitives.Cube, Metal, new(0f, 0.75f, 2.05f), new(2.3f, 0.4f, 0.2f));
        Lamps(b, 0.8f, 1.2f, 2.02f, 0.24f, round: false);
        Wheel4(w, 1.05f, 1.45f, -1.55f, 0.45f, 0.45f);
        return new(1.85f, 1.25f);
    }

    static readonly float[] Sides = [-1f, 1f];

    static void Wheel4(GameObject wheels, float x, float front, float back, float radius, float width)
    {
        foreach (var side in Sides)
        {
            Wheel(wheels, x * side, front, radius, width);
            Wheel(wheels, x * side, back, radius, width);
        }
    }

    static void Wheel(GameObject wheels, float x, float z, float radius, float width)
    {
        var wheel = Part(wheels, "Wheel", Primitives.Cylinder, Tyre, new(x, radius, z), new(2f * radius, width, 2f * radius), Turned(0f, 0f, 90f));
        Part(wheel, "Hub", Primitives.Cylinder, Hub, Vector3.Zero, new(0.45f, 1.05f, 0.45f));
    }

    static void Lamps(GameObject body, float x, float y, float z, float size, bool round)
    {
        foreach (var side in Sides)
        {
            if (round)
            {
                Part(body, "Lamp", Primitives.Cylinder, Lamp, new(x * side, y, z), new(size, 0.06f, size), Turned(90f, 0f, 0f));
            }
            else
            {
                Part(body, "Lamp", Primitives.Cube, Lamp, new(x * side, y, z), new(size * 1.4f, size * 0.6f, 0.06f));
            }
        }
    }

    static Color Shade(Color colour, float t) =>
        t >= 0 ? Color.Lerp(colour, Color.White, t) with { A = colour.A } : Color.Lerp(colour, Color.Black, -t) with { A = colour.A };

    static Quaternion Turned(float x, float y, float z) => Rotations.Euler(x, y, z);

    static GameObject Part(GameObject parent, string name, Mesh mesh, Color colour, Vector3 position, Vector3 scale, Quaternion? rotation = null) =>
        Pieces.Create(parent.Transform, name, mesh, colour, position, scale, rotation);
}
