using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// The one way coins and gems are spent: a sale is checked, charged and granted in one step and
/// reaches the store as one change; a refusal charges and stores nothing. The menu makes one and hands
/// it to every shop; whatever shows a balance listens to <see cref="BalanceChanged"/>.
/// </summary>
public sealed class CompraNaLoja
{
    /// <summary>Raised after every sale that took coins or gems.</summary>
    public event Action? BalanceChanged;

    /// <summary>A card was pressed: show the item and, when it is owned, equip it.</summary>
    public static void Selecionar(IItemDaLoja item, SkinLoaderMenu? vitrine)
    {
        if (vitrine is not null)
        {
            item.Mostrar(vitrine);
        }
        if (item.Possui())
        {
            item.Equipar();
        }
    }

    /// <summary>Buys a garage item with coins; once bought it is equipped.</summary>
    public ResultadoDaCompra Comprar(IItemDaLoja item) => Buy(new ItemSale(item));

    /// <summary>Raises an owned garage item one level with gems.</summary>
    public ResultadoDaCompra Upar(IItemDaLoja item) => Buy(new ItemLevel(item));

    public ResultadoDaCompra Buy(IPurchase purchase)
    {
        var result = purchase.Refusal() ?? Pay(purchase);
        foreach (var conquista in purchase.Achievements(result))
        {
            PlayGamesScript.LiberarConquista(conquista);
        }
        return result;
    }

    ResultadoDaCompra Pay(IPurchase purchase)
    {
        var charged = purchase.PaidInGems ? Economia.CobrarGems(purchase.Price) : Economia.CobrarMoedas(purchase.Price);
        if (!charged)
        {
            return purchase.PaidInGems ? ResultadoDaCompra.SemGems : ResultadoDaCompra.SemMoedas;
        }
        var result = purchase.Grant();
        // The price and what it bought are saved together, so no crash can keep one without the other.
        PlayerPrefs.Commit();
        BalanceChanged?.Invoke();
        return result;
    }

    /// <summary>The upgrade button's text: the grouped gem price, or "Max!" at the cap.</summary>
    public static string TextoDeMelhoria(IItemDaLoja item) =>
        item.Nivel < item.LevelCap ? Economia.FormatarNumero(item.PrecoParaMelhorar()) : "Max!";
}
