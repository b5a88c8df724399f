/*
 * Counts down an interval, then switches off the enemy closest to the world's origin, the point
 * TestEnemy walks to, and reports its points to the director.
 */
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Plays the test arena by itself: every so often the nearest stand-in enemy is killed and reported.</summary>
public sealed class TestShooter : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public float interval = 0.6f;
    readonly List<GameObject> enemies = [];
    float wait;

    protected override void Update()
    {
        wait -= Time.DeltaTime;
        if (wait > 0 || match.Director is not { } director)
        {
            return;
        }
        // Restarts even if no enemy turns up; without a director it stays expired, so the first
        // kill comes as soon as one exists.
        wait = interval;
        World.FindAllWithTag("enemy", enemies);
        GameObject? target = null;
        var smallest = float.MaxValue;
        foreach (var enemy in enemies)
        {
            var distance = enemy.Transform.Position.LengthSquared();
            if (distance < smallest)
            {
                smallest = distance;
                target = enemy;
            }
        }
        // If the closest tagged object has no TestEnemy, this round kills nothing.
        if (target?.GetComponent<TestEnemy>() is { } dead)
        {
            target.SetActive(false);
            director.KilledEnemy(dead.points);
        }
    }
}
