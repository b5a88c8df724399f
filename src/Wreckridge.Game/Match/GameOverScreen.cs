using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Match.MatchClosing;

namespace Wreckridge.Game.Match;

/// <summary>The endless game-over screen: coins by the score, the map's best score and the leaderboards.</summary>
public sealed class GameOverScreen : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Text? txtPointsCount;
    public Text? txtMaxCombo;
    public Text? txtCoinCount;
    public Text? txtTotal;
    public Button? btnReward;
    public GoogleRewardScript? refGoogleAd;
    public int coinsGained;

    /// <summary>Double Coins paid this screen's coins again.</summary>
    public bool doubled;

    /// <summary>Shown when the match ends as this screen's outcome.</summary>
    public void Show(DayOutcome outcome)
    {
        if (outcome == DayOutcome.GameOver)
        {
            GameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        ComputeBonusChestChance();
        TriggerGameOver();
        PlayerPrefs.RequestCheckpoint();
    }

    /// <summary>The draw comes first whatever the allowance, so a capped day draws the same numbers.</summary>
    public void ComputeBonusChestChance() =>
        btnReward?.GameObject.SetActive(PickRandom(100) < 70 && refGoogleAd is { adIsReady: true, allowance.AnyLeft: true });

    public void TriggerGameOver()
    {
        var map = MapName(World);
        var score = FinalScore(match);
        ComputeCoins(score);
        var best = StoreBestScore(map, score);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_highscore, best);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, match.LongestCombo);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo, match.TopMultiplier);
        Write(txtPointsCount, PointsText(match));
        Write(txtMaxCombo, MaxComboText(match));
    }

    public void ComputeCoins(int points)
    {
        var pay = match.Challenge.pay;
        var (seconds, day) = (match.Director?.PlayTime ?? 0, StoredNumbers.Day());
        var forScore = MatchPay.EndlessForScore(pay, points);
        var forTime = MatchPay.EndlessForTime(pay, seconds, day);
        coinsGained = MatchPay.Endless(pay, points, seconds, day);
        Write(txtCoinCount, GameTexts.For(Economy.IsPortuguese()).EndlessPay(Economy.FormatNumber(forScore), Economy.FormatNumber(forTime)));
        Write(txtTotal, TotalText(coinsGained, doubled));
        Economy.AddCoins(coinsGained);
    }

    /// <summary>The rewarded video paid: when it was this screen's Double Coins, the total shows the double.</summary>
    public void OnBonusPaid(string prize)
    {
        if (prize == GoogleRewardScript.DoubleCoinsPrize && GameObject.ActiveSelf && !doubled)
        {
            doubled = true;
            Write(txtTotal, TotalText(coinsGained, doubled));
        }
    }

    /// <summary>One double per screen: the button goes as soon as its video starts, so a second press cannot pay again.</summary>
    public void DoubleCoinsReward()
    {
        if (refGoogleAd is not { adIsReady: true, allowance.AnyLeft: true } video || btnReward is { GameObject.ActiveSelf: false })
        {
            return;
        }
        btnReward?.GameObject.SetActive(false);
        video.ShowDoubleCoinsReward(coinsGained);
    }

    public int PickRandom(int size) => GameRandom.Range(0, size);
}
