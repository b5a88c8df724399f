using Wreckridge.Game.Services;

namespace Wreckridge.Tests.Services;

/// <summary>Keeps every report in order, so tests can read what a player's account would receive.</summary>
sealed class RecordingServices : IGameServices
{
    public List<string> Reports { get; } = [];

    public void SignIn() => Reports.Add("signin");
    public void UnlockAchievement(string id) => Reports.Add(id);
    public void PostScore(string boardId, long score) => Reports.Add($"{boardId}={score}");
    public void ShowAchievements() => Reports.Add("show-achievements");
    public void ShowLeaderboards() => Reports.Add("show-leaderboards");
}
