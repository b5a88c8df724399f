using System.Text.Json.Serialization;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>A bomb power-up the garage sells once: its stored key, texts, coin price and the rank it needs.</summary>
public sealed class PowerUpData
{
    /// <summary>Stored 1 once bought; the match then lets the bomb drop.</summary>
    public string idPowerUp = StoreKeys.BombBought;
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "Bomba PowerUp";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "PowerUp Bomb";
    [JsonPropertyName("descLojaPort")]
    public string shopDescPortuguese = "";
    [JsonPropertyName("descLojaIngles")]
    public string shopDescEnglish = "";

    /// <summary>Coins; 0 makes it owned from the start.</summary>
    [JsonPropertyName("precoLoja")]
    public int shopPrice;

    /// <summary>Rank ("LVLAtual") the player needs before buying it.</summary>
    public int LevelToUnlock = 5;
}
