using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Publishes the equipped vehicle's record for the match. It must be enabled after the last
/// change of "idVeiculoAtual" and before driving and the vitals start, which read the record once.
/// </summary>
public sealed class StatsDoVeiculoAtual : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    /// <summary>Every vehicle record, position i holding idVeiculo i (set by the scene from the catalogue).</summary>
    public IReadOnlyList<DataVeiculos> veiculosPossiveis = [];

    protected override void OnEnable()
    {
        if (veiculosPossiveis.Count == 0)
        {
            Log.Error("StatsDoVeiculoAtual has no vehicle records; the current vehicle is unchanged", "progress");
            return;
        }
        match.Vehicle = veiculosPossiveis[LeituraGuardada.Indice(StoreKeys.CurrentVehicle, veiculosPossiveis.Count)];
    }
}
