using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wreckridge.Game.Content;

/// <summary>
/// How the content files are read: every field written out and no unknown one accepted (a misspelt
/// field would otherwise load silently as its default); a file that cannot be read counts as empty,
/// so the other files are still checked and every problem is listed.
/// </summary>
static class ListasJson
{
    public static JsonSerializerOptions Formato(bool semNulos) => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = semNulos,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = ConteudoJson.Default.WithAddedModifier(TodosObrigatorios),
    };

    public static List<T> Ler<T>(string arquivo, Func<string, string> lerArquivo, JsonSerializerOptions formato,
        List<string> problemas, string seVazio)
    {
        try
        {
            var lista = JsonSerializer.Deserialize<List<T>>(lerArquivo(arquivo), formato);
            if (lista is null || lista.Count == 0)
            {
                problemas.Add($"{arquivo}: {seVazio}");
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
