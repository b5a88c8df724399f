namespace Wreckridge.Game.Garage;

/// <summary>One more level of an owned garage item, for gems, up to its cap.</summary>
public sealed class ItemLevel(IItemDaLoja item) : IPurchase
{
    public bool PaidInGems => true;

    public int Price => item.PrecoParaMelhorar();

    public ResultadoDaCompra? Refusal() =>
        !item.Possui() || item.LevelCap <= 0 ? ResultadoDaCompra.NaoPossui
        : item.Nivel >= item.LevelCap ? ResultadoDaCompra.NoMaximo
        : null;

    public ResultadoDaCompra Grant()
    {
        item.Upar();
        return ResultadoDaCompra.Upado;
    }

    public IEnumerable<string> Achievements(ResultadoDaCompra result)
    {
        var conquista = result switch
        {
            ResultadoDaCompra.Upado => item.ConquistaDeMelhoria,
            ResultadoDaCompra.NoMaximo => item.ConquistaNoMaximo,
            _ => null,
        };
        return conquista is null ? [] : [conquista];
    }
}
