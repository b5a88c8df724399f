using System.Globalization;
using System.Text.Json.Serialization;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One vehicle of the catalogue. The fields are content, never written at run time; the level
/// lives in the store under "nivelVeiculo" + id and every value is base + step × level.
/// </summary>
public sealed class VehicleData
{
    /// <summary>Suffix of "ownCar" and "nivelVeiculo", the value of "idVeiculoAtual", and the record's position in every vehicle list.</summary>
    [JsonPropertyName("idVeiculo")]
    public int vehicleId;
    [JsonPropertyName("veloVeiculo")]
    public float vehicleSpeed = 15;
    [JsonPropertyName("vidaVeiculo")]
    public int vehicleLife = 100;
    [JsonPropertyName("consumoVeiculo")]
    public float vehicleConsumption = 2.5f;
    [JsonPropertyName("qtdUPveloVeiculo")]
    public float vehicleSpeedStep = 1.5f;
    [JsonPropertyName("qtdUPvidaVeiculo")]
    public int vehicleLifeStep = 5;
    [JsonPropertyName("qtdUPconsumoVeiculo")]
    public float vehicleConsumptionStep = -0.1f;

    /// <summary>Coins; 0 makes the vehicle owned from the start.</summary>
    [JsonPropertyName("precoLoja")]
    public int shopPrice;
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "Carro Azul";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "Blue Car";

    /// <summary>Name of the shop picture; the visual layer resolves it.</summary>
    [JsonPropertyName("sprVeiculo")]
    public string sprVehicle = "";

    string LevelKey => StoreKeys.VehicleLevelPrefix + vehicleId.ToString(CultureInfo.InvariantCulture);

    public int CurrentLevel() => StoredNumbers.Level(LevelKey);

    /// <summary>Bought, or free from the start.</summary>
    public bool Owned() => shopPrice == 0 || PlayerPrefs.GetInt(StoreKeys.OwnedCarPrefix + vehicleId.ToString(CultureInfo.InvariantCulture)) == 1;

    /// <summary>Read by driving when it starts.</summary>
    public float VehicleSpeed() => SpeedAtLevel(CurrentLevel());

    /// <summary>Read by the vitals when they start.</summary>
    public int VehicleTotalLife() => LifeAtLevel(CurrentLevel());

    /// <summary>Fuel units per second of driving; read by the vitals.</summary>
    public float VehicleConsumption() => ConsumptionAtLevel(CurrentLevel());

    public float SpeedAtLevel(int level) => vehicleSpeed + (vehicleSpeedStep * level);

    public int LifeAtLevel(int level) => vehicleLife + (level * vehicleLifeStep);

    public float ConsumptionAtLevel(int level) => vehicleConsumption + (vehicleConsumptionStep * level);

    /// <summary>
    /// The garage's three figures in one: life × speed ÷ consumption. Each 10 % better is a 10 % better
    /// rating, and a dearer vehicle must rate above every cheaper one at every level.
    /// </summary>
    public float RatingAtLevel(int level) => LifeAtLevel(level) * SpeedAtLevel(level) / ConsumptionAtLevel(level);

    public bool CanUpgradeVehicle(int levelCap) => CurrentLevel() < levelCap;

    /// <summary>Raises the stored level by one, never past <paramref name="levelCap"/>.</summary>
    public void UpgradeVehicle(int levelCap)
    {
        var level = CurrentLevel();
        if (level < levelCap)
        {
            PlayerPrefs.SetInt(LevelKey, level + 1);
        }
    }

    public string ShopPrice() => ItemText.Price(shopPrice);

    public string VehicleName(bool portuguese) => portuguese ? namePortuguese : nameEnglish;

    public string NameWithLevel(bool portuguese) => ItemText.WithLevel(VehicleName(portuguese), CurrentLevel());
}
