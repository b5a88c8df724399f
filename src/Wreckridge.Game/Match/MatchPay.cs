using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Match;

/// <summary>The coins of the three outcomes, from the pay figures of the content.</summary>
public static class MatchPay
{
    public static int DayBonus(MatchPayData pay, int day) => StoredNumbers.Clamp((long)day * pay.dayBonusPerDay);

    /// <summary>The day bonus plus the score at the won rate.</summary>
    public static int Won(MatchPayData pay, int day, int points) =>
        StoredNumbers.Clamp(DayBonus(pay, day) + (long)Math.Ceiling(points / (double)pay.pointsPerCoinWon));

    public static int Lost(MatchPayData pay, int points) => StoredNumbers.Clamp((long)Math.Ceiling(points / (double)pay.pointsPerCoinLost));

    /// <summary>
    /// A lost boss day pays for the boss life taken: the win's pay times that share (and the content's share of
    /// it), never less than any lost day.
    /// </summary>
    public static int LostBossDay(MatchPayData pay, int day, int points, float bossLifeTaken) =>
        Math.Max(Lost(pay, points), ForBossLifeTaken(pay, day, points, bossLifeTaken));

    /// <summary>The win's pay times the share of boss life taken, as the content weighs it.</summary>
    static int ForBossLifeTaken(MatchPayData pay, int day, int points, float bossLifeTaken)
    {
        var share = Math.Clamp(bossLifeTaken, 0f, 1f) * pay.lostBossShare;
        return StoredNumbers.Clamp((long)Math.Ceiling(Won(pay, day, points) * (double)share));
    }

    /// <summary>The score's coins plus the stored survival day's bonus for every minute lasted, so a run pays by its length.</summary>
    public static int Endless(MatchPayData pay, int points, int seconds, int day) =>
        StoredNumbers.Clamp((long)EndlessForScore(pay, points) + EndlessForTime(pay, seconds, day));

    public static int EndlessForScore(MatchPayData pay, int points) => StoredNumbers.Clamp((long)Math.Ceiling(points * (double)pay.endlessCoinsPerPoint));

    public static int EndlessForTime(MatchPayData pay, int seconds, int day) =>
        StoredNumbers.Clamp((long)Math.Ceiling(DayBonus(pay, Math.Max(1, day)) * pay.endlessDayBonusPerMinute * seconds / 60.0));
}
