using Wreckridge.Game.Services;

namespace Wreckridge.Tests.Rank;

/// <summary>Game services that remember what was unlocked and posted, in order.</summary>
sealed class ServicosGravados : IGameServices
{
    public List<string> Conquistas { get; } = [];
    public List<(string Board, long Score)> Placares { get; } = [];

    public void SignIn()
    {
    }

    public void UnlockAchievement(string id) => Conquistas.Add(id);

    public void PostScore(string boardId, long score) => Placares.Add((boardId, score));

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboards()
    {
    }
}
