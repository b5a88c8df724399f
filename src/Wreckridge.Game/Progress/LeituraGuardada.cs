using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Reads of stored ids and levels that a match indexes with. A store edited by hand, or left by
/// a build with a longer catalogue, could hold a value outside it; that falls back to the first
/// record or to level 0 with a warning instead of ending the match with an exception.
/// </summary>
public static class LeituraGuardada
{
    /// <summary>The stored index under <paramref name="chave"/>, or 0 when it is not below <paramref name="tamanhoDaLista"/>.</summary>
    public static int Indice(string chave, int tamanhoDaLista)
    {
        var valor = PlayerPrefs.GetInt(chave);
        if (valor >= 0 && valor < tamanhoDaLista)
        {
            return valor;
        }
        Log.Warning($"Stored \"{chave}\" is {valor}, outside the {tamanhoDaLista} catalogue records; using 0", "progress");
        return 0;
    }

    /// <summary>The stored level under <paramref name="chave"/>, or 0 when it is negative.</summary>
    public static int Nivel(string chave)
    {
        var valor = PlayerPrefs.GetInt(chave);
        if (valor >= 0)
        {
            return valor;
        }
        Log.Warning($"Stored \"{chave}\" is {valor}, a negative level; using 0", "progress");
        return 0;
    }
}
