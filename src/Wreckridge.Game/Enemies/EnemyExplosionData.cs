using System.Text.Json.Serialization;

namespace Wreckridge.Game.Enemies;

/// <summary>An enemy's death blast: its look and, when it hurts the vehicle, the damage it deals.</summary>
public sealed class EnemyExplosionData
{
    public string tag = "";
    [JsonPropertyName("cor")]
    public string colour = "";

    /// <summary>Size of the fireball, about its radius; also the reach of a blast that hurts.</summary>
    [JsonPropertyName("tamanho")]
    public float size = 1f;

    /// <summary>Seconds before it goes back to the pool.</summary>
    [JsonPropertyName("duracao")]
    public float duration = 1.2f;

    /// <summary>0: only a sight. Above 0: a blast tagged "exploEnemy" that deals this to the vehicle.</summary>
    [JsonPropertyName("danoAoPlayer")]
    public int damageToPlayer;
}
