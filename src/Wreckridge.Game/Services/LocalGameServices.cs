using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Services;

/// <summary>
/// The desktop's stand-in for a game-services account: unlocks and best scores are kept in the save
/// store under their own "services." keys, so they survive restarts and commit with the frame.
/// Repeats are ignored as a real service would: an unlock keeps its first date, a board its best score.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Raised once per achievement, on its first unlock, so a toast can say so.</summary>
    public event Action<string>? Unlocked;

    /// <summary>Raised with "achievements" or "leaderboards" when that screen should open; the menu listens.</summary>
    public event Action<string>? ScreenRequested;

    public bool SignedIn { get; private set; }

    public void SignIn() => SignedIn = true;

    public void UnlockAchievement(string id)
    {
        var key = StoreKeys.AchievementPrefix + id;
        if (!PlayerPrefs.HasKey(key))
        {
            PlayerPrefs.SetString(key, Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture));
            Unlocked?.Invoke(id);
        }
    }

    public void PostScore(string boardId, long score)
    {
        var key = StoreKeys.ScorePrefix + boardId;
        var clamped = (int)Math.Clamp(score, int.MinValue, int.MaxValue);
        if (!PlayerPrefs.HasKey(key) || clamped > PlayerPrefs.GetInt(key))
        {
            PlayerPrefs.SetInt(key, clamped);
            PlayerPrefs.SetString(StoreKeys.ScoreDatePrefix + boardId, Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture));
        }
    }

    public void ShowAchievements() => ScreenRequested?.Invoke("achievements");

    public void ShowLeaderboards() => ScreenRequested?.Invoke("leaderboards");

    /// <summary>When the achievement was first unlocked, or null when it never was.</summary>
    public static string? UnlockedAt(string id)
    {
        var key = StoreKeys.AchievementPrefix + id;
        return PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key) : null;
    }

    /// <summary>When the board's best score was posted, or null when none was (or it predates the dates).</summary>
    public static string? BestScoreAt(string boardId)
    {
        var key = StoreKeys.ScoreDatePrefix + boardId;
        return PlayerPrefs.HasKey(key) ? PlayerPrefs.GetString(key) : null;
    }

    /// <summary>The best score posted to a board, or null when none was.</summary>
    public static int? BestScore(string boardId)
    {
        var key = StoreKeys.ScorePrefix + boardId;
        return PlayerPrefs.HasKey(key) ? PlayerPrefs.GetInt(key) : null;
    }
}
