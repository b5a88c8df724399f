using System.Text.Json;
using Wreckridge.Game.Garage;

namespace Wreckridge.Game.Content;

/// <summary>
/// The garage's prices and offers (loja.json, embedded beside this class), checked as they load:
/// a broken value stops the game at start with the list of its problems, not at a purchase.
/// </summary>
public static class ShopCatalogue
{
    public const string File = "loja.json";

    static readonly JsonSerializerOptions Format = JsonLists.Format(withoutNulls: true);

    static readonly Lazy<ShopData> BuiltIn = new(() => Read(ItemCatalogue.ReadResource(File)));

    /// <summary>The game's own values; throws <see cref="InvalidCatalogueException"/> on first use if they are broken.</summary>
    public static ShopData Default => BuiltIn.Value;

    public static ShopData Read(string json)
    {
        var problems = new List<string>();
        var data = JsonLists.ReadOne<ShopData>(File, _ => json, Format, problems, "holds nothing")
            ?? throw new InvalidCatalogueException(problems, "shop values");
        ShopCheck.Check(data, problems);
        return problems.Count == 0 ? data : throw new InvalidCatalogueException(problems, "shop values");
    }
}
