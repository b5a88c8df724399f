/*
 * Assembles the flame under a nozzle and returns the pieces its user has to drive: the damage
 * component, the capsule and the emitters. Build hangs one tagged object on the nozzle, gives it
 * the damage and the trigger, then has Jet make each emitter as its child, so they all follow the
 * nozzle. Only the capsule starts disabled; the emitters come back with their burning rates set,
 * so those must be read before being zeroed.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Player;

/// <summary>
/// The flamethrower's flame, built on the vehicle's top muzzle rather than pooled: a "dano" capsule
/// reaching 7 units ahead, off until the armament lights it, and three emitters (a bright core, the
/// flame, its smoke) whose emission rates the armament keeps and zeroes to light and put it out.
/// </summary>
public static class FlameModel
{
    const float Range = 7f;

    public sealed record Flame(ExplosionDamage Damage, CapsuleCollider Capsule, ParticleSystem[] Particles);

    public static Flame Build(Transform nozzle)
    {
        var flame = new GameObject("LancaChamas");
        flame.Transform.SetParent(nozzle, worldPositionStays: false);
        flame.Tag = "dano";
        var damage = flame.AddComponent<ExplosionDamage>();
        // Centred half its height ahead: 3.5 ± 3.5 runs from the nozzle to 7 units along Z.
        var capsule = flame.AddComponent(new CapsuleCollider
        {
            IsTrigger = true,
            Direction = CapsuleAxis.Z,
            Radius = 1.2f,
            Height = Range,
            Center = new Vector3(0f, 0f, Range * 0.5f),
            Enabled = false,
        });
        // Speed times lifetime gives each jet's reach: 3.5 to 7.2 units for the core and 4.2 to 8
        // for the flame, close to the capsule's 7.
        ParticleSystem[] particles =
        [
            Jet(flame.Transform, "Nucleo", 110f, EffectBlend.Additive, (0.25f, 0.4f), (14f, 18f), (0.4f, 0.7f), 8f,
                new ColorRange(Color.Hex("#FFF3B0"), Color.Hex("#FFD166"))),
            Jet(flame.Transform, "Fogo", 80f, EffectBlend.Alpha, (0.35f, 0.5f), (12f, 16f), (0.8f, 1.4f), 14f,
                new ColorRange(Color.Hex("#FF9A3C"), Color.Hex("#E63946"))),
            Jet(flame.Transform, "Fumaca", 18f, EffectBlend.Alpha, (0.6f, 0.9f), (8f, 11f), (1f, 1.6f), 18f,
                new ColorRange(Color.Hex("#3A3633"), Color.Hex("#5A5550"))),
        ];
        return new Flame(damage, capsule, particles);
    }

    static ParticleSystem Jet(Transform parent, string name, float rate, EffectBlend blend, (float, float) life, (float, float) speed,
        (float, float) size, float spread, ColorRange colour)
    {
        var emitter = new GameObject(name);
        emitter.Transform.SetParent(parent, worldPositionStays: false);
        var jet = emitter.AddComponent<ParticleSystem>();
        jet.RateOverTime = rate;
        // Room for the particles alive at once, rate times longest life, plus 8 spare: 110 × 0.4 +
        // 8 = 52 for the core.
        jet.MaxParticles = (int)(rate * life.Item2) + 8;
        jet.Blend = blend;
        // Particles already emitted keep their own course when the nozzle turns or moves on.
        jet.SimulationSpace = SimulationSpace.World;
        jet.ShapeAngle = spread;
        jet.ShapeRadius = 0.15f;
        jet.StartLifetime = new FloatRange(life.Item1, life.Item2);
        jet.StartSpeed = new FloatRange(speed.Item1, speed.Item2);
        jet.StartSize = new FloatRange(size.Item1, size.Item2);
        jet.StartColor = colour;
        jet.ColorOverLifetime = new ColorGradient((0f, Color.White), (0.7f, Color.White with { A = 0.6f }), (1f, Color.White with { A = 0f }));
        jet.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0.4f), new CurveKey(1f, 1.8f));
        return jet;
    }
}
