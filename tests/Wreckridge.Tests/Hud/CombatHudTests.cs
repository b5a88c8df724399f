/*
 * Builds the combat HUD around a car, a match director and a match state with fixed numbers, then
 * checks what it draws. Most tests advance the world by a frame of 1/60 second, which makes the
 * HUD copy the numbers into its bars and texts; one calls RefreshStatsUi directly. The car is
 * inactive and the director disabled, so the numbers stay as set while the world steps.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Hud;

public sealed class CombatHudTests : IDisposable
{
    readonly World world;
    readonly Armament arsenal;
    readonly Vitals vitals;
    readonly MatchDirector director;
    readonly CombatHud hud;

    public CombatHudTests()
    {
        world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.OverrideLanguage("en");
        // Held inactive, so neither sets itself up from the store: the test puts the numbers in.
        var car = new GameObject("car", active: false);
        arsenal = car.AddComponent(new Armament
        {
            topGuns_DATA = [new WeaponData { magazineSize = 30, reloadTime = 2f }],
            sideGuns_DATA = [new WeaponData { magazineSize = 10, reloadTime = 1f }],
            equipment_DATA = [new EquipmentData()],
            gun1MagazineCount = 7,
            gun2MagazineCount = 10,
        });
        vitals = car.AddComponent(new Vitals { currentLife = 25, totalLife = 100, currentShield = 0, totalShield = 0, currentFuel = 150, totalFuel = 300 });
        director = new GameObject("director").AddComponent(new MatchDirector { numKillsCombo = [3, 6, 10], comboTotalTime = 2f, comboTimer = 0.5f });
        // Disabled so that stepping leaves comboTimer at 0.5, the value the combo test relies on.
        director.Enabled = false;
        hud = CombatHudBuilder.Build(UiBuilder.CreateCanvas("hud"), arsenal, vitals, director);
        new MatchState { Points = 12_345, ComboMultiplier = 3, KillsInCombo = 12, Director = director }.JoinAll(world);
    }

    /// <summary>
    /// The language override is static and would otherwise carry over into later tests.
    /// </summary>
    public void Dispose() => AppServices.OverrideLanguage(null);

    [Fact]
    public void BarsPointsAndMagazineShowTheMatch()
    {
        world.Step(1f / 60f, null);

        // The fills are current over total: 25 / 100, then 150 / 300 for fuel. The shield is 0 of
        // 0 and must give 0, not the NaN of a plain float division.
        Assert.Equal((0.25f, 0f, 0.5f), (hud.imgFillLife!.FillAmount, hud.imgFillShield!.FillAmount, hud.imgFuelFill!.FillAmount));
        // No shield upgrade: no empty shield bar.
        Assert.False(vitals.slShield!.ActiveSelf);
        Assert.True(vitals.slLife!.ActiveSelf);
        Assert.Equal(7f / 30f, hud.imgsTopGun.imgFill!.FillAmount, 4);
        // Thousands are grouped with a dot even when the language is English.
        Assert.Equal(("7 / 30", "Points: 12.345"), (hud.txtTopGunAmmo!.Value, hud.txtPoints!.Value));
        Assert.Same(hud.sprTopGuns[0], hud.imgsTopGun.imgBackground!.Sprite);
        // The HUD also enters itself as the director's playerRef; the test does not set it.
        Assert.Same(hud, director.playerRef);
    }

    [Fact]
    public void AnEmptyMagazineFillsWithTheReload()
    {
        arsenal.gun1MagazineCount = 0;
        // 1.5 of the 2 seconds are still to go, so the bar shows the part already done: 1 - 1.5 /
        // 2 = 0.25.
        arsenal.auxReloadTime1 = 1.5f;

        world.Step(1f / 60f, null);

        Assert.Equal("0 / 30", hud.txtTopGunAmmo!.Value);
        Assert.Equal(0.25f, hud.imgsTopGun.imgFill!.FillAmount, 4);
    }

    [Fact]
    public void TheComboPanelShowsOnlyWhileAComboRuns()
    {
        world.Step(1f / 60f, null);
        // The match state already has a multiplier of 3 and 12 kills, but the text stays empty
        // until ChangeComboStatus(true) is called.
        Assert.Equal("", hud.txtCombo!.Value);

        hud.ChangeComboStatus(true);
        world.Step(1f / 60f, null);

        Assert.Equal(("x3 Combo!", "x12 Elims."), (hud.txtCombo.Value, hud.txtComboKillCount!.Value));
        // The timer shows 0.5 / 2 = 0.25. Twelve kills are past the last step of 10 in
        // numKillsCombo, so the progress is full.
        Assert.Equal((0.25f, 1f), (hud.imgFillComboTimer!.FillAmount, hud.imgComboProgress!.FillAmount));
        hud.ChangeComboStatus(false);
        Assert.False(hud.holderCombo!.ActiveSelf);
    }

    [Fact]
    public void TheLevelUpBannerShowsTheRankThenHides()
    {
        world.Step(1f / 60f, null);
        var picture = RankImages.Create()[3];

        hud.ShowLevelUp(picture, "25!");

        Assert.Equal((true, "25!"), (hud.holderLevelUp!.ActiveSelf, hud.txtLevelReached!.Value));
        Assert.Same(picture, hud.imgRankReached!.Sprite);
        // 180 frames are three seconds, by which time the banner must have hidden itself without a
        // further call.
        for (var i = 0; i < 180; i++)
        {
            world.Step(1f / 60f, null);
        }
        Assert.False(hud.holderLevelUp.ActiveSelf);
    }

    [Fact]
    public void WithoutVitalsOrDirectorTheBarsAndPointsStayAsPlaced()
    {
        var loose = CombatHudBuilder.Build(UiBuilder.CreateCanvas("other"), arsenal, null, null);

        // With no vitals or director to read, the refresh must neither throw nor overwrite: the
        // life bar keeps its full 1 and the points stay empty.
        loose.RefreshStatsUi();

        Assert.Equal((1f, ""), (loose.imgFillLife!.FillAmount, loose.txtPoints!.Value));
    }
}
