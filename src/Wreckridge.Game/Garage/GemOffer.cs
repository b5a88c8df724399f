namespace Wreckridge.Game.Garage;

/// <summary>One offer of the gem exchange: the gems it takes, and the coins or the chest (its count's key) it gives.</summary>
public sealed class OfertaDeGemas
{
    public int gemas;
    public int moedas;

    /// <summary>"numComum", "numEpico" or "numLendario"; empty on a coin offer.</summary>
    public string chaveDoBau = "";
}
