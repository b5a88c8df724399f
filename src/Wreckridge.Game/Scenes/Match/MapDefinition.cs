namespace Wreckridge.Game.Scenes;

/// <summary>
/// One map: its scene name, its id in the menu's map list, its colours, the floor's half sizes and
/// the layout that places everything else on an <see cref="Arena"/>.
/// </summary>
public sealed record MapDefinition(string Name, int MapId, Palette Palette, float HalfWidth, float HalfDepth, Action<Arena> Build)
{
    /// <summary>The name the menu shows, in Portuguese and English.</summary>
    public string NamePortuguese { get; init; } = Name;

    public string NameEnglish { get; init; } = Name;
}
