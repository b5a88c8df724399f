using Wreckridge.Game.Content;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Reads and sums of stored numbers: balances, counts, days, ranks, modes, ids and levels. A store
/// edited by hand, or left by another build, could hold a value out of range or of the wrong type
/// (a text where a number belongs); that falls back to a sound value with one warning per key instead
/// of paying negative coins or ending the match with no way on, and a sum starts from the sound value,
/// so the bad one is gone at the next save. Sums saturate at the 32-bit limits.
/// </summary>
public static class StoredNumbers
{
    const string Subsystem = "progress";

    /// <summary>The stored index under <paramref name="key"/>, or 0 when it is not below <paramref name="listSize"/>.</summary>
    public static int Index(string key, int listSize)
    {
        var value = Number(key);
        if (value >= 0 && value < listSize)
        {
            return value;
        }
        Warn(key, value, $"outside the {listSize} catalogue records");
        return 0;
    }

    /// <summary>
    /// The stored level under <paramref name="key"/>, from 0 up to its cap in the shop's content: a general
    /// upgrade's own cap, else the cap every vehicle, weapon and equipment shares.
    /// </summary>
    public static int Level(string key)
    {
        var value = Count(key, "a negative level");
        var cap = CapOf(key);
        if (value <= cap)
        {
            return value;
        }
        Warn(key, value, $"past the cap of {cap}", cap);
        return cap;
    }

    /// <summary>The stored rank, from 0 up to <paramref name="top"/>, the highest rank there is.</summary>
    public static int Rank(string key, int top)
    {
        var value = Count(key, "below 0");
        if (value <= top)
        {
            return value;
        }
        Warn(key, value, $"past the highest rank, {top}", top);
        return top;
    }

    /// <summary>A count, rank or experience: 0 or more, else 0.</summary>
    public static int Count(string key) => Count(key, "below 0");

    /// <summary>The survival day to play: 0 or more, else 0.</summary>
    public static int Day() => Count(StoreKeys.SurvivalDay, "a negative day");

    /// <summary>The match mode: 0 survival or 1 endless; anything else plays survival.</summary>
    public static int Mode()
    {
        var value = Number(StoreKeys.GameMode);
        if (value is 0 or 1)
        {
            return value;
        }
        Warn(StoreKeys.GameMode, value, "neither survival (0) nor endless (1)");
        return 0;
    }

    /// <summary>Adds to a count or balance (a negative one counts as 0), stopping at the 32-bit limits instead of wrapping round.</summary>
    public static void Add(string key, long count) => PlayerPrefs.SetInt(key, Clamp(Count(key) + count));

    /// <summary>A sum worked out in 64 bits, brought into the 32-bit range the store holds.</summary>
    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>The stored int; a key that holds a text or a float reads 0, with a warning.</summary>
    public static int Number(string key)
    {
        var type = PlayerPrefs.KindOf(key);
        if (type is null or PrefKind.Int)
        {
            return PlayerPrefs.GetInt(key);
        }
        if (First(key))
        {
            var stored = type == PrefKind.Text ? $"the text \"{Truncated(PlayerPrefs.GetString(key))}\"" : $"the float {PlayerPrefs.GetFloat(key)}";
            Log.Warning($"Stored \"{key}\" holds {stored}, not a whole number; using 0", Subsystem);
        }
        return 0;
    }

    static int Count(string key, string problem)
    {
        var value = Number(key);
        if (value >= 0)
        {
            return value;
        }
        Warn(key, value, problem);
        return 0;
    }

    static void Warn(string key, int value, string problem, int used = 0) =>
        WarnOnce(key, $"Stored \"{key}\" is {value}, {problem}; using {used}");

    /// <summary>Logs <paramref name="warning"/> unless a warning about <paramref name="key"/> was logged for this store already.</summary>
    public static void WarnOnce(string key, string warning)
    {
        if (First(key))
        {
            Log.Warning(warning, Subsystem);
        }
    }

    static int CapOf(string key)
    {
        var shop = ShopCatalogue.Default;
        foreach (var upgrade in shop.upgrades)
        {
            if (upgrade.idUpgrade == key)
            {
                return upgrade.levelCap;
            }
        }
        return shop.levelCap;
    }

    static bool First(string warning)
    {
        var warned = World.Current.Service<WarnedValues>();
        if (warned.Generation != PlayerPrefs.Generation)
        {
            warned.Seen.Clear();
            warned.Generation = PlayerPrefs.Generation;
        }
        return warned.Seen.Add(warning);
    }

    static string Truncated(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
