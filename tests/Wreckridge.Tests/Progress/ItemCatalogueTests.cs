/*
 * Checks that the shipped item catalogue loads and fits the game's needs, that damaged catalogue
 * files are rejected with precise messages, and that stored item ids outside a list fall back to
 * the first record. ItemCatalogue.Read takes a function from file name to JSON text, so the tests
 * can swap in one altered file and serve the others unchanged. Fallback tests store an id in
 * PlayerPrefs and look for the warning in the scope's log.
 */
using System.Text.Json.Nodes;
using Wreckridge.Game.Content;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Fixtures;
using Wreckridge.Tests.Storage;

namespace Wreckridge.Tests.Progress;

public sealed class ItemCatalogueTests : IDisposable
{
    const int TutorialGiftCoins = 2500;

    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_game_catalogue_loads_with_the_items_the_game_names()
    {
        var catalogue = ItemCatalogue.Default;

        Assert.True(catalogue.Vehicles.Count >= 10);
        // The first three vehicles must cost something yet be affordable with 2500 coins, so
        // raising a starter's price above the gift breaks this.
        Assert.All(catalogue.Vehicles.Take(3), starter => Assert.InRange(starter.shopPrice, 1, TutorialGiftCoins));
        Assert.True(catalogue.TopGuns.Count >= 6);
        Assert.True(catalogue.SideGuns.Count >= 4);
        // Compares order as well as content: records are found by position, so reordering this
        // list would change what a stored id means.
        Assert.Equal(["grenade", "dash", "fireBoost", "nuke", "heal"], catalogue.Equipment.Select(e => e.idEquip));

        var gatling = catalogue.TopGuns[0];
        // The first top gun must match the defaults of WeaponData, so tests that use a plain new
        // WeaponData() describe the real weapon.
        var defaults = new WeaponData();
        Assert.Equal(
            (defaults.weaponId, defaults.shotDamage, defaults.magazineSize, defaults.fireRate, defaults.reloadTime, defaults.shopPrice),
            (gatling.weaponId, gatling.shotDamage, gatling.magazineSize, gatling.fireRate, gatling.reloadTime, gatling.shopPrice));
        Assert.Contains(catalogue.TopGuns, w => w.shotSpawnId == "flameThrower");

        // Tags are compared across both gun lists together, so a side gun may not share a
        // shotSpawnId with a top gun.
        var shotTags = catalogue.TopGuns.Concat(catalogue.SideGuns).Select(w => w.shotSpawnId).ToList();
        Assert.Equal(shotTags.Count, shotTags.Distinct().Count());
    }

    /// <summary>
    /// Each row breaks one field. Some faults appear only after upgrades: a reload of 3 s with a
    /// step of -0.25 reaches 3 - 12 × 0.25 = 0 at level 12, within the 15 levels checked. Vehicles
    /// are also compared by rating, and a dearer one must beat a cheaper one at both level 0 and
    /// level 15: 567 for 6000 coins loses to 600 for 2000.
    /// </summary>
    [Theory]
    [InlineData("veiculos.json", 2, "idVeiculo", "1", "veiculos.json[2]: idVeiculo is 1; it must equal its position 2")]
    [InlineData("armasDeCima.json", 0, "qtdUPreloadTime", "-0.25", "armasDeCima.json[0]: reload time is 0 at level 12; it must stay above 0 up to level 15")]
    [InlineData("armasDeCima.json", 1, "fireRate", "0", "armasDeCima.json[1]: shot interval is 0 at level 0")]
    [InlineData("armasLaterais.json", 1, "idArma", "\"topMinigun\"", "armasLaterais.json[1]: idArma \"topMinigun\" is used twice")]
    [InlineData("armasLaterais.json", 3, "idLoja", "2", "armasLaterais.json[3]: idLoja is 2; it must equal its position 3")]
    [InlineData("equipamentos.json", 0, "precoLoja", "100", "equipamentos.json[0]: precoLoja is 100; the first item must be free")]
    [InlineData("equipamentos.json", 3, "idEquip", "\"nuk\"", "equipamentos.json[3]: idEquip \"nuk\" is none of grenade, dash, fireBoost, nuke, heal")]
    [InlineData("equipamentos.json", 3, "qtdUPdanoEquip", "-20", "equipamentos.json[3]: damage is -10 at level 13")]
    [InlineData("veiculos.json", 5, "nomeIngles", "\" \"", "veiculos.json[5]: nomeIngles is empty")]
    [InlineData("armasDeCima.json", 4, "rolePort", "\"\"", "armasDeCima.json[4]: rolePort is empty")]
    [InlineData("veiculos.json", 3, "vidaVeiculo", "80", "veiculos.json[3]: Desert Jeep (6000 coins) rates 567 (life × speed ÷ consumption) at level 0, no better than Blue Car (2000 coins) at 600")]
    [InlineData("veiculos.json", 9, "qtdUPvidaVeiculo", "0", "veiculos.json[9]: Interceptor (100000 coins) rates 10250 (life × speed ÷ consumption) at level 15, no better than Wrecker Truck (32000 coins) at 10458")]
    [InlineData("armasDeCima.json", 4, "audioWeapon", null, "armasDeCima.json: JSON deserialization for type 'Wreckridge.Game.Progress.WeaponData' was missing required properties including: 'audioWeapon'")]
    [InlineData("armasDeCima.json", 4, "fireRat", "0.2", "armasDeCima.json: The JSON property 'fireRat' could not be mapped")]
    public void A_broken_catalogue_is_rejected_naming_the_file_record_and_rule(string file, int index, string field, string? json, string problem)
    {
        var broken = Edit(file, records =>
        {
            var record = records[index]!.AsObject();
            // A null in the row means that the field is left out altogether, which differs from a
            // JSON null value.
            if (json is null)
            {
                record.Remove(field);
            }
            else
            {
                record[field] = JsonNode.Parse(json);
            }
        });

        var error = Assert.Throws<InvalidCatalogueException>(() => ItemCatalogue.Read(broken));

        // Only the start is compared, since the JSON library's messages continue with details of
        // their own. Single also demands that one fault yields one problem, without follow-up
        // errors.
        Assert.StartsWith(problem, Assert.Single(error.Problems));
        Assert.StartsWith("The item catalogue cannot be loaded:\n- " + problem, error.Message);
    }

    [Fact]
    public void Every_problem_of_every_file_is_listed_at_once()
    {
        // Cutting the text at 200 characters leaves invalid JSON, a failure to parse, while the
        // other file parses and breaks a rule. Both must be reported, so reading cannot stop at
        // the first bad file.
        var brokenVehicles = ContentFixture.Read("veiculos.json")[..200];
        var files = Edit("equipamentos.json", records => records[0]!["precoLoja"] = 100);

        var error = Assert.Throws<InvalidCatalogueException>(() =>
            ItemCatalogue.Read(name => name == "veiculos.json" ? brokenVehicles : files(name)));

        Assert.Equal(2, error.Problems.Count);
        Assert.StartsWith("veiculos.json: ", error.Problems[0]);
        Assert.Contains("LineNumber: ", error.Problems[0]);
        Assert.StartsWith("equipamentos.json[0]: precoLoja is 100", error.Problems[1]);
    }

    /// <summary>
    /// Index 10 lies just past the end and -1 before the start; both select vehicle 0 and log a
    /// warning, while a valid 3 is silent.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(10, 0, true)]
    [InlineData(-1, 0, true)]
    public void The_current_vehicle_is_the_stored_one_or_the_first_when_it_is_outside_the_list(int stored, int chosen, bool warned)
    {
        World.Reset();
        PlayerPrefs.SetInt("idVeiculoAtual", stored);
        // The object stays inactive until the stored id and the vehicle list are in place, as the
        // selection depends on both.
        var holder = new GameObject("stats", active: false);
        var stats = holder.AddComponent(new CurrentVehicleStats { possibleVehicles = ItemCatalogue.Default.Vehicles });

        holder.SetActive(true);

        Assert.Same(ItemCatalogue.Default.Vehicles[chosen], stats.match.Vehicle);
        Assert.Equal(warned, scope.Logged.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("\"idVeiculoAtual\"")));
    }

    /// <summary>
    /// With 6 records the valid range is 0 to 5, so 5 is kept and 6 is the first value to fall
    /// back. The warning is expected exactly when the value used differs from the stored one.
    /// </summary>
    [Theory]
    [InlineData("idTopGun", 5, 5)]
    [InlineData("idTopGun", 6, 0)]
    [InlineData("idSide", -2, 0)]
    [InlineData("idEquip", 99, 0)]
    public void An_equipped_shop_id_outside_its_list_falls_back_to_0_with_a_warning(string key, int stored, int used)
    {
        PlayerPrefs.SetInt(key, stored);

        Assert.Equal(used, StoredNumbers.Index(key, 6));
        Assert.Equal(used != stored, scope.Logged.Contains(LogLevel.Warning,
            $"Stored \"{key}\" is {stored}, outside the 6 catalogue records; using 0"));
    }

    /// <summary>
    /// Applies the edit at once to a parsed copy and returns a reader that gives the altered text
    /// for the named file and the normal content for other names. The files themselves stay
    /// untouched, so tests cannot affect one another through them.
    /// </summary>
    static Func<string, string> Edit(string file, Action<JsonArray> edit)
    {
        var records = JsonNode.Parse(ContentFixture.Read(file))!.AsArray();
        edit(records);
        var text = records.ToJsonString();
        return name => name == file ? text : ContentFixture.Read(name);
    }
}
