using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Navigation;

/// <summary>
/// Moves every active agent once per physics step: along the flow field of its target (one field
/// per target transform, refreshed when the target enters another cell), straight at the target
/// when nothing is in the way, apart from its neighbours and never further into one it already
/// overlaps, and sliding along blocked cells.
/// It moves transforms only; bodies pushed into each other are sorted out by the physics step.
/// </summary>
public sealed partial class NavigationSystem : IWorldSystem
{
    const int PruneEverySteps = 300;

    readonly List<NavAgent> agents = [];
    readonly Dictionary<Transform, FlowField> fields = [];
    readonly List<Transform> prunable = [];
    readonly AgentBuckets buckets = new();
    Vector3[] positions = new Vector3[64];
    float[] radii = new float[64];
    int step;

    public SystemPhase Phase => SystemPhase.FixedStep;

    /// <summary>The map's walkable cells; without one agents go straight at their targets.</summary>
    public NavGrid? Grid { get; set; }

    /// <summary>How strongly agents push away from neighbours closer than the sum of their radii plus <see cref="SeparationMargin"/>.</summary>
    public float SeparationWeight { get; set; } = 1.5f;

    public float SeparationMargin { get; set; } = 0.3f;

    /// <summary>How many cells an agent looks along a straight way to its target before it trusts the field instead.</summary>
    public int SightCells { get; set; } = 20;

    public IReadOnlyList<NavAgent> Agents => agents;

    /// <summary>The field leading to <paramref name="target"/>, if an agent has followed it on the current grid.</summary>
    public FlowField? FindField(Transform target) =>
        fields.TryGetValue(target, out var field) && field.Grid == Grid ? field : null;

    public void Run(World world)
    {
        step++;
        if (step % PruneEverySteps == 0)
        {
            PruneFields();
        }
        var count = agents.Count;
        if (positions.Length < count)
        {
            positions = new Vector3[Math.Max(count, positions.Length * 2)];
            radii = new float[positions.Length];
        }
        for (var i = 0; i < count; i++)
        {
            positions[i] = agents[i].Transform.Position;
            radii[i] = agents[i].Radius;
        }
        buckets.Build(positions.AsSpan(0, count), radii.AsSpan(0, count), SeparationMargin);
        var delta = world.Time.FixedDeltaTime;
        for (var i = 0; i < count; i++)
        {
            Steer(i, delta);
        }
    }

    internal void Add(NavAgent agent) => agents.Add(agent);

    /// <summary>By reference, in a loop: the list's own search made its equality comparer on the first removal, in the middle of a match.</summary>
    internal void Remove(NavAgent agent)
    {
        for (var i = 0; i < agents.Count; i++)
        {
            if (ReferenceEquals(agents[i], agent))
            {
                agents.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>The field leading to <paramref name="target"/> on <paramref name="grid"/>, marked as followed this step.</summary>
    FlowField FieldFor(NavGrid grid, Transform target)
    {
        if (!fields.TryGetValue(target, out var field) || field.Grid != grid)
        {
            field = new FlowField(grid, target);
            fields[target] = field;
        }
        field.LastUsedStep = step;
        return field;
    }

    /// <summary>Leads the field to <paramref name="targetCell"/>, at most once a step.</summary>
    void Refresh(FlowField field, int targetCell)
    {
        if (field.RefreshedStep != step && field.IsStale(targetCell))
        {
            field.Refresh(targetCell);
            field.RefreshedStep = step;
        }
    }

    /// <summary>Forgets the fields of targets that are gone or that no agent has followed for a while.</summary>
    void PruneFields()
    {
        prunable.Clear();
        foreach (var (target, field) in fields)
        {
            if (target.GameObject.IsDestroyed || field.Grid != Grid || step - field.LastUsedStep > PruneEverySteps)
            {
                prunable.Add(target);
            }
        }
        foreach (var target in prunable)
        {
            fields.Remove(target);
        }
    }
}
