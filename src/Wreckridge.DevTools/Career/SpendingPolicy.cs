using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Career;

/// <summary>
/// What the career's player buys, read off the garage as a person reads its cards. With coins, the first
/// affordable want in this order: the cheapest vehicle not owned, the cheapest top gun not owned, the
/// cheapest side gun not owned, the next shield level, the cheapest equipment not owned, the cheapest
/// power-up its rank allows, then the cheapest next level of the other upgrades; again until nothing is
/// affordable. A bought vehicle comes equipped, so the player then picks the sturdiest one it owns (the
/// most life at its level). With gems, one level of the vehicle in use, then of the top gun in use, while
/// the gems last. The price of the next thing wanted is the cheapest want still out of reach.
/// </summary>
static class SpendingPolicy
{
    /// <summary>A purchase as the garage's buttons make it: the tab, the card or row, the button.</summary>
    public sealed record Want(string Item, string Tab, string Target, string Button, int Price, string Currency);

    public static Want? NextCoins() => CoinWants().FirstOrDefault(w => Economia.VerificarSeTemQtdMoedas(w.Price));

    public static Want? NextGems() => GemWants().FirstOrDefault(w => Economia.VerificarSeTemQtdGems(w.Price));

    /// <summary>The owned vehicle with the most life, as the card to press when it is not the one in use; else null.</summary>
    public static Want? SturdierVehicle()
    {
        var veiculos = CatalogoDeItens.Padrao.Veiculos;
        var loja = CatalogoDaLoja.Padrao;
        var donos = veiculos.Select((v, i) => (Item: new ItemCarroLoja(v, loja), Vida: v.VidaTotalVeiculo(), i)).Where(x => x.Item.Possui()).ToList();
        if (donos.Count == 0)
        {
            return null;
        }
        var melhor = donos.OrderByDescending(x => x.Vida).ThenBy(x => x.i).First();
        return melhor.Item.EmUso() ? null : new Want(melhor.Item.Nome(false), "tabVehicles", "cardVehicles" + melhor.i, "", 0, "coins");
    }

    /// <summary>The cheapest coin want the balance does not cover yet; 0 when nothing is left to want.</summary>
    public static int NextWantedPrice() =>
        CoinWants().Where(w => !Economia.VerificarSeTemQtdMoedas(w.Price)).Select(w => w.Price).DefaultIfEmpty(0).Min();

    /// <summary>Vehicles, guns, equipment and power-ups owned, and every upgrade level bought.</summary>
    public static int Owned() => Garage().Count(i => i.Possui()) + CatalogoDaLoja.Padrao.melhorias.Sum(m => LeituraGuardada.Nivel(m.idUpgrade));

    /// <summary>The share of the garage's whole coin price already bought: every item sold for coins and every upgrade level.</summary>
    public static double GarageShare()
    {
        var itens = Garage().ToList();
        var melhorias = CatalogoDaLoja.Padrao.melhorias;
        var total = itens.Sum(i => (long)i.PrecoMoedas) + melhorias.Sum(m => Enumerable.Range(0, m.levelCap).Sum(n => (long)UpgradePrice(m, n)));
        var bought = itens.Where(i => i.Possui()).Sum(i => (long)i.PrecoMoedas)
            + melhorias.Sum(m => Enumerable.Range(0, Math.Min(LeituraGuardada.Nivel(m.idUpgrade), m.levelCap)).Sum(n => (long)UpgradePrice(m, n)));
        return total == 0 ? 1 : (double)bought / total;
    }

    static IEnumerable<IItemDaLoja> Garage()
    {
        var catalogo = CatalogoDeItens.Padrao;
        var loja = CatalogoDaLoja.Padrao;
        return catalogo.Veiculos.Select(v => (IItemDaLoja)new ItemCarroLoja(v, loja))
            .Concat(catalogo.ArmasDeCima.Select(a => new ItemWeapon(a, false, loja)))
            .Concat(catalogo.ArmasLaterais.Select(a => new ItemWeapon(a, true, loja)))
            .Concat(catalogo.Equipamentos.Select(e => new ItemEquip(e, loja)))
            .Concat(loja.powerUps.Select((p, i) => new PowerUpBuyer(p, i)));
    }

    static IEnumerable<Want> CoinWants()
    {
        var catalogo = CatalogoDeItens.Padrao;
        var loja = CatalogoDaLoja.Padrao;
        if (Cheapest(catalogo.Veiculos.Select(v => (IItemDaLoja)new ItemCarroLoja(v, loja))) is { } carro)
        {
            yield return Card(carro, "tabVehicles", "Vehicles");
        }
        if (Cheapest(catalogo.ArmasDeCima.Select(a => (IItemDaLoja)new ItemWeapon(a, false, loja))) is { } arma)
        {
            yield return Card(arma, "tabTopGuns", "TopGuns");
        }
        if (Cheapest(catalogo.ArmasLaterais.Select(a => (IItemDaLoja)new ItemWeapon(a, true, loja))) is { } lateral)
        {
            yield return Card(lateral, "tabSideGuns", "SideGuns");
        }
        var melhorias = loja.melhorias.Select(m => (Dados: m, Nivel: LeituraGuardada.Nivel(m.idUpgrade))).Where(m => m.Nivel < m.Dados.levelCap).ToList();
        foreach (var escudo in melhorias.Where(m => m.Dados.idUpgrade == StoreKeys.ShieldLevel))
        {
            yield return Upgrade(escudo.Dados, escudo.Nivel);
        }
        if (Cheapest(catalogo.Equipamentos.Select(e => (IItemDaLoja)new ItemEquip(e, loja))) is { } equip)
        {
            yield return Card(equip, "tabEquipment", "Equipment");
        }
        if (Cheapest(loja.powerUps.Select((p, i) => (IItemDaLoja)new PowerUpBuyer(p, i))) is { } bomba)
        {
            yield return Card(bomba, "tabPowerups", "PowerUps");
        }
        foreach (var outra in melhorias.Where(m => m.Dados.idUpgrade != StoreKeys.ShieldLevel).Select(m => Upgrade(m.Dados, m.Nivel)).OrderBy(w => w.Price))
        {
            yield return outra;
        }
    }

    static IEnumerable<Want> GemWants()
    {
        var catalogo = CatalogoDeItens.Padrao;
        var loja = CatalogoDaLoja.Padrao;
        var carro = LeituraGuardada.Indice(StoreKeys.CurrentVehicle, catalogo.Veiculos.Count);
        var veiculo = new ItemCarroLoja(catalogo.Veiculos[carro], loja);
        if (veiculo.Possui() && veiculo.Nivel < veiculo.LevelCap)
        {
            yield return new Want(veiculo.Nome(false) + " upgrade", "tabVehicles", "cardVehicles" + carro, "btnUpar", veiculo.PrecoParaMelhorar(), "gems");
        }
        var id = LeituraGuardada.Indice(StoreKeys.TopGun, catalogo.ArmasDeCima.Count);
        var arma = new ItemWeapon(catalogo.ArmasDeCima[id], false, loja);
        if (arma.Possui() && arma.Nivel < arma.LevelCap)
        {
            yield return new Want(arma.Nome(false) + " upgrade", "tabTopGuns", "cardTopGuns" + id, "btnUpar", arma.PrecoParaMelhorar(), "gems");
        }
    }

    static Want Card((IItemDaLoja Item, int i) escolha, string aba, string pagina) =>
        new(escolha.Item.Nome(false), aba, "card" + pagina + escolha.i, "btnComprar", escolha.Item.PrecoMoedas, "coins");

    static Want Upgrade(DadosDaMelhoria dados, int nivel) =>
        new(dados.nomeIngles + " " + (nivel + 1), "tabUpgrades", "", "btnComprar-" + dados.idUpgrade, UpgradePrice(dados, nivel), "coins");

    static int UpgradePrice(DadosDaMelhoria dados, int nivel) => dados.valorInicial + (dados.multiplicador * nivel);

    static (IItemDaLoja Item, int i)? Cheapest(IEnumerable<IItemDaLoja> itens) =>
        itens.Select((item, i) => (Item: item, i)).Where(x => !x.Item.Possui() && LevelUpManager.LevelAtual() >= x.Item.RankParaDesbloquear)
            .OrderBy(x => x.Item.PrecoMoedas).ThenBy(x => x.i).Cast<(IItemDaLoja, int)?>().FirstOrDefault();
}
