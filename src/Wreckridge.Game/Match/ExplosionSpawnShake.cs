using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>On explosion templates: every time one is taken from the pool it shakes the camera.</summary>
public sealed class ExplosionSpawnShake : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public float duration = 0.18f;
    public float amplitude = 1.75f;
    public float frequency = 0.75f;

    protected override void OnEnable() => Explode();

    public void Explode() => match.Shaker?.Shake(duration, amplitude, frequency);
}
