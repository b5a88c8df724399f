using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// The vehicle's arsenal: loads the equipped top gun, side pair and equipment, shows their models,
/// and every frame reloads empty magazines, fires the top gun while the aim stick is held (or burns
/// the flamethrower), fires the side guns while they are on, and counts the equipment's cooldown.
/// </summary>
public sealed partial class GunHandlerScript : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Joystick? joyStickMira;
    public ExplosionDamage? fogoLancaChamas;
    public CapsuleCollider? capsulaFogo;
    public ParticleSystem[] particulasLancaChamas = [];
    public GameObject?[] ArmasCima = [];
    public GameObject?[] ArmasLateraisEsquerda = [];
    public GameObject?[] ArmasLateraisDireita = [];
    public GameObject? fxHealUp;
    public Transform? pontoSaidaCima;
    public Transform?[] saidasLaterais = new Transform?[2];
    public WeaponData[] armasDeCima_DATA = [];
    public WeaponData[] armasLaterais_DATA = [];
    public EquipmentData[] equipamentos_DATA = [];
    public PlayerMovement? movimentoPlayer;
    public LifeManager? refLiferManager;
    public int idArmaCima;
    public int idArmaLado;
    public int idEquipamento;
    public float[] backUpEmissionsLancaChamas = [];
    public float auxFireRate1;
    public float auxFireRate2;
    public float auxTempoRecargaEquip;
    public int danoArma1;
    public int danoArma2;
    public int qtdCartuchoArma1;
    public int qtdCartuchoArma2;
    public float auxReloadTime1;
    public float auxReloadTime2;
    public System.Numerics.Vector2 movimento;
    public ExplosionDamage? auxExplDamage1;
    public ExplosionDamage? auxExplDamage2;
    public ExplosionDamage? auxExplDamage3;
    public bool atirandoSecundaria;
    public bool tocouLancaChamas;
    public bool tocouSemMuni1;
    public bool tocouSemMuni2;

    static readonly float[] ChamaApagada = new float[3];
    readonly List<GameObject> encontrados = [];

    /// <summary>The HUD reads the magazine every frame; the text changes only with a shot or a reload.</summary>
    readonly CachedText<(int Cartuchos, int Capacidade)> textoDasBalas = new(static b => b.Cartuchos + " / " + b.Capacidade);

    WeaponData ArmaCima => armasDeCima_DATA[idArmaCima];
    WeaponData ArmaLado => armasLaterais_DATA[idArmaLado];
    EquipmentData Equipamento => equipamentos_DATA[idEquipamento];

    protected override void Start() => CarregarVariaveis();

    protected override void Update()
    {
        if (match.PlayerDead || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        RecarregadorArmas();
        ManagerArmaGiratoria();
        ManagerArmaSecundaria();
    }

    /// <summary>Loads the equipped items (a stored id outside a catalogue falls back to 0) and resets the arsenal.</summary>
    public void CarregarVariaveis()
    {
        idArmaCima = LeituraGuardada.Indice(StoreKeys.TopGun, armasDeCima_DATA.Length);
        idArmaLado = LeituraGuardada.Indice(StoreKeys.SideGun, armasLaterais_DATA.Length);
        idEquipamento = LeituraGuardada.Indice(StoreKeys.Equipment, equipamentos_DATA.Length);
        auxFireRate1 = auxFireRate2 = auxTempoRecargaEquip = 0;
        danoArma1 = ArmaCima.DanoArma();
        danoArma2 = ArmaLado.DanoArma();
        qtdCartuchoArma1 = ArmaCima.QtdCartucho();
        qtdCartuchoArma2 = ArmaLado.QtdCartucho();
        auxReloadTime1 = ArmaCima.ReloadTime();
        auxReloadTime2 = ArmaLado.ReloadTime();
        atirandoSecundaria = false;
        saidasLaterais = new Transform?[2];
        pontoSaidaCima = World.FindWithTag("PontoSaidaBalaCima")?.Transform;
        World.FindAllWithTag("saidaLateral", encontrados);
        for (var i = 0; i < 2 && i < encontrados.Count; i++)
        {
            saidasLaterais[i] = encontrados[i].Transform;
        }
        CarregarGraficos();
        PegarValoresDeParticula();
    }

    public void CarregarGraficos()
    {
        Esconder(ArmasCima);
        Esconder(ArmasLateraisEsquerda);
        Esconder(ArmasLateraisDireita);
        Mostrar(ArmasCima, idArmaCima);
        Mostrar(ArmasLateraisEsquerda, idArmaLado);
        Mostrar(ArmasLateraisDireita, idArmaLado);
    }

    public void PegarValoresDeParticula()
    {
        backUpEmissionsLancaChamas = new float[particulasLancaChamas.Length];
        for (var i = 0; i < particulasLancaChamas.Length; i++)
        {
            backUpEmissionsLancaChamas[i] = particulasLancaChamas[i].RateOverTime;
        }
    }

    public void AlterarLancaChamas(float[] rates)
    {
        for (var i = 0; i < rates.Length && i < particulasLancaChamas.Length; i++)
        {
            particulasLancaChamas[i].RateOverTime = rates[i];
        }
    }

    public void RecarregadorArmas()
    {
        var dt = Time.DeltaTime;
        if (qtdCartuchoArma1 <= 0)
        {
            auxReloadTime1 -= dt;
            if (auxReloadTime1 < 0)
            {
                qtdCartuchoArma1 = ArmaCima.QtdCartucho();
                auxReloadTime1 = ArmaCima.ReloadTime();
            }
        }
        if (qtdCartuchoArma2 <= 0)
        {
            auxReloadTime2 -= dt;
            if (auxReloadTime2 < 0)
            {
                qtdCartuchoArma2 = ArmaLado.QtdCartucho();
                auxReloadTime2 = ArmaLado.ReloadTime();
            }
        }
        if (auxTempoRecargaEquip > 0)
        {
            auxTempoRecargaEquip -= dt;
        }
    }

    static void Esconder(GameObject?[] modelos)
    {
        foreach (var modelo in modelos)
        {
            modelo?.SetActive(false);
        }
    }

    static void Mostrar(GameObject?[] modelos, int id)
    {
        if (id < modelos.Length)
        {
            modelos[id]?.SetActive(true);
        }
    }
}
