using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Effects;

/// <summary>
/// Runs the effects after LateUpdate, when every object has its place for the frame: steps each particle
/// system by the frame's game time, samples each trail, and gathers the particles into one batch per blend
/// for the host to draw. Lists and batches are reused, so a warm frame allocates nothing.
/// </summary>
public sealed class EffectScene : IWorldSystem
{
    static readonly float[] ShareByQuality = [0.35f, 0.65f, 1f];

    readonly List<ParticleSystem> systems = [];
    readonly List<TrailRenderer> trails = [];

    public SystemPhase Phase => SystemPhase.AfterLateUpdate;

    public BillboardBatch AlphaParticles { get; } = new();
    public BillboardBatch AdditiveParticles { get; } = new();

    /// <summary>Every enabled trail on an active object; trails with fewer than two points draw nothing.</summary>
    public IReadOnlyList<TrailRenderer> Trails => trails;

    /// <summary>Share of the particles emitted at a graphics quality level: fewer at lower levels.</summary>
    public static float ParticleShare(int qualityLevel) =>
        ShareByQuality[Math.Clamp(qualityLevel, AppServices.LowestQuality, AppServices.HighestQuality)];

    /// <summary>False when nothing draws the world (a headless match): effects still run, but no batches are filled.</summary>
    public bool CollectsForDrawing { get; set; } = true;

    public void Run(World world)
    {
        var deltaTime = world.Time.DeltaTime;
        var share = ParticleShare(AppServices.QualityLevel);
        AlphaParticles.Clear();
        AdditiveParticles.Clear();
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            system.Simulate(deltaTime, share);
            if (CollectsForDrawing)
            {
                system.CollectBillboards(system.Blend == EffectBlend.Additive ? AdditiveParticles : AlphaParticles);
            }
        }
        var now = world.Time.Time;
        for (var i = 0; i < trails.Count; i++)
        {
            trails[i].Sample(now);
        }
    }

    internal void Add(ParticleSystem system) => RenderSlots.Add(systems, system);

    internal void Remove(ParticleSystem system) => RenderSlots.Remove(systems, system);

    internal void Add(TrailRenderer trail) => RenderSlots.Add(trails, trail);

    internal void Remove(TrailRenderer trail) => RenderSlots.Remove(trails, trail);
}
