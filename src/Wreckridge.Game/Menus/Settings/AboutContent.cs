/*
 * Loads the about page's texts from JSON into an immutable record. Default reads the built-in
 * resource on first use and hands out that same instance afterwards; Read does the parsing and can
 * be given any JSON text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Wreckridge.Game.Content;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>The about tab's texts and link, from the content file "sobre.json".</summary>
public sealed record AboutContent(string Site, string SobrePort, [property: JsonPropertyName("sobreIngles")] string AboutEnglish, [property: JsonPropertyName("textosPort")] string[] TextsPortuguese, [property: JsonPropertyName("textosIngles")] string[] TextsEnglish)
{
    public const string File = "sobre.json";

    /// <summary>
    /// Camel case maps Site to "site" and SobrePort to "sobrePort"; the other properties carry
    /// explicit names, so renaming either of these two in code would change the key it reads.
    /// </summary>
    static readonly JsonTypeInfo<AboutContent> Format = (JsonTypeInfo<AboutContent>)new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        TypeInfoResolver = JsonContent.Default,
    }.GetTypeInfo(typeof(AboutContent));

    static readonly Lazy<AboutContent> BuiltIn = new(() => Read(ItemCatalogue.ReadResource(File)));

    public static AboutContent Default => BuiltIn.Value;

    /// <summary>A damaged file leaves the tab without its texts, with a warning; it never stops the menu.</summary>
    public static AboutContent Read(string json)
    {
        try
        {
            // A key missing from the JSON arrives as null despite the non-nullable types, so each
            // field gets an empty value here and callers needn't check. The bare JSON text null
            // yields no object and gives Empty.
            return JsonSerializer.Deserialize<AboutContent>(json, Format) is { } contents
                ? new AboutContent(contents.Site ?? "", contents.SobrePort ?? "", contents.AboutEnglish ?? "", contents.TextsPortuguese ?? [], contents.TextsEnglish ?? [])
                : Empty;
        }
        catch (JsonException error)
        {
            Log.Warning($"{File} could not be read: {error.Message}", "content");
            return Empty;
        }
    }

    static AboutContent Empty => new("", "", "", [], []);
}
