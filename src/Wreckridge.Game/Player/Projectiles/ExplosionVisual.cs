/*
 * Hangs four children on a blast's root: a sphere animated by Fireball, and three one-shot
 * emitters for flame, smoke and sparks, which Burst sets up alike before Build gives each its own
 * lifetimes, speeds and colours. The radius is worked into sizes and speeds at build time, while
 * duration sets how long the ball and the smoke last. No reference is kept afterwards, so
 * replaying the effect on reuse is left to the components themselves.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Player;

/// <summary>
/// The look every blast shares, in its own hue: a fireball that grows fast and fades slowly, a
/// burst of flame, a puff of smoke and a spray of sparks. The particles spread with the blast's
/// scale, so a sized request reads as a bigger blast.
/// </summary>
public static class ExplosionVisual
{
    public static void Build(Transform root, Color colour, float radius, float duration)
    {
        var ball = new GameObject("Bola");
        ball.Transform.SetParent(root, worldPositionStays: false);
        ball.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        // Set before Fireball is added, because its Awake takes the scale it finds as full size. A
        // radius of 3 gives a scale of 3.6.
        ball.Transform.LocalScale = new Vector3(radius * 1.2f);
        ball.AddComponent(new MeshRenderer { Mesh = Primitives.Sphere, Color = Color.Lerp(colour, Color.White, 0.15f) });
        // The ball has shrunk to nothing at 60% of the blast's time, 0.9 s of 1.5 s, leaving the
        // smoke to finish.
        ball.AddComponent(new Fireball { totalTime = duration * 0.6f });

        var fire = Burst(root, "Fogo", 22, EffectBlend.Alpha);
        fire.StartLifetime = new FloatRange(0.35f, 0.75f);
        fire.StartSpeed = new FloatRange(3f * radius, 7f * radius);
        fire.StartSize = new FloatRange(0.8f * radius, 1.4f * radius);
        fire.StartColor = new ColorRange(Color.Lerp(colour, Color.White, 0.5f), colour);
        fire.ColorOverLifetime = new ColorGradient((0f, Color.White), (0.6f, Color.Hex("#B0482A")), (1f, Color.Hex("#30201800")));
        fire.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0.6f), new CurveKey(0.3f, 1f), new CurveKey(1f, 0.3f));
        fire.Drag = 3f;

        var smoke = Burst(root, "Fumaca", 9, EffectBlend.Alpha);
        // The longest-lived puff ends with duration, the same time the blast is given before it is
        // retired; at 1.5 s the puffs last 1.2 to 1.5 s.
        smoke.StartLifetime = new FloatRange(0.8f * duration, duration);
        smoke.StartSpeed = new FloatRange(1f * radius, 2.5f * radius);
        smoke.StartSize = new FloatRange(1f * radius, 1.5f * radius);
        smoke.StartColor = new ColorRange(Color.Hex("#3A3633"), Color.Hex("#5A5550"));
        smoke.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.2f, Color.White with { A = 0.7f }), (1f, Color.White with { A = 0f }));
        smoke.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0.6f), new CurveKey(1f, 2f));
        smoke.GravityModifier = -0.08f;
        smoke.Drag = 1.5f;

        var sparks = Burst(root, "Faiscas", 14, EffectBlend.Additive);
        sparks.StartLifetime = new FloatRange(0.3f, 0.6f);
        sparks.StartSpeed = new FloatRange(6f * radius, 11f * radius);
        // Not multiplied by radius, unlike the speeds: a larger radius throws the sparks farther
        // without making them bigger.
        sparks.StartSize = new FloatRange(0.15f, 0.3f);
        sparks.StartColor = new ColorRange(Color.Hex("#FFF3B0"), Color.Hex("#FFC23A"));
        sparks.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex("#FF800000"));
        sparks.GravityModifier = 0.6f;
        sparks.Drag = 1f;
    }

    /// <summary>A one-off burst at the blast's centre, flung out in every direction.</summary>
    static ParticleSystem Burst(Transform root, string name, int howMany, EffectBlend blend)
    {
        var emitter = new GameObject(name);
        emitter.Transform.SetParent(root, worldPositionStays: false);
        emitter.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var burst = emitter.AddComponent<ParticleSystem>();
        burst.EmitOnce(howMany);
        burst.Shape = EmitterShape.Sphere;
        burst.ShapeRadius = 0.2f;
        burst.Blend = blend;
        return burst;
    }
}
