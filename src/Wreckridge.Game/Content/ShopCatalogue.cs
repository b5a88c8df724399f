using System.Text.Json;
using Wreckridge.Game.Garage;

namespace Wreckridge.Game.Content;

/// <summary>
/// The garage's prices and offers (loja.json, embedded beside this class), checked as they load:
/// a broken value stops the game at start with the list of its problems, not at a purchase.
/// </summary>
public static class CatalogoDaLoja
{
    public const string Arquivo = "loja.json";

    static readonly JsonSerializerOptions Formato = ListasJson.Formato(semNulos: true);

    static readonly Lazy<DadosDaLoja> Embutido = new(() => Ler(CatalogoDeItens.LerRecurso(Arquivo)));

    /// <summary>The game's own values; throws <see cref="CatalogoInvalidoException"/> on first use if they are broken.</summary>
    public static DadosDaLoja Padrao => Embutido.Value;

    public static DadosDaLoja Ler(string json)
    {
        var problemas = new List<string>();
        DadosDaLoja? dados = null;
        try
        {
            dados = JsonSerializer.Deserialize<DadosDaLoja>(json, Formato);
        }
        catch (JsonException erro)
        {
            problemas.Add($"{Arquivo}: {erro.Message}");
            throw new CatalogoInvalidoException(problemas, "shop values");
        }
        if (dados is null)
        {
            problemas.Add($"{Arquivo}: holds nothing");
            throw new CatalogoInvalidoException(problemas, "shop values");
        }
        VerificacaoDaLoja.Verificar(dados, problemas);
        return problemas.Count == 0 ? dados : throw new CatalogoInvalidoException(problemas, "shop values");
    }
}
