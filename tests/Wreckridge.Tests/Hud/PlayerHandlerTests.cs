/*
 * Checks that the combat HUD shows the numbers held by the weapons, the vitals and the match
 * director. The constructor gives these known values and builds the HUD around them; the tests
 * change what they need, step the world or call the HUD directly, then read its bars and texts.
 * Points, multiplier and kill count are static fields of GameManager, so Dispose puts them back
 * for whatever runs next. The language is held at English because the expected texts are English.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Hud;

[Collection(RunAlone.Name)]
public sealed class PlayerHandlerTests : IDisposable
{
    readonly World world;
    readonly GunHandlerScript arsenal;
    readonly LifeManager vitais;
    readonly GameManager diretor;
    readonly PlayerHandler hud;

    public PlayerHandlerTests()
    {
        // The reset comes first, so that the objects made below belong to the world the tests
        // step.
        world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.OverrideLanguage("en");
        LifeManager.playerDead = false;
        GameManager.matchPoints = 12_345;
        GameManager.multCombo = 3;
        GameManager.qtdKillsNoCombo = 12;
        // Held inactive, so neither sets itself up from the store: the test puts the numbers in.
        var carro = new GameObject("car", active: false);
        arsenal = carro.AddComponent(new GunHandlerScript
        {
            armasDeCima_DATA = [new WeaponData { qtdCartucho = 30, reloadTime = 2f }],
            armasLaterais_DATA = [new WeaponData { qtdCartucho = 10, reloadTime = 1f }],
            equipamentos_DATA = [new EquipmentData()],
            qtdCartuchoArma1 = 7,
            qtdCartuchoArma2 = 10,
        });
        vitais = carro.AddComponent(new LifeManager { valorVidaAtual = 25, valorVidaTotal = 100, valorShieldAtual = 0, valorShieldTotal = 0, qtdGasolinaAtual = 150, qtdGasolinaTotal = 300 });
        diretor = new GameObject("director").AddComponent(new GameManager { numKillsCombo = [3, 6, 10], tempoTotalCombo = 2f, auxTempoCombo = 0.5f });
        // Switched off so that stepping leaves the combo timer at 0.5 of 2 seconds, the share the
        // combo test expects.
        diretor.Enabled = false;
        hud = HudDeCombate.Construir(UiBuilder.CreateCanvas("hud"), arsenal, vitais, diretor);
    }

    public void Dispose()
    {
        AppServices.OverrideLanguage(null);
        GameManager.matchPoints = 0;
        GameManager.multCombo = 1;
        GameManager.qtdKillsNoCombo = 0;
    }

    [Fact]
    public void BarsPointsAndMagazineShowTheMatch()
    {
        world.Step(1f / 60f, null);

        // Each bar is current over total: 25 / 100 and 150 / 300. The shield has a total of 0 and
        // must read 0, not the result of a division by zero.
        Assert.Equal((0.25f, 0f, 0.5f), (hud.imgFillLife!.FillAmount, hud.imgFillShield!.FillAmount, hud.imgFillGasolina!.FillAmount));
        // No shield upgrade: no empty shield bar.
        Assert.False(vitais.slShield!.ActiveSelf);
        Assert.True(vitais.slVida!.ActiveSelf);
        Assert.Equal(7f / 30f, hud.imgsTopGun.imgFill!.FillAmount, 4);
        // The points are grouped with a dot even in English, so 12345 reads 12.345.
        Assert.Equal(("7 / 30", "Points: 12.345"), (hud.txtQtdMunicaoTopGun!.Value, hud.txtPontos!.Value));
        Assert.Same(hud.sprArmasCima[0], hud.imgsTopGun.imgFundo!.Sprite);
        // Building the HUD also hands it to the director, which reaches it through playerRef.
        Assert.Same(hud, diretor.playerRef);
    }

    [Fact]
    public void AnEmptyMagazineFillsWithTheReload()
    {
        arsenal.qtdCartuchoArma1 = 0;
        // This is the time still to wait, not the time passed: with 1.5 of 2 seconds left, the bar
        // is (2 - 1.5) / 2 = 0.25 full.
        arsenal.auxReloadTime1 = 1.5f;

        world.Step(1f / 60f, null);

        Assert.Equal("0 / 30", hud.txtQtdMunicaoTopGun!.Value);
        Assert.Equal(0.25f, hud.imgsTopGun.imgFill!.FillAmount, 4);
    }

    [Fact]
    public void TheComboPanelShowsOnlyWhileAComboRuns()
    {
        world.Step(1f / 60f, null);
        // The statics already hold a multiplier of 3 and 12 kills, yet the text stays empty until
        // the combo is switched on.
        Assert.Equal("", hud.txtCombo!.Value);

        hud.MudarStatusCombo(true);
        world.Step(1f / 60f, null);

        Assert.Equal(("x3 Combo!", "x12 Elims."), (hud.txtCombo.Value, hud.txtQtdKillsCombo!.Value));
        // The timer shows 0.5 / 2 = 0.25. Twelve kills are past the last threshold of 10, so the
        // progress bar is full.
        Assert.Equal((0.25f, 1f), (hud.imgFillComboTimer!.FillAmount, hud.imgComboProgress!.FillAmount));
        hud.MudarStatusCombo(false);
        // No step comes between the call and this check: the panel must hide at once.
        Assert.False(hud.holderCombo!.ActiveSelf);
    }

    [Fact]
    public void TheLevelUpBannerShowsTheRankThenHides()
    {
        world.Step(1f / 60f, null);
        var picture = ImagensDeRank.Criar()[3];

        hud.SubirNivelUI(picture, "25!");

        Assert.Equal((true, "25!"), (hud.holderLevelUp!.ActiveSelf, hud.txtLevelReached!.Value));
        Assert.Same(picture, hud.imgRankReached!.Sprite);
        // 180 steps of 1/60 second make 3 seconds, by which time the banner must have hidden
        // itself.
        for (var i = 0; i < 180; i++)
        {
            world.Step(1f / 60f, null);
        }
        Assert.False(hud.holderLevelUp.ActiveSelf);
    }

    [Fact]
    public void WithoutVitalsOrDirectorTheBarsAndPointsStayAsPlaced()
    {
        var solto = HudDeCombate.Construir(UiBuilder.CreateCanvas("other"), arsenal, null, null);
        // Cleared as well as the null argument, so the HUD has no director from the static field
        // either.
        PlayerHandler.gameManagerGeral = null;

        solto.AtualizarUIStats();

        // A full life bar and an empty text are what the HUD is built with; the update must leave
        // them alone and not throw on the nulls.
        Assert.Equal((1f, ""), (solto.imgFillLife!.FillAmount, solto.txtPontos!.Value));
    }
}
