using System.Text.Json;
using Wreckridge.Game.Content;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>The about tab's texts and link, from the content file "sobre.json".</summary>
public sealed record ConteudoDoSobre(string Site, string SobrePort, string SobreIngles, string[] TextosPort, string[] TextosIngles)
{
    public const string Arquivo = "sobre.json";

    static readonly JsonSerializerOptions Formato = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    static readonly Lazy<ConteudoDoSobre> Embutido = new(() => Ler(CatalogoDeItens.LerRecurso(Arquivo)));

    public static ConteudoDoSobre Padrao => Embutido.Value;

    /// <summary>A damaged file leaves the tab without its texts, with a warning; it never stops the menu.</summary>
    public static ConteudoDoSobre Ler(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ConteudoDoSobre>(json, Formato) is { } lido
                ? new ConteudoDoSobre(lido.Site ?? "", lido.SobrePort ?? "", lido.SobreIngles ?? "", lido.TextosPort ?? [], lido.TextosIngles ?? [])
                : Vazio;
        }
        catch (JsonException error)
        {
            Log.Warning($"{Arquivo} could not be read: {error.Message}", "content");
            return Vazio;
        }
    }

    static ConteudoDoSobre Vazio => new("", "", "", [], []);
}
