using System.Text.Json.Serialization;

namespace Wreckridge.Game.Garage;

/// <summary>One offer of the gem exchange: the gems it takes, and the coins or the chest (its count's key) it gives.</summary>
public sealed class GemOffer
{
    [JsonPropertyName("gemas")]
    public int gems;
    [JsonPropertyName("moedas")]
    public int coins;

    /// <summary>"numComum", "numEpico" or "numLendario"; empty on a coin offer.</summary>
    [JsonPropertyName("chaveDoBau")]
    public string chestKey = "";
}
