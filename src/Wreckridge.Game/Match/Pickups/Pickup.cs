using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Match;

/// <summary>
/// Something lying in the arena for the vehicle to drive through. The fuel can ("gas") is a scene
/// object that refuels and jumps to a random bonus area; every other kind is a pooled bomb that
/// sets off its blast where it lay and goes back to the pool.
/// </summary>
public sealed class PickUpObject : Behaviour, IMatchPart
{
    const string IdGasolina = "gas";
    const float DuracaoDoPulo = 0.3f;
    const float AtrasoDoPulo = 0.05f;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public string idDoPickUp = IdGasolina;
    public string idParaSpawnar = "gaspickup";
    public int danoInimigo = 30;
    public int danoUpar = 2;
    public int xpForCollect = 50;
    public LifeManager? refPlayer;
    public AreaSpawnavel[] refSpawns = [];

    Vector3 tamanhoInicial = Vector3.One;
    string chaveDaContagem = "";
    string chaveDoNivel = "";

    bool IsGasolina => idDoPickUp == IdGasolina;

    /// <summary>The kind's store keys are put together once: a collection in a busy match allocates nothing.</summary>
    protected override void Awake()
    {
        tamanhoInicial = Transform.LocalScale;
        chaveDaContagem = StoreKeys.PickupsCollectedPrefix + idDoPickUp;
        chaveDoNivel = StoreKeys.LevelPrefix + idDoPickUp;
    }

    protected override void Start()
    {
        if (IsGasolina)
        {
            refPlayer = World.FindObjectOfType<LifeManager>();
            refSpawns = PegarSpawns();
        }
    }

    public AreaSpawnavel[] PegarSpawns() =>
        [.. World.FindAllWithTag("bonusSpawn").Select(area => area.GetComponent<AreaSpawnavel>()).OfType<AreaSpawnavel>()];

    /// <summary>The kind's stored level; 0 while never bought up.</summary>
    public int LevelAtual() => LeituraGuardada.Nivel(chaveDoNivel);

    public int DanoTotal() => danoInimigo + (danoUpar * LevelAtual());

    /// <summary>Only the vehicle collects; enemies and blasts pass through.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }
        SomarPickUpCount();
        if (IsGasolina)
        {
            DailyMissionsCollect.ContarMissao("gasCollect", 1);
            refPlayer?.PegarGasolina();
            MudarLugar();
            return;
        }
        DailyMissionsCollect.ContarMissao("pickUpCollect", 1);
        ExplodirPow();
        GameObject.SetActive(false);
    }

    /// <summary>The kind's lifetime count, and the experience, doubled by the perk.</summary>
    public void SomarPickUpCount()
    {
        LeituraGuardada.Somar(chaveDaContagem, 1);
        match.Ranks?.SomarXP(xpForCollect * match.XpMultiplier);
    }

    /// <summary>The fuel can: a burst where it stood, then a fresh spot in a random bonus area, popping up.</summary>
    public void MudarLugar()
    {
        match.Pool?.RequisitarExplosaoSemRotate(idParaSpawnar, Transform);
        var area = refSpawns[GameRandom.Range(0, refSpawns.Length)];
        Transform.Position = area.PosicaoSpawm();
        Pular();
    }

    /// <summary>
    /// The bomb's blast at this spot with this kind's damage, then its achievement. Neither step can
    /// stop the collection: the pool only warns about a missing tag and the services swallow their faults.
    /// </summary>
    public void ExplodirPow()
    {
        if (match.Pool?.RequisitarPorVetor(idParaSpawnar, Transform.Position) is { } explosao)
        {
            explosao.QtdDanoExplosao = DanoTotal();
        }
        LiberarConquista();
    }

    void LiberarConquista()
    {
        var conquista = idParaSpawnar switch
        {
            "fireExplo" => GPGSIds.achievement_bum_them_up,
            "blackHole" => GPGSIds.achievement_outer_dimensions,
            "shockExplo" => GPGSIds.achievement_shock_em,
            _ => null,
        };
        if (conquista is not null)
        {
            PlayGamesScript.LiberarConquista(conquista);
        }
    }

    /// <summary>Grows back from nothing with a little overshoot, so the eye catches where it landed.</summary>
    void Pular()
    {
        Tween.Cancel(GameObject);
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(GameObject, tamanhoInicial, DuracaoDoPulo).SetDelay(AtrasoDoPulo).SetEase(EaseType.OutBack);
    }
}
