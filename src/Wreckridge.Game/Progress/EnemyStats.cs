using Wreckridge.Game.Enemies;
using Wreckridge.Game.Garage;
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
public sealed class EnemyStats : Behaviour
{
    public string enemyNamePortuguese = "Port.";
    public string enemyNameEnglish = "Ingles";
    public string bonusPort = "Da um pouco de shield ao ser eliminado!";
    public string bonusEnglish = "Gives a bit of shield when eliminated!";

    /// <summary>The kind's content record, whose values its template carries.</summary>
    public EnemyKind refEnemy = new();

    public Text? txtName;
    public Text? txtDesc;
    public Text? txtTotalElims;
    public Text? txtBonus;

    bool port;

    protected override void OnEnable()
    {
        port = Economy.IsPortuguese();
        BuildCard();
    }

    public int KillCount() => PlayerPrefs.GetInt(StoreKeys.KillsPrefix + refEnemy.idMinion);

    public bool KilledEnemy() => KillCount() > 0;

    public void BuildCard()
    {
        txtDesc?.Value = BuildDescription();
        txtTotalElims?.Value = "Elims. : " + Economy.FormatNumber(KillCount());
    }

    /// <summary>Sets the name (hidden until a kill) and the bonus, and returns the stats in the card's language.</summary>
    public string BuildDescription()
    {
        var name = KilledEnemy() ? (port ? enemyNamePortuguese : enemyNameEnglish) : GameTexts.For(port).UnknownEnemy;
        txtName?.Value = name;
        txtBonus?.Value = "Bonus: " + (port ? bonusPort : bonusEnglish);
        var speed = StatsText.Number(refEnemy.enemySpeed, port);
        var life = StatsText.Number(refEnemy.enemyLife, port);
        var damage = StatsText.Number(refEnemy.damageToPlayer, port);
        return GameTexts.For(port).EnemyStats(speed, life, damage);
    }
}
