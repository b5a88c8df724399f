using System.Text.Json.Serialization;

namespace Wreckridge.Game.Progress;

/// <summary>A band of a chest card's roll 0..99: up to <see cref="upTo"/>, the card pays in [minimo, maximo).</summary>
public sealed class PrizeTrack
{
    [JsonPropertyName("ate")]
    public int upTo;
    [JsonPropertyName("minimo")]
    public int minimum;
    [JsonPropertyName("maximo")]
    public int maximum;

    /// <summary>The first band whose limit the roll <paramref name="b"/> does not pass.</summary>
    public static PrizeTrack Da(IReadOnlyList<PrizeTrack> bands, int b)
    {
        foreach (var track in bands)
        {
            if (b <= track.upTo)
            {
                return track;
            }
        }
        return bands[^1];
    }
}
