using Wreckridge.Game.Garage;
using Wreckridge.Game.Shop;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class UpgradeRowTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly DadosDaLoja loja = GarageFixture.Loja();

    public void Dispose() => f.Dispose();

    SingleUpgradeLogic Linha(int indice) => new GameObject("row").AddComponent(new SingleUpgradeLogic { dados = loja.melhorias[indice], shop = new() });

    [Theory]
    [InlineData(0, "lvl 0!", "$ 1.500")]
    [InlineData(4, "lvl 4!", "$ 11.500")]
    [InlineData(14, "lvl 14!", "$ 36.500")]
    [InlineData(15, "lvl Max!", "$ 39.000")]
    public void The_price_is_the_first_level_plus_the_step_for_every_level_bought(int nivel, string texto, string preco)
    {
        PlayerPrefs.SetInt("nivelShield", nivel);
        var linha = Linha(0);
        Assert.Equal(texto, linha.TextoDoNivel());
        Assert.Equal(preco, linha.TextoDoPreco());
    }

    [Fact]
    public void Exactly_enough_coins_buys_a_level_and_one_less_is_refused()
    {
        var linha = Linha(0);
        PlayerPrefs.SetInt("totalCoins", 1499);
        Assert.Equal(ResultadoDaCompra.SemMoedas, linha.ComprarUpgradeClique());
        Assert.Equal(0, linha.LevelAtual());
        Assert.Equal(1499, GarageFixture.Moedas);

        PlayerPrefs.SetInt("totalCoins", 1500);
        Assert.Equal(ResultadoDaCompra.Upado, linha.ComprarUpgradeClique());
        Assert.Equal(1, PlayerPrefs.GetInt("nivelShield"));
        Assert.Equal(0, GarageFixture.Moedas);
        Assert.Equal(["achievement_up_shields"], f.Servicos.Conquistas);
    }

    [Fact]
    public void The_purchase_that_reaches_the_cap_reports_both_and_the_cap_takes_nothing()
    {
        var linha = Linha(1);
        var botao = new GameObject("buy");
        linha.btnBotaoComprar = botao;
        PlayerPrefs.SetInt("nivelGas", 2);
        PlayerPrefs.SetInt("totalCoins", 1000);
        Assert.Equal(ResultadoDaCompra.Upado, linha.ComprarUpgradeClique());
        Assert.Equal(["achievement_up_gasoline_tank", "achievement_fully_upgrade_gas_tank"], f.Servicos.Conquistas);
        Assert.False(botao.ActiveSelf);
        Assert.Equal("lvl Max!", linha.TextoDoNivel());

        Assert.Equal(ResultadoDaCompra.NoMaximo, linha.ComprarUpgradeClique());
        Assert.Equal(3, PlayerPrefs.GetInt("nivelGas"));
        Assert.Equal(1000 - 200, GarageFixture.Moedas);
    }
}
