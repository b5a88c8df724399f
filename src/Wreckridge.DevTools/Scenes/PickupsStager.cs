using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// Once the pool and the vitals are ready, drops the five bombs along the test vehicle's route and
/// brings in two bosses. The bosses crawl and the vehicle soaks up their hits, so the range keeps
/// showing batteries and waves instead of ending at the first ram.
/// </summary>
public sealed class PickupsStager : Behaviour, IMatchPart
{
    const float BossSpeed = 0.15f;
    const int TestLife = 100000;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    protected override void Start()
    {
        if (match.Pool is not { } pool)
        {
            return;
        }
        match.EnemySpeed = BossSpeed;
        if (World.FindObjectOfType<Vitals>() is { } vitals)
        {
            vitals.totalLife = vitals.currentLife = TestLife;
        }
        var x = -16f;
        foreach (var bomb in PickUpData.Bombs)
        {
            pool.RequestAtPosition(bomb.Id, new Vector3(x, 0, -6));
            x += 8;
        }
        pool.RequestAtPosition("bossCanhao", new Vector3(-24, 0, 26));
        pool.RequestAtPosition("dimensionalBoss", new Vector3(22, 0, 22));
    }
}
