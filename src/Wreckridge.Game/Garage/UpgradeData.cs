using System.Text.Json.Serialization;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>One of the four general upgrades: the stored key of its level, its cap and its coin price rule.</summary>
public sealed class UpgradeData
{
    /// <summary>"nivelShield", "nivelGas", "nivelPickUpGas" or "nivelCombo".</summary>
    public string idUpgrade = StoreKeys.GasTankLevel;
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "";
    public int levelCap = 15;

    /// <summary>Coins of the first level.</summary>
    [JsonPropertyName("valorInicial")]
    public int initialValue = 50000;

    /// <summary>Coins added to the price for every level already bought.</summary>
    [JsonPropertyName("multiplicador")]
    public int multiplier = 100000;

    /// <summary>Coins for the level after <paramref name="level"/> levels bought.</summary>
    public int PriceAt(int level) => initialValue + (multiplier * level);
}
