using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>A stand-in enemy for the director's test arena: walks to the centre at the match's enemy speed.</summary>
public sealed class TestEnemy : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public float speed = 4f;
    public int points = 10;

    protected override void Update()
    {
        var heading = -Transform.Position with { Y = 0 };
        if (heading.Length() < 3f)
        {
            return;
        }
        Transform.Position += Vector3.Normalize(heading) * speed * match.EnemySpeed * Time.DeltaTime;
        Transform.Rotation = Rotations.LookRotation(heading, Vector3.UnitY);
    }
}
