using System.Globalization;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One bestiary card's texts: each time it shows, the kind's name once one was killed ("UNKNOWN!"
/// before), and always its stats, bonus and kill count. The picture is the list's to reveal
/// (<see cref="EnemiesMenuUnlocker"/>), so it turns up one card after another.
/// </summary>
public sealed class StatsInimigo : Behaviour
{
    public string nomeInimigoPort = "Port.";
    public string nomeInimigoIngles = "Ingles";
    public string bonusPort = "Da um pouco de shield ao ser eliminado!";
    public string bonusIngles = "Gives a bit of shield when eliminated!";

    /// <summary>The kind's content record, whose values its template carries.</summary>
    public DadosDeInimigo refEnemy = new();

    public Text? txtNome;
    public Text? txtDesc;
    public Text? txtTotalElims;
    public Text? txtBonus;

    bool port;

    protected override void OnEnable()
    {
        port = Economia.LinguagemEmPort();
        MontarCard();
    }

    public int QtdKills() => PlayerPrefs.GetInt(StoreKeys.KillsPrefix + refEnemy.idMinion);

    public bool MatouInimigo() => QtdKills() > 0;

    public void MontarCard()
    {
        txtDesc?.Value = MontarDesc();
        txtTotalElims?.Value = "Elims. : " + Economia.FormatarNumero(QtdKills());
    }

    /// <summary>Sets the name (hidden until a kill) and the bonus, and returns the stats in the card's language.</summary>
    public string MontarDesc()
    {
        var nome = MatouInimigo() ? (port ? nomeInimigoPort : nomeInimigoIngles) : GameTexts.For(port).UnknownEnemy;
        txtNome?.Value = nome;
        txtBonus?.Value = "Bonus: " + (port ? bonusPort : bonusIngles);
        var velocidade = refEnemy.veloInimigo.ToString(CultureInfo.CurrentCulture);
        var vida = refEnemy.vidaInimigo.ToString(CultureInfo.InvariantCulture);
        var dano = refEnemy.danoAoPlayer.ToString(CultureInfo.InvariantCulture);
        return GameTexts.For(port).EnemyStats(velocidade, vida, dano);
    }
}
