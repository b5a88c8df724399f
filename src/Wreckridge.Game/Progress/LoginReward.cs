using System.Text.Json.Serialization;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One day of the login cycle, as content: what it pays ("numComum", "numEpico", "numLendario" for
/// a chest, "coins" or "gems") and the amount, drawn in [minimo, maximo) (a chest day holds 1 and 2).
/// </summary>
public sealed class LoginReward
{
    [JsonPropertyName("premio")]
    public string prize = "";
    [JsonPropertyName("minimo")]
    public int minimum;
    [JsonPropertyName("maximo")]
    public int maximum;
}
