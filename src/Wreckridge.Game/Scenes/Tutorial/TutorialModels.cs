/*
 * Assembles tutorial objects from primitive shapes and components. Target builds a board that
 * stays inactive until its life bar and TutorialTarget are wired, while TargetExplosion returns a
 * template that the scene adds to the explosion pool. Showcase stacks a still deck and a turning
 * group holding a full vehicle model, then hides the parts not wanted on display.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The tutorial's own pieces: the practice target, its blast, and the turning starter models of the showroom.</summary>
public static class TutorialModels
{
    /// <summary>A red-and-white bullseye board on a post, with a flat bar above it that shows once it is hit.</summary>
    public static TutorialTarget Target(Vector3 location)
    {
        var root = new GameObject("PracticeTarget", active: false) { Tag = "target" };
        root.Transform.Position = location;
        // Centred at half its height, so the box stands on the ground, from 0 to 3.4.
        root.AddComponent(new BoxCollider { Size = new Vector3(1.2f, 3.4f, 2.8f), Center = new Vector3(0, 1.7f, 0) });
        root.AddComponent(new BlobShadow { Radius = 1.4f });
        Pieces.Create(root.Transform, "Post", Primitives.Cube, Color.Hex("#5D4037"), new Vector3(0, 0.9f, 0), new Vector3(0.4f, 1.8f, 0.4f));
        var frame = Pieces.Group(root.Transform, "Board", new Vector3(0, 2f, 0));
        // Lays the cylinders' axis along X, turning the board's face towards -X, the side the
        // portal brings the player in on.
        frame.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        foreach (var (radius, colour) in (ReadOnlySpan<(float, string)>)[(2.4f, "#F5F5F5"), (1.7f, "#E53935"), (1f, "#F5F5F5"), (0.4f, "#E53935")])
        {
            // Smaller rings sit further out along the axis (0, 0.07, 0.14 and 0.2), so each face
            // shows in front of the larger one behind it instead of being buried in it.
            Pieces.Create(frame.Transform, "Ring", Primitives.Cylinder, Color.Hex(colour), new Vector3(0, (2.4f - radius) * 0.1f, 0), new Vector3(radius, 0.12f, radius));
        }
        var (bar, fill) = LifeBar(root.Transform);
        var target = root.AddComponent(new TutorialTarget
        {
            healthBar = bar,
            slHealthFill = fill,
            destroySound = SoundLibrary.Default.Effect(SoundNames.TargetDestroyed),
        });
        // Switched on last, once the target has its bar, fill and sound.
        root.SetActive(true);
        return target;
    }

    /// <summary>The target going up in a burst of splinters and a short shake.</summary>
    public static Template TargetExplosion() => new("targetExplo", root =>
    {
        // The scene pools this template under the same id, "targetExplo".
        root.AddComponent(new ExplosionDisabler { deactivateTime = 1.5f });
        root.AddComponent(new ExplosionSpawnShake { duration = 0.25f, amplitude = 1.5f, frequency = 1f });
        ExplosionVisual.Build(root.Transform, Color.Hex("#FF8A65"), 2.2f, 1.2f);
    });

    /// <summary>One starter on a turning deck; the tutorial shows the one on display and hides the rest.</summary>
    public static GameObject Showcase(Transform parent, int vehicleId)
    {
        // The scene puts every starter's deck under one parent with no offset, so they overlap and
        // only one can be shown at a time.
        var deck = new GameObject("Starter" + vehicleId);
        deck.Transform.SetParent(parent, false);
        Pieces.Create(deck.Transform, "Deck", Primitives.Cylinder, Color.Hex("#3A4A6B"), new Vector3(0, 0.1f, 0), new Vector3(7.5f, 0.2f, 7.5f));
        Pieces.Create(deck.Transform, "Rim", Primitives.Cylinder, Color.Hex("#FFC107"), new Vector3(0, 0.05f, 0), new Vector3(7.9f, 0.1f, 7.9f));
        // Starts at the deck's top, 0.2 up; only what hangs from this group rotates.
        var spin = Pieces.Group(deck.Transform, "Turning", new Vector3(0, 0.2f, 0));
        spin.AddComponent(new Menus.ObjectRotator { rotateY = true, rotateZ = false, rotationSpeed = 40f });
        spin.AddComponent(new BlobShadow { Radius = 2.4f });
        var model = new VehicleModel(spin, vehicleId);
        foreach (var hidden in (ReadOnlySpan<GameObject>)[model.AimDirection, model.DashGlow, model.FireTrail])
        {
            hidden.SetActive(false);
        }
        foreach (var shield in model.Shields)
        {
            shield.SetActive(false);
        }
        var weapons = WeaponModels.Top(model.GunsAxis.Transform);
        // Every top weapon is built on the same axis, so just the first stays visible.
        for (var i = 0; i < weapons.Length; i++)
        {
            weapons[i].SetActive(i == 0);
        }
        return deck;
    }

    static (GameObject Barra, Image Preenchimento) LifeBar(Transform root)
    {
        var bar = Pieces.Group(root, "HealthBar", new Vector3(0f, 3.8f, 0f));
        Pieces.Create(bar.Transform, "Fundo", Primitives.Cube, Color.Hex("#1B1B1B"), Vector3.Zero, new Vector3(2.8f, 0.06f, 0.3f));
        // The pivot sits at the fill's left end: the 2.64-wide bar is centred 1.32 to its right.
        // Scaling the pivot to half in X would therefore leave the bar spanning -1.32 to 0,
        // shrinking towards the left. The 0.02 lift keeps it above the background.
        var pivot = Pieces.Group(bar.Transform, "Preenchimento", new Vector3(-1.32f, 0.02f, 0f));
        Pieces.Create(pivot.Transform, "Barra", Primitives.Cube, Color.Hex("#FFD54F"), new Vector3(1.32f, 0f, 0f), new Vector3(2.64f, 0.06f, 0.22f));
        var fill = pivot.AddComponent(new Image { RaycastTarget = false });
        // The bar component and the caller's target share this one Image.
        bar.AddComponent(new EnemyLifeBar { fill = fill });
        bar.SetActive(false);
        return (bar, fill);
    }
}
