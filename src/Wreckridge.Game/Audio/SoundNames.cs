namespace Wreckridge.Game.Audio;

/// <summary>
/// The names of the sounds that scenes and templates set as clips, for <see cref="SoundLibrary.Effect"/>.
/// Weapon and equipment sounds are named by their catalogue records instead.
/// </summary>
public static class SoundNames
{
    /// <summary>`somKilledEnemy` of every enemy template.</summary>
    public const string EnemyKilled = "inimigoAbatido";

    /// <summary>`beepSound` of the low-fuel beeper.</summary>
    public const string FuelBeep = "beepGasolina";

    /// <summary>`playerPegouGasolina` of the vehicle's and the tutorial vehicle's vitals.</summary>
    public const string FuelPicked = "pegouGasolina";

    /// <summary>`playerTakenHitSound`.</summary>
    public const string DamageTaken = "danoRecebido";

    /// <summary>`playerLostShield`.</summary>
    public const string ShieldLost = "escudoPerdido";

    /// <summary>`playerDeathSound`.</summary>
    public const string Death = "morte";

    /// <summary>A gun pulled on an empty magazine, or the equipment pressed before it is ready: a dry click, never the menus' "cancel".</summary>
    public const string EmptyMagazine = "carregadorVazio";

    /// <summary>A magazine snapped back in once its reload is over.</summary>
    public const string Reloaded = "recarga";

    /// <summary>The boss's entrance banner.</summary>
    public const string BossWarning = "alertaChefe";

    /// <summary>The vehicle's engine: a loop whose pitch and level follow its speed and throttle.</summary>
    public const string Engine = "motor";

    /// <summary>`survivedDaySound` of the day-survived screen.</summary>
    public const string DaySurvived = "diaSobrevivido";

    /// <summary>`somPremio`: each revealed chest card.</summary>
    public const string Prize = "premio";

    /// <summary>`somAbriu`: a chest bursting open.</summary>
    public const string ChestOpened = "bauAbriu";

    /// <summary>`destroySound` of the tutorial's practice targets.</summary>
    public const string TargetDestroyed = "alvoDestruido";

    /// <summary>A bomb pickup collected.</summary>
    public const string BombPicked = "pegouBomba";

    /// <summary>Coin and gem rewards: daily rewards, exchange, prize cards.</summary>
    public const string Coin = "moeda";
    public const string Gem = "gema";

    /// <summary>Blasts, for the explosion templates' <see cref="SoundOnEnable"/>.</summary>
    public const string SmallExplosion = "explosaoPequena";
    public const string MediumExplosion = "explosaoMedia";
    public const string LargeExplosion = "explosaoGrande";
    public const string FireExplosion = "explosaoFogo";
    public const string ElectricShock = "choqueEletrico";
    public const string BlackHole = "buracoNegro";
}
