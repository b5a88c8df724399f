using System.Text.Json;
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

    // No null where the records hold none, so the checks never meet one.
    static readonly JsonSerializerOptions Formato = ListasJson.Formato(semNulos: true);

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
            ListasJson.Ler<DadosDeInimigo>(ArquivoInimigos, lerArquivo, Formato, problemas, "holds no records"),
            ListasJson.Ler<DadosDeExplosaoInimiga>(ArquivoExplosoes, lerArquivo, Formato, problemas, "holds no records"));
        VerificacaoDosInimigos.Verificar(catalogo, problemas);
        return problemas.Count == 0 ? catalogo : throw new CatalogoInvalidoException(problemas, "enemy catalogue");
    }
}
