using Wreckridge.Game.Content;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// The stored progress a match can change, read at one moment: balances, unopened chests, the
/// survival day, rank and experience, and the bestiary's kill counts. Two of them, before and after,
/// give what the match paid.
/// </summary>
public sealed record RetratoDoProgresso(int Moedas, int Gemas, IReadOnlyDictionary<string, int> Baus, int Dia, int Rank, int Xp,
    IReadOnlyDictionary<string, int> Mortes)
{
    /// <summary>Chest kinds by their count keys.</summary>
    static readonly (string Tipo, string Chave)[] TiposDeBau = [("common", StoreKeys.CommonChests), ("epic", StoreKeys.EpicChests), ("legendary", StoreKeys.LegendaryChests)];

    public static RetratoDoProgresso Ler()
    {
        var baus = new Dictionary<string, int>();
        foreach (var (tipo, chave) in TiposDeBau)
        {
            baus[tipo] = PlayerPrefs.GetInt(chave);
        }
        var mortes = new Dictionary<string, int>();
        foreach (var inimigo in CatalogoDeInimigos.Padrao.Inimigos)
        {
            mortes[inimigo.idMinion] = PlayerPrefs.GetInt(StoreKeys.KillsPrefix + inimigo.idMinion);
        }
        return new RetratoDoProgresso(PlayerPrefs.GetInt(StoreKeys.Coins), PlayerPrefs.GetInt(StoreKeys.Gems), baus,
            PlayerPrefs.GetInt(StoreKeys.SurvivalDay), PlayerPrefs.GetInt(StoreKeys.Rank), PlayerPrefs.GetInt(StoreKeys.Experience), mortes);
    }

    /// <summary>All the experience behind a rank and the experience inside it: 500 for rank 1, then rank × 1000 more per rank.</summary>
    public long XpTotal => (Rank <= 0 ? 0 : 500L + (500L * Rank * (Rank - 1))) + Xp;

    /// <summary>Per key, how much it grew from <paramref name="antes"/>; keys that did not change are left out.</summary>
    public static SortedDictionary<string, int> Ganhos(IReadOnlyDictionary<string, int> antes, IReadOnlyDictionary<string, int> depois)
    {
        var ganhos = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (chave, valor) in depois)
        {
            var ganho = valor - antes.GetValueOrDefault(chave);
            if (ganho != 0)
            {
                ganhos[chave] = ganho;
            }
        }
        return ganhos;
    }
}
