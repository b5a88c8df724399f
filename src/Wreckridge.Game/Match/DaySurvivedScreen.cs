using Wreckridge.Game.Audio;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Match.MatchClosing;

namespace Wreckridge.Game.Match;

/// <summary>
/// The day-survived screen: when shown it pays the coins and the day's prize, keeps the map's best
/// score, posts the leaderboards, counts the mission, awards experience and stores the next day.
/// </summary>
public sealed class DaySurvivedScreen : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Text? txtDayNotSurvived;
    public Text? txtPoints;
    public Text? txtMaxCombo;
    public Text? txtCoins;
    public Text? txtTotal;
    public GameObject? holderPrize;
    public Image? imgPrize;
    public Button? btnDoubleCoins;
    public GoogleRewardScript? refGoogleAd;
    public Sprite? sprGem;
    public Sprite? sprChest;
    public Sprite? sprLegendaryChest;
    public AudioClip? survivedDaySound;
    public int currentDay;
    public int coinsGained;

    /// <summary>Double Coins paid this screen's coins again.</summary>
    public bool doubled;

    /// <summary>Shown when the match ends as this screen's outcome.</summary>
    public void Show(DayOutcome outcome)
    {
        if (outcome == DayOutcome.Won)
        {
            GameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        SceneSounds.PlaySound(survivedDaySound, 1.0f);
        ComputeBonusChestChance();
        DaySurvived();
        PlayerPrefs.RequestCheckpoint();
    }

    /// <summary>The draw comes first whatever the allowance, so a capped day draws the same numbers.</summary>
    public void ComputeBonusChestChance() =>
        btnDoubleCoins?.GameObject.SetActive(PickRandom(100) < 70 && refGoogleAd is { adIsReady: true, allowance.AnyLeft: true });

    public void DaySurvived()
    {
        var map = MapName(World);
        currentDay = StoredNumbers.Day();
        var score = FinalScore(match);
        ComputeCoins(score);
        CheckSurvivalPrize(currentDay);
        var best = StoreBestScore(map, score);
        DailyMissionsManager.CountMission("daySurvived");
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_highscore, best);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_survival_day, currentDay);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, match.LongestCombo);
        OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo, match.TopMultiplier);
        match.Ranks?.AddXp(StoredNumbers.Clamp((long)currentDay * match.XpMultiplier * 50));
        var port = Economy.IsPortuguese();
        Write(txtDayNotSurvived, GameTexts.For(port).DayComplete(currentDay));
        Write(txtPoints, PointsText(match));
        Write(txtMaxCombo, MaxComboText(match));
        RegisterNextDay();
    }

    /// <summary>The pay in its parts, the day bonus and the coins for the score, then their total on a line of its own.</summary>
    public void ComputeCoins(int points)
    {
        var pay = match.Challenge.pay;
        var dayBonus = MatchPay.DayBonus(pay, currentDay);
        coinsGained = MatchPay.Won(pay, currentDay, points);
        Write(txtCoins, GameTexts.For(Economy.IsPortuguese()).DayPay(Economy.FormatNumber(dayBonus), Economy.FormatNumber(coinsGained - dayBonus)));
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

    /// <summary>Every fifth day pays: a legendary chest on the 25ths, gems on the 10ths, else a common chest.</summary>
    public void CheckSurvivalPrize(int curDate)
    {
        if (curDate == 0)
        {
            return;
        }
        Sprite? prize;
        if (curDate % 25 == 0)
        {
            StoredNumbers.Add(StoreKeys.LegendaryChests, 1);
            prize = sprLegendaryChest;
        }
        else if (curDate % 10 == 0)
        {
            Economy.AddGems(10);
            prize = sprGem;
        }
        else if (curDate % 5 == 0)
        {
            StoredNumbers.Add(StoreKeys.CommonChests, 1);
            prize = sprChest;
        }
        else
        {
            holderPrize?.SetActive(false);
            return;
        }
        holderPrize?.SetActive(true);
        if (imgPrize is not null)
        {
            imgPrize.Sprite = prize;
        }
    }

    public void RegisterNextDay() => PlayerPrefs.SetInt(StoreKeys.SurvivalDay, StoredNumbers.Clamp(currentDay + 1L));

    /// <summary>One double per screen: the button goes as soon as its video starts, so a second press cannot pay again.</summary>
    public void DoubleCoinsReward()
    {
        if (refGoogleAd is not { adIsReady: true, allowance.AnyLeft: true } video || btnDoubleCoins is { GameObject.ActiveSelf: false })
        {
            return;
        }
        btnDoubleCoins?.GameObject.SetActive(false);
        video.ShowDoubleCoinsReward(coinsGained);
    }

    public int PickRandom(int size) => GameRandom.Range(0, size);
}
