using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// Gathers a headless run's report from outside the game: the store before and after, the pool's
/// lists (each pooled enemy gets a <see cref="ActivationCounter"/> the first time it is seen, so
/// every later trip out of the pool is counted too), the enemies alive at each frame's end, the
/// outcome the match raises, the director's figures when a match closes, and what the listening
/// services, sound and log heard.
/// Made after the store holds the run's choices and before the scene loads.
/// </summary>
public sealed class MatchRecorder
{
    readonly ProgressSnapshot before = ProgressSnapshot.Read();
    readonly SortedDictionary<string, int> taken = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> sizes = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> seen = [];
    readonly List<GameObject> alive = [];
    readonly Action<string> onTake;
    readonly Action<DayOutcome> onFinished;
    ObjectPool? pool;
    MatchState? match;
    string? outcome;
    int maxAlive;
    int bosses;
    int points;
    int highestMatchCombo;
    int highestComboReached;
    int finalScore;
    int shotsFired;
    int shotsHit;

    public MatchRecorder()
    {
        onTake = Taken;
        onFinished = Finished;
    }

    public RecordedServices Services { get; } = new();
    public CountedSounds Sounds { get; } = new();
    public CountedWarnings Warnings { get; } = new();

    /// <summary>Matches closed so far.</summary>
    public int Matches { get; private set; }

    /// <summary>After every frame: new pooled objects, the pool's sizes and the enemies alive now.</summary>
    public void AfterFrame(World world)
    {
        FindMatch(world);
        CountPool();
        world.FindAllWithTag("enemy", alive);
        maxAlive = Math.Max(maxAlive, alive.Count);
    }

    /// <summary>The outcome the current match raised, as the report names it, or null while it goes on (or no match is loaded).</summary>
    public string? Outcome(World world)
    {
        FindMatch(world);
        return outcome;
    }

    /// <summary>Keeps the director's figures of the match now ending (on its outcome screen, or cut short by the time limit).</summary>
    public void CloseMatch(World world)
    {
        Matches++;
        bosses += world.FindObjectOfType<MatchDirector>()?.bossSpawnCount ?? 0;
        if (this.match is { } match)
        {
            points += match.Points;
            highestMatchCombo = Math.Max(highestMatchCombo, match.LongestCombo);
            highestComboReached = Math.Max(highestComboReached, match.TopMultiplier);
            finalScore += MatchClosing.FinalScore(match);
            shotsFired += match.ShotsFired;
            shotsHit += match.ShotsHit;
        }
    }

    /// <summary>The report, from what was gathered and the store as it is now.</summary>
    public MatchReport Report(RunData run, string outcome, double seconds, bool soak)
    {
        var after = ProgressSnapshot.Read();
        return new MatchReport
        {
            Map = run.Map,
            Mode = run.Mode,
            Day = before.Day,
            Seed = run.Seed,
            Bot = run.Bot,
            Outcome = outcome,
            GameSeconds = Math.Round(seconds, 2),
            SpawnedByTag = taken,
            MaxAliveEnemies = maxAlive,
            BossesSpawned = bosses,
            KillsByKind = ProgressSnapshot.Gains(before.Kills, after.Kills),
            ShotsFired = shotsFired,
            ShotsHit = shotsHit,
            MatchPoints = points,
            HighestMatchCombo = highestMatchCombo,
            HighestComboReached = highestComboReached,
            FinalScore = finalScore,
            CoinsPaid = after.Coins - before.Coins,
            GemsPaid = after.Gems - before.Gems,
            ChestsWon = ProgressSnapshot.Gains(before.Chests, after.Chests),
            StoredDayAfter = after.Day,
            XpGained = after.XpTotal - before.XpTotal,
            RankBefore = before.Rank,
            RankAfter = after.Rank,
            Achievements = Services.Achievements,
            Leaderboards = new SortedDictionary<string, long>(Services.Leaderboards.ToDictionary(), StringComparer.Ordinal),
            SoundsByName = new SortedDictionary<string, int>(Sounds.Count.ToDictionary(), StringComparer.Ordinal),
            Warnings = new SortedDictionary<string, int>(Warnings.Count.ToDictionary(), StringComparer.Ordinal),
            PoolSizes = sizes,
            MatchesPlayed = soak ? Matches : null,
        };
    }

    /// <summary>Pools only grow at the end of their lists, so each list is read from where it was left; a new scene's pool starts over.</summary>
    void CountPool()
    {
        if (pool is null)
        {
            return;
        }
        foreach (var (tag, list) in pool.objectList)
        {
            var counted = seen.GetValueOrDefault(tag);
            if (counted == list.Count)
            {
                continue;
            }
            for (var i = counted; i < list.Count; i++)
            {
                Observe(tag, list[i]);
            }
            seen[tag] = list.Count;
            sizes[tag] = Math.Max(sizes.GetValueOrDefault(tag), list.Count);
        }
    }

    /// <summary>
    /// A new copy was made and enabled this frame. Attached to an active object, the counter wakes at
    /// once and counts that first trip; a copy already back in the pool has it counted here.
    /// </summary>
    void Observe(string tag, GameObject copy)
    {
        if (copy.GetComponent<Enemy>() is null)
        {
            return;
        }
        if (!copy.ActiveInHierarchy)
        {
            Taken(tag);
        }
        copy.AddComponent(new ActivationCounter { tag = tag, onActivate = onTake });
    }

    void Taken(string tag) => taken[tag] = taken.GetValueOrDefault(tag) + 1;

    /// <summary>
    /// A new scene's pool brings a new match: its outcome is listened to from now on. The last match's
    /// figures stay for closing it; its outcome goes with its scene.
    /// </summary>
    void FindMatch(World world)
    {
        if (pool is { GameObject.IsDestroyed: false })
        {
            return;
        }
        outcome = null;
        pool = world.FindObjectOfType<ObjectPool>();
        if (pool is null)
        {
            return;
        }
        seen.Clear();
        match = pool.match;
        match.DayEnded += onFinished;
    }

    void Finished(DayOutcome end) => outcome = end switch
    {
        DayOutcome.Won => "daySurvived",
        DayOutcome.Lost => "dayFailed",
        _ => "gameOver",
    };
}
