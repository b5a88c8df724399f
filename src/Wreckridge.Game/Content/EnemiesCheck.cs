/*
 * Checks the blasts and enemy kinds of a loaded catalogue and adds a line of text for each broken
 * rule, leaving it to EnemyCatalogue.Read to throw. Two sets carry knowledge between the steps:
 * one holds the pool tags seen so far, the other the tags of the blasts alone. Blasts go first
 * because each enemy must name one of them, and the tags the code requires are looked up last,
 * once both lists have filled the set. The small helpers at the end each hold one rule and write
 * its message.
 */
using System.Globalization;
using Wreckridge.Game.Enemies;

namespace Wreckridge.Game.Content;

/// <summary>
/// What the match takes for granted about the enemy content: every pool tag once, the tags the
/// code asks for by name present, each kind's blast listed, and no value that would make an
/// enemy immortal, still, or pay out a negative amount.
/// </summary>
static class EnemiesCheck
{
    /// <summary>Tags the director, the boss waves and the tutorial request by name.</summary>
    public static readonly string[] CodeRequiredTags = ["fleryExplosivo", "dimensionalFlery", "dimensionalBoss", "fleryTutorial"];

    public static void Check(EnemyCatalogue catalogue, List<string> problems)
    {
        // Shared by blasts and enemies, so an enemy may not reuse a blast's tag. Matching is
        // ordinal: a different case makes a different tag.
        var tags = new HashSet<string>(StringComparer.Ordinal);
        var explosions = new HashSet<string>(StringComparer.Ordinal);
        // Must run before the enemies' loop; otherwise each enemy's blast would be reported as
        // unknown.
        for (var i = 0; i < catalogue.Explosions.Count; i++)
        {
            CheckExplosion(catalogue.Explosions[i], $"{EnemyCatalogue.ExplosionsFile}[{i}]", tags, explosions, problems);
        }
        for (var i = 0; i < catalogue.Enemies.Count; i++)
        {
            CheckEnemy(catalogue.Enemies[i], $"{EnemyCatalogue.EnemiesFile}[{i}]", tags, explosions, problems);
        }
        foreach (var tag in CodeRequiredTags)
        {
            if (!tags.Contains(tag))
            {
                problems.Add($"{EnemyCatalogue.EnemiesFile}: no kind answers to \"{tag}\", which the game requests by name");
            }
        }
    }

    static void CheckExplosion(EnemyExplosionData? e, string location, HashSet<string> tags, HashSet<string> explosions, List<string> problems)
    {
        // A null record is reported and left, as the rules below read its fields; the same goes
        // for enemies.
        if (e is null)
        {
            problems.Add($"{location}: is null");
            return;
        }
        UniqueTag(location, e.tag, tags, problems);
        // Added even when the tag is a duplicate, so enemies naming it do not raise a second,
        // misleading problem.
        explosions.Add(e.tag);
        Colour(location, e.colour, problems);
        Positive(location, "tamanho", e.size, problems);
        Positive(location, "duracao", e.duration, problems);
        // A blast with 0 damage is allowed and is only for show, while its size and duration must
        // be above 0.
        NonNegative(location, "danoAoPlayer", e.damageToPlayer, problems);
    }

    static void CheckEnemy(EnemyKind? d, string location, HashSet<string> tags, HashSet<string> explosions, List<string> problems)
    {
        if (d is null)
        {
            problems.Add($"{location}: is null");
            return;
        }
        if (d.tagsPool.Length == 0)
        {
            problems.Add($"{location}: tagsPool is empty, so nothing can spawn this kind");
        }
        // Each tag of the pool is claimed in turn, so a tag written twice within one kind is
        // reported as well.
        foreach (var tag in d.tagsPool)
        {
            UniqueTag(location, tag, tags, problems);
        }
        if (string.IsNullOrWhiteSpace(d.idMinion))
        {
            problems.Add($"{location}: idMinion is empty; it names the kill counter");
        }
        // The id must equal the tag of a listed blast, exact case included.
        if (!explosions.Contains(d.minionExplosionId))
        {
            problems.Add($"{location}: idExploMinion \"{d.minionExplosionId}\" is not in {EnemyCatalogue.ExplosionsFile}");
        }
        if (!EnemyShapes.Names.Contains(d.shape))
        {
            problems.Add($"{location}: forma \"{d.shape}\" is none of {string.Join(", ", EnemyShapes.Names)}");
        }
        Colour(location, d.colour, problems);
        Positive(location, "tamanho", d.size, problems);
        Positive(location, "veloInimigo", d.enemySpeed, problems);
        Positive(location, "vidaInimigo", d.enemyLife, problems);
        // From here on 0 is a valid choice, such as no wait before moving or no reward; the three
        // above must exceed it.
        NonNegative(location, "tempoAteAndar", d.timeUntilMoving, problems);
        NonNegative(location, "danoAoPlayer", d.damageToPlayer, problems);
        NonNegative(location, "pontosParaDar", d.pointsToGive, problems);
        NonNegative(location, "xpPorMatar", d.xpPerKill, problems);
        NonNegative(location, "valorGanhoVida", d.lifeGained, problems);
        NonNegative(location, "valorGanhoShield", d.shieldGained, problems);
        NonNegative(location, "valorGanhoGasolina", d.fuelGained, problems);
        foreach (var (field, text) in (ReadOnlySpan<(string, string)>)
            [("nomePort", d.namePortuguese), ("nomeIngles", d.nameEnglish), ("bonusPort", d.bonusPort), ("bonusIngles", d.bonusEnglish)])
        {
            if (string.IsNullOrWhiteSpace(text))
            {
                problems.Add($"{location}: {field} is empty; the bestiary shows it");
            }
        }
    }

    /// <summary>
    /// The first holder claims the tag and the second is reported, with its own location. A blank
    /// tag never enters the set.
    /// </summary>
    static void UniqueTag(string location, string tag, HashSet<string> tags, List<string> problems)
    {
        if (string.IsNullOrWhiteSpace(tag))
        {
            problems.Add($"{location}: a pool tag is empty");
        }
        else if (!tags.Add(tag))
        {
            problems.Add($"{location}: pool tag \"{tag}\" is used twice; the pool would register only one template for it");
        }
    }

    static void Colour(string location, string colour, List<string> problems)
    {
        // Without a leading # the digits become empty and fail the length test. "#FF8800" leaves
        // "FF8800" and passes; "FF8800" and the short "#F80" are both reported.
        var digits = colour.StartsWith('#') ? colour[1..] : "";
        if (digits.Length != 6 || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
        {
            problems.Add($"{location}: cor \"{colour}\" is not a colour written #RRGGBB");
        }
    }

    static void Positive(string location, string field, float value, List<string> problems)
    {
        // The negated comparison catches NaN and the finite test catches infinity, neither of
        // which `value <= 0` would stop.
        if (!(value > 0) || !float.IsFinite(value))
        {
            problems.Add(string.Create(CultureInfo.InvariantCulture, $"{location}: {field} is {value}; it must be above 0"));
        }
    }

    static void NonNegative(string location, string field, float value, List<string> problems)
    {
        // Same shape as Positive but lets 0 through; NaN and infinity still fail, though the
        // message speaks only of negative values.
        if (!(value >= 0) || !float.IsFinite(value))
        {
            problems.Add(string.Create(CultureInfo.InvariantCulture, $"{location}: {field} is {value}; it must not be negative"));
        }
    }
}
