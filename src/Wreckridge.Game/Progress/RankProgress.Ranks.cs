using Wreckridge.Game.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>The rank picture and the rank achievements.</summary>
public sealed partial class RankProgress
{
    static readonly (int Rank, string Conquista)[] RankTrophies =
    [
        (5, GPGSIds.achievement_reach_rank_5), (10, GPGSIds.achievement_reach_rank_10),
        (25, GPGSIds.achievement_reach_rank_25), (50, GPGSIds.achievement_reach_rank_50),
        (75, GPGSIds.achievement_reach_rank_75), (100, GPGSIds.achievement_reach_rank_100),
        (125, GPGSIds.achievement_reach_rank_125), (150, GPGSIds.achievement_full_ranked),
    ];

    /// <summary>
    /// One picture per <see cref="rangeRanks"/> ranks. Ranks at or past the cap show the last
    /// picture, and every index is kept inside the table; null only when the table is empty.
    /// </summary>
    public Sprite? GetRankSprite(int levelReached)
    {
        if (sprRanks.Count == 0)
        {
            return null;
        }
        if (levelReached <= 5)
        {
            return sprRanks[0];
        }
        if (levelReached >= LevelCap)
        {
            return sprRanks[^1];
        }
        var k = (int)MathF.Round(levelReached / rangeRanks, MidpointRounding.ToEven);
        return sprRanks[Math.Clamp(k - 1, 0, sprRanks.Count - 1)];
    }

    public void CheckTrophies(int newLevel)
    {
        foreach (var (rank, achievement) in RankTrophies)
        {
            if (newLevel >= rank)
            {
                OnlineServices.UnlockAchievement(achievement);
            }
        }
    }
}
