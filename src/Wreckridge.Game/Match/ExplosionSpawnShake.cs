using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>On explosion templates: every time one is taken from the pool it shakes the camera.</summary>
public sealed class ExplosionSpawnShake : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public float duracao = 0.18f;
    public float amplitude = 1.75f;
    public float frequencia = 0.75f;

    protected override void OnEnable() => Explodir();

    public void Explodir() => match.Shaker?.Shake(duracao, amplitude, frequencia);
}
