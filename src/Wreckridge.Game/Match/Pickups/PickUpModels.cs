using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>
/// The pickups as templates: the five pooled bombs and the fuel can a map places. Each one floats
/// and turns above a bright ring on the floor, inside a glowing haze of its own hue, so it reads
/// from across the arena; the fuel can adds a tall beacon of light.
/// </summary>
public static class PickUpModels
{
    /// <summary>Wide enough that driving past a pickup's edge still takes it.</summary>
    const float PickupRadius = 1.8f;
    const float ModelHeight = 1.2f;

    public static IEnumerable<Template> Bombs()
    {
        foreach (var data in PickUpData.Bombs)
        {
            yield return Bomb(data);
        }
    }

    public static Template Bomb(PickUpData data) => new(data.Id, root =>
    {
        root.Tag = "pickup";
        var colour = Color.Hex(data.Colour);
        var model = Base(root, colour, 1.5f);
        PickUpShapes.BombShape(data.Id)(model, colour);
        PickUpMarks.Add(root.Transform, data.Id);
        root.AddComponent(new Pickup
        {
            pickUpId = data.Id,
            idToSpawn = data.Explosion,
            enemyDamage = data.Damage,
            upgradeDamage = data.DamagePerLevel,
            xpForCollect = data.Xp,
        });
    });

    /// <summary>The fuel can with the component's defaults: kind "gas", burst "gaspickup", 50 experience.</summary>
    public static Template FuelCan() => new("gas", root =>
    {
        var rim = Color.Hex("#FFC400");
        var model = Base(root, rim, 1.6f);
        PickUpShapes.Jerrycan(model);
        Beacon(root.Transform, rim);
        root.AddComponent<Pickup>();
    });

    /// <summary>The fuel can of the tutorial's fuel lesson: the same look, tagged "pickup", collected by the tutorial's own vitals.</summary>
    public static Template TutorialCan() => new("tutorialGas", root =>
    {
        root.Tag = "pickup";
        var rim = Color.Hex("#FFC400");
        PickUpShapes.Jerrycan(Base(root, rim, 1.6f));
        Beacon(root.Transform, rim);
    });

    /// <summary>The collider, shadow, ring and haze every pickup shares; returns the floating, turning holder of the model.</summary>
    static Transform Base(GameObject root, Color rim, float size)
    {
        root.AddComponent(new SphereCollider { Radius = PickupRadius, Center = new Vector3(0f, 1f, 0f), IsTrigger = true });
        root.AddComponent(new BlobShadow { Radius = 1.1f });
        var ring = Pieces.Create(root.Transform, "Aro", Primitives.Cylinder, rim, new Vector3(0f, 0.03f, 0f), new Vector3(3.4f, 0.03f, 3.4f));
        Pieces.Create(ring.Transform, "Miolo", Primitives.Cylinder, rim with { A = 0.3f }, new Vector3(0f, 0.4f, 0f), new Vector3(0.8f, 1f, 0.8f));
        ring.AddComponent<Animator>().AddState("Pulso", 0.9f, loop: true, new ProceduralMotion { Pulse = 0.12f });

        var floating = Pieces.Group(root.Transform, "Flutuante", new Vector3(0f, ModelHeight, 0f));
        floating.AddComponent<Animator>().AddState("Flutua", 2.4f, loop: true, new ProceduralMotion { Bob = 0.45f, Spin = 1f });
        Glow(floating.Transform, rim);
        var model = Pieces.Group(floating.Transform, "Modelo", Vector3.Zero);
        model.Transform.LocalScale = new Vector3(size);
        return model.Transform;
    }

    /// <summary>Soft additive motes hugging the model: its bright rim.</summary>
    static void Glow(Transform parent, Color colour)
    {
        var glow = Pieces.Group(parent, "Brilho", Vector3.Zero).AddComponent<ParticleSystem>();
        glow.Blend = EffectBlend.Additive;
        glow.Shape = EmitterShape.Sphere;
        glow.ShapeRadius = 0.8f;
        glow.RateOverTime = 16f;
        glow.MaxParticles = 20;
        glow.StartLifetime = new FloatRange(0.6f, 1f);
        glow.StartSpeed = new FloatRange(0.2f, 0.6f);
        glow.StartSize = new FloatRange(0.6f, 1f);
        glow.StartColor = new ColorRange(Color.Lerp(colour, Color.White, 0.4f), colour);
        glow.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.3f, Color.White with { A = 0.7f }), (1f, Color.White with { A = 0f }));
    }

    /// <summary>A column of light rising from the fuel can, seen from the far side of any arena.</summary>
    static void Beacon(Transform root, Color colour)
    {
        var beacon = Pieces.Group(root, "Farol", new Vector3(0f, 0.2f, 0f));
        beacon.Transform.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        var light = beacon.AddComponent<ParticleSystem>();
        light.Blend = EffectBlend.Additive;
        light.Shape = EmitterShape.Cone;
        light.ShapeAngle = 2f;
        light.ShapeRadius = 0.5f;
        light.RateOverTime = 40f;
        light.MaxParticles = 80;
        light.StartLifetime = new FloatRange(1.6f, 2f);
        light.StartSpeed = new FloatRange(5f, 6f);
        light.StartSize = new FloatRange(0.8f, 1.1f);
        light.StartColor = new ColorRange(Color.Hex("#FFF3B0"), colour);
        light.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.15f, Color.White with { A = 0.8f }), (1f, Color.White with { A = 0f }));
    }
}
