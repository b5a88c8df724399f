using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>A bomb power-up the garage sells once: its stored key, texts, coin price and the rank it needs.</summary>
public sealed class DadosDePowerUp
{
    /// <summary>Stored 1 once bought; the match then lets the bomb drop.</summary>
    public string idPowerUp = StoreKeys.BombBought;
    public string nomePort = "Bomba PowerUp";
    public string nomeIngles = "PowerUp Bomb";
    public string descLojaPort = "";
    public string descLojaIngles = "";

    /// <summary>Coins; 0 makes it owned from the start.</summary>
    public int precoLoja;

    /// <summary>Rank ("LVLAtual") the player needs before buying it.</summary>
    public int LevelToUnlock = 5;
}
