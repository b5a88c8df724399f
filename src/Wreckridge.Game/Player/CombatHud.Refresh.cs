using Wreckridge.Game.Match;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>The per-frame refreshes, in the order arsenal, vitals and points, combo.</summary>
public sealed partial class CombatHud
{
    // Built again only when the number moves: the panel is refreshed every frame.
    readonly CachedText<int> comboText = new(static multiplier => "x" + multiplier + " Combo!");
    readonly CachedText<int> killsText = new(static kills => "x" + kills + " Elims.");

    /// <summary>The arsenal sets itself up first (it starts before the display in the scene).</summary>
    protected override void Start() => LoadGunsIntoUi();

    protected override void Update()
    {
        RefreshArsenalUi();
        RefreshStatsUi();
        RefreshCombo();
    }

    public void LoadGunsIntoUi()
    {
        if (arsenal is null)
        {
            return;
        }
        ByIcon(imgsTopGun, sprTopGuns, arsenal.topGunId);
        ByIcon(imgsSideGuns, sprSideGuns, arsenal.sideGunId);
        ByIcon(imgsEquip, sprEquips, arsenal.equipmentId);
    }

    public void RefreshArsenalUi()
    {
        if (arsenal is null)
        {
            return;
        }
        Fill(imgsTopGun.imgFill, arsenal.FillTopGun());
        Fill(imgsSideGuns.imgFill, arsenal.FillSideGun());
        Fill(imgsEquip.imgFill, arsenal.FillEquip());
        Write(txtTopGunAmmo, arsenal.TopGunBulletCount());
    }

    /// <summary>
    /// Without a shield upgrade the maximum is 0: the shield bar then stays out of sight rather than
    /// sitting empty all match, and its fill reads 0.
    /// </summary>
    public void RefreshStatsUi()
    {
        if (lifeStats is not null)
        {
            Fill(imgFuelFill, lifeStats.FillConsumption());
            Fill(imgFillLife, lifeStats.FillLife());
            var hasShield = lifeStats.totalShield > 0;
            Fill(imgFillShield, hasShield ? lifeStats.FillShield() : 0f);
            if (lifeStats.slShield is { } bar && bar.ActiveSelf != hasShield)
            {
                bar.SetActive(hasShield);
            }
        }
        if (match.Director is not null)
        {
            Write(txtPoints, match.Director.FormattedScore());
        }
    }

    public void RefreshCombo()
    {
        if (holderCombo is null || !holderCombo.ActiveSelf || match.Director is null)
        {
            return;
        }
        Fill(imgFillComboTimer, match.Director.FillComboTimer());
        Fill(imgComboProgress, match.Director.FillComboProgress());
        Write(txtCombo, comboText.For(match.ComboMultiplier));
        Write(txtComboKillCount, killsText.For(match.KillsInCombo));
    }

    /// <summary>A stored id past the icon table leaves the icon as placed.</summary>
    static void ByIcon(ComboGunImages pair, Sprite?[] icones, int id)
    {
        if (id < 0 || id >= icones.Length)
        {
            return;
        }
        if (pair.imgBackground is not null)
        {
            pair.imgBackground.Sprite = icones[id];
        }
        if (pair.imgFill is not null)
        {
            pair.imgFill.Sprite = icones[id];
        }
    }

    static void Fill(Image? image, float value)
    {
        if (image is not null)
        {
            image.FillAmount = value;
        }
    }

    static void Write(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
