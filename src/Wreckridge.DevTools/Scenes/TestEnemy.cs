using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>A stand-in enemy for the director's test arena: walks to the centre at the match's enemy speed.</summary>
public sealed class InimigoDeTeste : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public float velocidade = 4f;
    public int pontos = 10;

    protected override void Update()
    {
        var rumo = -Transform.Position with { Y = 0 };
        if (rumo.Length() < 3f)
        {
            return;
        }
        Transform.Position += Vector3.Normalize(rumo) * velocidade * match.EnemySpeed * Time.DeltaTime;
        Transform.Rotation = Rotations.LookRotation(rumo, Vector3.UnitY);
    }
}
