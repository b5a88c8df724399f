using System.Text.Json.Serialization;

namespace Wreckridge.Game.Progress;

/// <summary>A kind of chest, as content: its count and opened keys, how many cards it reveals, and its coin chance in percent.</summary>
public sealed class ChestData
{
    [JsonPropertyName("chaveQtd")]
    public string countKey = "";
    [JsonPropertyName("chaveAbertos")]
    public string openedKey = "";
    [JsonPropertyName("cartas")]
    public int cards;
    [JsonPropertyName("chanceDeMoedas")]
    public int coinChance;
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "";

    public string Name(bool port) => port ? namePortuguese : nameEnglish;
}
