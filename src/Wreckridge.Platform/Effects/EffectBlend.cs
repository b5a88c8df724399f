namespace Wreckridge.Platform.Effects;

/// <summary>How an effect's colour meets what is behind it.</summary>
public enum EffectBlend
{
    /// <summary>Covers by its alpha: smoke, dust, debris.</summary>
    Alpha,

    /// <summary>Adds light: fire, sparks, glows, flashes.</summary>
    Additive,
}
