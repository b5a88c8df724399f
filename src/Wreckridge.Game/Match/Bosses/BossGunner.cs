using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// A boss's missile battery. Looped, it tries a shot on its own timer from the moment it is enabled;
/// otherwise its wave spawner fires it. A shot needs the vehicle in range and the boss not
/// electrified: the warning shows for the charge, then one missile leaves each launch point.
/// </summary>
public sealed class BossShotter : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public float timeForFirstShot = 3f;
    public float fireRate = 7f;
    public float prepTime = 1.5f;
    public float distanciaMinima = 48f;
    public string idMissel = "misselTipo1";
    public Transform[]? saidasMisseis;
    public GameObject? preFireFX;
    public InimigoScript? refInimigo;
    public bool isLooped = true;

    // Kept delegates, made with the boss: the charge's end is a scheduled call, as each shot would otherwise make a sequence.
    readonly Action atirar;
    readonly Action lancar;

    public BossShotter()
    {
        atirar = Atirar;
        lancar = Lancar;
    }

    bool Eletrificado => refInimigo is { isEletrified: true };

    protected override void OnEnable()
    {
        if (isLooped)
        {
            InvokeRepeating(atirar, timeForFirstShot, fireRate);
        }
    }

    protected override void OnDisable()
    {
        preFireFX?.SetActive(false);
        CancelInvoke();
    }

    /// <summary>One shot attempt, from the own timer or the wave spawner's volley.</summary>
    public void Atirar()
    {
        if (Eletrificado || saidasMisseis is null || match.Vitals is not { } vitais
            || Vector3.Distance(Transform.Position, vitais.Transform.Position) >= distanciaMinima)
        {
            return;
        }
        preFireFX?.SetActive(true);
        Invoke(lancar, prepTime);
    }

    /// <summary>Once charged it fires wherever the vehicle has gone; a freeze stops the launches left.</summary>
    void Lancar()
    {
        preFireFX?.SetActive(false);
        if (saidasMisseis is null)
        {
            return;
        }
        foreach (var saida in saidasMisseis)
        {
            if (Eletrificado)
            {
                return;
            }
            match.Pool?.RequisitarExplosao(idMissel, saida);
        }
    }
}
