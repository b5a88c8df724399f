using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>What the three outcome screens share: the final score, the best score of the map and the texts.</summary>
public static class MatchClosing
{
    /// <summary>Points plus the longest combo's kills times its best multiplier.</summary>
    public static int FinalScore(MatchState match) =>
        match.Points + (match.LongestCombo * match.TopMultiplier);

    /// <summary>Keeps the score as the map's best only when it beats it; returns the best after that.</summary>
    public static int StoreBestScore(string map, int score)
    {
        var key = StoreKeys.HighScorePrefix + map;
        if (StoredNumbers.Number(key) < score)
        {
            PlayerPrefs.SetInt(key, score);
        }
        return StoredNumbers.Number(key);
    }

    public static string MapName(World world) => world.Scenes.ActiveSceneName;

    /// <summary>The HUD showed the points alone, so a combo's bonus on top is named with the sum.</summary>
    public static string PointsText(MatchState match)
    {
        var texts = GameTexts.For(Economy.IsPortuguese());
        var score = FinalScore(match);
        return score == match.Points
            ? texts.FinalScore(Economy.FormatNumber(score))
            : texts.ScoreWithCombo(Economy.FormatNumber(match.Points), Economy.FormatNumber(score - match.Points), Economy.FormatNumber(score));
    }

    /// <summary>The total line: the pay, or the pay and its double once Double Coins paid.</summary>
    public static string TotalText(int coins, bool doubled)
    {
        var texts = GameTexts.For(Economy.IsPortuguese());
        return doubled
            ? texts.TotalDoubled(Economy.FormatNumber(coins), Economy.FormatNumber(StoredNumbers.Clamp(coins * 2L)))
            : texts.TotalPaid(Economy.FormatNumber(coins));
    }

    /// <summary>The multiplier is written without grouping.</summary>
    public static string MaxComboText(MatchState match) =>
        "Max Combo: " + Economy.FormatNumber(match.LongestCombo) + " x" + match.TopMultiplier;

    public static void Write(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
