using Wreckridge.Game.Content;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Match;

/// <summary>
/// The three difficulties and the player's choice of one, kept in the store ("difficulty": 0 Relaxed,
/// 1 Normal, 2 Hard; Normal when missing or out of range) and changed at any time between matches.
/// </summary>
public static class Difficulties
{
    public const int Relaxed = 0;
    public const int Normal = 1;
    public const int Hard = 2;

    public static readonly string[] Names = ["relaxed", "normal", "hard"];

    /// <summary>The stored choice, 0 to 2.</summary>
    public static int Chosen()
    {
        if (!PlayerPrefs.HasKey(StoreKeys.Difficulty))
        {
            return Normal;
        }
        var stored = StoredNumbers.Number(StoreKeys.Difficulty);
        if (stored is >= Relaxed and <= Hard)
        {
            return stored;
        }
        Log.Warning($"Stored \"{StoreKeys.Difficulty}\" holds {stored}, not 0, 1 or 2; playing Normal", "progress");
        return Normal;
    }

    public static void Choose(int difficulty) => PlayerPrefs.SetInt(StoreKeys.Difficulty, Math.Clamp(difficulty, Relaxed, Hard));

    /// <summary>The chosen difficulty's multipliers.</summary>
    public static DifficultyLevel Current() => DifficultyCatalogue.Default.Levels[Chosen()];

    /// <summary>0 to 2 for "relaxed", "normal" or "hard" (any letter case), null otherwise.</summary>
    public static int? Parse(string name)
    {
        var index = Array.FindIndex(Names, n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? index : null;
    }
}
