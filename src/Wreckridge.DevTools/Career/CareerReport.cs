using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Wreckridge.DevTools.Career;

/// <summary>What a career came to: its rows, their totals and the warnings; as JSON, and the rows as CSV.</summary>
sealed record CareerReport(int Days, int Seed, IReadOnlyList<CareerDay> Rows, IReadOnlyList<string> Warnings)
{
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("days", Days);
            json.WriteNumber("seed", Seed);
            json.WriteNumber("daysPlayed", Rows.Count);
            json.WriteNumber("daysWon", Rows.Count(r => r.Outcome == "daySurvived"));
            json.WriteNumber("attempts", Rows.Sum(r => r.Attempts));
            Sums(json, "coinsBySource", Rows.Select(r => r.CoinsBySource));
            Sums(json, "gemsBySource", Rows.Select(r => r.GemsBySource));
            Pace(json);
            json.WriteStartArray("rows");
            foreach (var row in Rows)
            {
                Row(json, row);
            }
            json.WriteEndArray();
            json.WriteStartArray("warnings");
            foreach (var warning in Warnings)
            {
                json.WriteStringValue(warning);
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Share of the garage's coin price that counts as most of it.</summary>
    public const double MostOfTheGarage = 0.9;

    /// <summary>Last days up to which the gaps between purchases are measured.</summary>
    public const int EarlyDays = 60;
    public const int MiddleDays = 150;

    /// <summary>
    /// How the spending went: the first day with a purchase, the longest run of days from one purchase
    /// day to the next up to days <see cref="EarlyDays"/> and <see cref="MiddleDays"/>, the first days the
    /// player owned most of the garage (by coin price) and all of it (null for a day that never came, so it
    /// never reads as a day), and the days that ended with nothing left to want.
    /// </summary>
    void Pace(Utf8JsonWriter json)
    {
        var purchaseDays = Rows.Where(r => r.Bought.Count > 0).Select(r => r.Day).ToList();
        json.WriteStartObject("pace");
        DayOrNever(json, "firstPurchaseDay", purchaseDays.Count > 0 ? purchaseDays[0] : null);
        json.WriteNumber("longestGapUpToDay60", LongestGap(purchaseDays, EarlyDays));
        json.WriteNumber("longestGapUpToDay150", LongestGap(purchaseDays, MiddleDays));
        json.WriteNumber("daysWithNothingToWant", Rows.Count(r => r.NextWantedPrice == 0));
        DayOrNever(json, "mostOfTheGarageDay", Rows.FirstOrDefault(r => r.GarageShare >= MostOfTheGarage)?.Day);
        DayOrNever(json, "wholeGarageDay", Rows.FirstOrDefault(r => r.GarageShare >= 1)?.Day);
        json.WriteEndObject();
    }

    int LongestGap(List<int> purchaseDays, int upTo)
    {
        var days = purchaseDays.Where(d => d <= upTo).Prepend(0).ToList();
        var end = Math.Min(upTo, Rows.Count);
        return days.Zip(days.Skip(1), (a, b) => b - a).Append(end - days[^1]).Max();
    }

    static void DayOrNever(Utf8JsonWriter json, string name, int? day)
    {
        if (day is { } reached)
        {
            json.WriteNumber(name, reached);
        }
        else
        {
            json.WriteNull(name);
        }
    }

    /// <summary>One line a day; sources and purchases folded into "key=value" lists so the columns stay fixed.</summary>
    public string ToCsv()
    {
        var csv = new StringBuilder("day,survivalDay,attempts,outcome,coinsEarned,gemsEarned,coinsBySource,gemsBySource,bought,spentCoins,spentGems,coins,gems,rank,car,carLevel,ownedItems,garageShare,nextWantedPrice,gameSeconds\n");
        foreach (var r in Rows)
        {
            csv.Append(CultureInfo.InvariantCulture,
                $"{r.Day},{r.SurvivalDay},{r.Attempts},{r.Outcome},{r.CoinsBySource.Values.Sum()},{r.GemsBySource.Values.Sum()},")
                .Append(Folded(r.CoinsBySource.Select(s => $"{s.Key}={s.Value}"))).Append(',')
                .Append(Folded(r.GemsBySource.Select(s => $"{s.Key}={s.Value}"))).Append(',')
                .Append(Folded(r.Bought.Select(b => $"{b.Item}={b.Price}{b.Currency[0]}"))).Append(',')
                .Append(CultureInfo.InvariantCulture,
                    $"{Spent(r, "coins")},{Spent(r, "gems")},{r.Coins},{r.Gems},{r.Rank},{r.Car},{r.CarLevel},{r.OwnedItems},{r.GarageShare:0.###},{r.NextWantedPrice},{r.GameSeconds:0.##}\n");
        }
        return csv.ToString();
    }

    static int Spent(CareerDay row, string currency) => row.Bought.Where(b => b.Currency == currency).Sum(b => b.Price);

    static string Folded(IEnumerable<string> parts) => "\"" + string.Join(';', parts) + "\"";

    static void Row(Utf8JsonWriter json, CareerDay row)
    {
        json.WriteStartObject();
        json.WriteNumber("day", row.Day);
        json.WriteNumber("survivalDay", row.SurvivalDay);
        json.WriteNumber("attempts", row.Attempts);
        json.WriteString("outcome", row.Outcome);
        Map(json, "coinsBySource", row.CoinsBySource);
        Map(json, "gemsBySource", row.GemsBySource);
        json.WriteStartArray("bought");
        foreach (var purchase in row.Bought)
        {
            json.WriteStartObject();
            json.WriteString("item", purchase.Item);
            json.WriteNumber("price", purchase.Price);
            json.WriteString("currency", purchase.Currency);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteNumber("coins", row.Coins);
        json.WriteNumber("gems", row.Gems);
        json.WriteNumber("rank", row.Rank);
        json.WriteString("car", row.Car);
        json.WriteNumber("carLevel", row.CarLevel);
        json.WriteNumber("ownedItems", row.OwnedItems);
        json.WriteNumber("garageShare", Math.Round(row.GarageShare, 3));
        json.WriteNumber("nextWantedPrice", row.NextWantedPrice);
        json.WriteNumber("gameSeconds", Math.Round(row.GameSeconds, 2));
        json.WriteEndObject();
    }

    static void Sums(Utf8JsonWriter json, string name, IEnumerable<IReadOnlyDictionary<string, int>> maps)
    {
        var sums = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var map in maps)
        {
            foreach (var (source, amount) in map)
            {
                sums[source] = sums.GetValueOrDefault(source) + amount;
            }
        }
        Map(json, name, sums);
    }

    static void Map(Utf8JsonWriter json, string name, IReadOnlyDictionary<string, int> map)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in map)
        {
            json.WriteNumber(key, value);
        }
        json.WriteEndObject();
    }
}
