using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;

namespace Wreckridge.Game.Garage;

/// <summary>
/// The rules every garage page shares: selecting an owned item equips it; buying takes coins only
/// when the rank and the balance allow; upgrading takes gems one level at a time up to the cap. A
/// refusal charges and stores nothing.
/// </summary>
public static class CompraNaLoja
{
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

    public static ResultadoDaCompra Comprar(IItemDaLoja item)
    {
        if (item.Possui())
        {
            return ResultadoDaCompra.JaPossui;
        }
        if (LevelUpManager.LevelAtual() < item.RankParaDesbloquear)
        {
            return ResultadoDaCompra.RankBaixo;
        }
        if (!Economia.CobrarMoedas(item.PrecoMoedas))
        {
            return ResultadoDaCompra.SemMoedas;
        }
        item.MarcarComprado();
        item.Equipar();
        foreach (var conquista in item.ConquistasDaCompra())
        {
            PlayGamesScript.LiberarConquista(conquista);
        }
        return ResultadoDaCompra.Comprado;
    }

    public static ResultadoDaCompra Upar(IItemDaLoja item)
    {
        if (!item.Possui() || item.LevelCap <= 0)
        {
            return ResultadoDaCompra.NaoPossui;
        }
        if (item.Nivel >= item.LevelCap)
        {
            if (item.ConquistaNoMaximo is { } maximo)
            {
                PlayGamesScript.LiberarConquista(maximo);
            }
            return ResultadoDaCompra.NoMaximo;
        }
        if (!Economia.CobrarGems(item.PrecoParaMelhorar()))
        {
            return ResultadoDaCompra.SemGems;
        }
        item.Upar();
        if (item.ConquistaDeMelhoria is { } melhoria)
        {
            PlayGamesScript.LiberarConquista(melhoria);
        }
        return ResultadoDaCompra.Upado;
    }

    /// <summary>The upgrade button's text: the grouped gem price, or "Max!" at the cap.</summary>
    public static string TextoDeMelhoria(IItemDaLoja item) =>
        item.Nivel < item.LevelCap ? Economia.FormatarNumero(item.PrecoParaMelhorar()) : "Max!";
}
