using Wreckridge.Game.Match;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>
/// The vehicle's vitals in a match: life, a shield that takes hits first, and fuel that burns
/// while driving. Set up from the equipped vehicle and the stored upgrade levels when it starts.
/// </summary>
public sealed partial class Vitals : Behaviour, IMatchPart
{
    public MatchState match = new();
    public GameObject? GameplayScreen;
    public GameObject? slShield;
    public GameObject? slLife;
    public GameObject? slFuel;
    public GameObject? refSkins;

    /// <summary>Five shield models, one per pair of shield levels.</summary>
    public GameObject[] carShields = [];
    public GameObject[] graphicsHiddenOnDeath = [];
    public AudioClip? playerDeathSound;
    public AudioClip? playerTakenHitSound;
    public AudioClip? playerLostShield;
    public AudioClip? playerGotFuel;

    /// <summary>The fuel bar's pulse; only switched on and off here.</summary>
    public Behaviour? refFuelSlider;
    public LowFuelBeeper? refBeeper;
    public float fuelToGain;
    public int currentLife = 100;
    public int currentShield;
    public int totalLife = 100;
    public int totalShield = 50;
    public float currentFuel = 300;
    public float totalFuel = 300;

    protected override void Start() => LoadStartingValues();

    bool dayWon;

    /// <summary>
    /// A cleared day ends the vehicle's match at its next update, after that frame's fuel: the frame
    /// the day-survived screen shows on has always been the vitals' own.
    /// </summary>
    protected override void Update()
    {
        BurnFuel();
        if (dayWon)
        {
            dayWon = false;
            match.EndDay(DayOutcome.Won);
        }
    }

    public void JoinMatch(MatchState match) => this.match = match;

    public void OnDayCleared() => dayWon = true;

    /// <summary>A kill's gains for the vehicle: shield, life and fuel, in that order; a practice kill gives none.</summary>
    public void CollectKillGains(EnemyKill kill)
    {
        if (kill.Practice)
        {
            return;
        }
        GainShield(kill.Kind.shieldGained);
        GainLife(kill.Kind.lifeGained);
        GainFuel(kill.Kind.fuelGained);
    }

    /// <summary>Refuses (false) at full life; otherwise fills life. The shield is left alone.</summary>
    public bool HealthBoost()
    {
        if (currentLife >= totalLife)
        {
            return false;
        }
        currentLife = totalLife;
        return true;
    }

    public float FillLife() => (float)currentLife / totalLife;

    /// <summary>Meaningless with shield level 0, whose maximum is 0.</summary>
    public float FillShield() => (float)currentShield / totalShield;

    public float FillConsumption() => currentFuel / totalFuel;
}
