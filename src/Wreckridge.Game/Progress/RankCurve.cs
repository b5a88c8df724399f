using System.Text.Json.Serialization;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Experience from rank r to r + 1: <see cref="firstRank"/> out of rank 0, then r × <see cref="perRank"/>.
/// The defaults are the first release's 500 and 1.000; the game's come from "premios.json".
/// </summary>
public sealed class RankCurve
{
    [JsonPropertyName("experienceToRank1")]
    public int firstRank = 500;
    [JsonPropertyName("experiencePerRank")]
    public int perRank = 1000;

    public int ExperienceFrom(int rank) => rank == 0 ? firstRank : rank * perRank;

    /// <summary>All the experience from rank 0 up to <paramref name="rank"/>.</summary>
    public long ExperienceTo(int rank) => rank <= 0 ? 0 : firstRank + (perRank * (long)rank * (rank - 1) / 2);
}
