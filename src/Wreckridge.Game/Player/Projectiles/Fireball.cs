using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>
/// The fireball of a blast: from a spark to full size in <see cref="growTime"/> seconds, then
/// slowly down to nothing by <see cref="totalTime"/>. Starts over each time the blast is reused.
/// </summary>
public sealed class Fireball : Behaviour
{
    const float StartScale = 0.2f;

    public float growTime = 0.12f;
    public float totalTime = 1f;

    Vector3 fullScale;
    float age;

    protected override void Awake() => fullScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        age = 0f;
        Transform.LocalScale = fullScale * StartScale;
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        float factor;
        if (age < growTime)
        {
            var t = age / growTime;
            factor = StartScale + ((1f - StartScale) * (1f - ((1f - t) * (1f - t))));
        }
        else
        {
            var t = Math.Clamp((age - growTime) / MathF.Max(totalTime - growTime, 1e-3f), 0f, 1f);
            factor = 1f - (t * t);
        }
        Transform.LocalScale = fullScale * factor;
    }
}
