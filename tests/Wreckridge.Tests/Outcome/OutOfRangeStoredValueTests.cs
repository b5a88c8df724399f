/*
 * Plants integers of the right type but outside their range and checks what the economy, rank,
 * shop and vehicle code makes of them. Each test starts with an empty in-memory store and a fresh
 * log sink, stores its values, then goes through the game's own calls rather than only reading the
 * number back. Warnings counts what the sink has gathered since the constructor, so the last
 * assertions cover all reads in the test, repeated ones included.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Outcome;

/// <summary>Numbers a hand-edited store holds out of range: each is read as a sound value, warned of once per key, and sums go on from the sound value.</summary>
public sealed class OutOfRangeStoredValueTests : IDisposable
{
    readonly RecordingLogSink logged = new();

    public OutOfRangeStoredValueTests()
    {
        World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        Log.AddSink(logged);
    }

    public void Dispose() => Log.RemoveSink(logged);

    int Warnings => logged.Entries.Count(e => e.Level == LogLevel.Warning);

    /// <summary>
    /// Starting from the stored -500, a payment of 215 would leave -285; it must leave 215, as the
    /// bad balance counts as 0. Coins are read several times here, yet two warnings are expected in
    /// all, one for each key.
    /// </summary>
    [Fact]
    public void Negative_balances_show_and_buy_as_nothing_and_a_payment_starts_from_nothing()
    {
        PlayerPrefs.SetInt("totalCoins", -500);
        PlayerPrefs.SetInt("totalGems", -100);

        Assert.Equal(("0", "0"), (Economy.ShowTotalCoins(), Economy.ShowTotalGems()));
        Assert.False(Economy.ChargeCoins(1) || Economy.HasGems(1));
        Economy.AddCoins(215);
        Assert.Equal((215, "215"), (PlayerPrefs.GetInt("totalCoins"), Economy.ShowTotalCoins()));
        Assert.Equal(2, Warnings);
    }

    /// <summary>
    /// Three caps are at work: the rank table's own, the cap of the single upgrade "nivelShield",
    /// and the catalogue's general cap, which applies to the vehicle level.
    /// </summary>
    [Fact]
    public void A_rank_past_the_table_reads_as_the_highest_rank_and_a_level_past_its_cap_as_the_cap()
    {
        PlayerPrefs.SetInt("LVLAtual", 1_000_000);
        PlayerPrefs.SetInt("nivelShield", 99);
        PlayerPrefs.SetInt("nivelVeiculo0", 40);
        var ranks = new GameObject("rank").AddComponent<RankProgress>();

        Assert.Equal(RankProgress.LevelCapXP, RankProgress.CurrentLevel());
        Assert.Equal(ShopCatalogue.Default.upgrades.Single(u => u.idUpgrade == "nivelShield").levelCap, StoredNumbers.Level("nivelShield"));
        Assert.Equal(ShopCatalogue.Default.levelCap, StoredNumbers.Level("nivelVeiculo0"));
        // Experience gained at the top must not push the rank past the cap, and reading the same
        // bad rank again must not add a fourth warning.
        ranks.AddXp(5000);
        ranks.FillUi();
        Assert.Equal(RankProgress.LevelCapXP, RankProgress.CurrentLevel());
        Assert.Equal(3, Warnings);
    }

    /// <summary>
    /// The gains are 730 + 100 + 100 = 930. Counted on from -1000 they would end at -70, so the
    /// first gain has to replace the bad value and the later ones build on it.
    /// </summary>
    [Fact]
    public void Experience_below_zero_counts_as_none_from_the_first_gain_on_with_one_warning()
    {
        PlayerPrefs.SetInt("LVLAtual", 3);
        PlayerPrefs.SetInt("XPAtual", -1000);
        var ranks = new GameObject("rank").AddComponent<RankProgress>();

        ranks.AddXp(730);
        ranks.AddXp(100);
        ranks.AddXp(100);

        Assert.Equal(930, PlayerPrefs.GetInt("XPAtual"));
        Assert.Equal(1, Warnings);
    }

    [Fact]
    public void A_vehicle_not_owned_is_not_driven_the_first_owned_one_is()
    {
        var vehicles = ItemCatalogue.Default.Vehicles;
        var unowned = vehicles[^1];
        // Only the second vehicle is marked as owned, so a fallback that simply took the first in
        // the list would fail.
        PlayerPrefs.SetInt("ownCar" + vehicles[1].vehicleId, 1);
        PlayerPrefs.SetInt("idVeiculoAtual", unowned.vehicleId);
        var match = new MatchState();

        // Two starts with the same bad choice, to show that the warning is not repeated. Each
        // object is made inactive so that the vehicles and match are set before it wakes.
        for (var start = 0; start < 2; start++)
        {
            new GameObject("stats", active: false).AddComponent(new CurrentVehicleStats { possibleVehicles = vehicles, match = match }).GameObject.SetActive(true);
        }

        Assert.Same(vehicles[1], match.Vehicle);
        Assert.Equal(1, Warnings);
        // The stored choice is not set again here, so this start drives the wanted vehicle only if
        // the fallback left idVeiculoAtual untouched.
        PlayerPrefs.SetInt("ownCar" + unowned.vehicleId, 1);
        new GameObject("stats", active: false).AddComponent(new CurrentVehicleStats { possibleVehicles = vehicles, match = match }).GameObject.SetActive(true);
        Assert.Same(unowned, match.Vehicle);
    }
}
