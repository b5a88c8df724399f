namespace Wreckridge.Game.Progress;

/// <summary>A kind of chest, as content: its count and opened keys, how many cards it reveals, and its coin chance in percent.</summary>
public sealed class DadosDeBau
{
    public string chaveQtd = "";
    public string chaveAbertos = "";
    public int cartas;
    public int chanceDeMoedas;
    public string nomePort = "";
    public string nomeIngles = "";

    public string Nome(bool port) => port ? nomePort : nomeIngles;
}
