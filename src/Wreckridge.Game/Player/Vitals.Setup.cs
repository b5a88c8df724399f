using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Player;

/// <summary>Setting the vitals up from the vehicle record and the upgrade levels; the shield models.</summary>
public sealed partial class Vitals
{
    /// <summary>Share of the tank one fuel pickup refills, by "nivelPickUpGas".</summary>
    static readonly float[] TankFractionPerLevel = [0.15f, 0.2f, 0.225f, 0.3f, 0.35f, 0.38f];

    float vehicleConsumption;

    public void LoadStartingValues()
    {
        match.PlayerDead = false;
        match.Driving = false;
        if (match.Vehicle is { } vehicle)
        {
            totalLife = vehicle.VehicleTotalLife();
            currentLife = totalLife;
            vehicleConsumption = vehicle.VehicleConsumption();
        }
        else
        {
            Log.Error("No current vehicle record; the vitals keep their defaults and burn no fuel", "player");
        }
        var shieldLevel = StoredNumbers.Level(StoreKeys.ShieldLevel);
        totalShield = shieldLevel * match.Challenge.shieldPerLevel;
        currentShield = totalShield;
        totalFuel = (StoredNumbers.Level(StoreKeys.GasTankLevel) * 35) + 300;
        currentFuel = totalFuel;
        LoadShieldGraphic(shieldLevel);
        var fuelPickUpLevel = StoredNumbers.Number(StoreKeys.GasPickupLevel);
        if (fuelPickUpLevel >= 0 && fuelPickUpLevel < TankFractionPerLevel.Length)
        {
            fuelToGain = totalFuel * TankFractionPerLevel[fuelPickUpLevel];
        }
    }

    /// <summary>Levels 1-2 show model 0, 3-4 model 1, and so on; past the last tier's levels the last tier shows.</summary>
    public void LoadShieldGraphic(int currentLevel) => ShieldTier.Show(carShields, currentLevel);

    public void DeactivateShields()
    {
        foreach (var model in carShields)
        {
            if (model.ActiveSelf)
            {
                model.SetActive(false);
            }
        }
    }
}
