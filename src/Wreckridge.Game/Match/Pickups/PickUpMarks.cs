using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>
/// A mark on the floor round each bomb's ring, so the kinds whose hues merge for a colour-blind player
/// still differ at a glance from above: the fire bomb's white triangle and the proton bomb's white square
/// (their hues run into the plain bomb's and the black hole's), the plain bomb's dark outline (its orange
/// runs into the desert floor). The shock bomb and the black hole keep the bare ring.
/// </summary>
static class PickUpMarks
{
    const float Radius = 2.15f;
    const float Thickness = 0.18f;
    static readonly Color Chalk = Color.Hex("#FFFFFF");
    static readonly Color Soot = Color.Hex("#23232B");

    public static void Add(Transform root, string id)
    {
        switch (id)
        {
            case "bombPickUp":
                Pieces.Create(root, "Contorno", Primitives.Cylinder, Soot, new Vector3(0f, 0.02f, 0f), new Vector3(4.3f, 0.02f, 4.3f));
                break;
            case "fireBombPickUp":
                Outline(root, 3);
                break;
            case "protonBombPickUp":
                Outline(root, 4);
                break;
        }
    }

    /// <summary>A regular polygon of white bars edged in black, lying round the ring: it reads on light floors and dark ones.</summary>
    static void Outline(Transform root, int sides)
    {
        var edge = 2f * Radius * MathF.Sin(MathF.PI / sides);
        var apothem = Radius * MathF.Cos(MathF.PI / sides);
        for (var i = 0; i < sides; i++)
        {
            var angle = (i + 0.5f) * 360f / sides;
            var radians = angle * MathF.PI / 180f;
            var centre = new Vector3(MathF.Sin(radians) * apothem, 0.05f, MathF.Cos(radians) * apothem);
            var along = Rotations.Euler(0f, angle, 0f);
            Pieces.Create(root, "Borda" + i, Primitives.Cube, Soot, centre, new Vector3(edge + (2 * Thickness), 0.03f, 2 * Thickness), along);
            Pieces.Create(root, "Marca" + i, Primitives.Cube, Chalk, centre + new Vector3(0f, 0.02f, 0f), new Vector3(edge + Thickness, 0.04f, Thickness), along);
        }
    }
}
