using System.Globalization;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>Coin and gem balances, the grouped number format and the language test.</summary>
public static class Economia
{
    /// <summary>Adds any amount; the balance stops at the 32-bit limits instead of wrapping round.</summary>
    public static void SomarMoedas(int valor) => LeituraGuardada.Somar(StoreKeys.Coins, valor);

    /// <summary>Charges only when the balance suffices; says whether it did.</summary>
    public static bool CobrarMoedas(int valor) => Cobrar(StoreKeys.Coins, valor);

    public static bool VerificarSeTemQtdMoedas(int valor) => LeituraGuardada.Numero(StoreKeys.Coins) >= valor;

    public static void SomarGems(int valor) => LeituraGuardada.Somar(StoreKeys.Gems, valor);

    public static bool CobrarGems(int valor) => Cobrar(StoreKeys.Gems, valor);

    public static bool VerificarSeTemQtdGems(int valor) => LeituraGuardada.Numero(StoreKeys.Gems) >= valor;

    public static string ListarTotalMoedas() => ":" + FormatarNumero(LeituraGuardada.Numero(StoreKeys.Coins));

    public static string ListarTotalGems() => ":" + FormatarNumero(LeituraGuardada.Numero(StoreKeys.Gems));

    /// <summary>Digits grouped by three with points: 1500 reads 1.500.</summary>
    public static string FormatarNumero(long valor) =>
        valor.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.');

    /// <summary>True when the system language is Portuguese; every bilingual text follows it.</summary>
    public static bool LinguagemEmPort() => AppServices.SystemLanguageName == "Portuguese";

    static bool Cobrar(string chave, int valor)
    {
        var saldo = LeituraGuardada.Numero(chave);
        if (saldo < valor)
        {
            return false;
        }
        PlayerPrefs.SetInt(chave, LeituraGuardada.Limitar((long)saldo - valor));
        return true;
    }
}
