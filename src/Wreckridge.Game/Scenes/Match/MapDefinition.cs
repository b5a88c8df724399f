namespace Wreckridge.Game.Scenes;

/// <summary>
/// One map: its scene name, its id in the menu's map list, its colours, the floor's half sizes and
/// the layout that places everything else on an <see cref="Arena"/>.
/// </summary>
public sealed record DefinicaoDeMapa(string Nome, int IdMapa, Paleta Paleta, float MeiaLargura, float MeiaProfundidade, Action<Arena> Montar)
{
    /// <summary>The name the menu shows, in Portuguese and English.</summary>
    public string NomePort { get; init; } = Nome;

    public string NomeIngles { get; init; } = Nome;
}
