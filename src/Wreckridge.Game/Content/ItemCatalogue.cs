using System.Text.Json;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The vehicle, weapon and equipment records, read from the JSON files embedded beside this
/// class and checked as they load. The boot loads <see cref="Padrao"/> first, so broken content
/// stops the game at start with a list of its problems rather than somewhere in a match.
/// </summary>
public sealed class CatalogoDeItens
{
    public const string ArquivoVeiculos = "veiculos.json";
    public const string ArquivoArmasDeCima = "armasDeCima.json";
    public const string ArquivoArmasLaterais = "armasLaterais.json";
    public const string ArquivoEquipamentos = "equipamentos.json";

    static readonly JsonSerializerOptions Formato = ListasJson.Formato(semNulos: false);

    const string SemRegistros = "holds no records; the first one is what a fresh install uses";

    static readonly Lazy<CatalogoDeItens> Embutido = new(() => Ler(LerRecurso));

    CatalogoDeItens(
        IReadOnlyList<DataVeiculos> veiculos,
        IReadOnlyList<WeaponData> armasDeCima,
        IReadOnlyList<WeaponData> armasLaterais,
        IReadOnlyList<EquipmentData> equipamentos)
    {
        Veiculos = veiculos;
        ArmasDeCima = armasDeCima;
        ArmasLaterais = armasLaterais;
        Equipamentos = equipamentos;
    }

    /// <summary>The game's own catalogue; throws <see cref="CatalogoInvalidoException"/> on its first use if the data is broken.</summary>
    public static CatalogoDeItens Padrao => Embutido.Value;

    /// <summary>Position i holds idVeiculo i.</summary>
    public IReadOnlyList<DataVeiculos> Veiculos { get; }

    /// <summary>Position i holds idLoja i, the value of "idTopGun".</summary>
    public IReadOnlyList<WeaponData> ArmasDeCima { get; }

    /// <summary>Position i holds idLoja i, the value of "idSide".</summary>
    public IReadOnlyList<WeaponData> ArmasLaterais { get; }

    /// <summary>Position i holds idLoja i, the value of "idEquip".</summary>
    public IReadOnlyList<EquipmentData> Equipamentos { get; }

    /// <summary>
    /// Reads the four files by name through <paramref name="lerArquivo"/> and checks them; a file
    /// that cannot be read counts as empty, so the others are still checked and every problem is listed.
    /// </summary>
    public static CatalogoDeItens Ler(Func<string, string> lerArquivo)
    {
        var problemas = new List<string>();
        var catalogo = new CatalogoDeItens(
            ListasJson.Ler<DataVeiculos>(ArquivoVeiculos, lerArquivo, Formato, problemas, SemRegistros),
            ListasJson.Ler<WeaponData>(ArquivoArmasDeCima, lerArquivo, Formato, problemas, SemRegistros),
            ListasJson.Ler<WeaponData>(ArquivoArmasLaterais, lerArquivo, Formato, problemas, SemRegistros),
            ListasJson.Ler<EquipmentData>(ArquivoEquipamentos, lerArquivo, Formato, problemas, SemRegistros));
        VerificacaoDoCatalogo.Verificar(catalogo, problemas);
        return problemas.Count == 0 ? catalogo : throw new CatalogoInvalidoException(problemas);
    }

    internal static string LerRecurso(string arquivo)
    {
        using var fluxo = typeof(CatalogoDeItens).Assembly.GetManifestResourceStream("Wreckridge.Game.Content." + arquivo)
            ?? throw new FileNotFoundException("not embedded in the game", arquivo);
        using var leitor = new StreamReader(fluxo);
        return leitor.ReadToEnd();
    }
}
