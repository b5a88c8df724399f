using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Platform.Effects;

/// <summary>
/// Emits, moves and ages soft round particles, simulated in game time after LateUpdate (a time scale of 0
/// freezes them). Each emission cycle lasts <see cref="Duration"/>: <see cref="RateOverTime"/> particles a
/// second plus the <see cref="Bursts"/>, repeated while <see cref="Looping"/>. The rate can change at any
/// time; at 0 no new particles come and the live ones finish their lives. Lower graphics quality levels
/// emit a share of the particles. The buffer holds <see cref="MaxParticles"/> and never grows by itself,
/// so a warm system allocates nothing. Deactivating the object clears it; with <see cref="PlayOnEnable"/>
/// it starts again each time it is enabled (a pooled explosion restarts when reused).
/// </summary>
public sealed partial class ParticleSystem : Behaviour, IRenderSlot
{
    const int DefaultMaxParticles = 100;
    const float ShortestDuration = 0.05f;

    readonly List<ParticleBurst> bursts = [];
    Particle[] particles = new Particle[DefaultMaxParticles];
    EffectRandom random = new(NextSeed());
    float rateOverTime = 10f;
    float duration = 5f;

    public bool PlayOnEnable { get; set; } = true;
    public bool Looping { get; set; } = true;

    /// <summary>Seconds of one emission cycle; bursts are timed within it.</summary>
    public float Duration
    {
        get => duration;
        set => duration = MathF.Max(ShortestDuration, Guard.Finite(value, duration, nameof(Duration)));
    }

    /// <summary>New particles a second while emitting; 0 or more.</summary>
    public float RateOverTime
    {
        get => rateOverTime;
        set => rateOverTime = MathF.Max(0f, Guard.Finite(value, rateOverTime, nameof(RateOverTime)));
    }

    /// <summary>Particles at set moments of each cycle, at or after 0 and before <see cref="Duration"/>.</summary>
    public IList<ParticleBurst> Bursts => bursts;

    /// <summary>Most particles alive at once, at the highest quality level; setting it sizes the buffer.</summary>
    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size != particles.Length)
            {
                Array.Resize(ref particles, size);
                ParticleCount = Math.Min(ParticleCount, size);
            }
        }
    }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Units a second each particle starts moving at, along its emission direction.</summary>
    public FloatRange StartSpeed { get; set; } = 3f;

    /// <summary>Width of each particle in world units at birth.</summary>
    public FloatRange StartSize { get; set; } = 0.5f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Tints the start colour over each particle's life (0 birth, 1 death); none keeps it.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the start size over each particle's life (0 birth, 1 death); none keeps it.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>Share of the world's gravity (9.81 down) pulling on particles; negative lifts them like hot air.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Share of their speed particles lose each second: smoke and debris slow down and hang.</summary>
    public float Drag { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;
    public EffectBlend Blend { get; set; } = EffectBlend.Alpha;
    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>Radius of the cone's base disc or of the sphere.</summary>
    public float ShapeRadius { get; set; } = 0.1f;

    /// <summary>Playing: the emission cycle runs (even at rate 0). Stop ends it; a one-shot ends by itself when its cycle and its last particle are over.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>New particles may come: playing and inside the emission cycle.</summary>
    public bool IsEmitting { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Seconds into the current emission cycle.</summary>
    public float CycleTime { get; private set; }

    /// <summary>Makes the system a one-off: <paramref name="count"/> particles all at once, no stream and no repeat; the buffer fits them.</summary>
    public void EmitOnce(int count, float duration = 0.1f)
    {
        Looping = false;
        Duration = duration;
        RateOverTime = 0f;
        bursts.Add(new ParticleBurst(0f, count));
        MaxParticles = count;
    }

    /// <summary>Restarts this system's own random sequence, for looks that repeat exactly.</summary>
    public void Seed(int seed) => random = new EffectRandom(Mix((ulong)(uint)seed));

    /// <summary>Starts the emission cycle from its beginning; a system already playing carries on.</summary>
    public void Play()
    {
        if (IsPlaying && IsEmitting)
        {
            return;
        }
        IsPlaying = true;
        IsEmitting = true;
        CycleTime = 0f;
        emissionDebt = 0f;
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsEmitting = false;
    }

    /// <summary>Removes every live particle at once; playing or not is unchanged.</summary>
    public void Clear() => ParticleCount = 0;

    int IRenderSlot.RenderIndex { get; set; } = -1;

    protected override void OnEnable()
    {
        World.System<EffectScene>().Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
        World.FindSystem<EffectScene>()?.Remove(this);
    }

    // Systems made in the same order look the same from run to run, and no two of them flicker in step.
    static ulong NextSeed() => Mix(++Ambient.Current.particleSystemsMade);

    static ulong Mix(ulong value)
    {
        unchecked
        {
            value = (value ^ (value >> 33)) * 0xFF51AFD7ED558CCDUL;
            value = (value ^ (value >> 33)) * 0xC4CEB9FE1A85EC53UL;
            return value ^ (value >> 33);
        }
    }
}
