using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Player;

/// <summary>
/// The player's blasts and impact sparks as pool templates. A blast is a "dano" trigger sphere of
/// radius 1 at scale 1 (so a request's scale is its reach) that hurts what it touches once, shakes
/// the camera when it appears and goes back to the pool after its time.
/// </summary>
public static class ExplosionModels
{
    public static IEnumerable<Template> All()
    {
        // Missiles, shells, rockets and the grenade all burst into this one, each at its own scale.
        yield return Explosion("exploFogo", "#FF7A1A", 1.5f, (0.18f, 1.75f, 0.75f));
        // Requested at scale 12 on the vehicle: clears the screen around it, and the camera knows.
        yield return Explosion("nuke", "#FFE066", 1.5f, (0.6f, 6f, 1f));
        yield return Impact("bulletHit", "#FFD166");
        yield return Impact("energiaHit", "#4CC9F0");
        yield return BlackHole();
        yield return Shock();
    }

    /// <summary>A damaging blast; its damage is written by whoever requests it.</summary>
    public static Template Explosion(string tag, string colour, float duration, (float Duracao, float Amplitude, float Frequencia) shake) => new(tag, root =>
    {
        Blast(root, duration);
        root.AddComponent(new ExplosionSpawnShake { duration = shake.Duracao, amplitude = shake.Amplitude, frequency = shake.Frequencia });
        ExplosionVisual.Build(root.Transform, Color.Hex(colour), 1f, duration);
    });

    /// <summary>Sparks where a bullet stopped; no damage. Requested only at the highest quality.</summary>
    public static Template Impact(string tag, string colour) => new(tag, root =>
    {
        root.AddComponent(new ExplosionDisabler { deactivateTime = 0.4f });
        var sparks = root.AddComponent<ParticleSystem>();
        sparks.EmitOnce(10);
        sparks.Blend = EffectBlend.Additive;
        sparks.Shape = EmitterShape.Sphere;
        sparks.ShapeRadius = 0.1f;
        sparks.StartLifetime = new FloatRange(0.12f, 0.3f);
        sparks.StartSpeed = new FloatRange(4f, 8f);
        sparks.StartSize = new FloatRange(0.15f, 0.3f);
        sparks.StartColor = new ColorRange(Color.White, Color.Hex(colour));
        sparks.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex(colour) with { A = 0f });
        sparks.Drag = 4f;
    });

    /// <summary>
    /// The black-hole bomb: every enemy that comes within 10 units takes the bomb's damage once and is
    /// pulled to the core for 8 s; violet motes stream inwards while it lasts.
    /// </summary>
    public static Template BlackHole() => new("blackHole", root =>
    {
        root.Tag = "dano";
        root.AddComponent<ExplosionDamage>();
        root.AddComponent(new SphereCollider { Radius = 10f, IsTrigger = true });
        root.AddComponent<BlackHole>();
        Pieces.Create(root.Transform, "Nucleo", Primitives.Sphere, Color.Hex("#140A26"), new Vector3(0f, 1.2f, 0f), new Vector3(2.2f));
        var ring = Pieces.Create(root.Transform, "Disco", Primitives.Cylinder, Color.Hex("#9B5DE5"), new Vector3(0f, 1.2f, 0f), new Vector3(4.5f, 0.06f, 4.5f),
            Rotations.Euler(15f, 0f, 0f));
        ring.AddComponent<Animator>().AddState("Giro", 1.2f, loop: true, new ProceduralMotion { Spin = 1f, Pulse = 0.08f });
        var motes = new GameObject("Motas");
        motes.Transform.SetParent(root.Transform, worldPositionStays: false);
        motes.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        var suckedIn = motes.AddComponent<ParticleSystem>();
        suckedIn.Blend = EffectBlend.Additive;
        suckedIn.Shape = EmitterShape.Sphere;
        suckedIn.ShapeRadius = 9f;
        suckedIn.RateOverTime = 60f;
        suckedIn.MaxParticles = 90;
        suckedIn.StartLifetime = new FloatRange(1.1f, 1.4f);
        suckedIn.StartSpeed = new FloatRange(-7f, -6f);
        suckedIn.StartSize = new FloatRange(0.3f, 0.6f);
        suckedIn.StartColor = new ColorRange(Color.Hex("#C77DFF"), Color.Hex("#7B2CBF"));
        suckedIn.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.3f, Color.White), (1f, Color.White with { A = 0f }));
    });

    /// <summary>The shock bomb: a cyan burst that hurts once and freezes every enemy within 8 units for 5 s, bosses too.</summary>
    public static Template Shock() => new("shockExplo", root =>
    {
        Blast(root, 1f);
        root.GetComponent<SphereCollider>()!.Radius = 8f;
        root.AddComponent<ElectricExplosion>();
        root.AddComponent<ExplosionSpawnShake>();
        ExplosionVisual.Build(root.Transform, Color.Hex("#4CC9F0"), 3f, 1f);
    });

    static void Blast(GameObject root, float duration)
    {
        root.Tag = "dano";
        root.AddComponent<ExplosionDamage>();
        root.AddComponent(new SphereCollider { Radius = 1f, IsTrigger = true });
        root.AddComponent(new ExplosionDisabler { deactivateTime = duration });
    }
}
