using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Garage;

/// <summary>A one-match boost bought with gems and stored as a count the next matches spend.</summary>
public sealed class DadosDePerk
{
    public string idPerk = StoreKeys.DoubleDamagePerks;
    public string nomePort = "";
    public string nomeIngles = "";
    public int precoPerk = 50;
}
