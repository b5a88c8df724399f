using System.Text.Json.Serialization;

namespace Wreckridge.Game.Garage;

/// <summary>
/// The garage's designer values: the level cap and the gem price rule of vehicles, weapons and
/// equipment, the four upgrades, the power-ups, the perks and the gem exchange's offers.
/// </summary>
public sealed class ShopData
{
    /// <summary>Highest level of a vehicle, a weapon or an equipment item.</summary>
    public int levelCap = 15;

    /// <summary>An upgrade costs base + step × the level before it, in gems.</summary>
    [JsonPropertyName("gemasParaUparBase")]
    public int gemsToUpgradeBase = 10;
    [JsonPropertyName("gemasParaUparPorNivel")]
    public int gemsToUpgradePerLevel = 10;

    [JsonPropertyName("melhorias")]
    public List<UpgradeData> upgrades = [];
    public List<PowerUpData> powerUps = [];
    public List<PerkData> perks = [];
    [JsonPropertyName("ofertasDeMoedas")]
    public List<GemOffer> coinOffers = [];
    [JsonPropertyName("ofertasDeBaus")]
    public List<GemOffer> chestOffers = [];

    /// <summary>Gems for the next level of something at <paramref name="level"/>.</summary>
    public int GemsToUpgrade(int level) => gemsToUpgradeBase + (gemsToUpgradePerLevel * level);
}
