using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Reads and sums of stored numbers: balances, counts, days, ranks, modes, ids and levels. A store
/// edited by hand, or left by another build, could hold a value out of range or of the wrong type
/// (a text where a number belongs); that falls back to a sound value with one warning instead of
/// paying negative coins or ending the match with no way on. Sums saturate at the 32-bit limits.
/// </summary>
public static class LeituraGuardada
{
    const string Subsystem = "progress";


    /// <summary>The stored index under <paramref name="chave"/>, or 0 when it is not below <paramref name="tamanhoDaLista"/>.</summary>
    public static int Indice(string chave, int tamanhoDaLista)
    {
        var valor = Numero(chave);
        if (valor >= 0 && valor < tamanhoDaLista)
        {
            return valor;
        }
        Avisar(chave, valor, $"outside the {tamanhoDaLista} catalogue records");
        return 0;
    }

    /// <summary>The stored level under <paramref name="chave"/>, or 0 when it is negative.</summary>
    public static int Nivel(string chave) => Contagem(chave, "a negative level");

    /// <summary>A count, rank or experience: 0 or more, else 0.</summary>
    public static int Contagem(string chave) => Contagem(chave, "below 0");

    /// <summary>The survival day to play: 0 or more, else 0.</summary>
    public static int Dia() => Contagem(StoreKeys.SurvivalDay, "a negative day");

    /// <summary>The match mode: 0 survival or 1 endless; anything else plays survival.</summary>
    public static int Modo()
    {
        var valor = Numero(StoreKeys.GameMode);
        if (valor is 0 or 1)
        {
            return valor;
        }
        Avisar(StoreKeys.GameMode, valor, "neither survival (0) nor endless (1)");
        return 0;
    }

    /// <summary>Adds to a count or balance, stopping at the 32-bit limits instead of wrapping round.</summary>
    public static void Somar(string chave, long quantidade) => PlayerPrefs.SetInt(chave, Limitar(Numero(chave) + quantidade));

    /// <summary>A sum worked out in 64 bits, brought into the 32-bit range the store holds.</summary>
    public static int Limitar(long valor) => (int)Math.Clamp(valor, int.MinValue, int.MaxValue);

    /// <summary>The stored int; a key that holds a text or a float reads 0, with a warning.</summary>
    public static int Numero(string chave)
    {
        var tipo = PlayerPrefs.KindOf(chave);
        if (tipo is null or PrefKind.Int)
        {
            return PlayerPrefs.GetInt(chave);
        }
        if (Primeira(chave + "/tipo"))
        {
            var guardado = tipo == PrefKind.Text ? $"the text \"{Cortado(PlayerPrefs.GetString(chave))}\"" : $"the float {PlayerPrefs.GetFloat(chave)}";
            Log.Warning($"Stored \"{chave}\" holds {guardado}, not a whole number; using 0", Subsystem);
        }
        return 0;
    }

    static int Contagem(string chave, string problema)
    {
        var valor = Numero(chave);
        if (valor >= 0)
        {
            return valor;
        }
        Avisar(chave, valor, problema);
        return 0;
    }

    static void Avisar(string chave, int valor, string problema)
    {
        if (Primeira($"{chave}={valor}"))
        {
            Log.Warning($"Stored \"{chave}\" is {valor}, {problema}; using 0", Subsystem);
        }
    }

    static bool Primeira(string aviso)
    {
        var avisados = World.Current.Service<WarnedValues>();
        if (avisados.Generation != PlayerPrefs.Generation)
        {
            avisados.Seen.Clear();
            avisados.Generation = PlayerPrefs.Generation;
        }
        return avisados.Seen.Add(aviso);
    }

    static string Cortado(string texto) => texto.Length <= 40 ? texto : texto[..40] + "…";
}
