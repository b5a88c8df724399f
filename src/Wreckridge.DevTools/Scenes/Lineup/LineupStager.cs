using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// Holds one of each kind (the chasers, or the bosses) in a row ahead of the vehicle and a second row behind it,
/// every frame put back in place facing the camera, the bosses' guns silent; the director spawns nothing and the
/// vehicle cannot die.
/// </summary>
public sealed class LineupStager : Behaviour
{
    /// <summary>The chasers' pool tags, smallest first as the rules size them.</summary>
    public static readonly string[] Chasers = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "dimensionalFlery"];

    /// <summary>The bosses' pool tags.</summary>
    public static readonly string[] Bosses = ["bossTanque", "bossAranha", "bossCanhao", "bossColosso", "dimensionalBoss"];

    /// <summary>The kinds shown, one of each in each row.</summary>
    public string[] kinds = Chasers;

    /// <summary>Units between two in a row; the two rows stand ahead of the vehicle and behind it.</summary>
    public float spacing = 4f;
    public float rowAhead = 7f;
    public float rowBehind = -6f;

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
        for (var i = 0; i < kinds.Length; i++)
        {
            var x = (i - ((kinds.Length - 1) / 2f)) * spacing;
            foreach (var z in (ReadOnlySpan<float>)[rowAhead, rowBehind])
            {
                var place = start + new Vector3(z < 0 ? x + (spacing * 0.5f) : x, 0f, z);
                pool.RequestAtPosition(kinds[i], place);
                var copy = Found(kinds[i], place);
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
        if (copy.GetComponent<BossGunner>() is { } gunner)
        {
            gunner.Enabled = false;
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
