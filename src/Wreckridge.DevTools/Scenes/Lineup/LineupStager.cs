using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// Holds one of each chaser kind in a row ahead of the vehicle and a second row to its side, every frame
/// put back in place facing the camera; the director spawns nothing and the vehicle cannot die.
/// </summary>
public sealed class LineupStager : Behaviour
{
    /// <summary>The chasers' pool tags, smallest first as the rules size them.</summary>
    public static readonly string[] Kinds = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "dimensionalFlery"];

    const float Spacing = 4f;
    const float RowAhead = 7f;
    const float RowBeside = -6f;

    public ObjectPool? pool;
    public MatchDirector? director;
    public Vitals? life;
    public Transform? vehicle;

    readonly List<(Transform Body, Vector3 Place)> standing = [];

    protected override void Start()
    {
        if (pool is null || vehicle is null)
        {
            return;
        }
        var start = vehicle.Position;
        for (var i = 0; i < Kinds.Length; i++)
        {
            var x = (i - ((Kinds.Length - 1) / 2f)) * Spacing;
            foreach (var z in (ReadOnlySpan<float>)[RowAhead, RowBeside])
            {
                var place = start + new Vector3(z < 0 ? x + (Spacing * 0.5f) : x, 0f, z);
                pool.RequestAtPosition(Kinds[i], place);
                var copy = Found(Kinds[i], place);
                if (copy is not null)
                {
                    Freeze(copy);
                    standing.Add((copy.Transform, place));
                }
            }
        }
    }

    GameObject? Found(string tag, Vector3 place)
    {
        if (pool is null || !pool.objectList.TryGetValue(tag, out var list))
        {
            return null;
        }
        return list.LastOrDefault(copy => copy.ActiveSelf && Vector3.DistanceSquared(copy.Transform.Position, place) < 0.01f);
    }

    static void Freeze(GameObject copy)
    {
        if (copy.GetComponent<Enemy>() is { } enemy)
        {
            enemy.Enabled = false;
        }
        if (copy.GetComponent<NavAgent>() is { } agent)
        {
            agent.Enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        if (director is not null)
        {
            director.isSurvivalMode = false;
            director.isEndlessMode = false;
        }
        if (life is not null)
        {
            life.currentLife = life.totalLife;
            life.currentFuel = life.totalFuel;
        }
        foreach (var (body, place) in standing)
        {
            body.Position = place;
            body.Rotation = Rotations.Euler(0f, 180f, 0f);
        }
    }
}
