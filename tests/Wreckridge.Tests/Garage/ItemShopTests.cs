using Wreckridge.Game.Garage;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class ItemShopTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly DadosDaLoja loja = GarageFixture.Loja();
    readonly CompraNaLoja shop = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void An_equipped_vehicle_never_bought_is_not_owned_and_can_be_bought()
    {
        PlayerPrefs.SetInt("idVeiculoAtual", 2);
        var carro = new ItemCarroLoja(GarageFixture.Veiculo(2, 2000), loja);
        Assert.True(carro.EmUso());
        Assert.False(carro.Possui());

        PlayerPrefs.SetInt("totalCoins", 2000);
        Assert.Equal(ResultadoDaCompra.Comprado, shop.Comprar(carro));
        Assert.True(carro.Possui());
        Assert.Equal(0, GarageFixture.Moedas);
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar2"));
    }

    [Fact]
    public void Buying_needs_the_whole_price_and_a_refusal_charges_and_stores_nothing()
    {
        var carro = new ItemCarroLoja(GarageFixture.Veiculo(1, 2000), loja);
        PlayerPrefs.SetInt("totalCoins", 1999);
        Assert.Equal(ResultadoDaCompra.SemMoedas, shop.Comprar(carro));
        Assert.Equal(1999, GarageFixture.Moedas);
        Assert.Equal(0, PlayerPrefs.GetInt("ownCar1"));
        Assert.Equal(0, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Empty(f.Servicos.Conquistas);

        PlayerPrefs.SetInt("totalCoins", 2000);
        Assert.Equal(ResultadoDaCompra.Comprado, shop.Comprar(carro));
        Assert.Equal(1, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(ResultadoDaCompra.JaPossui, shop.Comprar(carro));
    }

    [Fact]
    public void A_free_item_is_owned_and_selecting_an_owned_one_equips_it()
    {
        var gratis = new ItemCarroLoja(GarageFixture.Veiculo(3, 0), loja);
        var pago = new ItemCarroLoja(GarageFixture.Veiculo(4, 500), loja);
        Assert.True(gratis.Possui());

        CompraNaLoja.Selecionar(gratis, null);
        Assert.Equal(3, PlayerPrefs.GetInt("idVeiculoAtual"));
        CompraNaLoja.Selecionar(pago, null);
        Assert.Equal(3, PlayerPrefs.GetInt("idVeiculoAtual"));
    }

    [Fact]
    public void A_side_weapon_equips_idSide_only()
    {
        var lateral = new ItemWeapon(GarageFixture.Arma("sidePlasma", 2, 0), isSideGun: true, loja);
        PlayerPrefs.SetInt("idTopGun", 1);
        CompraNaLoja.Selecionar(lateral, null);
        Assert.Equal(2, PlayerPrefs.GetInt("idSide"));
        Assert.Equal(1, PlayerPrefs.GetInt("idTopGun"));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(14, 150)]
    public void An_upgrade_costs_ten_gems_more_for_each_level(int nivel, int gemas)
    {
        PlayerPrefs.SetInt("nivelEquipdash", nivel);
        var item = new ItemEquip(GarageFixture.Equipamento("dash", 1, 0), loja);
        Assert.Equal(gemas, item.PrecoParaMelhorar());
        Assert.Equal(gemas.ToString(), CompraNaLoja.TextoDeMelhoria(item));

        PlayerPrefs.SetInt("totalGems", gemas - 1);
        Assert.Equal(ResultadoDaCompra.SemGems, shop.Upar(item));
        Assert.Equal(nivel, item.Nivel);
        PlayerPrefs.SetInt("totalGems", gemas);
        Assert.Equal(ResultadoDaCompra.Upado, shop.Upar(item));
        Assert.Equal(nivel + 1, item.Nivel);
        Assert.Equal(0, GarageFixture.Gemas);
        Assert.Contains("achievement_equip_upgrade", f.Servicos.Conquistas);
    }

    [Fact]
    public void At_the_cap_the_upgrade_shows_Max_charges_nothing_and_only_some_pages_report_it()
    {
        PlayerPrefs.SetInt("totalGems", 1000);
        PlayerPrefs.SetInt("nivelVeiculo0", 15);
        PlayerPrefs.SetInt("niveltopGun", 15);
        PlayerPrefs.SetInt("nivelsideGun", 15);
        var carro = new ItemCarroLoja(GarageFixture.Veiculo(0, 0), loja);
        var deCima = new ItemWeapon(GarageFixture.Arma("topGun", 0, 0), isSideGun: false, loja);
        var lateral = new ItemWeapon(GarageFixture.Arma("sideGun", 0, 0), isSideGun: true, loja);

        foreach (var item in new IItemDaLoja[] { carro, deCima, lateral })
        {
            Assert.Equal("Max!", CompraNaLoja.TextoDeMelhoria(item));
            Assert.Equal(ResultadoDaCompra.NoMaximo, shop.Upar(item));
            Assert.Equal(15, item.Nivel);
        }
        Assert.Equal(1000, GarageFixture.Gemas);
        Assert.Equal(["achievement_fully_upgrade_car", "achievement_fully_upgrade_weapon"], f.Servicos.Conquistas);
    }

    [Theory]
    [InlineData(0, new int[0], 0)]
    [InlineData(1, new[] { 0 }, 0)]
    [InlineData(0, new[] { 0 }, 1)]
    [InlineData(1, new[] { 0, 4, 24 }, 2)]
    [InlineData(1, new[] { 0, 25 }, 0)]
    public void The_bought_count_takes_away_only_a_starter_the_tutorial_gave(int tutorial, int[] donos, int compradas)
    {
        PlayerPrefs.SetInt("tutorial", tutorial);
        foreach (var id in donos)
        {
            PlayerPrefs.SetInt("ownCar" + id, 1);
        }
        Assert.Equal(compradas, ItemCarroLoja.NumCarrosComprados());
    }

    [Theory]
    [InlineData(1, new string[0])]
    [InlineData(5, new[] { "achievement_buy_5_cars" })]
    [InlineData(10, new[] { "achievement_buy_5_cars", "achievement_buy_10_cars" })]
    [InlineData(15, new[] { "achievement_buy_5_cars", "achievement_buy_10_cars", "achievement_buy_15_cars" })]
    public void Vehicle_purchases_report_the_count_achievements(int compras, string[] alem)
    {
        PlayerPrefs.SetInt("tutorial", 1);
        PlayerPrefs.SetInt("ownCar0", 1);
        PlayerPrefs.SetInt("totalCoins", 100 * compras);
        for (var id = 1; id <= compras; id++)
        {
            Assert.Equal(ResultadoDaCompra.Comprado, shop.Comprar(new ItemCarroLoja(GarageFixture.Veiculo(id, 100), loja)));
        }
        Assert.Equal(compras, ItemCarroLoja.NumCarrosComprados());
        Assert.Equal(["achievement_buy_a_car", .. alem], f.Servicos.Conquistas);
    }
}
