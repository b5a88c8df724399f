using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The player's chunky toy vehicle made of primitives: the vehicle's own body and wheels in its own colour
/// (<see cref="VehicleBodies"/>), the rotating turret and the two side mounts the weapon models sit on; plus the
/// dash glow, the fire trail, the five shield plates and the aim marker, all as children of
/// <paramref name="raiz"/>. Faces +Z.
/// </summary>
sealed class VehicleModel
{
    /// <summary>Body colours by vehicle id, after the catalogue's names (blue car, green pickup, red buggy …).</summary>
    static readonly string[] ColoursByVehicle =
        ["#1E88FF", "#3BC43B", "#FF3B30", "#F2B134", "#8A94A6", "#FF7A00", "#FFD000", "#00C2D1", "#6B8E23", "#C2185B"];

    public VehicleModel(GameObject root, int vehicleId)
    {
        var colour = Color.Hex(ColoursByVehicle[vehicleId % ColoursByVehicle.Length]);
        // At unit scale, so a hit's knock (a scale tween toward 1.05 and back) moves the car as one.
        Chassis = Holder(root, "Chassis");
        Body = Holder(Chassis, "Body");
        Wheels = Holder(Chassis, "Wheels");
        var frame = VehicleBodies.Build(vehicleId % VehicleBodies.Count, Body, Wheels, colour);

        GunsAxis = Holder(Chassis, "Top gun mount");
        GunsAxis.Transform.LocalPosition = TurretPlace;
        Piece(GunsAxis, "Turret", Primitives.Cylinder, Gunmetal, Vector3.Zero, new Vector3(1.1f, 0.35f, 1.1f));
        LeftMount = Mount(Chassis, "Left side mount", TurretPlace with { X = -MountX, Y = MountHeight, Z = MountZ });
        RightMount = Mount(Chassis, "Right side mount", TurretPlace with { X = MountX, Y = MountHeight, Z = MountZ });
        Brackets(frame);

        AimDirection = new GameObject("Aim marker");
        AimDirection.Transform.SetParent(root.Transform, false);
        var arrow = Piece(AimDirection, "Aim arrow", Primitives.Cone, Color.Hex("#FFFFFF"), new Vector3(0, 0.06f, 3.4f), new Vector3(0.7f, 0.9f, 0.1f));
        arrow.Transform.LocalRotation = Rotations.Euler(90, 0, 0);

        DashGlow = Piece(root, "Dash glow", Primitives.Cylinder, Color.Hex("#7DF9FF"), new Vector3(0, 0.1f, 0), new Vector3(3.6f, 0.04f, 4.6f));
        FireTrail = new GameObject("Fire trail");
        FireTrail.Transform.SetParent(root.Transform, false);
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            var flame = Piece(FireTrail, "Flame", Primitives.Cone, Color.Hex("#FF8A00"), new Vector3(x, 0.7f, -2.3f), new Vector3(0.55f, 1.2f, 0.55f));
            flame.Transform.LocalRotation = Rotations.Euler(-90, 0, 0);
            Piece(flame, "Core", Primitives.Cone, Color.Hex("#FFE14D"), new Vector3(0, -0.1f, 0), new Vector3(0.55f, 0.7f, 0.55f));
        }

        Shields = CreateShields(root);
    }

    // The guns sit here on every vehicle: their shots leave from these points, so a body changes the look, never the aim.
    static readonly Vector3 TurretPlace = new(0, 1.9f, -0.4f);
    const float MountX = 1.3f;
    const float MountHeight = 1.15f;
    const float MountZ = 0.5f;
    static readonly Color Gunmetal = Color.Hex("#3A3F47");

    /// <summary>A post from the body's top up to the turret and arms out to the side mounts where the body stops short of them.</summary>
    void Brackets(VehicleBodies.Frame frame)
    {
        var post = TurretPlace.Y - 0.15f - frame.TurretFoot;
        if (post > 0.05f)
        {
            Piece(Body, "Gun post", Primitives.Cylinder, Gunmetal, TurretPlace with { Y = frame.TurretFoot + (post / 2) }, new Vector3(0.35f, post, 0.35f));
        }
        var arm = MountX - frame.Flank;
        if (arm > 0.05f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                Piece(Body, "Mount arm", Primitives.Cube, Gunmetal, new Vector3(side * (frame.Flank + (arm / 2)), MountHeight - 0.1f, MountZ), new Vector3(arm, 0.14f, 0.3f));
            }
        }
    }

    /// <summary>The body, wheels, turret and side mounts together.</summary>
    public GameObject Chassis { get; }
    public GameObject Body { get; }
    public GameObject Wheels { get; }
    public GameObject GunsAxis { get; }
    public GameObject LeftMount { get; }
    public GameObject RightMount { get; }
    public GameObject AimDirection { get; }
    public GameObject DashGlow { get; }
    public GameObject FireTrail { get; }
    public GameObject[] Shields { get; }

    /// <summary>The five shield plates under the body, one per tier, widest last.</summary>
    public static GameObject[] CreateShields(GameObject parent)
    {
        var shields = new GameObject[5];
        for (var i = 0; i < shields.Length; i++)
        {
            var width = 3.2f + (0.3f * i);
            shields[i] = Piece(parent, "Shield " + (i + 1), Primitives.Cylinder, Color.Hex("#4FC3F7"), new Vector3(0, 0.03f, 0),
                new Vector3(width, 0.03f, width + 1f));
        }
        return shields;
    }

    /// <summary>A side gun's place: beside the body at its shoulder, facing forward.</summary>
    static GameObject Mount(GameObject root, string name, Vector3 place)
    {
        var mount = Holder(root, name);
        mount.Transform.LocalPosition = place;
        return mount;
    }

    static GameObject Holder(GameObject parent, string name)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(parent.Transform, false);
        return holder;
    }

    static GameObject Piece(GameObject parent, string name, Mesh mesh, Color colour, Vector3 position, Vector3 scale)
    {
        var piece = new GameObject(name);
        piece.Transform.SetParent(parent.Transform, false);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalScale = scale;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = colour;
        return piece;
    }
}
