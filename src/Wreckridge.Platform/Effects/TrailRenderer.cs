using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.Effects;

/// <summary>
/// A ribbon through the places its object has been in the last <see cref="Lifetime"/> seconds of game time,
/// sampled after LateUpdate: a new point whenever the object has moved <see cref="MinVertexDistance"/> from
/// the last one, and the object's own position as the head. Width and colour run from the head (0) to the
/// tail (1). Points stay when the object is deactivated, as they age in game time; a pooled object clears
/// its trail on reuse, or the ribbon would join its old place to its new one.
/// </summary>
public sealed class TrailRenderer : Behaviour, IRenderSlot
{
    const int DefaultMaxPoints = 64;

    Vector3[] positions = new Vector3[DefaultMaxPoints];
    double[] times = new double[DefaultMaxPoints];
    TrailPoint[] drawn = new TrailPoint[DefaultMaxPoints + 1];
    int first;
    int stored;
    float lifetime = 0.5f;

    /// <summary>Seconds a point stays in the trail.</summary>
    public float Lifetime
    {
        get => lifetime;
        set => lifetime = MathF.Max(0.01f, Guard.Finite(value, lifetime, nameof(Lifetime)));
    }

    public float MinVertexDistance { get; set; } = 0.1f;
    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; }
    public ColorGradient ColorOverLength { get; set; } = ColorGradient.Between(Color.White, Color.White with { A = 0f });
    public EffectBlend Blend { get; set; } = EffectBlend.Alpha;

    /// <summary>False: no new points and the head stays behind; what is there ages out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Most points kept; the oldest goes when a new one would not fit. Setting it empties the trail.</summary>
    public int MaxPoints
    {
        get => positions.Length;
        set
        {
            var size = Math.Max(2, value);
            if (size != positions.Length)
            {
                positions = new Vector3[size];
                times = new double[size];
                drawn = new TrailPoint[size + 1];
                Clear();
            }
        }
    }

    /// <summary>The ribbon as drawn this frame, oldest point first; empty until the first frame is sampled.</summary>
    public ReadOnlySpan<TrailPoint> Points => drawn.AsSpan(0, PointCount);

    public int PointCount { get; private set; }

    /// <summary>Forgets every point at once: the next frame starts a fresh trail where the object is.</summary>
    public void Clear()
    {
        first = 0;
        stored = 0;
        PointCount = 0;
    }

    int IRenderSlot.RenderIndex { get; set; } = -1;

    protected override void OnEnable() => World.System<EffectScene>().Add(this);

    protected override void OnDisable() => World.FindSystem<EffectScene>()?.Remove(this);

    /// <summary>Called by the effect scene once a frame, after LateUpdate, with the game time.</summary>
    internal void Sample(double now)
    {
        while (stored > 0 && now - times[first] > lifetime)
        {
            first++;
            stored--;
        }
        var head = Transform.Position;
        if (Emitting && (stored == 0 || Vector3.Distance(positions[first + stored - 1], head) >= MinVertexDistance))
        {
            Store(head, now);
        }
        PointCount = 0;
        for (var i = 0; i < stored; i++)
        {
            Draw(positions[first + i], times[first + i], now);
        }
        if (Emitting && stored > 0 && positions[first + stored - 1] != head)
        {
            Draw(head, now, now);
        }
    }

    void Store(Vector3 position, double time)
    {
        if (stored == positions.Length)
        {
            first++;
            stored--;
        }
        if (first + stored == positions.Length)
        {
            Array.Copy(positions, first, positions, 0, stored);
            Array.Copy(times, first, times, 0, stored);
            first = 0;
        }
        positions[first + stored] = position;
        times[first + stored] = time;
        stored++;
    }

    void Draw(Vector3 position, double time, double now)
    {
        var along = (float)Math.Clamp((now - time) / lifetime, 0.0, 1.0);
        drawn[PointCount++] = new TrailPoint(position, StartWidth + ((EndWidth - StartWidth) * along), ColorOverLength.Evaluate(along));
    }
}
