using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wreckridge.Game.Content;

/// <summary>
/// How the content files are read: every field written out and no unknown one accepted (a misspelt
/// field would otherwise load silently as its default); a file that cannot be read counts as empty,
/// so the other files are still checked and every problem is listed.
/// </summary>
static class JsonLists
{
    public static JsonSerializerOptions Format(bool withoutNulls) => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = withoutNulls,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = JsonContent.Default.WithAddedModifier(AllRequired),
    };

    public static List<T> Read<T>(string file, Func<string, string> readFile, JsonSerializerOptions format,
        List<string> problems, string ifEmpty)
    {
        try
        {
            var list = JsonSerializer.Deserialize(readFile(file), Records<List<T>>(format));
            if (list is null || list.Count == 0)
            {
                problems.Add($"{file}: {ifEmpty}");
                return [];
            }
            return list;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            problems.Add($"{file}: {error.Message}");
            return [];
        }
    }

    /// <summary>A file of one record: null, with the problem listed, when it cannot be read, does not parse or holds nothing.</summary>
    public static T? ReadOne<T>(string file, Func<string, string> readFile, JsonSerializerOptions format, List<string> problems, string ifEmpty)
        where T : class
    {
        try
        {
            if (JsonSerializer.Deserialize(readFile(file), Records<T>(format)) is { } one)
            {
                return one;
            }
            problems.Add($"{file}: {ifEmpty}");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            problems.Add($"{file}: {error.Message}");
        }
        return null;
    }

    /// <summary>The generated reader for a record: asking the format for it keeps reflection out of the game.</summary>
    static JsonTypeInfo<TRecord> Records<TRecord>(JsonSerializerOptions format) => (JsonTypeInfo<TRecord>)format.GetTypeInfo(typeof(TRecord));

    static void AllRequired(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            field.IsRequired = true;
        }
    }
}
