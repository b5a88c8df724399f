using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Services;

/// <summary>
/// Rewarded videos, as the outcome screens see them. No advertising service is wired yet, so a
/// video never becomes ready and the double-coins offer stays hidden.
/// </summary>
public sealed class GoogleRewardScript : Behaviour
{
    public bool adIsReady;

    /// <summary>Nothing to show without a video service; the coins are not paid twice.</summary>
    public void ShowDoubleCoinsReward(int qtd)
    {
    }
}
