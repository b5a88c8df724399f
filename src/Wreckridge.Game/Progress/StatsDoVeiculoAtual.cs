using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Publishes the equipped vehicle's record for the match. It must be enabled after the last
/// change of "idVeiculoAtual" and before driving and the vitals start, which read the record once.
/// </summary>
public sealed class StatsDoVeiculoAtual : Behaviour
{
    /// <summary>Record of the vehicle chosen when a StatsDoVeiculoAtual was last enabled.</summary>
    public static DataVeiculos? dadosVeiculoAtual;

    /// <summary>Every vehicle record, position i holding idVeiculo i (set by the scene from the catalogue).</summary>
    public IReadOnlyList<DataVeiculos> veiculosPossiveis = [];

    protected override void OnEnable()
    {
        if (veiculosPossiveis.Count == 0)
        {
            Log.Error("StatsDoVeiculoAtual has no vehicle records; the current vehicle is unchanged", "progress");
            return;
        }
        dadosVeiculoAtual = veiculosPossiveis[LeituraGuardada.Indice(StoreKeys.CurrentVehicle, veiculosPossiveis.Count)];
    }
}
