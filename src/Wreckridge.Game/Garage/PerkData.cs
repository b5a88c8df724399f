using System.Text.Json.Serialization;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>A one-match boost bought with gems and stored as a count the next matches spend.</summary>
public sealed class PerkData
{
    public string idPerk = StoreKeys.DoubleDamagePerks;
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "";
    [JsonPropertyName("precoPerk")]
    public int perkPrice = 50;
}
