namespace Wreckridge.Game.Enemies;

/// <summary>
/// One enemy kind of the content: the settings <see cref="InimigoScript"/> reads from it, its
/// look, and the bestiary's texts. Content only, never written at run time.
/// </summary>
public sealed class DadosDeInimigo
{
    /// <summary>The pool tags this kind is registered under; one kind may answer to several.</summary>
    public string[] tagsPool = [];
    public string idMinion = "minionNormal";
    public string nomePort = "";
    public string nomeIngles = "";
    public string bonusPort = "";
    public string bonusIngles = "";
    public float veloInimigo = 8.5f;
    public float tempoAteAndar;
    public int vidaInimigo = 100;
    public int danoAoPlayer = 15;
    public int pontosParaDar = 30;
    public int xpPorMatar = 10;
    public int valorGanhoVida;
    public int valorGanhoShield;
    public int valorGanhoGasolina;
    public string idExploMinion = "minionNormalExplo";
    public bool isBoss;
    public bool isTutorial;

    /// <summary>The silhouette, one of <see cref="FormasDeInimigo.Nomes"/>.</summary>
    public string forma = "";

    /// <summary>The kind's hue, "#RRGGBB".</summary>
    public string cor = "";

    /// <summary>Scale of the model and body; bosses are two to three times a minion.</summary>
    public float tamanho = 1f;
}
