namespace Wreckridge.DevTools.Career;

/// <summary>One row of a career: a calendar day of play, what it earned by source, what was bought, and where the player stands after.</summary>
sealed class CareerDay
{
    public int Day { get; init; }
    public int SurvivalDay { get; set; }
    public int Attempts { get; set; }
    public string Outcome { get; set; } = "";
    public SortedDictionary<string, int> CoinsBySource { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, int> GemsBySource { get; } = new(StringComparer.Ordinal);
    public List<CareerPurchase> Bought { get; } = [];
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int Rank { get; set; }
    public int OwnedItems { get; set; }

    /// <summary>The share of the garage's whole coin price bought so far, 0 to 1.</summary>
    public double GarageShare { get; set; }

    /// <summary>The vehicle in use at the day's end, and its level.</summary>
    public string Car { get; set; } = "";
    public int CarLevel { get; set; }

    /// <summary>Coins of the next thing the spending policy wants after the day's shopping, before the match pays; 0 when it wants nothing more.</summary>
    public int NextWantedPrice { get; set; }

    public double GameSeconds { get; set; }

    public void Earned(string source, int coins, int gems)
    {
        if (coins != 0)
        {
            CoinsBySource[source] = CoinsBySource.GetValueOrDefault(source) + coins;
        }
        if (gems != 0)
        {
            GemsBySource[source] = GemsBySource.GetValueOrDefault(source) + gems;
        }
    }
}
