namespace Wreckridge.Game.Match;

/// <summary>
/// One difficulty's multipliers, laid over the tuned content: Normal is all ones, so the game as tuned
/// is Normal. Read from difficulty.json, in the order Relaxed, Normal, Hard.
/// </summary>
public sealed class DifficultyLevel
{
    /// <summary>"relaxed", "normal" or "hard": what the store and the command line call it.</summary>
    public string id = "normal";

    /// <summary>Times every enemy's life, after the day's own multiplier.</summary>
    public float enemyLife = 1f;

    /// <summary>Times every enemy's top speed, after the day's own multiplier.</summary>
    public float enemySpeed = 1f;

    /// <summary>Times every hit the vehicle takes, from enemies, blasts and missiles.</summary>
    public float damageTaken = 1f;

    /// <summary>Times the vehicle's fuel use while it drives.</summary>
    public float fuelBurn = 1f;

    /// <summary>A hit scaled by <see cref="damageTaken"/>: whole points, and never scaled away to nothing.</summary>
    public int Damage(int amount) =>
        damageTaken == 1f || amount <= 0 ? amount : Math.Max(1, (int)MathF.Round(amount * damageTaken));
}
