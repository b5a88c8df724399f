using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>One of the four general upgrades: the stored key of its level, its cap and its coin price rule.</summary>
public sealed class DadosDaMelhoria
{
    /// <summary>"nivelShield", "nivelGas", "nivelPickUpGas" or "nivelCombo".</summary>
    public string idUpgrade = StoreKeys.GasTankLevel;
    public string nomePort = "";
    public string nomeIngles = "";
    public int levelCap = 15;

    /// <summary>Coins of the first level.</summary>
    public int valorInicial = 50000;

    /// <summary>Coins added to the price for every level already bought.</summary>
    public int multiplicador = 100000;
}
