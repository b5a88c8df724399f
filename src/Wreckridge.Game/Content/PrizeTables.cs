using System.Text.Json;
using System.Text.Json.Serialization;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The login cycle and the chests, read from the embedded "premios.json" and checked as they load:
/// seven login days, each paying a known kind with a range that can be drawn from; the three chest
/// kinds with their keys, one to six cards and a coin chance in 0..100; card bands that cover the
/// rolls 0..99 in rising order, each paying at least 1; how many rewarded bonuses a day pays, at least 1; and the experience each rank takes, at least 1.
/// </summary>
public sealed class PrizeTables
{
    public const string File = "premios.json";
    public const int CycleDays = 7;
    public const int MaxCards = 6;

    static readonly string[] LoginPrizes = [StoreKeys.CommonChests, StoreKeys.EpicChests, StoreKeys.LegendaryChests, "coins", "gems"];
    static readonly string[] ChestKeys = [StoreKeys.CommonChests, StoreKeys.EpicChests, StoreKeys.LegendaryChests];

    static readonly JsonSerializerOptions Format = JsonLists.Format(withoutNulls: true);

    static readonly Lazy<PrizeTables> BuiltIn = new(() => Read(ItemCatalogue.ReadResource));

    /// <summary>The free-prize card and Double Coins together, per calendar day.</summary>
    [JsonPropertyName("rewardedBonusesPerDay")]
    public int rewardedBonusesPerDay;

    /// <summary>How much experience each rank takes.</summary>
    [JsonPropertyName("rank")]
    public RankCurve rankCurve = new();

    [JsonPropertyName("loginDiario")]
    public List<LoginReward> dailyLogin = [];

    /// <summary>Common, epic, legendary, in that order.</summary>
    [JsonPropertyName("baus")]
    public List<ChestData> chests = [];

    [JsonPropertyName("faixasDeMoedas")]
    public List<PrizeTrack> coinBands = [];
    [JsonPropertyName("faixasDeGems")]
    public List<PrizeTrack> gemBands = [];

    /// <summary>The game's own tables; throws <see cref="InvalidCatalogueException"/> on first use if the data is broken.</summary>
    public static PrizeTables Default => BuiltIn.Value;

    public static PrizeTables Read(Func<string, string> readFile)
    {
        var problems = new List<string>();
        var tables = JsonLists.ReadOne<PrizeTables>(File, readFile, Format, problems, "holds no tables")
            ?? throw new InvalidCatalogueException(problems, "reward tables");
        tables.Check(problems);
        return problems.Count == 0 ? tables : throw new InvalidCatalogueException(problems, "reward tables");
    }

    void Check(List<string> problems)
    {
        if (rewardedBonusesPerDay < 1)
        {
            problems.Add($"{File}: rewardedBonusesPerDay must be at least 1, or the free-prize card could never pay");
        }
        if (rankCurve.firstRank < 1 || rankCurve.perRank < 1)
        {
            problems.Add($"{File}: rank needs experienceToRank1 and experiencePerRank of at least 1");
        }
        if (dailyLogin.Count != CycleDays)
        {
            problems.Add($"{File}: loginDiario needs {CycleDays} days, not {dailyLogin.Count}");
        }
        for (var i = 0; i < dailyLogin.Count; i++)
        {
            var day = dailyLogin[i];
            if (!LoginPrizes.Contains(day.prize) || day.minimum < 1 || day.maximum <= day.minimum)
            {
                problems.Add($"{File}: loginDiario[{i}] must pay one of {string.Join(", ", LoginPrizes)} from at least 1, with maximo above minimo");
            }
        }
        if (!chests.Select(b => b.countKey).SequenceEqual(ChestKeys))
        {
            problems.Add($"{File}: baus must be {string.Join(", ", ChestKeys)}, in that order");
        }
        for (var i = 0; i < chests.Count; i++)
        {
            var chest = chests[i];
            if (chest.cards is < 1 or > MaxCards || chest.coinChance is < 0 or > 100 || chest.openedKey.Length == 0
                || string.IsNullOrWhiteSpace(chest.namePortuguese) || string.IsNullOrWhiteSpace(chest.nameEnglish))
            {
                problems.Add($"{File}: baus[{i}] needs 1 to {MaxCards} cards, a coin chance 0..100, an opened key and both names");
            }
        }
        CheckBands("faixasDeMoedas", coinBands, problems);
        CheckBands("faixasDeGems", gemBands, problems);
    }

    static void CheckBands(string name, List<PrizeTrack> bands, List<string> problems)
    {
        var previous = -1;
        foreach (var track in bands)
        {
            if (track.upTo <= previous || track.minimum < 1 || track.maximum <= track.minimum)
            {
                problems.Add($"{File}: {name} must rise, each band paying from at least 1 with maximo above minimo");
                return;
            }
            previous = track.upTo;
        }
        if (previous != 99)
        {
            problems.Add($"{File}: {name} must end at 99 so every roll has a band");
        }
    }
}
