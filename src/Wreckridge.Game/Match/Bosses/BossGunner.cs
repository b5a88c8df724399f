using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// A boss's missile battery. Looped, it tries a shot on its own timer from the moment it is enabled;
/// otherwise its wave spawner fires it. A shot needs the vehicle in range and the boss not
/// electrified: the warning shows for the charge, then one missile leaves each launch point.
/// </summary>
public sealed class BossGunner : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public float timeForFirstShot = 3f;
    public float fireRate = 7f;
    public float prepTime = 1.5f;
    public float minDistance = 48f;
    public string missileId = "misselTipo1";
    public Transform[]? missileMuzzles;
    public GameObject? preFireFX;
    public Enemy? refEnemy;
    public bool isLooped = true;

    // Kept delegates, made with the boss: the charge's end is a scheduled call, as each shot would otherwise make a sequence.
    readonly Action shoot;
    readonly Action launch;

    public BossGunner()
    {
        shoot = Shoot;
        launch = Launch;
    }

    bool Electrified => refEnemy is { isEletrified: true };

    protected override void OnEnable()
    {
        if (isLooped)
        {
            InvokeRepeating(shoot, timeForFirstShot, fireRate);
        }
    }

    protected override void OnDisable()
    {
        preFireFX?.SetActive(false);
        CancelInvoke();
    }

    /// <summary>One shot attempt, from the own timer or the wave spawner's volley.</summary>
    public void Shoot()
    {
        if (Electrified || missileMuzzles is null || match.Vitals is not { } vitals
            || Vector3.Distance(Transform.Position, vitals.Transform.Position) >= minDistance)
        {
            return;
        }
        preFireFX?.SetActive(true);
        Invoke(launch, prepTime);
    }

    /// <summary>Once charged it fires wherever the vehicle has gone; a freeze stops the launches left.</summary>
    void Launch()
    {
        preFireFX?.SetActive(false);
        if (missileMuzzles is null)
        {
            return;
        }
        foreach (var muzzle in missileMuzzles)
        {
            if (Electrified)
            {
                return;
            }
            match.Pool?.RequestExplosion(missileId, muzzle);
        }
    }
}
