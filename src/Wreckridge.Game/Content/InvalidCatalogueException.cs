namespace Wreckridge.Game.Content;

/// <summary>The catalogue data is unreadable or breaks a rule; the message lists every problem found.</summary>
public sealed class CatalogoInvalidoException(IReadOnlyList<string> problemas, string catalogo = "item catalogue")
    : Exception($"The {catalogo} cannot be loaded:" + string.Concat(problemas.Select(p => "\n- " + p)))
{
    public IReadOnlyList<string> Problemas { get; } = problemas;
}
