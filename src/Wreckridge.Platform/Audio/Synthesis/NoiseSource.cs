namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// Seeded white noise (xorshift), so a recipe sounds the same on every render. Kept apart from the
/// game's random source: making a sound must never shift the game's dice.
/// </summary>
struct NoiseSource(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A value in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>Mixes a few numbers into one seed, so every note of every track gets its own noise.</summary>
    public static uint Seed(uint a, int b, int c)
    {
        var hash = a * 0x9E3779B1u;
        hash = (hash ^ (uint)b) * 0x85EBCA77u;
        hash = (hash ^ (uint)c) * 0xC2B2AE3Du;
        hash ^= hash >> 15;
        return hash | 1u;
    }
}
