using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Plays the test arena by itself: every so often the nearest stand-in enemy is killed and reported.</summary>
public sealed class AtiradorDeTeste : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public float intervalo = 0.6f;
    readonly List<GameObject> inimigos = [];
    float espera;

    protected override void Update()
    {
        espera -= Time.DeltaTime;
        if (espera > 0 || match.Director is not { } diretor)
        {
            return;
        }
        espera = intervalo;
        World.FindAllWithTag("enemy", inimigos);
        GameObject? alvo = null;
        var menor = float.MaxValue;
        foreach (var inimigo in inimigos)
        {
            var distancia = inimigo.Transform.Position.LengthSquared();
            if (distancia < menor)
            {
                menor = distancia;
                alvo = inimigo;
            }
        }
        if (alvo?.GetComponent<InimigoDeTeste>() is { } morto)
        {
            alvo.SetActive(false);
            diretor.MatouInimigo(morto.pontos);
        }
    }
}
