using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Publishes the equipped vehicle's record for the match. It must be enabled after the last
/// change of "idVeiculoAtual" and before driving and the vitals start, which read the record once.
/// A stored vehicle the player does not own (a store edited by hand) is not driven: the first one
/// owned is, with one warning. A store that owns none yet (before the tutorial's pick, a bot's) drives the stored one.
/// </summary>
public sealed class CurrentVehicleStats : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    /// <summary>Every vehicle record, position i holding idVeiculo i (set by the scene from the catalogue).</summary>
    public IReadOnlyList<VehicleData> possibleVehicles = [];

    protected override void OnEnable()
    {
        if (possibleVehicles.Count == 0)
        {
            Log.Error("StatsDoVeiculoAtual has no vehicle records; the current vehicle is unchanged", "progress");
            return;
        }
        var stored = possibleVehicles[StoredNumbers.Index(StoreKeys.CurrentVehicle, possibleVehicles.Count)];
        if (stored.Owned() || possibleVehicles.FirstOrDefault(v => v.Owned()) is not { } owned)
        {
            match.Vehicle = stored;
            return;
        }
        StoredNumbers.WarnOnce(StoreKeys.CurrentVehicle, $"Stored \"{StoreKeys.CurrentVehicle}\" is {stored.vehicleId}, a vehicle not owned; driving {owned.vehicleId}");
        match.Vehicle = owned;
    }
}
