/*
 * Lets the rank tests read back what was reported: each call appends to a list, repeats included,
 * while signing in and opening the service's screens do nothing.
 */
using Wreckridge.Game.Services;

namespace Wreckridge.Tests.Rank;

/// <summary>Game services that remember what was unlocked and posted, in order.</summary>
sealed class RecordedServices : IGameServices
{
    public List<string> Achievements { get; } = [];
    public List<(string Board, long Score)> Leaderboards { get; } = [];

    public void SignIn()
    {
    }

    public void UnlockAchievement(string id) => Achievements.Add(id);

    public void PostScore(string boardId, long score) => Leaderboards.Add((boardId, score));

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboards()
    {
    }
}
