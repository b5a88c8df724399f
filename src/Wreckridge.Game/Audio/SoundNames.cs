namespace Wreckridge.Game.Audio;

/// <summary>
/// The names of the sounds that scenes and templates set as clips, for <see cref="BibliotecaDeSons.Efeito"/>.
/// Weapon and equipment sounds are named by their catalogue records instead.
/// </summary>
public static class NomesDeSons
{
    /// <summary>`somKilledEnemy` of every enemy template.</summary>
    public const string InimigoAbatido = "inimigoAbatido";

    /// <summary>`beepSound` of the low-fuel beeper.</summary>
    public const string BeepGasolina = "beepGasolina";

    /// <summary>`playerPegouGasolina` of the vehicle's and the tutorial vehicle's vitals.</summary>
    public const string PegouGasolina = "pegouGasolina";

    /// <summary>`playerTakenHitSound`.</summary>
    public const string DanoRecebido = "danoRecebido";

    /// <summary>`playerLostShield`.</summary>
    public const string EscudoPerdido = "escudoPerdido";

    /// <summary>`playerDeathSound`.</summary>
    public const string Morte = "morte";

    /// <summary>`survivedDaySound` of the day-survived screen.</summary>
    public const string DiaSobrevivido = "diaSobrevivido";

    /// <summary>`somPremio`: each revealed chest card.</summary>
    public const string Premio = "premio";

    /// <summary>`somAbriu`: a chest bursting open.</summary>
    public const string BauAbriu = "bauAbriu";

    /// <summary>`destroySound` of the tutorial's practice targets.</summary>
    public const string AlvoDestruido = "alvoDestruido";

    /// <summary>A bomb pickup collected.</summary>
    public const string PegouBomba = "pegouBomba";

    /// <summary>Coin and gem rewards: daily rewards, exchange, prize cards.</summary>
    public const string Moeda = "moeda";
    public const string Gema = "gema";

    /// <summary>Blasts, for the explosion templates' <see cref="SoundOnEnable"/>.</summary>
    public const string ExplosaoPequena = "explosaoPequena";
    public const string ExplosaoMedia = "explosaoMedia";
    public const string ExplosaoGrande = "explosaoGrande";
    public const string ExplosaoFogo = "explosaoFogo";
    public const string ChoqueEletrico = "choqueEletrico";
    public const string BuracoNegro = "buracoNegro";
}
