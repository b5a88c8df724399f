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
        currentDay = StoredNumbers.Day();
        var score = FinalScore(match);
        ComputeCoins(score);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_survival_day, currentDay);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, match.LongestCombo);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo, match.TopMultiplier);
        Write(txtDaySurvived, GameTexts.For(Economy.IsPortuguese()).DayFailed(currentDay));
        Write(txtPoints, PointsText(score));
        Write(txtMaxCombo, MaxComboText(match));
    }

    public void ComputeCoins(int points)
    {
        var pay = match.Challenge.pay;
        coinsGained = match.Director is { isBossDay: true } && match.BossLife > 0
            ? MatchPay.LostBossDay(pay, currentDay, points, match.BossLifeTaken / match.BossLife)
            : MatchPay.Lost(pay, points);
        Write(txtCoins, ": " + Economy.FormatNumber(coinsGained));
        Economy.AddCoins(coinsGained);
    }
}
