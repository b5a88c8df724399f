using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// A burst of flat particles on a menu screen (a chest bursting open): each time it is enabled its
/// pieces fly out from the middle in random directions, slow down, shrink and fade, then it hides itself.
/// </summary>
public sealed class ParticleBurst : Behaviour
{
    public List<Image> particles = [];
    public float duration = 0.7f;
    public float reach = 420f;

    Vector2[] directions = [];
    float elapsed;

    protected override void OnEnable()
    {
        if (directions.Length != particles.Count)
        {
            directions = new Vector2[particles.Count];
        }
        for (var i = 0; i < directions.Length; i++)
        {
            var angle = GameRandom.Range(0f, MathF.Tau);
            directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * GameRandom.Range(0.35f, 1f);
        }
        elapsed = 0f;
        Move();
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= duration)
        {
            GameObject.SetActive(false);
            return;
        }
        Move();
    }

    void Move()
    {
        var t = elapsed / duration;
        var easeOut = 1f - ((1f - t) * (1f - t));
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.RectTransform.AnchoredPosition = directions[i] * reach * easeOut;
            particle.Transform.LocalScale = new Vector3(1f - (0.7f * t));
            particle.Color = particle.Color.WithAlpha(1f - t);
        }
    }
}
