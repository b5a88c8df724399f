namespace Wreckridge.Game.Content;

/// <summary>The catalogue data is unreadable or breaks a rule; the message lists every problem found.</summary>
public sealed class InvalidCatalogueException(IReadOnlyList<string> problems, string catalogue = "item catalogue")
    : Exception($"The {catalogue} cannot be loaded:" + string.Concat(problems.Select(p => "\n- " + p)))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
