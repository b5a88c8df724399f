using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// The combat display: the three item icons filling with magazine or cooldown, the life, shield and
/// fuel bars, the points, the combo panel while a combo runs, and the level-up banner. It only reads.
/// </summary>
public sealed partial class CombatHud : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Image? imgFuelFill;
    public Image? imgFillLife;
    public Image? imgFillShield;
    public Image? imgFillComboTimer;
    public Image? imgComboProgress;
    public Image? imgRankReached;
    public ComboGunImages imgsTopGun = new();
    public ComboGunImages imgsSideGuns = new();
    public ComboGunImages imgsEquip = new();
    public Text? txtLevelReached;
    public Text? txtCombo;
    public Text? txtComboKillCount;
    public Text? txtPoints;
    public Text? txtTopGunAmmo;
    public GameObject? holderLevelUp;
    public GameObject? holderCombo;
    public Armament? arsenal;
    public Vitals? lifeStats;
    public Sprite?[] sprTopGuns = [];
    public Sprite?[] sprSideGuns = [];
    public Sprite?[] sprEquips = [];

    /// <summary>How long the level-up banner stays up; the display only has to show it.</summary>
    public float levelBannerTime = 2.5f;

    /// <summary>Where the banner stands during play, and once the match is over and its outcome panel takes the middle.</summary>
    public (Vector2 Ancora, Vector2 Posicao) bannerPlaceInMatch, bannerPlaceAtEnd;

    /// <summary>An item's icon drawn whole as the background and again over it as the fill.</summary>
    public sealed class ComboGunImages
    {
        public Image? imgBackground;
        public Image? imgFill;
    }

    /// <summary>Shows the combo panel with a pop when a combo starts; hides it when it ends.</summary>
    public void ChangeComboStatus(bool value)
    {
        if (holderCombo is null)
        {
            return;
        }
        if (value)
        {
            AnimateCombo();
        }
        holderCombo.SetActive(value);
    }

    public void AnimateCombo()
    {
        if (holderCombo is not null)
        {
            FeedbackAnimations.AnimateObject(holderCombo);
        }
    }

    /// <summary>A new rank during the match: its picture and text on the banner, which hides itself later.</summary>
    public void ShowLevelUp(Sprite? sprRank, string levelReached)
    {
        if (imgRankReached is not null)
        {
            imgRankReached.Sprite = sprRank;
        }
        if (txtLevelReached is not null)
        {
            txtLevelReached.Value = levelReached;
        }
        if (holderLevelUp is null)
        {
            return;
        }
        var (anchor, position) = match.PlayerDead ? bannerPlaceAtEnd : bannerPlaceInMatch;
        if (holderLevelUp.GetComponent<RectTransform>() is { } place)
        {
            HudStyle.Anchor(place, anchor, position);
        }
        holderLevelUp.SetActive(true);
        FeedbackAnimations.AnimateObject(holderLevelUp);
        CancelInvoke(nameof(HideLevelBanner));
        Invoke(HideLevelBanner, levelBannerTime);
    }

    void HideLevelBanner() => holderLevelUp?.SetActive(false);
}
