using System.Globalization;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The missions panel: three cards with their progress and collect buttons (a free slot shows the
/// "come back tomorrow" card with the 25-gem refill instead), the big-reward meter and its button, and
/// the completed and new-mission notices. It stays active in its scene, so the chests' mission notice
/// and the daily refresh show while its screen is closed.
/// </summary>
public sealed partial class DailyMissionsCollect
{
    public const int NewMissionPrice = 25;
    const float NoticeRetry = 0.25f;

    public GameObject? newMissionsBadge;
    public GameObject? missionDoneBadge;
    public Button? btnBigReward;
    public Text? txtDescMissionDone;
    public Button[] btnsCollect = [];
    public Image[] slMissions = [];
    public Image[] imgPrize = [];
    public Image[] crdMission = [];
    public Image? slBigReward;
    public Text? txtPercentBigPrize;
    public Text[] txtMission = [];
    public Text[] txtProgressMission = [];

    /// <summary>Each card's prize in words: the grouped amount and its kind ("1.500 coins", "1 Epic Chest").</summary>
    public Text[] txtPrize = [];
    public Color noMissionColour = Color.Hex("#455A64");
    public Color commonMissionColour = Color.Hex("#6D4C41");
    public Color epicMissionColour = Color.Hex("#F9A825");
    public Color legendaryMissionColour = Color.Hex("#8E24AA");
    public GameObject[] crdsMission = [];
    public GameObject[] crdsComeBackTomorrow = [];

    /// <summary>The refill button on each "come back tomorrow" card: offered only on a free slot.</summary>
    public Button[] btnsNewMission = [];

    /// <summary>The refill's price, dimmed while the player cannot afford it.</summary>
    public Text[] txtNewMissionPrice = [];

    /// <summary>The mission records, so a slot reads in the run's language even if it was drawn in the other one.</summary>
    public IReadOnlyList<MissionData> missions = [];

    public Sprite? sprCoin;
    public Sprite? sprCommonChest;
    public Sprite? sprEpicChest;

    /// <summary>Raised when a mission or the big reward was collected and paid.</summary>
    public event Action? Collected;

    public static float BigRewardValue() => DailyMissions.BigRewardValue();

    /// <summary>Shows the stored slots and the meter; also each time the panel's screen opens.</summary>
    public void FillUi()
    {
        for (var n = 0; n < DailyMissions.SlotCount && n < crdsMission.Length; n++)
        {
            var free = DailyMissions.FreeSlot(n);
            crdsMission[n].SetActive(!free);
            crdsComeBackTomorrow[n].SetActive(free);
            btnsCollect[n].GameObject.SetActive(DailyMissions.Completed(n));
            if (free)
            {
                crdMission[n].Color = noMissionColour;
                if (n < txtNewMissionPrice.Length)
                {
                    txtNewMissionPrice[n].Color = Economy.HasGems(NewMissionPrice) ? Color.White : Color.White.WithAlpha(0.45f);
                }
                continue;
            }
            var progress = PlayerPrefs.GetInt(StoreKeys.MissionProgressPrefix + n);
            var target = PlayerPrefs.GetInt(StoreKeys.MissionTargetPrefix + n);
            txtMission[n].Value = Description(n, target);
            slMissions[n].FillAmount = target > 0 ? Math.Clamp(progress / (float)target, 0f, 1f) : 1f;
            txtProgressMission[n].Value = progress + " / " + target;
            var texts = GameTexts.For(Economy.IsPortuguese());
            var amount = Economy.FormatNumber(PlayerPrefs.GetInt(StoreKeys.MissionPrizeAmountPrefix + n));
            (imgPrize[n].Sprite, crdMission[n].Color, var prizeName) = PlayerPrefs.GetString(StoreKeys.MissionPrizePrefix + n) switch
            {
                StoreKeys.CommonChests => (sprCommonChest, commonMissionColour, texts.CommonChest),
                StoreKeys.EpicChests => (sprEpicChest, legendaryMissionColour, texts.EpicChest),
                _ => (sprCoin, epicMissionColour, texts.Coins),
            };
            if (n < txtPrize.Length)
            {
                txtPrize[n].Value = amount + " " + prizeName;
            }
        }
        var points = PlayerPrefs.GetInt(StoreKeys.BigRewardPoints);
        slBigReward?.FillAmount = Math.Clamp(BigRewardValue(), 0f, 1f);
        btnBigReward?.GameObject.SetActive(points >= DailyMissions.BigRewardPoints);
        txtPercentBigPrize?.Value = BigPrizePercentage(points);
    }

    /// <summary>Collect button of slot <paramref name="id"/>: pays a finished mission; a free or unfinished slot is refused.</summary>
    public void CollectMission(int id)
    {
        if (!DailyMissions.Collect(id))
        {
            Refuse(id < btnsCollect.Length ? btnsCollect[id].GameObject : null);
            return;
        }
        AppServices.Vibrate();
        SceneSounds.PlaySoundInList("buy", 1f);
        FillUi();
        Animate(id < crdMission.Length ? crdMission[id] : null);
        Animate(slBigReward);
        Collected?.Invoke();
    }

    public void CollectBigReward()
    {
        if (!DailyMissions.CollectBigReward())
        {
            return;
        }
        AppServices.Vibrate();
        SceneSounds.PlaySoundInList("upgrade", 1f);
        FillUi();
        Animate(slBigReward);
        Collected?.Invoke();
    }

    /// <summary>The 25-gem refill of slot <paramref name="id"/>, bought from <paramref name="shop"/>, which refuses it without a charge.</summary>
    public void BuyNewMissionWithGems(int id, ShopRules shop)
    {
        if (shop.Buy(new MissionRefill(World.FindObjectOfType<DailyMissionsManager>(), id)) != PurchaseResult.Bought)
        {
            Refuse(id < btnsNewMission.Length ? btnsNewMission[id].GameObject : null);
            return;
        }
        SceneSounds.PlaySoundInList("buy", 1f);
        FillUi();
        Animate(id < crdMission.Length ? crdMission[id] : null);
    }

    public void ShowMissionCompleteNotice(string missionDesc)
    {
        if (missionDoneBadge is null)
        {
            return;
        }
        txtDescMissionDone?.Value = missionDesc;
        missionDoneBadge.SetActive(false);
        missionDoneBadge.SetActive(true);
        if (crdsMission.Length > 0 && crdsMission[0].ActiveInHierarchy)
        {
            FillUi();
        }
    }

    /// <summary>True while a dialog is up (the day's login pop-up): the new-missions notice waits for it to close.</summary>
    public Func<bool>? noticeHeldBack;

    public void ShowNewMissionNotice()
    {
        if (newMissionsBadge is null)
        {
            return;
        }
        if (noticeHeldBack?.Invoke() == true)
        {
            Invoke(ShowNewMissionNotice, NoticeRetry);
            return;
        }
        newMissionsBadge.SetActive(false);
        newMissionsBadge.SetActive(true);
    }

    /// <summary>The meter as a percentage with two decimals and a point ("6.67%"), or "Max!" once full.</summary>
    public static string BigPrizePercentage(float topCount) =>
        topCount < DailyMissions.BigRewardPoints
            ? (topCount / DailyMissions.BigRewardPoints * 100f).ToString("F2", CultureInfo.InvariantCulture) + "%"
            : "Max!";

    /// <summary>The slot's description from its record and tier in this run's language; the stored text when the record is gone.</summary>
    string Description(int n, int target)
    {
        var id = PlayerPrefs.GetString(StoreKeys.MissionIdPrefix + n);
        foreach (var mission in missions)
        {
            var level = mission.idMission == id ? Array.IndexOf(mission.targetMission, target) : -1;
            if (level >= 0)
            {
                return Economy.IsPortuguese() ? mission.missionDescPort[level] : mission.missionDescEnglish[level];
            }
        }
        return PlayerPrefs.GetString(StoreKeys.MissionTextPrefix + n);
    }

    static void Refuse(GameObject? button)
    {
        SceneSounds.PlaySoundInList("cancel", 1f);
        if (button is not null)
        {
            ObjectAnimator.DeniedAnimation(button);
        }
    }

    static void Animate(Graphic? graphic)
    {
        if (graphic is not null)
        {
            ObjectAnimator.AnimateObject(graphic.GameObject);
        }
    }
}
