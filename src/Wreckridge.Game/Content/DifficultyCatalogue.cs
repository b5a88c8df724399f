/*
 * Loads the difficulty records and hands them out only if all the rules hold. Default reads the
 * embedded file once; Read gathers every problem before it throws, so one failure shows them all.
 * Callers pick a level by index, which is why the order of the records is checked along with their
 * ids.
 */
using System.Text.Json;
using Wreckridge.Game.Match;

namespace Wreckridge.Game.Content;

/// <summary>
/// The difficulties' multipliers from difficulty.json, checked as they load: three records, Relaxed,
/// Normal and Hard in that order, Normal all ones (the tuned game), every multiplier above 0.
/// </summary>
public sealed class DifficultyCatalogue
{
    public const string File = "difficulty.json";

    static readonly JsonSerializerOptions Format = JsonLists.Format(withoutNulls: true);

    static readonly Lazy<DifficultyCatalogue> BuiltIn = new(() => Read(ItemCatalogue.ReadResource));

    DifficultyCatalogue(IReadOnlyList<DifficultyLevel> levels) => Levels = levels;

    public static DifficultyCatalogue Default => BuiltIn.Value;

    /// <summary>Indexed by <see cref="Difficulties.Relaxed"/>, <see cref="Difficulties.Normal"/>, <see cref="Difficulties.Hard"/>.</summary>
    public IReadOnlyList<DifficultyLevel> Levels { get; }

    public static DifficultyCatalogue Read(Func<string, string> readFile)
    {
        var problems = new List<string>();
        var levels = JsonLists.Read<DifficultyLevel>(File, readFile, Format, problems, "holds no records");
        // Compares length, ids and order together, so Normal placed before Relaxed fails, as does
        // a missing record. An empty list is left to the "holds no records" message.
        if (levels.Count > 0 && !levels.Select(l => l.id).SequenceEqual(Difficulties.Names))
        {
            problems.Add($"{File}: the records must be {string.Join(", ", Difficulties.Names)}, in that order");
        }
        foreach (var level in levels)
        {
            float[] multipliers = [level.enemyLife, level.enemySpeed, level.damageTaken, level.fuelBurn];
            // The finite test is needed for NaN, which `m <= 0` would let through.
            if (multipliers.Any(m => !float.IsFinite(m) || m <= 0))
            {
                problems.Add($"{File}: '{level.id}' has a multiplier that is not above 0");
            }
            // Exact comparison works because 1 is held exactly in a float.
            if (level.id == Difficulties.Names[Difficulties.Normal] && multipliers.Any(m => m != 1f))
            {
                problems.Add($"{File}: 'normal' is the game as tuned, so its multipliers are all 1");
            }
        }
        return problems.Count == 0 ? new DifficultyCatalogue(levels) : throw new InvalidCatalogueException(problems, "difficulty catalogue");
    }
}
