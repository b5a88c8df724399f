/*
 * Tests parsed shop values and adds a message to the caller's list for each broken rule; it
 * neither throws nor changes the data, and ShopCatalogue.Read turns a non-empty list into an
 * exception. Check goes through the level cap and gem price, then upgrades, power-ups, perks and
 * the two offer lists. Keys, Texts and Offers append to that same list, so one run reports the
 * problems of every section instead of stopping at the first.
 */
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// What the garage takes for granted about its values: every key one the match reads, each once,
/// texts in both languages, prices positive and within a stored integer at every level sold, and
/// each exchange offer findable by its gem price alone (the offers are looked up by it).
/// </summary>
static class ShopCheck
{
    static readonly string[] Upgrades = [StoreKeys.ShieldLevel, StoreKeys.GasTankLevel, StoreKeys.GasPickupLevel, StoreKeys.ComboTimeLevel];
    static readonly string[] PowerUps = [StoreKeys.BombBought, StoreKeys.FireBombBought, StoreKeys.ShockBombBought, StoreKeys.ProtonBombBought, StoreKeys.BlackHoleBought];
    static readonly string[] Perks = [StoreKeys.DoubleDamagePerks, StoreKeys.DoubleXPPerks, StoreKeys.DoublePointsPerks];
    static readonly string[] Chests = [StoreKeys.CommonChests, StoreKeys.EpicChests, StoreKeys.LegendaryChests];

    public static void Check(ShopData data, List<string> problems)
    {
        var location = ShopCatalogue.File;
        if (data.levelCap <= 0)
        {
            problems.Add($"{location}: levelCap is {data.levelCap}; it must be above 0");
        }
        // The sum is worked out in long because int would wrap: a base of 1 with 1,000,000,000 per
        // level and a cap of 3 gives 3,000,000,001, which as an int is negative and would pass as
        // small enough.
        if (data.gemsToUpgradeBase <= 0 || data.gemsToUpgradePerLevel < 0
            || (long)data.gemsToUpgradeBase + ((long)data.gemsToUpgradePerLevel * data.levelCap) > int.MaxValue)
        {
            problems.Add($"{location}: the gem price of an upgrade must start above 0, never fall, and fit a stored integer");
        }
        Keys(location + " melhorias", data.upgrades.Select(m => m.idUpgrade), Upgrades, requireAll: true, problems);
        foreach (var m in data.upgrades)
        {
            var here = $"{location} melhorias \"{m.idUpgrade}\"";
            Texts(here, problems, m.namePortuguese, m.nameEnglish);
            // With the multiplier not negative, the price at levelCap is the highest, so testing
            // that one covers the levels below it. A multiplier of 0 is accepted and keeps the
            // price flat.
            if (m.levelCap <= 0 || m.initialValue <= 0 || m.multiplier < 0
                || (long)m.initialValue + ((long)m.multiplier * m.levelCap) > int.MaxValue)
            {
                problems.Add($"{here}: levelCap and valorInicial must be above 0, multiplicador not negative, and the dearest level fit a stored integer");
            }
        }
        Keys(location + " powerUps", data.powerUps.Select(p => p.idPowerUp), PowerUps, requireAll: false, problems);
        foreach (var p in data.powerUps)
        {
            var here = $"{location} powerUps \"{p.idPowerUp}\"";
            Texts(here, problems, p.namePortuguese, p.nameEnglish, p.shopDescPortuguese, p.shopDescEnglish);
            // Zero passes for both values here, unlike the perk price below, which must be above
            // 0.
            if (p.shopPrice < 0 || p.LevelToUnlock < 0)
            {
                problems.Add($"{here}: precoLoja and LevelToUnlock must not be negative");
            }
        }
        Keys(location + " perks", data.perks.Select(p => p.idPerk), Perks, requireAll: false, problems);
        foreach (var p in data.perks)
        {
            Texts($"{location} perks \"{p.idPerk}\"", problems, p.namePortuguese, p.nameEnglish);
            if (p.perkPrice <= 0)
            {
                problems.Add($"{location} perks \"{p.idPerk}\": precoPerk must be above 0");
            }
        }
        Offers(location + " ofertasDeMoedas", data.coinOffers, o => o.coins > 0 && o.chestKey.Length == 0,
            "gives coins above 0 and no chest", problems);
        Offers(location + " ofertasDeBaus", data.chestOffers, o => o.coins == 0 && Chests.Contains(o.chestKey),
            "gives no coins and one of " + string.Join(", ", Chests), problems);
    }

    static void Keys(string location, IEnumerable<string> keys, string[] known, bool requireAll, List<string> problems)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in keys)
        {
            if (!known.Contains(key))
            {
                problems.Add($"{location}: \"{key}\" is none of {string.Join(", ", known)}, so nothing would read it");
            }
            else if (!seen.Add(key))
            {
                problems.Add($"{location}: \"{key}\" is listed twice");
            }
        }
        // Only known keys enter the set, once each, so its size is the number of known keys found.
        // Four upgrade entries with one repeated leave three in the set, and both the repeat and
        // the gap are reported.
        if (requireAll && seen.Count < known.Length)
        {
            problems.Add($"{location}: must list each of {string.Join(", ", known)}");
        }
    }

    static void Offers(string location, List<GemOffer> offers, Func<GemOffer, bool> valid, string rule, List<string> problems)
    {
        if (offers.Count == 0)
        {
            problems.Add($"{location}: holds no offers");
        }
        var prices = new HashSet<int>();
        foreach (var o in offers)
        {
            if (o.gems <= 0 || !valid(o))
            {
                problems.Add($"{location}: the offer for {o.gems} gems must cost above 0 and {rule}");
            }
            // An offer that failed the rule above still claims its price, so a later offer at the
            // same price is reported too. Prices are compared within one list only; a coin offer
            // and a chest offer may cost the same.
            if (!prices.Add(o.gems))
            {
                problems.Add($"{location}: two offers cost {o.gems} gems; a price must pick one offer");
            }
        }
    }

    /// <summary>
    /// Adds one problem per call, however many of the texts are blank.
    /// </summary>
    static void Texts(string location, List<string> problems, params string[] texts)
    {
        if (texts.Any(string.IsNullOrWhiteSpace))
        {
            problems.Add($"{location}: every name and description must be written in both languages");
        }
    }
}
