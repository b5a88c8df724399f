/*
 * Checks the rules PlayerPrefs keeps in memory and the moments at which it calls its backend.
 * PlayerPrefs is static, so its state outlives a test; each test therefore has its own StoreScope,
 * disposed afterwards. The first tests only set and read values, while the later ones install a
 * ScriptedBackend or MemoryPrefsBackend and watch what Commit, RequestCheckpoint and Use pass on
 * to it.
 */
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void An_absent_key_reads_the_default_of_each_type()
    {
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(0f, PlayerPrefs.GetFloat("posiX0"));
        Assert.Equal("", PlayerPrefs.GetString("idm0"));
        Assert.False(PlayerPrefs.HasKey("totalCoins"));
    }

    [Fact]
    public void Keys_are_compared_letter_for_letter_and_case_for_case()
    {
        PlayerPrefs.SetInt("totalCoins", 100);

        Assert.Equal(100, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(0, PlayerPrefs.GetInt("totalcoins"));
        Assert.Equal(0, PlayerPrefs.GetInt("TotalCoins"));
        // The trailing space makes this a different key, so keys are not trimmed.
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins "));
        Assert.False(PlayerPrefs.HasKey("TOTALCOINS"));
    }

    [Theory]
    [InlineData("ownCar", 10, "ownCar10")]
    [InlineData("nivelVeiculo", 10, "nivelVeiculo10")]
    [InlineData("idm", 0, "idm0")]
    public void A_composed_key_is_just_the_text_it_spells(string prefix, int id, string spelled)
    {
        PlayerPrefs.SetInt(prefix + id, 1);

        Assert.Equal(1, PlayerPrefs.GetInt(spelled));
        // For "ownCar" and 10 this reads "ownCar010", which is not "ownCar10": digits in a key are
        // plain text and are not read as a number.
        Assert.Equal(0, PlayerPrefs.GetInt(prefix + "0" + id));
    }

    [Fact]
    public void A_key_read_as_another_type_reads_the_default_yet_is_present()
    {
        PlayerPrefs.SetFloat("tamObj1", 1.5f);

        // The stored 1.5 is not cut down to 1 or turned into text; a mismatched type gives the
        // default, and HasKey is what tells this apart from an absent key.
        Assert.Equal(0, PlayerPrefs.GetInt("tamObj1"));
        Assert.Equal("", PlayerPrefs.GetString("tamObj1"));
        Assert.Equal(1.5f, PlayerPrefs.GetFloat("tamObj1"));
        Assert.True(PlayerPrefs.HasKey("tamObj1"));
    }

    [Fact]
    public void Writing_another_type_replaces_value_and_type()
    {
        PlayerPrefs.SetInt("k", 7);
        PlayerPrefs.SetString("k", "seven");

        Assert.Equal(0, PlayerPrefs.GetInt("k"));
        Assert.Equal("seven", PlayerPrefs.GetString("k"));
    }

    [Fact]
    public void The_empty_text_is_a_stored_value()
    {
        PlayerPrefs.SetString("idm1", "");

        // Reading alone cannot show this, since an absent text key also reads as empty.
        Assert.True(PlayerPrefs.HasKey("idm1"));
        Assert.Equal("", PlayerPrefs.GetString("idm1"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_non_finite_float_is_refused_and_the_old_value_kept(float bad)
    {
        PlayerPrefs.SetFloat("posiX2", 40f);

        // The refusal is an error in the log, not an exception, so the caller carries on with the
        // old 40.
        PlayerPrefs.SetFloat("posiX2", bad);

        Assert.Equal(40f, PlayerPrefs.GetFloat("posiX2"));
        Assert.Single(scope.Logged.Entries, e => e.Level == LogLevel.Error && e.Subsystem == "store");
    }

    [Fact]
    public void Changes_reach_the_backend_together_at_commit_and_only_then()
    {
        var backend = new ScriptedBackend();
        PlayerPrefs.Use(backend);

        PlayerPrefs.SetInt("totalCoins", 5);
        PlayerPrefs.SetInt("totalCoins", 6);
        PlayerPrefs.SetString("lastDay", "3/9/2024");
        Assert.Empty(backend.Saves);

        PlayerPrefs.Commit();
        // Nothing changed since the first commit, so this one must not call Save at all.
        PlayerPrefs.Commit();

        var save = Assert.Single(backend.Saves);
        // The two writes of totalCoins arrive as one change with the last value, 6. Sorting keeps
        // the test independent of the order in which changes are handed over.
        Assert.Equal(
            [new("lastDay", PrefValue.Of("3/9/2024")), new("totalCoins", PrefValue.Of(6))],
            save.OrderBy(c => c.Key, StringComparer.Ordinal));
    }

    [Fact]
    public void A_failed_save_is_told_once_held_in_memory_and_offered_again_at_the_next_checkpoint()
    {
        var backend = new ScriptedBackend { Fails = true };
        var told = 0;
        void Told() => told++;
        PlayerPrefs.SavingFailed += Told;
        try
        {
            PlayerPrefs.Use(backend);
            PlayerPrefs.SetInt("totalGems", 3);
            PlayerPrefs.Commit();
            PlayerPrefs.SetInt("XPAtual", 9);
            PlayerPrefs.Commit();
            PlayerPrefs.Commit();
            // Only the first commit tries to save. After it fails, the next two make no attempt,
            // although XPAtual has changed in between.
            Assert.Equal((1, 1, 0), (backend.Saves.Count, told, backend.Checkpoints));
            Assert.Equal(9, PlayerPrefs.GetInt("XPAtual"));

            PlayerPrefs.RequestCheckpoint();
            PlayerPrefs.Commit();
            // A requested checkpoint allows one new attempt. It fails too, so the player is not
            // told again and the backend gets no checkpoint.
            Assert.Equal((2, 1, 0), (backend.Saves.Count, told, backend.Checkpoints));

            backend.Fails = false;
            PlayerPrefs.RequestCheckpoint();
            PlayerPrefs.Commit();
            // The third save carries both totalGems, from the failed first attempt, and XPAtual,
            // set while saving was held.
            Assert.Equal(["XPAtual", "totalGems"], backend.Saves[2].Select(c => c.Key).Order(StringComparer.Ordinal));
            Assert.Equal((1, false), (backend.Checkpoints, PlayerPrefs.SavingHeld));

            backend.Fails = true;
            PlayerPrefs.SetInt("totalGems", 4);
            PlayerPrefs.Commit();
            // The successful save ended the held state, so a new failure is told again, which
            // makes two.
            Assert.Equal(2, told);
        }
        finally
        {
            // The event is static, so a handler left on it would be called by later tests too.
            PlayerPrefs.SavingFailed -= Told;
        }
    }

    [Fact]
    public void Installing_a_backend_saves_the_previous_one_and_loads_the_new()
    {
        var first = new MemoryPrefsBackend();
        PlayerPrefs.Use(first);
        PlayerPrefs.SetInt("LVLAtual", 4);

        // LVLAtual was not committed by hand; replacing the backend has to save it to the outgoing
        // one first.
        PlayerPrefs.Use(new MemoryPrefsBackend());
        Assert.False(PlayerPrefs.HasKey("LVLAtual"));

        PlayerPrefs.Use(first);
        Assert.Equal(4, PlayerPrefs.GetInt("LVLAtual"));
    }

    /// <summary>
    /// Records each call and fails on demand. It loads as empty, so what it receives comes from the
    /// test's own writes.
    /// </summary>
    sealed class ScriptedBackend : IPrefsBackend
    {
        public List<List<KeyValuePair<string, PrefValue>>> Saves { get; } = [];

        public bool Fails { get; set; }

        public int Checkpoints { get; private set; }

        public void Checkpoint() => Checkpoints++;

        public IReadOnlyDictionary<string, PrefValue> Load() => new Dictionary<string, PrefValue>();

        public bool Save(IReadOnlyList<KeyValuePair<string, PrefValue>> changes)
        {
            // The attempt is copied and recorded before its result is known, so failed saves count
            // in Saves as well.
            Saves.Add([.. changes]);
            return !Fails;
        }

        public void Close()
        {
        }
    }
}
