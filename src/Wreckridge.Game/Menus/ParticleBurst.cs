using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// A burst of flat particles on a menu screen (a chest bursting open): each time it is enabled its
/// pieces fly out from the middle in random directions, slow down, shrink and fade, then it hides itself.
/// </summary>
public sealed class EstouroDeParticulas : Behaviour
{
    public List<Image> particulas = [];
    public float duracao = 0.7f;
    public float alcance = 420f;

    Vector2[] direcoes = [];
    float tempo;

    protected override void OnEnable()
    {
        if (direcoes.Length != particulas.Count)
        {
            direcoes = new Vector2[particulas.Count];
        }
        for (var i = 0; i < direcoes.Length; i++)
        {
            var angulo = GameRandom.Range(0f, MathF.Tau);
            direcoes[i] = new Vector2(MathF.Cos(angulo), MathF.Sin(angulo)) * GameRandom.Range(0.35f, 1f);
        }
        tempo = 0f;
        Mover();
    }

    protected override void Update()
    {
        tempo += Time.UnscaledDeltaTime;
        if (tempo >= duracao)
        {
            GameObject.SetActive(false);
            return;
        }
        Mover();
    }

    void Mover()
    {
        var t = tempo / duracao;
        var saida = 1f - ((1f - t) * (1f - t));
        for (var i = 0; i < particulas.Count; i++)
        {
            var particula = particulas[i];
            particula.RectTransform.AnchoredPosition = direcoes[i] * alcance * saida;
            particula.Transform.LocalScale = new Vector3(1f - (0.7f * t));
            particula.Color = particula.Color.WithAlpha(1f - t);
        }
    }
}
