namespace Wreckridge.Game.Services;

/// <summary>What the game asks of a rewarded-video service: one video loaded at a time, shown on request, and its events.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? Opening;
    event Action? Started;
    event Action? Closed;
    event Action? Rewarded;
    event Action? LeftApplication;

    bool IsLoaded { get; }

    void Load(string adUnitId);

    void Show();
}
