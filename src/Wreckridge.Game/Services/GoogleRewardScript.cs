using Wreckridge.Game.Content;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Services;

/// <summary>
/// Rewarded videos: keeps one video loaded, offers the free-prize card (after 30 s, then 90 s after
/// each video from it and after a match) and the outcome screens' double coins, and pays only when a
/// video was watched to the end, as many times a day as the allowance gives. A video is offered only
/// while one is loaded; a failed load is tried again after a pause.
/// </summary>
public sealed class GoogleRewardScript : Behaviour
{
    public IRewardedVideo? rewardBasedVideo;
    public GameObject? crdClickFreeChest;
    public float timeUntilCardShows = 30f;
    public float timeAfterFirstTime = 90f;
    public Image? imgReward;
    public Sprite? sprCommonChest;
    public Sprite? sprMoney;
    public Sprite? sprGems;
    public string adIDAndroid = "wreckridge.desktop.bonus";
    public string adIDIPhone = "wreckridge.desktop.bonus";
    public string adIDFinal = "";
    public float timer;
    public string prizeId = StoreKeys.CommonChests;
    public int doubleRewardAmount;
    public BonusAllowance allowance = new(PrizeTables.Default.rewardedBonusesPerDay);

    /// <summary>The prize id of the outcome screens' Double Coins, as <see cref="Paid"/> raises it.</summary>
    public const string DoubleCoinsPrize = "doubleReward";

    /// <summary>The menu came back from a match: the card waits as long as after a video.</summary>
    public bool afterMatch;

    /// <summary>Seconds before a failed load is tried again.</summary>
    public float retryTime = 10f;

    /// <summary>Raised with the prize's id when a watched video paid it.</summary>
    public event Action<string>? Paid;

    /// <summary>Raised when a bonus is asked for after the day's last one paid; no video opens.</summary>
    public event Action? Refused;

    bool started;

    /// <summary>A video is ready to show now; false again as soon as it is shown.</summary>
#pragma warning disable IDE1006 // Read as a field by the outcome screens; a property now, so it follows the video's own state.
    public bool adIsReady => rewardBasedVideo is { IsLoaded: true };
#pragma warning restore IDE1006

    protected override void Start()
    {
        if (crdClickFreeChest is not null)
        {
            crdClickFreeChest.SetActive(false);
            timer = afterMatch ? timeAfterFirstTime : timeUntilCardShows;
        }
        if (rewardBasedVideo is null)
        {
            Connect();
        }
        started = true;
    }

    /// <summary>A scene restart enables the component again: it listens once more, after it let go on disable.</summary>
    protected override void OnEnable()
    {
        if (started && rewardBasedVideo is null)
        {
            Connect();
        }
    }

    protected override void OnDisable()
    {
        if (rewardBasedVideo is not { } video)
        {
            return;
        }
        video.Loaded -= HandleRewardBasedVideoLoaded;
        video.FailedToLoad -= HandleRewardBasedVideoFailedToLoad;
        video.Opening -= HandleRewardBasedVideoOpened;
        video.Started -= HandleRewardBasedVideoStarted;
        video.Closed -= HandleRewardBasedVideoClosed;
        video.Rewarded -= HandleRewardBasedVideoRewarded;
        video.LeftApplication -= HandleRewardBasedVideoLeftApplication;
        rewardBasedVideo = null;
        CancelInvoke(nameof(RequestRewardBasedVideo));
    }

    protected override void Update()
    {
        if (crdClickFreeChest is null || crdClickFreeChest.ActiveSelf)
        {
            return;
        }
        if (timer > 0)
        {
            timer -= Time.DeltaTime;
        }
        if (timer <= 0 && adIsReady)
        {
            crdClickFreeChest.SetActive(true);
            ChoosePrize();
        }
    }

    void Connect()
    {
        var video = World.FindObjectOfType<BonusVideo>();
        if (video is null)
        {
            Log.Info("No rewarded-video service in this scene; videos are not offered", "services");
            return;
        }
        rewardBasedVideo = video;
        video.Loaded += HandleRewardBasedVideoLoaded;
        video.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        video.Opening += HandleRewardBasedVideoOpened;
        video.Started += HandleRewardBasedVideoStarted;
        video.Closed += HandleRewardBasedVideoClosed;
        video.Rewarded += HandleRewardBasedVideoRewarded;
        video.LeftApplication += HandleRewardBasedVideoLeftApplication;
        RequestRewardBasedVideo();
    }

    public void RequestRewardBasedVideo()
    {
        adIDFinal = OperatingSystem.IsIOS() ? adIDIPhone : adIDAndroid;
        try
        {
            rewardBasedVideo?.Load(adIDFinal);
        }
        catch (Exception error)
        {
            Log.Info($"rewarded video load ignored: {error.Message}", "services");
        }
    }

    /// <summary>The free prize: a common chest 80 in 100, coins 10, gems 10.</summary>
    public void ChoosePrize()
    {
        var r = GameRandom.Range(0, 100);
        (prizeId, var image) = r < 80 ? (StoreKeys.CommonChests, sprCommonChest) : r < 90 ? ("money", sprMoney) : ("gems", sprGems);
        if (imgReward is not null)
        {
            imgReward.Sprite = image;
        }
    }

    /// <summary>The free-prize card's button.</summary>
    public void ShowAd()
    {
        if (!allowance.AnyLeft)
        {
            Refused?.Invoke();
            return;
        }
        if (!adIsReady)
        {
            return;
        }
        if (crdClickFreeChest is not null)
        {
            crdClickFreeChest.SetActive(false);
            timer = timeAfterFirstTime;
        }
        try
        {
            rewardBasedVideo?.Show();
        }
        catch (Exception error)
        {
            Log.Info($"rewarded video show ignored: {error.Message}", "services");
        }
    }

    /// <summary>The outcome screens' double coins: the next watched video pays the match's coins again.</summary>
    public void ShowDoubleCoinsReward(int amount)
    {
        prizeId = DoubleCoinsPrize;
        doubleRewardAmount = amount;
        ShowAd();
    }

    public void RewardPlayer()
    {
        allowance.Take();
        switch (prizeId)
        {
            case StoreKeys.CommonChests:
                PlayerPrefs.SetInt(StoreKeys.CommonChests, PlayerPrefs.GetInt(StoreKeys.CommonChests) + 1);
                break;
            case "money":
                Economy.AddCoins(1000);
                break;
            case "gems":
                Economy.AddGems(3);
                break;
            case DoubleCoinsPrize:
                Economy.AddCoins(doubleRewardAmount);
                break;
        }
        Paid?.Invoke(prizeId);
    }

    public void HandleRewardBasedVideoLoaded()
    {
    }

    public void HandleRewardBasedVideoFailedToLoad()
    {
        CancelInvoke(nameof(RequestRewardBasedVideo));
        Invoke(RequestRewardBasedVideo, retryTime);
    }

    public void HandleRewardBasedVideoOpened()
    {
    }

    public void HandleRewardBasedVideoStarted()
    {
    }

    public void HandleRewardBasedVideoClosed() => RequestRewardBasedVideo();

    public void HandleRewardBasedVideoRewarded()
    {
        RewardPlayer();
        RequestRewardBasedVideo();
    }

    public void HandleRewardBasedVideoLeftApplication()
    {
    }
}
