using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A new mission drawn into a free slot for gems, the missions screen's refill. Refused without a
/// charge unless the slot is free and a mission is left to draw.
/// </summary>
public sealed class MissionRefill(DailyMissionsManager? gerente, int slot) : IPurchase
{
    public bool PaidInGems => true;

    public int Price => DailyMissionsCollect.PrecoDaNovaMissao;

    public ResultadoDaCompra? Refusal() => gerente is not null && gerente.CanFill(slot) ? null : ResultadoDaCompra.NothingToSell;

    public ResultadoDaCompra Grant()
    {
        gerente!.RegistrarMissaoEm(slot);
        return ResultadoDaCompra.Comprado;
    }

    public IEnumerable<string> Achievements(ResultadoDaCompra result) => [];
}
