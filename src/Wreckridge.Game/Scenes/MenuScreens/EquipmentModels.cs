/*
 * Assembles a small model from coloured primitives under the transform it is given, choosing the
 * shapes by equipment id. Build has one branch per known id and a default for the rest, and it
 * returns nothing: the result is the children added to m.
 */
using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>Small models of the equipment kinds for the garage's cards: each its own shape and colour.</summary>
static class EquipmentModels
{
    /// <summary>
    /// Ids are matched exactly, including case. Calling this twice on one transform would add a
    /// second set of pieces, since nothing is cleared first.
    /// </summary>
    public static void Build(Transform m, string idEquip)
    {
        switch (idEquip)
        {
            case "grenade":
                Pieces.Create(m, "Shell", Primitives.Sphere, Color.Hex("#556B2F"), new Vector3(0, 0.5f, 0), new Vector3(0.9f, 1.05f, 0.9f));
                Pieces.Create(m, "Pin", Primitives.Cylinder, Color.Hex("#B0BEC5"), new Vector3(0, 1.1f, 0), new Vector3(0.3f, 0.25f, 0.3f));
                break;
            case "dash":
                Pieces.Create(m, "Arrow", Primitives.Cone, Color.Hex("#7DF9FF"), new Vector3(0, 0.5f, 0.4f), new Vector3(0.9f, 0.9f, 0.4f), Rotations.Euler(90, 0, 0));
                Pieces.Create(m, "Tail", Primitives.Cube, Color.Hex("#00B8D4"), new Vector3(0, 0.5f, -0.4f), new Vector3(0.4f, 0.3f, 0.9f));
                break;
            case "fireBoost":
                // Two flames stand side by side at x -0.35 and 0.35, each with a smaller, paler
                // core.
                foreach (var x in (ReadOnlySpan<float>)[-0.35f, 0.35f])
                {
                    Pieces.Create(m, "Flame", Primitives.Cone, Color.Hex("#FF8A00"), new Vector3(x, 0.6f, 0), new Vector3(0.55f, 1.2f, 0.55f));
                    Pieces.Create(m, "Core", Primitives.Cone, Color.Hex("#FFE14D"), new Vector3(x, 0.45f, 0), new Vector3(0.35f, 0.7f, 0.35f));
                }
                break;
            case "nuke":
                Pieces.Create(m, "Casing", Primitives.Sphere, Color.Hex("#FFD000"), new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.2f, 1.6f));
                // Slightly wider than the casing (1.25 against 1.2), so the band stands out from
                // its surface.
                Pieces.Create(m, "Band", Primitives.Cylinder, Color.Hex("#212121"), new Vector3(0, 0.6f, 0), new Vector3(1.25f, 0.25f, 1.25f), Rotations.Euler(90, 0, 0));
                break;
            // Any id not listed above gets this white case with a red cross instead of an error.
            default:
                Pieces.Create(m, "Case", Primitives.Cube, Color.Hex("#F4F1E8"), new Vector3(0, 0.45f, 0), new Vector3(1.3f, 0.9f, 0.9f));
                // The case's front is at z 0.45, half its depth of 0.9. The bars are centred at
                // 0.46 and 0.02 thick, so they sit on that face; one wide and one tall bar form
                // the cross.
                Pieces.Create(m, "Cross", Primitives.Cube, Color.Hex("#E53935"), new Vector3(0, 0.45f, 0.46f), new Vector3(0.7f, 0.2f, 0.02f));
                Pieces.Create(m, "Cross", Primitives.Cube, Color.Hex("#E53935"), new Vector3(0, 0.45f, 0.46f), new Vector3(0.2f, 0.7f, 0.02f));
                break;
        }
    }
}
