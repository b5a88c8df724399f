using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A new mission drawn into a free slot for gems, the missions screen's refill. Refused without a
/// charge unless the slot is free and a mission is left to draw.
/// </summary>
public sealed class MissionRefill(DailyMissionsManager? manager, int slot) : IPurchase
{
    public bool PaidInGems => true;

    public int Price => DailyMissionsCollect.PrecoDaNovaMissao;

    public ResultadoDaCompra? Refusal() => manager is not null && manager.CanFill(slot) ? null : ResultadoDaCompra.NothingToSell;

    public ResultadoDaCompra Grant()
    {
        manager!.RegistrarMissaoEm(slot);
        return ResultadoDaCompra.Comprado;
    }

    public IEnumerable<string> Achievements(ResultadoDaCompra result) => [];
}
