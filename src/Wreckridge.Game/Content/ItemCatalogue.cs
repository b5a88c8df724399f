using System.Text.Json;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The vehicle, weapon and equipment records, read from the JSON files embedded beside this
/// class and checked as they load. The boot loads <see cref="Default"/> first, so broken content
/// stops the game at start with a list of its problems rather than somewhere in a match.
/// </summary>
public sealed class ItemCatalogue
{
    public const string VehiclesFile = "veiculos.json";
    public const string TopGunsFile = "armasDeCima.json";
    public const string SideGunsFile = "armasLaterais.json";
    public const string EquipmentFile = "equipamentos.json";

    static readonly JsonSerializerOptions Format = JsonLists.Format(withoutNulls: false);

    const string NoRecords = "holds no records; the first one is what a fresh install uses";

    static readonly Lazy<ItemCatalogue> BuiltIn = new(() => Read(ReadResource));

    ItemCatalogue(
        IReadOnlyList<VehicleData> vehicles,
        IReadOnlyList<WeaponData> topGuns,
        IReadOnlyList<WeaponData> sideGuns,
        IReadOnlyList<EquipmentData> equipment)
    {
        Vehicles = vehicles;
        TopGuns = topGuns;
        SideGuns = sideGuns;
        Equipment = equipment;
    }

    /// <summary>The game's own catalogue; throws <see cref="InvalidCatalogueException"/> on its first use if the data is broken.</summary>
    public static ItemCatalogue Default => BuiltIn.Value;

    /// <summary>Position i holds idVeiculo i.</summary>
    public IReadOnlyList<VehicleData> Vehicles { get; }

    /// <summary>Position i holds idLoja i, the value of "idTopGun".</summary>
    public IReadOnlyList<WeaponData> TopGuns { get; }

    /// <summary>Position i holds idLoja i, the value of "idSide".</summary>
    public IReadOnlyList<WeaponData> SideGuns { get; }

    /// <summary>Position i holds idLoja i, the value of "idEquip".</summary>
    public IReadOnlyList<EquipmentData> Equipment { get; }

    /// <summary>
    /// Reads the four files by name through <paramref name="readFile"/> and checks them; a file
    /// that cannot be read counts as empty, so the others are still checked and every problem is listed.
    /// </summary>
    public static ItemCatalogue Read(Func<string, string> readFile)
    {
        var problems = new List<string>();
        var catalogue = new ItemCatalogue(
            JsonLists.Read<VehicleData>(VehiclesFile, readFile, Format, problems, NoRecords),
            JsonLists.Read<WeaponData>(TopGunsFile, readFile, Format, problems, NoRecords),
            JsonLists.Read<WeaponData>(SideGunsFile, readFile, Format, problems, NoRecords),
            JsonLists.Read<EquipmentData>(EquipmentFile, readFile, Format, problems, NoRecords));
        CatalogueCheck.Check(catalogue, problems);
        return problems.Count == 0 ? catalogue : throw new InvalidCatalogueException(problems);
    }

    internal static string ReadResource(string file)
    {
        using var stream = typeof(ItemCatalogue).Assembly.GetManifestResourceStream("Wreckridge.Game.Content." + file)
            ?? throw new FileNotFoundException("not embedded in the game", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
