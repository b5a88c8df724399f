namespace Wreckridge.Game.Services;

/// <summary>What the game asks of an achievements and leaderboards service.</summary>
public interface IGameServices
{
    void SignIn();

    void UnlockAchievement(string id);

    void PostScore(string boardId, long score);

    void ShowAchievements();

    void ShowLeaderboards();
}
