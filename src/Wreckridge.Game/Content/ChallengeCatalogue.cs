/*
 * Loads one record of match figures and refuses it as a whole if any figure breaks its rule.
 * Default reads the embedded text once through Read, which parses it, runs Check over the result
 * and throws with all the problems gathered. Check sorts the figures into day curves, values that
 * must be above zero and values that may be zero, then compares the boss escorts with the enemy
 * catalogue. That last step makes this class depend on EnemyCatalogue.Default being loadable.
 */
using System.Text.Json;
using Wreckridge.Game.Match;

namespace Wreckridge.Game.Content;

/// <summary>
/// The match's tuned figures (desafio.json, embedded beside this class), checked as they load, so a
/// broken value stops the game at start rather than in a match.
/// </summary>
public static class ChallengeCatalogue
{
    public const string File = "desafio.json";

    /// <summary>
    /// Rejects nulls while reading, so Check can go into the pay figures and the escort rows
    /// without testing for them.
    /// </summary>
    static readonly JsonSerializerOptions Format = JsonLists.Format(withoutNulls: true);

    /// <summary>
    /// Runs Read on first use and keeps the outcome; a failure is kept too, and later uses throw it
    /// again.
    /// </summary>
    static readonly Lazy<ChallengeData> BuiltIn = new(() => Read(ItemCatalogue.ReadResource(File)));

    /// <summary>The game's own values; throws <see cref="InvalidCatalogueException"/> on first use if they are broken.</summary>
    public static ChallengeData Default => BuiltIn.Value;

    /// <summary>
    /// Takes the text itself, so the reader given to ReadOne ignores the file name, which then
    /// serves for messages.
    /// </summary>
    public static ChallengeData Read(string json)
    {
        var problems = new List<string>();
        var data = JsonLists.ReadOne<ChallengeData>(File, _ => json, Format, problems, "holds nothing");
        if (data is not null)
        {
            Check(data, problems);
        }
        // The `!` relies on ReadOne having added a problem whenever it returns null.
        return problems.Count == 0 ? data! : throw new InvalidCatalogueException(problems, "challenge values");
    }

    static void Check(ChallengeData d, List<string> problems)
    {
        Curve("enemySpeed", d.enemySpeed, problems);
        Curve("enemyLife", d.enemyLife, problems);
        Curve("aliveEnemies", d.aliveEnemies, problems);
        Curve("dayBudget", d.dayBudget, problems);
        Curve("explosiveDayBudget", d.explosiveDayBudget, problems);
        // The one curve here allowed to fall as days pass.
        Curve("ramDamage", d.ramDamage, problems, mayFall: true);
        Curve("bossDayEnemySpeed", d.bossDayEnemySpeed, problems);
        Curve("bossDayEnemyLife", d.bossDayEnemyLife, problems);
        Curve("bossLife", d.bossLife, problems);
        Curve("rolledBossLife", d.rolledBossLife, problems);
        Curve("explosiveDayEnemyLife", d.explosiveDayEnemyLife, problems);
        Positive(problems, ("endlessStartSpeed", d.endlessStartSpeed), ("endlessStartLife", d.endlessStartLife),
            ("endlessStepSeconds", d.endlessStepSeconds), ("bossRamEverySeconds", d.bossRamEverySeconds),
            ("pay.pointsPerCoinWon", d.pay.pointsPerCoinWon), ("pay.pointsPerCoinLost", d.pay.pointsPerCoinLost),
            ("bossDayMissileDamage", d.bossDayMissileDamage));
        NotNegative(problems, ("endlessSpeedStep", d.endlessSpeedStep), ("endlessLifeStep", d.endlessLifeStep),
            ("shieldPerLevel", d.shieldPerLevel), ("ramDamageFromDay", d.ramDamageFromDay), ("bossLifePerBossDay", d.bossLifePerBossDay),
            ("waveGrowthPerBossDay", d.waveGrowthPerBossDay), ("pay.dayBonusPerDay", d.pay.dayBonusPerDay),
            ("pay.lostBossShare", d.pay.lostBossShare), ("pay.endlessCoinsPerPoint", d.pay.endlessCoinsPerPoint),
            ("pay.endlessDayBonusPerMinute", d.pay.endlessDayBonusPerMinute));
        // Gathers the pool tags of boss kinds only, so an ordinary enemy's tag in an escort row is
        // reported. If the enemy data is itself broken, its own exception leaves from this line
        // and the problems gathered so far are not shown.
        var kinds = EnemyCatalogue.Default.Enemies.Where(k => k.isBoss).SelectMany(k => k.tagsPool).ToHashSet();
        foreach (var tag in d.bossEscorts.SelectMany(row => row).Where(tag => !kinds.Contains(tag)))
        {
            problems.Add($"{File}: bossEscorts names \"{tag}\", which is no boss's pool tag");
        }
    }

    /// <summary>Only a curve that may ease with the day (<paramref name="mayFall"/>) takes a negative perDay: its floor still holds it.</summary>
    static void Curve(string name, DayCurve c, List<string> problems, bool mayFall = false)
    {
        // A ceiling equal to the floor is allowed and pins the value: floor 5 with ceiling 5
        // passes, floor 5 with ceiling 4 does not.
        if (c.floor <= 0 || c.ceiling < c.floor || (c.perDay < 0 && !mayFall))
        {
            var perDay = mayFall ? "" : " and a perDay not negative";
            problems.Add($"{File}: {name} needs a floor above 0, a ceiling not below it{perDay}");
        }
    }

    static void Positive(List<string> problems, params (string Name, float Value)[] values)
    {
        foreach (var (name, value) in values.Where(v => v.Value <= 0))
        {
            problems.Add($"{File}: {name} is {value}; it must be above 0");
        }
    }

    /// <summary>
    /// Unlike Positive it accepts 0, so a step or bonus can be switched off in the data.
    /// </summary>
    static void NotNegative(List<string> problems, params (string Name, float Value)[] values)
    {
        foreach (var (name, value) in values.Where(v => v.Value < 0))
        {
            problems.Add($"{File}: {name} is {value}; it must not be negative");
        }
    }
}
