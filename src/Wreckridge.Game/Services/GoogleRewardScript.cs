using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Services;

/// <summary>
/// Rewarded videos: keeps one video loaded, offers the free-prize card (after 30 s, then 90 s after
/// each video from it) and the outcome screens' double coins, and pays only when a video was watched
/// to the end. A video is offered only while one is loaded; a failed load is tried again after a pause.
/// </summary>
public sealed class GoogleRewardScript : Behaviour
{
    public IRewardedVideo? rewardBasedVideo;
    public GameObject? crdCliqueFreeChest;
    public float tempoParaCrdAparecer = 30f;
    public float tempoDepoisDaPrimeiraVez = 90f;
    public Image? imgReward;
    public Sprite? sprBauComum;
    public Sprite? sprMoney;
    public Sprite? sprGems;
    public string adIDAndroid = "wreckridge.desktop.bonus";
    public string adIDIPhone = "wreckridge.desktop.bonus";
    public string adIDFinal = "";
    public float timer;
    public string idPremio = StoreKeys.CommonChests;
    public int qtdDoubleReward;

    /// <summary>Seconds before a failed load is tried again.</summary>
    public float tempoParaTentarDeNovo = 10f;

    /// <summary>Raised with the prize's id when a watched video paid it.</summary>
    public event Action<string>? Pago;

    bool iniciado;

    /// <summary>A video is ready to show now; false again as soon as it is shown.</summary>
#pragma warning disable IDE1006 // Read as a field by the outcome screens; a property now, so it follows the video's own state.
    public bool adIsReady => rewardBasedVideo is { IsLoaded: true };
#pragma warning restore IDE1006

    protected override void Start()
    {
        if (crdCliqueFreeChest is not null)
        {
            crdCliqueFreeChest.SetActive(false);
            timer = tempoParaCrdAparecer;
        }
        if (rewardBasedVideo is null)
        {
            Conectar();
        }
        iniciado = true;
    }

    /// <summary>A scene restart enables the component again: it listens once more, after it let go on disable.</summary>
    protected override void OnEnable()
    {
        if (iniciado && rewardBasedVideo is null)
        {
            Conectar();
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
        if (crdCliqueFreeChest is null || crdCliqueFreeChest.ActiveSelf)
        {
            return;
        }
        if (timer > 0)
        {
            timer -= Time.DeltaTime;
        }
        if (timer <= 0 && adIsReady)
        {
            crdCliqueFreeChest.SetActive(true);
            EscolherPremio();
        }
    }

    void Conectar()
    {
        var video = World.FindObjectOfType<VideoDeBonus>();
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
        catch (Exception erro)
        {
            Log.Info($"rewarded video load ignored: {erro.Message}", "services");
        }
    }

    /// <summary>The free prize: a common chest 80 in 100, coins 10, gems 10.</summary>
    public void EscolherPremio()
    {
        var r = GameRandom.Range(0, 100);
        (idPremio, var imagem) = r < 80 ? (StoreKeys.CommonChests, sprBauComum) : r < 90 ? ("money", sprMoney) : ("gems", sprGems);
        if (imgReward is not null)
        {
            imgReward.Sprite = imagem;
        }
    }

    /// <summary>The free-prize card's button.</summary>
    public void ShowAd()
    {
        if (!adIsReady)
        {
            return;
        }
        if (crdCliqueFreeChest is not null)
        {
            crdCliqueFreeChest.SetActive(false);
            timer = tempoDepoisDaPrimeiraVez;
        }
        try
        {
            rewardBasedVideo?.Show();
        }
        catch (Exception erro)
        {
            Log.Info($"rewarded video show ignored: {erro.Message}", "services");
        }
    }

    /// <summary>The outcome screens' double coins: the next watched video pays the match's coins again.</summary>
    public void ShowDoubleCoinsReward(int qtd)
    {
        idPremio = "doubleReward";
        qtdDoubleReward = qtd;
        ShowAd();
    }

    public void RewardPlayer()
    {
        switch (idPremio)
        {
            case StoreKeys.CommonChests:
                PlayerPrefs.SetInt(StoreKeys.CommonChests, PlayerPrefs.GetInt(StoreKeys.CommonChests) + 1);
                break;
            case "money":
                Economia.SomarMoedas(1000);
                break;
            case "gems":
                Economia.SomarGems(3);
                break;
            case "doubleReward":
                Economia.SomarMoedas(qtdDoubleReward);
                break;
        }
        Pago?.Invoke(idPremio);
    }

    public void HandleRewardBasedVideoLoaded()
    {
    }

    public void HandleRewardBasedVideoFailedToLoad()
    {
        CancelInvoke(nameof(RequestRewardBasedVideo));
        Invoke(RequestRewardBasedVideo, tempoParaTentarDeNovo);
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
