/*
 * Walks the vehicles, both weapon lists and the equipment of a loaded catalogue and writes each
 * broken rule as a line of text into the caller's problem list. Nothing is thrown here:
 * ItemCatalogue.Read passes in the list that already holds its reading errors and throws once if
 * anything is in it. Check hands each record to the method for its kind, which applies the small
 * rule helpers at the end of the class. A record that is null is reported and skipped, while any
 * other goes through all its rules, so one run can list several faults of the same record.
 */
using System.Globalization;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The rules the rest of the game takes for granted about the catalogue: ids unique, list
/// positions equal to the ids stored for them, the first top, side and equipment item free (a
/// fresh install equips it), and every per-level value positive at every level the shops allow.
/// </summary>
static class CatalogueCheck
{
    /// <summary>The shops' level cap (their `levelCap` default).</summary>
    public const int MaxLevel = 15;

    /// <summary>
    /// The ids an equipment record may carry, matched with exact case; the list is also printed in
    /// the message for an unknown id.
    /// </summary>
    static readonly string[] EquipmentKinds = ["grenade", "dash", "fireBoost", "nuke", "heal"];

    // Only these two equipment kinds set a blast's damage; the rest may leave it at 0.
    static readonly string[] DamagingEquipment = ["grenade", "nuke"];

    /// <summary>
    /// Only adds to problems, so entries already there from reading the files stay in front.
    /// </summary>
    public static void Check(ItemCatalogue catalogue, List<string> problems)
    {
        for (var i = 0; i < catalogue.Vehicles.Count; i++)
        {
            CheckVehicle(catalogue.Vehicles[i], $"{ItemCatalogue.VehiclesFile}[{i}]", i, problems);
        }
        // One set serves both weapon lists, so a side gun may not reuse a top gun's id; equipment
        // has a set of its own and may share an id with a weapon.
        var weaponIds = new HashSet<string>(StringComparer.Ordinal);
        CheckWeapons(catalogue.TopGuns, ItemCatalogue.TopGunsFile, weaponIds, problems);
        CheckWeapons(catalogue.SideGuns, ItemCatalogue.SideGunsFile, weaponIds, problems);
        var equipmentIds = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < catalogue.Equipment.Count; i++)
        {
            CheckEquipment(catalogue.Equipment[i], $"{ItemCatalogue.EquipmentFile}[{i}]", i, equipmentIds, problems);
        }
    }

    static void CheckVehicle(VehicleData? v, string location, int position, List<string> problems)
    {
        // The file can hold a literal null in its list, and the rules below all read the record's
        // fields.
        if (v is null)
        {
            problems.Add($"{location}: is null");
            return;
        }
        // Position i must hold id i, since the id doubles as the index: a vehicle with id 3 at
        // position 2 is reported.
        if (v.vehicleId != position)
        {
            problems.Add($"{location}: idVeiculo is {v.vehicleId}; it must equal its position {position}");
        }
        Positive(location, "speed", v.SpeedAtLevel, problems);
        Positive(location, "life", n => v.LifeAtLevel(n), problems);
        Positive(location, "fuel consumption", v.ConsumptionAtLevel, problems);
        Price(location, v.shopPrice, problems);
        Filled(location, problems, ("nomePort", v.namePortuguese), ("nomeIngles", v.nameEnglish), ("sprVeiculo", v.sprVehicle));
    }

    static void CheckWeapons(IReadOnlyList<WeaponData> weapons, string file, HashSet<string> ids, List<string> problems)
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            var location = $"{file}[{i}]";
            var a = weapons[i];
            // The element type says non-null, but the JSON reader for items is set up without that
            // guarantee, so the test is needed. The loop continues, and later weapons keep their
            // own positions.
            if (a is null)
            {
                problems.Add($"{location}: is null");
                continue;
            }
            Position(location, a.shopId, i, problems);
            UniqueId(location, "idArma", a.weaponId, ids, problems);
            Positive(location, "damage", n => a.DamageAtLevel(n), problems);
            Positive(location, "magazine", n => a.MagazineAtLevel(n), problems);
            Positive(location, "shot interval", a.FireRateAtLevel, problems);
            Positive(location, "reload time", a.ReloadAtLevel, problems);
            Price(location, a.shopPrice, problems);
            Free(location, i, a.shopPrice, problems);
            Filled(location, problems, ("idSpawnTiro", a.shotSpawnId), ("nomePort", a.namePortuguese), ("nomeIngles", a.nameEnglish),
                ("descLojaPort", a.shopDescPortuguese), ("descLojaIngles", a.shopDescEnglish), ("sprLoja", a.sprShop), ("audioWeapon", a.audioWeapon),
                ("roleEnglish", a.roleEnglish), ("rolePort", a.rolePort));
        }
    }

    static void CheckEquipment(EquipmentData? e, string location, int position, HashSet<string> ids, List<string> problems)
    {
        if (e is null)
        {
            problems.Add($"{location}: is null");
            return;
        }
        Position(location, e.shopId, position, problems);
        UniqueId(location, "idEquip", e.idEquip, ids, problems);
        // A blank id fails here as well as in UniqueId, so it yields two problems.
        if (!EquipmentKinds.Contains(e.idEquip))
        {
            problems.Add($"{location}: idEquip \"{e.idEquip}\" is none of {string.Join(", ", EquipmentKinds)}, so using it would do nothing");
        }
        Positive(location, "recharge time", e.CooldownAtLevel, problems);
        if (DamagingEquipment.Contains(e.idEquip))
        {
            Positive(location, "damage", n => e.DamageAtLevel(n), problems);
        }
        else if (e.equipDamage < 0 || e.DamageAtLevel(MaxLevel) < 0)
        {
            problems.Add($"{location}: damage must not be negative");
        }
        Price(location, e.shopPrice, problems);
        Free(location, position, e.shopPrice, problems);
        Filled(location, problems, ("nomePort", e.namePortuguese), ("nomeIngles", e.nameEnglish), ("descLojaPort", e.shopDescPortuguese),
            ("descLojaIngles", e.shopDescEnglish), ("sprLoja", e.sprShop), ("audioEquip", e.audioEquip));
    }

    /// <summary>
    /// Tries levels 0 to 15, both included, and stops at the first that fails, so a bad formula
    /// gives one line and not sixteen. A value of 10 that loses 1 per level is reported once, as 0
    /// at level 10.
    /// </summary>
    static void Positive(string location, string value, Func<int, float> atLevel, List<string> problems)
    {
        for (var level = 0; level <= MaxLevel; level++)
        {
            var v = atLevel(level);
            // Written as a negation so that NaN, for which each comparison is false, is reported
            // too.
            if (!(v > 0))
            {
                // The invariant culture prints a decimal point whatever the machine's language.
                problems.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{location}: {value} is {v} at level {level}; it must stay above 0 up to level {MaxLevel}"));
                return;
            }
        }
    }

    static void Position(string location, int shopId, int position, List<string> problems)
    {
        if (shopId != position)
        {
            problems.Add($"{location}: idLoja is {shopId}; it must equal its position {position}");
        }
    }

    /// <summary>
    /// Add returns false for an id already in the set, so the second holder is the one reported.
    /// Blank ids are not added, so two of them count as empty, not as duplicates.
    /// </summary>
    static void UniqueId(string location, string field, string? id, HashSet<string> ids, List<string> problems)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            problems.Add($"{location}: {field} is empty");
        }
        else if (!ids.Add(id))
        {
            problems.Add($"{location}: {field} \"{id}\" is used twice; both would share one level and one ownership key");
        }
    }

    static void Price(string location, int price, List<string> problems)
    {
        if (price < 0)
        {
            problems.Add($"{location}: precoLoja is {price}; it must not be negative");
        }
    }

    /// <summary>
    /// Looks only at position 0; later items may also cost 0. A negative price there breaks this
    /// rule and Price's, giving two problems.
    /// </summary>
    static void Free(string location, int position, int price, List<string> problems)
    {
        if (position == 0 && price != 0)
        {
            problems.Add($"{location}: precoLoja is {price}; the first item must be free, a fresh install has it equipped");
        }
    }

    /// <summary>
    /// Takes pairs of a field's name for the message and its text; null, empty and blank text all
    /// count as missing, and each one gets its own line.
    /// </summary>
    static void Filled(string location, List<string> problems, params (string Campo, string? Texto)[] fields)
    {
        foreach (var (field, text) in fields)
        {
            if (string.IsNullOrWhiteSpace(text))
            {
                problems.Add($"{location}: {field} is empty");
            }
        }
    }
}
