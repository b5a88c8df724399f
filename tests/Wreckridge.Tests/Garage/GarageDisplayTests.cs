/*
 * Covers the garage display, which shows one model from each set according to saved ids, and the
 * vehicle model that moves the shared weapon holders onto its own mounts. Vitrine builds a display
 * with small sets of models, and Ativos reduces a set to the indices still visible, so a check
 * sees both a missing model and an extra one. Saved ids must be written before LoadInicial, which
 * reads them.
 */
using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class GarageDisplayTests : IDisposable
{
    readonly GarageFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Two levels share a tier: (level - 1) / 2 in whole numbers, capped at the last of the five.
    /// Level 8 gives 3, level 10 gives 4, and level 15 would give 7 but stays at 4. Zero or less
    /// gives -1, meaning no shield is shown.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(8, 3)]
    [InlineData(10, 4)]
    [InlineData(11, 4)]
    [InlineData(15, 4)]
    [InlineData(-2, -1)]
    public void A_shield_level_shows_its_tier_and_past_ten_the_top_one(int nivel, int tier) =>
        Assert.Equal(tier, TierDoEscudo.Indice(nivel, 5));

    static GameObject[] Modelos(string nome, int quantos) =>
        [.. Enumerable.Range(0, quantos).Select(i => new GameObject(nome + i))];

    SkinLoaderMenu Vitrine() => new GameObject("display").AddComponent(new SkinLoaderMenu
    {
        carroRef = new GameObject("car"),
        pickUpsRef = new GameObject("previews"),
        skinsCarro = Modelos("car", 3),
        armasTop = Modelos("top", 2),
        armasLateraisDireita = Modelos("right", 2),
        armasLateraisEsquerda = Modelos("left", 2),
        shields = Modelos("shield", 5),
        powerUps = Modelos("bomb", 2),
    });

    static int[] Ativos(GameObject[] modelos) => [.. modelos.Select((m, i) => (m, i)).Where(x => x.m.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void The_display_shows_one_of_each_set_and_falls_back_to_the_first_for_an_id_out_of_range()
    {
        // Only three cars exist, so id 7 falls back to 0 and logs a warning naming the key. Id 1
        // is valid and has to select the same index on both sides.
        PlayerPrefs.SetInt("idVeiculoAtual", 7);
        PlayerPrefs.SetInt("idSide", 1);
        var vitrine = Vitrine();
        vitrine.LoadInicial();
        Assert.Equal([0], Ativos(vitrine.skinsCarro));
        Assert.Equal([0], Ativos(vitrine.armasTop));
        Assert.Equal([1], Ativos(vitrine.armasLateraisDireita));
        Assert.Equal([1], Ativos(vitrine.armasLateraisEsquerda));
        Assert.Empty(Ativos(vitrine.shields));
        Assert.Contains(f.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("idVeiculoAtual"));
    }

    [Fact]
    public void Upgrading_the_shield_swaps_its_tier_and_the_power_up_page_swaps_the_car_for_its_preview()
    {
        var vitrine = Vitrine();
        vitrine.CarregarGraficoShield(2);
        // Level 3 is the first of the second tier, so the model shown for level 2 has to be hidden
        // again.
        vitrine.CarregarGraficoShield(3);
        Assert.Equal([1], Ativos(vitrine.shields));
        // Level 13 is past the last tier and keeps the top model, index 4.
        vitrine.CarregarGraficoShield(13);
        Assert.Equal([4], Ativos(vitrine.shields));

        vitrine.AtivarPowerUp(1);
        Assert.False(vitrine.carroRef!.ActiveSelf);
        Assert.Equal([1], Ativos(vitrine.powerUps));
        // Reloading the display is the way back from the power-up page: the car returns and the
        // whole preview holder is hidden.
        vitrine.LoadInicial();
        Assert.True(vitrine.carroRef.ActiveSelf);
        Assert.False(vitrine.pickUpsRef!.ActiveSelf);
    }

    [Fact]
    public void A_vehicle_model_that_shows_moves_the_shared_holders_to_its_mount_points()
    {
        var topo = new GameObject("top holder") { Tag = CarregadorSkin.TagArmasDeCima };
        var esquerda = new GameObject("left holder") { Tag = CarregadorSkin.TagArmaEsquerda };
        var modelo = new GameObject("model");
        var ponto = new GameObject("mount");
        ponto.Transform.SetParent(modelo.Transform, false);
        ponto.Transform.LocalPosition = new Vector3(0, 2, -1);
        var pontoEsquerdo = new GameObject("left mount");
        pontoEsquerdo.Transform.SetParent(modelo.Transform, false);
        pontoEsquerdo.Transform.LocalPosition = new Vector3(-1.5f, 1, 0);
        // The model is hidden while the component is added, so the holders move when it is shown,
        // with both mounts already set.
        modelo.SetActive(false);
        modelo.AddComponent(new CarregadorSkin { posiArmaCima = ponto.Transform, posiArmaEsquerda = pontoEsquerdo.Transform });

        modelo.SetActive(true);
        // The model sits at the origin, so the mounts' local offsets are also the world positions
        // expected of the holders.
        Assert.Equal(new Vector3(0, 2, -1), topo.Transform.Position);
        Assert.Equal(new Vector3(-1.5f, 1, 0), esquerda.Transform.Position);
    }
}
