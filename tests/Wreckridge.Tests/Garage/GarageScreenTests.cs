using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Shop;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Garage;

/// <summary>
/// The garage screens in the real menu, clicked with the mouse as a player would. Prices come from
/// the catalogue at run time, so retuning the content changes no expectation here.
/// </summary>
public sealed class GarageScreenTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    void Abrir(params (string Chave, int Valor)[] chaves)
    {
        PlayerPrefs.SetInt("tutorial", 1);
        foreach (var (chave, valor) in chaves)
        {
            PlayerPrefs.SetInt(chave, valor);
        }
        menu.Abrir("Main");
        menu.Passar(1f);
        Clicar("btnGarage");
    }

    void Clicar(string nome)
    {
        var botao = menu.Objeto(nome)?.GetComponent<Button>() ?? throw new InvalidOperationException(nome + " is not on screen");
        var centro = botao.RectTransform.ScreenRect.Center;
        menu.Input.MousePosition = new Vector2(centro.X, menu.Input.WindowSize.Y - centro.Y);
        menu.Passar(2f / 60f);
        menu.Input.HoldMouse();
        menu.Passar(2f / 60f);
        menu.Input.ReleaseMouse();
        menu.Passar(0.5f);
    }

    string Texto(string pai, string nome)
    {
        var textos = new List<Text>();
        menu.Objeto(pai)!.GetComponentsInChildren(textos);
        return textos.First(t => t.GameObject.Name == nome).Value;
    }

    static int[] Ativos(GameObject[] modelos) => [.. modelos.Select((m, i) => (m, i)).Where(x => x.m.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void A_new_player_buys_a_car_a_gun_two_upgrades_and_a_shield_level_and_the_display_keeps_them()
    {
        Abrir(("totalCoins", 1_000_000), ("totalGems", 10_000), ("ownCar0", 1));
        var catalogo = CatalogoDeItens.Padrao;
        var loja = CatalogoDaLoja.Padrao;
        var vitrine = SkinLoaderMenu.Instance!;

        Clicar("cardVehicles1");
        Clicar("btnComprar");
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar1"));
        Assert.Equal(1, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(1_000_000 - catalogo.Veiculos[1].precoLoja, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(CartaoDaLoja.corEquipado, menu.Objeto("cardVehicles1")!.GetComponent<Button>()!.TargetGraphic!.Color);
        Assert.Equal("Owned!", Texto("cardVehicles0", "txtPreco"));

        Clicar("tabTopGuns");
        Clicar("cardTopGuns1");
        Clicar("btnComprar");
        Clicar("btnUpar");
        Clicar("btnUpar");
        var canhao = catalogo.ArmasDeCima[1];
        Assert.Equal(1, PlayerPrefs.GetInt("idTopGun"));
        Assert.Equal(2, canhao.LevelAtual());
        Assert.Equal(10_000 - loja.GemasParaUpar(0) - loja.GemasParaUpar(1), PlayerPrefs.GetInt("totalGems"));
        Assert.Equal([1], Ativos(vitrine.armasTop));

        Clicar("tabUpgrades");
        Clicar("btnComprar-nivelShield");
        Assert.Equal(1, PlayerPrefs.GetInt("nivelShield"));
        Assert.Equal([0], Ativos(vitrine.shields));

        menu.Tocar(Platform.Input.GamepadButton.FaceRight);
        Assert.Equal([1], Ativos(vitrine.skinsCarro));
        Assert.Equal([1], Ativos(vitrine.armasTop));
        Assert.Equal([0], Ativos(vitrine.shields));
    }

    [Fact]
    public void An_equipped_car_never_bought_is_offered_for_sale_and_the_display_goes_back_to_it_on_leaving()
    {
        Abrir(("idVeiculoAtual", 2), ("totalCoins", 0));
        Assert.Equal(CatalogoDeItens.Padrao.Veiculos[2].PrecoLoja(), Texto("cardVehicles2", "txtPreco"));
        Assert.True(menu.Objeto("btnComprarHolder") is not null);

        Clicar("btnComprar");
        Assert.Equal("Not enough coins", Texto("Panel", "txtMotivo"));
        Assert.Equal(0, PlayerPrefs.GetInt("ownCar2"));

        Clicar("cardVehicles3");
        Assert.Equal([3], Ativos(SkinLoaderMenu.Instance!.skinsCarro));
        Clicar("btnVoltar");
        Assert.Equal([2], Ativos(SkinLoaderMenu.Instance.skinsCarro));
    }

    [Fact]
    public void A_power_up_above_the_rank_is_locked_and_refused_and_a_bought_one_says_owned()
    {
        var loja = CatalogoDaLoja.Padrao;
        var perk = loja.perks.Single(p => p.idPerk == "doubleXPPerk");
        Abrir(("totalCoins", 1_000_000), ("totalGems", 2 * perk.precoPerk), ("LVLAtual", 0));
        var travado = loja.powerUps.FindIndex(p => p.LevelToUnlock > 0);
        Clicar("tabPowerups");
        Clicar("cardPowerUps" + travado);
        Assert.Equal("Rank - " + loja.powerUps[travado].LevelToUnlock, Texto("cardPowerUps" + travado, "txtLevelToUnlock"));
        Assert.False(SkinLoaderMenu.Instance!.carroRef!.ActiveSelf);

        Clicar("btnComprar");
        Assert.Equal(1_000_000, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(0, PlayerPrefs.GetInt(loja.powerUps[travado].idPowerUp));
        Assert.StartsWith("Needs Rank", Texto("Panel", "txtMotivo"));

        PlayerPrefs.SetInt("LVLAtual", loja.powerUps[travado].LevelToUnlock);
        Clicar("btnComprar");
        Assert.Equal(1, PlayerPrefs.GetInt(loja.powerUps[travado].idPowerUp));
        Assert.Equal("Owned!", Texto("Panel", "txtEstado"));
        Assert.Null(menu.Objeto("btnComprarHolder"));
        Assert.Equal("Owned!", Texto("cardPowerUps" + travado, "txtPreco"));

        Clicar("btnPerk-doubleXPPerk");
        Clicar("btnPerk-doubleXPPerk");
        Assert.Equal(2, PlayerPrefs.GetInt("doubleXPPerk"));
        Assert.Equal("Qtd: x2", Texto("btnPerk-doubleXPPerk", "txtQtd"));
    }

    [Fact]
    public void A_purchase_dims_the_other_prices_it_leaves_out_of_reach_on_the_same_page()
    {
        var upgrades = CatalogoDaLoja.Padrao.melhorias;
        var shield = upgrades.First(m => m.idUpgrade == "nivelShield");
        var other = upgrades.First(m => m.idUpgrade != "nivelShield");
        Abrir(("totalCoins", shield.valorInicial + other.valorInicial - 1));
        Clicar("tabUpgrades");
        var texts = new List<Text>();
        menu.Objeto("row " + other.idUpgrade)!.GetComponentsInChildren(texts);
        var price = texts.First(t => t.GameObject.Name == "txtPrecoUpgrade");
        Assert.Equal(EstiloDoMenu.Foco, price.Color);

        Clicar("btnComprar-nivelShield");
        Assert.Equal(1, PlayerPrefs.GetInt("nivelShield"));
        Assert.Equal(EstiloDoMenu.Esmaecido, price.Color);
    }
}
