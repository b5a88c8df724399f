namespace Wreckridge.Platform.Effects;

/// <summary>Where live particles are kept.</summary>
public enum SimulationSpace
{
    /// <summary>Relative to the emitter: they move and turn with it (a glow on a pickup).</summary>
    Local,

    /// <summary>In the world: once out they stay behind a moving emitter (flames from a driving car, exhaust).</summary>
    World,
}
