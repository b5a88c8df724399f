using System.Text.Json.Serialization;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// One enemy kind of the content: the settings <see cref="Enemy"/> reads from it, its
/// look, and the bestiary's texts. Content only, never written at run time.
/// </summary>
public sealed class EnemyKind
{
    /// <summary>The pool tags this kind is registered under; one kind may answer to several.</summary>
    public string[] tagsPool = [];
    public string idMinion = "minionNormal";
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "";
    public string bonusPort = "";
    [JsonPropertyName("bonusIngles")]
    public string bonusEnglish = "";
    [JsonPropertyName("veloInimigo")]
    public float enemySpeed = 8.5f;
    [JsonPropertyName("tempoAteAndar")]
    public float timeUntilMoving;
    [JsonPropertyName("vidaInimigo")]
    public int enemyLife = 100;
    [JsonPropertyName("danoAoPlayer")]
    public int damageToPlayer = 15;
    [JsonPropertyName("pontosParaDar")]
    public int pointsToGive = 30;
    [JsonPropertyName("xpPorMatar")]
    public int xpPerKill = 10;
    [JsonPropertyName("valorGanhoVida")]
    public int lifeGained;
    [JsonPropertyName("valorGanhoShield")]
    public int shieldGained;
    [JsonPropertyName("valorGanhoGasolina")]
    public int fuelGained;
    [JsonPropertyName("idExploMinion")]
    public string minionExplosionId = "minionNormalExplo";
    public bool isBoss;
    public bool isTutorial;

    /// <summary>The silhouette, one of <see cref="EnemyShapes.Names"/>.</summary>
    [JsonPropertyName("forma")]
    public string shape = "";

    /// <summary>The kind's hue, "#RRGGBB".</summary>
    [JsonPropertyName("cor")]
    public string colour = "";

    /// <summary>Scale of the model and body; bosses are two to three times a minion.</summary>
    [JsonPropertyName("tamanho")]
    public float size = 1f;
}
