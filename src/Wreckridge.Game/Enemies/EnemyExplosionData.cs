namespace Wreckridge.Game.Enemies;

/// <summary>An enemy's death blast: its look and, when it hurts the vehicle, the damage it deals.</summary>
public sealed class DadosDeExplosaoInimiga
{
    public string tag = "";
    public string cor = "";

    /// <summary>Size of the fireball, about its radius; also the reach of a blast that hurts.</summary>
    public float tamanho = 1f;

    /// <summary>Seconds before it goes back to the pool.</summary>
    public float duracao = 1.2f;

    /// <summary>0: only a sight. Above 0: a blast tagged "exploEnemy" that deals this to the vehicle.</summary>
    public int danoAoPlayer;
}
