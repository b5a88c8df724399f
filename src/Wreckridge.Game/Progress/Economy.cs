using System.Globalization;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>Coin and gem balances, the grouped number format and the language test.</summary>
public static class Economy
{
    /// <summary>Adds any amount; the balance stops at the 32-bit limits instead of wrapping round.</summary>
    public static void AddCoins(int value) => StoredNumbers.Add(StoreKeys.Coins, value);

    /// <summary>Charges only when the balance suffices; says whether it did.</summary>
    public static bool ChargeCoins(int value) => Charge(StoreKeys.Coins, value);

    public static bool HasCoins(int value) => StoredNumbers.Count(StoreKeys.Coins) >= value;

    public static void AddGems(int value) => StoredNumbers.Add(StoreKeys.Gems, value);

    public static bool ChargeGems(int value) => Charge(StoreKeys.Gems, value);

    public static bool HasGems(int value) => StoredNumbers.Count(StoreKeys.Gems) >= value;

    public static string ShowTotalCoins() => FormatNumber(StoredNumbers.Count(StoreKeys.Coins));

    public static string ShowTotalGems() => FormatNumber(StoredNumbers.Count(StoreKeys.Gems));

    /// <summary>Digits grouped by three with points: 1500 reads 1.500.</summary>
    public static string FormatNumber(long value) =>
        value.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.');

    /// <summary>True when the system language is Portuguese; every bilingual text follows it.</summary>
    public static bool IsPortuguese() => AppServices.SystemLanguageName == "Portuguese";

    static bool Charge(string key, int value)
    {
        var balance = StoredNumbers.Count(key);
        if (balance < value)
        {
            return false;
        }
        PlayerPrefs.SetInt(key, StoredNumbers.Clamp((long)balance - value));
        return true;
    }
}
