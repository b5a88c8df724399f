/*
 * Steps the particles held in the first ParticleCount slots of a fixed buffer and turns them into
 * billboards. EffectScene calls Simulate and then, when something draws, CollectBillboards.
 * Simulate ages and moves the live particles before Emit adds new ones through FireBursts and
 * Spawn. Positions and velocities stay in the emitter's axes in Local space and in world axes in
 * World space, so gravity, spawning and collecting each check SimulationSpace.
 */
using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Effects;

/// <summary>One step of a particle system: age and move the live particles, then emit the new ones.</summary>
public sealed partial class ParticleSystem
{
    const float Gravity = 9.81f;

    /// <summary>
    /// Fraction of a particle still owed by the stream, carried from frame to frame and cleared by
    /// Play.
    /// </summary>
    float emissionDebt;
    int liveLimit;

    /// <summary>Called by the effect scene once a frame with the frame's game time and the quality's share of particles.</summary>
    internal void Simulate(float deltaTime, float share)
    {
        // Written as a negation so that NaN is turned away along with zero and negative times.
        if (!(deltaTime > 0f))
        {
            return;
        }
        if (ParticleCount == 0 && !IsEmitting)
        {
            // Spent or waiting to be played: a crowd's idle effects cost no look at their place.
            IsPlaying = false;
            return;
        }
        // Rounded up and at least 1: a buffer of 10 at share 0.35 allows 4. It only holds back new
        // spawns; particles already alive above it live on.
        liveLimit = Math.Max(1, (int)MathF.Ceiling(particles.Length * share));
        var rotation = Transform.Rotation;
        // Runs before Emit, because new particles already start with their own age and would
        // otherwise be moved twice in this frame.
        Age(deltaTime, rotation);
        var position = Transform.Position;
        if (IsEmitting)
        {
            Emit(deltaTime, share, position, rotation);
        }
        if (IsPlaying && !IsEmitting && ParticleCount == 0)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Adds what this system shows this frame to the batch, in world space.</summary>
    internal void CollectBillboards(BillboardBatch batch)
    {
        if (ParticleCount == 0)
        {
            return;
        }
        var local = SimulationSpace == SimulationSpace.Local;
        var toWorld = local
            ? Matrix4x4.CreateScale(Transform.LossyScale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position)
            : Matrix4x4.Identity;
        for (var i = 0; i < ParticleCount; i++)
        {
            ref readonly var particle = ref particles[i];
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLifetime?.Evaluate(life) ?? 1f);
            var color = ColorOverLifetime is { } gradient ? particle.Color * gradient.Evaluate(life) : particle.Color;
            // The batch has a fixed budget, so particles that would not show take no place in it.
            if (size > 0f && color.A > 0f)
            {
                batch.Add(new Billboard(local ? Vector3.Transform(particle.Position, toWorld) : particle.Position, size, color));
            }
        }
    }

    void Age(float deltaTime, Quaternion rotation)
    {
        var pull = new Vector3(0f, -Gravity * GravityModifier * deltaTime, 0f);
        if (SimulationSpace == SimulationSpace.Local && GravityModifier != 0f)
        {
            // Gravity pulls down in the world whichever way the emitter is turned.
            pull = Vector3.Transform(pull, Quaternion.Inverse(rotation));
        }
        // Held at 0 so strong drag stops a particle instead of reversing it: drag 20 over 0.1 s
        // would give -1.
        var kept = MathF.Max(0f, 1f - (Drag * deltaTime));
        var i = 0;
        while (i < ParticleCount)
        {
            ref var particle = ref particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= particle.Lifetime)
            {
                // The last live particle fills the gap, so order is not kept. The index stays put
                // because the moved particle has not been aged yet.
                particle = particles[--ParticleCount];
                continue;
            }
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * deltaTime;
            i++;
        }
    }

    void Emit(float deltaTime, float share, Vector3 position, Quaternion rotation)
    {
        var emittedFor = 0f;
        var remaining = deltaTime;
        while (remaining > 0f && IsEmitting)
        {
            // A frame that crosses the cycle's end is split there: at 4.9 of 5 s, a 0.3 s frame
            // takes steps of 0.1 and 0.2, and the second only if Looping.
            var step = MathF.Min(remaining, Duration - CycleTime);
            FireBursts(CycleTime, CycleTime + step, share, position, rotation);
            CycleTime += step;
            remaining -= step;
            emittedFor += step;
            if (CycleTime >= Duration - 1e-6f)
            {
                CycleTime = 0f;
                IsEmitting = Looping;
            }
        }
        emissionDebt += RateOverTime * share * emittedFor;
        // Whole particles come out now and the rest is carried: rate 30 at share 0.65 over 0.1 s
        // owes 1.95, so one spawns and 0.95 stays.
        var count = (int)emissionDebt;
        emissionDebt -= count;
        // Two particles over 0.1 s start at ages 0.075 and 0.025.
        for (var k = 0; k < count; k++)
        {
            // Born at moments spread over the frame, so a dense stream does not come out in clumps a frame apart.
            Spawn(position, rotation, (1f - ((k + 0.5f) / count)) * emittedFor);
        }
    }

    void FireBursts(float from, float to, float share, Vector3 position, Quaternion rotation)
    {
        for (var b = 0; b < bursts.Count; b++)
        {
            var burst = bursts[b];
            // The end is left out, so a burst on the border between two steps fires in the second
            // one only.
            if (burst.Time >= from && burst.Time < to && burst.Count > 0)
            {
                var count = Math.Max(1, (int)MathF.Round(burst.Count * share));
                for (var k = 0; k < count; k++)
                {
                    Spawn(position, rotation, 0f);
                }
            }
        }
    }

    void Spawn(Vector3 emitterPosition, Quaternion rotation, float age)
    {
        // A particle refused here is dropped, not owed: the debt was already reduced.
        if (ParticleCount >= liveLimit)
        {
            return;
        }
        Vector3 offset;
        Vector3 direction;
        if (Shape == EmitterShape.Cone)
        {
            var disc = random.InsideUnitDisc() * ShapeRadius;
            // A disc laid across the plane one unit ahead gives the cone. The 89 degree cap keeps
            // its tangent finite.
            var spread = random.InsideUnitDisc() * MathF.Tan(Math.Clamp(ShapeAngle, 0f, 89f) * Rotations.Deg2Rad);
            offset = new Vector3(disc.X, disc.Y, 0f);
            direction = Vector3.Normalize(new Vector3(spread.X, spread.Y, 1f));
        }
        else
        {
            direction = random.OnUnitSphere();
            // The cube root spreads starts evenly through the volume; without it they would crowd
            // the centre.
            offset = direction * (ShapeRadius * MathF.Cbrt(random.Value()));
        }
        var velocity = direction * StartSpeed.At(random.Value());
        var start = offset;
        if (SimulationSpace == SimulationSpace.World)
        {
            velocity = Vector3.Transform(velocity, rotation);
            start = emitterPosition + Vector3.Transform(offset, rotation);
        }
        // The random draws run in written order, so reordering them changes how a seeded system
        // looks. The lifetime floor keeps the division by Lifetime in CollectBillboards away from
        // zero.
        particles[ParticleCount++] = new Particle
        {
            Position = start + (velocity * age),
            Velocity = velocity,
            Age = age,
            Lifetime = MathF.Max(0.01f, StartLifetime.At(random.Value())),
            Size = StartSize.At(random.Value()),
            Color = StartColor.At(random.Value()),
        };
    }
}
