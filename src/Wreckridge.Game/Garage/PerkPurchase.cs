using Wreckridge.Game.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>One more of a one-match perk, for gems; perks stack with no cap.</summary>
public sealed class PerkPurchase(DadosDePerk perk) : IPurchase
{
    public int Count => PlayerPrefs.GetInt(perk.idPerk);

    public bool PaidInGems => true;

    public int Price => perk.precoPerk;

    public ResultadoDaCompra? Refusal() => null;

    public ResultadoDaCompra Grant()
    {
        PlayerPrefs.SetInt(perk.idPerk, Count + 1);
        return ResultadoDaCompra.Comprado;
    }

    public IEnumerable<string> Achievements(ResultadoDaCompra result) =>
        result == ResultadoDaCompra.Comprado ? [GPGSIds.achievement_perked_up] : [];
}
