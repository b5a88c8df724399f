using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>
/// The fireball of a blast: from a spark to full size in <see cref="tempoCrescer"/> seconds, then
/// slowly down to nothing by <see cref="tempoTotal"/>. Starts over each time the blast is reused.
/// </summary>
public sealed class BolaDeFogo : Behaviour
{
    const float EscalaInicial = 0.2f;

    public float tempoCrescer = 0.12f;
    public float tempoTotal = 1f;

    Vector3 escalaCheia;
    float idade;

    protected override void Awake() => escalaCheia = Transform.LocalScale;

    protected override void OnEnable()
    {
        idade = 0f;
        Transform.LocalScale = escalaCheia * EscalaInicial;
    }

    protected override void Update()
    {
        idade += Time.DeltaTime;
        float fator;
        if (idade < tempoCrescer)
        {
            var t = idade / tempoCrescer;
            fator = EscalaInicial + ((1f - EscalaInicial) * (1f - ((1f - t) * (1f - t))));
        }
        else
        {
            var t = Math.Clamp((idade - tempoCrescer) / MathF.Max(tempoTotal - tempoCrescer, 1e-3f), 0f, 1f);
            fator = 1f - (t * t);
        }
        Transform.LocalScale = escalaCheia * fator;
    }
}
