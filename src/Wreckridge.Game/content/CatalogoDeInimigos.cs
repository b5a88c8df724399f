using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Wreckridge.Game.Enemies;

namespace Wreckridge.Game.Content;

/// <summary>
/// The enemy kinds and their death blasts, read from the JSON files embedded beside this class
/// and checked as they load, so a broken kind stops the game at start rather than in a match.
/// </summary>
public sealed class CatalogoDeInimigos
{
    public const string ArquivoInimigos = "inimigos.json";
    public const string ArquivoExplosoes = "explosoesDeInimigos.json";

    // As with the item catalogue: every field written out, no unknown one accepted; and no null
    // where the records hold none, so the checks never meet one.
    static readonly JsonSerializerOptions Formato = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TodosObrigatorios } },
    };

    static readonly Lazy<CatalogoDeInimigos> Embutido = new(() => Ler(CatalogoDeItens.LerRecurso));

    CatalogoDeInimigos(IReadOnlyList<DadosDeInimigo> inimigos, IReadOnlyList<DadosDeExplosaoInimiga> explosoes)
    {
        Inimigos = inimigos;
        Explosoes = explosoes;
    }

    /// <summary>The game's own enemies; throws <see cref="CatalogoInvalidoException"/> on first use if the data is broken.</summary>
    public static CatalogoDeInimigos Padrao => Embutido.Value;

    public IReadOnlyList<DadosDeInimigo> Inimigos { get; }
    public IReadOnlyList<DadosDeExplosaoInimiga> Explosoes { get; }

    /// <summary>Reads both files through <paramref name="lerArquivo"/>; every problem of either is listed.</summary>
    public static CatalogoDeInimigos Ler(Func<string, string> lerArquivo)
    {
        var problemas = new List<string>();
        var catalogo = new CatalogoDeInimigos(
            LerLista<DadosDeInimigo>(ArquivoInimigos, lerArquivo, problemas),
            LerLista<DadosDeExplosaoInimiga>(ArquivoExplosoes, lerArquivo, problemas));
        VerificacaoDosInimigos.Verificar(catalogo, problemas);
        return problemas.Count == 0 ? catalogo : throw new CatalogoInvalidoException(problemas, "enemy catalogue");
    }

    static List<T> LerLista<T>(string arquivo, Func<string, string> lerArquivo, List<string> problemas)
    {
        try
        {
            var lista = JsonSerializer.Deserialize<List<T>>(lerArquivo(arquivo), Formato);
            if (lista is null || lista.Count == 0)
            {
                problemas.Add($"{arquivo}: holds no records");
                return [];
            }
            return lista;
        }
        catch (Exception erro) when (erro is JsonException or IOException)
        {
            problemas.Add($"{arquivo}: {erro.Message}");
            return [];
        }
    }

    static void TodosObrigatorios(JsonTypeInfo tipo)
    {
        foreach (var campo in tipo.Properties)
        {
            campo.IsRequired = true;
        }
    }
}
