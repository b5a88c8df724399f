using Wreckridge.Game.Match;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>
/// The vehicle's vitals in a match: life, a shield that takes hits first, and fuel that burns
/// while driving. Set up from the equipped vehicle and the stored upgrade levels when it starts.
/// </summary>
public sealed partial class LifeManager : Behaviour, IMatchPart
{
    public MatchState match = new();
    public GameObject? TelaGamePlay;
    public GameObject? slShield;
    public GameObject? slVida;
    public GameObject? slGasolina;
    public GameObject? refSkins;

    /// <summary>Five shield models, one per pair of shield levels.</summary>
    public GameObject[] shieldsCarro = [];
    public GameObject[] graficosParaSumirPosMorte = [];
    public AudioClip? playerDeathSound;
    public AudioClip? playerTakenHitSound;
    public AudioClip? playerLostShield;
    public AudioClip? playerPegouGasolina;

    /// <summary>The fuel bar's pulse; only switched on and off here.</summary>
    public Behaviour? refSliderGasolina;
    public BeeberOutOfGasoline? refBeeper;
    public float qtdParaGanharDeGasolina;
    public int valorVidaAtual = 100;
    public int valorShieldAtual;
    public int valorVidaTotal = 100;
    public int valorShieldTotal = 50;
    public float qtdGasolinaAtual = 300;
    public float qtdGasolinaTotal = 300;

    protected override void Start() => CarregarValoresIniciais();

    bool diaVencido;

    /// <summary>
    /// A cleared day ends the vehicle's match at its next update, after that frame's fuel: the frame
    /// the day-survived screen shows on has always been the vitals' own.
    /// </summary>
    protected override void Update()
    {
        ConsumirGasolina();
        if (diaVencido)
        {
            diaVencido = false;
            match.EndDay(DayOutcome.Won);
        }
    }

    public void JoinMatch(MatchState partida) => match = partida;

    public void OnDayCleared() => diaVencido = true;

    /// <summary>A kill's gains for the vehicle: shield, life and fuel, in that order; a practice kill gives none.</summary>
    public void CollectKillGains(EnemyKill kill)
    {
        if (kill.Practice)
        {
            return;
        }
        GanharShield(kill.Kind.valorGanhoShield);
        GanharVida(kill.Kind.valorGanhoVida);
        GanharGasolina(kill.Kind.valorGanhoGasolina);
    }

    /// <summary>Refuses (false) at full life; otherwise fills life. The shield is left alone.</summary>
    public bool HealthBoost()
    {
        if (valorVidaAtual >= valorVidaTotal)
        {
            return false;
        }
        valorVidaAtual = valorVidaTotal;
        return true;
    }

    public float FillVida() => (float)valorVidaAtual / valorVidaTotal;

    /// <summary>Meaningless with shield level 0, whose maximum is 0.</summary>
    public float FillShield() => (float)valorShieldAtual / valorShieldTotal;

    public float FillConsumo() => qtdGasolinaAtual / qtdGasolinaTotal;
}
