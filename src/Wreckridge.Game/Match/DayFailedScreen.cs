/*
 * Activates its own object when the match ends in a loss, and the rest follows from that: being
 * enabled works out the result, pays the coins, posts the leaderboards, fills in the texts and
 * then requests a storage checkpoint. Score, combos and boss life come from the joined match
 * state, while the day comes from storage and is not advanced here. Each enabling adds the coins
 * again, so activate it once per match.
 */
using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Match.MatchClosing;

namespace Wreckridge.Game.Match;

/// <summary>The day-failed screen: a smaller payout and the leaderboards; the same day is played again.</summary>
public sealed class DayFailedScreen : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Text? txtDaySurvived;
    public Text? txtPoints;
    public Text? txtMaxCombo;
    public Text? txtCoins;
    public Text? txtTotal;
    public int currentDay;
    public int coinsGained;

    /// <summary>Shown when the match ends as this screen's outcome.</summary>
    public void Show(DayOutcome outcome)
    {
        if (outcome == DayOutcome.Lost)
        {
            GameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        GameOverLogic();
        PlayerPrefs.RequestCheckpoint();
    }

    public void GameOverLogic()
    {
        // Must be set before ComputeCoins, which reads this field for a boss day's pay.
        currentDay = StoredNumbers.Day();
        var score = FinalScore(match);
        ComputeCoins(score);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_survival_day, currentDay);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, match.LongestCombo);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo, match.TopMultiplier);
        Write(txtDaySurvived, GameTexts.For(Economy.IsPortuguese()).DayFailed(currentDay));
        Write(txtPoints, PointsText(match));
        Write(txtMaxCombo, MaxComboText(match));
    }

    public void ComputeCoins(int points)
    {
        var pay = match.Challenge.pay;
        var texts = GameTexts.For(Economy.IsPortuguese());
        var forScore = MatchPay.Lost(pay, points);
        // Share of boss life taken; with no boss life recorded it is 0 instead of a division by
        // zero. A share of 0.256 is written as 26.
        var taken = match.BossLife > 0 ? match.BossLifeTaken / match.BossLife : 0f;
        // Only a boss day can differ from forScore, so a plain day gets the score text.
        coinsGained = match.Director is { isBossDay: true } ? MatchPay.LostBossDay(pay, currentDay, points, taken) : forScore;
        // A boss day lost pays the better of the score and the boss life taken, and says which.
        Write(txtCoins, coinsGained > forScore
            ? texts.BossDamagePay(Economy.FormatNumber(coinsGained), ((int)Math.Round(Math.Clamp(taken, 0f, 1f) * 100)).ToString(CultureInfo.InvariantCulture))
            : texts.ScorePay(Economy.FormatNumber(forScore)));
        Write(txtTotal, TotalText(coinsGained, doubled: false));
        Economy.AddCoins(coinsGained);
    }
}
