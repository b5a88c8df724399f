using Wreckridge.Game.Garage;
using Wreckridge.Game.Shop;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class PowerUpPerkExchangeTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly DadosDaLoja loja = GarageFixture.Loja();
    readonly CompraNaLoja shop = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_free_power_up_is_stored_as_owned_so_matches_drop_it()
    {
        var gratis = new PowerUpBuyer(loja.powerUps[0], 0);
        Assert.True(gratis.Possui());
        Assert.Equal(1, PlayerPrefs.GetInt("bombPickUp"));
    }

    [Fact]
    public void Below_its_rank_a_power_up_is_refused_with_nothing_charged_and_at_the_rank_it_sells()
    {
        var fogo = new PowerUpBuyer(loja.powerUps[1], 1);
        PlayerPrefs.SetInt("totalCoins", 10000);
        PlayerPrefs.SetInt("LVLAtual", 4);
        Assert.Equal(ResultadoDaCompra.RankBaixo, shop.Comprar(fogo));
        Assert.Equal(10000, GarageFixture.Moedas);
        Assert.Equal(0, PlayerPrefs.GetInt("fireBombPickUp"));

        PlayerPrefs.SetInt("LVLAtual", 5);
        Assert.Equal(ResultadoDaCompra.Comprado, shop.Comprar(fogo));
        Assert.Equal(6000, GarageFixture.Moedas);
        Assert.Equal(1, PlayerPrefs.GetInt("fireBombPickUp"));
        Assert.Equal(ResultadoDaCompra.JaPossui, shop.Comprar(fogo));
        Assert.Equal(["achievement_power_upped"], f.Servicos.Conquistas);
    }

    [Fact]
    public void Perks_stack_one_per_purchase_and_need_the_gems()
    {
        var perk = new GameObject("perk").AddComponent(new BuyPerk { dados = loja.perks[0], shop = shop });
        PlayerPrefs.SetInt("totalGems", 150);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(ResultadoDaCompra.Comprado, perk.CliqueComprarPerk());
        }
        Assert.Equal(3, perk.QtdAtual());
        Assert.Equal(ResultadoDaCompra.SemGems, perk.CliqueComprarPerk());
        Assert.Equal(3, PlayerPrefs.GetInt("doubleDamagePerk"));

        PlayerPrefs.SetInt("totalGems", 49);
        Assert.Equal(ResultadoDaCompra.SemGems, perk.CliqueComprarPerk());
        Assert.Equal(49, GarageFixture.Gemas);
    }

    [Theory]
    [InlineData(300, 300, 0, 65000)]
    [InlineData(50, 120, 70, 5000)]
    [InlineData(175, 174, 174, 0)]
    [InlineData(100, 500, 500, 0)]
    public void Gems_turn_into_coins_only_for_a_known_offer_that_the_balance_covers(int oferta, int gemas, int restam, int moedas)
    {
        PlayerPrefs.SetInt("totalGems", gemas);
        shop.Buy(GemExchange.Coins(loja, oferta));
        Assert.Equal(restam, GarageFixture.Gemas);
        Assert.Equal(moedas, GarageFixture.Moedas);
    }

    [Fact]
    public void Chests_are_bought_one_at_a_time_and_an_unknown_or_unpaid_offer_gives_nothing()
    {
        PlayerPrefs.SetInt("totalGems", 74 + 50);
        Assert.Equal(ResultadoDaCompra.Comprado, shop.Buy(GemExchange.Chest(loja, 25)));
        Assert.Equal(ResultadoDaCompra.Comprado, shop.Buy(GemExchange.Chest(loja, 25)));
        Assert.Equal(2, PlayerPrefs.GetInt("numComum"));
        Assert.Equal(74, GarageFixture.Gemas);

        Assert.Equal(ResultadoDaCompra.SemGems, shop.Buy(GemExchange.Chest(loja, 75)));
        Assert.Equal(ResultadoDaCompra.OfertaDesconhecida, shop.Buy(GemExchange.Chest(loja, 50)));
        Assert.Equal(74, GarageFixture.Gemas);
        Assert.Equal(0, PlayerPrefs.GetInt("numLendario"));
        Assert.Equal(ResultadoDaCompra.Comprado, shop.Buy(GemExchange.Chest(loja, 35)));
        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
    }
}
