using System.Text.Json;
using Wreckridge.Game.Enemies;

namespace Wreckridge.Game.Content;

/// <summary>
/// The enemy kinds and their death blasts, read from the JSON files embedded beside this class
/// and checked as they load, so a broken kind stops the game at start rather than in a match.
/// </summary>
public sealed class EnemyCatalogue
{
    public const string EnemiesFile = "inimigos.json";
    public const string ExplosionsFile = "explosoesDeInimigos.json";

    // No null where the records hold none, so the checks never meet one.
    static readonly JsonSerializerOptions Format = JsonLists.Format(withoutNulls: true);

    static readonly Lazy<EnemyCatalogue> BuiltIn = new(() => Read(ItemCatalogue.ReadResource));

    EnemyCatalogue(IReadOnlyList<EnemyKind> enemies, IReadOnlyList<EnemyExplosionData> explosions)
    {
        Enemies = enemies;
        Explosions = explosions;
    }

    /// <summary>The game's own enemies; throws <see cref="InvalidCatalogueException"/> on first use if the data is broken.</summary>
    public static EnemyCatalogue Default => BuiltIn.Value;

    public IReadOnlyList<EnemyKind> Enemies { get; }
    public IReadOnlyList<EnemyExplosionData> Explosions { get; }

    /// <summary>Reads both files through <paramref name="readFile"/>; every problem of either is listed.</summary>
    public static EnemyCatalogue Read(Func<string, string> readFile)
    {
        var problems = new List<string>();
        var catalogue = new EnemyCatalogue(
            JsonLists.Read<EnemyKind>(EnemiesFile, readFile, Format, problems, "holds no records"),
            JsonLists.Read<EnemyExplosionData>(ExplosionsFile, readFile, Format, problems, "holds no records"));
        EnemiesCheck.Check(catalogue, problems);
        return problems.Count == 0 ? catalogue : throw new InvalidCatalogueException(problems, "enemy catalogue");
    }
}
